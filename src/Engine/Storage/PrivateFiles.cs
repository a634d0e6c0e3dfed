namespace Runemarch.Engine;

/// <summary>
/// The player's folder holds the key to the account, so no other user of the machine may read what is in it, whatever
/// the umask. The modes are set on every opening, for a file left open to others beforehand keeps its mode when reused.
/// </summary>
public static class PrivateFiles
{
    public const UnixFileMode FileBits = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public const UnixFileMode FolderBits = FileBits | UnixFileMode.UserExecute;

    /// <summary>Creates the folder if need be and closes it to others. A shared folder such as /tmp, marked by its sticky bit, is left as it is.</summary>
    public static void Folder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }

        Directory.CreateDirectory(path, FolderBits);
        if (!File.GetUnixFileMode(path).HasFlag(UnixFileMode.StickyBit))
        {
            File.SetUnixFileMode(path, FolderBits);
        }
    }

    /// <summary>Opens a file that only the user can read or write, making it so if it was not.</summary>
    public static FileStream Open(string path, FileMode mode, FileAccess access = FileAccess.Write, FileShare share = FileShare.Read)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share };
        if (OperatingSystem.IsWindows())
        {
            return new FileStream(path, options);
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
}
