namespace Runemarch.Game.army;

/// <summary>The arithmetic of the army's previews. The server works the same out, so the order of the divisions matters.</summary>
internal static class ArmyRules
{
    private const int firstLedType = 1, lastLedType = 5;

    /// <summary>The most soldiers in a unit. Skills 0 to 4 enlarge the types 1 to 5, by a percentage of the whole hundreds.</summary>
    public static int unitCap(int maxUnit, int tIdx, IEnumerable<stf.skill> leaderSkills)
    {
        var percent = leaderSkills
            .Where(skill => tIdx is >= firstLedType and <= lastLedType && skill.skIdx == tIdx - firstLedType)
            .sum(skill => Tally.clamp((skill.val1 + (long)skill.val2 * (skill.nowLv - 1L)) / 10));
        return Tally.plus(maxUnit, Tally.times(maxUnit / 100, percent));
    }

    /// <summary>A head count after a stepper's button. Where there is no room for even one soldier, the upper bound wins.</summary>
    public static int stepped(Step step, int count, int most) => Math.Min(Stepper.Apply(step, count, most), most);

    /// <summary>The healthy soldiers that a unit can reach. Its injured keep their places.</summary>
    public static int mostSoldiers(stf.unit unit, int reserve) =>
        Math.Min(Tally.plus(unit.nowSoldier, reserve), Tally.minus(unit.maxSoldier, unit.injury));

    /// <summary>Newcomers bring full morale and no teamwork; those who leave change neither.</summary>
    public static (int moral, int team) afterJoining(stf.unit unit, int joining)
    {
        // Three numbers of a reply multiplied can pass even 64 bits.
        Int128 veterans = (long)unit.nowSoldier + unit.injury, all = veterans + joining;
        return joining < 1 || all < 1
            ? (unit.moral, unit.team)
            : (Tally.clamp((veterans * unit.moral + (Int128)joining * unit.maxMoral) / all), Tally.clamp(veterans * unit.team / all));
    }

    /// <summary>Morale or teamwork after a banquet. A divisor of 0 brings nothing.</summary>
    public static int afterBanquet(int now, int max, int leaderValue, int divisor) =>
        Math.Min(max, Tally.plus(now, divisor == 0 ? 0 : Tally.clamp((long)leaderValue / divisor)));

    /// <summary>Formation 0, which is always open, and then those of 1 to 5 whose flag is 1.</summary>
    public static int[] openFormations(int[] flags) => [0, .. Enumerable.Range(1, flags.Length).Where(form => flags[form - 1] == 1)];
}
