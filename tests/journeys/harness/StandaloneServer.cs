using Vantorra.Server;

namespace Vantorra.Journeys;

/// <summary>A server outside the game, on loopback, which keeps its address and its data over a stop and a start.</summary>
public sealed class StandaloneServer : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly WallTime time = new(StartTime.Value);
    private readonly int? wheelSeed;
    private LocalServer? server;

    // Below the ports that the system hands out by itself, to a server that asks for any or to a connection going out:
    // a port of those, let go while this server is stopped, could be taken by one of the servers of the games that
    // run beside it, which the game would then find in its place.
    private const int LowestPort = 20000;
    private const int EndPort = 32768;
    private const int Tries = 20;

    /// <param name="wheelSeed">Makes the wheel land on the same fields in every run.</param>
    public StandaloneServer(int minimumClientVersion = 0, int? wheelSeed = null)
    {
        this.wheelSeed = wheelSeed;
        for (int tried = 1; ; tried++)
        {
            Url = $"http://127.0.0.1:{Random.Shared.Next(LowestPort, EndPort)}";
            try
            {
                Start(minimumClientVersion);
                return;
            }
            catch (ServerStartException) when (tried < Tries)
            {
                // Another program listens there.
            }
        }
    }

    public string Url { get; private set; }

    public string DataFolder => folder.Path;

    /// <summary>The content that the next start serves.</summary>
    public string ContentFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Whether the next start has house players.</summary>
    public bool HousePlayers { get; set; } = true;

    /// <summary>The options of a driver that plays here. Its clock runs fast, which suits all but matches.</summary>
    public string[] FastOptions => FastOptionsFor(Url);

    /// <summary>The options of a driver that plays on the server at that address, on the fast clock.</summary>
    public static string[] FastOptionsFor(string url) => ["--server", url, "--speed", "10"];

    public void Start(int minimumClientVersion = 0)
    {
        server = LocalServer.Start(new ServerOptions
        {
            Urls = Url,
            DataFolder = folder.Path,
            ContentFolder = ContentFolder,
            HousePlayers = HousePlayers,
            MinimumClientVersion = minimumClientVersion,
            WheelSeed = wheelSeed,
            Time = time,
        });
    }

    public void SetMaintenance(MaintenanceNotice? notice) => server!.SetMaintenance(notice);

    public void Stop()
    {
        server?.Dispose();
        server = null;
    }

    public void Dispose()
    {
        Stop();
        folder.Dispose();
    }
}
