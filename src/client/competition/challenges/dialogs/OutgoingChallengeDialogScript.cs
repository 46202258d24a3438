/*
 * Fills the dialog for one challenge and keeps track of whether it was declined. The canvas calls
 * init at each opening and ShowDeclined when an answer or a failure comes in; the exit button goes
 * back to the canvas along with that flag.
 */
namespace Vantorra.Client.Competition;

/// <summary>What the hub's outgoing dialog shows: both players, and how the challenge stands.</summary>
public sealed class OutgoingChallengeDialogScript : Component
{
    public Label m_cHeaderText = null!;
    public Label m_cStatusText = null!;
    public ChallengeScreenPlayerPrefabScript m_cPlayer = null!;
    public ChallengeScreenPlayerPrefabScript m_cOpponent = null!;
    public ChallengeDialogSpinner m_cSpinner = null!;
    public Button m_cExitButton = null!;

    OutgoingChallengeDialogCanvasScript? m_cCanvas;
    /// <summary>
    /// Passed on at closing, so that the canvas does not abort a challenge that is already over.
    /// </summary>
    bool m_bDeclined;

    public void init(ChallengeDialogPayload payload, OutgoingChallengeDialogCanvasScript canvas)
    {
        m_cCanvas = canvas;
        m_cHeaderText.Say("OUTGOING_CHALLENGE_HEADER", "CHALLENGE");
        m_cStatusText.Say("OUTGOING_CHALLENGE_PLEASE_WAIT",
            "Please wait while opponent either accept or decline your challenge request");
        // Clears what the last challenge left: the spinner runs again and the button works, even
        // if a confirmation had turned it off.
        SetDeclined(false);
        // The XP in the payload is the opponent's, despite its name, and gives the level shown
        // beside the opponent.
        m_cOpponent.init(payload.m_cChallengeeName, XPTool.getLevel(payload.m_nUserXP), payload.m_nChallengeeID,
            payload.m_cChallengeeExternalID, payload.m_nChallengeePlatformID);
        // Without a profile, the player's own panel keeps what it showed before.
        if (GameEnvironment.getUserManager().getUserProfile() is { } own)
        {
            m_cPlayer.init(own.getDisplayName(), own.getLevel(), own.getUserProfileID(), own.getExternalID(),
                own.getPlatformID());
        }
    }

    public void ShowDeclined(bool busy)
    {
        SetDeclined(true);
        if (busy)
        {
            m_cStatusText.Say("OUTGOING_CHALLENGE_OPPONENT_REJECTED_BUSY", "Your opponent is busy - try again later.");
        }
        else
        {
            m_cStatusText.Say("OUTGOING_CHALLENGE_OPPONENT_REJECTED",
                "Your opponent has politely declined your challenge.");
        }
    }

    public void handleExitButton()
    {
        // Checked here as well, so that a call cannot close the dialog while a confirmed game is
        // starting.
        if (m_cExitButton.Interactable)
        {
            m_cCanvas?.userPressedCloseButton(m_bDeclined);
        }
    }

    void SetDeclined(bool declined)
    {
        m_bDeclined = declined;
        m_cSpinner.Node.SetActive(!declined);
        m_cExitButton.Interactable = true;
    }
}
