namespace Vantorra.Logic;

/// <summary>A ball touches a corner of the cushion outline.</summary>
public sealed class BallPointCollision(LogicalBall a_cBall, Point2D a_cPoint, double a_nTime, double a_nForce)
    : BallCollision(a_cBall, a_nTime, a_nForce)
{
    private readonly Point2D m_cPoint = a_cPoint;

    public Point2D getPoint() => m_cPoint;
}
