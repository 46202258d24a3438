/*
 * Turns the hub's dialog, launch and camera calls into deferred actions. A request method usually
 * goes through Ask, which tests the current state with Accepts, stores the arguments in fields and
 * fills the slot with Put, so the caller learns at once whether it was taken. Nothing opens yet: a
 * later step calls TakeRequest, which empties the slot and has Process start the work and name the
 * next state. Closing a developer menu, opening a challenge from the profile dialog and the first
 * tap on a venue bypass the slot and enter a state directly.
 */
namespace Vantorra.Client.Hub;

// The one request slot. A request is accepted only while the slot is empty, and only in the states that it names.
public sealed partial class MainControllerScript
{
    /// <summary>
    /// While this is false, m_cPendingRequest may still hold the last request taken, so that field
    /// has a meaning only when this one is true.
    /// </summary>
    bool m_bHasPendingRequest;
    ActionRequest m_cPendingRequest;

    ProfileCanvasScript Profile => m_cProfileCanvasScript!;

    public bool requestShowMatchmakingDialog() => Ask(ActionRequest.SHOW_MATCHMAKING_DIALOG_DIALOG);

    public override bool requestRemoveMatchmakingDialog() => Ask(ActionRequest.REMOVE_MATCHMAKING_DIALOG);

    public bool requestShowProfileDialog()
    {
        HalvornUtils.logDebug($"requestShowProfileDialog: {m_bHasPendingRequest} - {m_cState}");
        return Ask(ActionRequest.SHOW_PROFILE_DIALOG_DIALOG);
    }

    public bool requestRemoveProfileDialog() => Ask(ActionRequest.REMOVE_PROFILE_DIALOG);

    /// <summary><see cref="requestRemoveProfileDialog"/> would be accepted now.</summary>
    public bool AcceptsProfileRemoval => !m_bHasPendingRequest && Accepts(ActionRequest.REMOVE_PROFILE_DIALOG);

    public bool requestShowGameOptionsDialog() => Ask(ActionRequest.SHOW_GAME_OPTIONS_DIALOG);

    public bool requestRemoveGameOptionsAndShowMatchmaking() =>
        Ask(ActionRequest.REMOVE_GAME_OPTIONS_AND_SHOW_MATCHMAKING);

    public override bool requestShowQuestDialog() => Ask(ActionRequest.SHOW_QUEST_DIALOG);

    public override bool requestHideQuestDialog() => Ask(ActionRequest.REMOVE_QUEST_DIALOG);

    public override bool requestLaunchQuestGame() => Ask(ActionRequest.LAUNCH_QUEST_GAME);

    public override bool requestRemoveChallengeDialog() => Ask(ActionRequest.REMOVE_CHALLENGE_DIALOG);

    public override bool requestRemoveLegendaryTournaments() => Ask(ActionRequest.REMOVE_LEGENDARY_TOURNAMENTS);

    public bool requestRemoveLevelUpDialog() => Ask(ActionRequest.REMOVE_LEVELUP_DIALOG);

    public bool requestZoomOutFromCity() => Ask(ActionRequest.ZOOM_OUT_FROM_CITY);

    public override bool requestShowTaskDialog() => Ask(ActionRequest.SHOW_TASK_DIALOG);

    public override bool requestLaunchSinglePlayerGame() => Ask(ActionRequest.LAUNCH_SINGLE_PLAYER_GAME);

    public override bool requestLaunchBotGame() => Ask(ActionRequest.LAUNCH_BOT_GAME);

    public bool requestMoveCameraBackAfterUserHasMovedIt() =>
        Ask(ActionRequest.MOVE_CAMERA_BACK_AFTER_USER_HAS_MOVED_IT);

    /// <summary>
    /// The menu requests return nothing, so the caller isn't told of a refusal.
    /// </summary>
    public override void requestShowCheatMenu() => Ask(ActionRequest.SHOW_CHEAT_MENU);

    public override void requestShowLootsMenu() => Ask(ActionRequest.SHOW_LOOTS_MENU);

    public override void requestRemoveCheatMenu() => CloseMenu(State.SHOWING_CHEAT_MENU, State.POST_SHOWING_CHEAT_MENU);

    public override void requestRemoveLootsMenu() => CloseMenu(State.SHOWING_LOOTS_MENU, State.POST_SHOWING_LOOTS_MENU);

    public override bool requestLaunchTutorialGame(bool a_bForceMatchmakingAfterTutorial) => Ask(
        ActionRequest.LAUNCH_TUTORIAL_GAME,
        () => m_bForceMatchmakingAfterLaunchingTutorialGame = a_bForceMatchmakingAfterTutorial);

    public bool requestShowLegendaryTournaments(int a_nTier, int a_nHead2HeadConfigID) => Ask(
        ActionRequest.SHOW_LEGENDARY_TOURNAMENTS,
        () => (m_nLegendaryTournamentsTier, m_nLegendaryTournamentsH2HConfigID) = (a_nTier, a_nHead2HeadConfigID));

    public bool requestShowLocationUnlockedSequence(int a_nLocationIndex) =>
        Ask(ActionRequest.UNLOCK_LOCATION, () => SetVenueToUnlock(a_nLocationIndex));

    /// <summary>
    /// From the profile dialog this takes two stages: the profile slides out first, and StepDialogs
    /// puts SHOW_CHALLENGE_DIALOG in the slot once that exit is done. From any other state it is an
    /// ordinary request.
    /// </summary>
    public bool requestShowChallengeDialog(ChallengeDialogPayload a_cPayload)
    {
        // A full slot also leads here, where Ask answers false, so the direct path below never
        // runs while another request waits.
        if (m_bHasPendingRequest || m_cState != State.SHOWING_PROFILE_DIALOG)
        {
            return Ask(ActionRequest.SHOW_CHALLENGE_DIALOG, () => m_cChallengeDialogPayload = a_cPayload);
        }

        // The exit has to start before anything is kept: if it refuses, payload and state are
        // still as they were and the caller gets false. Unlike REMOVE_PROFILE_DIALOG, this exit
        // asks for no fade of the overlay.
        if (!Profile.startExitSequence(fadeOutOverlay: false))
        {
            Log.Error("startExitSequence on m_cProfileCanvasScript returned false!");
            return false;
        }

        m_cChallengeDialogPayload = a_cPayload;
        Enter(State.SLIDE_OUT_PROFILE_DIALOG_AND_THEN_CHALLENGE);
        return true;
    }

    /// <summary>
    /// While the hub waits for the first tap, a tap on any venue leads to the first one: both
    /// arguments are ignored, and AimAtFirstMatch stores index 0 and FirstCityId instead. In other
    /// states, or with a full slot, Ask decides.
    /// </summary>
    public bool requestZoomIntoCity(int a_nCityIndex, int a_nCityID)
    {
        Log.Debug($"requestZoom: {m_cState}");
        if (m_bHasPendingRequest || m_cState != State.FTUE_V3_AWAIT_USER_SELECTION)
        {
            return Ask(ActionRequest.ZOOM_INTO_CITY, () =>
                (m_nZoomIntoCityIndex, m_nZoomIntoCityID) = (a_nCityIndex, a_nCityID));
        }

        m_cFTUECanvas.SetActive(false);
        // AimAtFirstMatch stores the target before the state is entered, because BeginZoom reads
        // the index and id when that state is stepped.
        Enter(AimAtFirstMatch());
        GameEnvironment.getFirebaseAnalytics().trackFirstMatchExperience("00_Tap_On_Location");
        GameEnvironment.getFirebaseAnalytics().trackPreTutorial("MAP_Location_Clicked");
        QZ_Analytics.FireEvent_FTUE(eMiscType.MAP_Location_Clicked);
        return true;
    }

    /// <summary>
    /// Each state named here has a step that reaches TakeRequest, either at once or, like
    /// CHECK_FOR_FORCED_TUTORIAL, by moving on to NONE. Name a state without such a step and an
    /// accepted request would block the slot until the hub moved on. Requests that aren't listed,
    /// such as those that show a dialog, need IsIdle.
    /// </summary>
    bool Accepts(ActionRequest request) => request switch
    {
        ActionRequest.REMOVE_MATCHMAKING_DIALOG => m_cState is State.SHOWING_MM_DIALOG,
        ActionRequest.REMOVE_PROFILE_DIALOG => m_cState is State.SHOWING_PROFILE_DIALOG,
        ActionRequest.REMOVE_LEVELUP_DIALOG => m_cState is State.SHOWING_LEVELUP_DIALOG,
        ActionRequest.REMOVE_CHALLENGE_DIALOG => m_cState is State.SHOWING_CHALLENGE_DIALOG,
        ActionRequest.REMOVE_GAME_OPTIONS_AND_SHOW_MATCHMAKING => m_cState is State.SHOWING_GAME_OPTIONS_DIALOG,
        ActionRequest.REMOVE_QUEST_DIALOG or ActionRequest.LAUNCH_QUEST_GAME => m_cState is State.SHOWING_QUEST_DIALOG,
        ActionRequest.REMOVE_LEGENDARY_TOURNAMENTS => m_cState is State.SHOWING_LEGENDARY_TOURNAMENTS,
        ActionRequest.ZOOM_OUT_FROM_CITY => m_cState is State.ZOOMED_INTO_CITY,
        ActionRequest.LAUNCH_SINGLE_PLAYER_GAME => m_cState is State.NONE or State.ZOOMED_INTO_CITY,
        ActionRequest.LAUNCH_BOT_GAME => m_cState is State.NONE or State.ZOOMED_INTO_CITY or State.SHOWING_MM_DIALOG,
        ActionRequest.LAUNCH_TUTORIAL_GAME => m_cState is State.NONE or State.CHECK_FOR_FORCED_TUTORIAL,
        ActionRequest.MOVE_CAMERA_BACK_AFTER_USER_HAS_MOVED_IT =>
            m_cState is State.NONE or State.FTUE_V3_AWAIT_USER_SELECTION,
        _ => IsIdle,
    };

    /// <summary>
    /// A refusal changes nothing. If two dialogs are requested in the same idle frame, the first
    /// fills the slot and gets true; the second gets false and its arguments are discarded.
    /// </summary>
    bool Ask(ActionRequest request, Action? keepArguments = null)
    {
        if (m_bHasPendingRequest || !Accepts(request))
        {
            return false;
        }

        // Arguments are written only after both checks, because a request already waiting may read
        // the same fields when it is processed.
        keepArguments?.Invoke();
        Put(request);
        return true;
    }

    /// <summary>
    /// Makes neither of Ask's checks and overwrites what the slot holds. A caller that may meet a
    /// full slot has to test the flag first, as FollowLegendaryDialog does.
    /// </summary>
    void Put(ActionRequest request) => (m_bHasPendingRequest, m_cPendingRequest) = (true, request);

    /// <summary>
    /// Hands Enter the closing state only if the menu is fully shown and no request waits, and null
    /// otherwise. A call during PRE_SHOWING_CHEAT_MENU, for example, yields null.
    /// </summary>
    void CloseMenu(State shown, State closing) => Enter(If(!m_bHasPendingRequest && m_cState == shown, closing));

    State? TakeRequest()
    {
        // An empty slot counts as NONE, for which Process returns null, so a step can call this
        // every frame without leaving its state.
        ActionRequest request = m_bHasPendingRequest ? m_cPendingRequest : ActionRequest.NONE;
        // The slot is freed before the work starts and whatever its outcome, so a dialog that
        // refuses is not tried again on the next frame.
        m_bHasPendingRequest = false;
        return Process(request);
    }

    /// <summary>A request whose dialog refuses to start is dropped.</summary>
    State? Process(ActionRequest request) => request switch
    {
        ActionRequest.SHOW_MATCHMAKING_DIALOG_DIALOG => If(OpenMatchmaking(), State.PRE_SHOWING_MM_DIALOG),
        ActionRequest.REMOVE_MATCHMAKING_DIALOG =>
            If(m_cMatchMakingCanvasScript.startExitSequence(), State.REMOVING_MM_DIALOG),
        ActionRequest.SHOW_PROFILE_DIALOG_DIALOG => If(Profile.startEnterSequence(), State.PRE_SHOWING_PROFILE_DIALOG),
        ActionRequest.REMOVE_PROFILE_DIALOG =>
            If(Profile.startExitSequence(fadeOutOverlay: true), State.REMOVING_PROFILE_DIALOG),
        ActionRequest.SHOW_LEVELUP_DIALOG_DIALOG => Do(PresentLevelUp, State.PRE_SHOWING_LEVELUP_DIALOG),
        ActionRequest.REMOVE_LEVELUP_DIALOG => If(m_cLevelupCanvasScript.startFadeOut(), State.REMOVING_LEVELUP_DIALOG),
        ActionRequest.SHOW_CHALLENGE_DIALOG => If(OpenChallenge(), State.PRE_SHOWING_CHALLENGE_DIALOG),
        ActionRequest.REMOVE_CHALLENGE_DIALOG =>
            If(m_cChallengeDialogCanvasScript.startExitSequence(), State.REMOVING_CHALLENGE_DIALOG),
        ActionRequest.SHOW_GAME_OPTIONS_DIALOG =>
            If(m_cGameOptionsCanvasScript.startEnterSequence(), State.PRE_SHOWING_GAME_OPTIONS_DIALOG),
        ActionRequest.REMOVE_GAME_OPTIONS_AND_SHOW_MATCHMAKING => If(LeaveGameOptions(), State.PRE_SHOWING_MM_DIALOG),
        ActionRequest.SHOW_QUEST_DIALOG => If(m_cQuestDialogScript.showDialog(), State.PRE_SHOWING_QUEST_DIALOG),
        ActionRequest.REMOVE_QUEST_DIALOG => If(m_cQuestDialogScript.startExitSequence(), State.REMOVING_QUEST_DIALOG),
        ActionRequest.SHOW_LEGENDARY_TOURNAMENTS => State.PRE_SHOWING_LEGENDARY_TOURNAMENTS,
        ActionRequest.REMOVE_LEGENDARY_TOURNAMENTS => Do(CloseLegendaryDialog, State.REMOVE_LEGENDARY_TOURNAMENTS),
        ActionRequest.SHOW_TASK_DIALOG => State.PRE_SHOW_TASK_DIALOG,
        ActionRequest.SHOW_CHEAT_MENU => State.PRE_SHOWING_CHEAT_MENU,
        ActionRequest.SHOW_LOOTS_MENU => State.PRE_SHOWING_LOOTS_MENU,
        ActionRequest.UNLOCK_LOCATION => State.PRE_UNLOCK_LOCATION,
        ActionRequest.ZOOM_INTO_CITY =>
            Do(() => GameEnvironment.setSelectedCity(m_nZoomIntoCityID), State.PRE_ZOOM_INTO_CITY_SEQUENCE),
        ActionRequest.ZOOM_OUT_FROM_CITY => State.PRE_ZOOM_OUT_FROM_CITY_SEQUENCE,
        ActionRequest.MOVE_CAMERA_BACK_AFTER_USER_HAS_MOVED_IT => State.PRE_MOVE_CAMERA_BACK_AFTER_USER_HAS_MOVED_IT,
        ActionRequest.LAUNCH_BOT_GAME => State.LAUNCH_BOT_GAME,
        ActionRequest.LAUNCH_QUEST_GAME => State.LAUNCH_QUEST_GAME,
        ActionRequest.LAUNCH_TUTORIAL_GAME => State.LAUNCH_TUTORIAL_GAME,
        ActionRequest.LAUNCH_SINGLE_PLAYER_GAME => State.LAUNCH_SINGLE_PLAYER_GAME,
        _ => null,
    };

    bool OpenMatchmaking()
    {
        m_cMatchMakingCanvasScript.setLaunchedFromWorldHUB(true);
        return m_cMatchMakingCanvasScript.startEnterSequence();
    }

    /// <summary>
    /// Both routes to the challenge end here, the ordinary request and the one that follows the
    /// profile's slide-out, so the profile is forced away in either case.
    /// </summary>
    bool OpenChallenge()
    {
        Profile.forceDialogAway();
        return m_cChallengeDialogCanvasScript.startEnterSequence(m_cChallengeDialogPayload);
    }

    /// <summary>
    /// The options dialog is forced away with no exit sequence to wait for, which is why this
    /// request leads straight to PRE_SHOWING_MM_DIALOG and not through
    /// REMOVING_GAME_OPTIONS_DIALOG.
    /// </summary>
    bool LeaveGameOptions()
    {
        m_cGameOptionsCanvasScript.forceDialogAway();
        return m_cMatchMakingCanvasScript.startEnterSequenceFromGameOptions();
    }

    /// <summary>
    /// This only starts the removal. The state REMOVE_LEGENDARY_TOURNAMENTS then polls
    /// bHasRemovedDialog, and FollowLegendaryDialog decides whether matchmaking comes next.
    /// </summary>
    void CloseLegendaryDialog()
    {
        UISoundFX.playDialogExit();
        m_cLegendaryTournamentsDialogScript.removeDialog();
    }
}
