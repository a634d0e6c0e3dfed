using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

// The game and the local server each compile this file, so that they share no code and still keep one rule.
#if LOCAL_SERVER
namespace Runemarch.LocalServer.Storage;
#else
namespace Runemarch.Engine;
#endif

/// <summary>
/// The player's folder holds the key to the account, so no other user of the machine may read what is in it, whatever the
/// umask, nor have the game write where they choose. Folders are 0700 and files 0600, set on every opening, for a file left
/// open to others beforehand keeps its mode when reused. A name that is a symbolic link is not followed and a file of another
/// user's is not used: anyone may plant either in a shared folder.
/// </summary>
public static class PrivateFiles
{
    public const UnixFileMode FileBits = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public const UnixFileMode FolderBits = FileBits | UnixFileMode.UserExecute;

    private const UnixFileMode OthersWrite = UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    /// <summary>
    /// Creates the folder, and every missing one on the way to it, closed to others, and closes the folder itself to others.
    /// A shared folder such as /tmp, marked by its sticky bit, is left as it is.
    /// </summary>
    public static void Folder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }

        // Left to itself, the runtime makes the folders on the way with the umask's mode.
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        var missing = new Stack<string>();
        for (var folder = full; !Directory.Exists(folder); folder = Path.GetDirectoryName(folder)!)
        {
            missing.Push(folder);
        }

        foreach (var folder in missing)
        {
            Directory.CreateDirectory(folder, FolderBits);
            File.SetUnixFileMode(folder, FolderBits);
        }

        if (!File.GetUnixFileMode(full).HasFlag(UnixFileMode.StickyBit))
        {
            File.SetUnixFileMode(full, FolderBits);
        }
    }

    /// <summary>
    /// Opens a file that only the user can read or write, making it so if it was not. <see cref="FileShare.None"/> holds it
    /// against every other opening that asks the same, until it is closed.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">The name is a symbolic link or a folder, or the file is another user's.</exception>
    public static FileStream Open(string path, FileMode mode, FileAccess access = FileAccess.Write, FileShare share = FileShare.Read)
    {
        if (!OperatingSystem.IsLinux())
        {
            return OpenElsewhere(path, mode, access, share);
        }

        var handle = Posix.Open(path, mode, access);
        try
        {
            var (owner, kind, _) = Posix.Status(handle, path);
            if (kind != Posix.RegularFile)
            {
                throw new UnauthorizedAccessException($"'{path}' is not a file.");
            }

            if (owner != Posix.User)
            {
                throw new UnauthorizedAccessException($"'{path}' belongs to another user.");
            }

            if (share == FileShare.None)
            {
                Posix.Hold(handle, path);
            }

            File.SetUnixFileMode(handle, FileBits);
            var stream = new FileStream(handle, access);
            if (mode == FileMode.Append)
            {
                stream.Seek(0, SeekOrigin.End);
            }

            return stream;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Why what the file says may not be the user's own word, or null if it is: the file and its folder belong to the user and
    /// no one else may write to either. Then no one else can have changed or replaced the file.
    /// </summary>
    public static string? Distrust(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return null;
        }

        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (!OperatingSystem.IsLinux())
        {
            return (File.GetUnixFileMode(folder) | File.GetUnixFileMode(path)) is var modes && (modes & OthersWrite) != 0
                ? $"'{path}' or its folder can be written by other users."
                : new FileInfo(path).LinkTarget is null ? null : $"'{path}' is a symbolic link.";
        }

        var (folderOwner, _, folderMode) = Posix.Status(folder, follow: true);
        var (owner, kind, mode) = Posix.Status(path, follow: false);
        return kind == Posix.SymbolicLink ? $"'{path}' is a symbolic link."
            : kind != Posix.RegularFile ? $"'{path}' is not a file."
            : owner != Posix.User || folderOwner != Posix.User ? $"'{path}' or its folder belongs to another user."
            : ((mode | folderMode) & OthersWrite) != 0 ? $"'{path}' or its folder can be written by other users."
            : null;
    }

    // Systems other than Linux get what the runtime offers: a link is refused only if it is already there.
    private static FileStream OpenElsewhere(string path, FileMode mode, FileAccess access, FileShare share)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share };
        if (OperatingSystem.IsWindows())
        {
            return new FileStream(path, options);
        }

        if (new FileInfo(path).LinkTarget is not null)
        {
            throw new UnauthorizedAccessException($"'{path}' is a symbolic link, which is not followed.");
        }

        if (mode is not (FileMode.Open or FileMode.Truncate))
        {
            options.UnixCreateMode = FileBits;
        }

        var stream = new FileStream(path, options);
        try
        {
            File.SetUnixFileMode(stream.SafeFileHandle, FileBits);
            return stream;
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    /// <summary>The few calls of the C library that the runtime does not offer: opening without following a link, and an owner.</summary>
    private static class Posix
    {
        public const int RegularFile = 0x8000, SymbolicLink = 0xA000;

        private const int Kinds = 0xF000, AtFolderOfProcess = -100, AtSymbolicLinkNoFollow = 0x100, AtEmptyPath = 0x1000;
        private const int Creates = 0x40, Exclusive = 0x80, Truncates = 0x200, Appends = 0x400, ClosedOnExec = 0x80000;
        private const int NoSuchFile = 2, NotPermitted = 1, AccessDenied = 13, LinkLoop = 40, WouldBlock = 11;
        private const int LockExclusive = 2, LockNoWait = 4;

        // Of the kernel's statx record, which is laid out alike on every processor: the owner, and the kind and mode.
        private const int StatusSize = 256, OwnerAt = 20, ModeAt = 28;
        private const uint BasicStatus = 0x7ff;

        public static uint User { get; } = geteuid();

        // The one flag of these that differs between processors.
        private static int NoFollow => RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 ? 0x8000 : 0x20000;

        public static SafeFileHandle Open(string path, FileMode mode, FileAccess access)
        {
            var flags = NoFollow | ClosedOnExec | (access switch { FileAccess.Read => 0, FileAccess.Write => 1, _ => 2 }) | mode switch
            {
                FileMode.CreateNew => Creates | Exclusive,
                FileMode.Create => Creates | Truncates,
                FileMode.OpenOrCreate => Creates,
                FileMode.Truncate => Truncates,
                FileMode.Append => Creates | Appends,
                _ => 0,
            };
            var descriptor = open(path, flags, (uint)FileBits);
            return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw Failure(path);
        }

        public static void Hold(SafeFileHandle handle, string path)
        {
            if (flock(handle, LockExclusive | LockNoWait) != 0)
            {
                throw Marshal.GetLastPInvokeError() == WouldBlock
                    ? new IOException($"'{path}' is in use by another process.")
                    : Failure(path);
            }
        }

        public static (uint Owner, int Kind, UnixFileMode Mode) Status(SafeFileHandle handle, string path)
        {
            var status = new byte[StatusSize];
            return Read(statx(handle, "", AtEmptyPath, BasicStatus, status), status, path);
        }

        public static (uint Owner, int Kind, UnixFileMode Mode) Status(string path, bool follow)
        {
            var status = new byte[StatusSize];
            return Read(statx(AtFolderOfProcess, path, follow ? 0 : AtSymbolicLinkNoFollow, BasicStatus, status), status, path);
        }

        private static (uint, int, UnixFileMode) Read(int result, byte[] status, string path)
        {
            if (result != 0)
            {
                throw Failure(path);
            }

            var mode = BitConverter.ToUInt16(status, ModeAt);
            return (BitConverter.ToUInt32(status, OwnerAt), mode & Kinds, (UnixFileMode)(mode & 0xFFF));
        }

        private static Exception Failure(string path)
        {
            var error = Marshal.GetLastPInvokeError();
            var reason = Marshal.GetPInvokeErrorMessage(error);
            return error switch
            {
                NoSuchFile => new FileNotFoundException($"{reason} : '{path}'", path),
                LinkLoop => new UnauthorizedAccessException($"'{path}' is a symbolic link, which is not followed."),
                NotPermitted or AccessDenied => new UnauthorizedAccessException($"{reason} : '{path}'"),
                _ => new IOException($"{reason} : '{path}'", error),
            };
        }

        [DllImport("libc", SetLastError = true)]
        private static extern int open(string path, int flags, uint mode);

        [DllImport("libc", SetLastError = true)]
        private static extern int flock(SafeFileHandle handle, int operation);

        [DllImport("libc", SetLastError = true)]
        private static extern int statx(SafeFileHandle handle, string path, int flags, uint mask, [Out] byte[] status);

        [DllImport("libc", SetLastError = true)]
        private static extern int statx(int folder, string path, int flags, uint mask, [Out] byte[] status);

        [DllImport("libc")]
        private static extern uint geteuid();
    }
}
