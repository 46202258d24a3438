/*
 * Shows the score, rank and streak after a ladder match and offers the next match or a replay.
 * OnEnabled blanks the screen, subscribes and asks the server for the pot and the standing;
 * ladderScoreAndRank then fills the standing, the buttons and the streak table and reports the
 * match. The replay offer comes from the result that the match left in PhysicsTestScript. Both
 * play buttons prepare the manager and then use RequestMatch of LadderScreen, and OnFrame
 * withdraws them once the ladder is no longer open.
 */
namespace Vantorra.Client.Competition;

/// <summary>
/// What a ladder match did to the player's standing, and the ways on: the next match, a replay, or back.
/// </summary>
public sealed partial class EventsGameOverScript : LadderScreen, UserProfileCallback_i, GetAvatarFromCacheCallback_i
{
    const float BackgroundFadeTime = 0.2f;

    public Label status = null!;
    public Label trophyCounter = null!;
    public Label playerName = null!;
    public Image avatarImage = null!;
    public Label points = null!;
    public Label pointsValue = null!;
    public Label pointsUp = null!;
    public Label rank = null!;
    public Label rankValue = null!;
    public Label rankUp = null!;
    public Label prizePot = null!;
    public Node winnerBadge = null!;
    public Label winnerText = null!;
    public Button playButton = null!;
    public Label playAgain = null!;
    public Label playAgainPoints = null!;
    public Label playAgainPrice = null!;
    public Node replayButton = null!;
    public Label replay = null!;
    public Label replayPoints = null!;
    public Label replayPrice = null!;
    public Sprite greenButton = null!;
    public Sprite yellowButton = null!;
    public CanvasGroupFader backgroundFader = null!;

    protected override string SceneName => SceneNames.cEVENT_GAME_OVER;

    /// <summary>
    /// Null when no match has stored a result, which the properties below turn into no replay and a
    /// streak of 0.
    /// </summary>
    static LiveEventLeaderboardResult? Result => PhysicsTestScript.m_cLiveEventLeaderboardResult;

    static bool CanReplay => Result?.getCanReplay() ?? false;

    static int ReplayFrom => Result?.getReplayFromStreak() ?? 0;

    /// <summary>
    /// The result's name comes first, then that of the ladder last played; the name is empty if
    /// neither exists.
    /// </summary>
    static string LadderName => Result?.getLadderName() ?? Events.getCurrentPlayedEvent()?.m_cLadderName ?? "";

    /// <summary>
    /// The ladder of the match, while it is open. Its streak and prices mean nothing on the next one.
    /// </summary>
    static LiveEventTournamentInfo? RunningLadder => OpenLadder?.m_cLadderName == LadderName ? OpenLadder : null;

    public void handlePlayAgainButton()
    {
        if (IsIdle && RunningLadder is { } ladder)
        {
            // A replay that came to nothing has left the lost streak in the manager.
            Events.setReplay(false);
            // Set to the streak of the last standing reply before RequestMatch asks the manager
            // for the price.
            Events.setStreak(EventScript.m_nStreak);
            ReportClick(FirebaseImplementation.LiveEventsAction.PlayAgain, eMiscType.PlayAgain);
            RequestMatch(ladder);
        }
    }

    public void handleReplayButton()
    {
        if (IsIdle && CanReplay && RunningLadder is { } ladder)
        {
            // RequestMatch takes its price from the manager, so the replay flag, the streak to
            // resume and the replay fee must be in place before it is called.
            Events.setReplay(true);
            Events.setStreak(ReplayFrom);
            // The result is not null here, because CanReplay is true only when there is one.
            Events.setEntryFee(Result!.getReplayCost());
            ReportClick(FirebaseImplementation.LiveEventsAction.Replay, eMiscType.Replay);
            RequestMatch(ladder);
        }
    }

    public override void handleBackButton()
    {
        if (GameEnvironment.getLoungeController() is { } router)
        {
            ReportClick(FirebaseImplementation.LiveEventsAction.Back, eMiscType.Back);
            router.showEvents();
        }
    }

    /// <summary>
    /// ShowPlayer calls this at once with the profile at hand, and it also serves as the callback
    /// for the updated one.
    /// </summary>
    public void userProfile(UserProfile profile) => trophyCounter.Text = $"{profile.getTotalTrophies()}";

    public void avatarImageLoaded(Sprite? texture, long userId, string externalId, short platformId) =>
        avatarImage.Sprite = texture;

    public void setPrizePot(string ladderName, int pot) =>
        prizePot.Text = VTLocalization.getLocalizedString("EVENT_GAME_OVER_PRIZE_POT", "Prize Pot<br>") + pot;

    public void ladderScoreAndRank(string ladderName, long userId, int score, int newRank, int streak)
    {
        // Only the player's own standing on the ladder of this match counts; for others the
        // handler stays subscribed.
        if (ladderName != LadderName || userId != GameEnvironment.getUserProfileID())
        {
            return;
        }

        // Unsubscribed at the first fitting reply, so the gains are animated and the match is
        // reported only once per showing.
        MessagePropegator2.LadderScoreAndRank -= ladderScoreAndRank;
        EventScript.m_nStreak = streak;
        ShowStanding(score, newRank, streak);
        ShowWaysOn(streak);
        FillStreakTable(streak);
        spinnerScreen.SetActive(false);
        ReportMatchEnd(newRank);
    }

    /// <summary>Writes the match's result to the debug log.</summary>
    public static void test()
    {
        Log.Debug("CanReplay: " + CanReplay);
        Log.Debug("LadderName: " + LadderName);
        Log.Debug("ReplayCost: " + Result?.getReplayCost());
        Log.Debug("ReplayFromStreak: " + ReplayFrom);
    }

    protected override void OnEnabled()
    {
        PutDialogsAway();
        spinnerScreen.SetActive(true);
        status.Node.SetActive(false);
        winnerBadge.SetActive(false);
        FillCaptions();
        ClearStreakTable();
        // The sample result must be stored before the lines below read CanReplay.
        if (GameEnvironment.getLoungeController() is null)
        {
            ShowSample();
        }

        playButton.Node.SetActive(true);
        playButton.GetBelow<Image>()!.Sprite = CanReplay ? yellowButton : greenButton;
        replayButton.SetActive(CanReplay);
        location.ShowSign(Events.getCurrentPlayedEvent()?.m_nLocationID ?? 0, m_cCitySignsData);
        ShowPlayer();

        // Subscribed before the requests go out, so that no reply is missed.
        MessagePropegator2.PotSize += setPrizePot;
        MessagePropegator2.LadderScoreAndRank += ladderScoreAndRank;
        Lounge?.sendGetPotSize(LadderName);
        Lounge?.sendGetLadderScoreAndRank(LadderName, GameEnvironment.getUserProfileID());
    }

    protected override void OnDisabled()
    {
        MessagePropegator2.PotSize -= setPrizePot;
        MessagePropegator2.LadderScoreAndRank -= ladderScoreAndRank;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Repeated every frame, so a late standing reply cannot bring the winner badge back once
        // the ladder has closed.
        if (RunningLadder is null)
        {
            playButton.Node.SetActive(false);
            replayButton.SetActive(false);
            winnerBadge.SetActive(false);
            status.Node.SetActive(true);
            status.Say("EVENT_GAME_OVER_EVENT_FINISHED", "Event finished!");
        }
    }

    protected override void enterState(State state)
    {
        // The background fades out as matchmaking opens and back in as it leaves; other states do
        // not touch it.
        if (state is State.PRE_SHOWING_MM_DIALOG or State.PRE_REMOVING_MM_DIALOG)
        {
            backgroundFader.FadeTo(state == State.PRE_SHOWING_MM_DIALOG ? 0 : 1, BackgroundFadeTime);
        }

        base.enterState(state);
    }

    /// <summary>
    /// Null for a currency without a symbol, which makes ShowPrice leave the button unchanged.
    /// </summary>
    static string? Price(int amount, short currency) =>
        LadderTexts.Symbol(currency) is { } symbol ? $"{amount} <size=30>{symbol}</size>" : null;

    static void Rise(Label gain, string text)
    {
        gain.Text = text;
        gain.Require<AnchoredMovementScript>().animate();
    }

    static void ReportMatchEnd(int newRank)
    {
        // Matchmaking forgets its bot at the launch, but the match's own mode still tells.
        bool bot = MatchMaking.m_bOpponentBot || PhysicsTestScript.m_bLocalBotMultiplayer;
        // Taken from the end reason of the match, not from the streak in the reply.
        bool won = PhysicsTestScript.m_cLiveEventGameEndReason == PhysicsTestScript.LiveEventGameEndReason.WON;
        string reason = $"{PhysicsTestScript.m_cLiveEventGameEndReason}";
        GameEnvironment.getFirebaseAnalytics().trackLiveEventMatchEnd(
            bot ? FirebaseImplementation.OpponentType.Bot : FirebaseImplementation.OpponentType.RealPlayer,
            won ? FirebaseImplementation.MatchResult.Win : FirebaseImplementation.MatchResult.Loss, reason);

        QZ_Analytics records = QZ_Analytics.Instance;
        records.FireEvent_LiveEvents_Match(eSourceFromType.Live_Events_Match_End,
            bot ? eMiscType.Bot : eMiscType.Real_Player,
            QZ_Analytics.MatchDetails, QZ_Analytics.GetOpponentTrophies(PhysicsTestScript.m_nOpponentID, bot),
            $"{newRank + 1}", $"{(won ? eMiscType.Win : eMiscType.Loss)}", reason);
    }

    /// <summary>For the scene on its own, where no match has left a result.</summary>
    void ShowSample()
    {
        PhysicsTestScript.m_cLiveEventLeaderboardResult = new LiveEventLeaderboardResult("test", true, 60, 0);
        FillStreakTable(0);
        spinnerScreen.SetActive(false);
    }

    void ShowPlayer()
    {
        // Without a loaded profile the name, trophies and picture are left as they are.
        if (GameEnvironment.getUserManager().getUserProfile() is { } own)
        {
            playerName.Text = own.getDisplayName();
            userProfile(own);
            GameEnvironment.getUserManager().getUpdatedUserProfile(own.getUserProfileID(), this);
            own.RequestPicture(this);
        }
    }

    void ShowStanding(int score, int newRank, int streak)
    {
        // The rank counts from zero, and a negative one has no place to show.
        pointsValue.Text = newRank < 0 ? "--" : $"{score}";
        rankValue.Text = newRank < 0 ? "--" : $"{newRank + 1}";
        status.Node.SetActive(streak <= 0);
        winnerBadge.SetActive(streak > 0);
        if (streak > 0)
        {
            // The streak already includes this win, so a streak of 3 shows PointsForWin(2).
            Rise(pointsUp, $"<sprite=0> {LadderRules.PointsForWin(streak - 1)}");
        }

        // Going from rank 9 to rank 4 shows a rise of 5. A negative earlier rank shows none, since
        // no valid rank is below it.
        if (newRank >= 0 && newRank < Events.getRankBeforePlay())
        {
            Rise(rankUp, $"<sprite=0>{Events.getRankBeforePlay() - newRank}");
        }

        // Stored last, because the rise above needs the earlier rank.
        Events.setRankBeforePlay(newRank);
    }

    void ShowWaysOn(int streak)
    {
        // The caption names the coming match: a streak of 2 gives the 3rd, and a streak of 0 or
        // less the 1st.
        playAgain.Say("EVENT_GAME_OVER_PLAY_AGAIN", "Play <number><br>match", "<number>",
            getNumber(Math.Max(0, streak) + 1));
        playAgainPoints.SayNextWin(streak);
        // A replay from a streak of 3 is for the 4th match.
        replay.Say("EVENT_GAME_OVER_REPLAY", "Replay <number><br>match", "<number>", getNumber(ReplayFrom + 1));
        replayPoints.SayNextWin(ReplayFrom, "EVENT_GAME_OVER_REPLAY_POINTS");
        if (RunningLadder is { } ladder)
        {
            ShowPrice(ladder.getCostForPlaying(streak), playAgain, playAgainPrice, Price);
            replayPrice.Text = Price(Result?.getReplayCost() ?? 0, ladder.m_nReplayCurrencyID) ?? "";
        }
    }

    void FillCaptions()
    {
        points.Say("EVENT_GAME_OVER_POINTS", "Points");
        rank.Say("EVENT_GAME_OVER_RANK", "Rank");
        // The text for a loss; OnFrame replaces it when the ladder closes.
        status.Say("EVENT_GAME_OVER_WIN_STREAK_BROKEN", "Win streak broken!");
        headerPoints.Say("EVENT_GAME_OVER_HEADER_POINTS", "Points");
        headerStreak.Say("EVENT_GAME_OVER_HEADER_STREAK", "Streak");
        winnerText.Say("EVENT_GAME_OVER_WINNER", "Winner");
    }
}
