/*
 * Records one ball's contacts and whether it dropped during a shot. The register methods build a
 * contact list in order of arrival, which the hasCollided queries read, and PoolEventParser calls
 * reset before each shot to empty it.
 */
namespace Vantorra.Client.InGame;

/// <summary>What has happened to one ball in the current shot.</summary>
public sealed class PoolEventTracker(int ballNumber)
{
    /// <summary>
    /// Stands for a cushion among ball numbers in the contact list; those start at 0, so the two
    /// can't clash.
    /// </summary>
    const int Cushion = -1;

    readonly int m_nBallNumber = ballNumber;
    readonly List<int> m_cBallBallCollisionList = [];
    int m_nBallBallCollisions;
    int m_nBallCushionCollisions;
    bool m_bPocketedInThisRound;
    bool m_bOfftable;
    int m_nLastBallNumberToCollideWithThisBall = -1;

    public void reset(bool isNewGame)
    {
        m_nBallBallCollisions = 0;
        m_cBallBallCollisionList.Clear();
        m_nLastBallNumberToCollideWithThisBall = -1;
        // Read before the pocketed flag is cleared below: a ball potted in one shot counts as off
        // the table from the next reset on, until a reset for a new game.
        m_bOfftable = !isNewGame && (m_bOfftable || m_bPocketedInThisRound);
        m_bPocketedInThisRound = false;
    }

    public void registerBallBallCollision(int otherBall)
    {
        if (otherBall != m_nBallNumber)
        {
            m_cBallBallCollisionList.Add(otherBall);
            m_nLastBallNumberToCollideWithThisBall = otherBall;
        }
    }

    public void registerBallChusionCollision() => m_cBallBallCollisionList.Add(Cushion);

    public bool hasCollidedWithAnyBallsOrCushionsBeforeCollidingWith(int ball) =>
        m_cBallBallCollisionList.Exists(contact => contact != ball);

    /// <summary>
    /// With contacts -1, 3, 5 the first ball is 3, so asking about 5 gives true and about 3 false.
    /// With no ball contact the default is the asked ball itself, which gives false.
    /// </summary>
    public bool hasCollidedWithOtherBallsBeforeCollidingWith(int ball) =>
        m_cBallBallCollisionList.FirstOrDefault(contact => contact != Cushion, ball) != ball;

    public void setBallPocketed() => m_bPocketedInThisRound = true;
    public void increaseBallBallCollisions() => m_nBallBallCollisions++;
    public void increaseBallCushionCollisions() => m_nBallCushionCollisions++;
    public bool isBallPocketed() => m_bPocketedInThisRound;
    public bool isBallOffTable() => m_bOfftable;
    public int getNumberOfBallBallCollisions() => m_nBallBallCollisions;
    public int getNumberOfBallCushionCollisions() => m_nBallCushionCollisions;
    public int getLastBallToCollideWithThisBall() => m_nLastBallNumberToCollideWithThisBall;
}
