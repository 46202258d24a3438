/*
 * Holds the state that describes the current match: table, rules, participants, mode flags, quest
 * and end reasons. Being static, it can be set before the table scene exists and is still there
 * when that scene has gone. EnterTable and the methods under it read the flags to pick a
 * configuration and rule set, and PutTableAway clears several of them when another scene is shown,
 * so a launch must set them after that.
 */
namespace Vantorra.Client.Match;

// The match context. It outlives the scene; the launching screens set the mode before they show the table.
public sealed partial class PhysicsTestScript
{
    public static VisualPoolBall[] m_acVisualBalls = [];
    public static UnitConverter m_cUnitConverter = null!;
    public static Table m_cTable = null!;
    public static Rules_i m_cRuleSet = null!;

    /// <summary>In the rule set's order; null in practice, tutorial and minigame, and before joining.</summary>
    public static List<Participant>? m_acParticipants;

    /// <summary>
    /// If several mode flags are set, CreateRules tests the tutorial first, then single player,
    /// then the minigame.
    /// </summary>
    public static bool m_bTutorialGame;
    public static bool m_bForceMatchMakingAfterTutorialGame;
    public static bool m_bIsSinglePlayerGame;
    public static bool m_bLocalBotMultiplayer;
    public static bool m_bMiniGameActive;
    public static bool m_bQuestEditorMode;
    public static bool m_bFTUE_V3_ENABLED;
    public static bool m_bIsNextGameFME;
    public static long m_nOpponentID;
    public static QuestData? m_cQuestData;
    public static GameEndReason m_cGameEndReason;
    public static readonly GameStatistics m_cLocalPlayerGameStats = new();
    public static readonly GameStatistics m_cOpponentGameStats = new();
    public static readonly MiniGamePostScreenStats m_cMiniGamePostScreenStats = new();

    public static string cLIVE_EVENT_LEADERBOARD_LADDER_NAME = "";
    public static bool bLIVE_EVENT_LEADERBOARD_REPLAYING_LAST_LOSS;
    public static LiveEventLeaderboardResult? m_cLiveEventLeaderboardResult;
    /// <summary>
    /// OpenBotMatch sets UNKNOWN, and the end or forfeit of the match replaces it with the outcome.
    /// </summary>
    public static LiveEventGameEndReason m_cLiveEventGameEndReason;

    public enum GameEndReason
    {
        UNKNOWN,
        OPPONENT_FOREFIT,
        PLAYER_FOREFIT,
        PLAYER_POTTED_8_BALL_LEGALLY,
        PLAYER_POTTED_8_BALL_ILLEGALLY,
        OPPONENT_POTTED_8_BALL_LEGALLY,
        OPPONENT_POTTED_8_BALL_ILLEGALLY,
        LUCKYSHOT_NO_RING,
        LUCKYSHOT_RING_0,
        LUCKYSHOT_RING_1,
        LUCKYSHOT_RING_2,
        LUCKYSHOT_RING_3,
    }

    /// <summary>
    /// WON is the zero value, so a field that has not been assigned reads as WON. Keep that in mind
    /// when reordering the members.
    /// </summary>
    public enum LiveEventGameEndReason
    {
        WON,
        LOST,
        FOREFIT,
        UNKNOWN,
    }

    /// <summary>Null until the table scene has been loaded.</summary>
    public static PhysicsTestScript Instance { get; private set; } = null!;

    public static bool IsLuckyShotGame => m_cQuestData is not null;

    /// <summary>
    /// Null-safe, because it can be asked before Instance has been set.
    /// </summary>
    public static MiniGameStatsTracker? MiniGameStatsTracker => Instance?.m_cMiniGameStatsTracker;

    public static void setQuestData(QuestData? a_cQuestData)
    {
        HalvornUtils.logDebug($"setQuestData: {a_cQuestData?.getQuestID()}");
        // A quest switches single player on, but null does not switch it off; PutTableAway clears
        // that flag itself.
        m_bIsSinglePlayerGame |= a_cQuestData is not null;
        m_cQuestData = a_cQuestData;
    }

    public static void setQuestEditorMode(bool a_bValue) => m_bQuestEditorMode = a_bValue;

    public static bool getQuestEditorMode() => m_bQuestEditorMode;

    public static string formatAmount(int a_nAmount) => GameEnvironment.formatAmount(a_nAmount);

    public static int getReplayCost(int a_nStreak, int a_nBaseCost) => LadderRules.ReplayCost(a_nStreak, a_nBaseCost);

    /// <summary>The index of the venue that plays a configuration, or -1.</summary>
    public static int convertHead2HeadConfigIDToLocationIndex(int a_nConfigID) =>
        a_nConfigID is >= Head2HeadConfiguration.n8BALL_HEAD2HEAD_25 and <= Head2HeadConfiguration.n8BALL_HEAD2HEAD_50K
            ? a_nConfigID - Head2HeadConfiguration.n8BALL_HEAD2HEAD_25
            : -1;
}
