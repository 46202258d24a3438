namespace Vantorra.Client.Loot;

// TODO: everything but what analytics reads.
public sealed class LootItems
{
    public List<LootItem> items = [];

    public bool IsValid => items.Count > 0;
}
