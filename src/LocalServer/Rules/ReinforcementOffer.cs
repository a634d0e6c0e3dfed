namespace Runemarch.LocalServer.Rules;

/// <summary>The three ways to pay for a reinforcement, in the order of their codes.</summary>
internal enum ReinforceWith
{
    CommonMaterial,
    RareMaterial,
    Runes,
}

/// <summary>What the next reinforcement of a hero or a piece costs. Materials may fail and are spent even then; runes never fail.</summary>
internal sealed record ReinforcementOffer(int Level, int CommonItem, int RareItem, int RunesPerLevel)
{
    private Material Common => new(CommonItem, Count: 1 + Level, Chance: Math.Max(20, 100 - 10 * Level));

    private Material Rare => new(RareItem, Count: 1 + Level / 3, Chance: Math.Min(100, 115 - 5 * Level));

    private int Runes => RunesPerLevel * (Level + 1);

    public static ReinforcementOffer For(Hero hero) => new(hero.Reinforcement, ItemKind.RuneShard, ItemKind.RuneCrystal, RunesPerLevel: 20);

    public static ReinforcementOffer For(Piece piece) =>
        new(piece.Reinforcement, ItemKind.Whetstone, ItemKind.StarsteelIngot, RunesPerLevel: 10);

    /// <summary>Under the keys of a hero's sheet.</summary>
    public Row Record() => new(Common.Record("rein1", "Item"), Rare.Record("rein2", "Item")) { ["reinRune"] = Runes };

    /// <summary>Under the shorter keys of the equipment list.</summary>
    public Row ArmoryRecord() => new(Common.Record("r1", "Idx"), Rare.Record("r2", "Idx")) { ["rRune"] = Runes };

    /// <summary>Takes the payment, and calls <paramref name="raise"/> if it worked.</summary>
    public Reply Attempt(Call call, ReinforceWith means, Action raise)
    {
        if (!Succeeds(call, means))
        {
            return new Reply(Message.HeroFail6);
        }

        raise();
        return new Reply(Message.HeroSuccess2);
    }

    private bool Succeeds(Call call, ReinforceWith means)
    {
        Refusal.If(Level >= Balance.MaxReinforcement, Message.HeroFail8);
        if (means == ReinforceWith.Runes)
        {
            call.Account.Pay(new Wealth(Runes: Runes));
            return true;
        }

        var material = means == ReinforceWith.CommonMaterial ? Common : Rare;
        call.Account.SpendItems(material.Item, material.Count);
        return call.Random.Chance(material.Chance);
    }

    private readonly record struct Material(int Item, int Count, int Chance)
    {
        public Row Record(string prefix, string itemKey) => new()
        {
            [$"{prefix}{itemKey}"] = Item,
            [$"{prefix}Img"] = Catalog.Items[Item].Picture,
            [$"{prefix}Cnt"] = Count,
            [$"{prefix}Per"] = Chance,
        };
    }
}
