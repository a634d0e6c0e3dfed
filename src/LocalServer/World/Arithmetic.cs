namespace Runemarch.LocalServer.World;

public static class Arithmetic
{
    /// <summary>The value with a percentage added (or taken off), rounded down.</summary>
    public static int Raised(this int value, int percent) => value * (100 + percent) / 100;

    /// <summary>
    /// For the few saved numbers that the rules let grow without a cap, such as the wild land won in skirmishes: the sum holds
    /// at the end of the 32-bit range instead of wrapping round. The other sums cannot leave it, because the saved numbers are
    /// held to ranges as an account is read (see Storage/DocumentCheck).
    /// </summary>
    public static int ClampedPlus(this int value, int more) => (int)Math.Clamp((long)value + more, int.MinValue, int.MaxValue);

    public static bool Chance(this Random random, int percent) => random.Next(100) < percent;

    public static T Pick<T>(this Random random, IEnumerable<T> choices)
    {
        var list = choices.ToList();
        return list[random.Next(list.Count)];
    }

    public static T Pick<T>(this Random random, IEnumerable<T> choices, Func<T, int> weight) =>
        random.Pick(choices.SelectMany(choice => Enumerable.Repeat(choice, weight(choice))));

    /// <summary>Different choices: as many as asked for, or all that there are.</summary>
    public static T[] PickSeveral<T>(this Random random, IEnumerable<T> choices, int count) =>
        [.. choices.OrderBy(_ => random.Next()).Take(count)];
}
