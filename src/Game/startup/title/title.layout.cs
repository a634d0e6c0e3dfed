/*
 * Builds the title screen: backdrop and logo, the main panel with its language, start and platform
 * controls, the news, the platform chooser, the join form and the platform loading panel. Buttons
 * are wired to their handlers here. Nodes that later steps switch on and off are kept in fields,
 * several of which layout itself fills, so it has to run before init starts the sign-in.
 */
namespace Runemarch.Game.title;

public sealed partial class title
{
    /// <summary>
    /// Opened by startGPGS and startFB, each with its own text, and closed by endPlatformWait.
    /// Waiting for the game's server uses panelNetLoading instead.
    /// </summary>
    private readonly LoadingPanel panelPlatformLoading = LoadingPanel.ForRequest("PanelPlatformLoading");

    // The platform line holds a name from outside the game.
    private readonly Label textPlatform = Text("TextPlatform", 24).Left().Styled(style => style with { Plain = true });

    // The lettering is the English name; elsewhere the logo scene's name stands under it, so that the two agree.
    private readonly Caption wordmarkName = Heading("Name", 80).Outlined().Saying(ENUM_UI.LOGO);
    /// <summary>
    /// btnStart is the group around the button, so that hiding it hides the glow too. It shares its
    /// place with textLoading, which is why updateTitle swaps the two together. panelPlayform holds
    /// the node named "PanelPlatform", so a search by name needs that spelling.
    /// </summary>
    private Node panelTitle = null!, btnStart = null!, textLoading = null!, btnMarket = null!, panelNotice = null!, panelPlayform = null!;

    /// <summary>
    /// Several boxes stand close together, so widening one means moving its neighbours. In the
    /// footer, the platform line ends at -672 + 260 = -412 and TextUUID begins at -132 - 272 =
    /// -404, which leaves 8. The news panel ends at -100 - 170 = -270, and the start button's upper
    /// edge is at -344 + 56 = -288, which leaves 18.
    /// </summary>
    protected override IEnumerable<Node> layout() =>
    [
        Background("Back", Art.Title("back")).With(
            Glow(Palette.Violet, 0.5f, "RuneLight").At(688, 32, 480, 560).Breathing(0.2f, period: 4),
            new Motes("Sparks", Palette.Violet, 16).At(688, 160, 300, 720),
            new Motes("Fireflies", Palette.LitGold, 24).At(0, -300, 1800, 400)),
        Group("Wordmark").At(0, 328).FadingIn(0.6f).With(
            Picture("Logo", Art.Title("logo")),
            wordmarkName.At(0, -212, 1000, 104)),
        panelTitle = View("PanelTitle").Hidden().With(
            Plain("Footer", Palette.Well.WithAlpha(0.8f)).At(0, -512, Screen.Width, 56),
            Plate("Lang").At(-752, 468, 368, 96).With(
                IconButton("BtnDown", "left", clickBtnLangDown, Tone.Night).At(-136, 0, 64, 64),
                Note("Text1", 22).Saying(ENUM_UI.LANGUAGE).At(0, 22, 192, 28),
                Text("Text2", 30).Bold().At(0, -14, 192, 40),
                IconButton("BtnUp", "right", clickBtnLangUp, Tone.Night).At(136, 0, 64, 64)),
            TextButton("BtnExit", ENUM_UI.EXIT, clickBtnExit, Tone.Night).At(836, 480, 200, 72),
            btnStart = Group("Start").At(0, -344).With(
                Glow(Palette.Amber, 0.6f).Sized(880, 320).Breathing(0.35f, period: 2.4f),
                TextButton("BtnStart", ENUM_UI.START, clickBtnStart, Tone.Ember).Sized(440, 112).Lettered(48)),
            textLoading = Text("TextLoading", 36).Bold().Outlined().Saying(ENUM_UI.SETTING).At(0, -344, 640, 56).Breathing(0.5f, period: 2),
            TextButton("BtnChange", ENUM_UI.PLATFORMCHANGE, clickBtnChangePlatform, Tone.Night).At(-784, -432, 304, 72),
            btnMarket = TextButton("BtnMarket", ENUM_UI.MARKETMOVE, openMarket, Tone.Night).At(784, -432, 304, 72),
            textPlatform.At(-672, -512, 520, 48),
            Note("TextUUID", 22).At(-132, -512, 544, 48),
            Note("TextPID", 22).At(344, -512, 392, 48),
            Note("TextCopyright", 22).Right().Saying(ENUM_UI.COPYRIGHT).At(668, -512, 240, 48),
            Note("TextVer", 22).Right().At(868, -512, 128, 48)),

        // The news does not dim the screen: the language picker and the start button stay in reach.
        // It stands between the logo's name and the start button, clear of both.
        panelNotice = Panel("PanelNotice").At(0, -100, 1000, 340).Hidden().Floating().With(
            Heading("Header").Saying(ENUM_UI.NOTICE2).At(0, 118, 720, 56),
            Rule().At(0, 82, 640, 8),
            Text("Text", 28).At(0, -2, 920, 156),
            TextButton("Button", ENUM_UI.CONFIRM, clickBtnNotice).At(0, -122, 240, 64)),
        panelPlayform = new Popup("PanelPlatform", 720, 600, ENUM_UI.PLATFORMCHANGE).With(
            Group("Buttons").At(0, -24).With(
                platformButton("BtnGPGS", "crown", ENUM_UI.GBTNTEXT, clickBtnGPGS, Tone.Royal).At(0, 140)
                    .Set(button => button.Sprite = Assets.Sprite("02_image/btn_google_signin")),
                platformButton("BtnFacebook", "people", ENUM_UI.FBTNTEXT, clickBtnFacebook, Tone.Royal).At(0, 0),
                platformButton("BtnDevice", "helmet", ENUM_UI.EBTNTEXT, clickBtnDevice, Tone.Night).At(0, -140))),
        joinLayout(),
        panelPlatformLoading,
    ];

    /// <summary>
    /// At 112 high and placed 140 apart, the three buttons leave gaps of 28. The Google one gets
    /// its own sprite in layout, after this has built it.
    /// </summary>
    private static Button platformButton(string name, string icon, ENUM_UI label, Action click, Tone tone) =>
        TextButton(name, label, click, tone).Sized(560, 112).WithIcon(icon, 64).Lettered(36);
}
