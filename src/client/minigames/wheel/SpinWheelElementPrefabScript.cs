namespace Vantorra.Client.Minigames;

/// <summary>The picture and the amount on one field of the wheel.</summary>
public sealed class SpinWheelElementPrefabScript : Component
{
    public Label m_cText = null!;
    public Image m_cImage = null!;
    public LootAtlas m_cAtlasItemIcons = LootAtlas.Items;
    public LootAtlas m_cAtlasLootboxIcons = LootAtlas.Boxes;

    public static string pointFormatNumber(int a_nNumber) => $"{a_nNumber:#,0}".Replace(',', '.');

    // A field's amount is grouped as every other amount on the screen is, in the player's language.
    static string FieldAmount(int a_nQuantity) => GameEnvironment.formatAmount(a_nQuantity);

    public void init(RewardScaleSize.eRewardType a_cRewardType, int a_nQuantity)
    {
        var size = LootConfiguration.Init().RewardScaleSizes.GetRewardScaleSize(a_cRewardType, a_nQuantity);
        m_cImage.Sprite = m_cAtlasItemIcons.GetSprite($"{a_cRewardType}{size}");
        m_cText.Text = m_cImage.Sprite is null ? "N/A" : FieldAmount(a_nQuantity);
    }

    public void init(LootBox? a_cLootBox, int a_nQuantity)
    {
        m_cImage.Sprite = a_cLootBox is null ? null : m_cAtlasLootboxIcons.GetSprite($"drLootBox{a_cLootBox.rarity}");
        m_cText.Text = a_cLootBox is null ? "N/A (lb)" : FieldAmount(a_nQuantity);
    }
}
