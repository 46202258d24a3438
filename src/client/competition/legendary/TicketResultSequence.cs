/*
 * Steps through a match result as a chain of timed states, one switch case per frame. A subclass
 * sets m_cTicketMode and m_nIndicatorIndex, then enters the opening pause or calls StartSequence.
 * The won and lost chains each end in a DONE state, where the mode decides between the stamp and
 * AfterResult. The states after the stamp have no case here, so a subclass handles them in its own
 * OnFrame and must call this one for the shared part.
 */
namespace Vantorra.Client.Competition;

/// <summary>
/// Plays a match's result on a ticket: a glowing check mark or a blinking cross on the slot that the match filled, then
/// the stamp if the ticket is used up. What follows is up to the subclass.
/// </summary>
public abstract class TicketResultSequence : TimedEffect<TicketResultSequence.State>
{
    protected const float vOVERLAY_FADE_TIME = 1;
    protected const float vOVERLAY_IMAGE_ALPHA_MULTIPLIER = 0.5f;
    protected const float vDIALOG_MOVEMENT_DX = 900;

    /// <summary>
    /// Either mark takes 3 in all: fade in, glow up and glow down for a win, or in, out and in
    /// again for a loss. The stamp adds 0.25 on an expired ticket, and the pause before the mark
    /// adds 1 if it is used.
    /// </summary>
    const float vSUCCESS_FADE_IN_TIME = 1;
    const float vSUCCESS_GLOW_FADE_IN_TIME = 1;
    const float vFAILURE_FADE_TIME = 1;
    const float vEXPIRED_ZOOM_FACTOR = 2;
    const float vEXPIRED_ZOOM_TIME = 0.25f;
    const float vARTISTIC_BREAK = 1;

    public Node m_cSuccessRoot = null!;
    public AlphaGroup m_cSuccessRootCanvasGroup = null!;
    public Image m_cSuccessGlowUmage = null!;
    public AlphaGroup m_cSuccessGlowCanvasGroup = null!;
    public Image m_cSuccessIndicator = null!;
    public Image m_cSuccessCheckmark = null!;
    public Node m_cFailureRoot = null!;
    public AlphaGroup m_cFailureImageCanvasGroup = null!;
    public Image m_cFailureCrossmark = null!;

    /// <summary>
    /// Must be set before a sequence starts, as the marker is placed on this slot at once.
    /// </summary>
    protected int m_nIndicatorIndex;
    /// <summary>
    /// Read twice: after the opening pause for won or lost, and after the mark for whether the
    /// stamp follows. It must therefore stay unchanged while the sequence runs.
    /// </summary>
    protected Mode m_cTicketMode;

    public enum Mode
    {
        LOST_CONTINUE,
        LOST_EXPIRED,
        WON_CONTINUE,
        WON_EXPIRED,
    }

    /// <summary>
    /// Shared with the subclasses. From INIT_FADE_IN_OVERLAY on, OnFrame here does nothing and the
    /// state stays until a subclass moves it.
    /// </summary>
    public enum State
    {
        NONE,
        ARTISTIC_BREAK_BEFORE_STARTING_SEQUENCE,
        FADE_IN_SUCCESS,
        FADE_SUCCESS_GLOW_UP,
        FADE_SUCCESS_GLOW_DOWN,
        SUCCESS_SEQUENCE_DONE,
        FADE_IN_FAILURE_FIRST_TIME,
        FADE_OUT_FAILURE_FIRST_TIME,
        FADE_IN_FAILURE_SECOND_TIME,
        FAILURE_SEQUENCE_DONE,
        INIT_EXPIRED_ZOOM,
        EXPIRED_ZOOM,
        EXPIRED_ZOOM_DONE,
        INIT_FADE_IN_OVERLAY,
        FADE_IN_OVERLAY,
        WAITING_FOR_USER_TO_CLAIM,
        MOVE_OUT_DIALOG,
        DONE,
        POST_SEQUENCE,
        INIT_FADE_IN_BUTTON,
        FADE_IN_BUTTON,
        AWAIT_CLAIM_BUTTON_PRESS,
        AWAIT_PLAY_BUTTON_PRESS,
        AWAIT_BUY_BUTTON_PRESS,
        PRE_DRIVE_TICKET_OUT,
        DRIVE_TICKET_OUT,
    }

    protected static LegendaryTournamentTicketAdvancementTracker Advancement =>
        LegendaryTournamentTicketAdvancementTracker.getLegendaryTournamentTicketAdvancementTracker();

    /// <summary>The card whose slots and stamp are used.</summary>
    protected abstract LegendaryTournamentsPrefabScript Card { get; }

    /// <summary>The state that follows the mark and, if there is one, the stamp.</summary>
    protected abstract State AfterResult { get; }

    protected bool IsWon => m_cTicketMode is Mode.WON_CONTINUE or Mode.WON_EXPIRED;

    public virtual void startSuccessSequence()
    {
        m_cSuccessRoot.SetActive(true);
        m_cSuccessRootCanvasGroup.Alpha = 0;
        // The glow and the check mark stay off at first, so that only the plain indicator fades
        // in; FadeSuccessIn turns them on.
        m_cSuccessGlowUmage.Node.SetActive(false);
        m_cSuccessCheckmark.Node.SetActive(false);
        m_cSuccessIndicator.Node.SetActive(true);
        PlaceOnSlot(m_cSuccessRoot);
        enterState(State.FADE_IN_SUCCESS);
    }

    public virtual void startFailureSequence()
    {
        m_cFailureRoot.SetActive(true);
        // Both start at zero, so the cross is not seen whole before its first fade draws it in.
        m_cFailureImageCanvasGroup.Alpha = m_cFailureCrossmark.FillAmount = 0;
        PlaceOnSlot(m_cFailureRoot);
        enterState(State.FADE_IN_FAILURE_FIRST_TIME);
    }

    protected static void WarnOfMissingResult() =>
        Log.Warning("WARNING: Player has not completed a game when showing the Legendary Tournament Post-Game Scene!");

    protected void StartSequence(bool won)
    {
        if (won)
        {
            startSuccessSequence();
        }
        else
        {
            startFailureSequence();
        }
    }

    protected void HideMarkers()
    {
        // No state handled here hides a finished mark, so it stays on its slot until this is
        // called.
        m_cSuccessRoot.SetActive(false);
        m_cFailureRoot.SetActive(false);
    }

    /// <summary>The share of the duration that has passed; at its end the next state is entered.</summary>
    protected float Step(float duration, State next)
    {
        // Read before the state changes, since the time in state counts from entry. The caller
        // still gets the final value and writes it after the next state has been entered, so a
        // fade ends on its full value.
        float progress = Progress(duration);
        if (progress >= 1)
        {
            enterState(next);
        }

        return progress;
    }

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.ARTISTIC_BREAK_BEFORE_STARTING_SEQUENCE when TimeInState >= vARTISTIC_BREAK:
                StartSequence(IsWon);
                break;
            case State.FADE_IN_SUCCESS:
                FadeSuccessIn();
                break;
            case State.FADE_SUCCESS_GLOW_UP:
                m_cSuccessGlowCanvasGroup.Alpha = m_cSuccessCheckmark.FillAmount =
                    Step(vSUCCESS_GLOW_FADE_IN_TIME, State.FADE_SUCCESS_GLOW_DOWN);
                break;
            case State.FADE_SUCCESS_GLOW_DOWN:
                // Only the glow falls; the check mark keeps the full fill from the state before.
                m_cSuccessGlowCanvasGroup.Alpha = 1 - Step(vSUCCESS_GLOW_FADE_IN_TIME, State.SUCCESS_SEQUENCE_DONE);
                break;
            case State.FADE_IN_FAILURE_FIRST_TIME:
                // The slot is read again each frame of this fade, so the cross follows a moving
                // card. The later two fades leave it in place.
                PlaceOnSlot(m_cFailureRoot);
                m_cFailureImageCanvasGroup.Alpha = m_cFailureCrossmark.FillAmount =
                    Step(vFAILURE_FADE_TIME, State.FADE_OUT_FAILURE_FIRST_TIME);
                break;
            case State.FADE_OUT_FAILURE_FIRST_TIME:
                m_cFailureImageCanvasGroup.Alpha = 1 - Step(vFAILURE_FADE_TIME, State.FADE_IN_FAILURE_SECOND_TIME);
                break;
            case State.FADE_IN_FAILURE_SECOND_TIME:
                // Only the alpha returns. The cross was filled by the first fade, so now it blinks
                // instead of being drawn again.
                m_cFailureImageCanvasGroup.Alpha = Step(vFAILURE_FADE_TIME, State.FAILURE_SEQUENCE_DONE);
                break;
            case State.SUCCESS_SEQUENCE_DONE or State.FAILURE_SEQUENCE_DONE:
                enterState(
                    m_cTicketMode is Mode.WON_EXPIRED or Mode.LOST_EXPIRED ? State.INIT_EXPIRED_ZOOM : AfterResult);
                break;
            case State.INIT_EXPIRED_ZOOM:
                Card.enableExpired(true);
                // The stamp is enabled at alpha 0, so it is not seen at rest before its descent
                // starts.
                Card.setExpiredScaleAndAlpha(Vec3.One, 0);
                enterState(State.EXPIRED_ZOOM);
                break;
            case State.EXPIRED_ZOOM:
                LowerStamp();
                break;
            case State.EXPIRED_ZOOM_DONE:
                enterState(AfterResult);
                break;
        }
    }

    void PlaceOnSlot(Node marker) => marker.Position = Card.getWinLossIndicatorWorldPosition(m_nIndicatorIndex);

    void FadeSuccessIn()
    {
        PlaceOnSlot(m_cSuccessRoot);
        m_cSuccessRootCanvasGroup.Alpha = Step(vSUCCESS_FADE_IN_TIME, State.FADE_SUCCESS_GLOW_UP);
        // True only in the frame in which Step has just moved on. The glow and the check mark are
        // zeroed before they are shown, so values left from an earlier run do not flash.
        if (m_cState == State.FADE_SUCCESS_GLOW_UP)
        {
            m_cSuccessGlowCanvasGroup.Alpha = m_cSuccessCheckmark.FillAmount = 0;
            m_cSuccessGlowUmage.Node.SetActive(true);
            m_cSuccessCheckmark.Node.SetActive(true);
        }
    }

    void LowerStamp()
    {
        // Height falls from 1 to 0. At 1 the stamp has scale 2 and alpha 0, at 0.5 scale 1.5 and
        // alpha 0.5, and at 0 scale 1 and full alpha. The floor of zero keeps a rounding error
        // from taking the scale below 1 or the alpha above it.
        float height = MathF.Max(0, Maths.QuarterCosine(Step(vEXPIRED_ZOOM_TIME, State.EXPIRED_ZOOM_DONE)));
        float scale = Maths.Lerp(1, vEXPIRED_ZOOM_FACTOR, height);
        Card.setExpiredScaleAndAlpha(new Vec3(scale, scale, 1), 1 - height);
    }
}
