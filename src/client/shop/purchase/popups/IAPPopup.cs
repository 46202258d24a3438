namespace Vantorra.Client.Shop;

/// <summary>Offers a cash pack for real money.</summary>
public sealed class IAPPopup : Popup
{
    public Label _amountText = null!;
    public Label _priceText = null!;

    HardCurrencyPack? offered;

    public void SetupPopup(HardCurrencyPack offer)
    {
        offered = offer;
        ShowAmount();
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

    // A bonus may end, or begin, while the offer is open: it says what buying the pack pays at the moment.
    protected override void OnFrame() => ShowAmount();

    // The pack's own card shows its amount with a running bonus, and so does the offer of it.
    void ShowAmount()
    {
        string amount = offered is null ? "" : $"{ProductPromotion.AmountNow(offered, offered.hardCurrencyGiven)}";
        if (offered != null && _amountText.Text != amount)
        {
            _amountText.Text = amount;
        }
    }
}
