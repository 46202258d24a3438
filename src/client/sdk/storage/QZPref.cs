/*
 * Holds the preferences of one JSON file in a dictionary that is read once, in the constructor,
 * and rewritten whole by Save. Each instance has its own path and values; only the logging switch
 * is shared. Setters go through PutValue, which saves at once, and typed getters go through
 * GetValue and PreferenceTable.Read, where a failed conversion gives the default.
 * DeleteKeyWithoutSave and changes made through GetDictionary reach the file only with the next
 * save.
 */
namespace Vantorra.Client.Sdk;

/// <summary>
/// A preference store in a JSON file of its owner's choice, saved after every change. Read back from the file, whole
/// numbers are longs and other numbers doubles.
/// </summary>
public class QZPref
{
    /// <summary>
    /// Gates the messages sent through Log, for all instances together. Creation and bulk deletions
    /// are logged directly and ignore it.
    /// </summary>
    public static bool isPrefLogsEnabled;

    private readonly string prefPath;
    private readonly Dictionary<string, object?> prefDict;

    public QZPref(string filePath)
    {
        QZPluginsLogs.Log("Creating new QZPref Object for path: " + filePath);
        prefPath = filePath;
        Dictionary<string, object?>? stored = QZJsonHelper.DeserializeFromFile<Dictionary<string, object?>>(filePath);
        if (stored is null)
        {
            QZPluginsLogs.Log("No Data found for Pref Path: " + filePath);
        }

        prefDict = stored ?? [];
    }

    /// <summary>
    /// Hands out the live dictionary, not a copy, so a caller's change is seen by the getters at
    /// once but needs a call to Save.
    /// </summary>
    public Dictionary<string, object?> GetDictionary => prefDict;

    /// <summary>
    /// A null or empty key is refused without saving. A null value is accepted: the key then
    /// exists, and typed reads of it give their defaults.
    /// </summary>
    public void PutValue(string? key, object? value)
    {
        Log($"Putting value, Key: {key}, Value: {value}");
        if (string.IsNullOrEmpty(key))
        {
            Log("Key or Value is null");
            return;
        }

        prefDict[key] = value;
        Save();
    }

    public void SetString(string key, string? value) => PutValue(key, value);

    public void SetInt(string key, int value) => PutValue(key, value);

    public void SetLong(string key, long value) => PutValue(key, value);

    public void SetFloat(string key, float value) => PutValue(key, value);

    public void SetBool(string key, bool value) => PutValue(key, value);

    public object? GetValue(string? key) => key is null ? null : prefDict.GetValueOrDefault(key);

    public string? GetString(string key, string? defValue = null) =>
        PreferenceTable.Read(GetValue(key), defValue, Convert.ToString);

    /// <summary>
    /// Conversion rather than a cast lets one getter serve both an int set in this run and the long
    /// it becomes once read back from the file. A long beyond the int range overflows and gives the
    /// default.
    /// </summary>
    public int GetInt(string key, int defValue = 0) => PreferenceTable.Read(GetValue(key), defValue, Convert.ToInt32);

    public bool GetBool(string key, bool defValue = false) =>
        PreferenceTable.Read(GetValue(key), defValue, Convert.ToBoolean);

    public float GetFloat(string key, float defValue = 0) =>
        PreferenceTable.Read(GetValue(key), defValue, value => (float)value);

    public long GetLong(string key, long defValue = 0) =>
        PreferenceTable.Read(GetValue(key), defValue, value => (long)value);

    public bool HasKey(string? key) => key is not null && prefDict.ContainsKey(key);

    public void Save() => QZJsonHelper.SerializeToFile(prefDict, prefPath);

    public void DeleteKey(string key)
    {
        DeleteKeyWithoutSave(key);
        Save();
    }

    /// <summary>
    /// For removing several keys with a single write: the caller ends with Save. A null key makes
    /// Remove throw, which Guard logs.
    /// </summary>
    public void DeleteKeyWithoutSave(string key) => Guard.Try(() =>
    {
        prefDict.Remove(key);
        Log("Delete Key from QZPref: " + key);
    });

    public void DeleteAll()
    {
        prefDict.Clear();
        Save();
        QZPluginsLogs.Log("Deleted QZPref data");
    }

    public void DeleteAllKeyIfContains(string text) => Guard.Try(() =>
    {
        // Counted and removed in memory first, then saved even when nothing matched, so a count of
        // 0 still rewrites the file.
        int count = prefDict.RemoveKeysContaining(text);
        Save();
        QZPluginsLogs.Log($"Deleted QZPref Keys contains: {text}, Count: {count}");
    });

    public static void Log(string message)
    {
        if (isPrefLogsEnabled)
        {
            QZPluginsLogs.Log(message);
        }
    }
}
