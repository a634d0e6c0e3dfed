using Runemarch.Desktop.Platform;
using Runemarch.Game;
using Runemarch.LocalServer;

namespace Runemarch.Desktop;

/// <summary>The game, its window and, unless another host is named, the local server, wired together.</summary>
internal sealed class Client : IDisposable
{
    private const string Emblem = "02_image/061_title/emblem";

    private readonly Http http;
    private readonly Task warmingUp;

    // Their profiles are saved once more as the game closes, should a save have failed.
    private LocalGameService? games;
    private LocalSocialService? social;

    public Client(Options options, DataFolder data)
    {
        var damaged = new DamagedFiles(data.Log.Write);

        // Opening the window takes longest, so all that does not need it happens meanwhile.
        var connecting = Task.Run(() => ConnectAsync(options, data));
        var loading = Task.Run(LoadContent);
        Window = new GameWindow("Runemarch", options.Size, CommandLine.SmallestSize, data.Log.Write);
        try
        {
            (var settings, Server) = connecting.GetAwaiter().GetResult();
            var assets = loading.GetAwaiter().GetResult();
            assets.Textures.Upload = Window.Renderer.Upload;

            // A redirect could lead the player's key to a host that was never checked.
            var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !new Uri(settings.GameHost).IsLoopback };
            http = new Http(handler, TimeProvider.System);
            var host = new DesktopHost(Window, data, damaged);
            Stage = GameApp.Start(settings, host, assets, data.Root, http, LocalServices(data, damaged), options.Scene, damaged: damaged);
            Loop = new FrameLoop(Window, Stage);
            warmingUp = Server is null ? Task.CompletedTask : Task.Run(() => WarmUpAsync(Server));
            if (assets.PicturePaths.Contains(Emblem))
            {
                using var icon = assets.Textures.Decode(assets.Sprite(Emblem)!);
                Window.SetIcon(icon);
            }
        }
        catch (Exception e)
        {
            // What went wrong is told in a box of its own, which an empty window would stand beside.
            Window.Dispose();
            http?.Dispose();
            Server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
            var refusal = e switch
            {
                StartException start => start,
                UnusableFileException or NotAFileException => new StartException($"The data folder {data.Root} cannot be used: {e.Message}"),
                _ => null,
            };
            if (refusal is null)
            {
                throw;
            }

            // The title would have told of them; the player should not learn of them only from the log.
            throw damaged.KeptAs.Count == 0 ? refusal : new StartException(
                $"{refusal.Message} Besides, these were damaged and were set aside, each replaced by a new one: {string.Join(", ", damaged.KeptAs)}.",
                refusal.ExitCode,
                refusal.InWindow);
        }
    }

    public GameWindow Window { get; }

    public ServerHost? Server { get; }

    public Stage Stage { get; }

    public FrameLoop Loop { get; }

    public void Dispose()
    {
        Stage.Prefs.Save();
        games?.SaveUnsaved();
        social?.SaveUnsaved();
        Window.Dispose();
        warmingUp.GetAwaiter().GetResult();
        http.Dispose();
        Server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    // A first request takes ten times as long as later ones. The logo's seconds are a better time for it than the title's.
    private Task WarmUpAsync(ServerHost server)
    {
        ServerHost.WarmUp();
        return http.Get(new Uri(server.Address, "store.html").AbsoluteUri).Completion;
    }

    private OutsideServices LocalServices(DataFolder data, DamagedFiles damaged)
    {
        var callbacks = new CallbackQueue();
        var push = new LocalPushService(callbacks);
        Server?.Notice += notice => push.Deliver(notice.Token, notice.Text);
        games = new LocalGameService(data.Root, Environment.UserName, callbacks, data.Log.Write, damaged);
        social = new LocalSocialService(data.Root, Environment.UserName, callbacks, data.Log.Write, damaged);
        return new OutsideServices(games, social, push, callbacks);
    }

    private static AssetLibrary LoadContent() =>
        new(AssetLibrary.FindRoot() ?? throw new StartException("The content folder is missing from beside the program."));

    private static async Task<(GameSettings, ServerHost?)> ConnectAsync(Options options, DataFolder data)
    {
        var settings = SettingsFile.Load(AppContext.BaseDirectory, data.Root, data.SettingsDoubt, data.Log.Write);
        if ((options.Server ?? settings.GameHost) is not "" and var host)
        {
            return (settings with { GameHost = host }, null);
        }

        try
        {
            var server = await ServerHost.StartAsync(new ServerOptions { DataDirectory = Path.Combine(data.Root, "server"), Log = data.Log.Write });
            return (settings with { GameHost = server.Address.AbsoluteUri }, server);
        }
        catch (ServerStartException refusal)
        {
            throw new StartException(refusal.Message);
        }
    }
}
