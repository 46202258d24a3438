namespace Vantorra.Client.Loot;

/// <summary>Holds the model of the box that is being opened.</summary>
public sealed class LootBox3D : Component
{
    public Node root = null!;

    Timeline? animator;
    Node? lootBox;

    public LootInfo? lootInfo { get; private set; }

    /// <param name="length">The seconds that the model's animation lasts.</param>
    public void Setup(LootInfo? info, out float length)
    {
        length = 1;
        if (info is not { IsValid: true })
        {
            return;
        }

        lootInfo = info;
        lootBox = Assets.Template($"LootSystem/Prefabs/LootBox{info.Rarity}")?.Instantiate(root).Named("LootBox");
        animator = lootBox?.GetBelow<Timeline>();
        length = animator?.PlayingLength ?? length;
    }

    public void Exit()
    {
        (lootInfo, lootBox, animator) = (null, null, null);
        Node.SetActive(false);
        Node.Destroy();
    }
}
