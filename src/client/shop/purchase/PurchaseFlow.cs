/*
 * Routes a purchase by comparing the product's price with the wallet. A chip purchase falls back
 * to cash after a question, and then to the offer of a cash pack; a cash purchase has only the
 * last of these to fall back on. The product is stored in the current fields before a popup opens,
 * because the popup's answer and the frame update read it from there later. Affordable purchases
 * go to the purchaser, and cash packs to the IAP purchaser.
 */
namespace Vantorra.Client.Shop;

/// <summary>Decides how a purchase goes on: at once, in cash after a question, or by way of a cash pack.</summary>
public sealed class PurchaseFlow : Component
{
    const string VideoPackId = "com.quorzen.vantorra_cash_000";

    public HardCurrencyPopup m_cHardCurrencyPopup = null!;
    public IAPPopup m_cIapPopup = null!;
    public PopupBackground m_cFadeBackground = null!;

    Popup? m_cCurrentPopup;
    Product_i m_cCurrentProduct = null!;
    HardProduct_i? m_cCurrentHardProduct;
    HardCurrencyPack? m_cCurrentIAPOffer;

    public static bool isValidSoftPrice(SoftProduct_i product) => Prices.IsListed(product.softCurrencyPrice);

    public static bool isValidHardPrice(HardProduct_i product) => Prices.IsListed(product.hardCurrencyPrice);

    public static bool HasSoftCurrency(SoftProduct_i product) =>
        GameEnvironment.getWallet().hasCurrency(CurrencyType.SoftCurrency, product.softCurrencyPrice);

    public static bool HasHardCurrency(HardProduct_i product) =>
        GameEnvironment.getWallet().hasCurrency(CurrencyType.HardCurrency, product.hardCurrencyPrice);

    /// <summary>The smallest cash pack that makes the product affordable, else the largest there is.</summary>
    public static HardCurrencyPack? GetBestIAPOffer(HardProduct_i? product)
    {
        List<HardCurrencyPack> packs = GameEnvironment.getProductProvider().getHardCurrencyPacks();
        // Ascending order is what makes Find return the smallest sufficient pack and LastOrDefault
        // the largest.
        packs.Sort((a, b) => a.hardCurrencyGiven.CompareTo(b.hardCurrencyGiven));
        // Without a valid cash price the target is out of reach, so the largest pack is chosen.
        // With a price of 500, a balance of 120 and packs giving 100, 300, 400 and 1000, the sums
        // 220 and 420 fall short and 520 suffices, so the pack of 400 is returned. The result is
        // null only when there are no packs.
        long target = product != null && isValidHardPrice(product) ? product.hardCurrencyPrice : long.MaxValue;
        long balance = GameEnvironment.getWallet().getBalance(Currencies_i.nCURRENCY_NOTES);
        // A pack counts with the cash that it gives now, a running bonus included, as its card and the offer show.
        return packs.Find(pack => balance + ProductPromotion.AmountNow(pack, pack.hardCurrencyGiven) >= target
                && pack.iapIdentifier != VideoPackId)
            ?? packs.LastOrDefault();
    }

    public void InitiateSoftPurchase(Product_i product, SoftProduct_i? softProduct, HardProduct_i? hardProduct)
    {
        if (softProduct is null || !isValidSoftPrice(softProduct))
        {
            Log.Error(product.displayName
                + " does not have a valid SoftCurrency price, attempting to use hardCurrency instead");
            // The cash route checks its own price, and ends the purchase there if that is not
            // valid either.
            InitiateHardPurchase(product, hardProduct);
            return;
        }

        (m_cCurrentProduct, m_cCurrentHardProduct) = (product, hardProduct);
        if (HasSoftCurrency(softProduct))
        {
            GameEnvironment.getPurchaser().PurchaseItem(product, softProduct);
        }
        else if (hardProduct != null && isValidHardPrice(hardProduct) && HasHardCurrency(hardProduct))
        {
            // The player asked to pay in chips, so cash is spent only after a yes in the popup.
            PopupHardCurrency(hardProduct);
        }
        else
        {
            PopupIAP();
        }
    }

    public void InitiateHardPurchase(Product_i product, HardProduct_i? hardProduct)
    {
        if (hardProduct is null || !isValidHardPrice(hardProduct))
        {
            Log.Error(product.displayName + " does not have a valid HardCurrency price, stopping purchase");
            return;
        }

        (m_cCurrentProduct, m_cCurrentHardProduct) = (product, hardProduct);
        // Unlike the cash fallback of a chip purchase, this asks no question, since cash was the
        // chosen currency.
        if (HasHardCurrency(hardProduct))
        {
            GameEnvironment.getPurchaser().PurchaseItem(product, hardProduct);
        }
        else
        {
            PopupIAP();
        }
    }

    public void HideEverything()
    {
        m_cFadeBackground.HideInstantly();
        m_cHardCurrencyPopup.HideInstantly();
        m_cIapPopup.HideInstantly();
        m_cCurrentPopup = null;
    }

    // A bonus may end, or begin, and the balance change while the offer is open: it stays the cheapest pack that covers
    // the price.
    protected override void OnFrame()
    {
        // The popup is set up again only when the best pack changes, not on each frame. The field
        // must change together with the popup, because a yes buys the pack in the field.
        if (m_cCurrentPopup == m_cIapPopup && GetBestIAPOffer(m_cCurrentHardProduct) is { } best
            && best != m_cCurrentIAPOffer)
        {
            m_cCurrentIAPOffer = best;
            m_cIapPopup.SetupPopup(best);
        }
    }

    protected override void OnStarted()
    {
        HideEverything();
        m_cHardCurrencyPopup.userResponse += OnHardPopupUserResponse;
        m_cIapPopup.userResponse += OnIAPPopupUserResponse;
    }

    void PopupHardCurrency(HardProduct_i product)
    {
        m_cHardCurrencyPopup.SetupPopup(product);
        ShowPopup(m_cHardCurrencyPopup);
    }

    void PopupIAP()
    {
        // Reads the product that the calling method has just stored. It may be null for a product
        // sold only for chips, and then the largest pack is offered.
        m_cCurrentIAPOffer = GetBestIAPOffer(m_cCurrentHardProduct);
        if (m_cCurrentIAPOffer is null)
        {
            Log.Error("There is no cash pack to offer for " + m_cCurrentProduct.displayName);
            return;
        }

        m_cIapPopup.SetupPopup(m_cCurrentIAPOffer);
        ShowPopup(m_cIapPopup);
    }

    void ShowPopup(Popup popup)
    {
        // When one popup replaces another the background is already up, so it is shown only for
        // the first.
        if (m_cCurrentPopup is null)
        {
            m_cFadeBackground.Show();
        }

        m_cCurrentPopup?.Hide();
        m_cCurrentPopup = popup;
        popup.Show();
    }

    void HideCurrentPopup()
    {
        m_cCurrentPopup?.Hide();
        m_cFadeBackground.Hide();
        m_cCurrentPopup = null;
    }

    void OnHardPopupUserResponse(bool shouldBuy)
    {
        if (shouldBuy)
        {
            // This popup opens only after the cash product was found not to be null. The purchaser
            // checks the balance again, so cash spent in the meantime stops the purchase.
            GameEnvironment.getPurchaser().PurchaseItem(m_cCurrentProduct, m_cCurrentHardProduct!);
        }

        HideCurrentPopup();
    }

    void OnIAPPopupUserResponse(bool shouldBuy)
    {
        if (shouldBuy)
        {
            // A yes buys the cash pack alone; this handler does not go on to buy the product that
            // led to the offer.
            GameEnvironment.getIAPPurchaser().InitiatePurchase(m_cCurrentIAPOffer!);
        }

        HideCurrentPopup();
    }
}
