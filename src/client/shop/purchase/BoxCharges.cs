namespace Vantorra.Client.Shop;

/// <summary>
/// Remembers, over restarts, a box whose purchase for chips or cash the server has not answered. The server only
/// charges for a box, and a request cannot be asked about again, so the balance that follows the next login decides:
/// the box is granted if exactly its price is gone.
/// </summary>
public static class BoxCharges
{
    static string BoxKey => Key("Box");
    static string CurrencyKey => Key("Currency");
    static string BalanceKey => Key("BalanceIfCharged");

    /// <summary>To be called before the request leaves.</summary>
    public static void Sending(LootBox.eLoot box, BuyRequest request)
    {
        // An unchanged balance would prove nothing.
        if (request.Price <= 0)
        {
            return;
        }

        Preferences.SetInt(BoxKey, (int)box);
        Preferences.SetInt(CurrencyKey, request.Currency);
        Preferences.SetInt(BalanceKey, GameEnvironment.getWallet().getBalance(request.Currency) - request.Price);
        Preferences.Save();
        StopListening();
        MessagePropegator2.ItemBought += Bought;
        MessagePropegator2.BuyItemFailed += Refused;
    }

    /// <summary>After a new login no answer to an earlier request can come any more.</summary>
    public static void LoggedIn()
    {
        StopListening();
        if (Preferences.Has(BoxKey))
        {
            MessagePropegator2.Wallet += BalancesArrived;
        }
    }

    static string Key(string name) => $"BoxCharges.{GameEnvironment.getUserProfileID()}.{name}";

    static void Bought(long itemId) => Forget();

    static void Refused(byte reason) => Forget();

    static void BalancesArrived(short[] currencies, int[] balances)
    {
        var box = (LootBox.eLoot)Preferences.GetInt(BoxKey);
        bool wasCharged = currencies.Zip(balances)
            .Contains(((short)Preferences.GetInt(CurrencyKey), Preferences.GetInt(BalanceKey)));
        Forget();
        if (wasCharged)
        {
            LootManager.GrantOrKeep(LootBoxCollection.Init().GetLootBox(box), LootManager.STORE_LOOT_BOX_TAG);
        }
    }

    static void Forget()
    {
        StopListening();
        Array.ForEach([BoxKey, CurrencyKey, BalanceKey], Preferences.Delete);
        Preferences.Save();
    }

    static void StopListening()
    {
        MessagePropegator2.ItemBought -= Bought;
        MessagePropegator2.BuyItemFailed -= Refused;
        MessagePropegator2.Wallet -= BalancesArrived;
    }
}
