/*
 * Reports match starts, match ends, tutorial steps, buttons and mini-games to two services,
 * reached through Analytics and Records. While the profile counts no game, the match methods send
 * the first-match steps in place of the ordinary start and end events. Ordinary events need a game
 * type and an entry type from DescribeMatch and are skipped when either is unknown. RecordMatchEnd
 * serves both kinds of match and passes over live events.
 */
namespace Vantorra.Client.Match;

// What the table reports to analytics. None of it changes the match.
public sealed partial class PhysicsTestScript
{
    /// <summary>
    /// Indexed by the numeric value of the selected city, so the order must follow the city values.
    /// A value past the end gives null, and DescribeMatch then refuses the match.
    /// </summary>
    static readonly string[] VenueNames =
    [
        "Black Note Corner", "The Golden Cue", "Hot Cactus", "Empire Sports Club", "Pool Bar", "Blazing Guns",
        "Pool Scholars", "Pool Shark", "Rack'em Up", "Stranded Bay",
    ];

    /// <summary>
    /// Tier ids count from 1: id 1 picks element 0, the bronze name. Ids outside 1 to 3 give null.
    /// </summary>
    static readonly string[] TierNames =
        ["Legendary Bronze Tournaments", "Legendary Silver Tournaments", "Legendary Gold Tournaments"];

    /// <summary>
    /// Indexed by the ring in which the quest game ended, 0 being the bulls eye. A number outside 0
    /// to 3 is reported as "failed".
    /// </summary>
    static readonly string[] RingNames = ["circle1 (bulls eye)", "circle2", "circle3", "circle4"];

    static FirebaseImplementation Analytics => GameEnvironment.getFirebaseAnalytics();
    static QZ_Analytics Records => QZ_Analytics.Instance;
    static bool IsWithoutPerson => m_bIsSinglePlayerGame || m_bLocalBotMultiplayer;
    static int GamesPlayed => GamesPlayedBy(OwnProfile);

    /// <summary>
    /// The ticket test comes first, so the currency does not matter for a ticket match. A currency
    /// other than coins or notes gives null, which stops the ordinary events.
    /// </summary>
    string? EntryType => IsTicketMatch ? "tournaments" : m_cHead2HeadConfig.getCurrencyID() switch
    {
        Currencies_i.nCURRENCY_COINS => "chips",
        Currencies_i.nCURRENCY_NOTES => "cash",
        _ => null,
    };

    /// <summary>
    /// A legendary tournament goes by its tier and not by its venue. An unknown tier gives null and
    /// does not fall back to the venue's name.
    /// </summary>
    public string? getFirebaseGameType() => m_cHead2HeadConfig.getLegendaryTournamentConfiguration() is { } tier
        ? TierNames.ElementAtOrDefault(tier.getConfigID() - 1)
        : VenueNames.ElementAtOrDefault((byte)GameEnvironment.getSelectedCity());

    public void firebaseTrackMatchStart()
    {
        if (GamesPlayed == 0)
        {
            firebaseTrackFirstMatchExperience(a_bMakeEntry: true);
        }
        else if (DescribeMatch("MatchStart") is var (game, entry) && !IsLiveEvent)
        {
            // Live events are filtered out only after DescribeMatch has run, so an unknown type is
            // still logged for them.
            Analytics.trackMatchStart(game, entry, m_cHead2HeadConfig.getEntryFee(), IsWithoutPerson);
        }
    }

    public void firebaseTrackMatchOver(bool a_bIWon, bool a_bIQuit)
    {
        HalvornUtils.logDebug(
            $"firebaseTrackMatchOver invoked with: a_bIWon={a_bIWon}, a_bIQuit={a_bIQuit} and nGamePlayed={GamesPlayed}");
        // This depends on the profile not yet counting the game that has just ended. If it were
        // counted first, the total would be 1 and a first match would take the ordinary path.
        if (GamesPlayed == 0)
        {
            firebaseTrackFirstMatchExperience(a_bMatchResult: true, a_bWon: a_bIWon, a_bQuit: a_bIQuit);
            RecordMatchEnd(a_bIWon, a_bIQuit);
            HalvornUtils.logDebug("firebaseTrackMatchOver Returning...");
            return;
        }

        HalvornUtils.logDebug("firebaseTrackMatchOver Continuing...");
        // Leaving here also skips RecordMatchEnd, so a match that cannot be described sends no end
        // event to either service.
        if (DescribeMatch("MatchEnd") is not var (game, entry))
        {
            return;
        }

        // Quitting outranks the result: with both flags true the match is reported as "quit".
        // RecordMatchEnd uses the same order.
        string result = a_bIQuit ? "quit" : a_bIWon ? "win" : "lost";
        Analytics.trackMatchEnd(game, entry, m_cHead2HeadConfig.getWinnerAmount(), result, IsWithoutPerson);
        RecordMatchEnd(a_bIWon, a_bIQuit);
    }

    public static void firebaseTrackFirstMatchExperience(bool a_bMakeEntry = false, bool a_bTakeShot = false,
        bool a_bMatchResult = false, bool a_bWon = false, bool a_bQuit = false)
    {
        if (a_bMakeEntry)
        {
            Analytics.trackFirstMatchExperience("01_MakeEntry");
            Analytics.setFirstMatchExperienceTimeStart();
        }

        if (a_bTakeShot)
        {
            Analytics.trackFirstMatchExperience("02_TakeShot");
        }

        if (a_bMatchResult)
        {
            Analytics.trackFirstMatchExperience("03_MatchResult");
            Analytics.trackFirstMatchExperienceTimeTaken();
            Analytics.trackFirstMatchExperience(a_bWon ? "04_Win" : "04_Lost");
        }

        // The step numbers are not the order of sending: a first match that is quit and lost sends
        // 03_MatchResult, 04_Lost and then 02_Leave_Match.
        if (a_bQuit)
        {
            Analytics.trackFirstMatchExperience("02_Leave_Match");
        }
    }

    /// <summary>
    /// Callers need not ask whether this is a first match: once the profile counts a game the flag
    /// is false and nothing is sent.
    /// </summary>
    public static void firebaseTrackFirstMatchExperienceTakeShot() =>
        firebaseTrackFirstMatchExperience(a_bTakeShot: GamesPlayed == 0);

    public static void firebaseTrackFTUEStep(
        bool a_bStart = false, bool a_bDragBall = false, bool a_bAdjustAngle = false, bool a_bSetPower = false,
        bool a_bOK = false, bool a_bMatchEntry = false)
    {
        TrackEach(Analytics.trackFirstTimeUserExperience,
            (a_bStart, "01_Start"), (a_bDragBall, "02_DragYBall"), (a_bAdjustAngle, "03_DragRAdjust"),
            (a_bSetPower, "04_DragLPower"), (a_bOK, "05_Ok"), (a_bMatchEntry, "06_MatchEntry"));
        if (a_bStart)
        {
            Analytics.setFirstTimeUserExperienceTimeStart();
        }

        if (a_bMatchEntry)
        {
            Analytics.trackFirstTimeUserExperienceTimeTaken();
        }
    }

    public static void firebaseTrackButton(bool a_bChat = false, bool a_bExit = false, bool a_bCues = false,
        bool a_bEnglish = false, bool a_bExitLeave = false, bool a_bExitStay = false) =>
        TrackEach(Analytics.trackButtonSelect,
            (a_bChat, "GAME_CHAT"), (a_bExit, "GAME_EXIT"), (a_bCues, "GAME_CUES"), (a_bEnglish, "GAME_ENGLISH"),
            (a_bExitLeave, "GAME_EXIT_LEAVE"), (a_bExitStay, "GAME_EXIT_STAY"));

    public void trackMiniGameStatsInFirebase()
    {
        MiniGameStatsTracker run = m_cMiniGameStatsTracker;
        if (!m_bMiniGameActive || run.getHasBeenLogged())
        {
            return;
        }

        // Without a reward set the comparison with true fails, so the match is reported as "Free".
        string matchType = GameEnvironment.getNineBallRewardSet()?.isPremium() == true ? "Premium" : "Free";
        int trophies = OwnProfile.getTotalTrophies();
        if (!run.getHasBeenStarted())
        {
            // A run that never started has no figures to read, so it goes out as "Quit" with zeros
            // and empty lists, beside the player's own trophies and level.
            Analytics.trackNineBallMiniEnd(
                0, "Quit", 0, 0, "", "", 0, "", 0, 0, trophies, matchType, OwnProfile.getLevel(), 0);
            return;
        }

        // Read before gameOver is called, so a run left midway is still reported as "Quit" with
        // end rack 0, whatever gameOver changes. The figures below are read after that call, once
        // the run is closed.
        bool finished = run.getHasFinished();
        if (!finished)
        {
            run.gameOver(m_cScorePrefabScript.getScore());
        }

        // From here on a repeated call returns at the top and does not report the same run twice.
        run.setHasBeenLogged();
        Analytics.trackNineBallMiniEnd(
            finished ? run.getEndRack() : 0, finished ? "Completed" : "Quit", run.getTotalShotsTaken(),
            run.getTotalBallsPocketed(), run.getRackBallsPocketedAsCommaSeparatedList(", "),
            run.getRackTimesAsCommaSeparatedString(", "), run.getTotalMatchTime(), run.getRewardCurrency(),
            run.getRewardQuantity(), run.getScore(), trophies, matchType, OwnProfile.getLevel(), playerAge: 0);
        QZ_Analytics.FireEvent_NineBallMiniMatchEnd(run);
    }

    public void firebaseTrackLuckyShotActivity()
    {
        // The count includes the present try: a stored 0 becomes 1, which is both saved and
        // reported.
        int count = PlayerSettings.getLuckyShotCount() + 1;
        PlayerSettings.setLuckyShotCount(count);
        Analytics.trackLuckyShot(
            $"{m_cQuestData?.getQuestID()}", count, RingNames.ElementAtOrDefault(m_nQuestGameEndingRingNumber) ?? "failed",
            "Button in HUD on map", OwnProfile.getTotalTrophies(), (long)(m_vQuestStopTimestamp - m_vQuestStartTimestamp));
    }

    /// <summary>
    /// Wins and losses of both games are added up, so 0 means that no result has been counted yet;
    /// that is the test for a first match.
    /// </summary>
    static int GamesPlayedBy(UserProfile profile) => profile.getEightBallGamesWon() + profile.getEightBallGamesLost()
        + profile.getNineBallGamesWon() + profile.getNineBallGamesLost();

    /// <summary>
    /// Sends the events whose flag is true, in the order listed. Several flags in one call send
    /// several events, and no flag sends none.
    /// </summary>
    static void TrackEach(Action<string> track, params ReadOnlySpan<(bool Happened, string Name)> events)
    {
        foreach ((bool happened, string name) in events)
        {
            if (happened)
            {
                track(name);
            }
        }
    }

    static void RecordMatchEnd(bool won, bool quit)
    {
        if (QZ_Analytics.IsLiveEventMatch)
        {
            return;
        }

        string result = $"{(quit ? eMiscType.Quit : won ? eMiscType.Win : eMiscType.Loss)}";

        // Matchmaking clears its own flag as it launches the bot.
        bool isBot = MatchMaking.m_bOpponentBot || m_bLocalBotMultiplayer;
        string trophies = QZ_Analytics.GetOpponentTrophies(m_nOpponentID, isBot);
        // The inventory event goes out after a loss as well, with an amount of 0. The amount
        // depends on the win alone, while the result text puts quitting first.
        Records.FireEvent_Inventory(
            eSourceFromType.Match_End, eMiscType.Source, QZ_Analytics.MatchWinningCurrency,
            $"{(won ? QZ_Analytics.MatchWinningAmount : 0)}", more_details: QZ_Analytics.MatchDetails,
            param_2: QZ_Analytics.TotalMatchesPlayed, param_3: result, param_4: QZ_Analytics.GameEndReason,
            param_5: QZ_Analytics.CurrentCue, oppn_trophies: trophies);
        Records.FireEvent_Match(eMiscType.Match_End, isBot ? eMiscType.Bot : eMiscType.Real_Player,
            QZ_Analytics.MatchDetails, trophies, result, QZ_Analytics.GameEndReason);
    }

    (string Game, string Entry)? DescribeMatch(string moment)
    {
        string? game = getFirebaseGameType();
        if (game is not null && EntryType is { } entry)
        {
            return (game, entry);
        }

        // When both types are unknown only the game type is named, because it is tested first.
        string problem = game is null ? "Unable to GAME_TYPE for" : "Unable to determine ENTRY_TYPE";
        chronologicalLogError($"{problem} location with ID: {GameEnvironment.getSelectedCity()}");
        chronologicalLogError($"Skipping firebase tracking for {moment}!");
        return null;
    }
}
