using System.Collections;
using System.Reflection;
using System.Text;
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
    internal static T? ReadFile<T>(string path, Func<string, T> parse) where T : class =>
        ReadFile(path, parse, salvage: null, out _);

    /// <summary>
    /// None when the file is missing or cannot be read, or is damaged and holds nothing that can be kept; a damaged
    /// file is set aside. One that cannot be read, or set aside, is left as it is, and must not be written over in this
    /// run: it may read well once the disk does. A file that is tried again is not told of again.
    /// </summary>
    internal static T? ReadFile<T>(string path, Func<string, T> parse, Func<byte[], T?>? salvage, out bool isUnreadable,
        bool isRetry = false)
        where T : class
    {
        isUnreadable = false;
        if (!File.Exists(path))
        {
            return null;
        }

        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!isRetry)
            {
                Log.Error($"{Path.GetFileName(path)} cannot be read, and is left as it is: {failure.Message}");
            }

            isUnreadable = true;
            return null;
        }

        try
        {
            return parse(Encoding.UTF8.GetString(bytes));
        }
        catch (JsonException error)
        {
            string aside;
            try
            {
                aside = SafeFile.SetAside(path);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // Written over, it could no longer be looked at, nor its whole part read again.
                if (!isRetry)
                {
                    Log.Error($"{Path.GetFileName(path)} is damaged, cannot be set aside, and is left as it is: "
                        + failure.Message);
                }

                isUnreadable = true;
                return null;
            }

            T? kept = salvage is null ? null : Salvage(bytes, salvage);
            Log.Error($"{Path.GetFileName(path)} is damaged and is set aside as {Path.GetFileName(aside)}"
                + $"{(kept is null ? "" : ", keeping what came whole")}: {error.Message}");
            return kept;
        }
    }

    static T? Salvage<T>(byte[] bytes, Func<byte[], T?> salvage) where T : class
    {
        try
        {
            return salvage(bytes);
        }
        catch (JsonException)
        {
            // What is whole may still not be of the right kind.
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
