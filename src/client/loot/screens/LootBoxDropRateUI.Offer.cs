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

    /// <summary>The price of the visible button, which takes a click only while the wallet holds it.</summary>
    (Button Button, CurrencyType Currency, int Price)? priced;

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

        priced = null;
        switch (product)
        {
            case SoftProduct_i { softCurrencyPrice: int price } soft when Prices.IsListed(price):
                _softButtonText.Text = GameEnvironment.formatAmount(price);
                priced = (_softButton, CurrencyType.SoftCurrency, price);
                Offer(_softButton, () => GameEnvironment.getPurchaseFlow()
                    .InitiateSoftPurchase(product, soft, product as HardProduct_i));
                break;
            case HardProduct_i { hardCurrencyPrice: int price } hard when Prices.IsListed(price):
                _hardButtonText.Text = $"{price}";
                priced = (_hardButton, CurrencyType.HardCurrency, price);
                Offer(_hardButton, () => GameEnvironment.getPurchaseFlow().InitiateHardPurchase(product, hard));
                break;
            case IAPProduct_i { videoProduct: false } sold:
                _iapButtonText.Text = StorePriceOf(sold);
                Offer(_iapButton, () => GameEnvironment.getIAPPurchaser().InitiatePurchase(sold));
                break;
        }
    }

    void Offer(Button button, Action buy)
    {
        button.Node.SetActive(true);
        button.Interactable = true;
        offer = buy;
        FollowWallet();
    }

    // The wallet may change while the dialog is open: a video's chips, or a purchase that the store finished late.
    void FollowWallet()
    {
        if (priced is var (button, currency, price))
        {
            button.Interactable = GameEnvironment.getWallet().hasCurrency(currency, price);
        }
    }
}
