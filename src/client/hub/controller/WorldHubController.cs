/*
 * Keeps the wiring that both hubs need: references to the dialogs, handlers for static events, and
 * helpers that open and close dialogs. The subclasses own the state: they answer IsIdle and the
 * request methods, and the protected helpers are there for them to call. OnStarted subscribes to
 * scene switches and logins; sceneSwitched then turns an arrival at or departure from the hub
 * scene into OnHubShown or OnHubLeft, which add and remove the head-to-head launch handler.
 * OnDestroyed takes all three handlers off again.
 */
namespace Vantorra.Client.Hub;

/// <summary>What the two hubs, the card carousel and the 3-D map, have in common.</summary>
public abstract partial class WorldHubController : Component
{
    public const bool bUTILIZE_FTUE_V3 = false;
    public const bool bUTILIZE_OLD_FTUE = true;
    public const int VenueCount = 10;

    const int LegendaryTable = 200;
    const long TutorialCue = 100120;
    const string AudioListenerName = "GlobalAudioListener";

    /// <summary>
    /// Nothing in this class assigns these references, so they must be filled in from outside
    /// before OnStarted runs. A nullable type marks one that may be missing, such as
    /// m_cLootsButtonRoot, which is then passed over.
    /// </summary>
    public MatchMakingCanvasScript m_cMatchMakingCanvasScript = null!;
    public ProfileCanvasScript? m_cProfileCanvasScript;
    public ChallengeDialogCanvasScript m_cChallengeDialogCanvasScript = null!;
    public QuestDialogScript m_cQuestDialogScript = null!;
    public LegendaryTournamentsDialogScript m_cLegendaryTournamentsDialogScript = null!;
    public TaskDialogScript m_cTaskDialogScript = null!;
    public Exit.ExitDialogClickInterceptor m_cExitDialog = null!;
    public Node m_cInputBlockerCanvas = null!;
    public UISoundAsset? m_cUISoundAsset;
    public CitySignsData? m_cCitySignsData;
    public Node m_cCheatMenuCanvasRoot = null!;
    public Node m_cLootsMenuCanvasRoot = null!;
    public Node? m_cLootsButtonRoot;
    public Node m_cDeveloperButtonsContainer = null!;
    public Node m_cTutorialWinningsDialogRoot = null!;
    public TutorialgameWinningsDialogScript m_cTutorialgameWinningsDialogScript = null!;
    public Node m_cEventInboxCanvas = null!;
    public EventRewardDialogScript m_cEventRewardDialogScript = null!;
    public Node m_cFTUECanvas = null!;
    public Node m_cFTUEHint = null!;
    public Label m_cFTUEText = null!;
    public Node? m_cFTUE3DAnchorPoint;
    public PerspectiveCamera? m_cFTUEAnchorCamera;

    /// <summary>
    /// Only read here: a subclass has to set the match id before it calls ShowLegendaryDialog or
    /// SelectLegendaryMatch, and the tier as a fallback for the dialog.
    /// </summary>
    protected int m_nLegendaryTournamentsTier;
    protected int m_nLegendaryTournamentsH2HConfigID;
    protected ChallengeDialogPayload m_cChallengeDialogPayload = null!;

    // Found without a walk through the hub's tree, which a box paid late would do in every frame that it waits.
    static readonly List<WorldHubController> running = [];

    bool m_bTaskDialogBackPressed;

    /// <summary>No dialog or sequence is under way.</summary>
    public abstract bool IsIdle { get; }

    /// <summary>
    /// Idle, and none of the hub's dialogs that come up outside its states is up either. The event results are told by
    /// their dialog: the layer that holds it stays on once it has been shown.
    /// </summary>
    public bool IsAtRest => IsIdle && !Array.Exists(
        [m_cExitDialog?.Node, m_cEventRewardDialogScript?.Node, m_cLootsMenuCanvasRoot, m_cCheatMenuCanvasRoot,
            m_cTutorialWinningsDialogRoot, m_cInputBlockerCanvas],
        dialog => dialog is { IsActive: true });

    /// <summary>The hub of that scene, while its controller runs.</summary>
    public static WorldHubController? Of(Scene scene) => running.FindLast(hub => hub.Node.Scene == scene);

    /// <summary>
    /// Built once and cached, because OnDestroyed must remove the very delegate that OnStarted
    /// added; a handler made afresh for the removal might not match, and this hub would go on
    /// receiving logins.
    /// </summary>
    MessagePropegator2.LoungeLoginOKDelegate LoginHandler => field ??= LoungeLoginOK.Handler(_ =>
    {
        // The login may be another account's, with other venues open and other tasks.
        LocationLockUnlockController.m_cForceReupdateAllLocations = true;
        BindTasks();
    });

    /// <summary>The venue with that index in the active region.</summary>
    public static CityData? VenueOf(int index) => LocationManager.ActiveLocation.getCityData(CityIdOf(index));

    // A request answers false when the hub is busy with something else.
    public abstract bool requestLaunchSinglePlayerGame();

    public abstract bool requestLaunchBotGame();

    public abstract bool requestRemoveMatchmakingDialog();

    public abstract bool requestLaunchTutorialGame(bool a_bForceMatchmakingAfterTutorial);

    public abstract bool requestShowQuestDialog();

    public abstract bool requestHideQuestDialog();

    public abstract bool requestLaunchQuestGame();

    public abstract bool requestRemoveLegendaryTournaments();

    public abstract bool requestRemoveChallengeDialog();

    public abstract bool requestShowTaskDialog();

    public abstract void requestShowCheatMenu();

    public abstract void requestRemoveCheatMenu();

    public abstract void requestShowLootsMenu();

    public abstract void requestRemoveLootsMenu();

    public abstract void claimButtonPressedInTutorialGameWinningsDialog();

    public abstract void taskDialogCloseButtonPressed();

    public abstract void eventRewardDialogScriptDone();

    public void tasksButtonPressed()
    {
        UISoundFX.playButtonSound();
        requestShowTaskDialog();
    }

    public void tutorialButtonPressed() => requestLaunchTutorialGame(true);

    /// <summary>The loots button is hidden at start; the developer buttons open the loot menu.</summary>
    public static void lootsButtonPressed()
    {
    }

    public void setDeveloperMode(bool a_bEnabled)
    {
        HalvornUtils.logDebug(a_bEnabled ? "Developer mode enabled!" : "Developer mode disabled!");
        m_cDeveloperButtonsContainer.SetActive(a_bEnabled);
        GameEnvironment.enableFPSCounter(a_bEnabled);
    }

    public static bool isFTUEActive() => !GameEnvironment.getSettings().getHasSeenForcedTutorial();

    public static string getLocalizedLegendaryTournamentsHeaderText() =>
        VTLocalization.getLocalizedString("LEGENDARY_TOURNAMENTS_HEADER", "Legendary Tournaments");

    protected override void OnStarted()
    {
        EnsureAudioListener();
        UISoundFX.init(m_cUISoundAsset);
        SceneSwitcher.m_cSceneSwitchedAction += sceneSwitched;
        MessagePropegator2.LoungeLoginOK += LoginHandler;
        BindTasks();
        m_cLootsButtonRoot?.SetActive(false);
        if (LaunchOptions.Developer)
        {
            setDeveloperMode(true);
        }
    }

    /// <summary>
    /// Of searches this list from the end, so the hub enabled last wins when two share a scene.
    /// Adding and removing must stay paired, or Of could return a hub that is no longer running.
    /// </summary>
    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);

    /// <summary>
    /// The events are static and would otherwise keep this hub alive and call it after its end.
    /// Removing the launch handler does nothing when OnHubLeft or a launched match has already done
    /// so.
    /// </summary>
    protected override void OnDestroyed()
    {
        SceneSwitcher.m_cSceneSwitchedAction -= sceneSwitched;
        MessagePropegator2.LoungeLoginOK -= LoginHandler;
        MessagePropegator2.LaunchHead2HeadGame -= launchHead2HeadGame;
    }

    /// <summary>
    /// Hub to table runs OnHubLeft, table to hub runs OnHubShown, and a switch between two other
    /// scenes does nothing.
    /// </summary>
    protected virtual void sceneSwitched(Scene scene, Scene previous)
    {
        if (previous.Name == SceneNames.getWorldHUBName())
        {
            OnHubLeft();
        }
        else if (scene.Name == SceneNames.getWorldHUBName())
        {
            OnHubShown();
        }
    }

    protected virtual void OnHubLeft()
    {
        m_cMatchMakingCanvasScript.forceDialogAway();
        m_cTaskDialogScript?.forceHideDialog();
        m_cExitDialog.forceHideDialog();
        // Without this, a match message that comes in at the table would still be answered by the
        // hub.
        MessagePropegator2.LaunchHead2HeadGame -= launchHead2HeadGame;
    }

    protected virtual void OnHubShown()
    {
        GameEnvironment.setCurrentStakesCurrencyID(Currencies_i.nCURRENCY_COINS);
        m_cInputBlockerCanvas.SetActive(false);
        // Removed before it is added, so that two showings in a row leave one subscription; with
        // two, one message would launch twice.
        MessagePropegator2.LaunchHead2HeadGame -= launchHead2HeadGame;
        MessagePropegator2.LaunchHead2HeadGame += launchHead2HeadGame;
        MainControllerScript.setHandleHardwareBackButton(true);
    }

    protected void ProcessSharedDeveloperKeys()
    {
        if (Input.KeyWentDown(Key.L))
        {
            GameEnvironment.getLoungeController().showChallengeSelector();
        }

        if (Input.KeyWentDown(Key.E))
        {
            ShowEventInbox();
        }
    }

    protected void ShowEventInbox()
    {
        m_cEventInboxCanvas.SetActive(true);
        m_cEventRewardDialogScript.Node.SetActive(true);
    }

    protected void ShowTaskDialog()
    {
        // Forgets a back press held from the last showing, which would close this one as soon as
        // it had moved in.
        m_bTaskDialogBackPressed = false;
        UISoundFX.playDialogEnter();
        m_cTaskDialogScript.init(VTLocalization.getLocalizedString("TASK_DIALOG_HEADER", "DAILY TASKS"));
        m_cTaskDialogScript.beginMoveIn();
    }

    /// <summary>
    /// The back key on the task dialog, which closes only once it has moved in: a press while it moves in is held
    /// until then rather than lost.
    /// </summary>
    protected void ProcessTaskDialogBackKey()
    {
        // The |= keeps a press from an earlier frame and still asks for the key every time. A
        // press in frame 3 of a move that ends in frame 10 closes the dialog in frame 10.
        m_bTaskDialogBackPressed |= Input.TakeKey(Key.Escape);
        if (m_bTaskDialogBackPressed && m_cTaskDialogScript.hasMovedDialogIn())
        {
            m_bTaskDialogBackPressed = false;
            taskDialogCloseButtonPressed();
        }
    }

    /// <summary>False while the dialog is still moving in.</summary>
    protected bool CloseTaskDialog()
    {
        if (!m_cTaskDialogScript.hasMovedDialogIn())
        {
            return false;
        }

        UISoundFX.playDailyTasksCloseButtonSound();
        m_cTaskDialogScript.beginMoveOut();
        UISoundFX.playDialogExit();
        return true;
    }

    protected void ShowLegendaryDialog()
    {
        // The match's own tournament config decides the tier. An unknown match, or one without
        // such a config, falls back to m_nLegendaryTournamentsTier.
        int tier = Head2HeadConfiguration.getHead2HeadConfiguration(m_nLegendaryTournamentsH2HConfigID)?
            .getLegendaryTournamentConfiguration()?.getConfigID() ?? m_nLegendaryTournamentsTier;
        m_cLegendaryTournamentsDialogScript.init(tier, getLocalizedLegendaryTournamentsHeaderText(), "PLAY123");
    }

    protected void SelectLegendaryMatch()
    {
        TableGraphics.getTableGraphics().setActiveTableID(LegendaryTable);
        GameEnvironment.setCurrentHead2HeadConfigID(m_nLegendaryTournamentsH2HConfigID);
    }

    protected void ShowTutorialWinnings()
    {
        m_cTutorialWinningsDialogRoot.SetActive(true);
        // init hides the entries, starts the fade and reports the cue to analytics, so a second
        // call would replay and report it again.
        m_cTutorialgameWinningsDialogScript.init(TutorialCue);
    }

    /// <summary>Points at the first venue, and arranges a bot match with hints there.</summary>
    protected void ShowFirstMatchHint()
    {
        m_cFTUECanvas.SetActive(true);
        m_cFTUEText.Text = VTLocalization.getLocalizedString("FTUE_TAP_ON_LOCATION", "TAP ON LOCATION");
        MatchMaking.m_bOpponentBot = true;
        PhysicsTestScript.m_bFTUE_V3_ENABLED = true;
        FTUEGameState.getFTUEGameState().setStateActiveOnMap();
        GameEnvironment.getFirebaseAnalytics().trackPreTutorial("MAP_Loaded");
        QZ_Analytics.FireEvent_FTUE(eMiscType.MAP_Loaded);
        GameEnvironment.getLoungeCommunicator()
            .sendAnalytics(DeviceProfile.AppVersion, "FTUE MAP STARTED", "Forcing user to play tutorial");
    }

    protected void PlaceFirstMatchHint()
    {
        // Both references are optional; if either is missing, the hint stays where it is.
        if (m_cFTUEAnchorCamera is { } camera && m_cFTUE3DAnchorPoint is { } anchor)
        {
            HalvornUtils.placeUIComponentOn3DObject(camera, anchor, m_cFTUECanvas, m_cFTUEHint);
        }
    }

    /// <summary>
    /// The shift binds tighter than the |, so the region id fills the high bits and the index the
    /// low ones. With 4 low bits, say, region 2 and venue 3 would give 2 * 16 + 3 = 35. An index
    /// that needs more than VenueNumberBits bits would spill into the region.
    /// </summary>
    static int CityIdOf(int index) => LocationManager.getCurrenntActiveLocationID() << CityData.VenueNumberBits | index;

    static void EnsureAudioListener()
    {
        // The listener persists across scenes, so a later hub finds the one made earlier and must
        // not add a second.
        if (Stage.FindAny(AudioListenerName) is not null)
        {
            HalvornUtils.logDebug("Skipping creation of Global Audiolistener as it already exists!");
            return;
        }

        HalvornUtils.logDebug("Creating Global Audiolistener!");
        Stage.Persist(Stage.Spawn(AudioListenerName));
    }

    /// <summary>
    /// Runs at start and again after a login, so that the current task manager holds this hub's
    /// dialog in both cases.
    /// </summary>
    void BindTasks()
    {
        TaskSystem.getTaskSystem().setCallback(GameEnvironment.getTaskManager());
        GameEnvironment.getTaskManager().setTaskDialogScript(m_cTaskDialogScript);
    }
}
