/*
 * Plays out the last match's result on the card and, if it completed the ticket, a dialog with the
 * winnings. OnEnabled takes the result from Advancement and settles the tally, mode and slot; a
 * start operation then enters the first state. AfterResult sends a completed ticket on to the
 * states handled here, where the dialog slides in, waits for the claim button and slides out;
 * other results end in NONE.
 */
namespace Vantorra.Client.Competition;

/// <summary>
/// A match's result on a card of its own, with a congratulation for a completed ticket. It changes no tracker and pays
/// nothing, and waits for one of its start operations.
/// </summary>
public sealed class TicketAdvancementScript : TicketResultSequence
{
    public LegendaryTournamentsPrefabScript m_cLegendaryTournamentsPrefabScript = null!;
    public Node m_cOverlayRoot = null!;
    public Image m_cOverlayImage = null!;
    public Node m_cDialogRoot = null!;
    public AlphaGroup m_cDialogCanvasGroup = null!;
    public Label m_cDialogHeaderText = null!;
    public Label m_cDialogContentText = null!;
    public Label m_cDialogButtonText = null!;
    public Particles m_cParticleSystem = null!;

    protected override LegendaryTournamentsPrefabScript Card => m_cLegendaryTournamentsPrefabScript;

    protected override State AfterResult => m_cTicketMode == Mode.WON_EXPIRED ? State.INIT_FADE_IN_OVERLAY : State.NONE;

    LegendaryTournamentConfiguration? Tier =>
        Head2HeadConfiguration.Find(Card.m_nHead2HeadConfigID)?.getLegendaryTournamentConfiguration();

    public void startExpiredSequence() => enterState(State.INIT_EXPIRED_ZOOM);

    public void claimButtonPressed()
    {
        // Presses during the slide in, or after the first one, find another state and do nothing.
        if (m_cState == State.WAITING_FOR_USER_TO_CLAIM)
        {
            enterState(State.MOVE_OUT_DIALOG);
        }
    }

    public void setDialogX(float a_vX) => m_cDialogRoot.SetLocalPosX(a_vX);

    protected override void OnEnabled()
    {
        if (Advancement.getMatchCompleted())
        {
            // Set before ShowResult, because Tier looks up the required wins and allowed losses by
            // this id.
            Card.m_nHead2HeadConfigID = Advancement.getHead2HeadConfigID();
            ShowResult(Advancement.getPriorWins(), Advancement.getPriorLosses());
        }
        else
        {
            WarnOfMissingResult();
            Card.m_nHead2HeadConfigID = Head2HeadConfiguration.n8BALL_LEGENDARY_TOURNAMENT_TIER_1;
            Card.init(0, 0, true);
        }

        Card.disableButton(true);
        // The tally that ShowResult gives to init already counts this match, so its slot is
        // blanked afterwards.
        Card.setIndicatorToIncomplete(m_nIndicatorIndex);
        HideMarkers();
        m_cDialogRoot.SetActive(false);
    }

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.INIT_FADE_IN_OVERLAY:
                PrepareDialog();
                break;
            case State.FADE_IN_OVERLAY:
                MoveDialogIn();
                break;
            case State.MOVE_OUT_DIALOG:
                float gone = Step(vOVERLAY_FADE_TIME, State.NONE);
                // Leaves on the side opposite to its entry; the last frame, at zero presence,
                // parks it back on the entry side.
                Slide(1 - gone, side: gone < 1 ? -1 : 1);
                break;
            default:
                // The states of the result itself are run by the base class, and would stall
                // without this call.
                base.OnFrame();
                break;
        }
    }

    /// <summary>
    /// Here a ticket ends with its last allowed loss, one match sooner than on the tournaments screen.
    /// </summary>
    void ShowResult(int wins, int losses)
    {
        if (Advancement.getMatchWon())
        {
            // Slots count from 1, wins first and losses after them: with 2 wins and 1 loss before,
            // a win takes slot 3 and a loss slot 4.
            m_nIndicatorIndex = ++wins;
            // Without a known tier the comparison with null is false, so the ticket counts as
            // continuing.
            m_cTicketMode = wins >= Tier?.getRequiredWins() ? Mode.WON_EXPIRED : Mode.WON_CONTINUE;
        }
        else
        {
            m_nIndicatorIndex = wins + ++losses;
            m_cTicketMode = losses >= Tier?.getAllowedLosses() ? Mode.LOST_EXPIRED : Mode.LOST_CONTINUE;
        }

        Card.init(wins, losses, true);
    }

    void PrepareDialog()
    {
        m_cOverlayRoot.SetActive(true);
        m_cOverlayImage.Alpha = 0;
        m_cDialogHeaderText.Say("LEGENDARY_TOURNAMENTS_WON_DIALOG_HEADER", "CONGRATULATIONS");
        m_cDialogContentText.Say("LEGENDARY_TOURNAMENTS_WON_DIALOG_BODY",
            "You have been awarded <AMOUNT> <sprite=0> for completing the ticket!", "<AMOUNT>", Tier?.getWinnings() ?? 0);
        m_cDialogButtonText.Say("LEGENDARY_TOURNAMENTS_WON_DIALOG_BUTTON", "CLAIM");
        m_cDialogRoot.SetActive(true);
        // Puts the dialog at its starting offset in the frame that activates it, so it doesn't
        // flash up in place.
        Slide(0, side: 1);
        enterState(State.FADE_IN_OVERLAY);
    }

    void MoveDialogIn()
    {
        float shown = Step(vOVERLAY_FADE_TIME, State.WAITING_FOR_USER_TO_CLAIM);
        m_cOverlayImage.Alpha = vOVERLAY_IMAGE_ALPHA_MULTIPLIER * shown;
        Slide(shown, side: 1);
        if (shown >= 1)
        {
            m_cParticleSystem.Play();
        }
    }

    void Slide(float presence, int side)
    {
        m_cDialogCanvasGroup.Alpha = HalvornUtils.hermiteInterpolation(0, 1, presence);
        // The offset follows the eased alpha, not presence itself, so slide and fade stay
        // together: alpha 0 gives the full offset, alpha 1 gives x = 0.
        setDialogX(side * (1 - m_cDialogCanvasGroup.Alpha) * vDIALOG_MOVEMENT_DX);
    }
}
