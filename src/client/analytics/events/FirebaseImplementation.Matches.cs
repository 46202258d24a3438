/*
 * Reports matches, lucky shots, the nine-ball mini game and live events. Parameters common to
 * several events are kept in properties that read PlayerFacts, the settings and the live event
 * manager at each call, and are spread into the event's list. Match start, match end and lucky
 * shot are mirrored to the lounge, whereas the nine-ball mini and live event operations call
 * Record and reach only the analytics service. None of them uses the queue.
 */
namespace Vantorra.Client.Analytics;

using Parameter = (string Name, object? Value);

public sealed partial class FirebaseImplementation
{
    // These are sent by name.
    public enum OpponentType
    {
        RealPlayer,
        Bot,
    }

    public enum MatchResult
    {
        Win,
        Loss,
        Quit,
    }

    public enum LiveEventsAction
    {
        Icon_click,
        Rules,
        Back,
        PlayAgain,
        Replay,
    }

    static Parameter Revenue => ("Badge_Revenue", PlayerFacts.RevenueBadge);

    /// <summary>
    /// The match count is eight-ball wins plus losses; nine-ball games are not in it.
    /// </summary>
    static Parameter[] Experience =>
    [
        ("user_age", PlayerFacts.AgeInDays), ("session_count", GameEnvironment.getSettings().getSessionCount()),
        ("match_count", PlayerFacts.EightBallGames),
    ];

    /// <summary>
    /// Without a current event the name goes out as empty text, so the parameter is still present.
    /// </summary>
    static Parameter Ladder =>
        ("Location_EventID", GameEnvironment.getLiveEventManager().getEvent()?.m_cLadderName ?? "");

    static Parameter[] LadderStanding =>
    [
        ("Cue_Used", PlayerFacts.CueName), ("Rank", GameEnvironment.getLiveEventManager().getRankFromServer()),
        ("Win_Streak", GameEnvironment.getLiveEventManager().getStreak()),
    ];

    /// <summary>
    /// The age is called Player_Age here but user_age in Experience, so a query across both kinds
    /// of event needs both names.
    /// </summary>
    static Parameter[] LadderPlayer => [Level, Revenue, ("Player_Age", PlayerFacts.AgeInDays)];

    public void trackMatchStart(string gameType, string entryType, long entryFee, bool againstBot) =>
        TrackMatch("Match_Start", gameType, entryType, entryFee, againstBot, [Level]);

    /// <summary>
    /// The winnings travel as "value", the same parameter that holds the entry fee in Match_Start.
    /// Shots and potted balls come from the shared statistics of the local player, so call this
    /// while they still describe the match that has just ended.
    /// </summary>
    public void trackMatchEnd(string gameType, string entryType, long winnings, string result, bool againstBot) =>
        TrackMatch("Match_End", gameType, entryType, winnings, againstBot,
        [
            ("game_result", result), Level, ("overall_trophy_balance", PlayerFacts.Trophies),
            ("current_trophy_balance", PlayerFacts.TrophiesAtCurrentVenue),
            ("max_trophy_reached", PlayerFacts.MostTrophies), .. Experience,
            ("shots_taken", PhysicsTestScript.m_cLocalPlayerGameStats.getShotsMade()),
            ("balls_potted", PhysicsTestScript.m_cLocalPlayerGameStats.getBallsPocketed()),
        ]);

    /// <summary>
    /// The caller supplies the overall trophies, while the highest trophy count, the venue and the
    /// level are read here. The "L0" is a fixed prefix and not padding: venue 3 gives "L03" and
    /// venue 12 would give "L012". The lounge gets the event without any detail.
    /// </summary>
    public void trackLuckyShot(string configuration, long tries, string result, string location, long overallTrophies,
        long duration) =>
        MirrorAndRecord("Lucky_Shot", "",
        [
            ("configs", configuration), ("LS_Count", tries), ("LS_Result", result),
            ("Max_Location", "L0" + PlayerFacts.HighestVenue), ("overall_trophy_balance", overallTrophies),
            ("max_trophy_reached", PlayerFacts.MostTrophies), Level, .. Experience, ("LS_Duration", duration),
        ]);

    public void trackNineBallMiniStart(string userAction) =>
        Record("nine_Ball_Mini_Start",
            ("NBPM_User_Action", userAction), ("Player_Level", PlayerFacts.Level), ("user_age", 0), Revenue);

    /// <summary>
    /// Everything but the revenue badge is sent as the caller passes it, including level and age,
    /// which the live event operations read from PlayerFacts instead.
    /// </summary>
    public void trackNineBallMiniEnd(long endRack, string result, long totalShots, long ballsPotted,
        string racksBallsPotted, string racksTime, long totalMatchSeconds, string rewardCurrency, long rewardValue,
        long overallScore, long currentTrophies, string matchType, long playerLevel, long playerAge) =>
        Record("nine_Ball_Mini_End",
            ("Racks_Unlocked", endRack), ("Nine_Ball_Result", result), ("Total_Shots", totalShots),
            ("balls_potted", ballsPotted), ("Racks_Balls_Potted", racksBallsPotted), ("Racks_Time", racksTime),
            ("Total_Match_Time", totalMatchSeconds), ("Currency_Type", rewardCurrency), ("Currency_Value", rewardValue),
            ("Overall_Score", overallScore), ("Current_Trophies", currentTrophies), ("Match_Type", matchType),
            ("Player_Level", playerLevel), ("user_age", playerAge), Revenue);

    /// <summary>
    /// The action goes out as its member's name, so renaming a member changes the value in the
    /// reports.
    /// </summary>
    public void trackLiveEventsClicks(LiveEventsAction action) =>
        Record("Live_Events_Action", ("User_Action", $"{action}"));

    /// <summary>
    /// Rank, streak and trophies are read at the moment of the call. Calling this after the match
    /// has changed them would report the new figures as those of the start.
    /// </summary>
    public void trackLiveEventMatchStart(OpponentType opponent) =>
        Record("Live_Event_Match_Start",
        [
            ("Opponent_Type", $"{opponent}"), Ladder, ("Match_Number", "1"), .. LadderStanding,
            ("Current_Trophies", PlayerFacts.Trophies), .. LadderPlayer,
        ]);

    public void trackLiveEventMatchEnd(OpponentType opponent, MatchResult result, string reason) =>
        Record("Live_Event_Match_End",
        [
            ("Reason", reason), ("Opponent_Type", $"{opponent}"), Ladder, ("Match_Result", $"{result}"),
            .. LadderStanding, ("Score", "0"), ("Current_Trophies", PlayerFacts.Trophies), .. LadderPlayer,
        ]);

    /// <summary>
    /// Rank and ladder name are arguments here, so the report does not depend on the live event
    /// manager still holding the completed event.
    /// </summary>
    public void trackLiveEventCompleted(long score, long rank, string itemName, string leaderboardName) =>
        Record("Live_Event_Completion",
        [
            ("item_name", itemName), ("Location_EventID", leaderboardName), ("Rank", rank), ("Score", score),
            .. LadderPlayer,
        ]);

    /// <summary>
    /// Puts the parameters shared by start and end before the caller's own. The lounge sees just
    /// the game type, the entry type and the amount, and the opponent is sent as the text "Yes" or
    /// "No", not as a boolean.
    /// </summary>
    void TrackMatch(
        string eventName, string gameType, string entryType, long value, bool againstBot, Parameter[] rest) =>
        MirrorAndRecord(eventName, $"{gameType}, {entryType}, {value}",
        [
            ("Game_type", gameType), ("Entry_Type", entryType), ("value", value),
            ("AI_Opponent", againstBot ? "Yes" : "No"), .. rest,
        ]);
}
