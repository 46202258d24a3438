/*
 * Adds players, turns, fouls and a winner to the shared table rules. A game begins with newGame,
 * which sets the players and confines the cue ball to the head area; giveTurnTo then moves the
 * turn, wrapping round the player list. Judging code can end with KeepTurn or PassTurn, which
 * settle the turn and hand the outcome code through. Snapshots restore state, turn and winner
 * through LoadGameState, while players and fouls travel to a clone through CopyPlayersTo.
 */
namespace Vantorra.Logic;

/// <summary>What eight-ball and nine-ball share: players who take turns, a break and a winner.</summary>
public abstract class TurnBasedRules(Table a_cTable) : TableRules(a_cTable)
{
    private const int CushionContactsOfLegalBreak = 4;

    protected IReadOnlyList<int> m_cPlayerList = [];
    protected int m_nState;
    protected int m_nPlayerInTurn;
    /// <summary>
    /// Holds one count per player once newGame has sized it to the list.
    /// </summary>
    protected int[] m_anFouls = [0, 0];
    private int m_nWinnerIndex;

    /// <summary>Every contact counts, also several by one ball.</summary>
    protected bool BreakWasHardEnough => AnyBallPocketed
        || Shot.getCushionCollisions().Count(contact => contact.getBall() != CueBall) >= CushionContactsOfLegalBreak;

    protected bool ReachedRailOrPocket => AnyBallPocketed || Shot.CushionFollowedFirstContact;

    public override int getPlayerInTurn() => m_nPlayerInTurn;

    /// <summary>
    /// Needs a filled player list, as the count is the divisor. With two players, index 1 gives 0.
    /// </summary>
    public int getPlayerNotInTurnIndex() => (m_nPlayerInTurn + 1) % m_cPlayerList.Count;

    public override int getWinnerIndex() => m_nWinnerIndex;

    public override int[] getFouls() => m_anFouls;

    public void gameOverWinnerIs(int a_nPlayerIndex) => m_nWinnerIndex = a_nPlayerIndex;

    /// <summary>Whether an outcome of <see cref="Rules_i.wasShotLegal"/> has decided the game.</summary>
    public abstract bool EndsGame(int outcome);

    public override void newGame(IReadOnlyList<int> a_cPlayerList)
    {
        m_cPlayerList = a_cPlayerList;
        m_anFouls = new int[a_cPlayerList.Count];
        RestrictToHeadArea();
    }

    public override void giveTurnTo(int a_nPlayerIndex)
    {
        if (m_cPlayerList.Count == 0)
        {
            Log.Info($"Failed to give player: {a_nPlayerIndex} the turn because the player list is empty");
            return;
        }

        // With two players, index 2 wraps to 0, so callers may pass the current index plus one
        // unchecked.
        m_nPlayerInTurn = a_nPlayerIndex % m_cPlayerList.Count;
    }

    public void giveTurnToThisPlayer() => giveTurnTo(m_nPlayerInTurn);

    public void giveTurnToNextPlayer() => giveTurnTo(m_nPlayerInTurn + 1);

    public override void timeout(TableUpdate a_cTableUpdate)
    {
        // The snapshot must be loaded before the turn moves on, because loading can overwrite the
        // player in turn.
        updateBallsFromServer(a_cTableUpdate);
        giveTurnToNextPlayer();
        CueBall.setMovable(true);
    }

    protected T CopyPlayersTo<T>(T clone, int state, int playerInTurn) where T : TurnBasedRules
    {
        clone.m_nState = state;
        clone.m_nPlayerInTurn = playerInTurn;
        // Players and fouls are copied into new collections, so play on the clone does not change
        // this game's counts.
        clone.m_cPlayerList = [.. m_cPlayerList];
        clone.m_anFouls = [.. m_anFouls];
        return clone;
    }

    protected void LoadGameState(TableUpdate update)
    {
        m_nState = update.getTableState();
        m_nPlayerInTurn = update.getPlayerInTurn();
        m_nWinnerIndex = update.getWinnerIndex();
    }

    protected int KeepTurn(int outcome)
    {
        // Goes through the virtual giveTurnTo even though the index stays the same, so an override
        // also runs when a player continues.
        giveTurnToThisPlayer();
        return outcome;
    }

    protected int PassTurn(int outcome)
    {
        giveTurnToNextPlayer();
        return outcome;
    }
}
