using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Vantorra.Client.Sdk;

/// <summary>
/// The format of the SDK's object storage: JSON in which every untyped value is a pair of its kind and its content, so
/// that an int comes back as an int and a float as a float. A kind is a plain value, a <see cref="StoredAttribute"/>
/// record, or a list or dictionary of kinds.
/// </summary>
internal static class ObjectSerializer
{
    private static readonly Type[] builtInKinds =
    [
        typeof(object), typeof(string), typeof(bool), typeof(int), typeof(long), typeof(float), typeof(double),
        typeof(DateTime), typeof(List<>), typeof(Dictionary<,>),
    ];

    private static readonly Lazy<Dictionary<string, Type>> recordKinds = new(() =>
        typeof(StoredAttribute).Assembly.GetTypes()
            .Where(type => type.IsDefined(typeof(StoredAttribute), false))
            .ToDictionary(type => type.Name));

    private static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new KindKeeper() },
    };

    public static byte[] Write(object? value) => JsonSerializer.SerializeToUtf8Bytes(value, options);

    /// <summary>Finds the stored kinds among the game's types, which takes longer than most files take to read.</summary>
    public static void FindKinds() => _ = recordKinds.Value;

    /// <summary>Reads one object from the start of the bytes and ignores whatever follows it.</summary>
    public static object? Read(byte[] bytes)
    {
        var reader = new Utf8JsonReader(bytes);
        return JsonSerializer.Deserialize<object>(ref reader, options);
    }

    private static Type Registered(string name) =>
        Array.Find(builtInKinds, kind => kind.Name == name)
        ?? recordKinds.Value.GetValueOrDefault(name)
        ?? throw new JsonException($"{name} is not a stored kind.");

    private static JsonNode Describe(Type type)
    {
        string name = Registered(type.Name).Name;
        return type.IsGenericType ? new JsonArray([name, .. type.GetGenericArguments().Select(Describe)]) : name;
    }

    private static Type Resolve(JsonElement kind) =>
        kind.ValueKind == JsonValueKind.Array
            ? Resolve(kind[0]).MakeGenericType([.. kind.EnumerateArray().Skip(1).Select(Resolve)])
            : Registered(kind.GetString()!);

    private sealed class KindKeeper : JsonConverter<object>
    {
        public override object? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            JsonElement pair = JsonElement.ParseValue(ref reader);
            return pair[1].Deserialize(Concrete(Resolve(pair[0])), options);
        }

        public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options)
        {
            Type type = Concrete(value.GetType());
            writer.WriteStartArray();
            Describe(type).WriteTo(writer);
            JsonSerializer.Serialize(writer, value, type, options);
            writer.WriteEndArray();
        }

        private static Type Concrete(Type type) =>
            type == typeof(object) ? throw new JsonException("A stored value needs a kind.") : type;
    }
}
