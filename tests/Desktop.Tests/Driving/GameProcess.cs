namespace Runemarch.Desktop.Tests.Driving;

/// <summary>The real program, watched through its log and its exit.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;
    private readonly string logFile;
    private int logRead;

    public GameProcess(VirtualDisplay? display, TempFolder data, params string[] options)
        : this(display, data, umask: null, options)
    {
    }

    private GameProcess(VirtualDisplay? display, TempFolder data, string? umask, string[] options)
    {
        logFile = data[LogFile.Name];
        logRead = Log.Length;
        string[] command = ["dotnet", typeof(Client).Assembly.Location, "--data", data.Root, .. options];
        var start = new ProcessStartInfo(
            umask is null ? command[0] : "/bin/sh",
            umask is null ? command[1..] : ["-c", $"umask {umask} && exec \"$@\"", "sh", .. command])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["LC_ALL"] = "C.UTF-8",
                ["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location,
            },
        };
        process = Process.Start(start)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    /// <summary>The program started with another mask of file modes than the usual one.</summary>
    public static GameProcess Masked(VirtualDisplay? display, TempFolder data, string umask, params string[] options) =>
        new(display, data, umask, options);

    public string Log => File.Exists(logFile) ? File.ReadAllText(logFile) : "";

    /// <summary>Waits for a line that holds the text and comes after the last one waited for, and returns it.</summary>
    public string WaitForLog(string text, TimeSpan? patience = null)
    {
        string? found = null;
        Wait.Until(Scan, () => $"\"{text}\" never came in the log:\n{Log}", patience);
        return found!;

        bool Scan()
        {
            var ended = process.HasExited;
            var log = Log;
            while (found is null && log.IndexOf('\n', logRead) is >= 0 and var end)
            {
                var line = log[logRead..end];
                (found, logRead) = (line.Contains(text) ? line : null, end + 1);
            }

            if (log.Contains("Crash:") || (ended && found is null))
            {
                Assert.Fail($"The game stopped before \"{text}\":\n{log}{(ended ? errors.Result : "")}");
            }

            return found is not null;
        }
    }

    /// <summary>Waits until the <see cref="Lookout"/> says where on the canvas a node can be clicked.</summary>
    public (int X, int Y) Locate(string path)
    {
        process.StandardInput.WriteLine(path);
        var words = WaitForLog(Lookout.ReportOn(path)).Split(' ');
        return (int.Parse(words[^2]), int.Parse(words[^1]));
    }

    /// <summary>
    /// Waits until the <see cref="Lookout"/> sees the node read other than it did, and stand still, and returns what it reads:
    /// a label's text, or <see cref="Lookout.Shown"/>, <see cref="Lookout.Hidden"/> or <see cref="Lookout.Absent"/>.
    /// </summary>
    public string ReadOnceChanged(string path, string before)
    {
        process.StandardInput.WriteLine($"{path}\t{before}");
        var line = WaitForLog(Lookout.ReadingOf(path));
        return line[(line.IndexOf(Lookout.ReadingOf(path), StringComparison.Ordinal) + Lookout.ReadingOf(path).Length)..];
    }

    /// <summary>Makes the game meet a fault that nobody handles.</summary>
    public void Break() => process.StandardInput.WriteLine(Lookout.Fault);

    /// <summary>What the node reads once it stands still.</summary>
    public string Read(string path) => ReadOnceChanged(path, Lookout.Unread);

    public (int Code, string Output, string[] Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Wait.Patience), $"The game did not end:\n{Log}");
        return (process.ExitCode, output.Result, errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Terminate() => Signal.Terminate(process);

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
