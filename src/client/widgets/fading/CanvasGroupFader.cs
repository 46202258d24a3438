namespace Vantorra.Client.Widgets;

/// <summary>
/// Fades the group on its node. A panel that fades out stops catching input; a fully shown one catches it.
/// </summary>
public class CanvasGroupFader : Component
{
    public bool _blockRaycastsWhileFading;

    /// <summary>Each enabling brings back the alpha that the group began with.</summary>
    public bool _resetOnEnable = true;

    readonly CanvasGroupAlphaTween _canvasFadeTween = new();
    AlphaGroup? _canvasGroup;
    Routine? _currentFadeRoutine;
    float _startAlpha;

    AlphaGroup Group => _canvasGroup ??= Prepare();

    public Routine FadeTo(float alpha, float duration)
    {
        Group.BlocksInput &= _blockRaycastsWhileFading;
        return Fade(alpha, duration);
    }

    /// <summary>Leaves the catching of input as it is until the fade has ended.</summary>
    public Routine FadeIn(float duration) => Fade(1, duration);

    public void SetEasingMethod(EasingMethod easing) => _canvasFadeTween.WithEasing(easing);

    protected override void OnCreated() => _canvasGroup ??= Prepare();

    protected override void OnEnabled()
    {
        if (_resetOnEnable)
        {
            Group.Alpha = _startAlpha;
            Group.BlocksInput = true;
        }
    }

    AlphaGroup Prepare()
    {
        if (this.Get<AlphaGroup>() is null)
        {
            Log.Error("canvas group is null");
        }

        AlphaGroup group = this.GetOrAdd<AlphaGroup>();
        _startAlpha = group.Alpha;
        _canvasFadeTween.WithTarget(group)
            .WithOnEndListener(() => group.BlocksInput |= Maths.NearlyEqual(group.Alpha, 1));
        return group;
    }

    Routine Fade(float alpha, float duration)
    {
        StopRoutine(_currentFadeRoutine);
        return _currentFadeRoutine = _canvasFadeTween.From(Group.Alpha).To(alpha).InDuration(duration).Run(this);
    }
}
