/*
 * Finds the next contact within a stretch of time and applies its effect. The search goes ball by
 * ball, passing on the earliest time so far as the limit for the next, and uses strict comparisons
 * so that ties go to the first found. Balls well inside the bed skip the cushions; those near the
 * edge are also drawn towards pockets, may be captured, and are tested against the table's
 * outline. A pocketed ball passes through two stages, in the pocket and then pocketed. The caller
 * hands the contact found to handleCollision, which changes velocities and records it.
 */
using static Vantorra.Logic.PoolConstants_i;

namespace Vantorra.Logic;

// The search is not free of effects: pockets pull and capture balls as it goes, for the time it has left.
public sealed partial class Table
{
    /// <summary>The earliest contact of any ball. Of two at the same time, the one found first.</summary>
    public Collision? findFirstCollision(double a_nTimeSliceFraction)
    {
        Collision? first = null;
        foreach (LogicalBall ball in m_cBalls)
        {
            if (ball.getOnTable())
            {
                // A null result means that this ball has nothing earlier than the limit, so the
                // contact found before it stands.
                first = findFirstCollisionBall(ball, first?.getTime() ?? a_nTimeSliceFraction) ?? first;
            }
        }

        return first;
    }

    /// <summary>One ball's earliest contact with a cushion or a ball of a higher number.</summary>
    public Collision? findFirstCollisionBall(LogicalBall a_cBall, double a_nTimeSliceFraction)
    {
        // A ball falling in a pocket meets no other balls, but can still bounce off the outline
        // below.
        Collision? first = a_cBall.IsInPlay ? FirstBallContact(a_cBall, a_nTimeSliceFraction) : null;
        double limit = first?.getTime() ?? a_nTimeSliceFraction;
        bool falling = a_cBall.getState() == LogicalBall.nSTATE_IN_POCKET;
        // Start and end both lying inside a rectangle means the straight path between them does
        // too, so no cushion or pocket needs testing. For a falling ball, being clear of the edge
        // marks the end of its fall.
        if (StaysOnOpenBed(a_cBall, limit))
        {
            if (falling)
            {
                FinishFalling(a_cBall);
            }

            return first;
        }

        if (falling)
        {
            // The table's centre is the origin, so the negated position points to it, and the pull
            // grows with the distance.
            Pull(a_cBall, -a_cBall.getXPosition(), -a_cBall.getYPosition(), vBALL_IN_POCKET_SPEED, limit);
        }
        else if (a_cBall.IsInPlay && a_cBall.getClassification() != LogicalBall.BALL_CLASSIFICATION_VIRTUAL)
        {
            PullIntoPockets(a_cBall, limit);
        }

        // The limit is already the time of any ball contact, so a cushion contact found here is
        // earlier and replaces it.
        return FirstCushionContact(a_cBall, limit) ?? first;
    }

    public void handleCollision(Collision a_cCollision)
    {
        switch (a_cCollision)
        {
            case BallBallCollision contact:
                PoolMath.ballBallCollision(contact.getBallA(), contact.getBallB());
                m_cShotResults.ballBallCollision(contact);
                m_cBallBallCollision.getCollisions().Add(contact);
                break;
            case BallLineCollision contact:
                // A falling ball still bounces, but its contact is kept out of the shot results,
                // where it would pass for a ball reaching a cushion. It is still added to the
                // cushion collision list.
                Bounce(contact, contact.getTheta(), counts: contact.getBall().IsInPlay);
                break;
            case BallPointCollision contact:
                // A corner acts as a cushion at right angles to the line from the ball's centre.
                double dx = contact.getPoint().m_nX - contact.getBall().getXPosition();
                double dy = contact.getPoint().m_nY - contact.getBall().getYPosition();
                Bounce(contact, -PoolMath.calculateTheta(dy, -dx), counts: true);
                break;
        }
    }

    /// <summary>
    /// The change in velocity is offset times strength times time. A ball 2 from a pocket centre,
    /// pulled at 120 for 0.005, gains 1.2 towards it.
    /// </summary>
    private static void Pull(LogicalBall ball, double x, double y, double strength, double time) =>
        ball.m_cVelocity.add(Fixed.mul(x, strength, time), Fixed.mul(y, strength, time));

    private void Bounce(BallCollision contact, double theta, bool counts)
    {
        PoolMath.ballLineCollision(contact.getBall(), theta);
        if (counts)
        {
            m_cShotResults.ballCushionCollision(contact);
        }

        m_cBallCushionCollision.getCollisions().Add(contact);
    }

    private BallBallCollision? FirstBallContact(LogicalBall ball, double limit)
    {
        LogicalBall? struck = null;
        // Starting above the ball's own number tests each pair once and makes ball A the lower
        // number. It needs numbers to match list indexes.
        for (int i = ball.getNumber() + 1; i < m_cBalls.Count; i++)
        {
            LogicalBall other = m_cBalls[i];
            if (other.IsInPlay && PoolMath.ballBallCollisionTime(ball, other, limit) is var time && time < limit)
            {
                (struck, limit) = (other, time);
            }
        }

        if (struck is null)
        {
            return null;
        }

        // The force is the speed of the balls relative to each other, so velocities of (3, 0) and
        // (0, 4) give 5, and equal velocities give 0.
        double force = Distance(ball.getVelocityX(), ball.getVelocityY(), struck.getVelocityX(), struck.getVelocityY());
        return new BallBallCollision(ball, struck, limit, force);
    }

    private BallCollision? FirstCushionContact(LogicalBall ball, double limit)
    {
        BallCollision? first = null;
        for (int i = 0; i < m_cTableShape.Count; i++)
        {
            Point2D start = m_cTableShape[i];
            // The last point joins up with the first, which closes the outline.
            Point2D end = m_cTableShape[i + 1 < m_cTableShape.Count ? i + 1 : 0];
            double time = PoolMath.ballLineCollisionTime(ball, start, end, limit);
            if (time < limit)
            {
                double theta = PoolMath.calculateTheta(end.m_nX - start.m_nX, end.m_nY - start.m_nY);
                first = new BallLineCollision(ball, -theta, time, ball.getVelocityLength());
                limit = time;
            }

            // Testing the start point is enough, because the end of this segment is the start of
            // the next. The limit may just have shrunk, so a corner wins only if it is strictly
            // earlier than the line.
            time = PoolMath.ballPointCollisionTime(ball, start, limit);
            if (time < limit)
            {
                first = new BallPointCollision(ball, start, time, ball.getVelocityLength());
                limit = time;
            }
        }

        return first;
    }

    private bool StaysOnOpenBed(LogicalBall ball, double time)
    {
        (double x, double y, double radius) = (ball.getXPosition(), ball.getYPosition(), ball.m_nRadius);
        return IsOnBed(x, y, radius)
            && IsOnBed(x + (ball.getVelocityX() * time), y + (ball.getVelocityY() * time), radius);
    }

    private bool IsOnBed(double x, double y, double radius)
    {
        Rect2D bed = m_cTableCollisionBounds;
        // The edges are drawn in by the radius, so the whole ball has to fit; one just touching an
        // edge still counts as on the bed.
        return x >= bed.m_nX + radius && x <= bed.getRight() - radius
            && y >= bed.m_nY + radius && y <= bed.getBottom() - radius;
    }

    private void PullIntoPockets(LogicalBall ball, double time)
    {
        Point2D[] pockets = m_cTableProperties.getPockets();
        for (int i = 0; i < pockets.Length; i++)
        {
            double dx = pockets[i].m_nX - ball.getXPosition();
            double dy = pockets[i].m_nY - ball.getYPosition();
            double distance = Fixed.sqrt((dx * dx) + (dy * dy));
            if (distance < m_cTableProperties.getPocketRadius())
            {
                Pull(ball, dx, dy, vBALL_TOWARDS_POCKET_SPEED, time);
                // Within the pocket radius the ball is merely pulled; capture needs its centre to
                // come within one ball radius. The pull comes first, so the speed recorded at
                // capture includes it.
                if (distance < ball.m_nRadius)
                {
                    Capture(ball, i);
                }
            }
        }
    }

    private void Capture(LogicalBall ball, int pocket)
    {
        // The state changes before anyone is told, so listeners already find the ball in the
        // pocket. It also ends play for this ball, which keeps it out of later ball contacts and
        // pocket pulls.
        ball.setState(LogicalBall.nSTATE_IN_POCKET);
        m_cShotResults.ballPocketed(new BallPocketCollision(ball, pocket, 0, ball.getVelocityLength()));
        var entered = new TableBallEvent(TableBallEvent.BALL_ENTERED_POCKET, ball, pocket);
        m_cEventDispatcher.dispatchEvent(entered);
        m_cBallEnteredPocketCallback?.ballEnteredPocket(entered);
    }

    private void FinishFalling(LogicalBall ball)
    {
        // Nothing is added to the shot results here, since the ball was counted when captured; a
        // second entry would count it twice.
        ball.setState(LogicalBall.nSTATE_POCKETED);
        ball.stopMoving();
        m_cEventDispatcher.dispatchEvent(new TableBallEvent(TableBallEvent.BALL_POCKETED, ball));
    }
}
