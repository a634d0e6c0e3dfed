/*
 * Plays raids on the player's land, which start by themselves once NextRaidAt has come. Sight
 * makes one due at once and returns it, and the tests then move the clock to either side of its
 * phase's end. An interception must be decided before that moment, though it may be fought
 * afterwards; a raid left alone strikes 180 seconds later. The notices that the host raises are
 * gathered in one list and counted.
 */
namespace Runemarch.LocalServer.Tests.Sorties;

public sealed class RaidTests : SortieTest
{
    private readonly List<PushNotice> notices = [];

    private int DamagedBuildings => Account.Home.Buildings.Count(building => building.State == BuildingState.Damaged);

    [Theory]
    [InlineData(1000, Victory, 0)]
    [InlineData(1, Defeat, 3)]
    public async Task An_interception_decided_in_time_can_be_fought_while_the_raid_closes_in(int soldiers, int outcome, int damaged)
    {
        Refit(soldiers);
        var raid = Sight();
        var bIdx = raid.Id;
        Assert.Contains(raid.RivalName, Assert.Single(notices).Text);
        await Refused(Message.NotCmd, "1223_play_pvp_return", new { bIdx });
        await Accepted("1222_play_pvp_check_Interception", new { bIdx });
        var sortie = await Accepted("1224_play_pvp_Interception", new { bIdx });
        Assert.Equal(raid.RivalName, sortie["eCorps"].Single().Text("hName"));

        // The decision was made in time, so only a new check is refused now, while the battle is
        // still accepted.
        Clock.Advance(Clock.Now.SecondsUntil(raid.PhaseEndsAt));
        await Refused(Message.BattleFail1, "1222_play_pvp_check_Interception", new { bIdx });
        await Fight("1230_play_pvp_Interception_result", sortie, 3, bIdx, outcome);

        Assert.Empty(Account.Marches);
        Assert.Equal(damaged, DamagedBuildings);
    }

    [Fact]
    public async Task A_raid_that_arrives_damages_and_loots_the_land_which_is_then_left_in_peace()
    {
        var raid = Sight();
        // One second short of the 180 that the raid needs after its first phase, so nothing may
        // have happened yet.
        Clock.Advance(Clock.Now.SecondsUntil(raid.PhaseEndsAt) + 179);
        var stores = Account.Home.Stores;
        Assert.Equal(0, DamagedBuildings);

        Clock.Advance(1);

        Assert.Equal((3, 2), (DamagedBuildings, notices.Count));
        // About 45 percent of the gold is taken: of 1000, between 540 and 560 must be left.
        Assert.InRange(Account.Home.Stores.Gold, stores.Gold * 54 / 100, stores.Gold * 56 / 100);
        Assert.Empty((await Accepted("1224_play_pvp_Interception", new { bIdx = raid.Id }))["eCorps"]);
        // Even a raid that is due at once does not start, since the land has just been plundered.
        Host.Edit(account => account.NextRaidAt = Clock.Now);
        Assert.Empty(Account.Marches);
    }

    [Fact]
    public void Nobody_raids_a_newcomer_or_a_player_who_is_away()
    {
        Clock.Advance(7 * 86400);
        Assert.Empty(Account.Marches);

        Host.Edit(account => account.NextRaidAt = Clock.Now.AddMinutes(1));
        // The week passes in a single jump, yet the raid is found in its first phase: the absence
        // is not played out against the player.
        Clock.Advance(7 * 86400);

        Assert.Equal(MarchPhase.Interceptable, Assert.Single(Account.Marches).Phase);
        Assert.Equal(0, DamagedBuildings);
    }

    [Fact]
    public async Task A_raid_is_announced_unasked_but_a_player_who_does_not_answer_is_raided_only_once()
    {
        Host.Notice += notices.Add;
        Host.Edit(account => (account.NextRaidAt, account.Home.ProtectedUntil) = (Clock.Now.AddMinutes(1), Clock.Now.AddMinutes(10)));

        Idle(minutes: 20);
        Assert.Empty(notices);
        // Ten hours without a request bring the sighting and nothing else. The request below adds
        // two notices, and ten more idle hours only one, the plundering.
        Idle(minutes: 600);
        Assert.Contains("is marching", Assert.Single(notices).Text);

        await Accepted("0420_main_shop");
        Assert.Equal(3, notices.Count);
        Idle(minutes: 600);
        Assert.Equal(4, notices.Count);
        Assert.Contains("has plundered", notices[^1].Text);

        // Time moves a minute at a step, so that due moments come up in turn and not in one leap.
        void Idle(int minutes) => Enumerable.Range(0, minutes).ToList().ForEach(_ => Clock.Advance(60));
    }

    private March Sight()
    {
        // Listening must begin before the raid is made due, or its announcement could be missed.
        Host.Notice += notices.Add;
        Host.Edit(account => account.NextRaidAt = Clock.Now);
        return Assert.Single(Account.Marches);
    }
}
