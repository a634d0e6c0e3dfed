using System.Text.Json.Nodes;
using Runemarch.LocalServer.Storage;

namespace Runemarch.LocalServer.Tests.Support;

/// <summary>Gives each test a seeded server of its own, over real HTTP, with a clock moved by hand.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    protected static readonly Identity Player = new(Platform.Device, "0123456789abcdef");

    protected static HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });

    protected string Folder { get; } = Directory.CreateTempSubdirectory("runemarch-server-").FullName;

    /// <summary>Where the server keeps its accounts: by default <see cref="Folder"/>.</summary>
    protected virtual string DataDirectory => Folder;

    protected ManualClock Clock { get; } = new();

    /// <summary>What the server told the user to mend.</summary>
    protected List<string> Told { get; } = [];

    protected ServerHost Host { get; private set; } = null!;

    /// <summary>A settled copy of the player's account; change it through <see cref="ServerHost.Edit"/>.</summary>
    protected Account Account => Host.Read();

    /// <summary>The step of the story at which the player's account is planted, by default the hub; null for no account.</summary>
    protected virtual int? StartsAtScenario => 6;

    public virtual async Task InitializeAsync()
    {
        await Start();
        if (StartsAtScenario is { } scenario)
        {
            Host.Plant(Player, scenario: scenario);
        }
    }

    public async Task DisposeAsync()
    {
        await Host.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
    }

    protected async Task Restart()
    {
        await Host.DisposeAsync();
        await Start();
    }

    /// <summary>Posts as the player: <c>Post("0200_talk", new { sCount = 1 })</c>. The fields may replace the identity's.</summary>
    protected async Task<Answer> Post(string script, object? fields = null)
    {
        var form = new Dictionary<string, string> { ["uuid"] = Player.Id, ["pId"] = "X", ["pType"] = "99" };
        var pairs = fields is Dictionary<string, int> numbers
            ? numbers.Select(pair => (Name: pair.Key, Value: (object?)pair.Value))
            : fields?.GetType().GetProperties().Select(field => (field.Name, Value: field.GetValue(fields)));
        foreach (var (name, value) in pairs ?? [])
        {
            form[name] = FormattableString.Invariant($"{value}");
        }

        return await PostBody(script, new FormUrlEncodedContent(form));
    }

    protected async Task<Answer> PostBody(string script, HttpContent body)
    {
        using var response = await Http.PostAsync(new Uri(Host.Address, $"01_zuv/1000_release/{script}.php"), body);
        var text = await response.Content.ReadAsStringAsync();
        Assert.True(response.IsSuccessStatusCode, $"{script}: {response.StatusCode} {text}");
        return new Answer(JsonNode.Parse(text)!);
    }

    /// <summary>Posts, and expects the code 0.</summary>
    protected async Task<Answer> Accepted(string script, object? fields = null)
    {
        var answer = await Post(script, fields);
        Assert.Equal(default, answer.Message);
        return answer;
    }

    /// <summary>Posts, and expects this refusal and an account that is just as it was.</summary>
    protected async Task Refused(Message expected, string script, object? fields = null)
    {
        var before = Documents.Write(Account);
        Assert.Equal(expected, (await Post(script, fields)).Message);
        Assert.Equal(before, Documents.Write(Account));
    }

    private async Task Start() => Host = await ServerHost.StartAsync(new ServerOptions { DataDirectory = DataDirectory, Clock = Clock, Seed = 1, Log = Told.Add });
}
