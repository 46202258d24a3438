namespace Vantorra.Client.Protocol;

/// <summary>
/// A lounge client without a server. Called as this class, it answers a few requests with fixed replies and ignores
/// most others; through <see cref="LoungeCommunicator_i"/> it refuses all but the ladder requests.
/// </summary>
public sealed partial class LoungeDummyCommunicator(LoungeCommunicatorCallback_i a_cCallback) : LoungeCommunicator_i
{
    const int WheelFields = 15;
    const int WheelPriceStep = 100;

    readonly LoungeCommunicatorCallback_i m_cLoungeCommunicatorCallback = a_cCallback;

    public void sendLogin(
        short a_nResolutionX, short a_nResolutionY, byte a_nDeviceID, string a_cUserAgent, string? a_cClientIP,
        int a_nClientVersion, int a_nMapLocationID)
    {
        int[] wheelPrices = [.. Enumerable.Range(1, WheelFields).Select(field => field * WheelPriceStep)];
        m_cLoungeCommunicatorCallback.loungeLoginOK(
            a_cDisplayName: "Robin", a_nXP: 10, a_nMillisTillNextBonus: 0, a_anItems: [], a_nFreeQuestTries: 999,
            a_nPaidQuestTries: 0, a_nMapLocationID: 0, a_nBotPlayerMaxEntryFee: 0,
            a_nMatchmakingTimeBeforeUsingBotPlayer: 0, a_anSpinningWheelPrices: wheelPrices,
            a_nMillisTillNextCoinBonus: 0, a_nMillisTillNextCashBonus: 0, a_nTotalTaskCompleted: 0, a_anTaskId: null!,
            a_anTaskSystemIndex: null!, a_nSpins: 0, a_nBronzeTournamentStarted: 0, a_nSilverTournamentStarted: 0,
            a_nGoldTournamentStarted: 0, a_nTotalUSDSpent: 0, a_nNineBallSingleHighScore: 0,
            a_nNineBallSingleHighestRack: 0, a_nNineBallSingleSecondsTillNextFree: 0, a_nNineBallsinglePaidTries: 0);
    }

    public void sendRequestCoinBonus() =>
        m_cLoungeCommunicatorCallback.coinBonusReceived(a_nAmount: 50, a_nMillisTillNextBonus: 5000);

    public void sendRequestBuyItem(long a_nItemID, int a_nValue, short a_nCurrency, float a_vCostFactor,
        float a_vAmountFactor, string? a_cPurchaseID = null) =>
        m_cLoungeCommunicatorCallback.itemBought(a_nItemID);

    public void sendGetLeaderboard(byte a_nLeaderboardType) =>
        m_cLoungeCommunicatorCallback.leaderboard(0, a_nLeaderboardType, 60_000_000, [], [], [], [], []);

    public long getCurrentLeaderboardID() => 0;

    public bool isConnectionOpen() => true;

    public bool isNiceExit() => false;

    // Ignored.
    public void addMessage(byte[] a_anMessage) { }
    public void setGameCommunicator(GameCommunicator_i? a_cGameCommunicator) { }
    public void process() { }
    public void handleMessage(byte[] a_anMessage) { }
    public void echoMessage(byte[] a_anMessage) { }
    public void sendHeartbeat() { }
    public void sendExit() { }
    public void sendCancelQuickPlay(int a_nHeadToHeadConfigurationID) { }
    public void sendMessageToGameServer(long a_nGameServerID, string a_cMatchingKey, byte[] a_anGameMessage) { }
    public void sendJoinTournament(int a_nTournamentConfigID) { }
    public void sendRequestRandomUsers(int xpRangeStart, int xpRangeEnd, int numUsers) { }
    public void sendRequestLeaveTournament() { }
    public void sendRequestAddFriend(long a_nFriendInternalID) { }
    public void sendUserStatus(byte a_nStatus) { }
    public void sendInitiateChallenge(long a_nUserProfileID, int a_nHead2HeadConfigID, int a_nTableID) { }
    public void sendRequestRemoveFriend(long a_nFriendInternalID) { }
    public void sendAbortChallenge() { }
    public void sendDeclineChallenge(long a_nChallengedUserID) { }
    public void sendAcceptChallenge(long a_nChallengedUserID) { }
    public void sendConfirmChallenge(bool a_bConfirmation) { }
    public void sendAddExternalFriends(short a_nPlatformID, string[] a_acExternalIDs) { }
    public void sendRequestUserProfile(long a_nUserProfileID) { }
    public void sendRequestUniqueFacebookPaymentID(int a_nItemID) { }
    public void sendCancelUniqueFacebookPaymentID(string a_cUniqueID) { }
    public void sendConnectPlatform(
        string a_cExternalID, short a_nPlatformID, string a_cDisplayName, string a_cNextTokenHash)
    { }
    public void sendUpdateExtendedTracking(string a_cColumnName, int a_nColumnDelta) { }
    public void sendSubmitScoreToLeaderboard(long a_nLeaderboardID, int a_nScore) { }
    public void sendRequestQuestPlay(long a_nLeaderboardID) { }
    public void sendRequestLeaderboardReward() { }
    public void sendRequestLegendaryTournamentTicket(int a_nConfigID) { }
    public void sendBotGameCompleted(
        bool a_bPlayerWon, int a_nHead2HeadConfigID, long a_nBotUserID, short a_nBallsPocketed, short a_nPotStreak)
    { }
    public void sendBotGameStarted(int a_nHead2HeadConfigID) { }
    public void sendConnectAccountLogin(
        int a_nProtocolVersion, long a_nUserProfileID, string a_cExternalID, short a_nPlatformID,
        string a_cDisplayName)
    { }
    public void sendSetMapLocation(int a_nMapLocationID) { }
    public void sendSpinUp() { }
    public void sendClaimSpin(int a_nFactor) { }
    public void sendHeartbeatTimeoutLevel(byte a_nHeartbeatTimeoutLevel) { }
    public void sendRequestOtherUsersWallet(long a_nUserProfileID) { }
    public void sendRequestCashBonus() { }
    public void sendRequestSpinningWheelBonus() { }
    public void sendRequestSetClaimedFreeBronzeTournamentTicket(bool a_bHasClaimedTicket) { }
    public void sendRequestFreeNineBallSinglePlay() { }
    public void sendRequestPaidNineBallSinglePlay() { }
    public void sendRequestNineBallSingleConfig() { }
    public void sendSetNineBallSingleHighScore(int a_nScore, int a_nRack) { }
    public void sendGetNineBallSingleHighScore() { }
    public void sendGetNineBallSingleRewardSet() { }
    public void requestSpinWheelConfig() { }
    public void sendGetLadder(string a_cLadderName, int a_nStartPos, int a_nStopPos) { }
    public void sendAddLadderScore(string a_cLadderName, int a_nScore) { }
    public void sendGetLadderScoreAndRank(string a_cLadderName, long a_nUserProfileID) { }
    public void claimLiveEventTournamentInboxWinnings(string a_cLadderName) { }
    public void connectionOpen(long a_nUserProfileID) { }
    public void connectionClose() { }
    public void connectionError() { }
    public void gracefulReconnect() { }
    public void disconnect(byte a_nReason) { }
    public void flush() { }
    public void sendRequestQuickPlay(int a_nHeadToHeadConfigurationID) { }
    public void sendUpdateSkillPoints(
        int a_nPowerSkillPoints, int a_nSpinSkillPoints, int a_nAccuracySkillPoints, int a_nXPSkillPoints,
        int a_nTotalSkillPoints)
    { }
    public void sendSetMapUnlockCounter(int a_nMapUnlockCounter) { }
    public void sendSetLeaderboardToken(string a_cLeaderboardToken) { }
    public void sendLootPayload(LootBoxContentsPayload a_cPayload) { }
}
