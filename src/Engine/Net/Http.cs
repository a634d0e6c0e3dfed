namespace Runemarch.Engine;

/// <summary>Starts transfers. They run in the background, and the game polls them from its routines.</summary>
public sealed class Http(HttpMessageHandler handler, TimeProvider clock) : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>The most of a reply that is read. The largest real one is a small part of it; a larger one is an error.</summary>
    public const int MaxReplyBytes = 8 << 20;

    private readonly HttpClient client = new(handler) { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = MaxReplyBytes };

    public event Action<Transfer>? Started;

    /// <summary>The transfer that was started last.</summary>
    public Transfer? Latest { get; private set; }

    public Transfer Post(string url, IEnumerable<KeyValuePair<string, string>> fields) =>
        Start(HttpMethod.Post, url, new FormUrlEncodedContent(fields));

    public Transfer Get(string url) => Start(HttpMethod.Get, url, null);

    public void Dispose() => client.Dispose();

    private Transfer Start(HttpMethod method, string url, HttpContent? content)
    {
        var patience = new CancellationTokenSource(Patience, clock);
        var transfer = Latest = new Transfer(Task.Run(() => SendAsync(method, url, content, patience)));
        Started?.Invoke(transfer);
        return transfer;
    }

    private async Task<(string Text, string? Error)> SendAsync(
        HttpMethod method, string url, HttpContent? content, CancellationTokenSource patience)
    {
        try
        {
            using var request = new HttpRequestMessage(method, url) { Content = content };
            using var response = await client.SendAsync(request, patience.Token);
            var body = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(patience.Token);
            return (System.Text.Encoding.UTF8.GetString(body).TrimStart('\uFEFF'), null);
        }
        catch (Exception e) when (e is HttpRequestException or IOException or OperationCanceledException or UriFormatException)
        {
            return ("", e.Message);
        }
        finally
        {
            patience.Dispose();
        }
    }
}

public sealed class Transfer(Task<(string Text, string? Error)> work)
{
    public Task Completion => work;

    public bool IsDone => work.IsCompleted;

    /// <summary>Null when the transfer succeeded.</summary>
    public string? Error => work.Result.Error;

    public string Text => work.Result.Text;
}
