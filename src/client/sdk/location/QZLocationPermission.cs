namespace Vantorra.Client.Sdk;

/// <summary>One request for the location permission and service, answered once.</summary>
public static class QZLocationPermission
{
    internal static bool isLocationServiceAsked;

    private static Action<bool, bool>? callbackToGame;
    private static LocationPopupParams popupParams;

    /// <summary>The callback learns whether the service is on and whether the permission is granted.</summary>
    public static void AskForLocationPermissionAndService(LocationPopupParams texts, Action<bool, bool>? callback)
    {
        popupParams = texts;
        callbackToGame = callback;
        if (DeviceInfoManager.isEditor)
        {
            CallGameCallback();
        }
        else if (DeviceInfoManager.GetPlatform() is Plateform.Android or Plateform.Amazon)
        {
            AndroidLocation.RequestLocationPermissionForAndroid(
                popupParams.permissionDisabledMsg, popupParams.permissionDisabledMsg, OnPermissionAnswered);
        }
    }

    internal static void CallGameCallback()
    {
        Action<bool, bool>? callback = callbackToGame;
        callbackToGame = null;
        if (callback is null)
        {
            QZPluginsLogs.Log("QZLocationManager.CallGameCallback()->>Callback is null");
            return;
        }

        callback(QZLocationManager.IsLocationServiceEnabled(), QZLocationManager.IsLocationPermissionGranted());
    }

    private static void OnPermissionAnswered(bool isGranted)
    {
        if (QZLocationManager.IsLocationServiceEnabled() || !isGranted)
        {
            CallGameCallback();
            return;
        }

        isLocationServiceAsked = true;
        AndroidLocation.AskForLocationService();
    }
}
