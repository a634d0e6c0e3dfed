/*
 * Checks the server's army requests: listing corps, making a unit, ordering it about, changing its
 * leader or its corps' commander, and setting its formation. xUnit builds a new instance for each
 * case, so each starts from the two units and the reserve that InitializeAsync sets up. A test
 * edits the account through Host.Edit to reach its situation, posts requests, and reads the reply
 * or Account afterwards. Steps within a test build on each other, so their order matters.
 */
namespace Runemarch.LocalServer.Tests.Armies;

public sealed class ArmyTests : ServerTest
{
    /// <summary>
    /// The tests fix what the order numbers of two scripts mean. In Order, 0 moves oData soldiers
    /// from the reserve (negative: back to it), 1 gives a banquet, 5 disbands, 6 withdraws and 7
    /// brings a unit back. In Change, 0 sets a unit's leader and 1 the corps' commander, and hIdx
    /// -1 removes whoever holds the post.
    /// </summary>
    private const string Make = "0711_army_make_unit", Order = "0721_army_detail_order", Change = "0730_army_change_hero";
    private const int Swordsmen = 2;

    /// <summary>
    /// Ids are held instead of objects, so each check looks the unit or hero up afresh in Account,
    /// even after a restart.
    /// </summary>
    private int home, corps, group, commander, leader, spare, first, second;

    /// <summary>Two units of 50 swordsmen, the first under the commander, with 200 more in reserve.</summary>
    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        Host.Edit(account =>
        {
            (home, corps, group) = (account.Home.Id, account.Home.Corps.Id, account.Home.ReserveOf(Swordsmen).Id);
            (commander, leader, spare) = (account.PlainHero().Id, account.PlainHero().Id, account.PlainHero().Id);
            // This unit has to be formed first, as its leader becomes the commander of the corps.
            first = account.FormUnit(account.Hero(commander), Swordsmen, 50).Id;
            second = account.FormUnit(account.Hero(leader), Swordsmen, 50).Id;
        });
    }

    /// <summary>
    /// Ends five minutes after the test clock's present time, so it is still running unless a test
    /// moves the clock on.
    /// </summary>
    private Job Busy(Activity activity) => new(activity, Clock.Now.AddMinutes(5));

    /// <summary>
    /// Home has two units and the new land none, hence [2, 0]. An lIdx of -1 asks for all lands,
    /// while the id of a corps is no land and is refused.
    /// </summary>
    [Fact]
    public async Task The_overview_has_a_corps_for_every_land_asked_about()
    {
        Host.Edit(account => account.FoundLand(1, Clock.Now, new Random(1)));
        var (all, one) = (await Accepted("0700_army", new { lIdx = -1 }), await Accepted("0700_army", new { lIdx = home }));
        Assert.Equal([2, 0], all["corps"].Select(row => row.Int("uNow")));
        Assert.Equal(Account.Heroes.Count, all["hero"].Length);
        Assert.Single(one["corps"]);
        Assert.Equal(Account.HeroesIn(Account.Home).Select(hero => hero.Id), one["hero"].Select(row => row.Int("idx")));
        await Refused(Message.NoLand, "0700_army", new { lIdx = corps });
    }

    [Fact]
    public async Task A_units_detail_has_every_hero_of_its_land_and_its_reserve_group_even_when_empty()
    {
        Host.Edit(account => account.Home.Group(group).People = 0);
        var detail = await Accepted("0720_army_detail", new { uIdx = second });
        Assert.Equal(Account.HeroesIn(Account.Home).Select(hero => hero.Id), detail["hero"].Select(row => row.Int("idx")));
        Assert.Equal([(group, 0)], detail["soldier"].Select(row => (row.Int("idx"), row.Int("people"))));
    }

    /// <summary>
    /// Three heroes are missing from the offer for two reasons: commander and leader already lead
    /// units, and the spare one is building.
    /// </summary>
    [Fact]
    public async Task Only_free_heroes_and_trained_soldiers_are_offered_for_a_new_unit()
    {
        Host.Edit(account => account.Hero(spare).Job = Busy(Activity.Building));
        var offer = await Accepted("0710_army_make", new { lIdx = home });
        var free = Account.Heroes.Select(hero => hero.Id).Except([commander, leader, spare]);
        Assert.Equal(free, offer["hero"].Select(row => row.Int("idx")));
        Assert.DoesNotContain(offer["soldier"], row => row.Int("cIdx") == SoldierClass.Untrained);
    }

    [Fact]
    public async Task A_unit_is_made_only_of_a_free_hero_and_soldiers_that_are_there()
    {
        await Refuses(Message.ArmyFail5, leader, group, 10);
        await Refuses(Message.ArmyFail9, spare, Account.Home.ReserveOf(SoldierClass.Untrained).Id, 10);
        await Refuses(Message.ArmyFail8, spare, group, 0);
        await Refuses(Message.LandFail22, spare, group, int.MaxValue);
        // With 999 in reserve, 201 soldiers no longer fail for want of people, so the limit of 200
        // under this leader is what refuses them.
        Host.Edit(account => account.Home.Group(group).People = 999);
        await Refuses(Message.ArmyFail7, spare, group, 201);
        // The spare hero stays in the other land from here on, which is why the last refusal uses
        // the avatar.
        Host.Edit(account => account.Hero(spare).LandId = account.FoundLand(1, Clock.Now, new Random(1)).Id);
        await Refuses(Message.LandFail9, spare, group, 10);
        Host.Edit(account => FillCorps(account, Balance.MaxUnits));
        await Refuses(Message.ArmyFail6, Account.Avatar.Id, group, 10);

        Task Refuses(Message message, int hIdx, int sIdx, int sCnt) => Refused(message, Make, new { lIdx = home, hIdx, sIdx, sCnt });
    }

    /// <summary>
    /// The unit has 50 soldiers, room for 200, and 200 more in reserve. Sending 50 away would leave
    /// none; adding 151 would make 201, one too many; 201 is more than the reserve has, which is
    /// reported before the lack of room. int.MinValue has no positive counterpart in an int, so
    /// merely negating it would overflow.
    /// </summary>
    [Theory]
    [InlineData(0, -50, Message.ArmyFail8)]
    [InlineData(0, int.MinValue, Message.ArmyFail8)]
    [InlineData(0, 151, Message.ArmyFail7)]
    [InlineData(0, 201, Message.LandFail22)]
    [InlineData(1, -1, Message.BuyError2)]
    [InlineData(2, -1, Message.BuyError2)]
    [InlineData(3, -1, Message.HeroFail8)]
    [InlineData(5, -1, Message.ArmyFail14)]
    [InlineData(6, 0, Message.ArmyFail14)]
    [InlineData(8, 0, Message.WrongInput)]
    public async Task An_order_that_the_commanders_unit_cannot_follow_changes_nothing(int order, int oData, Message expected)
    {
        // Orders 1 and 2 fail for want of wealth. Order 3 meets the reinforcement that is at its
        // maximum, and is refused for that rather than for the price.
        Host.Edit(account => (account.Wealth, account.Unit(first).Reinforcements[1]) = (default, Balance.MaxReinforcement));
        await Refused(expected, Order, new { uIdx = first, order, oData });
    }

    [Fact]
    public async Task A_banquet_keeps_unit_and_leader_at_table_but_the_unit_can_still_be_withdrawn()
    {
        await Accepted(Order, new { uIdx = second, order = 1, oData = -1 });
        Assert.Equal(Activity.Feasting, Account.Hero(leader).Activity);
        await Refused(Message.ArmyFail3, Order, new { uIdx = second, order = 5, oData = -1 });
        await Refused(Message.ArmyFail3, Change, new { cIdx = -1, uIdx = second, order = 0, hIdx = spare });
        await Accepted(Order, new { uIdx = second, order = 6, oData = 0 });

        // The refusal now comes from the full teamwork, with a message other than the one given
        // during the banquet.
        Clock.Advance(45);
        Host.Edit(account => account.Unit(second).Teamwork = Balance.MaxTeamwork);
        await Refused(Message.ArmyFail10, Order, new { uIdx = second, order = 1, oData = -1 });
    }

    /// <summary>
    /// Counts 607 people throughout: 500 in reserve, two units of 50 and 7 injured. The reserve
    /// goes 500 - 201 = 299, then 300 with the soldier who lost his place, 349 with the 49 sent
    /// back, and 406 with the 57 of the disbanded unit. The other units keep 200 and 1.
    /// </summary>
    [Fact]
    public async Task Soldiers_are_neither_made_nor_lost_nor_healed_by_disbanding()
    {
        Host.Edit(account =>
        {
            // The skill raises the hero's limit above 200, so that 201 soldiers fit only while he
            // leads.
            account.Hero(spare).Skills.Add(new Skill { Id = account.NewId(), KindId = 0 });
            (account.Home.Group(group).People, account.Unit(second).Injured) = (500, 7);
        });
        var soldiers = Account.Home.Soldiers;
        await Accepted(Make, new { lIdx = home, hIdx = spare, sIdx = group, sCnt = 201 });
        var made = Account.Units.Last().Id;

        // The place of the last soldier goes with the leader's skill.
        await Accepted(Change, new { cIdx = 0, uIdx = made, order = 0, hIdx = -1 });
        Assert.Equal(200, Account.Unit(made).Soldiers);
        await Accepted(Order, new { uIdx = first, order = 0, oData = -49 });
        await Refused(Message.ArmyFail19, Order, new { uIdx = second, order = 5, oData = -1 });
        // Turns the 7 injured into soldiers by hand, because a unit with injured cannot be
        // disbanded. The total stays the same.
        Host.Edit(account => (account.Unit(second).Soldiers, account.Unit(second).Injured) = (57, 0));
        await Accepted(Order, new { uIdx = second, order = 5, oData = -1 });
        await Restart();
        Assert.Equal((soldiers, 406), (Account.Home.Soldiers, Account.Home.Group(group).People));
    }

    [Fact]
    public async Task A_sixth_unit_waits_in_reserve_until_another_is_withdrawn()
    {
        // Adds four units to the two of the setup. The last finds five in place and starts in
        // reserve, where its leader cannot command the corps either.
        Host.Edit(account => FillCorps(account, 6));
        var sixth = Account.Units.Last();
        await Refused(Message.ArmyFail12, Order, new { uIdx = sixth.Id, order = 7, oData = 0 });
        await Refused(Message.ArmyFail13, Change, new { cIdx = corps, uIdx = -1, order = 1, hIdx = sixth.LeaderId });
        await Accepted(Order, new { uIdx = second, order = 6, oData = 0 });
        await Accepted(Order, new { uIdx = sixth.Id, order = 7, oData = 0 });
        await Accepted(Change, new { cIdx = corps, uIdx = 0, order = 1, hIdx = sixth.LeaderId });
    }

    [Fact]
    public async Task A_leader_must_be_free_and_a_removed_commander_is_not_replaced()
    {
        Host.Edit(account => account.Hero(spare).Job = Busy(Activity.Building));
        await Refused(Message.LandFail7, Change, new { cIdx = corps, uIdx = second, order = 0, hIdx = spare });
        await Refused(Message.ArmyFail5, Change, new { cIdx = corps, uIdx = second, order = 0, hIdx = commander });
        await Refused(Message.ArmyFail14, Change, new { cIdx = corps, uIdx = first, order = 0, hIdx = -1 });
        // The same unit refused to lose its leader while he was commander; taking only the command
        // from him is accepted.
        await Accepted(Change, new { cIdx = corps, uIdx = first, order = 1, hIdx = -1 });
        // Forming a unit must not fill the vacant command, though the first unit of the setup did
        // bring its leader the post.
        await Accepted(Make, new { lIdx = home, hIdx = Account.Avatar.Id, sIdx = group, sCnt = 1 });
        Assert.Null(Account.Home.Corps.CommanderId);
    }

    [Fact]
    public async Task A_formation_must_suit_the_class_and_a_marching_corps_stays_as_it_set_out()
    {
        await Refused(Message.ArmyFail11, "0722_army_detail_change_form", new { uIdx = second, form = 5 });
        // Corps and unit both get the job, so requests that name either one meet the march.
        Host.Edit(account => account.Home.Corps.Job = account.Unit(second).Job = Busy(Activity.Marching));
        await Refused(Message.ArmyFail4, "0722_army_detail_change_form", new { uIdx = second, form = 1 });
        await Refused(Message.ArmyFail4, Order, new { uIdx = second, order = 6, oData = 0 });
        await Refused(Message.ArmyFail4, Change, new { cIdx = corps, uIdx = -1, order = 1, hIdx = leader });
        await Refused(Message.ArmyFail4, "0710_army_make", new { lIdx = home });
    }

    /// <summary>
    /// Counts the units already there, so the argument is the total wanted and not the number to
    /// add. Each new unit gets a newly enlisted hero, since one who leads a unit is not free.
    /// </summary>
    private static void FillCorps(Account account, int units)
    {
        while (account.Home.Corps.Units.Count < units)
        {
            account.FormUnit(account.Enlist(account.RollHero(2, new Random(1)), account.Home), Swordsmen, 1);
        }
    }
}
