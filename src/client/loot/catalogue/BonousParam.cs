/*
 * Turns a player value into a percentage by taking the first range that covers it. IsInRange
 * answers only for the value that the rule names, and reports success only for a percentage above
 * 0.
 */
namespace Vantorra.Client.Loot;

/// <summary>A rule that raises a box's quantities by a percentage, depending on a named player value.</summary>
public struct BonousParam()
{
    internal const string InvalidRange = "Invalid Bonous Removing at ";

    public string param = "";
    public List<ParamRange> ranges = [];

    /// <summary>
    /// A default struct skips the initialisers, so the list can be null here and then counts as 0.
    /// </summary>
    public readonly int Count => ranges?.Count ?? 0;
    public readonly bool IsValid => !string.IsNullOrEmpty(param) && Count > 0;

    public void Validate() => (ranges ??= []).KeepOnly(range => range.IsValid, InvalidRange);

    public readonly double GetPrecentage(double value) => IsValid ? ranges.Find(range => range.Covers(value)).perc : 0;

    public readonly bool IsInRange(string param, double value, out double perc)
    {
        perc = param == this.param ? GetPrecentage(value) : 0;
        return perc > 0;
    }

    public bool AddParam(ParamRange param)
    {
        ranges ??= [];
        if (!param.IsValid || ranges.Exists(param.IsMatched))
        {
            return false;
        }

        ranges.Add(param);
        return true;
    }

    public void Set(BonousParam copy)
    {
        if (copy.IsValid)
        {
            // FindAll makes a new list, so ranges added to one rule later do not appear in the
            // other.
            this = copy with { ranges = copy.ranges.FindAll(range => range.IsValid) };
        }
    }

    public void Clear() => this = new BonousParam();
}
