namespace Vantorra.Client.Widgets;

/// <summary>
/// A sliding dialog with a close button and a way to the cash store. It switches its own node off when it has left,
/// which is what its callers wait for.
/// </summary>
public class GenericDialogCanvasScript : SlidingDialog
{
    public bool startExitSequence()
    {
        Log.Debug("start exit sequence, current state is... " + m_cState);
        return BeginExit(fadeOutOverlay: true);
    }

    public void handleCloseButton() => startExitSequence();

    public static void handleShopButton() => GameEnvironment.getLoungeController().showCashStore();

    public override void enterState(State state)
    {
        Log.Debug("enter state: " + state);
        base.enterState(state);
    }
}
