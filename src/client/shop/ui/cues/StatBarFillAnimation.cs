namespace Vantorra.Client.Shop;

/// <summary>
/// Grows the stat bar on its node once its card has slid in, and glides it when the equipped cue changes.
/// </summary>
public sealed class StatBarFillAnimation : Component, FinishedMovingAnimation_i
{
    const float MINIMUM_VALUE = 0.05f;
    const float ANIMATION_TIME = 0.5f;

    float _storedCurrentValue;
    float _storedTargetValue;
    bool isGrowing;

    CueStatDisplay _statDisplay => this.Require<CueStatDisplay>();

    /// <summary>The card's own stat, also while its bar is still growing towards it.</summary>
    public float Stat => isGrowing ? _storedTargetValue : _statDisplay.newValue;

    public void PrepareToAnimate()
    {
        // A bar that has not finished growing does not show its true values.
        if (!isGrowing)
        {
            (_storedCurrentValue, _storedTargetValue) = (_statDisplay.currentValue, _statDisplay.newValue);
        }

        StopAllRoutines();
        isGrowing = true;
        _statDisplay.SetValues(MINIMUM_VALUE, MINIMUM_VALUE);
    }

    public void Animate() => Play(progress =>
    {
        float level = Easing.Linear(MINIMUM_VALUE, MathF.Max(_storedCurrentValue, _storedTargetValue), progress);
        _statDisplay.SetValues(MathF.Min(level, _storedCurrentValue), MathF.Min(level, _storedTargetValue));
    });

    public void AnimateTo(float targetCurrent, float targetNew)
    {
        (_storedCurrentValue, _storedTargetValue) = (targetCurrent, targetNew);
        (float current, float own) = (_statDisplay.currentValue, _statDisplay.newValue);
        Play(progress =>
            _statDisplay.SetValues(Maths.Lerp(current, targetCurrent, progress), Maths.Lerp(own, targetNew, progress)));
    }

    // The card sets its bars again when it comes back.
    protected override void OnDisabled() => isGrowing = false;

    void Play(Action<float> step)
    {
        StopAllRoutines();
        var timing = new Interpolator(step)
        {
            duration = ANIMATION_TIME,
            easingMethod = Easing.EaseOutQuart,
            finishedAction = () => isGrowing = false,
        };
        StartRoutine(timing.Interpolate());
    }
}
