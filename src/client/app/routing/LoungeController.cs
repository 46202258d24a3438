/*
 * Takes screen requests from a single slot and turns them into scene switches. On each frame
 * processStateMachine empties the slot, and processPendingRequest looks up the shop tab, the scene
 * and the following state in three tables, starts the switch and then does what is special to that
 * request. After some destinations the state holds further requests back until the switcher is
 * idle. The component also listens for lost connections, which mark the session as lost, and for
 * finished switches, from which it derives the status that friends see. It must unsubscribe when
 * destroyed, because those events are static.
 */
namespace Vantorra.Client.App;

/// <summary>
/// The screen router. It holds one request at a time, a later one replacing an earlier, and carries it out on its
/// next frame. Requests may be made from any thread.
/// </summary>
public sealed partial class LoungeController : Component
{
    const int TutorialConfigID = 30;
    /// <summary>
    /// Must lie outside the enum, whose first member, SHOW_RECONNECT, is 0.
    /// </summary>
    const int NoRequest = -1;

    /// <summary>
    /// An ActionRequest as a number, or NoRequest. Other threads may write it, so it is touched
    /// only through Volatile and Interlocked.
    /// </summary>
    int m_cPendingRequest = NoRequest;
    State m_cState = State.WAITING;
    /// <summary>
    /// Set when a switch is requested, not when it is finished, so it can be ahead of what is on
    /// the screen.
    /// </summary>
    string? m_cCurrentScene;
    /// <summary>
    /// Starts at 0, so a first status of 0 counts as unchanged and is not sent.
    /// </summary>
    byte m_nUserStatus;

    /// <summary>
    /// A new member needs an entry in SceneOf or ShopTabOf, or a case in processPendingRequest;
    /// without one the request is taken from the slot and leads nowhere.
    /// </summary>
    public enum ActionRequest
    {
        SHOW_RECONNECT,
        SHOW_LOGIN_CONTROLLER,
        SHOW_LEADERBOARD,
        SHOW_PROFILE,
        SHOW_WORLD_HUB,
        SHOW_SPINNING_WHEEL,
        SHOW_UPDATE,
        SHOW_ADVERTISEMENT,
        SHOW_INVITE_FRIENDS,
        SHOW_STORE_FRONT,
        SHOW_CUE_STORE,
        SHOW_GAME,
        SHOW_SETTINGS,
        SHOW_COIN_STORE,
        SHOW_CASH_STORE,
        SHOW_LEGENDARY_TOURNAMENTS,
        SHOW_TICKET_STORE,
        SHOW_CHALLENGE_SELECTOR,
        SHOW_TUTORIAL,
        SHOW_BRONZE_TICKET_STORE,
        SHOW_SILVER_TICKET_STORE,
        SHOW_GOLD_TICKET_STORE,
    }

    /// <summary>Outside <see cref="WAITING"/>, requests stay in the slot until the scene switcher is idle.</summary>
    public enum State
    {
        PRE_SHOW_RECONNECT,
        PRE_SHOW_LOGIN_CONTROLLER,
        PRE_SHOW_LEADERBOARD,
        PRE_SHOW_PROFILE,
        PRE_SHOW_WORLD_HUB,
        PRE_SHOW_SPINNING_WHEEL,
        PRE_SHOW_UPDATE,
        PRE_SHOW_ADVERTISEMENT,
        PRE_SHOW_INVITE_FRIENDS,
        PRE_SHOW_STORE_FRONT,
        PRE_SHOW_CUE_STORE,
        PRE_SHOW_GAME,
        PRE_SHOW_SETTINGS,
        PRE_SHOW_COIN_STORE,
        PRE_SHOW_CASH_STORE,
        PRE_SHOW_LEGENDARY_TOURNAMENTS,
        PRE_SHOW_TICKET_STORE,
        PRE_SHOW_CHALLENGE_SELECTOR,
        PRE_SHOW_TUTORIAL,
        PRE_SHOW_BRONZE_TICKET_STORE,
        PRE_SHOW_SILVER_TICKET_STORE,
        PRE_SHOW_GOLD_TICKET_STORE,
        WAIT_FOR_SCENE_SWITCH,
        WAITING,
    }

    /// <summary>The last destination; null before the first switch.</summary>
    public string? getCurrentScene() => m_cCurrentScene;

    public void setPendingRequest(ActionRequest a_cRequest)
    {
        Log.Info($"setting pending request: {a_cRequest}");
        // The volatile write also publishes what the caller stored before it, such as the profile
        // ID, to the thread that takes the request.
        Volatile.Write(ref m_cPendingRequest, (int)a_cRequest);
    }

    public void init()
    {
        // Makes init repeatable: without this a second call would attach the handlers twice.
        Unsubscribe();
        MessagePropegator2.ConnectionClose += connectionClosed;
        MessagePropegator2.ConnectionError += connectionClosed;
        SceneSwitcher.m_cSceneSwitchedAction += sceneSwitched;
        m_cState = State.WAITING;
    }

    public void processStateMachine()
    {
        // In WAITING a request is taken even during a switch, and the switcher queues it. After
        // the hub was requested the slot is held instead: if settings and then a profile are
        // requested during that switch, only the profile is shown.
        if (m_cState != State.WAITING && !SceneSwitcher.m_cSceneSwitcher.isReady())
        {
            return;
        }

        m_cState = State.WAITING;
        // Reads and empties the slot in one step, so a request that another thread makes at this
        // moment is either taken now or kept for the next frame, not wiped.
        int request = Interlocked.Exchange(ref m_cPendingRequest, NoRequest);
        if (request != NoRequest)
        {
            processPendingRequest((ActionRequest)request);
        }
    }

    /// <summary>Tells the lounge what friends should see, if that has changed.</summary>
    public void setUserStatus(byte a_nStatus)
    {
        // Spares a message on changes between screens of equal status, such as from the hub to a
        // profile.
        if (a_nStatus == m_nUserStatus)
        {
            return;
        }

        m_nUserStatus = a_nStatus;
        GameEnvironment.getLoungeCommunicator()?.sendUserStatus(a_nStatus);
    }

    /// <summary>Marks the session as lost, unless the close was announced, asked for, or part of a login.</summary>
    public static void connectionClosed()
    {
        // Without a communicator the comparison of null with true gives false, so its absence
        // alone does not make a close expected.
        bool isExpected = GameEnvironment.getConnection().getDisconnect()
            || GameEnvironment.getLoungeCommunicator()?.isNiceExit() == true
            || GameEnvironment.isLoginPhase();
        if (!isExpected)
        {
            GameEnvironment.setDisconnected(true);
        }
    }

    protected override void OnCreated()
    {
        init();
        GameEnvironment.setLoungeController(this);
    }

    protected override void OnDestroyed() => Unsubscribe();

    protected override void OnFrame() => processStateMachine();

    static void ShowReconnectOverlay()
    {
        // An overlay that is already on is started again through its script. A missing overlay
        // fails this test too and reaches the other branch, where nothing happens.
        if (GameEnvironment.m_cReconnectOverlay is { IsActive: true })
        {
            GameEnvironment.m_cReconnectScript?.activate();
        }
        else
        {
            GameEnvironment.m_cReconnectOverlay?.SetActive(true);
        }
    }

    /// <summary>
    /// Runs after SwitchTo, yet in time: loadScene only notes or queues the name, and the switcher
    /// starts loading in a frame of its own.
    /// </summary>
    static void PrepareTutorialMatch()
    {
        PhysicsTestScript.m_bTutorialGame = true;
        PhysicsTestScript.m_bForceMatchMakingAfterTutorialGame = true;
        PhysicsTestScript.m_bLocalBotMultiplayer = false;
        PhysicsTestScript.m_bIsSinglePlayerGame = false;
        GameEnvironment.setCurrentHead2HeadConfigID(TutorialConfigID);
        GameEnvironment.setCurrentStakes(0);
        TableGraphics.getTableGraphics().setActiveTableID(0);
    }

    /// <summary>
    /// Called for a match and for the hub only, so other destinations keep the pace that was set
    /// last.
    /// </summary>
    static void SetPace(bool isMatch)
    {
        Runtime.KeepsScreenAwake = isMatch;
        GameEnvironment.getLoungeCommunicator()?.sendHeartbeatTimeoutLevel(isMatch
            ? LoungeProtocol_i.nHEARTBEAT_TIMEOUT_LEVEL_AGRESSIVE
            : LoungeProtocol_i.nHEARTBEAT_TIMEOUT_LEVEL_PASSIVE);
    }

    /// <summary>
    /// Gives the payload tag for shop requests and null for others. It also decides the scene, as
    /// SceneOf sends each request with a tag to the shop scene: SHOW_COIN_STORE gives "soft" here
    /// and "test" there.
    /// </summary>
    static string? ShopTabOf(ActionRequest request) => request switch
    {
        ActionRequest.SHOW_STORE_FRONT => "offer",
        ActionRequest.SHOW_COIN_STORE => "soft",
        ActionRequest.SHOW_CASH_STORE => "hard",
        ActionRequest.SHOW_TICKET_STORE => "ticket",
        ActionRequest.SHOW_BRONZE_TICKET_STORE => "bronzeticket",
        ActionRequest.SHOW_SILVER_TICKET_STORE => "silverticket",
        ActionRequest.SHOW_GOLD_TICKET_STORE => "goldticket",
        _ => null,
    };

    /// <summary>
    /// Null means that no scene is switched, as for SHOW_RECONNECT, which only brings up an
    /// overlay.
    /// </summary>
    static string? SceneOf(ActionRequest request) => request switch
    {
        ActionRequest.SHOW_LOGIN_CONTROLLER => SceneNames.cLOGIN_SELECTOR,
        ActionRequest.SHOW_PROFILE => SceneNames.cPROFILE,
        ActionRequest.SHOW_WORLD_HUB => SceneNames.getWorldHUBName(),
        ActionRequest.SHOW_SPINNING_WHEEL => SceneNames.cSPINNING_WHEEL,
        ActionRequest.SHOW_UPDATE => SceneNames.cUPDATE,
        ActionRequest.SHOW_INVITE_FRIENDS => SceneNames.cINVITE_FRIENDS,
        ActionRequest.SHOW_CUE_STORE => SceneNames.cCUE_SHOP,
        ActionRequest.SHOW_GAME or ActionRequest.SHOW_TUTORIAL => SceneNames.cGAME_SCENE_NAME,
        ActionRequest.SHOW_SETTINGS => SceneNames.cSETTINGS,
        ActionRequest.SHOW_LEGENDARY_TOURNAMENTS => SceneNames.cLEGENDARY_TOURNAMENTS,
        ActionRequest.SHOW_CHALLENGE_SELECTOR => SceneNames.cCHALLENGE_SCENE,
        _ => ShopTabOf(request) is null ? null : SceneNames.cTEST,
    };

    /// <summary>
    /// Destinations listed here hold the slot until the switcher is idle; after the others the next
    /// frame may take a request at once.
    /// </summary>
    static State StateAfter(ActionRequest request) => request switch
    {
        ActionRequest.SHOW_LOGIN_CONTROLLER => State.PRE_SHOW_LOGIN_CONTROLLER,
        ActionRequest.SHOW_WORLD_HUB => State.PRE_SHOW_WORLD_HUB,
        ActionRequest.SHOW_UPDATE => State.PRE_SHOW_UPDATE,
        ActionRequest.SHOW_COIN_STORE => State.PRE_SHOW_COIN_STORE,
        ActionRequest.SHOW_CHALLENGE_SELECTOR => State.PRE_SHOW_CHALLENGE_SELECTOR,
        _ => State.WAITING,
    };

    void processPendingRequest(ActionRequest request)
    {
        if (ShopTabOf(request) is { } tab)
        {
            // Set before the switch, so that the shop finds its tab. Requests without a tab leave
            // the payload as it is.
            GlobalPayload.payload = tab;
        }

        if (SceneOf(request) is { } scene)
        {
            SwitchTo(scene);
        }

        m_cState = StateAfter(request);

        switch (request)
        {
            case ActionRequest.SHOW_RECONNECT:
                ShowReconnectOverlay();
                break;
            case ActionRequest.SHOW_WORLD_HUB:
                SetPace(isMatch: false);
                // While the session is lost the overlay has to stay, even over the hub.
                if (!GameEnvironment.IsSessionLost)
                {
                    GameEnvironment.m_cReconnectOverlay?.SetActive(false);
                }

                break;
            case ActionRequest.SHOW_GAME:
                SetPace(isMatch: true);
                break;
            case ActionRequest.SHOW_TUTORIAL:
                PrepareTutorialMatch();
                break;
            case ActionRequest.SHOW_COIN_STORE or ActionRequest.SHOW_CASH_STORE:
                // Replaces the shared shop scene's name that SwitchTo has just stored, so it has
                // to come after the switch. getCurrentScene then tells the currency tabs from the
                // other shop tabs.
                m_cCurrentScene = SceneNames.cCURRENCY_SHOP;
                break;
        }

        // This request may have pushed the overlay's out of the slot, and without it there is no way back in.
        if (GameEnvironment.IsSessionLost
            && request is not (ActionRequest.SHOW_LOGIN_CONTROLLER or ActionRequest.SHOW_UPDATE))
        {
            // The login selector and the update screen are exempt and stay uncovered while the
            // session is lost.
            GameEnvironment.m_cReconnectOverlay?.SetActive(true);
        }
    }

    /// <summary>
    /// Starts the switch or queues it behind a running one; true has the previous scene's root
    /// turned off. If the scene is already the active one, the switcher raises no event, and the
    /// user status stays as it is.
    /// </summary>
    void SwitchTo(string scene)
    {
        m_cCurrentScene = scene;
        SceneSwitcher.m_cSceneSwitcher.loadScene(scene, true);
    }

    /// <summary>
    /// The shop scene counts as busy just like the table; the cue shop, a separate scene, does not.
    /// </summary>
    void sceneSwitched(Scene scene, Scene previous) =>
        setUserStatus(scene.Name is SceneNames.cGAME_SCENE_NAME or SceneNames.cTEST
            ? LoungeProtocol_i.nUSER_STATUS_ONLINE_BUSY
            : LoungeProtocol_i.nUSER_STATUS_ONLINE);

    /// <summary>
    /// Removing a handler that is not attached does nothing, so this may run before the first
    /// subscription.
    /// </summary>
    void Unsubscribe()
    {
        MessagePropegator2.ConnectionClose -= connectionClosed;
        MessagePropegator2.ConnectionError -= connectionClosed;
        SceneSwitcher.m_cSceneSwitchedAction -= sceneSwitched;
    }
}
