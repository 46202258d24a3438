using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Vantorra.Server;

/// <summary>A running server: lounge, matches and web content behind one address. Dispose it to stop it.</summary>
public sealed class LocalServer : IDisposable
{
    private static readonly TimeSpan StopPatience = TimeSpan.FromMilliseconds(200);

    private readonly WebApplication app;
    private readonly SocketEndpoint sockets;
    private int stopped;

    private LocalServer(Lounge lounge, WebApplication app)
    {
        Lounge = lounge;
        this.app = app;
        sockets = new SocketEndpoint(lounge);
        var web = new WebContent(lounge);
        app.UseWebSockets(new WebSocketOptions { KeepAliveInterval = TimeSpan.Zero });
        app.Run(context => context.Request.Path == "/community" ? sockets.Serve(context) : web.Serve(context));
    }

    /// <summary>The (first) address listened on, ending in a slash.</summary>
    public Uri Url { get; private set; } = null!;

    /// <summary>How many damaged documents of the database this start set aside.</summary>
    public int DocumentsSetAside => Lounge.Database.SetAside.Count;

    /// <summary>How many of those were a person's account or login, so that the person starts over.</summary>
    public int PlayersStartingOver => Lounge.Accounts.StartingOver;

    internal Lounge Lounge { get; }

    /// <summary>How many connections of every kind the address holds now.</summary>
    internal int ConnectionsHeldBy(IPAddress address) => app.Services.GetRequiredService<ConnectionGuard>().HeldBy(address);

    /// <summary>How many game sockets the address holds now, of those that it may.</summary>
    internal int SocketsHeldBy(IPAddress address) => sockets.HeldBy(address);

    /// <summary>Returns once the server listens.</summary>
    /// <exception cref="ServerStartException">The address, the database or the content is not usable.</exception>
    public static LocalServer Start(ServerOptions options)
    {
        // The lounge reads its content and its database meanwhile, which takes longer than making the web host.
        Task<Lounge> opening = Task.Run(() => Lounge.Open(options));
        WebApplication app;
        try
        {
            app = Host(options);
        }
        catch
        {
            // As when the lounge was opened first: its own failure is the one told, and it is not left open.
            SideBySide.Result(opening).Dispose();
            throw;
        }

        Lounge lounge;
        try
        {
            lounge = SideBySide.Result(opening);
        }
        catch
        {
#pragma warning disable RS0030 // A host that never started stops at once.
            Task.Run(async () => await app.DisposeAsync()).GetAwaiter().GetResult();
#pragma warning restore RS0030
            throw;
        }

        var server = new LocalServer(lounge, app);
        try
        {
            // Off the caller's thread, whose synchronization context may be a frame loop that waits for us.
#pragma warning disable RS0030 // Returning only once the server listens is the promise of this method.
            Task.Run(() => server.app.StartAsync()).GetAwaiter().GetResult();
#pragma warning restore RS0030
            server.Url = new Uri(server.app.Urls.First());
            return server;
        }
        catch (Exception error) when (error is IOException or SocketException or FormatException
                                          or InvalidOperationException or ArgumentException)
        {
            server.Dispose();
            throw new ServerStartException($"Cannot listen on {options.Urls}: {error.Message}", error);
        }
    }

    /// <summary>Begins or announces maintenance, or with null ends it.</summary>
    public void SetMaintenance(MaintenanceNotice? notice) => Lounge.Gate.Run(() => Lounge.Maintenance.Set(notice));

    /// <summary>Drops every connection without a word, as a failing network would, and answers how many.</summary>
    public int CutConnections() => sockets.AbortAll();

    /// <summary>Stops at once. Matches under way stay open in the database and are refunded at the next start.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref stopped, 1) != 0)
        {
            return;
        }

        // A game that quits says goodbye just before it stops its server; leaving a match must still count.
        sockets.WaitForGoodbyes();
        Lounge.Gate.Run(Lounge.Presence.Close);
        Lounge.Dispose();
        sockets.AbortAll();
#pragma warning disable RS0030 // A disposed server has stopped listening; the patience bounds the wait.
        Task.Run(async () =>
        {
            using var patience = new CancellationTokenSource(StopPatience);
            await app.StopAsync(patience.Token);
            await app.DisposeAsync();
        }).GetAwaiter().GetResult();
#pragma warning restore RS0030
    }

    /// <summary>The web host, not yet listening.</summary>
    private static WebApplication Host(ServerOptions options)
    {
        WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(
            new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        var guard = new ConnectionGuard(options.ConnectionsPerAddress);
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls).ConfigureKestrel(kestrel =>
            kestrel.ConfigureEndpointDefaults(endpoint => endpoint.Use(guard.Guard)));
        builder.Services.AddSingleton<IHostLifetime, OwnerLifetime>();
        builder.Services.AddSingleton(guard);
        return builder.Build();
    }

    /// <summary>Leaves Ctrl-C and termination signals to the program that hosts the server.</summary>
    private sealed class OwnerLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
