/*
 * Runs a banner with a header and a body through waiting, sliding in, showing and fading out. init
 * fills in the texts and starts the wait, OnFrame moves from state to state by the time spent in
 * each, and forceAway ends the run at any point. Calling init during a run replaces the texts and
 * starts over.
 */
namespace Vantorra.Client.InGame;

/// <summary>The plainer banner: two lines that slide in from the right and fade.</summary>
public sealed class GamePlayFeedbackScript : TimedEffect<GamePlayFeedbackScript.State>
{
    public const float vFADE_IN_TIME = 0.5f;
    public const float vSHOW_TIME = 2;
    public const float vFADE_OUT_TIME = 0.333f;
    public const float vMOVEMENT_SIZE = 20;

    public Node m_cRoot = null!;
    public AlphaGroup m_cCanvasGroup = null!;
    public Label m_cHeader = null!;
    public Label m_cBody = null!;
    public TextZoomFade? m_cTextZoomFade;

    public enum State
    {
        NONE,
        PRE_FADE_IN,
        FADE_IN,
        SHOWING,
        FADE_OUT,
    }

    /// <summary>
    /// Also true while the banner is still waiting, invisible, in PRE_FADE_IN.
    /// </summary>
    public bool isRunning() => m_cState != State.NONE;

    public void init(string header, string body)
    {
        m_cHeader.Text = header;
        m_cBody.Text = body;
        SlideIn(0);
        m_cRoot.SetActive(true);
        enterState(State.PRE_FADE_IN);
    }

    public void forceAway()
    {
        enterState(State.NONE);
        m_cRoot.SetActive(false);
    }

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            // Waits for the zooming text to finish, so the two do not overlap. Without such a text
            // the wait ends at the first frame.
            case State.PRE_FADE_IN when m_cTextZoomFade?.isRunning() != true:
                enterState(State.FADE_IN);
                break;
            case State.FADE_IN:
                SlideIn(Maths.QuarterSine(Progress(vFADE_IN_TIME)));
                EnterAfter(vFADE_IN_TIME, State.SHOWING);
                break;
            case State.SHOWING:
                EnterAfter(vSHOW_TIME, State.FADE_OUT);
                break;
            case State.FADE_OUT when TimeInState < vFADE_OUT_TIME:
                m_cCanvasGroup.Alpha = Maths.QuarterCosine(Progress(vFADE_OUT_TIME));
                break;
            case State.FADE_OUT:
                forceAway();
                break;
        }
    }

    /// <summary>
    /// A share of 0 is invisible and 20 to the right, 1 is opaque and in place; 0.25 leaves an
    /// offset of 15.
    /// </summary>
    void SlideIn(float share)
    {
        m_cCanvasGroup.Alpha = share;
        m_cHeader.SetLocalPosX(vMOVEMENT_SIZE * (1 - share));
        m_cBody.SetLocalPosX(vMOVEMENT_SIZE * (1 - share));
    }
}
