using Runemarch.LocalServer.Storage;

namespace Runemarch.LocalServer.Hosting;

/// <summary>Where the server's own bugs are written: to the console, and to a file in the data folder.</summary>
/// <param name="tell">Told in a line what the user must mend; by default standard error.</param>
internal sealed class ErrorLog(string directory, Action<string>? tell = null)
{
    private readonly Lock gate = new();

    public string Directory => directory;

    /// <summary>Tells the user, in one line, of what they must mend for the server to go on.</summary>
    public void Tell(string line) => (tell ?? Console.Error.WriteLine)($"[Error] {line}");

    public void Report(string during, Exception bug)
    {
        var entry = $"{DateTimeOffset.Now:u} {during}: {bug}{Environment.NewLine}";
        lock (gate)
        {
            Console.Error.Write(entry);
            try
            {
                using var file = PrivateFiles.Open(Path.Combine(directory, "server-errors.log"), FileMode.Append);
                file.Write(System.Text.Encoding.UTF8.GetBytes(entry));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full disk may well be what is being reported. The console has it.
            }
        }
    }
}
