/*
 * Pins the arithmetic behind the land commands by fixed examples: what each costs, gains and
 * takes, which ones a building offers, and what the lord says next. The estimate tests build a
 * command through one helper and pass it with a hero and shared rates to a pure calculation. Rows
 * sit at caps and thresholds, so a change in rounding or comparison shows as a failed row.
 */
using Runemarch.Game.land;

namespace Runemarch.Game.Tests.land;

public sealed class LandFormulaTests
{
    /// <summary>
    /// The build values divide a hero's stat into a percentage, capped by their Max: wis 250 / 10
    /// takes 25% off, wis 900 stops at 30%.
    /// </summary>
    private static readonly mainStr Rates = new()
    {
        statBuildVal = 10,
        statBuildValMax = 30,
        timeBuildVal = 20,
        timeBuildValMax = 20,
        expansionMin = 1,
        expansionVal = 100,
        safetyVal = 10,
        safetyMin = 5,
        safetyMax = 8,
        pureSentMax = 100,
        recruitVal = 10,
    };

    /// <summary>
    /// Whole runes that fit in the time, plus one: 60 / 60 gives 2. Time below zero counts as none,
    /// and a zero rate as one second per rune.
    /// </summary>
    [Theory]
    [InlineData(59.5, 60, 1)]
    [InlineData(60, 60, 2)]
    [InlineData(-10, 5, 1)]
    [InlineData(3, 0, 4)]
    public void Finishing_at_once_costs_at_least_one_rune(double secondsLeft, int secondsPerRune, int runes) =>
        Assert.Equal(runes, Countdown.runePrice(secondsLeft, secondsPerRune));

    /// <summary>
    /// Row one: 333 less 25% is cut to 249, and 15% from leadership plus 10% from the trait leaves
    /// 2700 seconds. The trait is outside the 20% cap, and 110% stops at zero. Exact arithmetic
    /// would fail row three, where 53 gives 52 with nothing taken off.
    /// </summary>
    [Theory]
    [InlineData(250, 300, 10, 333, 3600, 249, 2700)]
    [InlineData(900, 900, 0, 1000, 3600, 700, 2880)]
    [InlineData(0, 0, 0, 53, 59, 52, 58)]
    [InlineData(0, 0, 110, 100, 3600, 100, 0)]
    public void Intellect_lowers_a_level_ups_cost_and_leadership_its_time(
        int wis, int leadership, int trait, int gold, int time, int cost, int seconds)
    {
        // Only trait 105 may count here; the other two would shorten the time further if they were
        // let in.
        stf.trait[] traits = [new() { tIdx = 105, val = trait }, new() { tIdx = 6, val = 50 }, new() { tIdx = 5, val = 50, uHeroIdx = 9 }];
        var estimate = Estimate.construction(Command(gold, time), new stf.hero { wis = wis, leadership = leadership }, traits, Rates);
        Assert.Equal([0, cost, 0, 0, 0], estimate.cost);
        Assert.Equal(seconds, estimate.seconds);
    }

    [Theory]
    [InlineData(10, 10, 3, 1125)]
    [InlineData(10, 18, 2, 750)]
    [InlineData(1, 10, 1, 375)]
    [InlineData(10, 25, 0, 0)]
    public void An_expansion_stops_at_the_free_area_and_the_limit(int free, int area, int gain, int cost)
    {
        // Slot 0 of field is the free area, so the mine's area in field[2] is limited by
        // maxField[1].
        var land = new landStr { field = [free, 0, area, 0, 0], maxField = [0, 20, 0, 0, 0] };
        var (hero, mine) = (new stf.hero { wis = 250, leadership = 250 }, new buildStr { tIdx = BUILD_KIND.MINE });
        var estimate = Estimate.expansion(Command(500, 1800), hero, [new() { tIdx = 6, val = 10 }], Rates, land, mine);
        Assert.Equal((gain, cost, 1620), (estimate.gain, estimate.cost[1], estimate.seconds));
    }

    /// <summary>
    /// Dex 45 gives 5 + 4, capped at 8; at order 95 only 5 remain, and above 100 none.
    /// </summary>
    [Theory]
    [InlineData(15, 50, 6)]
    [InlineData(45, 92, 8)]
    [InlineData(45, 95, 5)]
    [InlineData(45, 120, 0)]
    public void A_patrol_stops_at_the_best_public_order(int dex, int pSent, int gain)
    {
        var estimate = Estimate.safety(Command(250, 420), new stf.hero { dex = dex, wis = 200 }, Rates, new landStr { pSent = pSent });
        Assert.Equal((gain, 200, 420), (estimate.gain, estimate.cost[1], estimate.seconds));
    }

    /// <summary>
    /// (30 + 25) / 10 gives 5, times the building's 20 is 100. A zero rate fills all the room left.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 100)]
    [InlineData(10, 950, 50)]
    [InlineData(10, 1100, 0)]
    [InlineData(0, 0, 1000)]
    public void Recruiting_stops_at_the_lower_limit(int recruitVal, int soldiers, int count)
    {
        var hero = new stf.hero { str = 30, cha = 25 };
        var land = new landStr { nowSoilder = soldiers, maxSoilder1 = 1200, maxSoilder2 = 1000 };
        var estimate = Estimate.recruit(Command(10, 420), hero, Rates with { recruitVal = recruitVal }, land, new buildStr { val = [20] });
        Assert.Equal((count, 10 * count, 420), (estimate.gain, estimate.cost[1], estimate.seconds));
    }

    [Theory]
    [InlineData(0, 3600)]
    [InlineData(25, 2700)]
    [InlineData(120, 0)]
    public void The_guild_shortens_an_adventure(int percent, int seconds) =>
        Assert.Equal(seconds, Estimate.adventureTime(Command(0, 3600), new buildStr { val = [9, 9, percent] }));

    /// <summary>
    /// An unknown state is treated as idle.
    /// </summary>
    [Theory]
    [InlineData(BUILD_STATE.IDLE, 100, 1, "1 4 12")]
    [InlineData(BUILD_STATE.IDLE, 100, 10, "1 12")]
    [InlineData(BUILD_STATE.IDLE, 99, 1, "1 5")]
    [InlineData(BUILD_STATE.DAMAGED, 100, 1, "1 5")]
    [InlineData(BUILD_STATE.REPAIR, 40, 1, "1 2")]
    [InlineData(BUILD_STATE.TRAINING, 100, 1, "1 2")]
    [InlineData((BUILD_STATE)7, 100, 1, "1 4 12")]
    public void A_ring_offers_what_the_buildings_condition_allows(BUILD_STATE state, int hp, int lv, string offered)
    {
        var building = new buildStr { state = state, hp = hp, maxHp = 100, lv = lv, maxLv = 10 };
        Assert.Equal(offered, string.Join(' ', new[] { 1, 2, 4, 5, 12 }.Where(kind => building.allows((COMMAND)kind))));
    }

    /// <summary>
    /// Rows four and five stay silent because the foremost matter was already spoken of; row four
    /// does not pass on to the full gold.
    /// </summary>
    [Theory]
    [InlineData(GUIDE.NONE, 65, 0, 0, 0, 0, 30, 17)]
    [InlineData(GUIDE.NONE, 66, 0, 0, 0, 99, 0, null)]
    [InlineData(GUIDE.UNREST, 10, 2399, 300, 0, 0, 0, 19)]
    [InlineData(GUIDE.UNREST, 10, 2400, 300, 5, 100, 0, null)]
    [InlineData(GUIDE.WOUNDED, 66, 0, 300, 0, 0, 0, null)]
    [InlineData(GUIDE.NONE, 66, 0, 299, 5, 0, 0, 18)]
    [InlineData(GUIDE.NONE, 66, 0, 0, 4, 100, 27, 20)]
    [InlineData(GUIDE.NONE, 66, 0, 0, 4, 100, 28, null)]
    [InlineData(GUIDE.NONE, 66, 0, 0, 2, 0, 30, 21)]
    [InlineData(GUIDE.NONE, 66, 0, 0, 1, 0, 30, null)]
    public void The_lord_speaks_of_what_matters_most(GUIDE before, int order, int fit, int wounded, int gold, int free, int area, int? line)
    {
        // The healing unit's 900 injured must not count, or the silent rows would speak of
        // wounded.
        var land = new landStr { pSent = order, gold = gold, maxGold = 5, field = [free, area, 0, 0, 50], maxField = [10, 10, 10, 10, 0] };
        stf.unit[] units = [new() { nowSoldier = fit, injury = wounded }, new() { state = ACTIVITY.HEALING, injury = 900 }];
        var guide = Guidance.next(before, land, castle: null, units);
        Assert.Equal(line, guide == GUIDE.NONE ? null : (int)Guidance.lineOf(guide));
    }

    private static cmdStr Command(int gold, int seconds) => new() { nMat = [0, gold, 0, 0, 0], nTime = seconds };
}
