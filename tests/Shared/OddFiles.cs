using System.Diagnostics;
using System.Net.Sockets;

namespace Runemarch.Tests;

/// <summary>Names that are no files, as another user may plant them in a shared folder, and the programs that others start.</summary>
public static class OddFiles
{
    /// <summary>The kinds that <see cref="TryMake"/> makes: a device needs root.</summary>
    public static IReadOnlyList<string> Kinds { get; } = ["named pipe", "socket", "device"];

    private static System.Collections.Concurrent.ConcurrentBag<Socket> Sockets { get; } = [];

    /// <summary>
    /// Things that may stand where a file of the game's should, and keep it from being read: beside the kinds above, a folder,
    /// a symbolic link, a file of another user's (which needs root to make) and, for a user other than root, a file that its
    /// user may not read.
    /// </summary>
    public static IReadOnlyList<string> InTheWay { get; } = ["folder", "symbolic link", "file of another user's", "file that cannot be read"];

    /// <summary>What a refusal of a thing of the kind at the path says, in part.</summary>
    public static string Told(string kind, string path) => kind switch
    {
        "folder" => $"'{path}' is a folder, not a file. Move it away",
        "symbolic link" => $"'{path}' is a symbolic link, which is not followed. Put the file itself in its place",
        "file of another user's" => $"'{path}' belongs to another user, nobody (user 65534). If it is yours, make it your own again",
        "file that cannot be read" => $"'{path}' cannot be read (Permission denied",
        _ => $"'{path}' is a {kind}, not a file",
    };

    /// <summary>Makes a thing of the kind at the path, and says whether it could.</summary>
    public static bool TryMake(string kind, string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }

        var root = Environment.UserName == "root";
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                return true;
            case "symbolic link":
                File.WriteAllText(path + ".elsewhere", "linked");
                File.CreateSymbolicLink(path, path + ".elsewhere");
                return true;
            case "file of another user's":
                File.WriteAllText(path, "theirs");
                return root && SmallDisk.Run("chown", "65534:65534", path);
            case "file that cannot be read":
                // Root reads it all the same.
                File.WriteAllText(path, "mine");
                File.SetUnixFileMode(path, UnixFileMode.None);
                return !root;
            case "named pipe":
                return SmallDisk.Run("mkfifo", path);
            case "socket":
                // The runtime takes the name away with the socket, so the socket stays open until the tests end.
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                Sockets.Add(socket);
                return true;
            default:
                // The system's own null device, which reads as empty and takes whatever is written.
                return SmallDisk.Run("mknod", path, "c", "1", "3");
        }
    }

    /// <summary>
    /// Runs what may open a named pipe, and fails if it is still waiting after a while. A reader that waits is let go by
    /// opening the pipe's other end, so that the test ends either way.
    /// </summary>
    public static T WithinAWhile<T>(string path, Func<T> opening)
    {
        var task = Task.Run(opening);
        if (!task.Wait(TimeSpan.FromSeconds(20)))
        {
            using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite))
            {
            }

            Assert.Fail($"Opening {path} waited for ever.");
        }

        return task.GetAwaiter().GetResult();
    }

    /// <summary>Other threads of the process start programs, one after another, until this is disposed.</summary>
    public sealed class ProgramsStarting : IDisposable
    {
        private readonly CancellationTokenSource stop = new();
        private readonly Thread[] starters;

        public ProgramsStarting(int threads = 4)
        {
            starters = [.. Enumerable.Range(0, threads).Select(_ => new Thread(Start) { IsBackground = true })];
            foreach (var starter in starters)
            {
                starter.Start();
            }
        }

        public void Dispose()
        {
            stop.Cancel();
            foreach (var starter in starters)
            {
                starter.Join();
            }

            stop.Dispose();
        }

        private void Start()
        {
            while (!stop.IsCancellationRequested)
            {
                using var program = Process.Start(new ProcessStartInfo("true") { UseShellExecute = false })!;
                program.WaitForExit();
            }
        }
    }
}
