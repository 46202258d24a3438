/*
 * Holds two whole-number limits, valid while max is not below min.
 */
namespace Vantorra.Client.Loot;

/// <summary>A range of whole numbers, both ends included.</summary>
public struct RangeLong(long min, long max)
{
    /// <summary>
    /// The ends are inverted because the default value, 0 to 0, would be a valid range that holds
    /// 0.
    /// </summary>
    public static readonly RangeLong Cleared = new(long.MaxValue, long.MinValue);

    public long min = min;
    public long max = max;

    public readonly bool IsValid => max >= min;

    public readonly bool IsMatched(RangeLong range) => min == range.min && max == range.max;

    public readonly bool IsInRange(long value) => min <= value && value <= max;

    /// <summary>
    /// Math.Clamp throws when min exceeds max, so an invalid range returns the value unchanged.
    /// </summary>
    public readonly double Clamp(double value) => IsValid ? Math.Clamp(value, min, max) : value;

    public void Set(RangeLong copy) => this = copy.IsValid ? copy : this;

    public void Clear() => this = Cleared;
}
