namespace Vantorra.Client.Competition;

/// <summary>The overlay and the sliding frame that the hub's two challenge dialogs move in the same way.</summary>
public abstract class ChallengeCanvas<TState> : TimedEffect<TState> where TState : struct
{
    public Image m_cOverlayImage = null!;
    public Node m_cDialogFrame = null!;
    public float m_vFadeTime = 0.333f;
    public float m_vMoveTime = 0.666f;

    protected static LoungeCommunicator_i Lounge => GameEnvironment.getLoungeCommunicator();

    /// <summary>The state in which the dialog is fully shown, the only one that it can be left from.</summary>
    protected abstract TState Shown { get; }

    public bool isExitSequenceDone() => m_cState.Equals(default(TState));

    /// <summary>Hides the dialog at once, from any state.</summary>
    public virtual void forceDialogAway()
    {
        Node.SetActive(false);
        enterState(default);
    }

    /// <summary>False, with no change, unless the dialog is away; else it begins to open by that state.</summary>
    protected bool Open(TState first, float overlayAlpha)
    {
        if (!isExitSequenceDone())
        {
            return false;
        }

        Node.SetActive(true);
        m_cOverlayImage.Alpha = overlayAlpha;
        Slide(0, side: 1);
        UISoundFX.playDialogEnter();
        MainControllerScript.setHandleHardwareBackButton(false);
        enterState(first);
        return true;
    }

    /// <summary>False unless the dialog is fully shown; else it begins to leave by that state.</summary>
    protected bool Leave(TState way)
    {
        if (!m_cState.Equals(Shown))
        {
            return false;
        }

        UISoundFX.playDialogExit();
        enterState(way);
        return true;
    }

    protected void FadeOverlayIn(TState next)
    {
        m_cOverlayImage.Alpha = MathF.Max(m_cOverlayImage.Alpha, Progress(m_vFadeTime));
        EnterAfter(m_vFadeTime, next);
    }

    protected void MoveIn(TState next)
    {
        Slide(Progress(m_vMoveTime), side: 1);
        EnterAfter(m_vMoveTime, next);
    }

    protected void MoveOut(TState next)
    {
        Slide(1 - Progress(m_vMoveTime), side: -1);
        EnterAfter(m_vMoveTime, next);
    }

    protected void FadeOverlayOut()
    {
        m_cOverlayImage.Alpha = 1 - Progress(m_vFadeTime);
        if (TimeInState > m_vFadeTime)
        {
            MainControllerScript.setHandleHardwareBackButton(true);
            forceDialogAway();
        }
    }

    void Slide(float presence, int side) =>
        m_cDialogFrame.GetOrAdd<AlphaGroup>().Alpha = DialogSlide.Place(m_cDialogFrame, presence, side);
}
