namespace Vantorra.Logic;

/// <summary>A ball touches a cushion segment; theta is minus the segment's direction.</summary>
public sealed class BallLineCollision(LogicalBall a_cBall, double a_nTheta, double a_nTime, double a_nForce)
    : BallCollision(a_cBall, a_nTime, a_nForce)
{
    private readonly double m_nTheta = a_nTheta;

    public double getTheta() => m_nTheta;
}
