/*
 * Defines the listener that LoungeCommunicator is given at construction and reports to; it may be
 * null, and then the events go nowhere. A server message is queued, decoded by process and handed
 * over here as plain values, so a slow handler holds up the decoding. The connection events skip
 * that queue and run on whichever thread reports them. Apart from getGameCommunicator nothing
 * returns a value, so a handler that wants to answer must send a request through
 * LoungeCommunicator_i.
 */
namespace Vantorra.Client.Protocol;

/// <summary>Receives the decoded lounge messages, one call each, and the connection's events.</summary>
public interface LoungeCommunicatorCallback_i
{
    /// <summary>Asked when a game server's message arrives and no match has registered its client.</summary>
    GameCommunicator_i? getGameCommunicator();

    // Login and connection
    void loungeLoginOK(
        string a_cDisplayName, int a_nXP, int a_nMillisTillNextBonus, long[] a_anItems, int a_nFreeQuestTries,
        int a_nPaidQuestTries, int a_nMapLocationID, int a_nBotPlayerMaxEntryFee,
        int a_nMatchmakingTimeBeforeUsingBotPlayer, int[] a_anSpinningWheelPrices, int a_nMillisTillNextCoinBonus,
        int a_nMillisTillNextCashBonus, int a_nTotalTaskCompleted, int[] a_anTaskId, int[] a_anTaskSystemIndex,
        int a_nSpins, int a_nBronzeTournamentStarted, int a_nSilverTournamentStarted, int a_nGoldTournamentStarted,
        int a_nTotalUSDSpent, int a_nNineBallSingleHighScore, int a_nNineBallSingleHighestRack,
        int a_nNineBallSingleSecondsTillNextFree, int a_nNineBallsinglePaidTries);
    /// <summary>
    /// The reason is the byte as read from the wire, with no mapping to an enum on the way.
    /// </summary>
    void loungeLoginFailed(byte a_nReason);
    void echoReceived(byte[] a_anData);
    void scheduledMaintenance(long a_nMillisToMaintenance);
    /// <summary>
    /// A false a_bBonus can also mean that the server left the field out. The decoder passes both
    /// arguments by name, so renaming a parameter here breaks that call.
    /// </summary>
    void connectPlatformOK(bool a_bReconnect, bool a_bBonus);
    void connectPlatformFailed();
    /// <summary>
    /// The number is passed on exactly as received, with no conversion to a date type or to local
    /// time.
    /// </summary>
    void serverTimestamp(long a_nServerTimestamp);
    /// <summary>
    /// The nice-exit flag is cleared just before this call, so a close that follows counts as a
    /// drop unless an exit is announced again.
    /// </summary>
    void connectionOpen(long a_nUserProfileID);
    /// <summary>
    /// Carries no cause. A handler can ask isNiceExit, which this event leaves unchanged, to tell
    /// an announced exit from a drop.
    /// </summary>
    void connectionClose();
    void connectionError();
    /// <summary>
    /// Runs before the dispatcher is closed. An exception thrown by the handler would leave
    /// disconnect early and skip that close.
    /// </summary>
    void disconnect(byte a_nByte);
    /// <summary>
    /// Only a report: unlike disconnect, it closes nothing.
    /// </summary>
    void connectionStatus(byte a_nReason);

    // Matchmaking, tournaments and challenges
    void launchQuickPlay(
        long a_nGameServerID, int a_nHead2HeadConfigID, string a_cMatchingKey, long a_nOpponentID,
        string a_cOpponentExternalID, short a_nPlatformID, string a_cOpponentDisplayName, int a_nOpponentLevel,
        int a_nOpponentProgression);
    /// <summary>
    /// Brings a reason but no tournament id, so the handler has to remember which join request it
    /// belongs to.
    /// </summary>
    void joinTournamentDenied(byte a_nReason);
    void failedToStartTournament(byte a_nReason);
    /// <summary>
    /// Filled seats come first and the total second: 3, 8 is three seats of eight. Both are bytes,
    /// so swapped arguments would still compile.
    /// </summary>
    void updateTournamentFillProgress(byte a_nFilledSeats, byte a_nTotalSeats);
    void removalFromTournamentResult(bool a_bSuccessed);
    /// <summary>
    /// The players arrive as six separate arrays, to be read by a shared index. The signature
    /// doesn't hold their lengths equal. The string id names this tournament, while the int is the
    /// id of its configuration.
    /// </summary>
    void tournamentStarted(
        string a_cTournamentID, int a_nTournamentConfigID, long[] a_anUserProfileIDs, string[] a_acExternalUserIDs,
        short[] a_anPlatformIDs, string[] a_acDisplayNames, int[] a_anLevels, int[] a_anProgressions);
    /// <summary>
    /// In this and the next three events the method itself tells the state, and the tournament id
    /// with the game id tells which game it concerns.
    /// </summary>
    void tournamentGameStateEmpty(string a_cTournamentID, int a_nTournamentGameID);
    void tournamentGameStateReserved(string a_cTournamentID, int a_nTournamentGameID, long[] a_anUserProfileIDs);
    void tournamentGameStatePlaying(
        string a_cTournamentID, int a_nTournamentGameID, long[] a_anUserProfileIDs, int[] a_anScores);
    /// <summary>
    /// The winner is given as a profile id, not as an index into the arrays, so the handler must
    /// look it up there to find the score.
    /// </summary>
    void tournamentGameStateResolved(
        string a_cTournamentID, int a_nTournamentGameID, long a_nWinnerID, long[] a_anUserProfileIDs,
        int[] a_anScores);
    /// <summary>
    /// The amount comes without a currency id, unlike the amount in updateWallet.
    /// </summary>
    void tournamentOver(string a_cTournamentID, long a_nWinnerID, int a_nAmount);
    /// <summary>
    /// The server id and matching key are what sendMessageToGameServer takes as its first two
    /// arguments, so keep them for the match. The game id is a long here but an int in the
    /// game-state events above.
    /// </summary>
    void launchTournamentMatch(
        long a_nGameServerID, long a_nGameID, string a_cMatchingKey, string a_cTournamentID,
        int a_nTournamentConfigID);
    void challengeDeclined(long a_nUserProfileID, byte a_nReason);
    /// <summary>
    /// Nothing is returned to the server from here: the answer leaves later through
    /// sendAcceptChallenge or sendDeclineChallenge, both of which need a user id.
    /// </summary>
    void incomingChallenge(
        long a_nUserProfileID, string a_cDisplayName, string a_cExternalID, short a_nPlatformID, int a_nLevel,
        int a_nHead2HeadConfigID, int a_nTableID);
    void challengeAborted(long a_nUserProfileID);
    void confirmChallenge(long a_nUserProfileID);
    /// <summary>
    /// Unlike launchQuickPlay it brings no opponent details, so those must already be known from
    /// elsewhere.
    /// </summary>
    void launchHead2HeadGame(long a_nGameServerID, int a_nHead2HeadConfigID, string a_cMatchingKey);
    void head2HeadGameFailed();
    void cancelQuickPlayResult(bool a_bSuccess);
    void legendaryTournamentTicket(bool a_bHasTicket, int a_nConfigID, int a_nCounter, int a_nWins, int a_nLosses);
    void hasClaimedFreeBronzeTournamentTicket(bool a_bHasAlreadyClaimedTicket);

    // Wallet, progression, shop and payments
    void updateWallet(int a_nChange, short a_nCurrencyID);
    /// <summary>
    /// Carries balances, where updateWallet carries a change. With a balance of 500, a change of 20
    /// leads to 520, while a new balance of 20 replaces the 500.
    /// </summary>
    void wallet(short[] a_anCurrencyIDs, int[] a_anBalance);
    void coinBonusDenied(int a_nMillisTillNextBonus);
    /// <summary>
    /// Amount first, waiting time second. Both are ints, so the compiler won't notice an exchange.
    /// </summary>
    void coinBonusReceived(int a_nAmount, int a_nMillisTillNextBonus);
    void itemBought(long a_nItemID);
    /// <summary>
    /// Names neither the item nor the purchase id, so the caller has to keep track of the purchase
    /// that is pending.
    /// </summary>
    void buyItemFailed(byte nReason);
    /// <summary>
    /// This string is the key of the whole payment: the three payment events below repeat it, and
    /// sendCancelUniqueFacebookPaymentID takes it.
    /// </summary>
    void uniqueFacebookIdCreated(string a_cUniqueID);
    void facebookPaymentFulfilled(string a_cUniqueID, int a_nCoinsAdded, short a_nCurrencyID);
    void facebookPaymentChargeback(string a_cUniqueID, int a_nCoinsSubtracted, short a_nCurrencyID);
    void facebookPaymentFailed(string a_cUniqueID);
    /// <summary>
    /// Mixes two kinds of number: the XP is the new total and the coins are a difference.
    /// </summary>
    void updateXP(int a_nNewXP, int a_nDeltaCoins, long a_nGameID);
    /// <summary>
    /// Check a_bSuccess before using the arrays; the user id tells whose request is being answered.
    /// </summary>
    void otherUsersWallet(long a_nUserID, bool a_bSuccess, short[] a_anCurrencyID, int[] a_anValues);
    void cashBonusDenied(int a_nMillisTillNextBonus);
    void cashBonusGranted(int a_nAmount, int a_nMillisTillNextBonus);
    void levelUpRewards(LevelUpReward a_cMostRecentLevelUpReward, LevelUpReward[] a_cLevelUpRewards);

    // Players, friends and venues
    void friendsList(
        long[] a_anInternalIDs, string[] a_acExternalIDs, short[] a_anPlatformIDs, string[] a_acDisplayNames,
        byte[] a_anUserStatuses, int[] a_anTotalProgression);
    void userStatus(long a_nUserId, byte a_nStatus);
    /// <summary>
    /// One platform id covers the whole batch. The external ids come before the internal ones, the
    /// reverse of friendsList.
    /// </summary>
    void externalFriendsAdded(short a_nPlatformID, string[] a_acExternalIDs, long[] a_anInternalIDs);
    /// <summary>
    /// Long runs of neighbouring ints make this call easy to get wrong, so match the arguments by
    /// name. The XP values don't stand together: eight-ball comes near the start, the other three
    /// much later. The last four ints are the same nine-ball record that loungeLoginOK carries.
    /// </summary>
    void userProfile(
        long a_nUserProfileID, string a_cDisplayName, int a_n8BallXP, int a_nNineBallGamesWon,
        int a_nNineBallGamesLost, string a_cExternalID, short a_nPlatformID, int a_nNineBallWinStreak,
        int a_nNineBallTournamentWins, int a_nNineBallTournaments, int a_nEightBallGamesWon, int a_nEightBallGamesLost,
        int a_nEightBallWinStreak, int a_nEightBallTournamentWins, int a_nEightBallTournaments,
        int a_nEightBallBallsPocketed, int a_nNineBallBallsPocketed, int a_nEightBallPotStreak,
        int a_nNineBallPotStreak, long a_nLastLoginTimestamp, int a_nFreeQuestTries, int a_nPaidQuestTries,
        int a_nBronzeTournamentWins, int a_nSilverTournamentWins, int a_nGoldTournamentWins, int a_n9BallXP,
        int a_nSnookerXP, int a_nChinese8BallXP, int a_nMapLocationID,
        Dictionary<int, int> a_cTrophyLocationCounterMap, int a_nHighestUnlockedLocation, int a_nMaxConcurrentTrophies,
        int a_nNineBallSingleHighScore, int a_nNineBallSingleHighestRack, int a_nNineBallSingleSecondsTillNextFree,
        int a_nNineBallsinglePaidTries);
    void userProfileFailed(long a_nUserProfileID);
    void randomUsers(
        long[] a_anInternalIDs, string[] a_acExternalIDs, short[] a_anPlatformIDs, string[] a_acDisplayNames,
        int[] a_anLevels, int[] a_anProgression);
    /// <summary>
    /// Each game has its own XP array here, while randomUsers gives one level and one progression
    /// array.
    /// </summary>
    void addMapUsers(
        long[] a_anInternalID, string[] a_acExternalID, short[] a_anPlatformID, string[] a_acDisplayName,
        int[] a_an8BallXP, int[] a_an9BallXP, int[] a_anSnookerXP, int[] a_anChinese8BallXP);
    /// <summary>
    /// The internal ids are all there is to go by, so a handler must store addMapUsers entries
    /// under that id.
    /// </summary>
    void removeMapUsers(long[] a_anInternalID);
    void cityMapUsers(
        long[] a_anUserProfileID, string[] a_acExternalID, short[] a_anPlatformID, string[] a_acDisplayName);
    /// <summary>
    /// One event serves both directions: a_bAdd is true for an added friend and false for a removed
    /// one.
    /// </summary>
    void addedOrRemovedAsFriendNotification(
        long a_nUserID, short a_nPlatformID, string a_cExternalID, string a_cDisplayName, bool a_bAdd);
    /// <summary>
    /// Five int arrays in a row, one column of the configuration each: the location index first,
    /// then win, loss, unlock and limit.
    /// </summary>
    void setLocationTrophyConfig(
        int[] a_anLocationIndex, int[] a_anTrophiesForWin, int[] a_anTrophiesForLoss, int[] a_anTrophiesToUnlock,
        int[] a_anTrophyLimit);
    void updateLocationTrophyCounter(int a_nLocationIndex, int a_nTrophies);
    /// <summary>
    /// The answer goes out through sendEquippedCue, which wants the profile id of the player who
    /// asked.
    /// </summary>
    void requestPeekEquippedCue(long a_nUserProfileID);
    void replyPeekEquippedCue(long a_nRequestingUserProfileID, long a_nEquippedCue);
    /// <summary>
    /// One friend as single values, followed by that friend's wallet as a pair of arrays, currency
    /// ids before amounts.
    /// </summary>
    void addFriend(
        long a_nInternalID, string a_cExternalID, short a_nPlatformID, string a_cDisplayName, byte a_nUserStatus,
        int a_nProgression, short[] a_anCurrencyIDs, int[] a_anAmounts);

    // Wheel, loot boxes and minigames
    void spinUpResponse(int a_nField, int a_nCoins);
    void spinningWheelDenied(int a_nMillisTillNextSpin);
    void spinningWheelGranted(int a_nMillisTillNextSpin);
    void rollSpinningWheelGranted(int a_nMillisTillNextSpin, int a_nSpinsLeft, int a_nField);
    /// <summary>
    /// Lacks the field that the granted event ends with, so a refusal gives no wheel position to
    /// stop at.
    /// </summary>
    void rollSpinningWheelDenied(int a_nMillisTillNextSpin, int a_nSpinsLeft);
    void updateMillisTillNextSpin(int a_nMillisTillNextSpin);
    void lootBoxAdded(long[] a_anItemID, int[] a_anAmount);
    void lootBoxOpened();
    /// <summary>
    /// Two tiers in parallel, free columns first and premium columns after them, each with its own
    /// ring numbers. The jagged arrays hold a list per entry, so loot box [i][j] goes with amount
    /// [i][j]. Look at a_bHasAnyData before the arrays.
    /// </summary>
    void rewardSet(
        bool a_bHasAnyData, int[] a_anRingNumber, long[][] a_anCuesToAdd, int[] a_anSoftCurrencyToAdd,
        int[] a_anHardCurrencyToAdd, int[] a_anBronzeTicketToAdd, int[] a_anSilverTicketToAdd,
        int[] a_anGoldTicketToAdd, int[] a_anLuckyCoinsToAdd, long[][] a_anLootBoxes, int[][] a_anLootBoxesAmount,
        int[] a_anPremiumRingNumber, long[][] a_anPremiumCuesToAdd, int[] a_anPremiumSoftCurrencyToAdd,
        int[] a_anPremiumHardCurrencyToAdd, int[] a_anPremiumBronzeTicketToAdd, int[] a_anPremiumSilverTicketToAdd,
        int[] a_anPremiumGoldTicketToAdd, int[] a_anPremiumLuckyCoinsToAdd, long[][] a_anPremiumLootBoxes,
        int[][] a_anPremiumLootBoxAmount);
    /// <summary>
    /// The level data may be null, so test for it as well as the flag.
    /// </summary>
    void luckyshotLevelData(bool a_bHasAnyData, byte[]? a_anLevelData);
    /// <summary>
    /// A long, whereas the other waiting times in this interface are ints.
    /// </summary>
    void millisTillNextFreeLuckyShot(long a_nMillisTillNextFreeClaim);
    void updateNumberOfLuckyCoins(int a_nFreeLuckyCoins, int a_nPaidLuckyCoins);
    void luckyShotPlayResult(bool a_bPlayGranted);
    void lootboxAlreadyOpened(string a_cOptionalLootboxID);
    void freeNineBallSinglePlayGranted();
    /// <summary>
    /// Counts in seconds, while the coin, cash and wheel events count in milliseconds: a wait of 90
    /// here would be 90000 there.
    /// </summary>
    void freeNineBallSinglePlayDenied(int a_nSecondsTillNextFreePlay);
    void paidNineBallSinglePlayGranted(int a_nRemainingPaidTries);
    void paidNineBallSinglePlayDenied();
    void nineBallSingleConfig(int a_nInitialTime, int a_nBonusTimeWindow, int[] a_anRackBonusTime, int a_nScorePerBall);
    /// <summary>
    /// Has the shape of rewardSet plus the score intervals of both tiers at the end. The premium
    /// loot amounts have a slightly different parameter name in the two methods, which matters for
    /// named arguments.
    /// </summary>
    void nineBallRewardSet(
        bool a_bHasAnyData, int[] a_anRingNumber, long[][] a_anCuesToAdd, int[] a_anSoftCurrencyToAdd,
        int[] a_anHardCurrencyToAdd, int[] a_anBronzeTicketToAdd, int[] a_anSilverTicketToAdd,
        int[] a_anGoldTicketToAdd, int[] a_anLuckyCoinsToAdd, long[][] a_anLootBoxes, int[][] a_anLootBoxesAmount,
        int[] a_anPremiumRingNumber, long[][] a_anPremiumCuesToAdd, int[] a_anPremiumSoftCurrencyToAdd,
        int[] a_anPremiumHardCurrencyToAdd, int[] a_anPremiumBronzeTicketToAdd, int[] a_anPremiumSilverTicketToAdd,
        int[] a_anPremiumGoldTicketToAdd, int[] a_anPremiumLuckyCoinsToAdd, long[][] a_anPremiumLootBoxes,
        int[][] a_anPremiumLootBoxesAmount, int[] a_anFreeRewardScoreIntervals, int[] a_anPremiumRewardScoreIntervals);
    void nineBallSingleHighScore(int a_nScore, int a_nRack);
    /// <summary>
    /// Each tier comes as an array of objects here, not as the parallel columns of the reward sets
    /// above.
    /// </summary>
    void spinWheelConfig(SpinWheelRewardSet[] a_acFreeRewardSet, SpinWheelRewardSet[] a_acPremiumRewardSet);

    // Quests, leaderboards, ladders and live events
    void leaderboard(
        long a_nLeaderboardID, byte a_nLeaderboardType, int a_nExpiresInSeconds, long[] a_anUserProfileID,
        string[] a_acExternalID, short[] a_anPlatformID, string[] a_acDisplayName, int[] a_anScore);
    void setActiveLeaderboard(long a_nLeaderboardID, byte a_nLeaderboardType, int a_nFreeQuestTries);
    void questPlayDenied(long a_nLeaderboardID, byte a_nReason);
    /// <summary>
    /// Free tries come before paid ones, and both are what is left, not what was used.
    /// </summary>
    void questPlayGranted(long a_nLeaderboardID, int a_nFreeQuestTriesLeft, int a_nPaidQuestTriesLeft);
    void leaderboardRewards(byte[] anLeaderboardType, int[] anDaysOrWeeksAgo, int[] anRewardInCoins);
    void updatePaidQuestTries(int a_nPaidQuestTries);
    /// <summary>
    /// Ladders are keyed by name, leaderboards by a long id. The rank is sent explicitly, so it
    /// needn't be derived from the array index.
    /// </summary>
    void ladder(
        string a_cLadderName, int[] a_anRank, int[] a_anScore, short[] a_anPlatformID, string[] a_acExternalID,
        string[] a_acDisplayName, long[] a_anUserProfileID);
    void addLadderScoreDone(string a_cLadderName, int a_nNewScore, int a_nRank);
    void ladderScoreAndRank(string a_cLadderName, long a_nUserProfileID, int a_nScore, int a_nRank, int a_nStreak);
    void liveEventLeaderboardStartResult(bool a_bResult);
    void liveEventLeaderboardBotResultReply(
        string a_cLadderName, bool a_bCanReplay, int a_nReplayCost, int a_nReplayFromStreak);
    void potSize(string a_cLadderName, int a_nPotSize);
    /// <summary>
    /// Three currencies appear here, for entry fee, payout and restart, plus one for replay; each
    /// id follows or precedes its own amount, so don't carry one over to another.
    /// </summary>
    void liveEventTournamentInfo(
        string a_cLadderName, long a_nPublishTimestamp, long a_nOpenTimestamp, long a_nCloseTimestamp,
        int a_nHead2HeadConfigID, long a_nParticipantItemID, int a_nTopParticipantsToReceiveItem,
        int a_nPayoutStructureID, int a_nEntryFee, short a_nEntryFeeCurrencyID, int a_nLocationID,
        short a_nPayoutCurrencyID, int a_nRestartEntryFee, short a_nRestartCurrencyID, int a_nReplayCostFactor,
        short a_nReplayCurrencyID);
    void liveEventTournamentInfoRemoved();
    /// <summary>
    /// One inbox entry is spread over all these arrays at the same index. The first three places
    /// are flattened into id, score and payout columns instead of nested lists.
    /// </summary>
    void liveEventTournamentInbox(
        string[] a_acLadderName, int[] a_anLocationID, int[] a_anTotalPot, int[] a_anYourPayout,
        short[] a_anCurrencyID, long[] a_anItemID, int[] a_anRank, int[] a_anScore, long[] a_anFirstPlaceID,
        long[] a_anSecondPlaceID, long[] a_anThirdPlaceID, int[] a_anFirstPlaceScore, int[] a_anSecondPlaceScore,
        int[] a_anThirdPlaceScore, int[] a_anFirstPlacePayout, int[] a_anSecondPlacePayout,
        int[] a_anThirdPlacePayout);
    /// <summary>
    /// Shares its name with the request in LoungeCommunicator_i but runs the other way. It doesn't
    /// say which ladder was claimed.
    /// </summary>
    void claimLiveEventTournamentInboxWinnings(bool a_bSuccess);
}
