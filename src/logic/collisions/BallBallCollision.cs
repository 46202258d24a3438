/*
 * Records a contact between two balls, with its time and force, and answers which balls or
 * classifications took part.
 */
namespace Vantorra.Logic;

/// <summary>Two balls touch; ball A is the one whose search found the contact.</summary>
public sealed class BallBallCollision(LogicalBall a_cBallA, LogicalBall a_cBallB, double a_nTime, double a_nForce)
    : Collision(a_nTime, a_nForce)
{
    private readonly LogicalBall m_cBallA = a_cBallA;
    private readonly LogicalBall m_cBallB = a_cBallB;

    public LogicalBall getBallA() => m_cBallA;

    public LogicalBall getBallB() => m_cBallB;

    public bool ballClassificationCollided(int a_nBallClassification) =>
        m_cBallA.getClassification() == a_nBallClassification || m_cBallB.getClassification() == a_nBallClassification;

    /// <summary>
    /// Compares numbers, not references, so a ball from a cloned table matches its counterpart
    /// here.
    /// </summary>
    public bool Involves(LogicalBall ball) =>
        m_cBallA.getNumber() == ball.getNumber() || m_cBallB.getNumber() == ball.getNumber();
}
