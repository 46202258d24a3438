namespace Vantorra.Client.Minigames;

/// <summary>A glow with two rays that turn against each other, under a ball that has stopped in a ring.</summary>
public sealed class LuckyShotCueBallEffect : TimedEffect<LuckyShotCueBallEffect.State>
{
    public enum State
    {
        FADE_IN,
        RUNNING,
    }

    const float vSIZE_RATIO = 3.0869565f;
    const float vFADE_TIME = 0.5f;
    const float DegreesPerSecond = 60;

    /// <summary>From the ball's shadow back to the ball, in glow widths.</summary>
    static readonly Vec2 Offset = new(-6f / 150, 5f / 150);

    public Node m_cRootObject = null!;
    public AlphaGroup m_cCanvasGroup = null!;
    public Node m_cBaseEffect = null!;
    public Node m_cGodRay1 = null!;
    public Node m_cGodRay2 = null!;

    Node? m_cOriginalParent;

    public void init(LogicalBall a_cLogicalBall, VisualPoolBall a_cVisualCueBall, UnitConverter a_cUnitConverter)
    {
        float size = (float)a_cUnitConverter.getVisualSize(2 * a_cLogicalBall.getRadius() + 1);
        m_cBaseEffect.Size = Vec2.One * size;
        m_cGodRay1.Size = m_cGodRay2.Size = Vec2.One * (size * vSIZE_RATIO);
        m_cOriginalParent ??= m_cRootObject.Parent;
        m_cRootObject.SetParent(a_cVisualCueBall.m_cAmbientOcclusionImage.Node);
        m_cRootObject.LocalPosition = Offset * size;
        TurnRays();
        m_cCanvasGroup.Alpha = 0;
        m_cRootObject.SetActive(true);
        enterState(State.FADE_IN);
    }

    /// <summary>Must come before the balls are destroyed, or the effect goes with them.</summary>
    public void forceAway()
    {
        if (m_cOriginalParent is not null)
        {
            m_cRootObject.SetParent(m_cOriginalParent);
        }

        m_cRootObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (m_cState == State.FADE_IN)
        {
            m_cCanvasGroup.Alpha = Maths.QuarterSine(Progress(vFADE_TIME));
            EnterAfter(vFADE_TIME, State.RUNNING);
        }

        TurnRays();
    }

    void TurnRays()
    {
        m_cGodRay1.Angle = Clock.Time * DegreesPerSecond % 360;
        m_cGodRay2.Angle = -m_cGodRay1.Angle;
    }
}
