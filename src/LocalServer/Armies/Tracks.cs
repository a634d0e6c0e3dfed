namespace Runemarch.LocalServer.Armies;

/// <summary>A unit's three reinforcement tracks: weapons, armour and drill.</summary>
internal static class Tracks
{
    private static readonly Wealth[] FirstPrices =
    [
        new(Gold: 500, Resources: 300),
        new(Gold: 300, Resources: 500),
        new(Gold: 300, Resources: 100, Food: 400),
    ];

    /// <summary>Of the next level of each track.</summary>
    public static Wealth[] PricesFor(Unit unit) => [.. FirstPrices.Zip(unit.Reinforcements, (price, level) => price * (level + 1))];

    public static void Raise(Account account, Unit unit, int track)
    {
        Refusal.If(unit.Reinforcements[track] >= Balance.MaxReinforcement, Message.HeroFail8);
        account.Pay(PricesFor(unit)[track]);
        unit.Reinforcements[track]++;
    }
}
