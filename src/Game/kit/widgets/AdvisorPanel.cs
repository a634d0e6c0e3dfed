namespace Runemarch.Game.kit;

/// <summary>The advisor explaining a tutorial step. Only her speech box takes the pointer, and a click on it closes the panel.</summary>
public sealed class AdvisorPanel : Node
{
    private const string Advisor = "900000";
    private const float FigureSize = 1060;

    /// <summary>The advisor stands at the right with her words to her left, unless the scene places "Cha" and "Talk" elsewhere.</summary>
    public AdvisorPanel(Action close) : base("PanelTutorial") =>
        this.Hidden().With(
            Group("Cha").At(660, -40).With(
                // Sets her off from the view's own words and figures.
                Chrome("Shade", "glow").Tinted(Palette.Well).At(0, -140, 1200, 1700),
                new Image("Img")),
            Bubble("Talk").At(20, -200, 880, 240).Clicked(close).Set(talk => talk.Get<Caption>("Text").Styled(Large)).With(
                Chrome("Name", "ribbon").At(-260, 124, 320, 64).With(Heading("Text", 28).Saying(ENUM_UI.ADVISORNAME).At(0, 4, 200, 40)),
                Icon("Next", "chevrons", 36).At(380, -84).Set(next => next.OnTick = Pulse)));

    public void Open(TUTO step) => Open(Tutorial.textOf(step));

    public void Open(string words)
    {
        Get<Image>("Cha/Img").ShowFigure(Advisor, 0, -160, FigureSize);
        this.SetText("Talk/Text", words);
        Active = true;
    }

    private static TextStyle Large(TextStyle style) => style with { Size = 32 };

    private static void Pulse(Node next, GameTime time) => next.Alpha = next.Alpha > 0.3f ? next.Alpha - 0.6f * time.UnscaledDelta : 1;
}
