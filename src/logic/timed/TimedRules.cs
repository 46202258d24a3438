/*
 * Keeps the clock, score and combo chain of a game played rack by rack. The constructor registers
 * the object for the table's callbacks: the strike adds the aiming time, then a pocketed ball
 * scores or breaks the chain. wasShotLegal then lets the subclass's JudgeShot decide, which uses
 * ClearRack and EndTurn to finish the rack or the turn. Scoring and judging happen only in
 * StatePlaying.
 */
namespace Vantorra.Logic;

/// <summary>Clearing racks against the clock: quick pots make combos, fouls cost time. Times are in ms.</summary>
public abstract class TimedRules : TableRules, ShotMadeCallback_i, BallEnteredPocketCallback_i
{
    public const int StateNotStarted = 0;
    public const int StatePlaying = 2;
    public const int StateRackCleared = 3;
    public const int StateTimeOver = 4;

    public const int ScoreTypeBall = 0;
    public const int ScoreTypeCombo = 1;
    public const int ScoreTypeTimeBonus = 2;

    /// <summary>
    /// So low that adding the combo window neither overflows nor reaches a real clock reading, so
    /// the next pot starts a new chain.
    /// </summary>
    protected const long NoTime = long.MinValue;

    private const int FoulPenalty = 10_000;
    private const int PointsPerSecondLeft = 100;

    protected readonly KorvelRulesCallback_i m_cCallback;
    protected readonly GetGlobalTimeCallback_i m_cGetGlobalTimeCallback;
    protected int m_nState = StateNotStarted;
    protected int m_nRack;
    protected long m_nRackStartTime;
    /// <summary>
    /// A reading of the clock, not a duration; fouls move it earlier.
    /// </summary>
    protected long m_nRackEndTime;
    protected int m_nScorePerBall = 1000;
    protected int m_nBonusTimeout;
    private readonly int[] m_anBallSets = [0];
    private int m_nScore;
    private long m_nTurnStartTime;
    private long m_nLastBallPottedTime;
    /// <summary>
    /// Pots in the running chain after its first, so 0 means a multiplier of 1.
    /// </summary>
    private int m_nCurrentCombo;

    protected TimedRules(Table table, KorvelRulesCallback_i callback, GetGlobalTimeCallback_i clock, int comboWindow)
        : base(table)
    {
        m_cCallback = callback;
        m_cGetGlobalTimeCallback = clock;
        m_nBonusTimeout = comboWindow;
        // The table holds one callback of each kind, so the rules object built last on a table
        // receives them.
        table.setShotMadeCallback(this);
        table.setBallEnteredPocketCallback(this);
        // Needs the clock and callback set above. It runs the subclass's getTimeForRack before
        // that subclass's constructor body, though after its field initializers. As m_nRack is
        // still 0, rack 1 is announced here.
        setRack(1);
    }

    public long m_nAccumulatedAimTime { get; private set; }

    public int m_nLegalShots { get; private set; }

    public int m_nShotsMade { get; private set; }

    public int m_nPottedBalls { get; private set; }

    public long m_nFastestRackTime { get; protected set; }

    public int m_nBiggestCombo { get; private set; }

    protected override int m_nRulesetID => nRULES_KORVEL;

    public long getTimer() => m_cGetGlobalTimeCallback.getTimer();

    public long getTimeLeft() => Math.Max(0, m_nRackEndTime - getTimer());

    public abstract long getTimeForRack(int a_nRack);

    public override int getLowestBall() => 0;

    public override int[] getFouls() => [];

    public override int[] getBallSets() => m_anBallSets;

    public override TableUpdate getTableUpdate() => Snapshot(m_nState, ballInHand: false);

    /// <summary>A timed game is played on one device and takes no snapshots from outside.</summary>
    public override void updateBallsFromServer(TableUpdate a_cTableUpdate)
    {
    }

    public override void newGame(IReadOnlyList<int> a_cPlayerList)
    {
        setScore(0);
        // Restarts the rack's times even if rack 1 is already current, but then without telling
        // the callback.
        setRack(1);
        (m_nAccumulatedAimTime, m_nLegalShots, m_nShotsMade, m_nFastestRackTime) = (0, 0, 0, NoTime);
        m_nState = StatePlaying;
        giveTurnToThisPlayer();
    }

    /// <summary>Returns the state of the game.</summary>
    public override int wasShotLegal()
    {
        if (m_nState == StatePlaying)
        {
            m_cPoolTable.setRespotBounds(null);
            JudgeShot();
        }

        return m_nState;
    }

    public void giveTurnToThisPlayer() => m_nTurnStartTime = getTimer();

    public void setRack(int a_nNewRackNumber)
    {
        m_nRackStartTime = getTimer();
        // The right side is worked out while m_nRackEndTime still belongs to the old rack, so an
        // override can carry over getTimeLeft(): 40 s left plus a 30 s bonus gives 70 s.
        m_nRackEndTime = m_nRackStartTime + getTimeForRack(a_nNewRackNumber);
        if (a_nNewRackNumber != m_nRack)
        {
            m_nRack = a_nNewRackNumber;
            m_cCallback.rackChanged(m_nRack);
            m_cCallback.timeLeftChanged(getTimeLeft());
        }
    }

    public void setScore(int a_nNewScore)
    {
        if (a_nNewScore != m_nScore)
        {
            m_nScore = a_nNewScore;
            m_cCallback.scoreChanged(m_nScore);
        }
    }

    public void awardScore(int a_nScoreAwarded, int a_nScoreType, Point2D a_cScorePosition)
    {
        setScore(m_nScore + a_nScoreAwarded);
        m_cCallback.awardScore(a_nScoreAwarded, a_nScoreType, a_cScorePosition);
    }

    public void shotMade()
    {
        // The table calls this at the strike, before the balls move, so the time they roll is not
        // counted.
        m_nAccumulatedAimTime += getTimer() - m_nTurnStartTime;
        m_nShotsMade++;
    }

    public void ballEnteredPocket(TableBallEvent a_cEvent)
    {
        if (m_nState != StatePlaying)
        {
            return;
        }

        LogicalBall ball = a_cEvent.getBall();
        if (ball == CueBall || !ShotMayScore())
        {
            // Breaks the chain but takes back no points already awarded in this shot.
            m_nLastBallPottedTime = NoTime;
            return;
        }

        long now = getTimer();
        // With a window of 5000, pots at 0, 3000 and 7000 ms score 1, 2 and 3 times the ball's
        // worth. The window runs from the latest pot, and a gap of exactly 5000 starts again at 1.
        bool combo = now < m_nLastBallPottedTime + m_nBonusTimeout;
        m_nCurrentCombo = combo ? m_nCurrentCombo + 1 : 0;
        int multiplier = m_nCurrentCombo + 1;
        AnnounceNextMultiplier(multiplier + 1);
        var position = new Point2D(ball.getXPosition(), ball.getYPosition());
        awardScore(m_nScorePerBall * multiplier, combo ? ScoreTypeCombo : ScoreTypeBall, position);
        m_nPottedBalls++;
        m_nBiggestCombo = Math.Max(m_nBiggestCombo, multiplier);
        m_nLastBallPottedTime = now;
    }

    protected abstract void JudgeShot();

    protected virtual bool ShotMayScore() => true;

    protected virtual void AnnounceNextMultiplier(int multiplier)
    {
    }

    /// <summary>The time may have run out while the balls rolled; the bonus is then nothing.</summary>
    protected void ClearRack()
    {
        // Part seconds are dropped: 12,999 ms left pays 12 × 100 = 1200 points.
        int secondsLeft = (int)(getTimeLeft() / 1000);
        awardScore(secondsLeft * PointsPerSecondLeft, ScoreTypeTimeBonus, new Point2D(0, 0));
        m_nState = StateRackCleared;
    }

    protected void EndTurn(bool struckLegally)
    {
        if (CueBallPocketed)
        {
            RespotCueBall();
        }

        if (struckLegally && !CueBallPocketed)
        {
            m_nLegalShots++;
        }
        else
        {
            // Costs 10 s by bringing the rack's end closer; getTimeLeft stops at 0 if that moment
            // has passed.
            m_nRackEndTime -= FoulPenalty;
            m_cCallback.foul();
        }

        giveTurnToThisPlayer();
    }
}
