/*
 * Holds an eight-ball game: its phase and each player's group. newGame starts at the break with no
 * groups, judging shots fills them in, and getTableUpdate and Load carry both through a
 * TableUpdate. FindFault rejects an update that is for other rules or lacks two groups. Groups and
 * ball classifications use the same numbers, so legal targets, remaining balls and the default
 * target are found by comparing the two.
 */
namespace Vantorra.Logic;

/// <summary>Eight-ball: the first pot after the break gives out the groups; clear yours, then the eight.</summary>
public sealed partial class EightBallRules(Table a_cTable) : TurnBasedRules(a_cTable)
{
    public const int nRULESET = nRULES_EIGHT_BALL;
    public const int EightBallNumber = 8;

    // A group is the classification of its balls.
    public const int nBALLS_NONE = -1;
    public const int nBALLS_SOLIDS = 1;
    public const int nBALLS_STRIPED = 2;
    public const int nBALLS_EIGHT = 3;

    public const int nSTATE_BREAK = 0;
    public const int nSTATE_TABLE_OPEN = 1;
    public const int nSTATE_TABLE_CLOSED = 2;

    private const int Players = 2;

    /// <summary>
    /// Indexed by player. An entry becomes nBALLS_EIGHT once that player's group is cleared.
    /// </summary>
    private int[] m_anPlayerBallSets = [nBALLS_NONE, nBALLS_NONE];

    protected override int m_nRulesetID => nRULESET;

    private LogicalBall Eight => Balls[EightBallNumber];

    private int ShootersGroup => m_anPlayerBallSets[getPlayerInTurn()];

    /// <summary>
    /// The groups are copied, so that judging shots on the clone leaves this game's array alone.
    /// </summary>
    public override Rules_i cloneRuleset(Table a_cTable, int a_nState, int a_nPlayerInTurn) => CopyPlayersTo(
        new EightBallRules(a_cTable) { m_anPlayerBallSets = [.. m_anPlayerBallSets] }, a_nState, a_nPlayerInTurn);

    public override void newGame(IReadOnlyList<int> a_cPlayerList)
    {
        base.newGame(a_cPlayerList);
        m_anPlayerBallSets = [.. a_cPlayerList.Select(_ => nBALLS_NONE)];
        CueBall.setMovable(true);
        m_nState = nSTATE_BREAK;
    }

    public override bool isBreak() => m_nState == nSTATE_BREAK;

    public override int[] getBallSets() => m_anPlayerBallSets;

    public int countBallsLeft(int a_nBallSet) =>
        Balls.Count(ball => ball.IsInPlay && ball.getClassification() == a_nBallSet);

    /// <summary>On the open table the eight passes too, although striking it first is a foul.</summary>
    public override bool isTargetBallLegal(LogicalBall a_cTargetBall) =>
        ShootersGroup == a_cTargetBall.getClassification()
        || (ShootersGroup == nBALLS_NONE && m_nState is nSTATE_BREAK or nSTATE_TABLE_OPEN);

    /// <summary>The shooter's nearest ball, or else the eight.</summary>
    public override LogicalBall getDefaultTargetBall()
    {
        // A single object ball left is taken to be the eight, without looking at the groups.
        if (ObjectBallsInPlay.Count() == 1)
        {
            return Eight;
        }

        (double x, double y) = (CueBall.getXPosition(), CueBall.getYPosition());
        // MinBy gives null when no ball of the group is left, and the eight is used instead. Until
        // groups are given out, each object ball in play is a candidate.
        return ObjectBallsInPlay
            .Where(ball => ShootersGroup == nBALLS_NONE || ball.getClassification() == ShootersGroup)
            .MinBy(ball => Table.distanceSquared(x, y, ball.getXPosition(), ball.getYPosition())) ?? Eight;
    }

    public override TableUpdate getTableUpdate()
    {
        // Uses the constructor with the movable flag, because Load restores that flag for each
        // ball.
        BallUpdate[] balls = [.. Balls.Select(ball => new BallUpdate(
            ball.getXPosition(), ball.getYPosition(), ball.getState(), ball.getNumber(), ball.getMovable()))];
        return Snapshot(m_nState, CueBall.getMovable(), balls, m_anPlayerBallSets[..Players]);
    }

    protected override string? FindFault(TableUpdate update)
    {
        if (update.getRulesetID() != nRULESET)
        {
            return "Trying to update EightBallRules with a non-8ball TableUpdate!";
        }

        // Load copies exactly two groups, and Array.Copy would throw on a shorter array.
        return update.getRulesetSpecificStates().Length < Players
            ? "Refused an 8ball TableUpdate without both players' groups"
            : base.FindFault(update);
    }

    protected override void Load(TableUpdate update)
    {
        LoadGameState(update);
        foreach ((LogicalBall ball, BallUpdate entry) in Balls.Zip(update.getBallUpdates()))
        {
            ball.setMovable(entry.getMovable());
            ball.spot(entry.getXPosition(), entry.getYPosition());
            ball.setState(entry.getState());
        }

        // Must follow the loop, because ball in hand overrides the flag from the cue ball's own
        // entry.
        CueBall.setMovable(update.hasBallInHand());
        Array.Copy(update.getRulesetSpecificStates(), m_anPlayerBallSets, Players);
        Shot.clear();
        // Bounds left from an earlier position are dropped first; only ball in hand at the break
        // is then limited to the head area.
        m_cPoolTable.setRespotBounds(null);
        if (CueBall.getMovable() && isBreak())
        {
            RestrictToHeadArea();
        }
    }
}
