namespace Runemarch.Game.land;

// An order's panel fills the screen: a list on the left, its "Data" on the right, the buttons underneath.
public sealed partial class land
{
    private const float paneY = 8, paneHeight = 856, listX = -536, listWidth = 800, dataX = 408, dataWidth = 1056, buttonsY = -478;

    /// <summary>The ground of a panel, under a bar with its "TopText" and the player's wealth.</summary>
    private static Node orderPanel(string name, Scenery scenery, TextId? title = null) =>
        Background(name, Art.Background(scenery)).Blocking().Hidden().With(
            new TopBar(back: null, name: "Purse").At(0, eTopPosY),
            titleLayout("TopText", title));

    private static Node titleLayout(string name, TextId? title = null) =>
        Heading(name, 42).Left().Saying(title).At(-528, eTopPosY + 4, 800, 64);

    /// <summary>The left pane: the heading "Text" over a list of heroes.</summary>
    private static Node[] heroListLayout(TextId heading) => listLayout("HeroView", heading, "helmet", ENUM_UI.NOIDLEHERO);

    /// <summary>The same for any list. One of fewer rows leaves the pane's foot free.</summary>
    private static Node[] listLayout(string view, TextId heading, string icon, TextId empty, int rows = 5, float width = listWidth)
    {
        var x = listX + (width - listWidth) / 2;
        return
        [
            Panel("ListBack").At(x, paneY, width, paneHeight),
            Heading("Text", 34).Saying(heading).At(x, paneY + 380, width - 128, 48),
            Rule("ListRule").At(x, paneY + 344, width - 96, 8),
            rowList(view, x, paneY + 328, width - 64, rows, icon).With(EmptyNote(empty, icon)),
        ];
    }

    private static ScrollView rowList(string name, float x, float upperEdge, float width, int rows, string icon) =>
        SocketList(name, x, upperEdge - rows * HeroRows.RowHeight / 2, new Vector2(width, HeroRows.RowHeight), 1, rows, icon);

    private static Node dataLayout(string name = "Data") => Panel(name).At(dataX, paneY, dataWidth, paneHeight);

    /// <summary>"Btn": Back, a line of "Text", and OK with its cover.</summary>
    private static Node buttonsLayout(Action back, Action confirm, ENUM_UI okLabel = ENUM_UI.EXECUTION, TextId? hint = null) =>
        Group("Btn").With(
            backButton(back),
            hintLayout(hint).At(-24, buttonsY, 1184, 64),
            okButton("BtnOk", okLabel, confirm).With(Cover()));

    private static Node backButton(Action click, ENUM_UI label = ENUM_UI.BACK) =>
        TextButton("BtnBack", label, click).At(-792, buttonsY, 288, 80);

    private static Node okButton(string name, ENUM_UI label, Action click) =>
        TextButton(name, label, click, Tone.Ember).At(768, buttonsY, 336, 80);

    private static Node hintLayout(TextId? hint) => Text("Text").Outlined().Saying(hint);

    /// <summary>"Top": the building's picture beside its name, the command's explanation, and the "Result" that it comes to.</summary>
    private static Node siteLayout() => Group("Top").At(0, 256).With(
        Well("Well").At(-344, 0, 288, 272).With(Glow(Palette.LitGold, 0.4f).Fill()),
        Picture("Img").At(-344, 0, 256, 240),
        Group("Name").At(156, 108).With(Heading("Text").Left().Sized(656, 56)),
        Group("Ex").At(156, 16).With(Text("Text").Left().FromTop().Sized(656, 120)),
        Well("Result").At(156, -96, 656, 80).With(Text("Text", 36).Bold().Colored(Palette.Green).Fill(16, 8)));

    /// <summary>A well with an icon, and over it the text of the given name.</summary>
    private static Node[] needLine(string name, string icon, float x, float y, float width = 464) =>
    [
        Well($"{name}Well").At(x, y, width, 74).With(Icon("Img", icon).At(36 - width / 2, 0)),
        Text(name, 28).Bold().Left().At(x + 28, y, width - 76, 44),
    ];

    private static Node bd3ResItem() => Row(244, 82).With(
        Picture("Img").At(-76, 0, 60, 60),
        Text("Text", 32).Bold().Right().At(28, 0, 140, 48));

    /// <summary>A list of traits with the "No" that stands in for them.</summary>
    private static Node traitList(float x, float y, float width, float height) =>
        ScrollList("TraitView", x, y, width, height).With(Note("No", 26).Saying(ENUM_UI.NOTRAIT).Fill(8));

    private static Node choosePrompt(ENUM_UI text = ENUM_UI.CHERO, string icon = "helmet") =>
        Note("TextNo", 32).Saying(text).At(0, -44, 640, 48).With(Icon("Img", icon, 88).At(0, 76));
}
