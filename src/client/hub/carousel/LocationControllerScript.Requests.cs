/*
 * Takes requests from the rest of the game and turns them into states of the hub. A request method
 * goes through Queue, which answers at once whether the slot took it; the state machine later
 * empties the slot with TakeRequest, and processPendingRequest starts the dialog or enters the
 * first state. Arguments of a request are stored only after Queue has accepted it, so a refused
 * call cannot alter those of a request that is still waiting. Removing the cheat or loots menu
 * skips the slot and changes the state directly.
 */
namespace Vantorra.Client.Hub;

// The one request slot. A request is accepted only while the slot is empty, and only in the states that it names.
public sealed partial class LocationControllerScript
{
    bool m_bHasPendingRequest;
    /// <summary>
    /// Counts only while m_bHasPendingRequest is set, because TakeRequest clears the flag and
    /// leaves the old value here. FTUE_V3_AWAIT_USER_SELECTION is the exception: it reads the value
    /// without the flag.
    /// </summary>
    ActionRequest m_cPendingRequest;

    public bool requestShowMatchmakingDialog() => Queue(ActionRequest.SHOW_MATCHMAKING_DIALOG_DIALOG, State.NONE);

    public override bool requestRemoveMatchmakingDialog() =>
        Queue(ActionRequest.REMOVE_MATCHMAKING_DIALOG, State.SHOWING_MM_DIALOG);

    /// <summary>An answer that comes while the overlay still slides in waits in the slot until it has.</summary>
    public void matchMakingCancelResultCallback(bool a_bCancelled)
    {
        if (a_bCancelled)
        {
            // The answer of Queue is dropped, so a cancel that comes in another state, or while
            // the slot is full, has no effect.
            Queue(ActionRequest.REMOVE_MATCHMAKING_DIALOG, State.PRE_SHOWING_MM_DIALOG, State.SHOWING_MM_DIALOG);
        }
    }

    public override bool requestLaunchSinglePlayerGame() =>
        Queue(ActionRequest.LAUNCH_SINGLE_PLAYER_GAME, State.NONE, State.ZOOMED_INTO_CITY);

    public override bool requestLaunchBotGame() =>
        Queue(ActionRequest.LAUNCH_BOT_GAME, State.NONE, State.SHOWING_MM_DIALOG);

    /// <summary>
    /// CHECK_FOR_FORCED_TUTORIAL does not empty the slot itself; it moves on to NONE, and the
    /// request is taken there in the next frame.
    /// </summary>
    public override bool requestLaunchTutorialGame(bool a_bForceMatchmakingAfterTutorial)
    {
        if (!Queue(ActionRequest.LAUNCH_TUTORIAL_GAME, State.NONE, State.CHECK_FOR_FORCED_TUTORIAL))
        {
            return false;
        }

        // Written only after acceptance, and in time, since ProcessLaunch reads it when the hub
        // has reached LAUNCH_TUTORIAL_GAME.
        MainControllerScript.m_bForceMatchmakingAfterLaunchingTutorialGame = a_bForceMatchmakingAfterTutorial;
        return true;
    }

    public bool requestShowChallengeDialog(ChallengeDialogPayload a_cPayload)
    {
        if (!Queue(ActionRequest.SHOW_CHALLENGE_DIALOG, State.NONE))
        {
            return false;
        }

        m_cChallengeDialogPayload = a_cPayload;
        return true;
    }

    public override bool requestRemoveChallengeDialog() =>
        Queue(ActionRequest.REMOVE_CHALLENGE_DIALOG, State.SHOWING_CHALLENGE_DIALOG);

    public override bool requestShowQuestDialog() => Queue(ActionRequest.SHOW_QUEST_DIALOG, State.NONE);

    public override bool requestHideQuestDialog() =>
        Queue(ActionRequest.REMOVE_QUEST_DIALOG, State.SHOWING_QUEST_DIALOG);

    public override bool requestLaunchQuestGame() => Queue(ActionRequest.LAUNCH_QUEST_GAME, State.SHOWING_QUEST_DIALOG);

    public bool requestShowLegendaryTournaments(int a_nTier, int a_nHead2HeadConfigID)
    {
        if (!Queue(ActionRequest.SHOW_LEGENDARY_TOURNAMENTS, State.NONE))
        {
            return false;
        }

        m_nLegendaryTournamentsTier = a_nTier;
        m_nLegendaryTournamentsH2HConfigID = a_nHead2HeadConfigID;
        return true;
    }

    public override bool requestRemoveLegendaryTournaments() =>
        Queue(ActionRequest.REMOVE_LEGENDARY_TOURNAMENTS, State.SHOWING_LEGENDARY_TOURNAMENTS);

    public override bool requestShowTaskDialog() => Queue(ActionRequest.SHOW_TASK_DIALOG, State.NONE);

    public bool requestShowLocationUnlockedSequence(int a_nLocationIndex)
    {
        // The range is tested first because Queue fills the slot as a side effect: a bad index
        // must be turned down before that happens.
        if (a_nLocationIndex is < 0 or >= VenueCount || !Queue(ActionRequest.UNLOCK_LOCATION, State.NONE))
        {
            return false;
        }

        SetVenueToUnlock(a_nLocationIndex);
        return true;
    }

    /// <summary>
    /// Gives no answer, so a call outside NONE or with a full slot is silently lost.
    /// </summary>
    public override void requestShowCheatMenu() => Queue(ActionRequest.SHOW_CHEAT_MENU, State.NONE);

    public override void requestShowLootsMenu() => Queue(ActionRequest.SHOW_LOOTS_MENU, State.NONE);

    /// <summary>
    /// SHOWING_CHEAT_MENU never calls TakeRequest, so a queued removal would stay in the slot. The
    /// state is changed here instead, and ProcessDeveloperMenus hides the menu when it next runs.
    /// </summary>
    public override void requestRemoveCheatMenu() =>
        EnterIf(!m_bHasPendingRequest && m_cState == State.SHOWING_CHEAT_MENU, State.POST_SHOWING_CHEAT_MENU);

    public override void requestRemoveLootsMenu() =>
        EnterIf(!m_bHasPendingRequest && m_cState == State.SHOWING_LOOTS_MENU, State.POST_SHOWING_LOOTS_MENU);

    /// <summary>
    /// Compares with the state at the moment of the call, not the one in which the request will be
    /// taken. In NONE with an empty slot a quest request returns true; a task request right after
    /// it returns false, as the slot is now full.
    /// </summary>
    bool Queue(ActionRequest request, params State[] acceptedIn)
    {
        if (m_bHasPendingRequest || !acceptedIn.Contains(m_cState))
        {
            return false;
        }

        m_cPendingRequest = request;
        m_bHasPendingRequest = true;
        return true;
    }

    /// <summary>
    /// True means that a request was consumed, not that it succeeded: if a dialog refuses to start,
    /// the state stays as it was and the request is gone.
    /// </summary>
    bool TakeRequest()
    {
        if (!m_bHasPendingRequest)
        {
            return false;
        }

        // Emptied before the request is processed, so that code called from there finds the slot
        // free.
        m_bHasPendingRequest = false;
        processPendingRequest(m_cPendingRequest);
        return true;
    }

    void processPendingRequest(ActionRequest request)
    {
        switch (request)
        {
            case ActionRequest.SHOW_MATCHMAKING_DIALOG_DIALOG:
                m_cMatchMakingCanvasScript.setLaunchedFromWorldHUB(true);
                EnterIf(m_cMatchMakingCanvasScript.startEnterSequence(), State.PRE_SHOWING_MM_DIALOG);
                break;
            case ActionRequest.REMOVE_MATCHMAKING_DIALOG:
                EnterIf(m_cMatchMakingCanvasScript.startExitSequence(), State.REMOVING_MM_DIALOG);
                break;
            case ActionRequest.SHOW_CHALLENGE_DIALOG:
                // The profile overlay may be absent; if there is one, it has to go before the
                // challenge dialog enters.
                m_cProfileCanvasScript?.forceDialogAway();
                EnterIf(m_cChallengeDialogCanvasScript.startEnterSequence(m_cChallengeDialogPayload),
                    State.PRE_SHOWING_CHALLENGE_DIALOG);
                break;
            case ActionRequest.REMOVE_CHALLENGE_DIALOG:
                EnterIf(m_cChallengeDialogCanvasScript.startExitSequence(), State.REMOVING_CHALLENGE_DIALOG);
                break;
            case ActionRequest.SHOW_QUEST_DIALOG:
                EnterIf(m_cQuestDialogScript.showDialog(), State.PRE_SHOWING_QUEST_DIALOG);
                break;
            case ActionRequest.REMOVE_QUEST_DIALOG:
                EnterIf(m_cQuestDialogScript.startExitSequence(), State.REMOVING_QUEST_DIALOG);
                break;
            case ActionRequest.REMOVE_LEGENDARY_TOURNAMENTS:
                UISoundFX.playDialogExit();
                m_cLegendaryTournamentsDialogScript.removeDialog();
                enterState(State.REMOVE_LEGENDARY_TOURNAMENTS);
                break;
            default:
                // A request without a first state re-enters the current state, which changes
                // nothing but the time at which it was entered.
                enterState(FirstStateOf(request) ?? m_cState);
                break;
        }
    }

    /// <summary>
    /// Null stands for the dialog requests that processPendingRequest handles itself, and for NONE
    /// and the two zoom requests.
    /// </summary>
    static State? FirstStateOf(ActionRequest request) => request switch
    {
        ActionRequest.LAUNCH_SINGLE_PLAYER_GAME => State.LAUNCH_SINGLE_PLAYER_GAME,
        ActionRequest.LAUNCH_TUTORIAL_GAME => State.LAUNCH_TUTORIAL_GAME,
        ActionRequest.LAUNCH_QUEST_GAME => State.LAUNCH_QUEST_GAME,
        ActionRequest.LAUNCH_BOT_GAME => State.LAUNCH_BOT_GAME,
        ActionRequest.SHOW_LEGENDARY_TOURNAMENTS => State.PRE_SHOWING_LEGENDARY_TOURNAMENTS,
        ActionRequest.SHOW_TASK_DIALOG => State.PRE_SHOW_TASK_DIALOG,
        ActionRequest.UNLOCK_LOCATION => State.PRE_UNLOCK_LOCATION,
        ActionRequest.SHOW_CHEAT_MENU => State.PRE_SHOWING_CHEAT_MENU,
        ActionRequest.SHOW_LOOTS_MENU => State.PRE_SHOWING_LOOTS_MENU,
        ActionRequest.MOVE_CAMERA_BACK_AFTER_USER_HAS_MOVED_IT => State.PRE_MOVE_CAMERA_BACK_AFTER_USER_HAS_MOVED_IT,
        _ => null,
    };
}
