/*
 * Runs the item scene's input and its message popups. A row click reaches a static method, which
 * only stores an index and a flag; update then takes them up in the state whose list was clicked
 * and toggles the selection there. Closing a message decides by the stored result code whether the
 * items or the targets are fetched again.
 */
namespace Runemarch.Game.inven;

public enum SCENE_STATE { MAIN, USE, SELL, POPUP_ERROR, POPUP_MSG, SCENELOADING, NETLOADING }

/// <summary>The player's items: pick one, then use it or sell some.</summary>
[SceneName(Scenes.Inven)]
public sealed partial class inven() : SceneController<SCENE_STATE>(ENUM_SCENE.ITEM, "Item")
{
    /// <summary>
    /// Static because the click relays have no scene instance to write to. Static fields outlive a
    /// scene, so initValue has to reset them.
    /// </summary>
    private static bool checkItemGet, checkTargetGet;
    private static int itemIdx, targetIdx;

    /// <summary>The result of the last use or sale, until its message has been closed.</summary>
    private ENUM_POPUP1 ReCode;

    /// <summary>
    /// A popup's back key runs the same handler as its cancel button. Message and loading states
    /// fall through to the base class.
    /// </summary>
    protected override Action? backKey => nowState switch
    {
        SCENE_STATE.MAIN => clickBtnBack,
        SCENE_STATE.USE => clickPopUseExit,
        SCENE_STATE.SELL => clickPopSellNo,
        _ => base.backKey,
    };

    public static void getInvenItem(string rowName) => checkObj.relay(rowName, "item_", ref itemIdx, ref checkItemGet);

    public static void getTargetItem(string rowName) => checkObj.relay(rowName, "target_", ref targetIdx, ref checkTargetGet);

    protected override void initValue() => (checkItemGet, itemIdx, checkTargetGet, targetIdx) = (false, -1, false, -1);

    protected override void init() => initItem();

    protected override void update()
    {
        // The state is tested first, so a click's flag is not taken while another view is open.
        if (nowState == SCENE_STATE.MAIN && checkObj.take(ref checkItemGet))
        {
            selItem = toggled(selItem, itemIdx);
            updateInven();
        }
        else if (nowState == SCENE_STATE.USE && checkObj.take(ref checkTargetGet))
        {
            selTarget = toggled(selTarget, targetIdx);
            updateUse();
        }
    }

    /// <summary>
    /// Gain messages are formatted with the picked item's val1, or with 0 when no item is picked.
    /// </summary>
    protected override string popUpText(TextId textCode) =>
        isGain((ENUM_POPUP1)textCode.Value) ? getText(textCode, picked?.val1 ?? 0) : getText(textCode);

    protected override void clickPop1()
    {
        // ReCode is read and cleared before the base call, since the state test must see the state
        // in which the message was closed. An error popup yields 0, so neither request below is
        // sent.
        var code = nowState == SCENE_STATE.POPUP_MSG ? ReCode : 0;
        ReCode = 0;
        base.clickPop1();
        if (isGain(code))
        {
            netItem();
        }
        else if (code is ENUM_POPUP1.ITEMFAIL7 or ENUM_POPUP1.ITEMFAIL8)
        {
            netItemUseList();
        }
    }

    private void initItem() => netItem();

    /// <summary>The messages that tell what an item gave.</summary>
    private static bool isGain(ENUM_POPUP1 code) => code is >= ENUM_POPUP1.ITEMUSEGET1 and <= ENUM_POPUP1.ITEMUSEGET3;

    private void clickBtnBack() => leaveForLand(nowLandWorld);
}
