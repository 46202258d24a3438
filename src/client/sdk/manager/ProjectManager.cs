using System.Text.Json.Serialization;

namespace Vantorra.Client.Sdk;

/// <summary>The project configuration: the game's ids and the address of every service of the SDK.</summary>
public class ProjectManager
{
    internal const string ResourceFolder = "QuorzenData/qz_plugins_config_info/";

    private static ProjectManager? instance;
    private static string? originalJsonData;

    public string gameName = "";
    public string gameIdAndroid = "";
    public string gameIdIOS = "";
    public string gameIdAmazon = "";
    public string gameIdTizen = "";
    public string gameIdTVOS = "";
    public string platformIndependentGameId = "";
    public string qzaCheckUrl = "";
    public string qzaSendUrlDefaultAndroid = "";
    public string qzaSendUrlDefaultiOS = "";
    public string pricingToolUrl = "";
    public string pricingToolUrl_v2 = "";
    public string gameVariableApiUrl = "";
    public string inboxSystemUrl = "";
    public string abPluginUrl = "";
    public string qrCodeUrlDomain = "";
    public string countryUrl = "";
    public string newsFeedPluginUrl = "";
    public string currencyUrl = "";
    public string tickerSystemUrl = "";
    public string androidProjectId = "";
    public string pushNotificationUrl = "";
    public string leaderboardUrl = "";
    public string liveEventsUrl = "";
    public string facebookAppId = "";
    public string facebookAppName = "";
    public Plateform platform;

    public static ProjectManager? Instance => GetInstance();

    [JsonIgnore]
    public string GameId => platform == Plateform.TIZEN ? "" : GameIdOn(platform) ?? "";

    [JsonIgnore]
    public string PlatformIndependentGameId => platformIndependentGameId?.ToLowerInvariant() ?? "";

    /// <summary>Null while the resource is missing or garbled; the next call tries again.</summary>
    public static ProjectManager? GetInstance()
    {
        if (instance is null && ReadJsonData() is { } project)
        {
            project.platform = DeviceInfoManager.GetPlatform();
            instance = project;
        }

        return instance;
    }

    public static ProjectManager? GetInstance(string? json) => instance ??= ReadJsonData(json);

    public static ProjectManager? ReadJsonData() => ReadJsonDataWithFilePath(ResourceFolder + GetFileName());

    public static ProjectManager? ReadJsonData(string? json)
    {
        if (string.IsNullOrEmpty(json))
        {
            QZPluginsLogs.LogImportant("Game Id and Urls json file in not properly placed inside resource folder");
            return null;
        }

        originalJsonData = json;
        return QZJsonHelper.Deserialize<ProjectManager>(json);
    }

    public static ProjectManager? ReadJsonDataWithFilePath(string resourcePath) =>
        ReadJsonData(ReadConfigText(resourcePath));

    public static string GetFileName()
    {
        string name = Util.ListResources(ResourceFolder).LastOrDefault(file => file.Contains("qz_game_info")) ?? "";
        QZPluginsLogs.LogImportant("FileName: " + name);
        return name;
    }

    public static string? GetOriginalJsonData() => originalJsonData;

    public string GetDefaultUrlToSendQZA()
    {
        (string? configured, string script) = platform switch
        {
            Plateform.None => throw NoPlatform(),
            Plateform.Android => (qzaSendUrlDefaultAndroid, "data_android1.0.php"),
            Plateform.IOS => (qzaSendUrlDefaultiOS, "data3.0.php"),
            Plateform.Amazon => ("", "data_amazon1.0.php"),
            Plateform.TVOS_IOS => ("", "dataiostv3.0.php"),
            _ => ("", ""),
        };
        string url = string.IsNullOrEmpty(configured)
            ? SdkSettings.FollowServer(SdkSettings.Current.analyticsBaseUrl) + script
            : configured;
        QZPluginsLogs.Log("Default Url for QZA Event Send=" + url);
        return url;
    }

    /// <summary>The resource's text, with its addresses pointing at the server in use.</summary>
    internal static string? ReadConfigText(string resourcePath) =>
        Util.ReadFileFromResourceFolder(resourcePath) is { } text ? SdkSettings.FollowServer(text) : null;

    internal string? GameIdOn(Plateform code) => code switch
    {
        Plateform.None => throw NoPlatform(),
        Plateform.Android => gameIdAndroid,
        Plateform.IOS => gameIdIOS,
        Plateform.Amazon => gameIdAmazon,
        Plateform.TVOS_IOS => gameIdTVOS,
        Plateform.TIZEN => gameIdTizen,
        _ => null,
    };

    private static InvalidOperationException NoPlatform() => new("Please assign Plateform in QZPluginManager Script");
}
