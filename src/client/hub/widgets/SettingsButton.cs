/*
 * Opens the settings through the lounge controller, then plays the button sound.
 */
namespace Vantorra.Client.Hub;

/// <summary>Leads to the settings.</summary>
public sealed class SettingsButton : Component
{
    public static void callbackSettingsButtonPressed()
    {
        GameEnvironment.getLoungeController().showSettings();
        UISoundFX.playButtonSound();
    }
}
