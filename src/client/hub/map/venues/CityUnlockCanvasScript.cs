/*
 * Runs the banner through its states, from NONE by FADE_IN to RUNNING, and by FADE_OUT back to
 * NONE. The caller sets the content with init, starts each slide with beginMoveIn or beginMoveOut,
 * and polls hasMovedDialogIn and hasMovedDialogOut to learn when it has ended. RUNNING has no time
 * limit here, so the banner stays until beginMoveOut is called.
 */
namespace Vantorra.Client.Hub;

/// <summary>A banner for a newly opened venue. It slides in from the right and out to the left.</summary>
public sealed class CityUnlockCanvasScript : TimedEffect<CityUnlockCanvasScript.State>
{
    const float vFADE_TIME = 0.666f;

    public AlphaGroup m_cCanvasGroup = null!;
    public Label m_cHeader = null!;
    public Label m_cTopText = null!;
    public Label m_cBottomText = null!;
    public Image m_cCityImage = null!;
    public Node m_cDialogBackground = null!;
    public Node m_cRightBorder = null!;
    public Node m_cLeftBorder = null!;

    public enum State
    {
        NONE,
        FADE_IN,
        RUNNING,
        FADE_OUT,
    }

    public void init(string a_cHeader, string a_cTopText, Sprite? a_cCityImage, string a_cBottomText)
    {
        (m_cHeader.Text, m_cTopText.Text, m_cBottomText.Text) = (a_cHeader, a_cTopText, a_cBottomText);
        m_cCityImage.Sprite = a_cCityImage;
        m_cCityImage.KeepAspect = true;
        // The size comes from the sprite, so the sprite has to be assigned first.
        m_cCityImage.SetNativeSize();
    }

    public void beginMoveIn()
    {
        enterState(State.FADE_IN);
        // Places the banner for its new state before the node is shown, so it does not appear for
        // a moment where it last stood.
        OnFrame();
        Node.SetActive(true);
    }

    public void beginMoveOut()
    {
        enterState(State.FADE_OUT);
        OnFrame();
    }

    public bool hasMovedDialogIn() => m_cState == State.RUNNING;

    public bool hasMovedDialogOut() => m_cState == State.NONE;

    public float getDialogFrameWidth() => m_cDialogBackground.Width;

    public void setDialogFrameXPos(float a_vX) => m_cDialogBackground.SetLocalPosX(a_vX);

    protected override void OnFrame()
    {
        if (m_cState == State.FADE_IN)
        {
            Slide(m_cRightBorder.LocalPosition.X + getDialogFrameWidth() / 2, 1 - Progress(vFADE_TIME));
            EnterAfter(vFADE_TIME, State.RUNNING);
        }
        else if (m_cState == State.FADE_OUT)
        {
            Slide(m_cLeftBorder.LocalPosition.X - getDialogFrameWidth() / 2, Progress(vFADE_TIME));
            EnterAfter(vFADE_TIME, State.NONE);
            // Checked after EnterAfter, so the node is switched off in the same frame that the
            // state returns to NONE.
            Node.SetActive(!hasMovedDialogOut());
        }
    }

    /// <summary>
    /// With away at 1 the dialog is off screen and transparent, at 0 it is centred and opaque. A
    /// right border at 400 and a width of 300 start the slide at 550.
    /// </summary>
    void Slide(float offScreen, float away)
    {
        setDialogFrameXPos(offScreen * HalvornUtils.hermiteInterpolation(0, 1, away));
        m_cCanvasGroup.Alpha = 1 - away;
    }
}
