/*
 * Guards the account's purse and its room for heroes: payments are all or nothing, sums stop at a
 * limit, and new heroes go to whichever land has space.
 */
namespace Runemarch.LocalServer.Tests.Rules;

public sealed class TreasuryTests
{
    private readonly Account account = Samples.BareAccount();
    private readonly Random random = new(1);

    [Theory]
    [InlineData(Currency.Runes, 91030)]
    [InlineData(Currency.Gold, 91031)]
    [InlineData(Currency.Resources, 91032)]
    [InlineData(Currency.Food, 91033)]
    public void A_shortage_is_named_and_takes_nothing(Currency lacking, int message)
    {
        var all = account.Wealth = new Wealth(10, 10, 10, 10);

        // One unit too much of a single currency must fail before anything is deducted; the exact
        // payment on the next line succeeds only if the purse is still full.
        Assert.Equal((Message)message, Assert.Throws<Refusal>(() => account.Pay(all + Wealth.Of(lacking, 1))).Reason);
        account.Pay(all);
        Assert.Equal(default, account.Wealth);
    }

    [Fact]
    public void Huge_amounts_do_not_wrap_round()
    {
        // In 32 bits this product would wrap to -2, a price that pays the buyer.
        Assert.Throws<Refusal>(() => account.Pay(new Wealth(Gold: 2) * int.MaxValue));

        account.Grant(new Reward(RewardKind.Gold, int.MaxValue), random);
        account.Grant(new Reward(RewardKind.Gold, int.MaxValue), random);
        Assert.Equal(Wealth.Limit, account.Wealth.Gold);
    }

    [Fact]
    public void Heroes_fill_the_lands_in_turn_and_enter_the_book_once()
    {
        var saltwick = account.FoundLand(1, Samples.Start, random);
        account.Grant(new Reward(RewardKind.Hero, Amount: 11, Id: 9), random);

        Assert.Equal((10, 2), (account.HeroesIn(account.Home).Count(), account.HeroesIn(saltwick).Count()));
        Assert.Equal([new Skin(17, 0), new Skin(9, 0)], account.Book);
        // Two lands hold twenty heroes and twelve are there, so eight fit and nine do not.
        account.RequireRoom(heroes: 8);
        Assert.Throws<Refusal>(() => account.RequireRoom(heroes: 9));
    }
}
