/*
 * Shows at most one of three badges: each node is active only when its own tag is asked for, so
 * NONE hides all three.
 */
namespace Vantorra.Client.Hub;

/// <summary>The badge on a shop item.</summary>
public sealed class StoreTags : Component
{
    public Node hotItem = null!;
    public Node bestSeller = null!;
    public Node newItem = null!;

    public enum storeTag
    {
        HOT,
        BEST,
        NEW,
        NONE,
    }

    public void showStoreTag(storeTag a_cTag)
    {
        // A value outside the enum, such as 7, leaves the current badge in place.
        if (!Enum.IsDefined(a_cTag))
        {
            return;
        }

        hotItem.SetActive(a_cTag == storeTag.HOT);
        bestSeller.SetActive(a_cTag == storeTag.BEST);
        newItem.SetActive(a_cTag == storeTag.NEW);
    }
}
