/*
 * Pays out a pack bought for real money through the RealMoneyPayout coroutine, which is either
 * started here or stepped by the caller.
 */
using System.Collections;

namespace Vantorra.Client.Shop;

/// <summary>A pack that the app store can sell; its identifier is its store id.</summary>
public abstract class StorePack<T>(int id, int bundleId, string displayName, string resourcePath, string identifier,
    ProductPromotion? promotion, int order, string discount, string? discountLabel)
    : Pack<T>(id, bundleId, displayName, resourcePath, identifier, promotion, order, discount, discountLabel),
        IAPProduct_i where T : class
{
    public string iapIdentifier => identifier;

    /// <summary>
    /// Returns at once; the outcome reaches the caller only through successCallback.
    /// </summary>
    public void PayoutToUser(Action<bool>? successCallback, int priceInCents) =>
        CoroutineRunner.Start(PayoutToUserCoroutine(successCallback, priceInCents));

    /// <summary>
    /// IAPPurchaser yields on this before it decides whether to confirm the purchase to the store.
    /// </summary>
    public IEnumerator PayoutToUserCoroutine(Action<bool>? completed, int priceInCents) =>
        RealMoneyPayout.Run(this, priceInCents, m_vAmountFactor, completed);
}
