using System.Collections;

namespace Vantorra.Client.Shop;

/// <summary>Has the server credit what was paid for in the store.</summary>
static class RealMoneyPayout
{
    /// <summary>A lost answer counts as a refusal: the store keeps the purchase, and it is paid out later.</summary>
    const float AnswerTimeoutSeconds = 30;

    // Replies cannot be told apart, so purchases left over from an earlier run go one by one.
    static readonly PendingPurchase Current = new();

    public static IEnumerator Run<TProduct>(TProduct product, int priceInCents, float ownAmountFactor,
        Action<bool>? completed) where TProduct : Product_i, IAPProduct_i
    {
        while (Current.IsWaiting)
        {
            yield return null;
        }

        bool answered = false;
        Current.Begin(StoreCredits.Naming(
            BuyRequest.In(Currencies_i.nCURRENCY_REAL, product, priceInCents, ownAmountFactor)), bought =>
        {
            answered = true;
            completed?.Invoke(bought);
        });
        FacebookAnalytics.logPurchase(priceInCents, "USD", product.iapIdentifier);

        float deadline = Clock.RealTime + AnswerTimeoutSeconds;
        yield return Wait.Until(() => answered || Clock.RealTime >= deadline);
        if (!answered)
        {
            Current.Fail();
        }
    }
}
