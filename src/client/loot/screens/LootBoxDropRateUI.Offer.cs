namespace Vantorra.Client.Loot;

// The shop's form of the dialog: one button that buys the box.
public sealed partial class LootBoxDropRateUI
{
    public Node purchaseButtonGroup = null!;
    public Button _softButton = null!;
    public Button _hardButton = null!;
    public Button _iapButton = null!;
    public Label _softButtonText = null!;
    public Label _hardButtonText = null!;
    public Label _iapButtonText = null!;

    /// <summary>Starts the purchase that the visible button stands for.</summary>
    Action? offer;

    public void OnBuyPressed()
    {
        if (offer is null)
        {
            return;
        }

        UISoundFX.playButtonSound();
        offer();
        GameEnvironment.getFirebaseAnalytics().trackButtonSelect("STORE_BUY");
        OnClose();
    }

    static string StorePriceOf(IAPProduct_i product)
    {
        if (GameEnvironment.getIAPPurchaser()?.GetProductMetadata(product) is { } store)
        {
            return store.localizedPriceString;
        }

        Log.Error($"Could not get meta data for IAP product: {product.iapIdentifier}");
        return "N/A";
    }

    void SetupOffer(Product_i? product)
    {
        purchaseButtonGroup.SetActive(product is not null);
        foreach (Button button in (Button[])[_softButton, _hardButton, _iapButton])
        {
            button.Node.SetActive(false);
        }

        Wallet wallet = GameEnvironment.getWallet();
        switch (product)
        {
            case SoftProduct_i { softCurrencyPrice: int price } soft when Prices.IsListed(price):
                _softButtonText.Text = GameEnvironment.formatAmount(price);
                Offer(_softButton, wallet.hasCurrency(CurrencyType.SoftCurrency, price),
                    () => GameEnvironment.getPurchaseFlow()
                        .InitiateSoftPurchase(product, soft, product as HardProduct_i));
                break;
            case HardProduct_i { hardCurrencyPrice: int price } hard when Prices.IsListed(price):
                _hardButtonText.Text = $"{price}";
                Offer(_hardButton, wallet.hasCurrency(CurrencyType.HardCurrency, price),
                    () => GameEnvironment.getPurchaseFlow().InitiateHardPurchase(product, hard));
                break;
            case IAPProduct_i { videoProduct: false } sold:
                _iapButtonText.Text = StorePriceOf(sold);
                Offer(_iapButton, isAffordable: true, () => GameEnvironment.getIAPPurchaser().InitiatePurchase(sold));
                break;
        }
    }

    void Offer(Button button, bool isAffordable, Action buy)
    {
        button.Node.SetActive(true);
        button.Interactable = isAffordable;
        offer = buy;
    }
}
