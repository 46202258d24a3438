namespace Vantorra.Client.Shop;

/// <summary>Shows the one way to get a card's product: chips, cash, real money or a video.</summary>
public sealed class PurchaseButtonGroup : ElementObserver, WalletListener_i
{
    public Button _softButton = null!;
    public Button _hardButton = null!;
    public Button _iapButton = null!;
    public Button? _videoButton;

    Button? priceButton;

    PriceButtons Buttons => new(_softButton, _hardButton, _iapButton);

    public override void UpdateState(Product_i? product)
    {
        Node.SetActive(product is not CueProduct { isOwned: true });
        if (!Node.IsActive)
        {
            return;
        }

        PriceButtons.Withdraw(_videoButton);
        priceButton = Buttons.Show(product, price => StoreText(product, price), button => Buy(button, product!));
        if (priceButton is null && _videoButton != null && VideoPack.Of(product) is { IsOnOffer: true } video)
        {
            PriceButtons.Offer(
                _videoButton, VTLocalization.getLocalizedString("PURCHASE_BUTTON_WATCH_AD", "Watch Ad"), video.Watch);
        }
    }

    /// <summary>A click on a loot box's card does what its button does, even while the button is greyed.</summary>
    public void OnSelect()
    {
        if (CurrentProduct is OfferProduct { HasLootBox: true, videoProduct: false })
        {
            priceButton?.RaiseClick();
        }
    }

    // Chips may have been won, and prices promoted, since the card was last on show.
    protected override void OnEnabled() => Refresh();

    protected override void OnCreated()
    {
        base.OnCreated();
        GameEnvironment.getWallet().addListener(this);
    }

    protected override void OnDestroyed() => GameEnvironment.getWallet().removeListener(this);

    /// <summary>A price in chips turns grey or bright as the balance passes it, while the card is on show.</summary>
    public void walletChanged(short a_nCurrency, int a_nNewAmount, bool a_bIncrease)
    {
        if (a_nCurrency == Currencies_i.nCURRENCY_COINS && priceButton == _softButton)
        {
            PriceButtons.FollowWallet(_softButton, CurrentProduct);
        }
    }

    static string StoreText(Product_i? product, string price)
    {
        (string key, string english, int amount) = product switch
        {
            LuckyCoinProduct pack => Shots(pack.amount),
            EntryCurrencyProduct { productType: PRODUCTS.LUCKYCOIN } pack => Shots(pack.amount),
            NineBallTokenProduct { amount: 1 } => ("SHOP_PRICE_FOR_GAME", "<PRICE> for <AMOUNT> Game", 1),
            NineBallTokenProduct pack => ("SHOP_PRICE_FOR_GAMES", "<PRICE> for <AMOUNT> Games", pack.amount),
            _ => ("", "", 0),
        };
        return key == ""
            ? price
            : VTLocalization.getLocalizedString(key, english).Replace("<PRICE>", price).Replace("<AMOUNT>", $"{amount}");

        static (string, string, int) Shots(int amount) => amount == 1
            ? ("SHOP_PRICE_FOR_SHOT", "<PRICE> for <AMOUNT> Shot", amount)
            : ("SHOP_PRICE_FOR_SHOTS", "<PRICE> for <AMOUNT> Shots", amount);
    }

    void Buy(Button button, Product_i product)
    {
        if (product is OfferProduct { HasLootBox: true } box)
        {
            LootBoxDropRateUI.CreateUI(box, box.lootID, box.lootRarity, LootBox.eLootSubType.None);
        }
        else
        {
            Buttons.Buy(button, product, product as HardProduct_i);
        }
    }
}
