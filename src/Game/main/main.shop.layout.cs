/*
 * Lays out the shop panel, the purchase popup and the row template for one good. The node names
 * are the link to the code that fills them: showShopRow, showShopItem and showPopUpBuy look up
 * paths such as Top/TextPrice, Side and TextUse2.
 */
namespace Runemarch.Game.main;

public sealed partial class main
{
    private Popup panelShop = null!, panelPopBuy = null!;

    /// <summary>
    /// Text and Text2 lie on the same spot, because showShopRow shows one or the other. A row is
    /// 604 wide, so two columns take 1208 of the list's 1224.
    /// </summary>
    private static Node shopItem() => Row(604, 208, checkObj.mainSelectShop).With(
        Rays(Palette.LitGold, 0.4f).At(-204, 0, 192, 192),
        Ornament("Image", "gift").At(-204, 0, 128, 128),
        Text("Text", 26).Left().Colored(Palette.Green).At(-8, -16, 208, 96),
        Text("Text2", 26).Left().Colored(Palette.Green).At(-8, -16, 208, 96),
        Group("Top").With(
            Heading("TextName", 32).Colored(Palette.Ivory).Left().At(84, 60, 392, 56),
            Note("TextPurpose").Left().At(84, 14, 392, 36),
            Chrome("Plate", "button_ember").At(192, -52, 184, 68),
            Picture("Image").At(136, -52, 48, 48),
            Text("TextPrice", 30).Bold().At(214, -52, 108, 44)),
        // The lock lies on the gift, leaving the row's words to be read.
        NoMark().Blocking().With(Icon("Lock", "lock", 88).At(-204, 0)));

    /// <summary>
    /// Pages count from 0: page 2 becomes Menu3, at height 312 - 192 = 120, with the caption
    /// SHOPPAGE1 + 2, so the page captions must follow one another in ENUM_UI.
    /// </summary>
    private Popup shopLayout() => panelShop = new Popup("PanelShop", 1568, 864, ENUM_UI.SHOP).With(
        Group("Side").At(-624, 0).With(Enumerable.Range(0, shopPages).Select(page =>
            Tab($"Menu{page + 1}", ENUM_UI.SHOPPAGE1 + page, () => clickBtnShopPage(page)).At(0, 312 - 96 * page, 232, 84))),
        Icon("Stall", "shop", 200).At(-624, -176),
        Well("Well").At(128, 36, 1240, 640),
        ScrollList("View", 136, 36, 1224, 624),
        TextButton("Button", ENUM_UI.CONFIRM, clickBtnShopClose).At(0, -348, 320, 80));

    /// <summary>
    /// Use and Get are groups of their own, so that showPopUpBuy can shift their contents by 30
    /// without moving the wells and captions.
    /// </summary>
    private Popup buyLayout() => panelPopBuy = new Popup("PanelPopBuy", 880, 520, ENUM_UI.BUYPOP).With([
        Well("WellUse").At(0, 104, 768, 104),
        Note("Text1", 28).Saying(ENUM_UI.PRICE).Left().At(-272, 104, 176, 48),
        Group("Use").At(0, 104).With(
            Picture("ImageUse").At(-152, 0, 64, 64),
            Text("TextUse1", 36).Bold().Left().At(-24, 0, 160, 52),
            Text("TextUse2", 30).Right().At(200, 0, 256, 48)),
        Well("WellGet").At(0, -24, 768, 104),
        Note("Text2", 28).Saying(ENUM_UI.GET).Left().At(-272, -24, 176, 48),
        Group("Get").At(0, -24).With(
            Picture("ImageGet").At(-152, 0, 64, 64),
            // A good's name may bring a second line that says what it is for.
            Text("TextGet", 32).Bold().Left().Colored(Palette.LitGold).At(120, 0, 448, 88)),
        .. YesAndNo(-168, clickPop2Yes, clickPop2No)]);
}
