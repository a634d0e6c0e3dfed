namespace Runemarch.LocalServer.World;

public static class Arithmetic
{
    /// <summary>The value with a percentage added (or taken off), rounded down.</summary>
    public static int Raised(this int value, int percent) => value * (100 + percent) / 100;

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
