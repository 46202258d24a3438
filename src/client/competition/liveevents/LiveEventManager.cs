namespace Vantorra.Client.Competition;

/// <summary>
/// The announced ladders, the player's streak and rank on the running one, and the results to be claimed.
/// </summary>
public sealed class LiveEventManager
{
    readonly Lock m_cMutex = new();
    readonly OrderedDictionary<string, LiveEventTournamentInfo> m_cEvents = [];
    readonly List<LeaderboardInboxData> m_cInbox = [];
    bool m_bReplay;
    int m_nCurrentStreak;
    int m_nEntryFee;
    int m_nRankBeforePlay;
    int m_nRankFromServer;
    LiveEventTournamentInfo? m_cCurrentPlayedEvent;

    public LiveEventManager()
    {
        MessagePropegator2.LiveEventTournamentInfo += liveEventTournamentInfo;
        MessagePropegator2.LiveEventTournamentInbox += liveEventTournamentInbox;
        MessagePropegator2.LiveEventTournamentInfoRemoved += liveEventTournamentInfoRemoved;
        MessagePropegator2.LadderScoreAndRank += ladderScoreAndRank;
    }

    /// <summary>
    /// The ladder of a match that is being arranged: the open one, or the played one if that has just closed.
    /// </summary>
    public LiveEventTournamentInfo? MatchLadder => getCurrentLiveEventTournamentInfo() ?? m_cCurrentPlayedEvent;

    /// <summary>The three times are seconds from now.</summary>
    public void liveEventTournamentInfo(
        string ladderName, long publish, long open, long close, int head2HeadId, long itemId, int placesWithItem,
        int payoutStructureId, int entryFee, short entryCurrency, int venue, short payoutCurrency, int restartFee,
        short restartCurrency, int replayCostFactor, short replayCurrency)
    {
        float now = Clock.Time;
        lock (m_cMutex)
        {
            m_cEvents[ladderName] = new(ladderName, head2HeadId, itemId, placesWithItem, payoutStructureId, entryFee,
                entryCurrency, now + publish, now + open, now + close, venue, payoutCurrency, restartFee, restartCurrency,
                replayCostFactor, replayCurrency);
            Log.Debug($"publish time: {publish} open: {open} close: {close}");
        }

        GameEnvironment.getLoungeCommunicator()
            ?.sendGetLadderScoreAndRank(ladderName, GameEnvironment.getUserProfileID());
    }

    public void liveEventTournamentInfoRemoved()
    {
        lock (m_cMutex)
        {
            m_cEvents.Clear();
        }
    }

    public void liveEventTournamentInbox(
        string[] ladderNames, int[] venues, int[] pots, int[] payouts, short[] currencies, long[] itemIds, int[] ranks,
        int[] scores, long[] firstIds, long[] secondIds, long[] thirdIds, int[] firstScores, int[] secondScores,
        int[] thirdScores, int[] firstPayouts, int[] secondPayouts, int[] thirdPayouts) =>
        m_cInbox.AddRange(ladderNames.Select((name, i) => new LeaderboardInboxData(
            GameEnvironment.getUserProfileID(), name, venues[i], pots[i], payouts[i], currencies[i], itemIds[i], ranks[i],
            scores[i], firstIds[i], secondIds[i], thirdIds[i], firstScores[i], secondScores[i], thirdScores[i], false,
            firstPayouts[i], secondPayouts[i], thirdPayouts[i])));

    public void ladderScoreAndRank(string ladderName, long userId, int score, int rank, int streak)
    {
        if (IsOwnStanding(ladderName, userId))
        {
            m_nCurrentStreak = streak;
            m_nRankFromServer = rank + 1;
        }
    }

    /// <summary>
    /// Every announcement is followed by a score reply, and that of the next ladder must not reset the running streak.
    /// </summary>
    public bool IsOwnStanding(string ladderName, long userId) =>
        userId == GameEnvironment.getUserProfileID()
        && (getCurrentLiveEventTournamentInfo()?.m_cLadderName ?? ladderName) == ladderName;

    /// <summary>
    /// The price of the next match as matchmaking states it to the server: a replay's, or by the streak.
    /// </summary>
    public LiveEventTournamentInfo.CostForPlaying CostOfNextMatch(LiveEventTournamentInfo ladder) => m_bReplay
        ? new(m_nEntryFee, ladder.m_nReplayCurrencyID, m_nCurrentStreak)
        : ladder.getCostForPlaying(m_nCurrentStreak);

    /// <summary>The ladder that was announced last, open or not.</summary>
    public LiveEventTournamentInfo? getEvent() => Last(_ => true);
    public LiveEventTournamentInfo? getCurrentLiveEventTournamentInfo() => Last(ladder => ladder.isOpen());
    public LiveEventTournamentInfo? getUpcomingLiveEventTournamentInfo() => Last(ladder => ladder.isUpcoming());
    public LiveEventTournamentInfo? getCurrentPlayedEvent() => m_cCurrentPlayedEvent;
    public void setCurrentPlayedEvent(LiveEventTournamentInfo? ladder) => m_cCurrentPlayedEvent = ladder;
    public bool hasEventInbox() => m_cInbox.Count > 0;
    public LeaderboardInboxData? getEventInboxData() => m_cInbox.FirstOrDefault();

    /// <summary>-1 before the first match, 0 after a loss, else the wins in a row.</summary>
    public int getStreak() => m_nCurrentStreak;
    public void setStreak(int streak) => m_nCurrentStreak = streak;
    public bool isReplay() => m_bReplay;
    public void setReplay(bool replay) => m_bReplay = replay;

    /// <summary>The price of a replay.</summary>
    public int getEntryFee() => m_nEntryFee;
    public void setEntryFee(int fee) => m_nEntryFee = fee;

    /// <summary>Counts from 1.</summary>
    public int getRankFromServer() => m_nRankFromServer;

    /// <summary>Counts from 0.</summary>
    public int getRankBeforePlay() => m_nRankBeforePlay;

    public void setRankBeforePlay(int rank)
    {
        Log.Debug("Rank before play: " + rank);
        m_nRankBeforePlay = rank;
    }

    LiveEventTournamentInfo? Last(Func<LiveEventTournamentInfo, bool> test)
    {
        lock (m_cMutex)
        {
            return m_cEvents.Values.LastOrDefault(test);
        }
    }
}
