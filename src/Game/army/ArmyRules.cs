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
            .clampedSum(skill => skill.atLevel(skill.val1, skill.val2));
        return Tally.plus(maxUnit, Tally.times(maxUnit / 100, percent));
    }

    /// <summary>
    /// The healthy soldiers that reorganising can leave in a unit: at least one stays, and at most the whole reserve joins
    /// and the unit holds them beside its injured; where these cross, the upper bound wins. Besides, the count, the soldiers
    /// moved and the reserve left each stay within 32 bits, so that the popup shows exactly what the order moves.
    /// </summary>
    public static (int least, int most) reorganised(stf.unit unit, int reserve)
    {
        long now = unit.nowSoldier, pooled = now + reserve;
        var low = Math.Max(Math.Max(int.MinValue, now + int.MinValue), pooled - int.MaxValue);
        var high = Math.Min(Math.Min(int.MaxValue, now + int.MaxValue), pooled - int.MinValue);
        var most = Math.Min(pooled, (long)unit.maxSoldier - unit.injury);
        return ((int)Math.Clamp(1, low, high), (int)Math.Clamp(most, low, high));
    }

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
