/*
 * Builds the summon scene's node tree once, before any offer is known: three painted banners with
 * their draw buttons, and the result view over them. Names, prices and timers are left blank here
 * and filled by showSummon, which finds the nodes by path, so a renamed or moved node must change
 * there too. Each button holds only its banner, its order and a way to work out the payment;
 * clickBtnDraw finds the offer itself at the click.
 */
namespace Runemarch.Game.summon;

public sealed partial class summon
{
    /// <summary>
    /// Two buttons 264 wide, centred 140 to either side, leave 16 between them. timerY counts from
    /// the Open group at -300, so the plate stands at 420 in the banner, just under the scene's top
    /// edge at 196 + 260 = 456.
    /// </summary>
    private const float bannerPitch = 624, buttonX = 140, buttonY = -30, timerY = 720;

    /// <summary>
    /// Stays hidden until showSummon has offers to put on it.
    /// </summary>
    private readonly Node panelMain = View("PanelMain").Hidden();

    /// <summary>
    /// The normal timer hangs on Open, so it stays when Free and Paid change places; the special
    /// one hangs inside Paid. showTimers relies on both paths.
    /// </summary>
    protected override IEnumerable<Node> layout() =>
    [
        Background("Back", Art.Background(Scenery.Sanctum)),
        panelMain.With(
            new TopBar(clickBtnBack, ENUM_UI.SUMMON),
            banner(BANNER.Normal, "normal", left: "101000", right: "101100", middle: "100900").With(
                Group("Open").At(0, -300).With(
                    Group("Free").With(freeButton(SUMMON_ORDER.SINGLE), freeButton(SUMMON_ORDER.MULTI)),
                    Group("Paid").With(normalRow(SUMMON_ORDER.SINGLE, "Text1", 8)).With(normalRow(SUMMON_ORDER.MULTI, "Text2", -108)))
                    .With(timer())),
            banner(BANNER.Advanced, "advanced", left: "100400", right: "100600", middle: "100100").With(
                Group("Open").At(0, -300).With(priced(BANNER.Advanced))),
            banner(BANNER.Special, "special", left: "100300", right: "101800", middle: "102200").With(
                Group("Open").At(0, -300).With(priced(BANNER.Special).With(timer())))),
        resultLayout(),
    ];

    /// <summary>
    /// These names are also path parts in showNormal and showPriced. A normal paid button adds its
    /// currency's number, so a multi draw for GOLD is "BtnMulty1".
    /// </summary>
    private static string buttonOf(SUMMON_ORDER order) => order == SUMMON_ORDER.SINGLE ? "BtnSingle" : "BtnMulty";

    private static Tone toneOf(SUMMON_ORDER order) => order == SUMMON_ORDER.SINGLE ? Tone.Royal : Tone.Ember;

    /// <summary>A painted scene with three heroes standing in it, over the offer's "Name" and "Ex".</summary>
    private static Node banner(BANNER kind, string scene, string left, string right, string middle) =>
        Panel($"{kind}").At(0, -44, 600, 944).With(
            Picture("Scene", Assets.Sprite($"02_image/054_ui_summon/{scene}")).At(0, 196, 568, 520).Clipping().With(
                new Motes("Motes", Palette.LitGold, 12 + (int)kind).Fill(),
                figure("Left", left, -176, -152, 480),
                figure("Right", right, 180, -152, 480).Turned(0, 180, 0),
                figure("Middle", middle, 0, -156, 580)),
            Picture("Frame", Assets.Sprite("02_image/054_ui_summon/frame")).At(0, 196),
            Chrome("Ribbon", "ribbon").At(0, -68, 624, 96),
            Heading("Name", 36).At(0, -62, 464, 56),
            Text("Ex", 26).At(0, -156, 536, 84));

    private static Image figure(string name, string code, float x, float y, float size) =>
        new Image(name).Set(image => image.ShowFigure(code, x, y, size));

    /// <summary>A countdown "Text" on its "Plate", at the top of the painted scene.</summary>
    private static Node[] timer() =>
    [
        Chrome("Plate", "tag").At(0, timerY, 448, 52).With(Icon("Img", "hourglass", 32).At(-184, 0)),
        Text("Text", 24).Bold().Colored(Palette.Cyan).At(16, timerY, 360, 36),
    ];

    /// <summary>
    /// Renames the button's own "Text" to the given label, so that a free button can hold "Text1"
    /// and "Text2" side by side.
    /// </summary>
    private static Button drawButton(SUMMON_ORDER order, string label, Action click) =>
        TextButton(buttonOf(order), null, click, toneOf(order)).At(order == SUMMON_ORDER.SINGLE ? -buttonX : buttonX, buttonY, 264, 144)
            .Set(button => button["Text"].At(0, 28, 224, 44).Name = label);

    private Button freeButton(SUMMON_ORDER order) =>
        drawButton(order, "Text1", () => clickBtnDraw(BANNER.Normal, order, _ => freeDraw)).With(Text("Text2", 26).At(0, -26, 224, 40));

    /// <summary>
    /// The price type is read from the offer at the click, because a later reply may put another
    /// offer on the same banner.
    /// </summary>
    private Node priced(BANNER kind) => Group("Paid").With(Enum.GetValues<SUMMON_ORDER>().Select(order =>
        drawButton(order, "Text", () => clickBtnDraw(kind, order, offer => (int)offer.pType)).With(
            Picture("Img").At(-44, -26, 52, 52),
            Text("Amount", 32).Bold().Left().At(48, -26, 120, 44))));

    /// <summary>A label over a button for each currency.</summary>
    private IEnumerable<Node> normalRow(SUMMON_ORDER order, string label, float y) =>
    [
        Heading(label, 26).At(0, y + 52, 536, 36),
        .. normalCurrencies.Select((currency, i) =>
            TextButton(
                $"{buttonOf(order)}{(int)currency}", null, () => clickBtnDraw(BANNER.Normal, order, _ => (int)currency), toneOf(order))
                .At(184 * (i - 1), y, 176, 64)
                .With(Picture("Img", Art.WealthIcon(currency)).At(-52, 0, 44, 44))
                .Set(button => button["Text"].At(24, 0, 100, 44).Name = "Amount")),
    ];
}
