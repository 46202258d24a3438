namespace Vantorra.Client.Shop;

/// <summary>
/// A box bought for chips or cash. The server only charges for it, so the box is owed from the moment the server
/// confirms. A request whose answer was lost is sent again, under the same id, at the next login: the server makes a
/// purchase only once, and answers again that it was made.
/// </summary>
public static class BoxCharges
{
    /// <summary>
    /// To be called before the request leaves. Answers the request to send, or none when the purchase cannot be kept
    /// until its answer.
    /// </summary>
    public static BuyRequest? Sending(LootBox.eLoot box, BuyRequest request)
    {
        var sent = request with { PurchaseId = LootUid.Next() };
        bool isKept = LootManager.Await(new LootDebts.Purchase
        {
            user = GameEnvironment.getUserProfileID(),
            id = sent.PurchaseId,
            box = box,
            bundle = sent.BundleId,
            price = sent.Price,
            currency = sent.Currency,
            costFactor = sent.CostFactor,
            amountFactor = sent.AmountFactor,
        });
        if (!isKept)
        {
            return null;
        }

        StopListening();
        MessagePropegator2.BuyItemFailed += Refused;
        return sent;
    }

    /// <summary>The answer to the request of this run: its screen hands the box over next.</summary>
    public static void Bought()
    {
        StopListening();
        LootManager.OweBoughtBox(isPromised: true);
    }

    /// <summary>After a new login no answer to an earlier request can come any more.</summary>
    public static void LoggedIn()
    {
        StopListening();
        if (LootManager.AwaitedPurchase is not { } purchase)
        {
            return;
        }

        // A screen of this run that still waits takes the answer itself, and hands the box over.
        if (!PendingPurchase.IsOnItsWay(purchase.id))
        {
            MessagePropegator2.ItemBought += BoughtEarlier;
        }

        MessagePropegator2.BuyItemFailed += Refused;
        GameEnvironment.getLoungeCommunicator().sendRequestBuyItem(purchase.bundle, purchase.price, purchase.currency,
            purchase.costFactor, purchase.amountFactor, purchase.id);
    }

    static void BoughtEarlier(long itemId)
    {
        StopListening();
        LootManager.OweBoughtBox(isPromised: false);
    }

    static void Refused(byte reason)
    {
        StopListening();
        LootManager.ForgetAwaitedPurchase();
    }

    static void StopListening()
    {
        MessagePropegator2.ItemBought -= BoughtEarlier;
        MessagePropegator2.BuyItemFailed -= Refused;
    }
}
