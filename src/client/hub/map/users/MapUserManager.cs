/*
 * Mirrors the server's messages about players on the map in a dictionary keyed by user ID, and
 * relays them to a single listener. init connects it to the add and remove messages, while a
 * reconnect empties it through the same removal path. A listener that arrives late is brought up
 * to date from the dictionary and then hears the changes as they come.
 */
namespace Vantorra.Client.Hub;

/// <summary>Keeps the other players on the map, and passes every change on to one listener.</summary>
public sealed class MapUserManager
{
    static readonly MapUserManager m_cStaticMapUserManager = new();

    readonly Dictionary<long, MapUserManagerElement> m_cMapUserDictionary = [];
    MapUserManagerCallback_i? m_cListener;

    /// <summary>
    /// The keys are copied to an array because removeMapUsers takes entries out of the dictionary
    /// they come from.
    /// </summary>
    MapUserManager() => MessagePropegator2.ReconnectInitiated += () => removeMapUsers([.. m_cMapUserDictionary.Keys]);

    public static MapUserManager getMapUserManager() => m_cStaticMapUserManager;

    /// <summary>Called at every login.</summary>
    public void init()
    {
        // Unsubscribing first keeps one subscription however many logins there are; a second would
        // handle each message twice.
        MessagePropegator2.AddMapUsers -= addMapUsers;
        MessagePropegator2.AddMapUsers += addMapUsers;
        MessagePropegator2.RemoveMapUsers -= removeMapUsers;
        MessagePropegator2.RemoveMapUsers += removeMapUsers;
    }

    /// <summary>Replaces the listener, and tells it of everybody who is there.</summary>
    public void addListener(MapUserManagerCallback_i a_cListener)
    {
        m_cListener = a_cListener;
        // Every array is read from the same unchanged dictionary, so the positions agree across
        // them. With nobody on the map the listener still gets a call, with empty arrays.
        a_cListener.addMapUserCallback(
            All(user => user.m_nUserID), All(user => user.m_cExternalID), All(user => user.m_nPlatformID),
            All(user => user.m_cDisplayName), All(user => user.m_n8BallXP), All(user => user.m_n9BallXP),
            All(user => user.m_nSnookerXP), All(user => user.m_nChinese8BallXP));

        T[] All<T>(Func<MapUserManagerElement, T> value) => [.. m_cMapUserDictionary.Values.Select(value)];
    }

    public void removeListener(MapUserManagerCallback_i a_cListener)
    {
        // Only the current listener can remove itself, so a screen that closes after its successor
        // has registered does not cut that one off.
        if (m_cListener == a_cListener)
        {
            m_cListener = null;
        }
    }

    void addMapUsers(long[] ids, string[] externalIds, short[] platformIds, string[] names,
        int[] eightBallXP, int[] nineBallXP, int[] snookerXP, int[] chineseXP)
    {
        foreach (var (i, id) in ids.Index())
        {
            if (m_cMapUserDictionary.Remove(id))
            {
                m_cListener?.removeMapUserCallback(ids);
            }

            m_cMapUserDictionary[id] =
                new(id, externalIds[i], platformIds[i], names[i], eightBallXP[i], nineBallXP[i], snookerXP[i],
                    chineseXP[i]);
        }

        m_cListener?.addMapUserCallback(ids, externalIds, platformIds, names, eightBallXP, nineBallXP, snookerXP,
            chineseXP);
    }

    void removeMapUsers(long[] ids)
    {
        foreach (long id in ids)
        {
            m_cMapUserDictionary.Remove(id);
        }

        // The listener hears after the dictionary has changed, and also gets IDs that were not in
        // it.
        m_cListener?.removeMapUserCallback(ids);
    }
}
