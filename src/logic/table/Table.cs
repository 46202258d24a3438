using static Vantorra.Logic.PoolConstants_i;

namespace Vantorra.Logic;

/// <summary>
/// The simulated table. The same balls and the same shot give the same bits on every device.
/// One thread at a time may use it; clones share nothing that changes.
/// </summary>
public sealed partial class Table
{
    public const string EVENT_SHOT_MADE = "shotMade";

    /// <summary>Far more than a break needs: only contacts that take no time at all could get this far.</summary>
    private const int MostStepsInSlice = 10_000;

    private readonly List<LogicalBall> m_cBalls;
    private readonly List<Point2D> m_cTableShape;
    private TableCollisionEvent m_cBallBallCollision = new(TableCollisionEvent.BALL_BALL_COLLISION, null);
    private TableCollisionEvent m_cBallCushionCollision = new(TableCollisionEvent.BALL_CUSHION_COLLISION, null);
    private readonly Rect2D m_cTableCollisionBounds;
    private Rect2D? m_cRespotBounds;
    private readonly ShotResults m_cShotResults = new();
    private ShotMadeCallback_i? m_cShotMadeCallback;
    private BallEnteredPocketCallback_i? m_cBallEnteredPocketCallback;
    private PoolEventDispatcher m_cEventDispatcher = new();
    private readonly TableProperties_i m_cTableProperties;
    private readonly BallProperties_i m_cBallProperties;

    public Table(TableProperties_i a_cTableProperties, BallProperties_i a_cBallProperties, TableLog? log = null)
    {
        m_cTableProperties = a_cTableProperties;
        m_cBallProperties = a_cBallProperties;
        m_cBalls = a_cBallProperties.getBalls();
        m_cTableShape = TableOutline.Cushions(a_cTableProperties);
        (double length, double width) = (a_cTableProperties.getLength(), a_cTableProperties.getWidth());
        m_cTableCollisionBounds = new Rect2D(-length / 2, -width / 2, length, width);
        m_cRespotBounds = m_cTableCollisionBounds;
        Log = log ?? TableLog.Silent;
    }

    public TableLog Log { get; }

    /// <summary>Off for a table that nobody draws: the balls' orientations take time and affect no shot.</summary>
    public bool TurnsBalls { get; set; } = true;

    /// <summary>A table of the same kind whose balls are yet to be placed.</summary>
    public Table cloneTable() => new(m_cTableProperties, m_cBallProperties.cloneBallProperties(), Log);

    public TableProperties_i getTableProperties() => m_cTableProperties;

    public BallProperties_i getBallProperties() => m_cBallProperties;

    /// <summary>The balls by number, the cue ball first.</summary>
    public List<LogicalBall> getBalls() => m_cBalls;

    /// <summary>Every ball set has a cue ball; only a table without any balls answers null.</summary>
    public LogicalBall getCueBall() => m_cBalls.FirstOrDefault()!;

    public int getBallsOnTable() => m_cBalls.Count(ball => ball.IsInPlay);

    public List<Point2D> getTableShape() => m_cTableShape;

    public ShotResults_i getShotResults() => m_cShotResults;

    public void setShotMadeCallback(ShotMadeCallback_i? a_cCallback) => m_cShotMadeCallback = a_cCallback;

    public void setBallEnteredPocketCallback(BallEnteredPocketCallback_i? a_cCallback) =>
        m_cBallEnteredPocketCallback = a_cCallback;

    public void setPoolEventDispatcher(PoolEventDispatcher a_cDispatcher) => m_cEventDispatcher = a_cDispatcher;

    /// <summary>Strikes the cue ball; see <see cref="calculateShot"/>.</summary>
    public void takeShot(double a_nPower, double a_nAngle, double a_nSpinX, double a_nSpinY)
    {
        m_cShotResults.clear();
        m_cBalls.ForEach(ball => ball.setMovable(false));
        calculateShot(getCueBall(), a_nPower, a_nAngle, a_nSpinX, a_nSpinY);
        m_cEventDispatcher.dispatchEvent(new PoolEvent(EVENT_SHOT_MADE));
        m_cShotMadeCallback?.shotMade();
    }

    /// <summary>
    /// Power runs from 0 to 685, the angle is in radians from +x, and the spins run from −1 to 1:
    /// x is side spin, y is −1 for natural roll and positive for back spin.
    /// </summary>
    public static void calculateShot(
        LogicalBall a_cBall, double a_nPower, double a_nAngle, double a_nSpinX, double a_nSpinY)
    {
        // The values may be an opponent's, and out of range they make a shot that never ends.
        double power = Limit(a_nPower, 0, vCUE_PROPERTIES_MAX_POWER);
        double angle = double.IsFinite(a_nAngle) ? a_nAngle : 0;
        double speed = (1 - Fixed.sqrt(1 - (power / vCUE_PROPERTIES_MAX_POWER))) * vCUE_PROPERTIES_MAX_POWER;
        double side = Limit(a_nSpinX, -1, 1) * speed;
        double back = Limit(a_nSpinY, -1, 1) * speed;

        double s = Fixed.sin(angle);
        double c = Fixed.cos(angle);
        double radius = a_cBall.m_nRadius;
        a_cBall.initVelocity(c * speed, s * speed);
        a_cBall.m_cSpin.init(Fixed.div(-s * back, radius), Fixed.div(c * back, radius), Fixed.div(side, radius));
    }

    /// <summary>Advances one slice from contact to contact. False means that the shot is over.</summary>
    public bool process(double a_nTimeSlice)
    {
        bool moved = false;
        double remaining = a_nTimeSlice;
        for (int step = 0; remaining > vALMOST_ZERO && step < MostStepsInSlice; step++)
        {
            Collision? collision = findFirstCollision(remaining);
            double time = collision?.getTime() ?? remaining;
            moved |= MoveBalls(time);
            if (collision is not null)
            {
                handleCollision(collision);
            }

            remaining -= time;
        }

        return moved | rotateBallsAndApplyTableFriction(a_nTimeSlice);
    }

    /// <summary>Plays a whole shot at once on a table that nobody watches, and drops the events it raised.</summary>
    /// <returns>How long the shot takes for those who do watch.</returns>
    public TimeSpan PlayShot(double power, double angle, double spinX, double spinY)
    {
        takeShot(power, angle, spinX, spinY);
        int slices = 1;
        while (process(vTIME_SLICE))
        {
            slices++;
        }

        DiscardEvents();
        return TimeSpan.FromSeconds(slices * vTIME_SLICE);
    }

    /// <summary>Returns whether any ball was spinning.</summary>
    public bool rotateBallsAndApplyTableFriction(double a_nTimeSlice)
    {
        bool spinning = false;
        foreach (LogicalBall ball in m_cBalls)
        {
            if (!ball.getOnTable())
            {
                continue;
            }

            spinning |= ball.IsSpinning;
            if (TurnsBalls)
            {
                ball.rotate(a_nTimeSlice);
            }

            PoolMath.tableBallFriction(ball, a_nTimeSlice);
        }

        return spinning;
    }

    /// <summary>Queues the contacts collected since the last call, as one event of each kind.</summary>
    public void flushCollisionEvents()
    {
        Flush(ref m_cBallBallCollision);
        Flush(ref m_cBallCushionCollision);
    }

    internal void DiscardEvents()
    {
        m_cBallBallCollision.getCollisions().Clear();
        m_cBallCushionCollision.getCollisions().Clear();
        m_cEventDispatcher.flushAllEvents();
        m_cBalls.ForEach(ball => ball.getEventDispatcher().flushAllEvents());
    }

    private static double Limit(double value, double least, double most) =>
        double.IsNaN(value) ? 0 : Math.Clamp(value, least, most);

    private void Flush(ref TableCollisionEvent collected)
    {
        if (collected.getCollisions().Count > 0)
        {
            m_cEventDispatcher.dispatchEvent(collected);
            collected = new TableCollisionEvent(collected.getEventType(), null);
        }
    }

    private bool MoveBalls(double time)
    {
        bool moved = false;
        foreach (LogicalBall ball in m_cBalls)
        {
            if (ball.IsInPlay ? ball.isMovingOrSpinning() : ball.getState() == LogicalBall.nSTATE_IN_POCKET)
            {
                ball.move(time);
                moved = true;
            }
        }

        return moved;
    }
}
