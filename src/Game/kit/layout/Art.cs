/*
 * Turns a name, code or number into a picture by building its path under "02_image" and asking
 * Assets for it. Icons for currencies, jobs, formations and unit types are instead picked by
 * position from sheets that hold many. A position outside the sheet gives null, so callers must be
 * ready for no picture.
 */
namespace Runemarch.Game.kit;

/// <summary>
/// The numeric value is part of the file name in Background: Hall loads "back_0" and Forge
/// "back_4". Reordering or inserting members changes which picture each one gets.
/// </summary>
public enum Scenery { Hall, Camp, WarRoom, Sanctum, Forge }

/// <summary>Where the pictures that many scenes draw are kept. The code "-1" gives none.</summary>
public static class Art
{
    /// <summary>
    /// Icons at the front of the job sheet that come before the formations. FormationIcon adds it,
    /// so formation 0 takes index 4 and formation 2 index 6, while -1 takes index 0.
    /// </summary>
    private const int HeroClasses = 4;

    private static IReadOnlyList<Sprite> wealthIconImage => IconSheet("wealth_icon");

    private static IReadOnlyList<Sprite> Job_For_Img => IconSheet("Job_For_icon");

    private static IReadOnlyList<Sprite> unitTypeImg => IconSheet("army_type_icon");

    public static Sprite? Chrome(string name) => Assets.Sprite($"02_image/050_ui_kit/chrome/{name}");

    public static Sprite? Icon(string name) => Assets.Sprite($"02_image/050_ui_kit/icon/{name}");

    public static Sprite? Menu(string name) => Assets.Sprite($"02_image/050_ui_kit/menu/{name}");

    /// <summary>
    /// Grades outside 1 to 5 take the nearest frame: 0 gives "card_1" and 7 gives "card_5".
    /// </summary>
    public static Sprite? CardFrame(int grade) => Chrome($"card_{Math.Clamp(grade, 1, 5)}");

    public static Sprite? CardGround(int grade) => Chrome($"ground_{Math.Clamp(grade, 1, 5)}");

    public static Sprite? Background(Scenery scenery) => Assets.Sprite($"02_image/053_ui_back/back_{(int)scenery}");

    public static Sprite? TalkBackground(string name) => Assets.Sprite($"02_image/060_talk_back/{name}");

    public static Sprite? Title(string name) => Assets.Sprite($"02_image/061_title/{name}");

    public static Sprite? WorldNode(int number) => Assets.Sprite($"02_image/001_world/{number}");

    public static Sprite? HeroPortrait(string code) => Assets.Sprite($"02_image/010_hero_potrait/{code}");

    public static Sprite? HeroFigure(string code) => Assets.Sprite($"02_image/011_hero_1/{code}");

    public static Sprite? Skill(string code) => Assets.Sprite($"02_image/013_hero_skill/{code}");

    public static Sprite? Equip(string code) => Assets.Sprite($"02_image/020_equip/{code}");

    public static Sprite? Item(string code) => Assets.Sprite($"02_image/021_item/{code}");

    public static Sprite? Unit(string code) => Assets.Sprite($"02_image/030_unit/{code}");

    /// <summary>A reward's picture where the reward brings none: "unknown" for a kind the game cannot name.</summary>
    public static Sprite? Reward(string name) => Assets.Sprite($"02_image/055_ui_reward/{name}");

    /// <summary>
    /// The enum's value is the index, so the order of the sheet and of PRICE_TYPE must agree.
    /// </summary>
    public static Sprite? WealthIcon(PRICE_TYPE currency) => wealthIconImage.ElementAtOrDefault((int)currency);

    public static Sprite? JobIcon(JOB job) => Job_For_Img.ElementAtOrDefault((int)job);

    /// <summary>The formations follow the hero classes in one sheet. A unit that has chosen none shows the sheet's first icon.</summary>
    public static Sprite? FormationIcon(int formation) => Job_For_Img.ElementAtOrDefault(formation == -1 ? 0 : formation + HeroClasses);

    public static Sprite? UnitTypeIcon(int type) => unitTypeImg.ElementAtOrDefault(type);

    private static IReadOnlyList<Sprite> IconSheet(string name) => Assets.Sheet($"02_image/099_icon/{name}");
}
