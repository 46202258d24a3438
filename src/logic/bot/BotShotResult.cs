/*
 * Carries one candidate shot of the bot: the aim, the power and, once init has run, the counts and
 * rule outcome handed to it. The direction sweep fills in only angle and power, so there the other
 * fields stay at zero.
 */
namespace Vantorra.Logic;

/// <summary>A shot of the bot. The power is a fraction of full power; a lower score is better.</summary>
public sealed class BotShotResult
{
    public float m_vAngle;
    public float m_vPower;
    public float m_vSpinX;
    public float m_vSpinY;
    public float m_vDistance;
    public float m_vIntermediateAngle;
    public int m_nBallBallCollisions;
    public int m_nBallCushionCollisions;
    public int m_nPocketedBalls;
    public int m_nRulesetOutcome;
    public float m_vScore;

    /// <summary>The power as <see cref="Table.takeShot"/> takes it.</summary>
    public float CuePower => m_vPower * SkillPoints.getSkillPoints().m_vMaxPower;

    /// <summary>
    /// Copies the aim's values rather than keeping the aim, so the result holds no reference to a
    /// ball. The score is left as it was and has to be assigned separately.
    /// </summary>
    public void init(
        LegalTargetBall a_cLegelTargetBall,
        float a_vPower,
        int a_nBallBallCollisions,
        int a_nBallCushionCollisions,
        int a_nPocketedBalls,
        int a_nRulesetOutcome)
    {
        m_vAngle = a_cLegelTargetBall.m_vAngle;
        m_vSpinX = a_cLegelTargetBall.m_vSpinX;
        m_vSpinY = a_cLegelTargetBall.m_vSpinY;
        m_vDistance = a_cLegelTargetBall.m_vDistance;
        m_vIntermediateAngle = a_cLegelTargetBall.m_vIntermediateAngle;
        m_vPower = a_vPower;
        m_nBallBallCollisions = a_nBallBallCollisions;
        m_nBallCushionCollisions = a_nBallCushionCollisions;
        m_nPocketedBalls = a_nPocketedBalls;
        m_nRulesetOutcome = a_nRulesetOutcome;
    }
}
