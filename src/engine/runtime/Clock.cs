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

    public static TimeProvider Provider { get; private set; } = TimeProvider.System;

    /// <summary>Game time; fixed within a frame.</summary>
    public static float Time => (float)gameTime;

    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }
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

    internal static void Reset(TimeProvider provider)
    {
        Provider = provider;
        origin = provider.GetTimestamp();
        gameTime = 0;
        lastFrameAt = FirstRealTime;
        Delta = RealDelta = 0;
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
