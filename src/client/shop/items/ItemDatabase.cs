/*
 * Keeps the fixed items in one map by id, filled once when the single instance is built. The
 * constructor passes rows per type to Register, which turns each into a visible item priced in
 * coins; registerItem can add more later. Lookups go by id, and the list queries share one filter
 * on type, visibility and level, returning ids rather than items.
 */
namespace Vantorra.Client.Shop;

/// <summary>The fixed list of cues and table parts from before the product catalogue.</summary>
public sealed class ItemDatabase
{
    static readonly ItemDatabase m_cStaticItemDatabase = new();

    readonly Dictionary<long, Item> m_cMap = [];

    ItemDatabase()
    {
        // Each row is id, cost and unlock level: (12, 1000, 6) is cue 12 for 1000 coins from level
        // 6.
        Register(Item.nITEM_TYPE_CUE, (1, 0, 0), (11, 1000, 0), (12, 1000, 6), (13, 1500, 7), (14, 2000, 8),
            (15, 2500, 9), (16, 3000, 10), (17, 10000, 11), (18, 12000, 13), (19, 15000, 15), (20, 17000, 17));
        Register(Item.nITEM_TYPE_CLOTH, (1001, 0, 0), (1002, 100, 0), (1003, 400, 0));
        Register(Item.nITEM_TYPE_FRAME, (2001, 0, 0), (2002, 200, 0));
        Register(Item.nITEM_TYPE_CORNER, (3001, 0, 0), (3002, 300, 0));
        Register(Item.nITEM_TYPE_FLOOR, (4001, 0, 0), (4002, 400, 0));
        Register(Item.nITEM_TYPE_POCKETS, (5001, 0, 0));
        Register(Item.nITEM_TYPE_PRINT, (6001, 0, 0));
    }

    public static ItemDatabase getItemDatabase() => m_cStaticItemDatabase;

    public static Sprite? getCueSprite(long id) => Assets.Sprite("cues/cue" + id, optional: true);

    public void registerItem(long id, int cost, short currency, byte type, bool visible, int unlockLevel) =>
        registerItem(new Item(id, cost, currency, type, visible, unlockLevel));

    /// <summary>The first registration of an id wins.</summary>
    public void registerItem(Item item) => m_cMap.TryAdd(item.getItemID(), item);

    /// <summary>
    /// An unknown id gives null, which ShopManager.getCueCost turns into 0.
    /// </summary>
    public Item? getItem(long id) => m_cMap.GetValueOrDefault(id);

    /// <summary>
    /// The level bound is inclusive: at level 6 the built-in cues are 1, 11 and 12, while 13 needs
    /// level 7. No match gives an empty array.
    /// </summary>
    public long[] getAllItemsInDatabase(byte type, bool mustBeVisible, int userLevel) =>
    [
        .. m_cMap.Values
            .Where(item => item.getItemType() == type && item.getUnlocksAtLevel() <= userLevel)
            .Where(item => !mustBeVisible || item.getIsVisibleInShop())
            .Select(item => item.getItemID()),
    ];

    public long[] getAllCuesInDatabase(bool mustBeVisible) => All(Item.nITEM_TYPE_CUE, mustBeVisible);
    public long[] getAllClothsInDatabase(bool mustBeVisible) => All(Item.nITEM_TYPE_CLOTH, mustBeVisible);
    public long[] getAllFramesInDatabase(bool mustBeVisible) => All(Item.nITEM_TYPE_FRAME, mustBeVisible);
    public long[] getAllCornersInDatabase(bool mustBeVisible) => All(Item.nITEM_TYPE_CORNER, mustBeVisible);
    public long[] getAllPrintsInDatabase(bool mustBeVisible) => All(Item.nITEM_TYPE_PRINT, mustBeVisible);
    public long[] getAllFloorsInDatabase(bool mustBeVisible) => All(Item.nITEM_TYPE_FLOOR, mustBeVisible);
    public long[] getAllPocketsInDatabase(bool mustBeVisible) => All(Item.nITEM_TYPE_POCKETS, mustBeVisible);

    /// <summary>
    /// The constructor's rows do not come back by themselves; getItem gives null until items are
    /// registered again.
    /// </summary>
    public void flushAllItemsInDatabase() => m_cMap.Clear();

    /// <summary>
    /// int.MaxValue lets every unlock level pass, so the lists above ignore the player's level.
    /// </summary>
    long[] All(byte type, bool mustBeVisible) => getAllItemsInDatabase(type, mustBeVisible, int.MaxValue);

    void Register(byte type, params (long Id, int Cost, int UnlockLevel)[] items)
    {
        foreach (var (id, cost, unlockLevel) in items)
        {
            registerItem(id, cost, Currencies_i.nCURRENCY_COINS, type, visible: true, unlockLevel);
        }
    }
}
