namespace Vantorra.Platform;

/// <summary>The app store. It answers on the main thread, on a later frame.</summary>
public interface IStore
{
    /// <summary>Connects, and then reports again every purchase of these products that was never confirmed.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<StoreListing> listings);

    /// <summary>None for a product that was not registered, or that the store does not list.</summary>
    StoreProduct? Find(string id);

    void InitiatePurchase(StoreProduct product);

    /// <summary>Closes a purchase whose goods the player has received.</summary>
    void ConfirmPendingPurchase(StorePurchase purchase);

    void RestoreTransactions(Action<bool> finished);
}

/// <summary>What the game hears from the store.</summary>
public interface IStoreListener
{
    void OnInitialized(IStore store);

    void OnInitializeFailed(string reason);

    /// <summary>The player has paid. The purchase stays pending until it is confirmed.</summary>
    void ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(StoreProduct product, string reason);
}

public static partial class Services
{
    public static IStore Store { get; set; } = new LocalStore();
}
