/*
 * Checks which command lines are parsed into options and which are refused with a start error.
 */
using Runemarch.Game;
using SkiaSharp;

namespace Runemarch.Desktop.Tests;

public class CommandLineTests
{
    /// <summary>
    /// The options come in mixed order, and the server's address gains a closing slash.
    /// </summary>
    [Fact]
    public void ReadsEveryOption() => Assert.Equal(
        new Options { DataFolder = "my saves", Server = "https://game.example/realm/", Size = new SKSizeI(800, 600), Scene = Scenes.Test },
        CommandLine.Parse(["--size", "800x600", "--data", "my saves", "--scene", "test", "--server", "https://game.example/realm"]));

    [Theory]
    [InlineData("http://127.0.0.1:8080")]
    [InlineData("http://localhost")]
    [InlineData("http://[::1]:8080")]
    public void PlainHttpIsAllowedOnLoopback(string server) => Assert.Equal(server + "/", CommandLine.Parse(["--server", server]).Server);

    [Theory]
    [InlineData("--server http://game.example")]
    [InlineData("--server http://127.0.0.1.game.example")]
    [InlineData("--server http://localhost@game.example")]
    [InlineData("--server https://game.example/?a=b")]
    [InlineData("--server file:///etc")]
    [InlineData("--server game.example")]
    [InlineData("--size 1280")]
    [InlineData("--size 0x0")]
    [InlineData("--size 99999x720")]
    [InlineData("--scene battle")]
    [InlineData("--data")]
    [InlineData("--data --size 800x600")]
    [InlineData("stray")]
    public void ABadOptionIsNamedInOneLine(string line)
    {
        var args = line.Split(' ');
        var refusal = Assert.Throws<StartException>(() => CommandLine.Parse(args));

        Assert.Equal(2, refusal.ExitCode);
        // Each case starts with the faulty argument, so args[0] is what the message must name.
        // Single fails if the message has a second line.
        Assert.Contains(args[0], Assert.Single(refusal.Message.Split('\n')));
    }
}
