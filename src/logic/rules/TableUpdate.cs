/*
 * Carries the state of a game between rule sets as plain values: table state, turn, winner, ball
 * in hand, balls and whatever extra numbers a rule set adds. A rule set builds one from its table,
 * and another reads it back through the getters to reach the same position. The arrays are held
 * and handed out by reference, so a change to one shows in the snapshot too.
 */
namespace Vantorra.Logic;

/// <summary>A snapshot of a table and its rule set, as client and server exchange it. Entry i is ball i.</summary>
public sealed class TableUpdate(
    int a_nTableState,
    int a_nPlayerInTurn,
    int a_nWinnerIndex,
    bool a_bBallInHand,
    BallUpdate[] a_acBallUpdates,
    int a_nRuleSetID,
    int[] a_anRuleSetSpecificStates)
{
    public const int nSAME = 0;
    public const int nNOT_SAME = 1;
    public const int nNOT_SAME_BUT_WITHIN_TOLERANCE = 2;
    public const double vTOLERANCE = 1e-5;

    /// <summary>
    /// Unlike the other fields this one is not readonly, because cleanup swaps in an empty array.
    /// The caller's own array keeps its entries.
    /// </summary>
    private BallUpdate[] m_acBallUpdates = a_acBallUpdates;
    private readonly int m_nTableState = a_nTableState;
    private readonly int m_nPlayerInTurn = a_nPlayerInTurn;
    private readonly int m_nWinnerIndex = a_nWinnerIndex;
    private readonly bool m_bBallInHand = a_bBallInHand;
    private readonly int m_nRuleSetID = a_nRuleSetID;
    private readonly int[] m_anRuleSetSpecificStates = a_anRuleSetSpecificStates;

    public BallUpdate[] getBallUpdates() => m_acBallUpdates;

    public int getTableState() => m_nTableState;

    public int getPlayerInTurn() => m_nPlayerInTurn;

    public int getWinnerIndex() => m_nWinnerIndex;

    public bool hasBallInHand() => m_bBallInHand;

    public int getRulesetID() => m_nRuleSetID;

    /// <summary>
    /// The layout of these numbers is up to the rule set that wrote them; this class gives them no
    /// meaning.
    /// </summary>
    public int[] getRulesetSpecificStates() => m_anRuleSetSpecificStates;

    /// <summary>Lets go of the balls; the snapshot is of no use afterwards.</summary>
    public void cleanup() => m_acBallUpdates = [];

    /// <summary>
    /// After cleanup this still works, but reports 0 ball updates.
    /// </summary>
    public string getDebugString() =>
        $"[TABLEUPDATE]{{ m_nTableState={m_nTableState}, m_nPlayerInTurn={m_nPlayerInTurn}, "
        + $"m_nWinnerIndex={m_nWinnerIndex}, m_bBallInHand={m_bBallInHand}, #BALLUPDATES={m_acBallUpdates.Length}, "
        + string.Concat(m_acBallUpdates.Select(ball => ball.getDebugString()))
        + $", RulesetID={m_nRuleSetID}, RulesetSpecificData=[{string.Join(',', m_anRuleSetSpecificStates)}]";
}
