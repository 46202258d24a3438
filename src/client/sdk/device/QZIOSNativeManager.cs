namespace Vantorra.Client.Sdk;

/// <summary>The iOS bridge of a build that has no iOS side: fixed answers, and no effects.</summary>
public sealed class QZIOSNativeManager : IOSNativeManager
{
    public static bool isAttributionFunctionCalled;

    public static void Initialize() => SetInstance(new QZIOSNativeManager());

    public static void RegisterForAdNetworkAttribution() { }

    public static void ShowIDFAPermissionPopup() { }

    public static void InitializeAttributionPlugin() { }

    public static bool IsIDFATrackingAllowed() => true;

    public static bool CanAskIDFATrackingPermission() => false;

    public static bool IsReplayKitAvailable() => false;

    public static bool IsPermissionRestricted(string permissionName) => true;

    public static bool CanMakePayment() => true;

    public static bool IsAppleSignInAvailable() => false;

    public override string GetPersistentDataPath() => DataFolder.Root;

    public override void PrintNativeLog(string msg) { }

    public override void SetQZPluginsLoggerState(bool value) { }
}
