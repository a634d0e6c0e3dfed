/*
 * Carries a draw from a button to the result popup: the click looks up the offer its banner shows
 * and posts it with order and pay, and the reply renews wealth and free draws before the rewards
 * open.
 */
namespace Runemarch.Game.summon;

public sealed partial class summon
{
    /// <summary>The "pay" of a free draw; any other is a price type.</summary>
    private const int freeDraw = -1;

    private void clickBtnDraw(BANNER banner, SUMMON_ORDER order, Func<summonStr, int> pay)
    {
        if (shown.TryGetValue(banner, out var offer))
        {
            effectPlayer.playButton();
            netSummonOrder(offer.idx, order, pay(offer));
        }
    }

    private void netSummonOrder(int sIdx, SUMMON_ORDER order, int pay) =>
        send("1010_summon_order", Form.signed().with("sIdx", sIdx).with("order", (int)order).with("pay", pay), requestSummonOrder);

    private void requestSummonOrder(Reply reply)
    {
        if (refused(reply))
        {
            return;
        }

        (mainData, var gData) = (mainStr.read(reply.first("main")), reply.all("get", result.read));
        // By now send has returned the scene to state 0, which this makes the beforeState that
        // closing the popup restores.
        setState(SCENE_STATE.POPUP_RESULT);
        effectPlayer.playEffect(EFFECT_LIST.LEVEL_UP);
        showSummon();
        showPopUpResult(gData);
    }

    private void clickBtnPopUpResultOk() => closePopUp(panelPopResult);
}
