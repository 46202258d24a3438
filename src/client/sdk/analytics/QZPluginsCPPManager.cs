/*
 * Passes configuration, lifecycle changes, the user ID and events to the native analytics library.
 * Initialize creates the component, whose OnCreated hands over the project settings and the saved
 * user ID; InitializeQZAnalytics is a separate step that needs a ProjectManager instance. Calls
 * made through Library do nothing in an editor, where it is null.
 */
namespace Vantorra.Client.Sdk;

/// <summary>Starts the SDK's analytics library, keeps it told of pause and quit, and hands it the events.</summary>
public sealed class QZPluginsCPPManager : Component
{
    public const string dllImportValue = "qzplugins";

    /// <summary>
    /// Links two runs: SetPBUserId stores the ID under this key and OnCreated restores it.
    /// </summary>
    private const string UserIdKey = "QZ_PLUGINS_PB_USER_ID_FOR_QZA";

    /// <summary>
    /// Cleared in OnDestroyed, so that a later Initialize creates a new component.
    /// </summary>
    private static QZPluginsCPPManager? instance;

    /// <summary>Null in an editor, where the library is never called.</summary>
    private static INativeLibrary? Library => DeviceProfile.IsEditor ? null : Services.NativeLibrary;

    public static void Initialize() => instance ??= SdkObjects.Create<QZPluginsCPPManager>("QZPluginsCPPManager");

    public static void InitializeQZAnalytics()
    {
        // Returns without a log entry or a retry, so the caller must call again once a project
        // exists.
        if (Library is not { } library || ProjectManager.GetInstance() is not { } project)
        {
            return;
        }

        // Strips the backslashes from escaped JSON, so {\"a\":1} becomes {"a":1}; a missing
        // variable gives an empty string.
        string config = PluginsManager.GetVariableValue("QZ_PLUGINS_QZA_CONFIG_DATA")?.Replace("\\", "") ?? "";
        // Hands over the headers before the library's analytics start.
        SetCustomHeadersForQZA();
        library._InitializeQZA(PluginsManager.gameId, project.qzaCheckUrl, project.GetDefaultUrlToSendQZA(), config);
    }

    public static void SendQZAEvent(
        string? eventName, string? subEventName, string? currencyName, string? currencyValue, string? accountBalance) =>
        Library?._SendEvent(eventName, subEventName, currencyName, currencyValue, accountBalance);

    public static void SetPBUserId(string? userId)
    {
        // A null or empty ID is ignored, so this method cannot clear a saved one.
        if (Library is { } library && !string.IsNullOrEmpty(userId))
        {
            QZPlayerPref.SetString(UserIdKey, userId);
            library._SetPBUserId(userId);
        }
    }

    public static void SetDebugFlag(bool flag) => Library?._SetDebugFlag(flag);

    protected override void OnCreated()
    {
        instance = this;
        string projectConfig = ReadProjectConfig();
        string blockedDevices = Util.ReadFileFromResourceFolder(Util.BlockedDevicesResource) ?? "";
        DeviceInfoAndroid.Initialize();
        QZAndroidNativeManager.Initilize();
        SetDebugFlag(QZPluginsLogs.DebugLogEnabled);
        SetContextForJavaPlugin();
        // Either text may be empty: a config or resource that cannot be read is replaced with ""
        // and start-up goes on.
        Library?._InitializePluginsManagerWithBlockedDevices(projectConfig, blockedDevices);
        SetSavedPBUserIdToNative();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            Library?._OnPause();
        }
        else
        {
            Library?._OnResume();
        }
    }

    protected override void OnQuit() => Library?._OnApplicationQuit();

    protected override void OnDestroyed() => instance = null;

    private static void SetContextForJavaPlugin() =>
        AndroidNativeManager.CallInActivity(AndroidNativeManager.CLASS_UTIL, "setContext");

    private static void SetSavedPBUserIdToNative()
    {
        string userId = QZPlayerPref.GetString(UserIdKey, "");
        QZPluginsLogs.Log("QZPluginsCPPManager.SetSavedPBUserIdToNative()->>Setting to native" + userId);
        if (userId != "")
        {
            Services.NativeLibrary._SetPBUserId(userId);
        }
    }

    private static void SetCustomHeadersForQZA()
    {
        Dictionary<string, object?>? project =
            QZJsonHelper.Deserialize<Dictionary<string, object?>>(ReadProjectConfig());
        // A missing project or key passes null to Serialize; headers are sent only if text comes
        // back.
        if (QZJsonHelper.Serialize(project?.GetValueOrDefault("customHeadersForAlibaba")) is { } headers)
        {
            Library?._SetCustomHeadersForQZA(headers);
        }
    }

    private static string ReadProjectConfig() => ProjectManager.ReadConfigText(GetGameConfigFilePath()) ?? "";

    private static string GetGameConfigFilePath() => ProjectManager.ResourceFolder + ProjectManager.GetFileName();
}
