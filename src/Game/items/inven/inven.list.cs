/*
 * Loads the player's items and draws the grid and the details of the picked one. netItem asks for
 * the list, requestItem stores it and drops a selection that no longer holds, and showItemMain
 * brings back the main panel. A mere change of selection needs no request and goes through
 * updateInven alone.
 */
using Runemarch.Game.items;

namespace Runemarch.Game.inven;

public sealed partial class inven
{
    private Wealth mainData;
    private stf.item[] iData = [];
    /// <summary>
    /// An item's idx, not its position in iData; -1 means that none is picked.
    /// </summary>
    private int selItem = -1;
    /// <summary>
    /// The grid's scroll position, saved when a use or sale begins, so that the list drawn
    /// afterwards stands where the player left it.
    /// </summary>
    private float itemPos = 1;

    /// <summary>
    /// Looked up anew at each call, so it follows a replaced iData. It is null when no item has the
    /// selected idx.
    /// </summary>
    private stf.item? picked => iData.FirstOrDefault(item => item.idx == selItem);

    private static stf.item readItem(ReplyRow row) => stf.item.read(row) with
    {
        image = row.text("img"),
        name = row["name"],
        explain = row["ex"],
        bUse = row["use"],
        kind = row["kind"],
        val1 = row["val1"],
        goldVal = row["gVal"],
    };

    /// <summary>The part of the details that the main panel and the use popup share.</summary>
    private static void showItem(Node details, stf.item item, string countPanel)
    {
        // The paths are the same in both panels, except for the count's, which the caller names:
        // "Cnt" in the main panel, "PanelInfo3" in the popup.
        details.SetSprite("ImgIcon", Art.Item(item.image));
        details.SetText("PanelInfo1/Name", getText(item.name));
        details.SetText("PanelInfo2/Ex", getText(item.explain, item.val1));
        details.SetText($"{countPanel}/Text2", getText(ENUM_UI.ITEMCNT2, item.count));
    }

    private void netItem() => send("0900_item", Form.signed(), requestItem);

    private void requestItem(Reply reply)
    {
        if (refusedFatally(reply))
        {
            return;
        }

        (mainData, iData) = (Wealth.read(reply.first("main")), reply.all("item", readItem).sortAscItemIdx());
        // Covers both an item missing from the new list and one whose count has fallen to 0.
        if (picked is not { count: > 0 })
        {
            selItem = -1;
        }

        showItemMain();
    }

    /// <summary>
    /// Closes both popups as well. A caller that wants one open must open it after this call.
    /// </summary>
    private void showItemMain()
    {
        (panelMain.Active, panelPopUse.Active, panelPopSell.Active) = (true, false, false);
        panelMain.Get<TopBar>("Top").Show(mainData);
        panelMain.SetText("Shelf/TopText", getText(ENUM_UI.LIST, getText(ENUM_UI.ITEMALL)));
        updateInven();
    }

    private void updateInven()
    {
        showInvenItem();
        showItemDetail(panelMain["Data"], picked);
        // Use is covered without a pick or when bUse is 0, but sale only without a pick, so an
        // item that cannot be used can still be sold.
        panelMain.Show("Btn/BtnUse/No", picked is null or { bUse: 0 });
        panelMain.Show("Btn/BtnSell/No", picked is null);
    }

    /// <summary>
    /// Items with a count of 0 stay in iData but get no cell. The idx in the cell's name comes back
    /// through getInvenItem on a click.
    /// </summary>
    private void showInvenItem() => itemView.Lay(
        invenItem, iData.Where(item => item.count > 0), item => $"item_{item.idx}",
        columns: Storeroom.columns, scroll: itemPos, spareLine: true, fill: (cell, item) =>
        {
            cell.SetSprite("Img", Art.Item(item.image));
            cell.SetText("Cnt/Text", item.count);
            cell.Show("Select", item.idx == selItem);
        });

    private static void showItemDetail(Node data, stf.item? item)
    {
        data.Show("TextNo", item is null);
        data.Show("Item", item is not null);
        if (item is not null)
        {
            showItem(data["Item"], item, countPanel: "Cnt");
            // The texts follow each other by bUse: 0 takes ITEMUSE1 itself, 1 the text after it.
            data.Get<Caption>("Item/PanelInfo2/Use").Colored(item.bUse == 0 ? Palette.Muted : Palette.Green)
                .Saying(ENUM_UI.ITEMUSE1 + item.bUse);
            data.SetText("Item/PanelInfo3/GoldVal", item.goldVal);
        }
    }
}
