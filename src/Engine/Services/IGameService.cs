namespace Runemarch.Engine;

/// <summary>A platform's player profile and its achievements.</summary>
public interface IGameService
{
    /// <summary>Null unless signed in.</summary>
    GamePlayer? Player { get; }

    void Authenticate(Action<bool> done);

    void SignOut();

    void ReportProgress(string achievement, double percent, Action<bool> done);
}

public sealed record GamePlayer(string Id, string Name);
