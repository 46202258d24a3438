namespace Vantorra.Client.Loot;

// TODO: everything but what analytics reads.
public sealed class LootBoxOwned
{
    public LootInfo Info { get; } = new();
    public bool IsValid => Info.IsValid;
}
