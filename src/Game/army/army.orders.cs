/*
 * Takes an order from its button to the server and back. openOrder records it in the order field
 * and swaps the unit view for a popup, netUnitDetailOrder sends it for selUnit, and
 * requestUnitDetailOrder closes up and reloads.
 */
namespace Runemarch.Game.army;

// The road that every order to a unit takes, and the two orders that need no preview.
public sealed partial class army
{
    /// <summary>
    /// The numbers are sent to the server, so members keep their places: ORGANIZATION is 0, ENTER
    /// 7. REIN1 to REIN3 must stay adjacent for the range test and for clickBtnRein.
    /// </summary>
    private enum ORDER_CODE { NONE = -1, ORGANIZATION, BANQUET, REIN1, REIN2, REIN3, DISMISS, WITHDRAW, ENTER }

    /// <summary>The order in preparation.</summary>
    private ORDER_CODE order = ORDER_CODE.NONE;

    private void openOrder(ORDER_CODE code, SCENE_STATE state, Popup popup)
    {
        effectPlayer.playButton();
        (order, popup.Active, unitView.Active) = (code, true, false);
        setState(state);
    }

    private void closeOrder()
    {
        popOrganization.Active = popBanquet.Active = popReinforce.Active = popDismiss.Active = false;
        order = ORDER_CODE.NONE;
    }

    private void clickBtnOrderBack()
    {
        effectPlayer.playButton();
        closeOrder();
        unitView.Active = true;
        setState(SCENE_STATE.DETAIL);
    }

    private void clickBtnOrderConfirm()
    {
        effectPlayer.playButton();
        netUnitDetailOrder(-1);
    }

    private void netUnitDetailOrder(int val) => send(
        "0721_army_detail_order", Form.signed().with("uIdx", selUnit).with("order", (int)order).with("oData", val), requestUnitDetailOrder,
        then: SCENE_STATE.DETAIL);

    private void requestUnitDetailOrder(Reply reply)
    {
        // Kept aside because closeOrder resets the field to NONE, even when the reply is a
        // refusal.
        var given = order;
        closeOrder();
        if (refused(reply))
        {
            return;
        }

        // After a dismissal there is no unit left whose details could be reloaded.
        if (given == ORDER_CODE.DISMISS)
        {
            returnToOverview();
            return;
        }

        if (given is >= ORDER_CODE.REIN1 and <= ORDER_CODE.REIN3)
        {
            effectPlayer.playEffect(EFFECT_LIST.LEVEL_UP);
        }

        netUnitDetail();
    }

    private void clickBtnDismiss()
    {
        openOrder(ORDER_CODE.DISMISS, SCENE_STATE.POPUP_DISMISS, popDismiss);
        showDismiss();
    }

    private void showDismiss()
    {
        showCard(popDismiss["bg/Unit/ImgIcon"], Art.Unit(shownUnit.cImage), shownUnit.tier);
        popDismiss.SetText("bg/Unit/Name", unitName(shownUnit));
    }

    /// <summary>
    /// Needs no popup: entry 1 is withdrawn, any other value enters.
    /// </summary>
    private void clickBtnEntryChange()
    {
        effectPlayer.playButton();
        (order, unitView.Active) = (shownUnit.entry == 1 ? ORDER_CODE.WITHDRAW : ORDER_CODE.ENTER, false);
        netUnitDetailOrder(0);
    }
}
