namespace Vantorra.Client.Hub;

/// <summary>
/// The controller of the 3-D map hub: a state machine with room for one waiting request. Its static switches serve both
/// hubs and many dialogs.
/// </summary>
public sealed partial class MainControllerScript : WorldHubController
{
    public const bool bSUPPORT_CITY_DIALOG = false;
    public const float vREGION_SELECTION_FADE_TIME = 0.5f;
    public const int FirstCityId = LocationManager.nLOCATION_ID_USA << CityData.VenueNumberBits;

    public static MainControllerScript? m_cMainControllerScript;

    /// <summary>The result of the last legendary match, for the game-over screen.</summary>
    public static LegendaryTournamentPayload? m_cLegendaryTournamentPayload;

    public static bool m_bForceMatchmakingAfterLaunchingTutorialGame;
    public static bool m_bForceShowBotMatchmakingAfterFirstTutorial;
    public static bool m_bHasCheckedForPopupsAfterLaunch;
    public static bool m_bHasCheckedForInboxAfterLaunch;

    /// <summary>While set, the map stays zoomed into its venue on the way to a profile and back.</summary>
    public static bool m_bIsShowingUserProfileFromZoomedInCityLocation;

    /// <summary>Set by the trophy cheat to have the venues' labels refreshed.</summary>
    public static bool bREQUEST_REUPDATE_ALL_LOCATION_TROPHIES;

    static bool m_bHandleHardwareBackButton;
    static bool m_bHasRequestedLeaderboardAwards;

    public LevelupCanvasScript m_cLevelupCanvasScript = null!;
    public LevelUpDialogScript? m_cLevelUpDialogScript;
    public GameOptionsCanvasScript m_cGameOptionsCanvasScript = null!;
    public CameraMovementTest m_cCameraMovementTest = null!;
    public WorldMapMasterFader m_cWorldMapMasterFader = null!;
    public WorldHubCameraScript m_cWorldHubCameraScript = null!;
    public MapLocationTrophyInfoScript[] m_acLocationTrophyInfoScripts = [];
    public AlphaGroup m_cLocationTrophyCanvasGroup = null!;

    int m_nZoomIntoCityIndex;
    int m_nZoomIntoCityID;

    public State m_cState { get; private set; }

    public float m_vStateEnterTime { get; private set; }

    public override bool IsIdle => m_cState == State.NONE;

    /// <summary>Dialogs switch the hub's back key off while they are shown.</summary>
    public static void setHandleHardwareBackButton(bool handle) => m_bHandleHardwareBackButton = handle;

    public static bool getHandleHardwareBackButton() => m_bHandleHardwareBackButton;

    public override void claimButtonPressedInTutorialGameWinningsDialog()
    {
        if (Move(State.SHOWING_TUTORIAL_WINNINGS, State.FADE_OUT_TUTORIAL_WINNINGS))
        {
            m_cTutorialgameWinningsDialogScript.beginFadeOut();
        }
    }

    public override void taskDialogCloseButtonPressed()
    {
        if (m_cState == State.SHOW_TASK_DIALOG && CloseTaskDialog())
        {
            Enter(State.REMOVE_TASK_DIALOG);
        }
    }

    public override void eventRewardDialogScriptDone()
    {
        HalvornUtils.logDebug("eventRewardDialogScriptDone callback");
        Move(State.SHOWING_EVENT_REWARD_DIALOG, State.NONE);
    }

    protected override void OnCreated()
    {
        m_cMatchMakingCanvasScript.forceDialogAway();
        Enter(State.CHECK_FOR_FORCED_TUTORIAL);
    }

    protected override void OnStarted()
    {
        m_cMainControllerScript = this;
        base.OnStarted();
        MessagePropegator2.LeaderboardRewards += leaderboardRewards;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        MessagePropegator2.LeaderboardRewards -= leaderboardRewards;
        if (m_cMainControllerScript == this)
        {
            m_cMainControllerScript = null;
        }
    }

    protected override void OnFrame()
    {
        if (GameEnvironment.HearsDeveloperKeys)
        {
            ProcessDeveloperKeys();
        }

        Enter(Step());
        if (m_bHandleHardwareBackButton)
        {
            ProcessBackKey();
        }
    }

    protected override void sceneSwitched(Scene scene, Scene previous)
    {
        if (!m_bIsShowingUserProfileFromZoomedInCityLocation)
        {
            base.sceneSwitched(scene, previous);
        }
        else if (scene.Name != SceneNames.cPROFILE && scene.Name != SceneNames.getWorldHUBName())
        {
            // Any other screen may change the wallet or select another match, and the venue's panel would be stale.
            m_bIsShowingUserProfileFromZoomedInCityLocation = false;
            OnHubLeft();
        }
    }

    protected override void OnHubLeft()
    {
        base.OnHubLeft();
        m_cLevelupCanvasScript.forceAway();
        m_cCameraMovementTest.CutShort();

        // An unlock that is cut short has not granted its box yet, so it plays again on the player's return.
        if (m_cState is State.PRE_UNLOCK_LOCATION or State.WAIT_UNLOCK_LOCATION
            && !m_bForceShowBotMatchmakingAfterFirstTutorial)
        {
            (m_bHasUnlockedNewLocation, m_nNewUnlockedLocationIndex) = (true, m_nUnlockLocationIndex);
        }

        // The camera is out already, and would refuse this request for ever.
        m_bHasPendingRequest &= m_cPendingRequest != ActionRequest.ZOOM_OUT_FROM_CITY;

        // The quest dialog stays up, even if it is still sliding in.
        if (m_cState is not (State.PRE_SHOWING_QUEST_DIALOG or State.SHOWING_QUEST_DIALOG))
        {
            Enter(State.NONE);
        }
    }

    protected override void OnHubShown()
    {
        base.OnHubShown();
        RefreshTrophies();
        m_cLocationTrophyCanvasGroup.Alpha = 1;
        IncomingChallengeNotificationScript.m_cIncomingChallengeNotificationScript?.checkForNewNotifications();
    }

    protected override void OnTrackingRebuilt() => RefreshTrophies();

    /// <summary>With no state, stays where it is.</summary>
    void Enter(State? state)
    {
        if (state is null)
        {
            return;
        }

        m_cState = state.Value;
        m_vStateEnterTime = Clock.Time;
    }

    bool Move(State from, State to)
    {
        bool isThere = m_cState == from;
        Enter(If(isThere, to));
        return isThere;
    }

    void RefreshTrophies() => Array.ForEach(m_acLocationTrophyInfoScripts, label => label.reupdateValues());

    void ProcessDeveloperKeys()
    {
        ProcessSharedDeveloperKeys();
        if (Input.KeyWentDown(Key.U))
        {
            File.WriteAllBytes(DataFolder.PathOf("Marketing.png"), Display.Screenshot());
        }
    }

    void ProcessBackKey()
    {
        bool isAtRest = !m_bHasPendingRequest
            && m_cState is State.NONE or State.FTUE_V3_SETUP or State.FTUE_V3_AWAIT_USER_SELECTION;
        if (isAtRest && Input.TakeKey(Key.Escape))
        {
            m_cExitDialog.showDialog();
        }
        else if (m_cState == State.SHOW_TASK_DIALOG)
        {
            ProcessTaskDialogBackKey();
        }
    }
}
