/*
 * Runs the program five times, one after another, each on a new folder, and yields the third
 * shortest time; StartOnce polls the log for the line that FrameLoop.Run writes.
 */
using System.Text.RegularExpressions;

namespace Runemarch.Benchmarks;

/// <summary>Starts the real program on an empty data folder, and reads from its log how long the logo's first frame took.</summary>
internal static partial class StartUp
{
    private const int Runs = 5;

    public static IEnumerable<Figure> Measure() =>
        [Figure.Percentile("first_frame", 50, [.. Enumerable.Range(0, Runs).Select(_ => StartOnce())])];

    private static double StartOnce()
    {
        var folder = Directory.CreateTempSubdirectory("runemarch-bench-");
        var log = Path.Combine(folder.FullName, LogFile.Name);
        string[] arguments = [typeof(Client).Assembly.Location, "--data", folder.FullName];
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true })!;
        try
        {
            while (!game.WaitForExit(100))
            {
                if (File.Exists(log) && Outcome().Match(File.ReadAllText(log)) is { Success: true } line)
                {
                    // A crash line matches too but leaves the ms group empty, so parsing fails and
                    // the line becomes the exception's message.
                    return double.TryParse(line.Groups["ms"].Value, out var took) ? took : throw new InvalidOperationException(line.Value);
                }
            }

            throw new InvalidOperationException($"The game did not start: {game.StandardError.ReadToEnd()}");
        }
        finally
        {
            // The process must be gone before its folder is deleted, as it holds a lock file open
            // there.
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    [GeneratedRegex(@"First frame after (?<ms>\d+) ms|Crash: .*")]
    private static partial Regex Outcome();
}
