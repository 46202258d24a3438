using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantorra.Engine;

/// <summary>
/// The key-value store for settings. Changes reach the disk at the end of their frame. Safe on any thread.
/// </summary>
public static class Preferences
{
    private static readonly Lock gate = new();
    private static readonly JsonSerializerOptions indented = new() { WriteIndented = true };
    private static JsonObject values = [];
    private static bool isChanged;
    private static bool hasFailed;

    /// <summary>Set while the file could not be read: the keys changed since the start.</summary>
    private static HashSet<string>? unread;
    private static bool isClearedUnread;

    private enum Reading
    {
        Whole,
        Damaged,
        Failed,
    }

    private static string FilePath => DataFolder.PathOf("preferences.json");

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);
    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);
    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Change(key, store => store[key] = value);

    public static void SetFloat(string key, float value) =>
        Change(key, store => store[key] = float.IsFinite(value) ? value : 0);

    public static void SetString(string key, string? value) => Change(key, store => store[key] = value ?? "");
    public static void Delete(string key) => Change(key, store => store.Remove(key));
    public static void DeleteAll() => Change(null, store => store.Clear());

    public static bool Has(string key)
    {
        lock (gate)
        {
            return values.ContainsKey(key);
        }
    }

    /// <summary>Writes any changes now.</summary>
    public static void Save()
    {
        lock (gate)
        {
            if (!isChanged || (unread is not null && !TryMergeUnread()))
            {
                return;
            }

            try
            {
                SafeFile.WriteText(FilePath, values.ToJsonString(indented));
                isChanged = false;
                if (hasFailed)
                {
                    hasFailed = false;
                    Log.Info("The preferences are saved again.");
                }
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // They are written again at the end of the next frame; the failure is told once.
                TellFailure($"The preferences could not be saved: {failure.Message}");
            }
        }
    }

    internal static void Load()
    {
        (values, isChanged, hasFailed, unread, isClearedUnread) = ([], false, false, null, false);
        switch (Read(out JsonObject? read))
        {
            case Reading.Whole:
                values = read!;
                break;
            case Reading.Damaged:
                values = read!;

                // At once, not at the end of the frame: a kill before then would leave no file and lose them after
                // all.
                isChanged = values.Count > 0;
                Save();
                break;
            default:
                // Defaults written over it would lose the player's progress for good once the disk is well again.
                unread = [];
                Log.Error("The game goes on with default settings, and leaves the preferences file as it is.");
                break;
        }
    }

    /// <summary>
    /// Once the file that could not be read at the start can be, its values come back under the changes made since.
    /// Until then those changes are kept in memory only.
    /// </summary>
    private static bool TryMergeUnread()
    {
        if (Read(out JsonObject? read) == Reading.Failed)
        {
            TellFailure("The preferences are not saved while their file cannot be read.");
            return false;
        }

        JsonObject merged = isClearedUnread ? [] : read!;
        foreach (string key in unread!)
        {
            merged.Remove(key);
            if (values[key] is { } value)
            {
                merged[key] = value.DeepClone();
            }
        }

        (values, unread, isClearedUnread) = (merged, null, false);
        Log.Info($"The preferences file can be read again; {merged.Count} values are kept.");
        return true;
    }

    private static Reading Read(out JsonObject? read)
    {
        read = [];
        string text;
        try
        {
            if (!File.Exists(FilePath))
            {
                return Reading.Whole;
            }

            text = File.ReadAllText(FilePath);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            read = null;
            Log.Error($"The preferences could not be read: {failure.Message}");
            return Reading.Failed;
        }

        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            read = JsonNode.Parse(text, documentOptions: strict) as JsonObject ?? [];
            return Reading.Whole;
        }
        catch (JsonException)
        {
            // A file cut short or spoilt part way still holds what came before the damage: tutorial and terms
            // flags and the progress of the tasks among it.
            read = JsonSalvage.WholeMembers(Encoding.UTF8.GetBytes(text));
            Log.Error($"The preferences file is damaged and has been set aside; {read.Count} values in it are kept.");
            SafeFile.SetAside(FilePath);
            return Reading.Damaged;
        }
    }

    private static void TellFailure(string message)
    {
        if (!hasFailed)
        {
            hasFailed = true;
            Log.Error(message);
        }
    }

    private static T Get<T>(string key, T fallback)
    {
        lock (gate)
        {
            return values[key] is JsonValue value && value.TryGetValue(out T? stored) ? stored : fallback;
        }
    }

    /// <summary>A null key stands for them all.</summary>
    private static void Change(string? key, Action<JsonObject> change)
    {
        lock (gate)
        {
            change(values);
            isChanged = true;
            if (unread is not null && key is null)
            {
                (isClearedUnread, unread) = (true, []);
            }
            else
            {
                unread?.Add(key!);
            }
        }
    }
}
