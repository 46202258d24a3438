namespace Vantorra.Logic;

/// <summary>A ball set that is racked in five rows, a little differently each time.</summary>
public abstract class RackedBallSet(Random? random) : BallPropertiesCue
{
    /// <summary>How far the cue ball and the rack's apex stand from the table's centre.</summary>
    public const double nSIXTY_THREE_POINT_FIVE = 63.5;

    /// <summary>The third row's middle among the rack's points.</summary>
    protected const int CentrePoint = 4;

    protected const double Gap = nMAX_SPACE_BETWEEN_BALLS;

    private const int Rows = 5;

    private readonly Random? m_cRandom = random;

    public sealed override void rackup()
    {
        m_cBalls[0].spot(-nSIXTY_THREE_POINT_FIVE, 0);
        List<LogicalBall> balls = m_cBalls[1..];
        List<Point2D> points = PlaceFixedBalls(balls);
        while (balls.Count > 0)
        {
            Place(balls[^1], removeRandomFromList(points), balls);
        }

        var vertical = new Vector3(0, 0, 1);
        m_cBalls.ForEach(ball => ball.getRotationMatrix().loadRotation(vertical, Math.PI));
    }

    public T removeRandomFromList<T>(List<T> a_cList) => TakeAt(a_cList, Fixed.fixedToInt(Draw() * a_cList.Count));

    protected static T TakeAt<T>(List<T> list, int index)
    {
        T item = list[index];
        list.RemoveAt(index);
        return item;
    }

    protected static void Place(LogicalBall ball, Point2D point, List<LogicalBall> unplaced)
    {
        ball.spot(point.m_nX, point.m_nY);
        unplaced.Remove(ball);
    }

    /// <summary>Places the balls whose spots the rules prescribe, and returns the points that are left.</summary>
    protected abstract List<Point2D> PlaceFixedBalls(List<LogicalBall> unplaced);

    /// <summary>The rack's points, row by row from the apex and within a row by rising y.</summary>
    protected List<Point2D> RackPoints(Func<int, int> ballsInRow, double rowStep, double ballStep)
    {
        double rowX = nSIXTY_THREE_POINT_FIVE + ((Draw() - 0.5) * nPOSITION_VARIATION);
        double apexY = (Draw() - 0.5) * nPOSITION_VARIATION;
        List<Point2D> points = [];
        for (int row = 1; row <= Rows; row++, rowX += rowStep)
        {
            int middle = row / 2;
            double y = apexY - ((nBALL_RADIUS + Gap) * (ballsInRow(row) - 1));
            for (int i = 0; i < ballsInRow(row); i++, y += ballStep)
            {
                points.Add(new Point2D(
                    rowX + nRANDOM_BETWEEN_BALLS + (Gap * Math.Abs(i - middle)),
                    y + nRANDOM_BETWEEN_BALLS + (nQUARTER_SPACE_BETWEEN_BALLS * Math.Sign(middle - i))));
            }
        }

        return points;
    }

    private double Draw() => m_cRandom?.NextDouble() ?? Fixed.rand();
}
