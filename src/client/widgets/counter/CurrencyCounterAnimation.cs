using System.Collections;

namespace Vantorra.Client.Widgets;

/// <summary>
/// Shows an amount of chips or cash as a row of digit cells, and rolls to a new amount like an odometer. Its node
/// needs a row layout, which places the cells.
/// </summary>
public class CurrencyCounterAnimation : Component
{
    const float MAXIMUM_ANIMATION_DURATION = 1.5f;
    const float MINIMUM_ANIMATION_DURATION = 0.7f;
    const float YellowFlareDuration = 0.3f;
    const float BlueFlareDuration = 0.1f;

    /// <summary>A cell with a <see cref="RollDigitAnimation"/>.</summary>
    public Template _digitPrefab = null!;

    public Image? _yellowFlare;
    public Image? _blueFlare;

    // Most significant first.
    readonly List<RollDigitAnimation> _digitAnimations = [];
    readonly List<RollDigitAnimation> _digitsToDestroy = [];
    readonly GraphicAlphaTween _yellowFlareTween = new();
    readonly GraphicAlphaTween _blueFlareTween = new();
    CurrencyType _currencyType = CurrencyType.None;
    bool _bPlayAudio;
    string? _clipName;
    bool _didInit;
    Routine? roll;

    /// <summary>The amount on show, or the one being rolled to.</summary>
    public int currentValue { get; private set; }

    /// <summary>Shows an amount at once, and chooses the sound of the rolls that follow.</summary>
    public void SetValue(int value, CurrencyType curr, bool bPlayAudio)
    {
        _currencyType = curr;
        _bPlayAudio = bPlayAudio;
        Show(value);
    }

    public void AnimateTo(int value) => animateTo(value, _bPlayAudio);

    /// <summary>A counter that is out of sight simply takes the new amount.</summary>
    public void animateTo(int a_nValue, bool a_bSound)
    {
        if (!Node.IsActiveInTree)
        {
            Show(a_nValue);
            return;
        }

        CutRoll();
        Discard(_digitsToDestroy);
        if (a_bSound)
        {
            StartSound();
        }

        roll = StartRoutine(Roll(a_nValue));
    }

    protected override void OnCreated() => Show(currentValue);

    protected override void OnDisabled()
    {
        if (roll is not null)
        {
            // Otherwise it would come back frozen between two amounts.
            Show(currentValue);
        }
    }

    void Show(int value)
    {
        // The roll that would have ended the sound and cleared the leaving cells away is not going to finish.
        CutRoll();
        StopSound();
        Discard(_digitsToDestroy);
        int[] digits = DigitsOf(value);
        EnsureEnoughDigitAnimations(digits.Length);
        Discard(TakeSurplusCells(digits.Length));
        for (int i = 0; i < digits.Length; i++)
        {
            _digitAnimations[i].SetDigit(digits[i]);
        }

        currentValue = value;
    }

    IEnumerator Roll(int value)
    {
        bool isIncrementing = value > currentValue;
        currentValue = value;
        yield return CoroutineRunner.WaitForCoroutines(RollCells(DigitsOf(value), isIncrementing));
        if (isIncrementing)
        {
            yield return _blueFlareTween.Run(this);
            yield return _yellowFlareTween.Run(this);
        }

        StopSound();
        Discard(_digitsToDestroy);
        roll = null;
    }

    /// <summary>
    /// Cells further right roll longer, and all those right of a change roll even if their digit stays.
    /// </summary>
    List<Routine> RollCells(int[] digits, bool isIncrementing)
    {
        EnsureEnoughDigitAnimations(digits.Length);
        _digitsToDestroy.AddRange(TakeSurplusCells(digits.Length));
        List<Routine> rolls = [];
        foreach (RollDigitAnimation leaving in _digitsToDestroy)
        {
            rolls.Add(leaving.HideDigit(NextDuration()));
        }

        bool rollTen = rolls.Count > 0;
        foreach ((RollDigitAnimation cell, int digit) in _digitAnimations.Zip(digits))
        {
            bool changes = cell.currentDigit != digit;
            rolls.Add(cell.AnimateTo(digit, NextDuration(), isIncrementing, rollTen));
            rollTen |= changes;
        }

        return rolls;

        float NextDuration() => Maths.Lerp(
            MINIMUM_ANIMATION_DURATION, MAXIMUM_ANIMATION_DURATION, (float)rolls.Count / Math.Max(1, digits.Length));
    }

    void CutRoll()
    {
        if (!_didInit)
        {
            _didInit = true;
            _yellowFlareTween.WithTarget(_yellowFlare).From(1).To(0).InDuration(YellowFlareDuration).CapDeltaTime();
            _blueFlareTween.WithTarget(_blueFlare).From(1).To(0).InDuration(BlueFlareDuration).CapDeltaTime();
        }

        StopAllRoutines();
        roll = null;
        _yellowFlareTween.SnapToEnd();
        _blueFlareTween.SnapToEnd();
    }

    void EnsureEnoughDigitAnimations(int digitCount)
    {
        while (_digitAnimations.Count < digitCount)
        {
            Node cell = _digitPrefab.Instantiate(this);
            cell.MoveToBack();
            _digitAnimations.Insert(0, cell.Require<RollDigitAnimation>());
        }

        Layout.Rebuild(this);
    }

    List<RollDigitAnimation> TakeSurplusCells(int digitCount)
    {
        List<RollDigitAnimation> surplus = _digitAnimations[..^digitCount];
        _digitAnimations.RemoveRange(0, surplus.Count);
        return surplus;
    }

    void StartSound()
    {
        if (_currencyType is CurrencyType.SoftCurrency or CurrencyType.HardCurrency)
        {
            // Only one name is kept, so the loop of a roll that was cut short has to end here.
            StopSound();
            _clipName = _currencyType == CurrencyType.HardCurrency
                ? UISoundFX.playLootItemCollectCashSound(1, loop: true)
                : UISoundFX.playLootItemCollectChipsSound(1, loop: true);
        }
    }

    void StopSound()
    {
        if (!string.IsNullOrEmpty(_clipName))
        {
            UISoundFX.StopLooping(_clipName);
        }

        _clipName = null;
    }

    static void Discard(List<RollDigitAnimation> cells)
    {
        cells.ForEach(cell => cell.Node.Inactive().Destroy());
        cells.Clear();
    }

    static int[] DigitsOf(int value) => value < 0 ? [] : [.. $"{value}".Select(digit => digit - '0')];
}
