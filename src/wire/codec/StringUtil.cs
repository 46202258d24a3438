/*
 * Builds strings from bytes, durations and search-and-replace, with no state shared between the
 * methods.
 */
using System.Text;

namespace Vantorra.Wire;

/// <summary>Texts for the protocol's log lines.</summary>
public static class StringUtil
{
    public static string byteArrayToDelimitedHexString(byte[] a_anData)
    {
        // Each byte gives 8 characters, such as [0x001F] for 31, so the builder need not grow.
        var text = new StringBuilder(a_anData.Length * "[0x0000]".Length);
        foreach (byte value in a_anData)
        {
            text.Append($"[0x{value:X4}]");
        }

        return text.ToString();
    }

    public static string millisToTime(long a_nMillis)
    {
        (long Count, string Unit)[] amounts =
        [
            (a_nMillis / TimeSpan.MillisecondsPerDay, "days"),
            (a_nMillis % TimeSpan.MillisecondsPerDay / TimeSpan.MillisecondsPerHour, "hours"),
            (a_nMillis % TimeSpan.MillisecondsPerHour / TimeSpan.MillisecondsPerMinute, "minutes"),
            (a_nMillis % TimeSpan.MillisecondsPerMinute / TimeSpan.MillisecondsPerSecond, "seconds"),
        ];
        // Zero amounts are dropped: 3,661,000 gives "1 hours, 1 minutes, 1 seconds", and 999 gives
        // an empty string.
        return string.Join(", ", amounts.Where(a => a.Count > 0).Select(a => $"{a.Count} {a.Unit}"));
    }

    /// <summary>
    /// string.Replace throws on an empty key, so that case returns the source unchanged.
    /// </summary>
    public static string replace(string a_cSource, string a_cKey, string a_cValue) =>
        a_cKey.Length == 0 ? a_cSource : a_cSource.Replace(a_cKey, a_cValue);
}
