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

    private static string FilePath => DataFolder.PathOf("preferences.json");

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);
    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);
    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Change(store => store[key] = value);
    public static void SetFloat(string key, float value) => Change(store => store[key] = float.IsFinite(value) ? value : 0);
    public static void SetString(string key, string? value) => Change(store => store[key] = value ?? "");
    public static void Delete(string key) => Change(store => store.Remove(key));
    public static void DeleteAll() => Change(store => store.Clear());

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
            if (!isChanged)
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
                if (!hasFailed)
                {
                    hasFailed = true;
                    Log.Error($"The preferences could not be saved: {failure.Message}");
                }
            }
        }
    }

    internal static void Load()
    {
        values = [];
        isChanged = false;
        if (!File.Exists(FilePath))
        {
            return;
        }

        string text = File.ReadAllText(FilePath);
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            values = JsonNode.Parse(text, documentOptions: strict) as JsonObject ?? [];
        }
        catch (JsonException)
        {
            // A file cut short or spoilt part way still holds what came before the damage: tutorial and terms
            // flags and the progress of the tasks among it.
            values = Salvage(Encoding.UTF8.GetBytes(text));
            Log.Error($"The preferences file is damaged and has been set aside; {values.Count} values in it are kept.");
            SafeFile.SetAside(FilePath);

            // At once, not at the end of the frame: a kill before then would leave no file and lose them after all.
            isChanged = values.Count > 0;
            Save();
        }
    }

    /// <summary>
    /// The entries of an object that come whole before the first fault. One counts as whole only once the separator
    /// after it is read, since a number cut short reads as a smaller one.
    /// </summary>
    private static JsonObject Salvage(byte[] bytes)
    {
        JsonObject kept = [];
        var reader = new Utf8JsonReader(bytes);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                return kept;
            }

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string key = reader.GetString()!;
                if (!reader.Read())
                {
                    break;
                }

                int start = (int)reader.TokenStartIndex;
                reader.Skip();
                int end = (int)reader.BytesConsumed;
                int next = bytes.AsSpan(end).IndexOfAnyExcept(" \t\r\n"u8);
                if (next < 0 || bytes[end + next] is not ((byte)',' or (byte)'}'))
                {
                    break;
                }

                kept.TryAdd(key, JsonNode.Parse(bytes.AsSpan(start, end - start)));
            }
        }
        catch (JsonException)
        {
            // Everything from the fault on is lost.
        }

        return kept;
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
