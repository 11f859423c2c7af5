using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Kestrova.Demo;

/// <summary>Bare Kestrel on a loopback port. It has no host, container or configuration, so it starts in milliseconds.</summary>
sealed class Listener : IHttpApplication<HttpContext>, IDisposable
{
    readonly KestrelServer kestrel;
    readonly RequestDelegate handle;

    public int Port { get; }

    /// <summary>Starts listening; port 0 takes any free one.</summary>
    public Listener(int port, RequestDelegate handle)
    {
        this.handle = handle;

        ListenOptions? endpoint = null;
        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Listen(IPAddress.Loopback, port, listening => endpoint = listening);

        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        kestrel = new KestrelServer(Options.Create(options), transport, NullLoggerFactory.Instance);
        Await(() => kestrel.StartAsync(this, CancellationToken.None));
        Port = endpoint!.IPEndPoint!.Port;
    }

    /// <summary>Stops at once, cutting the connections that are still open.</summary>
    public void Dispose() => Await(() => kestrel.StopAsync(new CancellationToken(canceled: true)));

    // On the pool, so that a caller's synchronisation context is never asked to run a continuation while it blocks.
    static void Await(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext context) => handle(context);

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext context, Exception? exception)
    {
    }
}
