/*
 * Steers the equipment scene: its states, the back key, the clicks on pieces and the first load. A
 * click on a cell arrives in the static getEquipItem, which notes it in equipIdx and
 * checkEquipGet, and update turns it into a new selection. initEquip restores the saved sort
 * before it asks for the list, because the reply is sorted by it.
 */
namespace Runemarch.Game.equip;

public enum SCENE_STATE { MAIN, REINFORCE, REINFORCE_RUNE, SELL, POPUP_ERROR, POPUP_MSG, SCENELOADING, NETLOADING }

/// <summary>The player's equipment: filter and sort it, inspect a piece, reinforce it or sell it.</summary>
[SceneName(Scenes.Equip)]
public sealed partial class equip() : SceneController<SCENE_STATE>(ENUM_SCENE.EQUIP, "Equip")
{
    private static bool checkEquipGet;
    private static int equipIdx;

    /// <summary>The result of the last order, until the list has been loaded again.</summary>
    private ENUM_POPUP1 ReCode;

    protected override Action? backKey => nowState switch
    {
        SCENE_STATE.MAIN => clickBtnBack,
        SCENE_STATE.REINFORCE => clickPopReinNo,
        SCENE_STATE.REINFORCE_RUNE => clickPopUseRuneNo,
        SCENE_STATE.SELL => clickPopSellNo,
        _ => base.backKey,
    };

    public static void getEquipItem(string rowName) => checkObj.relay(rowName, "equip_", ref equipIdx, ref checkEquipGet);

    /// <summary>
    /// Static fields outlive the scene, so a click left over from an earlier visit must be dropped
    /// here.
    /// </summary>
    protected override void initValue() => (checkEquipGet, equipIdx) = (false, -1);

    protected override void init() => initEquip();

    protected override void update()
    {
        // The state is tested first, so a click noted while a popup is open is not taken until the
        // state is MAIN again.
        if (nowState == SCENE_STATE.MAIN && checkObj.take(ref checkEquipGet))
        {
            selEquip = toggled(selEquip, equipIdx);
            updateEquipMain();
        }
    }

    protected override void clickPop1()
    {
        // Worked out before the base call, which may change nowState.
        var afterAttempt = nowState == SCENE_STATE.POPUP_MSG
            && ReCode is ENUM_POPUP1.HEROFAIL6 or ENUM_POPUP1.HEROSUCCESS2 or ENUM_POPUP1.EQUIPREINFAIL1;
        base.clickPop1();
        if (afterAttempt)
        {
            netEquip();
        }
    }

    private void initEquip()
    {
        var stored = (EQUIP_SORT)Prefs.GetOrCreateInt(myPrefs.uEquipSort, (int)EQUIP_SORT.TYPE);
        // A saved number without a member, such as 7, falls back to TYPE.
        eSort = Enum.IsDefined(stored) ? stored : EQUIP_SORT.TYPE;
        netEquip();
    }

    private void clickBtnBack() => leaveForLand(nowLandWorld);
}
