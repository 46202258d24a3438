/*
 * Turns the key chosen in m_cChangeKey into one or more action ids and raises each of them once
 * per press, at the current location. Actions does the mapping: keys that form a family are
 * converted by their distance from the family's first key, the others by a fixed list.
 */
using static Vantorra.Client.Minigames.Actions.Action;

namespace Vantorra.Client.Widgets;

/// <summary>A button of the cheat menu that raises a game event for the tasks and achievements.</summary>
public sealed class ActionTriggerElement : Component
{
    /// <summary>
    /// Shared by both winning keys. The one without opponent pots puts two more ids in front.
    /// </summary>
    static readonly int[] Win = [n8BALL_GAME_WON, n8BALL_GAME_COMPLETED, nGAME_WON, nGAME_COMPLETED];

    public ChangeKeys m_cChangeKey;

    /// <summary>
    /// The order matters: Actions tests ranges and subtracts values, so a key inserted inside a
    /// family shifts the ids of those after it.
    /// </summary>
    public enum ChangeKeys
    {
        CUE_BALL_POTTED,
        BALL_1_POTTED,
        BALL_2_POTTED,
        BALL_3_POTTED,
        BALL_4_POTTED,
        BALL_5_POTTED,
        BALL_6_POTTED,
        BALL_7_POTTED,
        BALL_8_POTTED,
        BALL_9_POTTED,
        BALL_10_POTTED,
        BALL_11_POTTED,
        BALL_12_POTTED,
        BALL_13_POTTED,
        BALL_14_POTTED,
        BALL_15_POTTED,
        TWO_BALL_COMBO,
        THREE_BALL_COMBO,
        nFOUR_BALL_COMBO,
        FIVE_BALL_COMBO,
        TWO_BALLS_POTTED_ON_BREAK,
        THREE_BALLS_POTTED_ON_BREAK,
        FOUR_BALLS_POTTED_ON_BREAK,
        FIVE_BALLS_POTTED_ON_BREAK,
        EIGHTBALL_GAME_WON,
        EIGHTBALL_GAME_LOST,
        EIGHTBALL_GAME_WON_WITHOUT_OPPONENT_POTTING_ANY_BALLS,
    }

    /// <summary>
    /// BALL_3_POTTED lies 3 after CUE_BALL_POTTED and gives nCUE_BALL_POTTED + 3 and nBALL_POTTED.
    /// THREE_BALLS_POTTED_ON_BREAK has distance 1 and raises both the combo and the break action at
    /// that distance. A value outside the enum raises nothing.
    /// </summary>
    int[] Actions => m_cChangeKey switch
    {
        >= ChangeKeys.CUE_BALL_POTTED and <= ChangeKeys.BALL_15_POTTED =>
            [nCUE_BALL_POTTED + After(ChangeKeys.CUE_BALL_POTTED), nBALL_POTTED],
        >= ChangeKeys.TWO_BALL_COMBO and <= ChangeKeys.FIVE_BALL_COMBO =>
            [nTWO_BALL_COMBO + After(ChangeKeys.TWO_BALL_COMBO)],
        >= ChangeKeys.TWO_BALLS_POTTED_ON_BREAK and <= ChangeKeys.FIVE_BALLS_POTTED_ON_BREAK =>
        [
            nTWO_BALL_COMBO + After(ChangeKeys.TWO_BALLS_POTTED_ON_BREAK),
            nTWO_BALLS_POTTED_ON_BREAK + After(ChangeKeys.TWO_BALLS_POTTED_ON_BREAK),
        ],
        ChangeKeys.EIGHTBALL_GAME_WON => Win,
        ChangeKeys.EIGHTBALL_GAME_LOST => [n8BALL_GAME_LOST, n8BALL_GAME_COMPLETED, nGAME_LOST, nGAME_COMPLETED],
        ChangeKeys.EIGHTBALL_GAME_WON_WITHOUT_OPPONENT_POTTING_ANY_BALLS =>
            [n8BALL_GAME_WON_WITHOUT_OPPONENT_POTTING_ANY_BALLS, nGAME_WON_WITHOUT_OPPONENT_POTTING_ANY_BALLS, .. Win],
        _ => [],
    };

    public void buttonPressed()
    {
        HalvornUtils.logDebug($"Triggered {m_cChangeKey}");
        foreach (int action in Actions)
        {
            ActionSystem.getActionSystem().action(action, 1, LocationManager.getCurrenntActiveLocationID());
        }
    }

    // Keys and actions of one family are numbered in the same order.
    int After(ChangeKeys first) => m_cChangeKey - first;
}
