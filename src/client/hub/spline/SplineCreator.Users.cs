/*
 * Places markers for the player and the other users on the path, and spreads those that would
 * overlap. Users arrive through addMapUserCallback, which adds their markers and then calls
 * distrubuteUsersVisually; that splits them at the player's XP and lets Distribute give them a
 * visual XP, outwards from the player. Distances are measured along the path with a table of
 * summed lengths, which precalcVisualDistributionData has to fill before a distance is asked for.
 * Removing users leaves the others where they are until the next distribution.
 */
namespace Vantorra.Client.Hub;

// The players' markers, and how they make room for each other along the path.
public sealed partial class SplineCreator
{
    /// <summary>The path's length is sampled once for this many XP.</summary>
    const int nPRECALC_DETAIL = 4;

    const int MarkerSpacing = 110;
    const int OwnSortingOrder = 9999;

    public Template m_cGenericUserPrefab = null!;
    public Template m_cPlayerPrefab = null!;

    readonly List<GenericUserScript> m_cGenericUserList = [];
    Node? m_cPlayerObject;
    float[] m_avVisualDistributionDistanceList = [];
    int m_nVisualDistributionValidForLocationID;

    public void genericUserClicked(long a_nUserID) => ShowProfile("GenericUser", a_nUserID);

    public void playerAvatarUserClicked() => ShowProfile("PlayerAvatar", GameEnvironment.getUserProfileID());

    public void addMapUserCallback(long[] ids, string[] externalIds, short[] platformIds, string[] names,
        int[] eightBallXP, int[] nineBallXP, int[] snookerXP, int[] chineseXP)
    {
        // The arrays run in parallel, one index per user. The marker is given the sum over the
        // four games, but is first placed by the XP of the active region's game, or at 0 in
        // another region.
        int[]? regionXP = LocationManager.getCurrenntActiveLocationID() switch
        {
            LocationManager.nLOCATION_ID_USA => eightBallXP,
            LocationManager.nLOCATION_ID_INDIA => nineBallXP,
            LocationManager.nLOCATION_ID_EUROPE => snookerXP,
            LocationManager.nLOCATION_ID_CHINA => chineseXP,
            _ => null,
        };
        foreach (var (i, id) in ids.Index())
        {
            int xp = eightBallXP[i] + nineBallXP[i] + snookerXP[i] + chineseXP[i];
            AddMarker(id, platformIds[i], externalIds[i], xp, regionXP?[i] ?? 0);
        }

        distrubuteUsersVisually();
    }

    public void removeMapUserCallback(long[] ids)
    {
        foreach (long id in ids)
        {
            if (m_cGenericUserList.Find(marker => marker.getUserID() == id) is { } leaver
                && m_cGenericUserList.Remove(leaver))
            {
                leaver.Node.Destroy();
            }
        }
    }

    /// <summary>A test population: a crowd between two venues.</summary>
    public void createRandomUsers()
    {
        foreach (int id in Enumerable.Range(10, 10))
        {
            int xp = Rng.Range(978, 1668);
            AddMarker(id, PlatformIDs.Guest, "ext_plat_id", xp, xp);
        }
    }

    /// <summary>A test population: pairs that stand on the same spot.</summary>
    public void createHardcodedUsers()
    {
        (int Id, int XP)[] users =
            [(28, 0), (29, 0), (32, 524), (33, 524), (34, 526), (37, 526), (38, 6267), (42, 6267), (46, 3000),
                (67, 3100)];
        foreach (var (id, xp) in users)
        {
            AddMarker(id, PlatformIDs.SocialNetwork, $"900000{id}", xp, xp);
        }
    }

    /// <summary>
    /// The difference of two summed lengths; XP 5 and 7 share sample 1 and so are 0 apart.
    /// </summary>
    public float getVisualDistance(int a_nXP1, int a_nXP2) =>
        MathF.Abs(m_avVisualDistributionDistanceList[SampleOf(a_nXP1)]
            - m_avVisualDistributionDistanceList[SampleOf(a_nXP2)]);

    /// <summary>The nearest XP that is at least that far along the path; the given XP if the path ends first.</summary>
    public int getClosestXP(int a_nXP, int a_nMinDistance, bool a_bLeft)
    {
        float[] lengths = m_avVisualDistributionDistanceList;
        int start = SampleOf(a_nXP);
        // XP 10 starts at sample 2, and if sample 5 is the first far enough, the result is 20.
        // Distribute and its caller take an unchanged XP as a sign that the path has ended.
        for (int i = start; i >= 0 && i < lengths.Length; i += a_bLeft ? -1 : 1)
        {
            if (MathF.Abs(lengths[start] - lengths[i]) >= a_nMinDistance)
            {
                return i * nPRECALC_DETAIL;
            }
        }

        return a_nXP;
    }

    public void distrubuteUsersVisually()
    {
        int own = OwnXP;
        // Distribute works outwards from the player, so the left list is sorted downwards and the
        // right one upwards.
        List<GenericUserScript> left = [.. m_cGenericUserList.Where(marker => marker.getXP() <= own).OrderDescending()];
        List<GenericUserScript> right = [.. m_cGenericUserList.Where(marker => marker.getXP() > own).Order()];
        int leftLimit = getClosestXP(own, MarkerSpacing, true);
        // No sample lies a full spacing to the left, so the player is too close to the start for
        // anyone to stand there.
        if (leftLimit == own)
        {
            left.ForEach(marker => marker.Node.SetActive(false));
        }
        else
        {
            distributeUsersLeft(left, 0, leftLimit, MarkerSpacing);
        }

        distributeUsersRight(right, getClosestXP(own, MarkerSpacing, false), Venues[^1].getXPToUnlock(), MarkerSpacing);

        foreach (var (i, marker) in left.Concat(right).Index())
        {
            // The numbers fall through the left list and on into the right: of five markers the
            // first gets 5 and the last 1.
            marker.setVisualSortingOrder(m_cGenericUserList.Count - i);
            marker.Node.LocalPosition = convertXPToMapPosition(marker.getVisualXP());
        }
    }

    public void distributeUsersLeft(List<GenericUserScript> a_cUsers, int a_nMin, int a_nMax, int a_nStep) =>
        Distribute(a_cUsers, near: a_nMax, far: a_nMin, a_nStep, left: true);

    public void distributeUsersRight(List<GenericUserScript> a_cUsers, int a_nMin, int a_nMax, int a_nStep) =>
        Distribute(a_cUsers, near: a_nMin, far: a_nMax, a_nStep, left: false);

    /// <summary>Places markers from the near limit outwards, each leaving room for those still to come.</summary>
    void Distribute(List<GenericUserScript> markers, int near, int far, int step, bool left)
    {
        bool isFull = false;
        foreach (var (i, marker) in markers.Index())
        {
            // The true XP is kept unless the inner neighbour has already taken that stretch; on
            // the right it also stays below the far limit.
            int xp = left ? Math.Min(marker.getXP(), near)
                : marker.getXP() < near ? near
                : Math.Min(marker.getXP(), far - 1);
            marker.Node.SetActive(!isFull && !IsBeyond(xp, far));
            if (!marker.Node.IsActive)
            {
                HalvornUtils.logDebug($"Not enough room {(left ? "LEFT" : "RIGHT")} for player with XP: {marker.getXP()} "
                    + $"and ID: {marker.getUserID()}");
                continue;
            }

            // Room for this marker and those after it: with three to place and a step of 110 it is
            // 330, then 220, then 110.
            int room = (markers.Count - i) * step;
            int reach = getClosestXP(xp, room, left);
            // With too little path ahead, the marker moves inwards to the last place that still
            // leaves the room, or to the near limit if that place is not beyond it.
            if (reach == xp || IsBeyond(reach, far))
            {
                int latest = getClosestXP(far, room, !left);
                xp = latest != far && IsBeyond(latest, near) ? latest : near;
            }

            marker.setVisualXP(xp);
            int next = getClosestXP(xp, step, left);
            // Once the next free place reaches the far limit, the remaining markers are hidden.
            isFull = !IsBeyond(far, next);
            near = next == xp ? far : next;
        }

        bool IsBeyond(int xp, int limit) => left ? xp < limit : xp > limit;
    }

    /// <summary>
    /// XP beyond the last venue counts as the last sample. The table must not be empty, or the
    /// upper bound is -1 and Math.Clamp throws.
    /// </summary>
    int SampleOf(int xp) => Math.Clamp(xp / nPRECALC_DETAIL, 0, m_avVisualDistributionDistanceList.Length - 1);

    void precalcVisualDistributionData()
    {
        if (m_nVisualDistributionValidForLocationID == LocationManager.getCurrenntActiveLocationID())
        {
            return;
        }

        m_nVisualDistributionValidForLocationID = LocationManager.getCurrenntActiveLocationID();
        // A last threshold of 1000 XP gives 251 samples, with sample 0 at length 0. The segments
        // must be built by now, since the positions are read from them.
        float[] lengths = m_avVisualDistributionDistanceList =
            new float[Venues[^1].getXPToUnlock() / nPRECALC_DETAIL + 1];
        for (int i = 1; i < lengths.Length; i++)
        {
            lengths[i] = lengths[i - 1] + Vec2.Distance(
                convertXPToMapPosition((i - 1) * nPRECALC_DETAIL).XY, convertXPToMapPosition(i * nPRECALC_DETAIL).XY);
        }
    }

    void createUser()
    {
        m_cPlayerObject?.Destroy();
        var own = Place<PlayerAvatarScript>(m_cPlayerPrefab, convertXPToMapPosition(OwnXP));
        own.setCallback(this);
        own.Require<SortableCanvasElement>().m_nPrimarySortingOrder = OwnSortingOrder;
        m_cPlayerObject = own.Node;
    }

    void AddMarker(long id, short platformId, string externalId, int xp, int placedAt)
    {
        var marker = Place<GenericUserScript>(m_cGenericUserPrefab, convertXPToMapPosition(placedAt));
        marker.init(id, platformId, externalId, xp, a_bOnline: true);
        marker.setCallback(this);
        m_cGenericUserList.Add(marker);
    }

    void ShowProfile(string tapped, long userId)
    {
        if (IsScrolling(tapped) || m_cTutorialState == TutorialState.ACTIVE)
        {
            return;
        }

        UISoundFX.playButtonSound();
        GameEnvironment.getLoungeController().showProfile(userId);
    }
}
