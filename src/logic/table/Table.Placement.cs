/*
 * Places balls and settles overlaps with those already in play. Respot pulls the wanted position
 * into the bounds, puts the ball there and checks it against the others; ResolveOverlap then
 * slides it, looks for the best fit or moves the other ball, each of which calls Respot again. One
 * counter, passed by reference, limits that recursion. Best fit gathers spots touching other
 * balls, one or two at a time, and picks the nearest legal one. Spots are computed a hair further
 * out than exact contact, so that rounding does not turn touching into overlapping.
 */
using static Vantorra.Logic.PoolConstants_i;

namespace Vantorra.Logic;

// Putting balls on the table between shots.
public sealed partial class Table
{
    public const int nRESPOT_RULE_RESPOT_COLLIDING_BALL = 0;
    public const int nRESPOT_RULE_MOVE_RIGHT = 1;
    public const int nRESPOT_RULE_MOVE_LEFT = 2;
    public const int nRESPOT_RULE_FIND_BEST_FIT = 3;
    public const int nRESPOT_RULE_ACCEPT_COLLISION = 4;

    /// <summary>Enough to slide past every ball both ways. One wedged against the bounds stays overlapping.</summary>
    private const int MostRespotAttempts = 64;

    private Rect2D PlacementBounds => m_cRespotBounds ?? m_cTableCollisionBounds;

    /// <summary>Where balls may be placed; null means the whole bed.</summary>
    public Rect2D? getRespotBounds() => m_cRespotBounds;

    public void setRespotBounds(Rect2D? a_cBounds) => m_cRespotBounds = a_cBounds;

    public static double distanceSquared(double a_nX1, double a_nY1, double a_nX2, double a_nY2) =>
        ((a_nX1 - a_nX2) * (a_nX1 - a_nX2)) + ((a_nY1 - a_nY2) * (a_nY1 - a_nY2));

    /// <summary>Puts a ball in play within the respot bounds, and resolves overlaps by the given rule.</summary>
    public void respotBall(LogicalBall a_cBall, double a_nX, double a_nY, int a_nRespotRule)
    {
        // The budget is for the whole call and not for each level of recursion, so chains of balls
        // pushing one another come to an end.
        int attemptsLeft = MostRespotAttempts;
        Respot(a_cBall, a_nX, a_nY, a_nRespotRule, ref attemptsLeft);
    }

    /// <summary>
    /// Exact contact is legal here, whereas Respot treats it as an overlap. Leaving out the table
    /// bounds checks the other balls alone.
    /// </summary>
    public bool isLegalSpot(LogicalBall a_cBall, Point2D a_cSpot, bool a_bConsiderTableBounds) =>
        (!a_bConsiderTableBounds || IsOnBed(a_cSpot.m_nX, a_cSpot.m_nY, a_cBall.m_nRadius))
        && OthersInPlay(a_cBall).All(
            other => Distance(other, a_cSpot.m_nX, a_cSpot.m_nY) >= other.m_nRadius + a_cBall.m_nRadius);

    /// <summary>The nearest free spot that touches another ball, or the table's centre if there is none.</summary>
    public Point2D findBestFit(LogicalBall a_cBall, bool a_bObeyRespotBounds)
    {
        Rect2D bounds = a_bObeyRespotBounds ? PlacementBounds : m_cTableCollisionBounds;
        // Fixed in an array because the pairs below are reached by index and the list is walked
        // repeatedly.
        LogicalBall[] others = [.. OthersInPlay(a_cBall)];
        List<Point2D> candidates = [];
        for (int i = 0; i < others.Length; i++)
        {
            AddSpotsBeside(a_cBall, others[i], bounds, candidates);
            for (int j = i + 1; j < others.Length; j++)
            {
                AddSpotsBetween(a_cBall, others[i], others[j], candidates);
            }
        }

        // The centre is the answer when no candidate passes, and it is not itself tested, so it
        // may be occupied.
        var nearest = new Point2D(0, 0);
        double least = double.MaxValue;
        foreach (Point2D candidate in candidates)
        {
            // Nearness is measured from where the ball lies now, so it has to be put at the wanted
            // spot before the search.
            double distance = Distance(a_cBall, candidate.m_nX, candidate.m_nY);

            // Placing pulls a spot into the bounds, which must not push it back into a ball.
            if (distance < least && isLegalSpot(a_cBall, candidate, true)
                && isLegalSpot(a_cBall, KeepWithin(bounds, candidate.m_nX, candidate.m_nY, a_cBall.m_nRadius), false))
            {
                (nearest, least) = (candidate, distance);
            }
        }

        return nearest;
    }

    private static Point2D KeepWithin(Rect2D bounds, double x, double y, double radius) => new(
        KeepBetween(x, bounds.m_nX, bounds.getRight(), radius),
        KeepBetween(y, bounds.m_nY, bounds.getBottom(), radius));

    /// <summary>
    /// Stops a hair short of the radius on either side. Between -59 and 59, a value of 70 with
    /// radius 3 becomes just under 56. The maximum is applied last, so in a space too narrow for
    /// the ball the low side wins.
    /// </summary>
    private static double KeepBetween(double value, double low, double high, double radius) => Fixed.max(
        Fixed.add(low, radius, vALMOST_ZERO), Fixed.min(Fixed.sub(high, radius, vALMOST_ZERO), value));

    private void Respot(LogicalBall ball, double x, double y, int rule, ref int attemptsLeft)
    {
        Point2D spot = KeepWithin(PlacementBounds, x, y, ball.m_nRadius);
        // The ball is placed before the overlap test, because the rules for resolving it start
        // from its position.
        ball.spot(spot.m_nX, spot.m_nY);

        foreach (LogicalBall other in OthersInPlay(ball))
        {
            // Position is read anew for each ball, as resolving an earlier overlap may have moved
            // this one.
            double apart = Distance(other, ball.getXPosition(), ball.getYPosition());
            // An attempt is spent only on an actual overlap, as the counter is not reached
            // otherwise. Once it is used up, remaining overlaps are left as they are.
            if (apart <= other.m_nRadius + ball.m_nRadius && attemptsLeft-- > 0)
            {
                ResolveOverlap(ball, other, rule, ref attemptsLeft);
            }
        }
    }

    private void ResolveOverlap(LogicalBall ball, LogicalBall other, int rule, ref int attemptsLeft)
    {
        // The accept rule has no case, so an overlap under it stays.
        switch (rule)
        {
            case nRESPOT_RULE_MOVE_RIGHT or nRESPOT_RULE_MOVE_LEFT:
                SlidePast(ball, other, rule == nRESPOT_RULE_MOVE_RIGHT, ref attemptsLeft);
                break;
            case nRESPOT_RULE_FIND_BEST_FIT:
                Point2D fit = findBestFit(ball, true);
                // Accepting collisions stops this placement from starting another search of its
                // own, even if the fallback to the centre is occupied.
                Respot(ball, fit.m_nX, fit.m_nY, nRESPOT_RULE_ACCEPT_COLLISION, ref attemptsLeft);
                break;
            case nRESPOT_RULE_RESPOT_COLLIDING_BALL:
                // The newly placed ball keeps its spot; the one in its way is sent to the centre
                // and slides on from there if needed.
                Respot(other, 0, 0, nRESPOT_RULE_MOVE_RIGHT, ref attemptsLeft);
                break;
        }
    }

    private void SlidePast(LogicalBall ball, LogicalBall other, bool rightIfRoom, ref int attemptsLeft)
    {
        double reach = ball.m_nRadius + other.m_nRadius;
        double y = ball.getYPosition();
        double dy = other.getYPosition() - y;
        // The distance along x at which the two just touch while y stays the same. With a reach of
        // 5 and 3 between them in y, it is 4. The balls overlap here, so the root is of a value
        // that is not negative.
        double clearance = Fixed.sqrt((reach * reach) - (dy * dy)) + vALMOST_ZERO;
        double right = other.getXPosition() + clearance;
        if (rightIfRoom && right + ball.m_nRadius <= PlacementBounds.getRight())
        {
            Respot(ball, right, y, nRESPOT_RULE_MOVE_RIGHT, ref attemptsLeft);
        }
        else
        {
            // Passing on the left rule makes the turn final: from here the ball keeps moving left
            // and does not swing back to a ball it has just passed.
            Respot(ball, other.getXPosition() - clearance, y, nRESPOT_RULE_MOVE_LEFT, ref attemptsLeft);
        }
    }

    /// <summary>Straight back out of contact with the other ball, and touching both it and a bound.</summary>
    private static void AddSpotsBeside(LogicalBall ball, LogicalBall other, Rect2D bounds, List<Point2D> spots)
    {
        (double x, double y, double radius) = (ball.getXPosition(), ball.getYPosition(), ball.m_nRadius);
        (double otherX, double otherY) = (other.getXPosition(), other.getYPosition());
        double reach = (radius + other.m_nRadius) + vALMOST_ZERO;
        double distance = Distance(other, x, y);
        if (distance == 0)
        {
            // Exactly on the other ball there is no way back, so either way along the table will do.
            spots.Add(new Point2D(x + (reach + vALMOST_ZERO), y));
            spots.Add(new Point2D(x - (reach + vALMOST_ZERO), y));
        }
        else
        {
            // The share of the way to the other ball that leaves them just apart. At distance 4
            // with a reach of 5 it is about -0.25, a step of 1 backwards; from distance 10 it is
            // about 0.5, a step closer.
            double share = (distance - (reach + vALMOST_ZERO)) / distance;
            spots.Add(new Point2D(x + ((otherX - x) * share), y + ((otherY - y) * share)));
        }

        // The four lines mark how far the ball's centre may go, and the circle holds the centres
        // that touch the other ball. Their crossings, if any, are appended to the spots.
        PoolMath.circleYAxisIntersection(bounds.m_nX + radius, otherX, otherY, reach, spots);
        PoolMath.circleYAxisIntersection(bounds.getRight() - radius, otherX, otherY, reach, spots);
        PoolMath.circleXAxisIntersection(bounds.m_nY + radius, otherX, otherY, reach, spots);
        PoolMath.circleXAxisIntersection(bounds.getBottom() - radius, otherX, otherY, reach, spots);
    }

    /// <summary>Touching two balls at once.</summary>
    private static void AddSpotsBetween(LogicalBall ball, LogicalBall a, LogicalBall b, List<Point2D> spots)
    {
        // Uses the larger of the two radii, so that the spot clears both balls even when their
        // sizes differ.
        double reach = ball.m_nRadius + Fixed.max(a.m_nRadius, b.m_nRadius) + (2 * vALMOST_ZERO);
        double apart = Distance(a, b.getXPosition(), b.getYPosition());
        // Balls in the same place give no direction to step aside, and balls this far apart cannot
        // both be touched at once.
        if (apart == 0 || apart >= 2 * reach)
        {
            return;
        }

        double dx = b.getXPosition() - a.getXPosition();
        double dy = b.getYPosition() - a.getYPosition();
        double middleX = a.getXPosition() + (dx / 2);
        double middleY = a.getYPosition() + (dy / 2);
        // Half the gap and the reach form a right triangle whose other side is the step away from
        // the middle. With a reach of 5 and 6 between the balls, the step is 4; dividing by 6
        // makes up for dx and dy having that length.
        double aside = Fixed.sqrt((reach * reach) - (apart * apart / 4)) / apart;
        spots.Add(new Point2D(middleX - (dy * aside), middleY + (dx * aside)));
        spots.Add(new Point2D(middleX + (dy * aside), middleY - (dx * aside)));
    }

    /// <summary>
    /// Evaluated while it is being walked, so a ball's state counts at the moment the loop reaches
    /// it.
    /// </summary>
    private IEnumerable<LogicalBall> OthersInPlay(LogicalBall ball) =>
        m_cBalls.Where(other => other != ball && other.IsInPlay);

    private static double Distance(LogicalBall ball, double x, double y) =>
        Distance(ball.getXPosition(), ball.getYPosition(), x, y);

    private static double Distance(double x1, double y1, double x2, double y2) => Fixed.sqrt(distanceSquared(x1, y1, x2, y2));
}
