/*
 * Builds the hiring panel, which holds two views in one node: the list of heroes with its card and
 * renewal box, and the offer with its payment buttons and answer. The showing code switches
 * between them by setting Active on the named groups, and writes prices, chances and times by
 * path, so a renamed node must be renamed there too.
 */
namespace Runemarch.Game.land;

public sealed partial class land
{
    private Node panelBd5 = null!;

    /// <summary>
    /// BtnPanel1 and BtnPanel2 lie over the same area, so only one should be active at a time.
    /// Talk, Top and the hero's figure stand outside both, which lets them serve the offer and the
    /// answer alike. The payment buttons sit 252 to either side of dataX; at a width of 472 that
    /// leaves 504 - 472 = 32 between them.
    /// </summary>
    private Node hireLayout() => orderPanel("PanelBd5", Scenery.Hall).With(
        Group("Main")
            .With(listLayout("HeroView", ENUM_UI.OFFERHERO2, "helmet", ENUM_UI.OFFERHERO4, rows: 4))
            .With(heroCardLayout(clickBd5ImgChange))
            .With(titleLayout("Top", ENUM_UI.OFFERHERO1), renewalLayout(), choosePrompt().Sized(440, 48).At(dataX - 240, -44)),
        buttonsLayout(clickBtnBuildingBd5Back, clickBtnBuildingBd5Confirm, ENUM_UI.CONFIRM),
        Group("Select").With(
            titleLayout("Top"),
            Panel("HeroBack").At(listX, paneY, listWidth, paneHeight).With(
                Glow(Palette.Amber, 0.35f).Sized(760, 820)),
            Group("ImgPanel").At(listX, paneY, 1120, 1200).Scaled(0.68f).Clipping().With(new Image("HeroImg")),
            dataLayout(),
            Bubble("Talk").At(dataX, 296, 976, 184).With(Chrome("Tail", "bubble_tail").At(-416, -112).Turned(0, 180, 0)),
            Group("BtnPanel1").With(
                paymentLayout("BtnRune", PRICE_TYPE.RUNE, ENUM_UI.OFFERHERO6, clickBtnOfferHeroSelectRune).At(dataX - 252, -336),
                paymentLayout("BtnGold", PRICE_TYPE.GOLD, ENUM_UI.OFFERHERO7, clickBtnOfferHeroSelectGold).At(dataX + 252, -336),
                backButton(clickBtnOfferHeroSelectBack)),
            Group("BtnPanel2").With(
                Rays(Palette.LitGold, 0.7f).At(dataX, -48, 560, 560).Spinning(-12),
                new Card("ImgIcon").At(dataX, -48, 288, 288),
                Picture("Mark").At(dataX + 132, -172, 104, 104),
                Heading("Answer", 48).At(dataX, -316, 944, 72),
                okButton("BtnOk", ENUM_UI.CONFIRM, clickBtnOfferHeroResultOk),
                okButton("BtnRetry", ENUM_UI.RETRY, clickBtnOfferHeroResultRetry),
                backButton(clickBtnOfferHeroResultBack, ENUM_UI.QUIT))));

    /// <summary>
    /// The label is moved left to make room for the price inside the same button: it ends at -56 +
    /// 80 = 24, the rune icon spans 28 to 76, and the amount begins at 108 - 30 = 78. A wider label
    /// would run into the icon.
    /// </summary>
    private Node renewalLayout() => Well("Update").At(listX, paneY - 324, listWidth - 64, 112).With(
        Icon("Img", "hourglass", 64).At(-316, 0),
        Note("Text").Left().Saying(ENUM_UI.OFFERHERO3).At(-120, 24, 304, 36),
        Text("Time", 36).Bold().Left().Colored(Palette.Cyan).At(-120, -18, 304, 52),
        TextButton("Btn", ENUM_UI.REFRESH, clickBtnOfferHeroUpdate).At(200, 0, 304, 80)
            .Set(button => button["Text"].At(-56, 0, 160, 64))
            .With(
                Picture("Img", Art.WealthIcon(PRICE_TYPE.RUNE)).At(52, 0, 48, 48),
                Text("Amount", 30).Bold().Left().At(108, 0, 60, 48)));

    /// <summary>A button under the card of its price and chance.</summary>
    private static Node paymentLayout(string name, PRICE_TYPE currency, ENUM_UI label, Action click) =>
        TextButton(name, label, click, Tone.Ember).Sized(472, 88).With(
            Well("Card").At(0, 272, 472, 424).With(
                Glow(Palette.Sky, 0.35f).At(0, 80, 300, 260),
                Picture("Img", Art.WealthIcon(currency)).At(0, 80, 160, 160),
                Rule().At(0, -104, 400, 8)),
            Text("Amount", 52).Bold().At(0, 220, 400, 72),
            Text("Per", 32).Bold().At(0, 116, 400, 48));
}
