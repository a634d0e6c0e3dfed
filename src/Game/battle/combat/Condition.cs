namespace Runemarch.Game.battle;

/// <summary>One of the three conditions: its mark, and where log rows and units keep its flag and its phase.</summary>
internal sealed record Condition(
    string mark,
    Func<battle.battleDataSet, (int flag, int phase)> inRow,
    Func<stf.unit, (int flag, int phase)> inUnit,
    Action<stf.unit, (int flag, int phase)> store)
{
    public static readonly Condition Confusion = new(
        "Confusion", row => (row.tNowCon1, row.tNowCon1Phase),
        unit => (unit.battleCon1, unit.battleCon1Phase), (unit, state) => (unit.battleCon1, unit.battleCon1Phase) = state);

    public static readonly Condition NoAttack = new(
        "AtkFalse", row => (row.tNowCon2, row.tNowCon2Phase),
        unit => (unit.battleCon2, unit.battleCon2Phase), (unit, state) => (unit.battleCon2, unit.battleCon2Phase) = state);

    public static readonly Condition NoMove = new(
        "MovFalse", row => (row.tNowCon3, row.tNowCon3Phase),
        unit => (unit.battleCon3, unit.battleCon3Phase), (unit, state) => (unit.battleCon3, unit.battleCon3Phase) = state);

    public static readonly List<Condition> All = [Confusion, NoAttack, NoMove];

    /// <summary>Reads the row's phase value as a duration, and says whether the row brings the condition.</summary>
    public bool inflict(battle.battleDataSet row, stf.unit unit)
    {
        var (flag, duration) = inRow(row);
        if (flag == 1)
        {
            store(unit, (1, Math.Max(inUnit(unit).phase, Tally.plus(row.phase, duration))));
        }

        return flag == 1;
    }

    /// <summary>Reads the row's phase value as the end phase.</summary>
    public void copy(battle.battleDataSet row, stf.unit unit) => store(unit, inRow(row));

    /// <summary>Ends the condition if its phase has come, and says whether it did.</summary>
    public bool expire(stf.unit unit, int phase)
    {
        var (flag, end) = inUnit(unit);
        var ends = flag == 1 && phase >= end;
        if (ends)
        {
            store(unit, (0, end));
        }

        return ends;
    }
}
