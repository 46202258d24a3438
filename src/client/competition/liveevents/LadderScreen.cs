/*
 * Runs the path from a play button to the match for the screens derived from it. RequestMatch
 * checks the balance, stores the ladder, stakes and cost, and posts a request; OnFrame takes the
 * request once the state allows and follows the overlay's sequences through the states.
 * Matchmaking is given this screen as its launcher, whose entry points are launchGame,
 * launchBotGame and removeMatchmaking. Launch relies on the ladder and cost that RequestMatch
 * stored. A derived screen that overrides OnFrame must call the base method, or requests and
 * states stand still.
 */
using static Vantorra.Client.Competition.LiveEventTournamentInfo;

namespace Vantorra.Client.Competition;

/// <summary>
/// What the two screens that start ladder matches share: the price, the matchmaking overlay and the launch.
/// </summary>
public abstract class LadderScreen : Component, GameLauncher_i
{
    /// <summary>The room that a price takes from the caption of its button.</summary>
    const float PriceRoom = 110;

    public MatchMakingCanvasScript matchmakingOverlayCanvas = null!;
    public GenericDialogCanvasScript fundsCanvas = null!;
    public CitySignsData m_cCitySignsData = null!;
    public Image location = null!;
    public Image priceBoxOnPlayButton = null!;
    public Node spinnerScreen = null!;

    protected State m_cState = State.NONE;

    /// <summary>
    /// Holds one request at most, and a later one replaces it. Its value counts only while
    /// m_bHasRequest is true.
    /// </summary>
    Request m_cRequest;
    bool m_bHasRequest;
    /// <summary>
    /// The price at the time of the request, kept so that a bot match takes the same amount from
    /// the wallet.
    /// </summary>
    CostForPlaying? m_cRequestedCost;

    public enum State
    {
        PRE_SHOWING_MM_DIALOG,
        SHOWING_MM_DIALOG,
        PRE_REMOVING_MM_DIALOG,
        PRE_SHOWING_FUNDS_DIALOG,
        SHOWING_FUNDS_DIALOG,
        PRE_REMOVING_FUNDS_DIALOG,
        NONE,
    }

    public enum Request
    {
        HIDE,
        SHOW,
    }

    protected static LiveEventManager Events => GameEnvironment.getLiveEventManager();

    protected static LiveEventTournamentInfo? OpenLadder => Events.getCurrentLiveEventTournamentInfo();

    protected static LoungeCommunicator_i? Lounge => GameEnvironment.getLoungeCommunicator();

    protected abstract string SceneName { get; }

    /// <summary>
    /// A waiting request also counts as busy, so a second press cannot ask for another match before
    /// the overlay opens.
    /// </summary>
    protected bool IsIdle => m_cState == State.NONE && !m_bHasRequest;

    /// <summary>An ordinal with a raised ending: 1st, 2nd, 3rd, and "th" for all others.</summary>
    public static string getNumber(int number) => LadderTexts.Ordinal(number);

    public abstract void handleBackButton();

    public void launchGame() => Launch(againstBot: false);

    public void launchBotGame() => Launch(againstBot: true);

    public void removeMatchmaking(bool a_bResult)
    {
        Log.Debug("removing matchmaking...");
        Post(Request.HIDE);
    }

    protected static void ReportClick(FirebaseImplementation.LiveEventsAction action, eMiscType name)
    {
        GameEnvironment.getFirebaseAnalytics().trackLiveEventsClicks(action);
        QZ_Analytics.FireEvent_LiveEventsClick(name);
    }

    /// <summary>
    /// Bound to creation and not to enabling, so the screen hears the switch even while disabled.
    /// Without the removal in OnDestroyed the event would keep calling a destroyed screen.
    /// </summary>
    protected override void OnCreated() => SceneSwitcher.m_cSceneSwitchedAction += SceneSwitched;

    protected override void OnDestroyed() => SceneSwitcher.m_cSceneSwitchedAction -= SceneSwitched;

    protected override void OnFrame()
    {
        // Behind matchmaking the key is not ours: leaving then would abandon a match that has been paid for.
        if (IsIdle && Input.TakeKey(Key.Escape))
        {
            handleBackButton();
        }

        TakeRequest();
        switch (m_cState)
        {
            case State.PRE_SHOWING_MM_DIALOG when matchmakingOverlayCanvas.isEnterSequenceDone():
                enterState(State.SHOWING_MM_DIALOG);
                break;
            case State.PRE_REMOVING_MM_DIALOG when matchmakingOverlayCanvas.isExitSequenceDone():
            // This state lasts as long as the funds dialog is open, and ends when its node is
            // switched off.
            case State.PRE_SHOWING_FUNDS_DIALOG when !fundsCanvas.Node.IsActive:
                enterState(State.NONE);
                break;
        }
    }

    protected virtual void enterState(State state) => m_cState = state;

    protected void PutDialogsAway()
    {
        matchmakingOverlayCanvas.forceDialogAway();
        fundsCanvas.forceDialogAway();
        // A SHOW left waiting would reopen matchmaking in a later frame, as the state is now NONE.
        m_bHasRequest = false;
        enterState(State.NONE);
    }

    /// <summary>Opens matchmaking at the price that the manager now asks, or the funds dialog.</summary>
    protected void RequestMatch(LiveEventTournamentInfo ladder)
    {
        CostForPlaying cost = Events.CostOfNextMatch(ladder);
        if (GameEnvironment.getWallet().getBalance(cost.m_nEntryFeeCurrencyID) < cost.m_nEntryFee)
        {
            if (fundsCanvas.startEnterSequence())
            {
                enterState(State.PRE_SHOWING_FUNDS_DIALOG);
            }

            return;
        }

        m_cRequestedCost = cost;
        Events.setCurrentPlayedEvent(ladder);
        GameEnvironment.setCurrentHead2HeadConfigID(ladder.m_nHead2HeadConfigID);
        // The stakes are two entry fees: a fee of 50 gives 100. Launch keeps them for a live event
        // configuration.
        GameEnvironment.setCurrentStakes(2 * cost.m_nEntryFee);
        GameEnvironment.setCurrentStakesCurrencyID(cost.m_nEntryFeeCurrencyID);
        matchmakingOverlayCanvas.Require<MatchMaking>().gameLauncher = this;
        matchmakingOverlayCanvas.setLaunchedFromWorldHUB(false);
        Post(Request.SHOW);
    }

    /// <summary>A free match has no price box, and its caption takes the whole button.</summary>
    protected void ShowPrice(CostForPlaying cost, Label caption, Label price, Func<int, short, string?> format)
    {
        bool free = cost.m_nEntryFee == 0;
        // A null from format leaves the button untouched. A free match gives an empty text, which
        // is not null, so its box is still hidden and its caption widened.
        if ((free ? "" : format(cost.m_nEntryFee, cost.m_nEntryFeeCurrencyID)) is { } text)
        {
            priceBoxOnPlayButton.Node.SetActive(!free);
            caption.SetRight(free ? 0 : PriceRoom);
            price.Text = text;
        }
    }

    void Post(Request request)
    {
        m_cRequest = request;
        m_bHasRequest = true;
    }

    /// <summary>A request that does not suit the state, or that the overlay refuses, waits.</summary>
    void TakeRequest()
    {
        // The overlay's start method runs only when request and state fit, and a refusal gives
        // null, so the request is tried again next frame. A HIDE posted while the overlay is still
        // entering waits for SHOWING_MM_DIALOG.
        State? next = (m_bHasRequest, m_cRequest, m_cState) switch
        {
            (true, Request.SHOW, State.NONE) when matchmakingOverlayCanvas.startEnterSequence() =>
                State.PRE_SHOWING_MM_DIALOG,
            (true, Request.HIDE, State.SHOWING_MM_DIALOG) when matchmakingOverlayCanvas.startExitSequence() =>
                State.PRE_REMOVING_MM_DIALOG,
            _ => null,
        };
        if (next is not null)
        {
            m_bHasRequest = false;
            enterState(next.Value);
        }
    }

    /// <summary>Goes by the played ladder, since the open one may have closed during the search.</summary>
    void Launch(bool againstBot)
    {
        LiveEventTournamentInfo ladder = Events.getCurrentPlayedEvent()!;
        PhysicsTestScript.m_bLocalBotMultiplayer = againstBot;
        PhysicsTestScript.m_bMiniGameActive = false;
        PhysicsTestScript.cLIVE_EVENT_LEADERBOARD_LADDER_NAME = ladder.m_cLadderName;
        PhysicsTestScript.bLIVE_EVENT_LEADERBOARD_REPLAYING_LAST_LOSS = Events.isReplay();

        // An unknown configuration falls back to a fixed one, so the id is set again from the row
        // found.
        Head2HeadConfiguration row = Head2HeadConfiguration.getHead2HeadConfiguration(ladder.m_nHead2HeadConfigID)
            ?? Head2HeadConfiguration.Find(Head2HeadConfiguration.n8BALL_HEAD2HEAD_25)!;
        GameEnvironment.setCurrentHead2HeadConfigID(row.getConfigID());
        // Any other kind of configuration puts its own winner amount in place of the stakes set in
        // RequestMatch.
        if (!row.isLiveEventTournament())
        {
            GameEnvironment.setCurrentStakes(row.getWinnerAmount());
        }

        // The fee of a bot match is taken from the wallet here; for a match against a player this
        // method takes nothing.
        if (againstBot)
        {
            GameEnvironment.getWallet()
                .changeBalance(m_cRequestedCost!.m_nEntryFeeCurrencyID, -m_cRequestedCost.m_nEntryFee);
            Lounge?.sendBotGameStarted(row.getConfigID());
        }

        GameEnvironment.getLoungeController().showGame();
    }

    void SceneSwitched(Scene scene, Scene previous)
    {
        // Only leaving this screen's own scene resets it; other switches are ignored.
        if (previous.Name == SceneName)
        {
            PutDialogsAway();
        }
    }
}
