/*
 * Tests orders given to buildings: why they are refused, what finishing early costs, and when
 * their effects appear. A refusal is set up by a named entry of Troubles, which spoils one thing
 * in the account before the order is sent. Order builds the request from the current account, by
 * default with the avatar in charge. The last two tests run real work and move the clock to see
 * what changes at the start and what at the end.
 */
namespace Runemarch.LocalServer.Tests.Lands;

public sealed class BuildingOrderTests : ServerTest
{
    private const string LevelUp = "0502_land_lvUp";

    /// <summary>
    /// Keyed by name because attribute arguments can't hold delegates. Each entry should break just
    /// the rule under test, or another check may answer first. Some depend on the starting account:
    /// the castle is at level 1 there, so a barracks at level 2 is ahead of it. The busy avatar's
    /// job ends at the latest possible time, so it can't run out during the test.
    /// </summary>
    private static readonly Dictionary<string, Action<Account>> Troubles = new()
    {
        ["none"] = _ => { },
        ["no lord"] = account => account.Home.LordId = null,
        ["poor"] = account => account.Wealth = new Wealth(Gold: 9999),
        ["tired"] = account => account.Avatar.Stamina = 9,
        ["busy"] = account => account.Avatar.Job = new Job(Activity.Marching, DateTimeOffset.MaxValue),
        ["abroad"] = account => account.Avatar.LandId = account.FoundLand(1, account.RecoveredAt, new Random(1)).Id,
        ["damaged"] = account => account.Home.Buildings.ForEach(building => building.Damage = 1),
        ["ahead of the castle"] = account => account.Home[BuildingType.Barracks].Level = 2,
        ["at the top"] = account => account.Home[BuildingType.Castle].Level = 10,
        ["no free land"] = account => account.Home.FreeArea = 0,
        ["orderly"] = account => account.Home.Order = 60,
        ["few people"] = account => account.Home.People = 1000,
        ["full barracks"] = account => (account.Home.People, account.Home.ReserveOf(1).People) = (2500, 2000),
    };

    /// <summary>
    /// Where the trouble is "none", the order itself is at fault: command 12 does not belong to the
    /// level-up script, a barracks can't be expanded, and an undamaged building needs no repair.
    /// </summary>
    [Theory]
    [InlineData(LevelUp, BuildingType.Barracks, 4, "no lord", Message.NoLord)]
    [InlineData(LevelUp, BuildingType.Barracks, 4, "poor", Message.BuyError3)]
    [InlineData(LevelUp, BuildingType.Barracks, 4, "tired", Message.LandFail8)]
    [InlineData(LevelUp, BuildingType.Barracks, 4, "busy", Message.LandFail7)]
    [InlineData(LevelUp, BuildingType.Barracks, 4, "abroad", Message.LandFail9)]
    [InlineData(LevelUp, BuildingType.Barracks, 4, "damaged", Message.LandFail4)]
    [InlineData(LevelUp, BuildingType.Barracks, 4, "ahead of the castle", Message.LandFail3)]
    [InlineData(LevelUp, BuildingType.Castle, 4, "at the top", Message.LandFail2)]
    [InlineData(LevelUp, BuildingType.Barracks, 12, "none", Message.NotCmd)]
    [InlineData("0503_land_repair", BuildingType.Barracks, 5, "none", Message.LandFail5)]
    [InlineData("0504_land_expand", BuildingType.Barracks, 3, "none", Message.NotCmd)]
    [InlineData("0504_land_expand", BuildingType.Farm, 3, "no free land", Message.LandFail6)]
    [InlineData("0507_land_safety", BuildingType.GuardPost, 14, "orderly", Message.LandFail10)]
    [InlineData("0508_land_recruit", BuildingType.Barracks, 12, "few people", Message.LandFail12)]
    [InlineData("0508_land_recruit", BuildingType.Barracks, 12, "full barracks", Message.LandFail13)]
    [InlineData("0520_land_hero_complete", BuildingType.Castle, 0, "busy", Message.ArmyFail4)]
    public async Task An_order_that_cannot_be_carried_out_changes_nothing(
        string script, BuildingType site, int command, string trouble, Message refusal)
    {
        // The edit goes first, because Order reads its ids from the account as it then stands.
        // With "no lord" the avatar is still sent as the hero.
        Host.Edit(Troubles[trouble]);
        await Refused(refusal, script, Order(site, command));
    }

    /// <summary>
    /// The work takes 120 seconds, and the prices fit one rune for each minute begun: 120 seconds
    /// left cost 2, the 59 left after 61 cost 1, and none left cost nothing.
    /// </summary>
    [Theory]
    [InlineData("0506_land_complete", 0, 2)]
    [InlineData("0506_land_complete", 61, 1)]
    [InlineData("0506_land_complete", 120, 0)]
    [InlineData("0520_land_hero_complete", 0, 2)]
    [InlineData("0520_land_hero_complete", 120, 0)]
    public async Task Finishing_at_once_frees_hero_and_building_for_the_time_left(string script, int waited, int runes)
    {
        await Accepted(LevelUp, Order(BuildingType.Castle, 4));
        // The same order again is refused while the first is still running.
        await Refused(Message.LandFail1, LevelUp, Order(BuildingType.Castle, 4));
        Clock.Advance(waited);
        await Accepted(script, Order(BuildingType.Castle, 2));

        var castle = Account.Home[BuildingType.Castle];
        // The account starts with 500 runes. Both scripts must free the hero as well as the
        // building, whichever of them was used.
        Assert.Equal((500 - runes, 2, BuildingState.Idle, true), (Account.Wealth.Runes, castle.Level, castle.State, Account.Avatar.IsIdle));
    }

    [Fact]
    public async Task Land_and_recruits_are_spoken_for_while_the_work_runs()
    {
        // Kept to compare with the state while the work runs and after it.
        var before = Account.Home;
        await Accepted("0504_land_expand", Order(BuildingType.Farm, 3));
        // Needs a second hero, since the avatar is busy with the farm.
        await Accepted("0508_land_recruit", Order(BuildingType.Barracks, 12, Account.Heroes[1]));
        var during = Account.Home;
        Assert.True(during.FreeArea < before.FreeArea && during.Soldiers > before.Soldiers);

        // Long enough for both works to end.
        Clock.Advance(200);
        var after = Account.Home;
        // The land taken from the free area has arrived at the farm, so the two add up to 400
        // again. The recruits, already counted in Soldiers while the work ran, now all stand in
        // the reserve.
        Assert.Equal((400, during.Soldiers), (after.FreeArea + after[BuildingType.Farm].Area, after.Reserve.Sum(group => group.People)));
    }

    /// <summary>
    /// The ids are looked up at each call, so it must be called after any edit that changes them.
    /// </summary>
    private object Order(BuildingType site, int command, Hero? hero = null) =>
        new { lIdx = Account.Home.Id, hIdx = (hero ?? Account.Avatar).Id, bIdx = Account.Home[site].Id, cIdx = command };
}
