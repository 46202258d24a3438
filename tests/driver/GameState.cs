using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantorra.Driver;

/// <summary>What a test may know of the game beyond its picture. It only reads.</summary>
internal static partial class GameState
{
    private static readonly ConcurrentQueue<string> serverErrors = new();

    /// <summary>The server inside tells of its failures only through the game's log; from now on they are kept.</summary>
    public static void WatchServer() => Log.Written += (level, line) =>
    {
        if (level == LogLevel.Error && line.StartsWith("Server: ", StringComparison.Ordinal))
        {
            serverErrors.Enqueue(line);
        }
    };

    private static int rewardAnswers;

    /// <summary>
    /// Counts the server's answers to the ask for past rewards: the level rewards it pays come before the answer, so
    /// once it has arrived a test knows the wallet has heard all of them.
    /// </summary>
    public static void WatchRewards() =>
        MessagePropegator2.LeaderboardRewards += (_, _, _) => Interlocked.Increment(ref rewardAnswers);

    /// <summary>From the request for another screen until it has faded in.</summary>
    public static bool IsSwitching => SceneSwitcher.m_cSceneSwitcher?.isReady() == false;

    public static JsonObject Describe()
    {
        var state = new JsonObject
        {
            ["scene"] = Stage.ActiveScene.Name,
            ["switching"] = IsSwitching,
            ["server"] = Vantorra.Platform.LaunchOptions.ServerUrl.AbsoluteUri,
            ["exceptions"] = JsonSerializer.SerializeToNode(Log.Exceptions.Select(exception => exception.ToString())),
            ["missing"] = JsonSerializer.SerializeToNode(Assets.Missing),
            ["serverErrors"] = JsonSerializer.SerializeToNode(serverErrors),
            ["rewardAnswers"] = Volatile.Read(ref rewardAnswers),
        };
        AddPlayer(state);
        AddMatch(state);
        AddMinigames(state);
        return state;
    }

    static partial void AddPlayer(JsonObject state);

    static partial void AddMatch(JsonObject state);
}
