/*
 * Runs the server of a given commit as a child process and reaches into its SQLite database beside
 * it. StartAsync checks the commit out into a git worktree in the temp folder, builds it, starts
 * it on a free loopback port with a new data folder, and waits for its first line of output before
 * the constructor opens accounts.db. Document and Edit then work on the account table while the
 * server runs. DisposeAsync must run at the end to stop the process and remove both folders.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Runemarch.SaveMaker;

/// <summary>The local server of an earlier commit: checked out beside the repository, built, and run on a folder of its own.</summary>
internal sealed class OldServer : IAsyncDisposable
{
    private readonly string checkout;
    private readonly Process process;
    private readonly string data;
    private readonly SqliteConnection database;

    private OldServer(string commit, string checkout, Process process, Uri address, string data)
    {
        (Commit, this.checkout, this.process, Address, this.data) = (commit, checkout, process, address, data);
        // Without pooling, Dispose really closes the file; a pooled handle could keep the data
        // folder from being deleted.
        database = new SqliteConnection($"Data Source={Path.Combine(data, "accounts.db")};Pooling=False");
        database.Open();
    }

    /// <summary>The short name of the commit, by which its saves are named.</summary>
    public string Commit { get; }

    public Uri Address { get; }

    public static async Task<OldServer> StartAsync(string revision)
    {
        var commit = Run("git", "rev-parse", "--short=7", revision).Trim();
        var checkout = Path.Combine(Path.GetTempPath(), $"runemarch-{commit}");
        // A checkout left by a run that never reached DisposeAsync is used again; the build below
        // runs either way.
        if (!Directory.Exists(checkout))
        {
            Run("git", "worktree", "add", "--detach", checkout, commit);
        }

        Run("dotnet", "build", Path.Combine(checkout, "src/LocalServer"), "-c", "Release", "-nologo", "-v", "q");
        var program = Path.Combine(checkout, "artifacts/bin/LocalServer/release/Runemarch.LocalServer.dll");
        var data = Directory.CreateTempSubdirectory($"runemarch-{commit}-data-").FullName;
        var address = new Uri($"http://127.0.0.1:{FreePort()}/");
        var start = new ProcessStartInfo("dotnet", [program, "--urls", address.ToString().TrimEnd('/'), "--data", data])
        {
            RedirectStandardOutput = true,
        };
        var process = Process.Start(start)!;
        // Reading the first line is also the wait for the server to be up; null means that its
        // output ended without one.
        var serving = await process.StandardOutput.ReadLineAsync();
        if (serving is null || !serving.StartsWith("Serving at", StringComparison.Ordinal))
        {
            throw new InvalidOperationException($"The server of {commit} did not start: {serving}");
        }

        return new OldServer(commit, checkout, process, address, data);
    }

    /// <summary>The account's document exactly as the server saved it.</summary>
    public string Document(string uuid) => (string)Query("SELECT document FROM account WHERE identity = $0", $"99:{uuid}")!;

    /// <summary>
    /// Changes the saved document between two requests, as a shortcut to a state that play would reach only in hours: only
    /// to values that the server at that commit gives itself.
    /// </summary>
    public void Edit(string uuid, Action<JsonObject> change)
    {
        var document = JsonNode.Parse(Document(uuid))!.AsObject();
        change(document);
        // The whole document is replaced, so a save by the server since the read above would be
        // lost.
        Query("UPDATE account SET document = $1 WHERE identity = $0", $"99:{uuid}", document.ToJsonString());
    }

    public async ValueTask DisposeAsync()
    {
        database.Dispose();
        // Kill returns before the process is gone, so the wait must come before its data and
        // checkout are deleted.
        process.Kill();
        await process.WaitForExitAsync();
        Directory.Delete(data, recursive: true);
        Run("git", "worktree", "remove", "--force", checkout);
    }

    /// <summary>
    /// Binds arguments by position, the first as $0 and the second as $1. Gives the first column of
    /// the first row, or null where there is no row, as for an UPDATE.
    /// </summary>
    private object? Query(string sql, params object[] arguments)
    {
        using var command = database.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, argument) in arguments.Index())
        {
            command.Parameters.AddWithValue($"${index}", argument);
        }

        return command.ExecuteScalar();
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose a free port; the listener is closed on return, so that the
        // server can bind it.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    private static string Run(string program, params string[] arguments)
    {
        using var child = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        // Read to the end before waiting: a child that fills the pipe would otherwise block, and
        // the wait would never end.
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return child.ExitCode == 0 ? output : throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed.");
    }
}
