namespace Vantorra.Client.App;

/// <summary>The letters after the figures of a countdown, in the current language.</summary>
public static class TimeUnits
{
    public static string Days => Localization.Translate("SHOP_UNIT_DAYS", "d");
    public static string Hours => Localization.Translate("SHOP_UNIT_HOURS", "h");
    public static string Minutes => Localization.Translate("SHOP_UNIT_MINUTES", "m");
    public static string Seconds => Localization.Translate("SHOP_UNIT_SECONDS", "s");

    /// <summary>Translates the letters of a pattern such as "HHh:MMm:SSs".</summary>
    public static string Translate(string pattern) =>
        pattern.Replace("HHh", "HH" + Hours).Replace("MMm", "MM" + Minutes).Replace("SSs", "SS" + Seconds);

    /// <summary>Puts whole seconds into a text's HH, MM and SS. Hours go on past a day.</summary>
    public static string Fill(string text, long seconds) => text
        .Replace("HH", $"{seconds / TimeSpan.SecondsPerHour:00}")
        .Replace("MM", $"{seconds % TimeSpan.SecondsPerHour / TimeSpan.SecondsPerMinute:00}")
        .Replace("SS", $"{seconds % TimeSpan.SecondsPerMinute:00}");
}
