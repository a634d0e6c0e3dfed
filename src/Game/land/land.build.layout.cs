namespace Runemarch.Game.land;

public sealed partial class land
{
    private Node panelBd3 = null!;

    private Node buildLayout() => orderPanel("PanelBd3").With(listLayout("HeroView", ENUM_UI.CHERO2)).With(
        dataLayout().With(
            siteLayout().With(Well("Result").At(156, -96, 656, 80).With(Text("Text", 36).Bold().Colored(Palette.Green).Fill(16, 8))),
            workerLayout().At(0, -28),
            needLayout()),
        buttonsLayout(clickBtnBuildingBd3Back, clickBtnBuildingBd3Confirm));

    /// <summary>"Bottom": the card of the hero who is to carry the order out, or the prompt to choose one.</summary>
    private static Node workerLayout() => Well("Bottom").Sized(976, 240).With(
        Group("Hero").With(
            new Card("ImgIcon").At(-368, 0, 208, 208),
            Heading("Name", 36).Left().At(112, 72, 704, 56),
            Group("Stats").At(-84, -36, 328, 128),
            traitList(284, -36, 384, 120)),
        choosePrompt());
}
