namespace Vantorra.Logic;

/// <summary>What the current shot has touched. Each list is in the order in which its contacts happened.</summary>
public interface ShotResults_i
{
    /// <summary>Whether any ball touched a cushion after the first contact between two balls.</summary>
    bool CushionFollowedFirstContact { get; }

    void clear();

    int getNumBallsPocketed();

    bool isBallPocketed(LogicalBall a_cBall);

    bool isBallPocketed(int a_nBallClassification);

    List<BallBallCollision> getBallCollisions();

    /// <summary>The first ball that the cue ball struck, if any.</summary>
    LogicalBall? getFirstCollision();

    List<BallCollision> getCushionCollisions();

    List<BallPocketCollision> getPocketCollisions();
}
