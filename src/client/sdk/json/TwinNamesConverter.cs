/*
 * Replaces the framework's object mapping for types whose member names collide once letter case is
 * ignored. CanConvert finds such types by describing them with case-sensitive settings, and the
 * nested converter then uses the same description to get and set members. Member values still go
 * through the caller's options, so the other loose converters apply inside these records.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vantorra.Client.Sdk;

/// <summary>
/// Maps records that have two members differing only in letter case, such as a field and its read property.
/// The framework refuses those as soon as reading ignores case.
/// </summary>
internal sealed class TwinNamesConverter : JsonConverterFactory
{
    /// <summary>
    /// Must stay case-sensitive and without this converter: it describes the very types that
    /// case-insensitive settings refuse.
    /// </summary>
    private static readonly JsonSerializerOptions exactNames = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>
    /// A field "score" and a property "Score" both count under "score", giving 2, so their type is
    /// taken. Nullable structs are left to the framework, which asks again for the underlying type.
    /// </summary>
    public override bool CanConvert(Type type) =>
        Nullable.GetUnderlyingType(type) is null
        && Describe(type).Properties.CountBy(member => member.Name.ToLowerInvariant()).Any(name => name.Value > 1);

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Of<>).MakeGenericType(type))!;

    private static JsonTypeInfo Describe(Type type) => exactNames.TypeInfoResolver!.GetTypeInfo(type, exactNames)!;

    private sealed class Of<T> : JsonConverter<T>
    {
        /// <summary>
        /// False sorts before true and the sort is stable, so fields precede properties. Find
        /// therefore prefers the field when only the letter case differs.
        /// </summary>
        private readonly JsonPropertyInfo[] fieldsFirst =
            [.. Describe(typeof(T)).Properties.OrderBy(member => member.AttributeProvider is PropertyInfo)];

        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            // Accepts a private parameterless constructor, but throws if there is none. Held as
            // object so that the setters change one boxed copy when T is a struct.
            object record = Activator.CreateInstance(type, nonPublic: true)!;
            foreach (JsonProperty source in JsonElement.ParseValue(ref reader).EnumerateObject())
            {
                // Only writable members count: for "Score" with a read-only property Score and a
                // field score, the exact search finds nothing and the second sets the field. Names
                // without a match are skipped, and a later entry overwrites an earlier one for the
                // same member.
                JsonPropertyInfo? member = Find(source.Name, StringComparison.Ordinal)
                    ?? Find(source.Name, StringComparison.OrdinalIgnoreCase);
                member?.Set!(record, source.Value.Deserialize(member.PropertyType, options));
            }

            return (T)record;
        }

        public override void Write(Utf8JsonWriter writer, T record, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            // Both twins are written, each under its own name.
            foreach (JsonPropertyInfo member in fieldsFirst.Where(member => member.Get is not null))
            {
                object? value = member.Get!(record!);
                if (!IsLeftOut(value, member.PropertyType, options.DefaultIgnoreCondition))
                {
                    writer.WritePropertyName(member.Name);
                    JsonSerializer.Serialize(writer, value, member.PropertyType, options);
                }
            }

            writer.WriteEndObject();
        }

        /// <summary>
        /// The serializer does not apply the ignore condition inside a custom converter, so it is
        /// repeated here. When defaults are left out, an int of 0 is dropped, but an int? holding 0
        /// is kept, because CreateInstance gives null for int?.
        /// </summary>
        private static bool IsLeftOut(object? value, Type type, JsonIgnoreCondition condition) => condition switch
        {
            JsonIgnoreCondition.WhenWritingNull => value is null,
            JsonIgnoreCondition.WhenWritingDefault =>
                value is null || (type.IsValueType && value.Equals(Activator.CreateInstance(type))),
            _ => false,
        };

        private JsonPropertyInfo? Find(string name, StringComparison comparison) =>
            Array.Find(fieldsFirst, member => member.Set is not null && member.Name.Equals(name, comparison));
    }
}
