/*
 * Turns the arguments into an Options record, or throws a StartException that says what was wrong.
 * Parse takes them two at a time, an option and its value, and each known option checks its value
 * and copies the record with one property changed. A repeated option therefore keeps its last
 * value.
 */
using Runemarch.Game;

namespace Runemarch.Desktop;

internal static class CommandLine
{
    public const string Usage = """
        Usage: run [options]

          --data DIR      keep accounts, preferences and the log here (default: your application-data folder)
          --server URL    play on this game host instead of the local server (HTTPS; plain HTTP only on loopback)
          --size WxH      the window's size (default: 1280x720)
          --scene NAME    open a developer scene: test or sample
          --help          show this text
        """;

    public static readonly SKSizeI SmallestSize = new(320, 180);

    private const int LongestSide = 8192;

    /// <exception cref="StartException">An option is unknown, or its value is missing or unfit.</exception>
    public static Options Parse(ReadOnlySpan<string> args)
    {
        // Help wins wherever it stands: the loop is then skipped, and mistakes in other options go
        // unreported.
        var options = new Options { Help = args.Contains("--help") };
        for (; !args.IsEmpty && !options.Help; args = args[2..])
        {
            // A missing value, or one that starts with two dashes, becomes empty. Each option has
            // to refuse that, or the slice by two would run past a lone last argument.
            var value = args is [_, var next, ..] && !next.StartsWith("--", StringComparison.Ordinal) ? next : "";
            options = args[0] switch
            {
                "--data" => options with { DataFolder = value != "" ? value : throw Refuse("--data needs a folder") },
                "--server" => options with { Server = HostAddress.Root(value) ?? throw Refuse($"--server needs {HostAddress.Rule}") },
                "--size" => options with { Size = Size(value) },
                "--scene" => options with { Scene = Scene(value) },
                var unknown => throw Refuse($"Unknown option {unknown}"),
            };
        }

        return options;
    }

    /// <summary>
    /// 320x180 passes, 180x320 is too narrow, and 1280x720x1 splits into three parts and is
    /// refused.
    /// </summary>
    private static SKSizeI Size(string text) =>
        text.Split('x') is [var across, var down] && int.TryParse(across, out var width) && int.TryParse(down, out var height)
        && width >= SmallestSize.Width && height >= SmallestSize.Height && Math.Max(width, height) <= LongestSide
            ? new SKSizeI(width, height)
            : throw Refuse($"--size needs WxH, from {SmallestSize.Width}x{SmallestSize.Height} to {LongestSide}x{LongestSide}");

    private static string Scene(string name) => name switch
    {
        "test" => Scenes.Test,
        "sample" => Scenes.Sample,
        _ => throw Refuse("--scene needs test or sample"),
    };

    private static StartException Refuse(string reason) => new($"{reason} (see --help).", exitCode: 2, inWindow: false);
}
