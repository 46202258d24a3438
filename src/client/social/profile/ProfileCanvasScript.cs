namespace Vantorra.Client.Social;

/// <summary>Slides the profile dialog in and out.</summary>
public sealed class ProfileCanvasScript : SlidingDialog
{
    /// <summary>The map's controller, which takes its dialogs away itself. Other screens leave this unset.</summary>
    public MainControllerScript? m_cMainControllerScript;

    public bool startExitSequence(bool fadeOutOverlay) => BeginExit(fadeOutOverlay);

    /// <summary>
    /// In, and on the map also taken as shown by its controller, which sees the end of the slide a frame later: a
    /// close asked for now is not refused.
    /// </summary>
    public bool CanLeave => isEnterSequenceDone() && m_cMainControllerScript?.AcceptsProfileRemoval != false;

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
