/*
 * Gives rule sets a common base over one table: defaults for a game without turns, and the traffic
 * between the balls and snapshots. A snapshot coming in passes FindFault first and goes on to Load
 * if no fault was named, so subclasses extend the check and the loading separately. On the way
 * out, Snapshot reads the balls and asks the overridable turn, winner and rule set id for the
 * rest. The balls, cue ball and shot record are fetched from the table on every use, so no second
 * copy of the game's position is kept here. Placing the cue ball depends on the respot bounds that
 * were set last on the table.
 */
namespace Vantorra.Logic;

/// <summary>What all rule sets share. Its defaults are those of a game for one player, without turns.</summary>
public abstract class TableRules(Table a_cTable) : Rules_i
{
    protected readonly Table m_cPoolTable = a_cTable;

    /// <summary>The id that this rule set writes into its snapshots.</summary>
    protected virtual int m_nRulesetID => 0;

    protected TableLog Log => m_cPoolTable.Log;

    protected List<LogicalBall> Balls => m_cPoolTable.getBalls();

    protected LogicalBall CueBall => m_cPoolTable.getCueBall();

    /// <summary>
    /// Leaves out entry 0, the cue ball's place in the list. The query is lazy, so a ball whose
    /// state changes is judged afresh on the next enumeration.
    /// </summary>
    protected IEnumerable<LogicalBall> ObjectBallsInPlay => Balls.Skip(1).Where(ball => ball.IsInPlay);

    protected ShotResults_i Shot => m_cPoolTable.getShotResults();

    protected bool CueBallPocketed => Shot.isBallPocketed(CueBall);

    protected bool AnyBallPocketed => Shot.getNumBallsPocketed() > 0;

    public override Table getTable() => m_cPoolTable;

    /// <summary>
    /// The number doubles as the list index, so one outside the list throws.
    /// </summary>
    public override LogicalBall getLogicalBall(int a_nNumber) => Balls[a_nNumber];

    public override void rackBalls() => m_cPoolTable.getBallProperties().rackup();

    public override void clearTable()
    {
        foreach (LogicalBall ball in Balls)
        {
            ball.setState(LogicalBall.nSTATE_OFF_TABLE);
            ball.stopMoving();
            ball.getPosition().init(0, 0);
        }
    }

    public override void updateBallsFromServer(TableUpdate a_cTableUpdate)
    {
        // The check comes before any ball is touched, so a refused snapshot cannot leave the table
        // half loaded.
        if (FindFault(a_cTableUpdate) is string fault)
        {
            Log.Error(fault);
            return;
        }

        Load(a_cTableUpdate);
    }

    public override bool isTargetBallLegal(LogicalBall a_cTargetBall) => true;

    public override int getPlayerInTurn() => 0;

    public override int getWinnerIndex() => 0;

    public override bool isBreak() => false;

    public override int getLowestBall() => -1;

    public override void newGame(IReadOnlyList<int> a_cPlayerList)
    {
    }

    public override void giveTurnTo(int a_nPlayerIndex)
    {
    }

    public override void timeout(TableUpdate a_cTableUpdate)
    {
    }

    /// <summary>Why the snapshot cannot be loaded, or null.</summary>
    protected virtual string? FindFault(TableUpdate update) => update.getBallUpdates().Length > Balls.Count
        ? $"Refused a TableUpdate with {update.getBallUpdates().Length} balls for a table of {Balls.Count}"
        : null;

    /// <summary>Takes over states and positions without stopping the balls or telling their views.</summary>
    protected virtual void Load(TableUpdate update)
    {
        // Zip stops at the shorter side, so a snapshot with fewer entries leaves the remaining
        // balls as they were. With 4 entries, balls 0 to 3 are loaded.
        foreach ((LogicalBall ball, BallUpdate entry) in Balls.Zip(update.getBallUpdates()))
        {
            TakeOver(ball, entry);
        }
    }

    /// <summary>Gives a ball the state and position of its entry, and nothing else.</summary>
    protected static void TakeOver(LogicalBall ball, BallUpdate entry)
    {
        ball.setState(entry.getState());
        ball.getPosition().init(entry.getXPosition(), entry.getYPosition());
    }

    /// <summary>Takes over every state, but the positions only of the balls in play.</summary>
    protected void SpotBallsInPlay(BallUpdate[] entries)
    {
        foreach ((LogicalBall ball, BallUpdate entry) in Balls.Zip(entries))
        {
            ball.setState(entry.getState());
            // The new state has to be set before this test, which decides whether the entry's
            // position is used at all.
            if (ball.IsInPlay)
            {
                ball.spot(entry.getXPosition(), entry.getYPosition());
            }
        }
    }

    /// <summary>
    /// Builds the entries in list order, which is what lets Load pair them with the balls again by
    /// position.
    /// </summary>
    protected TableUpdate Snapshot(int state, bool ballInHand) => Snapshot(state, ballInHand,
        [.. Balls.Select(b => new BallUpdate(b.getXPosition(), b.getYPosition(), b.getState(), b.getNumber()))]);

    /// <summary>
    /// Player in turn and winner come through virtual getters, so a game without turns writes 0 for
    /// both. Missing specific states become an empty array rather than null.
    /// </summary>
    protected TableUpdate Snapshot(int state, bool ballInHand, BallUpdate[] balls, int[]? specificStates = null) =>
        new(state, getPlayerInTurn(), getWinnerIndex(), ballInHand, balls, m_nRulesetID, specificStates ?? []);

    /// <summary>Keeps a ball in hand behind the head string, as for the break.</summary>
    protected void RestrictToHeadArea()
    {
        TableProperties_i table = m_cPoolTable.getTableProperties();
        double halfLength = table.getLength() / 2;
        // Placement keeps a ball's centre one radius inside the bounds, so the extra radius lets
        // the centre reach the head string itself. With a length of 233 and the head spot at -59,
        // the depth is 57.5 plus the radius, and the centre can go as far as x = -59.
        double depth = table.getHeadSpot().getX() + halfLength + CueBall.getRadius();
        m_cPoolTable.setRespotBounds(new Rect2D(-halfLength, -table.getWidth() / 2, depth, table.getWidth()));
    }

    protected void GiveBallInHand()
    {
        // Lifts an earlier restriction to the head area; without this the cue ball would still be
        // held behind the head string.
        m_cPoolTable.setRespotBounds(null);
        CueBall.setMovable(true);
    }

    protected void RespotCueBall() => Respot(CueBall, m_cPoolTable.getTableProperties().getCenterSpot());

    protected void RespotOnFootSpot(LogicalBall ball) => Respot(ball, m_cPoolTable.getTableProperties().getFootSpot());

    /// <summary>
    /// If the spot is taken, the ball goes to the nearest free place touching another ball, and the
    /// balls already lying there stay put.
    /// </summary>
    private void Respot(LogicalBall ball, Point2D spot) =>
        m_cPoolTable.respotBall(ball, spot.getX(), spot.getY(), Table.nRESPOT_RULE_FIND_BEST_FIT);
}
