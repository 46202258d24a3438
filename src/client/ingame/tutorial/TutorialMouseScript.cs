/*
 * Loops a pointer through press, drag and release between two points. startAnimation stores the
 * shifted points and enters MOUSE_UP_1; OnFrame then steps through the states, 0.5 + 0.5 + 2 + 0.5
 * + 0.5 = 4 seconds a round, and Pose derives place and picture from the state. stopAnimation only
 * sets NONE, and the next OnFrame deactivates the node.
 */
namespace Vantorra.Client.InGame;

/// <summary>A mouse pointer that presses, drags and releases, over and over.</summary>
public sealed class TutorialMouseScript : TimedEffect<TutorialMouseScript.State>
{
    /// <summary>
    /// The order matters: Pose takes each state after MOVE to be at the destination.
    /// </summary>
    public enum State
    {
        MOUSE_UP_1,
        MOUSE_DOWN_1,
        MOVE,
        MOUSE_DOWN_2,
        MOUSE_UP_2,
        RESET,
        NONE,
    }

    const float vMOUSE_UP_TIME = 0.5f;
    const float vMOUSE_DOWN_TIME = 0.5f;
    const float vMOVE_TIME = 2;

    public Image m_cImage = null!;
    public Sprite? m_cNormalImage;
    public Sprite? m_cPressedImage;

    Vec3 m_cSource;
    Vec3 m_cDest;

    /// <summary>
    /// The enum's zero value is MOUSE_UP_1, so without this the loop would run before any points
    /// were set.
    /// </summary>
    public TutorialMouseScript() => m_cState = State.NONE;

    /// <summary>The pointer runs one unit beside the line between the two points, so as not to hide them.</summary>
    public void startAnimation(Vec3 source, Vec3 dest)
    {
        float heading = MathF.Atan2(dest.Y - source.Y, dest.X - source.X);
        // A unit vector at a right angle to the path: a drag straight to the right has heading 0
        // and is shifted by (0, 1, 0).
        var displacement = new Vec3(-MathF.Sin(heading), MathF.Cos(heading), 0);
        m_cSource = source + displacement;
        m_cDest = dest + displacement;
        m_cImage.Node.Angle = float.RadiansToDegrees(heading) + 180;
        enterState(State.MOUSE_UP_1);
        // Posed after the state is set, which Pose reads, and before activation, so the pointer
        // does not appear at its old place.
        Pose();
        Node.SetActive(true);
    }

    public void stopAnimation() => enterState(State.NONE);

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.MOUSE_UP_1:
                EnterAfter(vMOUSE_UP_TIME, State.MOUSE_DOWN_1);
                break;
            case State.MOUSE_DOWN_1:
                EnterAfter(vMOUSE_DOWN_TIME, State.MOVE);
                break;
            case State.MOVE:
                EnterAfter(vMOVE_TIME, State.MOUSE_DOWN_2);
                break;
            case State.MOUSE_DOWN_2:
                EnterAfter(vMOUSE_DOWN_TIME, State.MOUSE_UP_2);
                break;
            case State.MOUSE_UP_2:
                EnterAfter(vMOUSE_UP_TIME, State.MOUSE_UP_1);
                break;
            default:
                Node.SetActive(false);
                return;
        }

        // Runs after the switch so that the pose fits a state entered in this same frame.
        Pose();
    }

    void Pose()
    {
        float along = m_cState == State.MOVE ? Progress(vMOVE_TIME) : m_cState > State.MOVE ? 1 : 0;
        m_cImage.Node.Position = HalvornUtils.hermiteInterpolate(m_cSource, m_cDest, along);
        m_cImage.Sprite = m_cState is State.MOUSE_UP_1 or State.MOUSE_UP_2 ? m_cNormalImage : m_cPressedImage;
    }
}
