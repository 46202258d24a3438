/*
 * Turns loosely typed values into definite ones: members of parsed JSON, texts, enum names and
 * dates. The JSON getters share GetObjectFromJson and differ in how they treat a value of the
 * wrong kind: some throw, while GetBoolFromJson warns and gives the default. The text converters
 * fall back to a given value or the type's default. Dates are counted in milliseconds from the
 * start of 1970, with no time zone conversion.
 */
using System.ComponentModel;
using System.Globalization;
using JsonMembers = System.Collections.Generic.IDictionary<string, object?>;

namespace Vantorra.Client.Sdk;

// Loosely typed values, texts, enumerations and dates.
public static partial class Util
{
    /// <summary>
    /// The default stands in only for an absent key. A key that holds null gives null, which the
    /// callers then treat each in their own way.
    /// </summary>
    public static object? GetObjectFromJson(JsonMembers json, string key, object? defValue) =>
        json.TryGetValue(key, out object? value) ? value : defValue;

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(defValue))]
    public static string? GetStringFromJson(JsonMembers json, string key, string? defValue) =>
        GetObjectFromJson(json, key, null)?.ToString() is { Length: > 0 } text ? text : defValue;

    /// <summary>Throws when the value does not convert.</summary>
    public static int GetIntFromJson(JsonMembers json, string key, int defValue) =>
        Convert.ToInt32(GetObjectFromJson(json, key, defValue));

    /// <summary>Throws when the value does not convert.</summary>
    public static float GetFloatFromJson(JsonMembers json, string key, float defValue) =>
        Convert.ToSingle(GetObjectFromJson(json, key, defValue));

    /// <summary>Throws when the value is of any other kind.</summary>
    public static long GetLongFromJson(JsonMembers json, string key, long defValue) =>
        GetObjectFromJson(json, key, defValue) as long? ?? throw new InvalidCastException($"{key} is not a long.");

    public static bool GetBoolFromJson(JsonMembers json, string key, bool defValue)
    {
        // Only a real boolean counts: the text "true" is not converted, and gives a warning and
        // the default.
        if (GetObjectFromJson(json, key, defValue) is bool flag)
        {
            return flag;
        }

        Log.Warning($"{key} is not a boolean.");
        return defValue;
    }

    /// <summary>Null when the key is absent; throws when it holds null.</summary>
    public static string? GetValueFromDictonary(JsonMembers dictionary, string key) =>
        dictionary.TryGetValue(key, out object? value)
            ? (value ?? throw new InvalidCastException($"{key} holds null.")).ToString()
            : null;

    public static int ConvertStringToInt(string? text, int defValue) =>
        ConvertText(text, defValue, int.Parse, "QZ_Util.ConvertStringToInt->>Exception: ");

    public static long ConvertStringToLong(string? text, long defValue) => ConvertText(text, defValue, long.Parse, "");

    /// <summary>
    /// Uses the converter registered for T, so it serves any type that has one. Empty text gives
    /// the default silently, and a failed conversion gives it with a log entry.
    /// </summary>
    public static T ConvertStringTo<T>(string? text, T defValue) =>
        string.IsNullOrEmpty(text)
            ? defValue
            : Guard.Try(() => (T)TypeDescriptor.GetConverter(typeof(T)).ConvertFromString(text)!, defValue)!;

    public static T? ParseEnum<T>(string? text)
    {
        try
        {
            // Names must match in case, and numeric text is accepted even if no member has that
            // value. Null text and unknown names raise kinds of ArgumentException, so they end in
            // the type's default.
            return (T)Enum.Parse(typeof(T), text!);
        }
        catch (Exception exception) when (exception is ArgumentException or OverflowException)
        {
            QZPluginsLogs.Log("Util->>ParseEnum->>Exception:{0}, stringValue:{1}", exception.Message, text);
            return default;
        }
    }

    public static T? ParseEnum<T>(string? text, Type enumType) => ParseEnum<T>(text);

    /// <summary>
    /// Answers null and logs when there is no description, where EnumUtils.GetDescription answers
    /// with a fixed text.
    /// </summary>
    public static string? GetDescription(Enum value)
    {
        string? description = EnumUtils.FindDescription(value);
        if (description is null)
        {
            QZPluginsLogs.Log($"Util->GetDescription->>{value} has no description");
        }

        return description;
    }

    /// <summary>Takes the clock reading as it stands: a local time gives local milliseconds.</summary>
    public static long GetMilliSeconds(DateTime dateTime) =>
        (dateTime.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerMillisecond;

    /// <summary>
    /// Rounds to whole milliseconds with halves away from zero: 1500.5 gives 1501, which is 1.501
    /// seconds past the start of 1970. The result's kind is unspecified, so no zone is attached to
    /// it.
    /// </summary>
    public static DateTime GetDateFromMillis(double milliseconds) =>
        new DateTime(DateTime.UnixEpoch.Ticks).AddMilliseconds(Math.Round(milliseconds, MidpointRounding.AwayFromZero));

    /// <summary>
    /// Text that is no number counts as 0 and gives the start of 1970.
    /// </summary>
    public static DateTime GetDateFromMillis(string? milliseconds) =>
        GetDateFromMillis(double.TryParse(milliseconds, out double value) ? value : 0);

    /// <summary>Milliseconds since 1970 of an HTTP date, or 0.</summary>
    public static long GetMillisFromServerTime(string? httpDate) =>
        Guard.Try(() => GetMilliSeconds(DateTime.ParseExact(httpDate!, "r", CultureInfo.InvariantCulture)));

    /// <summary>
    /// Eighteen digits from year down to ten-thousandths of a second, so stamps sort as text in the
    /// order of the local clock.
    /// </summary>
    public static string GetTimestamp() => Clock.LocalNow.ToString("yyyyMMddHHmmssffff", CultureInfo.InvariantCulture);

    public static string GetTimeStampWithDate() => QZPluginsLogs.GetTimeStampWithDate();

    /// <summary>
    /// Empty text gives the default without a log entry. Bad digits and overflow, such as
    /// 3000000000 for an int, are logged and give it too; other exceptions pass to the caller.
    /// </summary>
    private static T ConvertText<T>(string? text, T defValue, Func<string, T> parse, string logPrefix)
    {
        try
        {
            return string.IsNullOrEmpty(text) ? defValue : parse(text);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            QZPluginsLogs.Log(logPrefix + exception.Message);
            return defValue;
        }
    }
}
