/*
 * Draws name, duration, promotion and amount when a product is bound. Afterwards an inventory
 * change redraws the amount alone, and only while the card is enabled. The flag _isInventoryItem
 * chooses between the number the player owns and the number the product contains.
 */
namespace Vantorra.Client.Shop;

/// <summary>The card of a consumable, as it is sold or as the player holds it.</summary>
public sealed class ConsumableElement : ProductElement<ConsumableProduct>
{
    public Label _nameText = null!;
    public Label _timerText = null!;
    public Image _timerImage = null!;
    public PromotionElement? _promotionElement;
    public Label? _amountText;
    public bool _isInventoryItem;

    protected override void Show(ConsumableProduct product)
    {
        _nameText.Text = product.LocalizedName();
        _timerText.Text = $"{product.resource.durationInMinutes}";
        _timerText.Enabled = _timerImage.Enabled = !product.resource.nonTimerBased;
        _promotionElement?.AssignPromotion(product.promotion);
        // ShowAmount reads m_cProduct and not the argument, so the product must be bound before
        // Show runs.
        ShowAmount();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        GameEnvironment.getInventory()?.inventoryUpdated += ShowAmount;
    }

    /// <summary>
    /// Pairs with OnEnabled; without it each new enabling would add one more handler.
    /// </summary>
    protected override void OnDisabled() => GameEnvironment.getInventory()?.inventoryUpdated -= ShowAmount;

    void ShowAmount()
    {
        int? amount = _isInventoryItem ? Inventory.getAmountOwned(m_cProduct) : m_cProduct?.amount;
        _amountText?.Text = $"x{amount}";
    }
}
