using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

// The one source file that the game's engine and the local server both compile, each into its own namespace: the rule for
// the data folder is kept once, and neither program refers to the other.
#if LOCAL_SERVER
namespace Runemarch.LocalServer.Storage;
#else
namespace Runemarch.Engine;
#endif

/// <summary>
/// The player's folder holds the key to the account, so no other user of the machine may read what is in it, whatever the
/// umask, nor have the game write where they choose. Folders are 0700 and files 0600, set on every opening, for a file left
/// open to others beforehand keeps its mode when reused. A name that is a symbolic link is not followed, a file of another
/// user's is not used, and neither is a name that is no file at all (a named pipe, a socket, a device), which would keep the
/// program waiting for ever: anyone may plant these in a shared folder.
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

        // Its owner could delete or swap whatever is kept in it, whatever its mode. The system's own folders, such as /tmp,
        // belong to root, who can do that anyway.
        if (OperatingSystem.IsLinux() && Posix.Status(full, follow: true) is { Owner: var owner } && owner != Posix.User && owner != 0)
        {
            throw new UnauthorizedAccessException(
                $"{full} belongs to another user, {Posix.UserName(owner)}, who could change what is kept in it. " +
                "Choose a folder of your own with --data, or ask its owner to remove it.");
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
    /// <exception cref="NotOwnFileException">The name is a symbolic link or a folder, or the file is another user's.</exception>
    /// <exception cref="UnauthorizedAccessException">The user may not open the file so.</exception>
    /// <exception cref="NotAFileException">The name is a named pipe, a socket or a device.</exception>
    /// <exception cref="FileHeldException">Another process holds the file, when <see cref="FileShare.None"/> is asked.</exception>
    public static FileStream Open(string path, FileMode mode, FileAccess access = FileAccess.Write, FileShare share = FileShare.Read)
    {
        if (!OperatingSystem.IsLinux() || Posix.Flags is not { } flags)
        {
            return OpenElsewhere(path, mode, access, share);
        }

        var handle = Posix.Open(path, mode, access, flags);
        var held = false;
        try
        {
            var (owner, kind, _) = Posix.Status(handle, path);
            if (kind == Posix.Folder)
            {
                throw new NotOwnFileException($"'{path}' is a folder, not a file. Move it away, or put the file itself in its place.");
            }

            if (kind != Posix.RegularFile)
            {
                throw new NotAFileException(path, Posix.KindName(kind));
            }

            if (owner != Posix.User)
            {
                throw new NotOwnFileException(
                    $"'{path}' belongs to another user, {Posix.UserName(owner)}. If it is yours, make it your own again; if not, move it away.");
            }

            Posix.Block(handle, path, flags);
            if (share == FileShare.None)
            {
                Posix.Hold(handle, path);
                held = true;
            }

            File.SetUnixFileMode(handle, FileBits);
            var stream = held ? new HeldFile(handle, access) : new FileStream(handle, access);
            if (mode == FileMode.Append)
            {
                stream.Seek(0, SeekOrigin.End);
            }

            return stream;
        }
        catch
        {
            if (held)
            {
                Posix.Release(handle);
            }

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
            : kind != Posix.RegularFile ? $"'{path}' is {Posix.KindName(kind)}, not a file."
            : owner != Posix.User || folderOwner != Posix.User ? $"'{path}' or its folder belongs to another user."
            : ((mode | folderMode) & OthersWrite) != 0 ? $"'{path}' or its folder can be written by other users."
            : null;
    }

    private static string LinkRefused(string path) => $"'{path}' is a symbolic link, which is not followed. Put the file itself in its place.";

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
            throw new NotOwnFileException(LinkRefused(path));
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

    /// <summary>
    /// A file held against other processes. The lock lasts while any copy of the descriptor is open, and a program that another
    /// thread is starting holds a copy until it runs, so the lock is let go before the file is closed, as the runtime's own
    /// files do.
    /// </summary>
    private sealed class HeldFile : FileStream
    {
        private readonly SafeFileHandle held;

        public HeldFile(SafeFileHandle handle, FileAccess access)
            : base(handle, access) => held = handle;

        protected override void Dispose(bool disposing)
        {
            if (disposing && !held.IsClosed)
            {
                Posix.Release(held);
            }

            base.Dispose(disposing);
        }
    }

    /// <summary>
    /// The few calls of the C library that the runtime does not offer: opening without following a link or waiting, an owner,
    /// a lock. The numbers are the kernel's. Those of the flags to open differ between processors; these are for every one
    /// that the runtime runs Linux on. The error numbers, the kinds of file and the rest are alike on all of them.
    /// </summary>
    private static class Posix
    {
        public const int Folder = 0x4000, RegularFile = 0x8000, SymbolicLink = 0xA000;

        private const int Kinds = 0xF000, NamedPipe = 0x1000, CharacterDevice = 0x2000, BlockDevice = 0x6000, Socket = 0xC000;
        private const int AtFolderOfProcess = -100, AtSymbolicLinkNoFollow = 0x100, AtEmptyPath = 0x1000;
        private const int NoSuchFile = 2, NotPermitted = 1, NoSuchDevice = 6, AccessDenied = 13, NotAFolder = 20, LinkLoop = 40, WouldBlock = 11;
        private const int LockExclusive = 2, LockNoWait = 4, Unlock = 8, GetFlags = 3, SetFlags = 4;

        // Of the kernel's statx record, which is laid out alike on every processor: the owner, and the kind and mode.
        private const int StatusSize = 256, OwnerAt = 20, ModeAt = 28;
        private const uint BasicStatus = 0x7ff;

        public static uint User { get; } = geteuid();

        /// <summary>The flags to open for this processor, or null for one that the runtime did not know when this was written.</summary>
        public static OpenFlags? Flags { get; } = RuntimeInformation.ProcessArchitecture switch
        {
            Architecture.X86 or Architecture.X64 or Architecture.S390x or Architecture.LoongArch64 or Architecture.RiscV64 =>
                OpenFlags.Common with { NoFollow = 0x20000 },
            Architecture.Arm or Architecture.Armv6 or Architecture.Arm64 or Architecture.Ppc64le => OpenFlags.Common with { NoFollow = 0x8000 },
            _ => null,
        };

        public static SafeFileHandle Open(string path, FileMode mode, FileAccess access, OpenFlags flags)
        {
            // Without waiting, a named pipe opens at once, to be refused as what it is.
            var opening = flags.NoFollow | flags.ClosedOnExec | flags.NoWait | flags.NoControllingTerminal
                | (access switch { FileAccess.Read => 0, FileAccess.Write => 1, _ => 2 }) | mode switch
                {
                    FileMode.CreateNew => flags.Creates | flags.Exclusive,
                    FileMode.Create => flags.Creates | flags.Truncates,
                    FileMode.OpenOrCreate => flags.Creates,
                    FileMode.Truncate => flags.Truncates,
                    FileMode.Append => flags.Creates | flags.Appends,
                    _ => 0,
                };
            var descriptor = open(path, opening, (uint)FileBits);
            return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw Failure(path);
        }

        /// <summary>Makes a file that was opened without waiting read and write as any other does.</summary>
        public static void Block(SafeFileHandle handle, string path, OpenFlags flags)
        {
            var current = fcntl(handle, GetFlags, 0);
            if (current < 0 || fcntl(handle, SetFlags, current & ~flags.NoWait) < 0)
            {
                throw Failure(path);
            }
        }

        public static void Hold(SafeFileHandle handle, string path)
        {
            if (flock(handle, LockExclusive | LockNoWait) != 0)
            {
                throw Marshal.GetLastPInvokeError() == WouldBlock ? new FileHeldException(path) : Failure(path);
            }
        }

        // Closing lets go too, so a failure here leaves nothing held for long.
        public static void Release(SafeFileHandle handle) => flock(handle, Unlock);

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

        public static string KindName(int kind) => kind switch
        {
            NamedPipe => "a named pipe",
            Socket => "a socket",
            CharacterDevice or BlockDevice => "a device",
            Folder => "a folder",
            _ => "something else",
        };

        /// <summary>The user's name, with the number that the system knows them by.</summary>
        public static string UserName(uint user)
        {
            // The form that fills memory of the caller's, since any thread may meet another user's file. The name is the
            // record's first field; a record and its strings fit well within these sizes.
            const int EntrySize = 256, StringsSize = 16384;
            var memory = Marshal.AllocHGlobal(EntrySize + StringsSize);
            try
            {
                return getpwuid_r(user, memory, memory + EntrySize, StringsSize, out var found) == 0 && found != 0
                    && Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(found)) is { Length: > 0 } name
                    ? $"{name} (user {user})"
                    : $"user {user}";
            }
            finally
            {
                Marshal.FreeHGlobal(memory);
            }
        }

        private static string KindAt(string path)
        {
            var status = new byte[StatusSize];
            return statx(AtFolderOfProcess, path, AtSymbolicLinkNoFollow, BasicStatus, status) == 0
                ? KindName(BitConverter.ToUInt16(status, ModeAt) & Kinds)
                : KindName(0);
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

                // A folder on the way is a file, so there is no such file either, as the runtime has it.
                NotAFolder => new DirectoryNotFoundException($"{reason} : '{path}'"),
                LinkLoop => new NotOwnFileException(LinkRefused(path)),
                NotPermitted or AccessDenied => new UnauthorizedAccessException($"{reason} : '{path}'"),

                // What a socket, or a pipe that nobody reads, answers an opening for writing.
                NoSuchDevice => new NotAFileException(path, KindAt(path)),
                _ => new IOException($"{reason} : '{path}'", error),
            };
        }

        [DllImport("libc", SetLastError = true)]
        private static extern int open(string path, int flags, uint mode);

        [DllImport("libc", SetLastError = true)]
        private static extern int fcntl(SafeFileHandle handle, int command, int argument);

        [DllImport("libc", SetLastError = true)]
        private static extern int flock(SafeFileHandle handle, int operation);

        [DllImport("libc", SetLastError = true)]
        private static extern int statx(SafeFileHandle handle, string path, int flags, uint mask, [Out] byte[] status);

        [DllImport("libc", SetLastError = true)]
        private static extern int statx(int folder, string path, int flags, uint mask, [Out] byte[] status);

        [DllImport("libc")]
        private static extern uint geteuid();

        [DllImport("libc")]
        private static extern int getpwuid_r(uint user, nint entry, nint strings, nint size, out nint found);
    }

    /// <summary>The kernel's flags to open(2), as one processor numbers them.</summary>
    private readonly record struct OpenFlags(
        int Creates, int Exclusive, int NoControllingTerminal, int Truncates, int Appends, int NoWait, int ClosedOnExec, int NoFollow)
    {
        // The numbers that every processor the runtime runs Linux on shares; only NoFollow is numbered otherwise on some.
        public static OpenFlags Common { get; } = new(
            Creates: 0x40, Exclusive: 0x80, NoControllingTerminal: 0x100, Truncates: 0x200, Appends: 0x400, NoWait: 0x800,
            ClosedOnExec: 0x80000, NoFollow: 0);
    }
}

/// <summary>A name that is no file but a named pipe, a socket or a device: opening it could wait for ever.</summary>
public sealed class NotAFileException(string path, string kind)
    : IOException($"'{path}' is {kind}, not a file, and is not opened. Remove it, or choose another folder.");

/// <summary>
/// A name that is there but is not the user's own file to open: another user's file, a folder or a symbolic link. Its message
/// says what to do.
/// </summary>
public sealed class NotOwnFileException(string message) : UnauthorizedAccessException(message);

/// <summary>Another process holds the file, as a second copy of a program finds the first one's lock.</summary>
public sealed class FileHeldException(string path) : IOException($"'{path}' is in use by another process.");
