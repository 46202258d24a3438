/*
 * Drives the materials and light quads that show each venue as open or locked. The update methods
 * differ only in their test for an open venue; all go through ShowOpen and lockUnlockLocation to
 * transitionMaterial, which can also be called with a value in between for a gradual unlock.
 * Fading is separate: it changes the art's alpha and leaves its crossfade alone. A static flag
 * lets other code ask for a refresh without holding a reference to this component.
 */
namespace Vantorra.Client.Hub;

/// <summary>
/// Makes the map's venues look open or locked, and fades them. Every list is in the order of the venues.
/// </summary>
public sealed class LocationLockUnlockController : Component
{
    /// <summary>Has every venue looked at again in the next frame that finds a profile.</summary>
    public static bool m_cForceReupdateAllLocations;

    /// <summary>Set from the end of the first tutorial until its winnings have been claimed.</summary>
    public static bool m_bForceAllLocationsToBeLocked;

    public List<Material> m_cArtNodeMaterialList = [];
    public List<Material> m_cSafePointMaterialList = [];
    public List<CityHightlightQuad> m_cLocationHighlightList = [];
    public List<CityHightlightQuad> m_cLocationLowlightList = [];
    public List<Node> m_cNodeArrowRoots = [];
    public List<Image> m_cNodeArrowMeshRenderers = [];

    static UserProfile? Profile => GameEnvironment.getUserManager().getUserProfile();

    /// <summary>
    /// The art materials set the number of venues, so the safe point, highlight and lowlight lists
    /// must be at least as long.
    /// </summary>
    int Count => m_cArtNodeMaterialList.Count;

    public static int getUserXP() => Profile?.getXP(GameIDs.nGAME_ID_8_BALL) ?? 0;

    public void updateAllLocations() => updateAllLocationsFromTropies();

    public void updateAllLocationsFromTropies() => ShowOpen(IsOpen);

    /// <summary>
    /// A venue that is not found has no threshold, and comparing with null gives false, so it shows
    /// as locked.
    /// </summary>
    public void updateAllLocationsFromXP(int a_nXP) =>
        ShowOpen(venue => a_nXP >= WorldHubController.VenueOf(venue)?.getXPToUnlock());

    /// <summary>
    /// The venue at the index is open too: 2 opens venues 0 to 2, and -1 locks them all.
    /// </summary>
    public void unlockEverythingBeforeAndLockEverythingAfter(int a_nIndex) => ShowOpen(venue => venue <= a_nIndex);

    public void lockUnlockLocation(int a_nIndex, bool a_bLock) => transitionMaterial(a_nIndex, a_bLock ? 0 : 1);

    /// <summary>
    /// 0 is locked and 1 is open. At 0.25 the art's crossfade and the highlight are at 0.25 and the
    /// lowlight at 0.75. Values beyond that range are clamped, and an unknown index is ignored.
    /// </summary>
    public void transitionMaterial(int a_nIndex, float a_vProgressionTowardsUnlocked)
    {
        if (a_nIndex < 0 || a_nIndex >= Count)
        {
            return;
        }

        float open = Maths.Clamp01(a_vProgressionTowardsUnlocked);
        SetOnArt(a_nIndex, WorldMapMasterFader.cSHADER_PARAM_CROSSFADE, open);
        SetLights(a_nIndex, open, 1 - open);
    }

    /// <summary>With -1 all venues fade. The arrows always do.</summary>
    public void fadeAllBut(int a_nExceptIndex, float a_vAlpha)
    {
        foreach (int venue in Enumerable.Range(0, Count).Where(venue => venue != a_nExceptIndex))
        {
            bool isOpen = IsOpen(venue);
            SetOnArt(venue, WorldMapMasterFader.cSHADER_PARAM_ALPHA, a_vAlpha);
            // Only the light that fits the venue's state follows the alpha; the other is set to 0,
            // which switches its node off. The state comes from the trophy rules, even if the
            // venues were last shown by XP.
            SetLights(venue, isOpen ? a_vAlpha : 0, isOpen ? 0 : a_vAlpha);
        }

        foreach (Image arrow in m_cNodeArrowMeshRenderers)
        {
            arrow.Material?.SetFloat(WorldMapMasterFader.cSHADER_TRANSPARENCY, a_vAlpha);
        }
    }

    /// <summary>
    /// An index that fits no arrow, such as -1, hides them all.
    /// </summary>
    public void disableAllArrowsExcept(int a_nExceptionIndex)
    {
        foreach (var (venue, arrow) in m_cNodeArrowRoots.Index())
        {
            arrow.SetActive(venue == a_nExceptionIndex);
        }
    }

    protected override void OnEnabled()
    {
        // Back from a profile, the venue that is zoomed into keeps its neighbours faded.
        if (!MainControllerScript.m_bIsShowingUserProfileFromZoomedInCityLocation)
        {
            updateAllLocations();
        }
    }

    protected override void OnFrame()
    {
        // Without a profile the flag stays set, so the request waits instead of being lost.
        if (!m_cForceReupdateAllLocations || Profile is null)
        {
            return;
        }

        m_cForceReupdateAllLocations = false;
        updateAllLocations();
    }

    /// <summary>
    /// Until a profile is there, only the first venue counts as open.
    /// </summary>
    static bool IsOpen(int venue) =>
        Profile is { } profile ? GameEnvironment.getTrophyLocationManager().isVenueOpen(venue, profile) : venue == 0;

    void ShowOpen(Func<int, bool> isOpen)
    {
        for (int venue = 0; venue < Count; venue++)
        {
            lockUnlockLocation(venue, !isOpen(venue));
        }
    }

    void SetOnArt(int venue, string parameter, float value)
    {
        m_cArtNodeMaterialList[venue].SetFloat(parameter, value);
        m_cSafePointMaterialList[venue].SetFloat(parameter, value);
    }

    void SetLights(int venue, float highlight, float lowlight)
    {
        m_cLocationHighlightList[venue].setAlpha(highlight);
        m_cLocationLowlightList[venue].setAlpha(lowlight);
    }
}
