/*
 * Starts the server from the command line, prints its address and waits for an interrupt or
 * termination signal. Main returns 0 after help or a signalled stop, 1 when the server cannot
 * start and 2 for arguments that Parse rejects.
 */
using System.Runtime.InteropServices;

namespace Runemarch.LocalServer;

/// <summary>Runs the local server on its own until it is interrupted.</summary>
internal static class Program
{
    private const string Usage = "Usage: Runemarch.LocalServer --data DIR [--urls http://127.0.0.1:PORT]";

    private static async Task<int> Main(string[] args)
    {
        // Help is recognised only as the sole argument.
        if (args is ["--help"])
        {
            Console.WriteLine(Usage);
            return 0;
        }

        if (Parse(args) is not { } options)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        try
        {
            // The host is disposed on leaving this block, before the process ends with its exit
            // code.
            await using var host = await ServerHost.StartAsync(options);
            Console.WriteLine($"Serving at {host.Address}");
            await Interruption();
            return 0;
        }
        catch (ServerStartException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static ServerOptions? Parse(string[] args)
    {
        var options = new ServerOptions { DataDirectory = "" };
        // Options are read in pairs, so a name without a value forms a chunk of one, matches
        // neither pattern and is rejected. When an option is repeated, the last one counts.
        foreach (var option in args.Chunk(2))
        {
            switch (option)
            {
                case ["--data", var directory]:
                    options = options with { DataDirectory = directory };
                    break;
                case ["--urls", var text] when Uri.TryCreate(text, UriKind.Absolute, out var url):
                    options = options with { Url = url };
                    break;
                default:
                    return null;
            }
        }

        return options.DataDirectory == "" ? null : options;
    }

    private static async Task Interruption()
    {
        // Continuations run asynchronously so that the signal handler returns without running the
        // rest of the shutdown inside it.
        var interrupted = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        await interrupted.Task;

        void Stop(PosixSignalContext signal)
        {
            // Cancelling the default handling keeps the process alive long enough for Main to
            // dispose the host.
            signal.Cancel = true;
            // A second signal finds the task already completed, where SetResult would throw.
            interrupted.TrySetResult();
        }
    }
}
