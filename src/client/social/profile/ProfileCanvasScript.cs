namespace Vantorra.Client.Social;

/// <summary>Slides the profile dialog in and out.</summary>
public sealed class ProfileCanvasScript : SlidingDialog
{
    /// <summary>The map's controller, which takes its dialogs away itself. Other screens leave this unset.</summary>
    public MainControllerScript? m_cMainControllerScript;

    public bool startExitSequence(bool fadeOutOverlay) => BeginExit(fadeOutOverlay);

    public void RequestRemoval()
    {
        if (m_cMainControllerScript is { } map)
        {
            map.requestRemoveProfileDialog();
        }
        else
        {
            startExitSequence(true);
        }
    }
}
