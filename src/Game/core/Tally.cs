namespace Runemarch.Game.core;

/// <summary>
/// Arithmetic on the numbers of replies. Each fits 32 bits but their sums and products need not, so these work in 64 bits and
/// hold what does not fit at the end of the range it passed: a reply out of all proportion shows a large figure and ends nothing.
/// Within range they give exactly what plain arithmetic gives.
/// </summary>
public static class Tally
{
    public static int clamp(Int128 value) => (int)Int128.Clamp(value, int.MinValue, int.MaxValue);

    public static int plus(int a, int b) => clamp((long)a + b);

    public static int minus(int a, int b) => clamp((long)a - b);

    public static int times(int a, int b) => clamp((long)a * b);

    /// <summary>Unlike <see cref="Enumerable.Sum{TSource}(IEnumerable{TSource}, Func{TSource, int})"/>, which throws, this holds at the ends of the range.</summary>
    public static int clampedSum<T>(this IEnumerable<T> items, Func<T, int> value) => clamp(items.Sum(item => (long)value(item)));

    /// <summary>
    /// Rounds toward zero, as integer division does; none averages 0. An average of numbers in range is in range. Unlike
    /// <see cref="Enumerable.Average{TSource}(IEnumerable{TSource}, Func{TSource, int})"/> it is a whole number and never throws.
    /// </summary>
    public static int wholeAverage<T>(this IReadOnlyCollection<T> items, Func<T, int> value) =>
        items.Count == 0 ? 0 : (int)(items.Sum(item => (long)value(item)) / items.Count);
}
