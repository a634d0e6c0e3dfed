namespace Runemarch.Game.core;

/// <summary>What the player owns, as the "main" record of most replies gives it.</summary>
public readonly record struct Wealth(int runeY, int runeM, int gold, int res, int food)
{
    /// <summary>The two rune balances are shown and spent as one.</summary>
    public int runes => Tally.plus(runeY, runeM);

    public int this[PRICE_TYPE currency] => currency switch
    {
        PRICE_TYPE.RUNE => runes,
        PRICE_TYPE.GOLD => gold,
        PRICE_TYPE.RES => res,
        PRICE_TYPE.FOOD => food,
        _ => 0,
    };

    public static Wealth read(ReplyRow row) => new(row["runeY"], row["runeM"], row["gold"], row["res"], row["food"]);
}
