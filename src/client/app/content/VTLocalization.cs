namespace Vantorra.Client.App;

/// <summary>The way to every text that code puts on screen.</summary>
public static class VTLocalization
{
    /// <summary>The key's text in the device's language, or the given English text when the table has none.</summary>
    public static string getLocalizedString(string a_cKey, string a_cDefaultValue) =>
        GameEnvironment.getDownloadManager().getLocalizedValueForKey(a_cKey, a_cDefaultValue);
}
