/*
 * Drives the tournaments screen from one state field that OnFrame reads each frame. A scene switch
 * ends in sceneActivated, which opens matchmaking, goes straight to RUNNING, or covers the screen
 * and starts a reload with the free-ticket question. For the reload, RequestTickets subscribes and
 * sends a request for each usable tier; the replies fill the static Mirror, the counters and the
 * cards, and once all three flags are set the overlay fades into RUNNING. Play presses count only
 * in RUNNING and lead to matchmaking, whose removal leads back there. Leave settles the progress
 * tracker, the unclaimed prize and the artwork when the scene goes.
 */
using static Vantorra.Wire.Head2HeadConfiguration;

namespace Vantorra.Client.Competition;

/// <summary>
/// The tournaments screen: a card for each tier of ticket, the free first ticket, and the way into a match.
/// </summary>
public sealed partial class LegendaryTournamentsScript : TimedEffect<LegendaryTournamentsScript.State>
{
    const float vFADE_TIME = 0.5f;
    const int TournamentCity = 256;

    /// <summary>
    /// The table to activate for each Head2Head row. A row without an entry leaves the active table
    /// as it was when play is pressed.
    /// </summary>
    static readonly Dictionary<int, int> TableOfRow = new()
    {
        [n8BALL_LEGENDARY_TOURNAMENT_TIER_1] = 200,
        [n8BALL_LEGENDARY_TOURNAMENT_TIER_2] = 210,
        [n8BALL_LEGENDARY_TOURNAMENT_TIER_3] = 220,
    };

    /// <summary>
    /// These references are used without null checks, so they must be assigned before the first
    /// activation.
    /// </summary>
    public Node m_cOverlayRoot = null!;
    public AlphaGroup m_cOverlayCanvasGroup = null!;
    public SmallLegendaryTicketPrefabScript m_cBronzeTicketCounter = null!;
    public SmallLegendaryTicketPrefabScript m_cSilverTicketCounter = null!;
    public SmallLegendaryTicketPrefabScript m_cGoldTicketCounter = null!;
    public LegendaryTournamentsPrefabScript m_cBronzeTicket = null!;
    public LegendaryTournamentsPrefabScript m_cSilverTicket = null!;
    public LegendaryTournamentsPrefabScript m_cGoldTicket = null!;
    public MatchMakingCanvasScript m_cMatchMakingCanvasScript = null!;
    public AlphaGroup m_cTopbarCanvasGroup = null!;
    public AlphaGroup m_cTicketsCanvasGroup = null!;
    public AlphaGroup m_cScrollRectCanvasGroup = null!;
    public AlphaGroup m_cBottomCanvasGroup = null!;
    public Image m_cBackdrop = null!;

    /// <summary>
    /// Null until initAddressables finds a sprite set, and null again after Leave. The cards are
    /// handed whatever it holds at the time of a reply, null included.
    /// </summary>
    LegendaryTournamentsAddressables? m_cLegendaryTournamentsAddressables;
    /// <summary>
    /// RequestTickets clears these three flags and legendaryTicketCallback sets them. The overlay
    /// stays up until all three are true, so no card comes into view before its own reply.
    /// </summary>
    bool m_bHasReceivedBronzeTicketFromServer;
    bool m_bHasReceivedSilverTicketFromServer;
    bool m_bHasReceivedGoldTicketFromServer;

    public enum State
    {
        REQUEST_DATA_FROM_SERVER,
        WAITING_FOR_DATA_FROM_SERVER,
        FADE_OVERLAY_AWAY,
        RUNNING,
        USER_HAS_MADE_SELECTION,
        ASK_SERVER_IF_USER_HAS_CLAIMED_FREE_TICKET,
        AWAIT_REPLY_FROM_SERVER_IF_USER_HAS_CLAIMED_FREE_TICKET,
        INIT_FADE_IN_CLAIM_FREE_TICKET_SCREEN,
        FADE_IN_CLAIM_FREE_TICKET_SCREEN,
        CLAIM_FREE_TICKET_SCREEN,
        SEND_CLAIM_FREE_TICKET_TO_SERVER,
        AWAIT_CLAIM_FREE_TICKET_REPLY_FROM_SERVER,
        INCREASE_NUMBER_OF_BRONZE_TICKETS,
        FADE_OUT_CLAIM_FREE_TICKET_SCREEN,
    }

    static LegendaryTournamentTicketAdvancementTracker Advancement =>
        LegendaryTournamentTicketAdvancementTracker.getLegendaryTournamentTicketAdvancementTracker();

    /// <summary>
    /// Built on first use and kept, so the cards and counters must be assigned before anything
    /// reads it; a card assigned later would not be seen. Row and Id are still read from the card
    /// at each access.
    /// </summary>
    Tier[] Tiers => field ??=
    [
        new("BronzeTicket", m_cBronzeTicket, m_cBronzeTicketCounter),
        new("SilverTicket", m_cSilverTicket, m_cSilverTicketCounter),
        new("GoldTicket", m_cGoldTicket, m_cGoldTicketCounter),
    ];

    /// <summary>
    /// Leaving is handled before entering. If the scene is switched to itself both parts run, and
    /// the old artwork is released before the new activation begins.
    /// </summary>
    public void sceneSwitchedBack(Scene a_cScene, Scene a_cOldScene)
    {
        if (a_cOldScene.Name == SceneNames.cLEGENDARY_TOURNAMENTS)
        {
            Leave(forMatch: a_cScene.Name == SceneNames.cGAME_SCENE_NAME);
        }

        if (a_cScene.Name == SceneNames.cLEGENDARY_TOURNAMENTS)
        {
            sceneActivated();
        }
    }

    public void sceneActivated()
    {
        int row = GameEnvironment.getCurrentHead2HeadConfigID();
        LegendaryTournamentConfiguration? tier = Find(row)?.getLegendaryTournamentConfiguration();
        m_cMatchMakingCanvasScript.forceDialogAway();
        // "Next" skips the screen only while the mirrored ticket can still be played. With 2
        // allowed losses, a standing of 2 losses still opens matchmaking, while a third loss or
        // the last required win falls through to the checks below.
        if (tier is not null && m_bForceMMToShowImmediately && !Mirror[tier.getConfigID()].IsUsedUp(tier))
        {
            OpenMatchmaking();
        }
        else if (Advancement.getMatchCompleted() && Advancement.getHead2HeadConfigID() == row)
        {
            // The card of that tier has begun to play the result, with the tickets that the screen already knows.
            m_cTopbarCanvasGroup.Alpha = 1;
            hideOverlay();
            enterState(State.RUNNING);
        }
        else
        {
            showOverlay();
        }

        // Cleared whichever branch ran, so a "next" affects this one activation and not a later
        // visit.
        m_bForceMMToShowImmediately = false;
    }

    /// <summary>Covers the screen and asks the server afresh.</summary>
    public void showOverlay()
    {
        m_cMatchMakingCanvasScript.forceDialogAway();
        m_cOverlayRoot.SetActive(true);
        m_cOverlayCanvasGroup.Alpha = 1;
        // The content starts transparent because FadeOverlayAway raises it in step with the
        // overlay's fall.
        SetContentAlpha(0);
        m_cClaimYouFreeTicketCanvasGroup.Alpha = 0;
        m_cClaimYouFreeTicketRoot.SetActive(false);
        // A reload begins with the free-ticket question, not with the ticket requests; those go
        // out from REQUEST_DATA_FROM_SERVER.
        enterState(State.ASK_SERVER_IF_USER_HAS_CLAIMED_FREE_TICKET);
    }

    public void hideOverlay() => m_cOverlayRoot.SetActive(false);

    /// <summary>Takes the artwork from the scene's sprite set, if one has been registered with the switcher.</summary>
    public void initAddressables()
    {
        // With no registered initialiser, or one of another type, the backdrop and the artwork
        // field stay unchanged.
        if (SceneSwitcher.getAddressablesInit(SceneNames.cLEGENDARY_TOURNAMENTS) is LegendaryAddressablesInit init)
        {
            m_cLegendaryTournamentsAddressables = init.getLegendaryTournamentsAddressables();
            m_cBackdrop.Sprite = m_cLegendaryTournamentsAddressables.getBackdropSprite();
        }
    }

    public void userPressedPlayButton(int a_nHead2HeadConfigID, int a_nWinsOnTicket, int a_nLossesOnTicket)
    {
        // OpenMatchmaking leaves RUNNING, so a second press while matchmaking is open stops here
        // and cannot start the tracker again.
        if (m_cState != State.RUNNING)
        {
            return;
        }

        // The row is stored globally because sceneActivated and Leave read it back to find which
        // tier the player was on.
        GameEnvironment.setCurrentHead2HeadConfigID(a_nHead2HeadConfigID);
        GameEnvironment.setSelectedCity(TournamentCity);
        if (TableOfRow.TryGetValue(a_nHead2HeadConfigID, out int table))
        {
            TableGraphics.getTableGraphics().setActiveTableID(table);
        }

        // Stores the standing before the match. On return, sceneActivated compares the tracker's
        // row with the current one to decide whether a result is waiting to be played.
        Advancement.Begin(a_nHead2HeadConfigID, a_nWinsOnTicket, a_nLossesOnTicket);
        ComeBackTo(a_nHead2HeadConfigID);
        OpenMatchmaking();
    }

    public void userPressedBuyButton(int a_nHead2HeadConfigID)
    {
        LoungeController router = GameEnvironment.getLoungeController();
        // Set before the shop opens, so the list returns to this card. A row that matches no card
        // gives index -1, which is raised to 0, the first card.
        ComeBackTo(a_nHead2HeadConfigID);
        switch (a_nHead2HeadConfigID)
        {
            case n8BALL_LEGENDARY_TOURNAMENT_TIER_1:
                router.showBronzeTicketStore();
                break;
            case n8BALL_LEGENDARY_TOURNAMENT_TIER_2:
                router.showSilverTicketStore();
                break;
            case n8BALL_LEGENDARY_TOURNAMENT_TIER_3:
                router.showGoldTicketStore();
                break;
        }
    }

    public void userCompletedTicket(int a_nHead2HeadConfigID)
    {
        // A standing of 3 tickets, 5 wins and 1 loss becomes 2, 0, 0, and the counter goes from 3
        // to 2. The counter cannot fall below zero, as setAmount clamps it. A row that matches no
        // tier changes neither.
        if (Array.Find(Tiers, tier => tier.Row == a_nHead2HeadConfigID) is { } used)
        {
            Mirror[used.Id] = Mirror[used.Id].Next;
            used.Counter.setAmount(used.Counter.getAmount() - 1);
        }

        assignUnclaimedWinnings();
        // Must come after the mirror has moved on, since it reads the mirror: the finished ticket
        // no longer counts as under way and the reminder can be cancelled.
        legendaryTournamentPushNotificationLogic();
    }

    public void matchMakingHasBeenRemoved()
    {
        // A removal reported in another state, for instance during a reload, must not force the
        // screen into RUNNING.
        if (m_cState == State.USER_HAS_MADE_SELECTION)
        {
            enterState(State.RUNNING);
        }
    }

    public void legendaryTicketCallback(bool a_bHasTicket, int a_nConfigID, int a_nCounter, int a_nWins, int a_nLosses)
    {
        Log.Debug($"legendaryTicketCallback: ConfigID: {a_nConfigID}, HasTicket: {a_bHasTicket}, " +
            $"Counter: {a_nCounter}, Wins: {a_nWins}, Losses: {a_nLosses}");
        // Replies that arrive outside the waiting state are dropped, so they cannot reset a card
        // that is in use or playing a result.
        if (m_cState != State.WAITING_FOR_DATA_FROM_SERVER)
        {
            return;
        }

        if (Array.Find(Tiers, each => each.Id == a_nConfigID) is not { } tier)
        {
            Log.Error("Unhandled ID!!!");
            return;
        }

        // Without a ticket the standing is all zeros, whatever wins and losses came with the
        // reply.
        Mirror[tier.Id] = a_bHasTicket ? new TicketStanding(a_nCounter, a_nWins, a_nLosses) : default;
        // The tier is told by its card's reference, and the OR keeps flags set by earlier replies.
        // A duplicate reply merely overwrites the same tier's values.
        m_bHasReceivedBronzeTicketFromServer |= tier.Card == m_cBronzeTicket;
        m_bHasReceivedSilverTicketFromServer |= tier.Card == m_cSilverTicket;
        m_bHasReceivedGoldTicketFromServer |= tier.Card == m_cGoldTicket;
        tier.Counter.setAmount(a_nCounter);
        tier.Card.init(a_nWins, a_nLosses, a_bHasTicket, a_nCounter, this, m_cLegendaryTournamentsAddressables);
    }

    protected override void OnCreated() => SceneSwitcher.m_cSceneSwitchedAction += sceneSwitchedBack;

    protected override void OnDestroyed()
    {
        // The actions are static and would keep this object reachable and called after its end.
        // Removing a handler that is not attached does nothing, so no check of the state is
        // needed.
        SceneSwitcher.m_cSceneSwitchedAction -= sceneSwitchedBack;
        MessagePropegator2.LegendaryTournamentTicket -= legendaryTicketCallback;
        MessagePropegator2.HasClaimedFreeBronzeTournamentTicket -= hasClaimedFreeBronzeTournamentTicketCallback;
    }

    protected override void OnFrame()
    {
        // Escape is not asked for while matchmaking is active, so it does not also leave the
        // screen behind it.
        if (!m_cMatchMakingCanvasScript.Node.IsActive && Input.TakeKey(Key.Escape))
        {
            UISoundFX.playCueChangeDialogCloseButtonSound();
            GameEnvironment.getLoungeController().showWorldHub();
        }

        UpdateDots();
        switch (m_cState)
        {
            case State.REQUEST_DATA_FROM_SERVER:
                RequestTickets();
                break;
            // While a flag is missing the guard fails and this state lands in the default branch,
            // so RunFreeTicket is also called during the wait, as it is in RUNNING.
            case State.WAITING_FOR_DATA_FROM_SERVER when m_bHasReceivedBronzeTicketFromServer
                && m_bHasReceivedSilverTicketFromServer && m_bHasReceivedGoldTicketFromServer:
                MessagePropegator2.LegendaryTournamentTicket -= legendaryTicketCallback;
                enterState(State.FADE_OVERLAY_AWAY);
                break;
            case State.FADE_OVERLAY_AWAY:
                FadeOverlayAway();
                break;
            default:
                RunFreeTicket();
                break;
        }
    }

    void Leave(bool forMatch)
    {
        int row = GameEnvironment.getCurrentHead2HeadConfigID();
        // Going anywhere but into a match drops the tracked progress; going into one starts the
        // tracker from the mirrored standing.
        if (!forMatch)
        {
            Advancement.reset();
        }
        else if (Find(row)?.getLegendaryTournamentConfiguration() is { } tier)
        {
            // "Next" skips the play button, and a card's sequence may have cleared the tracker behind matchmaking.
            TicketStanding ticket = Mirror[tier.getConfigID()];
            Advancement.Begin(row, ticket.Wins, ticket.Losses);
        }

        // A prize not yet credited is paid on the way out. The amount is zeroed once paid, so a
        // later call adds nothing.
        assignUnclaimedWinnings();
        m_cLegendaryTournamentsAddressables?.releaseAll();
        // Dropped after the release, so that another Leave does not release the same set again.
        m_cLegendaryTournamentsAddressables = null;
    }

    void OpenMatchmaking()
    {
        m_cMatchMakingCanvasScript.setLaunchedFromWorldHUB(false);
        m_cMatchMakingCanvasScript.startEnterSequence();
        // This state shuts out further play presses and lets matchMakingHasBeenRemoved bring the
        // screen back to RUNNING.
        enterState(State.USER_HAS_MADE_SELECTION);
    }

    /// <summary>Has the list open on that card next time, so that its result is not played out of sight.</summary>
    void ComeBackTo(int row) => m_cScrollRectContent.GetAbove<SnappingScrollRect>()?.startIndex =
        Math.Max(0, Array.FindIndex(Tiers, tier => tier.Row == row));

    void RequestTickets()
    {
        Mirror.reset();
        m_bHasReceivedBronzeTicketFromServer = m_bHasReceivedSilverTicketFromServer = false;
        m_bHasReceivedGoldTicketFromServer = false;
        // Removing first keeps a single subscription when a reload starts before the previous one
        // has finished.
        MessagePropegator2.LegendaryTournamentTicket -= legendaryTicketCallback;
        MessagePropegator2.LegendaryTournamentTicket += legendaryTicketCallback;
        // Entered before sending, because the callback ignores replies in other states, even one
        // delivered during the send.
        enterState(State.WAITING_FOR_DATA_FROM_SERVER);
        foreach (Tier tier in Tiers)
        {
            if (tier.Id > 0)
            {
                GameEnvironment.getLoungeCommunicator().sendRequestLegendaryTournamentTicket(tier.Id);
                continue;
            }

            // Id falls back to the same constant for a missing row and for a row without a
            // tournament, so the row is looked up again to log which it was.
            string fault = Find(tier.Row) is null ? "doesn't exist!" : "doesn't contain a valid LegendaryTournamentID!!!";
            Log.Error($"ERROR in LegendaryTouramentScript! {tier.Name} Head2Head config with ID: {tier.Row} {fault}");
        }
    }

    void FadeOverlayAway()
    {
        // One value drives both fades in opposite directions: halfway through, the overlay and the
        // content are both at 0.5.
        float shown = Progress(vFADE_TIME);
        m_cOverlayCanvasGroup.Alpha = 1 - shown;
        SetContentAlpha(shown);
        if (shown >= 1)
        {
            hideOverlay();
            enterState(State.RUNNING);
        }
    }

    void SetContentAlpha(float alpha) => m_cTopbarCanvasGroup.Alpha = m_cTicketsCanvasGroup.Alpha =
        m_cScrollRectCanvasGroup.Alpha = m_cBottomCanvasGroup.Alpha = alpha;

    sealed record Tier(string Name, LegendaryTournamentsPrefabScript Card, SmallLegendaryTicketPrefabScript Counter)
    {
        public int Row => Card.m_nHead2HeadConfigID;

        /// <summary>
        /// Looked up at each access. A row that does not exist yields the "no tournament" constant,
        /// which RequestTickets screens out by its test for a positive ID.
        /// </summary>
        public int Id => Find(Row)?.getLegendaryTournametConfigID() ?? nNO_LEGENDARY_TOURNAMENT_CONFIG_ID;
    }
}
