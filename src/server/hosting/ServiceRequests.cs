using System.Text.Json;

namespace Vantorra.Server;

/// <summary>Requests of no topic: clock, echo, analytics, and what this server does not run.</summary>
internal sealed class ServiceRequests(Lounge lounge)
{
    public const string AnalyticsFile = "analytics.jsonl";

    private const int AnalyticsFileLimit = 1 << 20;

    public static void Register(Lounge lounge)
    {
        var requests = new ServiceRequests(lounge);
        lounge.On(nC_LOG_ANALYTICS_DATA, requests.LogAnalytics);
        lounge.On(nC_ECHO, (player, fields) => player.Send(new Message(nS_ECHO).Bytes(fields.getNextByteArray())));
        lounge.On(nC_REQUEST_SERVER_TIMESTAMP,
            player => player.Send(new Message(nS_SERVER_TIMESTAMP).Long(lounge.Now.ToUnixTimeMilliseconds())));

        // No screen leads to a knock-out tournament or to the social network's payments; a caller still gets its no.
        lounge.On(nC_JOIN_TOURNAMENT, player => player.Send(
            new Message(nS_JOIN_TOURNAMENT_DENIED).Byte(nJOIN_TOURNAMENT_DENIED_UNKNOWN_TOURNAMENT_CONFIG_ID)));
        lounge.On(nC_REQUEST_LEAVE_TOURNAMENT,
            player => player.Send(new Message(nS_REMOVAL_FROM_TOURNAMENT_RESULT).Bool(true)));
        lounge.On(nC_REQUEST_UNIQUE_FACEBOOK_PAYMENT_ID,
            player => player.Send(new Message(nS_FACEBOOK_PAYMENT_FAILURE).Text("")));
    }

    private void LogAnalytics(Player player, Reader fields)
    {
        string line = JsonSerializer.Serialize(new AnalyticsEvent(
            lounge.Now, player.UserId, fields.getNextString(), fields.getNextString(), fields.getNextString()));
        string path = Path.Combine(lounge.Options.DataFolder, AnalyticsFile);
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > AnalyticsFileLimit })
            {
                File.Move(path, path + ".old", overwrite: true);
            }

            File.AppendAllText(path, line + "\n");
        }
        // Past the system's limit on a file's size a write fails with an argument error, and is dropped as on a full
        // disk: the request changes nothing else, and its player stays.
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            lounge.Options.Log($"An analytics event was not written: {error.Message}");
        }
    }

    private sealed record AnalyticsEvent(DateTimeOffset Time, long User, string Version, string Name, string Details);
}
