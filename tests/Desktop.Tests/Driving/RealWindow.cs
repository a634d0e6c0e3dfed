using Runemarch.Engine;
using SkiaSharp;

namespace Runemarch.Desktop.Tests.Driving;

/// <summary>The game on a virtual display, worked with real clicks and keys. Points are on the canvas.</summary>
internal sealed class RealWindow
{
    private static readonly string Screens = Directory.CreateDirectory(Path.Combine(AssetLibrary.FindRoot()!, "..", "screens")).FullName;

    private readonly VirtualDisplay display;
    private readonly GameProcess game;
    private readonly string id;
    private SKSizeI size = new Options().Size;

    /// <summary>Waits for the game's first frame.</summary>
    public RealWindow(VirtualDisplay display, GameProcess game)
    {
        (this.display, this.game) = (display, game);
        game.WaitForLog("First frame");
        id = display.Run("xdotool", "search", "--onlyvisible", "--name", "^Runemarch$");
    }

    /// <summary>A quick click, pressed and released at once, as a mouse sends it.</summary>
    public void Click(float x, float y, int button = 1) => display.Run("xdotool", [.. MoveTo(x, y), "click", $"{button}"]);

    /// <summary>Clicks nodes one after the other, each as soon as it is in reach.</summary>
    public void Click(params string[] paths)
    {
        foreach (var (x, y) in paths.Select(game.Locate))
        {
            Click(x, y);
        }
    }

    /// <summary>Clicks a node again and again, as quickly as a hand, the presses so many milliseconds apart.</summary>
    public void Click(string path, int times, int apart)
    {
        var (x, y) = game.Locate(path);
        display.Run("xdotool", [.. MoveTo(x, y), "click", "--repeat", $"{times}", "--delay", $"{apart}", "1"]);
    }

    /// <summary>Types into the only input field of a view, which may have the focus already.</summary>
    public void Type(string path, string text)
    {
        Click(path);
        Wait.Until(() => game.Log.Split("Text entry ")[^1].StartsWith("started"), () => $"\"{path}\" takes no text:\n{game.Log}");
        display.Run("xdotool", "type", "--", text);
    }

    /// <summary>Clicks an input field and types into it.</summary>
    public void Type(float x, float y, string text)
    {
        Click(x, y);
        game.WaitForLog("Text entry started");
        display.Run("xdotool", "type", "--", text);
    }

    /// <summary>Presses keys by their X names, such as "Escape" or "ctrl+v".</summary>
    public void Press(params string[] keys) => display.Run("xdotool", ["key", .. keys]);

    public void Resize(int width, int height)
    {
        size = new SKSizeI(width, height);
        display.Run("xdotool", "windowmove", id, "0", "0", "windowsize", "--sync", id, $"{width}", $"{height}");
    }

    public void Minimise() => display.Run("xdotool", "windowminimize", "--sync", id);

    public void Restore() => display.Run("xdotool", "windowactivate", "--sync", id);

    /// <summary>Writes artifacts/screens/NAME.png, again and again until the picture is as wanted.</summary>
    public void Shot(string name, Func<SKBitmap, bool>? wanted = null)
    {
        var file = Path.Combine(Screens, name + ".png");
        Wait.Until(Take, () => $"The window never looked as it should: see {file}");

        bool Take()
        {
            display.Run("import", "-silent", "-window", id, file);
            using var picture = SKBitmap.Decode(file);
            return wanted?.Invoke(picture) ?? true;
        }
    }

    private string[] MoveTo(float x, float y)
    {
        var point = SKPointI.Round(Screen.Letterbox(size.Width, size.Height).MapPoint(x, y));
        return ["mousemove", "--window", id, $"{point.X}", $"{point.Y}"];
    }
}
