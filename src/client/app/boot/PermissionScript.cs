namespace Vantorra.Client.App;

/// <summary>Asks for the device's permissions when it starts, and tells the registry once they are granted.</summary>
public sealed class PermissionScript : Component
{
    public static void StartGame(bool a_bGranted) => GameEnvironment.setPermissionContinue();

    /// <summary>Calls back at once when every required permission is already granted.</summary>
    internal static void AskForPermissions(Action<bool> granted)
    {
        AndroidPermissionUtil.onAllRequiredPermissionGrantedCallback = granted;
        QZPluginsManager.InitializeUtilClasses();
        AndroidPermissionUtil.AskAndroidPermissionsOnStart();
    }

    protected override void OnStarted() => AskForPermissions(StartGame);
}
