/*
 * Animates a finger that repeats one gesture, with a trail of arrows for the fine-adjust and power
 * gestures. The three start methods store the end points and mode through StartGesture and enter
 * INIT_FADE_IN, from where OnFrame cycles through FADE_IN, MOVE and FADE_OUT and back.
 * enableFinger only activates a transparent finger in NONE, so a start method must follow it.
 * disableFinger hides the arrows separately, because they are not the finger's children.
 */
namespace Vantorra.Client.InGame;

/// <summary>The tutorial's finger: it comes down, glides along a gesture and lifts, until it is disabled.</summary>
public sealed class FingerScript : TimedEffect<FingerScript.State>
{
    public enum State
    {
        NONE,
        INIT_FADE_IN,
        FADE_IN,
        MOVE,
        FADE_OUT,
    }

    enum Mode
    {
        NONE,
        DRAG,
        FINE_ADJUST,
        POWER,
    }

    const float vMIN_ZOOM = 1;
    const float vMAX_ZOOM = 2;
    const float vFADE_TIME = 0.33f;
    const float vMOVE_TIME = 1.5f;
    const float FineArrowScale = 0.6f;
    const float PowerArrowScale = 0.9f;
    const float ArrowPitch = 0.75f;

    public AlphaGroup m_cCanvasGroup = null!;
    public Node m_cDragStart = null!;
    public Node m_cDragStop = null!;
    public Node m_cFineAdjustStart = null!;
    public Node m_cFineAdjustStop = null!;
    public Node m_cPowerStart = null!;
    public Node m_cPowerStop = null!;

    /// <summary>The trail. The arrows share the finger's parent.</summary>
    public Image[] m_cArrowImages = [];

    Node m_cMoveSourcePos = null!;
    Node m_cMoveDestPos = null!;
    Mode m_cMode;
    float m_vMoveStartTime;

    /// <summary>
    /// Converted anew on each read, so the gesture follows its end points if they move.
    /// </summary>
    Vec3 Source => Node.Parent!.ToLocal(m_cMoveSourcePos.Position);

    Vec3 Destination => Node.Parent!.ToLocal(m_cMoveDestPos.Position);

    public void enableFinger()
    {
        Node.SetActive(true);
        enterState(State.NONE);
        m_cCanvasGroup.Alpha = 0;
    }

    public void disableFinger()
    {
        Node.SetActive(false);
        hideAllArrows();
    }

    public void startDragSequence() => StartGesture(Mode.DRAG, m_cDragStart, m_cDragStop);

    public void startFineAdjustSequence() => StartGesture(Mode.FINE_ADJUST, m_cFineAdjustStart, m_cFineAdjustStop);

    public void startPowerSequence() => StartGesture(Mode.POWER, m_cPowerStart, m_cPowerStop);

    public void initMovingPoints(Node source, Node dest) => (m_cMoveSourcePos, m_cMoveDestPos) = (source, dest);

    public void hideAllArrows() => Array.ForEach(m_cArrowImages, arrow => arrow.Node.SetActive(false));

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.INIT_FADE_IN:
                hideAllArrows();
                Lower(0);
                Node.LocalPosition = Source;
                enterState(State.FADE_IN);
                break;
            case State.FADE_IN:
                Lower(Progress(vFADE_TIME));
                // Rewritten on each frame of this state, so it ends up as the moment the move
                // begins. MoveArrows needs it because the time in state starts again at FADE_OUT,
                // while the arrows must run on.
                m_vMoveStartTime = Clock.Time;
                EnterAfter(vFADE_TIME, State.MOVE);
                break;
            case State.MOVE:
                Node.LocalPosition = HalvornUtils.hermiteInterpolate(Source, Destination, Progress(vMOVE_TIME));
                MoveArrows();
                // This comes after the drawing, since it may enter the next state, and Progress
                // would then measure that state's time.
                EnterAfter(vMOVE_TIME, State.FADE_OUT);
                break;
            case State.FADE_OUT:
                Lower(1 - Progress(vFADE_TIME));
                MoveArrows();
                EnterAfter(vFADE_TIME, State.INIT_FADE_IN);
                break;
        }
    }

    void StartGesture(Mode mode, Node source, Node dest)
    {
        initMovingPoints(source, dest);
        m_cMode = mode;
        enterState(State.INIT_FADE_IN);
    }

    /// <summary>At 0 the finger is lifted, large and clear; at 1 it touches the screen.</summary>
    void Lower(float contact)
    {
        m_cCanvasGroup.Alpha = contact;
        // Halfway down, at contact 0.5, the finger is drawn at 1.5 times its size and half
        // transparent.
        Node.Scaled(Maths.Lerp(vMAX_ZOOM, vMIN_ZOOM, contact));
    }

    /// <summary>The arrows leave the source one after another, and go down in whole steps.</summary>
    void MoveArrows()
    {
        // The drag gesture has no trail, and without a first arrow's picture there is no height
        // from which to work out the step.
        if (m_cMode == Mode.DRAG || m_cArrowImages.FirstOrDefault()?.Sprite is not { } picture)
        {
            return;
        }

        float scale = m_cMode == Mode.POWER ? PowerArrowScale : FineArrowScale;
        // In power mode a picture 40 high gives a step of 0.9 * 0.75 * 40 = 27.
        float step = scale * ArrowPitch * picture.Size.Y;
        Vec3 source = Source;
        // Counts the whole steps that fit into the way down. The minimum of 1 covers a gesture
        // that is shorter than a step or does not go down, and keeps the divisions below from
        // dividing by zero.
        int steps = Math.Max(1, (int)((source.Y - Destination.Y) / step));
        foreach (var (i, arrow) in m_cArrowImages.Index())
        {
            // Arrow i starts i / steps of a move late and shows for one move time. With 5 steps
            // and 0.9 of the move gone, arrow 2 has run 0.5 of its way, and 2.5 is cut to 2 steps
            // down.
            float run = (Clock.Time - m_vMoveStartTime) / vMOVE_TIME - (float)i / steps;
            arrow.Node.SetActive(run is >= 0 and < 1);
            arrow.Scaled(scale).Node.LocalPosition = source - new Vec3(0, step * (int)(run * steps), 0);
        }
    }
}
