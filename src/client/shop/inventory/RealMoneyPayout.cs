using System.Collections;

namespace Vantorra.Client.Shop;

/// <summary>Has the server credit what was paid for in the store.</summary>
static class RealMoneyPayout
{
    /// <summary>
    /// An answer to a request that names no transaction cannot come after a new login, so its loss counts as a
    /// refusal: the store keeps the purchase, and it is paid out later. One that names its transaction waits for the
    /// answer that the next login asks for, however long that takes, as a chips purchase does.
    /// </summary>
    const float AnswerTimeoutSeconds = 30;

    // Replies cannot be told apart, so purchases left over from an earlier run go one by one.
    static readonly PendingPurchase Current = new();

    // The store answers when the player has paid, which may be long after the press; the purchase pays what its card
    // and its offer showed at the press, a bonus that ends meanwhile included.
    static readonly Dictionary<string, ProductPromotion?> RunningAtPress = [];

    /// <summary>The player asks the store for the product now.</summary>
    public static void Pressed(IAPProduct_i product) =>
        RunningAtPress[product.iapIdentifier] = product is Product_i sold ? BuyRequest.BonusShownNow(sold) : null;

    /// <summary>The store will not sell the product after the last press.</summary>
    public static void Dropped(string storeId) => RunningAtPress.Remove(storeId);

    public static IEnumerator Run<TProduct>(TProduct product, int priceInCents, float ownAmountFactor,
        Action<bool>? completed) where TProduct : Product_i, IAPProduct_i
    {
        // A purchase left over from an earlier run, or made elsewhere, gets the terms that run when it is paid.
        bool isPressed = RunningAtPress.Remove(product.iapIdentifier, out ProductPromotion? runningAtPress);
        while (Current.IsWaiting)
        {
            yield return null;
        }

        bool answered = false;
        BuyRequest request = StoreCredits.Naming(
            BuyRequest.In(Currencies_i.nCURRENCY_REAL, product, priceInCents, ownAmountFactor,
                isPressed ? runningAtPress : BuyRequest.BonusShownNow(product)));
        Current.Begin(request, bought =>
        {
            answered = true;
            completed?.Invoke(bought);
        });
        FacebookAnalytics.logPurchase(priceInCents, "USD", product.iapIdentifier);

        float deadline = request.PurchaseId is "" ? Clock.RealTime + AnswerTimeoutSeconds : float.PositiveInfinity;
        yield return Wait.Until(() => answered || Clock.RealTime >= deadline);
        if (!answered)
        {
            Current.Fail();
        }
    }
}
