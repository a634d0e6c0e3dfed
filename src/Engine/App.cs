namespace Runemarch.Engine;

/// <summary>The running stage and its services, for game code to reach with <c>using static</c>.</summary>
public static class App
{
    public static Stage Stage { get => field ?? throw new InvalidOperationException("No stage is running."); set; }

    public static GameTime Time => Stage.Time;

    public static InputState Input => Stage.Input;

    public static AssetLibrary Assets => Stage.Assets;

    public static PreferenceStore Prefs => Stage.Prefs;

    public static DamagedFiles Damaged => Stage.Damaged;

    public static IHost Host => Stage.Host;

    public static Random Rng => Stage.Random;

    public static void Log(string line) => Stage.Host.Log(line);
}
