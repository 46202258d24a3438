/*
 * Judges nine-ball shots and counts each player's fouls. wasShotLegal sends the shot to the break
 * or play judge, which settles respots, turn and winner and returns a NineBallOutcome code. Fouls
 * end in foul, where the third in a row gives the game away. Judging depends on m_cLowestBall,
 * which is set when the balls are racked or loaded and moved on only after each shot has been
 * judged.
 */
namespace Vantorra.Logic;

/// <summary>Nine-ball: strike the lowest ball first; the nine wins, and a third foul in a row loses.</summary>
public sealed class NineBallRules(Table a_cTable) : TurnBasedRules(a_cTable)
{
    public const int StateBreak = 1;
    public const int StatePlay = 2;

    private const int FoulsThatLose = 3;

    private readonly int[] m_anBallSets = [0, 0];

    /// <summary>The lowest ball as the table stood before the current shot.</summary>
    private LogicalBall? m_cLowestBall;

    protected override int m_nRulesetID => nRULES_NINE_BALL;

    private LogicalBall Nine => Balls[BallProperties9Ball.NineBallNumber];

    /// <summary>
    /// Compares with the lowest ball from before the shot, since the table may have lost it by now:
    /// strike the 1 first and pot it, and findLowestBall already gives the next ball. The null test
    /// keeps a shot without contact from passing when m_cLowestBall is null too.
    /// </summary>
    private bool StruckLowestFirst => Shot.getFirstCollision() is { } struck && struck == m_cLowestBall;

    public override Rules_i cloneRuleset(Table a_cTable, int a_nState, int a_nPlayerInTurn) =>
        CopyPlayersTo(new NineBallRules(a_cTable), a_nState, a_nPlayerInTurn);

    public override void newGame(IReadOnlyList<int> a_cPlayerList)
    {
        base.newGame(a_cPlayerList);
        m_nState = StateBreak;
    }

    public override void rackBalls()
    {
        base.rackBalls();
        // Taken once the balls are racked, so that the break has a ball to be judged against.
        m_cLowestBall = findLowestBall();
    }

    public override bool isBreak() => m_nState == StateBreak;

    public override int[] getBallSets() => m_anBallSets;

    public override int getLowestBall() => m_cLowestBall?.getNumber() ?? -1;

    public override LogicalBall? getDefaultTargetBall() => findLowestBall();

    public override bool isTargetBallLegal(LogicalBall a_cTargetBall) =>
        findLowestBall()?.getNumber() == a_cTargetBall.getNumber();

    public override bool EndsGame(int outcome) => outcome is NineBallOutcome.Won or NineBallOutcome.ThirdFoul;

    /// <summary>Ball in hand is what the last shot left, so that a table put right from outside keeps it.</summary>
    public override TableUpdate getTableUpdate() => Snapshot(m_nState, ballInHand: CueBall.getMovable());

    public LogicalBall? findLowestBall()
    {
        // Relies on ObjectBallsInPlay running in ascending number; nothing is sorted here.
        LogicalBall? lowest = ObjectBallsInPlay.FirstOrDefault();
        if (lowest is null)
        {
            Log.Info("findLowestBall returning null...");
        }

        return lowest;
    }

    public override int wasShotLegal()
    {
        m_cPoolTable.setRespotBounds(null);
        int outcome = m_nState switch
        {
            StateBreak => JudgeBreak(),
            StatePlay => JudgePlay(),
            _ => NineBallOutcome.NoGame,
        };
        // Only after judging and any respotting may the lowest ball move on for the next shot.
        m_cLowestBall = findLowestBall();
        return outcome;
    }

    /// <summary>Returns the reason, unless this foul has lost the game.</summary>
    public int foul(int a_nReason)
    {
        // Counted before PassTurn changes the player, so the foul falls on the shooter. With 2
        // fouls already this makes 3: the opponent wins, and neither ball in hand nor the turn is
        // handed over.
        if (++m_anFouls[m_nPlayerInTurn] >= FoulsThatLose)
        {
            gameOverWinnerIs(getPlayerNotInTurnIndex());
            return NineBallOutcome.ThirdFoul;
        }

        GiveBallInHand();
        return PassTurn(a_nReason);
    }

    protected override void Load(TableUpdate update)
    {
        LoadGameState(update);
        base.Load(update);
        CueBall.setMovable(update.hasBallInHand());

        // A game that missed the break, or whose late break was never played, must not keep its own area.
        if (isBreak())
        {
            RestrictToHeadArea();
        }
        else
        {
            m_cPoolTable.setRespotBounds(null);
        }

        // Found among the balls in play, so it has to wait until they are loaded.
        m_cLowestBall = findLowestBall();
    }

    private int JudgeBreak()
    {
        m_nState = StatePlay;
        // The nine does not win on the break: it is respotted and the remaining tests still apply.
        if (Shot.isBallPocketed(Nine))
        {
            RespotOnFootSpot(Nine);
        }

        if (CueBallPocketed)
        {
            return Scratch(NineBallOutcome.BreakScratch);
        }

        if (!BreakWasHardEnough)
        {
            return foul(NineBallOutcome.BreakTooSoft);
        }

        if (!StruckLowestFirst)
        {
            return foul(NineBallOutcome.BreakWrongBallFirst);
        }

        return AnyBallPocketed ? KeepTurn(NineBallOutcome.BreakContinue) : PassTurn(NineBallOutcome.BreakTurnPasses);
    }

    private int JudgePlay()
    {
        if (Shot.isBallPocketed(Nine))
        {
            return JudgePocketedNine();
        }

        if (CueBallPocketed)
        {
            return Scratch(NineBallOutcome.Scratch);
        }

        if (!StruckLowestFirst)
        {
            return foul(Shot.getFirstCollision() is null ? NineBallOutcome.NoContact : NineBallOutcome.WrongBallFirst);
        }

        if (!ReachedRailOrPocket)
        {
            return foul(NineBallOutcome.NoRail);
        }

        // A legal shot clears the count, so only fouls in a row add up to the limit.
        m_anFouls[m_nPlayerInTurn] = 0;
        return AnyBallPocketed ? KeepTurn(NineBallOutcome.Continue) : PassTurn(NineBallOutcome.TurnPasses);
    }

    private int JudgePocketedNine()
    {
        // The nine need not be struck first: with the 3 as lowest ball, driving the 3 into the
        // nine and potting it wins.
        if (!CueBallPocketed && StruckLowestFirst)
        {
            gameOverWinnerIs(m_nPlayerInTurn);
            return NineBallOutcome.Won;
        }

        // Respotted before the foul is counted, so that the game can go on with the nine unless
        // this was the third foul.
        RespotOnFootSpot(Nine);
        return CueBallPocketed ? Scratch(NineBallOutcome.NineWithScratch) : foul(NineBallOutcome.NineAfterWrongBall);
    }

    private int Scratch(int reason)
    {
        RespotCueBall();
        return foul(reason);
    }
}
