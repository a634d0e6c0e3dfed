namespace Runemarch.Game.battle;

/// <summary>One half of an exchange, with the log row that says what came of it.</summary>
internal sealed record Strike(Troop striker, Troop struck, battle.battleDataSet row, bool isCounter)
{
    public bool routsAttacker => isCounter && row.routs;

    public stf.hero? strikingHero => striker.side.hero(row.aHero);

    public stf.hero? struckHero => struck.side.hero(row.dHero);

    public bool heroHits => row.aHeroAtkResult >= DUEL_RESULT.HIT;

    /// <summary>Gives both units the row's values, and shows the hit.</summary>
    public void land()
    {
        var unit = struck.unit;
        var stoodIn = Figures.layoutOf(unit);
        struck.updateFieldUnit(row);
        striker.unit.moral = row.aMoral;
        (unit.nowSoldier, unit.injury, unit.moral, unit.nowForm) = (row.tNowPeople, row.tNowInjury, row.tNowMoral, row.tNowFormation);

        // An attack's row states the conditions outright, so it can lift one. A routed attacker retires only when its attack closes.
        if (!isCounter)
        {
            Condition.All.ForEach(condition => condition.copy(row, unit));
            unit.battleState = row.routs ? BATTLE_STATE.RETIRE : unit.battleState;
        }

        if (Figures.layoutOf(unit) != stoodIn)
        {
            struck.layFigures();
        }

        struck.reel(row.routs);
    }
}
