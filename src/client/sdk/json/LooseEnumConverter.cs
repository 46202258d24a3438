/*
 * Handles enumerations for the serializer through a factory that builds one typed converter for
 * each enumeration type. Values are written as numbers but dictionary keys as names, and reading a
 * value that is not a number shares the key's name parser.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorra.Client.Sdk;

/// <summary>Writes an enumeration as its number, and reads it from its number or its name.</summary>
internal sealed class LooseEnumConverter : JsonConverterFactory
{
    /// <summary>
    /// Converters in the options win over an attribute on the type, so a type that names its own
    /// converter must be refused here for that converter to be used.
    /// </summary>
    public override bool CanConvert(Type type) => type.IsEnum && !type.IsDefined(typeof(JsonConverterAttribute), false);

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Of<>).MakeGenericType(type))!;

    private sealed class Of<T> : JsonConverter<T>
        where T : struct, Enum
    {
        /// <summary>
        /// A number with no matching member is accepted as it is, while an unknown name or a null
        /// throws. Quoted digits such as "2" work too, because Enum.Parse takes them.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number
                ? (T)Enum.ToObject(type, reader.GetInt64())
                : ReadAsPropertyName(ref reader, type, options);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Convert.ToInt64(value));

        public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Enum.Parse<T>(reader.GetString()!, ignoreCase: true);

        /// <summary>
        /// A value without a name gives its digits as the key, which ReadAsPropertyName can parse
        /// again.
        /// </summary>
        public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WritePropertyName(value.ToString());
    }
}
