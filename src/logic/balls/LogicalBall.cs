/*
 * Holds one ball's motion, orientation and state for the simulation, and reports changes through
 * its own event dispatcher. The caller drives it in steps: move and rotate advance it at its
 * current velocity and spin, and neither slows it. A move only sets the modified flag, which
 * updateVisualBall turns into a single event however many steps came before. Changes made by
 * setState and setMovable are announced at once. A new ball is off the table until spot or
 * setState changes that.
 */
namespace Vantorra.Logic;

/// <summary>A simulated ball. The vector and matrix getters hand out the ball's own objects.</summary>
public sealed class LogicalBall
{
    public const string BALL_UPDATED = "ballUpdated";
    public const string BALL_MOVABLE_STATE_CHANGED = "ballMovableStateChanged";

    public const int BALL_CLASSIFICATION_UNDEFINED = -1;

    /// <summary>A ball that pockets ignore, such as the probe of an aiming line.</summary>
    public const int BALL_CLASSIFICATION_VIRTUAL = -2;

    public const int nSTATE_OFF_TABLE = 0;
    public const int nSTATE_IN_PLAY = 1;

    /// <summary>Captured by a pocket and still falling.</summary>
    public const int nSTATE_IN_POCKET = 2;

    public const int nSTATE_POCKETED = 3;
    public const int nSTATE_IN_BALL_RUNNER = 4;

    private const double UnitSphereVolume = 4.1887902047863905;

    public readonly Vector2 m_cPosition;
    public readonly Vector2 m_cVelocity;
    public readonly Matrix3x3 m_cRotation = new();
    public readonly Vector3 m_cSpin = new();
    public readonly double m_nRadius;
    public readonly double m_nVolume;
    public readonly double m_nMass;
    private int m_nState;
    private readonly int m_nNumber;
    private readonly int m_nClassification = BALL_CLASSIFICATION_UNDEFINED;
    /// <summary>
    /// Starts true, so the first updateVisualBall sends an event even for a ball that has not
    /// moved.
    /// </summary>
    private bool m_bModified = true;
    private bool m_bMovable;
    private int m_nTextureID;
    /// <summary>
    /// Scratch for rotate, like the vector below; it is overwritten whenever the ball turns and
    /// holds no lasting state.
    /// </summary>
    private readonly Matrix3x3 m_cTransformationMatrix = new();
    private readonly Vector3 m_cRotationVector = new();
    private readonly PoolEventDispatcher m_cEventDispatcher = new();

    public LogicalBall(
        int a_nNumber,
        double a_nRadius,
        double a_nInitialPositionX,
        double a_nInitialPositionY,
        double a_nInitialVelocityX,
        double a_nInitialVelocityY,
        int? a_nTextureID = null)
    {
        m_nNumber = a_nNumber;
        m_nTextureID = a_nTextureID ?? a_nNumber;
        m_nRadius = a_nRadius;
        m_cPosition = new Vector2(a_nInitialPositionX, a_nInitialPositionY);
        m_cVelocity = new Vector2(a_nInitialVelocityX, a_nInitialVelocityY);
        // Grows with the cube of the radius, and the mass with it: twice the radius gives eight
        // times both.
        m_nVolume = a_nRadius * a_nRadius * a_nRadius * UnitSphereVolume;
        m_nMass = m_nVolume * PoolConstants_i.vMASS_DENSITY;
        m_cRotation.loadIdentity();
    }

    public LogicalBall(int a_nNumber, double a_nRadius, int a_nClassification)
        : this(a_nNumber, a_nRadius, 0, 0, 0, 0) => m_nClassification = a_nClassification;

    public bool IsInPlay => m_nState == nSTATE_IN_PLAY;

    public bool IsSpinning => m_cSpin.m_nX != 0 || m_cSpin.m_nY != 0 || m_cSpin.m_nZ != 0;

    public Vector3 getSpin() => m_cSpin;

    public double getRadius() => m_nRadius;

    public int getState() => m_nState;

    public bool getMovable() => m_bMovable;

    /// <summary>
    /// Includes a ball still falling into a pocket, which IsInPlay leaves out.
    /// </summary>
    public bool getOnTable() => m_nState is nSTATE_IN_PLAY or nSTATE_IN_POCKET;

    public int getNumber() => m_nNumber;

    public int getClassification() => m_nClassification;

    public int getTextureID() => m_nTextureID;

    public double getXPosition() => m_cPosition.m_nX;

    public double getYPosition() => m_cPosition.m_nY;

    public double getVelocityX() => m_cVelocity.m_nX;

    public double getVelocityY() => m_cVelocity.m_nY;

    public double getVelocityLength() => m_cVelocity.getLength();

    public Vector2 getVelocity() => m_cVelocity;

    public Vector2 getPosition() => m_cPosition;

    public Matrix3x3 getRotationMatrix() => m_cRotation;

    public PoolEventDispatcher getEventDispatcher() => m_cEventDispatcher;

    /// <summary>
    /// Compares with exact zero, so the slightest remaining speed counts as moving.
    /// </summary>
    public bool isMoving() => m_cVelocity.m_nX != 0 || m_cVelocity.m_nY != 0;

    public bool isMovingOrSpinning() => isMoving() || IsSpinning;

    /// <summary>
    /// Lets a caller that changes the position through getPosition mark the ball, since that route
    /// does not set the flag as move and spot do.
    /// </summary>
    public void setModified(bool a_bModified) => m_bModified = a_bModified;

    public void setTextureID(int a_nTextureID) => m_nTextureID = a_nTextureID;

    public void initVelocity(double a_nX, double a_nY) => m_cVelocity.init(a_nX, a_nY);

    public void stopMoving()
    {
        m_cVelocity.init(0, 0);
        m_cSpin.init(0, 0, 0);
    }

    public void move(double a_nTime)
    {
        m_cPosition.add(m_cVelocity.m_nX * a_nTime, m_cVelocity.m_nY * a_nTime);
        m_bModified = true;
    }

    public void rotate(double a_nTime)
    {
        // A zero spin has no direction to use as an axis.
        if (!IsSpinning)
        {
            return;
        }

        // The spin's direction is the axis and its length the turning speed: length 2 over a time
        // of 0.5 turns the ball by 1 radian. The copy keeps the spin intact when unit rescales the
        // vector, and the length must be read before that.
        m_cRotationVector.copy(m_cSpin);
        double angle = m_cRotationVector.getLength() * a_nTime;
        m_cRotationVector.unit();
        m_cTransformationMatrix.loadRotation(m_cRotationVector, angle);
        m_cRotation.multiply(m_cTransformationMatrix);
    }

    /// <summary>Tells the ball's view, if the ball has moved since it was last told.</summary>
    public void updateVisualBall()
    {
        if (m_bModified)
        {
            m_cEventDispatcher.dispatchEvent(new PoolEvent(BALL_UPDATED));
            m_bModified = false;
        }
    }

    /// <summary>Puts the ball in play at rest, without an event for the change of state.</summary>
    public void spot(double a_nX, double a_nY)
    {
        stopMoving();
        m_nState = nSTATE_IN_PLAY;
        m_cPosition.init(a_nX, a_nY);
        m_bModified = true;
        // Tells the view at once; otherwise it would show the old place until the next call of
        // updateVisualBall.
        updateVisualBall();
    }

    public void setState(int a_nState)
    {
        if (a_nState != m_nState)
        {
            // Sent before the field changes, so a listener that calls getState still gets the old
            // state and must take the new one from the event.
            m_cEventDispatcher.dispatchEvent(new PoolEvent(m_nState, a_nState));
            m_nState = a_nState;
        }
    }

    public void setMovable(bool a_bMovable)
    {
        if (a_bMovable != m_bMovable)
        {
            // Set before the event, unlike the state above, so listeners already read the new
            // value.
            m_bMovable = a_bMovable;
            m_cEventDispatcher.dispatchEvent(new PoolEvent(BALL_MOVABLE_STATE_CHANGED));
        }
    }
}
