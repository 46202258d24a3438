/*
 * Republishes quest, leaderboard, ladder and live event messages as static events. A message
 * method calls the event of the same name, with a capital first letter, and passes its arguments
 * on in the same order. Nothing is stored, checked or converted on the way, and a message that
 * arrives while its event has no subscriber is lost. A new parameter has to be added to the
 * delegate, the method and its Invoke call alike.
 */
namespace Vantorra.Client.Protocol;

// Quests, leaderboards, ladders and live events.
public sealed partial class MessagePropegator2
{
    /// <summary>
    /// The arrays are columns of one table: index 2 in each describes the third entry. Their
    /// lengths are not compared here, so a handler should not assume they match without checking.
    /// </summary>
    public delegate void LeaderboardDelegate(
        long a_nLeaderboardID, byte a_nLeaderboardType, int a_nExpiresInSeconds, long[] a_anUserProfileID,
        string[] a_acExternalID, short[] a_anPlatformID, string[] a_acDisplayName, int[] a_anScore);
    public delegate void SetActiveLeaderboardDelegate(
        long a_nLeaderboardID, byte a_nLeaderboardType, int a_nFreeQuestTries);
    public delegate void QuestPlayDeniedDelegate(long a_nLeaderboardID, byte a_nReason);
    /// <summary>
    /// Free and paid tries are neighbouring ints, so a handler that swaps them still compiles.
    /// </summary>
    public delegate void QuestPlayGrantedDelegate(
        long a_nLeaderboardID, int a_nFreeQuestTriesLeft, int a_nPaidQuestTriesLeft);
    /// <summary>
    /// Index i in the three arrays describes one reward: its leaderboard type, its age and its
    /// coins.
    /// </summary>
    public delegate void LeaderboardRewardsDelegate(
        byte[] anLeaderboardType, int[] anDaysOrWeeksAgo, int[] anRewardInCoins);
    public delegate void UpdatePaidQuestTriesDelegate(int a_nPaidQuestTries);
    /// <summary>
    /// The column order differs from LeaderboardDelegate: rank and score come first here and the
    /// profile ids last. Rank and score are both int arrays, so mixing them up gives no compile
    /// error.
    /// </summary>
    public delegate void LadderDelegate(
        string a_cLadderName, int[] a_anRank, int[] a_anScore, short[] a_anPlatformID, string[] a_acExternalID,
        string[] a_acDisplayName, long[] a_anUserProfileID);
    public delegate void AddLadderScoreDoneDelegate(string a_cLadderName, int a_nNewScore, int a_nRank);
    public delegate void LadderScoreAndRankDelegate(
        string a_cLadderName, long a_nUserProfileID, int a_nScore, int a_nRank, int a_nStreak);
    public delegate void LiveEventLeaderboardStartResultDelegate(bool a_bResult);
    /// <summary>
    /// Has the same four values as liveEventTournamentUpdate in GameCommunicatorCallback_i, which
    /// reports them from a match instead.
    /// </summary>
    public delegate void LiveEventLeaderboardBotResultReplyDelegate(
        string a_cLadderName, bool a_bCanReplay, int a_nReplayCost, int a_nReplayFromStreak);
    public delegate void PotSizeDelegate(string a_cLadderName, int a_nPotSize);
    /// <summary>
    /// Entry, restart and replay each have their own currency id, and so does the payout, so a
    /// handler must not show one currency for all of them. The three timestamps are neighbouring
    /// longs in the order publish, open, close.
    /// </summary>
    public delegate void LiveEventTournamentInfoDelegate(
        string a_cLadderName, long a_nPublishTimestamp, long a_nOpenTimestamp, long a_nCloseTimestamp,
        int a_nHead2HeadConfigID, long a_nParticipantItemID, int a_nTopParticipantsToReceiveItem,
        int a_nPayoutStructureID, int a_nEntryFee, short a_nEntryFeeCurrencyID, int a_nLocationID,
        short a_nPayoutCurrencyID, int a_nRestartEntryFee, short a_nRestartCurrencyID, int a_nReplayCostFactor,
        short a_nReplayCurrencyID);
    /// <summary>
    /// Names no ladder, so a handler that needs to know which tournament went away must remember it
    /// from an earlier LiveEventTournamentInfo.
    /// </summary>
    public delegate void LiveEventTournamentInfoRemovedDelegate();
    /// <summary>
    /// Seventeen columns with one row per tournament. The top three places are grouped by kind, not
    /// by place: three id columns, then three scores, then three payouts. For row 0, the second
    /// place is found at index 0 of a_anSecondPlaceID, a_anSecondPlaceScore and
    /// a_anSecondPlacePayout.
    /// </summary>
    public delegate void LiveEventTournamentInboxDelegate(
        string[] a_acLadderName, int[] a_anLocationID, int[] a_anTotalPot, int[] a_anYourPayout,
        short[] a_anCurrencyID, long[] a_anItemID, int[] a_anRank, int[] a_anScore, long[] a_anFirstPlaceID,
        long[] a_anSecondPlaceID, long[] a_anThirdPlaceID, int[] a_anFirstPlaceScore, int[] a_anSecondPlaceScore,
        int[] a_anThirdPlaceScore, int[] a_anFirstPlacePayout, int[] a_anSecondPlacePayout,
        int[] a_anThirdPlacePayout);
    /// <summary>
    /// Says only whether the claim worked, not which winnings it was for.
    /// </summary>
    public delegate void ClaimLiveEventTournamentInboxWinningsDelegate(bool a_bSuccess);

    /// <summary>
    /// Being static, these are shared by all instances: a handler hears a message whichever
    /// instance received it.
    /// </summary>
    public static event LeaderboardDelegate? Leaderboard;
    public static event SetActiveLeaderboardDelegate? SetActiveLeaderboard;
    public static event QuestPlayDeniedDelegate? QuestPlayDenied;
    public static event QuestPlayGrantedDelegate? QuestPlayGranted;
    public static event LeaderboardRewardsDelegate? LeaderboardRewards;
    public static event UpdatePaidQuestTriesDelegate? UpdatePaidQuestTries;
    public static event LadderDelegate? Ladder;
    public static event AddLadderScoreDoneDelegate? AddLadderScoreDone;
    public static event LadderScoreAndRankDelegate? LadderScoreAndRank;
    public static event LiveEventLeaderboardStartResultDelegate? LiveEventLeaderboardStartResult;
    public static event LiveEventLeaderboardBotResultReplyDelegate? LiveEventLeaderboardBotResultReply;
    public static event PotSizeDelegate? PotSize;
    public static event LiveEventTournamentInfoDelegate? LiveEventTournamentInfo;
    public static event LiveEventTournamentInfoRemovedDelegate? LiveEventTournamentInfoRemoved;
    public static event LiveEventTournamentInboxDelegate? LiveEventTournamentInbox;
    public static event ClaimLiveEventTournamentInboxWinningsDelegate? ClaimLiveEventTournamentInboxWinnings;

    /// <summary>
    /// Handlers receive the same array objects, not copies. One that sorts a_anScore in place would
    /// change it for the handlers after it and break the match between columns; copy before
    /// reordering.
    /// </summary>
    public void leaderboard(
        long a_nLeaderboardID, byte a_nLeaderboardType, int a_nExpiresInSeconds, long[] a_anUserProfileID,
        string[] a_acExternalID, short[] a_anPlatformID, string[] a_acDisplayName, int[] a_anScore) =>
        Leaderboard?.Invoke(
            a_nLeaderboardID, a_nLeaderboardType, a_nExpiresInSeconds, a_anUserProfileID, a_acExternalID,
            a_anPlatformID, a_acDisplayName, a_anScore);

    public void setActiveLeaderboard(long a_nLeaderboardID, byte a_nLeaderboardType, int a_nFreeQuestTries) =>
        SetActiveLeaderboard?.Invoke(a_nLeaderboardID, a_nLeaderboardType, a_nFreeQuestTries);

    /// <summary>
    /// The reason is passed on as a bare number, and giving it a meaning is left to the handler.
    /// </summary>
    public void questPlayDenied(long a_nLeaderboardID, byte a_nReason) =>
        QuestPlayDenied?.Invoke(a_nLeaderboardID, a_nReason);

    public void questPlayGranted(long a_nLeaderboardID, int a_nFreeQuestTriesLeft, int a_nPaidQuestTriesLeft) =>
        QuestPlayGranted?.Invoke(a_nLeaderboardID, a_nFreeQuestTriesLeft, a_nPaidQuestTriesLeft);

    public void leaderboardRewards(byte[] anLeaderboardType, int[] anDaysOrWeeksAgo, int[] anRewardInCoins) =>
        LeaderboardRewards?.Invoke(anLeaderboardType, anDaysOrWeeksAgo, anRewardInCoins);

    public void updatePaidQuestTries(int a_nPaidQuestTries)
    {
        // Logged before the event, so the value is on record even when nobody subscribes or a
        // handler throws.
        Log.Debug($"updatePaidQuestTries: {a_nPaidQuestTries}");
        UpdatePaidQuestTries?.Invoke(a_nPaidQuestTries);
    }

    public void ladder(
        string a_cLadderName, int[] a_anRank, int[] a_anScore, short[] a_anPlatformID, string[] a_acExternalID,
        string[] a_acDisplayName, long[] a_anUserProfileID) =>
        Ladder?.Invoke(
            a_cLadderName, a_anRank, a_anScore, a_anPlatformID, a_acExternalID, a_acDisplayName, a_anUserProfileID);

    public void addLadderScoreDone(string a_cLadderName, int a_nNewScore, int a_nRank) =>
        AddLadderScoreDone?.Invoke(a_cLadderName, a_nNewScore, a_nRank);

    /// <summary>
    /// The score belongs to a_nUserProfileID, which is not compared with the local player here; a
    /// handler that shows only the player's own rank must do that itself.
    /// </summary>
    public void ladderScoreAndRank(
        string a_cLadderName, long a_nUserProfileID, int a_nScore, int a_nRank, int a_nStreak)
    {
        Log.Debug("ladderScoreAndRank");
        LadderScoreAndRank?.Invoke(a_cLadderName, a_nUserProfileID, a_nScore, a_nRank, a_nStreak);
    }

    /// <summary>
    /// A refusal raises the event too, with false, so being called does not mean that the start
    /// succeeded.
    /// </summary>
    public void liveEventLeaderboardStartResult(bool a_bResult) => LiveEventLeaderboardStartResult?.Invoke(a_bResult);

    public void liveEventLeaderboardBotResultReply(
        string a_cLadderName, bool a_bCanReplay, int a_nReplayCost, int a_nReplayFromStreak) =>
        LiveEventLeaderboardBotResultReply?.Invoke(a_cLadderName, a_bCanReplay, a_nReplayCost, a_nReplayFromStreak);

    public void potSize(string a_cLadderName, int a_nPotSize) => PotSize?.Invoke(a_cLadderName, a_nPotSize);

    public void liveEventTournamentInfo(
        string a_cLadderName, long a_nPublishTimestamp, long a_nOpenTimestamp, long a_nCloseTimestamp,
        int a_nHead2HeadConfigID, long a_nParticipantItemID, int a_nTopParticipantsToReceiveItem,
        int a_nPayoutStructureID, int a_nEntryFee, short a_nEntryFeeCurrencyID, int a_nLocationID,
        short a_nPayoutCurrencyID, int a_nRestartEntryFee, short a_nRestartCurrencyID, int a_nReplayCostFactor,
        short a_nReplayCurrencyID)
    {
        Log.Debug($"liveEventTournamentInfo: {a_cLadderName}");
        // The arguments are matched by position, and many neighbours share a type or convert
        // silently, such as short to int. After an edit, compare this list with the delegate one
        // by one, because the compiler will miss most swaps.
        LiveEventTournamentInfo?.Invoke(
            a_cLadderName, a_nPublishTimestamp, a_nOpenTimestamp, a_nCloseTimestamp, a_nHead2HeadConfigID,
            a_nParticipantItemID, a_nTopParticipantsToReceiveItem, a_nPayoutStructureID, a_nEntryFee,
            a_nEntryFeeCurrencyID, a_nLocationID, a_nPayoutCurrencyID, a_nRestartEntryFee, a_nRestartCurrencyID,
            a_nReplayCostFactor, a_nReplayCurrencyID);
    }

    public void liveEventTournamentInfoRemoved() => LiveEventTournamentInfoRemoved?.Invoke();

    /// <summary>
    /// An empty inbox still raises the event, with empty arrays, so a handler must not read index 0
    /// without checking the length.
    /// </summary>
    public void liveEventTournamentInbox(
        string[] a_acLadderName, int[] a_anLocationID, int[] a_anTotalPot, int[] a_anYourPayout,
        short[] a_anCurrencyID, long[] a_anItemID, int[] a_anRank, int[] a_anScore, long[] a_anFirstPlaceID,
        long[] a_anSecondPlaceID, long[] a_anThirdPlaceID, int[] a_anFirstPlaceScore, int[] a_anSecondPlaceScore,
        int[] a_anThirdPlaceScore, int[] a_anFirstPlacePayout, int[] a_anSecondPlacePayout,
        int[] a_anThirdPlacePayout) =>
        LiveEventTournamentInbox?.Invoke(
            a_acLadderName, a_anLocationID, a_anTotalPot, a_anYourPayout, a_anCurrencyID, a_anItemID, a_anRank,
            a_anScore, a_anFirstPlaceID, a_anSecondPlaceID, a_anThirdPlaceID, a_anFirstPlaceScore,
            a_anSecondPlaceScore, a_anThirdPlaceScore, a_anFirstPlacePayout, a_anSecondPlacePayout,
            a_anThirdPlacePayout);

    /// <summary>
    /// Forwards both outcomes; a handler should clear the inbox only on true.
    /// </summary>
    public void claimLiveEventTournamentInboxWinnings(bool a_bSuccess) =>
        ClaimLiveEventTournamentInboxWinnings?.Invoke(a_bSuccess);
}
