namespace Runemarch.LocalServer;

/// <summary>What the title's game check announces. It is not stored: every start begins open to all.</summary>
public sealed class Bulletin
{
    /// <summary>A client with a lower build number is told to update.</summary>
    public int RequiredVersion { get; set; } = 1000;

    public DateTimeOffset? MaintenanceUntil { get; set; }

    public bool ShowsStoreButton { get; set; }
}
