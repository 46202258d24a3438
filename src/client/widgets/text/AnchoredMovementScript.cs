/*
 * Goes once through PRE_MOVE, MOVE and POST_MOVE and back to WAITING for each accepted call of
 * animate. The call only changes the state; OnFrame then shows the label, and Move places and
 * tints it every frame until vANIMATION_TIME is up.
 */
namespace Vantorra.Client.Widgets;

/// <summary>A label that is hidden until it is told to drift and fade away, such as a "+10".</summary>
public class AnchoredMovementScript : TimedEffect<AnchoredMovementScript.State>
{
    public enum State
    {
        WAITING,
        PRE_MOVE,
        MOVE,
        POST_MOVE,
    }

    public float vANIMATION_TIME = 1.5f;
    public Vec2 m_cStart;
    public Vec2 m_cEnd = new(0, 50);
    public Rgba m_cStartColor = Rgba.White;
    public Rgba m_cEndColor = Rgba.White.WithAlpha(0);
    public Label text = null!;

    /// <summary>Ignored while a move is running.</summary>
    public void animate()
    {
        if (m_cState == State.WAITING)
        {
            enterState(State.PRE_MOVE);
        }
    }

    protected override void OnEnabled()
    {
        // A move cut short by disabling is dropped here, not resumed.
        enterState(State.WAITING);
        text.Enabled = false;
    }

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.PRE_MOVE:
                // Entered before Move runs, because Move reads the time spent in the current
                // state.
                enterState(State.MOVE);
                text.Enabled = true;
                Move();
                break;
            case State.MOVE:
                Move();
                break;
            case State.POST_MOVE:
                enterState(State.WAITING);
                break;
        }
    }

    void Move()
    {
        float progress = Progress(vANIMATION_TIME);
        // At a progress of 0.5 the default values give the position (0, 25) and half opacity.
        text.Node.AnchoredPosition = Vec2.Lerp(m_cStart, m_cEnd, progress);
        text.Colour = Rgba.Lerp(m_cStartColor, m_cEndColor, progress);
        if (TimeInState >= vANIMATION_TIME)
        {
            text.Enabled = false;
            enterState(State.POST_MOVE);
        }
    }
}
