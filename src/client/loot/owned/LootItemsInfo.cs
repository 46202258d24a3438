using System.Text.Json.Serialization;

namespace Vantorra.Client.Loot;

/// <summary>What an owned box holds.</summary>
public sealed class LootItemsInfo()
{
    [JsonInclude] LootItems itc = new();

    public LootItemsInfo(List<LootItem> lootItems) : this()
    {
        // Numbering them keeps equal items of different draw groups apart.
        foreach (LootItem item in lootItems)
        {
            itc.AddItem(item.Copied() with { setId = itc.Count + 1 });
        }
    }

    public LootItems Items => itc;
    public int Count => itc.Count;
    public bool IsValid => itc.IsValid;

    public LootItem GetItemAtIndex(int index) => itc.GetItemAtIndex(index);

    /// <summary>Cues first, then tickets, then currencies.</summary>
    public void SortWrtCategory()
    {
        itc.SortWrtID(bDescending: true);
        if (LootManager.IsLoggingEnabled)
        {
            itc.items.ForEach(item => Log.Info($"#@# sorted item {item.name}"));
        }
    }

    public void Clear() => itc = new LootItems();
}
