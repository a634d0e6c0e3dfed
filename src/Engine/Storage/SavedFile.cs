namespace Runemarch.Engine;

/// <summary>
/// A file in the data folder that holds what the game keeps, written whole. Where it cannot be written, as on a full disk,
/// the game goes on with what it has in memory and writes it at its next save; the log is told once, until a save succeeds.
/// </summary>
internal sealed class SavedFile(string path, Action<string>? log, DamagedFiles damaged)
{
    private bool failing;

    /// <summary>Whether the contents are on the disk now.</summary>
    public bool Write(ReadOnlySpan<byte> contents)
    {
        try
        {
            AtomicFile.Write(path, contents);
            failing = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!failing)
            {
                log?.Invoke($"[Error] {Path.GetFileName(path)} cannot be saved: {e.Message}");
            }

            failing = true;
            return false;
        }
    }

    /// <inheritdoc cref="AtomicFile.Read"/>
    public T? Read<T>(Func<string, T?> parse) where T : class => AtomicFile.Read(path, parse, damaged);
}
