/*
 * Fades a highlight over the permitted part of the cloth and refits it to the table on each frame.
 * fadeIn and fadeOut both go through StartFade, which stores the starting alpha, enters the state
 * and activates the node; OnFrame then blends from that alpha. forceAway ends the effect without a
 * fade.
 */
namespace Vantorra.Client.InGame;

/// <summary>Lights the part of the cloth where the cue ball may be put, while it is carried.</summary>
public sealed class BallInHandArea : TimedEffect<BallInHandArea.State>
{
    public Image m_cImage = null!;
    public AlphaGroup m_cCanvasGroup = null!;
    public float vMAX_ALPHA = 0.5f;
    public float vFADE_TIME = 0.25f;

    float m_vAlphaValueAtStartOfState;

    public enum State
    {
        NONE,
        FADE_IN,
        SHOWING,
        FADE_OUT,
    }

    /// <summary>
    /// Turning back in mid-fade starts from the present alpha to avoid a jump: caught at 0.2, it
    /// climbs from 0.2 to vMAX_ALPHA.
    /// </summary>
    public void fadeIn() => StartFade(State.FADE_IN, m_cState == State.FADE_OUT ? m_cCanvasGroup.Alpha : 0);

    public void fadeOut() => StartFade(State.FADE_OUT, m_cState == State.FADE_IN ? m_cCanvasGroup.Alpha : vMAX_ALPHA);

    public void forceAway()
    {
        enterState(State.NONE);
        Node.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (PhysicsTestScript.m_cTable is { } table)
        {
            Cover(table);
        }

        if (m_cState == State.FADE_IN)
        {
            m_cCanvasGroup.Alpha = Maths.Lerp(m_vAlphaValueAtStartOfState, vMAX_ALPHA, Progress(vFADE_TIME));
            EnterAfter(vFADE_TIME, State.SHOWING);
        }
        else if (m_cState == State.FADE_OUT)
        {
            m_cCanvasGroup.Alpha = Maths.Lerp(m_vAlphaValueAtStartOfState, 0, Progress(vFADE_TIME));
            if (TimeInState >= vFADE_TIME)
            {
                // Deactivates the node as well as leaving the state, so StartFade has to activate
                // it again.
                forceAway();
            }
        }
    }

    void StartFade(State state, float from)
    {
        m_cCanvasGroup.Alpha = m_vAlphaValueAtStartOfState = from;
        enterState(state);
        Node.SetActive(true);
    }

    void Cover(Table table)
    {
        UnitConverter converter = PhysicsTestScript.getUnitConverter();
        double length = table.getTableProperties().getLength();
        double width = table.getTableProperties().getWidth();
        double radius = table.getCueBall().getRadius();
        // Without respot bounds the whole table counts, centred on the origin: a length of 200
        // runs from -100 to 100.
        Rect2D bounds = table.getRespotBounds() ?? new Rect2D(-length / 2, -width / 2, length, width);
        // The image is placed by the centre of the bounds: -100 + 200 / 2 = 0 for that table.
        m_cImage.Node.LocalPosition = new Vec2(
            (float)converter.getVisualSize(bounds.getX() + bounds.getWidth() / 2),
            (float)converter.getVisualSize(bounds.getY() + bounds.getHeight() / 2));
        m_cImage.Sized(
            (float)converter.getVisualSize(bounds.getWidth() - radius),
            (float)converter.getVisualSize(bounds.getHeight() - radius));
    }
}
