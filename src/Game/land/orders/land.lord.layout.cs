/*
 * Builds the panel for a first lord and the one for a change of lord. The second sets the present
 * lord above the new one, using the same card layout for both so that showLordCard can fill either
 * by the same paths.
 */
namespace Runemarch.Game.land;

public sealed partial class land
{
    private readonly Node bd4TraitItem = Talents.Chip(336, checkObj.landGetTrait);

    private Node panelHero = null!, panelBd4 = null!;

    /// <summary>
    /// The back button here runs clickBtnMain, while the panel for changing the lord returns to the
    /// ring.
    /// </summary>
    private Node lordLayout() => orderPanel("PanelHero", Scenery.Hall).With(
        Group("Main").With(heroListLayout(ENUM_UI.CHANGELORDHERO)).With(heroCardLayout(clickBtnImgChange)).With(titleLayout("Top")),
        buttonsLayout(clickBtnMain, clickBtnAppointmentLord, ENUM_UI.APPOINTMENT3, ENUM_UI.APPOINTMENT2));

    /// <summary>
    /// The card and the prompt share the New well, and updateChangeLord shows the prompt only while
    /// no hero is picked.
    /// </summary>
    private Node changeLordLayout() => orderPanel("PanelBd4", Scenery.Hall, ENUM_UI.CHANGELORD).With([
        .. heroListLayout(ENUM_UI.CHANGELORDHERO),
        dataLayout("PanelData").With(
            Well("NowWell").At(0, 216, 976, 352),
            lordCardLayout("Now").At(0, 216).With(Icon("Crown", "crown", 72).At(-452, 132).Turned(0, 0, 20)),
            Icon("Arrow", "down", 64),
            Well("New").At(0, -216, 976, 352).With(lordCardLayout("Hero"), choosePrompt())),
        buttonsLayout(clickBtnBuildingBd4Back, clickBtnBuildingBd4Confirm)]);

    private static Node lordCardLayout(string name) => Group(name).With(
        new Card("ImgIcon").At(-352, 24, 232, 256),
        Group("PanelInfo1").With(
            Heading("Name", 34).Left().At(12, 136, 432, 72),
            Picture("ClassIcon").At(292, 128, 44, 44),
            Note("Class", 28).Left().At(392, 128, 136, 44),
            Text("Grade").Bold().Colored(Palette.LitGold).At(-352, -136, 232, 44)),
        Group("PanelInfo2").At(128, 32, 680, 120),
        traitList(136, -100, 688, 128));
}
