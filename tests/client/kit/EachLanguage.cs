namespace Vantorra.Client.Tests;

/// <summary>For checks of what a screen shows in each of the game's languages.</summary>
static class EachLanguage
{
    public static TheoryData<string> Codes => [.. Localization.Codes];

    /// <summary>Runs the check in that language, and comes back to English whatever happens.</summary>
    public static void In(string language, Action check)
    {
        // The game puts its table in place at start-up, before any screen; texts set by code are looked up in it.
        GameEnvironment.getDownloadManager().UseBundledLocalization();
        try
        {
            Localization.setLanguage(language);
            check();
        }
        finally
        {
            Localization.setLanguage("en");
        }
    }

    /// <summary>The size at which a label's letters are drawn, as the room around it sees them.</summary>
    public static float DrawnSize(Label label, IHasNode room) =>
        label.DrawnFontSize * label.Node.WorldScale.X / room.Node.WorldScale.X;
}
