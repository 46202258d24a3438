namespace Vantorra.Client.Sdk;

/// <summary>Hands out the last known location, and receives the device's answers about the location service.</summary>
public sealed class QZLocationManager : Component, IMessageReceiver
{
    private static QZLocationManager? instance;
    private static QZLocation lastKnownLocation = new();

    private static bool UsesAndroidLocation =>
        !DeviceInfoManager.isEditor && DeviceInfoManager.GetPlatform() is Plateform.Android or Plateform.Amazon;

    public static void Initialize()
    {
        instance ??= SdkObjects.Create<QZLocationManager>("QZLocationManager");
        if (UsesAndroidLocation)
        {
            AndroidLocation.Initialize();
        }
    }

    public static QZLocation GetUserLocation()
    {
        Initialize();
        return Accept(
            UsesAndroidLocation ? AndroidLocation.GetUserLastKnownLocation() : IOSLocation.GetUserLastKnownLocation());
    }

    public static bool IsLocationPermissionGranted() =>
        Ask(AndroidLocation.IsLocationPermissionGranted, IOSLocation.IsLocationPermissionGranted);

    public static bool IsLocationServiceEnabled() =>
        Ask(AndroidLocation.IsLocationServiceEnabled, IOSLocation.IsLocationServiceEnabled);

    public static void AskForLocationPermissionAndService(
        LocationPopupParams popupMessagesParams, Action<bool, bool>? callback)
    {
        Initialize();
        QZLocationPermission.AskForLocationPermissionAndService(popupMessagesParams, callback);
    }

    public static void OnIOSLocationPermissionNativeCallback(string msg)
    {
        if (Util.IsDevice(Plateform.IOS))
        {
            QZLocationPermission.CallGameCallback();
            return;
        }

        QZPluginsLogs.Log(
            "QZLocationManager.OnIOSLocationPermissionNativeCallback()->>Unknown Platform: "
                + Util.GetRuntimePlatform());
    }

    public static void OnLocationServiceNativeCallback(string msg)
    {
        if (Util.IsDevice(Plateform.Android))
        {
            QZLocationPermission.isLocationServiceAsked = false;
            QZLocationPermission.CallGameCallback();
        }
        else if (!Util.IsDevice(Plateform.IOS))
        {
            QZPluginsLogs.Log("QZLocationManager.OnLocationServiceNativeCallback()->>Unknown Platform");
        }
        else if (!IsLocationServiceEnabled())
        {
            QZLocationPermission.CallGameCallback();
        }
    }

    void IMessageReceiver.Receive(string method, string text)
    {
        switch (method)
        {
            case nameof(OnIOSLocationPermissionNativeCallback):
                OnIOSLocationPermissionNativeCallback(text);
                break;
            case nameof(OnLocationServiceNativeCallback):
                OnLocationServiceNativeCallback(text);
                break;
        }
    }

    internal static QZLocation Accept(string? nativeJson)
    {
        if (string.IsNullOrEmpty(nativeJson))
        {
            return lastKnownLocation;
        }

        QZPluginsLogs.Log("QZLocationManager.GetUserLocation()->>Location Received from Native: " + nativeJson);

        // A device without a fix reports 0, 0.
        if (QZJsonHelper.Deserialize<QZLocation>(nativeJson) is { } place and not { latitude: 0, longitude: 0 })
        {
            lastKnownLocation = place;
        }

        return lastKnownLocation;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            return;
        }

        if (Util.IsDevice(Plateform.Android) && QZLocationPermission.isLocationServiceAsked)
        {
            QZLocationPermission.CallGameCallback();
        }

        GetUserLocation();
    }

    private static bool Ask(Func<bool> android, Func<bool> ios) =>
        DeviceInfoManager.isEditor || DeviceInfoManager.GetPlatform() switch
        {
            Plateform.Android or Plateform.Amazon => android(),
            Plateform.IOS => ios(),
            _ => true,
        };
}
