/*
 * Tests what happens to a land as time passes, and what loading it sends. Load asks for the land
 * at a given index, 0 being home, and the tests compare its answers before and after moving the
 * clock. Jumps forward, a restart and a clock set back are covered, as are the tavern's guests and
 * the volunteer offered to a land without heroes.
 */
using Runemarch.LocalServer.Lands;

namespace Runemarch.LocalServer.Tests.Lands;

public sealed class LandTests : ServerTest
{
    [Fact]
    public async Task Levies_fill_the_stores_while_order_wanes()
    {
        // Taken before the clock moves, because order falls as levies are made.
        var order = 40 + Account.StandingOrder(Account.Home);
        Host.Edit(account => account.Home[BuildingType.Mine].Damage = 50);
        // A levy comes every 300 seconds, so 310 hold one levy and leave 290 until the next. That
        // one levy takes pSent from 40 to 39.
        Clock.Advance(310);
        var land = (await Load())["land"][0];
        Assert.Equal((1500 + 8 * order, 1500 + 4 * order), (land.Int("gold"), land.Int("res")));
        Assert.Equal((39, 2050, 290), (land.Int("pSent"), land.Int("people"), land.Int("nGTime")));

        await Restart();
        // 400 days hold 115,200 levies. The stores must stop at their limit of 6000 and order at
        // 0, however long the player was away.
        Clock.Advance(400 * 24 * 3600);
        land = (await Load())["land"][0];
        Assert.Equal((6000, 0, 2000), (land.Int("food"), land.Int("pSent"), land.Int("people")));

        // With the clock set back an hour, the wait for the next levy must be one full interval
        // and not an hour more.
        Clock.Advance(-3600);
        Assert.Equal(300, (await Load())["land"][0].Int("nGTime"));
    }

    [Fact]
    public async Task The_Taverns_guests_stay_until_their_time_is_up()
    {
        var first = await Guests();
        // One second short of the 1800 that guests stay, so the same three must still be there, in
        // the same order.
        Clock.Advance(1799);
        Assert.Equal(first, await Guests());
        Clock.Advance(1);
        // Counts the ids that were not there before: 3 means that no guest was carried over.
        Assert.Equal(3, (await Guests()).Except(first).Count());

        async Task<int[]> Guests() => [.. (await Load())["hero"].Where(hero => hero.Int("state") == -1).Select(hero => hero.Int("idx"))];
    }

    [Fact]
    public async Task An_empty_land_can_always_find_a_lord()
    {
        // Leaves land 1 without heroes and the avatar as the only hero, so nobody is at hand to be
        // its lord.
        Host.Edit(account =>
        {
            account.FoundLand(1, Clock.Now, new Random(1));
            account.Heroes.RemoveAll(hero => !hero.IsAvatar);
        });
        // Loading the empty land brings the volunteer, whose id is needed for the appointment.
        var (lIdx, volunteer) = (Account.LandAt(1).Id, (await Load(1))["hero"].Single(hero => hero.Int("state") == 0).Int("idx"));
        await Refused(Message.LandFail16, "0501_land_appointment", new { lIdx, hIdx = Account.Avatar.Id });

        // One who is free comes from another land, and then no further volunteer is needed.
        Host.Edit(account => account.Hero(volunteer).LandId = account.Home.Id);
        // Loaded once more to show that no second volunteer comes: the count below would then be 3
        // and not 2.
        await Load(1);
        await Accepted("0501_land_appointment", new { lIdx, hIdx = volunteer });
        Assert.Equal((2, lIdx), (Account.Heroes.Count, Account.Hero(volunteer).LandId));
    }

    [Fact]
    public async Task Every_command_is_named_and_explained()
    {
        var commands = (await Load())["cmd"];
        // A command may have several rows, hence Distinct. Comparing with the enum makes a newly
        // added Command fail until it is sent too.
        Assert.Equal(Enum.GetValues<Command>().Select(kind => (int)kind), commands.Select(row => row.Int("idx")).Distinct().Order());
        Assert.All(commands.SelectMany(row => new[] { row.Int("name"), row.Int("ex") }), id => Assert.True(Content.HasText(id), $"{id}"));
    }

    private Task<Answer> Load(int wIdx = 0) => Accepted("0500_land", new { wIdx });
}
