using System.Text.Json.Nodes;

namespace Runemarch.Engine;

/// <summary>Logs in to a profile in the data folder, and contacts nobody. It has no screen, so it never hides the game.</summary>
public class LocalSocialService(string dataFolder, string playerName, CallbackQueue callbacks, Action<string>? log = null, DamagedFiles? damaged = null) : ISocialService
{
    private readonly LocalProfile profile = LocalProfile.Load(dataFolder, "social", log, damaged);

    public bool IsInitialized { get; private set; }

    public AccessToken? Token => IsInitialized && profile.Permissions is { } granted ? new AccessToken(profile.Id, granted) : null;

    public virtual void Init(Action done, Action<bool> gameShown) => callbacks.Post(() =>
    {
        IsInitialized = true;
        done();
    });

    public void ActivateApp()
    {
    }

    public virtual void LogIn(IReadOnlyList<string> readPermissions, Action done) => callbacks.Post(() =>
    {
        profile.Permissions = [.. readPermissions];
        profile.Save();
        done();
    });

    /// <summary>This graph holds the player and nothing else, so every query has the same answer.</summary>
    public virtual void Get(string query, Action<GraphResult> done) => callbacks.Post(() =>
        done(new GraphResult(null, new JsonObject { ["id"] = profile.Id, ["first_name"] = playerName }.ToJsonString())));

    public void LogOut()
    {
        profile.Permissions = null;
        profile.Save();
    }

    /// <summary>Writes what a failed save, as on a full disk, left in memory alone. The profile's id is the key to an account.</summary>
    public void SaveUnsaved() => profile.SaveIfUnsaved();
}
