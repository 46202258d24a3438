/*
 * Links the game to the device's notification classes through static methods that pick the native
 * call by platform. RegisterForPushNotification starts the registration; its answer comes back as
 * a named message through Receive and goes on to onPushNotificationRegistration. Notifications
 * that opened the game are fetched by the component itself, on creation and on each resume, and
 * passed to onNotificationOpened. Pausing, resuming and quitting also update the device's
 * background flag. Handlers should be in place before the component is added, since whatever
 * arrives without one is dropped.
 */
using System.Collections;
using static Vantorra.Client.Sdk.AndroidNativeManager;

namespace Vantorra.Client.Sdk;

/// <summary>
/// Registers for remote notifications, schedules local ones, and keeps the device told whether the game is in front.
/// It sits on the manager's object, where the registration's answer arrives.
/// </summary>
public sealed class QZPushNotification : Component, IMessageReceiver
{
    public const string CLASS_JAVA_QZ_PUSH_NOTIFICATION = DeviceClasses.PushNotifications;
    public const string CLASS_JAVA_QZ_LOCAL_NOTIFICATION = DeviceClasses.LocalNotifications;
    public const string PREF_KEY_NOIFICATION_STATE = "qz_notification_stat";

    private const string Push = CLASS_JAVA_QZ_PUSH_NOTIFICATION;

    /// <summary>
    /// Both handlers are static and outlive the component. Assigning with = replaces other
    /// subscribers, so add with += and remove your own when its owner goes away.
    /// </summary>
    public static Action<string?>? onPushNotificationRegistration;
    public static Action<PushNotificationData[]?>? onNotificationOpened;

    private static Plateform PlatformCode => DeviceInfoManager.GetPlatform();

    /// <summary>
    /// On iOS the choice is also kept in the player preferences, where IsPushNotificationEnabled
    /// reads it back; on Android the device side is told and later asked. Other platforms ignore
    /// the call.
    /// </summary>
    public static void SetPushNotificationState(bool val)
    {
        if (Util.IsDevice(Plateform.IOS))
        {
            QZPlayerPref.SetBool(PREF_KEY_NOIFICATION_STATE, val);
            PluginsManager.instance?.SetPushNotificationStateForIOS(val);
        }
        else if (Util.IsDevice(Plateform.Android))
        {
            CallInActivity(Push, "setPushNotificationState", val);
        }
    }

    /// <summary>
    /// The native question is asked on Android alone, because &amp;&amp; stops before it elsewhere
    /// and the result is false.
    /// </summary>
    public static bool IsPushNotificationEnabled() =>
        Util.IsDevice(Plateform.IOS)
            ? QZPlayerPref.GetBool(PREF_KEY_NOIFICATION_STATE)
            : Util.IsDevice(Plateform.Android) && CallInActivity<bool>(Push, "isNotificationEnabled");

    public static bool IsNotificationEnabled()
    {
        Log.Info("This Flag is not valid for this platform");
        return false;
    }

    public static string? GetPushNotificationToken() => CallInActivity<string>(Push, "getPushNotificationToken");

    /// <summary>Hands the device the hours in which it should hold notifications back.</summary>
    public static void UpdateNotificationConfigData()
    {
        if (DeviceProfile.IsEditor)
        {
            return;
        }

        string? config = PluginsManager.GetVariableValue("qz_night_push_config_data");
        QZPluginsLogs.Log("UpdateNotificationConfigData()->>night config_data: " + (config ?? "null"));
        if (string.IsNullOrEmpty(config))
        {
            return;
        }

        // Takes out the escaping, so that {\"from\":22} becomes {"from":22}. Every backslash goes,
        // so no value in this config may depend on one.
        config = config.Replace("\\", "");
        QZPluginsLogs.Log("UpdateNotificationConfigData()->>" + config);
        if (PlatformCode.IsAndroidFamily())
        {
            CallInActivity(Push, "updateNotificationConfigData", config);
        }
    }

    /// <summary>
    /// Passes the notifications that opened the game, or null, to <see cref="onNotificationOpened"/>.
    /// </summary>
    public static void GetPendingPushData()
    {
        // Stays null in the editor and on Apple platforms, where no native call is made; the
        // handler below is called all the same.
        string? json = null;
        if (!DeviceProfile.IsEditor && !PlatformCode.IsAppleFamily())
        {
            json = CallInActivity<string>(Push, "getSavedPushPayloadData");
            QZPluginsLogs.Log("NotificationData from Native: " + (json ?? "null"));
        }

        // This runs again on each resume, so a handler must cope with repeated calls that bring
        // nothing.
        onNotificationOpened?.Invoke(PushNotificationData.ParseJson(json));
    }

    public static void ClearAllNotifications()
    {
        QZPluginsLogs.Log("ClearAllNotifications()->>");
        if (PlatformCode.IsAndroidFamily())
        {
            CallInActivity(Push, "clearNotifications");
        }
    }

    /// <summary>
    /// Shows the notification after <paramref name="timeInMillis"/>, unless its id is cancelled first.
    /// </summary>
    public static void ScheduleLocalNotification(
        PushNotificationData pushData, long timeInMillis, string? imagePathInStreamingAsset = null)
    {
        // Android gets the path as given, relative to the streaming assets; elsewhere the folder
        // is put in front, so icons/a.png becomes the folder followed by /icons/a.png.
        string? imagePath = Util.IsDevice(Plateform.Android)
            ? imagePathInStreamingAsset
            : $"{Util.StreamingAssetsFolder}/{imagePathInStreamingAsset}";
        if (string.IsNullOrEmpty(pushData.channelName))
        {
            // Must happen before the object is turned into JSON below. It writes to the caller's
            // own object, which keeps this channel if it is used again.
            pushData.channelName = "Quorzen";
        }

        if (PlatformCode.IsAndroidFamily())
        {
            CallInActivity(CLASS_JAVA_QZ_LOCAL_NOTIFICATION, "scheduleLocalNotification",
                pushData.ToJsonString(), timeInMillis, imagePath);
        }
        else if (PlatformCode != Plateform.IOS)
        {
            QZPluginsLogs.Log("Message Notification not supported on this plateform");
        }
    }

    public static void CancelLocalNotification(int id) =>
        CallInActivity(CLASS_JAVA_QZ_LOCAL_NOTIFICATION, "cancelLocalNotification", id);

    /// <summary>A routine that hands over a shipped picture as JPEG bytes, or null.</summary>
    public static IEnumerator ReadImageFromStreamingAssets(string? imagePath, Action<byte[]?>? callback)
    {
        const string Origin = "QZLocalNotification.ReadImageFromStreamingAssets()->>";
        // Stays null for an empty path, a failed read or a failed conversion, so these cases share
        // one way out and the callback still runs.
        byte[]? jpeg = null;
        if (!string.IsNullOrEmpty(imagePath))
        {
            string path = $"{Util.StreamingAssetsFolder}/{imagePath}";
            var read = new LocalRead(path);
            // The texture may be asked for only after this wait, when the read has ended.
            yield return read;
            jpeg = read.ToTexture()?.ToJpeg();
            if (jpeg is null)
            {
                QZPluginsLogs.Log($"{Origin}Error in reading texture at path: {path}, Error: {read.Error}");
            }
        }

        if (callback is null)
        {
            QZPluginsLogs.Log(Origin + "callback is null");
        }

        callback?.Invoke(jpeg);
    }

    /// <summary>
    /// A null or empty id means that registration failed. It is still passed on, so the handler has
    /// to check for it; the log line tells the outcome and not the id.
    /// </summary>
    public static void OnPushNotificationRegistration(string? regId)
    {
        QZPluginsLogs.Conceal(regId);
        QZPluginsLogs.Log(string.IsNullOrEmpty(regId) ? "Registration Failed" : "Registration Succeed");
        if (onPushNotificationRegistration is null)
        {
            QZPluginsLogs.Log("onPushNotificationRegistration is Null");
        }

        onPushNotificationRegistration?.Invoke(regId);
    }

    /// <summary>
    /// Messages are matched by the method's name, so renaming OnPushNotificationRegistration also
    /// changes the name the sender must use. Other messages are ignored.
    /// </summary>
    void IMessageReceiver.Receive(string method, string text)
    {
        if (method == nameof(OnPushNotificationRegistration))
        {
            OnPushNotificationRegistration(text);
        }
    }

    internal static void AddScriptWithPluginManager()
    {
        Node manager = QZPluginsManager.GetQZPluginManager().Node;
        // Keeps the component single, so this may be called repeatedly. A second copy would fetch
        // pending notifications and report pauses twice.
        if (manager.Get<QZPushNotification>() is null)
        {
            QZPluginsLogs.Log("Adding QZPushNotification Script with QZPluginManager Game Object");
            manager.Add<QZPushNotification>();
        }
    }

    internal static void RegisterForPushNotification() =>
        RegisterForPushNotification(ProjectManager.Instance?.GameId, ProjectManager.Instance?.pushNotificationUrl);

    internal static void RegisterForPushNotification(string? gameId, string? url)
    {
        QZPluginsLogs.Log("Initialization of Push Notification");
        if (DeviceProfile.IsEditor)
        {
            return;
        }

        // Registering also switches notifications on, replacing a state that was set earlier.
        SetPushNotificationState(true);
        ProjectManager? project = ProjectManager.Instance;
        // iOS has no case: its part is the call through PluginsManager that
        // SetPushNotificationState has just made.
        switch (PlatformCode)
        {
            case Plateform.None:
                QZPluginsLogs.Log("No Plateform Selected in QZ Plugins Manager");
                break;
            case Plateform.Android or Plateform.TIZEN:
                CallInActivity<string>(Push, "registerForGCM", project?.androidProjectId, gameId, url);
                break;
            case Plateform.Amazon:
                CallInActivity<string>(Push, "registerForADM", PluginsManager.gameId, project?.pushNotificationUrl);
                break;
            case Plateform.TVOS_IOS:
                QZPluginsLogs.Log("Not supported in this platform");
                break;
        }

        // Reached after every case, including the unsupported ones; the method checks the platform
        // itself before it calls the device.
        UpdateNotificationConfigData();
    }

    internal static void SetIsGameInBackground(bool value) => CallInActivity(Push, "setIsGameInBackground", value);

    /// <summary>
    /// Picks up the notification that started the game; those that bring it back later are handled
    /// in OnPause.
    /// </summary>
    protected override void OnCreated()
    {
        QZPluginsLogs.Log("Set App In BackGround from creation");
        GetPendingPushData();
    }

    protected override void OnPause(bool paused)
    {
        QZPluginsLogs.Log("Set App In BackGround from onPause: " + paused);
        // Only a return to the game clears the shown notifications and fetches the pending ones;
        // leaving it just updates the flag below.
        if (!paused && !DeviceProfile.IsEditor)
        {
            ClearAllNotifications();
            GetPendingPushData();
        }

        // Runs in both directions: true on leaving, false on coming back.
        SetIsGameInBackground(paused);
    }

    protected override void OnQuit()
    {
        QZPluginsLogs.Log("Set App In BackGround from onApplicationQuit");
        SetIsGameInBackground(true);
    }
}
