/*
 * Lists the categories, rarities, sub-types and ids of rewards. The id names are parsed at run
 * time: LootItem takes the category from the text before the first underscore and the server's
 * number from the text after the last.
 */
namespace Vantorra.Client.Loot;

public partial struct LootItem
{
    /// <summary>
    /// Each prefix used in eLootItem must be a member here, in any case of letters, and so must
    /// None and Max. Enum.Parse throws on an unknown one, which would make LootItem's static set-up
    /// fail.
    /// </summary>
    public enum eLootItemCategory
    {
        None,
        Currency,
        Ticket,
        Cue,
        Max,
    }

    public enum eLootItemRarity
    {
        None,
        Common,
        Rare,
        Epic,
        Legendary,
        Max,
    }

    public enum eLootItemSubType
    {
        None,
        subType_1,
        subType_2,
        subType_3,
        subType_4,
        subType_5,
        Max,
    }

    /// <summary>The names are data: each reads "category_kind_id", ending in the id that the server knows.</summary>
    public enum eLootItem
    {
        None,
        /// <summary>
        /// Read as category Currency and server id 1004.
        /// </summary>
        currency_chips_1004,
        currency_cash_100002,
        currency_LuckyCoin_11111001,
        currency_next_1,
        currency_next_2,
        currency_next_3,
        currency_next_4,
        ticket_Bronze_10101001,
        ticket_Silver_10101004,
        ticket_Gold_10101007,
        ticket_next_1,
        ticket_next_2,
        ticket_next_3,
        ticket_next_4,
        ticket_next_5,
        cue_Wornout_100120,
        cue_Battered_100114,
        cue_Branch_100115,
        cue_Pub_100113,
        /// <summary>
        /// The extra underscore does no harm, since only the first and last parts are read.
        /// </summary>
        cue_Old_Classic_10011301,
        cue_Oakwood_10011302,
        cue_Standard_10011303,
        cue_Classic_10011304,
        cue_Firewood_100123,
        cue_Cactus_10012301,
        cue_Phoenix_10012302,
        cue_Charcoal_10012303,
        cue_Rope_10012304,
        cue_Bullhorn_10012305,
        cue_Leather_10012306,
        cue_Turtle_10012307,
        cue_Whitewood_10012308,
        cue_Glasstower_10012309,
        cue_Cloudgate_10012310,
        cue_Metal_10012311,
        cue_Guitarpole_10012312,
        cue_Radio_11012312,
        cue_Ace_10012313,
        cue_Beach_10012314,
        cue_Dice_10012315,
        cue_StarsAndStripes_10012316,
        cue_Tornado_10012317,
        cue_Old_00000000,
        cue_next_1,
        cue_next_2,
        cue_next_3,
        cue_next_4,
        cue_next_5,
        /// <summary>
        /// Categories is indexed by an id's number, so the numbers must run from 0 to Max without
        /// gaps or repeats.
        /// </summary>
        Max,
    }
}
