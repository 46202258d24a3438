/*
 * Converts records to and from JSON text, UTF-8 bytes and files with shared serializer settings.
 * The public methods do their work inside Attempt, which turns an exception into a log entry and a
 * default result. Reading goes through Read, and the byte and file writers go through ToBytes. The
 * settings differ only in which members they leave out when writing.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorra.Client.Sdk;

/// <summary>
/// The SDK's one way between records and JSON. Public fields and properties map under their own names; reading prefers
/// the exact name and then any letter case. Every failure gives null (or false). Safe on any thread.
/// </summary>
public static class QZJsonHelper
{
    /// <summary>
    /// Leaves out null members of records, but null entries of a dictionary are still written,
    /// which LiveOpsService.Json relies on.
    /// </summary>
    public static readonly JsonSerializerOptions defaultSerializerSettings =
        CreateSettings(JsonIgnoreCondition.WhenWritingNull);

    /// <summary>
    /// Also leaves out value-type members at their default, such as 0 or false.
    /// </summary>
    public static readonly JsonSerializerOptions ignoreNullAndDefaultSettings =
        CreateSettings(JsonIgnoreCondition.WhenWritingDefault);

    private static readonly JsonSerializerOptions allMembers = CreateSettings(JsonIgnoreCondition.Never);

    public static bool IsEditor => DeviceProfile.IsEditor;

    public static string? Serialize<T>(T record) => Serialize(record, defaultSerializerSettings);

    /// <summary>
    /// Uses the runtime type, so members of a derived class are written even when T is its base. A
    /// null record gives null, not the text "null".
    /// </summary>
    public static string? Serialize<T>(T record, JsonSerializerOptions settings) =>
        record is null
            ? null
            : Attempt("SerializeWithSettings", () => JsonSerializer.Serialize(record, record.GetType(), settings));

    /// <summary>
    /// Missing or empty text is answered before Attempt, so it is not logged as a failure. For a
    /// value type, a failure looks the same as a real default such as 0.
    /// </summary>
    public static T? Deserialize<T>(string? json) =>
        string.IsNullOrEmpty(json) ? default : Attempt("Deserialize", () => Read<T>(json, allMembers));

    public static T? Deserialize<T>(string? json, JsonSerializerOptions settings) =>
        string.IsNullOrEmpty(json) ? default : Attempt("DeserializeWithSettings", () => Read<T>(json, settings));

    /// <summary>
    /// The file is read inside Attempt, so a missing file also gives the default.
    /// </summary>
    public static T? DeserializeFromFile<T>(string filePath) =>
        Attempt("DeserializeFromFile", () => Read<T>(File.ReadAllText(filePath), allMembers));

    /// <summary>Unlike <see cref="Serialize{T}(T)"/>, this writes null members too.</summary>
    public static bool SerializeToFile<T>(T record, string filePath) =>
        Attempt("SerializeToFile", () =>
        {
            // The bytes are complete before the file is touched, so a record that cannot be
            // serialized leaves the old file as it was.
            SafeFile.WriteBytes(filePath, ToBytes(record));
            return true;
        });

    /// <summary>
    /// Here a null record gives the four bytes of "null", unlike Serialize.
    /// </summary>
    public static byte[]? Serialize_Bytes<T>(T record) => Attempt("Serialize_Bytes", () => ToBytes(record));

    public static T? DeserializeObject_Bytes<T>(byte[]? bytes) =>
        bytes is null
            ? default
            : Attempt("DeserializeObject_Bytes", () => Read<T>(Encoding.UTF8.GetString(bytes), allMembers));

    public static void PrintException(Exception exception, string operation)
    {
        if (!QZPluginsLogs.DebugLogEnabled && !IsEditor)
        {
            return;
        }

        QZPluginsLogs.LogImportant($"QZJsonHelper->{operation}->>InnerException: {exception.Message}");
        if (exception.InnerException is { } inner)
        {
            QZPluginsLogs.LogImportant($"QZJsonHelper->{operation}->>InnerException: {inner.Message}");
        }
    }

    /// <summary>
    /// The serializer rejects a leading byte order mark, and decoding bytes with Encoding.UTF8
    /// keeps it, so it is cut off here.
    /// </summary>
    private static T? Read<T>(string json, JsonSerializerOptions settings) =>
        JsonSerializer.Deserialize<T>(json.AsSpan().TrimStart('\uFEFF'), settings);

    private static byte[] ToBytes(object? record) => JsonSerializer.SerializeToUtf8Bytes(record, allMembers);

    /// <summary>
    /// The work must be passed as a delegate: anything evaluated before this call is outside the
    /// try and would throw to the caller.
    /// </summary>
    private static T? Attempt<T>(string operation, Func<T?> work)
    {
        try
        {
            return work();
        }
        catch (Exception exception)
        {
            PrintException(exception, operation);
            return default;
        }
    }

    /// <summary>
    /// The first converter that accepts a type wins. TwinNamesConverter stands last because it
    /// inspects the members of each type it is asked about, and the earlier ones take object,
    /// string, bool and enumerations before that.
    /// </summary>
    private static JsonSerializerOptions CreateSettings(JsonIgnoreCondition leaveOut) => new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        DefaultIgnoreCondition = leaveOut,
        Converters =
        {
            new LooseValueConverter(),
            new LooseTextConverter(),
            new LooseFlagConverter(),
            new LooseEnumConverter(),
            new TwinNamesConverter(),
        },
    };
}
