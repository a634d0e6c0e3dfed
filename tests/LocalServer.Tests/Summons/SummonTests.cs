/*
 * Drives the summon script through a real server that ServerTest starts afresh for each test, with
 * a fixed seed and a clock moved by hand. A test shapes the planted account with Host.Edit, posts
 * a draw, then compares the reply with the account read back. Refused also checks that the account
 * is unchanged by the refusal.
 */
using Runemarch.LocalServer.Summons;

namespace Runemarch.LocalServer.Tests.Summons;

public sealed class SummonTests : ServerTest
{
    /// <summary>
    /// Takes sIdx for the offer, order 0 for a single draw or 1 for the larger one, and pay for the
    /// means of payment.
    /// </summary>
    private const string Order = "1010_summon_order";

    [Fact]
    public void Every_offer_has_its_own_banner_its_texts_and_whole_odds()
    {
        Assert.Distinct(Offer.All.Select(offer => offer.Banner));
        Assert.All(Offer.All, offer =>
        {
            Assert.True(Content.HasText(offer.NameText) && Content.HasText(offer.DescriptionText));
            Assert.Equal(100, offer.Prizes.Sum(prize => prize.Percent));
            // An empty list of choices would slip through the check below, which looks only at the
            // choices there are.
            Assert.All(offer.Prizes, prize => Assert.NotEmpty(prize.Choices));
            Assert.All(
                offer.Prizes.SelectMany(prize => prize.Choices, (prize, id) => new Reward(prize.Kind, Id: id)),
                reward => Assert.True(Content.HasText(reward.NameText)));
        });
    }

    /// <summary>
    /// Offer 9 does not exist, and order 2 and pay 4 are out of range. The BuyError17 rows name a
    /// payment which that offer does not take; the last row names one that offer 1 takes but the
    /// account cannot meet.
    /// </summary>
    [Theory]
    [InlineData(Message.BuyError15, 9, 0, 0)]
    [InlineData(Message.WrongInput, 1, 2, 1)]
    [InlineData(Message.WrongInput, 1, 0, 4)]
    [InlineData(Message.BuyError17, 1, 0, 0)]
    [InlineData(Message.BuyError17, 2, 0, -1)]
    [InlineData(Message.BuyError17, 3, 0, 1)]
    [InlineData(Message.BuyError4, 1, 1, 3)]
    public Task An_offer_takes_only_its_own_payment(Message message, int sIdx, int order, int pay) =>
        Refused(message, Order, new { sIdx, order, pay });

    [Fact]
    public Task A_closed_offer_is_refused()
    {
        // The clock starts at 12:00 UTC, so this makes it 22:00. It moves before Refused takes its
        // first copy, so that both copies belong to the same moment.
        Clock.Advance(10 * 3600);
        return Refused(Message.BuyError15, Order, new { sIdx = 3, order = 0, pay = 0 });
    }

    [Fact]
    public async Task Free_draws_come_back_one_at_a_time_up_to_their_limit()
    {
        Assert.Equal(5, (await Accepted(Order, new { sIdx = 1, order = 1, pay = -1 }))["get"].Length);
        await Refused(Message.BuyError16, Order, new { sIdx = 1, order = 0, pay = -1 });
        // The wait must outlast a restart, as the clock does.
        await Restart();

        // A free draw takes 1200 seconds to return, so after 1199 one second is left.
        Assert.Equal((0, 1), await After(1199));
        // One second ends the first wait, 1200 more bring the second draw, and the last 100 leave
        // 1100 of the third.
        Assert.Equal((2, 1100), await After(1301));
        await Accepted(Order, new { sIdx = 1, order = 0, pay = -1 });
        Assert.Equal((1, 1100), await After(0));
        // At the limit of five no wait runs, so the seconds are 0.
        Assert.Equal((5, 0), await After(100_000));

        async Task<(int Held, int Seconds)> After(int seconds)
        {
            Clock.Advance(seconds);
            var main = (await Accepted("1000_summon"))["main"][0];
            return (main.Int("fSummon"), main.Int("fSTime"));
        }
    }

    [Fact]
    public async Task A_draw_gives_what_it_lists_and_never_overfills_the_roster()
    {
        Host.Edit(account => account.Wealth = new Wealth(Runes: 9999));
        // The count of eight only keeps the loop finite: the roster must be full by then for the
        // check after it to pass.
        for (var draws = 0; draws < 8 && Account.RoomIn(Account.Home) > 0; draws++)
        {
            var before = Account;
            var got = (await Accepted(Order, new { sIdx = 2, order = 1, pay = 0 }))["get"].ToLookup(row => row.Int("type"));
            // Relies on new heroes being added at the end of the list.
            var joined = Account.Heroes[before.Heroes.Count..].Select(hero => hero.KindId);
            // A lookup gives an empty group for a type that was not drawn, so these comparisons
            // hold then too.
            Assert.Equal(got[0].Select(row => row.Int("idx")).Order(), joined.Order());
            Assert.Equal(got[1].Count(), Account.Armory.Count - before.Armory.Count);
            Assert.Equal(got[2].Sum(row => row.Int("amount")), Items(Account) - Items(before));
        }

        Assert.Equal(Account.Home.HeroCapacity, Account.Heroes.Count);
        await Refused(Message.BuyError6, Order, new { sIdx = 2, order = 0, pay = 0 });

        static int Items(Account account) => account.Items.Sum(stack => stack.Count);
    }

    [Fact]
    public async Task The_armory_must_have_room_for_a_piece_from_every_draw()
    {
        Host.Edit(account => account.Grant(new Reward(RewardKind.Equipment, Amount: 90, Id: 1), new Random(1)));

        await Refused(Message.BuyError7, Order, new { sIdx = 2, order = 1, pay = 0 });
        // With room in the armory the same request gets BuyError4, as in the payment test above.
        await Refused(Message.BuyError7, Order, new { sIdx = 1, order = 1, pay = 3 }); // Before the want of food.
        await Accepted(Order, new { sIdx = 3, order = 1, pay = 0 });
    }

    [Fact]
    public async Task The_book_lists_every_companion_and_the_skins_collected()
    {
        Host.Edit(account =>
        {
            // Cleared first, so that the entries come only from the two heroes enlisted below.
            account.Book.Clear();
            account.GainExperience(account.PlainHero(kindId: 2), 100_000);
            account.PlainHero(kindId: 4);
        });

        var book = await Accepted("1100_book");
        Assert.Equal((22, 28), (book["hero"].Length, book["skin"].Length));
        // Type 0 rows are heroes and type 3 rows skins, in this order. Kind 2, given experience,
        // shows skins 20 and 21; kind 4, left as enlisted, only 40.
        Assert.Equal([(0, 2), (0, 4), (3, 20), (3, 21), (3, 40)], book["book"].Select(row => (row.Int("type"), row.Int("bIdx"))));
    }
}
