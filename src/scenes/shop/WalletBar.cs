namespace Vantorra.Scenes.Shop;

/// <summary>The player's balances as pills whose plus leads to the shop.</summary>
public static class WalletBar
{
    public static WalletLabel Chips(bool plus = true) =>
        Pill(CurrencyType.SoftCurrency, Icons.Chips, "Chips", 208, plus);

    public static WalletLabel Cash(bool plus = true) => Pill(CurrencyType.HardCurrency, Icons.Cash, "Cash", 168, plus);

    /// <summary>Both pills, in the right half of a screen's header.</summary>
    public static LineLayout InHeader(WalletLabel? chips = null, WalletLabel? cash = null) =>
        Kit.Row(24, chips ?? Chips(), cash ?? Cash()).Named("Wallet").Pinned(Anchor.TopRight, -24, -21);

    static WalletLabel Pill(CurrencyType currency, Sprite icon, string name, float width, bool plus)
    {
        var label = new WalletLabel
        {
            _currencyType = currency,
            _button = plus ? Kit.PlusButton().Named("Add" + name).WithSound() : null,
        };
        return Kit.WalletPill(icon, Kit.Counter(), label._button, width).Named(name + "Wallet").Node.Add(label);
    }
}
