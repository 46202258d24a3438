/*
 * Keeps the knock-out tournaments in a table by configuration id, one for 9-ball and one for
 * 8-ball. FirstTier builds both with the same seats, stake, timer and prize, so they differ only
 * in id, game and match row. Callers look one up with getTournamentConfig and read it through its
 * getters; the fields are set once, in the constructor.
 */
namespace Vantorra.Wire;

/// <summary>A knock-out tournament: its seats, its stake and the match row that its games play.</summary>
public sealed class TournamentConfig(
    int a_nConfigurationID, long a_nGameID, int a_nNumberOfSeats, int a_nBestOfN, long a_nGameTimer,
    short a_nCurrencyID, int a_nEntryFee, int a_nMinimumRequiredLevel, int a_nWinnerAmount, int a_nHead2HeadConfigID)
{
    private static readonly Dictionary<int, TournamentConfig> m_cConfigMap = new[]
    {
        FirstTier(TournamentConfigIDs_i.n9BALL_TIER1_TOURNAMENT_CONFIG_ID, GameIDs.nGAME_ID_9_BALL,
            Head2HeadConfiguration.n9BALL_TOURNAMENT_FREE),
        FirstTier(TournamentConfigIDs_i.n8BALL_TIER1_TOURNAMENT_CONFIG_ID, GameIDs.nGAME_ID_8_BALL,
            Head2HeadConfiguration.n8BALL_TOURNAMENT_FREE),
    }.ToDictionary(config => config.m_nConfigurationID);

    private readonly int m_nConfigurationID = a_nConfigurationID;
    private readonly long m_nGameID = a_nGameID;
    private readonly int m_nNumberOfSeats = a_nNumberOfSeats;
    private readonly int m_nBestOfN = a_nBestOfN;
    private readonly long m_nGameTimer = a_nGameTimer;
    private readonly int m_nEntryFee = a_nEntryFee;
    private readonly short m_nCurrencyID = a_nCurrencyID;
    private readonly int m_nMinimunRequiredLevel = a_nMinimumRequiredLevel;
    private readonly int m_nWinnerAmount = a_nWinnerAmount;
    private readonly int m_nHead2HeadConfigID = a_nHead2HeadConfigID;

    /// <summary>
    /// An unknown id gives null, not an exception, so a caller has to check the result before
    /// reading it.
    /// </summary>
    public static TournamentConfig? getTournamentConfig(int a_nConfigurationID) =>
        m_cConfigMap.GetValueOrDefault(a_nConfigurationID);

    public int getConfigurationID() => m_nConfigurationID;

    public long getGameID() => m_nGameID;

    public int getNumberOfSeats() => m_nNumberOfSeats;

    public int getBestOfN() => m_nBestOfN;

    public long getGameTimer() => m_nGameTimer;

    public int getEntryFee() => m_nEntryFee;

    public short getCurrencyID() => m_nCurrencyID;

    public int getMinimumRequiredLevel() => m_nMinimunRequiredLevel;

    public int getWinnerAmount() => m_nWinnerAmount;

    public int getHead2HeadConfigID() => m_nHead2HeadConfigID;

    /// <summary>
    /// The prize equals the stakes of a full table: 8 seats at 10 coins make 80, so changing seats
    /// or fee alone breaks that balance. Unnamed arguments may follow named ones here only because
    /// each stands at its own constructor position.
    /// </summary>
    private static TournamentConfig FirstTier(int id, long game, int matchRow) =>
        new(id, game, a_nNumberOfSeats: 8, a_nBestOfN: 3, a_nGameTimer: 300_000, Currencies_i.nCURRENCY_COINS,
            a_nEntryFee: 10, a_nMinimumRequiredLevel: 0, a_nWinnerAmount: 80, matchRow);
}
