/*
 * Builds the node tree of the talk scene, with a panel for each way of showing a line, and mirrors
 * it for a speaker on the left or right. Pictures and captions are made with the object, while the
 * panels that start as null! get their nodes in layout, so layout has to run before showPanels or
 * startLine touches them. After that, a new line switches and refills these same nodes.
 */
namespace Runemarch.Game.talk;

public sealed partial class talk
{
    /// <summary>
    /// Time the figure takes to appear. showTalk sets its alpha to 0 when the character changes,
    /// and the figure's own tick adds Delta / 0.15 until Math.Min stops it at 1: a frame of 0.05 s
    /// adds a third.
    /// </summary>
    private const float entranceSeconds = 0.15f;

    private readonly Image tImageBack = Background("Back"), tImageCha = new("Cha");
    private readonly Image panelFade = Plain("PanelFade", Color.Black), panelEnd = Plain("PanelEnd", Color.Black);
    private readonly Caption tTextName = Heading("Text", 36), tTextTalk = Text("TextTalk", 38).Left();
    /// <summary>
    /// showTimed hides fText and eText through their parents, so each needs a wrapper of its own
    /// inside its black panel. Placed straight into panelFade, fText would switch off the whole
    /// sheet for the first half of a fade.
    /// </summary>
    private readonly Caption oText = Heading("Text", 54), fText = Heading("Text", 50), eText = Heading("Text", 56);
    private readonly Caption pText = Heading("Text", 44).Colored(Palette.Ink);
    private Node nightEffect = null!, panelTalk = null!, panelQuestion = null!, panelPost = null!, panelOpening = null!, btnSkip = null!;

    protected override IEnumerable<Node> layout() =>
    [
        tImageBack,
        Chrome("Vignette", "vignette").Fill().Set(shade => shade.Alpha = 0.6f),
        tImageCha.Sized(chaSize, chaSize)
            .Set(figure => figure.OnTick = (_, time) => figure.Alpha = Math.Min(1, figure.Alpha + time.Delta / entranceSeconds)),
        nightEffect = Plain("Night", Color.Hex(0x0A1440).WithAlpha(0.45f)).Fill(),
        panelTalk = View("PanelTalk").With(
            Chrome("Box", "bubble").At(0, -426, 1856, 196),
            tTextTalk.At(-24, -434, 1680, 140),
            Chrome("Name", "ribbon").At(630, -320, 560, 84).With(tTextName.At(0, 5, 400, 48)),
            nextControl(868, -472)),
        panelQuestion = View("PanelQuestion").With(
            Group("Choices").At(440, -40).With(
                Glow(Palette.Well, 0.7f, "Shade").Sized(1400, 760),
                Chrome("Crest", "crest").At(0, 160, 216, 60),
                choice("BtnQ1", clickBtnQ1).At(0, 64),
                choice("BtnQ2", clickBtnQ2).At(0, -64))),
        panelFade.Fill().With(
            Group("Caption").With(
                Glow(Color.Black, 0.9f, "Shade").Sized(3200, 560),
                Rule("RuleAbove").At(0, 96, 1100, 8),
                fText.Colored(Palette.Ivory).Outlined().Sized(1600, 160),
                Rule("RuleBelow").At(0, -96, 1100, 8))),
        panelPost = Plain("PanelPost", Color.Black.WithAlpha(0.5f)).Fill().With(
            Picture("Letter", Assets.Sprite("02_image/062_talk/letter")),
            pText.At(0, 40, 860, 620),
            nextControl(868, -472)),
        panelEnd.Fill().With(
            View("Closing").With(
                Chrome("Crest", "crest").At(0, 152, 216, 60),
                eText.Sized(1600, 220),
                nextControl(0, -176))),
        panelOpening = Plain("PanelOpening", Color.Black.WithAlpha(0.86f)).Fill().With(
            new Motes("Motes", Palette.Violet, 24).Fill(),
            oText.Sized(1640, 400)),
        btnSkip = TextButton("BtnSkip", ENUM_UI.SKIP, clickBtnSkip, Tone.Night).At(816, 476, 224, 72).WithIcon("speed"),
    ];

    /// <summary>
    /// The label is null because startLine writes it for each question, by the path
    /// "Choices/BtnQ1/Text" or "Choices/BtnQ2/Text"; renaming a button or the group breaks that
    /// path.
    /// </summary>
    private static Button choice(string name, Action click) => TextButton(name, null, click).Sized(800, 104).Lettered(36);

    /// <summary>A click anywhere goes on; a blinking mark says so.</summary>
    private Node nextControl(float markX, float markY) => View("Next").Set(screen => screen.OnClick = _ => clickBtnNext()).With(
        Icon("Mark", "chevrons", 44).At(markX, markY).Breathing(0.3f, period: 1.4f));

    /// <summary>The speaker's name and the answers stand on the side that the speaker leaves free.</summary>
    private void placeSpeaker(bool onRight)
    {
        // The sign mirrors the offsets: on the right the figure stands at 350, the name at -630
        // and the answers at -480; on the left they are at -350, 630 and 480.
        var side = onRight ? 1 : -1;
        tImageCha.At(350 * side, -200).Turned(0, onRight ? 180 : 0, 0);
        tTextName.Parent!.X = -630 * side;
        panelQuestion["Choices"].X = -480 * side;
    }
}
