/*
 * Takes the camera close to a venue, shows its panel or the search for an opponent, and brings the
 * map back afterwards. requestZoomIntoLocation starts a visit from idle, and ProcessVisit advances
 * the timed states. ZOOMED_INTO_LOCATION, SHOWING_MATCHMAKING and
 * AWAITING_CANCEL_MATCHMAKING_RESULT have no case there, as they wait for a button, the back key
 * or a callback. PrepareZoom stores the camera's position and height, and ShowZoom blends between
 * these and the venue in both directions. LeaveVenue ends the visit, whether the zoom out has
 * finished or the visit is cut short.
 */
namespace Vantorra.Client.Hub;

// The visit to a venue: the zoom in, its panel, the search for an opponent, and the way back out.
public sealed partial class CameraMovementTest
{
    const float vZOOM_INTO_LOCATION_TIME = 0.5f;
    const float vZOOMED_IN_CAMERA_Y_LOCK = 2.5f;
    const float vFADE_IN_LOCATION_DATA_TIME = 0.5f;
    /// <summary>
    /// One half of a panel swap; a full swap in SwapPanels takes twice this, 1 s.
    /// </summary>
    const float vMATCH_MAKING_FADE_TIME = 0.5f;
    const float ZoomOffsetZ = -0.1f;

    // Each of these groups is shown and hidden with its own node.
    public AlphaGroup m_cCitySignPopupCanvasGroup = null!;
    public AlphaGroup m_cCityDataCanvasGroup = null!;
    public AlphaGroup m_cCityDataContainerCanvasGroup = null!;
    public AlphaGroup m_cMatchMakingContainerCanvasGroup = null!;
    public AlphaGroup m_cCityDataUserCanvasGroup = null!;

    public CitySignPopupCanvasScript m_cCitySignPopupCanvasScript = null!;
    public Node m_cCitySignPopUpSimplifiedTopBar = null!;
    public Node m_cCameraClickInterceptor = null!;
    public MatchMaking m_cMatchMakingScript = null!;
    public LocationUserPopulator m_cLocationUserPopulator = null!;

    /// <summary>
    /// Has to be set before the zoom starts, since OpenPopup, ShowZoom and Arrive read it. It is
    /// cleared once the search is shown or the visit ends.
    /// </summary>
    bool m_bGoDirectlyToMatchmakingAfterZoomedIntoCity;
    /// <summary>
    /// The ID looks up the venue's data and users; the index picks its target, its arrows and its
    /// fade.
    /// </summary>
    int m_nCurrentlyActiveCityID;
    int m_nCurrentlyActiveCityIndex;
    Vec3 m_cCameraPositionBeforeZoomingIntoCity;
    float m_vCameraYLockBeforeZoomingIntoCity;
    Vec3 cZOOM_OFFSET_VECTOR;

    /// <summary>A press of back is remembered until there is a state that can act on it.</summary>
    bool m_bHardwareBackKeyPressed;

    public bool isRunningZoomIntoLocationSequence() =>
        m_cState is State.PRE_ZOOM_INTO_LOCATION or State.ZOOM_INTO_LOCATION or State.FADE_IN_LOCATION_DATA;

    public bool isRunningZoomOuFromCitySequence() =>
        m_cState is State.FADE_OUT_LOCATION_DATA or State.ZOOM_OUT_FROM_LOCATION;

    public void setGoDirectlyToMatchmakingAfterZoomIn(bool a_bDirectly) =>
        m_bGoDirectlyToMatchmakingAfterZoomedIntoCity = a_bDirectly;

    public bool requestZoomIntoLocation(int a_nIndex, int a_nCityID)
    {
        if (!isIdle())
        {
            return false;
        }

        LocationTracker.getLocationTracker().setLocation(a_nIndex, a_nCityID);
        (m_nCurrentlyActiveCityIndex, m_nCurrentlyActiveCityID) = (a_nIndex, a_nCityID);
        m_cLocationUserPopulator.init(a_nCityID);
        m_cInputBlocker.SetActive(true);
        m_cMoveTo = getTargetPosition(a_nIndex);
        PrepareZoom();
        enterState(State.PRE_ZOOM_INTO_LOCATION);
        return true;
    }

    /// <summary>
    /// A visit can be left only from the panel or while the answer to a cancelled search is
    /// awaited. In other states the caller gets false and nothing changes.
    /// </summary>
    public bool requestZoomOutFromLocation()
    {
        if (m_cState is not (State.ZOOMED_INTO_LOCATION or State.AWAITING_CANCEL_MATCHMAKING_RESULT))
        {
            return false;
        }

        m_cInputBlocker.SetActive(true);
        ShowInterface(true);
        // The interface becomes active but transparent; ShowZoom raises its alpha on the way out.
        FadeInterface(0);
        MiniUserScript.bHANDLE_MOUSE_CLICKS = false;
        enterState(State.FADE_OUT_LOCATION_DATA);
        return true;
    }

    public void playButtonPressedInCityData()
    {
        // After back, the hub is already on its way out, though it tells the camera only a frame or two later.
        if (m_cState != State.ZOOMED_INTO_LOCATION || m_bHardwareBackKeyPressed)
        {
            return;
        }

        // The switch to the table must be heard, even after a look at somebody's profile.
        MainControllerScript.m_bIsShowingUserProfileFromZoomedInCityLocation = false;
        UISoundFX.playButtonSound();
        enterState(State.PRE_FADE_IN_MATCH_MAKING);
    }

    public void matchMakingCancelResultCallback(bool a_bMatchmakingCancelledSuccesfully)
    {
        // A late answer counts only inside the visit, and not once the way out has begun, which it
        // would otherwise turn back.
        if (!a_bMatchmakingCancelledSuccesfully || !IsInVenue || isRunningZoomOuFromCitySequence())
        {
            return;
        }

        // The press has done its work. Left set, it would still be there in ZOOMED_INTO_LOCATION
        // after the fade, and would zoom out of the venue as well.
        m_bHardwareBackKeyPressed = false;
        enterState(State.FADE_BACK_FROM_MATCHMAKING);
    }

    /// <summary>
    /// OnFrame calls this each frame while a press is remembered, so one made during a fade, or
    /// refused by requestZoomOutFromCity, is tried again until a state can use it.
    /// </summary>
    public void backButtonPressed()
    {
        m_bHardwareBackKeyPressed = true;
        if (m_cState == State.SHOWING_MATCHMAKING)
        {
            // The state changes before the call, so that an answer arriving within the call is not
            // overwritten.
            enterState(State.AWAITING_CANCEL_MATCHMAKING_RESULT);
            m_cMatchMakingScript.backButtonPressedOnCityPopupScreen(this);
        }
        else if (m_cState == State.ZOOMED_INTO_LOCATION && m_cMainControllerScript.requestZoomOutFromCity())
        {
            UISoundFX.playSceneTransitionSound();
        }
    }

    static void Show(AlphaGroup group, bool shown, float alpha = 1)
    {
        group.Alpha = alpha;
        group.Node.SetActive(shown);
    }

    void ProcessVisit()
    {
        switch (m_cState)
        {
            case State.PRE_ZOOM_INTO_LOCATION:
                OpenPopup();
                enterState(State.ZOOM_INTO_LOCATION);
                break;
            case State.ZOOM_INTO_LOCATION when Play(vZOOM_INTO_LOCATION_TIME, ShowZoom):
                Arrive();
                break;
            case State.FADE_IN_LOCATION_DATA when Play(vFADE_IN_LOCATION_DATA_TIME, FadePanel):
                m_cInputBlocker.SetActive(false);
                AwaitChoice();
                break;
            // The panel fades first and only then does the camera pull back, the reverse of the
            // way in.
            case State.FADE_OUT_LOCATION_DATA
                when Play(vFADE_IN_LOCATION_DATA_TIME, progress => FadePanel(1 - progress)):
                m_cCityDataCanvasGroup.Node.SetActive(false);
                enterState(State.ZOOM_OUT_FROM_LOCATION);
                break;
            case State.ZOOM_OUT_FROM_LOCATION when Play(vZOOM_INTO_LOCATION_TIME, progress => ShowZoom(1 - progress)):
                // Gives back what OpenPopup switched off for the visit.
                MainControllerScript.setHandleHardwareBackButton(true);
                LeaveVenue();
                break;
            case State.PRE_FADE_IN_MATCH_MAKING:
                MiniUserScript.bHANDLE_MOUSE_CLICKS = false;
                enterState(State.FADE_IN_MATCH_MAKING);
                break;
            case State.FADE_IN_MATCH_MAKING when FadeMatchmakingIn():
                // Cleared only after the fade, because FadeMatchmakingIn reads it each frame to
                // choose its duration and its panels.
                m_bGoDirectlyToMatchmakingAfterZoomedIntoCity = false;
                enterState(State.SHOWING_MATCHMAKING);
                break;
            case State.FADE_BACK_FROM_MATCHMAKING
                when Play(2 * vMATCH_MAKING_FADE_TIME, progress => SwapPanels(1 - progress)):
                AwaitChoice();
                break;
        }
    }

    void PrepareZoom()
    {
        // A press left over from earlier would end this visit as soon as its panel was shown.
        m_bHardwareBackKeyPressed = false;
        TakeCamera();
        // TakeCamera has just filled m_cMoveFrom; this copy is the point that the zoom out returns
        // to.
        m_cCameraPositionBeforeZoomingIntoCity = m_cMoveFrom;
        m_vCameraYLockBeforeZoomingIntoCity = Camera.m_vCameraYLock;
        cZOOM_OFFSET_VECTOR = new Vec3(Camera.getXDiffForCityZoom(vZOOMED_IN_CAMERA_Y_LOCK), 0, ZoomOffsetZ);
    }

    void OpenPopup()
    {
        // Without the venue's data or its match configuration the popup is not initialised again,
        // but the zoom goes on.
        if (LocationManager.ActiveLocation.getCityData(m_nCurrentlyActiveCityID) is { } venue
            && Head2HeadConfiguration.getHead2HeadConfiguration(venue.getHead2HeadConfigurationID()) is { } match)
        {
            m_cCitySignPopupCanvasScript.init(match.getWinnerAmount(), match.getEntryFee(), 0, match.getCurrencyID());
        }

        bool directly = m_bGoDirectlyToMatchmakingAfterZoomedIntoCity;
        ShowInterface(!directly && !MainControllerScript.m_bForceShowBotMatchmakingAfterFirstTutorial);
        Show(m_cCityDataCanvasGroup, false, 0);
        Show(m_cCityDataUserCanvasGroup, !directly);
        m_cCitySignPopUpSimplifiedTopBar.SetActive(!directly);
        Show(m_cCitySignPopupCanvasGroup, true, 0);
        MainControllerScript.setHandleHardwareBackButton(false);
    }

    /// <summary>From 0, the map as the player left it, to 1, close to the venue.</summary>
    void ShowZoom(float closeness)
    {
        Venues.fadeAllBut(m_nCurrentlyActiveCityIndex, 1 - closeness);
        m_cCitySignPopupCanvasGroup.Alpha = closeness;
        // On the direct route the interface stays transparent at any closeness.
        FadeInterface(m_bGoDirectlyToMatchmakingAfterZoomedIntoCity ? 0 : 1 - closeness);
        // With a start height of 4, closeness 0 gives 4 and closeness 1 gives 2.5. The zoom out
        // passes falling values and so retraces the same path.
        Camera.m_vCameraYLock =
            HalvornUtils.hermiteInterpolation1D(m_vCameraYLockBeforeZoomingIntoCity, vZOOMED_IN_CAMERA_Y_LOCK,
                closeness);
        Glide(m_cCameraPositionBeforeZoomingIntoCity, m_cMoveTo + cZOOM_OFFSET_VECTOR, closeness);
    }

    void Arrive()
    {
        bool directly = m_bGoDirectlyToMatchmakingAfterZoomedIntoCity;
        // The safe point includes the zoom offset, matching the spot where the zoom has just
        // ended.
        m_cLastKnownSafePosition = m_cMoveTo + cZOOM_OFFSET_VECTOR;
        ShowInterface(false);
        // The map takes no drags or pinches during the visit; LeaveVenue turns them on again.
        m_cCameraClickInterceptor.SetActive(false);
        Venues.disableAllArrowsExcept(m_nCurrentlyActiveCityIndex);
        Show(m_cCityDataContainerCanvasGroup, !directly);
        Show(m_cMatchMakingContainerCanvasGroup, directly);
        Show(m_cCityDataCanvasGroup, !directly, 0);
        enterState(directly ? State.PRE_FADE_IN_MATCH_MAKING : State.FADE_IN_LOCATION_DATA);
    }

    /// <summary>
    /// Reached after the panel's first fade in, and again when a cancelled search has faded back.
    /// </summary>
    void AwaitChoice()
    {
        MiniUserScript.bHANDLE_MOUSE_CLICKS = true;
        enterState(State.ZOOMED_INTO_LOCATION);
    }

    void FadePanel(float alpha) => Show(m_cCityDataCanvasGroup, true, alpha);

    /// <summary>
    /// The direct route has no details to hide, so the whole panel fades in over 0.5 s; otherwise
    /// the two sides swap over 1 s.
    /// </summary>
    bool FadeMatchmakingIn() => m_bGoDirectlyToMatchmakingAfterZoomedIntoCity
        ? Play(vMATCH_MAKING_FADE_TIME, FadePanel)
        : Play(2 * vMATCH_MAKING_FADE_TIME, SwapPanels);

    /// <summary>From 0, the venue's details, to 1, the search; one is gone before the other comes.</summary>
    void SwapPanels(float progress)
    {
        bool isSearch = progress >= 0.5f;
        // Alpha falls from 1 to 0 and climbs back: progress 0.25 shows the details at 0.5,
        // progress 0.5 the search at 0, and progress 0.75 the search at 0.5.
        float alpha = MathF.Abs(2 * progress - 1);
        Show(m_cCityDataContainerCanvasGroup, !isSearch, alpha);
        Show(m_cCityDataUserCanvasGroup, !isSearch, alpha);
        Show(m_cMatchMakingContainerCanvasGroup, isSearch, alpha);
    }

    void LeaveVenue()
    {
        // The direct flag is cleared before ShowZoom, which would otherwise ask for a transparent
        // interface.
        m_bGoDirectlyToMatchmakingAfterZoomedIntoCity = m_bHardwareBackKeyPressed = false;
        // Closeness 0 puts the camera's position and height back at once, which matters when the
        // visit is cut short partway.
        ShowZoom(0);
        // No venue has the index -1, so the visited one is not singled out here.
        Venues.fadeAllBut(-1, 1);
        m_cCameraClickInterceptor.SetActive(true);
        RestoreInterface();
        ReleaseCamera();
    }
}
