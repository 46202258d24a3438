using System.Text.Json.Nodes;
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
        string content = CopyOfContent();
        Edit(Path.Combine(content, "data", "economy.json"), economy => economy["bots"]!["waitSeconds"] = 600);
        Edit(Path.Combine(content, "data", "locations.json"),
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

    private static void Edit(string file, Action<JsonNode> change)
    {
        JsonNode document = JsonNode.Parse(File.ReadAllText(file))!;
        change(document);
        File.WriteAllText(file, document.ToJsonString());
    }

    private string CopyOfContent()
    {
        string source = Path.Combine(AppContext.BaseDirectory, "content");
        string copy = Path.Combine(folder.Path, "content");
        foreach (string file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(copy, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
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
