namespace Vantorra.Client.Sdk;

/// <summary>
/// Location on Android. This build can ask for the permission, but reads neither a place nor the service.
/// </summary>
public static class AndroidLocation
{
    public static readonly QZLocation lastKnownLocation = new();

    public static void Initialize() { }

    public static void AskForLocationService() { }

    public static string? GetUserLastKnownLocation() => null;

    public static bool IsLocationServiceEnabled() => false;

    public static bool IsLocationPermissionGranted() => false;

    public static void RequestLocationPermissionForAndroid(
        string? educationalMsg, string? appSettingDialogMsg, Action<bool>? callback) =>
        AndroidPermissionUtil.RequestSelectiveAndroidPermission(
            educationalMsg, appSettingDialogMsg, AndroidPermissionUtil.PERMISSION_FINE_LOCATION, answers =>
            {
                bool isGranted = IsGrantedIn(answers ?? []);
                QZPluginsLogs.Log(
                    "QZLocationManager.AskForLocationPermission()->>Is location permission granted" + isGranted);
                if (isGranted)
                {
                    AndroidNativeManager.CallInActivity(DeviceClasses.Location, "startLocationUpdates");
                }

                callback?.Invoke(isGranted);
            });

    private static bool IsGrantedIn(PermissionData[] answers)
    {
        foreach (PermissionData answer in answers)
        {
            QZPluginsLogs.Log("QZLocationManager.RequestLocationPermission_Callback()->>Permission: " + answer.name);
            if (answer.name == AndroidPermissionUtil.PERMISSION_FINE_LOCATION)
            {
                return AndroidPermissionUtil.IsPermissionGranted(answer.name);
            }
        }

        return false;
    }
}
