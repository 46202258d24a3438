/*
 * Records the start and end of matches, the steps of the first-time funnel, minigame runs and live
 * events. A start stores the clock reading in trackMatchStartTime, and the end sends the time
 * since then before setting the field back to 0, so starts and ends must alternate. When a
 * first-time match ends, FireEvent_Match also sends the funnel's closing step. ladderScoreAndRank
 * keeps the player's latest live event standing, from which the next live event start can take its
 * rank.
 */
namespace Vantorra.Client.Analytics;

public sealed partial class QZ_Analytics
{
    const string ListSeparator = "|";

    /// <summary>
    /// One start time serves the funnel, ordinary matches and live events, so only one match can be
    /// timed at once.
    /// </summary>
    float trackMatchStartTime;
    /// <summary>
    /// Name and rank are written together by ladderScoreAndRank; the name tells which ladder the
    /// rank belongs to.
    /// </summary>
    string? liveEvent_leaderboardName;
    int liveEvent_Rank;

    /// <summary>The match of the first-time funnel is running.</summary>
    public bool IsFTUEMatch { get; private set; }

    public int liveEvent_Score { get; private set; }

    public static void FireEvent_FTUE(eMiscType step)
    {
        // The older funnel is no longer recorded.
    }

    public void FireEvent_FTUE_New(eMiscType step, string param_3 = "")
    {
        // Built without NewRecord, so it holds country and device in place of the player's
        // context. Removing the prefix turns FTUE_08_Match_Start into "08_Match_Start".
        var record = new QZAEvent
        {
            name = FTUENewEvent,
            subEvent = $"{step}".Replace(FTUEEvent + "_", ""),
            param_1 = QZCountryUtil.GetCountry(),
            param_2 = QZCountryUtil.GetCountryCode(),
            param_3 = param_3,
            param_4 = DeviceInfoManager.GetDeviceManufacturer() ?? "",
            param_5 = DeviceInfoManager.GetDeviceModel() ?? "",
        };
        if (step == eMiscType.FTUE_08_Match_Start)
        {
            IsFTUEMatch = true;
            trackMatchStartTime = Clock.RealTime;
        }
        else if (step == eMiscType.FTUE_09_Match_END)
        {
            IsFTUEMatch = false;
            // Must come before the reset below, because MatchSeconds subtracts the start time.
            record.param_16 = MatchSeconds();
            trackMatchStartTime = 0;
        }

        SendQZA(record);
    }

    public void FireEvent_Match(eMiscType match, eMiscType with, string location, string oppn_trophies,
        string result = "", string reason = "")
    {
        var record = MatchRecord(match, with, location, oppn_trophies);
        // Anything but Match_End is treated as a start: it restarts the clock and sends no result,
        // shots or standing.
        if (match != eMiscType.Match_End)
        {
            trackMatchStartTime = Clock.RealTime;
            SendQZA(record);
            return;
        }

        record.param_6 = $"{PhysicsTestScript.m_cLocalPlayerGameStats.getShotsMade()}";
        record.param_8 = $"{PhysicsTestScript.m_cLocalPlayerGameStats.getBallsPocketed()}";
        record.param_15 = TournamentStanding();
        SendMatchEnd(record, result, reason);
        // The funnel's closing step clears IsFTUEMatch, so a repeated match end does not send it
        // again.
        if (IsFTUEMatch)
        {
            FireEvent_FTUE_New(eMiscType.FTUE_09_Match_END, result);
        }

        // Only now, so that the funnel's last step measures the same match.
        trackMatchStartTime = 0;
    }

    public static void FireEvent_NineBallMiniClick(eMiscType action) =>
        SendClick(eSourceFromType.Nine_Ball_Mini, action);

    /// <summary>
    /// Takes its figures from the finished or abandoned run, including the duration in param_16,
    /// and so neither reads nor changes trackMatchStartTime.
    /// </summary>
    public static void FireEvent_NineBallMiniMatchEnd(MiniGameStatsTracker run)
    {
        var record = NewRecord(eSourceFromType.Nine_Ball_Mini, eMiscType.Match_End);
        record.param_1 = $"{run.getEndRack()}";
        record.param_2 = $"{run.getScore()}";
        record.param_3 = $"{(run.getHasFinished() ? eMiscType.Completed : eMiscType.Quit)}";
        record.param_4 = run.getRewardCurrency();
        record.param_5 = CurrentCue;
        record.param_6 = $"{run.getTotalShotsTaken()}";
        record.param_8 = $"{run.getTotalBallsPocketed()}";
        // The three lists have their items joined with the bar passed here, in spite of the commas
        // in the method names.
        record.param_10 = run.getRackScoresAsCommaSeparatedString(ListSeparator);
        record.param_11 = run.getRackBallsPocketedAsCommaSeparatedList(ListSeparator);
        record.param_12 = run.getRackTimesAsCommaSeparatedString(ListSeparator);
        record.param_13 = $"{PlayerFacts.Profile?.getNineBallSingleHighScore() ?? 0}";
        record.param_16 = $"{run.getTotalMatchTime()}";
        // A missing reward set counts as a free run.
        bool isPremium = GameEnvironment.getNineBallRewardSet()?.isPremium() == true;
        record.param_18 = $"{(isPremium ? eMiscType.Premimum : eMiscType.Free)}";
        SendQZA(record);
    }

    public static void FireEvent_LiveEventsClick(eMiscType action) => SendClick(eSourceFromType.Live_Events, action);

    public void FireEvent_LiveEvents_Match(eSourceFromType match, eMiscType with, string eventName,
        string oppn_trophies, string rank = "", string result = "", string reason = "")
    {
        var events = GameEnvironment.getLiveEventManager();
        // MatchRecord fills the fields that all matches share; the streak and the replay state are
        // sent with both start and end.
        var record = MatchRecord(match, with, eventName, oppn_trophies);
        record.param_7 = $"{events.getStreak()}";
        record.param_8 = $"{(events.isReplay() ? eMiscType.Reset : eMiscType.Continue)}";
        if (match == eSourceFromType.Live_Events_Match_End)
        {
            record.param_6 = rank;
            SendMatchEnd(record, result, reason);
            trackMatchStartTime = 0;
            return;
        }

        // A start without a given rank uses the stored one, but only if it was reported for the
        // ladder being played. Otherwise a rank from an earlier event would be attached to this
        // one.
        if (rank == "" && PlayedEvent is { } played && played.m_cLadderName == liveEvent_leaderboardName)
        {
            record.param_6 = $"{liveEvent_Rank}";
        }

        trackMatchStartTime = Clock.RealTime;
        SendQZA(record);
    }

    public static void FireEvent_LiveEvents_Completion(string eventName, string totalMatches, string rank, string score)
    {
        var record = NewRecord(eSourceFromType.Live_Events_Completion, eMiscType.Live_Event_End);
        record.param_1 = eventName;
        record.param_2 = totalMatches;
        record.param_6 = rank;
        record.param_7 = score;
        SendQZA(record);
    }

    /// <summary>
    /// Handles ladder updates, which can concern other users or ladders. Only the player's own
    /// standing in the current event is kept, and only while the match is a live event. The values
    /// are not cleared later, which is why readers of the rank compare the ladder name.
    /// </summary>
    void ladderScoreAndRank(string ladder, long user, int score, int rank, int streak)
    {
        if (IsLiveEventMatch && user == GameEnvironment.getUserProfileID()
            && ladder == GameEnvironment.getLiveEventManager().getCurrentLiveEventTournamentInfo()?.m_cLadderName)
        {
            liveEvent_leaderboardName = ladder;
            liveEvent_Rank = rank;
            liveEvent_Score = score;
        }
    }

    /// <summary>
    /// The name is an object so that members of both eMiscType and eSourceFromType fit; NewRecord
    /// turns it into text.
    /// </summary>
    static QZAEvent MatchRecord(object name, eMiscType with, string place, string opponentTrophies)
    {
        var record = NewRecord(name, with);
        record.param_1 = place;
        record.param_2 = TotalMatchesPlayed;
        record.param_5 = CurrentCue;
        record.param_18 = opponentTrophies;
        return record;
    }

    /// <summary>
    /// Leaves the start time alone, because FireEvent_Match may still need it for the funnel.
    /// Callers reset it themselves.
    /// </summary>
    void SendMatchEnd(QZAEvent record, string result, string reason)
    {
        record.param_3 = result;
        record.param_4 = reason;
        record.param_16 = MatchSeconds();
        SendQZA(record);
    }

    /// <summary>
    /// Meaningful only between a start and the reset to 0. A start at 100 and a clock at 163.456
    /// give 63.46; the difference is widened to double first, so that the rounded value prints with
    /// at most two decimals.
    /// </summary>
    string MatchSeconds() => $"{Math.Round((double)(Clock.RealTime - trackMatchStartTime), 2)}";

    /// <summary>
    /// Wins and losses in the tier being played, so 3 wins and 1 loss give "3|1". Other kinds of
    /// match give an empty text.
    /// </summary>
    static string TournamentStanding()
    {
        var tickets = LegendaryTournamentsCompletionTracker.getLegendaryTournamentsCompletionTracker();
        return MatchType switch
        {
            eMatchType.Tournament_Bronze => $"{tickets.getBronzeWins()}|{tickets.getBronzeLosses()}",
            eMatchType.Tournament_Silver => $"{tickets.getSilverWins()}|{tickets.getSilverLosses()}",
            eMatchType.Tournament_Gold => $"{tickets.getGoldWins()}|{tickets.getGoldLosses()}",
            _ => "",
        };
    }
}
