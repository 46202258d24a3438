/*
 * Tracks which item ids the player has and which cue and table parts are in use. setItemList
 * replaces the owned set and addItem extends it, while the setters store the id in use without
 * checking it against that set. The static lookups need no instance: cue cost and level come from
 * ItemDatabase, coin bundles from the table here.
 */
namespace Vantorra.Client.Shop;

/// <summary>
/// The item ids of the last login. The cues that the game plays with come from <see cref="Inventory"/>.
/// </summary>
public sealed class ShopManager
{
    /// <summary>
    /// Matches the built-in cue with cost 0; hasUserCue counts it as owned even when the item list
    /// is empty.
    /// </summary>
    const long FreeCueId = 1;

    static readonly Dictionary<long, (double Cost, int Coins)> CoinBundles = new()
    {
        [1] = (5.63, 100),
        [2] = (11.3, 200),
        [3] = (40.5, 400),
        [4] = (99.66, 600),
        [5] = (323.78, 1500),
        [6] = (500.0, 4000),
    };

    readonly HashSet<long> m_cItemMap = [];
    long m_nCurrentlyUsingCueID;
    long m_nCurrentlyUsingClothID;
    long m_nCurrentlyUsingFrameID;
    long m_nCurrentlyUsingPrintID;
    long m_nCurrentlyUsingCornerID;
    long m_nCurrentlyUsingPocketID;
    long m_nCurrentlyUsingFloorID;

    public static string formatMillDots(int value) => value.ToString();

    public void setItemList(long[] itemIds)
    {
        // Without this, ids from the earlier list would stay owned.
        m_cItemMap.Clear();
        m_cItemMap.UnionWith(itemIds);
    }

    public void addItem(long id) => m_cItemMap.Add(id);
    /// <summary>
    /// A fresh array, so changing it leaves the owned set as it was.
    /// </summary>
    public long[] getItemList() => [.. m_cItemMap];

    public long getCurrentlyUsingCueID() => m_nCurrentlyUsingCueID;
    public long getCurrentlyUsingClothID() => m_nCurrentlyUsingClothID;
    public long getCurrentlyUsingFrameID() => m_nCurrentlyUsingFrameID;
    public long getCurrentlyUsingPrintID() => m_nCurrentlyUsingPrintID;
    public long getCurrentlyUsingCornerID() => m_nCurrentlyUsingCornerID;
    public long getCurrentlyUsingPocketID() => m_nCurrentlyUsingPocketID;
    public long getCurrentlyUsingFloorID() => m_nCurrentlyUsingFloorID;

    public void setCurrentlyUsingCueID(long id) => m_nCurrentlyUsingCueID = id;
    public void setCurrentlyUsingClothID(long id) => m_nCurrentlyUsingClothID = id;
    public void setCurrentlyUsingFrameID(long id) => m_nCurrentlyUsingFrameID = id;
    public void setCurrentlyUsingPrintID(long id) => m_nCurrentlyUsingPrintID = id;
    public void setCurrentlyUsingCornerID(long id) => m_nCurrentlyUsingCornerID = id;
    public void setCurrentlyUsingPocketID(long id) => m_nCurrentlyUsingPocketID = id;
    public void setCurrentlyUsingFloorID(long id) => m_nCurrentlyUsingFloorID = id;

    /// <summary>
    /// The ids are told apart by position: cloth, frame, corner, floor, print, pocket. The cue is
    /// not among them, and a part never set is 0.
    /// </summary>
    public long[] getTableItems() =>
    [
        m_nCurrentlyUsingClothID, m_nCurrentlyUsingFrameID, m_nCurrentlyUsingCornerID,
        m_nCurrentlyUsingFloorID, m_nCurrentlyUsingPrintID, m_nCurrentlyUsingPocketID,
    ];

    /// <summary>
    /// An unknown id costs 0, just as a free cue does, so 0 does not prove that the cue exists.
    /// </summary>
    public static int getCueCost(long id) => ItemDatabase.getItemDatabase().getItem(id)?.getCost() ?? 0;
    public static int getCueUnlocksAtLevel(long id) =>
        ItemDatabase.getItemDatabase().getItem(id)?.getUnlocksAtLevel() ?? 0;
    public static string getCueDescription(long id) => "\"A rather fine cue\"";
    public bool isUserUsingCue(long id) => id == m_nCurrentlyUsingCueID;
    public bool hasUserCue(long id) => id == FreeCueId || m_cItemMap.Contains(id);
    /// <summary>
    /// An unknown bundle gives the default pair, so cost and coins are both 0; bundle 3 gives 40.5
    /// and 400.
    /// </summary>
    public static double getCoinBundleCost(long bundleId) => CoinBundles.GetValueOrDefault(bundleId).Cost;
    public static int getCoinsForCoinBundleID(long bundleId) => CoinBundles.GetValueOrDefault(bundleId).Coins;
}
