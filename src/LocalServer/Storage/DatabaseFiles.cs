namespace Runemarch.LocalServer.Storage;

/// <summary>
/// The saved accounts hold each player's key, so no other user of the machine may read them, whatever the umask.
/// SQLite gives its journal and shared memory the database file's mode, so that mode is set before SQLite opens it.
/// </summary>
internal static class DatabaseFiles
{
    /// <summary>
    /// Makes the database file if it is missing, and closes it and those beside it to others. A file that is a link or
    /// another user's is refused. One of the user's own whose mode cannot be changed cannot be written either, which the
    /// database's own check then says.
    /// </summary>
    public static void Keep(string database, params string[] beside)
    {
        foreach (var path in beside.Prepend(database))
        {
            try
            {
                PrivateFiles.Open(path, path == database ? FileMode.OpenOrCreate : FileMode.Open, FileAccess.Read).Dispose();
            }
            catch (FileNotFoundException) when (path != database)
            {
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException && PrivateFiles.Distrust(path) is null)
            {
            }
        }
    }
}
