/*
 * Asks the main controller to launch the tutorial game; a refusal is only logged, and the button
 * sound plays only after the request has been accepted.
 */
namespace Vantorra.Client.Hub;

/// <summary>Plays the tutorial again.</summary>
public sealed class TutorialButton : Component
{
    public WorldHubController m_cMainControllerScript = null!;

    public void buttonPressed()
    {
        if (!m_cMainControllerScript.requestLaunchTutorialGame(false))
        {
            HalvornUtils.logDebug("failed in requesting to show Tutorial in the MainControllerScript.");
            return;
        }

        HalvornUtils.logDebug("Succeeded in requesting to show Tutorial in the MainControllerScript.");
        UISoundFX.playButtonSound();
    }
}
