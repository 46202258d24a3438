/*
 * Sets up the buttons only when UpdateState is called: it follows neither a card nor the wallet,
 * so whether the chips button takes clicks is settled at that moment. PriceButtons picks the
 * button and wires its click.
 */
namespace Vantorra.Client.Shop;

/// <summary>Purchase buttons for a screen that names the product itself. Chips never fall back to cash here.</summary>
public sealed class LuckyShotButtonGroup : Component
{
    public Button _softButton = null!;
    public Button _hardButton = null!;
    public Button _iapButton = null!;
    public Button? _freeButton;

    public void UpdateState(Product_i product)
    {
        if (product is CueProduct { isOwned: true })
        {
            Node.SetActive(false);
            return;
        }

        PriceButtons.Withdraw(_freeButton);
        var buttons = new PriceButtons(_softButton, _hardButton, _iapButton);
        // Show has already set Interactable from the wallet when it returns, so the log line below
        // reports the final state.
        if (buttons.Show(product, price => price, button => buttons.Buy(button, product, cashForm: null)) == _softButton)
        {
            int chips = GameEnvironment.getWallet().getBalance(Currencies_i.nCURRENCY_COINS);
            Log.Debug($"setting buy button to {(_softButton.Interactable ? "true" : "false")} for product: "
                + $"{product.displayName} wallet: {chips}");
        }
    }
}
