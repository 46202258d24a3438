/*
 * Drives the map's camera through one state machine, whose current state decides what runs each
 * frame. OnFrame notes the back key, lets processStateMachine hand the state to the glide, unlock
 * or visit code, and then acts on a remembered press. A scripted move takes the camera with
 * TakeCamera and positions it with Glide; reaching IDLE again lets new requests in. The moves
 * share m_cLastKnownSafePosition: arrivals write it, and the glide back reads it.
 */
namespace Vantorra.Client.Hub;

/// <summary>Runs every scripted move of the map's camera, and the fades that go with it.</summary>
public sealed partial class CameraMovementTest : TimedEffect<CameraMovementTest.State>
{
    public const float RestingHeight = 4;

    const float vMOVE_CAMERA_BACK_TO_SAFE_POINT_TIME = 1;
    const int LastVenue = WorldHubController.VenueCount - 1;

    /// <summary>Where the camera itself stands, as x and z, when the map opens at a venue.</summary>
    static readonly Vec2[] m_acFixedCameraLocations =
    [
        new(3.924f, 2.978f), new(0.726f, 2.413f), new(-2.023f, 3.565f), new(-4.83f, 3.233f), new(-7.647f, 1.674f),
        new(-6.863f, 0.095f), new(-3.32f, -1.595f), new(0.053f, -2.278f), new(4.334f, -3.281f), new(6.396f, -3.399f),
    ];

    /// <summary>The point looked at after the last scripted move.</summary>
    static Vec3 m_cLastKnownSafePosition;

    public WorldHubCameraScript m_cWorldHubCameraScript = null!;
    public MainControllerScript m_cMainControllerScript = null!;
    public LocationLockUnlockController m_cLocationLockUnlockController = null!;
    public WorldMapMasterFader m_cWorldMapMasterFader = null!;
    public AlphaGroup m_cLocationTrophyCanvasGroup = null!;
    public Node m_cInputBlocker = null!;

    /// <summary>What the camera looks at for each venue.</summary>
    public Node[] m_acLocationTargets = [];

    Vec3 m_cMoveFrom;
    Vec3 m_cMoveTo;
    /// <summary>
    /// GlideBack blends from this fixed start; reading the live height each frame would compound
    /// the blend.
    /// </summary>
    float m_vZoomBeforeGoingBack;

    /// <summary>
    /// The order matters, because processStateMachine and IsInVenue compare states by value. A new
    /// state has to go into the block of the code that handles it: PRE_FADE_IN_TEXT1 to
    /// UNLOCK_AND_FADE_LOCATION for the celebration, PRE_ZOOM_INTO_LOCATION to
    /// FADE_BACK_FROM_MATCHMAKING for a visit.
    /// </summary>
    public enum State
    {
        IDLE,
        BLOCK_INPUT,
        FADE_OUT_INTERFACE,
        PRE_SEQUENCE,
        SEQUENCE,
        POST_SEQUENCE,
        STARTUP_FOCUS_ON_PLAYER,
        MOVE_LEFT,
        MOVE_RIGHT,
        PRE_FADE_IN_INTERFACE,
        FADE_IN_INTERFACE,
        ENABLE_INPUT,
        PRE_FADE_IN_TEXT1,
        FADE_IN_TEXT1,
        FADE_IN_TEXT2,
        ARTISTIC_PAUSE,
        FADE_OUT_TEXTS,
        UNLOCK_AND_FADE_LOCATION,
        PRE_ZOOM_INTO_LOCATION,
        ZOOM_INTO_LOCATION,
        FADE_IN_LOCATION_DATA,
        ZOOMED_INTO_LOCATION,
        FADE_OUT_LOCATION_DATA,
        ZOOM_OUT_FROM_LOCATION,
        PRE_FADE_IN_MATCH_MAKING,
        FADE_IN_MATCH_MAKING,
        SHOWING_MATCHMAKING,
        AWAITING_CANCEL_MATCHMAKING_RESULT,
        FADE_BACK_FROM_MATCHMAKING,
        PRE_MOVE_CAMERA_BACK_TO_SAFE_LOCATION,
        MOVE_CAMERA_BACK_TO_SAFE_LOCATION,
    }

    WorldHubCameraScript Camera => m_cWorldHubCameraScript;

    LocationLockUnlockController Venues => m_cLocationLockUnlockController;

    /// <summary>
    /// The two states for the return to the safe point lie after this range and so are not part of
    /// a visit.
    /// </summary>
    bool IsInVenue => m_cState is >= State.PRE_ZOOM_INTO_LOCATION and <= State.FADE_BACK_FROM_MATCHMAKING;

    /// <summary>
    /// The index is clamped, so -3 gives the first venue's entry and one that is too large gives
    /// the last venue's.
    /// </summary>
    public static Vec2 getFixedCameraPosition(int a_nLocationIndex) =>
        m_acFixedCameraLocations[Math.Clamp(a_nLocationIndex, 0, LastVenue)];

    /// <summary>
    /// Falls back to venue 0 while there is no user profile.
    /// </summary>
    public static int getHighestUnlockedLocation() =>
        GameEnvironment.getUserManager().getUserProfile()?.getHighestUnlockedLocation() ?? 0;

    public bool isIdle() => m_cState == State.IDLE;

    /// <summary>
    /// The clamp follows the venue count, not the array's length, so the array needs an entry for
    /// each venue.
    /// </summary>
    public Node getLocation(int a_nIndex) => m_acLocationTargets[Math.Clamp(a_nIndex, 0, LastVenue)];

    public Vec3 getTargetPosition(int a_nIndex) => getLocation(a_nIndex).Position;

    /// <summary>True whenever the camera was idle, also if it has nowhere to go.</summary>
    public bool requestGoBackToSafeLocation()
    {
        if (!isIdle())
        {
            return false;
        }

        Vec3 position = Camera.getCameraLocalPos();
        // The height is not compared, so a player who has only zoomed starts no glide back.
        if (position.X != m_cLastKnownSafePosition.X || position.Z != m_cLastKnownSafePosition.Z)
        {
            enterState(State.PRE_MOVE_CAMERA_BACK_TO_SAFE_LOCATION);
        }

        return true;
    }

    /// <summary>The hub is being left: whatever runs ends here, and the player comes back to a map at rest.</summary>
    public void CutShort()
    {
        if (IsInVenue)
        {
            LeaveVenue();
        }
        else if (m_cState == State.MOVE_CAMERA_BACK_TO_SAFE_LOCATION)
        {
            // Progress 1 jumps to the end of the glide, which also releases the camera.
            GlideBack(1);
        }
        else if (m_cState is not (State.IDLE or State.STARTUP_FOCUS_ON_PLAYER))
        {
            // IDLE has nothing to end, and the start-up state must still run to place the camera.
            // In the remaining states the camera stays where it is, and only the texts, the effect
            // and the interface are reset.
            m_cTextCanvasRoot.SetActive(false);
            getNodeUnlockSFX(m_nCurrentLocationIndex)?.SetActive(false);
            RestoreInterface();
            ReleaseCamera();
        }
    }

    protected override void OnCreated()
    {
        // Holds the camera until FocusOnPlayer has placed it and lets go.
        Camera.setExclusiveMode(true);
        enterState(State.STARTUP_FOCUS_ON_PLAYER);
    }

    protected override void OnFrame()
    {
        // The key is asked for only during a visit, so at other times it is not taken here.
        if (IsInVenue && Input.TakeKey(Key.Escape))
        {
            m_bHardwareBackKeyPressed = true;
        }

        // The states move on first, so a press acts on the state reached in this frame.
        processStateMachine();
        if (m_bHardwareBackKeyPressed)
        {
            backButtonPressed();
        }
    }

    void processStateMachine()
    {
        // The two return states have higher values than PRE_ZOOM_INTO_LOCATION, so they are
        // matched by name before the ranges. For the same reason the visit's range comes before
        // the celebration's.
        switch (m_cState)
        {
            case State.STARTUP_FOCUS_ON_PLAYER:
                FocusOnPlayer();
                break;
            case State.PRE_MOVE_CAMERA_BACK_TO_SAFE_LOCATION:
                TakeCamera();
                m_vZoomBeforeGoingBack = Camera.m_vCameraYLock;
                enterState(State.MOVE_CAMERA_BACK_TO_SAFE_LOCATION);
                break;
            case State.MOVE_CAMERA_BACK_TO_SAFE_LOCATION:
                GlideBack(Progress(vMOVE_CAMERA_BACK_TO_SAFE_POINT_TIME));
                break;
            case >= State.PRE_ZOOM_INTO_LOCATION:
                ProcessVisit();
                break;
            case >= State.PRE_FADE_IN_TEXT1:
                ProcessUnlock();
                break;
            default:
                ProcessGlide();
                break;
        }
    }

    void FocusOnPlayer()
    {
        m_nCurrentLocationIndex = getHighestUnlockedLocation();
        Vec2 stand = getFixedCameraPosition(m_nCurrentLocationIndex);
        // The table holds where the camera stands, but moves are given as the point looked at, so
        // the displacement is taken off z. Venue 0 gives x 3.924 and z 2.978 minus the
        // displacement.
        m_cLastKnownSafePosition = new Vec3(stand.X, Camera.m_vCameraYLock, stand.Y - Camera.getZDisplacement());
        Camera.moveToGlobalPos(m_cLastKnownSafePosition);
        Venues.disableAllArrowsExcept(m_nCurrentLocationIndex);
        ReleaseCamera();
    }

    void GlideBack(float progress)
    {
        Camera.m_vCameraYLock = HalvornUtils.hermiteInterpolation1D(m_vZoomBeforeGoingBack, RestingHeight, progress);
        Glide(m_cMoveFrom, m_cLastKnownSafePosition, progress);
        if (progress >= 1)
        {
            ReleaseCamera();
        }
    }

    void TakeCamera()
    {
        // In exclusive mode changeZoom ignores pinches and the wheel, so the player cannot disturb
        // a scripted height.
        Camera.setExclusiveMode(true);
        m_cMoveFrom = Camera.getCameraGlobalPos();
    }

    void ReleaseCamera()
    {
        Camera.setExclusiveMode(false);
        enterState(State.IDLE);
    }

    void Glide(Vec3 from, Vec3 to, float progress) =>
        Camera.moveToGlobalPos(HalvornUtils.hermiteInterpolate(from, to, progress));

    /// <summary>Shows the progress of a timed state; true once it is over.</summary>
    bool Play(float duration, Action<float> show)
    {
        // The progress is drawn on the frame that ends the state too, before the caller's next
        // step runs.
        show(Progress(duration));
        return TimeInState >= duration;
    }

    void ShowInterface(bool shown) => m_cWorldMapMasterFader.enableInterface(shown, true, true, true);

    /// <summary>The menus, the bars and the venues' labels.</summary>
    void FadeInterface(float alpha)
    {
        m_cWorldMapMasterFader.setInterfaceAlpha(alpha, true, true, true);
        // The labels' group is not reached through the master fader's call, so it gets the same
        // alpha here.
        m_cLocationTrophyCanvasGroup.Alpha = alpha;
    }

    /// <summary>
    /// Brings the interface to its resting look in one step, from whatever alpha an interrupted
    /// fade has left.
    /// </summary>
    void RestoreInterface()
    {
        ShowInterface(true);
        FadeInterface(1);
        m_cCitySignPopupCanvasGroup.Node.SetActive(false);
        m_cCityDataContainerCanvasGroup.Node.SetActive(false);
        m_cMatchMakingContainerCanvasGroup.Node.SetActive(false);
        m_cInputBlocker.SetActive(false);
    }
}
