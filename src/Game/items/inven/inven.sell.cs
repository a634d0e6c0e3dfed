/*
 * Sells a chosen number of the picked item. The sell button opens the popup with a count of 1, the
 * stepper changes the count and redraws price and remainder, and the yes button sends it. Success
 * closes the popup and reloads the items; a refusal leaves it open.
 */
using Runemarch.Game.items;

namespace Runemarch.Game.inven;

public sealed partial class inven
{
    /// <summary>
    /// Null until layout has run sellLayout, so nothing may touch it earlier.
    /// </summary>
    private SellPopup panelPopSell = null!;
    /// <summary>
    /// The number to sell, set back to 1 at each opening.
    /// </summary>
    private int selCnt;

    private Node sellLayout()
    {
        panelPopSell = new SellPopup("Item", ENUM_UI.OBJITEM, clickPopSellYes, clickPopSellNo);
        panelPopSell["bg/Item"].With(
            Note("Owned", 26).Left().Saying(ENUM_UI.ITEMCNT1).At(-112, -52, 160, 40),
            Text("Cnt1", 30).Bold().Right().At(16, -52, 96, 44),
            Note("Cnt2", 22).Set(arrow => arrow.Text = "▶").At(96, -52, 48, 44),
            Text("Cnt3", 30).Bold().Left().Colored(Palette.Cyan).At(176, -52, 96, 44));
        panelPopSell["bg"].With(
            new Stepper("Cnt", 832, clickBtnItemSellStep).At(0, -144).With(
                Note("Text", 28).Saying(ENUM_UI.SELLITEMCOUNT).At(0, 68, 640, 44)));
        return panelPopSell;
    }

    private void clickBtnItemSell()
    {
        if (picked is { } item)
        {
            effectPlayer.playButton();
            (itemPos, selCnt) = (itemView.Value, 1);
            showPopSell(item);
        }
    }

    private void clickBtnItemSellStep(Step step)
    {
        if (picked is { } item)
        {
            effectPlayer.playButton();
            // The limits are 1 and the owned count, with a negative count taken as 0.
            selCnt = Stepper.Apply(step, selCnt, 1, Math.Max(item.count, 0));
            updateItemSell(item);
        }
    }

    private void showPopSell(stf.item item)
    {
        // In this state update ignores clicks on the grid, and the back key closes the popup.
        setState(SCENE_STATE.SELL);
        updateItemSell(item);
    }

    private void updateItemSell(stf.item item)
    {
        // Runs at every step too, since the price depends on the count: 3 pieces with a goldVal of
        // 50 come to 150.
        panelPopSell.Open(Art.Item(item.image), getText(item.name), Tally.times(selCnt, item.goldVal), mainData);
        panelPopSell.SetText("bg/Item/Cnt1", item.count);
        // What would be left after the sale: 5 owned and 2 chosen show 3.
        panelPopSell.SetText("bg/Item/Cnt3", Tally.minus(item.count, selCnt));
        panelPopSell.SetText("bg/Cnt/Count", selCnt);
    }

    private void clickPopSellYes()
    {
        effectPlayer.playButton();
        netItemSell();
    }

    private void clickPopSellNo() => closePanel(panelPopSell, then: SCENE_STATE.MAIN);

    private void netItemSell() =>
        send("0903_item_sell", Form.signed().with("iIdx", selItem).with("cnt", selCnt), requestItemSell, then: SCENE_STATE.SELL);

    private void requestItemSell(Reply reply)
    {
        // Stored before the refusal check, because clickPop1 reads it when the message is closed.
        ReCode = (ENUM_POPUP1)reply.code;
        if (!refused(reply))
        {
            effectPlayer.playEffect(EFFECT_LIST.PAYING);
            panelPopSell.Active = false;
            // The count and the balance shown afterwards come from the server's new list, not from
            // local arithmetic.
            netItem();
        }
    }
}
