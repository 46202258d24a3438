/*
 * Takes the game-over screen through its states by time: overlay in, dialog in, showing, dialog
 * out, overlay out. startEnterSequence is accepted only in NONE, and OnFrame moves on from state
 * to state. startExitSequence acts at once on a shown dialog and is remembered during the entry.
 * What is on the screen, the overlay's alpha included, belongs to GameOverScript.
 */
namespace Vantorra.Client.InGame;

/// <summary>Brings the game-over screen in over the table, and takes it away when a rematch begins.</summary>
public sealed class GameOverCanvasScript : TimedEffect<GameOverCanvasScript.State>
{
    public enum State
    {
        NONE,
        FADE_IN_OVERLAY,
        MOVE_IN_DIALOG,
        SHOWING_DIALOG,
        MOVE_OUT_DIALOG,
        FADE_OUT_OVERLAY,
    }

    public GameOverScript m_cGameOverScript = null!;
    public float m_vFadeTime = 0.333f;
    public float m_vMoveTime = 0.666f;

    /// <summary>
    /// When set, the sequence ends as soon as the dialog has moved out: the overlay keeps its alpha
    /// and the node stays active.
    /// </summary>
    bool m_bDoneWhenFadedOut;
    bool exitRequested;

    public bool startEnterSequence()
    {
        if (m_cState != State.NONE)
        {
            return false;
        }

        exitRequested = false;
        m_cGameOverScript.initScene();
        Node.SetActive(true);
        enterState(State.FADE_IN_OVERLAY);
        m_cGameOverScript.activateBackgroundImage(true);
        // Set at once, so that the overlay does not keep its old alpha until the first frame of
        // the fade.
        setOverlayAlpha(0);
        return true;
    }

    /// <summary>
    /// A dialog that is still coming in leaves as soon as it is shown: a rematch can be agreed that fast.
    /// </summary>
    public bool startExitSequence()
    {
        // During the entry the request is stored and the call returns true; OnFrame calls again
        // once the dialog is shown, which clears the flag and starts the exit. In NONE or on the
        // way out the call returns false.
        exitRequested = m_cState is State.FADE_IN_OVERLAY or State.MOVE_IN_DIALOG;
        if (m_cState != State.SHOWING_DIALOG)
        {
            return exitRequested;
        }

        enterState(State.MOVE_OUT_DIALOG);
        return true;
    }

    public void forceDialogAway()
    {
        Node.SetActive(false);
        m_cGameOverScript.activateBackgroundImage(false);
        // Back in NONE from whatever state it was in, so the next startEnterSequence is accepted.
        enterState(State.NONE);
    }

    public bool isEnterSequenceDone() => m_cState == State.SHOWING_DIALOG;

    public bool isExitSequenceDone() => m_cState == State.NONE;

    public void setFadeOutEndsWhenDialogHasScrolledLeft(bool value) => m_bDoneWhenFadedOut = value;

    public void setOverlayAlpha(float alpha) => m_cGameOverScript.setBackgroundAlpha(alpha);

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.FADE_IN_OVERLAY:
                setOverlayAlpha(Progress(m_vFadeTime));
                EnterAfter(m_vFadeTime, State.MOVE_IN_DIALOG);
                break;
            case State.MOVE_IN_DIALOG:
                // Nothing is moved here; the state just gives the dialog its time.
                EnterAfter(m_vMoveTime, State.SHOWING_DIALOG);
                break;
            case State.SHOWING_DIALOG when exitRequested:
                startExitSequence();
                break;
            case State.MOVE_OUT_DIALOG:
                EnterAfter(m_vMoveTime, m_bDoneWhenFadedOut ? State.NONE : State.FADE_OUT_OVERLAY);
                break;
            case State.FADE_OUT_OVERLAY:
                setOverlayAlpha(1 - Progress(m_vFadeTime));
                if (TimeInState > m_vFadeTime)
                {
                    forceDialogAway();
                }

                break;
        }
    }
}
