namespace Runemarch.Engine;

internal static class AtomicFile
{
    /// <summary>Writes a file that only the user can read. A crash leaves the old contents or the new, never a part.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        var unfinished = path + ".tmp";
        using (var stream = new FileStream(unfinished, options))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        File.Move(unfinished, path, overwrite: true);
    }
}
