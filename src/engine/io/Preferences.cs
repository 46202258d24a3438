using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantorra.Engine;

/// <summary>
/// The key-value store for settings. Changes reach the disk at the end of their frame; after a failed save, at the end
/// of the first frame once a wait that grows with each failure is over. Safe on any thread.
/// </summary>
public static class Preferences
{
    /// <summary>Seconds that the saves at the ends of frames wait after a first failure, and at the most.</summary>
    internal const double FirstWait = 2;
    internal const double LongestWait = 30;

    private static readonly Lock gate = new();
    private static readonly JsonSerializerOptions indented = new() { WriteIndented = true };
    private static JsonObject values = [];
    private static bool isChanged;
    private static bool hasFailed;

    /// <summary>Of the clock's real time: a full disk is not written to again in every frame.</summary>
    private static double retryAt;
    private static double wait;

    /// <summary>Set while the file could not be read.</summary>
    private static bool isUnread;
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

    public static void SetInt(string key, int value) => Change(store => store[key] = value);
    public static void SetFloat(string key, float value) => Change(store => store[key] = float.IsFinite(value) ? value : 0);
    public static void SetString(string key, string? value) => Change(store => store[key] = value ?? "");
    public static void Delete(string key) => Change(store => store.Remove(key));

    public static void DeleteAll() => Change(store =>
    {
        store.Clear();
        isClearedUnread = isUnread;
    });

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
            if (!isChanged || (isUnread && !TryMergeUnread()))
            {
                return;
            }

            try
            {
                SafeFile.WriteText(FilePath, values.ToJsonString(indented));
                (isChanged, retryAt, wait) = (false, 0, 0);
                if (hasFailed)
                {
                    hasFailed = false;
                    Log.Info("The preferences are saved again.");
                }
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // The values stay in memory, the latest of each, until a later save gets them onto the disk; the
                // failure is told once.
                TellFailure($"The preferences could not be saved: {failure.Message}");
                WaitAfterFailure();
            }
        }
    }

    /// <summary>Saves at the end of a frame, unless a failed save is still waiting to be tried again.</summary>
    internal static void SaveAtFrameEnd()
    {
        lock (gate)
        {
            if (isChanged && Clock.PreciseRealTime >= retryAt)
            {
                Save();
            }
        }
    }

    private static void WaitAfterFailure()
    {
        wait = wait == 0 ? FirstWait : Math.Min(wait * 2, LongestWait);
        retryAt = Clock.PreciseRealTime + wait;
    }

    internal static void Load()
    {
        (values, isChanged, hasFailed, isUnread, isClearedUnread) = ([], false, false, false, false);
        (retryAt, wait) = (0, 0);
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
                isUnread = true;
                Log.Error("The game goes on with default settings, and leaves the preferences file as it is.");
                break;
        }
    }

    /// <summary>
    /// Once the file that could not be read at the start can be, its values come back; until then the changes made
    /// since are kept in memory only. Its values win over those changes: these were made on the defaults that stood
    /// in for them (the settings write theirs back at the start, the tasks and counts begin again), and laid over the
    /// file they would undo the player's progress. The keys that the file lacks keep the values of this run.
    /// </summary>
    private static bool TryMergeUnread()
    {
        if (Read(out JsonObject? read) == Reading.Failed)
        {
            TellFailure("The preferences are not saved while their file cannot be read.");
            return false;
        }

        if (!isClearedUnread)
        {
            foreach ((string key, JsonNode? value) in read!)
            {
                values[key] = value?.DeepClone();
            }
        }

        (isUnread, isClearedUnread) = (false, false);
        Log.Info($"The preferences file can be read again; {values.Count} values are kept.");
        return true;
    }

    private static Reading Read(out JsonObject? read)
    {
        read = [];
        string text;
        try
        {
            // A folder in the file's place would fail every save, that of the accepted terms among them.
            if (Directory.Exists(FilePath))
            {
                return SetAside(ref read, "The preferences file is a folder");
            }

            if (!File.Exists(FilePath))
            {
                return Reading.Whole;
            }

            text = File.ReadAllText(FilePath);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Tried again at the end of each frame that has changes to save: told at the start only.
            read = null;
            if (!isUnread)
            {
                Log.Error($"The preferences could not be read: {failure.Message}");
            }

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
            return SetAside(ref read, "The preferences file is damaged");
        }
    }

    /// <summary>Sets the file aside, keeping the values read from it, or leaves it as one that cannot be read.</summary>
    private static Reading SetAside(ref JsonObject? read, string damage)
    {
        try
        {
            SafeFile.SetAside(FilePath);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Written over, the damaged file could no longer be looked at: it is left as one that cannot be read.
            read = null;
            Log.Error($"{damage} and cannot be set aside: {failure.Message}");
            return Reading.Failed;
        }

        Log.Error(read!.Count > 0
            ? $"{damage} and has been set aside; {read.Count} values in it are kept."
            : $"{damage} and has been set aside.");
        return Reading.Damaged;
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

    private static void Change(Action<JsonObject> change)
    {
        lock (gate)
        {
            change(values);
            isChanged = true;
        }
    }
}
