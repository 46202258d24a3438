/*
 * Runs practice without turns or penalties. newGame limits the cue ball to the head area, and
 * after each shot wasShotLegal gives ball in hand and reports a cleared table, a scratch or play
 * on.
 */
namespace Vantorra.Logic;

/// <summary>Practice: no turns and no fouls, and always ball in hand, until the table is clear.</summary>
public sealed class FreePracticeRules(Table a_cTable) : TableRules(a_cTable)
{
    public const int OutcomeScratch = 20001;
    public const int OutcomeTableCleared = 20002;
    public const int OutcomePlayOn = 20003;

    private readonly int[] m_anBallSets = [0];
    /// <summary>
    /// Empty until newGame has run, then one zero per player.
    /// </summary>
    private int[] m_anFouls = [];

    /// <summary>
    /// Left squared, which is enough for comparing distances and saves the root.
    /// </summary>
    public static float getDistSquared(LogicalBall a_cBall1, LogicalBall a_cBall2)
    {
        float dx = (float)(a_cBall1.getXPosition() - a_cBall2.getXPosition());
        float dy = (float)(a_cBall1.getYPosition() - a_cBall2.getYPosition());
        return (dx * dx) + (dy * dy);
    }

    public override Rules_i cloneRuleset(Table a_cTable, int a_nState, int a_nPlayerInTurn) =>
        new FreePracticeRules(a_cTable);

    public override void newGame(IReadOnlyList<int> a_cPlayerList)
    {
        m_anFouls = new int[a_cPlayerList.Count];
        RestrictToHeadArea();
        CueBall.setMovable(true);
    }

    public override int wasShotLegal()
    {
        GiveBallInHand();
        // Tested before the scratch, so potting the last ball together with the cue ball counts as
        // a cleared table.
        if (!ObjectBallsInPlay.Any())
        {
            return OutcomeTableCleared;
        }

        if (!CueBallPocketed)
        {
            return OutcomePlayOn;
        }

        RespotCueBall();
        return OutcomeScratch;
    }

    public override int[] getFouls() => m_anFouls;

    public override int[] getBallSets() => m_anBallSets;

    /// <summary>
    /// Null once no object ball is left, as MinBy gives null for an empty sequence of objects.
    /// </summary>
    public override LogicalBall? getDefaultTargetBall() =>
        ObjectBallsInPlay.MinBy(ball => getDistSquared(CueBall, ball));

    public override TableUpdate getTableUpdate() => Snapshot(state: 0, ballInHand: true);

    protected override void Load(TableUpdate update) => SpotBallsInPlay(update.getBallUpdates());
}
