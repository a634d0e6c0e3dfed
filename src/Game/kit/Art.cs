/*
 * Turns codes, numbers and enum values into sprites, so that scenes need not know the asset paths.
 * Most pictures have a file of their own, named by the code; the small icons are cut from shared
 * sheets and picked by index through OfSheet. Enum values are cast to such numbers, so their order
 * has to match the assets.
 */
namespace Runemarch.Game.kit;

/// <summary>
/// The order is part of the file names: Hall loads back_0 and Forge back_4. A new value belongs at
/// the end.
/// </summary>
public enum Scenery { Hall, Camp, WarRoom, Sanctum, Forge }

/// <summary>Where the pictures that many scenes draw are kept. The code "-1" gives none.</summary>
public static class Art
{
    /// <summary>
    /// The number of job icons that precede the formations in their shared sheet, so formation 0 is
    /// at index 4 and formation 2 at index 6.
    /// </summary>
    private const int HeroClasses = 4;

    public static Sprite? Chrome(string name) => Assets.Sprite($"02_image/050_ui_kit/chrome/{name}");

    public static Sprite? Icon(string name) => Assets.Sprite($"02_image/050_ui_kit/icon/{name}");

    public static Sprite? Menu(string name) => Assets.Sprite($"02_image/050_ui_kit/menu/{name}");

    /// <summary>
    /// Grades outside 1 to 5 take the nearest frame: 0 gives card_1, and 7 gives card_5.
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

    /// <summary>
    /// The currency's enum value is the icon's position in the sheet.
    /// </summary>
    public static Sprite? WealthIcon(PRICE_TYPE currency) => OfSheet("wealth_icon", (int)currency);

    public static Sprite? JobIcon(JOB job) => OfSheet("Job_For_icon", (int)job);

    /// <summary>The formations follow the hero classes in one sheet. A unit that has chosen none shows the sheet's first icon.</summary>
    public static Sprite? FormationIcon(int formation) => OfSheet("Job_For_icon", formation == -1 ? 0 : formation + HeroClasses);

    public static Sprite? UnitTypeIcon(int type) => OfSheet("army_type_icon", type);

    /// <summary>
    /// An index below 0 or past the sheet's end gives null instead of an exception.
    /// </summary>
    private static Sprite? OfSheet(string sheet, int index) => Assets.Sheet($"02_image/099_icon/{sheet}").ElementAtOrDefault(index);
}
