namespace Vantorra.Logic;

/// <summary>An aim that the bot considers.</summary>
public sealed record LegalTargetBall(LogicalBall m_cLogicalBall)
{
    /// <summary>The way from the cue ball over the target to the pocket; it decides the power.</summary>
    public float m_vDistance { get; init; }

    public float m_vAngle { get; init; }

    /// <summary>How thin the cut is: π is a straight shot.</summary>
    public float m_vIntermediateAngle { get; init; }

    public float m_vSpinX { get; init; }

    public float m_vSpinY { get; init; }

    public float m_vRespotTargetX { get; init; }

    public float m_vRespotTargetY { get; init; }
}
