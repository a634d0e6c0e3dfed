using System.Globalization;

namespace Runemarch.Game;

public static class GameApp
{
    /// <summary>Sets the game up on a new stage and opens its first scene. The host then steps and draws the stage.</summary>
    public static Stage Start(
        GameSettings gameSettings, IHost host, AssetLibrary assets, string dataFolder, Http http, OutsideServices outside,
        string firstScene, Random? random = null)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        (settings, services) = (gameSettings, outside);
        var stage = App.Stage = new Stage(host, assets, new PreferenceStore(dataFolder, settings.PrivateKey, host.Log), http, Scenes.create)
        {
            Random = random ?? new Random(),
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
