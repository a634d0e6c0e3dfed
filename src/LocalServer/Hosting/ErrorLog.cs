using Runemarch.LocalServer.Storage;

namespace Runemarch.LocalServer.Hosting;

/// <summary>Where the server's own bugs are written: to the console, and to a file in the data folder.</summary>
internal sealed class ErrorLog(string directory)
{
    private readonly Lock gate = new();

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
