/*
 * Runs a bare Kestrel server on one endpoint and hands its HTTP requests to the delegate given to
 * the constructor. The constructor only configures the server: listening begins with StartAsync
 * and ends with DisposeAsync. In between, Kestrel calls back through IHttpApplication, first to
 * wrap a request's features in an HttpContext, then to run the delegate on it. LoopbackEndpoint
 * turns a configured URL into an endpoint that the constructor can take.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Runemarch.LocalServer.Hosting;

/// <summary>
/// Kestrel without the generic host around it, which would slow the game's start, read the environment's
/// configuration and take over the process's signals.
/// </summary>
internal sealed class WebServer : IHttpApplication<HttpContext>, IAsyncDisposable
{
    private const int MaxRequestBytes = 16 * 1024;

    private readonly IPEndPoint endpoint;
    private readonly RequestDelegate serve;
    private readonly KestrelServer kestrel;

    public WebServer(IPEndPoint endpoint, RequestDelegate serve)
    {
        this.endpoint = endpoint;
        this.serve = serve;

        var options = new KestrelServerOptions { AddServerHeader = false, Limits = { MaxRequestBodySize = MaxRequestBytes } };
        options.Listen(endpoint);
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        kestrel = new KestrelServer(Options.Create(options), sockets, NullLoggerFactory.Instance);
    }

    /// <summary>
    /// Kestrel fills in the address when it binds, so Single throws before StartAsync has
    /// succeeded. With port 0 this holds the port that was really assigned.
    /// </summary>
    public Uri Address => new(kestrel.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.Single());

    public static IPEndPoint LoopbackEndpoint(Uri url) =>
        url is { IsAbsoluteUri: true, IsLoopback: true, IsFile: false, Scheme: "http" }
            ? new IPEndPoint(IPAddress.TryParse(url.IdnHost, out var address) ? address : IPAddress.Loopback, url.Port)
            : throw new ServerStartException($"The local server listens only on plain HTTP on the loopback interface, not on {url}");

    public async Task StartAsync()
    {
        try
        {
            await kestrel.StartAsync(this, CancellationToken.None).ConfigureAwait(false);
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            // Kestrel wraps some bind errors, so the message is taken from the innermost
            // exception.
            throw new ServerStartException($"The local server cannot listen on {endpoint}: {error.GetBaseException().Message}", error);
        }
    }

    public async ValueTask DisposeAsync()
    {
        // Requests still running get two seconds to end before Kestrel aborts their connections.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(2));
        await kestrel.StopAsync(patience.Token).ConfigureAwait(false);
        kestrel.Dispose();
    }

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext context) => serve(context);

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext context, Exception? exception)
    {
    }
}
