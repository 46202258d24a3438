namespace Vantorra.Client.InGame;

/// <summary>Hears, each frame, what the aiming line touches first.</summary>
public interface BallHitByGuidelineCallback_i
{
    void logicalBallHitByGuideline(LogicalBall a_cLogicalBall, bool a_bLegalCollision);

    void logicalBallNotHitByGuideline();
}
