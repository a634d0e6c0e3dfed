namespace Runemarch.LocalServer.Accounts;

public enum MarchPhase
{
    Interceptable,
    Closing,
    Arrived,
    Returning,
}

/// <summary>A corps on its way between the player and a computer-run rival.</summary>
public sealed partial class March
{
    public required int Id { get; init; }

    public required int RivalId { get; init; }

    public required string RivalName { get; init; }

    /// <summary>Of the land under attack.</summary>
    public required int WorldIndex { get; init; }

    /// <summary>The player's corps; null when the rival is the attacker.</summary>
    public int? CorpsId { get; init; }

    public MarchPhase Phase { get; set; }

    public required DateTimeOffset PhaseEndsAt { get; set; }

    public bool IsIncoming => CorpsId is null;
}
