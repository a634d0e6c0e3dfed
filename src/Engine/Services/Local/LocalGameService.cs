namespace Runemarch.Engine;

/// <summary>Signs in to a profile in the data folder, and contacts nobody.</summary>
public class LocalGameService(string dataFolder, string playerName, CallbackQueue callbacks, Action<string>? log = null, DamagedFiles? damaged = null) : IGameService
{
    private readonly LocalProfile profile = LocalProfile.Load(dataFolder, "game", log, damaged);

    public GamePlayer? Player { get; private set; }

    public IReadOnlyDictionary<string, double> Achievements => profile.Achievements;

    public virtual void Authenticate(Action<bool> done) => callbacks.Post(() =>
    {
        profile.Save();
        Player = new GamePlayer(profile.Id, playerName);
        done(true);
    });

    public void SignOut() => Player = null;

    public void ReportProgress(string achievement, double percent, Action<bool> done)
    {
        profile.Achievements[achievement] = percent;
        profile.Save();
        callbacks.Post(() => done(true));
    }

    /// <summary>Writes what a failed save, as on a full disk, left in memory alone. The profile's id is the key to an account.</summary>
    public void SaveUnsaved() => profile.SaveIfUnsaved();
}
