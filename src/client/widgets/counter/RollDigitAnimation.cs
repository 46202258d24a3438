using System.Collections;

namespace Vantorra.Client.Widgets;

/// <summary>
/// One cell of a <see cref="CurrencyCounterAnimation"/>: rolls through the digits like an odometer's wheel. Its two
/// labels lie one above the other, and only the place of the upper one should be in sight.
/// </summary>
public class RollDigitAnimation : Component
{
    const int Blank = -1;
    const int HighestDigit = 9;
    const int FullTurn = 10;
    const float BlueFlareDuration = 0.1f;
    const float YellowFlareDuration = 0.15f;

    // The labels swap roles after every step, so that "top" is always the one at rest.
    public Label _topDigit = null!;
    public Label _bottomDigit = null!;
    public Image? _blueFlare;
    public Image? _yellowFlare;

    readonly GraphicAlphaTween _blueFlareTween = new();
    readonly GraphicAlphaTween _yellowFlareTween = new();
    Vec2 _topDigitStart;
    Vec2 _bottomDigitStart;
    bool _isIncrementing;
    bool isPrepared;

    /// <summary>The digit on show, or the one being rolled to; -1 for a blank cell.</summary>
    public int currentDigit { get; private set; } = Blank;

    public void SetDigit(int digit)
    {
        CheckDigit(digit);
        Rest(isIncrementing: true);
        _topDigit.Text = TextOf(digit);
        currentDigit = digit;
    }

    /// <param name="shouldRollTenTimes">A digit that stays the same makes a full turn.</param>
    public Routine AnimateTo(int digit, float duration, bool isIncrementing, bool shouldRollTenTimes)
    {
        CheckDigit(digit);
        Rest(isIncrementing);
        return StartRoutine(Roll(digit, duration, shouldRollTenTimes));
    }

    /// <summary>Rolls down through zero to blank.</summary>
    public Routine HideDigit(float duration)
    {
        Rest(isIncrementing: false);
        return StartRoutine(Roll(Blank, duration, rollsFullTurn: false));
    }

    protected override void OnCreated() => Prepare();

    // A counter is given its value before it is first shown, so this cannot wait for the creation step.
    void Prepare()
    {
        if (isPrepared)
        {
            return;
        }

        isPrepared = true;
        _topDigitStart = _topDigit.Node.AnchoredPosition;
        _bottomDigitStart = _bottomDigit.Node.AnchoredPosition;
        _topDigit.Text = "";
        _blueFlareTween.WithTarget(_blueFlare).From(1).To(0).InDuration(BlueFlareDuration).SnapToEnd();
        _yellowFlareTween.WithTarget(_yellowFlare).From(1).To(0).InDuration(YellowFlareDuration).SnapToEnd();
    }

    void Rest(bool isIncrementing)
    {
        Prepare();
        StopAllRoutines();
        _isIncrementing = isIncrementing;
        _blueFlareTween.SnapToEnd();
        _yellowFlareTween.SnapToEnd();
        SetLerpPos(0);
    }

    IEnumerator Roll(int target, float duration, bool rollsFullTurn)
    {
        int next = currentDigit;
        int steps = StepsTo(target, rollsFullTurn);
        _topDigit.Text = TextOf(next);
        currentDigit = target;
        var slide = new Interpolator(SetLerpPos) { duration = duration / Math.Max(1, steps), capDeltaTime = true };
        for (int step = 1; step <= steps; step++)
        {
            next = step == steps ? target
                : _isIncrementing ? MiscUtils.IncrementWrap(next, HighestDigit)
                : MiscUtils.DecrementWrap(next, HighestDigit);
            _bottomDigit.Text = TextOf(next);
            yield return slide.Interpolate();
            if (_isIncrementing)
            {
                (step == steps ? _yellowFlareTween : _blueFlareTween).Run(this);
            }

            (_topDigit, _bottomDigit) = (_bottomDigit, _topDigit);
        }

        SetLerpPos(0);
    }

    int StepsTo(int target, bool rollsFullTurn)
    {
        int distance = Math.Abs(currentDigit - target);
        bool wraps = _isIncrementing ? currentDigit >= target : target >= currentDigit;
        return distance == 0 && !rollsFullTurn ? 0 : wraps ? FullTurn - distance : distance;
    }

    void SetLerpPos(float share)
    {
        var movement = new Vec2(0, _topDigitStart.Y - _bottomDigitStart.Y);
        _topDigit.Node.AnchoredPosition = _topDigitStart + movement * (_isIncrementing ? share : -share);
        _bottomDigit.Node.AnchoredPosition = _bottomDigitStart + movement * (_isIncrementing ? share : 2 - share);
    }

    static string TextOf(int digit) => digit == Blank ? "" : $"{digit}";

    static void CheckDigit(int digit)
    {
        if (digit is < 0 or > HighestDigit)
        {
            throw new ArgumentException("RollDigitAnimation can only animate to digits between 0 and 9");
        }
    }
}
