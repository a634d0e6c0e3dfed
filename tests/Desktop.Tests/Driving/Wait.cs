using System.Globalization;

namespace Runemarch.Desktop.Tests.Driving;

internal static class Wait
{
    private static readonly TimeSpan Minute = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Only a failing test waits this long: a minute for each thread ready to run on every core, and one at least, since on a busy
    /// machine the game, its display and the window manager each run only for their share of it.
    /// </summary>
    public static TimeSpan Patience => Minute * Busyness();

    /// <summary>Waits until the condition holds, for the patience given, stretched as the machine is busy.</summary>
    public static void Until(Func<bool> condition, Func<string> failure, TimeSpan? patience = null)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            // The machine may grow busy during the wait, so its share is read anew, though only once the wait is long.
            if (clock.Elapsed > (patience ?? Minute) && clock.Elapsed > (patience ?? Minute) * Busyness())
            {
                Assert.Fail(failure());
            }
        }
    }

    /// <summary>The threads ready to run for each core, over the last minute, and 1 for an idle machine or where that is unknown.</summary>
    private static double Busyness()
    {
        const string Load = "/proc/loadavg";
        var readyPerCore = File.Exists(Load) && double.TryParse(File.ReadAllText(Load).Split(' ')[0], CultureInfo.InvariantCulture, out var ready)
            ? ready / Environment.ProcessorCount
            : 0;
        return Math.Max(1, readyPerCore);
    }
}
