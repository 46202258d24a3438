/*
 * Builds the map of the active region and keeps it in step with the player's XP. createSplines
 * turns the venues into segments, signs and the player's marker, and runs at creation and on
 * changeRegion. After that, events such as XP gains, logins and scene changes set a flag; OnFrame
 * acts on it once a profile is there, and then locks or unlocks signs, fills the ribbons, moves
 * the map to the player and spreads the markers. Venues are taken to be in rising order of XP, and
 * segment i to lead from venue i to venue i + 1.
 */
namespace Vantorra.Client.Hub;

/// <summary>A region as a flat, scrolling map: signs for the venues, and a path between them that XP fills.</summary>
public sealed partial class SplineCreator : Component, CitySignClickedCallback_i, GenericUserClickedCallback_i,
    PlayerAvatrClickedCallback_i, UserProfileCallback_i, MapUserManagerCallback_i
{
    const float vSCROLL_RECT_VELOCITY_MAGNITUDE_CLICK_TOLERANCE = 50;

    static ScrollView? m_cStaticScrollRectInstance;

    /// <summary>Carries the ribbon components.</summary>
    public Node m_cGameObject = null!;

    public ScrollView m_cWorldMapScrollRect = null!;
    public Node m_cScrollRectTransform = null!;
    public Shader? m_cAdditiveSplineShader;
    public Shader? m_cAdditiveSplineShader2;
    public Template m_cCity2DPrefab = null!;
    public Node m_cCity2DParent = null!;
    public CitySignsData m_cCitySignData = null!;
    public CityVisualHint m_cCityVisualHint = new();
    public Node m_cLocationUSARootContainer = null!;
    public Node m_cLocationChinaRootContainer = null!;
    public AlphaGroup? m_cUpperPanelCanvasGroup;
    public AlphaGroup? m_cLowerPanelCanvasGroup;
    public AlphaGroup? m_cCitiesAndPlayersCanvasGroup2;
    public AlphaGroup? m_cMenuCanvasGroup;
    public TutorialState m_cTutorialState;

    readonly List<Segment> segments = [];
    readonly List<City2Dv2Script> m_cCity2DList = [];
    readonly List<City2Dv2Script> m_cLegendaryCity2DList = [];
    bool m_bRefreshCitiesSplinePlayerPositionAndCamera;
    int m_nUpdateCount;

    public enum TutorialState
    {
        INACTIVE,
        ACTIVE,
    }

    static List<CityData> Venues => LocationManager.ActiveLocation.getCityDataList();

    static UserProfile? Profile => GameEnvironment.getUserManager().getUserProfile();

    static int OwnXP => Profile?.getXP(LocationManager.convertCurrentLocationToGameID()) ?? 0;

    /// <summary>
    /// Evaluated anew at each use, so it must be read before segments is cleared.
    /// </summary>
    IEnumerable<Spline> Ribbons => segments.SelectMany(segment => segment.Trail.Concat(segment.Progress));

    /// <summary>
    /// The delegate is made once and kept, since removing it in OnDestroyed needs the same one that
    /// OnStarted added.
    /// </summary>
    MessagePropegator2.LoungeLoginOKDelegate LoginHandler => field ??= LoungeLoginOK.Handler(_ => RequestRefresh());

    public static bool isScrollRectMoving() => m_cStaticScrollRectInstance is { Velocity.LengthSquared: > 0 };

    public static string arrayToString(IEnumerable<int> a_anValues) => string.Join(", ", a_anValues);

    /// <summary>
    /// With venues at 0, 500 and 1500, XP 800 gives the one at 500. Below the first threshold it is
    /// the first venue, and without venues -1.
    /// </summary>
    public static int getLastUnlockedCityFromXP(int a_nXP) =>
        (Venues.FindLast(venue => venue.getXPToUnlock() <= a_nXP) ?? Venues.FirstOrDefault())?.getCityID() ?? -1;

    /// <summary>
    /// With the same venues XP 800 gives the one at 1500. Once all are unlocked it stays the last
    /// venue, and without venues it is 0.
    /// </summary>
    public static int getNextCityFromXP(int a_nXP) =>
        (Venues.Find(venue => venue.getXPToUnlock() > a_nXP) ?? Venues.LastOrDefault())?.getCityID() ?? 0;

    /// <summary>
    /// Panels that are not assigned are skipped. The others get the alpha as given, while the
    /// ribbons get it clamped to between 0 and 1.
    /// </summary>
    public void fadeEverythingExceptMap(float a_vAlpha)
    {
        AlphaGroup?[] groups =
            [m_cUpperPanelCanvasGroup, m_cLowerPanelCanvasGroup, m_cCitiesAndPlayersCanvasGroup2, m_cMenuCanvasGroup];
        Array.ForEach(groups, group => group?.Alpha = a_vAlpha);
        setProgressionTrailAlpha(Maths.Clamp01(a_vAlpha));
    }

    public void changeRegion(int a_nLocationID)
    {
        // The region comes first, as createSplines reads it. createSplines replaces the signs and
        // the player's marker but not the other users' markers, so they are destroyed here.
        LocationManager.setCurrentActiveLocationID(a_nLocationID);
        DestroyAll(m_cGenericUserList);
        createSplines();
    }

    public Vec3 convertXPToMapPosition(int a_nXP)
    {
        if (a_nXP <= Venues[0].getXPToUnlock())
        {
            return segments[0].Progress[0].getA();
        }

        if (a_nXP >= Venues[^1].getXPToUnlock())
        {
            return segments[^1].Progress[0].getB();
        }

        // With thresholds 0, 500 and 1500, XP 800 finds venue 2 and so segment 1, of which 0.3 is
        // covered. The two checks above make sure that a venue is found.
        int index = Venues.FindIndex(1, venue => venue.getXPToUnlock() >= a_nXP) - 1;
        return segments[index].Progress[0].getProgressionPoint(ShareCovered(index, a_nXP));
    }

    public void sortAllElements()
    {
        var elements = m_cCity2DParent.Children.Select(child => child.Get<SortableCanvasElement>());
        // Each element is moved to the front in turn, so the last in the order ends up on top; the
        // list is complete before the children change places.
        foreach (var element in elements.Order().ToList())
        {
            element?.Node.MoveToFront();
        }
    }

    public void citySignClicked(int a_nCityID)
    {
        if (IsScrolling("city-sigh")
            || (m_cTutorialState == TutorialState.ACTIVE && a_nCityID != MainControllerScript.FirstCityId))
        {
            return;
        }

        HalvornUtils.logDebug($"ControllerScript: {MainControllerScript.m_cMainControllerScript}");
        if (MainControllerScript.m_cMainControllerScript?.requestShowMatchmakingDialog() != true)
        {
            return;
        }

        UISoundFX.playButtonSound();
        // The location is taken from the sign's ID, not from the active region, because the
        // legendary signs come from the USA whichever region is shown.
        Location_i? region = LocationManager.getLocation(a_nCityID >> CityData.VenueNumberBits);
        if (region?.getCityData(a_nCityID) is not { } venue)
        {
            HalvornUtils.logDebug(region is null ? "Location is null!" : "CityData is null!");
            return;
        }

        PhysicsTestScript.m_bLocalBotMultiplayer = true;
        PhysicsTestScript.m_bIsSinglePlayerGame = MatchMaking.m_bOpponentBot = false;
        venue.SelectMatch();
    }

    public void userProfile(UserProfile a_cUserProfile)
    {
    }

    protected override void OnCreated()
    {
        m_cStaticScrollRectInstance = m_cWorldMapScrollRect;
        createSplines();
    }

    protected override void OnEnabled() => RequestRefresh();

    protected override void OnStarted()
    {
        // OnDestroyed undoes these subscriptions one by one; the static events would otherwise go
        // on calling a destroyed map.
        SceneSwitcher.m_cSceneSwitchedAction += sceneSwitched;
        MessagePropegator2.UpdateXP += updateXP;
        MessagePropegator2.LevelUp += levelUp;
        MessagePropegator2.LoungeLoginOK += LoginHandler;
        MapUserManager.getMapUserManager().addListener(this);
        m_cTutorialState = TutorialState.INACTIVE;
    }

    protected override void OnDestroyed()
    {
        SceneSwitcher.m_cSceneSwitchedAction -= sceneSwitched;
        MessagePropegator2.UpdateXP -= updateXP;
        MessagePropegator2.LevelUp -= levelUp;
        MessagePropegator2.LoungeLoginOK -= LoginHandler;
        MapUserManager.getMapUserManager().removeListener(this);
    }

    protected override void OnFrame()
    {
        // Waits for the second frame after creation or after a return to this scene. A request
        // that comes too early, or before the profile, stays set and is met later.
        if (++m_nUpdateCount < 2 || !m_bRefreshCitiesSplinePlayerPositionAndCamera || Profile is null)
        {
            return;
        }

        m_bRefreshCitiesSplinePlayerPositionAndCamera = false;
        refreshCitiesSplinePlayerPositionAndCamera(OwnXP);
        distrubuteUsersVisually();
    }

    /// <summary>
    /// Thresholds 500 and 1500 with XP 800 give 0.3. The next venue is read too, so the last one
    /// must not be passed.
    /// </summary>
    static float ShareCovered(int segment, int xp) =>
        Maths.InverseLerp(Venues[segment].getXPToUnlock(), Venues[segment + 1].getXPToUnlock(), xp);

    static void DestroyAll<T>(List<T> items) where T : Component
    {
        items.ForEach(item => item.Node.Destroy());
        items.Clear();
    }

    void RequestRefresh() => m_bRefreshCitiesSplinePlayerPositionAndCamera = true;

    /// <summary>
    /// Only the active region's game matters, and a request already pending is kept. The amount is
    /// not used, as OnFrame reads the XP from the profile, so levelUp can pass 0.
    /// </summary>
    void updateXP(int xp, int coins, long gameId) =>
        m_bRefreshCitiesSplinePlayerPositionAndCamera |= gameId == LocationManager.convertCurrentLocationToGameID();

    void levelUp(long gameId, int coins, int level) => updateXP(0, coins, gameId);

    void sceneSwitched(Scene scene, Scene previous)
    {
        // Only an arrival from another scene refreshes the map; the frame count then starts over,
        // so that OnFrame waits again.
        if (previous.Name == SceneNames.getWorldHUBName() || scene.Name != SceneNames.getWorldHUBName())
        {
            return;
        }

        RequestRefresh();
        m_nUpdateCount = 0;
        fadeEverythingExceptMap(1);
    }

    bool IsScrolling(string tapped)
    {
        float speed = m_cWorldMapScrollRect.Velocity.Length;
        if (speed <= vSCROLL_RECT_VELOCITY_MAGNITUDE_CLICK_TOLERANCE)
        {
            return false;
        }

        HalvornUtils.logDebug($"Skipping click on {tapped} as scrollrect-velocity is: {speed}");
        return true;
    }

    void setProgressionTrailAlpha(float alpha)
    {
        foreach (Spline ribbon in Ribbons)
        {
            ribbon.setColor(ribbon.Colour.WithAlpha(alpha));
        }
    }

    void createSplines()
    {
        Location_i region = LocationManager.ActiveLocation;
        m_cLocationUSARootContainer.SetActive(region.getLocationID() == LocationManager.nLOCATION_ID_USA);
        m_cLocationChinaRootContainer.SetActive(region.getLocationID() == LocationManager.nLOCATION_ID_CHINA);
        m_cScrollRectTransform.Size = new Vec2(region.getScrollRectWidth(), region.getScrollRectHeight());

        // The ribbons share one node, so only the components are destroyed; each removes its own
        // mesh node in OnDestroyed.
        foreach (Spline ribbon in Ribbons)
        {
            ribbon.DestroyComponent();
        }

        segments.Clear();
        // The ribbons take their shader when they are created, so the static fields must be set
        // before CreateSegment runs.
        TrailSpline.m_cShader = ProgressSpline.m_cShader = m_cAdditiveSplineShader;
        TrailSpline2.m_cShader = ProgressSpline2.m_cShader = m_cAdditiveSplineShader2;
        // Venues without path data are dropped. Only the last venue may lack it: an earlier gap
        // would shift the later segments against their venues.
        segments.AddRange(Venues.Select(venue => venue.getSplineData()).OfType<SplineData>().Select(CreateSegment));

        CreateSigns(m_cCity2DList, Venues, "City2D_");
        createLegendaryCities();
        // These steps need the new segments for their positions, and the distribution also needs
        // the length table.
        precalcVisualDistributionData();
        createUser();
        distrubuteUsersVisually();
        RequestRefresh();
    }

    void createLegendaryCities() => CreateSigns(m_cLegendaryCity2DList,
        LocationManager.getLocation(LocationManager.nLOCATION_ID_USA)!.getSpecialCityDataList(), "LegendaryCity2D_");

    /// <summary>Map points run from the upper left corner, the content's from its centre.</summary>
    Vec2 ToContent(float x, float y) =>
        new(x - m_cWorldMapScrollRect.Content.Width / 2, m_cWorldMapScrollRect.Content.Height / 2 - y);

    Segment CreateSegment(SplineData path)
    {
        var line = new BCLine(
            ToContent(path.getStartX(), path.getStartY()), ToContent(path.getStartControlX(), path.getStartControlY()),
            ToContent(path.getStopControlX(), path.getStopControlY()), ToContent(path.getStopX(), path.getStopY()));
        Rgba trail = WorldHUBConstants.vSPLINE_TRAIL_COLOR;
        Rgba progress = WorldHUBConstants.vSPLINE_PROGRESS_COLOR;
        // At 1 a trail ribbon is empty and at 0 a progress ribbon covers the whole curve; Show
        // sets the real share with the first refresh.
        return new Segment(
            [Ribbon<TrailSpline>(1, trail), Ribbon<TrailSpline2>(1, trail)],
            [Ribbon<ProgressSpline>(0, progress), Ribbon<ProgressSpline2>(0, progress)]);

        T Ribbon<T>(float progression, Rgba colour) where T : Spline, new()
        {
            T ribbon = m_cGameObject.Add<T>();
            ribbon.setSplineParameters(
                line, progression, WorldHUBConstants.vSPLINE_TRAIL_WIDTH, WorldHUBConstants.vSPLINE_TRAIL_Z);
            ribbon.setColor(colour);
            return ribbon;
        }
    }

    void CreateSigns(List<City2Dv2Script> signs, List<CityData> venues, string prefix)
    {
        DestroyAll(signs);
        foreach (var (index, venue) in venues.Index())
        {
            var sign = Place<City2Dv2Script>(m_cCity2DPrefab, ToContent(venue.getPosition().X, venue.getPosition().Y));
            sign.Named(prefix + index).setCityCign(venue.getCitySign(m_cCitySignData));
            sign.setVisualHint(venue.getVisualHintGlow(m_cCityVisualHint), venue.getVisualHint(m_cCityVisualHint));
            sign.setCityID(venue.getCityID());
            sign.setCallback(this);
            sign.setCityData(venue);
            sign.Require<SortableCanvasElement>().m_nPrimarySortingOrder = venue.getXPToUnlock();
            signs.Add(sign);
        }
    }

    /// <summary>Puts a sign or a marker on the map; a drag that starts on it scrolls the map.</summary>
    T Place<T>(Template template, Vec3 position) where T : Component
    {
        T item = template.Instantiate<T>(m_cCity2DParent);
        item.Node.LocalPosition = position;
        item.GetBelow<FixScrollRect>(includeInactive: true)?.MainScroll = m_cWorldMapScrollRect;
        return item;
    }

    void refreshCitiesSplinePlayerPositionAndCamera(int xp)
    {
        foreach (City2Dv2Script sign in m_cLegendaryCity2DList.Concat(m_cCity2DList))
        {
            // A sign opens at the exact threshold. Legendary signs are measured by the active
            // region's XP as well.
            if (xp < sign.getCityData().getXPToUnlock())
            {
                sign.requestLock();
            }
            else
            {
                sign.requestUnlock();
            }
        }

        foreach (var (index, segment) in segments.Index())
        {
            segment.Show(ShareCovered(index, xp));
        }

        Vec3 position = convertXPToMapPosition(xp);
        m_cPlayerObject?.LocalPosition = position;
        // The content moves against the player's position to bring the marker into view: a marker
        // at (300, -40) puts the content at (-300, 40).
        m_cWorldMapScrollRect.Content.LocalPosition = new Vec3(-position.X, -position.Y, position.Z);
    }

    /// <summary>The ribbons from one venue to the next: a glow and a line in each of the two colours.</summary>
    sealed record Segment(Spline[] Trail, Spline[] Progress)
    {
        public void Show(float covered)
        {
            Array.ForEach(Trail, ribbon => ribbon.updateProgressionOnly(covered));
            // At 0.3 the progress ribbon is inverted and runs from the start to 0.3, where the
            // trail begins. At 1 it is drawn from 0 onwards, so whole, and at 0 from 1 onwards, so
            // empty.
            if (covered is > 0 and < 1)
            {
                Array.ForEach(Progress, ribbon => ribbon.updateInvertedProgressionOnly(covered));
            }
            else
            {
                Array.ForEach(Progress, ribbon => ribbon.updateProgressionOnly(1 - covered));
            }
        }
    }
}
