/*
 * Signs a new player up in the real window by clicks and keys, then reads the nickname back from
 * the local server's data. Log lines tell which scene is reached and screenshots tell when a
 * button is drawn, so each step waits for the one before. The game must have ended before the test
 * opens a server on the same folder.
 */
using Runemarch.Engine;
using Runemarch.LocalServer;
using SkiaSharp;

namespace Runemarch.Desktop.Tests;

/// <summary>A first launch in the real window, from the logo to the first talk.</summary>
public sealed class JoinTests : IDisposable
{
    private const string Nickname = "거위치기";

    // The points on the orange buttons lie beside their lettering.
    private static readonly SKPoint SignUp = new(-290, -288), PopupOk = new(-90, -152);

    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public async Task AKoreanNicknameComesBackUnchanged()
    {
        using var display = new VirtualDisplay();
        // Done before the game starts; the four letters are all different and take the keys AD01
        // to AD04.
        display.AddKeys(Nickname, data);
        using (var game = new GameProcess(display, data))
        {
            var window = new RealWindow(display, game);
            game.WaitForLog("0100_title_check");
            // Each try clicks first and reads the log after, so the click is repeated until the
            // next scene is logged.
            Wait.Until(() => Asked(window, game), () => $"The start button never answered:\n{game.Log}");

            window.Shot("window-join", picture => IsOrange(picture, SignUp));
            window.Type(-108, 128, Nickname);
            window.Click(-428, -32);
            window.Click(-428, -136);
            window.Click(SignUp.X, SignUp.Y);
            window.Shot("window-joined", picture => IsOrange(picture, PopupOk));
            window.Click(PopupOk.X, PopupOk.Y);

            game.WaitForLog("Showing scene 020_talk");
            game.Terminate();
            Assert.Equal(0, game.WaitForExit().Code);
        }

        await using var server = await ServerHost.StartAsync(new ServerOptions { DataDirectory = data["server"] });
        Assert.Equal(Nickname, server.Read().Nickname);
    }

    /// <summary>The start button is covered, unseen, until the game check is answered.</summary>
    private static bool Asked(RealWindow window, GameProcess game)
    {
        window.Click(0, -376);
        return game.Log.Contains("0110_title_user");
    }

    /// <summary>
    /// The point is mapped through the letterbox of the picture's own size. A pixel of (230, 120,
    /// 40) passes; white fails by its green and blue.
    /// </summary>
    private static bool IsOrange(SKBitmap picture, SKPoint point)
    {
        var pixel = SKPointI.Round(Screen.Letterbox(picture.Width, picture.Height).MapPoint(point));
        return picture.GetPixel(pixel.X, pixel.Y) is { Red: > 160, Green: < 140, Blue: < 90 };
    }
}
