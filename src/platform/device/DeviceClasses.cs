namespace Vantorra.Platform;

/// <summary>The names by which the SDK asks for the device's plugin classes.</summary>
public static class DeviceClasses
{
    public const string Player = "com.vantorra.player.Player";
    public const string Util = Plugins + "utilities.Util";
    public const string DeviceUtility = Plugins + "utilities.DeviceUtility";
    public const string Dialogs = Plugins + "utilities.AndroidDialogUtil";
    public const string PermissionUtil = Plugins + "utilities.PermissionUtil";
    public const string PermissionManager = Plugins + "permission.PermissionManager";
    public const string PushNotifications = Plugins + "pushnotification.QZPushNotification";
    public const string LocalNotifications = Plugins + "pushnotification.QZLocalNotification";
    public const string Location = Plugins + "location.QZFuseLocationService";
    public const string Shortcuts = Plugins + "appshortcuts.QZAppShortcutsUtil";
    public const string FrameProgressBar = Plugins + "progressbar.ProgressBarManager";
    public const string CircleProgressBar = Plugins + "progressbar.circle.ProgressBarCircleManager";
    public const string BackgroundImage = Plugins + "bgimageengine.EngineBGImageManager";
    public const string HostedAnalytics = "com.quorzen.firebase.analytics.QZFirebaseAnalyticsManager";

    private const string Plugins = "com.quorzen.plugins.";
}
