/*
 * Sends the orders that need no hero picked from a list. Collecting goes out at once, while
 * finishing a task first opens a popup with the task's name and remaining time. The building popup
 * works on the current building and returns to its ring of commands; the hero popup works on
 * selChaIdx and returns to the main screen. Replies end in finishOrder.
 */
namespace Runemarch.Game.land;

// The orders that take no time: collecting, and finishing a building's or a hero's task for runes.
public sealed partial class land
{
    /// <summary>
    /// The text for a hero's task is this number plus the value of his state, so state 3 reads text
    /// 8003. The texts must keep the order of ACTIVITY.
    /// </summary>
    private const int firstTaskText = 8000;

    private FinishPopup panelBd2 = null!, panelHeroPop = null!;

    private void netCmdGetMaterial() => sendOrder("0505_land_get", buildingForm, requestCmdGetMaterial);

    /// <summary>
    /// Collecting opens no panel of its own, so cmdObj is handed over where the other orders hand
    /// over their panel.
    /// </summary>
    private void requestCmdGetMaterial(Reply reply) => finishOrder(reply, cmdObj);

    private void showBuildingComplete()
    {
        // Names the task that would be finished. A state without a task gives an empty text rather
        // than an error.
        var task = building.state switch
        {
            BUILD_STATE.LVUP => getText(ENUM_UI.LVUP, getText(building.name)),
            BUILD_STATE.REPAIR => getText(ENUM_UI.REPAIR, getText(building.name)),
            BUILD_STATE.EXPANSION => getText(ENUM_UI.EXPANSION, getText(building.name)),
            BUILD_STATE.RECRUIT => getText(ENUM_UI.RECRUITARMY),
            BUILD_STATE.TRAINING => getText(ENUM_UI.TRAININGARMY),
            _ => "",
        };
        openPanel(panelBd2);
        panelBd2.Open(getText(ENUM_UI.COM1), building.picture, task, building.stateTime, mainData);
    }

    private void clickBtnBuildingBd2Confirm()
    {
        effectPlayer.playButton();
        netBuildingComplete();
    }

    private void netBuildingComplete() => sendOrder("0506_land_complete", buildingForm, requestBuildingComplete);

    private void requestBuildingComplete(Reply reply) => finishOrder(reply, panelBd2, EFFECT_LIST.IN_COMPLETE);

    private void clickBtnBuildingBd2Back() => backToRing(panelBd2);

    private void showHeroCompletePopUp(stf.hero hero) => panelHeroPop.Open(
        getText(ENUM_UI.COM6, getHeroName(hero.name)), Art.HeroPortrait(hero.img1),
        getText(firstTaskText + (int)hero.state), hero.stateTime, mainData);

    /// <summary>Only while the hero is still busy; the runes are the server's to count.</summary>
    private void clickBtnHeroCompletePopConfirm() => confirmIf(findHero(selChaIdx) is { state: > ACTIVITY.IDLE }, netHeroComplete);

    /// <summary>
    /// Built on landForm with the hero's index, because this order concerns the hero chosen on the
    /// main screen and no building.
    /// </summary>
    private void netHeroComplete() => sendOrder("0520_land_hero_complete", landForm.with("hIdx", selChaIdx), requestHeroComplete);

    private void requestHeroComplete(Reply reply) => finishOrder(reply, panelHeroPop, EFFECT_LIST.IN_COMPLETE);

    private void clickBtnHeroCompletePopBack() => closePanel(panelHeroPop, then: SCENE_STATE.MAIN);
}
