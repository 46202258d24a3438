namespace Vantorra.Engine;

/// <summary>Something that a routine can yield in order to wait for it.</summary>
public interface IAwaited
{
    bool IsDone { get; }
}

/// <summary>
/// What a routine yields. It may also yield null (one frame), a nested routine, another routine's handle,
/// or any <see cref="IAwaited"/>, such as a request.
/// </summary>
public static class Wait
{
    /// <summary>Resumes after the late step and the layout of this frame.</summary>
    public static object EndOfFrame { get; } = new();

    public static IAwaited Seconds(float seconds)
    {
        float end = Clock.Time + seconds;
        return Until(() => Clock.Time >= end);
    }

    public static IAwaited RealSeconds(float seconds)
    {
        double end = Clock.PreciseRealTime + seconds;
        return Until(() => Clock.PreciseRealTime >= end);
    }

    public static IAwaited Until(Func<bool> condition) => new Condition(condition);

    public static IAwaited While(Func<bool> condition) => Until(() => !condition());

    private sealed class Condition(Func<bool> holds) : IAwaited
    {
        public bool IsDone => holds();
    }
}
