using System.Collections;

namespace Vantorra.Client.Shop;

/// <summary>A product that may be sold for real money.</summary>
public interface IAPProduct_i
{
    string iapIdentifier { get; }

    bool videoProduct { get; }

    /// <summary>Starts <see cref="PayoutToUserCoroutine"/> on the persistent routine host.</summary>
    void PayoutToUser(Action<bool>? successCallback, int priceInCents);

    /// <summary>
    /// Asks the server to credit a purchase made in the store, and reports its answer. After false the purchase
    /// must stay pending in the store.
    /// </summary>
    IEnumerator PayoutToUserCoroutine(Action<bool>? completed, int priceInCents);
}
