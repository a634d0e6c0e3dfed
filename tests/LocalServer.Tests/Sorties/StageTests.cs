/*
 * Takes skirmishes and campaigns through the server: Scout asks for an offer, and the result
 * script then fights it. An offer fixes the foes, the price and the units that take part, and the
 * fight must match it. Campaign tests found the earlier lands, lose once, then win until the land
 * falls, while others try extreme values, altered fields and corps that may not leave. Host.Edit
 * sets up states that would take long to reach by play.
 */
using Runemarch.LocalServer.Tests.Battles;

namespace Runemarch.LocalServer.Tests.Sorties;

public sealed class StageTests : SortieTest
{
    private const string Result = "1210_play_battle_result";

    [Fact]
    public async Task A_skirmish_costs_and_gives_what_the_screens_show_and_survives_a_restart()
    {
        var before = Account;
        var sortie = await Scout(1, before.Home.Id);
        sortie["main"].Single().HasKeys("name aName runeY runeM gold res food maxUnit maxFatigue");
        Assert.Equal((2200, 20185), (sortie["eCorps"].Single().Int("name"), sortie["eCorps"].Single().Int("hName")));
        // The offer must outlive a restart, or the fight below would be refused. The second
        // restart makes sure that the results are read from what was saved.
        await Restart();

        var result = await Fight(Result, sortie, 1, before.Home.Id);

        await Restart();
        var after = Account;
        Assert.Equal(new Wealth(Gold: 200, Resources: 50, Food: 250), Price(sortie, "corps"));
        Assert.Equal(Price(sortie, "eCorps"), Spoils(result));
        Assert.Equal(before.Wealth - Price(sortie, "corps") + Spoils(result), after.Wealth);
        // The row of type 10 is the land won, which must equal the growth of the home's free area.
        Assert.Equal(after.Home.FreeArea - before.Home.FreeArea, result["reward"].Single(row => row.Int("type") == 10).Int("amount"));
        Assert.All(result["reward"], row => row.HasKeys("type idx amount name img"));
        Assert.All(result["unit"], row =>
        {
            row.HasKeys("idx hIdx cIdx cName cImg nMaxFatigue bSoldier bInjury bTeam bMoral bFatigue "
                + "nSoldier nInjury nTeam nMoral nFatigue");
            var unit = after.Unit(row.Int("idx"));
            // bSoldier is the strength before the battle, while nFatigue is the value after it,
            // down 10 from 100.
            Assert.Equal((200, 90), (row.Int("bSoldier"), row.Int("nFatigue")));
            Assert.Equal(
                (unit.Soldiers, unit.Injured, unit.Morale, unit.Teamwork, unit.Fatigue),
                (row.Int("nSoldier"), row.Int("nInjury"), row.Int("nMoral"), row.Int("nTeam"), row.Int("nFatigue")));
        });
        Assert.All(result["hero"], row =>
        {
            row.HasKeys("idx img px py bLv getExp nLv nStam nStMinus getTrait");
            var hero = after.Hero(row.Int("idx"));
            // The first level costs 100 experience, so a hero who gets 130 reaches level 2 with 30
            // left.
            Assert.Equal((1, 2, 90, 10), (row.Int("bLv"), row.Int("nLv"), row.Int("nStam"), row.Int("nStMinus")));
            Assert.Equal((2, row.Int("getExp") - 100, 90), (hero.Level, hero.Experience, hero.Stamina));
        });
        // A fought offer is used up: sending the same battle again is refused and pays nothing.
        await Refused(Message.BattleFail1, Result, new Sides(sortie).Fields(1, before.Home.Id));
        // After this first win three foes are offered instead of one.
        Assert.Equal(3, (await Scout(1, before.Home.Id))["eCorps"].Length);
    }

    [Theory]
    [InlineData(1, 6, 20181, 17)]
    [InlineData(3, 10, 20182, 18)]
    [InlineData(5, 14, 20183, 20)]
    [InlineData(7, 20, 20184, 19)]
    public async Task A_campaign_runs_from_its_start_talk_past_its_foe_to_its_end_talk(int land, int talk, int foe, int steward)
    {
        // As long as any earlier land is missing, this one is shown as closed and scouting it
        // finds nobody. Both are checked before each founding, so the land may not open too soon.
        foreach (var earlier in Catalog.Stages.Where(stage => stage.Id is > Node.Home && stage.Id < land))
        {
            Assert.Equal(0, (await Post("0400_main"))["land"][land].Int("bOpen"));
            Assert.Empty((await Scout(0, land))["eCorps"]);
            Host.Edit(account => account.FoundLand(earlier.Id, Clock.Now, new Random(1)));
        }

        var node = (await Post("0400_main"))["land"][land];
        Assert.Equal((1, 0), (node.Int("bOpen"), node.Int("uState")));
        Assert.Equal((talk, talk + 1), (node.Int("sEvent"), node.Int("eEvent")));
        // sCount is one more than the number of the talk just seen: for land 1, talk 6 is reported
        // as 7 and the end talk 7 as 8.
        await Accepted("0200_talk", new { sCount = talk + 1 });

        // A single soldier per unit makes defeat certain. It must give no reward and count as a
        // try without a win.
        Refit(soldiers: 1);
        Assert.Empty((await Fight(Result, await Scout(0, land), 0, land, Defeat))["reward"]);
        Assert.Equal(new StageProgress(Tries: 1, Wins: 0), Account.Stages[land]);

        // winCnt battles are needed, counted down so that left is 1 in the last. Units are
        // refitted each round, since losses and fatigue would otherwise pile up and spoil a later
        // win.
        for (var left = node.Int("winCnt"); left > 0; left--)
        {
            Assert.False(Account.Holds(land));
            Refit(soldiers: 3000);
            var sortie = await Scout(0, land);
            var result = await Fight(Result, sortie, 0, land);
            // Comparing two truth values tests both directions: the named foe must appear in the
            // last battle and in none before it. The next check does the same for the steward, a
            // type 3 row named 20117 for land 1.
            Assert.Equal(left == 1, sortie["eCorps"].Single().Int("hName") == foe);
            Assert.Equal(left == 1, result["reward"].Any(row => (row.Int("type"), row.Int("name")) == (3, 20100 + steward)));
        }

        await Accepted("0200_talk", new { sCount = talk + 2 });
        Assert.Equal(1, (await Post("0400_main"))["land"][land].Int("uState"));
        Assert.Empty((await Scout(0, land))["eCorps"]);
        Assert.NotNull(Account.NextRaidAt);
    }

    // As an account saved before its campaign lost a battle finds it.
    [Fact]
    public async Task A_campaign_won_further_than_it_now_runs_offers_its_last_band_and_a_win_takes_the_land()
    {
        var needed = Catalog.Stages[1].WinsNeeded;
        Host.Edit(account => account.Stages[1] = new StageProgress(Tries: needed + 1, Wins: needed + 1));
        var node = (await Post("0400_main"))["land"][1];
        // One win too many is stored, but it is shown as no more than the number needed, and the
        // land still counts as not taken.
        Assert.Equal((needed, needed, 0), (node.Int("uWin"), node.Int("winCnt"), node.Int("uState")));

        Refit(soldiers: 3000);
        var sortie = await Scout(0, 1);
        Assert.Equal(20181, sortie["eCorps"].Single().Int("hName"));
        await Fight(Result, sortie, 0, 1);
        Assert.True(Account.Holds(1));
        Assert.Empty((await Scout(0, 1))["eCorps"]);
    }

    [Fact]
    public async Task Battles_leave_leaders_with_the_traits_that_the_result_names()
    {
        var gained = new List<(int Hero, int Trait)>();
        // Traits come by chance, so forty battles are fought to be sure of some. Either outcome
        // will do, hence the direct post instead of Fight, which expects a victory.
        for (var i = 0; i < 40; i++)
        {
            Refit(soldiers: 200);
            var result = await Accepted(Result, new Sides(await Scout(1, Account.Home.Id)).Fields(1, Account.Home.Id));
            // -1 means that the hero gained no trait.
            gained.AddRange(result["hero"].Select(row => (row.Int("idx"), row.Int("getTrait"))).Where(pair => pair.Item2 != -1));
        }

        Assert.NotEmpty(gained);
        Assert.All(gained, pair => Assert.Contains(Account.Hero(pair.Hero).Traits, trait => trait.Kind.NameText == pair.Trait));
    }

    [Fact]
    public async Task Wild_land_and_tries_hold_at_the_end_of_the_range_and_the_account_still_reads()
    {
        // One below the limit for the area and right at it for the tries: a plain addition could
        // turn either negative. After a win and a defeat both must stand at the maximum.
        Host.Edit(account => (account.Home.FreeArea, account.Stages[1]) = (int.MaxValue - 1, new StageProgress(int.MaxValue, 0)));
        var home = Account.Home.Id;

        Refit(soldiers: 3000);
        await Fight(Result, await Scout(1, home), 1, home);
        Refit(soldiers: 1);
        await Fight(Result, await Scout(0, 1), 0, 1, Defeat);

        var after = Account;
        Assert.Equal((int.MaxValue, new StageProgress(int.MaxValue, 0)), (after.Home.FreeArea, after.Stages[1]));
    }

    [Fact]
    public async Task A_unit_that_becomes_fit_during_the_deployment_stays_behind_and_costs_nothing()
    {
        Host.Edit(account => account.Units.Last().Job = new Job(Activity.Healing, Clock.Now.AddSeconds(10)));
        var (gold, sortie) = (Account.Wealth.Gold, await Scout(0, 1));
        // The unit was still healing when the offer was made and is well 10 seconds before the
        // battle. It must not join, because the price was set for four units.
        Clock.Advance(20);

        var result = await Accepted(Result, new Sides(sortie).Fields(0, 1));

        Assert.Equal(4, result["unit"].Length);
        Assert.Equal(gold - Price(sortie, "corps").Gold + Spoils(result).Gold, Account.Wealth.Gold);
    }

    [Theory]
    [InlineData("mode", 2, Message.WrongInput)]
    [InlineData("mode", 1, Message.NoLand)]
    [InlineData("lIdx", 2, Message.NowWorking)]
    [InlineData("lIdx", 7, Message.BattleFail1)]
    [InlineData("eIdx", 5, Message.BattleFail1)]
    [InlineData("mIdx", 5, Message.ArmyFail2)]
    [InlineData("p6", -1, Message.BattleFail2)]
    [InlineData("p2", 5, Message.BattleFail2)]
    public async Task A_battle_that_was_not_offered_is_refused(string field, int value, Message expected)
    {
        // The fields are valid as built and exactly one is replaced, so the refusal can only come
        // from that value.
        var fields = new Sides(await Scout(0, 1)).Fields(0, 1);
        fields[field] = value;

        await Refused(expected, Result, fields);
    }

    [Fact]
    public async Task A_corps_must_be_paid_for_rested_commanded_and_at_home()
    {
        var fields = new Sides(await Scout(0, 1)).Fields(0, 1);
        (Action<Account> Change, Message Expected)[] hindrances =
        [
            (account => account.Wealth = default, Message.BuyError2),
            (account => account.Heroes.ForEach(hero => hero.Stamina = 9), Message.ArmyFail16),
            (account => account.Home.Corps.CommanderId = null, Message.ArmyFail15),
            (account => account.Home.Corps.Job = new Job(Activity.Marching, Clock.Now.AddHours(1)), Message.ArmyFail4),
        ];

        // The changes are not undone, so the hindrances pile up and each must be reported ahead of
        // those before it. With the purse already empty, for example, tired heroes are named
        // first. Reordering the list would break the test.
        foreach (var (change, expected) in hindrances)
        {
            Host.Edit(change);
            await Refused(expected, Result, fields);
        }
    }

    /// <summary>
    /// Type 1 asks for a skirmish and 0 for the campaign; the battle that follows must send the
    /// same number as its mode.
    /// </summary>
    private Task<Answer> Scout(int type, int lIdx) => Accepted("1200_play_battle", new { lIdx, type });
}
