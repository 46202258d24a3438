/*
 * Callers register the parts with SetPartAmount and then play each by its index. With a final
 * balance of 1000 and parts of 200 and 300, the counter starts at 500, rolls to 700 and then to
 * 1000. SetBalance and StartCounter can also be called directly, to roll between two amounts that
 * have nothing to do with the parts.
 */
namespace Vantorra.Client.Shop;

/// <summary>
/// A balance that is played in parts: it starts at the final balance less every part still to come, and each part
/// rolls it up. It never looks at the wallet.
/// </summary>
public sealed class WalletLabelDummy : Component
{
    public CurrencyType _currencyType;

    readonly Dictionary<int, int> AmountPartition = [];
    int initialAmount;
    int prevAmount;
    int actualAmount;
    bool _childrenDidInit;

    public CurrencyType Currency => _currencyType;

    public int finalAmount { get; private set; }

    CurrencyCounterAnimation _counter => field ??= this.GetBelow<CurrencyCounterAnimation>(includeInactive: true)!;

    public void SetPartAmount(int index, int partAmt, int finalValue)
    {
        // A part set again under the same index replaces the earlier one, so it is not subtracted
        // twice.
        AmountPartition[index] = partAmt;
        SetFinalBalance(finalValue);
    }

    public void SetFinalBalance(int finalValue)
    {
        finalAmount = Math.Max(finalValue, 0);
        // May fall below zero and is kept so; only what is shown is clamped. A final balance of
        // 100 with a part of 150 starts at -50, shows 0 and still ends at 100.
        initialAmount = finalAmount - AmountPartition.Values.Sum();
        ShowInitialAmount();
    }

    public void PlayAmountPart(int index)
    {
        // Removing the part makes a second call with the same index do nothing, and keeps a later
        // SetFinalBalance from subtracting it again.
        if (AmountPartition.Remove(index, out int part))
        {
            SetBalance(initialAmount, initialAmount + part);
            initialAmount += part;
            StartCounter();
        }
    }

    public void SetBalance(int prevValue, int actualValue) =>
        (prevAmount, actualAmount) = (Math.Max(prevValue, 0), Math.Max(actualValue, 0));

    public void StartCounter()
    {
        // The counter is first put at the starting amount, so that the roll begins there and not
        // at whatever it showed before.
        _counter.SetValue(prevAmount, _currencyType, bPlayAudio: true);
        _counter.AnimateTo(actualAmount);
    }

    protected override void OnEnabled() => ShowInitialAmount();

    protected override void OnStarted()
    {
        _childrenDidInit = true;
        ShowInitialAmount();
    }

    /// <summary>
    /// Does nothing before OnStarted, which draws the amount that was set in the meantime.
    /// </summary>
    void ShowInitialAmount()
    {
        if (_childrenDidInit)
        {
            _counter.SetValue(Math.Max(initialAmount, 0), _currencyType, bPlayAudio: true);
        }
    }
}
