/*
 * Gives members declared as object plain .NET values instead of JsonElement. Reading parses the
 * whole value and converts it recursively through ToValue and ToDictionary; writing hands the
 * value back to the serializer under its runtime type.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorra.Client.Sdk;

/// <summary>Reads an untyped value as text, long, double, bool, null, or a dictionary or list of those.</summary>
internal sealed class LooseValueConverter : JsonConverter<object>
{
    public override object? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        ToValue(JsonElement.ParseValue(ref reader));

    public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options)
    {
        // A bare object has no more specific type to pass on: serializing it as object would come
        // straight back to this converter without end.
        if (value.GetType() == typeof(object))
        {
            writer.WriteRawValue("{}");
            return;
        }

        JsonSerializer.Serialize(writer, value, value.GetType(), options);
    }

    /// <summary>
    /// Whole numbers are tried first: 5 gives a long, while 5.0, 1e3 and numbers beyond the range
    /// of long give a double. Callers that cast must expect either.
    /// </summary>
    private static object? ToValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt64(out long whole) => whole,
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        JsonValueKind.Array => element.EnumerateArray().Select(ToValue).ToList(),
        JsonValueKind.Object => ToDictionary(element),
        _ => (object?)null,
    };

    private static Dictionary<string, object?> ToDictionary(JsonElement element)
    {
        var members = new Dictionary<string, object?>();
        foreach (JsonProperty member in element.EnumerateObject())
        {
            // The indexer lets the last of two equal names win, where Add would throw. Names that
            // differ in letter case stay separate keys.
            members[member.Name] = ToValue(member.Value);
        }

        return members;
    }
}
