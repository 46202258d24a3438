/*
 * Plays the lounge for code that holds the class itself: four requests reply through the callback
 * given to the constructor, three static queries return constants, and the other methods here have
 * empty bodies. A reply is made on the caller's stack, so the handler has run before the request
 * returns. Nothing is remembered between calls, so no request affects a later reply. Static
 * methods are called on the type name and cannot implement the interface, which is why interface
 * calls to them land on the refusing explicit members.
 */
namespace Vantorra.Client.Protocol;

/// <summary>
/// A lounge client without a server. Called as this class, it answers a few requests with fixed replies and ignores
/// most others; through <see cref="LoungeCommunicator_i"/> it refuses all but the ladder requests.
/// </summary>
public sealed partial class LoungeDummyCommunicator(LoungeCommunicatorCallback_i a_cCallback) : LoungeCommunicator_i
{
    /// <summary>
    /// Length of the price list in the login reply; raising it adds dearer fields at the end.
    /// </summary>
    const int WheelFields = 15;
    /// <summary>
    /// Both the price of the first field and the gap between neighbouring ones.
    /// </summary>
    const int WheelPriceStep = 100;

    /// <summary>
    /// Must not be null: it is stored unchecked and first used when a reply is made.
    /// </summary>
    readonly LoungeCommunicatorCallback_i m_cLoungeCommunicatorCallback = a_cCallback;

    /// <summary>
    /// Reads none of its arguments, so any values are accepted, and the reply gives map location 0
    /// even if another was sent.
    /// </summary>
    public void sendLogin(
        short a_nResolutionX, short a_nResolutionY, byte a_nDeviceID, string a_cUserAgent, string? a_cClientIP,
        int a_nClientVersion, int a_nMapLocationID)
    {
        // Counting starts at 1 so that no field costs 0: field 1 costs 100, field 2 costs 200 and
        // field 15 costs 1500. Each login builds a new array, so a handler that changes it cannot
        // affect a later reply.
        int[] wheelPrices = [.. Enumerable.Range(1, WheelFields).Select(field => field * WheelPriceStep)];
        // The two task arrays are null, and the "!" only silences the compiler, so a handler must
        // test them before use; the item list is empty, not null. Named arguments keep the many
        // neighbouring zeros from being mixed up.
        m_cLoungeCommunicatorCallback.loungeLoginOK(
            a_cDisplayName: "Robin", a_nXP: 10, a_nMillisTillNextBonus: 0, a_anItems: [], a_nFreeQuestTries: 999,
            a_nPaidQuestTries: 0, a_nMapLocationID: 0, a_nBotPlayerMaxEntryFee: 0,
            a_nMatchmakingTimeBeforeUsingBotPlayer: 0, a_anSpinningWheelPrices: wheelPrices,
            a_nMillisTillNextCoinBonus: 0, a_nMillisTillNextCashBonus: 0, a_nTotalTaskCompleted: 0, a_anTaskId: null!,
            a_anTaskSystemIndex: null!, a_nSpins: 0, a_nBronzeTournamentStarted: 0, a_nSilverTournamentStarted: 0,
            a_nGoldTournamentStarted: 0, a_nTotalUSDSpent: 0, a_nNineBallSingleHighScore: 0,
            a_nNineBallSingleHighestRack: 0, a_nNineBallSingleSecondsTillNextFree: 0, a_nNineBallsinglePaidTries: 0);
    }

    /// <summary>
    /// The wait of 5000 ms is only reported, not enforced: two calls in a row give 50 twice.
    /// </summary>
    public void sendRequestCoinBonus() =>
        m_cLoungeCommunicatorCallback.coinBonusReceived(a_nAmount: 50, a_nMillisTillNextBonus: 5000);

    /// <summary>
    /// Confirms whatever ID it is given. Value, currency, factors and purchase ID are not read, so
    /// no price is checked or charged here.
    /// </summary>
    public void sendRequestBuyItem(long a_nItemID, int a_nValue, short a_nCurrency, float a_vCostFactor,
        float a_vAmountFactor, string? a_cPurchaseID = null) =>
        m_cLoungeCommunicatorCallback.itemBought(a_nItemID);

    /// <summary>
    /// Echoes the requested type, so the handler can match the reply to its request, and sends five
    /// empty collections, so there are no entries to show.
    /// </summary>
    public void sendGetLeaderboard(byte a_nLeaderboardType) =>
        m_cLoungeCommunicatorCallback.leaderboard(0, a_nLeaderboardType, 60_000_000, [], [], [], [], []);

    public static long getCurrentLeaderboardID() => 0;

    /// <summary>
    /// A constant: it stays true after disconnect, connectionClose or connectionError, which change
    /// nothing.
    /// </summary>
    public static bool isConnectionOpen() => true;

    /// <summary>
    /// Stays false even after sendExit, which is ignored.
    /// </summary>
    public static bool isNiceExit() => false;

    // Ignored.
    public static void addMessage(byte[] a_anMessage) { }
    /// <summary>
    /// The reference is not kept, so a game communicator receives nothing from this class.
    /// </summary>
    public static void setGameCommunicator(GameCommunicator_i? a_cGameCommunicator) { }
    public static void process() { }
    public static void handleMessage(byte[] a_anMessage) { }
    public static void echoMessage(byte[] a_anMessage) { }
    public static void sendHeartbeat() { }
    public static void sendExit() { }
    public static void sendCancelQuickPlay(int a_nHeadToHeadConfigurationID) { }
    public static void sendMessageToGameServer(long a_nGameServerID, string a_cMatchingKey, byte[] a_anGameMessage) { }
    public static void sendJoinTournament(int a_nTournamentConfigID) { }
    public static void sendRequestRandomUsers(int xpRangeStart, int xpRangeEnd, int numUsers) { }
    public static void sendRequestLeaveTournament() { }
    public static void sendRequestAddFriend(long a_nFriendInternalID) { }
    public static void sendUserStatus(byte a_nStatus) { }
    public static void sendInitiateChallenge(long a_nUserProfileID, int a_nHead2HeadConfigID, int a_nTableID) { }
    public static void sendRequestRemoveFriend(long a_nFriendInternalID) { }
    public static void sendAbortChallenge() { }
    public static void sendDeclineChallenge(long a_nChallengedUserID) { }
    public static void sendAcceptChallenge(long a_nChallengedUserID) { }
    public static void sendConfirmChallenge(bool a_bConfirmation) { }
    public static void sendAddExternalFriends(short a_nPlatformID, string[] a_acExternalIDs) { }
    public static void sendRequestUserProfile(long a_nUserProfileID) { }
    public static void sendRequestUniqueFacebookPaymentID(int a_nItemID) { }
    public static void sendCancelUniqueFacebookPaymentID(string a_cUniqueID) { }
    public static void sendConnectPlatform(
        string a_cExternalID, short a_nPlatformID, string a_cDisplayName, string a_cNextTokenHash)
    { }
    public static void sendUpdateExtendedTracking(string a_cColumnName, int a_nColumnDelta) { }
    public static void sendSubmitScoreToLeaderboard(long a_nLeaderboardID, int a_nScore) { }
    public static void sendRequestQuestPlay(long a_nLeaderboardID) { }
    public static void sendRequestLeaderboardReward() { }
    public static void sendRequestLegendaryTournamentTicket(int a_nConfigID) { }
    public static void sendBotGameCompleted(
        bool a_bPlayerWon, int a_nHead2HeadConfigID, long a_nBotUserID, short a_nBallsPocketed, short a_nPotStreak)
    { }
    public static void sendBotGameStarted(int a_nHead2HeadConfigID) { }
    public static void sendConnectAccountLogin(
        int a_nProtocolVersion, long a_nUserProfileID, string a_cExternalID, short a_nPlatformID,
        string a_cDisplayName)
    { }
    /// <summary>
    /// Not stored, so the next login reply still reports location 0.
    /// </summary>
    public static void sendSetMapLocation(int a_nMapLocationID) { }
    public static void sendSpinUp() { }
    public static void sendClaimSpin(int a_nFactor) { }
    public static void sendHeartbeatTimeoutLevel(byte a_nHeartbeatTimeoutLevel) { }
    public static void sendRequestOtherUsersWallet(long a_nUserProfileID) { }
    /// <summary>
    /// Unlike the coin bonus, this makes no callback, so code that waits for a reply gets none.
    /// </summary>
    public static void sendRequestCashBonus() { }
    public static void sendRequestSpinningWheelBonus() { }
    public static void sendRequestSetClaimedFreeBronzeTournamentTicket(bool a_bHasClaimedTicket) { }
    public static void sendRequestFreeNineBallSinglePlay() { }
    public static void sendRequestPaidNineBallSinglePlay() { }
    public static void sendRequestNineBallSingleConfig() { }
    public static void sendSetNineBallSingleHighScore(int a_nScore, int a_nRack) { }
    /// <summary>
    /// Makes no callback, and a score passed to sendSetNineBallSingleHighScore is not kept.
    /// </summary>
    public static void sendGetNineBallSingleHighScore() { }
    public static void sendGetNineBallSingleRewardSet() { }
    public static void requestSpinWheelConfig() { }
    /// <summary>
    /// This and the next three are instance methods without an explicit counterpart, so they serve
    /// the interface as well: a ladder request returns quietly on both routes. Making one static
    /// would stop it from implementing the interface.
    /// </summary>
    public void sendGetLadder(string a_cLadderName, int a_nStartPos, int a_nStopPos) { }
    public void sendAddLadderScore(string a_cLadderName, int a_nScore) { }
    public void sendGetLadderScoreAndRank(string a_cLadderName, long a_nUserProfileID) { }
    public void claimLiveEventTournamentInboxWinnings(string a_cLadderName) { }
    public static void connectionOpen(long a_nUserProfileID) { }
    public static void connectionClose() { }
    public static void connectionError() { }
    public static void gracefulReconnect() { }
    public static void disconnect(byte a_nReason) { }
    public static void flush() { }
    public static void sendRequestQuickPlay(int a_nHeadToHeadConfigurationID) { }
    /// <summary>
    /// This method and the next two have no refusing counterpart, so they are called on the class
    /// only.
    /// </summary>
    public static void sendUpdateSkillPoints(
        int a_nPowerSkillPoints, int a_nSpinSkillPoints, int a_nAccuracySkillPoints, int a_nXPSkillPoints,
        int a_nTotalSkillPoints)
    { }
    public static void sendSetMapUnlockCounter(int a_nMapUnlockCounter) { }
    public static void sendSetLeaderboardToken(string a_cLeaderboardToken) { }
    public static void sendLootPayload(LootBoxContentsPayload a_cPayload) { }
}
