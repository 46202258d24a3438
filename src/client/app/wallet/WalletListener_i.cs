namespace Vantorra.Client.App;

/// <summary>Is told about every change of a <see cref="Wallet"/> balance.</summary>
public interface WalletListener_i
{
    void walletChanged(short a_nCurrency, int a_nNewAmount, bool a_bIncrease);
}
