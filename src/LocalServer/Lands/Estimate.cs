namespace Runemarch.LocalServer.Lands;

/// <summary>
/// What an order costs, takes and brings in the hands of a hero. The client previews the same from the constants here,
/// so every step is as it works them out, single precision included.
/// </summary>
public readonly record struct Estimate(Wealth Price, int Seconds, int Amount = 0)
{
    /// <summary>So many points of leadership take one percent off a time, and of intellect one off a price.</summary>
    public const int LeadershipPerPercent = 5, IntellectPerPercent = 5;
    public const int MostTimeSaved = 30, MostPriceSaved = 30;
    public const int LeastArea = 20, LeadershipPerArea = 3;
    public const int LeastOrder = 4, MostOrder = 15, DexterityPerOrder = 10;

    /// <summary>So many points of strength and charisma bring as many recruits as the Barracks' rate.</summary>
    public const int PointsPerDraft = 12;

    /// <summary>A level-up or a repair.</summary>
    public static Estimate Construction(Terms terms, Hero hero)
    {
        var saved = Math.Min(MostTimeSaved, hero.Stats.Leadership / LeadershipPerPercent) + hero.Bonus(TraitEffect.BuildSpeed);
        return new Estimate(Haggled(terms.Price, hero), Less(terms.Seconds, saved));
    }

    public static Estimate Expansion(Terms terms, Hero hero, Land land, Building field)
    {
        var room = Math.Min(land.FreeArea, land.LimitOf(field) - field.Area);
        var area = Math.Max(0, Math.Min(LeastArea + hero.Stats.Leadership / LeadershipPerArea, room));
        return new Estimate(Haggled(terms.Price * area, hero), Less(terms.Seconds, hero.Bonus(TraitEffect.ExpansionSpeed)), area);
    }

    public static Estimate Patrol(Terms terms, Hero hero, Land land)
    {
        var order = Math.Min(MostOrder, LeastOrder + hero.Attributes.Dex / DexterityPerOrder);
        return new Estimate(Haggled(terms.Price, hero), terms.Seconds, Math.Max(0, Math.Min(order, Economy.MaxOrder - land.Order)));
    }

    public static Estimate Recruiting(Terms terms, Hero hero, Land land)
    {
        var willing = (hero.Attributes.Str + hero.Attributes.Cha) / PointsPerDraft * land[BuildingType.Barracks].Values[0];
        var count = Math.Max(0, Math.Min(willing, Math.Min(land.Bunks, land.People) - land.Soldiers));
        return new Estimate(terms.Price * count, terms.Seconds, count);
    }

    public static Estimate Training(Terms terms, Hero hero, Land land, SoldierClass soldiers)
    {
        var drilled = (int)(hero.Stats.Leadership / 100f * land[BuildingType.TrainingGround].Values[0] + hero.Attributes.Str);
        var able = Math.Max(1, (int)(land.TrainingPercent(soldiers) / 100f * (drilled / soldiers.Tier)));
        var count = Math.Clamp(Math.Min(able, land.RoomLeftFor(soldiers)), 0, land.ReserveOf(SoldierClass.Untrained).People);
        return new Estimate(Haggled(soldiers.Price * count, hero), terms.Seconds, count);
    }

    public static int HealingSeconds(Unit unit, Building infirmary) =>
        Less(unit.Injured * unit.Class.HealSeconds, infirmary.Values[0] - 100);

    /// <summary>The amount is the experience that the hero returns with.</summary>
    public static Estimate Adventure(Terms terms, Building guild) =>
        new(default, Math.Max(0, (int)(terms.Seconds + guild.Values[2] * (terms.Seconds / -100f))), AdventureExperience(guild.Level));

    /// <summary>The most that a hero on a patrol or an adventure can bring back, of public order or of experience.</summary>
    public static int MostEarned => Math.Max(MostOrder, AdventureExperience(BuildingKind.HighestLevel));

    private static int AdventureExperience(int guildLevel) => 100 + 50 * guildLevel;

    /// <summary>A price lowered by the hero's intellect.</summary>
    public static Wealth Haggled(Wealth price, Hero hero) =>
        Wealth.From(currency => Less(price[currency], Math.Min(MostPriceSaved, hero.Attributes.Int / IntellectPerPercent)));

    public static int Less(int value, int percent) => Math.Max(0, (int)((100f - percent) * (value / 100f)));
}
