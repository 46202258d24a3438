/*
 * Names the kind that a product's getType reports to its callers.
 */
namespace Vantorra.Client.Shop;

/// <summary>The kinds of product.</summary>
public enum PRODUCTS
{
    TICKETS,
    CHIPS,
    NOTES,
    CUES,
    COMPOSITE,
    CONSUMABLE,
    FEATURED,
    OFFERS,
    LUCKYCOIN,
    NINEBALLTOKEN,
}
