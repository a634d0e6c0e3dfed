namespace Runemarch.LocalServer.Lands;

/// <summary>What a land yields as time passes: at every levy its fields fill the stores, as far as public order lets them.</summary>
public static class Economy
{
    public const int LevySeconds = 300;

    /// <summary>The most that patrols can add to public order.</summary>
    public const int MaxOrder = 60;

    private const int YieldPerArea = 8;
    private const int PeoplePerArea = 25;
    private const int PeoplePerLevy = 50;
    private const int CharismaPerOrder = 6;

    // People come while public order is at least this, and leave while it is lower, until the Houses are a fifth empty.
    private const int ContentOrder = 50;

    // More levies than any store takes to fill; older ones would change nothing.
    private const int MostLevies = 500;

    /// <summary>
    /// The largest area that a castle allows a field, now or ever: a saved field may be larger than today's castles allow, if
    /// they were made to allow less. The castle may never allow more.
    /// </summary>
    public const int MostFieldArea = 1200;

    /// <summary>What the largest Houses hold.</summary>
    public const int MostPeople = MostFieldArea * PeoplePerArea;

    /// <summary>What Barracks house, now or ever: no land has more soldiers, and so no group or unit of one either.</summary>
    public const int MostSoldiers = 6000;

    extension(Land land)
    {
        public int MaxPeople => land[BuildingType.Houses].Area * PeoplePerArea;

        /// <summary>The most soldiers that the Barracks house. Nor can a land have more soldiers than people.</summary>
        public int Bunks => land[BuildingType.Barracks].Values[1];

        public IEnumerable<Building> Fields => land.Buildings.Where(building => building.Kind.IsField);

        public DateTimeOffset NextLevy => land.LeviedAt.AddSeconds(LevySeconds);

        public int LimitOf(Building field) => land[BuildingType.Castle].Values[field.Type - BuildingType.Market];
    }

    extension(Account account)
    {
        /// <summary>The part of public order that needs no patrols: the Guard post's and the lord's.</summary>
        public int StandingOrder(Land land) =>
            land[BuildingType.GuardPost].Values[0] + (account.LordOf(land)?.Attributes.Cha ?? 0) / CharismaPerOrder;

        /// <summary>Holds the levies and ends the works that are due, each in its turn.</summary>
        public void Govern(Land land, DateTimeOffset now)
        {
            // A clock that is put back takes the account to its last beat of recovery, which may lie before the last levy.
            var oldest = now.AddSeconds(-MostLevies * LevySeconds);
            land.LeviedAt = land.LeviedAt > now ? now : land.LeviedAt < oldest ? oldest : land.LeviedAt;
            while (land.NextLevy <= now)
            {
                land.LeviedAt = land.NextLevy;
                account.EndWorks(land, land.LeviedAt);
                account.Levy(land);
            }

            account.EndWorks(land, now);
        }

        private void Levy(Land land)
        {
            if (land.LordId is null)
            {
                return;
            }

            var order = land.Order + account.StandingOrder(land);
            var yield = new Wealth(0, Yield(BuildingType.Market), Yield(BuildingType.Mine), Yield(BuildingType.Farm));
            land.Stores = Wealth.From(currency => Math.Min((land.Stores + yield)[currency], land.StoreCapacity[currency]));
            land.People = order >= ContentOrder
                ? Math.Min(land.People + PeoplePerLevy, land.MaxPeople)
                : Math.Max(land.People - PeoplePerLevy, Math.Min(land.People, land.MaxPeople * 4 / 5));
            land.Order = Math.Max(0, land.Order - 1);

            // A damaged field gives only as much as is left of it.
            int Yield(BuildingType type) => land[type].Area * YieldPerArea * order / 100 * land[type].Hp / land[type].MaxHp;
        }
    }
}
