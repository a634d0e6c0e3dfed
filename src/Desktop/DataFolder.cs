namespace Runemarch.Desktop;

/// <summary>The player's folder, held for this process alone. The system lets go of it however the process ends.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    public DataFolder(string path)
    {
        Root = Path.GetFullPath(path);
        var lockFile = Path.Combine(Root, "lock");
        try
        {
            PrivateFiles.Folder(Root);
            claim = PrivateFiles.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            throw new StartException($"Runemarch is already running with the data folder {Root}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"The data folder {Root} cannot be used: {e.Message}");
        }

        Log = new LogFile(Path.Combine(Root, LogFile.Name));
    }

    public string Root { get; }

    public LogFile Log { get; }

    public void Dispose() => claim.Dispose();
}
