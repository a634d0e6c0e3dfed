/*
 * Feeds numbers from the ends of the 32-bit range to the client and checks that what it works out
 * of them comes out exact or stops at the end of the range, and does not wrap round. Three tests
 * build or edit a server reply, open a game on it and read the labels that the screen shows. The
 * formula test calls the rules directly with the same kind of values, and the last test goes
 * through the static state of the battle. Spread writes a row of values into a reply, mostly the
 * shared Extremes, whose sum is 38.
 */
using System.Text.Json.Nodes;
using Runemarch.Game.army;
using Runemarch.Game.kit;
using Runemarch.Game.land;
using Runemarch.Game.Tests.army;
using Runemarch.Game.Tests.land;
using Runemarch.Game.Tests.play;
using Runemarch.LocalServer.Rules;
using Runemarch.LocalServer.World;
using Battle = Runemarch.Game.battle.battle;

namespace Runemarch.Game.Tests.core;

/// <summary>Every number of a reply fits 32 bits, but what the client works out of several need not.</summary>
public sealed class ReplyNumberTests
{
    // Added up in order, these pass both ends of the range; the whole is small.
    private static readonly int[] Extremes = [int.MaxValue, int.MaxValue, int.MinValue, int.MinValue, 40];

    [Fact]
    public void The_army_overview_averages_units_at_the_ends_of_the_range()
    {
        using var game = Camp.Open(wire: wire => wire.Edit("0700", reply =>
        {
            // A running sum that stopped at either end would lose the 38. Moral passes the upper
            // end first; fatigue, in reverse order, passes the lower end first, so both directions
            // are tried.
            Spread(reply["unit"], "moral", Extremes);
            Spread(reply["unit"], "fatigue", [.. Extremes.Reverse()]);
        }));
        var row = $"CorpsView/ScrollPanel/corps_{game.Account.Home.Corps.Id}/PanelInfo2";

        // Six units: 38 / 6.
        game.See($"{row}/Moral", 6).See($"{row}/Tire", 6);
    }

    [Fact]
    public void The_sortie_averages_units_at_the_ends_of_the_range()
    {
        // Each unit holds its value in all three fields, so every label read below averages the
        // same five numbers: 7.6, shown as 7 with the fraction dropped.
        object[] units = [.. Extremes.Select(value => new { moral = value, team = value, fatigue = value })];
        using var game = new SortieReply().Mine(1, null, units).Enemy(9, null, units).Open(PLAY_MODE.WORLD_STAGE);

        // 38 / 5.
        game.See("My/Corps/PanelInfo2/Stat1", 7).See("My/Corps/PanelInfo2/Stat2", 7).See("Enemy/Corps/PanelInfo2/Stat3", 7);
    }

    [Fact]
    public void Training_counts_serving_soldiers_at_the_ends_of_the_range()
    {
        using var game = Journey.SignedIn(account =>
        {
            account.Home[BuildingType.TrainingGround].Level = account.Home[BuildingType.Academy].Level = 2;
            // One unit for each extreme: with fewer rows in the reply, Spread would leave out the
            // last values and the sum would not be 38.
            foreach (var hero in account.Heroes.Take(Extremes.Length))
            {
                account.FormUnit(hero, 2, 10);
            }
        });
        game.Wire.Edit("0500", reply =>
        {
            Spread(reply["unit"], "soldier", Extremes);
            // The soldiers add up to 38 and the injuries to -3, which makes the 35 in the label.
            Spread(reply["unit"], "injury", [0, 0, 0, 0, -3]);
            foreach (var unit in reply["unit"]!.AsArray())
            {
                // All units share one corps, so that the row army_3 counts every one of them.
                unit!["cIdx"] = 3;
            }
        });

        game.EnterLand().Order(BuildingType.TrainingGround, COMMAND.TRAINING).See("army_3/PanelInfo2/Now", "35(0)");
        game.PickHero(game.Account.Heroes[1]).See("army_3/PanelInfo2/Now", "35(0)");
    }

    [Fact]
    public void The_formulas_hold_at_the_ends_of_the_range()
    {
        const int most = int.MaxValue, least = int.MinValue;
        Assert.Equal((most, least, 0), (Tally.plus(most, 1), Tally.minus(least, 1), Tally.times(0, most)));
        Assert.Equal((most, least), (Tally.times(most, 2), Tally.times(most, -2)));
        Assert.Equal(most, new[] { most, most, 3 }.clampedSum(each => each));
        // The sum, 4294967295, does not fit 32 bits, but its third, 1431655765, does. A sum cut to
        // the range before the division would give too small an average.
        Assert.Equal(((2L * most) + 1) / 3, new[] { most, most, 1 }.wholeAverage(each => each));
        Assert.Equal(0, Array.Empty<int>().wholeAverage(each => each));

        stf.item[] stacks = [new() { iIdx = 7, count = most }, new() { iIdx = 7, count = most }, new() { iIdx = 8, count = 1 }];
        Assert.Equal(most, stf.item.owned(stacks, 7));

        var unit = new stf.unit { nowSoldier = most, injury = most, moral = most, maxMoral = most, team = most, maxSoldier = most };
        // The second number is 4294967294 / 3, rounded down to 1431655764; it is worked out in 64
        // bits because twice most does not fit an int.
        Assert.Equal((most, most * 2L / 3), ArmyRules.afterJoining(unit, most));
        // Any soldier sent back would overflow the reserve, so none is, though the injured leave no room.
        Assert.Equal((most, most), ArmyRules.reorganised(unit, most));

        // A unit one step from full, beside a reserve of 200: it fills to its last place, and sends back only what the
        // reserve can count. The step is the order sent, and the reserve after it what the popup shows.
        var nearlyFull = new stf.unit { nowSoldier = most - 5, maxSoldier = most };
        var (fewest, fullest) = ArmyRules.reorganised(nearlyFull, 200);
        // Both steps stop at fullest: ten up from most - 5 gains only 5, and one up from most
        // gains nothing.
        Assert.Equal((most, most), (Stepper.Apply(Step.P10, most - 5, fewest, fullest), Stepper.Apply(Step.P1, most, fewest, fullest)));
        // Of most - 5 soldiers 195 stay and most - 200 go back, which takes the reserve from 200
        // to exactly most. Keeping one fewer would overflow it.
        Assert.Equal((195, most), (Stepper.Apply(Step.Min, most - 5, fewest, fullest), 200 - (195 - (most - 5))));
        Assert.Equal(most, new landStr { pSent = most, lSent = most }.sent);
        var good = new Game.main.shopData(1, 0, 0, PRICE_TYPE.GOLD, most, REWARD_TYPE.RUNE, 0, 0, 0, false);
        Assert.Equal(least, good.balanceAfter(new Game.core.Wealth(0, 0, least, 0, 0)));
        Assert.Equal(-1, ArmyRules.afterBanquet(least, 100, least, -1));
        var skill = new stf.skill { skIdx = 0, val1 = most, val2 = most, nowLv = most };
        Assert.Equal(most, ArmyRules.unitCap(most, 1, [skill, skill]));
        Assert.Equal((most, 0), skill.values);
        Assert.Equal((most / 10, least), (skill with { val3 = least }).values);
        Assert.Equal(most, new stf.equip { grade = most }.shownGrade);
        // What is left is the third argument less the second: least - most stays at least, and
        // most - least stays at most.
        Assert.Equal((least, most), (new Payment(null, most, least).Left, new Payment(null, least, most).Left));
        Assert.Equal($"{most} ({Highlight.Cyan($"+{most}")})", EquipStats.Compared(most, least));
        Assert.Equal(most, Countdown.runePrice(1e12, 1));
        Assert.Equal($"{Highlight.Red(least)} (-{most})", Game.play.play.remainder(least, most));

        Assert.Equal(most, Estimate.healingTime(new stf.unit { injury = most, cHealTime = most }, least));
        Assert.Equal(most, Estimate.healingTime(new stf.unit { injury = most, cHealTime = most }, Estimate.plainHealing));
        var rates = new mainStr { statBuildVal = 1, timeBuildVal = 1, timeBuildValMax = most };
        var traits = new[] { new stf.trait { uHeroIdx = 1, tIdx = 5, val = most }, new stf.trait { uHeroIdx = 1, tIdx = 105, val = most } };
        // With the time, the leadership and both traits at the top of the range, the seconds end
        // at 0 and do not turn negative.
        Assert.Equal(0, Estimate.construction(new cmdStr { nMat = [most], nTime = most }, new stf.hero { idx = 1, leadership = most }, traits, rates).seconds);
    }

    [Fact]
    public void The_result_screen_weighs_enemies_of_any_level()
    {
        // The heroes are static and outlive this test, so the finally block puts the old ones back
        // for the tests that run later.
        var before = Battle.enemyHero;
        try
        {
            Battle.enemyHero = [.. Enumerable.Range(0, Battle.maxEntity).Select(_ => new stf.hero { lv = int.MaxValue })];
            Assert.Empty(Game.battle.Advice.of([], []));
        }
        finally
        {
            Battle.enemyHero = before;
        }
    }

    /// <summary>Gives the rows the values in turn, and those beyond them 0.</summary>
    private static void Spread(JsonNode? rows, string key, int[] values)
    {
        // Rows and values are paired by position. Values beyond the last row are dropped silently,
        // and a missing array or a null row throws.
        foreach (var (i, row) in rows!.AsArray().Index())
        {
            row![key] = values.ElementAtOrDefault(i);
        }
    }
}
