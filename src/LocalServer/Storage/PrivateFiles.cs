namespace Runemarch.LocalServer.Storage;

/// <summary>
/// The saved accounts hold each player's key, so no other user of the machine may read them, whatever the umask.
/// SQLite gives its journal and shared memory the database file's mode, so that mode is set before SQLite opens it.
/// </summary>
internal static class PrivateFiles
{
    private const UnixFileMode FileBits = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private const UnixFileMode FolderBits = FileBits | UnixFileMode.UserExecute;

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
    public static FileStream Open(string path, FileMode mode, FileShare share = FileShare.Read)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = share };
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

    /// <summary>
    /// Makes the first file if it is missing, and closes all that exist to others. One whose mode cannot be changed cannot be
    /// written either, which the database's own check then says.
    /// </summary>
    public static void Keep(string first, params string[] others)
    {
        if (!File.Exists(first))
        {
            Open(first, FileMode.CreateNew).Dispose();
        }

        foreach (var path in others.Prepend(first).Where(File.Exists))
        {
            try
            {
                if (!OperatingSystem.IsWindows())
                {
                    File.SetUnixFileMode(path, FileBits);
                }
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
            }
        }
    }
}
