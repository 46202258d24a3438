/*
 * Switches the dialog's node on before starting its fade of 0.35, and plays one sound before that
 * and another after.
 */
namespace Vantorra.Client.Minigames;

/// <summary>A button that fades a dialog in.</summary>
public sealed class NineBallButton : Component
{
    const float FadeTime = 0.35f;

    public Node dialog = null!;

    public void handleNineBallButton()
    {
        UISoundFX.playButtonSound();
        dialog.SetActive(true);
        dialog.Require<CanvasGroupFader>().FadeIn(FadeTime);
        UISoundFX.playPopUp9BallComingSoonSound();
    }
}
