/*
 * Refuses lounge requests by throwing NotSupportedException. Each body throws what NeedsServer
 * builds; the compiler fills its argument with the calling member's name, so sendExit gives
 * "sendExit needs a lounge server." Nothing is queued, sent or reported to the callback. Public
 * members refuse on the class and the interface alike, while explicit members are reachable only
 * through a LoungeCommunicator_i reference. Many explicit ones share their name with a public
 * method that answers or ignores the request, so the type of the reference decides which one runs.
 */
using System.Runtime.CompilerServices;

namespace Vantorra.Client.Protocol;

public sealed partial class LoungeDummyCommunicator
{
    // A deliberate refusal, not work left to do: without a server these requests have nothing that could answer them.
    static NotSupportedException NeedsServer([CallerMemberName] string request = "") =>
        new($"{request} needs a lounge server.");

    // Refused however they are called.
    public void sendRequestSetTask(int a_nTotalTaskCompleted, int a_nIndex, int a_nTaskId, int a_nTaskSystemIndex) =>
        throw NeedsServer();
    /// <summary>
    /// NeedsServer returns the exception instead of throwing it, so the throw stands in each member
    /// and even those with a return type can use this short body. The argument must stay left out:
    /// a helper placed in between would put its own name in the message.
    /// </summary>
    public void sendRequestAwardCurrency(short a_nCurrencyID, int a_nAmount, int a_nCheckSum) => throw NeedsServer();
    public void sendRequestPeekUserStatus(long a_nUserProfileID) => throw NeedsServer();
    /// <summary>
    /// The login reply lists wheel prices, but a roll has no fixed answer: it throws before any
    /// callback is made.
    /// </summary>
    public void sendRequestRollSpinningWheel() => throw NeedsServer();
    public void sendRequestChangeSpins(int a_nDeltaSpins) => throw NeedsServer();
    public void sendRequestReduceSpinningWheelTime(int a_nSeconds) => throw NeedsServer();
    public void sendRequestGetCityMapUsers(int a_nUsersToGet, int a_nMinXP) => throw NeedsServer();
    public void sendRequestCheat(int a_nKey, int a_nAmount) => throw NeedsServer();
    public void sendInstallationViaInvitation(long a_nInviterID) => throw NeedsServer();
    public void sendRequestTrackUserStatus(long a_nUserProfileID) => throw NeedsServer();
    public void sendRequestUntackUserStatus(long a_nUserProfileID) => throw NeedsServer();
    /// <summary>
    /// Throws instead of answering, so the caller learns nothing about the ticket. The matching
    /// setter, sendRequestSetClaimedFreeBronzeTournamentTicket, differs: it is ignored on the class
    /// and refused only through the interface.
    /// </summary>
    public void sendRequestHasClaimedFreeBronzeTournamentTicket() => throw NeedsServer();
    public void requestGetLuckyShotRewardSet(int a_nRings) => throw NeedsServer();
    public void requestGetLuckyShotLevelData() => throw NeedsServer();
    public void requestLuckyShotPlay(bool a_bUseFreeLuckyCoin) => throw NeedsServer();
    public void requestServerTimestamp() => throw NeedsServer();
    /// <summary>
    /// Even a report that expects no answer throws, so code that logs through this client must be
    /// ready for the exception.
    /// </summary>
    public void sendAnalytics(string a_cClientVersion, string a_cAction, string a_cOptional) => throw NeedsServer();
    /// <summary>
    /// Only this two-parameter overload refuses. The static one that takes just a payload does
    /// nothing, so sendLootPayload(p) returns quietly while sendLootPayload(p, null) throws.
    /// </summary>
    public void sendLootPayload(LootBoxContentsPayload a_cPayload, string? a_cOptionalLootboxID) => throw NeedsServer();
    public void sendPeekEquippedCue(long a_nUserProfileID) => throw NeedsServer();
    public void sendEquippedCue(long a_nRequestingUserProfileID, long a_nEquippedCueID) => throw NeedsServer();
    /// <summary>
    /// Live event games against a bot are refused on the class too, both here and for their result,
    /// whereas sendBotGameStarted and sendBotGameCompleted are ignored there.
    /// </summary>
    public void sendRequestStartLiveEventLeaderboardVsBot(
        string a_cLadderName, bool a_bReplayingLastLoss, int a_nReplayingFromStreak) =>
        throw NeedsServer();
    public void sendLiveEventLeaderboardBotResult(bool a_bHumanWon, string a_cLadderName) => throw NeedsServer();
    public void sendGetPotSize(string a_cLadderName) => throw NeedsServer();
    /// <summary>
    /// Unlike connectionOpen, connectionClose and connectionError, which the class ignores, this
    /// notice throws on both routes.
    /// </summary>
    public void connectionStatus(byte a_nReason) => throw NeedsServer();

    // Refused through the interface only.
    void LoungeCommunicator_i.addMessage(byte[] a_anMessage) => throw NeedsServer();
    /// <summary>
    /// The public setGameCommunicator is static, and a static method cannot implement an instance
    /// member of an interface, so the interface binds to this one. Detaching with null is refused
    /// as well.
    /// </summary>
    void LoungeCommunicator_i.setGameCommunicator(GameCommunicator_i? a_cGameCommunicator) => throw NeedsServer();
    /// <summary>
    /// ProcessLoungeCommunicatorScript calls process on an interface reference, so a dummy assigned
    /// to it arrives here and not in the empty static method. The script skips the call only while
    /// its communicator is null.
    /// </summary>
    void LoungeCommunicator_i.process() => throw NeedsServer();
    void LoungeCommunicator_i.handleMessage(byte[] a_anMessage) => throw NeedsServer();
    void LoungeCommunicator_i.echoMessage(byte[] a_anMessage) => throw NeedsServer();
    void LoungeCommunicator_i.sendHeartbeat() => throw NeedsServer();
    /// <summary>
    /// Wins over the public sendLogin for interface calls, although the signatures match:
    /// ((LoungeCommunicator_i)dummy).sendLogin(...) throws and loungeLoginOK is not called.
    /// Deleting this member would still compile, but would silently bind the interface to the
    /// public method and its fixed reply.
    /// </summary>
    void LoungeCommunicator_i.sendLogin(
        short a_nResolutionX, short a_nResolutionY, byte a_nDeviceID, string a_cUserAgent, string? a_cClientIP,
        int a_nClientVersion, int a_nMapLocationID) =>
        throw NeedsServer();
    void LoungeCommunicator_i.sendExit() => throw NeedsServer();
    /// <summary>
    /// Takes five parameters, while the ignoring static method of this name takes only the
    /// configuration ID, so the two are separate overloads and not two routes to one signature.
    /// </summary>
    void LoungeCommunicator_i.sendRequestQuickPlay(
        int a_nHeadToHeadConfigurationID, string? a_cLeaderboardName, int a_nOverrideEntryFee,
        short a_nOverrideCurrencyID, int a_nReplayingFromStreak) =>
        throw NeedsServer();
    void LoungeCommunicator_i.sendCancelQuickPlay(int a_nHeadToHeadConfigurationID) => throw NeedsServer();
    void LoungeCommunicator_i.sendMessageToGameServer(
        long a_nGameServerID, string a_cMatchingKey, byte[] a_anGameMessage) =>
        throw NeedsServer();
    void LoungeCommunicator_i.sendJoinTournament(int a_nTournamentConfigID) => throw NeedsServer();
    void LoungeCommunicator_i.sendRequestRandomUsers(int xpRangeStart, int xpRangeEnd, int numUsers) =>
        throw NeedsServer();
    void LoungeCommunicator_i.sendRequestLeaveTournament() => throw NeedsServer();
    /// <summary>
    /// Hides the public version from interface callers: on the class the request reports a bonus of
    /// 50, here it throws and coinBonusReceived is not called.
    /// </summary>
    void LoungeCommunicator_i.sendRequestCoinBonus() => throw NeedsServer();
    void LoungeCommunicator_i.sendRequestAddFriend(long a_nFriendInternalID) => throw NeedsServer();
    void LoungeCommunicator_i.sendUserStatus(byte a_nStatus) => throw NeedsServer();
    void LoungeCommunicator_i.sendInitiateChallenge(long a_nUserProfileID, int a_nHead2HeadConfigID, int a_nTableID) =>
        throw NeedsServer();
    void LoungeCommunicator_i.sendRequestRemoveFriend(long a_nFriendInternalID) => throw NeedsServer();
    void LoungeCommunicator_i.sendAbortChallenge() => throw NeedsServer();
    void LoungeCommunicator_i.sendDeclineChallenge(long a_nChallengedUserID) => throw NeedsServer();
    void LoungeCommunicator_i.sendAcceptChallenge(long a_nChallengedUserID) => throw NeedsServer();
    void LoungeCommunicator_i.sendConfirmChallenge(bool a_bConfirmation) => throw NeedsServer();
    void LoungeCommunicator_i.sendAddExternalFriends(short a_nPlatformID, string[] a_acExternalIDs) =>
        throw NeedsServer();
    /// <summary>
    /// Throws before itemBought could be called, so no purchase is reported. The null default for
    /// the purchase ID belongs to the public method and plays no part in interface calls.
    /// </summary>
    void LoungeCommunicator_i.sendRequestBuyItem(long a_nItemID, int a_nValue, short a_nCurrency,
        float a_vCostFactor, float a_vAmountFactor, string? a_cPurchaseID) =>
        throw NeedsServer();
    void LoungeCommunicator_i.sendRequestUserProfile(long a_nUserProfileID) => throw NeedsServer();
    void LoungeCommunicator_i.sendRequestUniqueFacebookPaymentID(int a_nItemID) => throw NeedsServer();
    void LoungeCommunicator_i.sendCancelUniqueFacebookPaymentID(string a_cUniqueID) => throw NeedsServer();
    void LoungeCommunicator_i.sendConnectPlatform(
        string a_cExternalID, short a_nPlatformID, string a_cDisplayName, string a_cNextTokenHash) =>
        throw NeedsServer();
    void LoungeCommunicator_i.sendUpdateExtendedTracking(string a_cColumnName, int a_nColumnDelta) =>
        throw NeedsServer();
    /// <summary>
    /// As with login, the public method that answers with an empty leaderboard is bypassed here.
    /// </summary>
    void LoungeCommunicator_i.sendGetLeaderboard(byte a_nLeaderboardType) => throw NeedsServer();
    void LoungeCommunicator_i.sendSubmitScoreToLeaderboard(long a_nLeaderboardID, int a_nScore) => throw NeedsServer();
    void LoungeCommunicator_i.sendRequestQuestPlay(long a_nLeaderboardID) => throw NeedsServer();
    void LoungeCommunicator_i.sendRequestLeaderboardReward() => throw NeedsServer();
    void LoungeCommunicator_i.sendRequestLegendaryTournamentTicket(int a_nConfigID) => throw NeedsServer();
    void LoungeCommunicator_i.sendBotGameCompleted(
        bool a_bPlayerWon, int a_nHead2HeadConfigID, long a_nBotUserID, short a_nBallsPocketed, short a_nPotStreak) =>
        throw NeedsServer();
    void LoungeCommunicator_i.sendBotGameStarted(int a_nHead2HeadConfigID) => throw NeedsServer();
    void LoungeCommunicator_i.sendConnectAccountLogin(
        int a_nProtocolVersion, long a_nUserProfileID, string a_cExternalID, short a_nPlatformID,
        string a_cDisplayName) =>
        throw NeedsServer();
    void LoungeCommunicator_i.sendSetMapLocation(int a_nMapLocationID) => throw NeedsServer();
    void LoungeCommunicator_i.sendSpinUp() => throw NeedsServer();
    void LoungeCommunicator_i.sendClaimSpin(int a_nFactor) => throw NeedsServer();
    void LoungeCommunicator_i.sendHeartbeatTimeoutLevel(byte a_nHeartbeatTimeoutLevel) => throw NeedsServer();
    void LoungeCommunicator_i.sendRequestOtherUsersWallet(long a_nUserProfileID) => throw NeedsServer();
    void LoungeCommunicator_i.sendRequestCashBonus() => throw NeedsServer();
    void LoungeCommunicator_i.sendRequestSpinningWheelBonus() => throw NeedsServer();
    void LoungeCommunicator_i.sendRequestSetClaimedFreeBronzeTournamentTicket(bool a_bHasClaimedTicket) =>
        throw NeedsServer();
    void LoungeCommunicator_i.sendRequestFreeNineBallSinglePlay() => throw NeedsServer();
    void LoungeCommunicator_i.sendRequestPaidNineBallSinglePlay() => throw NeedsServer();
    void LoungeCommunicator_i.sendRequestNineBallSingleConfig() => throw NeedsServer();
    void LoungeCommunicator_i.sendSetNineBallSingleHighScore(int a_nScore, int a_nRack) => throw NeedsServer();
    void LoungeCommunicator_i.sendGetNineBallSingleHighScore() => throw NeedsServer();
    void LoungeCommunicator_i.sendGetNineBallSingleRewardSet() => throw NeedsServer();
    void LoungeCommunicator_i.requestSpinWheelConfig() => throw NeedsServer();
    /// <summary>
    /// Throws instead of returning a marker value; the static method of this name returns 0.
    /// </summary>
    long LoungeCommunicator_i.getCurrentLeaderboardID() => throw NeedsServer();
    /// <summary>
    /// The check itself throws, so interface code cannot use it to find out whether other requests
    /// would work. Asked on the class, the answer is true.
    /// </summary>
    bool LoungeCommunicator_i.isConnectionOpen() => throw NeedsServer();
    void LoungeCommunicator_i.connectionOpen(long a_nUserProfileID) => throw NeedsServer();
    void LoungeCommunicator_i.connectionClose() => throw NeedsServer();
    void LoungeCommunicator_i.connectionError() => throw NeedsServer();
    bool LoungeCommunicator_i.isNiceExit() => throw NeedsServer();
    void LoungeCommunicator_i.gracefulReconnect() => throw NeedsServer();
    /// <summary>
    /// Teardown is refused like the rest: cleanup code that calls disconnect and then flush through
    /// the interface stops at the first unless it catches the exception.
    /// </summary>
    void LoungeCommunicator_i.disconnect(byte a_nReason) => throw NeedsServer();
    void LoungeCommunicator_i.flush() => throw NeedsServer();
}
