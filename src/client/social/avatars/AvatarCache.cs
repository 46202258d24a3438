/*
 * Hands out pictures by user id from memory and loads those it lacks through the provider. A miss
 * in getProfilePicture creates a getter that is given this cache and the caller's callback;
 * avatarImageLoaded takes the loaded picture, stores it and passes it on. addAvatarImage stores a
 * picture directly. The map and the list hold the same elements, and both change only under one
 * lock.
 */
namespace Vantorra.Client.Social;

/// <summary>
/// Players' pictures by user id. It never evicts: the bots' pictures, stored at start-up, alone outnumber its size
/// and cannot be fetched again.
/// </summary>
public sealed class AvatarCache(AvatarProvider_i provider, int cacheSize, int pixelSize)
    : AvatarCacheWrappedGetterCallback_i
{
    const string CallbackError =
        "Callback error - Exception caught while doing callback upon completion of avatar loading: ";

    public static bool bDEBUG;

    static AvatarCache? m_cStaticAvatarCache;

    readonly AvatarProvider_i m_cProvider = provider;
    readonly int m_nAvatarPixelSize = pixelSize;
    /// <summary>
    /// Ordered by use, with the most recently stored or requested element last. The cache size only
    /// sets the starting capacity here.
    /// </summary>
    readonly List<AvatarCacheElement> m_cAvatarList = new(cacheSize);
    readonly Dictionary<long, AvatarCacheElement> m_cAvatarMap = new(cacheSize);
    readonly Lock m_cCacheMutex = new();
    int m_nCacheHitCounter;
    int m_nCacheMissCounter;

    /// <summary>
    /// Replaces any earlier shared cache, along with the pictures and counters it held.
    /// </summary>
    public static void initStaticAvatarCache(AvatarProvider_i provider, int cacheSize, int pixelSize) =>
        m_cStaticAvatarCache = new AvatarCache(provider, cacheSize, pixelSize);

    public static AvatarCache? getStaticAvatarCache() => m_cStaticAvatarCache;

    public int getCacheHitCounter() => m_nCacheHitCounter;

    public int getCacheMissCounter() => m_nCacheMissCounter;

    /// <summary>Calls back before returning when the picture is held, otherwise once it has been loaded.</summary>
    public void getProfilePicture(long userId, string externalId, short platformId,
        GetAvatarFromCacheCallback_i callback)
    {
        // The lock is released before the callback runs, so a callback may call the cache again
        // without holding it.
        if (getElementFromCache(userId) is not { } held)
        {
            m_nCacheMissCounter++;
            if (bDEBUG)
            {
                Log.Info($"Loading the picture of user {userId}");
            }

            _ = new AvatarCacheWrappedGetter(
                this, userId, externalId, platformId, m_cProvider, m_nAvatarPixelSize, callback);
            return;
        }

        m_nCacheHitCounter++;
        if (!HandOver(held, callback))
        {
            Log.Error($"AvatarCacheElement: {held} Texture: {held.getTexture()} User: {held.getUserID()} "
                + $"External: {held.getExternalID()} Platform: {held.getPlatformID()}");
            Log.Error("Callback: " + callback);
            // When the callback throws on a held picture, the default picture takes its place for
            // this user, and later requests get that one.
            putElementInCache(new AvatarCacheElement(GameEnvironment.m_cDefaultAvatar, userId, externalId, platformId));
        }
    }

    public void addAvatarImage(Sprite? texture, long userId, string externalId, short platformId)
    {
        if (texture == null)
        {
            Log.Info("AvatarCache.addAvatarImage: did not add avatar because it was null!");
            return;
        }

        putElementInCache(new AvatarCacheElement(texture, userId, externalId, platformId));
    }

    public void avatarImageLoaded(Sprite? texture, long userId, string externalId, short platformId,
        GetAvatarFromCacheCallback_i callback)
    {
        var loaded = new AvatarCacheElement(texture, userId, externalId, platformId);
        // Pictures loaded for negative ids, which the bots use, are passed on but not stored.
        // Bots' pictures enter through addAvatarImage instead.
        if (userId >= 0)
        {
            putElementInCache(loaded);
        }

        HandOver(loaded, callback);
    }

    /// <summary>
    /// Catches whatever the callback throws, so that a failing screen does not disturb the caller;
    /// false tells it that this happened.
    /// </summary>
    static bool HandOver(AvatarCacheElement element, GetAvatarFromCacheCallback_i callback)
    {
        try
        {
            callback.avatarImageLoaded(
                element.getTexture(), element.getUserID(), element.getExternalID(), element.getPlatformID());
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"{CallbackError}{callback} Exception: {error}");
            return false;
        }
    }

    AvatarCacheElement? getElementFromCache(long userId)
    {
        lock (m_cCacheMutex)
        {
            if (m_cAvatarMap.TryGetValue(userId, out var element))
            {
                // Moves the element to the end of the list, which keeps the order of use. The
                // removal searches the list, so its cost grows with the number held.
                m_cAvatarList.Remove(element);
                m_cAvatarList.Add(element);
            }

            return element;
        }
    }

    void putElementInCache(AvatarCacheElement element)
    {
        lock (m_cCacheMutex)
        {
            // The old element for this user must leave the list too, or the list would keep an
            // entry that the map no longer has.
            if (m_cAvatarMap.Remove(element.getUserID(), out var replaced))
            {
                m_cAvatarList.Remove(replaced);
            }

            m_cAvatarMap[element.getUserID()] = element;
            m_cAvatarList.Add(element);
        }
    }
}
