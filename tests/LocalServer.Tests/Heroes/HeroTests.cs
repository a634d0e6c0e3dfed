/*
 * Checks the server's hero requests: orders, skills, traits, looks and equipment. InitializeAsync
 * enlists one hero with fixed ids for his skill, trait and sword, and nearly all tests act on him.
 * Refusals lists requests by the name of a situation, which Cases turns into an edit of the
 * account before the request is posted. The remaining tests follow accepted requests, and a
 * reinforcement that may fail, to their effect on the account.
 */
namespace Runemarch.LocalServer.Tests.Heroes;

public sealed class HeroTests : ServerTest
{
    /// <summary>
    /// As the tests use them, order 3 of the first script reinforces a hero and 9 dismisses him. In
    /// the second, 0 starts a training, 1 finishes it at once and 2 forgets the skill.
    /// </summary>
    private const string Order = "0611_hero_detail_order", OnSkill = "0612_hero_detail_skill", Equip = "0621_hero_equip_change";
    /// <summary>
    /// Ids are set by hand so that the static table of refusals can name them before any account
    /// exists.
    /// </summary>
    private const int Doran = 5000, Drill = 5001, Flaw = 5002, WornSword = 6000, SpareSword = 6001, Bow = 6002, Ring = 6003, Others = 6004;

    /// <summary>
    /// Each edit brings about one reason for refusal and leaves the rest as set up. Jobs and
    /// trainings that end at DateTimeOffset.MaxValue cannot run out during a test. "penniless"
    /// grants zero shards merely to get hold of the stack, whose count it then sets to 0.
    /// </summary>
    private static readonly Dictionary<string, Action<Account, Hero>> Cases = new()
    {
        ["as is"] = (_, _) => { },
        ["penniless"] = (account, _) => (account.Wealth, account.GrantItems(ItemKind.RuneShard, 0).Count) = (default, 0),
        ["at the top"] = (_, hero) => (hero.GradeId, hero.Level, hero.Reinforcement, hero.Skills[0].Level) = (5, 60, 10, 10),
        ["main"] = (account, hero) => account.MainHeroId = hero.Id,
        ["protected"] = (_, hero) => hero.IsProtected = true,
        ["lord"] = (account, hero) => account.Home.LordId = hero.Id,
        ["leader"] = (account, hero) => account.FormUnit(hero, classId: 2, soldiers: 10),
        ["busy"] = (_, hero) => hero.Job = new Job(Activity.Travelling, DateTimeOffset.MaxValue),
        ["training"] = (_, hero) => hero.Skills[0].TrainedAt = DateTimeOffset.MaxValue,
    };

    /// <summary>
    /// Each row holds a key of Cases, the script, its fields and the expected message. The same
    /// request can appear under several situations: dismissal has five different obstacles here,
    /// and finishing a training is refused only for its price.
    /// </summary>
    public static TheoryData<string, string, object, Message> Refusals => new()
    {
        { "as is", "0600_hero", new { lIdx = 7 }, Message.NoLand },
        { "as is", "0610_hero_detail", new { hIdx = 2 }, Message.NoHero },
        { "as is", Order, new { hIdx = Doran, order = 10 }, Message.WrongInput },
        { "penniless", Order, new { hIdx = Doran, order = 0 }, Message.BuyError2 },
        { "penniless", Order, new { hIdx = Doran, order = 1 }, Message.HeroFail5 },
        { "penniless", Order, new { hIdx = Doran, order = 2 }, Message.BuyError1 },
        { "penniless", Order, new { hIdx = Doran, order = 3 }, Message.HeroFail5 },
        { "penniless", Order, new { hIdx = Doran, order = 5 }, Message.BuyError1 },
        { "at the top", Order, new { hIdx = Doran, order = 0 }, Message.HeroFail1 },
        { "at the top", Order, new { hIdx = Doran, order = 2 }, Message.HeroFail3 },
        { "at the top", Order, new { hIdx = Doran, order = 5 }, Message.HeroFail8 },
        { "main", Order, new { hIdx = Doran, order = 9 }, Message.HeroFail11 },
        { "protected", Order, new { hIdx = Doran, order = 9 }, Message.HeroFail12 },
        { "lord", Order, new { hIdx = Doran, order = 9 }, Message.HeroFail13 },
        { "leader", Order, new { hIdx = Doran, order = 9 }, Message.HeroFail13 },
        { "busy", Order, new { hIdx = Doran, order = 9 }, Message.LandFail7 },
        { "as is", OnSkill, new { hIdx = Doran, skIdx = 0, order = 0 }, Message.HeroFail14 },
        { "at the top", OnSkill, new { hIdx = Doran, skIdx = Drill, order = 0 }, Message.HeroFail15 },
        { "training", OnSkill, new { hIdx = Doran, skIdx = Drill, order = 0 }, Message.HeroFail16 },
        { "training", OnSkill, new { hIdx = Doran, skIdx = Drill, order = 1 }, Message.BuyError1 },
        { "training", OnSkill, new { hIdx = Doran, skIdx = Drill, order = 2 }, Message.HeroFail16 },
        { "as is", "0613_hero_detail_trait", new { hIdx = Doran, tIdx = -1, order = 1 }, Message.HeroFail17 },
        { "penniless", "0613_hero_detail_trait", new { hIdx = Doran, tIdx = Flaw, order = 1 }, Message.BuyError1 },
        { "as is", "0614_hero_detail_change_skin", new { hIdx = Doran, sNum = 1 }, Message.HeroFail21 },
        { "as is", "0620_hero_equip_list", new { hIdx = Doran, eIdx = -1, slot = 4, job = 0 }, Message.WrongInput },
        { "as is", Equip, new { hIdx = Doran, old = -10, @new = SpareSword }, Message.HeroFail19 },
        { "as is", Equip, new { hIdx = Doran, old = WornSword, @new = Others }, Message.HeroFail19 },
        { "as is", Equip, new { hIdx = Doran, old = WornSword, @new = Bow }, Message.HeroFail20 },
        { "as is", Equip, new { hIdx = Doran, old = WornSword, @new = Ring }, Message.HeroFail20 },
    };

    /// <summary>
    /// Looks the hero up at each use, so it shows the account as it is after the latest request.
    /// </summary>
    private Hero Hero => Account.Hero(Doran);

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        Host.Edit(account =>
        {
            // Worn by the avatar, so it exists in the account but is not free for the other hero
            // to put on.
            account.Avatar.Worn.Add(new Piece { Id = Others, KindId = 1 });
            account.Armory.AddRange(
                new() { Id = SpareSword, KindId = 2 }, new() { Id = Bow, KindId = 4 }, new() { Id = Ring, KindId = 25 });
            account.Enlist(new Hero
            {
                Id = Doran,
                KindId = 2,
                GradeId = 3,
                Skills = [new() { Id = Drill, KindId = 0 }],
                Traits = [new(Flaw, 100)],
                Worn = [new() { Id = WornSword, KindId = 1 }],
            });
        });
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public Task What_cannot_be_done_changes_nothing(string situation, string script, object fields, Message refusal)
    {
        // The edit has to come before the request. A situation missing from Cases throws instead
        // of passing unnoticed.
        Host.Edit(account => Cases[situation](account, account.Hero(Doran)));
        return Refused(refusal, script, fields);
    }

    [Fact]
    public async Task A_dismissed_hero_still_has_a_sheet_but_takes_no_orders()
    {
        // The avatar cannot be dismissed at all, even without any special situation.
        await Refused(Message.HeroFail10, Order, new { hIdx = Account.Avatar.Id, order = 9 });
        await Accepted(Order, new { hIdx = Doran, order = 9 });
        // Shows that the dismissed hero is kept in storage and not just in memory.
        await Restart();

        Assert.Equal(Doran, (await Accepted("0610_hero_detail", new { hIdx = Doran }))["hero"][0].Int("idx"));
        await Refused(Message.NoHero, Order, new { hIdx = Doran, order = 0 });
    }

    [Fact]
    public async Task A_failed_reinforcement_costs_its_materials()
    {
        // A set folds twenty attempts into their distinct outcomes, so the test needs at least one
        // failure and one success among them.
        var outcomes = new HashSet<(Message, int Level, int ShardsLeft)>();
        for (var attempt = 0; attempt < 20; attempt++)
        {
            // Resets level and shards before each attempt, as a success would change the level and
            // each attempt uses up shards.
            Host.Edit(account => (account.Hero(Doran).Reinforcement, account.GrantItems(ItemKind.RuneShard, 0).Count) = (5, 10));
            var answer = await Post(Order, new { hIdx = Doran, order = 3 });
            outcomes.Add((answer.Message, Hero.Reinforcement, Account.CountOf(ItemKind.RuneShard)));
        }

        // Six of the ten shards are gone either way; only the level tells failure (5) from success
        // (6).
        Assert.Equal([(Message.HeroFail6, 5, 4), (Message.HeroSuccess2, 6, 4)], outcomes.Order());
    }

    [Fact]
    public async Task Finishing_a_training_that_is_already_over_is_free_and_gives_one_level()
    {
        var wealth = Account.Wealth;
        await Accepted(OnSkill, new { hIdx = Doran, skIdx = Drill, order = 0 });
        // Takes the clock past the end of the training, so finishing it has nothing left to
        // shorten. The level must rise from 1 to 2 only, not once for the elapsed time and again
        // for the request.
        Clock.Advance(30);
        await Accepted(OnSkill, new { hIdx = Doran, skIdx = Drill, order = 1 });

        Assert.Equal((2, wealth), (Hero.Skills[0].Level, Account.Wealth));
    }

    [Fact]
    public async Task Forgetting_a_drill_sends_the_soldiers_who_no_longer_fit_to_the_reserve()
    {
        // Fills the unit to the limit that the hero has with his drill, which is above the plain
        // unit size. Forgetting the drill then leaves some soldiers without a place.
        Host.Edit(account => account.FormUnit(account.Hero(Doran), classId: 2, Unit.Capacity(Catalog.Classes[2], account.Hero(Doran))));
        var soldiers = Account.Home.Soldiers;

        Assert.Equal(Message.HeroSuccess4, (await Post(OnSkill, new { hIdx = Doran, skIdx = Drill, order = 2 })).Message);
        // The unit shrinks to the plain size while the land's total stays the same, so the surplus
        // went to the reserve and was not lost.
        Assert.Equal((Catalog.Classes[2].UnitSize, soldiers), (Account.Units.Single().Soldiers, Account.Home.Soldiers));
    }

    [Fact]
    public async Task Changing_a_piece_for_itself_leaves_it_on()
    {
        // Old and new are the same piece here, so taking it off and putting it on must neither
        // lose nor double it; the count would show either.
        var pieces = Account.Equipment.Count();
        await Accepted(Equip, new { hIdx = Doran, old = WornSword, @new = WornSword });

        Assert.Equal((WornSword, pieces), (Hero.Worn.Single().Id, Account.Equipment.Count()));
    }
}
