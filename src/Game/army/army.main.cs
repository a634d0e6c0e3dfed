namespace Runemarch.Game.army;

// The overview's request, its countdowns and its picks.
public sealed partial class army
{
    /// <summary>The id in the name of the row that makes a new unit.</summary>
    private const int newUnit = -10;

    /// <summary>How far past zero a countdown reloads the overview, and where a unit's waits meanwhile.</summary>
    private const float unitOverdue = -60, corpsOverdue = -10, unitParked = 500;

    /// <summary>Where the unit list opens when it is rebuilt; 1 is its top.</summary>
    private float mainUnitPos;

    private void netArmy() => send("0700_army", Form.signed().with("lIdx", nowLandIdx), requestArmy);

    private void requestArmy(Reply reply)
    {
        if (refused(reply))
        {
            return;
        }

        var main = mainStr.readOverview(reply.first("main"));
        var (corps, units) = (reply.all("corps", readCorps), reply.all("unit", row => readUnit(row, main)));
        takeHeroes(reply, main);
        (corpsData, unitData) = (corps, units.sortDescUnitEntry());
        foreach (var hero in heroData)
        {
            hero.bCommander = unitData.FirstOrDefault(unit => unit.hIdx == hero.idx) is { entry: 1 } ? 1 : 0;
        }

        (selCorps, selUnit) = (selectedCorps?.idx ?? -1, selectedUnit?.idx ?? -1);
        if (unitData.Length >= tutorialUnits)
        {
            checkTutorial(TUTO.FILL_CORPS);
        }

        showArmyMain();
    }

    private void armyMainUpdateTimer()
    {
        var due = false;
        foreach (var unit in unitData.Where(unit => unit.state != ACTIVITY.IDLE))
        {
            if ((unit.stateTime -= Time.Delta) <= unitOverdue)
            {
                (unit.stateTime, due) = (unitParked, true);
            }
        }

        foreach (var corps in corpsData.Where(corps => corps is { state: not ACTIVITY.IDLE, stateTime: > corpsOverdue }))
        {
            corps.stateTime -= Time.Delta;
        }

        // A corps that is not selected waits, overdue, until it is.
        if (selectedCorps is { state: not ACTIVITY.IDLE } shown)
        {
            showCorpsState(shown);
            if (shown.stateTime <= corpsOverdue)
            {
                (shown.stateTime, due) = (0, true);
            }
        }

        if (due)
        {
            mainUnitPos = unitList.Value;
            netArmy();
        }
    }

    private void pickCorps(int idx)
    {
        leaveTutorial();
        (mainUnitPos, selUnit) = (1, -1);
        toggle(ref selCorps, idx, panelMain["CorpsView"], "corps_");
        showArmyMainCorps();
        if (selectedCorps is { uNow: 0 } empty)
        {
            netUnitMakeList(empty.lIdx);
        }
    }

    private void pickUnit(int idx)
    {
        leaveTutorial();
        panelTutoGuide.Active = false;
        (mainUnitPos, selUnit) = (unitList.Value, idx == newUnit ? -1 : idx);
        if (idx == newUnit && selectedCorps is { } corps)
        {
            effectPlayer.playButton();
            netUnitMakeList(corps.lIdx);
        }
        else if (selectedUnit is not null)
        {
            effectPlayer.playButton();
            netUnitDetail();
        }
    }
}
