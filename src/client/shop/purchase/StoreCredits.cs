namespace Vantorra.Client.Shop;

/// <summary>
/// Remembers, over restarts, which store transactions the server has credited. A buy request names its transaction,
/// and the server carries out each only once; when its answer was lost, the next login sends it again under the same
/// name, and the server's answer tells exactly whether it got through. Only one transaction at a time is unanswered.
/// </summary>
public static class StoreCredits
{
    const string UnansweredKey = "StoreCredits.Unanswered";
    const string ExpectedKey = "StoreCredits.ExpectedSpending";
    const string RequestKey = "StoreCredits.Request";
    const string CreditedKey = "StoreCredits.Credited.";

    static int centsSpent;
    static long awaitedBundle;

    public static bool IsAwaitingAnswer => Preferences.Has(UnansweredKey);

    public static bool WasCredited(string transaction) => Preferences.Has(CreditedKey + transaction);

    public static void Forget(string transaction) => Preferences.Delete(CreditedKey + transaction);

    /// <summary>To be called before the request leaves.</summary>
    public static void Sending(string transaction, int cents)
    {
        Preferences.SetString(UnansweredKey, transaction);
        Preferences.Delete(RequestKey);

        // Without an exchange rate the price is 0, which the server refuses: an unchanged total is then no proof.
        Preferences.SetString(ExpectedKey, cents > 0 ? Spending(centsSpent + cents) : "");
        Preferences.Save();
        Listen(bundle: 0);
    }

    /// <summary>Names the unanswered transaction in its request, and keeps the request for the next login.</summary>
    public static BuyRequest Naming(BuyRequest request)
    {
        if (!IsAwaitingAnswer)
        {
            return request;
        }

        BuyRequest named = request with { PurchaseId = Preferences.GetString(UnansweredKey) };
        Preferences.SetString(RequestKey, string.Join('|', GameEnvironment.getUserProfileID(), named.BundleId,
            named.Price, named.Currency, Number(named.CostFactor), Number(named.AmountFactor), named.PurchaseId));
        Preferences.Save();
        awaitedBundle = named.BundleId;
        return named;
    }

    /// <summary>After a new login no answer to an earlier request can come any more: it is asked again.</summary>
    public static void LoggedIn(int totalCentsSpent)
    {
        centsSpent = totalCentsSpent;
        if (!IsAwaitingAnswer)
        {
            return;
        }

        if (KeptRequest() is not { } request)
        {
            // A request of an older version named no transaction; the total that the login reports must do.
            Settle(wasCredited: Preferences.GetString(ExpectedKey) == Spending(totalCentsSpent));
            return;
        }

        Listen(request.BundleId);
        GameEnvironment.getLoungeCommunicator().sendRequestBuyItem(request.BundleId, request.Price, request.Currency,
            request.CostFactor, request.AmountFactor, request.PurchaseId);
    }

    static string Number(float value) => value.ToString("R", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The request of the unanswered transaction, if this account sent it under its name.</summary>
    static BuyRequest? KeptRequest()
    {
        string[] parts = Preferences.GetString(RequestKey).Split('|', 7);
        var invariant = System.Globalization.CultureInfo.InvariantCulture;
        return parts.Length == 7 && parts[0] == $"{GameEnvironment.getUserProfileID()}"
            && int.TryParse(parts[1], invariant, out int bundle) && int.TryParse(parts[2], invariant, out int price)
            && short.TryParse(parts[3], invariant, out short currency)
            && float.TryParse(parts[4], invariant, out float costFactor)
            && float.TryParse(parts[5], invariant, out float amountFactor)
            ? new BuyRequest(bundle, price, currency, costFactor, amountFactor) { PurchaseId = parts[6] }
            : null;
    }

    static void Listen(long bundle)
    {
        StopListening();
        awaitedBundle = bundle;
        MessagePropegator2.ItemBought += Bought;
        MessagePropegator2.BuyItemFailed += Refused;
    }

    static string Spending(int cents) => $"{GameEnvironment.getUserProfileID()}:{cents}";

    static void Bought(long itemId)
    {
        // A box bought for chips may be answered in the same moment.
        if (awaitedBundle == 0 || itemId == awaitedBundle)
        {
            Settle(wasCredited: true);
        }
    }

    static void Refused(byte reason) => Settle(wasCredited: false);

    static void Settle(bool wasCredited)
    {
        StopListening();
        if (wasCredited)
        {
            Preferences.SetInt(CreditedKey + Preferences.GetString(UnansweredKey), 1);
        }

        Preferences.Delete(UnansweredKey);
        Preferences.Delete(ExpectedKey);
        Preferences.Delete(RequestKey);
    }

    static void StopListening()
    {
        MessagePropegator2.ItemBought -= Bought;
        MessagePropegator2.BuyItemFailed -= Refused;
    }
}
