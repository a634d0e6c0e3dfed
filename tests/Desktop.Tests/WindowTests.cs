/*
 * Drives the request tester through real typing, clicks and window commands, and judges it by its
 * log, its pixels and its exit code. Each test starts its own display and game, and declares the
 * game last so that it is disposed of first. The temporary folder outlives both, since it goes
 * only when the test class is disposed of.
 */
using SkiaSharp;

namespace Runemarch.Desktop.Tests;

/// <summary>The request tester in the real window, against the embedded server.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// The same coordinates serve the letterboxed window, so they belong to the game's canvas and
    /// not to the window's pixels.
    /// </summary>
    private const int ScriptX = -552, ScriptY = 340, SendX = -552, SendY = -428;
    private const int SecondNameX = -764, SecondValueX = -412, SecondPairY = 132;
    private const string GameCheckReply = "\"notice\":[";

    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData(true, "Drawing with OpenGL", "window-opengl")]
    [InlineData(false, "Drawing in memory", "window-memory")]
    public void AScriptIsTypedAndSentAndItsReplyShown(bool openGl, string renderer, string shot)
    {
        using var display = new VirtualDisplay(openGl);
        using var game = new GameProcess(display, data, "--scene", "test");
        var window = new RealWindow(display, game);
        window.Shot(shot, picture => WritingInReplyPanel(picture) == 0);

        window.Type(ScriptX, ScriptY, "100_title_checks");
        // BackSpace drops the final s, and Home puts the 0 in front, which leaves
        // 0100_title_check.
        window.Press("BackSpace", "Home", "0");
        SendInEnglish(window);

        game.WaitForLog(GameCheckReply);
        window.Shot(shot, picture => WritingInReplyPanel(picture) > 200);
        Assert.Contains(renderer, game.Log);
    }

    [Fact]
    public void InALetterboxedWindowClicksStillLandAndTextCanBePasted()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, data, "--scene", "test");
        var window = new RealWindow(display, game);
        display.CopyToClipboard("title_check\n");

        window.Resize(800, 900);
        // An 800 by 900 window holds a picture of 800 by 450 between bars of 225, so row 220 is in
        // the upper bar and row 670 still in the picture.
        window.Shot("window-letterboxed", shot => shot.GetPixel(400, 220) == SKColors.Black && shot.GetPixel(400, 670) != SKColors.Black);
        window.Type(ScriptX, ScriptY, "0100_");
        window.Press("ctrl+v");
        SendInEnglish(window);

        game.WaitForLog(GameCheckReply);
    }

    [Fact]
    public void MinimisingPausesAndClosingEndsTheGame()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, data, "--scene", "test");
        var window = new RealWindow(display, game);

        window.Minimise();
        game.WaitForLog("Paused");
        window.Restore();
        game.WaitForLog("Resumed");
        window.Type(ScriptX, ScriptY, "still here");
        window.Press("alt+F4");

        Assert.Equal(0, game.WaitForExit().Code);
    }

    private static void SendInEnglish(RealWindow window)
    {
        window.Type(SecondNameX, SecondPairY, "lang");
        window.Type(SecondValueX, SecondPairY, "1");
        window.Click(SendX, SendY);
    }

    /// <summary>
    /// Counts light pixels in a block of 600 by 100 whose corner is at (600, 110); index 601, for
    /// example, is the pixel at (601, 111).
    /// </summary>
    private static int WritingInReplyPanel(SKBitmap picture) => Enumerable.Range(0, 600 * 100)
        .Count(i => picture.GetPixel(600 + i % 600, 110 + i / 600) is { Red: > 150, Green: > 150, Blue: > 150 });
}
