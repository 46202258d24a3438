/*
 * Gives a percentage to a span of values, both ends included: with min 10, max 20 and perc 5, 20
 * is covered and 20.5 is not.
 */
namespace Vantorra.Client.Loot;

/// <summary>The bonus, in percent, for a span of a player value.</summary>
public struct ParamRange
{
    public float min;
    public float max;
    public float perc;

    public readonly bool IsValid => perc > 0 && min <= max;

    public readonly bool Covers(double value) => IsValid && min <= value && value <= max;

    public readonly bool IsMatched(ParamRange range) => (min, max, perc) == (range.min, range.max, range.perc);

    public void Set(ParamRange copy) => this = copy.IsValid ? copy : this;

    /// <summary>
    /// With min above max, the cleared range covers no value.
    /// </summary>
    public void Clear() => this = new ParamRange { min = float.MaxValue, max = -float.MaxValue };
}
