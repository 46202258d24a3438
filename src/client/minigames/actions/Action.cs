/*
 * Defines the numeric codes for what can happen in play, and the immutable record that carries one
 * such code with its counter, location, time and optional payload. ActionSystem builds a record
 * for each call and gives the same instance to its listeners in turn. Because they share it, the
 * readonly fields matter: no listener can alter the code or counter that the next one reads. The
 * payload is shared too, as the same object reference.
 */
namespace Vantorra.Client.Minigames.Actions;

/// <summary>One fact about play. Its counter is 1 for an occurrence, or the amount of currency or XP.</summary>
public sealed class Action(int actionId, int counter, int location, float timestamp, object? optionalPayload)
{
    /// <summary>
    /// The codes run from 1 to 50 without a gap or a repeat. For a numbered ball the code is the
    /// ball's number plus one, since the cue ball takes 1: ball 8 has code 9.
    /// </summary>
    public const int nCUE_BALL_POTTED = 1;
    public const int nBALL_1_POTTED = 2;
    public const int nBALL_2_POTTED = 3;
    public const int nBALL_3_POTTED = 4;
    public const int nBALL_4_POTTED = 5;
    public const int nBALL_5_POTTED = 6;
    public const int nBALL_6_POTTED = 7;
    public const int nBALL_7_POTTED = 8;
    public const int nBALL_8_POTTED = 9;
    public const int nBALL_9_POTTED = 10;
    public const int nBALL_10_POTTED = 11;
    public const int nBALL_11_POTTED = 12;
    public const int nBALL_12_POTTED = 13;
    public const int nBALL_13_POTTED = 14;
    public const int nBALL_14_POTTED = 15;
    public const int nBALL_15_POTTED = 16;
    /// <summary>
    /// Names no particular ball, unlike the sixteen codes before it.
    /// </summary>
    public const int nBALL_POTTED = 17;
    public const int nTWO_BALL_COMBO = 18;
    public const int nTHREE_BALL_COMBO = 19;
    public const int nFOUR_BALL_COMBO = 20;
    public const int nFIVE_BALL_COMBO = 21;
    public const int nTWO_BALLS_POTTED_ON_BREAK = 22;
    public const int nTHREE_BALLS_POTTED_ON_BREAK = 23;
    public const int nFOUR_BALLS_POTTED_ON_BREAK = 24;
    public const int nFIVE_BALLS_POTTED_ON_BREAK = 25;
    public const int nGAME_WON = 26;
    public const int nGAME_LOST = 27;
    public const int nGAME_COMPLETED_IN_LOCATION = 28;
    /// <summary>
    /// Each variant has its codes in the order won, lost, completed, so 8-ball has 29 to 31 and
    /// 9-ball 32 to 34. The codes without a variant, 26, 27 and 41, stand outside these groups.
    /// </summary>
    public const int n8BALL_GAME_WON = 29;
    public const int n8BALL_GAME_LOST = 30;
    public const int n8BALL_GAME_COMPLETED = 31;
    public const int n9BALL_GAME_WON = 32;
    public const int n9BALL_GAME_LOST = 33;
    public const int n9BALL_GAME_COMPLETED = 34;
    public const int nCHINESE_8BALL_GAME_WON = 35;
    public const int nCHINESE_8BALL_GAME_LOST = 36;
    public const int nCHINESE_8BALL_GAME_COMPLETED = 37;
    public const int nSNOOKER_GAME_WON = 38;
    public const int nSNOOKER_GAME_LOST = 39;
    public const int nSNOOKER_GAME_COMPLETED = 40;
    public const int nGAME_COMPLETED = 41;
    public const int n8BALL_GAME_WON_WITHOUT_OPPONENT_POTTING_ANY_BALLS = 42;
    public const int n9BALL_GAME_WON_WITHOUT_OPPONENT_POTTING_ANY_BALLS = 43;
    public const int nCHINESE_8BALL_GAME_WON_WITHOUT_OPPONENT_POTTING_ANY_BALLS = 44;
    public const int nSNOOKER_GAME_WON_WITHOUT_OPPONENT_POTTING_ANY_BALLS = 45;
    public const int nGAME_WON_WITHOUT_OPPONENT_POTTING_ANY_BALLS = 46;
    public const int nSOFT_CURRENCY_WON = 47;
    public const int nHARD_CURRENCY_WON = 48;
    public const int nXP_EARNED = 49;
    public const int nLOGIN_WITH_FACEBOOK = 50;

    readonly int m_nActionID = actionId;
    readonly int m_nCounter = counter;
    readonly int m_nLocation = location;
    readonly float m_vTimestamp = timestamp;
    readonly object? m_cOptionalPayload = optionalPayload;

    public int getActionID() => m_nActionID;
    public int getCounter() => m_nCounter;
    public int getLocation() => m_nLocation;
    public float getTimestamp() => m_vTimestamp;
    public object? getOptionalPayload() => m_cOptionalPayload;

    /// <summary>
    /// The payload part is left out when there is none, so a plain record ends with its timestamp.
    /// </summary>
    public string getDebugString() =>
        $"ACTION_ID: {m_nActionID}, COUNTER: {m_nCounter}, LOCATION: {m_nLocation}, TIMESTAMP: {m_vTimestamp}"
        + (m_cOptionalPayload == null ? "" : ", OptionalPayload: " + m_cOptionalPayload);
}
