using System.Text.Json;

namespace Runemarch.Engine;

internal static class AtomicFile
{
    /// <summary>
    /// Writes a file that only the user can read. A crash leaves the old contents or the new, never a part; a failure, such
    /// as a full disk, leaves the old and takes away what was begun.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        var unfinished = path + ".tmp";
        try
        {
            using (var stream = PrivateFiles.Open(unfinished, FileMode.Create, share: FileShare.None))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }

            File.Move(unfinished, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(unfinished);
            throw;
        }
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

    // The first failure is the one worth telling; a second, in tidying up after it, would hide it.
    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
