/*
 * Shows one ladder at a time, the open one or else the upcoming one, and keeps it current from
 * server replies. SetUp resets the screen, and AskServer subscribes and requests the pot and the
 * standing; the standing reply in turn requests the leaderboard, which ladder() draws. OnFrame
 * repeats SetUp when the ladder to show changes, refreshes an open ladder periodically and writes
 * the countdowns. The play button hands over to RequestMatch of LadderScreen.
 */
namespace Vantorra.Client.Competition;

/// <summary>
/// The events screen: the open ladder with its pot, countdown and leaderboard, and the way into its next match.
/// </summary>
public sealed partial class EventScript : LadderScreen
{
    const float CueAngle = -15;
    const float RulesFadeTime = 0.7f;

    /// <summary>How often an open ladder is asked for again: other players' matches move the board while it is read.</summary>
    const float RefreshPeriod = 10;

    /// <summary>The ladder that was last shown; the match reports a win under this name.</summary>
    public static string m_cLeaderboardName = "";

    /// <summary>
    /// The streak of the last score reply that a screen handled; the match works a win's points out from it.
    /// </summary>
    public static int m_nStreak;

    public Label currentPrizePot = null!;
    public Label playButtonText = null!;
    public Label playButtonPrice = null!;
    public Label playPointsToWin = null!;
    public Label winStreak = null!;
    public Label timerCountDown = null!;
    public Image cueImage = null!;
    public Node comingSoonScreen = null!;
    public Label comingSoonTimer = null!;
    public Label comingSoonText = null!;
    public Label startsInText = null!;
    public Image comingSoonLocation = null!;
    public EventRulesDialog eventRulesDialog = null!;
    public Node dialog = null!;
    public Node spinner = null!;
    public Label noevents = null!;
    public Label endIn = null!;
    public Label rules = null!;
    public Label leaderboardHeader = null!;
    public Label leaderboardRank = null!;
    public Label leaderboardPoints = null!;
    public Label megaPrizePot = null!;
    public Label megaPrizePotDescription = null!;
    public Label rulesButtonText = null!;

    /// <summary>
    /// The ladder that SetUp last showed; OnFrame compares it with LadderToShow to notice a change.
    /// </summary>
    LiveEventTournamentInfo? m_cEvent;
    /// <summary>
    /// Kept from the pot reply because the prize split is worked out only when the leaderboard
    /// arrives.
    /// </summary>
    int m_nPrizePot;
    float m_vAskedAt;

    protected override string SceneName => SceneNames.cEVENTS;

    static LiveEventTournamentInfo? LadderToShow => OpenLadder ?? Events.getUpcomingLiveEventTournamentInfo();

    public void handlePlayButton()
    {
        // An upcoming ladder can be on show, but only an open one can be played.
        if (IsIdle && OpenLadder is { } ladder)
        {
            // Cleared before the request, since Launch copies the manager's replay flag into the
            // match.
            Events.setReplay(false);
            RequestMatch(ladder);
        }
    }

    public void handleRulesButton()
    {
        dialog.SetActive(true);
        dialog.Require<CanvasGroupFader>().FadeIn(RulesFadeTime);
        ReportClick(FirebaseImplementation.LiveEventsAction.Rules, eMiscType.Rules);
    }

    public override void handleBackButton()
    {
        if (GameEnvironment.getLoungeController() is { } router)
        {
            ReportClick(FirebaseImplementation.LiveEventsAction.Back, eMiscType.Back);
            router.showWorldHub();
        }
    }

    public static void launchQuickPlay(
        long gameServerId, int configId, string matchingKey, long opponentId, string externalId, int platformId,
        string name)
    {
        GameEnvironment.setBotQuickPlayMatch(configId, opponentId, (short)platformId, name, externalId);
        GameEnvironment.getLoungeController().showGame();
    }

    public void setPotSize(string ladderName, int pot)
    {
        m_nPrizePot = pot;
        currentPrizePot.Text = LadderTexts.Money(pot, LadderToShow?.m_nPayoutCurrencyID ?? 0) ?? "";
    }

    public void ladderScoreAndRank(string ladderName, long userId, int score, int rank, int streak)
    {
        // A standing that IsOwnStanding rejects is dropped, and the handler stays subscribed for
        // the next one.
        if (!Events.IsOwnStanding(ladderName, userId))
        {
            return;
        }

        // One reply answers one request; AskServer subscribes again before the next.
        MessagePropegator2.LadderScoreAndRank -= ladderScoreAndRank;
        m_nStreak = streak;
        Events.setStreak(streak);
        // The game over screen compares the rank after the match with this one to show the places
        // gained.
        Events.setRankBeforePlay(rank);
        // The captions count wins from zero, so a negative streak is shown as none.
        ShowStreak(Math.Max(0, streak));
        // The rank counts from zero and the row from one, so rank 0 is shown as 1. When the player
        // is in the list, ladder() writes this row again.
        FillOwnRow(yourself, rank + 1, score);
        if (LadderToShow is { } shown)
        {
            m_cLeaderboardName = shown.m_cLadderName;
            ShowPrice(shown.getCostForPlaying(streak), playButtonText, playButtonPrice, LadderTexts.Money);
            // The leaderboard is requested only now, so it follows the standing reply, and the
            // spinner goes without waiting for it.
            Lounge?.sendGetLadder(shown.m_cLadderName, 0, PayoutCalculator.PaidPlaces);
            spinnerScreen.SetActive(false);
        }
    }

    protected override void OnEnabled() => SetUp();

    protected override void OnDisabled()
    {
        MessagePropegator2.PotSize -= setPotSize;
        MessagePropegator2.Ladder -= ladder;
        MessagePropegator2.LadderScoreAndRank -= ladderScoreAndRank;
    }

    protected override void OnFrame()
    {
        // When the shown upcoming ladder opens, LadderToShow may still be the same object, so an
        // active coming soon screen is the sign that a new setup is due.
        bool hasOpened = comingSoonScreen.IsActive && OpenLadder is not null;
        // Only while idle, because SetUp puts the dialogs away and would break off matchmaking in
        // progress.
        if (IsIdle && (hasOpened || LadderToShow != m_cEvent))
        {
            SetUp();
        }
        else if (IsIdle && m_cEvent is not null && m_cEvent == OpenLadder
            && Clock.RealTime - m_vAskedAt >= RefreshPeriod)
        {
            // Asked at 100 seconds, the ladder is asked for again in the first idle frame at or
            // after 110.
            Refresh(m_cEvent.m_cLadderName);
        }

        if (m_cEvent is not null)
        {
            timerCountDown.Text = LadderTexts.TimeUntil(m_cEvent.m_nCloseTimestamp);
            comingSoonTimer.Text = LadderTexts.TimeUntil(m_cEvent.m_nOpenTimestamp);
            foreach (float timestamp in (float[])[m_cEvent.m_nCloseTimestamp, m_cEvent.m_nOpenTimestamp])
            {
                Countdown.WantNextStep(timestamp - Clock.Time, LadderTexts.StepOf(timestamp));
            }
        }

        PinOwnRow();
        base.OnFrame();
    }

    protected override void enterState(State state)
    {
        Log.Debug("entering state: " + state);
        base.enterState(state);
    }

    /// <summary>Shows the ladder that is open now, else the next one, and asks the server how it stands.</summary>
    void SetUp()
    {
        m_cEvent = LadderToShow;
        // The next leaderboard counts as a new one and must start at the top.
        m_bIsRefreshing = false;
        PutDialogsAway();
        dialog.SetActive(false);
        // The shares of the previous ladder would otherwise stay until the new leaderboard
        // arrives.
        eventRulesDialog.clearSplit();
        FillCaptions();

        bool isComing = m_cEvent?.isUpcoming() ?? false;
        comingSoonScreen.SetActive(isComing);
        // With no ladder at all this screen stays on, with the noevents text shown and the spinner
        // off; for an upcoming ladder it is hidden.
        spinnerScreen.SetActive(!isComing);
        spinner.SetActive(m_cEvent is not null);
        noevents.Node.SetActive(m_cEvent is null);
        if (m_cEvent is not null)
        {
            ShowVenueAndCue(m_cEvent);
            AskServer(m_cEvent.m_cLadderName);
        }
    }

    void ShowVenueAndCue(LiveEventTournamentInfo shown)
    {
        cueImage.ShowCue(shown.m_nParticipantItemID, CueAngle);
        location.ShowSign(shown.m_nLocationID, m_cCitySignsData);
        comingSoonLocation.ShowSign(shown.m_nLocationID, m_cCitySignsData);
        // When the venue number finds no city, the active table stays as it was.
        if (LadderPictures.Venue(shown.m_nLocationID) is { } venue)
        {
            TableGraphics.getTableGraphics().setActiveTableID(venue.getTableConfigID());
        }
    }

    void AskServer(string ladderName)
    {
        // Removing the handlers first keeps them from being added twice on a refresh; removing one
        // that is not there does nothing.
        OnDisabled();
        MessagePropegator2.PotSize += setPotSize;
        MessagePropegator2.Ladder += ladder;
        MessagePropegator2.LadderScoreAndRank += ladderScoreAndRank;
        Lounge?.sendGetPotSize(ladderName);
        Lounge?.sendGetLadderScoreAndRank(ladderName, GameEnvironment.getUserProfileID());
        m_vAskedAt = Clock.RealTime;
    }

    /// <summary>Asks again how the shown ladder stands, leaving the board where the player has scrolled it.</summary>
    void Refresh(string ladderName)
    {
        m_bIsRefreshing = true;
        AskServer(ladderName);
    }

    /// <summary>
    /// Expects 0 or more wins; the caption names the match that follows them, so 2 wins give the
    /// 3rd.
    /// </summary>
    void ShowStreak(int wins)
    {
        playButtonText.Say("EVENT_GAME_OVER_PLAY_AGAIN", "Play <number> match", "<number>", getNumber(wins + 1));
        playPointsToWin.SayNextWin(wins);
        winStreak.Say("EVENT_WIN_STREAK", "Win streak: <color=yellow><number></color>", "<number>", wins);
    }

    void FillCaptions()
    {
        endIn.Say("EVENT_END_IN", "Ends in");
        rules.Say("EVENT_RULES", "Each victory gives you points and get even more points with consecutive victories");
        leaderboardHeader.Say("EVENT_LEADERBOARD_HEADER", "TOP 100 PLAYERS TAKE THE POT!");
        leaderboardRank.Say("EVENT_LEADERBOARD_RANK", "RANK");
        leaderboardPoints.Say("EVENT_LEADERBOARD_POINTS", "POINTS");
        megaPrizePot.Say("EVENT_MEGA_PRIZE_POT_TITLE", "MEGA PRIZE POT");
        megaPrizePotDescription.Say("EVENT_MEGA_PRIZE_POT_DESCRIPTION",
            "Total coin prize increases with every game played!");
        rulesButtonText.Say("EVENT_RULES_BUTTON", "Rules");
        noevents.Say("EVENT_NO_EVENTS", "Currently No Events Active");
        startsInText.Say("EVENT_STARTS_IN", "Starts in");
        comingSoonText.Text = "";
        // A start value until the standing reply brings the real streak.
        ShowStreak(0);
    }
}
