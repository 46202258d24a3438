/*
 * Runs the list of stakes as a state machine that OnFrame steps. Opening waits out the overlay,
 * asks for the opponent's wallet and then stands still until OtherUsersWallet gets the answer,
 * fills the list and lets the frame slide in. From the shown state it leaves by a plain close or,
 * once a stake is picked, by passing the payload to the outgoing dialog. Both ways end in
 * forceDialogAway, which returns the state to NONE so that the dialog can open again.
 */
namespace Vantorra.Client.Competition;

/// <summary>
/// Brings in the hub's list of stakes once the other player's chips are known, and hands the choice on.
/// </summary>
public sealed class ChallengeDialogCanvasScript : ChallengeCanvas<ChallengeDialogCanvasScript.State>
{
    public ChallengeDialogScript m_cChallengeDialogScript = null!;
    public OutgoingChallengeDialogCanvasScript m_cOutgoingChallengeDialogCanvasScript = null!;

    ChallengeDialogPayload m_cPayload = null!;

    protected override State Shown => State.SHOWING_DIALOG;

    public enum State
    {
        /// <summary>
        /// Must keep the value 0, since the base class takes the enum's default as the state of a
        /// dialog that is away.
        /// </summary>
        NONE,
        FADE_IN_OVERLAY,
        REQUEST_OPPONENTS_WALLET,
        WAITING_FOR_OPPONENTS_WALLET,
        MOVE_IN_DIALOG,
        SHOWING_DIALOG,
        MOVE_OUT_DIALOG,
        FADE_OUT_OVERLAY,
        MOVE_OUT_DIALOG_BEFORE_ISSUING_CHALLENGE,
        TRANSITION_TO_CHALLENGE,
    }

    /// <summary>
    /// False unless the dialog is away. It follows the profile dialog, so its overlay is up from the start.
    /// </summary>
    public bool startEnterSequence(ChallengeDialogPayload payload)
    {
        if (!Open(State.FADE_IN_OVERLAY, overlayAlpha: 1))
        {
            return false;
        }

        m_cPayload = payload;
        return true;
    }

    /// <summary>False unless the dialog is fully shown.</summary>
    public bool startExitSequence() => Leave(State.MOVE_OUT_DIALOG);

    public bool isEnterSequenceDone() => m_cState == State.SHOWING_DIALOG;

    public void userPressedChallengeButton(ChallengeDialogPayload payload)
    {
        // A press while the dialog is already moving is ignored and leaves the payload as it was.
        if (Leave(State.MOVE_OUT_DIALOG_BEFORE_ISSUING_CHALLENGE))
        {
            m_cPayload = payload;
        }
    }

    public void OtherUsersWallet(long userId, bool success, short[] currencyIds, int[] amounts)
    {
        // Answers about another player, or in another state, are dropped, and the wait goes on.
        if (m_cState == State.WAITING_FOR_OPPONENTS_WALLET && userId == m_cPayload.m_nChallengeeID)
        {
            MessagePropegator2.OtherUsersWallet -= OtherUsersWallet;
            // Without a coins entry the index is -1, for which ElementAtOrDefault gives 0. A
            // failed request counts as 0 chips too, which closes every stake that has a fee above
            // 0.
            int chips = Array.IndexOf(currencyIds, Currencies_i.nCURRENCY_COINS);
            m_cChallengeDialogScript.init(m_cPayload, success ? amounts.ElementAtOrDefault(chips) : 0, this);
            enterState(State.MOVE_IN_DIALOG);
        }
    }

    protected override void OnEnabled() => SceneSwitcher.m_cSceneSwitchedAction += SceneSwitched;

    protected override void OnDisabled()
    {
        SceneSwitcher.m_cSceneSwitchedAction -= SceneSwitched;
        MessagePropegator2.OtherUsersWallet -= OtherUsersWallet;
    }

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.FADE_IN_OVERLAY:
                // The overlay starts at alpha 1 and FadeOverlayIn never lowers it, so this state
                // only waits for m_vFadeTime.
                FadeOverlayIn(State.REQUEST_OPPONENTS_WALLET);
                break;
            case State.REQUEST_OPPONENTS_WALLET:
                // Subscribed before the request goes out, so that the handler is in place for the
                // answer.
                MessagePropegator2.OtherUsersWallet += OtherUsersWallet;
                Lounge.sendRequestOtherUsersWallet(m_cPayload.m_nChallengeeID);
                enterState(State.WAITING_FOR_OPPONENTS_WALLET);
                break;
            case State.MOVE_IN_DIALOG:
                MoveIn(State.SHOWING_DIALOG);
                break;
            case State.MOVE_OUT_DIALOG:
                MoveOut(State.FADE_OUT_OVERLAY);
                break;
            case State.FADE_OUT_OVERLAY:
                FadeOverlayOut();
                break;
            case State.MOVE_OUT_DIALOG_BEFORE_ISSUING_CHALLENGE:
                MoveOut(State.TRANSITION_TO_CHALLENGE);
                break;
            case State.TRANSITION_TO_CHALLENGE:
                // The outgoing dialog opens first, its overlay at full alpha, so that the screen
                // stays covered when this one is hidden.
                m_cOutgoingChallengeDialogCanvasScript.startEnterSequence(m_cPayload, asChallenger: true);
                forceDialogAway();
                break;
        }
    }

    void SceneSwitched(Scene scene, Scene previous)
    {
        if (previous.Name == SceneNames.cSOCIAL)
        {
            forceDialogAway();
        }
    }
}
