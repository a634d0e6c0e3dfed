namespace Runemarch.Engine;

/// <summary>A social network's login.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    /// <summary>Null unless a user is logged in. A login may be left from an earlier run.</summary>
    AccessToken? Token { get; }

    /// <param name="gameShown">Hears false while the service's own screen hides the game, and true afterwards.</param>
    void Init(Action done, Action<bool> gameShown);

    void ActivateApp();

    void LogIn(IReadOnlyList<string> readPermissions, Action done);

    /// <summary>Asks the network's graph, which answers in JSON.</summary>
    void Get(string query, Action<GraphResult> done);

    void LogOut();
}

public sealed record AccessToken(string UserId, IReadOnlyList<string> Permissions);

/// <param name="Error">Null on success.</param>
public sealed record GraphResult(string? Error, string Text);
