namespace Runemarch.Game.battle;

/// <summary>What the result screen advises, in the order of its texts; those after the first six are new words of their own.</summary>
public enum ADVICE { TIRED, LOW_MORALE, OUTRANKED, HERO_FALLEN, MANY_INJURED, WIPED_OUT, LESS_TEAMWORK, NO_FORMATION }

public static class Advice
{
    /// <summary>
    /// Shown from the top: what weakened the side before the fight, and then what the fight did to it, which the player
    /// mends first but which does not by itself keep the next fight from going the same way.
    /// </summary>
    private static readonly ADVICE[] shown =
    [
        ADVICE.TIRED, ADVICE.LOW_MORALE, ADVICE.OUTRANKED, ADVICE.LESS_TEAMWORK, ADVICE.NO_FORMATION,
        ADVICE.HERO_FALLEN, ADVICE.MANY_INJURED, ADVICE.WIPED_OUT,
    ];

    public static ENUM_UI textOf(ADVICE advice) => advice switch
    {
        ADVICE.LESS_TEAMWORK => ENUM_UI.RESULTGUIDE7,
        ADVICE.NO_FORMATION => ENUM_UI.RESULTGUIDE8,
        _ => ENUM_UI.RESULTGUIDE1 + (int)advice,
    };

    /// <summary>
    /// Each piece of advice that applies, with the number of units or heroes it applies to. A lost fight is also held
    /// against what the side lacked when it began: teamwork below the enemy's, which a banquet gives, and a formation.
    /// </summary>
    public static IEnumerable<(ADVICE advice, int count)> of(battle.resultUnit[] rUnit, battle.resultHero[] rHero, bool lost = false)
    {
        // The enemy's empty places count as heroes of level 1.
        var enemyLevel = Tally.plus(battle.enemyHero.clampedSum(hero => Tally.minus(hero.lv, 1)), battle.maxEntity) / battle.maxEntity;
        var enemyTeam = battle.enemyUnit.Length == 0 ? 0 : battle.enemyUnit.clampedSum(unit => unit.team) / battle.enemyUnit.Length;
        var units = rUnit.Join(battle.myUnit, after => after.idx, unit => unit.idx, (after, unit) => (after, unit)).ToList();
        var heroes = rHero.Join(battle.myHero, after => after.idx, hero => hero.idx, (after, hero) => (after, hero)).ToList();
        var led = units.Where(it => battle.myHero.Any(hero => hero.idx == it.unit.hIdx)).ToList();
        var counters = new Dictionary<ADVICE, int>
        {
            [ADVICE.TIRED] = units.Count(it => it.after.nFatigue <= it.unit.maxFatigue / 2),
            [ADVICE.LOW_MORALE] = units.Count(it => it.after.nMoral <= it.unit.maxMoral / 3),
            [ADVICE.OUTRANKED] = heroes.Count(it => it.after.nLv < enemyLevel),
            [ADVICE.HERO_FALLEN] = heroes.Count(it => it.hero.nowHp < 1),
            [ADVICE.MANY_INJURED] = units.Count(it => Tally.times(it.after.nInjury, 3) >= it.after.nSoldier),
            [ADVICE.WIPED_OUT] = units.Count(it => it.after.nSoldier < 1),

            // Only a leader can hold a banquet for the unit.
            [ADVICE.LESS_TEAMWORK] = lost ? led.Count(it => it.unit.team < enemyTeam) : 0,
            [ADVICE.NO_FORMATION] = lost ? units.Count(it => it.unit.nowForm == 0) : 0,
        };
        return shown.Select(advice => (advice, count: counters[advice])).Where(counter => counter.count > 0);
    }
}
