/*
 * Ties a venue to a box, chosen by param with defaultLootBox handed to it. An entry needs a known
 * venue and at least one valid source of a box.
 */
namespace Vantorra.Client.Loot;

/// <summary>The box that a venue gives when the player unlocks it.</summary>
public sealed class LootLocation
{
    public LocationTracker.Location name = LocationTracker.Location.Unknown;
    public LootBoxIdentity defaultLootBox;
    public LootBoxParam param = new();

    public bool IsValid => name != LocationTracker.Location.Unknown && (defaultLootBox.IsValid || param.IsValid);

    public void Validate()
    {
        if (!IsValid)
        {
            Clear();
        }
    }

    public void Clear() =>
        (name, defaultLootBox, param) = (LocationTracker.Location.Unknown, default, new LootBoxParam());

    /// <summary>
    /// Does not check IsValid; LootConfiguration does so before it calls this.
    /// </summary>
    public LootBox? GetLootBox() => param.Choose(defaultLootBox);
}
