namespace Vantorra.Client.Widgets;

/// <summary>A notice that takes the back key from the hub while it is shown, and closes by its node's fader.</summary>
public class ComingSoonDialog : Component
{
    const float FadeOutDuration = 0.3f;

    bool isOpen;

    public void handleCloseButton()
    {
        isOpen = false;
        UISoundFX.playButtonSound();
        this.Require<CanvasGroupFader>().FadeTo(0, FadeOutDuration);
        MainControllerScript.setHandleHardwareBackButton(true);
    }

    protected override void OnEnabled()
    {
        isOpen = true;
        MainControllerScript.setHandleHardwareBackButton(false);
    }

    protected override void OnFrame()
    {
        // Taking the press keeps it from the hub, which listens again as soon as the notice closes. A closed notice
        // hears nothing: closing it again would turn the hub's listening back on under another dialog.
        if (isOpen && Input.TakeKey(Key.Escape))
        {
            handleCloseButton();
        }
    }
}
