using System.Text.Json;

namespace Vantorra.Platform;

/// <summary>
/// A store that charges nothing. Its prices are the product file's, and its ledger is in the data folder.
/// </summary>
public sealed class LocalStore : IStore
{
    const string Currency = "USD";

    IStoreListener? listener;
    IReadOnlyList<StoreListing> listings = [];
    Dictionary<string, int> centsById = [];
    Ledger ledger = new();
    TestPurchaseView? dialog;

    /// <summary>When false, the store fails to initialise.</summary>
    public bool IsReachable { get; set; } = true;

    static string LedgerPath => DataFolder.PathOf("store.json");

    public void Initialize(IStoreListener listener, IReadOnlyList<StoreListing> listings) => MainThread.Post(() =>
    {
        if (!IsReachable)
        {
            listener.OnInitializeFailed("PurchasingUnavailable");
            return;
        }

        if (ReadLedger() is not { } read)
        {
            // Left as it is, and read at the next start, the ledger keeps what was paid for.
            listener.OnInitializeFailed("PurchasingUnavailable");
            return;
        }

        this.listener = listener;
        this.listings = listings;
        centsById = JsonSerializer.Deserialize<PriceList>(Assets.Text("products") ?? "{}", JsonSerializerOptions.Web)
            ?.StorePrices ?? [];
        ledger = read;
        listener.OnInitialized(this);
        foreach (string id in ledger.Pending.Keys.ToArray())
        {
            Report(id, isLeftOver: true);
        }
    });

    public StoreProduct? Find(string id)
    {
        if (ListingOf(id) is not { } listing || !centsById.TryGetValue(id, out int cents))
        {
            return null;
        }

        decimal price = cents / 100m;
        var metadata = new StoreMetadata(listing.Title(), $"${price:0.00}", price, Currency);
        return new StoreProduct(id, metadata, ledger.Owned.Contains(id));
    }

    public void InitiatePurchase(StoreProduct product) => MainThread.Post(() =>
    {
        if (ledger.Pending.ContainsKey(product.Id))
        {
            // It is paid for already, so the game gets another chance to hand it over.
            Report(product.Id, isLeftOver: false);
        }
        else if (ledger.Owned.Contains(product.Id) || dialog.IsAlive())
        {
            listener?.OnPurchaseFailed(product, "DuplicateTransaction");
        }
        else
        {
            Ask(product);
        }
    });

    public void ConfirmPendingPurchase(StorePurchase purchase)
    {
        string id = purchase.Product.Id;
        if (ledger.Pending.GetValueOrDefault(id) != purchase.TransactionId)
        {
            return;
        }

        ledger.Pending.Remove(id);
        if (ListingOf(id) is { IsConsumable: false })
        {
            ledger.Owned.Add(id);
        }

        SaveLedger();
    }

    /// <summary>The ledger never leaves this device, so there is nothing to fetch.</summary>
    public void RestoreTransactions(Action<bool> finished) => MainThread.Post(() => finished(IsReachable));

    /// <summary>None while the ledger is there and cannot be read: a ledger saved in its place would lose it.</summary>
    static Ledger? ReadLedger()
    {
        string json;
        try
        {
            json = File.Exists(LedgerPath) ? File.ReadAllText(LedgerPath) : "{}";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error("The test store's ledger cannot be read: " + error.Message);
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<Ledger>(json) ?? new();
        }
        catch (JsonException error)
        {
            Log.Error("The test store's ledger is damaged: " + error.Message);
            SafeFile.SetAside(LedgerPath);
            return new();
        }
    }

    void SaveLedger() => SafeFile.WriteText(LedgerPath, JsonSerializer.Serialize(ledger));

    StoreListing? ListingOf(string id) => listings.FirstOrDefault(listing => listing.Id == id);

    void Ask(StoreProduct product)
    {
        dialog = StandInWindow.Open<TestPurchaseView>(TestPurchaseView.TemplatePath);
        if (dialog is null)
        {
            listener?.OnPurchaseFailed(product, "PurchasingUnavailable");
            return;
        }

        dialog.Show(product.Metadata);
        dialog.Cancelled += () => listener?.OnPurchaseFailed(product, "UserCancelled");
        dialog.Finished += () => Report(product.Id, isLeftOver: false);
        dialog.Paid += () =>
        {
            ledger.Pending[product.Id] = Guid.NewGuid().ToString("N");
            SaveLedger();
        };
    }

    void Report(string id, bool isLeftOver)
    {
        if (Find(id) is { } product && ledger.Pending.TryGetValue(id, out string? transaction))
        {
            listener?.ProcessPurchase(new StorePurchase(product, transaction, "test:" + transaction, isLeftOver));
        }
    }

    sealed record PriceList(Dictionary<string, int>? StorePrices);

    sealed class Ledger
    {
        /// <summary>The transaction of each product that is paid for and not yet confirmed.</summary>
        public Dictionary<string, string> Pending { get; init; } = [];

        public HashSet<string> Owned { get; init; } = [];
    }
}
