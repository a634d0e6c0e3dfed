/*
 * Builds the screen for the first heroes: the list on the left, the large figure between, and the
 * skills, traits and buttons on the right. heroItem and the two talent items are the row patterns
 * that showHero, showHeroSkill and showHeroTrait pass to their scroll views. Names given here must
 * match the paths those methods look up.
 */
namespace Runemarch.Game.make;

public sealed partial class make
{
    /// <summary>
    /// The panel is sheetWidth + 64 = 480 wide, so it runs from 464 to 944 and leaves 32 on either
    /// side of the lists.
    /// </summary>
    private const float sheetX = 704, sheetWidth = 416;

    private readonly Node heroSkillItem = Talents.SkillRow(sheetWidth - 8 - ScrollGutter, checkObj.makeGetSkill);
    private readonly Node heroTraitItem = traitCard(sheetWidth - 8 - ScrollGutter);

    /// <summary>
    /// The five attributes stand at 115 * (i - 2), from -230 to 230, and each is 111 wide, so 4
    /// stays free between them. The labels come from STAT1_1 + i, which needs the five enum members
    /// to follow one another in this order.
    /// </summary>
    private readonly Node heroItem = Row(768, 176, checkObj.makeGetHero).With(
        new Card("Card", "ImgIcon").At(-296, 0, 152, 152),
        Group("PanelInfo1").With(
            Heading("Name", 32).Left().At(12, 52, 424, 44),
            Picture("IconClass").At(-184, 10, 36, 36),
            Text("Class", 24).Left().At(-60, 10, 196, 32),
            Note("TextGrade", 22).Right().Saying(ENUM_UI.GRADE).At(304, 58, 120, 28),
            Text("Grade", 26).Bold().Right().At(288, 26, 152, 36)),
        Group("PanelInfo2").At(84, -46).With(
            new[] { "Str", "Dex", "Int", "Cha", "Luk" }.SelectMany((name, i) => attribute(name, ENUM_UI.STAT1_1 + i, 115 * (i - 2)))),
        SelectMark());

    /// <summary>
    /// BtnPicture uses the avatar's change handler, which outside MAIN switches the selected hero's
    /// picture. The list begins at -912 whatever the gutter is, 32 inside its panel.
    /// </summary>
    private Node heroesLayout() => View("PanelHero").With(
        Background("Back", Art.TalkBackground("dawn")).With(Chrome("Vignette", "vignette").Fill()),
        View("PanelMain").With(
            figure("HeroImg").At(200, -40).Scaled(0.64f),
            new TopBar(clickBtnTitle, ENUM_UI.STARTHERO, showsWealth: false),
            Panel("List").At(-528, -44, 832, 944),
            ScrollList("HeroView", -528 + ScrollGutter / 2, -44, 768 + ScrollGutter, 880),
            IconButton("BtnPicture", "swap", clickBtnAvatarChange, Tone.Night).At(-56, -476),
            Panel("Sheet").At(sheetX, 60, sheetWidth + 64, 736),
            section("Skill", ENUM_UI.SKILL, sheetX, 192, sheetWidth, 272),
            section("Trait", ENUM_UI.TRAIT, sheetX, -152, sheetWidth, 232),
            ScrollList("SkillView", sheetX + 8, 192, sheetWidth - 8, 272),
            ScrollList("TraitView", sheetX + 8, -152, sheetWidth - 8, 232)),
        Group("PanelBtn").With(
            TextButton("BtnRemake", ENUM_UI.HEROREMAKE, clickBtnHeroChange).At(sheetX, -360, sheetWidth + 64, 80).WithIcon("refresh"),
            TextButton("BtnOk", ENUM_UI.REGISTHERO, clickBtnHeroRegist, Tone.Ember).At(sheetX, -464, sheetWidth + 64, 104).Lettered(40)));

    private static IEnumerable<Node> attribute(string name, ENUM_UI label, float x) =>
    [
        Shade($"Back{name}", 0.6f).At(x, 0, 111, 64),
        Note($"Text{name}", 22).Saying(label).At(x, 15, 107, 26),
        Text(name, 28).Bold().At(x, -14, 100, 32),
    ];
}
