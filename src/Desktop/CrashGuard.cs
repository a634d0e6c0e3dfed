using Runemarch.Desktop.Platform;

namespace Runemarch.Desktop;

/// <summary>
/// An exception that nobody handles is a bug. It is logged, and its report kept apart from the log too, the player is told,
/// and the program ends.
/// </summary>
internal static class CrashGuard
{
    /// <summary>Beside the log, which a long session rotates away: the crashes' reports, the last at the end.</summary>
    public const string ReportName = "crashes.log";

    private const int Crashed = 70;

    /// <summary>Runs the game and returns the exit code.</summary>
    public static int Run(LogFile log, Action game)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, thrown) =>
        {
            Report(log, thrown.ExceptionObject);
            Environment.Exit(Crashed);
        };

        try
        {
            game();
            return 0;
        }
        catch (Exception bug) when (bug is not StartException)
        {
            Alert.Show(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Report(log, bug));
            return Crashed;
        }
    }

    /// <summary>Keeps the report, and returns what the player is told.</summary>
    internal static string Report(LogFile log, object bug)
    {
        var reports = new LogFile(Path.Combine(Path.GetDirectoryName(log.Path)!, ReportName));
        log.Write($"Crash: {bug}");
        var message = reports.TryWrite($"Crash: {bug}") is { } failure
            ? $"Runemarch ran into a fault and has to close. Its details could not be kept in {reports.Path}: {failure}"
            : $"Runemarch ran into a fault and has to close. The details are in {reports.Path}";
        Console.Error.WriteLine(message);
        return message;
    }
}
