/*
 * Keeps a counter in step with one currency of the wallet. The label listens from OnCreated to
 * OnDestroyed, and a change in its own currency rolls the counter to the new amount. Becoming
 * visible sets the counter straight to the current balance instead, without a roll or a sound.
 */
namespace Vantorra.Client.Shop;

/// <summary>The player's chips or cash on a rolling counter, with a button to that page of the shop.</summary>
public sealed class WalletLabel : Component, WalletListener_i
{
    public CurrencyType _currencyType;
    public Button? _button;

    CurrencyCounterAnimation _counter = null!;
    Wallet? wallet;
    /// <summary>
    /// False until OnStarted, so an OnEnabled that comes earlier draws nothing and OnStarted makes
    /// the first draw. Later enables redraw by themselves.
    /// </summary>
    bool _childrenDidInit;

    /// <summary>
    /// Whatever is not HardCurrency counts as chips here.
    /// </summary>
    short CurrencyId =>
        _currencyType == CurrencyType.HardCurrency ? Currencies_i.nCURRENCY_NOTES : Currencies_i.nCURRENCY_COINS;

    public void walletChanged(short a_nCurrency, int a_nNewAmount, bool a_bIncrease)
    {
        if (a_nCurrency == CurrencyId)
        {
            // An opening box plays the sound itself, as each prize lands.
            RollTo(a_nNewAmount,
                sound: _currencyType == CurrencyType.SoftCurrency && a_bIncrease && !OpenLootBoxUI.IsActive);
        }
    }

    /// <summary>
    /// Rolls silently to the amount the caller gives, without asking the wallet.
    /// </summary>
    public void OnCurrencyUpdated(CurrencyType type, int newAmount)
    {
        if (type == _currencyType)
        {
            RollTo(newAmount, sound: false);
        }
    }

    /// <summary>
    /// In spite of its name it opens the page of the label's own currency, cash included. The flag
    /// is set before the page opens.
    /// </summary>
    public void showCoinStore()
    {
        if (_currencyType == CurrencyType.HardCurrency)
        {
            GameEnvironment.setClickedChipOnWorldHub(true);
            GameEnvironment.getLoungeController().showCashStore();
        }
        else if (_currencyType == CurrencyType.SoftCurrency)
        {
            GameEnvironment.setClickedChipOnWorldHub(true);
            GameEnvironment.getLoungeController().showCoinStore();
        }
    }

    protected override void OnCreated()
    {
        _counter = this.GetBelow<CurrencyCounterAnimation>(includeInactive: true)!;
        _button?.Clicked += showCoinStore;
        wallet = GameEnvironment.getWallet();
        wallet.addListener(this);
    }

    protected override void OnEnabled()
    {
        if (_childrenDidInit)
        {
            ShowBalance();
        }
    }

    protected override void OnStarted()
    {
        _childrenDidInit = true;
        ShowBalance();
    }

    /// <summary>
    /// Leaves the wallet that was joined in OnCreated, even if GameEnvironment hands out another by
    /// now.
    /// </summary>
    protected override void OnDestroyed() => wallet?.removeListener(this);

    void ShowBalance() =>
        _counter.SetValue(GameEnvironment.getWallet().getBalance(CurrencyId), _currencyType, bPlayAudio: false);

    // A counter that is out of sight takes the amount at once.
    void RollTo(int amount, bool sound) => _counter.animateTo(amount, sound);
}
