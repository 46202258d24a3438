/*
 * Keeps the match settings in a dictionary that is built once, in a static initializer, and keyed
 * by config id. Row turns the short form of each entry into an object, adding the shared currency
 * and minimum level, and Find and getHead2HeadConfiguration look entries up. The fields are
 * readonly and the map is not changed after it is built, so callers share the same objects. A row
 * with a tier leads on to a LegendaryTournamentConfiguration.
 */
namespace Vantorra.Wire;

/// <summary>One row of the fixed table of matches: the game, the stake and the ticket tier, if any.</summary>
public sealed class Head2HeadConfiguration(
    int a_nConfigID, long a_nGameID, long a_nGameTimer, short a_nCurrencyID, int a_nEntryFee,
    int a_nMinRequiredLevel, int a_nWinnerAmount, int a_nLegendaryTournamentConfigID)
{
    /// <summary>
    /// Marks a row without a ticket tier. Row uses it as the default, and
    /// getLegendaryTournamentConfiguration turns it into null.
    /// </summary>
    public const int nNO_LEGENDARY_TOURNAMENT_CONFIG_ID = -1;

    /// <summary>
    /// An id is only a key: it needs a Row in the map below before a lookup can find it.
    /// </summary>
    public const int n9BALL_HEAD2HEAD_FREE = 1;
    public const int n9BALL_HEAD2HEAD_TIER1 = 2;
    public const int n9BALL_TOURNAMENT_FREE = 3;
    public const int n9BALL_TOURNAMENT_1K = 4;
    public const int n8BALL_HEAD2HEAD_FREE = 20;
    public const int n8BALL_HEAD2HEAD_TIER1 = 21;
    public const int n8BALL_TOURNAMENT_FREE = 22;
    public const int n8BALL_TOURNAMENT_1K = 23;
    public const int n8BALL_HEAD2HEAD_25 = 30;
    public const int n8BALL_HEAD2HEAD_50 = 31;
    public const int n8BALL_HEAD2HEAD_250 = 32;
    public const int n8BALL_HEAD2HEAD_2000 = 33;
    public const int n8BALL_HEAD2HEAD_15K = 34;
    public const int n8BALL_HEAD2HEAD_100K = 35;
    public const int n8BALL_HEAD2HEAD_250K = 36;
    public const int n8BALL_HEAD2HEAD_1M = 37;
    public const int n8BALL_HEAD2HEAD_50K = 38;
    public const int n8BALL_LEGENDARY_TOURNAMENT_TIER_1 = 50;
    public const int n8BALL_LEGENDARY_TOURNAMENT_TIER_2 = 51;
    public const int n8BALL_LEGENDARY_TOURNAMENT_TIER_3 = 52;
    public const int n8BALL_CHALLENGE_OPTION1 = 100;
    public const int n8BALL_CHALLENGE_OPTION2 = 101;
    public const int n8BALL_CHALLENGE_OPTION3 = 102;
    public const int n8BALL_CHALLENGE_OPTION4 = 103;
    public const int n9BALL_CHALLENGE_OPTION1 = 110;
    public const int n9BALL_CHALLENGE_OPTION2 = 111;
    public const int n9BALL_CHALLENGE_OPTION3 = 112;
    public const int n9BALL_CHALLENGE_OPTION4 = 113;
    public const int nLIVE_EVENT_8BALL = 200;
    public const int n9BALL_CHALLENGE = 998;
    public const int n8BALL_CHALLENGE = 999;
    public const int nQUEST_FREE = 1001;

    private const long NineBall = GameIDs.nGAME_ID_9_BALL;
    private const long EightBall = GameIDs.nGAME_ID_8_BALL;
    /// <summary>
    /// Written as a literal, equal to GameIDs.nGAME_ID_SNOOKER, so the quest row reports that game
    /// id.
    /// </summary>
    private const long Quest = 3;

    /// <summary>
    /// ToDictionary throws on a repeated id, and in a static initializer that makes the whole type
    /// unusable. In the paid head-to-head and challenge rows the prize is twice the fee, as in 25
    /// and 50; in the 1K tournaments it is eight times the fee, 1000 and 8000.
    /// </summary>
    private static readonly Dictionary<int, Head2HeadConfiguration> m_cConfigurationMap = new[]
    {
        Row(n9BALL_HEAD2HEAD_FREE, NineBall, minutes: 5, fee: 0, prize: 0),
        Row(n9BALL_HEAD2HEAD_TIER1, NineBall, minutes: 5, fee: 10, prize: 20),
        Row(n9BALL_TOURNAMENT_FREE, NineBall, minutes: 5, fee: 0, prize: 0),
        Row(n9BALL_CHALLENGE, NineBall, minutes: 5, fee: 0, prize: 0),
        Row(n9BALL_TOURNAMENT_1K, NineBall, minutes: 5, fee: 1000, prize: 8000),
        Row(n8BALL_HEAD2HEAD_FREE, EightBall, minutes: 5, fee: 0, prize: 0),
        Row(n8BALL_HEAD2HEAD_TIER1, EightBall, minutes: 5, fee: 10, prize: 20),
        Row(n8BALL_HEAD2HEAD_25, EightBall, minutes: 20, fee: 25, prize: 50),
        // The fee was raised after the row got its name.
        Row(n8BALL_HEAD2HEAD_50, EightBall, minutes: 20, fee: 100, prize: 200),
        Row(n8BALL_HEAD2HEAD_250, EightBall, minutes: 20, fee: 250, prize: 500),
        Row(n8BALL_HEAD2HEAD_2000, EightBall, minutes: 20, fee: 2000, prize: 4000),
        Row(n8BALL_HEAD2HEAD_15K, EightBall, minutes: 20, fee: 15000, prize: 30000),
        Row(n8BALL_HEAD2HEAD_100K, EightBall, minutes: 20, fee: 100000, prize: 200000),
        Row(n8BALL_HEAD2HEAD_250K, EightBall, minutes: 20, fee: 250000, prize: 500000),
        Row(n8BALL_HEAD2HEAD_1M, EightBall, minutes: 20, fee: 1000000, prize: 2000000),
        Row(n8BALL_HEAD2HEAD_50K, EightBall, minutes: 20, fee: 50000, prize: 100000),
        Row(n8BALL_TOURNAMENT_FREE, EightBall, minutes: 5, fee: 0, prize: 0),
        Row(n8BALL_TOURNAMENT_1K, EightBall, minutes: 5, fee: 1000, prize: 8000),
        Row(n8BALL_CHALLENGE, EightBall, minutes: 5, fee: 0, prize: 0),
        Row(nQUEST_FREE, Quest, minutes: 5, fee: 0, prize: 0),
        Row(n8BALL_CHALLENGE_OPTION1, EightBall, minutes: 30, fee: 50, prize: 100),
        Row(n8BALL_CHALLENGE_OPTION2, EightBall, minutes: 30, fee: 500, prize: 1000),
        Row(n8BALL_CHALLENGE_OPTION3, EightBall, minutes: 30, fee: 1000, prize: 2000),
        Row(n8BALL_CHALLENGE_OPTION4, EightBall, minutes: 30, fee: 5000, prize: 10000),
        Row(n9BALL_CHALLENGE_OPTION1, NineBall, minutes: 30, fee: 50, prize: 100),
        Row(n9BALL_CHALLENGE_OPTION2, NineBall, minutes: 30, fee: 500, prize: 1000),
        Row(n9BALL_CHALLENGE_OPTION3, NineBall, minutes: 30, fee: 1000, prize: 2000),
        Row(n9BALL_CHALLENGE_OPTION4, NineBall, minutes: 30, fee: 5000, prize: 10000),
        Row(n8BALL_LEGENDARY_TOURNAMENT_TIER_1, EightBall, minutes: 30, fee: 0, prize: 0, tier: 1),
        Row(n8BALL_LEGENDARY_TOURNAMENT_TIER_2, EightBall, minutes: 30, fee: 0, prize: 0, tier: 2),
        Row(n8BALL_LEGENDARY_TOURNAMENT_TIER_3, EightBall, minutes: 30, fee: 0, prize: 0, tier: 3),
        Row(nLIVE_EVENT_8BALL, EightBall, minutes: 5, fee: 0, prize: 0),
    }.ToDictionary(row => row.m_nConfigID);

    private readonly int m_nConfigID = a_nConfigID;
    private readonly long m_nGameID = a_nGameID;
    /// <summary>
    /// In milliseconds, as Row converts the minutes: 5 becomes 300,000.
    /// </summary>
    private readonly long m_nGameTimer = a_nGameTimer;
    /// <summary>
    /// Coins for every row of the map, because Row sets nCURRENCY_COINS.
    /// </summary>
    private readonly short m_nCurrencyID = a_nCurrencyID;
    private readonly int m_nEntryFee = a_nEntryFee;
    /// <summary>
    /// Row passes 0, so no row of the map asks for a higher level.
    /// </summary>
    private readonly int m_nMinRequiredLevel = a_nMinRequiredLevel;
    private readonly int m_nWinnerAmount = a_nWinnerAmount;
    private readonly int m_nLegendaryTournamentConfigID = a_nLegendaryTournamentConfigID;

    /// <summary>Where a failed lookup is reported. The game points it at its debug log.</summary>
    public static Action<string>? LogDebug { get; set; }

    /// <summary>The row with that id, or null, without a word in the log.</summary>
    public static Head2HeadConfiguration? Find(int id) => m_cConfigurationMap.GetValueOrDefault(id);

    /// <summary>
    /// Does the same lookup as Find but reports a miss, so Find suits callers that expect unknown
    /// ids. The caller must handle null.
    /// </summary>
    public static Head2HeadConfiguration? getHead2HeadConfiguration(int a_nConfigID)
    {
        Head2HeadConfiguration? row = Find(a_nConfigID);
        if (row == null)
        {
            // With no handler set, the message is not even built, and null is still returned.
            LogDebug?.Invoke("Failed to get Head2HeadConfiguration for ID: " + a_nConfigID);
        }

        return row;
    }

    public int getConfigID() => m_nConfigID;

    public long getGameID() => m_nGameID;

    public long getGameTimer() => m_nGameTimer;

    public short getCurrencyID() => m_nCurrencyID;

    public int getEntryFee() => m_nEntryFee;

    public int getMinRequiredLevel() => m_nMinRequiredLevel;

    public int getWinnerAmount() => m_nWinnerAmount;

    /// <summary>
    /// Gives the tier number, 1 to 3 in the map, or -1 where there is none, so compare it with the
    /// constant before using it as a key.
    /// </summary>
    public int getLegendaryTournametConfigID() => m_nLegendaryTournamentConfigID;

    /// <summary>
    /// The check comes first so that -1 is not looked up as a tier. The row
    /// n8BALL_LEGENDARY_TOURNAMENT_TIER_2 looks up tier 2, while n8BALL_HEAD2HEAD_25 gives null.
    /// </summary>
    public LegendaryTournamentConfiguration? getLegendaryTournamentConfiguration() =>
        m_nLegendaryTournamentConfigID == nNO_LEGENDARY_TOURNAMENT_CONFIG_ID
            ? null
            : LegendaryTournamentConfiguration.getLegendaryTournamentConfiguration(m_nLegendaryTournamentConfigID);

    /// <summary>
    /// Goes by the id alone, so a second live event row would need a change here.
    /// </summary>
    public bool isLiveEventTournament() => m_nConfigID == nLIVE_EVENT_8BALL;

    /// <summary>
    /// Fee and prize are both ints with the minimum level between them, so a swap in this argument
    /// list would still compile. The factor 60_000L makes the product a long: 20 minutes become
    /// 1,200,000.
    /// </summary>
    private static Head2HeadConfiguration Row(
        int id, long game, int minutes, int fee, int prize, int tier = nNO_LEGENDARY_TOURNAMENT_CONFIG_ID) =>
        new(id, game, minutes * 60_000L, Currencies_i.nCURRENCY_COINS, fee, 0, prize, tier);
}
