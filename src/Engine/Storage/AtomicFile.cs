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
            // Made anew, so that nothing left there, by an earlier run or by someone else, is written through.
            TryDelete(unfinished);
            using (var stream = PrivateFiles.Open(unfinished, FileMode.CreateNew))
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
    /// gives null too, and is set aside instead of being written over: it may hold the only key to an account. Each one set
    /// aside keeps a name of its own.
    /// </summary>
    /// <exception cref="NotAFileException">The name is no file at all, which nothing should be put in place of unasked.</exception>
    public static T? Read<T>(string path, Func<string, T?> parse) where T : class
    {
        try
        {
            using var reader = new StreamReader(PrivateFiles.Open(path, FileMode.Open, FileAccess.Read));
            return parse(reader.ReadToEnd());
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is not NotAFileException and (IOException or UnauthorizedAccessException or JsonException or FormatException))
        {
            // One that cannot be moved either will not be written over: the first write says why.
            SetAside(path);
            return null;
        }
    }

    private static void SetAside(string path)
    {
        for (var copy = 1; copy < 1000; copy++)
        {
            var aside = copy == 1 ? path + ".unreadable" : $"{path}.unreadable-{copy}";
            try
            {
                File.Move(path, aside, overwrite: false);
                return;
            }
            catch (IOException) when (Path.Exists(aside))
            {
                // An earlier one is kept there: the next name.
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return;
            }
        }
    }

    // The first failure is the one worth telling; a second, in tidying up after it, would hide it.
    private static void TryDelete(string path) => Try(() => File.Delete(path));

    private static void Try(Action tidying)
    {
        try
        {
            tidying();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
