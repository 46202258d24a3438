namespace Vantorra.Client.App;

/// <summary>
/// The player's balance of each currency. Balances are never clamped: a local change may run ahead of the server's.
/// </summary>
public sealed class Wallet
{
    readonly Dictionary<short, int> m_cMap = [];
    readonly List<WalletListener_i> m_cListeners = [];

#pragma warning disable CS0067 // Never raised and never subscribed to: balances reach the labels by walletChanged.
    public event Action<CurrencyType, int>? currencyUpdated;
#pragma warning restore CS0067

    /// <summary>Takes the server's full statement of the balances.</summary>
    public void init(short[] a_anCurrencyIDs, int[] a_anBalance)
    {
        foreach (var (currency, balance) in a_anCurrencyIDs.Zip(a_anBalance))
        {
            setBalance(currency, balance);
            propagateChangeToListeners(currency, balance, false);
        }
    }

    public void changeBalance(int a_nCurrency, int a_nChange)
    {
        int balance = getBalance(a_nCurrency) + a_nChange;
        setBalance(a_nCurrency, balance);
        propagateChangeToListeners(a_nCurrency, balance, a_nChange > 0);
    }

    /// <summary>Stores a balance without telling the listeners.</summary>
    public void setBalance(int a_nCurrency, int a_nValue) => m_cMap[(short)a_nCurrency] = a_nValue;

    public int getBalance(int a_nCurrency) => m_cMap.GetValueOrDefault((short)a_nCurrency);

    public bool hasCurrency(CurrencyType a_cCurrencyType, int a_nPrice)
    {
        bool isChips = a_cCurrencyType == CurrencyType.SoftCurrency;
        return getBalance(isChips ? Currencies_i.nCURRENCY_COINS : Currencies_i.nCURRENCY_NOTES) >= a_nPrice;
    }

    public void addListener(WalletListener_i a_cListener)
    {
        if (!m_cListeners.Contains(a_cListener))
        {
            m_cListeners.Add(a_cListener);
        }
    }

    public void removeListener(WalletListener_i a_cListener) => m_cListeners.Remove(a_cListener);

    public void propagateChangeToListeners(int a_nCurrency, int a_nNewValue, bool a_bIncrease)
    {
        // A copy, since a listener may close its screen and so remove itself.
        foreach (var listener in m_cListeners.ToArray())
        {
            listener.walletChanged((short)a_nCurrency, a_nNewValue, a_bIncrease);
        }
    }
}
