/*
 * Builds the two node trees of the avatar's half of the scene: the sheet with its name field and
 * buttons, and the list of appearances. The code that fills them finds nodes by the names given
 * here, so "PanelInfo1", "SkillView" or "Title" must change in both places together. The item
 * nodes are kept in fields because they are handed to the scroll views as the pattern of a row,
 * and the name field because its text is read when the name is checked or registered.
 */
namespace Runemarch.Game.make;

public sealed partial class make
{
    /// <summary>
    /// Four cards of 440 make 1760, the width of the list without its gutter.
    /// </summary>
    private const int avatarColumns = 4;

    /// <summary>The sheet's three columns.</summary>
    private const float column = 368, leftX = -40, middleX = 344, rightX = 728;

    private readonly InputField inputName = Field("InputName");
    /// <summary>
    /// The lists that hold these cards are column - 8 = 360 wide, and a card gives up ScrollGutter
    /// more to fit beside the gutter.
    /// </summary>
    private readonly Node skillItem = skillCard(column - 8 - ScrollGutter);
    private readonly Node traitItem = traitCard(column - 8 - ScrollGutter);

    /// <summary>
    /// The picture is 760 high and centred at -176, so its top lies at 204, which is the window's
    /// top edge (220 - 16). What hangs below the window is clipped.
    /// </summary>
    private readonly Node avatarItem = Group("Row").Sized(440, 440).Clicked(checkObj.makeGetAvatar).With(
        Group("Window").Fill(16).Clipping().With(
            new Image("Ground") { Sprite = Art.CardGround(3) }.Fill(),
            Picture("ImgHero").At(0, -176, 760, 760)),
        new Image("Frame") { Sprite = Art.CardFrame(5) }.Fill(8),
        Picture("Class").At(156, 156, 72, 72),
        Tag("Script").At(0, -168, 376, 56));

    /// <summary>
    /// Column centres are 384 apart, which leaves 16 between columns of 368. The sheet is 1200 wide
    /// around middleX and so runs from -256 to 944, 32 beyond the outer columns on either side.
    /// </summary>
    private Node avatarLayout() => View("PanelAvatar").With(
        View("PanelMain").With(
            figure("AvatarImg").At(-592, 8),
            new TopBar(clickBtnTitle, ENUM_UI.MAKINGAVATAR, showsWealth: false),
            Panel("Sheet").At(middleX, -44, 1200, 944),
            Group("PanelInfo1").At(0, 336)
                .With(fact("Title", ENUM_UI.TITLE, "flag", leftX))
                .With(fact("Class", ENUM_UI.CLASS, "sword", middleX))
                .With(fact("Grade", ENUM_UI.GRADE, "star", rightX)),
            section("Stat", ENUM_UI.STATTYPE1, leftX, 28, column, 320),
            section("Skill", ENUM_UI.SKILL, middleX, 28, column, 320),
            section("Trait", ENUM_UI.TRAIT, rightX, 28, column, 320),
            Group("PanelInfo2").With(HeroStats.AttributeLines(leftX, 28, column - 24, 320)),
            ScrollList("SkillView", middleX + 8, 28, column - 8, 320),
            ScrollList("TraitView", rightX + 8, 28, column - 8, 320),
            Rule().At(middleX, -272, 1120, 8),
            Group("PanelName").At(152, -392).With(
                Note("Guide", 26).Left().Saying(ENUM_UI.NICKNAME2).At(8, 64, 736, 40),
                FieldBox("Field", inputName).At(-108, -16, 536, 96),
                TextButton("Button", ENUM_UI.CONFIRM, clickBtnApproval).At(276, -16, 200, 96).WithIcon("search"))),
        Group("PanelBtn").With(
            TextButton("BtnAvatar", ENUM_UI.CHANGEAVATAR, clickBtnAvatarChange).At(-592, -472, column, 80).WithIcon("clothes"),
            TextButton("BtnTitle", ENUM_UI.CHANGETITLE, clickBtnChange1).At(leftX, -196, column, 80).WithIcon("refresh"),
            TextButton("BtnSkill", ENUM_UI.CHANGESKILL, clickBtnChange2).At(middleX, -196, column, 80).WithIcon("refresh"),
            TextButton("BtnTrait", ENUM_UI.CHANGETRAIT, clickBtnChange3).At(rightX, -196, column, 80).WithIcon("refresh"),
            TextButton("BtnOk", ENUM_UI.REGISTAVATAR, clickBtnRegist, Tone.Ember).At(rightX, -408, column, 96).Lettered(36)));

    /// <summary>
    /// Half a gutter of shift cancels the extra width on the left: the list begins at -880 whatever
    /// ScrollGutter is, and the gutter falls on the right.
    /// </summary>
    private Node avatarListLayout() => View("PanelAvatarList").With(
        new TopBar(clickBtnAvatarListExit, ENUM_UI.CHOOSEAVATAR, showsWealth: false),
        Panel("Sheet").At(0, -44, 1856, 944),
        ScrollList("View", ScrollGutter / 2, -44, 1760 + ScrollGutter, 880));

    /// <summary>
    /// The value's node takes the bare name, which showAvatarStat and showRank write to; the others
    /// put a prefix before it. For "Class" the icon is therefore "IconClass", whose sprite showRank
    /// replaces. The icon ends at x - 96 and the texts begin at x - 84, so 12 stays free between
    /// them.
    /// </summary>
    private static IEnumerable<Node> fact(string name, ENUM_UI label, string icon, float x) =>
    [
        Chrome($"Back{name}", "row").At(x, 0, column, 112),
        Icon($"Icon{name}", icon, 72).At(x - 132, 0),
        Note($"Text{name}").Left().Saying(label).At(x + 44, 26, 256, 32),
        Text(name, 36).Bold().Left().At(x + 44, -16, 256, 48),
    ];
}
