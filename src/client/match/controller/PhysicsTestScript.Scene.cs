/*
 * Holds the scene objects that the rest of the controller works on, reached in two ways. The
 * public fields are assigned from outside and read without null checks, so they must be filled
 * before play begins. Other objects are looked up by name under the scene root through Named,
 * which remembers each node it has found, and the properties and SetActive build on that. A wrong
 * or missing name shows up as an exception at first use, not when the scene loads.
 */
namespace Vantorra.Client.Match;

// What the table scene's builder fills in. The rest of the scene is found by name, see Named.
public sealed partial class PhysicsTestScript
{
    /// <summary>
    /// Named searches below this root, so the scene's root object must carry exactly this name.
    /// </summary>
    public const string cGAME_SCENE_ROOT_NAME = "GameSceneRoot";
    /// <summary>
    /// ApplyTableRecord writes the label's text, switches the object on when the server announces
    /// its simulation, and off when the resulting table arrives.
    /// </summary>
    public const string cSERVER_SIMULATING_OUTCOME_OBJECT_NAME = "ServerSimulatingOutcomeText";

    // Table, cue and spin
    public Node m_cClothImageRoot = null!;
    /// <summary>
    /// Unlike the fields around it, this one is declared nullable, so code that uses it has to
    /// allow for no sprite.
    /// </summary>
    public Sprite? m_cSharedPocketsImage;
    /// <summary>
    /// SwingCue drives this with the remaining pull-back and the cue's angle on each step of the
    /// release.
    /// </summary>
    public CueMovement m_cCueMovement = null!;
    public AlphaGroup m_cCueContainerCanvasGroup = null!;
    public Image m_cCueObjectImage = null!;
    public Image m_cCueImage = null!;
    public Image m_cCueShadowImage = null!;
    public Image m_cCueGlowImage = null!;
    public Node m_cEnglishDialog = null!;
    /// <summary>
    /// StartShot sets this to the shot's spin with both signs turned, so an opponent's spin becomes
    /// visible as well.
    /// </summary>
    public EnglishButton m_cenglishButton = null!;
    public Image m_cSpinButton = null!;
    public Image m_cSpinButtonHandle = null!;

    // Sound
    public IngameSoundsData m_cSoundData = null!;
    public SoundSource m_cAudioSource = null!;
    public SoundSource m_cAudioSourceLoop = null!;
    public SoundSource m_cAudioThemeLoop = null!;

    // The players' panels
    public Node m_cGeneralTopArea = null!;
    public GameAvatarScript m_cLeftGameAvatarScript = null!;
    public GameAvatarScript m_cRightGameAvatarScript = null!;
    public Label m_cLeftPlayerName = null!;
    public Label m_cRightPlayerName = null!;
    /// <summary>
    /// The turn code reaches the two timers through TimerOf: a new turn stops or resets one side
    /// and starts the other.
    /// </summary>
    public LinearGameTimer m_cLeftPlayerTimer = null!;
    public LinearGameTimer m_cRightPlayerTimer = null!;
    public Label m_cStakesText = null!;
    public Image m_cPotImageNormal = null!;
    public Image m_cPotImageLiveEvents = null!;

    // Buttons and dialogs
    public Button m_cExitButton = null!;
    public Button m_cAddFriendButton = null!;
    public Button m_cChangeCueButton = null!;
    public Node m_cCueSelectionContainer = null!;
    public IngameCueSelector m_cCueSelector = null!;
    public UserProfileViewerPrefabScript m_cUserProfileViewerPrefabScript = null!;
    public ChatSelector m_cChatSelector = null!;
    public GameOverCanvasScript m_cGameOverCanvasScript = null!;
    public Node m_cLiveEventCheatButtonRoot = null!;

    // Messages
    public GamePlayFeedbackScript2 m_cGamePlayFeedbackScript2 = null!;
    /// <summary>
    /// Used as a ring by spawnComboString, which indexes the array and divides by its length, so
    /// the builder must supply at least one entry before a combo can appear.
    /// </summary>
    public ComboStringScript[] m_acComboStringScripts = [];
    public WaitingForOpponentTextScript m_cWaitingForOpponentTextScript = null!;
    /// <summary>
    /// Shown when the other side reports a pause, and hidden by a running record or by the next aim
    /// event.
    /// </summary>
    public PlayerBusyScript m_cPlayerBusyScript = null!;
    public FriendAddedConfirmationScript m_cFriendAddedConfirmationScript = null!;

    // Tutorial and first-match hints
    public Node m_cTutorialProgressionRoot = null!;
    public TutorialProgressionContainerScript m_cTutorialProgressionContainerScript = null!;
    public Node m_cTutorialArrowContainerRoot = null!;
    public TutorialArrowScript m_cTutorialArrowScript = null!;
    public Node m_cTutorialCompletedDialogContainerRoot = null!;
    public TutorialCompleteDialogScript m_cTutorialCompleteDialogScript = null!;
    public FingerScript m_cFingerScript = null!;
    public TutorialMouseScript m_cTutorialMouseScript = null!;
    public MouseControlTutorialScript m_cMouseControlTutorialScript = null!;
    public FTUEv3Fader m_cFTUEv3Fader = null!;
    public FTUEArrowScroller m_cFTUEArrowScroller = null!;
    public FTUEAngleHand m_cFTUEAngleHand = null!;

    // Quest and lucky shot
    public Node m_cQuestGoalContainer = null!;
    public Node m_cQuestEditorRootObject = null!;
    /// <summary>
    /// OpenQuestSummary fills its four requirement rows, four score rows and the final score, and
    /// hides those that don't apply.
    /// </summary>
    public QuestSummaryDialogScript m_cQuestSummaryDialogScript = null!;
    public LuckyShotGoalScript m_cLuckyShotGoalScript = null!;
    public LuckyShotCueBallEffect m_cLuckyShotCueBallEffect = null!;
    public Node m_cPreLuckyShotDialogRoot = null!;
    public AlphaGroup m_cPreLuckyShotDialogRootCanvasGroup = null!;
    public Node m_cPreLuckyShotDialog = null!;
    public AlphaGroup m_cPreLuckyShotDialogCanvasGroup = null!;
    public Node m_cPostLuckyShotDialog = null!;

    // Nine-ball minigame
    public Node m_cMiniGameScoreRoot = null!;
    public Node m_cMiniGameRackRoot = null!;
    public Node m_cMiniGameTimeRoot = null!;
    public Node m_cMiniGameHiScoreRoot = null!;
    public Node m_cMiniGameHiRackRoot = null!;
    public Node m_cMiniGameAvatarRoot = null!;
    public Node m_cMiniGamePlayerNameRoot = null!;
    public Node m_cMiniGameTimerRoot = null!;
    public Node m_cMiniGamePreDialogRoot = null!;
    public Button m_cMiniGameExitButton = null!;
    public ScorePrefabScript m_cScorePrefabScript = null!;
    public ScorePrefabScript m_cHiScorePrefabScript = null!;
    public RackPrefabScript m_cRackPrefabScript = null!;
    public RackPrefabScript m_cHiRackPrefabScript = null!;
    public TimePrefabScript m_cTimePrefabScript = null!;
    public MiniGameTimerPrefabScript m_cMiniGameTimerPrefabScript = null!;
    public Label m_nScoreHeader = null!;
    public Label m_nRackHeader = null!;
    public Label m_nTimeHeader = null!;
    public Label m_nHiscoreHeader = null!;
    public Label m_nHiRackHeader = null!;
    public Label m_cMiniGamePlayerName = null!;
    public GameAvatarScript m_cMiniGamePlayerAvatar = null!;
    /// <summary>
    /// Starts empty instead of null, like the other arrays here, so a loop over it does nothing
    /// until the builder has filled it.
    /// </summary>
    public MiniGamePointTextPrefabScript[] m_acMiniGamePointTexts = [];
    public AlphaGroup[] m_acMiniGameUISeeThroughElements = [];
    public MiniGameSeeThroughUIElementsFader m_cMiniGameSeeThroughUIElementsFader = null!;

    /// <summary>
    /// Filled by Named and not emptied in this code. A node fetched by name therefore has to live
    /// as long as the controller, or later calls would return the old one.
    /// </summary>
    readonly Dictionary<string, Node> namedNodes = [];

    /// <summary>
    /// These properties go through the cache at each read. The first read of each does the slow
    /// search, so it costs more than the later ones and throws if the object is missing.
    /// </summary>
    PowerControl PowerBar => Named<PowerControl>("PowerControl");
    AngleControl AngleWheel => Named<AngleControl>("AngleControl");
    HandScript Hand => Named<HandScript>("HandImage");
    ExitDialogClickInterceptor ExitDialog => Named<ExitDialogClickInterceptor>("ExitDialogClickInterceptor");
    TournamentMatchWinnerScript MatchWinnerDialog => Named<TournamentMatchWinnerScript>("TournamentMatchWinnerContainer");

    /// <summary>An object of the table scene, active or not. Each is searched for once.</summary>
    Node Named(string name)
    {
        if (!namedNodes.TryGetValue(name, out Node? node))
        {
            // A failed search throws before anything is stored, so the cache holds no null and a
            // later call searches again, for instance once the object has been created.
            namedNodes[name] = node = HalvornUtils.FindGameObjectSlow(cGAME_SCENE_ROOT_NAME, name)
                ?? throw new InvalidOperationException($"The table scene has no object named {name}");
        }

        return node;
    }

    /// <summary>
    /// Only the node is cached; the component is requested from it on each call.
    /// </summary>
    T Named<T>(string name) where T : Component => Named(name).Require<T>();

    /// <summary>
    /// The flag comes first so that any number of names can follow without an array. Names are
    /// handled in order: if one is missing, those before it have already been switched when the
    /// exception comes.
    /// </summary>
    void SetActive(bool active, params ReadOnlySpan<string> names)
    {
        foreach (string name in names)
        {
            Named(name).SetActive(active);
        }
    }
}
