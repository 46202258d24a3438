namespace Vantorra.Logic;

/// <summary>How finely the bot searches: the fan of angles round each aim, and the step of its trial shots.</summary>
public sealed class PoolBotSettings(float a_vRadianSpan, int a_nIterations, double a_vSimulationTimeslice)
{
    public readonly float m_vRadianSpan = a_vRadianSpan;
    public readonly int m_nIterations = a_nIterations;
    public readonly double m_vSimulationTimeslice = a_vSimulationTimeslice;
    public readonly float m_vBallInHandReverseAngles = 2;
    public readonly float m_vBallInHandMinDistance = 30;
    public readonly float m_vBallInHandMaxDistance = 60;
    public readonly float m_vBallInHandIterationsAlongAngle = 4;
    public readonly float m_vBallInHandIterationsAlongDistance = 4;

    /// <summary>The settings of a match: five angles within a degree, tried in steps of 40 ms.</summary>
    public static PoolBotSettings Standard { get; } = new(0.017453292f, 5, 0.04);
}
