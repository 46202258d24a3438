namespace Vantorra.Client.Hub;

/// <summary>
/// The map's game options. Confirmed, the frame slides out and matchmaking takes over its dark overlay.
/// </summary>
public sealed class GameOptionsCanvasScript : SlidingDialog
{
    public MainControllerScript m_cMainControllerScript = null!;

    public bool startExitSequence() => BeginExit(fadeOutOverlay: false);

    /// <summary>Only while the dialog is at rest: the hub is still waiting for its entry before that.</summary>
    public void userPressedOKButton() => startExitSequence();

    protected override void OnStarted() => SceneSwitcher.m_cSceneSwitchedAction += sceneSwitched;

    protected override void OnDestroyed() => SceneSwitcher.m_cSceneSwitchedAction -= sceneSwitched;

    protected override void OnFrame()
    {
        bool hasLeft = m_cState == State.FADE_OUT_OVERLAY;
        base.OnFrame();
        if (hasLeft)
        {
            m_cMainControllerScript.requestRemoveGameOptionsAndShowMatchmaking();
        }
    }

    void sceneSwitched(Scene scene, Scene previous)
    {
        if (previous.Name == SceneNames.cSOCIAL)
        {
            forceDialogAway();
        }
    }
}
