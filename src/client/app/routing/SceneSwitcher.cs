using System.Collections;

namespace Vantorra.Client.App;

/// <summary>
/// Shows one scene after another: loads it if need be, covers the screen with a capture of the last frame, lets the
/// scene fetch its assets, activates it and fades the capture away. Its node is active only while it works.
/// </summary>
public sealed class SceneSwitcher : Component
{
    const float LoadedProgress = 0.9f;
    const float LongestWaitForPictures = 0.8f;

    // Looks opaque, but what lies behind it is still drawn, which is what sets its pictures rasterising.
    const float Veiled = 0.999f;
    const float MostlyShown = 0.5f;

    static readonly Dictionary<string, AddressablesInit> m_cSceneAddressablesInit = [];

    public static SceneSwitcher m_cSceneSwitcher = null!;

    public Image m_cScreenCaptureImage = null!;
    public AlphaGroup m_cCanvasGroup = null!;
    public float m_vCrossFadeTime = 0.5f;

    /// <summary>
    /// Belongs on the switcher's node. From the request until the new screen has faded in, the screen that would hear
    /// the back key is not yet the one that shows, so it hears none. A press while the old screen's capture still
    /// hides most of the new one was meant for the old, and is lost, as a tap is; one after that is the new screen's,
    /// and reaches it once the fade is over.
    /// </summary>
    public BackKeyTrap BackKey { get; }

    readonly Queue<SceneSwitcherBufferedRequest> m_cRequestBuffer = [];
    readonly HashSet<Scene> shownBefore = [];
    State m_cState;
    float m_vStateEnterTimestamp;
    float picturesDueBy;
    string m_cNameOfSceneToLoad = "";
    bool m_bDisableRootObjectInPreviousSceneAfterSwitch;
    Node? m_cOldSceneRootObject;
    Sprite? m_cScreenCapture;
    AddressablesInit? m_cAddressablesInitScript;
    SceneLoad? m_cLoadAsyncOperation;
    bool m_bHasWaitedForStart;
    bool isBackKeyHeld;

    public SceneSwitcher() => BackKey = new(HoldBackKey) { Enabled = false, Topmost = true };

    /// <summary>Raised with the new and the previous scene, once the new one's components have started.</summary>
    public static event Action<Scene, Scene>? m_cSceneSwitchedAction;

    public enum State
    {
        NONE,
        INIT_SCENE_LOADING,
        LOADING_SCENE,
        CAPTURE_SCREEN,
        PREPARE_CROSS_FADING,
        ACTIVATE_SCENE,
        INITIALIZE_ADDRESSABLES,
        WAITING_FOR_ADDRESSABLES,
        WAIT_SCENE_ACTIVATION,
        CROSS_FADE,
        CLEANUP,
    }

    public static void registerSceneAddressableInitializer(string a_cSceneName, AddressablesInit a_cInit) =>
        m_cSceneAddressablesInit.Add(a_cSceneName, a_cInit);

    public static AddressablesInit? getAddressablesInit(string a_cSceneName) =>
        m_cSceneAddressablesInit.GetValueOrDefault(a_cSceneName);

    /// <summary>Starts the switch, or queues it behind the running one. Always answers true.</summary>
    public bool loadScene(string a_cSceneName, bool a_bDisablePreviousRoot = false)
    {
        if (!isReady())
        {
            m_cRequestBuffer.Enqueue(new(a_cSceneName, a_bDisablePreviousRoot));
            return true;
        }

        Node.SetActive(true);
        m_cNameOfSceneToLoad = a_cSceneName;
        m_bDisableRootObjectInPreviousSceneAfterSwitch = a_bDisablePreviousRoot;
        enterState(State.INIT_SCENE_LOADING);
        return true;
    }

    public bool isReady() => m_cState == State.NONE;

    /// <summary>Whether a change of screens is under way, from the request until the new screen has faded in.</summary>
    public static bool IsSwitching => m_cSceneSwitcher is { IsActiveAndEnabled: true } switcher && !switcher.isReady();

    public void enterState(State a_cState)
    {
        m_cCanvasGroup.BlocksInput = BackKey.Enabled = a_cState != State.NONE;
        m_cState = a_cState;
        m_vStateEnterTimestamp = Clock.Time;
    }

    protected override void OnCreated()
    {
        m_cSceneSwitcher = this;
        m_cSceneAddressablesInit.Clear();
        registerSceneAddressableInitializer(SceneNames.cGAME_SCENE_NAME, new InGameAddressablesInit());
    }

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.INIT_SCENE_LOADING:
                FindOrLoadScene();
                break;
            case State.LOADING_SCENE when m_cLoadAsyncOperation?.Progress >= LoadedProgress:
                BeginCapture();
                break;
            case State.PREPARE_CROSS_FADING:
                CoverScreen();
                break;
            case State.INITIALIZE_ADDRESSABLES:
                RequestAssets();
                break;
            case State.WAITING_FOR_ADDRESSABLES when m_cAddressablesInitScript!.hasAddressablesInitialized():
                enterState(State.ACTIVATE_SCENE);
                break;
            case State.ACTIVATE_SCENE:
                m_cLoadAsyncOperation?.AllowActivation = true;
                enterState(State.WAIT_SCENE_ACTIVATION);
                break;
            case State.WAIT_SCENE_ACTIVATION when m_cLoadAsyncOperation is null or { IsDone: true }:
                ShowSceneOnceStarted();
                break;
            case State.CROSS_FADE:
                CrossFade();
                break;
            case State.CLEANUP:
                CleanUp();
                break;
        }
    }

    void FindOrLoadScene()
    {
        m_cOldSceneRootObject = m_bDisableRootObjectInPreviousSceneAfterSwitch ? Stage.ActiveScene.MainRoot : null;
        if (!Stage.IsLoaded(m_cNameOfSceneToLoad))
        {
            loadSceneAsynch();
        }
        else if (Stage.ActiveScene.Name == m_cNameOfSceneToLoad)
        {
            enterState(State.CLEANUP);
        }
        else
        {
            BeginCapture();
        }
    }

    void loadSceneAsynch()
    {
        HalvornUtils.logDebug($"Loading scene with name: {m_cNameOfSceneToLoad} and LoadSceneMode is: Additive");
        m_cLoadAsyncOperation = Stage.BeginLoad(m_cNameOfSceneToLoad);
        m_cLoadAsyncOperation.AllowActivation = false;
        enterState(State.LOADING_SCENE);
    }

    void BeginCapture()
    {
        enterState(State.CAPTURE_SCREEN);
        StartRoutine(CaptureAtEndOfFrame());
    }

    // The cover is the frame that the window shows next. Where no window shows one soon, as when it is minimised or
    // nobody watches, the stage is drawn again for it.
    IEnumerator CaptureAtEndOfFrame()
    {
        const int LongestWaitForShownFrame = 3;
        yield return Wait.EndOfFrame;
        if (Display.DrawsCaptures)
        {
            Display.CaptureNextShown();
            for (int frame = 0; frame < LongestWaitForShownFrame && m_cScreenCapture is null; frame++)
            {
                yield return null;
                m_cScreenCapture = Display.TakeShownCapture();
            }
        }

        if (m_cScreenCapture is null)
        {
            Log.Guard(() => m_cScreenCapture = Display.Capture());
        }

        enterState(State.PREPARE_CROSS_FADING);
    }

    void CoverScreen()
    {
        m_cScreenCaptureImage.Sprite = m_cScreenCapture;
        m_cCanvasGroup.Alpha = 1;
        m_cScreenCaptureImage.Node.SetActive(true);
        enterState(State.INITIALIZE_ADDRESSABLES);
    }

    void RequestAssets()
    {
        m_cAddressablesInitScript = getAddressablesInit(m_cNameOfSceneToLoad);
        if (m_cAddressablesInitScript?.isUtilizingAddressables() != true)
        {
            enterState(State.ACTIVATE_SCENE);
            return;
        }

        enterState(State.WAITING_FOR_ADDRESSABLES);
        if (!m_cAddressablesInitScript.hasStartedLoadingAddressables())
        {
            m_cAddressablesInitScript.startLoadingAddressables();
        }
    }

    // A scene that has just come onto the stage starts in the frame after its activation, and its components' starts
    // fill that frame: it is shown in the next one.
    void ShowSceneOnceStarted()
    {
        if (m_cLoadAsyncOperation is not null && !m_bHasWaitedForStart)
        {
            m_bHasWaitedForStart = true;
            StartRoutine(NextFrame());
            return;
        }

        m_bHasWaitedForStart = false;
        ShowScene();

        // Keeps the frames coming meanwhile, though nothing on the screen changes.
        static IEnumerator NextFrame()
        {
            yield return null;
        }
    }

    void ShowScene()
    {
        Scene previous = Stage.ActiveScene;
        Scene target = Stage.ActiveScene = Stage.FindScene(m_cNameOfSceneToLoad)!;
        Log.Info($"Showing scene {target.Name}.");
        enterState(State.CROSS_FADE);
        m_cCanvasGroup.Alpha = Veiled;
        if (shownBefore.Add(target))
        {
            Display.EaseInBehind(m_cScreenCaptureImage);
        }

        picturesDueBy = Clock.Time + LongestWaitForPictures;
        UISoundFX.playSceneTransitionSound(1, false);
        target.MainRoot?.SetActive(true);
        Runtime.StartPending();
        Log.Guard(() => m_cSceneSwitchedAction?.Invoke(target, previous));
        m_cOldSceneRootObject?.SetActive(false);
    }

    // The switch's trap stays above the dialogs that come up with the new screen or during its fade: they hear the key
    // once the fade is over. A press is held for them once the new screen shows more than the capture over it, which it
    // does not while the fade waits for its pictures: a press made as the search for an opponent gives way to the
    // table was meant to cancel the search.
    void HoldBackKey() =>
        isBackKeyHeld |= m_cState is State.CROSS_FADE or State.CLEANUP && m_cCanvasGroup.Alpha < MostlyShown;

    void CrossFade()
    {
        // The fade rests while the new screen has holes in it.
        if (Display.LacksPictures && Clock.Time < picturesDueBy)
        {
            m_vStateEnterTimestamp += Clock.Delta;
            return;
        }

        float elapsed = Clock.Time - m_vStateEnterTimestamp;
        bool isOver = elapsed >= m_vCrossFadeTime;
        m_cCanvasGroup.Alpha = isOver ? 0 : 1 - elapsed / m_vCrossFadeTime;
        if (isOver)
        {
            enterState(State.CLEANUP);
        }
    }

    void CleanUp()
    {
        m_cScreenCaptureImage.Node.SetActive(false);
        m_cScreenCaptureImage.Sprite = null;
        m_cScreenCapture?.Dispose();
        m_cScreenCapture = null;
        m_cAddressablesInitScript = null;
        m_cLoadAsyncOperation = null;
        // Pictures, paths and texts hold memory outside the managed heap, where the collector does not weigh it, and a
        // change of screens leaves many of them behind. A background collection gives it back without holding up a
        // frame.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        enterState(State.NONE);
        bool isBackKeyPressed = isBackKeyHeld;
        isBackKeyHeld = false;
        if (m_cRequestBuffer.TryDequeue(out var next))
        {
            loadScene(next.getSceneName(), next.getDisableRootObjectInPreviousSceneAfterSwitch());
        }
        else
        {
            Node.SetActive(false);
            if (isBackKeyPressed)
            {
                Input.FeedKey(Key.Escape, down: true);
                Input.FeedKey(Key.Escape, down: false);
            }
        }
    }
}
