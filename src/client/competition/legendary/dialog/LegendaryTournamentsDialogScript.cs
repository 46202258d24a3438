/*
 * Shows one tier's ticket through a state machine with two ways in. init fades the overlay in,
 * asks the server for the ticket and slides the dialog in when the reply comes;
 * forceShowLegendaryTournamentResult reuses init but skips the request and adds a match result
 * after a pause. Both arrive at SHOWING, where a button is remembered and the hub is asked for
 * removal. The hub then calls removeDialog, waits until bHasRemovedDialog is true and reads which
 * exit was chosen.
 */
namespace Vantorra.Client.Competition;

/// <summary>
/// The hub's dialog for one tier: the ticket in play or the way to the shop. The hub opens it, removes it when a
/// button asks for that, and then reads which button it was.
/// </summary>
public sealed class LegendaryTournamentsDialogScript : TimedEffect<LegendaryTournamentsDialogScript.State>
{
    const float vFADE_TIME = 0.5f;
    const float vWAIT_TIME_BEFORE_INCREASING_WINS = 2;
    const float vFIREWORKS_DURATION = 7;
    /// <summary>
    /// Where the backdrop is parked while it has nothing to show: from init until its slide begins,
    /// and again after the fade-out.
    /// </summary>
    const float OutOfSight = 10000;

    public AlphaGroup m_cMainCanvasGroup = null!;
    public Image m_cDialogBackdrop = null!;
    public Node m_cRootObject = null!;
    public Label m_cHeaderText = null!;
    public Node m_cHasTicketRoot = null!;
    public Node m_cNoTicketRoot = null!;
    public Label m_cPotentialWinningsText = null!;
    public Label m_cCostText = null!;
    public WinLossIndicatorScript[] m_acWinIndicators = [];
    public WinLossIndicatorScript[] m_acLossIndicators = [];
    public Label m_cPlayButtonText = null!;
    public Label m_cNoTicketText = null!;
    public Label m_cNoTicketButtonText = null!;
    public Node m_cParticleSystemRoot = null!;
    public Button m_cPlayButton = null!;
    public Label m_cTicketNoLongerValidText = null!;
    public Node m_cRightSideBorder = null!;

    /// <summary>Whichever hub holds the dialog.</summary>
    public WorldHubController? m_cMainControllerScript;

    int m_nLegendaryTicketConfigID;
    string m_cHeaderString = "";
    /// <summary>
    /// Set only for a forced result. It must last until AddResult has read it, and is dropped in
    /// the frame after the result is complete.
    /// </summary>
    LegendaryTournamentPayload? m_cLegendaryTournamentPayload;
    /// <summary>
    /// Outlives the fade-out so that the hub can read the choice after removal; the next init
    /// clears it.
    /// </summary>
    ButtonPressed m_cButtonPressed;

    public enum ButtonPressed
    {
        NONE,
        EXIT,
        PLAY,
        SHOP,
    }

    public enum State
    {
        NONE,
        FADE_IN_OVERLAY,
        WAITING_FOR_TICKET_FROM_SERVER,
        FADE_IN,
        SHOWING,
        FADE_OUT,
        PRE_INCREASE_LOSSES,
        INCREASE_LOSSES,
        PRE_INCREASE_WINS,
        INCREASE_WINS,
        WAIT_FOR_FIREWORKS,
    }

    /// <summary>Kept for the caller; the button has a text of its own.</summary>
    public string m_cPlayButtonString { get; private set; } = "";

    /// <summary>
    /// Looked up from the ID at each access, so init must have stored the ID first.
    /// </summary>
    LegendaryTournamentConfiguration Tier =>
        LegendaryTournamentConfiguration.getLegendaryTournamentConfiguration(m_nLegendaryTicketConfigID);

    float Eased => HalvornUtils.hermiteInterpolation(0, 1, Progress(vFADE_TIME));

    public void init(int a_nLegendaryTicketConfigID, string a_cHeaderText, string a_cPlayButtonText)
    {
        m_nLegendaryTicketConfigID = a_nLegendaryTicketConfigID;
        m_cHeaderString = a_cHeaderText;
        m_cPlayButtonString = a_cPlayButtonText;
        m_cDialogBackdrop.SetLocalPosX(OutOfSight);
        m_cMainCanvasGroup.Alpha = 0;
        m_cRootObject.SetActive(true);
        m_cParticleSystemRoot.SetActive(false);
        SetValid(true);
        m_cButtonPressed = ButtonPressed.NONE;
        // The dialog handles Escape itself while it is open. FadeOut gives the back button back,
        // so each opening has to end there.
        MainControllerScript.setHandleHardwareBackButton(false);
        enterState(State.FADE_IN_OVERLAY);
    }

    /// <summary>Opens at once on the ticket as it stood before the match, and adds the result after a pause.</summary>
    public void forceShowLegendaryTournamentResult(LegendaryTournamentPayload a_cPayload)
    {
        // A result that is neither kind of loss is treated as a win.
        bool lost = a_cPayload.isMatchResultLostTicketStillValid() || a_cPayload.isMatchResultLostTicketExpired();
        m_cLegendaryTournamentPayload = a_cPayload;
        // init comes first because it resets the position, alpha and state that are set again
        // below. The payload's row must exist in the configuration, as the lookup is not checked.
        init(Head2HeadConfiguration.Find(a_cPayload.getHead2HeadConfigID())!.getLegendaryTournametConfigID(), "Header",
            VTLocalization.getLocalizedString("LEGENDARY_TOURNAMENTS_PLAY_BUTTON", "PLAY"));
        // The payload already counts the match, so one is taken off the side that grew: 3 wins and
        // 1 loss appear as 2 and 1 after a win, or as 3 and 0 after a loss.
        ShowTicket(a_cPayload.getTicketWins() - (lost ? 0 : 1), a_cPayload.getTicketLosses() - (lost ? 1 : 0));
        m_cMainCanvasGroup.Alpha = 1;
        m_cDialogBackdrop.SetLocalPosX(0);
        // Play stays off until AddResult has decided whether the ticket is still good.
        m_cPlayButton.Interactable = false;
        // Replaces the state that init entered before a frame can act on it, so no ticket is
        // requested from the server.
        enterState(lost ? State.PRE_INCREASE_LOSSES : State.PRE_INCREASE_WINS);
    }

    public void handleExitButtonPressed() => Press(ButtonPressed.EXIT);

    public void handlePlayButtonPressed() => Press(ButtonPressed.PLAY);

    public void handleGoToShopButtonPressed() => Press(ButtonPressed.SHOP);

    /// <summary>False, with no change, unless the dialog is showing.</summary>
    public bool removeDialog()
    {
        // A removal asked for during a fade, a wait or the fireworks is refused, and the hub has
        // to go by the returned value.
        if (m_cState != State.SHOWING)
        {
            return false;
        }

        enterState(State.FADE_OUT);
        return true;
    }

    public bool bHasRemovedDialog() => m_cState == State.NONE;

    public bool shouldExitToMatchmaking() => m_cButtonPressed == ButtonPressed.PLAY;

    public bool shouldExitToShop() => m_cButtonPressed == ButtonPressed.SHOP;

    public void legendaryTicketCallbackFromServer(bool a_bHasTicket, int a_nConfigID, int a_nCounter, int a_nWins,
        int a_nLosses)
    {
        // One reply is taken per request, so the handler leaves before anything else, even if the
        // reply is then ignored because the dialog has moved on.
        MessagePropegator2.LegendaryTournamentTicket -= legendaryTicketCallbackFromServer;
        if (m_cState != State.WAITING_FOR_TICKET_FROM_SERVER)
        {
            return;
        }

        UISoundFX.playDialogEnter();
        // A ticket flag with a count of zero also leads to the shop part.
        if (a_bHasTicket && a_nCounter > 0)
        {
            ShowTicket(a_nWins, a_nLosses);
        }
        else
        {
            ShowPart(hasTicket: false);
            m_cNoTicketText.Say("LEGENDARY_TOURNAMENTS_NO_TICKET",
                "To participate in Legendary Tournaments you'll need to acquire a ticket from the shop");
            m_cNoTicketButtonText.Say("LEGENDARY_TOURNAMENTS_SHOP_BUTTON", "SHOP");
        }

        enterState(State.FADE_IN);
    }

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.FADE_IN_OVERLAY:
                FadeOverlayIn();
                break;
            case State.FADE_IN:
                // The distance that puts the left edge on the right border. With the border at 500
                // and a width of 400 it is 700; the backdrop is at 350 when Eased is 0.5 and at 0
                // at the end.
                float offScreen = m_cRightSideBorder.LocalPosition.X + m_cDialogBackdrop.Node.Width / 2;
                m_cDialogBackdrop.SetLocalPosX((1 - Eased) * offScreen);
                EnterAfter(vFADE_TIME, State.SHOWING);
                break;
            // The guard covers both states. An exit fades out from here without removeDialog and
            // may cut the fireworks short, while PLAY and SHOP wait for the hub.
            case State.SHOWING or State.WAIT_FOR_FIREWORKS when m_cButtonPressed == ButtonPressed.EXIT:
                enterState(State.FADE_OUT);
                break;
            case State.FADE_OUT:
                FadeOut();
                break;
            case State.PRE_INCREASE_LOSSES or State.PRE_INCREASE_WINS
                when TimeInState > vWAIT_TIME_BEFORE_INCREASING_WINS:
                AddResult(m_cLegendaryTournamentPayload!);
                break;
            case State.WAIT_FOR_FIREWORKS when TimeInState > vFIREWORKS_DURATION:
                // The fireworks mark the last required win, so the ticket is spent and play is
                // closed.
                SetValid(false);
                enterState(State.INCREASE_WINS);
                break;
            case State.INCREASE_LOSSES or State.INCREASE_WINS:
                m_cLegendaryTournamentPayload = null;
                enterState(State.SHOWING);
                break;
        }

        // Unlike the buttons, Escape counts in any state but NONE. Pressed while the dialog is
        // still coming in, it is remembered and acted on when SHOWING is reached.
        if (m_cState != State.NONE && Input.TakeKey(Key.Escape))
        {
            AskForRemoval(ButtonPressed.EXIT);
        }
    }

    static void Mark(WinLossIndicatorScript[] indicators, int marked, int shown)
    {
        // With five indicators, 2 marked and 3 shown, the first two are marked, the third is shown
        // unmarked and the last two are hidden. A shown count above the array's length just shows
        // them all.
        for (int i = 0; i < indicators.Length; i++)
        {
            if (i < shown)
            {
                indicators[i].showIndicator(i < marked);
            }
            else
            {
                indicators[i].hide();
            }
        }
    }

    void Press(ButtonPressed button)
    {
        // Presses during a fade or while a result is being added are ignored, without a sound.
        if (m_cState == State.SHOWING)
        {
            AskForRemoval(button);
            UISoundFX.playButtonSound();
        }
    }

    void AskForRemoval(ButtonPressed button)
    {
        // Stored before the hub is called, so the hub can already read the choice inside that
        // call.
        m_cButtonPressed = button;
        m_cMainControllerScript?.requestRemoveLegendaryTournaments();
    }

    void ShowPart(bool hasTicket)
    {
        m_cHeaderText.Text = m_cHeaderString;
        m_cHasTicketRoot.SetActive(hasTicket);
        m_cNoTicketRoot.SetActive(!hasTicket);
    }

    void ShowTicket(int wins, int losses)
    {
        ShowPart(hasTicket: true);
        m_cPotentialWinningsText.Text = $"{Tier.getWinnings()}";
        m_cCostText.Text = $"{Tier.getEntryFee()}";
        m_cPlayButtonText.Say("LEGENDARY_TOURNAMENTS_PLAY_BUTTON", "PLAY");
        Mark(m_acWinIndicators, wins, Tier.getRequiredWins());
        Mark(m_acLossIndicators, losses, Tier.getAllowedLosses());
    }

    void SetValid(bool valid)
    {
        // The button and the notice always change together: the notice is visible exactly when
        // play has been closed by this method.
        m_cPlayButton.Interactable = valid;
        m_cTicketNoLongerValidText.Node.SetActive(!valid);
    }

    /// <summary>
    /// Here a ticket ends with its last allowed loss, one match sooner than on the tournaments screen.
    /// </summary>
    void AddResult(LegendaryTournamentPayload result)
    {
        // The payload's totals include the match, so they are shown unchanged and the new mark
        // appears.
        ShowTicket(result.getTicketWins(), result.getTicketLosses());
        if (m_cState == State.PRE_INCREASE_LOSSES)
        {
            // With 2 allowed losses, a total of 1 leaves the button on and a total of 2 turns it
            // off.
            SetValid(result.getTicketLosses() < Tier.getAllowedLosses());
            enterState(State.INCREASE_LOSSES);
        }
        else if (result.getTicketWins() < Tier.getRequiredWins())
        {
            SetValid(true);
            enterState(State.INCREASE_WINS);
        }
        else
        {
            // Neither the button nor the notice is touched yet; play stays off from the forced
            // opening and the notice waits until the fireworks are over.
            m_cParticleSystemRoot.SetActive(true);
            enterState(State.WAIT_FOR_FIREWORKS);
        }
    }

    void FadeOverlayIn()
    {
        m_cMainCanvasGroup.Alpha = Progress(vFADE_TIME);
        if (TimeInState >= vFADE_TIME)
        {
            // The waiting state comes before the request, because the callback drops a reply that
            // finds the dialog in another state.
            enterState(State.WAITING_FOR_TICKET_FROM_SERVER);
            // Removed first so that a handler left from an unanswered request does not run twice.
            MessagePropegator2.LegendaryTournamentTicket -= legendaryTicketCallbackFromServer;
            MessagePropegator2.LegendaryTournamentTicket += legendaryTicketCallbackFromServer;
            GameEnvironment.getLoungeCommunicator().sendRequestLegendaryTournamentTicket(m_nLegendaryTicketConfigID);
        }
    }

    void FadeOut()
    {
        m_cMainCanvasGroup.Alpha = 1 - Progress(vFADE_TIME);
        // The end point is just past the left edge: with a width of 400 and a display of 1000 it
        // is -700, which puts the right edge at -500. The sign makes it leave on the side opposite
        // to where it came in.
        m_cDialogBackdrop.SetLocalPosX(-Eased * (m_cDialogBackdrop.Node.Width + Display.Width) / 2);
        if (TimeInState < vFADE_TIME)
        {
            return;
        }

        Log.Debug("Giving back control of hardware back button!");
        MainControllerScript.setHandleHardwareBackButton(true);
        m_cDialogBackdrop.SetLocalPosX(OutOfSight);
        // From here bHasRemovedDialog is true, so the back button has been returned by the time
        // the hub acts on the removal.
        enterState(State.NONE);
        m_cRootObject.SetActive(false);
        if (m_cButtonPressed is ButtonPressed.SHOP or ButtonPressed.PLAY)
        {
            Log.Debug($"Not implemented when {m_cButtonPressed} is pressed!");
        }
    }
}
