using System.Globalization;

namespace Runemarch.Game;

public static class GameApp
{
    /// <summary>Sets the game up on a new stage and opens its first scene. The host then steps and draws the stage.</summary>
    /// <param name="damaged">The saved files found damaged so far, which the title tells the player of, with the preferences'.</param>
    /// <exception cref="UnusableFileException">The preferences are there but cannot be read.</exception>
    public static Stage Start(
        GameSettings gameSettings, IHost host, AssetLibrary assets, string dataFolder, Http http, OutsideServices outside,
        string firstScene, Random? random = null, DamagedFiles? damaged = null)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        (settings, services) = (gameSettings, outside);
        damaged ??= new DamagedFiles(host.Log);
        var prefs = new PreferenceStore(dataFolder, settings.PrivateKey, host.Log, damaged);
        var stage = App.Stage = new Stage(host, assets, prefs, http, Scenes.create)
        {
            Random = random ?? new Random(),
            Damaged = damaged,
        };
        assets.Missing += path => host.Log($"[Missing] {path}");

        audioPlayer.create();
        effectPlayer.create();
        stage.Updated += services.Callbacks.Run;
        stage.Updated += audioPlayer.update;
        stage.Updated += effectPlayer.update;

        stage.Open(firstScene);
        return stage;
    }
}
