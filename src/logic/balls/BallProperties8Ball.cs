/*
 * Builds the fifteen numbered balls and reserves three places in their triangle. The inherited
 * rackup calls PlaceFixedBalls first, then deals the balls still unplaced to the returned points
 * at random.
 */
namespace Vantorra.Logic;

/// <summary>Seven solids, the eight and seven stripes, racked in a triangle.</summary>
public sealed class BallProperties8Ball : RackedBallSet
{
    private const int BallsInGroup = 7;
    private const int NearCornerPoint = 10;
    private const int FarCornerPoint = 14;

    public BallProperties8Ball(Random? random = null) : base(random)
    {
        // The order sets the numbers, since each ball takes the list's count: solids 1 to 7, the
        // eight 8, stripes 9 to 15.
        AddBalls(BallsInGroup, EightBallRules.nBALLS_SOLIDS);
        AddBalls(1, EightBallRules.nBALLS_EIGHT);
        AddBalls(BallsInGroup, EightBallRules.nBALLS_STRIPED);
    }

    public override BallProperties_i cloneBallProperties() => new BallProperties8Ball();

    public List<Point2D> getRackTriangle() => RackPoints(
        ballsInRow: row => row,
        rowStep: ((nBALL_RADIUS + Gap) * PoolConstants_i.vSQRT3) + Gap,
        ballStep: 2 * (nBALL_RADIUS + (2 * Gap)));

    /// <summary>The eight goes in the middle, and one ball of each group in the back corners.</summary>
    protected override List<Point2D> PlaceFixedBalls(List<LogicalBall> unplaced)
    {
        List<Point2D> points = getRackTriangle();
        // Taken from the highest index down, because a removal shifts the points after it. Four
        // rows fill 0 to 9, so the last row is 10 to 14.
        Point2D farCorner = TakeAt(points, FarCornerPoint);
        Point2D nearCorner = TakeAt(points, NearCornerPoint);
        Place(m_cBalls[EightBallRules.EightBallNumber], TakeAt(points, CentrePoint), unplaced);

        LogicalBall first = removeRandomFromList(unplaced);
        Place(first, farCorner, unplaced);
        // The eight has already left the list, so this holds only the group that the first corner
        // lacks.
        List<LogicalBall> otherGroup = unplaced.FindAll(ball => ball.getClassification() != first.getClassification());
        Place(removeRandomFromList(otherGroup), nearCorner, unplaced);
        return points;
    }
}
