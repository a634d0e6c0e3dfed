/*
 * Builds the popups for reorganising, banquet, reinforcement and dismissal, each with its content
 * under "bg", where the fill methods look it up by path. They share orderButtons: cancel leads to
 * clickBtnOrderBack, and confirm to clickBtnOrderConfirm, except in the reorganising popup, which
 * has to send a number of soldiers and so brings its own handler.
 */
using static Runemarch.Game.kit.HeroStats;

namespace Runemarch.Game.army;

public sealed partial class army
{
    /// <summary>
    /// showResItem lays these cells in two columns. Three costs take two lines, 2 x 56 = 112, which
    /// fits the 144 high list of the reinforcement popup.
    /// </summary>
    private readonly Node resItem = Amount("Cell", width: 200).Set(cell => cell.Height = 56);

    /// <summary>
    /// The swap icon sits midway between the plates: the left one ends at -176, the right one
    /// starts at -88, and the middle is -132.
    /// </summary>
    private Popup organizationLayout() => new Popup("PopOrganization", 1280, 720, ENUM_UI.UNITBTN1).With(
        Group("bg").With([
            Plate("Soldier").At(-376, 112, 400, 320).With(
                new Card("ImgIcon").At(-116, 76, 120, 120),
                Group("PanelInfo1").With(Heading("Name", 32).Left().At(68, 104, 224, 56)),
                Group("PanelInfo2").With([
                    Note("Type", 26).Left().At(68, 60, 224, 36),
                    Note("Tier", 26).Left().At(68, 26, 224, 36),
                    Note("TextWaiting", 26).Saying(ENUM_UI.MAKESOLDIER).At(0, -44, 352, 40),
                    Text("Waiting", 44).Bold().At(0, -100, 352, 64)])),
            Icon("Swap", "swap", 64).At(-132, 112),
            Plate("Unit").At(244, 112, 664, 320).With([
                .. holderCard("ImgIcon", -248, 76, 120, Icon("Img", "flag")),
                Group("PanelInfo1").With(Heading("Name", 36).Left().At(68, 76, 480, 96)),
                Group("PanelInfo2").With([
                    .. StatLine("Soldier", ENUM_UI.SOLDIER, "helmet", 0, -20, 616, 48, 0.76f),
                    .. StatLine("Moral", ENUM_UI.MORAL, "morale", 0, -68, 616, 48, 0.5f),
                    .. StatLine("Team", ENUM_UI.TEAMWORK, "teamwork", 0, -116, 616, 48, 0.5f)])]),
            headCount(840, clickBtnOrganizationUnitStep).At(0, -152),
            .. orderButtons(clickBtnOrganizationUnitConfirm, -268)]));

    /// <summary>
    /// The two halves mirror each other at -248 and 248; at 480 wide they span -488 to 488, the 976
    /// of the rule. The payments on the left take the names showBanquet passes to ShowPrice.
    /// </summary>
    private Popup banquetLayout() => new Popup("PopBanquet", 1104, 640, ENUM_UI.UNITBTN2).With(
        Group("bg").With([
            Group("Get").At(0, 192).With([
                .. StatLine("Moral", ENUM_UI.MORAL, "morale", -248, 0, 480, 72, 0.5f),
                .. StatLine("Team", ENUM_UI.TEAMWORK, "teamwork", 248, 0, 480, 72, 0.5f)]),
            Rule().At(0, 136, 976, 8),
            Heading("Text1", 30).Saying(ENUM_UI.NEEDMAT).At(0, 100, 480, 44),
            Group("Use1").At(-248, -16).With(
                Payments.PriceLine("Gold").At(0, 44),
                Payments.PriceLine("Food").At(0, -44)),
            Well("Use2").At(248, -16, 480, 168).With(
                new Card("Img").At(-156, 0, 136, 136),
                Note("TextUse", 26).Saying(ENUM_UI.STAMINA).At(72, 32, 296, 40),
                Text("Use", 36).Bold().At(72, -20, 296, 56)),
            Group("Use3").At(0, -140).With(Text("Time", 30).Sized(640, 44)),
            .. orderButtons(clickBtnOrderConfirm, -228)]));

    /// <summary>
    /// Has no title of its own because showReinforce writes "Header" for the track that was opened.
    /// </summary>
    private Popup reinforceLayout() => new Popup("PopReinforce", 840, 560).With(
        Group("bg").With([
            Payments.Outcome().At(0, 156),
            Group("Need").With(
                Heading("Text1", 30).Saying(ENUM_UI.NEEDMAT).At(0, 80, 480, 44),
                Well("Well").At(0, -32, 600, 168),
                ScrollList("View", 44, -32, 500 + ScrollGutter, 144)),
            .. orderButtons(clickBtnOrderConfirm, -188)]));

    /// <summary>
    /// Only the icon and the name depend on the unit, and showDismiss fills them; the warning text
    /// is fixed.
    /// </summary>
    private Popup dismissLayout() => new Popup("PopDismiss", 880, 584, ENUM_UI.UNITDISMISS1).With(
        Group("bg").With([
            Well("Unit").At(0, 120, 720, 160).With(
                new Card("ImgIcon").At(-276, 0, 128, 128),
                Note("Text", 26).Left().Saying(ENUM_UI.UNITDISMISS2).At(72, 32, 528, 40),
                Heading("Name", 36).Left().At(72, -20, 528, 56)),
            Text("Text1", 32).Saying(ENUM_POPUP2.DISMISSUNIT).At(0, -56, 760, 136),
            .. orderButtons(clickBtnOrderConfirm, -200, Tone.Crimson)]));

    /// <summary>
    /// Callers pass y as 92 minus half the popup's height, which keeps the buttons equally far from
    /// the bottom edge: 720 high gives -268, 560 gives -188. Keep to this when a popup changes its
    /// height.
    /// </summary>
    private IEnumerable<Node> orderButtons(Action confirm, float y, Tone tone = Tone.Ember) =>
    [
        TextButton("BtnOk", ENUM_UI.CONFIRM, confirm, tone).At(-160, y, 280, 80),
        TextButton("BtnBack", ENUM_UI.CANCEL, clickBtnOrderBack).At(160, y, 280, 80),
    ];
}
