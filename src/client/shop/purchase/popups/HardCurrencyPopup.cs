namespace Vantorra.Client.Shop;

/// <summary>Asks whether to pay in cash for what the player has too few chips for.</summary>
public sealed class HardCurrencyPopup : Popup
{
    public Label _amountText = null!;

    public void SetupPopup(HardProduct_i product) => _amountText.Text = $"{product.hardCurrencyPrice}";
}
