/*
 * Holds one generator's settings as a value: plain assignment copies the fields but shares the
 * lootTypes list, while Set copies the list too. Validate leaves an entry that fails IsValid
 * untouched.
 */
namespace Vantorra.Client.Loot;

/// <summary>The settings of one generator that hands out boxes at a fixed period.</summary>
public struct TimelyLootBoxInfo
{
    public eTimelyLootType id;
    public string name;
    public int slots;

    /// <summary>The seconds between two hand-outs.</summary>
    public int duration;

    public List<LootTypeInfo> lootTypes;
    public bool bActive;

    public enum eTimelyLootType
    {
        None,
        Daily,
        Monthly,
        Store,
        Max,
    }

    public readonly bool HasKnownId => id is > eTimelyLootType.None and < eTimelyLootType.Max;
    public readonly bool IsValid => HasKnownId && slots > 0 && duration > 0 && lootTypes is { Count: > 0 };

    /// <summary>
    /// Each type must match exactly one entry of the list, so two entries that match each other
    /// make this false. An empty list passes, null does not.
    /// </summary>
    public readonly bool HasValidItems =>
        lootTypes is { } types && types.TrueForAll(type => type.IsValid && types.Count(type.IsMatched) == 1);

    public void Validate()
    {
        if (!IsValid)
        {
            return;
        }

        lootTypes.KeepOnly(type => type.IsValid, "Invalid LootInfo Removing at ");
        // Slots follow the types that are left: 5 slots and four types, one of them invalid, end
        // as 3 slots.
        slots = lootTypes.Count;
    }

    public void Set(TimelyLootBoxInfo info) => this = info with { lootTypes = [.. info.lootTypes ?? []] };

    public void Clear() => this = new TimelyLootBoxInfo { name = "", lootTypes = [] };
}
