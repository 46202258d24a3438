namespace Vantorra.Client.Shop;

/// <summary>
/// Remembers, over restarts, which store transactions the server has credited. A buy request names no transaction, so
/// sending one again would pay it again. When its answer was lost, the total spent that each login reports tells
/// whether it got through; for that to be clear, only one transaction at a time may be unanswered.
/// </summary>
public static class StoreCredits
{
    const string UnansweredKey = "StoreCredits.Unanswered";
    const string ExpectedKey = "StoreCredits.ExpectedSpending";
    const string CreditedKey = "StoreCredits.Credited.";

    static int centsSpent;
    static int unansweredCents;

    public static bool IsAwaitingAnswer => Preferences.Has(UnansweredKey);

    public static bool WasCredited(string transaction) => Preferences.Has(CreditedKey + transaction);

    public static void Forget(string transaction) => Preferences.Delete(CreditedKey + transaction);

    /// <summary>To be called before the request leaves.</summary>
    public static void Sending(string transaction, int cents)
    {
        unansweredCents = cents;
        Preferences.SetString(UnansweredKey, transaction);

        // Without an exchange rate the price is 0, which the server refuses: an unchanged total is then no proof.
        Preferences.SetString(ExpectedKey, cents > 0 ? Spending(centsSpent + cents) : "");
        Preferences.Save();
        StopListening();
        MessagePropegator2.ItemBought += Bought;
        MessagePropegator2.BuyItemFailed += Refused;
    }

    /// <summary>After a new login no answer to an earlier request can come any more.</summary>
    public static void LoggedIn(int totalCentsSpent)
    {
        centsSpent = totalCentsSpent;
        if (IsAwaitingAnswer)
        {
            Settle(wasCredited: Preferences.GetString(ExpectedKey) == Spending(totalCentsSpent));
        }
    }

    static string Spending(int cents) => $"{GameEnvironment.getUserProfileID()}:{cents}";

    static void Bought(long itemId)
    {
        centsSpent += unansweredCents;
        Settle(wasCredited: true);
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
    }

    static void StopListening()
    {
        MessagePropegator2.ItemBought -= Bought;
        MessagePropegator2.BuyItemFailed -= Refused;
    }
}
