/*
 * Brings up the view of an accepted challenge in steps and, if the match falls through, takes it
 * down again. init fills in both players and starts the run; processStateMachine then fades the
 * view in, sends the acceptance and stays in SYNCHRONIZING. A withdrawal or a failed game only
 * sets m_bCancelled, which the state machine acts on once the fade is over. The player then gets
 * the back button, which fades the view out over the friends. Leaving the scene returns it to NONE
 * from any step.
 */
namespace Vantorra.Client.Competition;

/// <summary>
/// Fades in over the friends screen when a challenge is accepted there, sends the acceptance, and waits. The friends
/// screen starts the match; this view reports when there will be none.
/// </summary>
public sealed class IncomingChallengeHandler : TimedEffect<IncomingChallengeHandler.State>
{
    const float vFADE_TIME = 0.666f;

    public Node m_cSocialRoot1 = null!;
    public Node m_cSocialRoot2 = null!;
    public Node m_cChallengeRoot = null!;
    public AlphaGroup m_cChallengeCanvasGroup = null!;
    public ChallengeScreenPlayerPrefabScript m_cChallengerScript = null!;
    public ChallengeScreenPlayerPrefabScript m_cChallengeeScript = null!;
    public Label m_cDialogText = null!;
    public Label m_cStakes = null!;
    public Node m_cBackButton = null!;

    bool m_bCancelled;
    ChallengePayload? m_cChallengePayload;

    public enum State
    {
        NONE,
        INITIALIZED,
        FADE_IN,
        ACCEPT_CHALLENGE,
        SYNCHRONIZING,
        PRE_CANCELLED,
        CANCELLED,
        PRE_FADE_OUT,
        FADE_OUT,
    }

    /// <summary>
    /// Clears what the last challenge left behind, above all m_bCancelled, which would otherwise
    /// cancel this one before it is accepted.
    /// </summary>
    public void init(ChallengePayload challenge)
    {
        m_cChallengePayload = challenge;
        m_cChallengerScript.init(challenge.getDisplayName(), challenge.getLevel(), challenge.getUserProfileID(),
            challenge.getExternalID(), challenge.getPlatformID());
        m_cChallengeeScript.Show(GameEnvironment.getUserManager().getUserProfile());
        ShowFriends(true);
        m_cChallengeRoot.SetActive(true);
        m_cChallengeCanvasGroup.Alpha = 0;
        m_cDialogText.Say("INCOMING_CHALLENGE_STARTING", "Starting game...");
        m_cStakes.Text = HalvornUtils.formatNumberNicely(
            Head2HeadConfiguration.Find(challenge.getHead2HeadConfigID())?.getWinnerAmount() ?? 0);
        m_bCancelled = false;
        m_cBackButton.SetActive(false);
        enterState(State.INITIALIZED);
    }

    /// <summary>
    /// Only raises the flag, so a message about someone else cannot undo a cancellation. Without a
    /// payload, null is compared with userId, which gives false.
    /// </summary>
    public void challengeAborted(long userId) => m_bCancelled |= m_cChallengePayload?.getUserProfileID() == userId;

    public void backButtonPressed()
    {
        if (m_cState == State.CANCELLED)
        {
            UISoundFX.playSocialChallengeBackButtonSound();
            enterState(State.PRE_FADE_OUT);
        }
    }

    public void registerForChallengeMessages()
    {
        unregisterForChallengeMessages();
        MessagePropegator2.ChallengeAborted += challengeAborted;
        MessagePropegator2.Head2HeadGameFailed += GameFailed;
    }

    public void unregisterForChallengeMessages()
    {
        MessagePropegator2.ChallengeAborted -= challengeAborted;
        MessagePropegator2.Head2HeadGameFailed -= GameFailed;
    }

    public void sceneSwitchedBack(Scene scene, Scene previous)
    {
        // The scene may be left after the fade has hidden the friends' nodes, so they are shown
        // again for the next visit.
        if (previous.Name == SceneNames.cSOCIAL)
        {
            unregisterForChallengeMessages();
            ShowFriends(true);
            PutAway();
        }

        if (scene.Name == SceneNames.cSOCIAL)
        {
            registerForChallengeMessages();
        }
    }

    public void processStateMachine()
    {
        switch (m_cState)
        {
            case State.INITIALIZED:
                enterState(State.FADE_IN);
                break;
            case State.FADE_IN:
                m_cChallengeCanvasGroup.Alpha = Progress(vFADE_TIME);
                // The friends stay active beneath the view while it is still partly transparent:
                // at 0.5 they are on, past 0.666 they are off.
                ShowFriends(TimeInState <= vFADE_TIME);
                EnterAfter(vFADE_TIME, State.ACCEPT_CHALLENGE);
                break;
            // Must stand before the plain ACCEPT_CHALLENGE case: a challenge withdrawn during the
            // fade is then cancelled without an acceptance being sent.
            case State.ACCEPT_CHALLENGE or State.SYNCHRONIZING when m_bCancelled:
                enterState(State.PRE_CANCELLED);
                break;
            case State.ACCEPT_CHALLENGE:
                GameEnvironment.getLoungeCommunicator().sendAcceptChallenge(m_cChallengePayload!.getUserProfileID());
                enterState(State.SYNCHRONIZING);
                break;
            case State.PRE_CANCELLED:
                m_cBackButton.SetActive(true);
                m_cDialogText.Say("INCOMING_CHALLENGE_CANCELLED", "Opponent cancelled the game!");
                enterState(State.CANCELLED);
                break;
            case State.PRE_FADE_OUT:
                // Brought back before the fade, so that the friends are there to see as the view
                // grows transparent.
                ShowFriends(true);
                enterState(State.FADE_OUT);
                break;
            case State.FADE_OUT when TimeInState < vFADE_TIME:
                m_cChallengeCanvasGroup.Alpha = 1 - Progress(vFADE_TIME);
                break;
            case State.FADE_OUT:
                PutAway();
                break;
        }
    }

    protected override void OnStarted() => SceneSwitcher.m_cSceneSwitchedAction += sceneSwitchedBack;

    protected override void OnDestroyed()
    {
        SceneSwitcher.m_cSceneSwitchedAction -= sceneSwitchedBack;
        unregisterForChallengeMessages();
    }

    protected override void OnFrame() => processStateMachine();

    /// <summary>
    /// The message names no game, so it counts only once the acceptance is out; in any other state
    /// it is ignored.
    /// </summary>
    void GameFailed() => m_bCancelled |= m_cState == State.SYNCHRONIZING;

    void ShowFriends(bool shown)
    {
        m_cSocialRoot1.SetActive(shown);
        m_cSocialRoot2.SetActive(shown);
    }

    /// <summary>
    /// NONE has no case in processStateMachine, so the view rests until the next init.
    /// </summary>
    void PutAway()
    {
        m_cChallengeRoot.SetActive(false);
        m_cChallengeCanvasGroup.Alpha = 0;
        enterState(State.NONE);
    }
}
