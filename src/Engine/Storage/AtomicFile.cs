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
    /// What <paramref name="parse"/> makes of a file, or null if there is none. A file that reads but is damaged, or that
    /// <paramref name="parse"/> makes nothing of, gives null too, and is set aside under a name of its own rather than
    /// written over, for it may hold the only key to an account; the log and the player are told through
    /// <paramref name="damaged"/>. A file that is there but cannot be read may be whole, so nothing is put in its place.
    /// </summary>
    /// <exception cref="UnusableFileException">
    /// The name is there but is no file of the user's that can be read: another user's, a folder, a link, a pipe, one that the
    /// user may not read or that the disk cannot give back; or it is damaged and cannot be moved aside.
    /// </exception>
    public static T? Read<T>(string path, Func<string, T?> parse, DamagedFiles damaged) where T : class
    {
        string text;
        try
        {
            using var reader = new StreamReader(PrivateFiles.Open(path, FileMode.Open, FileAccess.Read));
            text = reader.ReadToEnd();
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new UnusableFileException(path, e);
        }

        try
        {
            return parse(text) ?? throw new FormatException("It holds nothing.");
        }
        catch (Exception e) when (e is JsonException or FormatException)
        {
            damaged.Found(path, SetAside(path), e);
            return null;
        }
    }

    private static string SetAside(string path)
    {
        for (var copy = 1; ; copy++)
        {
            var aside = copy == 1 ? path + ".unreadable" : $"{path}.unreadable-{copy}";
            try
            {
                File.Move(path, aside, overwrite: false);
                return aside;
            }
            catch (IOException) when (Path.Exists(aside) && copy < 1000)
            {
                // An earlier one is kept there: the next name.
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Written over, it would be lost for good.
                throw new UnusableFileException(path, e, damaged: true);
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
