/*
 * Opens the popups for reinforcing and selling the selected piece and sends the order chosen
 * there. The items, the runes and the sale all end in give, the runes after one more question. The
 * reply's code goes into ReCode, which requestEquip uses after the reload to decide whether the
 * reinforcement popup returns.
 */
namespace Runemarch.Game.equip;

/// <summary>
/// Sent to the server as a number from 0 to 3, so the order of the members must stay.
/// </summary>
public enum EQUIP_ORDER { REIN_ITEM1, REIN_ITEM2, REIN_RUNE, SELL }

// The orders are sent whatever the player can afford: the server refuses what it does not allow.
public sealed partial class equip
{
    private EQUIP_ORDER equipOrder;

    private void clickBtnEquipReinforce() => openOrder(showPopReinforce);

    private void clickBtnEquipSell() => openOrder(showPopSell);

    private void openOrder(Action<stf.equip> showPopup)
    {
        if (selected is { } piece)
        {
            effectPlayer.playButton();
            // Noted now because the order may end in a new grid, which showEquipItem scrolls to
            // this position.
            equipPos = equipView.Value;
            showPopup(piece);
        }
    }

    private void showPopReinforce(stf.equip piece)
    {
        setState(SCENE_STATE.REINFORCE);
        panelPopRein.Open(piece, iData, mainData.wealth);
    }

    private void showPopSell(stf.equip piece)
    {
        setState(SCENE_STATE.SELL);
        panelPopSell.Open(Art.Equip(piece.image), piece.fullName, piece.goldVal, mainData.wealth);
        panelPopSell.SetText("bg/Equip/Kind", joinWords(piece.gradeName, piece.typeName));
    }

    private void clickPopReinItem1() => give(EQUIP_ORDER.REIN_ITEM1);

    private void clickPopReinItem2() => give(EQUIP_ORDER.REIN_ITEM2);

    private void clickPopReinRune()
    {
        if (selected is { } piece)
        {
            clickInto(SCENE_STATE.REINFORCE_RUNE);
            panelPopUseRune.Open(ENUM_UI.REINFORCE, ENUM_UI.POPTEXT4, piece.reinRune, mainData.wealth);
        }
    }

    private void clickPopUseRuneYes()
    {
        // Closed here because requestEquipOrder closes only the other two popups.
        panelPopUseRune.Active = false;
        give(EQUIP_ORDER.REIN_RUNE);
    }

    private void clickPopSellYes() => give(EQUIP_ORDER.SELL);

    private void clickPopUseRuneNo() => closePopUp(panelPopUseRune);

    private void clickPopReinNo() => closePanel(panelPopRein, then: SCENE_STATE.MAIN);

    private void clickPopSellNo() => closePanel(panelPopSell, then: SCENE_STATE.MAIN);

    private void give(EQUIP_ORDER order)
    {
        effectPlayer.playButton();
        // Must be set before netEquipOrder, which reads it for the form and for the state to
        // return to.
        equipOrder = order;
        netEquipOrder();
    }

    /// <summary>The order's popup stays open meanwhile, and a refusal returns to it.</summary>
    private void netEquipOrder() => send(
        "0801_equip_order", Form.signed().with("eIdx", selEquip).with("order", (int)equipOrder), requestEquipOrder,
        then: equipOrder == EQUIP_ORDER.SELL ? SCENE_STATE.SELL : SCENE_STATE.REINFORCE);

    private void requestEquipOrder(Reply reply)
    {
        // Stored before refused is called, because clickPop1 needs the code when the player closes
        // a message.
        ReCode = (ENUM_POPUP1)reply.code;
        // Tested ahead of refused, so the sound plays whichever way that call answers.
        if (ReCode == ENUM_POPUP1.HEROSUCCESS2)
        {
            effectPlayer.playEffect(EFFECT_LIST.LEVEL_UP);
        }

        // No reload follows from here. After the three reinforcement codes, clickPop1 asks for the
        // list once the message is closed.
        if (refused(reply))
        {
            return;
        }

        if (equipOrder == EQUIP_ORDER.SELL)
        {
            effectPlayer.playEffect(EFFECT_LIST.PAYING);
        }

        panelPopRein.Active = panelPopSell.Active = false;
        netEquip();
    }
}
