/*
 * Plays a level-up dialog as a chain of timed states: fade in, slide in, grow the star, move it,
 * glide the rewards, then wait to be closed. showDialog fills the labels, hides the pieces and
 * starts the chain, which OnFrame moves along from state to state. The close button and the back
 * key do not close the dialog themselves but ask the hub to remove it. startExitSequence plays the
 * way out, and isExitSequenceDone tells when it is over.
 */
namespace Vantorra.Client.Hub;

/// <summary>A level-up dialog that slides in, grows a star, and lets the reward glide into place.</summary>
public sealed class LevelUpDialogScript : TimedEffect<LevelUpDialogScript.State>
{
    const float vDIALOG_FADE_IN_TIME = 0.5f;
    const float vDIALOG_SLIDE_IN_TIME = 0.5f;
    const float vSTAR_ZOOM_TIME = 0.4f;
    const float vSTAR_ZOOM_WAIT_TIME = 0.25f;
    const float vSTAR_MOVE_TIME = 0.4f;
    const float vREWARD_AND_XPGAIN_MOVE_TIME = 0.8f;
    const float vREWARD_AND_XPGAIN_DELAY = 0.3f;

    public MainControllerScript? m_cMainControllerScript;
    public AlphaGroup m_cRootCanvasGroup = null!;

    /// <summary>On the backdrop that slides.</summary>
    public AlphaGroup m_cDialogCanvasGroup = null!;

    public ParticleSystemFaderScript m_cParticleSystemFader = null!;
    public Label m_cHeaderText = null!;
    public Label m_cLevelText = null!;
    public Label m_cLevelNumberText = null!;
    public Label m_cRewardText = null!;
    public Label m_cRewardNumberText = null!;
    public Mover m_cStar = null!;
    public Mover m_cRewardTextMover = null!;
    public Mover m_cRewardNumberMover = null!;
    public Mover m_cRewardImageMover = null!;

    /// <summary>
    /// The order is part of the logic: OnFrame and Advance move on with m_cState + 1, so a state
    /// added or moved here changes what its neighbour leads to.
    /// </summary>
    public enum State
    {
        NONE,
        PRE_FADE_IN_DIALOG,
        FADE_IN_DIALOG,
        PRE_SLIDE_IN_DIALOG,
        SLIDE_IN_DIALOG,
        PRE_FADE_IN_STAR,
        FADE_IN_STAR,
        PRE_MOVE_STAR,
        MOVE_STAR,
        PRE_REWARD_AND_XPGAIN_MOVE,
        REWARD_AND_XPGAIN_MOVE,
        ENABLE_BUTTON,
        WAITING_FOR_CLOSE_BUTTON_TO_BE_PRESSED,
        FADE_OUT_DIALOG,
    }

    /// <summary>
    /// The shift that takes a centred dialog just out of view: 800 wide on a 1920 wide display, it
    /// is 1360.
    /// </summary>
    float OffScreen => (m_cDialogCanvasGroup.Node.Width + Display.Width) / 2;

    public void showDialog(string a_cTitle, string a_cLevelText, int a_nLevel, string a_cRewardText, int a_nRewardCoins)
    {
        (m_cHeaderText.Text, m_cLevelText.Text, m_cRewardText.Text) = (a_cTitle, a_cLevelText, a_cRewardText);
        m_cLevelNumberText.Text = a_nLevel.ToString();
        m_cRewardNumberText.Text = $"{a_nRewardCoins}x";
        // The backdrop is not moved here; at alpha 0 its old position does not show, and SlideIn
        // sets the new one.
        m_cRootCanvasGroup.Alpha = m_cDialogCanvasGroup.Alpha = m_cParticleSystemFader.m_vAlpha = 0;
        m_cStar.Show(0, 0);
        ShowReward(0);
        Node.SetActive(true);
        enterState(State.PRE_FADE_IN_DIALOG);
        // While the hub's back key is off, OnFrame reads Escape for this dialog.
        MainControllerScript.setHandleHardwareBackButton(false);
    }

    public bool isEnterSequenceDone() => m_cState == State.WAITING_FOR_CLOSE_BUTTON_TO_BE_PRESSED;

    public bool isExitSequenceDone() => m_cState == State.NONE;

    /// <summary>
    /// Returns false and does nothing unless the dialog is at rest, so the caller must check the
    /// result before it waits for the exit.
    /// </summary>
    public bool startExitSequence()
    {
        if (!isEnterSequenceDone())
        {
            return false;
        }

        UISoundFX.playDialogExit();
        enterState(State.FADE_OUT_DIALOG);
        return true;
    }

    public void closeButtonPresssed()
    {
        if (!isEnterSequenceDone())
        {
            return;
        }

        UISoundFX.playButtonSound();
        m_cMainControllerScript?.requestRemoveLevelUpDialog();
    }

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            // These states last a single frame and only lead to the one after them.
            case State.PRE_FADE_IN_DIALOG or State.PRE_FADE_IN_STAR or State.PRE_REWARD_AND_XPGAIN_MOVE
                or State.ENABLE_BUTTON:
                enterState(m_cState + 1);
                break;
            case State.FADE_IN_DIALOG:
                m_cRootCanvasGroup.Alpha = EaseOut(Advance(vDIALOG_FADE_IN_TIME));
                break;
            case State.PRE_SLIDE_IN_DIALOG:
                UISoundFX.playDialogEnter();
                enterState(State.SLIDE_IN_DIALOG);
                break;
            case State.SLIDE_IN_DIALOG:
                SlideIn(Advance(vDIALOG_SLIDE_IN_TIME));
                break;
            case State.FADE_IN_STAR:
                m_cStar.Show(0, EaseOut(Advance(vSTAR_ZOOM_TIME)));
                // The scale follows the alpha from half size to full size: at alpha 0.5 it is
                // 0.75.
                m_cStar.Group.Scaled(0.5f + m_cStar.Group.Alpha / 2);
                break;
            case State.PRE_MOVE_STAR:
                EnterAfter(vSTAR_ZOOM_WAIT_TIME, State.MOVE_STAR);
                break;
            case State.MOVE_STAR:
                m_cStar.Show(Smooth(Advance(vSTAR_MOVE_TIME)), 1);
                break;
            case State.REWARD_AND_XPGAIN_MOVE:
                ShowReward(TimeInState);
                // The number and image start 0.3 s late and travel for 0.8 s, so they arrive at
                // 1.1 s; the state lasts 1.4 s, which leaves a short rest.
                EnterAfter(vREWARD_AND_XPGAIN_MOVE_TIME + 2 * vREWARD_AND_XPGAIN_DELAY, State.ENABLE_BUTTON);
                break;
            case State.WAITING_FOR_CLOSE_BUTTON_TO_BE_PRESSED when Input.TakeKey(Key.Escape):
                MainControllerScript.setHandleHardwareBackButton(true);
                m_cMainControllerScript?.requestRemoveLevelUpDialog();
                break;
            case State.FADE_OUT_DIALOG:
                SlideOut(Progress(vDIALOG_FADE_IN_TIME));
                break;
        }
    }

    /// <summary>
    /// The clamp lets ShowReward pass times before the start or after the end of a movement.
    /// </summary>
    static float EaseOut(float progress) => Maths.QuarterSine(Maths.Clamp01(progress));

    static float Smooth(float progress) => HalvornUtils.hermiteInterpolation(0, 1, progress);

    /// <summary>The progress of this state, which gives way to the next when its time is up.</summary>
    float Advance(float duration)
    {
        // Read before EnterAfter, which may change the state that the progress is measured in; the
        // last frame thus still gets the finished value.
        float progress = Progress(duration);
        EnterAfter(duration, m_cState + 1);
        return progress;
    }

    void SlideIn(float progress)
    {
        m_cDialogCanvasGroup.Alpha = m_cParticleSystemFader.m_vAlpha = progress;
        m_cDialogCanvasGroup.SetLocalPosX((1 - Smooth(progress)) * OffScreen);
    }

    void SlideOut(float progress)
    {
        m_cRootCanvasGroup.Alpha = m_cParticleSystemFader.m_vAlpha = EaseOut(1 - progress);
        // Leaves on the side opposite to the one it came from: SlideIn runs from +OffScreen to 0,
        // this from 0 to -OffScreen.
        m_cDialogCanvasGroup.SetLocalPosX(-Smooth(progress) * OffScreen);
        EnterAfter(vDIALOG_FADE_IN_TIME, State.NONE);
        // Checked after EnterAfter, so the node goes off in the same frame in which the state
        // becomes NONE.
        Node.SetActive(!isExitSequenceDone());
    }

    void ShowReward(float seconds)
    {
        float first = EaseOut(seconds / vREWARD_AND_XPGAIN_MOVE_TIME);
        // Runs 0.3 s behind the first: at 0.7 s the text has had 0.875 of its time and the number
        // and image 0.5.
        float second = EaseOut((seconds - vREWARD_AND_XPGAIN_DELAY) / vREWARD_AND_XPGAIN_MOVE_TIME);
        m_cRewardTextMover.Show(first, first);
        m_cRewardNumberMover.Show(second, second);
        m_cRewardImageMover.Show(second, second);
    }

    /// <summary>A piece of the dialog and the two places between which it travels.</summary>
    public sealed record Mover(AlphaGroup Group, Vec2 Start, Vec2 Stop)
    {
        /// <summary>
        /// A way of 0 is the start and 1 the stop; alpha is separate, so the star can grow in place
        /// and then travel fully visible.
        /// </summary>
        public void Show(float way, float alpha)
        {
            Group.Node.AnchoredPosition = Vec2.Lerp(Start, Stop, way);
            Group.Alpha = alpha;
        }
    }
}
