using System.ComponentModel;
using System.Diagnostics;

namespace Runemarch.Tests;

/// <summary>
/// A disk of its own, a few hundred kilobytes large, that a test can fill or make read-only. Mounting one takes root;
/// where that cannot be done there is none, and the test that needs it has nothing to show.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private SmallDisk(string root) => Root = root;

    public string Root { get; }

    public string this[string name] => Path.Combine(Root, name);

    public static SmallDisk? TryMount(int kilobytes = 512)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        var root = Directory.CreateTempSubdirectory("runemarch-disk-").FullName;
        if (Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k,mode=0700", "tmpfs", root))
        {
            return new SmallDisk(root);
        }

        Directory.Delete(root);
        return null;
    }

    /// <summary>Takes up all the room that is left.</summary>
    public void Fill()
    {
        using var filler = new FileStream(this["filler"], FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true)
            {
                filler.Write(block);
            }
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void Free() => File.Delete(this["filler"]);

    public void ReadOnly(bool readOnly = true) =>
        Assert.True(Run("mount", "-o", $"remount,{(readOnly ? "ro" : "rw")}", Root), $"{Root} cannot be remounted.");

    public void Dispose()
    {
        Run("umount", "-l", Root);
        Directory.Delete(Root, recursive: true);
    }

    /// <summary>Runs a system command, and says whether it succeeded. A missing command fails.</summary>
    public static bool Run(string program, params string[] arguments)
    {
        try
        {
            var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
            using var process = Process.Start(start)!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
