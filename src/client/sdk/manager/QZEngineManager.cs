namespace Vantorra.Client.Sdk;

/// <summary>The SDK's data folder, and the component that hosts its routines.</summary>
public static class QZEngineManager
{
    public const string FOLDER_DATA = "pellimoor";

    /// <summary>Null until the SDK manager has been created.</summary>
    public static Component? engineManager;
    public static string? persistentDataPathEngine;

    private static string? folderPathForQZPlugin;

    private static string PersistentDataPath =>
        string.IsNullOrEmpty(persistentDataPathEngine)
            ? persistentDataPathEngine = DataFolder.Root
            : persistentDataPathEngine;

    public static void Initialize(Component host) => engineManager = host;

    public static string GetQZPluginsDataFolderPath()
    {
        if (folderPathForQZPlugin is null)
        {
            string storage = DeviceInfoManager.isEditor ? PersistentDataPath : GetStoragePathForPluginData();
            folderPathForQZPlugin = storage == "" ? null : $"{storage}/{FOLDER_DATA}";
        }

        return folderPathForQZPlugin ?? "";
    }

    public static string GetStoragePathForPluginData()
    {
        Plateform platform = DeviceInfoManager.GetPlatform();
        if (platform.IsAndroidFamily())
        {
            return OrPersistentDataPath(AndroidNativeManager.GetAppDataDir());
        }

        return OrPersistentDataPath(platform.IsAppleFamily() ? IOSNativeManager._GetPersistentDataPath() : null);
    }

    public static string GetExternalQZPluginsDataFolder()
    {
        string? shared =
            DeviceInfoManager.GetPlatform().IsAndroidFamily() ? AndroidNativeManager.GetExternalStoragePath() : null;
        QZPluginsLogs.LogImportant("Native QZPluginsBaseFolder: " + (string.IsNullOrEmpty(shared) ? "Null" : shared));
        return OrPersistentDataPath(shared) + "/Quorzen";
    }

    /// <summary>Starts a routine on <see cref="engineManager"/>; throws before the SDK manager exists.</summary>
    public static void Run(System.Collections.IEnumerator routine) =>
        (engineManager ?? throw PluginsManager.NoManager()).StartRoutine(routine);

    private static string OrPersistentDataPath(string? path) => string.IsNullOrEmpty(path) ? PersistentDataPath : path;
}
