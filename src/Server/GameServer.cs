/*
 * Runs the routes of Endpoints on a bare Kestrel host bound to one address and port. Start checks
 * that address and certificate fit together, builds the app and returns once it is listening, so
 * an instance is made only for a server that has started. WaitForShutdown holds the caller until
 * the server is to stop, and DisposeAsync ends it. The backend is borrowed and must stay open
 * until this object is disposed of.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Https;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Ravodozevod.Services;

namespace Ravodozevod.Server;

/// <summary>A backend's services behind HTTP. The backend stays its caller's to close.</summary>
public sealed class GameServer : IAsyncDisposable
{
    readonly WebApplication app;

    GameServer(WebApplication app) => this.app = app;

    /// <summary>Where it listens, with the port that it was given if it asked for port 0.</summary>
    public Uri Address => new(app.Urls.First());

    /// <exception cref="ArgumentException">The address would have secrets travel in the clear, or cannot be served.</exception>
    public static async Task<GameServer> Start(IBackend backend, Uri address, TimeProvider clock, ServerCertificate? certificate = null)
    {
        if (!Wire.IsPrivate(address))
            throw new ArgumentException("Plain http is served on loopback only. Give an https address, --certificate and --key.");
        // Both or neither: http with a certificate is refused just like https without one.
        if ((address.Scheme == Uri.UriSchemeHttps) != (certificate is not null))
            throw new ArgumentException("An https address and a certificate go together.");
        // The name localhost does not parse, but is loopback: host stays null and Listen below
        // falls back to IPAddress.Loopback. Any other name is refused.
        if (!IPAddress.TryParse(address.DnsSafeHost, out var host) && !address.IsLoopback)
            throw new ArgumentException("Listen on an IP address, such as 0.0.0.0 for all of them.");

        // The empty builder brings no server, routing or log output, so what is needed is added by
        // hand below.
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning).AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        builder.Services.AddRoutingCore();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            // Reading a larger body throws, and Endpoints.Read passes the status on.
            kestrel.Limits.MaxRequestBodySize = Wire.MaxBodyBytes;
            kestrel.Listen(host ?? IPAddress.Loopback, address.Port, socket => Secure(socket, certificate));
        });

        var app = builder.Build();
        new Endpoints(backend, clock).MapTo(app);
        try
        {
            await app.StartAsync();
            return new GameServer(app);
        }
        catch
        {
            // A failed start, as on a port in use, leaves no GameServer to dispose of, so the app
            // is freed here.
            await app.DisposeAsync();
            throw;
        }
    }

    /// <summary>
    /// Cancelling the token shuts the host down and completes the task normally, so serve can
    /// return 0.
    /// </summary>
    public Task WaitForShutdown(CancellationToken stop) => app.WaitForShutdownAsync(stop);

    public async ValueTask DisposeAsync()
    {
        // Stopping first gives running requests time to finish while the backend is still open.
        await app.StopAsync();
        await app.DisposeAsync();
    }

    /// <summary>
    /// Without a certificate the socket stays plain http, which the checks in Start have allowed by
    /// then.
    /// </summary>
    static void Secure(ListenOptions socket, ServerCertificate? certificate)
    {
        if (certificate is not null)
        {
            socket.UseHttps(new HttpsConnectionAdapterOptions
            {
                ServerCertificate = certificate.Own,
                ServerCertificateChain = certificate.Chain,
            });
        }
    }
}
