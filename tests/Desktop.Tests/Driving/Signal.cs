using System.Runtime.InteropServices;

namespace Runemarch.Desktop.Tests.Driving;

internal static class Signal
{
    private const int SigTerm = 15;

    /// <summary>Asks a process to end, which unlike <see cref="Process.Kill()"/> lets it tidy up.</summary>
    public static void Terminate(Process process)
    {
        if (!process.HasExited)
        {
            _ = Kill(process.Id, SigTerm);
        }
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);
}
