/*
 * Opens the friends screen, then plays the button sound and reports the press to analytics as
 * MAP_SOCIAL.
 */
namespace Vantorra.Client.Hub;

/// <summary>Leads to the friends screen.</summary>
public sealed class SocialButton : Component
{
    public static void callbackSocialButtonPressed()
    {
        GameEnvironment.getLoungeController().showSocial();
        UISoundFX.playButtonSound();
        GameEnvironment.getFirebaseAnalytics().trackButtonSelect("MAP_SOCIAL");
    }
}
