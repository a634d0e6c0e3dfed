using System.Net;
using System.Text.Json.Nodes;
using System.Web;

namespace Runemarch.Game.Tests.Harness;

/// <summary>A request as the server received it.</summary>
public sealed record Request(string Script, string Body)
{
    private static readonly string[] Identity = ["uuid=", "pId=", "pType="];

    public string? this[string field] => HttpUtility.ParseQueryString(Body)[field];

    /// <summary>The script and the request's own fields in their order: "0500_land lIdx=0".</summary>
    public override string ToString() =>
        $"{Script} {string.Join('&', Body.Split('&').Where(field => !Identity.Any(field.StartsWith)))}".TrimEnd();
}

/// <summary>Lies between the game and the real server. It notes every request, and can spoil, replace or hold back a reply.</summary>
public sealed class Wire() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    private readonly List<(string Script, Intervention Act)> planned = [];
    private TaskCompletionSource gate = OpenGate();

    /// <summary>Is given the way to the real server, and returns what the game gets.</summary>
    public delegate Task<HttpResponseMessage> Intervention(Func<Task<HttpResponseMessage>> server);

    private readonly List<Request> requests = [];

    /// <summary>Every request so far, in order: a copy, since the game's requests arrive on threads of their own.</summary>
    public IReadOnlyList<Request> Requests
    {
        get
        {
            lock (requests)
            {
                return [.. requests];
            }
        }
    }

    public Request Last => Requests[^1];

    /// <summary>Forgets the requests so far, so that a test sees only those that follow.</summary>
    public void Forget()
    {
        lock (requests)
        {
            requests.Clear();
        }
    }

    public bool IsHolding => !gate.Task.IsCompleted;

    public int Count(string script) => Requests.Count(request => request.Script.StartsWith(script));

    /// <summary>Acts on the next request whose script starts with the given text, such as "0500".</summary>
    public void Next(string script, Intervention act)
    {
        lock (planned)
        {
            planned.Add((script, act));
        }
    }

    public void Reply(string script, string body, HttpStatusCode status = HttpStatusCode.OK) =>
        Next(script, _ => Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body) }));

    public void Refuse(string script, ENUM_POPUP1 message) => Reply(script, $$$"""{"code":{"type":{{{(int)message}}}}}""");

    public void Drop(string script) => Next(script, _ => throw new HttpRequestException("The connection was dropped."));

    /// <summary>Lets the server answer, and changes its reply on the way back.</summary>
    public void Rewrite(string script, Func<string, string> change) => Next(script, async server =>
    {
        using var response = await server();
        return new HttpResponseMessage { Content = new StringContent(change(await response.Content.ReadAsStringAsync())) };
    });

    public void Edit(string script, Action<JsonNode> change) => Rewrite(script, text =>
    {
        var reply = JsonNode.Parse(text)!;
        change(reply);
        return reply.ToJsonString();
    });

    /// <summary>Requests wait from now until <see cref="Release"/>.</summary>
    public void Hold() => gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);

    public void Release() => gate.TrySetResult();

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var script = Path.GetFileNameWithoutExtension(request.RequestUri!.AbsolutePath);
        var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
        lock (requests)
        {
            requests.Add(new Request(script, body));
        }

        await gate.Task.WaitAsync(cancellationToken);
        (string Script, Intervention Act) plan;
        lock (planned)
        {
            plan = planned.Find(plan => script.StartsWith(plan.Script));
            planned.Remove(plan);
        }

        return await (plan.Act ?? (server => server()))(() => base.SendAsync(request, cancellationToken));
    }

    private static TaskCompletionSource OpenGate()
    {
        var open = new TaskCompletionSource();
        open.SetResult();
        return open;
    }
}
