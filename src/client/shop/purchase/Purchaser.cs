/*
 * Checks the wallet, unwraps composite and featured products, and hands each kind to the code that
 * requests it. Both PurchaseItem overloads meet in PayoutAndDeductFromWallet, and PayoutProduct
 * then picks the route. Each route gets a completion that does the follow-up and reports the
 * spending on success, and passes the outcome to the caller either way. The wallet is only read
 * here.
 */
namespace Vantorra.Client.Shop;

/// <summary>Sends each kind of product on its way to the server, which alone changes the balances.</summary>
public sealed class Purchaser : Purchaser_i
{
    readonly PendingPurchase chipPackPurchase = new();

    public void PurchaseItem(Product_i product, SoftProduct_i softProduct, Action<bool>? callback = null) =>
        PayoutAndDeductFromWallet(product, CurrencyType.SoftCurrency, softProduct.softCurrencyPrice, callback);

    public void PurchaseItem(Product_i product, HardProduct_i hardProduct, Action<bool>? callback = null) =>
        PayoutAndDeductFromWallet(product, CurrencyType.HardCurrency, hardProduct.hardCurrencyPrice, callback);

    static bool HasCurrency(CurrencyType currency, int amount) =>
        GameEnvironment.getWallet().hasCurrency(currency, amount);

    static void ReportSink(Product_i product, bool inCash, int amount)
    {
        // Takes the cash price only for a cash purchase of a product that has one; otherwise the
        // chip price, or 0 when there is none.
        int price = inCash && product is HardProduct_i hard
            ? hard.hardCurrencyPrice
            : (product as SoftProduct_i)?.softCurrencyPrice ?? 0;
        if (GameEnvironment.getGameOfWhalesManager() is null)
        {
            return;
        }

        GameOfWhalesManager.consume(inCash ? "cash" : "coins", price, product.displayName, amount, "shop");
    }

    void PayoutAndDeductFromWallet(Product_i product, CurrencyType currency, int amount, Action<bool>? callback)
    {
        if (!HasCurrency(currency, amount))
        {
            Log.Warning($"Not enough currency to buy: {product} for {amount} {currency}");
            return;
        }

        bool inCash = currency == CurrencyType.HardCurrency;
        // The check above covered the price of the whole, and the parts are not checked one by
        // one.
        if (product is CompositeProduct { products: var parts })
        {
            PayoutInTurn(parts, inCash, allBought: true, callback);
        }
        else
        {
            // For a featured product the inner product is requested, so follow-up and report
            // concern that one.
            PayoutProduct((product as FeaturedProduct)?.product ?? product, inCash, callback);
        }
    }

    /// <summary>One after another, since the server's replies do not say which request they answer.</summary>
    void PayoutInTurn(Product_i[] parts, bool inCash, bool allBought, Action<bool>? callback)
    {
        // Each part starts from the completion of the one before. If the second of three is
        // refused, the third is still requested, and the callback gets false. An empty list
        // answers with allBought as it stands, which is true at the start.
        if (parts is [var first, .. var rest])
        {
            PayoutProduct(first, inCash, bought => PayoutInTurn(rest, inCash, allBought && bought, callback));
        }
        else
        {
            callback?.Invoke(allBought);
        }
    }

    void PayoutProduct(Product_i product, bool inCash, Action<bool>? callback)
    {
        Inventory inventory = GameEnvironment.getInventory();
        // A new kind of product needs its own case here, as without one no request leaves and no
        // completion runs.
        switch (product)
        {
            case CueProduct cue:
                inventory.addCue(cue, Completion(1), inCash);
                break;
            case ConsumableProduct consumable:
                inventory.addConsumable(consumable, Completion(consumable.amount), inCash);
                break;
            case TicketProduct tickets:
                inventory.addTicket(tickets, Completion(tickets.amount), inCash);
                break;
            case SoftCurrencyPack chips:
                // Paid in notes whatever inCash says, since a chip pack has only a cash price.
                chipPackPurchase.Begin(
                    BuyRequest.In(Currencies_i.nCURRENCY_NOTES, chips, chips.hardCurrencyPrice, chips.m_vAmountFactor),
                    Completion(chips.softCurrencyGiven));
                break;
            case EntryCurrencyProduct { productType: PRODUCTS.LUCKYCOIN } coins:
                coins.addLuckyCoins(Completion(coins.amount));
                break;
            case EntryCurrencyProduct { productType: PRODUCTS.TICKETS } tickets:
                inventory.addTicket(tickets, Completion(tickets.amount));
                break;
            case LuckyCoinProduct coins:
                // The entry product with the same bundleId makes the request, while the completion
                // still follows up on the LuckyCoinProduct.
                GameEnvironment.getProductProvider().getEntryListProducts()
                    .Find(entry => entry.bundleId == coins.bundleId)?.addLuckyCoins(Completion(coins.amount));
                break;
            case OfferProduct offer:
                offer.processPurchase(Completion(1), inCash);
                break;
        }

        // The amount serves only the report; product, inCash and callback are captured from the
        // enclosing call.
        Action<bool> Completion(int amount) => bought =>
        {
            if (bought)
            {
                product.OnProductPurchased();
                ReportSink(product, inCash, amount);
                // Cleared only after a successful purchase, so a refused one keeps its promotion
                // for another try.
                if (product is SoftCurrencyPack { promotion.redeemable: true })
                {
                    product.promotion = null;
                }
            }

            // Also called with false after a refusal, which is how PayoutInTurn moves on to the
            // next part.
            callback?.Invoke(bought);
        };
    }
}
