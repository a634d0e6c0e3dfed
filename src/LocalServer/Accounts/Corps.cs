namespace Runemarch.LocalServer.Accounts;

/// <summary>The army of one land.</summary>
public sealed partial class Corps : Worker
{
    /// <summary>The leader of one of the entered units.</summary>
    public int? CommanderId { get; set; }

    public List<Unit> Units { get; init; } = [];
}
