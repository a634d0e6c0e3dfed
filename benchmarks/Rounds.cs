using System.Collections.Concurrent;
using Runemarch.Game.core;

namespace Runemarch.Benchmarks;

/// <summary>Goes round every scene: first at a player's pace, timing each change, then on and on, watching the memory.</summary>
internal static class Rounds
{
    private const int FurtherChanges = 200;
    private const int FastestBattles = 3;

    public static IEnumerable<Figure> Measure()
    {
        using var rig = new Rig();
        var requests = TimeRequests(rig.Stage.Http);

        List<double> changes = [rig.Visit(Stop.FirstTitle), .. Stop.Round.Select(rig.Visit)];
        yield return Figure.Percentile("scene_change_p50", 50, changes);
        yield return Figure.Percentile("scene_change_max", 100, changes);
        yield return Figure.Percentile("first_request_max", 100, requests);
        yield return new Figure("memory_peak", Megabytes(process => process.PeakWorkingSet64), "MB");

        // Whole rounds, so that both readings are taken in the same scene.
        var before = MegabytesKept();
        requests.Clear();
        rig.Paced = false;
        rig.Stage.Prefs.SetInt(globalScp.myPrefs.uSpeed, FastestBattles);
        for (var changed = 0; changed < FurtherChanges; changed += Stop.Round.Length)
        {
            Array.ForEach(Stop.Round, stop => rig.Visit(stop));
        }

        yield return new Figure("memory_growth", 100 * (MegabytesKept() / before - 1), "%");
        yield return new Figure("memory_peak_overall", Megabytes(process => process.PeakWorkingSet64), "MB");
        yield return Figure.Percentile("request_p50", 50, requests);
        yield return Figure.Percentile("request_p99", 99, requests);
    }

    /// <summary>Gathers the milliseconds from sending each request to having its whole reply.</summary>
    private static ConcurrentQueue<double> TimeRequests(Http http)
    {
        ConcurrentQueue<double> times = [];
        http.Started += transfer =>
        {
            var sent = Stopwatch.GetTimestamp();
            transfer.Completion.ContinueWith(
                _ => times.Enqueue(Stopwatch.GetElapsedTime(sent).TotalMilliseconds), TaskContinuationOptions.ExecuteSynchronously);
        };
        return times;
    }

    /// <summary>The working set without the garbage, which comes and goes by more than the growth that is looked for.</summary>
    private static double MegabytesKept()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Megabytes(process => process.WorkingSet64);
    }

    private static double Megabytes(Func<Process, long> bytes)
    {
        using var process = Process.GetCurrentProcess();
        return bytes(process) / (double)(1 << 20);
    }
}
