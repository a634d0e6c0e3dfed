using Runemarch.LocalServer.Hosting;
using Runemarch.LocalServer.StartUp;
using Runemarch.LocalServer.Storage;

namespace Runemarch.LocalServer;

/// <summary>A running local server: a stand-in for the game server, reached over HTTP on the loopback interface.</summary>
public sealed class ServerHost : IAsyncDisposable
{
    private readonly Dispatcher dispatcher;
    private readonly RaidAlarm alarm;
    private readonly WebServer web;

    private ServerHost(ServerOptions options)
    {
        var endpoint = WebServer.LoopbackEndpoint(options.Url);
        var random = options.Seed is { } seed ? new Random(seed) : new Random();
        var (store, errors) = (new AccountStore(options.DataDirectory), new ErrorLog(options.DataDirectory, options.Log));
        dispatcher = new Dispatcher(store, Bulletin, options.Clock, random, notice => Notice?.Invoke(notice));
        alarm = new RaidAlarm(dispatcher, options.Clock, errors);
        web = new WebServer(endpoint, new Site(dispatcher, errors).Serve);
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

    /// <summary>Reads the world's data and learns the form of a saved account, which the first requests would otherwise wait for.</summary>
    public static void WarmUp()
    {
        var account = new Account { Id = 0, Nickname = "" };
        account.FoundLand(Node.Home, default, Random.Shared);
        account.GrantHero(Catalog.Companions.First().Id, Random.Shared);
        Documents.Read<Account>(Documents.Write(account, new()));
    }

    /// <summary>
    /// Creates an account that has reached a step of the story, by default the hub. Once past the make scene (step 4),
    /// it has what any new player has, with an avatar named <paramref name="nickname"/> too.
    /// </summary>
    public void Plant(Identity identity, string nickname = "Aldric", int scenario = Story.Finished) =>
        dispatcher.InTransaction(Form.Empty, visit =>
        {
            var account = visit.Store.Create(identity, nickname);
            account.Scenario = scenario;
            if (scenario > Story.MakeScene)
            {
                account.AvatarName = nickname;
                account.Draft = new Draft(NewGame.RollAvatar(account, visit.Random), NewGame.RollOffer(account, visit.Random));
                NewGame.Begin(new Call(visit, account));
            }

            visit.Store.Save(account);
            return account;
        });

    /// <summary>A copy of the named account (by default the newest), with its timers settled.</summary>
    public Account Read(string? nickname = null) => dispatcher.Edit(nickname, _ => { });

    /// <summary>Settles, changes and saves the named account (by default the newest), as a request would.</summary>
    public void Edit(Action<Account> change, string? nickname = null) => dispatcher.Edit(nickname, change);

    public async ValueTask DisposeAsync()
    {
        await web.DisposeAsync().ConfigureAwait(false);
        await alarm.DisposeAsync().ConfigureAwait(false);
        dispatcher.Dispose();
    }
}
