namespace Vantorra.Server.Shop;

/// <summary>Purchases. Each request gets exactly one answer, after the goods it brings.</summary>
internal sealed class ShopRequests(Lounge lounge)
{
    private const int LongestPurchaseId = 64;

    /// <summary>The purchases that named an id, so that one asked for again is carried out only once.</summary>
    // A receipt's key is what counts, so a damaged one still keeps its purchase from being paid twice.
    private readonly DocumentTable<Receipt> purchases =
        lounge.Database.Table<Receipt>("purchase", standIn: () => new Receipt(lounge.Now));

    public static void Register(Lounge lounge) => lounge.On(nC_REQUEST_BUY_ITEM, new ShopRequests(lounge).Buy);

    private static byte? Refusal(Account account, Product? product, Money price, float amountFactor)
    {
        if (product == null || account.Level < product.Level)
        {
            return nBUY_ITEM_FAILED_REASON_UNKNOWN_ITEM;
        }

        if (product.IsCue && account.Cues.IsSupersetOf(product.Goods.Cues))
        {
            return nBUY_ITEM_FAILED_REASON_ALREADY_HAS_ITEM;
        }

        if (!product.Prices.TryGetValue(price.Currency, out int listed))
        {
            return nBUY_ITEM_FAILED_REASON_WRONG_CURRENCY;
        }

        if (!product.Factors.Exists(factors => factors.Amount == amountFactor && Costs(listed, factors.Price, price)))
        {
            return nBUY_ITEM_FAILED_REASON_WRONG_COST;
        }

        return price.Currency == nCURRENCY_REAL || WalletService.CanPay(account, price)
            ? null
            : nBUY_ITEM_FAILED_REASON_NOT_ENOUGH_CURRENCY;
    }

    /// <summary>The store knows no discounts, and the game may lose a cent in turning its price into cents.</summary>
    private static bool Costs(int listed, float priceFactor, Money price) => price.Currency == nCURRENCY_REAL
        ? price.Amount == listed || price.Amount == listed - 1
        : price.Amount == (int)MathF.Round(listed * priceFactor);

    private void Buy(Player player, Reader fields)
    {
        long bundleId = fields.getNextLong();
        int amount = fields.getNextInt();
        var price = new Money(fields.getNextShort(), amount);

        // The price is already discounted, and for some products the factor that did it is not sent.
        fields.getNextFloat();
        float amountFactor = fields.getNextFloat();
        string purchaseId = fields.hasMoreData() ? fields.getNextString() : "";
        string key = $"{player.UserId}/{purchaseId[..Math.Min(purchaseId.Length, LongestPurchaseId)]}";

        // The game asks again when it lost the answer: it is owed the goods, which it hands over itself.
        if (purchaseId.Length > 0 && purchases.Peek(key) != null)
        {
            player.Send(new Message(nS_ITEM_BOUGHT).Long(bundleId));
            return;
        }

        Account account = player.Account;
        Product? product = lounge.Content.Catalogue.Find(bundleId);
        if (Refusal(account, product, price, amountFactor) is { } reason)
        {
            player.Send(new Message(nS_BUY_ITEM_FAILED).Byte(reason));
            return;
        }

        // The game treats every reason alike: it takes down the spinner and tells of a failed purchase.
        lounge.Gate.OnFault(() => player.Send(new Message(nS_BUY_ITEM_FAILED).Byte(nBUY_ITEM_FAILED_REASON_UNKNOWN_ITEM)));
        if (price.Currency == nCURRENCY_REAL)
        {
            account.CentsSpent = Amounts.Add(account.CentsSpent, product!.Prices[nCURRENCY_REAL]);
        }
        else
        {
            WalletService.Change(player, -price);
        }

        WalletService.Grant(player, product!.Goods.Scaled(amountFactor));
        if (product.Goods.Box != 0)
        {
            LootLedger.OweBox(lounge, account, OwedLoot.Purchase, product.Goods.Box);
        }
        if (purchaseId.Length > 0)
        {
            purchases.Add(key, new Receipt(lounge.Now));
        }

        player.Send(new Message(nS_ITEM_BOUGHT).Long(bundleId));
    }

    private sealed record Receipt(DateTimeOffset Bought);
}
