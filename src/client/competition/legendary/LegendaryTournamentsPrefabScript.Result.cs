namespace Vantorra.Client.Competition;

// What the card does after a match of its tier.
public sealed partial class LegendaryTournamentsPrefabScript
{
    const float vBUTTON_FADE_IN_TIME = 0.5f;
    const float vTICKET_DRIVE_OUT_TIME = 1;
    const float DriveOutGrowth = 0.25f;

    /// <summary>A second card, which leaves as the used ticket while this one turns into the next.</summary>
    public LegendaryTournamentsPrefabScript m_cTempTicketScript = null!;
    public Node m_cTempTicketRoot = null!;
    public AlphaGroup m_cTempTicketCanvasGroup = null!;

    protected override LegendaryTournamentsPrefabScript Card => this;

    protected override State AfterResult => State.POST_SEQUENCE;

    public override void startSuccessSequence()
    {
        PrepareResult();
        base.startSuccessSequence();
    }

    public override void startFailureSequence()
    {
        PrepareResult();
        base.startFailureSequence();
    }

    protected override void OnEnabled()
    {
        // A sequence that was cut short by leaving the screen must not go on over freshly loaded tickets.
        enterState(State.NONE);
        m_cTempTicketRoot?.SetActive(false);
        HideMarkers();
        if (Advancement.getMatchCompleted() && Advancement.getHead2HeadConfigID() == m_nHead2HeadConfigID)
        {
            StartSequence(Advancement.getMatchWon());
        }
    }

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.POST_SEQUENCE:
                CountResult();
                break;
            case State.INIT_FADE_IN_BUTTON:
                m_cButtonCanvasGroup.Alpha = 0;
                disableButton(false);
                enterState(State.FADE_IN_BUTTON);
                break;
            case State.FADE_IN_BUTTON:
                State next = m_cTicketMode == Mode.WON_EXPIRED ? State.AWAIT_CLAIM_BUTTON_PRESS : State.NONE;
                m_cButtonCanvasGroup.Alpha = 1 - MathF.Max(0, Maths.QuarterCosine(Step(vBUTTON_FADE_IN_TIME, next)));
                break;
            case State.PRE_DRIVE_TICKET_OUT:
                BeginDriveOut();
                break;
            case State.DRIVE_TICKET_OUT:
                DriveOut();
                break;
            default:
                base.OnFrame();
                break;
        }

        // The button would not answer yet, so it does not look as if it did.
        m_cButtonCanvasGroup.BlocksInput = m_cState is State.NONE or State.AWAIT_CLAIM_BUTTON_PRESS;
    }

    void PrepareResult()
    {
        int wins = Advancement.getPriorWins();
        int losses = Advancement.getPriorLosses();
        if (Advancement.getMatchCompleted())
        {
            m_nHead2HeadConfigID = Advancement.getHead2HeadConfigID();
            m_cTicketMode = Advancement.getMatchWon()
                ? (wins + 1 < Tier?.getRequiredWins() ? Mode.WON_CONTINUE : Mode.WON_EXPIRED)
                : (losses + 1 > Tier?.getAllowedLosses() ? Mode.LOST_EXPIRED : Mode.LOST_CONTINUE);
        }
        else
        {
            WarnOfMissingResult();
        }

        init(wins, losses, true);
        disableButton(true);
        m_nIndicatorIndex = wins + losses;
        setIndicatorToIncomplete(m_nIndicatorIndex);
        HideMarkers();
    }

    /// <summary>Only the card's own counts change here: the match has already told the mirror.</summary>
    void CountResult()
    {
        Advancement.reset();
        m_nWins += IsWon ? 1 : 0;
        m_nLosses += IsWon ? 0 : 1;
        if (m_cTicketMode == Mode.WON_EXPIRED)
        {
            m_cButtonText.Say("LEGENDARY_CARD_BUTTON_CLAIM", "CLAIM");
        }

        // The row puts wins before losses, so a marker that stayed could cover a slot of the other kind.
        HideMarkers();
        ColourIndicators(m_nWins, m_nLosses);
        enterState(m_cTicketMode == Mode.LOST_EXPIRED ? State.PRE_DRIVE_TICKET_OUT : State.INIT_FADE_IN_BUTTON);
    }

    void BeginDriveOut()
    {
        int left = m_nLastKnownNumberOfTickets - 1;
        m_cTempTicketRoot.SetActive(true);
        m_cTempTicketRoot.Scaled(1).Position = Node.Position;
        m_cTempTicketCanvasGroup.Alpha = 1;
        m_cTempTicketScript.m_nHead2HeadConfigID = m_nHead2HeadConfigID;
        m_cTempTicketScript.init(0, 0, true, left);
        m_cTempTicketScript.setCopyMode(m_nWins, m_nLosses, m_cTicketMode == Mode.LOST_EXPIRED);
        enterState(State.DRIVE_TICKET_OUT);

        init(0, 0, left > 0, left);
        if (m_cLegendaryTournamentsScript is null)
        {
            Log.Error("m_cLegendaryTournamentsScript is null!");
        }

        m_cLegendaryTournamentsScript?.userCompletedTicket(m_nHead2HeadConfigID);
    }

    /// <summary>The used ticket hops up, then falls off the screen as it grows and fades.</summary>
    void DriveOut()
    {
        float t = Step(vTICKET_DRIVE_OUT_TIME, State.NONE);
        m_cTempTicketRoot.SetLocalPosY(t * t * Display.Height * MathF.Sin(1.5f * MathF.PI * MathF.Sqrt(t)));
        m_cTempTicketRoot.Scaled(1 + DriveOutGrowth * t);
        m_cTempTicketCanvasGroup.Alpha = t < 1 ? Maths.QuarterCosine(t) : 1;
        m_cTempTicketRoot.SetActive(t < 1);
    }
}
