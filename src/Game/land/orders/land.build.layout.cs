/*
 * Lays out the shared build panel: the list of heroes, the site, the worker's card, the needs and
 * the buttons. The node names form the paths that the code filling the panel looks up, such as
 * "Data/Need" and "Data/Bottom/Hero", so a name must change in both places. workerLayout is also
 * part of the adventure panel.
 */
namespace Runemarch.Game.land;

public sealed partial class land
{
    private Node panelBd3 = null!;

    /// <summary>
    /// The scrolling list of materials takes the left of "Need", and the time and stamina lines
    /// stand to its right.
    /// </summary>
    private Node buildLayout() => orderPanel("PanelBd3", Scenery.Hall).With(heroListLayout(ENUM_UI.CHERO2)).With(
        dataLayout().With(
            siteLayout(),
            workerLayout().At(0, -28),
            Group("Need").At(0, -280)
                .With(Heading("Text1", 32).Left().Saying(ENUM_UI.NEEDMAT).At(-248, 88, 464, 44), ScrollList("View", -236, -24, 504, 168))
                .With(needLine("Time", "hourglass", 256, 18))
                .With(needLine("Stamina", "stamina", 256, -64))),
        buttonsLayout(clickBtnBuildingBd3Back, clickBtnBuildingBd3Confirm));

    /// <summary>"Bottom": the card of the hero who is to carry the order out, or the prompt to choose one.</summary>
    private static Node workerLayout() => Well("Bottom").Sized(976, 240).With(
        Group("Hero").With(
            new Card("ImgIcon").At(-368, 0, 208, 208),
            Heading("Name", 36).Left().At(112, 72, 704, 56),
            Group("Stats").At(-108, -36, 288, 128),
            traitList(264, -36, talentWidth + ScrollGutter, 128)),
        choosePrompt());
}
