/*
 * Builds the main panel of the item scene and adds the use and sell popups after it. The node
 * names are a contract: the update methods find captions, pictures and button covers by paths such
 * as "Item/PanelInfo2/Use", so a renamed node must be renamed there too.
 */
using static Runemarch.Game.items.Storeroom;

namespace Runemarch.Game.inven;

public sealed partial class inven
{
    private readonly ScrollView itemView = Grid("ItemView");
    /// <summary>
    /// Stays hidden until showItemMain has data to show.
    /// </summary>
    private readonly Node panelMain = View("PanelMain").Hidden();

    /// <summary>
    /// The template for a cell of the grid. showInvenItem fills "Img", "Cnt" and "Select", and the
    /// name it gives the cell is what the click handler passes on.
    /// </summary>
    private readonly Node invenItem = Row(cellSize, cellSize, inven_checkObj.invenGetItem).With(
        Glow(Palette.Sky, 0.35f).Fill(),
        Chrome("Edge", "outline").Tinted(Palette.Gold.WithAlpha(0.45f)).Fill(5),
        Picture("Img").At(0, 6, 120, 120),
        Tag("Cnt").At(24, -52, 96, 36).Set(tag => tag["Text"].Fill(14, 2)),
        SelectMark());

    /// <summary>
    /// This also runs sellLayout, which creates the sell popup that openView and showItemMain rely
    /// on.
    /// </summary>
    protected override IEnumerable<Node> layout() =>
    [
        Background("Back", Art.Background(Scenery.Forge)),
        panelMain.With(
            new TopBar(clickBtnBack, ENUM_UI.INVEN),
            Shelf(itemView, "inventory"),
            Details("inventory", ENUM_UI.NOITEM).With(
                Group("Item").With(
                    Halo(0, 276, 368),
                    Picture("ImgIcon").At(0, 276, 256, 256),
                    Group("PanelInfo1").With(Heading("Name").At(0, 100, 560, 56)),
                    Group("PanelInfo2").With(
                        Note("Use", 26).At(0, 52, 560, 40),
                        Rule().At(0, 16, 560, 8),
                        Text("Ex", 30).At(0, -72, 544, 144)),
                    owned("Cnt", 560).At(0, -208),
                    SaleValue(-284))),
            Orders("BtnUse", ENUM_UI.USE, clickBtnItemUse, clickBtnItemSell)),
        useLayout(),
        sellLayout(),
    ];

    /// <summary>
    /// The label takes the left half and the count the right, each 24 short of the outer edge. At
    /// width 560 the label is 256 wide around -128, so it spans -256 to 0.
    /// </summary>
    private static Node owned(string name, float width) => Well(name).Sized(width, 64).With(
        Note("Text1", 26).Left().Saying(ENUM_UI.ITEMCNT1).At(12 - width / 4, 0, width / 2 - 24, 44),
        Text("Text2", 30).Bold().Right().At(width / 4 - 12, 0, width / 2 - 24, 44));
}
