using Vantorra.Engine;
using Vantorra.Server;

namespace Vantorra.Journeys;

/// <summary>
/// A server for two people, whose clock runs as fast as theirs. Its first venue plays the given row of the match table,
/// and no bot or house player gets between them.
/// </summary>
public sealed class MatchServer : IDisposable
{
    private const int Speed = 4;

    private readonly TemporaryFolder folder = new();
    private readonly DrivenTime time = new(StartTime.Value);
    private readonly LocalServer server;
    private readonly Thread clock;
    private volatile bool isStopping;

    public MatchServer(int firstVenueRow)
    {
        string content = ContentCopy.Make(folder.Path);
        ContentCopy.Edit(Path.Combine(content, "data", "economy.json"), economy => economy["bots"]!["waitSeconds"] = 600);
        ContentCopy.Edit(Path.Combine(content, "data", "locations.json"),
            venues => venues["m_acEntries"]![0]!["m_anHead2HeadConfigurationIDs"]![0] = firstVenueRow);
        server = LocalServer.Start(
            new ServerOptions { DataFolder = folder.Path, ContentFolder = content, HousePlayers = false, Time = time });
        clock = new Thread(KeepTime) { IsBackground = true };
        clock.Start();
    }

    public string Url => server.Url.GetLeftPart(UriPartial.Authority);

    /// <summary>The options of a driver that plays here.</summary>
    public string[] Options => OptionsFor(Url);

    /// <summary>The options of a driver that reaches this server by another address.</summary>
    public static string[] OptionsFor(string url) => ["--server", url, "--speed", $"{Speed}"];

    public void Dispose()
    {
        isStopping = true;
        clock.Join();
        server.Dispose();
        folder.Dispose();
    }

    // On a busy machine the games fall behind real time, and so does this clock: it never makes up for a stall.
    private void KeepTime()
    {
        var tick = TimeSpan.FromMilliseconds(5);
        while (!isStopping)
        {
            Thread.Sleep(tick);
            time.Advance(tick * Speed);
        }
    }
}
