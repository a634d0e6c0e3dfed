namespace Runemarch.Desktop;

/// <summary>A log that cannot fill the disk: at its limit it takes the place of the one before, and a new one begins.</summary>
internal sealed class LogFile(string path, long limit = 1 << 20)
{
    public const string Name = "runemarch.log";

    private readonly Lock gate = new();
    private bool failing;

    public string Path => path;

    public void Write(string line) => TryWrite(line);

    /// <summary>
    /// Null once the line is in the file, or why it is not. One that cannot be written, as on a full disk, goes to standard
    /// error instead, and the reason goes there too, once until the file can be written again.
    /// </summary>
    public string? TryWrite(string line)
    {
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= limit)
                {
                    file.MoveTo(path + ".old", overwrite: true);
                }

                using var log = PrivateFiles.Open(path, FileMode.Append);
                log.Write(System.Text.Encoding.UTF8.GetBytes($"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {line}{Environment.NewLine}"));
                failing = false;
                return null;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (!failing)
                {
                    Console.Error.WriteLine($"[Error] {path} cannot be written: {e.Message}");
                }

                failing = true;
                Console.Error.WriteLine(line);
                return e.Message;
            }
        }
    }
}
