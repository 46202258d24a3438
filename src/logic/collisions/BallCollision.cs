namespace Vantorra.Logic;

/// <summary>A ball touches a part of the table.</summary>
public class BallCollision(LogicalBall a_cBall, double a_nTime, double a_nForce) : Collision(a_nTime, a_nForce)
{
    private readonly LogicalBall m_cBall = a_cBall;

    public LogicalBall getBall() => m_cBall;
}
