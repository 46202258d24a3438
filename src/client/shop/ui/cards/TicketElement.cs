/*
 * Draws a ticket pack's card with its promoted amount and, while enabled, listens for promotion
 * changes.
 */
namespace Vantorra.Client.Shop;

/// <summary>The card of a ticket pack.</summary>
public sealed class TicketElement : PackElement<TicketProduct>
{
    protected override int AmountOf(TicketProduct product) =>
        Promoted(product, product.amount, product.FactorStillToApply);

    protected override void Show(TicketProduct product) => ShowPack(product, product.resource.image);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The event belongs to the type, not to one product, so OnDisabled must take the handler
        // off again.
        TicketProduct.promotionChanged += OnPromotionChanged;
    }

    protected override void OnDisabled() => TicketProduct.promotionChanged -= OnPromotionChanged;
}
