namespace Vantorra.Wire;

/// <summary>The kinds of game. Experience is kept for each of them.</summary>
public static class GameIDs
{
    public const long nGAME_ID_9_BALL = 1;
    public const long nGAME_ID_8_BALL = 2;
    public const long nGAME_ID_SNOOKER = 3;
    public const long nGAME_ID_CHINESE_8_BALL = 4;
}
