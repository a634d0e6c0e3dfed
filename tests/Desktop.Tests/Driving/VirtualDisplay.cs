namespace Runemarch.Desktop.Tests.Driving;

/// <summary>
/// An X server of the test's own, with a window manager as a player's desktop has, and the programs that run on it. The manager
/// grabs the button to focus the window clicked in, and under that grab a quick click reaches the game told twice.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;
    private readonly List<Process> residents = [];

    public VirtualDisplay(bool openGl = true, string screen = "1600x1000")
    {
        var glx = openGl ? "+extension" : "-extension";
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{screen}x24", "-nolisten", "tcp", "-noreset", glx, "GLX"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
        StartWindowManager();
    }

    public string Name { get; }

    /// <summary>Runs a program to its end and returns what it printed.</summary>
    public string Run(string program, params string[] arguments)
    {
        var (code, output, errors) = Execute(program, arguments);
        Assert.True(code == 0, $"{program} {string.Join(' ', arguments)} failed: {errors}");
        return output;
    }

    /// <summary>Waits for a message box of the game's to take the focus from its window, and closes it with its button.</summary>
    public void CloseMessageBox(string window, Func<string> failure)
    {
        AwaitMessageBox(window, failure);
        Run("xdotool", "key", "Return");
    }

    /// <summary>Waits for a message box of the game's to take the focus from its window, and says where it stands and how large.</summary>
    public (int X, int Y, int Width, int Height) AwaitMessageBox(string window, Func<string> failure)
    {
        var box = "";
        bool Shown() => Execute("xdotool", ["getactivewindow"]) is (0, var active, _) && (box = active) != window
            && Execute("xdotool", ["getwindowname", box]).Output == "Runemarch";
        Wait.Until(Shown, failure);
        var shape = Run("xdotool", "getwindowgeometry", "--shell", box).Split('\n').Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        return (shape["X"], shape["Y"], shape["WIDTH"], shape["HEIGHT"]);
    }

    /// <summary>Gives each letter a key. Typing a letter that has none borrows one, often too briefly for the game to look it up.</summary>
    public void AddKeys(string letters, TempFolder scratch)
    {
        var keys = string.Concat(letters.Distinct().Select((letter, i) => $"replace key <AD{i + 1:00}> {{ [ U{(int)letter:X4} ] }}; "));
        File.WriteAllText(scratch["keys.xkb"], $$"""
            xkb_keymap {
                xkb_keycodes { include "evdev" };
                xkb_types { include "complete" };
                xkb_compat { include "complete" };
                xkb_symbols { include "pc+us" {{keys}} };
            };
            """);
        Run("xkbcomp", scratch["keys.xkb"], Name);
    }

    public void CopyToClipboard(string text)
    {
        var owner = Launch("xclip", ["-quiet", "-selection", "clipboard"]);
        residents.Add(owner);
        owner.StandardInput.Write(text);
        owner.StandardInput.Close();

        // It speaks up once the clipboard is its own.
        owner.StandardError.ReadLine();
    }

    public void Dispose()
    {
        foreach (var process in residents.Append(server))
        {
            Signal.Terminate(process);
            process.WaitForExit();
            process.Dispose();
        }
    }

    /// <summary>As on a player's desktop. Without one, no window could be minimised either.</summary>
    private void StartWindowManager()
    {
        var configuration = Path.Combine(AppContext.BaseDirectory, "Driving", "openbox.xml");
        var manager = Launch("openbox", ["--sm-disable", "--config-file", configuration, "--startup", "echo ready"]);
        residents.Add(manager);
        Wait.Until(() => manager.StandardOutput.ReadLine() == "ready", () => "The window manager did not start.");
    }

    private (int Code, string Output, string Errors) Execute(string program, string[] arguments)
    {
        using var process = Launch(program, arguments);
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(Wait.Patience))
        {
            process.Kill();
            process.WaitForExit();
        }

        return (process.ExitCode, output.Result.Trim(), errors.Result);
    }

    private Process Launch(string program, string[] arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        RedirectStandardInput = true,
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = Name, ["LC_ALL"] = "C.UTF-8" },
    })!;
}
