/*
 * Holds one shop entry whose values are fixed at construction, apart from the attachment.
 * ItemDatabase keys its map by the id and filters by type, visibility and unlock level. It hands
 * out the same instance at each lookup, so an attachment set by one caller is seen by the others.
 */
namespace Vantorra.Client.Shop;

/// <summary>An entry of the fixed <see cref="ItemDatabase"/>.</summary>
public sealed class Item(long id, int cost, short currency, byte type, bool visibleInShop, int unlocksAtLevel)
{
    /// <summary>
    /// Queries match these by equality, so two kinds must not share a number.
    /// </summary>
    public const byte nITEM_TYPE_CUE = 1;
    public const byte nITEM_TYPE_CLOTH = 2;
    public const byte nITEM_TYPE_FRAME = 3;
    public const byte nITEM_TYPE_CORNER = 4;
    public const byte nITEM_TYPE_PRINT = 5;
    public const byte nITEM_TYPE_FLOOR = 6;
    public const byte nITEM_TYPE_POCKETS = 7;

    readonly long m_nItemID = id;
    readonly int m_nCost = cost;
    readonly short m_nCurrency = currency;
    readonly byte m_nItemType = type;
    readonly int m_nUnlocksAtLevel = unlocksAtLevel;
    readonly bool m_bVisibleInShop = visibleInShop;
    object? m_cAttachment;

    public long getItemID() => m_nItemID;
    public int getCost() => m_nCost;
    public short getCurency() => m_nCurrency;
    public byte getItemType() => m_nItemType;
    public bool getIsVisibleInShop() => m_bVisibleInShop;
    public int getUnlocksAtLevel() => m_nUnlocksAtLevel;
    public object? getAttachment() => m_cAttachment;
    public void setAttachment(object? attachment) => m_cAttachment = attachment;
}
