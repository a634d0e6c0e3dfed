/*
 * Tests the tavern, moves between lands, training, discharge and healing. InitializeAsync prepares
 * a cast whose ids are shared through fields: a unit's leader, a free hero, a hero of a second
 * land and a tavern guest. The At methods turn those ids into request fields, with the building
 * and command that belong to the order. Within a test the edits add up, so the sequence of the
 * refusals matters.
 */
using Runemarch.LocalServer.Lands;

namespace Runemarch.LocalServer.Tests.Lands;

/// <summary>The orders on heroes and soldiers.</summary>
public sealed class PeopleOrderTests : ServerTest
{
    private const string Move = "0510_land_move", Ask = "0511_land_offerHeroData", Hire = "0512_land_offerHero";
    private const string Renew = "0513_land_offerHero_update", Train = "0516_land_training", Discharge = "0517_land_discharge";
    private const string Heal = "0518_land_healing", Finish = "0519_land_healing_complete";
    private const int Swordsmen = 2, Cannon = 20;

    /// <summary>
    /// Set anew before each test by InitializeAsync; they are ids, so they stay valid when the
    /// account is read again.
    /// </summary>
    private int guest, stranger, leader, spare, unit;

    public override async Task InitializeAsync()
    {
        // Must come first, as the base sets up the Host that is used next.
        await base.InitializeAsync();
        Host.Edit(account =>
        {
            (leader, spare) = (account.Heroes[2].Id, account.Heroes[3].Id);
            // 50 fit soldiers and 130 injured: the 180 that the training and healing tests count
            // on.
            var wounded = account.FormUnit(account.Hero(leader), Swordsmen, 50);
            (unit, wounded.Injured) = (wounded.Id, 130);
            stranger = account.HeroesIn(account.FoundLand(1, account.RecoveredAt, new Random(1))).First().Id;
        });
        // Loading the land fills the tavern, so the guest can only be read after it.
        await Accepted("0500_land", new { wIdx = 0 });
        guest = Account.Home.Offers[0].Id;
    }

    [Fact]
    public async Task Every_failed_offer_costs_its_gold_and_raises_the_chance_until_the_guest_joins()
    {
        // At 40,000 gold for an offer to a guest of this grade, a million pays for 25 offers.
        Host.Edit(account => (account.Wealth, account.Home.Offers[0].GradeId) = (new Wealth(Gold: 1_000_000), 5));
        // The guest has to be still there after two renewal periods, as the land has not been
        // loaded in between.
        Clock.Advance(2 * Tavern.RenewalSeconds);
        var terms = (await Accepted(Ask, AtTavern(guest)))["main"][0];
        var (first, attempts) = (terms.Int("gPer"), 0);
        do
        {
            // Each failure adds 150 to the chance, up to 1000. Seven failures add 1050, so the
            // limit is reached by then, whatever the first value.
            Assert.Equal((attempts, Math.Min(1000, first + 150 * attempts)), (terms.Int("fCnt"), terms.Int("gPer")));
            terms = (await Accepted(Hire, AtTavern(guest)))["main"][0];
            // Counts the attempt before comparing, so the gold expected after the second offer is
            // 920,000.
            Assert.Equal((guest, 1_000_000 - 40000 * ++attempts), (terms.Int("idx"), terms.Int("gold")));
        }
        while (terms.Int("result") == 0);

        // Without at least one failure the rise in the chance would not have been tested.
        Assert.True(attempts > 1);
        Assert.Equal(Account.Home.Id, Account.Hero(guest).LandId);
        await Refused(Message.LandFail19, Hire, AtTavern(guest));
    }

    [Fact]
    public async Task The_tavern_needs_a_guest_room_and_payment()
    {
        await Refused(Message.LandFail19, Ask, AtTavern(spare));
        await Refused(Message.WrongInput, Hire, AtTavern(guest, type: 2));
        // The troubles from here on are left in place. With no wealth and a full home the answer
        // is about room, and with no wealth and a damaged tavern it is about damage, so payment is
        // checked after both.
        Host.Edit(account => account.Wealth = default);
        await Refused(Message.BuyError1, Hire, AtTavern(guest, type: 1));
        await Refused(Message.BuyError2, Hire, AtTavern(guest));
        await Refused(Message.BuyError1, Renew, AtTavern(guest));
        FillHome();
        await Refused(Message.LandFail18, Hire, AtTavern(guest));
        Host.Edit(account => account.Home[BuildingType.Tavern].Damage = 1);
        await Refused(Message.LandFail4, Renew, AtTavern(guest));
    }

    [Fact]
    public async Task Only_rested_idle_heroes_without_a_post_move_and_a_full_land_only_exchanges()
    {
        // A unit's leader is not even listed among those who may move.
        Assert.DoesNotContain(leader, (await Accepted("0509_land_move_list", AtGate(-1)))["this"].Select(hero => hero.Int("idx")));
        await Refused(Message.LandFail21, Move, AtGate(spare));
        // The one who leaves must live here, which the stranger does not.
        await Refused(Message.LandFail9, Move, AtGate(stranger, stranger));
        await Refused(Message.LandFail20, Move, AtGate(stranger, leader));
        await Refused(Message.LandFail20, Move, AtGate(stranger, Account.Home.LordId!.Value));
        Host.Edit(account => account.Hero(stranger).Stamina = 9);
        await Refused(Message.LandFail8, Move, AtGate(stranger, spare));
        // The stamina is still 9, yet the answer is about the job, so that is checked first.
        Host.Edit(account => account.Hero(stranger).Job = new Job(Activity.Adventuring, account.RecoveredAt.AddMinutes(1)));
        await Refused(Message.LandFail7, Move, AtGate(stranger));

        // Ends the stranger's job and gives back some stamina.
        Clock.Advance(60);
        FillHome();
        await Refused(Message.LandFail18, Move, AtGate(stranger));
        // An exchange leaves the number of heroes as it is, so a full home allows it.
        await Accepted(Move, AtGate(stranger, spare));
        // A move costs 10 stamina: spare goes from 100 to 90, and the stranger from 14, which is 9
        // and the 5 recovered, to 4.
        Assert.Equal((Account.Home.Id, 4), (Account.Hero(stranger).LandId, Account.Hero(stranger).Stamina));
        Assert.Equal((Account.Lands[1].Id, 90), (Account.Hero(spare).LandId, Account.Hero(spare).Stamina));
    }

    [Fact]
    public async Task Training_needs_an_open_class_with_room_and_recruits()
    {
        await Refused(Message.LandFail23, Train, AtGround(Cannon));
        await Refused(Message.LandFail23, Train, AtGround(SoldierClass.Untrained));

        // The unit's 180, wounded or not, count towards the limit of 500.
        Host.Edit(account => account.Home.ReserveOf(Swordsmen).People = 313);
        // 313 in reserve and the unit's 180 make 493, so only 7 of the 100 untrained are taken.
        // That gives 320 and 93, and with the limit of 500 reached the next order is refused.
        await Accepted(Train, AtGround(Swordsmen));
        Clock.Advance(120);
        Assert.Equal((320, 93), (Account.Home.ReserveOf(Swordsmen).People, Account.Home.ReserveOf(SoldierClass.Untrained).People));
        await Refused(Message.LandFail13, Train, AtGround(Swordsmen));
        Host.Edit(account => account.Home.ReserveOf(SoldierClass.Untrained).People = 0);
        await Refused(Message.LandFail22, Train, AtGround(1));
    }

    /// <summary>
    /// The reserve holds 200 Swordsmen at the start, so 201 is the first count that is too many.
    /// </summary>
    [Theory]
    [InlineData(0, Message.WrongInput)]
    [InlineData(-5, Message.WrongInput)]
    [InlineData(201, Message.LandFail22)]
    public Task Only_those_who_wait_can_be_discharged(int count, Message refusal) => Refused(
        refusal, Discharge, At(BuildingType.Barracks, 16, ("sIdx", Account.Home.ReserveOf(Swordsmen).Id), ("sCnt", count)));

    [Fact]
    public async Task The_wounded_stay_wounded_until_the_end_after_which_finishing_is_free()
    {
        // The same request is sent three times, and gets a different answer before, during and
        // after the healing.
        var (heal, wealth) = (At(BuildingType.Infirmary, 11, ("uIdx", unit)), Account.Wealth);
        await Accepted(Heal, heal);
        await Refused(Message.ArmyFail3, Heal, heal);
        await Refused(Message.NotCmd, Finish, At(BuildingType.Castle, 2, ("uIdx", unit)));

        // 130 wounded take 130 seconds. One second earlier nobody is healed yet, and the Infirmary
        // is idle, as healing does not occupy it.
        Clock.Advance(129);
        Assert.Equal((130, BuildingState.Idle), (Account.Unit(unit).Injured, Account.Home[BuildingType.Infirmary].State));
        Clock.Advance(1);
        // Nothing is left to shorten, so finishing costs nothing, and all 180 are fit.
        await Accepted(Finish, At(BuildingType.Infirmary, 2, ("uIdx", unit)));
        Assert.Equal((180, wealth), (Account.Unit(unit).Soldiers, Account.Wealth));
        await Refused(Message.LandFail24, Heal, heal);
    }

    private void FillHome() => Host.Edit(account =>
    {
        // Ends because each hero granted takes up room in the home.
        while (account.RoomIn(account.Home) > 0)
        {
            account.GrantHero(9, new Random(1), account.Home);
        }
    });

    /// <summary>
    /// Type 0 pays in gold and is the default; type 2 is one that the server must refuse.
    /// </summary>
    private Dictionary<string, int> AtTavern(int hero, int type = 0) => At(BuildingType.Tavern, 8, ("hIdx", hero), ("type", type));

    /// <summary>
    /// A leaving of -1 makes it a plain move and not an exchange.
    /// </summary>
    private Dictionary<string, int> AtGate(int coming, int leaving = -1) =>
        At(BuildingType.Gatehouse, 9, ("hIdx", coming), ("hIdx2", leaving));

    private Dictionary<string, int> AtGround(int classId) => At(BuildingType.TrainingGround, 13, ("hIdx", spare), ("sIdx", classId));

    /// <summary>
    /// ToDictionary throws on a repeated key, so callers must not pass lIdx, bIdx or cIdx
    /// themselves.
    /// </summary>
    private Dictionary<string, int> At(BuildingType building, int command, params (string, int)[] fields) =>
        fields.Concat([("lIdx", Account.Home.Id), ("bIdx", Account.Home[building].Id), ("cIdx", command)]).ToDictionary();
}
