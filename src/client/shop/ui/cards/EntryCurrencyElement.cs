/*
 * Supplies PackElement with the amount and picture of an entry-currency pack, and passes on
 * promotion events so that the base can take the badge off.
 */
namespace Vantorra.Client.Shop;

/// <summary>The card of a pack of tickets or lucky coins.</summary>
public sealed class EntryCurrencyElement : PackElement<EntryCurrencyProduct>
{
    /// <summary>
    /// Hands over the product's own FactorStillToApply, where the other packs leave that factor at
    /// 1.
    /// </summary>
    protected override int AmountOf(EntryCurrencyProduct product) =>
        Promoted(product, product.amount, product.FactorStillToApply);

    protected override void Show(EntryCurrencyProduct product) => ShowPack(product, product.resource.image);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EntryCurrencyProduct.promotionChanged += OnPromotionChanged;
    }

    /// <summary>
    /// The event is static, so a card still subscribed would be kept in memory by it.
    /// </summary>
    protected override void OnDisabled() => EntryCurrencyProduct.promotionChanged -= OnPromotionChanged;
}
