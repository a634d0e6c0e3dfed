using System.Text.Json;
using Microsoft.Extensions.Time.Testing;
using Runemarch.LocalServer;
using Runemarch.LocalServer.Accounts;
using static Runemarch.Game.core.globalScp;

namespace Runemarch.Game.Tests.Harness;

/// <summary>
/// The real game on the headless host, talking over real HTTP to a local server whose clock moves with the game's steps.
/// After every action it checks what is on screen; see <see cref="StandingChecks"/>.
/// </summary>
public sealed partial class Journey : IDisposable
{
    public const string DeviceId = "0123456789abcdef0123456789abcdef";

    private static readonly string ContentRoot =
        AssetLibrary.FindRoot() ?? throw new DirectoryNotFoundException("The content is not baked.");

    private readonly List<Transfer> inFlight = [];
    private readonly List<string> missing = [];
    private readonly GameSettings gameSettings;
    private readonly int seed;

    /// <summary>An empty data folder and a server without accounts. Nothing runs until <see cref="Launch"/>.</summary>
    public Journey(SystemLanguage systemLanguage = SystemLanguage.Other, int seed = 1)
    {
        this.seed = seed;
        Host = new HeadlessHost(new DeviceInfo(DeviceId, "Test bench", "Headless", systemLanguage));
        var options = new ServerOptions { DataDirectory = Path.Combine(DataFolder, "server"), Clock = Clock, Seed = seed };
        Server = Task.Run(() => ServerHost.StartAsync(options)).Result;
        var shipped = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json"));
        var defaults = JsonSerializer.Deserialize<GameSettings>(shipped, JsonSerializerOptions.Web)!;
        gameSettings = defaults with { GameHost = Server.Address.ToString() };
        Http = new Http(Wire, Clock);
        Http.Started += inFlight.Add;
        Server.Notice += notice => Services.Push.Deliver(notice.Token, notice.Text);
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("runemarch-").FullName;

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 3, 4, 9, 0, 0, TimeSpan.Zero));

    public Wire Wire { get; } = new();

    public Http Http { get; }

    public TestServices Services { get; } = new();

    public ServerHost Server { get; }

    public HeadlessHost Host { get; }

    public Stage Stage { get; private set; } = null!;

    /// <summary>The names of the clips started so far, such as "eff_btn".</summary>
    public List<string> Sounds { get; } = [];

    public HashSet<string> ScenesEntered { get; } = [];

    /// <summary>The account as the server has it now.</summary>
    public Account Account => Server.Read();

    /// <summary>The last request but one: an order, before the reload that follows it.</summary>
    public string LastOrder => Wire.Requests[^2].ToString();

    /// <summary>The sample scene and nothing else, for tests that only need the game's services.</summary>
    public static Journey Idle(ENUM_TEXT_TYPE language = ENUM_TEXT_TYPE.EN) =>
        new Journey().Launch(Scenes.Sample, prefs => prefs.SetInt(myPrefs.uLang, (int)language));

    /// <summary>
    /// A player who has finished the story's opening and is signed in, waiting in the sample scene for <see cref="Enter"/>.
    /// The tutorial is over unless a step is given; <paramref name="stored"/> writes further preferences.
    /// </summary>
    public static Journey SignedIn(
        Action<Account>? change = null,
        int tutorial = (int)TUTO.DONE,
        ENUM_TEXT_TYPE language = ENUM_TEXT_TYPE.EN,
        int seed = 1,
        Action<PreferenceStore>? stored = null)
    {
        var game = new Journey(seed: seed);
        game.Server.Plant(new Identity(Platform.Device, DeviceId));
        game.Server.Edit(change ?? (_ => { }));
        game.Launch(Scenes.Sample, prefs => (stored ?? (_ => { }))(prefs.SetInt(myPrefs.uLang, (int)language).SetInt(myPrefs.tutorial, tutorial)));

        var account = game.Account;
        saveUserData("X", (int)Platform.Device);
        (scenario, uName, aName, tutoNum) = (account.Scenario, account.Nickname, account.AvatarName, tutorial);
        (aImg1, aImg2) = ($"{100000 + 100 * account.Avatar.KindId}", noImg);
        return game;
    }

    /// <summary>Starts the program, or starts it again on the same data folder.</summary>
    public Journey Launch(string scene = Scenes.Logo, Action<PreferenceStore>? stored = null)
    {
        if (stored is not null)
        {
            var prefs = new PreferenceStore(DataFolder, gameSettings.PrivateKey);
            prefs.SetDigestKeys(gameSettings.DigestKeys);
            stored(prefs);
            prefs.Save();
        }

        Statics.Reset();
        var assets = new AssetLibrary(ContentRoot);
        assets.Missing += missing.Add;
        var damaged = new DamagedFiles(Host.Log);
        var services = Services.Start(DataFolder, damaged);
        Stage = GameApp.Start(gameSettings, Host, assets, DataFolder, Http, services, scene, new Random(seed), damaged);
        Stage.Updated += () => ScenesEntered.Add(Stage.SceneName);
        Stage.Mixer.Started += source => Sounds.Add(Path.GetFileName(source.Clip!.Path));
        return Settle();
    }

    /// <summary>Opens a scene directly, as its opener would after writing the hand-over statics.</summary>
    public Journey Enter(string scene, Scene? ownController = null)
    {
        Stage.Open(scene, ownController);

        // A real load opens the scene within a step, and the routines that it starts wait for the next one.
        Step();
        return Settle();
    }

    public void Dispose()
    {
        Wire.Release();
        Http.Dispose();
        Task.Run(() => Server.DisposeAsync().AsTask()).Wait();
        Directory.Delete(DataFolder, recursive: true);
    }
}
