using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Vantorra.Client.Sdk;

/// <summary>
/// The base of the SDK's manager component: the state that every service reads, the start-up that fills it, and the
/// target of the device's messages.
/// </summary>
public abstract partial class PluginsManager : Component, IMessageReceiver
{
    public const string CLASS_NAME = "PluginManager";
    public const string DATABASE_NAME = "qz_plugins_database.db";
    public const string NAME_QZ_PLUGINS_MANAGER = "QZPluginManager";
    public const string FILE_NAME_QZ_PLUGINS_CONFIG = "QZPluginsConfig.txt";

    private const string BuildVersionKey = "qz_plugin_build_version";

    public static readonly List<WWWInfo> wwwToDestroyList = [];
    public static PluginsManager? instance;
    public static bool hasInitilized;
    public static string gameId = "";
    public static ProjectManager? projectManager;
    public static bool isBuildVersionChanged;
    public static Action<string>? onGPGSUserInfoFetched;

    /// <summary>True when the app goes to the background, false when it returns.</summary>
    public static event Action<bool>? OnApplicationPaused;

    public static void InitializeUtilClasses()
    {
        QZPluginsLogs.isEditor = DeviceProfile.IsEditor;
        QZEngineManager.persistentDataPathEngine = DataFolder.Root;
        if (!DeviceProfile.IsEditor)
        {
            QZTimer.Instance.Initialize();
        }
    }

    /// <summary>Empty without a project configuration.</summary>
    public static string GetGameId()
    {
        gameId = projectManager?.GameIdOn(DeviceInfoManager.GetPlatform()) ?? gameId;
        QZPluginsLogs.LogImportant(": Selected Game ID=" + gameId);
        return gameId;
    }

    /// <summary>The first run of each build resets the cached data.</summary>
    public static bool IsBuildVersionChanged() => Guard.Try(() =>
    {
        string? current = DeviceInfoManager.GetBuildVersion();
        // A device that names no version stores none; that is a version of its own, not a first run. A manager
        // made without the utility start-up must still find the stored version.
        QZPlayerPref.Load();
        if (QZPlayerPref.IsFileUnread)
        {
            // The stored version is not known: a reset now would throw away what this build has cached.
            QZPluginsLogs.LogImportant("IsBuild Version Changed: unknown while the preferences cannot be read");
            return false;
        }

        string? saved = QZPlayerPref.HasKey(BuildVersionKey) ? QZPlayerPref.GetString(BuildVersionKey) : "-1";
        bool isChanged = saved != current;
        QZPluginsLogs.LogImportant($"Saved Version: {saved}, Current Version: {current}");
        QZPluginsLogs.LogImportant($"IsBuild Version Changed: {isChanged}");
        if (isChanged)
        {
            Util.putStringInPref(BuildVersionKey, current);
            DeleteQZPluginsData();
        }

        return isChanged;
    });

    public static void DeleteQZPluginsData()
    {
        Util.putFloatInPref(GameVariableAPI.VersionKey, 0);
        Util.putStringInPref("QZ_PRICING_DATA_VERSION", "0.0.0");
        foreach (string folder in (string[])["/CDN_Files/", "/News_Feeds_Images", "/LogFiles"])
        {
            Util.DeleteDirectory(GetQZPluginsDataFolderPath() + folder, true);
        }

        PluginsCloudPref.DeleteAll();
    }

    public static void DestroyWWWObjects()
    {
        QZPluginsLogs.Log("DestroyWWWObjects()->>Total WWW to Destroy: " + wwwToDestroyList.Count);
        wwwToDestroyList.ForEach(request => request.Dispose());
        wwwToDestroyList.RemoveAll(request => request.isDisposed);
    }

    public static void DeleteLogFiles() => QZPluginsLogs.DeleteLogFiles();

    public static void DisableJNILogs() => instance?.DisableJNILogs_Native();

    /// <summary>
    /// The SDK's rule for server certificates. It is the web stack's own, so nothing needs installing.
    /// </summary>
    public static bool MyRemoteCertificateValidationCallback(
        object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors) =>
        errors == SslPolicyErrors.None;

    public static void OnAndroidNativeDialogClicked(string data)
    {
        QZPluginsLogs.Log("OnAndroidNativeDialogClicked->>data: " + data);
        AndroidUtil.InvokeNativeDialogCallback(AndroidUtil.ParseStringToDialogButton(data));
    }

    public static void OnGPGSUserInfoFetched(string data) => onGPGSUserInfoFetched?.Invoke(data);

    public abstract void SetPushNotificationStateForIOS(bool isOn);

    public abstract object? LoadAssetBundle(IReadOnlyDictionary<string, object> bundle, string name, Type type);

    public abstract void DisableJNILogs_Native();

    void IMessageReceiver.Receive(string method, string text)
    {
        switch (method)
        {
            case nameof(OnAndroidNativeDialogClicked):
                OnAndroidNativeDialogClicked(text);
                break;
            case nameof(OnGPGSUserInfoFetched):
                OnGPGSUserInfoFetched(text);
                break;
        }
    }

    protected override void OnCreated()
    {
        instance = this;
        QZEngineManager.persistentDataPathEngine = DataFolder.Root;
        QZEngineManager.Initialize(this);
        QZCountryUtil.Instance.Initialize();
        projectManager = ProjectManager.GetInstance();
        gameId = GetGameId();
        isBuildVersionChanged = IsBuildVersionChanged();
        QZPluginsLogs.LogImportant("Library Selected Plateform=" + DeviceInfoManager.GetPlatform());
        hasInitilized = true;
    }

    protected override void OnPause(bool paused) => OnApplicationPaused?.Invoke(paused);

    protected override void OnDestroyed()
    {
        if (Stage.All<PluginsManager>().Exists(other => other != this))
        {
            Log.Info("Find Multiple QZPlugins Manager Object");
            return;
        }

        QZPluginsLogs.Destroy();
    }

    // The engine destroys nothing when the process ends.
    protected override void OnQuit() => QZPluginsLogs.Destroy();
}
