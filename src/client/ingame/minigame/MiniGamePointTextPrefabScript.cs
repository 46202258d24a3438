/*
 * Plays a floating label for points or a penalty. init() picks wording and colour, places the node
 * and starts the states; OnFrame then lifts the text steadily while its alpha rises, holds and
 * falls. At the end forceAway() hides the root and returns to NONE, where OnFrame does nothing
 * until the next init().
 */
namespace Vantorra.Client.InGame;

/// <summary>Points or a penalty, which rise from the place on the table where they were earned.</summary>
public sealed class MiniGamePointTextPrefabScript : TimedEffect<MiniGamePointTextPrefabScript.State>
{
    public enum State
    {
        NONE,
        FADE_IN,
        SHOWING,
        FADE_OUT,
    }

    public Label m_cText = null!;
    public AlphaGroup m_cCanvasGroup = null!;
    public Node m_cRoot = null!;
    public float m_vFadeInOutLength = 0.5f;
    public float m_vShowLength = 0.75f;
    public float m_vDYMovementSpeed = 10;
    public Rgba m_cNormalColor = Rgba.White;
    public Rgba m_cFoulColor = new(1, 0.3f, 0, 1);

    /// <summary>
    /// Kept apart from TimeInState, because the rise runs on through all three visible states.
    /// </summary>
    float m_vStartTimestamp;

    /// <summary>
    /// Goes from 0 to a quarter turn during a fade. Halfway, at 0.25 s of 0.5, it is a quarter of
    /// pi, where sine and cosine are both about 0.71.
    /// </summary>
    float FadeAngle => Progress(m_vFadeInOutLength) * MathF.PI / 2;

    public void init(int a_nPoints, Vec3 a_cWorldPosition, bool a_bCombo, bool a_bFoul)
    {
        // A foul takes precedence if both flags are set.
        string pattern =
            a_bFoul ? VTLocalization.getLocalizedString("ARCADE_FOUL_BONUS", "FOUL\n<AMOUNT> seconds")
            : a_bCombo ? VTLocalization.getLocalizedString("ARCADE_COMBO_BONUS", "COMBO BONUS\n+<AMOUNT> points")
            : VTLocalization.getLocalizedString("ARCADE_NORMAL_BONUS", "+<AMOUNT> points");
        m_cText.Text = pattern.Replace("<AMOUNT>", a_nPoints.ToString());
        m_cText.Colour = a_bFoul ? m_cFoulColor : m_cNormalColor;
        m_cCanvasGroup.Alpha = 0;
        enterState(State.FADE_IN);
        m_cRoot.SetActive(true);
        m_vStartTimestamp = Clock.Time;
        Node.Position = a_cWorldPosition;
    }

    public void forceAway()
    {
        enterState(State.NONE);
        m_cRoot.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (m_cState == State.NONE)
        {
            return;
        }

        // With the default lengths the text has risen 1.75 s * 10 = 17.5 units when it vanishes.
        m_cText.Node.LocalPosition = new Vec2(0, (Clock.Time - m_vStartTimestamp) * m_vDYMovementSpeed);
        switch (m_cState)
        {
            case State.FADE_IN:
                m_cCanvasGroup.Alpha = MathF.Sin(FadeAngle);
                EnterAfter(m_vFadeInOutLength, State.SHOWING);
                break;
            case State.SHOWING:
                EnterAfter(m_vShowLength, State.FADE_OUT);
                break;
            case State.FADE_OUT when TimeInState < m_vFadeInOutLength:
                m_cCanvasGroup.Alpha = MathF.Cos(FadeAngle);
                break;
            // Only a FADE_OUT whose time is up gets here, as NONE has returned above.
            default:
                m_cCanvasGroup.Alpha = 0;
                forceAway();
                break;
        }
    }
}
