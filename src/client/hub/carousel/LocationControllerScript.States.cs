/*
 * Runs the hub one step per frame. processStateMachine picks a handler for m_cState, partly by
 * ranges of the State enum, and the handler polls a dialog, starts something or enters the next
 * state, which is then handled in the next frame. A PRE_ state usually starts or awaits an
 * entrance, a SHOWING_ state waits for a request or a callback, and a removing state waits for the
 * exit before the hub returns to NONE. Because of the ranges, the order of the State members is
 * part of the logic.
 */
namespace Vantorra.Client.Hub;

public sealed partial class LocationControllerScript
{
    /// <summary>The zoom and camera states mirror the map's; the carousel has no camera to move.</summary>
    public enum State
    {
        /// <summary>
        /// The default value of the enum, so a new controller starts here until OnCreated moves it
        /// on.
        /// </summary>
        NONE,
        PRE_SHOWING_MM_DIALOG,
        SHOWING_MM_DIALOG,
        REMOVING_MM_DIALOG,
        LAUNCH_SINGLE_PLAYER_GAME,
        LAUNCH_TUTORIAL_GAME,
        PRE_SHOWING_CHALLENGE_DIALOG,
        SHOWING_CHALLENGE_DIALOG,
        REMOVING_CHALLENGE_DIALOG,
        PRE_SHOWING_GAME_OPTIONS_DIALOG,
        SHOWING_GAME_OPTIONS_DIALOG,
        PRE_SHOWING_QUEST_DIALOG,
        SHOWING_QUEST_DIALOG,
        REMOVING_QUEST_DIALOG,
        LAUNCH_QUEST_GAME,
        PRE_SHOWING_LEGENDARY_TOURNAMENTS,
        SHOWING_LEGENDARY_TOURNAMENTS,
        REMOVE_LEGENDARY_TOURNAMENTS,
        LAUNCH_BOT_GAME,
        CHECK_FOR_FORCED_TUTORIAL,
        CHECK_FOR_UPSELL_DIALOG,
        CHECK_FOR_EVENT_INBOX,
        PRE_SHOW_TASK_DIALOG,
        SHOW_TASK_DIALOG,
        REMOVE_TASK_DIALOG,
        /// <summary>
        /// Opens the range that goes to ProcessUnlock, which ends with
        /// WAIT_5_SECONDS_BEFORE_DISABLING_UNLOCK_INPUT_BLOCKER. A member inserted between the two
        /// is sent there as well.
        /// </summary>
        PRE_UNLOCK_LOCATION,
        WAIT_UNLOCK_LOCATION,
        PRE_FADE_IN_UNLOCK_TEXT,
        FADE_IN_UNLOCK_TEXT,
        SHOWING_IN_UNLOCK_TEXT,
        FADE_OUT_UNLOCK_TEXT,
        SHOW_UNLOCK_LOOTBOX,
        /// <summary>
        /// Must stay after SHOW_UNLOCK_LOOTBOX: OnHubLeft replays an unlock only up to that member,
        /// and by now ReportUnlock has run.
        /// </summary>
        WAIT_5_SECONDS_BEFORE_DISABLING_UNLOCK_INPUT_BLOCKER,
        PRE_ZOOM_INTO_CITY_SEQUENCE,
        ZOOM_INTO_CITY_SEQUENCE,
        ZOOMED_INTO_CITY,
        PRE_ZOOM_OUT_FROM_CITY_SEQUENCE,
        ZOOM_OUT_FROM_CITY_SEQUENCE,
        /// <summary>
        /// From here to the end of the enum, whatever no earlier case claims goes to
        /// ProcessDeveloperMenus.
        /// </summary>
        PRE_SHOWING_CHEAT_MENU,
        SHOWING_CHEAT_MENU,
        POST_SHOWING_CHEAT_MENU,
        /// <summary>
        /// Opens the range of the first match, up to FTUE_V3_AWAIT_USER_SELECTION. The two camera
        /// states lie inside it but are caught by an earlier case.
        /// </summary>
        PRE_FADE_IN_TUTORIAL_WINNINGS,
        FADE_IN_TUTORIAL_WINNINGS,
        SHOWING_TUTORIAL_WINNINGS,
        FADE_OUT_TUTORIAL_WINNINGS,
        UNLOCK_FIRST_CITY,
        PRE_MOVE_CAMERA_BACK_AFTER_USER_HAS_MOVED_IT,
        MOVE_CAMERA_BACK_AFTER_USER_HAS_MOVED_IT,
        FTUE_V3_SETUP,
        FTUE_V3_AWAIT_USER_SELECTION,
        PRE_SHOWING_LOOTS_MENU,
        SHOWING_LOOTS_MENU,
        POST_SHOWING_LOOTS_MENU,
        /// <summary>
        /// Lands in ProcessDeveloperMenus, which has no case for it; the hub waits here until
        /// eventRewardDialogScriptDone is called.
        /// </summary>
        SHOWING_EVENT_REWARD_DIALOG,
    }

    public enum ActionRequest
    {
        /// <summary>
        /// FTUE_V3_SETUP puts this in the slot so that no earlier request is processed again.
        /// </summary>
        NONE,
        SHOW_MATCHMAKING_DIALOG_DIALOG,
        REMOVE_MATCHMAKING_DIALOG,
        LAUNCH_SINGLE_PLAYER_GAME,
        LAUNCH_TUTORIAL_GAME,
        SHOW_CHALLENGE_DIALOG,
        REMOVE_CHALLENGE_DIALOG,
        SHOW_QUEST_DIALOG,
        REMOVE_QUEST_DIALOG,
        LAUNCH_QUEST_GAME,
        SHOW_LEGENDARY_TOURNAMENTS,
        REMOVE_LEGENDARY_TOURNAMENTS,
        LAUNCH_BOT_GAME,
        SHOW_TASK_DIALOG,
        UNLOCK_LOCATION,
        ZOOM_INTO_CITY,
        ZOOM_OUT_FROM_CITY,
        SHOW_CHEAT_MENU,
        MOVE_CAMERA_BACK_AFTER_USER_HAS_MOVED_IT,
        SHOW_LOOTS_MENU,
    }

    /// <summary>
    /// The cases are tried from top to bottom, so single states must stand before the ranges that
    /// contain them, and the open range of the developer menus must come after that of the first
    /// match. Moving either would send states to the wrong handler.
    /// </summary>
    void processStateMachine()
    {
        switch (m_cState)
        {
            case State.NONE:
                ProcessIdleDuties();
                break;
            case State.SHOWING_MM_DIALOG or State.SHOWING_GAME_OPTIONS_DIALOG or State.SHOWING_QUEST_DIALOG
                or State.SHOWING_LEGENDARY_TOURNAMENTS:
                TakeRequest();
                break;
            // Passes straight on to NONE. OnCreated enters CHECK_FOR_FORCED_TUTORIAL, so the idle
            // duties begin one frame after that state is handled.
            case State.CHECK_FOR_FORCED_TUTORIAL or State.CHECK_FOR_UPSELL_DIALOG or State.CHECK_FOR_EVENT_INBOX
                or State.PRE_MOVE_CAMERA_BACK_AFTER_USER_HAS_MOVED_IT or State.MOVE_CAMERA_BACK_AFTER_USER_HAS_MOVED_IT:
                enterState(State.NONE);
                break;
            case State.LAUNCH_SINGLE_PLAYER_GAME or State.LAUNCH_TUTORIAL_GAME or State.LAUNCH_QUEST_GAME
                or State.LAUNCH_BOT_GAME:
                ProcessLaunch();
                break;
            case >= State.PRE_UNLOCK_LOCATION and <= State.WAIT_5_SECONDS_BEFORE_DISABLING_UNLOCK_INPUT_BLOCKER:
                ProcessUnlock();
                break;
            case >= State.PRE_FADE_IN_TUTORIAL_WINNINGS and <= State.FTUE_V3_AWAIT_USER_SELECTION:
                ProcessFirstMatch();
                break;
            case >= State.PRE_SHOWING_CHEAT_MENU:
                ProcessDeveloperMenus();
                break;
            default:
                ProcessDialogs();
                break;
        }
    }

    void ProcessLaunch()
    {
        switch (m_cState)
        {
            case State.LAUNCH_SINGLE_PLAYER_GAME:
                launchSinglePlayerGame();
                enterState(State.NONE);
                break;
            case State.LAUNCH_TUTORIAL_GAME:
                // While launchTutorialGame returns false the state stays, and the launch is tried
                // again in the next frame.
                EnterIf(launchTutorialGame(MainControllerScript.m_bForceMatchmakingAfterLaunchingTutorialGame),
                    State.NONE);
                break;
            case State.LAUNCH_QUEST_GAME:
                launchQuestGame();
                // Goes back to the dialog and not to NONE, because the quest dialog stays up and
                // must still be able to take a removal or another launch.
                enterState(State.SHOWING_QUEST_DIALOG);
                break;
            case State.LAUNCH_BOT_GAME:
                launchBotGame();
                enterState(State.NONE);
                break;
        }
    }

    /// <summary>
    /// Most of these cases ask a dialog in each frame whether its movement has ended.
    /// SHOW_TASK_DIALOG has no case, since the close button and the back key deal with it.
    /// </summary>
    void ProcessDialogs()
    {
        switch (m_cState)
        {
            case State.PRE_SHOWING_MM_DIALOG:
                EnterIf(m_cMatchMakingCanvasScript.isEnterSequenceDone(), State.SHOWING_MM_DIALOG);
                break;
            case State.REMOVING_MM_DIALOG:
                EnterIf(m_cMatchMakingCanvasScript.isExitSequenceDone(), State.NONE);
                break;
            case State.PRE_SHOWING_CHALLENGE_DIALOG:
                EnterIf(m_cChallengeDialogCanvasScript.isEnterSequenceDone(), State.SHOWING_CHALLENGE_DIALOG);
                break;
            // Both states watch for the end of the exit, so a dialog that closes by itself also
            // brings the hub back to NONE. The slot is looked at in the same frame.
            case State.SHOWING_CHALLENGE_DIALOG or State.REMOVING_CHALLENGE_DIALOG:
                EnterIf(m_cChallengeDialogCanvasScript.isExitSequenceDone(), State.NONE);
                TakeRequest();
                break;
            case State.PRE_SHOWING_GAME_OPTIONS_DIALOG:
                enterState(State.SHOWING_GAME_OPTIONS_DIALOG);
                break;
            case State.PRE_SHOWING_QUEST_DIALOG:
                EnterIf(m_cQuestDialogScript.isEnterSequenceDone(), State.SHOWING_QUEST_DIALOG);
                break;
            case State.REMOVING_QUEST_DIALOG:
                EnterIf(m_cQuestDialogScript.isExitSequenceDone(), State.NONE);
                break;
            case State.PRE_SHOWING_LEGENDARY_TOURNAMENTS:
                ShowLegendaryDialog();
                enterState(State.SHOWING_LEGENDARY_TOURNAMENTS);
                break;
            // Until the dialog has gone, the guard fails, no case matches and the state is tried
            // again in the next frame.
            case State.REMOVE_LEGENDARY_TOURNAMENTS when m_cLegendaryTournamentsDialogScript.bHasRemovedDialog():
                LeaveLegendaryDialog();
                break;
            case State.PRE_SHOW_TASK_DIALOG:
                ShowTaskDialog();
                enterState(State.SHOW_TASK_DIALOG);
                break;
            case State.REMOVE_TASK_DIALOG:
                EnterIf(m_cTaskDialogScript.hasMovedDialogOut(), State.NONE);
                break;
        }
    }

    void LeaveLegendaryDialog()
    {
        // NONE has to come first, because it is the only state in which
        // requestShowMatchmakingDialog is accepted.
        enterState(State.NONE);
        if (!m_cLegendaryTournamentsDialogScript.shouldExitToMatchmaking())
        {
            return;
        }

        // Chosen before the overlay is asked for; the overlay itself starts only when the idle
        // state takes the request.
        SelectLegendaryMatch();
        requestShowMatchmakingDialog();
    }

    /// <summary>
    /// The winnings run from PRE_FADE_IN through SHOWING, which has no case because
    /// claimButtonPressedInTutorialGameWinningsDialog ends it, to the fade-out and BeginFirstMatch.
    /// </summary>
    void ProcessFirstMatch()
    {
        switch (m_cState)
        {
            case State.PRE_FADE_IN_TUTORIAL_WINNINGS:
                ShowTutorialWinnings();
                enterState(State.FADE_IN_TUTORIAL_WINNINGS);
                break;
            case State.FADE_IN_TUTORIAL_WINNINGS:
                EnterIf(m_cTutorialgameWinningsDialogScript.hasFadedIn(), State.SHOWING_TUTORIAL_WINNINGS);
                break;
            case State.FADE_OUT_TUTORIAL_WINNINGS when m_cTutorialgameWinningsDialogScript.hasFadedOut():
                BeginFirstMatch();
                break;
            case State.UNLOCK_FIRST_CITY:
                // Sets the first venue directly and enters the unlock sequence without the request
                // slot.
                m_nUnlockLocationIndex = 0;
                enterState(State.PRE_UNLOCK_LOCATION);
                break;
            case State.FTUE_V3_SETUP:
                ShowFirstMatchHint();
                // TakeRequest leaves the last request in this field, and the next state processes
                // the field in each frame without asking the flag. Without this reset an old
                // request would run again.
                m_cPendingRequest = ActionRequest.NONE;
                enterState(State.FTUE_V3_AWAIT_USER_SELECTION);
                break;
            case State.FTUE_V3_AWAIT_USER_SELECTION:
                PlaceFirstMatchHint();
                processPendingRequest(m_cPendingRequest);
                break;
        }
    }

    /// <summary>
    /// Clears the flags that forced the first match and asks for the matchmaking overlay.
    /// </summary>
    void BeginFirstMatch()
    {
        m_cTutorialWinningsDialogRoot.SetActive(false);
        LocationLockUnlockController.m_bForceAllLocationsToBeLocked = false;
        // As long as this is set, an idle frame without a request starts the winnings again, so it
        // must be off before the hub rests in NONE.
        MainControllerScript.m_bForceShowBotMatchmakingAfterFirstTutorial = false;
        PhysicsTestScript.m_bForceMatchMakingAfterTutorialGame = false;
        enterState(State.NONE);
        // If the slot is full, the hub goes back to the fade-out state. The dialog has already
        // faded, so this method runs again in the next frame until the request is accepted.
        EnterIf(!requestShowMatchmakingDialog(), State.FADE_OUT_TUTORIAL_WINNINGS);
    }

    void ProcessDeveloperMenus()
    {
        switch (m_cState)
        {
            case State.PRE_SHOWING_CHEAT_MENU:
                m_cCheatMenuCanvasRoot.SetActive(true);
                enterState(State.SHOWING_CHEAT_MENU);
                break;
            // The flag is cleared before the refresh, so one press of the cheat gives one refresh.
            // It is looked at only while the cheat menu is up.
            case State.SHOWING_CHEAT_MENU when bREQUEST_REUPDATE_ALL_LOCATION_TROPHIES:
                bREQUEST_REUPDATE_ALL_LOCATION_TROPHIES = false;
                m_cLocationSelectorScript.reupdateAllLocationTrophies();
                break;
            case State.POST_SHOWING_CHEAT_MENU:
                m_cCheatMenuCanvasRoot.SetActive(false);
                enterState(State.NONE);
                break;
            case State.PRE_SHOWING_LOOTS_MENU:
                m_cLootsMenuCanvasRoot.SetActive(true);
                enterState(State.SHOWING_LOOTS_MENU);
                break;
            case State.POST_SHOWING_LOOTS_MENU:
                m_cLootsMenuCanvasRoot.SetActive(false);
                enterState(State.NONE);
                break;
        }
    }
}
