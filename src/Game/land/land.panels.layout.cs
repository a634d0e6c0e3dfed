namespace Runemarch.Game.land;

// An order's panel fills the screen: a list on the left, its "Data" on the right, the buttons underneath.
public sealed partial class land
{
    private const float paneY = 8, paneHeight = 856, listX = -536, listWidth = 800, dataX = 408, dataWidth = 1056;

    /// <summary>The ground of a panel, under a bar with its "TopText" and the player's wealth.</summary>
    private static Node orderPanel(string name, TextId? title = null) =>
        Plain(name, Palette.Well.WithAlpha(0.72f)).Sized(Screen.Width, Screen.Height).Blocking().Hidden().With(
            new TopBar(back: null, name: "Purse").At(0, eTopPosY),
            titleLayout("TopText", title));

    private static Node titleLayout(string name, TextId? title = null) =>
        Heading(name, 42).Left().Set(label => label.Id = title).At(-528, eTopPosY + 4, 800, 64);

    /// <summary>The left pane: the heading "Text" over a scroll view, which may leave a foot free.</summary>
    private static Node[] listLayout(string view, TextId heading, TextId? empty = null, float foot = 0, float width = listWidth)
    {
        var x = listX + (width - listWidth) / 2;
        return
        [
            Panel("ListBack").At(x, paneY, width, paneHeight),
            Heading("Text", 34).Saying(heading).At(x, paneY + 380, width - 128, 48),
            Rule("ListRule").At(x, paneY + 344, width - 96, 8),
            ScrollList(view, x + 4, paneY - 32 + foot / 2, width - 48, 728 - foot).With(empty is { } id ? [EmptyNote(id)] : []),
        ];
    }

    private static Node dataLayout(string name = "Data") => Panel(name).At(dataX, paneY, dataWidth, paneHeight);

    /// <summary>"Btn": Back, a line of "Text", and OK with its cover.</summary>
    private static Node buttonsLayout(Action back, Action confirm, ENUM_UI okLabel = ENUM_UI.EXECUTION, TextId? hint = null) =>
        Group("Btn").At(0, -478).With(
            TextButton("BtnBack", ENUM_UI.BACK, back).At(-792, 0, 288, 80),
            Text("Text").Outlined().Set(label => label.Id = hint).At(-24, 0, 1184, 80),
            TextButton("BtnOk", okLabel, confirm, Tone.Ember).At(768, 0, 336, 80).With(Cover()));

    /// <summary>"Top": the building's picture beside its name and the command's explanation.</summary>
    private static Node siteLayout() => Group("Top").At(0, 256).With(
        Well("Well").At(-344, 0, 288, 272).With(Chrome("Glow", "glow").Tinted(Palette.LitGold.WithAlpha(0.4f)).Fill()),
        Picture("Img").At(-344, 0, 256, 240),
        Group("Name").At(156, 108).With(Heading("Text").Left().Sized(656, 56)),
        Group("Ex").At(156, 16).With(Text("Text", 26).Left().FromTop().Sized(656, 112)));

    /// <summary>"Need": the materials in "View", and the "Time" and the "Stamina" beside them.</summary>
    private static Node needLayout() => Group("Need").At(0, -280).With(
        Heading("Text1", 32).Left().Saying(ENUM_UI.NEEDMAT).At(-248, 88, 464, 44),
        ScrollList("View", -236, -24, 504, 168))
        .With(needLine("Time", "hourglass", 256, 18))
        .With(needLine("Stamina", "stamina", 256, -64));

    private static Node[] needLine(string name, string icon, float x, float y) =>
    [
        Well($"{name}Well").At(x, y, 464, 74).With(Icon("Img", icon).At(-192, 0)),
        Text(name, 30).Bold().Left().At(x + 32, y, 376, 56),
    ];

    private static Node resItem() => Row(244, 82).With(
        Picture("Img").At(-76, 0, 60, 60),
        Text("Text", 32).Bold().Right().At(28, 0, 140, 48));

    /// <summary>A list of traits with the "No" that stands in for them.</summary>
    private static Node traitList(float x, float y, float width, float height) =>
        ScrollList("TraitView", x, y, width, height).With(Note("No", 26).Saying(ENUM_UI.NOTRAIT).Fill(8));

    private static Node choosePrompt(ENUM_UI text = ENUM_UI.CHERO, string icon = "helmet") =>
        Note("TextNo", 32).Saying(text).At(0, -44, 640, 48).With(Icon("Img", icon, 88).At(0, 76));
}
