/*
 * Runs the hub's state machine. NONE does the idle duties, most open dialogs just wait for a
 * request, and the other states are spread over groups for dialogs, launches, camera, first match
 * and developer menus. A typical sequence has a state that starts it, one that polls until it is
 * done, and a shown state or NONE at its end. The longest chain follows the tutorial: winnings,
 * unlocking venue 0, then the zoom into it. The flag m_bForceShowBotMatchmakingAfterFirstTutorial
 * steers that chain and has to stay set until the venue is reached.
 */
namespace Vantorra.Client.Hub;

// What each state does in a frame. A step answers with the state to enter, or with none to stay.
public sealed partial class MainControllerScript
{
    /// <summary>
    /// The condition is an argument, so any start or request call inside it has already run when
    /// this method begins. In a step, a false result means that the same call is made again next
    /// frame.
    /// </summary>
    static State? If(bool condition, State next) => condition ? next : null;

    /// <summary>
    /// For work that gives no answer: the next state follows whatever the work did, unless it
    /// throws.
    /// </summary>
    static State Do(Action work, State next)
    {
        work();
        return next;
    }

    static State Show(Node root, bool shown, State next) => Do(() => root.SetActive(shown), next);

    /// <summary>
    /// The groups are tried in turn until one returns a state. Null stands for a state that isn't
    /// theirs as well as for one still waiting, so keep each state in one group, or a later group
    /// acts on it too. A state without an arm, such as SHOW_TASK_DIALOG, stays until something
    /// outside Step enters another.
    /// </summary>
    State? Step() => m_cState switch
    {
        State.NONE => ProcessIdleDuties(),
        State.CHECK_FOR_FORCED_TUTORIAL or State.CHECK_FOR_UPSELL_DIALOG or State.CHECK_FOR_EVENT_INBOX => State.NONE,
        State.SHOWING_MM_DIALOG or State.SHOWING_PROFILE_DIALOG or State.SHOWING_LEVELUP_DIALOG
            or State.SHOWING_GAME_OPTIONS_DIALOG or State.SHOWING_QUEST_DIALOG
            or State.SHOWING_LEGENDARY_TOURNAMENTS => TakeRequest(),
        _ => StepDialogs() ?? StepLaunches() ?? StepCamera() ?? StepFirstMatch() ?? StepDeveloperMenus(),
    };

    /// <summary>
    /// The challenge dialog can also end without a request: its two states return to NONE as soon
    /// as the exit sequence is done. After the profile's slide-out, Put fills the slot and NONE
    /// takes the request at its next step.
    /// </summary>
    State? StepDialogs() => m_cState switch
    {
        State.PRE_SHOWING_MM_DIALOG => If(m_cMatchMakingCanvasScript.isEnterSequenceDone(), State.SHOWING_MM_DIALOG),
        State.REMOVING_MM_DIALOG => If(m_cMatchMakingCanvasScript.isExitSequenceDone(), State.NONE),
        State.PRE_SHOWING_PROFILE_DIALOG => If(Profile.isEnterSequenceDone(), State.SHOWING_PROFILE_DIALOG),
        State.REMOVING_PROFILE_DIALOG => If(Profile.isExitSequenceDone(), State.NONE),
        State.SLIDE_OUT_PROFILE_DIALOG_AND_THEN_CHALLENGE when Profile.isExitSequenceDone() =>
            Do(() => Put(ActionRequest.SHOW_CHALLENGE_DIALOG), State.NONE),
        State.PRE_SHOWING_LEVELUP_DIALOG => If(m_cLevelupCanvasScript.hasFadedIn(), State.SHOWING_LEVELUP_DIALOG),
        State.REMOVING_LEVELUP_DIALOG when m_cLevelupCanvasScript.hasFadedOut() =>
            Do(() => setHandleHardwareBackButton(true), State.NONE),
        State.PRE_SHOWING_CHALLENGE_DIALOG =>
            If(m_cChallengeDialogCanvasScript.isEnterSequenceDone(), State.SHOWING_CHALLENGE_DIALOG),
        State.SHOWING_CHALLENGE_DIALOG or State.REMOVING_CHALLENGE_DIALOG =>
            TakeRequest() ?? If(m_cChallengeDialogCanvasScript.isExitSequenceDone(), State.NONE),
        State.PRE_SHOWING_GAME_OPTIONS_DIALOG =>
            If(m_cGameOptionsCanvasScript.isEnterSequenceDone(), State.SHOWING_GAME_OPTIONS_DIALOG),
        State.REMOVING_GAME_OPTIONS_DIALOG => If(m_cGameOptionsCanvasScript.isExitSequenceDone(), State.NONE),
        State.PRE_SHOWING_QUEST_DIALOG => If(m_cQuestDialogScript.isEnterSequenceDone(), State.SHOWING_QUEST_DIALOG),
        State.REMOVING_QUEST_DIALOG => If(m_cQuestDialogScript.isExitSequenceDone(), State.NONE),
        State.PRE_SHOWING_LEGENDARY_TOURNAMENTS => Do(ShowLegendaryDialog, State.SHOWING_LEGENDARY_TOURNAMENTS),
        State.REMOVE_LEGENDARY_TOURNAMENTS when m_cLegendaryTournamentsDialogScript.bHasRemovedDialog() =>
            Do(FollowLegendaryDialog, State.NONE),
        State.PRE_SHOW_TASK_DIALOG => Do(ShowTaskDialog, State.SHOW_TASK_DIALOG),
        State.REMOVE_TASK_DIALOG => If(m_cTaskDialogScript.hasMovedDialogOut(), State.NONE),
        _ => null,
    };

    /// <summary>
    /// The tutorial launch is called again each frame until it returns true; the others are called
    /// once. A quest game goes back to the quest dialog's state, the rest to NONE.
    /// </summary>
    State? StepLaunches() => m_cState switch
    {
        State.LAUNCH_SINGLE_PLAYER_GAME => Do(launchSinglePlayerGame, State.NONE),
        State.LAUNCH_TUTORIAL_GAME => If(launchTutorialGame(m_bForceMatchmakingAfterLaunchingTutorialGame), State.NONE),
        State.LAUNCH_QUEST_GAME => Do(launchQuestGame, State.SHOWING_QUEST_DIALOG),
        State.LAUNCH_BOT_GAME => Do(launchBotGame, State.NONE),
        _ => null,
    };

    /// <summary>
    /// The states that start an unlock or a zoom out repeat their call until the camera accepts it,
    /// whereas a dialog started by Process gets a single try. When an unlock ends, the first-match
    /// flag chooses between zooming on into venue 0 and reporting the unlock.
    /// </summary>
    State? StepCamera() => m_cState switch
    {
        State.PRE_UNLOCK_LOCATION =>
            If(m_cCameraMovementTest.requestUnlockSequenceForLocation(m_nUnlockLocationIndex),
                State.WAIT_UNLOCK_LOCATION),
        State.WAIT_UNLOCK_LOCATION when m_cCameraMovementTest.isIdle() =>
            m_bForceShowBotMatchmakingAfterFirstTutorial ? AimAtFirstMatch() : Do(ReportUnlock, State.NONE),
        State.PRE_ZOOM_INTO_CITY_SEQUENCE => Do(BeginZoom, State.ZOOM_INTO_CITY_SEQUENCE),
        State.ZOOM_INTO_CITY_SEQUENCE =>
            If(!m_cCameraMovementTest.isRunningZoomIntoLocationSequence(), State.ZOOMED_INTO_CITY),
        State.ZOOMED_INTO_CITY => StayInVenue(),
        State.PRE_ZOOM_OUT_FROM_CITY_SEQUENCE =>
            If(m_cCameraMovementTest.requestZoomOutFromLocation(), State.ZOOM_OUT_FROM_CITY_SEQUENCE),
        State.ZOOM_OUT_FROM_CITY_SEQUENCE when !m_cCameraMovementTest.isRunningZoomOuFromCitySequence() =>
            Do(() => m_bIsShowingUserProfileFromZoomedInCityLocation = false, State.NONE),
        State.PRE_MOVE_CAMERA_BACK_AFTER_USER_HAS_MOVED_IT or State.MOVE_CAMERA_BACK_AFTER_USER_HAS_MOVED_IT =>
            GlideBack(),
        _ => null,
    };

    /// <summary>
    /// SHOWING_TUTORIAL_WINNINGS has no arm, so the chain pauses there until the fade-out state is
    /// entered from elsewhere. UNLOCK_FIRST_CITY then joins the ordinary unlock path with index 0.
    /// </summary>
    State? StepFirstMatch() => m_cState switch
    {
        State.PRE_FADE_IN_TUTORIAL_WINNINGS => Do(ShowTutorialWinnings, State.FADE_IN_TUTORIAL_WINNINGS),
        State.FADE_IN_TUTORIAL_WINNINGS =>
            If(m_cTutorialgameWinningsDialogScript.hasFadedIn(), State.SHOWING_TUTORIAL_WINNINGS),
        State.FADE_OUT_TUTORIAL_WINNINGS when m_cTutorialgameWinningsDialogScript.hasFadedOut() =>
            Do(HideTutorialWinnings, State.UNLOCK_FIRST_CITY),
        State.UNLOCK_FIRST_CITY => Do(() => m_nUnlockLocationIndex = 0, State.PRE_UNLOCK_LOCATION),
        State.FTUE_V3_SETUP => Do(ShowOnlyFirstVenue, State.FTUE_V3_AWAIT_USER_SELECTION),
        State.FTUE_V3_AWAIT_USER_SELECTION => AwaitFirstTap(),
        _ => null,
    };

    State? StepDeveloperMenus() => m_cState switch
    {
        State.PRE_SHOWING_CHEAT_MENU => Show(m_cCheatMenuCanvasRoot, true, State.SHOWING_CHEAT_MENU),
        State.SHOWING_CHEAT_MENU when bREQUEST_REUPDATE_ALL_LOCATION_TROPHIES => Do(FollowTrophyCheat, m_cState),
        State.POST_SHOWING_CHEAT_MENU => Show(m_cCheatMenuCanvasRoot, false, State.NONE),
        State.PRE_SHOWING_LOOTS_MENU => Show(m_cLootsMenuCanvasRoot, true, State.SHOWING_LOOTS_MENU),
        State.POST_SHOWING_LOOTS_MENU => Show(m_cLootsMenuCanvasRoot, false, State.NONE),
        _ => null,
    };

    /// <summary>
    /// The order is the priority. A waiting request ends the pass before the awards, the first
    /// match, level-ups, unlocks and popups; those keep their own flags and so are put off, not
    /// lost.
    /// </summary>
    State? ProcessIdleDuties()
    {
        if (HaveTrophiesChanged())
        {
            RefreshTrophies();
        }

        if (m_bHasPendingRequest)
        {
            return TakeRequest();
        }

        if (!m_bHasRequestedLeaderboardAwards)
        {
            GameEnvironment.getLoungeCommunicator().sendRequestLeaderboardReward();
        }

        m_bHasRequestedLeaderboardAwards = true;
        if (m_bForceShowBotMatchmakingAfterFirstTutorial)
        {
            return Do(ClearStageForFirstMatch, State.PRE_FADE_IN_TUTORIAL_WINNINGS);
        }

        // The flag falls only when the request is accepted. With a level-up and a new venue both
        // waiting, an accepted level-up fills the slot, the unlock request below is refused and
        // keeps its flag, and it is made again on a later idle frame.
        if (m_bHasPendingLevelUpRewards)
        {
            m_bHasPendingLevelUpRewards =
                !requestShowLevelUpDialog(m_cPendingMostRecentLevelUpReward, m_cPendingLevelUpRewards);
        }

        TrackUnlockedVenues();
        if (m_bHasUnlockedNewLocation && requestShowLocationUnlockedSequence(m_nNewUnlockedLocationIndex))
        {
            m_bHasUnlockedNewLocation = false;
        }

        return ShowFirstTimePopups();
    }

    /// <summary>
    /// When the inbox opens, the method returns before the popup flag is touched, so the popup
    /// check falls to a later idle frame.
    /// </summary>
    State? ShowFirstTimePopups()
    {
        if (IsFirstTime(ref m_bHasCheckedForInboxAfterLaunch) && GameEnvironment.getLiveEventManager().hasEventInbox())
        {
            return Do(ShowEventInbox, State.SHOWING_EVENT_REWARD_DIALOG);
        }

        return If(IsFirstTime(ref m_bHasCheckedForPopupsAfterLaunch) && AutoLaunchMiniGame(), State.NONE);

        // The first call turns the flag from false to true and returns true; later calls return
        // false. The flag is set before the caller's own test, so finding no inbox uses up that
        // check too.
        static bool IsFirstTime(ref bool done) => !done && (done = true);
    }

    void FollowLegendaryDialog()
    {
        if (!m_cLegendaryTournamentsDialogScript.shouldExitToMatchmaking())
        {
            return;
        }

        SelectLegendaryMatch();
        // Put would overwrite a waiting request, so matchmaking is chained only when the slot is
        // empty.
        if (!m_bHasPendingRequest)
        {
            Put(ActionRequest.SHOW_MATCHMAKING_DIALOG_DIALOG);
        }
    }

    void FollowTrophyCheat()
    {
        // Lowered before the refresh, so that the step doesn't repeat it on every frame the menu
        // is open.
        bREQUEST_REUPDATE_ALL_LOCATION_TROPHIES = false;
        RefreshTrophies();
    }

    void BeginZoom()
    {
        m_cCameraMovementTest.requestZoomIntoLocation(m_nZoomIntoCityIndex, m_nZoomIntoCityID);
        UISoundFX.playSceneTransitionSound();
    }

    State? StayInVenue()
    {
        // Reaching the venue ends the first-match chain. Left set, the flag would make a later
        // idle step start the winnings again; cleared sooner, it would send WAIT_UNLOCK_LOCATION
        // to NONE instead of into the zoom.
        m_bForceShowBotMatchmakingAfterFirstTutorial = false;
        return TakeRequest();
    }

    /// <summary>
    /// Serves both the state that asks for the move and the one that waits for it. The hint is
    /// placed again each frame as the camera moves, and an active FTUE, not the state the request
    /// came from, decides where the hub returns to.
    /// </summary>
    State? GlideBack()
    {
        bool isHinting = FTUEGameState.getFTUEGameState().isFTUEActive();
        if (isHinting)
        {
            PlaceFirstMatchHint();
        }

        return m_cState == State.PRE_MOVE_CAMERA_BACK_AFTER_USER_HAS_MOVED_IT
            ? If(m_cCameraMovementTest.requestGoBackToSafeLocation(), State.MOVE_CAMERA_BACK_AFTER_USER_HAS_MOVED_IT)
            : If(m_cCameraMovementTest.isIdle(), isHinting ? State.FTUE_V3_AWAIT_USER_SELECTION : State.NONE);
    }

    void ClearStageForFirstMatch()
    {
        MatchMaking.m_bOpponentBot = true;
        // From here the camera ignores requestMoveTo, so the player can't drag it away during the
        // sequence.
        m_cWorldHubCameraScript.setExclusiveMode(true);
        m_cWorldMapMasterFader.enableAllArtNodesAndSafePoints(true);
        m_cWorldMapMasterFader.enableInterface(false, true, true, true);
    }

    void HideTutorialWinnings()
    {
        m_cTutorialWinningsDialogRoot.SetActive(false);
        LocationLockUnlockController.m_bForceAllLocationsToBeLocked = false;
        PhysicsTestScript.m_bForceMatchMakingAfterTutorialGame = false;
    }

    /// <summary>Zooms into the first venue and on into its matchmaking.</summary>
    State AimAtFirstMatch()
    {
        // This path doesn't pass through Process, so it selects the city itself, as ZOOM_INTO_CITY
        // does there. The state is only returned, and the caller has to enter it.
        m_cCameraMovementTest.setGoDirectlyToMatchmakingAfterZoomIn(true);
        (m_nZoomIntoCityIndex, m_nZoomIntoCityID) = (0, FirstCityId);
        GameEnvironment.setSelectedCity(FirstCityId);
        return State.PRE_ZOOM_INTO_CITY_SEQUENCE;
    }

    void ShowOnlyFirstVenue()
    {
        // Everything is switched off before venue 0 is switched on again; in the reverse order the
        // first venue would go dark as well.
        m_cWorldMapMasterFader.enableAllArtNodesAndSafePoints(false);
        m_cWorldMapMasterFader.enableInterface(false, true, true, true);
        m_cWorldMapMasterFader.enableArtNode(true, 0);
        m_cWorldMapMasterFader.enableNodeArrow(true, 0);
        m_cWorldMapMasterFader.enableSafePoints(true, 0);
        // A request still in the slot becomes NONE but keeps its flag, so the next TakeRequest
        // empties the slot and starts nothing.
        m_cPendingRequest = ActionRequest.NONE;
        ShowFirstMatchHint();
    }

    /// <summary>
    /// A tap on a venue doesn't arrive through the slot here, as requestZoomIntoCity enters the
    /// zoom itself; TakeRequest serves requests such as moving the camera back.
    /// </summary>
    State? AwaitFirstTap()
    {
        PlaceFirstMatchHint();
        return TakeRequest();
    }
}
