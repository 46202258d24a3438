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

    public abstract int getPlayerInTurn();

    public abstract int getWinnerIndex();

    public abstract TableUpdate getTableUpdate();

    public abstract int[] getFouls();

    public abstract int[] getBallSets();
}
