namespace Vantorra.Client.Sdk;

// Applies a tester's debug configuration.
public abstract partial class PluginsManager
{
    /// <summary>The text is the debug configuration; only a development build passes one.</summary>
    public static void ManageQZPluginsDebugger(string? configText)
    {
        QZPluginsLogs.DebugLogEnabled = DeviceProfile.IsDevelopmentBuild;
        if (configText is not null && QZDebugConfigData.ParseJsonData(configText) is { } config)
        {
            if (config.ShouldBackupQZPluginsPrefData())
            {
                QZPluginsLogs.LogImportant("Plugins Backup End, Backup Copied in path: " + BackupQZPluginsData());
            }

            QZPluginsLogs.DebugLogEnabled = config.IsLogEnabled;
            config.SetStagingUrls();
        }

        QZPluginsLogs.LogImportant("Quorzen Plugins Logger: " + QZPluginsLogs.DebugLogEnabled);
    }

    /// <summary>
    /// Copies the SDK's files to shared storage when the debug configuration asks for it; answers where to.
    /// </summary>
    public static string BackupQZPluginsData()
    {
        if (DeviceInfoManager.GetPlatform() != Plateform.Android
            || Util.ReadFromExternalStorage_Android(FILE_NAME_QZ_PLUGINS_CONFIG) is not { } config
            || !config.Contains(QZDebugConfigData.BackupFlag)
            || AndroidNativeManager.GetExternalStoragePath() is not { Length: > 0 } sharedStorage)
        {
            return "";
        }

        string target = sharedStorage + "/QZPluginsBackupData";
        string sdkData = GetQZPluginsDataFolderPath();
        Util.DeleteDirectory(target);
        foreach (string source in (string[])[sdkData, Path.GetDirectoryName(sdkData) + "/QZPluginsNativeFiles"])
        {
            if (Directory.Exists(source))
            {
                Util.CopyDirectory(source, $"{target}/{Path.GetFileName(source)}", copySubDirs: true);
            }
        }

        return target;
    }
}
