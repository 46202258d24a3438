namespace Vantorra.Client.Widgets;

/// <summary>
/// Each time it is enabled, slides its node in from the right of a marker. The slide ends with the node's local
/// position equal to the scene position that it had.
/// </summary>
public class MoveElementScript : TimedEffect<MoveElementScript.State>
{
    public enum State
    {
        PRE_WAIT,
        WAIT,
        PRE_MOVE,
        MOVE,
        NONE,
    }

    const float StartOffset = 600;

    public Node startObject = null!;
    public float duration;
    public float delay;

    Vec3 m_cStartPos;
    Vec3 m_cEndPos;

    protected override void OnEnabled()
    {
        Log.Debug("Move Scripted started!");
        m_cEndPos = Node.Position;
        m_cStartPos = Node.LocalPosition with { X = startObject.LocalPosition.X + StartOffset };
        Node.LocalPosition = m_cStartPos;
        enterState(State.PRE_WAIT);
    }

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.PRE_WAIT:
                enterState(duration > 0 ? State.WAIT : State.PRE_MOVE);
                break;
            case State.WAIT:
                EnterAfter(delay, State.PRE_MOVE);
                break;
            case State.PRE_MOVE:
                enterState(State.MOVE);
                break;
            case State.MOVE:
                Node.LocalPosition = Vec3.Lerp(m_cStartPos, m_cEndPos, Progress(duration));
                Log.Debug($"position: {Node.LocalPosition}");
                EnterAfter(duration, State.NONE);
                break;
        }
    }
}
