/*
 * Holds one box definition, which callers fill through Set and the Add methods and which Validate
 * cleans in place. Validate numbers the draw groups, drops bad groups, ranges and prices, and
 * sorts the groups by weight. Two rules run through the code: a currency has at most one valid
 * price in each list, and skip prices are kept only while openDelaySec is above 0.
 */
namespace Vantorra.Client.Loot;

/// <summary>The definition of a box: its draw groups, its bonus rule, its wait and its prices.</summary>
public sealed partial class LootBox
{
    public bool bActive = true;
    public eLoot id;
    public eLootRarity rarity;
    public eLootSubType subType;
    public string name = "";
    public List<LootItems> items = [];
    public BonousParam bonous = new();
    public long openDelaySec;
    public List<SkipDelayCost> skipCost = [];
    public List<OpenCost> openCost = [];

    public LootBox()
    {
    }

    public LootBox(eLoot id, eLootSubType subType, eLootRarity rarity, string name, long openDelaySec) =>
        Set(id, subType, rarity, name, openDelaySec);

    /// <summary>
    /// Looks only at the id and at whether there are groups; HasValidItems is the check that goes
    /// into the groups.
    /// </summary>
    public bool IsValid => id.IsKnown() && items.Count > 0;
    public bool HasValidBonus => bonous.IsValid && bonous.ranges.TrueForAll(range => range.IsValid);

    public bool HasValidItems =>
        items.Count > 0 && items.TrueForAll(group => group.IsValid && group.items.TrueForAll(item => item.IsValid));

    /// <summary>How many items an opening gives. Validates the definition first.</summary>
    public int UnlockItems
    {
        get
        {
            Validate();
            // IsValid is asked again because Validate may have removed the last group: three
            // groups of which one is bad give 2, and none left gives 0.
            return IsValid ? items.Count : 0;
        }
    }

    /// <summary>A box's English name in the player's language.</summary>
    public static string Localize(string name) => VTLocalization.getLocalizedString($"LS_{name.Replace(" ", "")}", name);

    public void Set(eLoot id, eLootSubType subType, eLootRarity rarity, string name, long openDelaySec)
    {
        (this.id, this.subType, this.rarity, this.name, this.openDelaySec) = (id, subType, rarity, name, openDelaySec);
        bActive = true;
        // A usable bonus rule survives this call; otherwise its list is renewed, so that it is not
        // null.
        if (!bonous.IsValid)
        {
            bonous.ranges = [];
        }
    }

    public void Set(LootBox? copy)
    {
        // Copying a box onto itself must stop here, since the Clear below would empty the source
        // as well.
        if (copy is not { IsValid: true } || copy == this)
        {
            return;
        }

        Clear();
        Set(copy.id, copy.subType, copy.rarity, copy.name, copy.openDelaySec);
        items = copy.items.ConvertAll(group => group.Copied());
        // BonousParam.Set ignores an invalid rule, so it is the Clear above that keeps the old
        // rule from living on.
        bonous.Set(copy.bonous);
        // The delay read here is already the copy's, taken over by the Set above.
        skipCost = openDelaySec > 0 ? copy.skipCost.CopyCosts() : [];
        openCost = copy.openCost.CopyCosts();
    }

    public void Clear()
    {
        bonous.Clear();
        Set(eLoot.None, eLootSubType.None, eLootRarity.None, "", 0);
        // Must follow Set, which turns bActive on.
        bActive = false;
        (items, skipCost, openCost) = ([], [], []);
    }

    public void Validate()
    {
        if (!IsValid)
        {
            return;
        }

        // Positions are handed out from 1 before groups are removed and sorted: when the second of
        // three goes, the third has still been given 3.
        for (int i = items.Count - 1; i >= 0; i--)
        {
            items[i].Validate(i + 1);
        }

        items.KeepOnly(group => group.IsValid, "Invalid LootItems Removing at ");
        bonous.Validate();
        ValidateSkipCost();
        ValidateOpenCost();
        SortWrtWeight();
    }

    public void ValidateSkipCost() =>
        skipCost = openDelaySec > 0 ? Validated(skipCost, "Invalid SkipCost Removing at ") : [];

    public void ValidateOpenCost() => openCost = Validated(openCost, "Invalid OpenCost Removing at ");

    public void SortWrtWeight()
    {
        if (IsValid)
        {
            // Heaviest first; groups of equal weight keep their order.
            items.SortBy(group => group.TotalWeight, descending: true);
        }
    }

    /// <summary>
    /// The null-forgiving mark holds because AddIf stores the member only when the test has passed.
    /// The group itself is stored, not a copy.
    /// </summary>
    public bool AddItems(LootItems? lootItems) => AddIf(lootItems is { IsValid: true }, items, lootItems!);

    public bool CanAddSkipCost(SkipDelayCost cost) => cost.IsValid && !Prices(skipCost, cost);

    /// <summary>
    /// The price asked about is expected to be in the list already, so a single match is no
    /// duplicate.
    /// </summary>
    public bool HasDuplicateSkipCost(SkipDelayCost cost) => skipCost.Count(each => each.curr == cost.curr) > 1;

    public bool AddSkipCost(SkipDelayCost sc) => AddIf(openDelaySec > 0 && !Prices(skipCost, sc), skipCost, sc);

    public bool CanAddOpenCost(OpenCost cost) => cost.IsValid && !Prices(openCost, cost);

    public bool HasDuplicateOpenCost(OpenCost cost) => openCost.Count(each => each.curr == cost.curr) > 1;

    public bool AddOpenCost(OpenCost oc) => AddIf(!Prices(openCost, oc), openCost, oc);

    public bool HasDuplicateBonousRange(ParamRange range) => bonous.ranges?.Count(range.IsMatched) > 1;

    /// <summary>
    /// Only a valid price holds its currency, so one that CopyCosts has cleared does not block a
    /// new one. Currency is a boxed Enum, on which == would compare references, hence Equals.
    /// </summary>
    static bool Prices<T>(List<T> costs, T inCurrencyOf) where T : ILootCost<T> =>
        costs.Exists(cost => cost.IsValid && cost.Currency.Equals(inCurrencyOf.Currency));

    static bool AddIf<T>(bool isAllowed, List<T> list, T member)
    {
        if (isAllowed)
        {
            list.Add(member);
        }

        return isAllowed;
    }

    static List<T> Validated<T>(List<T> costs, string complaint) where T : ILootCost<T>
    {
        // Comes before the check, or a free price with amount 0 would be removed instead of being
        // given an amount.
        List<T> kept = costs.ConvertAll(cost => cost.Normalised());
        kept.KeepOnly(cost => cost.IsValid, complaint);
        // DistinctBy keeps the first price of each currency. As invalid ones are already gone,
        // amounts 0 and 5 in one paid currency leave the 5.
        return [.. kept.DistinctBy(cost => cost.Currency)];
    }
}
