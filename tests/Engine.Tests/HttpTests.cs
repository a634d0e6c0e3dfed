/*
 * Checks the HTTP client against a bare socket server on the loopback address, which can send
 * broken answers that a proper server would not. A test starts a transfer, accepts its connection,
 * reads the request, sends raw bytes and hangs up, then awaits the transfer's completion. Failures
 * are expected in the transfer's Error with an empty Text, not as exceptions from Completion. Time
 * is replaced by a clock whose timer goes off only when a test rings it.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Runemarch.Engine.Tests;

public sealed class HttpTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly AlarmClock clock = new();
    private readonly Http http;
    private readonly string url;

    public HttpTests()
    {
        server.Start();
        // The endpoint holds the chosen port only once the server has started.
        url = $"http://{server.LocalEndpoint}/0100.php";
        http = new Http(new SocketsHttpHandler { UseProxy = false }, clock);
    }

    public void Dispose()
    {
        http.Dispose();
        server.Dispose();
    }

    [Fact]
    public async Task FieldsGoEscapedAndInOrderAndTheReplyIsReadAsUtf8()
    {
        var transfer = http.Post(url, [new("b", "룬 &="), new("a", "last")]);

        // The reply names an unknown charset and begins with a byte order mark; neither may keep
        // the text from being read as UTF-8 or show up in it.
        var request = await Answer("HTTP/1.0 200 OK\r\nContent-Type: text/html; charset=nonsense\r\n\r\n\uFEFF룬");
        await transfer.Completion;

        Assert.EndsWith("\r\n\r\nb=%EB%A3%AC+%26%3D&a=last", request);
        Assert.Equal(("룬", null), (transfer.Text, transfer.Error));
    }

    [Theory]
    [InlineData("HTTP/1.0 500 Internal Server Error\r\n\r\n{}")]
    [InlineData("HTTP/1.0 200 OK\r\nContent-Length: 100\r\n\r\n{")]
    [InlineData("not HTTP\r\n")]
    [InlineData("")]
    public async Task ABadAnswerIsAnError(string answer)
    {
        var transfer = http.Post(url, [new("a", "last")]);
        await Answer(answer);
        await AssertFails(transfer);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task AReplyTooLargeToBeRealIsAnErrorAndIsNotReadWhole(bool sized)
    {
        var transfer = http.Post(url, [new("a", "last")]);
        // One byte over the limit. With a length header the size is known beforehand; without one
        // it shows only as the bytes are counted.
        var (body, length) = (new byte[Http.MaxReplyBytes + 1], sized ? $"Content-Length: {Http.MaxReplyBytes + 1}\r\n" : "");
        using (var client = await Accept())
        {
            try
            {
                await client.SendAsync(Encoding.ASCII.GetBytes($"HTTP/1.0 200 OK\r\n{length}\r\n"));
                await client.SendAsync(body);
            }
            catch (SocketException)
            {
                // The client may hang up as soon as it has seen enough.
            }
        }

        await AssertFails(transfer);
    }

    [Fact]
    public async Task AReplyAtTheLimitIsRead()
    {
        var transfer = http.Post(url, [new("a", "last")]);
        using (var client = await Accept())
        {
            await client.SendAsync(Encoding.ASCII.GetBytes("HTTP/1.0 200 OK\r\n\r\n"));
            // Exactly the limit, so the bound is inclusive. No length is sent, and closing the
            // connection is what ends the body.
            await client.SendAsync(Encoding.ASCII.GetBytes(new string('7', Http.MaxReplyBytes)));
        }

        await transfer.Completion.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal((Http.MaxReplyBytes, null), (transfer.Text.Length, transfer.Error));
    }

    [Fact]
    public async Task ADeadServerIsAnError()
    {
        // With the listener stopped, nothing accepts connections on the port.
        server.Stop();
        await AssertFails(http.Get(url));
    }

    [Fact]
    public async Task SixtySecondsOfSilenceAreAnError()
    {
        var transfer = http.Get(url);
        // The connection is accepted and held open without an answer, so that only the timer can
        // end the transfer.
        using var silent = await server.AcceptSocketAsync();
        Assert.Equal((false, TimeSpan.FromSeconds(60)), (transfer.IsDone, clock.Due));

        clock.Ring!();

        await AssertFails(transfer);
    }

    private static async Task AssertFails(Transfer transfer)
    {
        // The limit turns a transfer that never completes into a failed test instead of a hung
        // run.
        await transfer.Completion.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.NotNull(transfer.Error);
        Assert.Equal("", transfer.Text);
    }

    private async Task<string> Answer(string answer)
    {
        // Leaving the method closes the connection, which marks the end of a reply that has no
        // length.
        using var client = await server.AcceptSocketAsync();
        var request = await Receive(client);
        await client.SendAsync(Encoding.UTF8.GetBytes(answer));
        return request;
    }

    /// <summary>A connection whose request has been read.</summary>
    private async Task<Socket> Accept()
    {
        var client = await server.AcceptSocketAsync();
        await Receive(client);
        return client;
    }

    private static async Task<string> Receive(Socket client)
    {
        var (request, buffer) = ("", new byte[1024]);
        // Reads until the last field has arrived or the client closes, as one request may come in
        // several pieces. Posts in these tests must therefore end with a=last, or this would wait
        // for more. Reading the request before hanging up also matters, since closing a socket
        // with unread data can reset the connection.
        while (!request.EndsWith("a=last", StringComparison.Ordinal) && await client.ReceiveAsync(buffer) is > 0 and var count)
        {
            request += Encoding.ASCII.GetString(buffer, 0, count);
        }

        return request;
    }

    private sealed class AlarmClock : TimeProvider
    {
        public TimeSpan Due { get; private set; }

        public Action? Ring { get; private set; }

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            (Due, Ring) = (dueTime, () => callback(state));
            // The real timer is created with an infinite delay, so it can't go off by itself; the
            // requested delay is kept in Due. Both properties describe the latest timer only.
            return base.CreateTimer(callback, state, Timeout.InfiniteTimeSpan, period);
        }
    }
}
