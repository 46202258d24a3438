namespace Vantorra.Client.Shop;

/// <summary>Offers a cash pack for real money.</summary>
public sealed class IAPPopup : Popup
{
    public Label _amountText = null!;
    public Label _priceText = null!;

    public void SetupPopup(HardCurrencyPack offer)
    {
        // The pack's own card shows its amount with a running bonus, and so does the offer of it.
        _amountText.Text = $"{ProductPromotion.AmountNow(offer, offer.hardCurrencyGiven)}";
        if (GameEnvironment.getIAPPurchaser()?.GetProductMetadata(offer) is { } listing)
        {
            _priceText.Text = VTLocalization.getLocalizedString("SHOP_FOR_JUST", "FOR JUST <PRICE>")
                .Replace("<PRICE>", listing.localizedPriceString);
        }
        else
        {
            Log.Error("Unable to get metadata for: " + offer.iapIdentifier);
        }
    }
}
