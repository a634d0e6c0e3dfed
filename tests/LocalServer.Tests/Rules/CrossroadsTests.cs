using Runemarch.LocalServer.Tests.Sorties;

namespace Runemarch.LocalServer.Tests.Rules;

/// <summary>Where one subject's orders meet another's timers.</summary>
public sealed class CrossroadsTests : SortieTest
{
    private const int Day = 86400;

    [Fact]
    public async Task Every_timer_runs_on_when_the_clock_is_put_back()
    {
        await March();
        await Accepted("1010_summon_order", new { sIdx = 1, order = 0, pay = -1 });
        await Accepted("0401_main_att");

        Clock.Advance(-365 * Day);

        Assert.Equal(60, (await Accepted("0400_main"))["pvp"].Single().Int("time"));
        var summons = (await Accepted("1000_summon"))["main"].Single();
        Assert.Equal((4, 1200), (summons.Int("fSummon"), summons.Int("fSTime")));
        Clock.Advance(Day);
        Assert.True(Account is { Marches: [], Avatar.IsIdle: true });
        await Accepted("0401_main_att");
    }

    [Fact]
    public void A_raid_loots_what_was_in_store_when_it_came_not_what_was_levied_since()
    {
        Host.Edit(account => account.NextRaidAt = Clock.Now);
        Assert.Single(Account.Marches);

        Clock.Advance(90 * Day);

        var home = Account.Home;
        Assert.Equal(3, home.Buildings.Count(building => building.Damage > 0));
        Assert.Equal(home.StoreCapacity, home.Stores);
    }

    [Fact]
    public async Task A_penniless_player_can_reopen_a_raided_storehouse()
    {
        Host.Edit(account => (account.Wealth, account.Home[BuildingType.Storehouse].Damage) = (default, 40));
        var (lIdx, bIdx) = (Account.Home.Id, Account.Home[BuildingType.Storehouse].Id);

        await Accepted("0503_land_repair", new { lIdx, bIdx, cIdx = 5, hIdx = Account.Avatar.Id });
        Clock.Advance(70);

        await Accepted("0505_land_get", new { lIdx, bIdx, cIdx = 7 });
    }

    [Fact]
    public async Task A_marching_leader_cannot_send_soldiers_home_by_forgetting_a_skill()
    {
        await March();

        var order = new { hIdx = Account.Avatar.Id, skIdx = Account.Avatar.Skills[0].Id, order = 2 };
        await Refused(Message.LandFail7, "0612_hero_detail_skill", order);
    }

    [Fact]
    public async Task The_healed_whom_a_new_leader_has_no_room_for_go_to_the_reserve()
    {
        var (home, unit) = (Account.Home, Account.Home.Corps.Units[0]);
        var capacity = Account.CapacityOf(unit);
        Host.Edit(account => (account.Unit(unit.Id).Soldiers, account.Unit(unit.Id).Injured) = (0, capacity + 30));

        await Accepted("0518_land_healing", new { lIdx = home.Id, bIdx = home[BuildingType.Infirmary].Id, cIdx = 11, uIdx = unit.Id });
        Clock.Advance(Day);

        Assert.Equal(capacity, Account.Unit(unit.Id).Soldiers);
        Assert.Equal(home.ReserveOf(unit.ClassId).People + 30, Account.Home.ReserveOf(unit.ClassId).People);
    }

    [Fact]
    public async Task The_last_sheet_of_a_dismissed_hero_shows_no_training_that_will_never_end()
    {
        Host.Edit(account => account.GrantHero(9, new Random(1)).Skills[0].TrainedAt = Clock.Now.AddSeconds(1));
        var hIdx = Account.Heroes[^1].Id;

        await Accepted("0611_hero_detail_order", new { hIdx, order = 9 });
        Clock.Advance(1);

        Assert.Equal(0, (await Accepted("0610_hero_detail", new { hIdx }))["skill"][0].Int("state"));
    }

    [Fact]
    public void A_failure_under_the_raid_alarm_is_logged_instead_of_ending_the_game()
    {
        Host.Notice += _ => throw new IOException("Nobody listens.");
        Host.Edit(account => account.NextRaidAt = Clock.Now.AddMinutes(1));

        Clock.Advance(60);

        Assert.Contains("Nobody listens.", File.ReadAllText(Path.Combine(Folder, "server-errors.log")));
    }

    [Fact]
    public async Task Shutting_down_waits_for_the_change_under_way()
    {
        var begun = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var change = Task.Run(() => Host.Edit(account =>
        {
            begun.SetResult();
            Thread.Sleep(200);
            account.Renown = 7;
        }));

        await begun.Task;
        await Restart();

        await change;
        Assert.Equal(7, Account.Renown);
    }

    private async Task March()
    {
        var search = await Accepted("1220_play_pvp_list");
        await Accepted("1221_play_pvp_start", new { cIdx = Account.Home.Corps.Id, lIdx = search["eCorps"][0].Int("lIdx") });
    }
}
