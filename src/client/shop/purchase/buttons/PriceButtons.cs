namespace Vantorra.Client.Shop;

/// <summary>The three ways to pay, of which a button group shows the first that a product has.</summary>
readonly record struct PriceButtons(Button Chips, Button Cash, Button RealMoney)
{
    public static void Offer(Button button, string text, Action clicked)
    {
        button.GetBelow<Label>(includeInactive: true)!.Text = text;
        button.Node.SetActive(true);
        button.Clicked += () =>
        {
            UISoundFX.playButtonSound();
            clicked();
        };
    }

    public static void Withdraw(Button? button)
    {
        button?.ClearListeners();
        button?.Node.SetActive(false);
    }

    /// <summary>Starts the purchase that one of the buttons stands for.</summary>
    public void Buy(Button button, Product_i product, HardProduct_i? cashForm)
    {
        if (button == Chips)
        {
            GameEnvironment.getPurchaseFlow().InitiateSoftPurchase(product, (SoftProduct_i)product, cashForm);
        }
        else if (button == Cash)
        {
            GameEnvironment.getPurchaseFlow().InitiateHardPurchase(product, (HardProduct_i)product);
        }
        else
        {
            GameEnvironment.getIAPPurchaser().InitiatePurchase((IAPProduct_i)product);
        }

        GameEnvironment.getFirebaseAnalytics()?.trackButtonSelect("STORE_BUY");
    }

    /// <summary>Shows one button and answers it, or none for a product that has no price.</summary>
    public Button? Show(Product_i? product, Func<string, string> storeText, Action<Button> clicked)
    {
        Withdraw(Chips);
        Withdraw(Cash);
        Withdraw(RealMoney);
        (Button? button, string text) = product switch
        {
            SoftProduct_i soft when PurchaseFlow.isValidSoftPrice(soft) =>
                (Chips, GameEnvironment.formatAmount(soft.softCurrencyPrice)),
            HardProduct_i hard when PurchaseFlow.isValidHardPrice(hard) => (Cash, $"{hard.hardCurrencyPrice}"),
            IAPProduct_i { videoProduct: false } sold =>
                (RealMoney, StorePrice(sold) is { } price ? storeText(price) : "N/A"),
            _ => (null, ""),
        };
        FollowWallet(Chips, product);
        if (button != null)
        {
            Offer(button, text, () => clicked(button));
        }

        return button;
    }

    /// <summary>The chips button takes a click only while the wallet holds the price.</summary>
    public static void FollowWallet(Button chips, Product_i? product) =>
        chips.Interactable = product is SoftProduct_i forChips && PurchaseFlow.HasSoftCurrency(forChips);

    static string? StorePrice(IAPProduct_i product)
    {
        string? price = GameEnvironment.getIAPPurchaser()?.GetProductMetadata(product)?.localizedPriceString;
        if (price is null)
        {
            Log.Error("Could not get meta data for IAP product: " + product.iapIdentifier);
        }

        return price;
    }
}
