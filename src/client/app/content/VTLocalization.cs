namespace Vantorra.Client.App;

/// <summary>The way to every text that code puts on screen.</summary>
public static class VTLocalization
{
    // TODO: look the key up in the downloaded table.
    public static string getLocalizedString(string a_cKey, string a_cDefaultValue) => a_cDefaultValue;
}
