/*
 * Runs a cycle of RANDOMIZE, MOVE and WAIT from OnFrame, with the time in the state driving
 * position, spin and alpha alike. DrawCycle picks the flight time, spin speed and pause together,
 * so the pause after a flight is settled before it begins. Fly ends the flight by hiding the image
 * and entering WAIT.
 */
namespace Vantorra.Client.Widgets;

/// <summary>A flare that flies between two markers, spinning and fading, with random flight times and pauses.</summary>
public class GenericFlareScript : TimedEffect<GenericFlareScript.State>
{
    public enum State
    {
        RANDOMIZE,
        MOVE,
        WAIT,
    }

    public Image m_cFlareImage = null!;
    public AlphaGroup m_cFlareCanvasGroup = null!;
    public Node m_cSourcePosition = null!;
    public Node m_cDestPosition = null!;
    public bool m_bStartInWait;
    public float m_vMinMoveTime = 3;
    public float m_vMaxMoveTime = 5;
    public float m_vMinWait = 1;
    public float m_vMaxWait = 2;

    // Degrees a second.
    public float m_vMinRotationSpeed;
    public float m_vMaxRotationSpeed;

    float m_vCurrentMoveTime;
    float m_vCurrentWait;
    float m_vCurrentRotation;

    protected override void OnCreated()
    {
        m_cFlareCanvasGroup.Node.Position = m_cSourcePosition.Position;
        m_cFlareImage.Node.Rotation = Turn.None;
        Hide();
        if (m_bStartInWait)
        {
            // The first pause needs a drawn length; left at 0, it would be over on the first
            // frame.
            DrawCycle();
        }

        enterState(m_bStartInWait ? State.WAIT : State.RANDOMIZE);
    }

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.RANDOMIZE:
                DrawCycle();
                m_cFlareImage.Enabled = true;
                enterState(State.MOVE);
                // Places the flare in the same frame that enables its image, so it is not shown
                // where the last flight ended.
                Fly();
                break;
            case State.MOVE:
                Fly();
                break;
            case State.WAIT when TimeInState >= m_vCurrentWait:
                enterState(State.RANDOMIZE);
                break;
        }
    }

    void DrawCycle()
    {
        m_vCurrentWait = Rng.Range(m_vMinWait, m_vMaxWait);
        m_vCurrentMoveTime = Rng.Range(m_vMinMoveTime, m_vMaxMoveTime);
        m_vCurrentRotation = Rng.Range(m_vMinRotationSpeed, m_vMaxRotationSpeed);
    }

    void Fly()
    {
        float progress = Progress(m_vCurrentMoveTime);
        m_cFlareImage.Node.Position = Vec3.Lerp(m_cSourcePosition.Position, m_cDestPosition.Position, progress);
        m_cFlareImage.Node.Rotation = Turn.FromAngles(0, 0, TimeInState * m_vCurrentRotation);
        // Half a sine wave: alpha is 0 at both ends, about 0.71 at a quarter of the way and 1 at
        // the middle.
        m_cFlareCanvasGroup.Alpha = MathF.Sin(MathF.PI * progress);
        // Progress is clamped to 1, so the flight ends exactly on the destination. A move time of
        // 0 gives 1 at once, and the flight ends in the frame it began.
        if (progress >= 1)
        {
            Hide();
            enterState(State.WAIT);
        }
    }

    void Hide()
    {
        m_cFlareImage.Enabled = false;
        m_cFlareCanvasGroup.Alpha = 0;
    }
}
