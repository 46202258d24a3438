namespace Vantorra.Client.App;

/// <summary>The screen that sends a player whose version is refused to where a newer one can be had.</summary>
public sealed class UpdateScript : Component
{
    public static void handleUpdateButton()
    {
        UISoundFX.playButtonSound();
        Services.Browser.Open(BuildSettings.StorePage);
    }
}
