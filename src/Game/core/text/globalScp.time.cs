/*
 * Turns a number of seconds into a text for display. Each public method names its units from
 * largest to smallest, split breaks the time into counts of them, and the caller joins the counts.
 * A time below one second gives an empty string.
 */
namespace Runemarch.Game.core;

public static partial class globalScp
{
    private const int minute = 60, hour = 60 * minute, day = 24 * hour;

    /// <summary>"1h 5s": parts that are 0 are left out.</summary>
    public static string getTimeString(float time) => inWords(time, (hour, ENUM_UI.HOUR), (minute, ENUM_UI.MIN), (1, ENUM_UI.SEC));

    public static string getTimeStringDay(float time) =>
        inWords(time, (day, ENUM_UI.DAY), (hour, ENUM_UI.HOUR2), (minute, ENUM_UI.MIN), (1, ENUM_UI.SEC));

    /// <summary>"1:0:5": only the leading parts that are 0 are left out.</summary>
    public static string getTimeStringSimple(float time) => string.Join(':', split(time, [hour, minute, 1]).SkipWhile(part => part == 0));

    private static string inWords(float time, params (int seconds, ENUM_UI word)[] units) => string.Join(' ',
        split(time, units.Select(unit => unit.seconds)).Zip(units)
            .Where(part => part.First > 0).Select(part => getText(part.Second.word, part.First)));

    /// <summary>
    /// Each unit takes what it can from the rest left by the one before: 3605 over 3600, 60 and 1
    /// gives 1, 0 and 5. Negative times count as 0 and fractions are dropped.
    /// </summary>
    private static IEnumerable<long> split(float time, IEnumerable<int> units)
    {
        var rest = (long)Math.Max(time, 0);
        foreach (var unit in units)
        {
            (var count, rest) = Math.DivRem(rest, unit);
            yield return count;
        }
    }
}
