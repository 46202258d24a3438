/*
 * Holds a list of weighted items. Validate lets each item check itself, drops those that are still
 * invalid and sorts the rest by falling weight. TotalWeight and AddItem both run it, so even
 * reading the total can shift indexes. Set and Copied copy item by item into a new list.
 */
using System.Runtime.InteropServices;

namespace Vantorra.Client.Loot;

/// <summary>A draw group, of which one item is drawn; also the drawn contents of a box.</summary>
public sealed class LootItems
{
    public List<LootItem> items = [];

    public int Count => items.Count;
    public bool IsValid => Count > 0;

    /// <summary>Validates the group first.</summary>
    public int TotalWeight
    {
        get
        {
            Validate(-1);
            return items.Sum(item => item.weight);
        }
    }

    public void Validate(int setId)
    {
        // Walks the list's own storage by reference, so that what an item's Validate changes stays
        // in the list; nothing may be added or removed meanwhile.
        foreach (ref LootItem item in CollectionsMarshal.AsSpan(items))
        {
            item.Validate(setId);
        }

        items.KeepOnly(item => item.IsValid, "Invalid LootItem Removing at ");
        SortWrtWeight();
    }

    public bool AddItem(LootItem addItem)
    {
        if (!addItem.IsValid || items.Exists(held => held.setId == addItem.setId && addItem.IsMatched(held)))
        {
            return false;
        }

        items.Add(addItem.Copied());
        Validate(-1);
        return true;
    }

    public void Set(LootItems? copy)
    {
        // A null or empty source leaves the present items as they are.
        if (copy is { IsValid: true })
        {
            items = copy.items.ConvertAll(item => item.Copied());
        }
    }

    public LootItems Copied()
    {
        var copy = new LootItems();
        copy.Set(this);
        return copy;
    }

    public void SortWrtWeight() => items.SortBy(item => item.weight, descending: true);

    public void SortWrtCategory(bool bDescending) => items.SortBy(item => item.cat, bDescending);

    public void SortWrtID(bool bDescending) => items.SortBy(item => item.id, bDescending);

    /// <summary>
    /// An index outside the list gives the default item, not an exception.
    /// </summary>
    public LootItem GetItemAtIndex(int index) => items.ElementAtOrDefault(index);

    public void Clear() => items.Clear();
}
