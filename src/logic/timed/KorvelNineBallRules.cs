namespace Vantorra.Logic;

/// <summary>Timed nine-ball: the lowest ball must be struck first, and the nine clears the rack.</summary>
public sealed class KorvelNineBallRules(
    Table a_cTable, KorvelRulesCallback_i a_cCallback, GetGlobalTimeCallback_i a_cTimeCallback)
    : TimedRules(a_cTable, a_cCallback, a_cTimeCallback, comboWindow: 10_000)
{
    /// <summary>The lowest ball as the table stood before the current shot.</summary>
    private LogicalBall? m_cLowestBall;

    /// <summary>The time added for rack 2, rack 3 and so on; the last entry holds for all later racks.</summary>
    private int[] m_anRackBonusTime = [30_000, 25_000, 20_000, 15_000, 10_000];

    private int m_nInitialTime = 240_000;

    private bool StruckLowestFirst => Shot.getFirstCollision() is { } struck && struck == m_cLowestBall;

    public void setScorePerBall(int a_nScorePerBall) => m_nScorePerBall = a_nScorePerBall;

    public void setBonusTimeWindow(int a_nBonusTimeWindow) => m_nBonusTimeout = a_nBonusTimeWindow;

    public void setRackBonusTime(int[] a_anRackBonusTime) => m_anRackBonusTime = a_anRackBonusTime;

    public void setInitialTime(int a_nInitialTime) => m_nInitialTime = a_nInitialTime;

    public int getState() => m_nState;

    public int getRack() => m_nRack;

    public LogicalBall? findLowestBall() => ObjectBallsInPlay.FirstOrDefault();

    public override LogicalBall? getDefaultTargetBall() => findLowestBall();

    public override bool isTargetBallLegal(LogicalBall a_cTargetBall) =>
        findLowestBall()?.getNumber() == a_cTargetBall.getNumber();

    public override Rules_i cloneRuleset(Table a_cTable, int a_nState, int a_nPlayerInTurn) =>
        new KorvelNineBallRules(a_cTable, m_cCallback, m_cGetGlobalTimeCallback);

    public override void rackBalls()
    {
        base.rackBalls();
        m_cLowestBall = findLowestBall();
    }

    public override long getTimeForRack(int a_nRack)
    {
        if (a_nRack <= 1)
        {
            return m_nInitialTime;
        }

        int index = Math.Min(a_nRack - 2, m_anRackBonusTime.Length - 1);
        int bonus = m_anRackBonusTime.ElementAtOrDefault(index);
        Log.Info($"returning timeleft+timebonus for rack: {a_nRack} bonus was: {bonus} index: {index}");
        return getTimeLeft() + bonus;
    }

    /// <summary>To be called every frame: ends the game when its time has run out.</summary>
    public void checkTime()
    {
        if (m_nState == StatePlaying && m_nRackEndTime < getTimer())
        {
            gameOver();
        }
    }

    public void gameOver() => m_nState = StateTimeOver;

    /// <summary>Starts the next rack, once the screen has counted up the time bonus of the last.</summary>
    public void timeBonusCountingDone()
    {
        if (m_nState != StateRackCleared)
        {
            return;
        }

        m_nState = StatePlaying;
        long rackTime = getTimer() - m_nRackStartTime;
        if (m_nFastestRackTime == NoTime || rackTime < m_nFastestRackTime)
        {
            m_nFastestRackTime = rackTime;
        }

        setRack(m_nRack + 1);
        rackBalls();
        giveTurnToThisPlayer();
    }

    protected override bool ShotMayScore() => StruckLowestFirst;

    protected override void AnnounceNextMultiplier(int multiplier) => m_cCallback.bonusMultiplierChanged(multiplier);

    protected override void JudgeShot()
    {
        LogicalBall nine = Balls[BallProperties9Ball.NineBallNumber];
        if (Shot.isBallPocketed(nine))
        {
            if (CueBallPocketed || (!StruckLowestFirst && ObjectBallsInPlay.Any()))
            {
                RespotOnFootSpot(nine);
            }
            else
            {
                ClearRack();
            }
        }

        EndTurn(StruckLowestFirst);
        m_cLowestBall = findLowestBall();
    }
}
