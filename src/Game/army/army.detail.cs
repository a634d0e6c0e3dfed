/*
 * Fetches the selected unit's record, puts it among the loaded ones and counts its current
 * activity down. netUnitDetail asks, and requestUnitDetail stores the reply before drawing it.
 * LateUpdate runs armyDetailUpdateTimer in the DETAIL state, and that asks again once the time is
 * overdue, so the server decides what follows the activity.
 */
namespace Runemarch.Game.army;

// A unit's detail: its request and its countdown.
public sealed partial class army
{
    private const int tracks = 3;

    private reinStr[] reinData = [];

    /// <summary>The unit on the detail screen, which is never open without one.</summary>
    private stf.unit shownUnit => selectedUnit ?? throw new InvalidOperationException("No unit is selected.");

    /// <summary>A refusal returns to the screen that is showing: the overview at first, and the detail on a reload.</summary>
    private void netUnitDetail() => send(
        "0720_army_detail", Form.signed().with("uIdx", selUnit), requestUnitDetail,
        then: panelDetail.Active ? SCENE_STATE.DETAIL : SCENE_STATE.MAIN);

    private void requestUnitDetail(Reply reply)
    {
        if (refused(reply))
        {
            return;
        }

        var main = mainStr.readDetail(reply.first("main"));
        var loaded = reply.all("unit", row => (unit: readUnit(row, main), prices: readPrices(row)));
        var groups = reply.all("soldier", soldierStr.read);
        // An empty list, or a first unit other than the one asked for, drops the selection and
        // goes back. The early return matters: shownUnit throws once selUnit is -1.
        if (loaded is not [var (unit, prices), ..] || unit.idx != selUnit)
        {
            selUnit = -1;
            returnToOverview();
            return;
        }

        takeHeroes(reply, main);
        // Must precede showUnitDetail, which finds the unit through this array by its id and would
        // otherwise draw the old record.
        unitData = Array.ConvertAll(unitData, each => each.idx == unit.idx ? unit : each);
        (reinData, soldierData, nowForm, unitView.Active) = (prices, groups, savedFormation(unit), true);
        setState(SCENE_STATE.DETAIL);
        showUnitDetail();
    }

    private static reinStr[] readPrices(ReplyRow row) =>
        [.. Enumerable.Range(1, tracks).Select(k => new reinStr(row[$"nGoldR{k}"], row[$"nResR{k}"], row[$"nFoodR{k}"]))];

    private void armyDetailUpdateTimer()
    {
        if (shownUnit is not { state: not ACTIVITY.IDLE } unit)
        {
            return;
        }

        unit.stateTime -= Time.Delta;
        showUnitState(unit);
        // A state below IDLE would be counted down and drawn too, but would not ask for a reload.
        if (unit is { state: > ACTIVITY.IDLE, stateTime: <= Countdown.overdue })
        {
            (unit.stateTime, unitView.Active) = (Countdown.parked, false);
            netUnitDetail();
        }
    }

    private void clickBtnDetailBack()
    {
        effectPlayer.playButton();
        returnToOverview();
    }
}
