/*
 * Declares the requests to the lounge server together with the entry points that feed its client.
 * Incoming bytes are put in the queue by addMessage and decoded one message at a time by process,
 * so the owner has to keep calling process for answers to appear. In LoungeCommunicator a request
 * is built under a lock and relayed through the dispatcher, and the results surface on
 * LoungeCommunicatorCallback_i. Few answers repeat the whole request, so callers have to remember
 * what they asked for.
 */
namespace Vantorra.Client.Protocol;

/// <summary>
/// Everything that the game asks of the lounge server. A request never waits and reports nothing: answers and
/// refusals arrive later as events of <see cref="MessagePropegator2"/>.
/// </summary>
public interface LoungeCommunicator_i
{
    // The queue, the connection and game-server traffic
    void addMessage(byte[] a_anMessage);
    /// <summary>
    /// Null detaches the finished match; the next game-server message then makes the client ask its
    /// callback for a new communicator.
    /// </summary>
    void setGameCommunicator(GameCommunicator_i? a_cGameCommunicator);
    /// <summary>
    /// Takes at most one message per call and does nothing on an empty queue, so three waiting
    /// messages need three calls.
    /// </summary>
    void process();
    /// <summary>
    /// Decodes at once and passes by the queue. Call it on the thread that runs process, or two
    /// decodings could share one reader.
    /// </summary>
    void handleMessage(byte[] a_anMessage);
    void echoMessage(byte[] a_anMessage);
    /// <summary>
    /// Also called by the client itself to answer a heartbeat from the server.
    /// </summary>
    void sendHeartbeat();
    /// <summary>
    /// Marks the exit as intended before sending, so that even an immediate close is read as our
    /// own. It doesn't close the connection.
    /// </summary>
    void sendExit();
    void sendMessageToGameServer(long a_nGameServerID, string a_cMatchingKey, byte[] a_anGameMessage);
    void sendHeartbeatTimeoutLevel(byte a_nHeartbeatTimeoutLevel);
    /// <summary>
    /// Returns a stored value and sends nothing to the server.
    /// </summary>
    long getCurrentLeaderboardID();
    bool isConnectionOpen();
    /// <summary>
    /// Resets the nice-exit mark of the previous connection before the callback is told.
    /// </summary>
    void connectionOpen(long a_nUserProfileID);
    void connectionClose();
    void connectionError();
    bool isNiceExit();
    /// <summary>
    /// Only sets the mark that isNiceExit returns: nothing is sent, and closing the connection is
    /// left to the caller.
    /// </summary>
    void gracefulReconnect();
    /// <summary>
    /// Tells the callback first and closes the dispatcher's connection afterwards.
    /// </summary>
    void disconnect(byte a_nReason);
    void connectionStatus(byte a_nReason);
    void flush();

    // Login, account and service requests
    void sendLogin(
        short a_nResolutionX, short a_nResolutionY, byte a_nDeviceID, string a_cUserAgent, string? a_cClientIP,
        int a_nClientVersion, int a_nMapLocationID);
    void sendUserStatus(byte a_nStatus);
    /// <param name="a_cNextTokenHash">The hash of the token that the link login will bring, which proves it ours.</param>
    void sendConnectPlatform(string a_cExternalID, short a_nPlatformID, string a_cDisplayName, string a_cNextTokenHash);
    /// <summary>
    /// Takes a difference to apply to the column, not its new value.
    /// </summary>
    void sendUpdateExtendedTracking(string a_cColumnName, int a_nColumnDelta);
    void sendConnectAccountLogin(
        int a_nProtocolVersion, long a_nUserProfileID, string a_cExternalID, short a_nPlatformID,
        string a_cDisplayName);
    void sendSetMapLocation(int a_nMapLocationID);
    void sendRequestCheat(int a_nKey, int a_nAmount);
    void sendInstallationViaInvitation(long a_nInviterID);
    /// <summary>
    /// The answer comes back through the serverTimestamp event, with nothing in it to tell two open
    /// requests apart.
    /// </summary>
    void requestServerTimestamp();
    void sendAnalytics(string a_cClientVersion, string a_cAction, string a_cOptional);

    // Matchmaking, tournament and challenge requests
    void sendRequestQuickPlay(
        int a_nHeadToHeadConfigurationID, string? a_cLeaderboardName, int a_nOverrideEntryFee,
        short a_nOverrideCurrencyID, int a_nReplayingFromStreak);
    void sendCancelQuickPlay(int a_nHeadToHeadConfigurationID);
    void sendJoinTournament(int a_nTournamentConfigID);
    /// <summary>
    /// Takes no id, unlike the join request, so the caller can't choose which tournament to leave.
    /// </summary>
    void sendRequestLeaveTournament();
    void sendInitiateChallenge(long a_nUserProfileID, int a_nHead2HeadConfigID, int a_nTableID);
    void sendAbortChallenge();
    void sendDeclineChallenge(long a_nChallengedUserID);
    void sendAcceptChallenge(long a_nChallengedUserID);
    /// <summary>
    /// One method for both answers: pass false to refuse. The challenge itself is not named.
    /// </summary>
    void sendConfirmChallenge(bool a_bConfirmation);
    void sendRequestLegendaryTournamentTicket(int a_nConfigID);
    void sendBotGameCompleted(
        bool a_bPlayerWon, int a_nHead2HeadConfigID, long a_nBotUserID, short a_nBallsPocketed, short a_nPotStreak);
    void sendBotGameStarted(int a_nHead2HeadConfigID);
    void sendRequestHasClaimedFreeBronzeTournamentTicket();
    void sendRequestSetClaimedFreeBronzeTournamentTicket(bool a_bHasClaimedTicket);

    // Friend and player requests
    void sendRequestRandomUsers(int xpRangeStart, int xpRangeEnd, int numUsers);
    void sendRequestAddFriend(long a_nFriendInternalID);
    void sendRequestRemoveFriend(long a_nFriendInternalID);
    /// <summary>
    /// One platform per call, so friends from two platforms take two calls.
    /// </summary>
    void sendAddExternalFriends(short a_nPlatformID, string[] a_acExternalIDs);
    void sendRequestUserProfile(long a_nUserProfileID);
    void sendRequestOtherUsersWallet(long a_nUserProfileID);
    void sendRequestPeekUserStatus(long a_nUserProfileID);
    void sendRequestGetCityMapUsers(int a_nUsersToGet, int a_nMinXP);
    /// <summary>
    /// Tracking goes on until the matching untrack request, whereas sendRequestPeekUserStatus asks
    /// once.
    /// </summary>
    void sendRequestTrackUserStatus(long a_nUserProfileID);
    void sendRequestUntackUserStatus(long a_nUserProfileID);
    void sendPeekEquippedCue(long a_nUserProfileID);
    /// <summary>
    /// The first id is the player who asked and the second is the cue. Both are longs, so the
    /// compiler won't catch a swap.
    /// </summary>
    void sendEquippedCue(long a_nRequestingUserProfileID, long a_nEquippedCueID);

    // Wallet, shop, wheel, task and loot requests
    void sendRequestCoinBonus();
    /// <param name="a_cPurchaseID">Names a purchase that may be asked for again; the server makes it only once.</param>
    void sendRequestBuyItem(long a_nItemID, int a_nValue, short a_nCurrency, float a_vCostFactor,
        float a_vAmountFactor, string? a_cPurchaseID = null);
    /// <summary>
    /// The item id is an int here but a long in sendRequestBuyItem.
    /// </summary>
    void sendRequestUniqueFacebookPaymentID(int a_nItemID);
    void sendCancelUniqueFacebookPaymentID(string a_cUniqueID);
    void sendSpinUp();
    void sendClaimSpin(int a_nFactor);
    void sendRequestCashBonus();
    void sendRequestSpinningWheelBonus();
    void sendRequestSetTask(int a_nTotalTaskCompleted, int a_nIndex, int a_nTaskId, int a_nTaskSystemIndex);
    void sendRequestAwardCurrency(short a_nCurrencyID, int a_nAmount, int a_nCheckSum);
    void sendRequestRollSpinningWheel();
    void sendRequestChangeSpins(int a_nDeltaSpins);
    void sendRequestReduceSpinningWheelTime(int a_nSeconds);
    void requestSpinWheelConfig();
    /// <summary>
    /// The loot box id may be null, for contents that belong to no identified box.
    /// </summary>
    void sendLootPayload(LootBoxContentsPayload a_cPayload, string? a_cOptionalLootboxID);

    // Minigame, quest, leaderboard and live-event requests
    void sendGetLeaderboard(byte a_nLeaderboardType);
    void sendSubmitScoreToLeaderboard(long a_nLeaderboardID, int a_nScore);
    void sendRequestQuestPlay(long a_nLeaderboardID);
    void sendRequestLeaderboardReward();
    void requestGetLuckyShotRewardSet(int a_nRings);
    void requestGetLuckyShotLevelData();
    /// <summary>
    /// True pays with a free coin, false with a paid one; updateNumberOfLuckyCoins reports the two
    /// counts separately.
    /// </summary>
    void requestLuckyShotPlay(bool a_bUseFreeLuckyCoin);
    void sendRequestFreeNineBallSinglePlay();
    void sendRequestPaidNineBallSinglePlay();
    void sendRequestNineBallSingleConfig();
    void sendSetNineBallSingleHighScore(int a_nScore, int a_nRack);
    void sendGetNineBallSingleHighScore();
    void sendGetNineBallSingleRewardSet();
    /// <summary>
    /// Start and stop are positions in the ladder, not a start and a count.
    /// </summary>
    void sendGetLadder(string a_cLadderName, int a_nStartPos, int a_nStopPos);
    void sendAddLadderScore(string a_cLadderName, int a_nScore);
    void sendGetLadderScoreAndRank(string a_cLadderName, long a_nUserProfileID);
    void sendRequestStartLiveEventLeaderboardVsBot(
        string a_cLadderName, bool a_bReplayingLastLoss, int a_nReplayingFromStreak);
    /// <summary>
    /// The result comes before the ladder name, the reverse of the start request above.
    /// </summary>
    void sendLiveEventLeaderboardBotResult(bool a_bHumanWon, string a_cLadderName);
    void sendGetPotSize(string a_cLadderName);
    /// <summary>
    /// The outcome arrives in the callback method of the same name as a bare bool, so the caller
    /// must remember which ladder it claimed.
    /// </summary>
    void claimLiveEventTournamentInboxWinnings(string a_cLadderName);
}
