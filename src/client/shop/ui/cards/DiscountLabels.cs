/*
 * Matches labels by exact spelling and case, so "Hot", an unknown label and null all give NONE.
 */
namespace Vantorra.Client.Shop;

/// <summary>The product file's labels.</summary>
static class DiscountLabels
{
    public static StoreTags.storeTag TagOf(string? label) => label switch
    {
        "HOT" => StoreTags.storeTag.HOT,
        "Popular" or "Best" => StoreTags.storeTag.BEST,
        "New" => StoreTags.storeTag.NEW,
        _ => StoreTags.storeTag.NONE,
    };
}
