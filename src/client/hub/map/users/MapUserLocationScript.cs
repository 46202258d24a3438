/*
 * Tracks which players stand at one venue and which of its ten spots are still free. addUser moves
 * a random spot from the free list to the player, and removeUser puts that player's spot back. The
 * player object itself carries the spot in between, so its spawn location must not change while it
 * is registered here.
 */
namespace Vantorra.Client.Hub;

/// <summary>Hands out the ten spots for player markers beside a venue's art.</summary>
public sealed class MapUserLocationScript(
    int a_nLocationID, Node a_cRoot, Node a_cArtNode, int a_nRequiredXP, Vec3 a_cBaseSpawnOffset)
{
    const int nMAX_USERS_PER_LOCATION = 10;

    static readonly Vec2[] Spots =
    [
        new(-0.19f, 0.09f), new(-0.16f, 0.16f), new(-0.24f, 0.2f), new(-0.3f, 0.24f), new(-0.37f, 0.23f),
        new(-0.46f, 0.21f), new(-0.2f, 0.25f), new(-0.27f, 0.29f), new(-0.34f, 0.31f), new(-0.41f, 0.28f),
    ];

    readonly List<Vec2> m_cSpawnLocations = SpotsAround(a_cArtNode.LocalPosition - a_cBaseSpawnOffset);
    readonly Dictionary<long, FriendProfileScript> m_cUserList = [];

    public int m_nLocationID => a_nLocationID;

    public int getRequiredXP() => a_nRequiredXP;

    public Node getRoot() => a_cRoot;

    public Node getArtNode() => a_cArtNode;

    public bool hasRoomForMoreUsers() => m_cUserList.Count < nMAX_USERS_PER_LOCATION;

    /// <summary>Takes the spot out of the free ones.</summary>
    public Vec2 getRandomSpawnLocation()
    {
        // There must be a free spot left; addUser makes sure of it by checking for room first.
        Vec2 spot = m_cSpawnLocations[Rng.Range(0, m_cSpawnLocations.Count)];
        m_cSpawnLocations.Remove(spot);
        return spot;
    }

    public void addUser(FriendProfileScript a_cUser)
    {
        // Room is checked before TryAdd, so a full venue does not record the player. A player who
        // is refused or already present gets no new spot.
        if (!hasRoomForMoreUsers() || !m_cUserList.TryAdd(a_cUser.getUserProfileID(), a_cUser))
        {
            return;
        }

        Vec2 spot = getRandomSpawnLocation();
        a_cUser.setSpawnLocation(spot.X, spot.Y);
    }

    public void removeUser(FriendProfileScript a_cUser)
    {
        // Only a registered player gives back a spot, so none enters the free list twice.
        if (m_cUserList.Remove(a_cUser.getUserProfileID()))
        {
            m_cSpawnLocations.Add(a_cUser.getSpawnLocation());
        }
    }

    /// <summary>
    /// The map's ground is x and z, so a spot's Y is added to z: an origin with x 1 and z 2 puts
    /// the first spot at (0.81, 2.09).
    /// </summary>
    static List<Vec2> SpotsAround(Vec3 origin) => [.. Spots.Select(spot => new Vec2(origin.X, origin.Z) + spot)];
}
