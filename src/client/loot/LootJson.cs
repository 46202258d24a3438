using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Vantorra.Client.Loot;

/// <summary>The JSON form of the loot records: their fields by name and in order, enumerations as numbers.</summary>
public static class LootJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { FieldsOnly } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The text holds no record.");

    /// <summary>Reads and writes each kind of record to no end but to have the serialiser's code made.</summary>
    public static void Rehearse()
    {
        BuiltIn<LootBoxCollection>();
        BuiltIn<LootConfiguration>();
        BuiltIn<TimelyLootBoxCollection>();
        Write(Read<LootsData>("{}"));
        Write(Read<FreeLootBox>("{}"));
        Write(Read<LootDebts>("{}"));

        static void BuiltIn<T>() => Write(Read<T>(Assets.Text($"LootSystem/{typeof(T).Name}") ?? "{}"));
    }

    /// <summary>
    /// The override NAME.json of the data folder when there is a sound one, else the built-in resource.
    /// </summary>
    internal static T LoadContent<T>(string name) where T : class =>
        ReadFile(DataFolder.PathOf($"{name}.json"), Read<T>) ?? Read<T>(Assets.Text($"LootSystem/{name}") ?? "{}");

    /// <summary>None when the file is missing, or is damaged; a damaged file is set aside.</summary>
    internal static T? ReadFile<T>(string path, Func<string, T> parse) where T : class
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            return parse(File.ReadAllText(path));
        }
        catch (JsonException error)
        {
            Log.Error($"{Path.GetFileName(path)} is damaged and is set aside: {error.Message}");
            SafeFile.SetAside(path);
            return null;
        }
    }

    static void FieldsOnly(JsonTypeInfo type)
    {
        foreach (JsonPropertyInfo member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is FieldInfo)
            {
                KeepNullsOut(member);
            }
            else
            {
                type.Properties.Remove(member);
            }
        }
    }

    static void KeepNullsOut(JsonPropertyInfo field)
    {
        var (get, set) = (field.Get!, field.Set!);
        if (field.PropertyType == typeof(string))
        {
            field.Get = record => get(record) ?? "";
        }

        field.Set = (record, value) =>
        {
            while (value is IList list && list.Contains(null))
            {
                list.Remove(null);
            }

            if (value is not null)
            {
                set(record, value);
            }
        };
    }
}
