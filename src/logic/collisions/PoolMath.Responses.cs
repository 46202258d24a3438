/*
 * Changes the velocity and spin of balls in place when they hit each other or a cushion, and as
 * they run over the cloth. The two collision methods split a velocity into a part along the
 * contact and a part across it, alter these and put them together again. tableBallFriction
 * advances one time slice: Slide handles the part in which the ball skids, Roll the rest. The
 * order of the arithmetic affects the last bits of the results, so even a harmless-looking
 * rearrangement can change a shot.
 */
using static Vantorra.Logic.PoolConstants_i;

namespace Vantorra.Logic;

public static partial class PoolMath
{
    private const double SlidingDeceleration = vCOEFFICIENT_OF_SLIDING_FRICTION_TIMES_GRAVITATIONAL_FORCE;
    private const double RollingDeceleration = vCOEFFICIENT_OF_ROLLING_FRICTION_TIMES_GRAVITATIONAL_FORCE;
    private const double SideSpinDecay = vCOEFFICIENT_OF_SPINNING_FRICTION_DIV_FIVE_DIV_TWO_TIMES_GRAVITATIONAL_FORCE;

    /// <summary>The balls exchange their velocities along the line of centres, without loss and without spin.</summary>
    public static void ballBallCollision(LogicalBall a_cBallA, LogicalBall a_cBallB)
    {
        double dx = a_cBallA.getXPosition() - a_cBallB.getXPosition();
        double dy = a_cBallA.getYPosition() - a_cBallB.getYPosition();
        double distance = Fixed.sqrt((dx * dx) + (dy * dy));
        // The normal points from B to A, so speedA below is A's speed towards B, and speedB is B's
        // speed towards A.
        double nx = Fixed.div(dx, distance);
        double ny = Fixed.div(dy, distance);

        (Vector2 a, Vector2 b) = (a_cBallA.m_cVelocity, a_cBallB.m_cVelocity);
        double speedA = (a.m_nX * -nx) - (a.m_nY * ny);
        double speedB = (nx * b.m_nX) + (ny * b.m_nY);
        (double fromAX, double fromAY) = (-nx * speedA, speedA * -ny);
        (double fromBX, double fromBY) = (nx * speedB, ny * speedB);
        // Each ball gives up its own part along the normal and takes the other's. If A moves at
        // (10, 0) straight into a resting B, A stops and B leaves at (10, 0).
        a.init(fromBX - (fromAX - a.m_nX), fromBY - (fromAY - a.m_nY));
        b.init(fromAX - (fromBX - b.m_nX), fromAY - (fromBY - b.m_nY));
    }

    /// <summary>A bounce, worked out in the frame that theta turns the cushion into: along the x axis.</summary>
    public static void ballLineCollision(LogicalBall a_cBall, double a_vTheta)
    {
        double c = Fixed.cos(a_vTheta);
        double s = Fixed.sin(a_vTheta);
        (Vector2 velocity, Vector3 spin, double radius) = (a_cBall.m_cVelocity, a_cBall.m_cSpin, a_cBall.m_nRadius);
        double along = (c * velocity.m_nX) - (s * velocity.m_nY);
        double across = (s * velocity.m_nX) + (c * velocity.m_nY);
        double spinAlong = (c * spin.m_nX) - (s * spin.m_nY);
        double spinAcross = (s * spin.m_nX) + (c * spin.m_nY);

        // Friction works against the slip of the contact point, up to what the impact's pressure allows.
        double slip = along - (spin.m_nZ * radius);
        // The cap grows with the speed into the cushion, so a glancing ball keeps nearly all its
        // speed along the rail and its side spin.
        double grip = Fixed.min(
            Fixed.abs(slip) / vFIVE_DIV_TWO, vCOEFFICIENT_OF_SLIDING_FRICTION_TIMES_2 * Fixed.abs(across));
        double friction = slip > 0 ? -grip : grip;

        along += friction / vFIVE_DIV_TWO;
        spinAlong -= Fixed.div(across * vCUSHION_SPIN_RATIO, radius);
        double rebound = across * vCOEFFICIENT_OF_RESTITUTION;
        // Turns the result back into table axes. The minus signs before rebound also reverse the
        // motion across the cushion, which sends the ball away from it.
        velocity.init((c * along) - (s * rebound), (along * -s) - (c * rebound));
        spin.init(
            (s * spinAcross) + (c * spinAlong),
            (c * spinAcross) + (spinAlong * -s),
            spin.m_nZ - Fixed.div(friction * vFIVE_DIV_TWO, radius));
    }

    /// <summary>One slice on the cloth: the ball slides until it grips, then rolls; side spin fades apart.</summary>
    public static void tableBallFriction(LogicalBall a_cBall, double a_vTimeSlice)
    {
        if (!a_cBall.isMovingOrSpinning())
        {
            return;
        }

        // This time is not cut to the slice. With a slice of 0.04, a result of 0.01 leaves 0.03
        // for rolling, while 0.5 means the ball skids throughout.
        double slidingTime = Slide(a_cBall, a_vTimeSlice);
        if (slidingTime < a_vTimeSlice)
        {
            Roll(a_cBall, a_vTimeSlice - slidingTime);
        }

        Vector3 spin = a_cBall.m_cSpin;
        double decay = SideSpinDecay * a_vTimeSlice;
        // Stopping at 0 keeps the decay from reversing the spin: 0.2 with a decay of 0.5 becomes
        // 0, not -0.3.
        spin.m_nZ = spin.m_nZ > 0 ? Fixed.max(spin.m_nZ - decay, 0) : Fixed.min(decay + spin.m_nZ, 0);
    }

    /// <summary>Returns how long the ball had left to slide.</summary>
    private static double Slide(LogicalBall ball, double slice)
    {
        (Vector2 velocity, Vector3 spin, double radius) = (ball.m_cVelocity, ball.m_cSpin, ball.m_nRadius);
        // The slip is the reversed velocity of the point touching the cloth, so adding a share of
        // it works against the skid. It is zero for exactly the spin that Roll sets.
        double slipX = -velocity.m_nX - (spin.m_nY * radius);
        double slipY = (spin.m_nX * radius) - velocity.m_nY;
        double slip = Fixed.sqrt((slipX * slipX) + (slipY * slipY));
        double slidingTime = vTWO_DIV_NINE * (slip / SlidingDeceleration);
        // The threshold also keeps the division by slip below away from zero.
        if (slidingTime > vALMOST_ZERO)
        {
            double share = Fixed.div(Fixed.min(slidingTime, slice) * SlidingDeceleration, slip);
            velocity.add(slipX * share, slipY * share);
            spin.m_nX -= Fixed.div((slipY * share) * vFIVE_DIV_TWO, radius);
            spin.m_nY += Fixed.div((slipX * share) * vFIVE_DIV_TWO, radius);
        }

        return slidingTime;
    }

    private static void Roll(LogicalBall ball, double time)
    {
        Vector2 velocity = ball.m_cVelocity;
        // The floor of 0 lets the ball stop instead of running backwards when the loss exceeds its
        // speed: a loss of 12 at speed 10 gives 0, not -0.2.
        velocity.scale(Fixed.max(1 - Fixed.div(time * RollingDeceleration, velocity.getLength()), 0));
        // Ties the spin to the reduced velocity, so the next slice finds practically no slip and
        // the ball goes on rolling.
        ball.m_cSpin.m_nX = Fixed.div(velocity.m_nY, ball.m_nRadius);
        ball.m_cSpin.m_nY = Fixed.div(-velocity.m_nX, ball.m_nRadius);
    }
}
