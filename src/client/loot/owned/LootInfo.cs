/*
 * Holds the identity, terms and tag of a box in a form that can be saved, copied and compared.
 * Building from a definition and copying a record both pass through SetTerms, so the same limits
 * hold either way. The queue and LootBoxOwned look a record up by its uid alone, while IsMatched
 * asks for more.
 */
using System.Text.Json.Serialization;

namespace Vantorra.Client.Loot;

/// <summary>
/// What an owned box is: its own copy of the definition's head. The short field names are the file's keys.
/// </summary>
public sealed class LootInfo
{
    [JsonInclude] string uid = "";
    [JsonInclude] LootBox.eLoot id;
    [JsonInclude] LootBox.eLootSubType st;
    [JsonInclude] LootBox.eLootRarity r;
    [JsonInclude] string nm = "";
    [JsonInclude] long dl;
    [JsonInclude] List<SkipDelayCost> sc = [];
    [JsonInclude] List<OpenCost> oc = [];
    [JsonInclude] string tag = "";

    public LootInfo()
    {
    }

    public LootInfo(string uid) => this.uid = uid;

    public LootInfo(string uid, LootBox lootBox) : this(uid)
    {
        (id, st, r, nm) = (lootBox.id, lootBox.subType, lootBox.rarity, lootBox.name);
        // The tag is not part of the definition, and stays empty until SetTag is called.
        SetTerms(lootBox.openDelaySec, lootBox.skipCost, lootBox.openCost);
    }

    public string UID => uid;
    public LootBox.eLoot ID => id;
    public LootBox.eLootSubType SubType => st;
    public LootBox.eLootRarity Rarity => r;
    public string Name => nm;
    public long OpenDelaySec => dl;
    public List<SkipDelayCost> SkipCost => sc;
    public List<OpenCost> OpenCost => oc;
    public string Tag => tag;
    public bool IsValid => uid.Length > 0 && id.IsKnown();

    public void Copy(LootInfo lootInfo)
    {
        (uid, id, st, r, nm, tag) = (lootInfo.uid, lootInfo.id, lootInfo.st, lootInfo.r, lootInfo.nm, lootInfo.tag);
        SetTerms(lootInfo.dl, lootInfo.sc, lootInfo.oc);
    }

    /// <summary>
    /// The opening queue keeps such a copy, so a later SetTag or Clear on the box's own record does
    /// not reach the queued one.
    /// </summary>
    public LootInfo Copied()
    {
        var copy = new LootInfo();
        copy.Copy(this);
        return copy;
    }

    public void SetTag(string? TAG) => tag = TAG ?? "";

    /// <summary>
    /// Rarity, name, tag and terms are not compared, and an invalid record does not match even
    /// itself.
    /// </summary>
    public bool IsMatched(LootInfo? lootInfo) =>
        IsValid && lootInfo is { IsValid: true } && (uid, id, st) == (lootInfo.uid, lootInfo.id, lootInfo.st);

    /// <summary>
    /// Empties this same object, so whoever else holds it sees it empty too.
    /// </summary>
    public void Clear() => Copy(new LootInfo());

    /// <summary>
    /// A negative delay, such as -5, is stored as 0.
    /// </summary>
    void SetTerms(long delay, List<SkipDelayCost> skipCosts, List<OpenCost> openCosts) =>
        (dl, sc, oc) = (Math.Max(0, delay), skipCosts.CopyCosts(), openCosts.CopyCosts());
}
