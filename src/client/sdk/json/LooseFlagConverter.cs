/*
 * Chooses the parse by token type when reading a bool, and writes a plain JSON true or false
 * whatever form came in.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorra.Client.Sdk;

/// <summary>Lets a flag take a quoted "true" or "false", or a number.</summary>
internal sealed class LooseFlagConverter : JsonConverter<bool>
{
    /// <summary>
    /// Text may be in any letter case, but "1" or "yes" throws, as does a null. A number is true
    /// unless it is zero, so -1 and 0.5 both give true.
    /// </summary>
    public override bool Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.TokenType switch
        {
            JsonTokenType.String => bool.Parse(reader.GetString()!),
            JsonTokenType.Number => reader.GetDouble() != 0,
            _ => reader.GetBoolean(),
        };

    public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) =>
        writer.WriteBooleanValue(value);
}
