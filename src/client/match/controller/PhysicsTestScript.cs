namespace Vantorra.Client.Match;

/// <summary>
/// The match controller: the one component that runs the table in every mode (online, against the bot, tutorial,
/// practice, lucky shot, minigame) as a state machine that takes one step a frame. Each file holds one topic.
/// </summary>
public sealed partial class PhysicsTestScript : Component, RequestPlayAgain, ChatSelectorListener_i,
    GetAvatarFromCacheCallback_i, ExternalUpdate_i, UserProfileCallback_i, BallHitByGuidelineCallback_i,
    PoolEventParserCallback_i, KorvelRulesCallback_i, GetGlobalTimeCallback_i, CueBallRespottedByBotCallback_i
{
    const float MillisPerSecond = 1000;

    /// <summary>The back key went down while the leave dialog faded in: it closes the dialog once it is shown.</summary>
    bool m_bBackPressedWhileExitDialogFadesIn;

    static readonly int[] m_anShowProfileStates =
    [
        nSTATE_OPPONENT_CONTROLS_CUE, nSTATE_PRE_BREAK, nSTATE_BREAK, nSTATE_PRE_TAKE_SHOT, nSTATE_TAKE_SHOT,
        nSTATE_PRE_RUNNING_SHOT, nSTATE_RUNNING_SHOT, nSTATE_POST_RUNNING_SHOT, nSTATE_DRAIN_AIM_EVENT_DEPACKER,
        nSTATE_ANIMATE_CUE_RELEASE,
    ];

    static readonly int[] m_anShowCueSelectionStates =
    [
        .. m_anShowProfileStates, nSTATE_SERVER_IS_SIMULATING_OUTCOME, nSETUP_AI, nRUNNING_AI,
        nSETUP_LOCAL_BOT_MULTIPLAYER, nRUNNING_LOCAL_BOT_MULTIPLAYER,
        .. StatesFrom(nSTATE_MINIGAME_PRE_CONTROLLING_CUE, nSTATE_MINIGAME_POST_NEW_RACK_SEQUENCE),
    ];

    static readonly int[] m_anUpdateCueStates =
    [
        nSTATE_PRE_BREAK, nSTATE_BREAK, nSTATE_PRE_TAKE_SHOT, nSTATE_TAKE_SHOT, nSTATE_DRAIN_AIM_EVENT_DEPACKER,
        nSTATE_ANIMATE_CUE_RELEASE, nSTATE_INIT_SINGLE_PLAYER_GAME, nSTATE_MINIGAME_PRE_GET_READY,
        nSTATE_MINIGAME_POST_GET_READY,
        .. StatesFrom(nSTATE_MINIGAME_PRE_CONTROLLING_CUE, nSTATE_MINIGAME_ANIMATE_CUE_RELEASE),
    ];

    static readonly int[] m_anCloseProfileStates =
    [
        nSTATE_OPPONENT_NEVER_SHOWED_UP, .. StatesFrom(nSTATE_RESET_INTERFACE, nSTATE_LOGIN_DENIED_WAIT),
        nSTATE_GAME_EXIT, nSTATE_HAS_HANDLED_GAME_EXIT, nSTATE_GAMESLOT_CLOSED,
        nSTATE_SHOWING_GAME_OVER_WANNA_PLAY_AGAIN_SCREEN, nSTATE_SHOWING_TOURNAMENT_MATCH_OVER_SCREEN,
    ];

    float m_vStateEnterTime;
    float m_vEnterStateTakeShotTimestamp;

    public int m_nState { get; private set; }

    static GameServerMessageQueue Queue => GameServerMessageQueue.getGameServerMessageQueue();
    static LoungeCommunicator_i? Lounge => GameEnvironment.getLoungeCommunicator();
    static LoungeController Router => GameEnvironment.getLoungeController();
    static Settings PlayerSettings => GameEnvironment.getSettings();
    static FTUEGameState FirstMatch => FTUEGameState.getFTUEGameState();
    static long OwnUserID => GameEnvironment.getUserProfileID();

    // The router shows no table before the own profile has arrived.
    static UserProfile OwnProfile => GameEnvironment.getUserManager().getUserProfile()!;

    static bool IsOnlineMatch =>
        !(m_bIsSinglePlayerGame || m_bLocalBotMultiplayer || m_bTutorialGame || m_bMiniGameActive);

    float TimeInState => Clock.Time - m_vStateEnterTime;

    bool IsShowingResult => m_nState is nSTATE_SHOWING_GAME_OVER_WANNA_PLAY_AGAIN_SCREEN
        or nSTATE_SHOWING_TOURNAMENT_MATCH_OVER_SCREEN or nSTATE_GAMESLOT_CLOSED;

    bool HasPlayEnded => IsShowingResult || m_nState is nSTATE_GAME_EXIT or nSTATE_HAS_HANDLED_GAME_EXIT
        or nSTATE_WAIT_FOR_LIVE_EVENT_LEADERBOARD_RESULT_REPLY;

    public void enterState(int a_nNewState)
    {
        m_nState = a_nNewState;
        m_vStateEnterTime = Clock.Time;
        if (a_nNewState == nSTATE_GET_READY)
        {
            clearTable();
        }

        if (a_nNewState is nSTATE_BREAK or nSTATE_TAKE_SHOT)
        {
            m_vEnterStateTakeShotTimestamp = Clock.Time;
        }

        if (m_anCloseProfileStates.Contains(a_nNewState))
        {
            m_cUserProfileViewerPrefabScript.forceAway();
        }
    }

    public void externalUpdate()
    {
        // While the account is being switched there is no profile; the new login then leaves the table.
        if (!m_bHasInitialized || GameEnvironment.getUserManager().getUserProfile() is null)
        {
            return;
        }

        reInitializeUnitConverter();
        processStateMachine();
        hideShowChangeCueButton();
        if (Input.TakeKey(Key.Escape))
        {
            GoBack();
        }

        ProcessHeldBackKey();
    }

    public void userProfile(UserProfile a_cUserProfile)
    {
    }

    public static void chronologicalLogError(string a_cText) => Log.Error(a_cText);

    protected override void OnCreated()
    {
        Instance = this;
        SceneSwitcher.m_cSceneSwitchedAction -= sceneSwitchedBack;
        SceneSwitcher.m_cSceneSwitchedAction += sceneSwitchedBack;
        LogTool.addContext(LogTool.CONTEXT.INGAME);
    }

    protected override void OnFrame() => externalUpdate();

    protected override void OnPause(bool paused)
    {
        if (!m_bHasInitialized)
        {
            return;
        }

        m_cGameCommunicator?.sendApplicationPause(paused ? AppPaused : AppRunning);
        m_cGameCommunicator?.flush();
        UpdateBallPanels();
        Queue.wipeServerMessagesUponApplicationPause(true);
        if (!IsOnlineMatch)
        {
            return;
        }

        // The server sends the turn again on resuming; the start, a correction and the end are not repeated.
        if (m_nState is > nSTATE_GET_READY and not nSTATE_SERVER_IS_SIMULATING_OUTCOME && !HasPlayEnded)
        {
            enterState(nSTATE_NONE);
        }

        PutCueAway();
        forceTextsAway();
        closeEnglishControl();
        DisableControls();
    }

    protected override void OnDestroyed()
    {
        SceneSwitcher.m_cSceneSwitchedAction -= sceneSwitchedBack;
        StopListening();
        StopBot();
    }

    static IEnumerable<int> StatesFrom(int first, int last) => Enumerable.Range(first, last - first + 1);

    void processStateMachine()
    {
        Queue.setIsShowingGameOverScreen(m_nState == nSTATE_SHOWING_GAME_OVER_WANNA_PLAY_AGAIN_SCREEN);
        switch (m_nState)
        {
            case <= nSTATE_GET_READY:
                StepJoining();
                break;
            case < nSTATE_GAME_EXIT:
                StepTurn();
                break;
            case nSTATE_GAME_EXIT:
                StepGameExit();
                break;
            case >= nSETUP_LOCAL_BOT_MULTIPLAYER and <= nRUNNING_AI_FOR_FTUE:
                StepBot();
                break;
            case nSTATE_SHOWING_GAME_OVER_WANNA_PLAY_AGAIN_SCREEN:
                processMessagesFromGameServer();
                break;
            case >= nSTATE_INIT_TUTORIAL and < nSTATE_INIT_SINGLE_PLAYER_GAME:
                StepTutorialDialogs();
                break;
            case >= nSTATE_INIT_SINGLE_PLAYER_GAME and < nSTATE_TEST_LOOTBOX:
                StepSinglePlayer();
                break;
            case > nSTATE_TEST_LOOTBOX and < nSTATE_MINIGAME_SETUP:
                StepTutorialLessons();
                break;
            case >= nSTATE_MINIGAME_SETUP and <= nSTATE_MINIGAME_SHOWING_REWARD_SCREEN:
                StepMiniGame();
                break;
            case >= nSTATE_REQ_START_LIVE_EVENT_LEADERBOARD_VS_BOT:
                StepLadder();
                break;
        }
    }

    // The leave dialog cannot close while it fades in, so a press then waits until it is shown and is then taken
    // as made at that moment; if the dialog is taken away first, the press goes with it.
    void ProcessHeldBackKey()
    {
        if (m_bBackPressedWhileExitDialogFadesIn && !ExitDialog.IsFadingIn)
        {
            m_bBackPressedWhileExitDialogFadesIn = false;
            if (ExitDialog.IsShown)
            {
                GoBack();
            }
        }
    }

    /// <summary>
    /// A minigame's dialog has asked for a try, which is spent once granted: the way out waits for the answer, and
    /// after a granted lucky shot, for the dialog to have faded, since until then the back key is still the dialog's.
    /// </summary>
    bool IsAwaitingATry => m_nState switch
    {
        nSTATE_QUEST_INTRO_SCREEN => m_cPreLuckyShotDialog.Get<PreGameDialog>() is { CanLeave: false },
        nSTATE_QUEST_START_GAME => true,
        nSTATE_MINIGAME_SHOWING_PRE_GAME_DIALOG => m_cMiniGamePreDialogRoot.Get<PreGameDialog>() is { CanLeave: false },
        _ => false,
    };

    /// <summary>The back key closes the topmost thing, or leaves the table.</summary>
    void GoBack()
    {
        if (IsAwaitingATry)
        {
            return;
        }

        if (m_cCueSelectionContainer.IsActive && m_cCueSelector.Node.IsActive)
        {
            cueChangedFromCueDialog();
            m_cCueSelectionContainer.SetActive(false);
        }
        else if (m_nState == nSTATE_MINIGAME_SHOWING_PRE_GAME_DIALOG)
        {
            Router.showWorldHub();
        }
        else if (m_bIsShowingEnglishDialog)
        {
            closeEnglishControl();
        }
        else if (m_bIsShowingChatSelector)
        {
            hideChatSelector();
        }
        else if (m_cUserProfileViewerPrefabScript.isShowing())
        {
            m_cUserProfileViewerPrefabScript.closeOnBackKey();
        }
        else if (m_bTutorialGame || !IsShowingResult)
        {
            if (ExitDialog.IsFadingIn)
            {
                m_bBackPressedWhileExitDialogFadesIn = true;
            }
            else
            {
                exitButtonPressed();
            }
        }
        else
        {
            Router.showWorldHub();
        }
    }
}
