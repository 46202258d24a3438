/*
 * Lists the ids, rarities and sub-types that together identify a box definition. Each list starts
 * with None at 0 and ends with Max, and for ids and rarities IsKnown accepts what lies strictly
 * between.
 */
namespace Vantorra.Client.Loot;

// Files hold these as numbers and products name them as text, so neither order nor spelling may change.
public sealed partial class LootBox
{
    /// <summary>
    /// Numbers follow position: IDLB_FT_1 is 1 and IDLB_SHOP_C is 3, so a member put in between
    /// would make stored numbers name other boxes. Both prefixes, IDLB and IDBL, are in use and
    /// must stay as spelt.
    /// </summary>
    public enum eLoot
    {
        None,
        IDLB_FT_1,
        IDLB_RV_1,
        IDLB_SHOP_C,
        IDLB_SHOP_R,
        IDLB_SHOP_E,
        IDLB_SHOP_L,
        IDLB_LEVELUP,
        IDLB_UNLOCK_L1,
        IDLB_UNLOCK_L2,
        IDLB_UNLOCK_L3,
        IDLB_UNLOCK_L4,
        IDLB_UNLOCK_L5,
        IDLB_UNLOCK_L6,
        IDLB_UNLOCK_L7,
        IDLB_UNLOCK_L8,
        IDLB_UNLOCK_L9,
        IDLB_UNLOCK_L10,
        IDLB_UNLOCK_L11,
        IDLB_UNLOCK_L12,
        IDBL_MATCH,
        IDBL_TB_1st,
        IDBL_TB_2nd,
        IDBL_TB_3rd,
        IDBL_TS_1st,
        IDBL_TS_2nd,
        IDBL_TS_3rd,
        IDBL_TG_1st,
        IDBL_TG_2nd,
        IDBL_TG_3rd,
        IDBL_LS_FREE_EASY_1,
        IDBL_LS_FREE_EASY_2,
        IDBL_LS_FREE_EASY_3,
        IDBL_LS_FREE_MED_1,
        IDBL_LS_FREE_MED_2,
        IDBL_LS_FREE_MED_3,
        IDBL_LS_FREE_HARD_1,
        IDBL_LS_FREE_HARD_2,
        IDBL_LS_FREE_HARD_3,
        IDBL_LS_PREMIUM_EASY_1,
        IDBL_LS_PREMIUM_EASY_2,
        IDBL_LS_PREMIUM_EASY_3,
        IDBL_LS_PREMIUM_MED_1,
        IDBL_LS_PREMIUM_MED_2,
        IDBL_LS_PREMIUM_MED_3,
        IDBL_LS_PREMIUM_HARD_1,
        IDBL_LS_PREMIUM_HARD_2,
        IDBL_LS_PREMIUM_HARD_3,
        /// <summary>
        /// A new id goes directly above this, which moves no other number than that of Max.
        /// </summary>
        Max,
    }

    public enum eLootRarity
    {
        None,
        Common,
        Rare,
        Epic,
        Legendary,
        Max,
    }

    public enum eLootSubType
    {
        None,
        subType_1,
        subType_2,
        subType_3,
        subType_4,
        subType_5,
        Max,
    }
}
