/*
 * Steers the bot's shown aim, an angle in radians, through a state machine that moves on by at
 * most one state per call of process. The constructor picks and shuffles the balls to look at; the
 * loop then turns to one, wavers about it and goes on to the next. enterOuttroMode breaks in from
 * whatever state is current and turns to the final angle, after which OUTTRO_DONE holds still.
 * Timed states measure from the moment they were entered.
 */
namespace Vantorra.Client.InGame;

/// <summary>
/// Makes the bot look as if it were weighing up its shots: the cue sweeps from ball to ball and wobbles.
/// </summary>
public sealed class BotMovementController
{
    public const float vMOVE_TIME = 0.666f;
    public const float vFINE_ADJUST_TIME = 1.666f;

    const float Wobble = Maths.DegreesToRadians;

    readonly Table m_cTable;
    readonly LogicalBall[] m_cMyBalls;
    int m_nIndex;
    State m_cState;
    float m_vStateEnterTimestamp = Clock.Time;
    float m_vInternalAngle;
    float m_vMoveFromAngle;
    float m_vMoveToAngle;
    float m_vFineAdjustFluctuation;
    bool m_bHasInitiatedOuttroMode;

    public BotMovementController(Rules_i rules, Table table)
    {
        m_cTable = table;
        // The first ball is the cue ball, so it is skipped. Legality is judged once, here, and the
        // list is not refreshed later.
        m_cMyBalls = [.. table.getBalls().Skip(1).Where(ball => ball.getOnTable() && rules.isTargetBallLegal(ball))];
        Rng.Stream(RandomStreams.BotAim).Shuffle(m_cMyBalls);
    }

    enum State
    {
        PRE_MOVE_TO_TARGET_BALL,
        MOVE_TO_TARGET_BALL,
        POST_MOVE_TO_TARGET_BALL,
        PRE_FINE_ADJUST,
        FINE_ADJUST,
        POST_FINE_ADJUST,
        OUTTRO,
        OUTTRO_DONE,
    }

    float TimeInState => Clock.Time - m_vStateEnterTimestamp;

    /// <summary>The shot angle in radians.</summary>
    public float getAngle() => m_vInternalAngle;

    public bool hasInitiatedOuttroMode() => m_bHasInitiatedOuttroMode;

    public bool isOuttroDone() => m_cState == State.OUTTRO_DONE;

    /// <summary>Starts the last turn, to the shot that the bot has chosen.</summary>
    public void enterOuttroMode(float finalAngle)
    {
        m_bHasInitiatedOuttroMode = true;
        StartTurn(finalAngle, State.OUTTRO);
    }

    public void process()
    {
        switch (m_cState)
        {
            // With no ball to look at, the guard keeps the machine waiting here until the outtro,
            // so the modulo by the array's length is not reached.
            case State.PRE_MOVE_TO_TARGET_BALL when m_cMyBalls.Length > 0:
                StartTurn(
                    getAngleBetweenTwoPoints(m_cTable.getCueBall().getPosition(), m_cMyBalls[m_nIndex].getPosition()),
                    State.MOVE_TO_TARGET_BALL);
                break;
            case State.MOVE_TO_TARGET_BALL:
                TurnThen(State.POST_MOVE_TO_TARGET_BALL);
                break;
            case State.POST_MOVE_TO_TARGET_BALL:
                enterState(State.PRE_FINE_ADJUST);
                break;
            case State.PRE_FINE_ADJUST:
                m_vFineAdjustFluctuation = Rng.Stream(RandomStreams.BotAim).Range(0.25f, 2f);
                enterState(State.FINE_ADJUST);
                break;
            case State.FINE_ADJUST:
                FineAdjust();
                break;
            case State.POST_FINE_ADJUST:
                m_nIndex = (m_nIndex + 1) % m_cMyBalls.Length;
                enterState(State.PRE_MOVE_TO_TARGET_BALL);
                break;
            case State.OUTTRO:
                TurnThen(State.OUTTRO_DONE);
                break;
        }
    }

    static float getAngleBetweenTwoPoints(Vector2 from, Vector2 to) =>
        (float)Math.Atan2(to.m_nY - from.m_nY, to.m_nX - from.m_nX);

    void StartTurn(float target, State state)
    {
        m_vMoveFromAngle = m_vInternalAngle;
        m_vMoveToAngle = target;
        enterState(state);
    }

    void TurnThen(State next)
    {
        m_vInternalAngle = Maths.SmoothStep(m_vMoveFromAngle, m_vMoveToAngle, TimeInState / vMOVE_TIME);
        if (TimeInState >= vMOVE_TIME)
        {
            // A frame seldom lands exactly on the end time, so the target itself is set before
            // moving on.
            m_vInternalAngle = m_vMoveToAngle;
            enterState(next);
        }
    }

    void FineAdjust()
    {
        float travelled = TimeInState * 2 * Wobble * m_vFineAdjustFluctuation;
        // Adding Wobble inside and taking it off outside makes the swing start at the target
        // without a jump. With a fluctuation of 1 the angle is one degree above after 0.5 s, back
        // at 1 s and one degree below at 1.5 s.
        m_vInternalAngle = m_vMoveToAngle + Maths.PingPong(travelled + Wobble, 2 * Wobble) - Wobble;
        if (TimeInState >= vFINE_ADJUST_TIME)
        {
            enterState(State.POST_FINE_ADJUST);
        }
    }

    void enterState(State state)
    {
        m_cState = state;
        m_vStateEnterTimestamp = Clock.Time;
    }
}
