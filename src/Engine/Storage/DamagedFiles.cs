namespace Runemarch.Engine;

/// <summary>
/// The saved files that were found damaged as the game began, each set aside under a name of its own and replaced by a new
/// one. The log hears of each at once; the player is told once the title can show it.
/// </summary>
public sealed class DamagedFiles(Action<string>? log = null)
{
    private readonly List<string> keptAs = [];
    private int told;

    /// <summary>The names that the damaged files were kept under, such as "device-id.unreadable", in the order found.</summary>
    public IReadOnlyList<string> KeptAs => keptAs;

    /// <summary>Those that the player has not yet been told of, which then count as told.</summary>
    public IReadOnlyList<string> TakeUntold()
    {
        var untold = keptAs[told..];
        told = keptAs.Count;
        return untold;
    }

    internal void Found(string path, string aside, Exception why)
    {
        log?.Invoke($"[Warning] {path} was damaged ({why.Message}), and a new one is made. The damaged one is kept as {aside}.");
        keptAs.Add(Path.GetFileName(aside));
    }
}
