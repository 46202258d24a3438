/*
 * Carries the values of one login reply from the hub's event to code that reads them later.
 * Handler adapts a receiver to the event's delegate: it takes the separate arguments, builds one
 * record and passes it on at once, on the thread that raised the event. The values are stored as
 * received, without checks or conversion. Arguments are matched by position, and many neighbours
 * are ints, so swapping two of them, such as the bronze and silver counts, still compiles and
 * silently mixes up the values.
 */
namespace Vantorra.Client.App;

/// <summary>The lounge's reply to a login, kept so that start-up can act on it once the services exist.</summary>
public sealed class LoungeLoginOK(
    string a_cDisplayName, int a_nXP, int a_nMillisTillNextBonus, long[] a_anItems, int a_nFreeQuestTries,
    int a_nPaidQuestTries, int a_nMapLocationID, int a_nBotPlayerMaxEntryFee,
    int a_nMatchmakingTimeBeforeUsingBotPlayer, int[] a_anSpinningWheelPrices, int a_nMillisTillNextCoinBonus,
    int a_nMillisTillNextCashBonus, int a_nTotalTaskCompleted, int[] a_anTaskId, int[] a_anTaskSystemIndex,
    int a_nSpins, int a_nBronzeTournamentStarted, int a_nSilverTournamentStarted, int a_nGoldTournamentStarted,
    int a_nTotalUSDSpent, int a_nNineBallSingleHighScore, int a_nNineBallSingleHighestRack,
    int a_nNineBallSingleSecondsTillNextFree, int a_nNineBallsinglePaidTries)
{
    readonly string m_cDisplayName = a_cDisplayName;
    readonly int m_nXP = a_nXP;
    /// <summary>
    /// A time span counted from the reply, not a clock time. The record does not note when it
    /// arrived, so 60,000 still reads 60,000 a minute later, and a reader that acts late must allow
    /// for the gap.
    /// </summary>
    readonly int m_nMillisTillNextBonus = a_nMillisTillNextBonus;
    /// <summary>
    /// The array is kept by reference, not copied, so a later change by whoever supplied it shows
    /// up here.
    /// </summary>
    readonly long[] m_anItems = a_anItems;
    readonly int m_nFreeQuestTries = a_nFreeQuestTries;
    readonly int m_nPaidQuestTries = a_nPaidQuestTries;
    readonly int m_nMapLocationID = a_nMapLocationID;
    readonly int m_nBotPlayerMaxEntryFee = a_nBotPlayerMaxEntryFee;
    readonly int m_nMatchmakingTimeBeforeUsingBotPlayer = a_nMatchmakingTimeBeforeUsingBotPlayer;
    readonly int[] m_anSpinningWheelPrices = a_anSpinningWheelPrices;
    /// <summary>
    /// The coin and cash bonuses have their own remaining times, separate from
    /// m_nMillisTillNextBonus; like it, they do not count down.
    /// </summary>
    readonly int m_nMillisTillNextCoinBonus = a_nMillisTillNextCoinBonus;
    readonly int m_nMillisTillNextCashBonus = a_nMillisTillNextCashBonus;
    readonly int m_nTotalTaskCompleted = a_nTotalTaskCompleted;
    /// <summary>
    /// Task ids and system indices arrive as two separate arrays, and their lengths are not
    /// compared here.
    /// </summary>
    readonly int[] m_anTaskId = a_anTaskId;
    readonly int[] m_anTaskSystemIndex = a_anTaskSystemIndex;
    readonly int m_nSpins = a_nSpins;
    readonly int m_nBronzeTournamentStarted = a_nBronzeTournamentStarted;
    readonly int m_nSilverTournamentStarted = a_nSilverTournamentStarted;
    readonly int m_nGoldTournamentStarted = a_nGoldTournamentStarted;
    /// <summary>
    /// Whole cents avoid fractions: 1999 stands for 19.99 dollars.
    /// </summary>
    readonly int m_nTotalUSDSpent = a_nTotalUSDSpent;
    readonly int m_nNineBallSingleHighScore = a_nNineBallSingleHighScore;
    readonly int m_nNineBallSingleHighestRack = a_nNineBallSingleHighestRack;
    /// <summary>
    /// In seconds, unlike the bonus times above: 90 here equals 90,000 in their unit.
    /// </summary>
    readonly int m_nNineBallSingleSecondsTillNextFree = a_nNineBallSingleSecondsTillNextFree;
    readonly int m_nNineBallsinglePaidTries = a_nNineBallsinglePaidTries;

    /// <summary>A handler for the hub's login event that hands its values on as one record.</summary>
    public static MessagePropegator2.LoungeLoginOKDelegate Handler(Action<LoungeLoginOK> receiver) => (
        displayName, xp, millisTillNextBonus, itemIDs, freeQuestTries, paidQuestTries, mapLocationID,
        botPlayerMaxEntryFee, matchmakingTimeBeforeUsingBotPlayer, spinningWheelPrices, millisTillNextCoinBonus,
        millisTillNextCashBonus, totalTaskCompleted, taskId, taskSystemIndex, spins, bronzeTournamentStarted,
        silverTournamentStarted, goldTournamentStarted, totalUSDSpent, nineBallSingleHighScore,
        nineBallSingleHighestRack, nineBallSingleSecondsTillNextFree, nineBallSinglePaidTries) => receiver(new(
            displayName, xp, millisTillNextBonus, itemIDs, freeQuestTries, paidQuestTries, mapLocationID,
            botPlayerMaxEntryFee, matchmakingTimeBeforeUsingBotPlayer, spinningWheelPrices, millisTillNextCoinBonus,
            millisTillNextCashBonus, totalTaskCompleted, taskId, taskSystemIndex, spins, bronzeTournamentStarted,
            silverTournamentStarted, goldTournamentStarted, totalUSDSpent, nineBallSingleHighScore,
            nineBallSingleHighestRack, nineBallSingleSecondsTillNextFree, nineBallSinglePaidTries));

    public string getDisplayName() => m_cDisplayName;

    public int getXP() => m_nXP;

    public int getMillisTillNextBonus() => m_nMillisTillNextBonus;

    /// <summary>
    /// Hands out the stored array itself, so a caller that writes to it changes what the next
    /// caller reads. The same holds for the other array getters; copy before sorting or editing.
    /// </summary>
    public long[] getItemIDs() => m_anItems;

    public int getFreeQuestTries() => m_nFreeQuestTries;

    public int getPaidQuestTries() => m_nPaidQuestTries;

    public int getMapLocationID() => m_nMapLocationID;

    public int getBotPlayerMaxEntryFee() => m_nBotPlayerMaxEntryFee;

    public int getMatchmakingTimeBeforeUsingBotPlayer() => m_nMatchmakingTimeBeforeUsingBotPlayer;

    /// <summary>
    /// The stored array, not a copy.
    /// </summary>
    public int[] getSpinningWheelPrices() => m_anSpinningWheelPrices;

    /// <summary>
    /// The value as of the login reply; the caller has to subtract the time passed since then.
    /// </summary>
    public int getMillisTillNextCoinBonus() => m_nMillisTillNextCoinBonus;

    public int getMillisTillNextCashBonus() => m_nMillisTillNextCashBonus;

    public int getTotalTaskCompleted() => m_nTotalTaskCompleted;

    public int[] getTaskId() => m_anTaskId;

    /// <summary>
    /// Read together with getTaskId, this needs a check of both lengths, since neither getter makes
    /// one.
    /// </summary>
    public int[] getTaskSystemIndex() => m_anTaskSystemIndex;

    public int getSpins() => m_nSpins;

    public int getBronzeTournamentStarted() => m_nBronzeTournamentStarted;

    public int getSilverTournamentStarted() => m_nSilverTournamentStarted;

    public int getGoldTournamentStarted() => m_nGoldTournamentStarted;

    /// <summary>In US cents.</summary>
    public int getTotalUSDSpent() => m_nTotalUSDSpent;

    public int getNineBallSingleHighScore() => m_nNineBallSingleHighScore;

    public int getNineBallSingleHighestRack() => m_nNineBallSingleHighestRack;

    /// <summary>
    /// Multiply by 1000 before comparing it with the millisecond getters.
    /// </summary>
    public int getNineBallSingleSecondsTillNextFree() => m_nNineBallSingleSecondsTillNextFree;

    public int getNineBallSinglePaidTries() => m_nNineBallsinglePaidTries;
}
