/*
 * Builds the nine balls and reserves the diamond's middle and apex. The inherited rackup calls
 * PlaceFixedBalls, then deals the other seven balls to the returned points at random.
 */
namespace Vantorra.Logic;

/// <summary>Balls 1 to 9, racked in a diamond.</summary>
public sealed class BallProperties9Ball : RackedBallSet
{
    public const int nBALL_CLASSIFICATION_NUMBERED = 1;
    public const int nBALL_CLASSIFICATION_NINE = 2;
    public const int NineBallNumber = 9;

    public BallProperties9Ball(Random? random = null) : base(random)
    {
        AddBalls(NineBallNumber - 1, nBALL_CLASSIFICATION_NUMBERED);
        AddBalls(1, nBALL_CLASSIFICATION_NINE);
    }

    public override BallProperties_i cloneBallProperties() => new BallProperties9Ball();

    /// <summary>
    /// Over five rows the smaller of row and 6 - row gives 1, 2, 3, 2, 1: nine points.
    /// </summary>
    public List<Point2D> getRackDiamond() => RackPoints(
        ballsInRow: row => Math.Min(row, 6 - row),
        rowStep: (nBALL_RADIUS * PoolConstants_i.vSQRT3) + Gap,
        ballStep: 2 * (nBALL_RADIUS + Gap));

    /// <summary>The nine goes in the middle and the one on the apex.</summary>
    protected override List<Point2D> PlaceFixedBalls(List<LogicalBall> unplaced)
    {
        List<Point2D> points = getRackDiamond();
        // The middle is taken before the apex, as removing point 0 would shift the middle from 4
        // to 3.
        Place(m_cBalls[NineBallNumber], TakeAt(points, CentrePoint), unplaced);
        Place(m_cBalls[1], TakeAt(points, 0), unplaced);
        return points;
    }
}
