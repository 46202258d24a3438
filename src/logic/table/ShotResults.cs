/*
 * Collects contacts as the table reports them and answers the questions that rule sets ask once
 * the balls rest. Entries are appended in the order of reporting, and that order is the sole basis
 * for deciding what came first. The table must call clear between shots, or contacts of the
 * previous one would count again.
 */
namespace Vantorra.Logic;

/// <summary>The table's record of the current shot.</summary>
public sealed class ShotResults : ShotResults_i
{
    private readonly List<BallPocketCollision> m_cPocketCollisions = [];
    private readonly List<BallCollision> m_cCushionCollisions = [];
    private readonly List<BallBallCollision> m_cBallCollisions = [];

    public bool CushionFollowedFirstContact { get; private set; }

    public void clear()
    {
        // The lists are emptied in place, so a caller still holding one from a getter sees it
        // become empty as well.
        m_cPocketCollisions.Clear();
        m_cCushionCollisions.Clear();
        m_cBallCollisions.Clear();
        CushionFollowedFirstContact = false;
    }

    public void ballPocketed(BallPocketCollision a_cPocketCollision) => m_cPocketCollisions.Add(a_cPocketCollision);

    public void ballBallCollision(BallBallCollision a_cBallBallCollision) =>
        m_cBallCollisions.Add(a_cBallBallCollision);

    public void ballCushionCollision(BallCollision a_cCushionCollision)
    {
        // Nothing here removes ball contacts before clear, so once one is recorded, this and later
        // cushion contacts set the flag to true. A cushion touched on the way to the first ball
        // leaves it false.
        m_cCushionCollisions.Add(a_cCushionCollision);

        // Contact times restart with every sub-step, so only the order says which came first.
        CushionFollowedFirstContact = m_cBallCollisions.Count > 0;
    }

    public int getNumBallsPocketed() => m_cPocketCollisions.Count;

    public bool isBallPocketed(LogicalBall a_cBall) => m_cPocketCollisions.Exists(entry => entry.getBall() == a_cBall);

    /// <summary>
    /// True as soon as one pocketed ball has the classification, however many others share it.
    /// </summary>
    public bool isBallPocketed(int a_nBallClassification) =>
        m_cPocketCollisions.Exists(entry => entry.getBall().getClassification() == a_nBallClassification);

    public List<BallBallCollision> getBallCollisions() => m_cBallCollisions;

    public List<BallCollision> getCushionCollisions() => m_cCushionCollisions;

    public List<BallPocketCollision> getPocketCollisions() => m_cPocketCollisions;

    public LogicalBall? getFirstCollision()
    {
        // The pattern takes the first entry and fails on an empty list, so a shot that hit no ball
        // yields null.
        if (m_cBallCollisions is not [BallBallCollision first, ..])
        {
            return null;
        }

        // The cue ball may be on either side of the pair, so the other side is returned. This
        // relies on the first contact of a shot involving the cue ball.
        bool cueBallIsA = first.getBallA().getClassification() == BallPropertiesCue.BALL_CLASSIFICATION_CUE;
        return cueBallIsA ? first.getBallB() : first.getBallA();
    }
}
