namespace Vantorra.Client.Widgets;

/// <summary>
/// The modal sequence that many dialogs share: an overlay fades in, then the frame slides in from the right as it
/// fades in; it leaves to the left, and the overlay fades out. The frame rests at x = 0 of its parent.
/// </summary>
public abstract class SlidingDialog : TimedEffect<SlidingDialog.State>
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

    public Image m_cOverlayImage = null!;
    public Node m_cDialogFrame = null!;

    /// <summary>The group on the frame, unless another is set.</summary>
    public AlphaGroup? m_cDialogFrameCanvasGroup;

    public float m_vFadeTime = 0.333f;
    public float m_vMoveTime = 0.666f;

    /// <summary>The alpha of the fully shown overlay.</summary>
    public float m_OverlayAlphaMultiplier = 1;

    bool m_bFadeOutOverlay;

    /// <summary>False, with no change, unless the dialog is away.</summary>
    public virtual bool startEnterSequence()
    {
        if (m_cState != State.NONE)
        {
            return false;
        }

        UISoundFX.playDialogEnter();
        Node.SetActive(true);
        enterState(State.FADE_IN_OVERLAY);
        m_cDialogFrame.SetActive(false);
        m_cOverlayImage.Node.SetActive(true);
        setOverlayAlpha(0);
        return true;
    }

    public bool isEnterSequenceDone() => m_cState == State.SHOWING_DIALOG;

    /// <summary>The overlay fades in or the frame moves in.</summary>
    public bool IsEntering => m_cState is State.FADE_IN_OVERLAY or State.MOVE_IN_DIALOG;

    public bool isExitSequenceDone() => m_cState == State.NONE;

    /// <summary>Hides the dialog at once, from any state and without a sound.</summary>
    public virtual void forceDialogAway()
    {
        Node.SetActive(false);
        m_cDialogFrame?.SetActive(false);
        m_cOverlayImage.Node.SetActive(false);
        enterState(State.NONE);
        setOverlayAlpha(0);
    }

    /// <summary>
    /// False unless the dialog is fully shown. An overlay that is not faded out stays, and so does the node.
    /// </summary>
    protected bool BeginExit(bool fadeOutOverlay)
    {
        if (m_cState != State.SHOWING_DIALOG)
        {
            return false;
        }

        m_bFadeOutOverlay = fadeOutOverlay;
        UISoundFX.playDialogExit();
        enterState(State.MOVE_OUT_DIALOG);
        return true;
    }

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.FADE_IN_OVERLAY:
                FadeOverlayIn();
                break;
            case State.MOVE_IN_DIALOG:
                Slide(Progress(m_vMoveTime), side: 1);
                EnterAfter(m_vMoveTime, State.SHOWING_DIALOG);
                break;
            case State.MOVE_OUT_DIALOG:
                MoveOut();
                break;
            case State.FADE_OUT_OVERLAY when m_bFadeOutOverlay:
                FadeOverlayOut();
                break;
            case State.FADE_OUT_OVERLAY:
                enterState(State.NONE);
                break;
        }
    }

    void FadeOverlayIn()
    {
        setOverlayAlpha(Progress(m_vFadeTime));
        if (TimeInState > m_vFadeTime)
        {
            enterState(State.MOVE_IN_DIALOG);
            setDialogFrameXPos(getDialogFrameWidth() / 2 + Display.Width);
            m_cDialogFrame.SetActive(true);
        }
    }

    void MoveOut()
    {
        Slide(1 - Progress(m_vMoveTime), side: -1);
        if (TimeInState > m_vMoveTime)
        {
            m_cDialogFrame.SetActive(false);
            enterState(State.FADE_OUT_OVERLAY);
        }
    }

    void FadeOverlayOut()
    {
        setOverlayAlpha(1 - Progress(m_vFadeTime));
        if (TimeInState > m_vFadeTime)
        {
            forceDialogAway();
        }
    }

    /// <summary>
    /// At a presence of 0 the frame is clear and just off that side of the screen; at 1 it is at rest.
    /// </summary>
    void Slide(float presence, int side) =>
        (m_cDialogFrameCanvasGroup ??= m_cDialogFrame.GetOrAdd<AlphaGroup>()).Alpha =
        DialogSlide.Place(m_cDialogFrame, presence, side);

    protected virtual void setOverlayAlpha(float alpha) => m_cOverlayImage.Alpha = m_OverlayAlphaMultiplier * alpha;

    void setDialogFrameXPos(float x) => m_cDialogFrame.SetLocalPosX(x);

    float getDialogFrameWidth() => m_cDialogFrame.Width;
}
