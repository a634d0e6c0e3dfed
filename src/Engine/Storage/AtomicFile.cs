using System.Text.Json;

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

    /// <summary>
    /// What <paramref name="parse"/> makes of a file, or null if there is none. A file that is damaged or cannot be read
    /// gives null too, and is set aside instead of being written over: it may hold the only key to an account.
    /// </summary>
    public static T? Read<T>(string path, Func<string, T?> parse) where T : class
    {
        try
        {
            return File.Exists(path) ? parse(File.ReadAllText(path)) : null;
        }
        catch (Exception e) when (e is JsonException or FormatException or UnauthorizedAccessException)
        {
            File.Move(path, path + ".unreadable", overwrite: true);
            return null;
        }
    }
}
