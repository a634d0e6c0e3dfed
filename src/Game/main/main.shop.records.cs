namespace Runemarch.Game.main;

/// <summary>A good. Its <paramref name="name"/> is a text that takes the whole amount.</summary>
internal sealed record shopData(
    int idx, int name, int page, PRICE_TYPE priceType, int price, REWARD_TYPE getType, int getIdx, int getBase, int getPlus, bool bBuy)
{
    public long amount => (long)getBase + getPlus;

    /// <summary>The whole name, as the purchase question gives it.</summary>
    public string nameText => getText(name, amount);

    public string title => nameLines[0];

    /// <summary>What the name says after its first line: what the good is for.</summary>
    public string purpose => string.Join('\n', nameLines[1..]);

    /// <summary>Other prices are shown as a bare number.</summary>
    public bool hasPriceIcon => priceType is PRICE_TYPE.RUNE or PRICE_TYPE.GOLD;

    /// <summary>The wealth that it gives; null when only its name says what it is.</summary>
    public PRICE_TYPE? gives => getType switch
    {
        REWARD_TYPE.RUNE => PRICE_TYPE.RUNE,
        REWARD_TYPE.WEALTH => PRICE_TYPE.GOLD + getIdx,
        _ => null,
    };

    public string rewardLine => (gives is null ? "" : $"{getBase}") + (getPlus < 1 ? "" : $" + {getPlus} {bonusLine}");

    private string[] nameLines => nameText.Split('\n');

    private string bonusLine => getBase == 0 ? "" : $"\n{getText(ENUM_UI.PLUSPER, getPlus * 100L / getBase)}";

    public static shopData read(ReplyRow row) => new(
        row["idx"], row["name"], row["page"], (PRICE_TYPE)row["priceType"], row["price"],
        (REWARD_TYPE)row["getType"], row["getIdx"], row["getBase"], row["getPlus"], row["bSell"] == 1);

    public int balanceAfter(Wealth wealth) => hasPriceIcon ? Tally.minus(wealth[priceType], price) : 0;
}
