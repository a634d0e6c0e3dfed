using Runemarch.LocalServer.Hosting;
using Runemarch.LocalServer.Storage;

namespace Runemarch.LocalServer;

/// <summary>A running local server: a stand-in for the game server, reached over HTTP on the loopback interface.</summary>
public sealed class ServerHost : IAsyncDisposable
{
    private readonly AccountStore store;
    private readonly Dispatcher dispatcher;
    private readonly WebServer web;

    private ServerHost(ServerOptions options)
    {
        var endpoint = WebServer.LoopbackEndpoint(options.Url);
        var random = options.Seed is { } seed ? new Random(seed) : new Random();
        store = new AccountStore(options.DataDirectory);
        dispatcher = new Dispatcher(store, Bulletin, options.Clock, random, notice => Notice?.Invoke(notice));
        web = new WebServer(endpoint, new Site(dispatcher, Path.Combine(options.DataDirectory, "server-errors.log")).Serve);
    }

    /// <summary>A push message for a player. Raised on a server thread, once the change that it tells of is saved.</summary>
    public event Action<PushNotice>? Notice;

    /// <summary>The root address, such as http://127.0.0.1:41234/. The scripts are under 01_zuv/1000_release/.</summary>
    public Uri Address => web.Address;

    public Bulletin Bulletin { get; } = new();

    /// <exception cref="ServerStartException">The address is not loopback or is taken, or the data folder cannot be used.</exception>
    public static async Task<ServerHost> StartAsync(ServerOptions options)
    {
        var host = new ServerHost(options);
        try
        {
            await host.web.StartAsync().ConfigureAwait(false);
            return host;
        }
        catch
        {
            await host.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    /// <summary>A copy of the named account (by default the newest), with its timers settled.</summary>
    public Account Read(string? nickname = null) => dispatcher.Edit(nickname, _ => { });

    /// <summary>Settles, changes and saves the named account (by default the newest), as a request would.</summary>
    public void Edit(Action<Account> change, string? nickname = null) => dispatcher.Edit(nickname, change);

    public async ValueTask DisposeAsync()
    {
        await web.DisposeAsync().ConfigureAwait(false);
        store.Dispose();
    }
}
