/*
 * Keeps one process-wide dictionary of preferences and writes it whole to a single file after each
 * change. Gets and sets create the instance on demand through Load, whereas HasKey, Save and the
 * deletions do nothing of use until it exists. A change goes through three steps in order: it
 * enters the dictionary, it is noted with the PreferenceFile, and Save then asks MayWrite, which
 * may merge the file's values into that same dictionary. Typed getters pass through GetValue and
 * PreferenceTable.Read, so a failed conversion gives the caller's default.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Vantorra.Client.Sdk;

/// <summary>The SDK's own preference store. Values keep their kind, and every change is saved at once.</summary>
public sealed class QZPlayerPref
{
    public const string PREF_FILE_NAME = "QZPlayerPref.bin";

    private static QZPlayerPref? _instance;

    private readonly PreferenceFile file = new($"{FindFolder()}/{PREF_FILE_NAME}");
    private Dictionary<string, object?> prefDict = [];

    private QZPlayerPref()
    {
    }

    /// <summary>
    /// Runs its work once; later calls return at the check, which is what lets each get and set
    /// call Load cheaply. The instance is assigned before its file is loaded because Save works
    /// through the static field.
    /// </summary>
    public static void CreateInstance()
    {
        if (_instance is not null)
        {
            return;
        }

        QZPluginsLogs.LogImportant("Creating new QZPlayerPref Object");
        _instance = new QZPlayerPref();
        QZPluginsLogs.LogImportant("Data path for QZ Pref: " + _instance.file.FilePath);
        if (_instance.file.Load() is { } stored)
        {
            _instance.prefDict = stored;
        }
        else
        {
            QZPluginsLogs.Log("No Data found for QZPlayerPrefData");
        }

        // Creates the file on a first start. After a failed read, MayWrite tries the file again
        // here and holds the write back if it still cannot be read.
        Save();
    }

    public static void Load() => CreateInstance();

    public static void Save()
    {
        // MayWrite has to come before the write, as it merges the file's values into prefDict.
        // When it refuses, the write is skipped and no error is logged here, since PreferenceFile
        // reports that itself.
        if (_instance is not null && _instance.file.MayWrite(_instance.prefDict)
            && !Util.WriteObjectToStorage(_instance.prefDict, _instance.file.FilePath))
        {
            QZPluginsLogs.Log("Save()->>Error in saving QZPref Data");
        }
    }

    /// <summary>
    /// Only a null or empty key is refused. A null value is stored, after which HasKey answers true
    /// while the typed getters give their defaults.
    /// </summary>
    public static void PutValue(string? key, object? value)
    {
        if (string.IsNullOrEmpty(key))
        {
            QZPluginsLogs.Log($"Key or Value is null, key: {key ?? "Null"}, Value: {value ?? "null"}");
            return;
        }

        Load();
        _instance!.prefDict[key] = value;
        // Noted before Save, because a merge inside Save keeps this value only if the key is
        // already marked as set.
        _instance.file.Set(key);
        Save();
    }

    /// <summary>
    /// Adds to a running total kept as a float. While the file cannot be read, the addition is kept apart too, so that
    /// it is added to the file's total once it can be.
    /// </summary>
    internal static float AddFloat(string key, float amount)
    {
        // GetFloat also creates the instance, which the next lines rely on. The change is noted
        // with Added and not Set, as a key marked as set would keep its memory value in a merge.
        // With 2 added while the file is unread and a float 10 in the file, the merge stores 12.
        float total = GetFloat(key) + amount;
        _instance!.prefDict[key] = total;
        _instance.file.Added(key, amount);
        Save();
        return total;
    }

    /// <summary>
    /// Whether the file was there and could not be read: the values in memory are then defaults, from which nothing
    /// should be concluded about earlier runs.
    /// </summary>
    internal static bool IsFileUnread => _instance?.file.IsUnread == true;

    public static void SetString(string key, string? value) => PutValue(key, value);

    public static void SetInt(string key, int value) => PutValue(key, value);

    public static void SetLong(string key, long value) => PutValue(key, value);

    public static void SetFloat(string key, float value) => PutValue(key, value);

    public static void SetDouble(string key, double value) => PutValue(key, value);

    public static void SetBool(string key, bool value) => PutValue(key, value);

    public static object? GetValue(string? key)
    {
        Load();
        return key is null ? null : _instance!.prefDict.GetValueOrDefault(key);
    }

    [return: NotNullIfNotNull(nameof(defValue))]
    public static string? GetString(string key, string? defValue = null) =>
        PreferenceTable.Read(GetValue(key), defValue, Convert.ToString);

    /// <summary>
    /// Converts whatever kind is stored, so a float 2.5 reads as 2 (halves go to the even number).
    /// Text that is no number, or a value beyond the int range, gives the default.
    /// </summary>
    public static int GetInt(string key, int defValue = 0) =>
        PreferenceTable.Read(GetValue(key), defValue, Convert.ToInt32);

    public static bool GetBool(string key, bool defValue = false) =>
        PreferenceTable.Read(GetValue(key), defValue, Convert.ToBoolean);

    /// <summary>
    /// The invariant culture makes a stored text such as "1.5" read the same under every device
    /// language.
    /// </summary>
    public static double GetDouble(string key, double defValue = 0) =>
        PreferenceTable.Read(GetValue(key), defValue, value => Convert.ToDouble(value, CultureInfo.InvariantCulture));

    /// <summary>Accepts only a value that was stored as a float.</summary>
    public static float GetFloat(string key, float defValue = 0) =>
        PreferenceTable.Read(GetValue(key), defValue, value => (float)value);

    /// <summary>Accepts only a value that was stored as a long.</summary>
    public static long GetLong(string key, long defValue = 0) =>
        PreferenceTable.Read(GetValue(key), defValue, value => (long)value);

    public static bool HasKey(string? key) => key is not null && _instance?.prefDict.ContainsKey(key) == true;

    /// <summary>
    /// Passes the removal twice: as a test, which PreferenceFile can apply later to keys that only
    /// the file holds, and as the action on the table in memory.
    /// </summary>
    public static void DeleteKey(string key) => Delete(key.Equals, table =>
    {
        table.Remove(key);
        return "Delete Key from QZPlayerPref: " + key;
    });

    public static void DeleteAll() => Delete(_ => true, table =>
    {
        table.Clear();
        return "Deleted QZPlayerPref data";
    });

    public static void DeleteAllKeyIfContains(string text) =>
        Delete(
            key => key.Contains(text, StringComparison.Ordinal),
            table => $"Deleted QZPlayerPref Keys contains: {text}, Count: {table.RemoveKeysContaining(text)}");

    /// <summary>Replaces only the file; the values in memory stay until the next start.</summary>
    public static void CopyPrefDataFromOldLocarionIfExist() => Guard.Try(() =>
    {
        string oldPath = $"{DataFolder.Root}/{QZEngineManager.FOLDER_DATA}/{PREF_FILE_NAME}";
        QZPluginsLogs.Log("Old Pref data file Path: " + oldPath);
        if (!File.Exists(oldPath))
        {
            QZPluginsLogs.Log("No Old Pref data file exists");
            return;
        }

        SafeFile.WriteBytes(_instance!.file.FilePath, File.ReadAllBytes(oldPath));
        QZPluginsLogs.Log("Old Pref data file Copied Successfully");
    });

    /// <summary>
    /// The removal is noted before Save so that a merge during that save does not bring the file's
    /// copies of the keys back. A failure in any step is logged and goes no further.
    /// </summary>
    private static void Delete(Func<string, bool> removes, Func<Dictionary<string, object?>, string> removeAndDescribe)
    {
        if (_instance is null)
        {
            return;
        }

        Guard.Try(
            () =>
            {
                _instance.file.Removed(removes);
                string outcome = removeAndDescribe(_instance.prefDict);
                Save();
                QZPluginsLogs.Log(outcome);
            },
            "Error in Delete QZPlayerPref data");
    }

    private static string FindFolder()
    {
        string folder = QZEngineManager.GetQZPluginsDataFolderPath();
        // On iOS the last folder of the path is replaced: "/a/Documents" becomes
        // "/a/Library/Prefrences". A path without a slash is returned as it is, since there is
        // nothing to cut. The spelling is part of the location on disk, so changing it would make
        // the store look elsewhere.
        int lastSlash = folder.LastIndexOf('/');
        if (DeviceInfoManager.GetPlatform() != Plateform.IOS || lastSlash < 0)
        {
            return folder;
        }

        Log.Info("Path: " + folder);
        return folder[..lastSlash] + "/Library/Prefrences";
    }
}
