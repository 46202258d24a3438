namespace Vantorra.Client.Sdk.LiveOps;

/// <summary>Finds out whether the player must, or may, update the game.</summary>
public static class QZGameUpdateManager
{
    private const string SkipVersionKey = "forceUpdateSkipVersion";

    private static GameUpdateConfigData? configData;

    /// <summary>The check at boot. Without a published record both of the answer's flags are false.</summary>
    public static GameUpdateConfigData CheckForGameUpdate()
    {
        string? json = PluginsManager.GetVariableValue("forceUpdateConfig");
        QZPluginsLogs.Log(json);
        return configData = string.IsNullOrEmpty(json) ? new() : GameUpdateConfigData.ParseGameUpdateConfigData(json);
    }

    /// <summary>
    /// Checks the record built into the app, after fetching its texts and pictures. The record is not kept.
    /// </summary>
    public static void CheckForGameUpdate(Action<GameUpdateConfigData>? callback)
    {
        if (callback is null)
        {
            QZPluginsLogs.Log("QZGameUpdateManager.ParseConfigFile()->>Callback is null");
        }
        else if (Util.ReadFileFromResourceFolder("force_update_data") is { Length: > 0 } json)
        {
            GameUpdateConfigData.ParseGameUpdateConfigData(json, callback);
        }
        else
        {
            callback(new GameUpdateConfigData());
        }
    }

    /// <summary>True remembers that the player skips the version on offer; false forgets it.</summary>
    public static void SetSkipUpdateState(bool shouldSkip)
    {
        if (configData is null)
        {
            return;
        }

        if (shouldSkip)
        {
            QZPluginsLogs.Log("Setting skip flag for verison: " + configData.NewVersion);
        }

        QZPlayerPref.SetString(SkipVersionKey, shouldSkip ? configData.NewVersion : "");
    }

    public static string GetSkipUpdateState() => QZPlayerPref.GetString(SkipVersionKey, "");

    public static void OpenAppStore()
    {
        if (configData?.StoreUrl() is { Length: > 0 } url)
        {
            Services.Browser.Open(url);
        }
        else
        {
            QZPluginsLogs.Log(
                "QZGameUpdateManager.OpenAppStore()->>Not Supportted to Current Platform, or url is empty");
        }
    }
}
