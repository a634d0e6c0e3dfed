/*
 * Follows a player's march on a rival from the search to the return home, moving the clock by
 * hand. SetOut searches, starts a march on the first rival and returns the search with the march's
 * id, which the later requests name. A march passes through phases of 60, 30, 900 and 45 seconds:
 * it can fight only after the first two, and its units stay busy until the last is over.
 */
using Runemarch.LocalServer.Tests.Battles;

namespace Runemarch.LocalServer.Tests.Sorties;

public sealed class MarchTests : SortieTest
{
    private const string Assault = "1231_play_pvp_conquer_result";

    /// <summary>
    /// The account is read once and captured, so all the conditions look at the same state.
    /// </summary>
    private bool AllAreHome =>
        Account is { Marches: [], Home.Corps.IsIdle: true } account
        && account.Units.All(unit => unit.IsIdle)
        && account.Heroes.All(hero => hero.IsIdle);

    [Fact]
    public async Task A_march_is_paid_for_once_arrives_brings_the_spoils_shown_and_comes_home()
    {
        Refit(soldiers: 1000);
        var wealth = Account.Wealth;
        var (search, bIdx) = await SetOut();
        Assert.Equal(wealth - Price(search, "corps"), Account.Wealth);
        Assert.All(Account.Units, unit => Assert.Equal(Activity.Marching, unit.Activity));
        Assert.Empty((await Accepted("1225_play_pvp_conquer", new { bIdx }))["eCorps"]);
        // The same fields are refused before arrival and again after the fight, so the spoils can
        // be won only once.
        await Refused(Message.BattleFail1, Assault, new Sides(search).Fields(4, bIdx));

        // 60 + 30 seconds bring the march to the phase in which it may fight.
        Clock.Advance(90);
        var sortie = await Accepted("1225_play_pvp_conquer", new { bIdx });
        Assert.Equal((5, 5000), (sortie["corps"].Single().Int("uAble"), sortie["corps"].Single().Int("pAble")));
        Assert.Equal(search["eCorps"][0].ToJsonString(), sortie["eCorps"].Single().ToJsonString());
        Assert.Equal(Account.Marches.Single().RivalName, sortie["eCorps"].Single().Text("hName"));
        var result = await Fight(Assault, sortie, 4, bIdx);

        // Price reads no runes, so they are cleared from the spoils before comparing.
        Assert.Equal(Price(search, "eCorps"), Spoils(result) with { Runes = 0 });
        Assert.Equal(wealth - Price(search, "corps") + Spoils(result), Account.Wealth);
        await Refused(Message.BattleFail1, Assault, new Sides(sortie).Fields(4, bIdx));
        Clock.Advance(45);
        Assert.True(AllAreHome);
        Assert.Single(Account.Lands);
        Assert.NotNull(Account.NextRaidAt);
    }

    [Fact]
    public async Task A_march_left_alone_passes_through_every_phase()
    {
        await SetOut();

        // Each wait is exactly the time the server reports, so the next reading falls on the first
        // second of the following phase and must show its full length.
        foreach (var expected in new[] { (0, 60), (1, 30), (2, 900), (3, 45) })
        {
            var march = (await Post("0400_main"))["pvp"].Single();
            Assert.Equal(expected, (march.Int("state"), march.Int("time")));
            Assert.False(Account.Home.Corps.IsIdle);
            Clock.Advance(march.Int("time"));
        }

        Assert.True(AllAreHome);
    }

    [Fact]
    public async Task A_recalled_march_holds_the_one_place_until_it_is_home()
    {
        var (search, bIdx) = await SetOut();
        await Refused(Message.BattleFail1, "1222_play_pvp_check_Interception", new { bIdx });

        await Accepted("1223_play_pvp_return", new { bIdx });

        await Refused(Message.NotCmd, "1223_play_pvp_return", new { bIdx });
        // The returning march still occupies the only place, so a second start is refused until
        // the 45 seconds are over.
        await Refused(Message.ArmyFail18, "1221_play_pvp_start", Orders(search));
        Clock.Advance(45);
        Assert.True(AllAreHome);
        // With everyone home the refusal has another reason: the old search no longer starts a
        // march.
        await Refused(Message.BattleFail1, "1221_play_pvp_start", Orders(search));
    }

    private static object Orders(Answer search) => new { cIdx = search["corps"][0].Int("idx"), lIdx = search["eCorps"][0].Int("lIdx") };

    private async Task<(Answer Search, int MarchId)> SetOut()
    {
        var search = await Accepted("1220_play_pvp_list");
        await Accepted("1221_play_pvp_start", Orders(search));
        return (search, Account.Marches.Single().Id);
    }
}
