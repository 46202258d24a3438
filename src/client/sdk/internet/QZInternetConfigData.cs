using System.Text.Json.Serialization;

namespace Vantorra.Client.Sdk;

/// <summary>
/// The settings of the time sources and the connectivity monitor. What a file leaves out is 0 or null.
/// </summary>
public class QZInternetConfigData
{
    public const string fileName = "qz_internet_check_config.json";
    public const int MAX_RETRY_TO_BLACK_LIST = 1000;

    /// <summary>The pause between cycles stops growing once it has passed this.</summary>
    public int maxUpdateIntervalInMillis;
    public int timeoutInMillis;
    public int updateIntervalInMillisIfNotReachable;

    /// <summary>An entry that begins with "http" is asked for its Date header, any other over SNTP.</summary>
    public List<string>? timeServersList;

    /// <summary>The statuses that mean "no connection"; without a set there are none.</summary>
    public HashSet<int>? invalidHttpCodes;

    internal int sntpPort = 123;
    internal int sntpTimeoutInMillis = 5000;

    private readonly Dictionary<string, int> serverFailureCountDict = [];
    private int lastServerIndex;

    [JsonIgnore]
    public string GetFirstServer => Servers[0];

    /// <summary>Steps a cursor round the list. The walks do not use it: each keeps a position of its own.</summary>
    [JsonIgnore]
    public string GetNextServer => Servers[lastServerIndex = (lastServerIndex + 1) % Servers.Count];

    internal List<string> Servers => timeServersList is { Count: > 0 } list ? list : timeServersList = DefaultServers();

    public static QZInternetConfigData GetDefaultData() => new()
    {
        maxUpdateIntervalInMillis = 20000,
        timeoutInMillis = 5000,
        updateIntervalInMillisIfNotReachable = 3000,
        timeServersList = DefaultServers(),
        invalidHttpCodes = [400, 401, 404, 408, 410, 444, 451, 502, 504],
    };

    public void ResetServerIndex() => lastServerIndex = 0;

    public bool IsHttpCodeValid(int code) => invalidHttpCodes?.Contains(code) != true;

    public void BlackListServer(string? name)
    {
        if (!string.IsNullOrEmpty(name))
        {
            serverFailureCountDict[name] =
                (serverFailureCountDict.GetValueOrDefault(name) % MAX_RETRY_TO_BLACK_LIST) + 1;
        }
    }

    public bool IsServerBlackListed(string name)
    {
        bool isListed = serverFailureCountDict.GetValueOrDefault(name) > MAX_RETRY_TO_BLACK_LIST;
        Log.Info($"QZInternetTime->>IsServerBlackListed, Name: {name}, IsBlacklisted: {isListed}");
        return isListed;
    }

    private static List<string> DefaultServers() =>
        [.. SdkSettings.Current.timeSources.Select(SdkSettings.FollowServer).Distinct()];
}
