/*
 * Ties a box identity to a span of values that includes both ends. A default range spans 0 to 0
 * but covers nothing, as its box is invalid.
 */
namespace Vantorra.Client.Loot;

/// <summary>The box for a span of a player value.</summary>
public struct LootBoxParamRange
{
    public float min;
    public float max;
    public LootBoxIdentity lootBox;

    public readonly bool IsValid => lootBox.IsValid && min <= max;

    public readonly bool Covers(double value) => IsValid && min <= value && value <= max;

    public readonly bool IsMatched(LootBoxParamRange range) =>
        (min, max) == (range.min, range.max) && lootBox.IsMatched(range.lootBox);

    public void Set(LootBoxParamRange copy) => this = copy.IsValid ? copy : this;

    /// <summary>
    /// With min above max the range stays invalid until its limits are set too.
    /// </summary>
    public void Clear() => this = new LootBoxParamRange { min = float.MaxValue, max = -float.MaxValue };
}
