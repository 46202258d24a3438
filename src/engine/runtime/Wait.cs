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

    public static IAwaited Seconds(float seconds) => new Timed(Clock.Time + seconds, IsReal: false);

    public static IAwaited RealSeconds(float seconds) => new Timed(Clock.PreciseRealTime + seconds, IsReal: true);

    public static IAwaited Until(Func<bool> condition) => new Condition(condition);

    public static IAwaited While(Func<bool> condition) => Until(() => !condition());

    private sealed class Condition(Func<bool> holds) : IAwaited
    {
        public bool IsDone => holds();
    }

    /// <summary>Until a time of the game's clock or the real one, which a resting frame loop wakes for.</summary>
    internal sealed record Timed(double End, bool IsReal) : IAwaited
    {
        public bool IsDone => (IsReal ? Clock.PreciseRealTime : Clock.Time) >= End;

        /// <summary>Real seconds from now until it is done.</summary>
        public double SecondsLeft => IsReal ? End - Clock.PreciseRealTime
            : Clock.TimeScale > 0 ? (End - Clock.Time) / Clock.TimeScale : double.PositiveInfinity;
    }
}
