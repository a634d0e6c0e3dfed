namespace Runemarch.LocalServer.World;

/// <summary>The price types of the protocol, which are also the wealth icons' numbers.</summary>
public enum Currency
{
    Runes,
    Gold,
    Resources,
    Food,
}

/// <summary>A balance, a price or a gain. Sums and products stop at <see cref="Limit"/>, so they never overflow.</summary>
public readonly record struct Wealth(int Runes = 0, int Gold = 0, int Resources = 0, int Food = 0)
{
    public const int Limit = 999_999_999;

    public int this[Currency currency] => currency switch
    {
        Currency.Runes => Runes,
        Currency.Gold => Gold,
        Currency.Resources => Resources,
        _ => Food,
    };

    public static Wealth Of(Currency currency, int amount) => From(each => each == currency ? amount : 0);

    /// <summary>Works each currency out on its own: <c>Wealth.From(c => Math.Min(stores[c], capacity[c]))</c>.</summary>
    public static Wealth From(Func<Currency, long> amount)
    {
        return new Wealth(Limited(Currency.Runes), Limited(Currency.Gold), Limited(Currency.Resources), Limited(Currency.Food));

        int Limited(Currency currency) => (int)Math.Clamp(amount(currency), -Limit, Limit);
    }

    public static Wealth operator +(Wealth left, Wealth right) => From(currency => (long)left[currency] + right[currency]);

    public static Wealth operator -(Wealth left, Wealth right) => From(currency => (long)left[currency] - right[currency]);

    public static Wealth operator *(Wealth price, int count) => From(currency => (long)price[currency] * count);
}
