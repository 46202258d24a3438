/*
 * Loops a glint through fade in, sweep and fade out, starting when the node is created. The sweep
 * begins together with the fade in but has its own clock, so the glint is fully visible about
 * halfway along its 2 second path. With the 1 second fade out a round takes about 3 seconds, and
 * its end leads back to INIT_FADE_IN.
 */
namespace Vantorra.Client.Hub;

/// <summary>A glint, the image on this node, that sweeps across a play button again and again.</summary>
public sealed class PlayButtonLensflareScript : TimedEffect<int>
{
    public const int nSTATE_NONE = 0;
    public const int nSTATE_INIT_FADE_IN = 1;
    public const int nSTATE_FADE_IN = 2;
    public const int nSTATE_MOVE = 3;
    public const int nSTATE_FADE_OUT = 4;

    const float vFADE_TIME = 1;
    const float vMOVE_TIME = 2;

    public Node m_cStartObject = null!;
    public Node m_cStopObject = null!;
    public Rgba m_cTempColor = Rgba.White.WithAlpha(0);
    /// <summary>
    /// The local start for old_processMovement; the frame loop reads the two marker nodes instead.
    /// </summary>
    public Vec3 m_cStartPos = new(133, -44, 0);
    public Vec3 m_cStopPos = new(168, 41, 0);

    /// <summary>
    /// Set once a round; FADE_IN and MOVE both measure from it, so the change of state does not
    /// make the glint jump.
    /// </summary>
    float m_vMovementStartTime;

    float Travelled => Maths.Clamp01((Clock.Time - m_vMovementStartTime) / vMOVE_TIME);

    /// <summary>The sweep follows its two markers, so it needs no offset.</summary>
    public static void setYOffset(float a_vOffset)
    {
    }

    /// <summary>The sweep between two fixed points, for a button without markers.</summary>
    public void old_processMovement() =>
        Node.LocalPosition = HalvornUtils.linearInterpolate(m_cStartPos, m_cStopPos, Travelled);

    protected override void OnCreated() => enterState(nSTATE_INIT_FADE_IN);

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case nSTATE_INIT_FADE_IN:
                m_vMovementStartTime = Clock.Time;
                SetOpacity(0);
                enterState(nSTATE_FADE_IN);
                Move();
                break;
            case nSTATE_FADE_IN:
                SetOpacity(Progress(vFADE_TIME));
                EnterAfter(vFADE_TIME, nSTATE_MOVE);
                // Comes last because it may enter FADE_OUT: after a frame of over 2 seconds the
                // glint has already arrived, and MOVE must not replace that state.
                Move();
                break;
            case nSTATE_MOVE:
                Move();
                break;
            case nSTATE_FADE_OUT:
                // Set again each frame, so the glint stays on the marker even if the button moves.
                Node.Position = m_cStopObject.Position;
                SetOpacity(1 - Progress(vFADE_TIME));
                EnterAfter(vFADE_TIME, nSTATE_INIT_FADE_IN);
                break;
        }
    }

    /// <summary>
    /// Replaces only the alpha, so a tint set in m_cTempColor stays.
    /// </summary>
    void SetOpacity(float progress) =>
        this.Require<Image>().Colour = m_cTempColor = m_cTempColor.WithAlpha(Maths.SmoothStep(0, 1, progress));

    void Move()
    {
        Node.Position = HalvornUtils.linearInterpolate(m_cStartObject.Position, m_cStopObject.Position, Travelled);
        if (Travelled >= 1)
        {
            enterState(nSTATE_FADE_OUT);
        }
    }
}
