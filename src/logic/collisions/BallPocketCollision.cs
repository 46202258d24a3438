/*
 * Adds the index of the capturing pocket to the ball, time and force of a contact.
 */
namespace Vantorra.Logic;

/// <summary>A pocket captures a ball.</summary>
public sealed class BallPocketCollision(LogicalBall a_cBall, int a_nPocketIndex, double a_nTime, double a_nForce)
    : BallCollision(a_cBall, a_nTime, a_nForce)
{
    public readonly int m_nPocketIndex = a_nPocketIndex;
}
