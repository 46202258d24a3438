namespace Vantorra.Client.Sdk;

/// <summary>
/// A tester's overrides for a development build: debug flags, and staging addresses for the services.
/// </summary>
public class QZDebugConfigData
{
    internal const string BackupFlag = "qzpluginsdatabackup";

    private static QZDebugConfigData? instance;

    public List<string?>? debugFlags;
    public string? stagingQzaCheckUrl;
    public string? stagingPricingToolUrl;
    public string? stagingPricingToolUrl_v2;
    public string? stagingGameVariableApiUrl;
    public string? stagingInboxSystemUrl;
    public string? stagingQrCodeUrlDomain;
    public string? stagingCountryUrl;
    public string? stagingNewsFeedPluginUrl;
    public string? stagingCurrencyUrl;
    public string? stagingTickerSystemUrl;
    public string? stagingPushNotificationUrl;
    public string? stagingLiveEventsUrl;
    public string? stagingQzaSendUrlDefaultAndroid;
    public string? stagingQzaSendUrlDefaultiOS;

    public bool IsLogEnabled => IsDebugFlagExist("qzpluginslogs");

    /// <summary>The first text that parses holds for the rest of the run.</summary>
    public static QZDebugConfigData? ParseJsonData(string? json)
    {
        if (instance is null && !string.IsNullOrEmpty(json))
        {
            QZPluginsLogs.LogImportant("QZDebugConfigData.ParseJsonData()->>DataToParse" + json);
            instance = QZJsonHelper.Deserialize<QZDebugConfigData>(json);
            instance?.debugFlags = instance.debugFlags?.ConvertAll(flag => flag?.ToLowerInvariant());
        }

        return instance;
    }

    public static QZDebugConfigData? GetInstance() => instance;

    public bool IsDebugFlagExist(string? flag) =>
        !string.IsNullOrEmpty(flag) && debugFlags?.Contains(flag.ToLowerInvariant()) == true;

    public bool ShouldBackupQZPluginsPrefData() =>
        DeviceInfoManager.GetPlatform() == Plateform.Android && IsDebugFlagExist(BackupFlag);

    public void SetStagingUrls()
    {
        if (ProjectManager.GetInstance() is not { } project)
        {
            return;
        }

        Override(ref project.qzaCheckUrl, stagingQzaCheckUrl);
        Override(ref project.pricingToolUrl, stagingPricingToolUrl);
        Override(ref project.pricingToolUrl_v2, stagingPricingToolUrl_v2);
        Override(ref project.gameVariableApiUrl, stagingGameVariableApiUrl);
        Override(ref project.inboxSystemUrl, stagingInboxSystemUrl);
        Override(ref project.qrCodeUrlDomain, stagingQrCodeUrlDomain);
        Override(ref project.countryUrl, stagingCountryUrl);
        Override(ref project.newsFeedPluginUrl, stagingNewsFeedPluginUrl);
        Override(ref project.currencyUrl, stagingCurrencyUrl);
        Override(ref project.tickerSystemUrl, stagingTickerSystemUrl);
        Override(ref project.pushNotificationUrl, stagingPushNotificationUrl);
        Override(ref project.liveEventsUrl, stagingLiveEventsUrl);
        Override(ref project.qzaSendUrlDefaultAndroid, stagingQzaSendUrlDefaultAndroid);
        Override(ref project.qzaSendUrlDefaultiOS, stagingQzaSendUrlDefaultiOS);
    }

    private static void Override(ref string url, string? stagingUrl)
    {
        if (!string.IsNullOrEmpty(stagingUrl))
        {
            url = stagingUrl;
        }
    }
}
