namespace Runemarch.Game.battle;

/// <summary>What the result screen advises, in the order of its texts.</summary>
public enum ADVICE { TIRED, LOW_MORALE, OUTRANKED, HERO_FALLEN, MANY_INJURED, WIPED_OUT }

public static class Advice
{
    /// <summary>Each piece of advice that applies, with the number of units or heroes it applies to.</summary>
    public static IEnumerable<(ADVICE advice, int count)> of(battle.resultUnit[] rUnit, battle.resultHero[] rHero)
    {
        // The enemy's empty places count as heroes of level 1.
        var enemyLevel = Tally.plus(battle.enemyHero.clampedSum(hero => Tally.minus(hero.lv, 1)), battle.maxEntity) / battle.maxEntity;
        var units = rUnit.Join(battle.myUnit, after => after.idx, unit => unit.idx, (after, unit) => (after, unit)).ToList();
        var heroes = rHero.Join(battle.myHero, after => after.idx, hero => hero.idx, (after, hero) => (after, hero)).ToList();
        (ADVICE, int count)[] counters =
        [
            (ADVICE.TIRED, units.Count(it => it.after.nFatigue <= it.unit.maxFatigue / 2)),
            (ADVICE.LOW_MORALE, units.Count(it => it.after.nMoral <= it.unit.maxMoral / 3)),
            (ADVICE.OUTRANKED, heroes.Count(it => it.after.nLv < enemyLevel)),
            (ADVICE.HERO_FALLEN, heroes.Count(it => it.hero.nowHp < 1)),
            (ADVICE.MANY_INJURED, units.Count(it => Tally.times(it.after.nInjury, 3) >= it.after.nSoldier)),
            (ADVICE.WIPED_OUT, units.Count(it => it.after.nSoldier < 1)),
        ];
        return counters.Where(counter => counter.count > 0);
    }
}
