/*
 * Puts promotion terms on catalogue products and later restores their listed values. updateProduct
 * finds products by identifier and applies the terms. updateItems goes by the product's type and
 * reads its row again from the retained JSON, so no factor has to be divided back out and no
 * rounding error builds up.
 */
namespace Vantorra.Client.Shop;

public sealed partial class ProductProvider
{
    public void updateProduct(string identifier, float amountFactor, float priceFactor, DateTime startDate,
        DateTime endDate, int quantityBonus, bool isOnDiscount, bool redeemable)
    {
        var terms = new PromotionTerms(
            amountFactor, priceFactor, startDate, endDate, quantityBonus, isOnDiscount, redeemable);

        // A lucky-coin row is two products, and both are promoted; otherwise only the first match is.
        m_cLuckyCoinProduct.FindAll(pack => pack.identifier == identifier).ForEach(terms.ApplyTo);
        // The chain stops at the first list with a match. Plain ticket rows sit in both the entry
        // and the consumable list, so for them the entry product takes the terms.
        _ = ApplyToFirst(m_cEntryCurrencyProduct, terms.ApplyTo)
            || ApplyToFirst(m_cConsumableProduct, terms.ApplyTo)
            || ApplyToFirst(m_cCueList, terms.ApplyTo)
            || ApplyToFirst(m_cHardCurrencyPackList, terms.ApplyTo)
            || ApplyToFirst(m_cSoftCurrencyPackList, terms.ApplyTo);

        bool ApplyToFirst<T>(List<T> products, Action<T> apply) where T : Product_i
        {
            if (products.Find(product => product.identifier == identifier) is not { } match)
            {
                return false;
            }

            apply(match);
            return true;
        }
    }

    public void updateItems(ProductPromotion? promotion)
    {
        // A null promotion, a type not listed here or a product without a row matches no case and
        // changes nothing.
        switch (promotion?.product)
        {
            case EntryCurrencyProduct entry when RowOf("ticket", entry) is { } row:
                entry.amountChanged(row.Int("value"));
                // Cleared together with the amount, since the listed value has no factor in it.
                entry.IsFactorInAmount = false;
                entry.softCurrencyPrice = row.Price("softPrice");
                break;
            case (TicketProduct or LuckyCoinProduct) and var pack when RowOf("ticket", pack) is { } row:
                pack.amountChanged(row.Int("value"));
                (pack as TicketProduct)?.IsFactorInAmount = false;
                pack.priceChanged(row.Price("softPrice"), Prices.None);
                break;
            case SoftCurrencyPack chips when RowOf("chips", chips) is { } row:
                chips.priceChanged(Prices.None, row.ChipPackPrice);
                break;
            case HardCurrencyPack cash when RowOf("cash", cash) is { } row:
                cash.amountChanged(row.Int("given"));
                break;
            case CueProduct cue when RowOf("cues", cue) is { } row:
                cue.priceChanged(row.Int("softPrice"), row.Price("hardPrice"));
                break;
        }
    }

    /// <summary>
    /// The cast to a nullable row makes a miss come out as null, on which the patterns in
    /// updateItems rely.
    /// </summary>
    ProductRow? RowOf(string section, Product_i product) =>
        Section(section).Where(row => row.HasId(product.id)).Cast<ProductRow?>().FirstOrDefault();
}
