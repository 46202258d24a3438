using Vantorra.Client.Sdk.LiveOps.InboxSystem;

namespace Vantorra.Client.Sdk;

/// <summary>The preference store for values that a server may mirror, such as the flags of inbox rewards.</summary>
public abstract class PluginsCloudPref
{
    public const string KEY_SYNC_TIME = "syncTime";

    private const string LocalSyncTimeKey = "qz_cloupd_pref_sync_time_local";
    private const string MergeLog = "PluginsCloudPref.MergerLocalAndCloudPrefData()->>Called, ";

    public static PluginsCloudPref? instance;

    private readonly PreferenceFile file = new(StorePath);
    private readonly List<string> keysToDeleteWhenMerge = [];
    private Dictionary<string, object?> cloudDataDict = [];
    private bool isCloudDataReceived;

    protected PluginsCloudPref()
    {
        if (file.Load() is { } stored)
        {
            cloudDataDict = stored;
        }
        else
        {
            QZPluginsLogs.Log("LoadSavedCloudPrefData()->>No Data found for Cloud Pref Data");
        }
    }

    private static string StorePath => Util.CombinePersistancePath("QZCloudPref.bin");

    public static string GetStringFromCloud(string key)
    {
        if (instance?.cloudDataDict.GetValueOrDefault(key) is { } value)
        {
            return Convert.ToString(value) ?? "";
        }

        QZPluginsLogs.Log("GetStringFromCloud()->>Cloud Data Pref is not initialized");
        return "";
    }

    public static void SetStringInCloud(string key, string value)
    {
        if (instance is null)
        {
            QZPluginsLogs.Log("SetStringInCloud()->>Cloud Data Pref is not initialized");
            return;
        }

        instance.cloudDataDict[key] = value;
        instance.file.Set(key);
        instance.Save();
    }

    public static void DeleteKey(string key)
    {
        instance?.file.Removed(key.Equals);
        instance?.cloudDataDict.Remove(key);
        instance?.Save();
    }

    public static void DeleteKeysContains(string text)
    {
        instance?.file.Removed(key => key.Contains(text, StringComparison.Ordinal));
        instance?.cloudDataDict.RemoveKeysContaining(text);
        instance?.Save();
    }

    /// <summary>Deletes only the file: the next save writes the values in memory again.</summary>
    public static void DeleteAll()
    {
        // Should the file stay, as one held by another program may, its values still count as deleted.
        instance?.file.Removed(_ => true);
        Util.DeleteFile(StorePath);
        QZPluginsLogs.Log("Delete All Values from Cloud Pref data");
    }

    public static void DeleteExpiredInboxData()
    {
        if (instance is not { cloudDataDict.Count: > 0 })
        {
            return;
        }

        instance.keysToDeleteWhenMerge.AddRange(instance.cloudDataDict.Keys
            .Where(key => key.Contains("_is", StringComparison.Ordinal) && Reward.IsRewardExpired(key.Split('_')[0])));
        instance.keysToDeleteWhenMerge.ForEach(DeleteKey);
    }

    public static long GetLocalSyncTimeFromPref() =>
        Util.ConvertStringToLong(QZPlayerPref.GetString(LocalSyncTimeKey), 0);

    public static void UpdateLocalSyncTimeInPref(string currentTime) =>
        QZPlayerPref.PutValue(LocalSyncTimeKey, currentTime);

    public abstract void SyncDataWithCloudPref(Dictionary<string, object?> data);

    public void Save() => Guard.Try(
        () =>
        {
            bool mayWrite = file.MayWrite(cloudDataDict);
            SyncDataWithCloudPref(cloudDataDict);
            if (mayWrite)
            {
                QZPluginsLogs.Log("Cloud Pref data saved: " + Util.WriteObjectToStorage(cloudDataDict, file.FilePath));
            }
        },
        "Error in saving Cloud Pref data");

    /// <summary>Merges the server's values in, once; where both have a key, the side saved later wins.</summary>
    public void MergerLocalAndCloudPrefData(Dictionary<string, object?>? serverData)
    {
        QZPluginsLogs.Log($"{MergeLog}Server Dict Size: {serverData?.Count.ToString() ?? "null"}");
        if (serverData is null || isCloudDataReceived)
        {
            return;
        }

        long serverTime = PreferenceTable.Read(serverData.GetValueOrDefault(KEY_SYNC_TIME), -1, Convert.ToInt64);
        bool serverWins = GetLocalSyncTimeFromPref() < serverTime;
        QZPluginsLogs.Log(MergeLog + (serverWins
            ? "Server Data timestamp is Greater, Merging Server Data with local data"
            : "Local Data timestamp is Greater, Merging Local Data with server Data"));

        var merged = new Dictionary<string, object?>(serverWins ? cloudDataDict : serverData);
        foreach ((string key, object? value) in serverWins ? serverData : cloudDataDict)
        {
            merged[key] = value;
        }

        cloudDataDict = merged;
        DeleteExpiredInboxData();
        isCloudDataReceived = true;
    }
}
