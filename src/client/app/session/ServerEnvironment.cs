namespace Vantorra.Client.App;

/// <summary>Names the server that the game plays on.</summary>
public static class ServerEnvironment
{
    public const int nLOCAL = 1;
    public const int nDEVELOPMENT = 2;
    public const int nPRODUCTION = 3;

    public const string cLOCAL_IP = "127.0.0.1:8080";
    public const string cDEVELOPMENT_IP = "127.0.0.1:18080";
    public const string cLOCAL_URL = "ws://" + cLOCAL_IP + LoungePath;
    public const string cDEVELOPMENT_URL = "ws://" + cDEVELOPMENT_IP + LoungePath;

    // The connection appends the query's keys.
    const string LoungePath = "/community?";

    /// <summary>Outside production, screens show their cheat buttons.</summary>
    public static int nCurrentEnvironment = nPRODUCTION;

    static string? productionUrlOverride;

    public static string cPRODUCTION_IP => LaunchOptions.ServerUrl.Authority;

    /// <summary>Follows the server's web address: "wss" for https, "ws" for http.</summary>
    public static string cPRODUCTION_URL =>
        productionUrlOverride ?? "ws" + LaunchOptions.ServerAddress(LoungePath)["http".Length..];

    /// <summary>The web address of a path on the current server.</summary>
    public static string WebAddress(string path) => isProductionEnvironment()
        ? LaunchOptions.ServerAddress(path)
        : $"http://{getServerIP()}/{path.TrimStart('/')}";

    /// <summary>Whether others on the way could read the token in the lounge's address.</summary>
    public static bool IsLoginExposed() => new Uri(getServerURL()) is { Scheme: "ws", IsLoopback: false };

    /// <summary>The current server's host and port.</summary>
    public static string? getServerIP() => nCurrentEnvironment switch
    {
        nLOCAL => cLOCAL_IP,
        nDEVELOPMENT => cDEVELOPMENT_IP,
        nPRODUCTION => cPRODUCTION_IP,
        _ => null,
    };

    /// <summary>The current lounge's WebSocket address, without the query's keys.</summary>
    public static string getServerURL() => nCurrentEnvironment switch
    {
        nLOCAL => cLOCAL_URL,
        nDEVELOPMENT => cDEVELOPMENT_URL,
        _ => cPRODUCTION_URL,
    };

    public static void setServerURL(string a_cURL) => productionUrlOverride = a_cURL;

    public static bool isProductionEnvironment() => nCurrentEnvironment == nPRODUCTION;
}
