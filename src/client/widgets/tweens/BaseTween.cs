namespace Vantorra.Client.Widgets;

/// <summary>
/// Animates one property of some targets. The builder calls only store settings; a tween is built once and run
/// many times. Unless told otherwise it takes one second of real time and is linear.
/// </summary>
public abstract class BaseTween<TTarget, TValue> where TTarget : class, IHasNode where TValue : struct
{
    TValue _start;
    TValue _end;
    TTarget?[]? _targets;
    Interpolator _interpolator;

    protected BaseTween() => _interpolator = new Interpolator(Update);

    public bool usingTimeScale => _interpolator.useTimeScale;
    public bool capDeltaTime => _interpolator.capDeltaTime;

    /// <summary>What was last given to <see cref="WithEasing"/>; none before.</summary>
    public EasingMethod? easing { get; private set; }

    /// <summary>What was last given to <see cref="InDuration"/>; 0 before.</summary>
    public float duration { get; private set; }

    public BaseTween<TTarget, TValue> From(TValue value)
    {
        _start = value;
        return this;
    }

    public BaseTween<TTarget, TValue> To(TValue value)
    {
        _end = value;
        return this;
    }

    public BaseTween<TTarget, TValue> WithTarget(TTarget? target) => WithTargets([target]);

    /// <summary>An array of several targets is kept itself, so later changes to it are seen.</summary>
    public BaseTween<TTarget, TValue> WithTargets(TTarget?[] targets)
    {
        _targets = targets.Length == 1 ? [targets[0]] : targets;
        return this;
    }

    public BaseTween<TTarget, TValue> UsingTimeScale()
    {
        _interpolator.useTimeScale = true;
        return this;
    }

    public BaseTween<TTarget, TValue> InDuration(float seconds)
    {
        _interpolator.duration = duration = seconds;
        return this;
    }

    public BaseTween<TTarget, TValue> WithEasing(EasingMethod? method)
    {
        _interpolator.easingMethod = easing = method;
        return this;
    }

    public BaseTween<TTarget, TValue> WithPlayMode(PlayMode mode)
    {
        _interpolator.playMode = mode;
        return this;
    }

    /// <summary>Listeners add up, and run at the end of every pass.</summary>
    public BaseTween<TTarget, TValue> WithOnEndListener(Action action)
    {
        _interpolator.finishedAction += action;
        return this;
    }

    public BaseTween<TTarget, TValue> CapDeltaTime()
    {
        _interpolator.capDeltaTime = true;
        return this;
    }

    public BaseTween<TTarget, TValue> Reverse()
    {
        (_start, _end) = (_end, _start);
        return this;
    }

    public void SnapToStart() => Update(0);

    public void SnapToEnd() => Update(1);

    /// <summary>Starts a run of its own on the host, or on the global host when there is none any more.</summary>
    public Routine Run(Component? host = null) => host.IsAlive()
        ? host.StartRoutine(_interpolator.Interpolate())
        : CoroutineRunner.Start(_interpolator.Interpolate());

    /// <summary>A copy with the same targets and settings.</summary>
    public BaseTween<TTarget, TValue> Clone()
    {
        var copy = (BaseTween<TTarget, TValue>)MemberwiseClone();
        copy._interpolator = _interpolator.Clone(copy.Update);
        return copy;
    }

    /// <summary>Writes the value for an eased progress into every target that still exists.</summary>
    public virtual void Update(float t)
    {
        foreach (TTarget? target in _targets ?? throw new InvalidOperationException("The tween has no targets."))
        {
            if (target.IsAlive())
            {
                Update(target, _start, _end, t);
            }
        }
    }

    protected abstract void Update(TTarget target, TValue start, TValue end, float t);
}
