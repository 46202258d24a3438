namespace Vantorra.Client.Widgets;

/// <summary>A sliding dialog that can leave its overlay behind for whatever is shown next.</summary>
public class DialogMoverScript : SlidingDialog
{
    public bool startExitSequence(bool a_bFadeOutOverlay) => BeginExit(a_bFadeOutOverlay);
}
