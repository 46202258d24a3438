namespace Vantorra.Engine;

/// <summary>The game's clocks, in seconds. All of them follow <see cref="Provider"/>, which tests can drive.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    // A stall (a dragged window, a debugger) must not make game time leap.
    private const double LongestFrame = 1.0 / 3;

    // The game reads real times below 1 as "not set".
    private const double FirstRealTime = 1;

    private static long origin = TimeProvider.System.GetTimestamp();
    private static double gameTime;
    private static double lastFrameAt = FirstRealTime;
    private static int waitingForOutside;
    private static double? restFrame;

    public static TimeProvider Provider { get; private set; } = TimeProvider.System;

    /// <summary>Game time; fixed within a frame.</summary>
    public static float Time => (float)gameTime;

    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }

    /// <summary>
    /// What this frame counts for in an animation: <see cref="Delta"/>, but after the loop rested, since the last frame,
    /// at most one frame at the window's rate. The rest's wait came before anything that begins in this frame, and
    /// nothing on the screen moved while it lasted, so what begins now starts one frame in and not a rest's length in.
    /// Timers and countdowns count <see cref="Delta"/>, the time that passed, and so does an animation that may go on
    /// through a rest without changing what shows, as a clip through a still stretch of its keys, after its first step.
    /// </summary>
    public static float AnimationDelta { get; private set; }

    /// <summary><see cref="AnimationDelta"/> in real seconds, not scaled.</summary>
    public static float RealAnimationDelta { get; private set; }
    public static float TimeScale { get; set; } = 1;
    public static int FrameCount { get; private set; }

    /// <summary>Time since the start, not scaled and not fixed within a frame. Safe on any thread.</summary>
    public static float RealTime => (float)PreciseRealTime;

    public static double PreciseRealTime => FirstRealTime + Provider.GetElapsedTime(origin).TotalSeconds;
    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Provider.GetLocalNow().LocalDateTime;

    /// <summary>True while a driven clock should not run ahead of the wall clock.</summary>
    public static bool IsWaitingForOutside => Volatile.Read(ref waitingForOutside) > 0;

    /// <summary>
    /// Marks work that takes wall-clock time (a request, a search on a worker) until the result is disposed,
    /// so that a driven clock does not race past its time-outs. Safe on any thread.
    /// </summary>
    public static IDisposable WaitForOutside() => new OutsideWork();

    /// <summary>
    /// Tells the clock that the loop rested since the last frame, at a rate of a frame every
    /// <paramref name="frameSeconds"/>: the next frame counts for no more than one of those in an animation.
    /// </summary>
    public static void NoteRest(double frameSeconds) => restFrame = Math.Max(0, frameSeconds);

    internal static void Reset(TimeProvider provider)
    {
        Provider = provider;
        origin = provider.GetTimestamp();
        gameTime = 0;
        lastFrameAt = FirstRealTime;
        Delta = RealDelta = AnimationDelta = RealAnimationDelta = 0;
        restFrame = null;
        TimeScale = 1;
        FrameCount = 0;
    }

    internal static void BeginFrame()
    {
        double now = PreciseRealTime;
        double elapsed = now - lastFrameAt;
        double step = Math.Min(elapsed, LongestFrame) * TimeScale;
        lastFrameAt = now;
        RealDelta = (float)elapsed;
        Delta = (float)step;
        gameTime += step;
        double animated = restFrame is { } frame ? Math.Min(elapsed, frame) : elapsed;
        restFrame = null;
        RealAnimationDelta = (float)animated;
        AnimationDelta = (float)(Math.Min(animated, LongestFrame) * TimeScale);
        FrameCount++;
    }

    private sealed class OutsideWork : IDisposable
    {
        private int ended;

        public OutsideWork() => Interlocked.Increment(ref waitingForOutside);

        public void Dispose()
        {
            if (Interlocked.Exchange(ref ended, 1) == 0)
            {
                Interlocked.Decrement(ref waitingForOutside);
            }
        }
    }
}
