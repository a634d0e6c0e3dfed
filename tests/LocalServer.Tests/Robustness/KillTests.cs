using System.Diagnostics;

namespace Runemarch.LocalServer.Tests.Robustness;

public sealed class KillTests : IDisposable
{
    private const int Kills = 5;

    private readonly string folder = Directory.CreateTempSubdirectory("runemarch-server-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>The server's own process is killed amid a stream of sales, each of which trades one item for gold.</summary>
    [Fact]
    public async Task A_kill_loses_no_confirmed_order_and_leaves_none_half_done()
    {
        var account = await Open(host =>
        {
            host.Plant(new Identity(Platform.Device, "seller"));
            host.Edit(account => account.GrantItems(ItemKind.RuneShard, ItemStack.MaxCount));
        });
        var stack = account.Items.Single(each => each.KindId == ItemKind.RuneShard);

        for (var kill = 0; kill < Kills; kill++)
        {
            var confirmed = await SellUntilKilled(stack.Id, TimeSpan.FromMilliseconds(7 + 23 * kill));
            var after = await Open(_ => { });

            var sold = account.CountOf(stack.KindId) - after.CountOf(stack.KindId);
            Assert.InRange(sold, confirmed, confirmed + 1);
            Assert.Equal(account.Wealth.Gold + sold * stack.Kind.Price, after.Wealth.Gold);
            account = after;
        }
    }

    private async Task<Account> Open(Action<ServerHost> prepare)
    {
        await using var host = await ServerHost.StartAsync(new ServerOptions { DataDirectory = folder });
        prepare(host);
        return host.Read();
    }

    private async Task<int> SellUntilKilled(int stackId, TimeSpan lifeAfterFirstSale)
    {
        string[] arguments = [typeof(ServerHost).Assembly.Location, "--data", folder];
        using var server = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var fuse = new Timer(_ => server.Kill());
        var confirmed = 0;
        try
        {
            var script = $"{(await server.StandardOutput.ReadLineAsync())!.Split(' ')[^1]}01_zuv/1000_release/0903_item_sell.php";
            var sale = new Dictionary<string, string> { ["uuid"] = "seller", ["pType"] = "99", ["iIdx"] = $"{stackId}", ["cnt"] = "1" };
            while (true)
            {
                using var response = await http.PostAsync(script, new FormUrlEncodedContent(sale));
                if (await response.Content.ReadAsStringAsync() == """{"code":{"type":0}}""" && ++confirmed == 1)
                {
                    fuse.Change(lifeAfterFirstSale, Timeout.InfiniteTimeSpan);
                }

                Assert.NotEqual(0, confirmed);
            }
        }
        catch (HttpRequestException) when (confirmed > 0)
        {
            return confirmed;
        }
        finally
        {
            server.Kill();
            await server.WaitForExitAsync();
        }
    }
}
