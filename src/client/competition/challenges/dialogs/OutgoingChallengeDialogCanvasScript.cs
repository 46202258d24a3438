/*
 * Slides in, subscribes to the lounge's answers and sends either a new challenge or an acceptance,
 * by the mode set at the start. While the dialog is shown, the callbacks change its text or send a
 * confirmation but leave the state alone. It leaves through startExitSequence, or at once through
 * forceDialogAway. A challenger who closes it before the challenge is declined also withdraws the
 * challenge.
 */
namespace Vantorra.Client.Competition;

/// <summary>The hub's dialog that sends a challenge, or its acceptance, and waits for what comes of it.</summary>
public sealed class OutgoingChallengeDialogCanvasScript : ChallengeCanvas<OutgoingChallengeDialogCanvasScript.State>
{
    public OutgoingChallengeDialogScript m_cOutgoingChallengeDialogScript = null!;

    ChallengeDialogPayload m_cPayload = null!;
    /// <summary>
    /// Decides what Send sends, whether closing aborts the challenge, and whether answers are
    /// awaited at all.
    /// </summary>
    Mode m_cMode;

    protected override State Shown => State.SHOWING_DIALOG;

    public enum State
    {
        NONE,
        FADE_IN_OVERLAY,
        MOVE_IN_DIALOG,
        SEND_CHALLENGE,
        SHOWING_DIALOG,
        MOVE_OUT_DIALOG,
        FADE_OUT_OVERLAY,
    }

    public enum Mode
    {
        CHALLENGER,
        CHALLENGEE,
    }

    /// <summary>
    /// False unless the dialog is away. A challenger comes from the stakes, whose overlay is already up.
    /// </summary>
    public bool startEnterSequence(ChallengeDialogPayload payload, bool asChallenger)
    {
        // A challenger skips the fade and starts with the slide; a challengee starts from a clear
        // overlay at alpha 0.
        if (!Open(asChallenger ? State.MOVE_IN_DIALOG : State.FADE_IN_OVERLAY, overlayAlpha: asChallenger ? 1 : 0))
        {
            return false;
        }

        m_cPayload = payload;
        m_cMode = asChallenger ? Mode.CHALLENGER : Mode.CHALLENGEE;
        m_cOutgoingChallengeDialogScript.init(payload, this);
        return true;
    }

    /// <summary>False unless the dialog is fully shown.</summary>
    public bool startExitSequence() => Leave(State.MOVE_OUT_DIALOG);

    public void userPressedCloseButton(bool alreadyDeclined)
    {
        // The exit comes first in the condition, so a press outside the shown state sends nothing.
        // A challenge that was already declined needs no abort, and a challengee sends none.
        if (startExitSequence() && !alreadyDeclined && m_cMode == Mode.CHALLENGER)
        {
            Lounge.sendAbortChallenge();
            StopListening();
        }
    }

    public void challengeAbortedCallback(long userId)
    {
        // Unlike a decline, this counts in both modes, so a challengee also sees that the
        // challenge was withdrawn.
        if (userId == m_cPayload.m_nChallengeeID)
        {
            m_cOutgoingChallengeDialogScript.ShowDeclined(busy: false);
        }
    }

    public void challengeDeclinedCallback(long userId, byte reason)
    {
        if (AwaitsAnswerOf(userId))
        {
            // Every reason but an outright rejection is shown as a busy opponent.
            m_cOutgoingChallengeDialogScript.ShowDeclined(
                busy: reason != LoungeProtocol_i.nCHALLENGE_DECLINED_REASON_REJECTED);
        }
    }

    public void ConfirmChallengeCallback(long userId)
    {
        // The lounge gets a reply in either case: true while the dialog still waits for this
        // player, false if, for example, it has begun to close or the id is another's.
        bool stillWanted = AwaitsAnswerOf(userId);
        if (stillWanted)
        {
            // From here the player can no longer back out. ShowDeclined turns the button on again
            // if the game then fails.
            m_cOutgoingChallengeDialogScript.m_cExitButton.Interactable = false;
            TableGraphics.getTableGraphics().setActiveTableID(m_cPayload.m_nTableID);
        }

        Lounge.sendConfirmChallenge(stillWanted);
    }

    protected override void OnDisabled()
    {
        StopListening();
        // Puts the state back to NONE, without which Open would refuse the next start.
        forceDialogAway();
    }

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.FADE_IN_OVERLAY:
                FadeOverlayIn(State.MOVE_IN_DIALOG);
                break;
            case State.MOVE_IN_DIALOG:
                MoveIn(State.SEND_CHALLENGE);
                break;
            case State.SEND_CHALLENGE:
                Send();
                break;
            case State.MOVE_OUT_DIALOG:
                MoveOut(State.FADE_OUT_OVERLAY);
                break;
            case State.FADE_OUT_OVERLAY:
                FadeOverlayOut();
                break;
        }
    }

    /// <summary>
    /// Holds only for a challenger in the shown state, so late answers that arrive during the slide
    /// out are ignored.
    /// </summary>
    bool AwaitsAnswerOf(long userId) =>
        m_cState == State.SHOWING_DIALOG && m_cMode == Mode.CHALLENGER && userId == m_cPayload.m_nChallengeeID;

    /// <summary>
    /// A game that could not start is shown in the same way as a busy opponent.
    /// </summary>
    void GameFailed() => m_cOutgoingChallengeDialogScript.ShowDeclined(busy: true);

    void Send()
    {
        // The handlers are attached and the shown state is entered before the message goes out,
        // because AwaitsAnswerOf turns down answers in any other state.
        MessagePropegator2.ConfirmChallenge += ConfirmChallengeCallback;
        MessagePropegator2.ChallengeDeclined += challengeDeclinedCallback;
        MessagePropegator2.ChallengeAborted += challengeAbortedCallback;
        MessagePropegator2.Head2HeadGameFailed += GameFailed;
        enterState(State.SHOWING_DIALOG);
        if (m_cMode == Mode.CHALLENGER)
        {
            Lounge.sendInitiateChallenge(m_cPayload.m_nChallengeeID, m_cPayload.m_nHead2HeadConfigID,
                m_cPayload.m_nTableID);
        }
        else
        {
            Lounge.sendAcceptChallenge(m_cPayload.m_nChallengeeID);
        }
    }

    /// <summary>
    /// Removing a handler that is not attached does nothing, so this may run twice or before Send.
    /// </summary>
    void StopListening()
    {
        MessagePropegator2.ConfirmChallenge -= ConfirmChallengeCallback;
        MessagePropegator2.ChallengeDeclined -= challengeDeclinedCallback;
        MessagePropegator2.ChallengeAborted -= challengeAbortedCallback;
        MessagePropegator2.Head2HeadGameFailed -= GameFailed;
    }
}
