/*
 * Asks the server whether the free bronze ticket was claimed and, if not, leads the player through
 * a welcome panel that claims it. RunFreeTicket advances the shared m_cState one step per call:
 * ask, wait, fade in, wait for the button, send the claim, let the counter pulse, fade out. Both
 * routes end in REQUEST_DATA_FROM_SERVER, where the ticket data is fetched. The server's callback
 * only stores its answer and raises a flag, which the waiting state polls.
 */
namespace Vantorra.Client.Competition;

// The welcome panel, which hands out the first bronze ticket.
public sealed partial class LegendaryTournamentsScript
{
    const float CounterPulseTime = 1;

    public Node m_cClaimYouFreeTicketRoot = null!;
    public AlphaGroup m_cClaimYouFreeTicketCanvasGroup = null!;
    public Label m_cFreeTicketTopText = null!;
    public Label m_cFreeTicketMainText = null!;
    public Label m_cFreeTicketBottomText = null!;
    public Label m_cFreeTicketButtonText = null!;

    bool m_bHasReceivedCallbackOnHasClaimedFreeBronzeTournamentTicket;
    bool m_bHasClaimedFreeBronzeTournamentTicket;

    /// <summary>
    /// The floor at 0 also keeps 1 - FadeCosine, the alpha used for fading in, from rising above 1.
    /// </summary>
    float FadeCosine => MathF.Max(0, Maths.QuarterCosine(Progress(vFADE_TIME)));

    public void hasClaimedFreeBronzeTournamentTicketCallback(bool a_bHasClaimedTicket)
    {
        m_bHasClaimedFreeBronzeTournamentTicket = a_bHasClaimedTicket;
        // Raised after the answer is stored, since this flag is what lets the waiting state read
        // it.
        m_bHasReceivedCallbackOnHasClaimedFreeBronzeTournamentTicket = true;
    }

    public void claimFreeTournamentBronzeTicketPressed()
    {
        // The first press leaves this state, so a second press neither claims nor reports again.
        if (m_cState == State.CLAIM_FREE_TICKET_SCREEN)
        {
            enterState(State.SEND_CLAIM_FREE_TICKET_TO_SERVER);
            QZ_Analytics.Instance.FireEvent_Inventory(
                eSourceFromType.Free_Ticket, eMiscType.Source, eMiscType.Bronze, "1", "1", param_4: "Ticket",
                param_5: "Bronze");
        }
    }

    void RunFreeTicket()
    {
        switch (m_cState)
        {
            case State.ASK_SERVER_IF_USER_HAS_CLAIMED_FREE_TICKET:
                AskWhetherClaimed();
                break;
            // Until the flag is up no case matches and the state stays; this step has no time
            // limit of its own.
            case State.AWAIT_REPLY_FROM_SERVER_IF_USER_HAS_CLAIMED_FREE_TICKET
                when m_bHasReceivedCallbackOnHasClaimedFreeBronzeTournamentTicket:
                enterState(m_bHasClaimedFreeBronzeTournamentTicket
                    ? State.REQUEST_DATA_FROM_SERVER
                    : State.INIT_FADE_IN_CLAIM_FREE_TICKET_SCREEN);
                break;
            case State.INIT_FADE_IN_CLAIM_FREE_TICKET_SCREEN:
                PrepareWelcome();
                break;
            case State.FADE_IN_CLAIM_FREE_TICKET_SCREEN:
                FadeWelcome(1 - FadeCosine, m_cOverlayRoot, State.CLAIM_FREE_TICKET_SCREEN);
                break;
            case State.SEND_CLAIM_FREE_TICKET_TO_SERVER:
                SendClaim();
                break;
            // Gives the counter's pulse its second before the panel goes. The overlay is made
            // transparent before it is switched on, so that it fades in from nothing.
            case State.INCREASE_NUMBER_OF_BRONZE_TICKETS when TimeInState > CounterPulseTime:
                m_cOverlayCanvasGroup.Alpha = 0;
                m_cOverlayRoot.SetActive(true);
                enterState(State.FADE_OUT_CLAIM_FREE_TICKET_SCREEN);
                break;
            case State.FADE_OUT_CLAIM_FREE_TICKET_SCREEN:
                FadeWelcome(FadeCosine, m_cClaimYouFreeTicketRoot, State.REQUEST_DATA_FROM_SERVER);
                break;
        }
    }

    void AskWhetherClaimed()
    {
        // The inventory hears of every ticket that the account gains, so the counts are asked for once, later.
        ShowKnownTickets();
        m_cTopbarCanvasGroup.Alpha = 0;
        // Cleared before the request goes out, so that an earlier answer can't be taken for the
        // new one.
        m_bHasClaimedFreeBronzeTournamentTicket = m_bHasReceivedCallbackOnHasClaimedFreeBronzeTournamentTicket = false;
        // Removing the handler first keeps it subscribed once, however often this state is
        // entered, and subscribing before the request means that a quick reply finds a listener.
        MessagePropegator2.HasClaimedFreeBronzeTournamentTicket -= hasClaimedFreeBronzeTournamentTicketCallback;
        MessagePropegator2.HasClaimedFreeBronzeTournamentTicket += hasClaimedFreeBronzeTournamentTicketCallback;
        GameEnvironment.getLoungeCommunicator().sendRequestHasClaimedFreeBronzeTournamentTicket();
        enterState(State.AWAIT_REPLY_FROM_SERVER_IF_USER_HAS_CLAIMED_FREE_TICKET);
    }

    /// <summary>The counters show the tickets held, bought ones among them, and not a count of their own.</summary>
    void ShowKnownTickets() =>
        Array.ForEach(Tiers, tier => tier.Counter.setAmount(GameEnvironment.getInventory().knownTickets(tier.Id)));

    void PrepareWelcome()
    {
        ShowKnownTickets();
        m_cFreeTicketTopText.Say("FREE_BRONZE_TICKET_TOP", "WELCOME TO");
        m_cFreeTicketMainText.Say("FREE_BRONZE_TICKET_MAIN", "TOURNAMENTS");
        m_cFreeTicketBottomText.Say("FREE_BRONZE_TICKET_BOTTOM", "HERE'S YOUR FREE BRONZE TICKET, ENJOY!");
        m_cFreeTicketButtonText.Say("FREE_BRONZE_TICKET_BUTTON", "COLLECT");
        SetContentAlpha(0);
        m_cClaimYouFreeTicketCanvasGroup.Alpha = 0;
        m_cClaimYouFreeTicketRoot.SetActive(true);
        enterState(State.FADE_IN_CLAIM_FREE_TICKET_SCREEN);
    }

    /// <summary>Cross-fades the panel with the overlay, and at the end switches off the one that has faded.</summary>
    void FadeWelcome(float alpha, Node fading, State next)
    {
        // The ticket counters fade together with the panel, and the overlay takes the opposite
        // value: 0.3 here gives 0.7 there.
        m_cClaimYouFreeTicketCanvasGroup.Alpha = m_cTicketsCanvasGroup.Alpha = alpha;
        m_cOverlayCanvasGroup.Alpha = 1 - alpha;
        // Checked after the alphas are set, so the last frame of the fade is still applied before
        // the node goes dark.
        if (TimeInState >= vFADE_TIME)
        {
            fading.SetActive(false);
            enterState(next);
        }
    }

    void SendClaim()
    {
        // Raises only the number on show, ahead of any reply: a counter at 0 reads 1 at once. The
        // claim is sent without waiting for an answer, and the data request after the fade-out
        // follows regardless.
        m_cBronzeTicketCounter.setAmount(m_cBronzeTicketCounter.getAmount() + 1);
        m_cBronzeTicketCounter.startScalingSequence();
        GameEnvironment.getLoungeCommunicator().sendRequestSetClaimedFreeBronzeTournamentTicket(true);
        enterState(State.INCREASE_NUMBER_OF_BRONZE_TICKETS);
    }
}
