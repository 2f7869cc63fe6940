using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace BloomDrop.Backend;

/// <summary>A running backend, inside the game or alone.</summary>
/// <remarks>
/// It runs the web server bare: the generic host would slow the game's start and take over its signals.
/// </remarks>
public sealed class BackendHost : IAsyncDisposable
{
    private const int MaxBodySize = 64 * 1024;
    private const string PlainScheme = "http://";
    private static readonly TimeSpan StopGrace = TimeSpan.FromSeconds(2);

    private readonly KestrelServer _server;

    private BackendHost(BackendCore core)
    {
        Core = core;
        var limits = new KestrelServerOptions { AddServerHeader = false };
        limits.Limits.MaxRequestBodySize = MaxBodySize;
        var sockets = new SocketTransportFactory(
            Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        _server = new KestrelServer(Options.Create(limits), sockets, NullLoggerFactory.Instance);
    }

    public BackendCore Core { get; }

    /// <summary>The first address listened on, with its real port.</summary>
    public Uri Address => new(Addresses.First());

    private ICollection<string> Addresses => _server.Features.Get<IServerAddressesFeature>()!.Addresses;

    /// <summary>Starts on a worker thread, so that the caller can open its window meanwhile.</summary>
    /// <exception cref="BackendStartException">The data folder or the address cannot be used.</exception>
    public static Task<BackendHost> StartAsync(BackendOptions options) => Task.Run(async () =>
    {
        // The web server would take an https address for one that needs a certificate, and fail without saying why.
        if (options.Urls.FirstOrDefault(url => !url.StartsWith(PlainScheme, StringComparison.OrdinalIgnoreCase))
            is { } secure)
        {
            throw new BackendStartException(
                $"The backend cannot listen on {secure}: it speaks plain HTTP, so give an address that starts with "
                + $"{PlainScheme} and, beyond a network that you trust, put it behind a proxy that adds TLS.");
        }

        var host = new BackendHost(new BackendCore(options));
        try
        {
            foreach (var url in options.Urls)
                host.Addresses.Add(url);
            await host._server.StartAsync(new Router(host.Core, options), CancellationToken.None);
            return host;
        }
        catch (Exception failure)
            when (failure is IOException or SocketException or FormatException or InvalidOperationException)
        {
            await host.DisposeAsync();
            throw new BackendStartException(
                $"The backend cannot listen on {string.Join(", ", options.Urls)}: {failure.Message}", failure);
        }
    });

    public async ValueTask DisposeAsync()
    {
        Core.Pushes.Disconnect(_ => true);
        using var grace = new CancellationTokenSource(StopGrace);
        await _server.StopAsync(grace.Token).ConfigureAwait(false);
        _server.Dispose();
        Core.Dispose();
    }
}
