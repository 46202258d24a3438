/*
 * Maps a player value to a box definition through ranges. Choose gets the value from LootManager,
 * GetLootBox finds the identity, and Find looks it up in the catalogue, loading that if need be.
 * Without a usable rule, a manager, a value or a covering range, the fallback is looked up
 * instead.
 */
namespace Vantorra.Client.Loot;

/// <summary>A rule that chooses a box by a named player value.</summary>
public struct LootBoxParam()
{
    public string param = "";
    public List<LootBoxParamRange> ranges = [];

    public readonly int Count => ranges?.Count ?? 0;
    public readonly bool IsValid => Count > 0 && !string.IsNullOrEmpty(param);

    public void Validate() => (ranges ??= []).KeepOnly(range => range.IsValid, BonousParam.InvalidRange);

    /// <summary>
    /// The first covering range wins: with 0 to 10 before 10 to 20, the value 10 takes the first.
    /// When none covers it, Find answers a default range, whose box is invalid.
    /// </summary>
    public readonly LootBoxIdentity GetLootBox(double value) =>
        IsValid ? ranges.Find(range => range.Covers(value)).lootBox : default;

    public readonly bool IsInRange(string param, double value, out LootBoxIdentity lootBox)
    {
        lootBox = param == this.param ? GetLootBox(value) : default;
        return lootBox.IsValid;
    }

    public bool AddParam(LootBoxParamRange param)
    {
        bool isNew = param.IsValid && !(ranges ??= []).Exists(param.IsMatched);
        if (isNew)
        {
            ranges.Add(param);
        }

        return isNew;
    }

    public void Set(LootBoxParam copy)
    {
        if (copy.IsValid)
        {
            this = copy with { ranges = copy.ranges.FindAll(range => range.IsValid) };
        }
    }

    /// <summary>
    /// Runs the initialisers, where default would leave the text and the list null.
    /// </summary>
    public void Clear() => this = new LootBoxParam();

    /// <summary>The definition that the rule names for the player, or else that of the fallback.</summary>
    internal readonly LootBox? Choose(LootBoxIdentity fallback) =>
        IsValid && LootManager.Instance is { } manager && manager.TryGetUserParam(param, out double value)
            ? Choose(value, fallback)
            : Find(fallback);

    /// <summary>
    /// The fallback serves only when no range gives a box; a chosen identity that the catalogue
    /// lacks gives null.
    /// </summary>
    internal readonly LootBox? Choose(double value, LootBoxIdentity fallback) =>
        Find(GetLootBox(value) is { IsValid: true } chosen ? chosen : fallback);

    static LootBox? Find(LootBoxIdentity box) => box.IsValid ? LootBoxCollection.Init().GetLootBox(box) : null;
}
