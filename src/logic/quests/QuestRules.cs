/*
 * Runs a quest shot on a table laid out from QuestData. The constructor takes the balls off the
 * table and then hands the quest's own layout to updateBallsFromServer as a snapshot. A ball's
 * position in the quest data serves as its number and as its index in Balls, so the order of that
 * data matters. The distance and contact helpers supply the figures from which the shot is scored.
 */
namespace Vantorra.Logic;

/// <summary>One attempt at a quest or a lucky shot: sets the balls up, and scores the shot.</summary>
public sealed partial class QuestRules : TableRules
{
    public const int OutcomeFailed = 40002;
    public const int OutcomeMet = 40003;

    private readonly QuestData m_cQuestData;
    /// <summary>
    /// One array serves both getFouls and getBallSets, so a write through either shows in both.
    /// </summary>
    private readonly int[] m_anFauls = [0, 0];

    public QuestRules(Table a_cTable, QuestData a_cConfig) : base(a_cTable)
    {
        m_cQuestData = a_cConfig;
        Log.Debug("setting balls off table...");
        // Must come before the layout is loaded: Load touches only balls that have an entry, so
        // the rest stay off the table.
        Balls.ForEach(ball => ball.setState(LogicalBall.nSTATE_OFF_TABLE));
        Log.Debug("parsing ball data...");
        BallUpdate[] layout = [.. a_cConfig.getQuestBallData().Select(ParseBall)];
        Log.Debug("parsing tableupdate data...");
        updateBallsFromServer(Snapshot(state: 0, ballInHand: false, layout));
    }

    /// <summary>
    /// The copy starts the quest again: the constructor lays out a_cTable from the quest data, and
    /// the state, turn and points are not carried over.
    /// </summary>
    public override Rules_i cloneRuleset(Table a_cTable, int a_nState, int a_nPlayerInTurn) =>
        new QuestRules(a_cTable, m_cQuestData);

    /// <summary>The balls were placed by the constructor.</summary>
    public override void rackBalls() => Log.Info("rackBalls");

    public override TableUpdate getTableUpdate() => Snapshot(state: 0, ballInHand: false);

    public override int getLowestBall() => 1;

    public override int[] getFouls() => m_anFauls;

    public override int[] getBallSets() => m_anFauls;

    public override LogicalBall getDefaultTargetBall() => Balls[getGoalBallIndex()];

    /// <summary>The first ball marked as the goal ball, or else the cue ball.</summary>
    public int getGoalBallIndex() =>
        Math.Max(0, Array.FindIndex(m_cQuestData.getQuestBallData(), ball => ball.isGoalBall()));

    protected override void Load(TableUpdate update)
    {
        foreach ((LogicalBall ball, BallUpdate entry) in Balls.Zip(update.getBallUpdates()))
        {
            Log.Debug("## pre");
            TakeOver(ball, entry);
            Log.Debug("## post");
            Log.Debug($"parsed tableupdate at index: {entry.getNumber()}");
        }
    }

    public static float distance(LogicalBall a_cBall, QuestData a_cQuestData)
    {
        float dx = a_cQuestData.getGoalX() - (float)a_cBall.getXPosition();
        float dy = a_cQuestData.getGoalY() - (float)a_cBall.getYPosition();
        return MathF.Sqrt((dx * dx) + (dy * dy));
    }

    public bool hasBallHitCushion(LogicalBall a_cBall) => getBallHitCushionCount(a_cBall) > 0;

    public int getBallHitCushionCount(LogicalBall a_cBall) =>
        Shot.getCushionCollisions().Count(contact => contact.getBall().getNumber() == a_cBall.getNumber());

    public bool hasBallMoved(LogicalBall a_cBall) => getBallMovedCounter(a_cBall) > 0;

    /// <summary>
    /// Counts collisions, not movement: a ball that rolls without touching another gives 0.
    /// </summary>
    public int getBallMovedCounter(LogicalBall a_cBall) =>
        Shot.getBallCollisions().Count(contact => contact.Involves(a_cBall));

    private BallUpdate ParseBall(QuestBallData ball, int number)
    {
        Log.Debug($"parsed ball at index: {number}");
        return new BallUpdate(ball.getXPos(), ball.getYPos(), LogicalBall.nSTATE_IN_PLAY, number);
    }
}
