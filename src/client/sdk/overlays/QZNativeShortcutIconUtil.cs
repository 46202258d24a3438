namespace Vantorra.Client.Sdk;

/// <summary>Shortcuts on the device's home screen, and which of them launched the app.</summary>
public static class QZNativeShortcutIconUtil
{
    private static bool HasShortcuts =>
        !DeviceInfoManager.isEditor && DeviceInfoManager.GetPlatform().IsAndroidFamily();

    public static void AddHomeScreenIcon(string title, string subTitle, string developerData, string imgName)
    {
        QZPluginsLogs.Log("QZNativeShortcutIconUtil()->>Adding Shortcut for Title: " + title);
        if (HasShortcuts)
        {
            AndroidNativeManager.CallInActivity(
                DeviceClasses.Shortcuts, "setDynamicShortcut", developerData, title, subTitle, imgName);
        }
    }

    public static string? GetShortcutIconLaunchValue()
    {
        if (DeviceInfoManager.isEditor)
        {
            return "";
        }

        string? value = HasShortcuts
            ? AndroidNativeManager.CallInActivity<string>(DeviceClasses.Shortcuts, "getClickedShortIconId")
            : "";
        QZPluginsLogs.Log("QZNativeShortcutIconUtil.GetShortcutIconLaunchValue()->>Value: " + value);
        return value;
    }

    public static void ResetShortcutIconLaunchValue()
    {
        QZPluginsLogs.Log("QZNativeShortcutIconUtil.ResetShortcutIconLaunchValue()->>Called");
        if (HasShortcuts)
        {
            AndroidNativeManager.CallInActivity(DeviceClasses.Shortcuts, "resetClickedShortIconValueInPref");
        }
    }
}
