using Vantorra.Server;

namespace Vantorra.Journeys;

/// <summary>A server outside the game, on loopback, which keeps its address and its data over a stop and a start.</summary>
public sealed class StandaloneServer : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly WallTime time = new(StartTime.Value);
    private LocalServer? server;

    public StandaloneServer(int minimumClientVersion = 0) => Start(minimumClientVersion);

    public string Url { get; private set; } = "http://127.0.0.1:0";

    public string DataFolder => folder.Path;

    /// <summary>The content that the next start serves.</summary>
    public string ContentFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Whether the next start has house players.</summary>
    public bool HousePlayers { get; set; } = true;

    /// <summary>The options of a driver that plays here. Its clock runs fast, which suits all but matches.</summary>
    public string[] FastOptions => ["--server", Url, "--speed", "10"];

    public void Start(int minimumClientVersion = 0)
    {
        server = LocalServer.Start(new ServerOptions
        {
            Urls = Url,
            DataFolder = folder.Path,
            ContentFolder = ContentFolder,
            HousePlayers = HousePlayers,
            MinimumClientVersion = minimumClientVersion,
            Time = time,
        });
        Url = server.Url.GetLeftPart(UriPartial.Authority);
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
