namespace Runemarch.Desktop;

/// <summary>The player's folder, held for this process alone. The system lets go of it however the process ends.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    public DataFolder(string path)
    {
        Root = Path.GetFullPath(path);
        var lockFile = Path.Combine(Root, "lock");

        // Judged as it was found: closing the folder below would hide that anyone could have written it.
        SettingsDoubt = SettingsFile.Doubt(Root);
        try
        {
            PrivateFiles.Folder(Root);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"The data folder {Root} cannot be used: {e.Message}");
        }

        try
        {
            claim = PrivateFiles.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (FileHeldException)
        {
            throw new StartException($"Runemarch is already running with the data folder {Root}.");
        }
        catch (NotAFileException e)
        {
            // The folder is the player's and can be written, and no other copy is writing to its log.
            var refusal = new StartException($"The data folder {Root} cannot be used: {e.Message}");
            new LogFile(Path.Combine(Root, LogFile.Name)).TryWrite($"[Error] {refusal.Message}");
            throw refusal;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"The data folder {Root} cannot be used: {e.Message}");
        }

        Log = new LogFile(Path.Combine(Root, LogFile.Name));
    }

    public string Root { get; }

    public LogFile Log { get; }

    /// <summary>Why the folder's settings.json may not be the player's word, as it stood when the game began; null if it may.</summary>
    public string? SettingsDoubt { get; }

    public void Dispose() => claim.Dispose();
}
