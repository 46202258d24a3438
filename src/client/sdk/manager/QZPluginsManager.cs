using System.Collections;

namespace Vantorra.Client.Sdk;

/// <summary>The SDK's manager, and the game's entry points to it.</summary>
public sealed class QZPluginsManager : PluginsManager
{
    public new const string CLASS_NAME = "QZPluginsManager";

    private const float CountryEventDelay = 5;

    public static QZPluginsManager? Instance => instance as QZPluginsManager;

    /// <summary>The full start-up; later calls only hand the manager back.</summary>
    public static QZPluginsManager Initialize()
    {
        if (Instance is { } manager)
        {
            QZPluginsLogs.LogImportant("QZPluginsManagerInitialize()->>Already Initialized");
            return manager;
        }

        InitializeUtilClasses();
        QZPluginsCloudPref.Initialize();
        return SdkObjects.Create<QZPluginsManager>(NAME_QZ_PLUGINS_MANAGER);
    }

    /// <summary>
    /// Brings up the dispatcher, the clock, the bridges, the log and the preferences. It bears repeating.
    /// </summary>
    public static new void InitializeUtilClasses()
    {
        QZEngineMainThreadHelper.CreateInstance();
        PluginsManager.InitializeUtilClasses();
        DeviceInfoAndroid.Initialize();
        QZAndroidNativeManager.Initilize();
        QZIOSNativeManager.Initialize();
        QZNativeLogs.Initialize();
        QZPlayerPref.CreateInstance();
        QZIOSNativeManager.RegisterForAdNetworkAttribution();
        ManageQZPluginsDebugger(
            DeviceProfile.IsDevelopmentBuild ? ReadFromExternalStorage(FILE_NAME_QZ_PLUGINS_CONFIG) : null);
    }

    public static void InitializeQZAnalytics() => QZPluginsCPPManager.InitializeQZAnalytics();

    public static void RegisterQZPushNotification()
    {
        QZPluginsLogs.Log("Register");
        QZPushNotification.RegisterForPushNotification(gameId, projectManager?.pushNotificationUrl);
    }

    public static void SendAnalyticsEvent(
        string eventName, string subEventName,
        string currencyName = "", string currencyValue = "", string balance = "") =>
        QZPluginsCPPManager.SendQZAEvent(eventName, subEventName, currencyName, currencyValue, balance);

    public static void SetPBUserId(string? userId) => QZPluginsCPPManager.SetPBUserId(userId);

    public static new QZPluginsManager GetQZPluginManager() => Instance ?? Initialize();

    public static new QZPluginsManager GetManagerScript() => GetQZPluginManager();

    /// <summary>From shared storage, or else from beside the app's own files.</summary>
    public static string? ReadFromExternalStorage(string fileName) =>
        Util.ReadFromExternalStorage_Android(fileName) is { Length: > 0 } text
            ? text
            : Util.ReadFile(AppContext.BaseDirectory + fileName);

    /// <summary>For tools: puts a manager on the stage without the utility start-up.</summary>
    public static Node AddQuorzenPluginManager()
    {
        if (instance is not null)
        {
            return instance.Node;
        }

        Log.Info("Created new game Object");
        Node node = CreateSceneObject(NAME_QZ_PLUGINS_MANAGER);
        return (node.Get<QZPluginsManager>() ?? node.Add<QZPluginsManager>()).Node;
    }

    public static Node CreateSceneObject(string name) => Stage.Find(name) ?? Stage.Persist(new Node(name));

    public static Plateform GetPlateform() => Plateform.Android;

    /// <summary>Only an iOS build has anything to exclude.</summary>
    public static void ExcludePluginsDataFromICloud() { }

    /// <summary>Only an iOS build lists devices as incompatible.</summary>
    public static void ShowIncompatibleDevicePopup(
        string unsupportedTitle, string unsupportedMessage, string lowEndTitle, string lowEndMessage, string cancelText)
    {
    }

    public override void SetPushNotificationStateForIOS(bool isOn) { }

    public override object? LoadAssetBundle(IReadOnlyDictionary<string, object> bundle, string name, Type type) =>
        bundle.GetValueOrDefault(name) is { } asset && type.IsInstanceOfType(asset) ? asset : null;

    public override void DisableJNILogs_Native() => DeviceClass.LogsCalls = false;

    protected override void OnCreated()
    {
        QZAndroidNativeManager.Initilize();
        QZPushNotification.SetIsGameInBackground(false);
        base.OnCreated();
        InitializeAllQZPlugins();
        QZPluginsCPPManager.Initialize();
        DisableJNILogs_Native();
        StartRoutine(SendQZAEventForCountry());
    }

    private static void InitializeAllQZPlugins() => QZPushNotification.AddScriptWithPluginManager();

    private static IEnumerator SendQZAEventForCountry()
    {
        yield return Wait.RealSeconds(CountryEventDelay);
        new QZAEvent
        {
            name = "Player_Data",
            param_1 = QZCountryUtil.GetCountry(),
            param_2 = QZCountryUtil.GetCountryCode(),
        }.Send();
    }
}
