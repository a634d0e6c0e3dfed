namespace Runemarch.Game.land;

/// <summary>
/// The preview of an order: its cost by price type, its time, and the area, public order or soldiers that it brings.
/// The server works out the same, so the order of the steps and their single precision matter.
/// </summary>
public sealed record Estimate(int[] cost, int seconds, int gain = 0)
{
    /// <summary>The trait kinds that change the time of a level-up or repair, and of an expansion.</summary>
    public static readonly int[] buildTraits = [5, 105], expansionTraits = [6, 106];

    /// <summary>The Infirmary's value at which a healing takes its plain time.</summary>
    public const int plainHealing = 100;

    public static readonly Estimate nothing = new([], 0);

    public static Estimate construction(cmdStr command, stf.hero hero, stf.trait[] traits, mainStr rates)
    {
        var saved = Tally.plus(Math.Min(rates.timeBuildValMax, per(hero.leadership, rates.timeBuildVal)), bonus(hero, traits, buildTraits));
        return new Estimate(haggled(command.nMat, hero, rates), less(command.nTime, saved));
    }

    public static Estimate expansion(cmdStr command, stf.hero hero, stf.trait[] traits, mainStr rates, landStr landData, buildStr site)
    {
        var room = Math.Min(landData.field[0], Tally.minus(landData.limitOf(site), landData.areaOf(site)));
        var area = upTo(room, Tally.plus(rates.expansionMin, per(hero.leadership, rates.expansionVal)));
        var seconds = less(command.nTime, bonus(hero, traits, expansionTraits));
        return new Estimate(haggled(times(command.nMat, area), hero, rates), seconds, area);
    }

    public static Estimate safety(cmdStr command, stf.hero hero, mainStr rates, landStr landData)
    {
        var order = Math.Min(rates.safetyMax, Tally.plus(rates.safetyMin, per(hero.dex, rates.safetyVal)));
        return new Estimate(haggled(command.nMat, hero, rates), command.nTime, upTo(Tally.minus(rates.pureSentMax, landData.pSent), order));
    }

    public static Estimate recruit(cmdStr command, stf.hero hero, mainStr rates, landStr landData, buildStr site)
    {
        var count = upTo(soldierRoom(landData), Tally.times(per(Tally.plus(hero.str, hero.cha), rates.recruitVal), site.val[0]));
        return new Estimate(times(command.nMat, count), command.nTime, count);
    }

    /// <summary>At least one is trained, unless the class's <paramref name="total"/> is at its limit or no recruit is left.</summary>
    public static Estimate training(
        cmdStr command, stf.hero hero, mainStr rates, buildStr site, armyClassStr armyClass, int total, int haveMil)
    {
        var drilled = per((int)(hero.leadership / 100f * site.val[0] + hero.str), armyClass.tier);
        var count = upTo(Math.Min(Tally.minus(armyClass.maxCnt, total), haveMil), Math.Max(1, (int)(armyClass.tVal / 100f * drilled)));
        return new Estimate(haggled(times(armyClass.nMat, count), hero, rates), command.nTime, count);
    }

    public static int healingTime(stf.unit unit, int buildVal) => less(Tally.times(unit.injury, unit.cHealTime), Tally.minus(buildVal, plainHealing));

    public static int adventureTime(cmdStr command, buildStr site) =>
        Math.Max(0, (int)(command.nTime + site.val[2] * (command.nTime / -100f)));

    public static int soldierRoom(landStr landData) => Tally.minus(Math.Min(landData.maxSoilder1, landData.maxSoilder2), landData.nowSoilder);

    /// <summary>Divides by one of the server's rates, of which any below 1 counts as 1.</summary>
    private static int per(int value, int divisor) => value / Math.Max(divisor, 1);

    /// <summary>Takes a percentage off. Single precision shows even at 0 %: 53 becomes 52.</summary>
    private static int less(int value, int percent) => Math.Max(0, (int)((100f - percent) * (value / 100f)));

    /// <summary>A cost lowered by the hero's intellect.</summary>
    private static int[] haggled(int[] cost, stf.hero hero, mainStr rates) =>
        [.. cost.Select(amount => less(amount, Math.Min(rates.statBuildValMax, per(hero.wis, rates.statBuildVal))))];

    private static int[] times(int[] cost, int count) => [.. cost.Select(amount => Tally.times(amount, count))];

    private static int upTo(int room, int wanted) => Math.Max(0, Math.Min(wanted, room));

    private static int bonus(stf.hero hero, stf.trait[] traits, int[] kinds) =>
        traits.Where(trait => trait.uHeroIdx == hero.idx && kinds.Contains(trait.tIdx)).clampedSum(trait => trait.val);
}
