namespace Runemarch.LocalServer.Summons;

/// <summary>The protocol's "kind" of an offer.</summary>
internal enum Banner
{
    Normal,
    Advanced,
    Limited = 10,
}

/// <param name="Currency">The normal offer takes gold, resources or food alike.</param>
/// <param name="Multi">The draws that a multi draw is charged for.</param>
/// <param name="Bonus">The draws that it gives on top.</param>
/// <param name="Season">When a limited offer is open.</param>
internal sealed record Offer(
    int Id, string Name, Banner Banner, Currency Currency, int Price, int Multi, int Bonus, Prize[] Prizes, Season? Season = null) : IEntry
{
    public static Table<Offer> All => field ??= new Table<Offer>("summons.json");

    public int NameText => 50000 + Id;

    public int DescriptionText => 51000 + Id;

    public bool IsOpen(DateTimeOffset now) => Season is null || Season.SecondsLeft(now) > 0;

    /// <param name="currency">None for a free draw.</param>
    public bool Takes(Currency? currency) => Banner == Banner.Normal ? currency != Currency.Runes : currency == Currency;

    public Reward Draw(Random random, bool withHeroes)
    {
        var prize = random.Pick(Prizes.Where(each => withHeroes || each.Kind != RewardKind.Hero), each => each.Percent);
        return new Reward(prize.Kind, prize.Amount, random.Pick(prize.Choices));
    }
}

/// <summary>One line of an offer's odds: any of the listed ids, or else any hero or piece of the grade.</summary>
internal sealed record Prize(int Percent, RewardKind Kind, int[]? Ids = null, int Grade = 0, int Amount = 1)
{
    public IEnumerable<int> Choices => Ids ?? (Kind == RewardKind.Hero
        ? Catalog.Companions.Where(kind => kind.Grade == Grade).Select(kind => kind.Id)
        : Catalog.Equipment.Where(kind => kind.Grade == Grade).Select(kind => kind.Id));
}

/// <summary>Open for the first hours of every round, and closed for the rest of it.</summary>
internal sealed record Season(int RoundHours, int OpenHours)
{
    private const int Hour = 3600;

    public int SecondsLeft(DateTimeOffset now) => OpenHours * Hour - (int)(now.ToUnixTimeSeconds() % (RoundHours * Hour));
}
