using static Vantorra.Logic.PoolConstants_i;

namespace Vantorra.Logic;

/// <summary>
/// When balls touch, and what contacts and the cloth do to them. Simplifying a formula here changes its last bit,
/// and with it the outcome of shots between two versions of the game.
/// </summary>
public static partial class PoolMath
{
    private const double Never = Fixed.nPOSITIVE_INFINITY;

    /// <summary>How deep (cm) rounding may leave a ball inside what it touches.</summary>
    private const double RoundingDepth = 1e-6;

    /// <summary>Closing in more slowly (cm/s) is rounding too, which a bounce might not reverse.</summary>
    private const double RoundingSpeed = 1e-9;

    /// <summary>Segments longer than this (cm) are the straight rails.</summary>
    private const double LongestJaw = 30;

    public static double calculateTheta(double a_vX, double a_vY) => Fixed.atan2(a_vY, a_vX);

    /// <summary>The time until two balls touch, or infinity if they do not within the given time.</summary>
    public static double ballBallCollisionTime(LogicalBall a_cBallA, LogicalBall a_cBallB, double a_vTime)
    {
        double dx = a_cBallB.getXPosition() - a_cBallA.getXPosition();
        double dy = a_cBallB.getYPosition() - a_cBallA.getYPosition();
        double dvx = a_cBallB.getVelocityX() - a_cBallA.getVelocityX();
        double dvy = a_cBallB.getVelocityY() - a_cBallA.getVelocityY();
        double approach = (dx * dvx) + (dy * dvy);
        double b = approach + approach;
        if (b >= 0)
        {
            return Never;
        }

        double reach = a_cBallA.m_nRadius + a_cBallB.m_nRadius;
        double a = (dvx * dvx) + (dvy * dvy);
        double c = ((dx * dx) + (dy * dy)) - (reach * reach);
        double discriminant = (b * b) + ((c * a) * -4);
        if (discriminant < 0)
        {
            return Never;
        }

        double time = Fixed.div(-b - Fixed.sqrt(discriminant), a + a);
        return time < 0 ? Overdue(time, -approach / reach) : Within(time, a_vTime);
    }

    /// <summary>The time until a ball touches the left side of a segment, or infinity.</summary>
    public static double ballLineCollisionTime(
        LogicalBall a_cBall, Point2D a_cLineStart, Point2D a_cLineEnd, double a_vTime)
    {
        (double vx, double vy) = (a_cBall.getVelocityX(), a_cBall.getVelocityY());
        double dx = a_cLineEnd.m_nX - a_cLineStart.m_nX;
        double dy = a_cLineEnd.m_nY - a_cLineStart.m_nY;
        double crossing = (dy * vx) - (dx * vy);
        if (crossing == 0)
        {
            return Never;
        }

        double length = Fixed.sqrt((dx * dx) + (dy * dy));
        double nx = -dy / length;
        double ny = dx / length;
        double px = (a_cBall.getXPosition() - a_cLineStart.m_nX) - (nx * a_cBall.m_nRadius);
        double py = (a_cBall.getYPosition() - a_cLineStart.m_nY) - (ny * a_cBall.m_nRadius);
        double along = ((py * vx) - (px * vy)) / crossing;
        if (along is not (> 0 and < 1))
        {
            return Never;
        }

        double time = ((dx * py) - (dy * px)) / crossing;
        double closingSpeed = -((nx * vx) + (ny * vy));
        if (closingSpeed < 0)
        {
            return Never;
        }

        if (time > 0)
        {
            return Within(time, a_vTime);
        }

        // Not at a pocket: its pull would press the ball back into the jaw after every bounce, without end.
        return a_cBall.IsInPlay && length > LongestJaw ? Overdue(time, closingSpeed) : Never;
    }

    /// <summary>The time until a ball touches a point, or infinity.</summary>
    public static double ballPointCollisionTime(LogicalBall a_cBall, Point2D a_cPoint, double a_vTime)
    {
        (double vx, double vy) = (a_cBall.getVelocityX(), a_cBall.getVelocityY());
        double dx = a_cPoint.m_nX - a_cBall.getXPosition();
        double dy = a_cPoint.m_nY - a_cBall.getYPosition();
        double b = -((vx + vx) * dx) - ((vy + vy) * dy);
        if (b > 0)
        {
            return Never;
        }

        double a = (vx * vx) + (vy * vy);
        double a2 = a + a;
        double a4 = a2 + a2;
        double distanceSquared = (dx * dx) + (dy * dy);
        double radiusSquared = a_cBall.m_nRadius * a_cBall.m_nRadius;
        if (Fixed.div(-(b * b), a4) + distanceSquared >= radiusSquared)
        {
            return Never;
        }

        double discriminant = (b * b) - (a4 * (distanceSquared - radiusSquared));
        double time = Fixed.div(-b - Fixed.sqrt(discriminant), a2);
        return time < 0 ? Never : Within(time, a_vTime);
    }

    /// <summary>Adds the two points, if any, where a circle crosses the line x = <paramref name="a_vAxisX"/>.</summary>
    public static void circleYAxisIntersection(
        double a_vAxisX, double a_vCircleX, double a_vCircleY, double a_vRadius, List<Point2D> a_cIntersectionPoints)
    {
        if (HalfChord(a_vCircleX - a_vAxisX, a_vCircleY, a_vRadius) is double half)
        {
            a_cIntersectionPoints.Add(new Point2D(a_vAxisX, half + a_vCircleY));
            a_cIntersectionPoints.Add(new Point2D(a_vAxisX, a_vCircleY - half));
        }
    }

    /// <summary>Adds the two points, if any, where a circle crosses the line y = <paramref name="a_vAxisY"/>.</summary>
    public static void circleXAxisIntersection(
        double a_vAxisY, double a_vCircleX, double a_vCircleY, double a_vRadius, List<Point2D> a_cIntersectionPoints)
    {
        if (HalfChord(a_vCircleY - a_vAxisY, a_vCircleX, a_vRadius) is double half)
        {
            a_cIntersectionPoints.Add(new Point2D(half + a_vCircleX, a_vAxisY));
            a_cIntersectionPoints.Add(new Point2D(a_vCircleX - half, a_vAxisY));
        }
    }

    private static double? HalfChord(double across, double along, double radius) =>
        Fixed.abs(across) < radius
            ? Fixed.sqrt((radius * radius) + ((along * along) - Fixed.abs((across * across) + (along * along))))
            : null;

    private static double Within(double time, double limit) => time - vALMOST_ZERO > limit ? Never : time;

    /// <summary>
    /// A contact that rounding has put just into the past happens now. Missing it would let the ball run through
    /// the other ball, or through the cushion and off the table.
    /// </summary>
    private static double Overdue(double time, double closingSpeed) =>
        closingSpeed > RoundingSpeed && -time * closingSpeed < RoundingDepth ? 0 : Never;
}
