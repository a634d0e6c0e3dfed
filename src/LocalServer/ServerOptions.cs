namespace Runemarch.LocalServer;

public sealed record ServerOptions
{
    /// <summary>Where the accounts are kept. It is created if missing, and only one server may use it at a time.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>A plain HTTP address on the loopback interface. Port 0 takes any free port.</summary>
    public Uri Url { get; init; } = new("http://127.0.0.1:0");

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>With a seed, the same requests at the same times get the same replies.</summary>
    public int? Seed { get; init; }

    /// <summary>
    /// Told in a line of what the user must mend for the server to go on, such as a full disk: the game's log, for a server
    /// that it started. By default standard error.
    /// </summary>
    public Action<string>? Log { get; init; }
}
