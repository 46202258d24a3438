using System.Collections;
using System.Globalization;

namespace Vantorra.Client.Sdk;

/// <summary>
/// The player's country, as the server sees it. Readers never wait: they get the cached value or empty text, and an
/// empty cache starts a lookup.
/// </summary>
public sealed class QZCountryUtil
{
    public const string PREF_KEY_COUNTRY_NAME = "QZ_PLUGINS_COUNTRY_NAME";
    public const string PREF_KEY_COUNTRY_CODE = "QZ_PLUGINS_COUNTRY_CODE";
    public const string PREF_KEY_LAST_SERVER_HIT = "QZ_COUNTRY_LAST_SERVER_HIT";

    private const string LookupLog = "QZCountryUtil.RequestForUserLocation->>";
    private const string RefreshLog = "QZCountryUtil->>CanRefreshUserCountryFromServer";

    private static QZCountryUtil? _instance;
    private static bool isRequestInProgress;

    private Action? waitingForLookup;

    private QZCountryUtil() => GameBalancingPlugin.OnGameBalancingInitializeComplete += () =>
    {
        QZPluginsLogs.Log("QZCountryUtil->>OnGameBalancingInitializeComplete->>Callback Received");
        Initialize();
    };

    public static QZCountryUtil Instance => _instance ??= new QZCountryUtil();

    public string CountryName => Read(PREF_KEY_COUNTRY_NAME);

    public string CountryCode => Read(PREF_KEY_COUNTRY_CODE);

    private static long Now => Util.GetMilliSeconds(Clock.LocalNow);

    public static string GetCountry() => Instance.CountryName;

    public static string GetCountryCode() => Instance.CountryCode;

    public static void GetCountryName_Callback(Action<string>? callback) =>
        Instance.ReadWhenKnown(PREF_KEY_COUNTRY_NAME, callback);

    public static void GetCountryCode_Callback(Action<string>? callback) =>
        Instance.ReadWhenKnown(PREF_KEY_COUNTRY_CODE, callback);

    public void Initialize()
    {
        string name = Cached(PREF_KEY_COUNTRY_NAME);
        string code = Cached(PREF_KEY_COUNTRY_CODE);
        bool isMissing = name == "" || code == "";
        QZPluginsLogs.Log("QZCountryUtil->>Initialize->>" + (isMissing
            ? "CountryName or CountryCode is null or empty, so will fetch user location from server"
            : $"CountryName:{name}, CountryCode:{code}"));
        if (isMissing || CanRefreshUserCountryFromServer())
        {
            UpdateUserLocation(null);
        }
    }

    private static string Cached(string key) => QZPlayerPref.GetString(key, "");

    private static bool CanRefreshUserCountryFromServer()
    {
        if (GameBalancingPlugin.GetVariableValue("QZ_COUNTRY_SERVER_REFRESH_DAYS") is not { Length: > 0 } days)
        {
            return false;
        }

        return Guard.Try(
            () =>
            {
                double period = double.Parse(days, CultureInfo.InvariantCulture) * TimeSpan.MillisecondsPerDay;
                long last = QZPlayerPref.GetLong(PREF_KEY_LAST_SERVER_HIT);
                long now = Now;
                bool isDue = period > 0 && period < now - last;
                QZPluginsLogs.Log($"{RefreshLog}->>last: {last}, current: {now}, "
                    + $"DiffFromBackend: {period}, DiffInDevice: {now - last}");
                QZPluginsLogs.Log($"{RefreshLog}->>result: {isDue}");
                return isDue;
            },
            logPrefix: RefreshLog);
    }

    private static void SaveFromHeaders(IReadOnlyDictionary<string, string>? headers)
    {
        if (headers is null)
        {
            QZPluginsLogs.Log("QZCountryUtil.RequestForUserLocation()->>Response Headers are null");
            return;
        }

        bool hasCode = Save("country_code", PREF_KEY_COUNTRY_CODE, "CountryCode", "CountryCode");
        bool hasName = Save("country_name", PREF_KEY_COUNTRY_NAME, "CountryName", "country");
        if (hasCode && hasName)
        {
            QZPlayerPref.SetLong(PREF_KEY_LAST_SERVER_HIT, Now);
        }

        bool Save(string header, string key, string label, string savedAs)
        {
            if (headers.GetValueOrDefault(header)?.ToUpperInvariant() is not { Length: > 0 } value)
            {
                QZPluginsLogs.Log($"{LookupLog}{header} not present in header or value is null");
                return false;
            }

            QZPluginsLogs.Log($"{LookupLog}{label}: {value}");
            QZPluginsLogs.Log($"QZCountryUtil->>Save{label}InLocalCache->>Saving {savedAs}: {value}");
            QZPlayerPref.SetString(key, value);
            return true;
        }
    }

    private string Read(string key)
    {
        string value = Cached(key);
        if (value == "")
        {
            UpdateUserLocation(null);
        }

        return value;
    }

    private void ReadWhenKnown(string key, Action<string>? callback)
    {
        if (Cached(key) is { Length: > 0 } value)
        {
            callback?.Invoke(value);
        }
        else
        {
            UpdateUserLocation(() => callback?.Invoke(Cached(key)));
        }
    }

    // Before the manager exists there is no routine host; its start-up makes the lookup.
    private void UpdateUserLocation(Action? callback)
    {
        waitingForLookup += callback;
        if (!isRequestInProgress)
        {
            QZEngineManager.engineManager?.StartRoutine(RequestForUserLocation());
        }
    }

    private IEnumerator RequestForUserLocation()
    {
        isRequestInProgress = true;
        long start = Now;
        QZPluginsLogs.Log(LookupLog + "Now hitting Location API");
        if (ProjectManager.GetInstance()?.countryUrl is { Length: > 0 } url)
        {
            yield return NetworkUtil.HeadRequest(url, SaveFromHeaders, "QZCountryUtil.RequestForUserLocation()->>");
            QZPluginsLogs.Log($"{LookupLog}Time to hit Url: {(Now - start) / 1000f} seconds");
        }
        else
        {
            QZPluginsLogs.Log(LookupLog + "Country url is Null");
        }

        isRequestInProgress = false;
        (Action? waiting, waitingForLookup) = (waitingForLookup, null);
        waiting?.Invoke();
    }
}
