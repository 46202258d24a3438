namespace Vantorra.Logic;

/// <summary>A rule set turns the physics of one table into a game.</summary>
public abstract class Rules_i
{
    public const int nRULES_NINE_BALL = 1;
    public const int nRULES_EIGHT_BALL = 2;
    public const int nRULES_SNOOKER = 3;
    public const int nRULES_NINE_BALL_PRACTICE = 4;
    public const int nRULES_FREE_PRACTICE = 5;
    public const int nRULES_QUEST = 6;
    public const int nRULES_KORVEL = 7;
    public const int nRULES_KORVEL_NINEBALL = 8;

    /// <summary>A rule set of the same kind for another table; a snapshot then gives it the game so far.</summary>
    public abstract Rules_i cloneRuleset(Table a_cTable, int a_nState, int a_nPlayerInTurn);

    public abstract void clearTable();

    public abstract void rackBalls();

    /// <summary>
    /// Judges the shot that has just come to rest, once: applies respots, fouls, turn and winner,
    /// and returns the rule set's outcome code.
    /// </summary>
    public abstract int wasShotLegal();

    /// <summary>Whether the player in turn may strike this ball first.</summary>
    public abstract bool isTargetBallLegal(LogicalBall a_cTargetBall);

    /// <summary>Starts a game. Only the number of players matters; they are known by their index.</summary>
    public abstract void newGame(IReadOnlyList<int> a_cPlayerList);

    public abstract int getPlayerInTurn();

    /// <summary>Loads a snapshot. One that does not fit the table is logged and changes nothing.</summary>
    public abstract void updateBallsFromServer(TableUpdate a_cTableUpdate);

    public abstract TableUpdate getTableUpdate();

    public abstract LogicalBall getLogicalBall(int a_nNumber);

    public abstract Table getTable();

    /// <summary>The index wraps round, so that the player in turn plus one is the next player.</summary>
    public abstract void giveTurnTo(int a_nPlayerIndex);

    /// <summary>Meaningful once an outcome has ended the game.</summary>
    public abstract int getWinnerIndex();

    public abstract bool isBreak();

    public abstract int getLowestBall();

    public abstract int[] getFouls();

    /// <summary>Each player's group of balls.</summary>
    public abstract int[] getBallSets();

    /// <summary>The ball that the cue points at when a turn starts.</summary>
    public abstract LogicalBall? getDefaultTargetBall();

    /// <summary>The shot clock ran out: goes back to the snapshot and gives the next player ball in hand.</summary>
    public abstract void timeout(TableUpdate a_cTableUpdate);
}
