/*
 * Parses the command line, opens the data folder and runs the client's loop under the crash guard,
 * whose result becomes the exit code. A StartException from any of these steps ends in the outer
 * catch, which reports it and returns the exception's own code.
 */
using System.Runtime.InteropServices;
using Runemarch.Desktop.Platform;

namespace Runemarch.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            var options = CommandLine.Parse(args);
            if (options.Help)
            {
                Console.WriteLine(CommandLine.Usage);
                return 0;
            }

            using var data = new DataFolder(options.DataFolder);
            // The inner catch exists because the log lives in the data folder, which is already
            // disposed when the outer one runs.
            try
            {
                return CrashGuard.Run(data.Log, () =>
                {
                    using var client = new Client(options, data);
                    // Declared after the client, so both signal handlers are removed before the
                    // client is disposed.
                    using var interrupt = QuitRequest.On(PosixSignal.SIGINT);
                    using var terminate = QuitRequest.On(PosixSignal.SIGTERM);
                    client.Loop.Run();
                });
            }
            catch (StartException refusal)
            {
                data.Log.Write($"[Error] {refusal.Message}");
                throw;
            }
        }
        catch (StartException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            if (refusal.InWindow)
            {
                Alert.Show(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, refusal.Message);
            }

            return refusal.ExitCode;
        }
    }
}
