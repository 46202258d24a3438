namespace Vantorra.Server;

/// <summary>
/// Tells whether this server has just come out of a stall, however little its alarms are overdue: an alarm due in
/// the last moment of a long stall rings hardly late, while what the players sent all through it waits unread in the
/// sockets. A thread of the watch's own reads the clock every moment; a reading long after the one before, or none
/// for that long, shows that the whole server stood still.
/// </summary>
internal sealed class StallWatch : IDisposable
{
    private static readonly TimeSpan LookInterval = TimeSpan.FromMilliseconds(100);

    private readonly TimeProvider clock;
    private readonly TimeSpan stall;
    private readonly Lock gate = new();
    private readonly ManualResetEventSlim stopping = new();
    private long lastLook;
    private long? wokeAt;

    /// <param name="clock">Real time, whatever the game's clock does.</param>
    /// <param name="stall">A gap this long between two readings is a stall; the server counts as just woken as long.</param>
    public StallWatch(TimeProvider clock, TimeSpan stall)
    {
        (this.clock, this.stall) = (clock, stall);
        lastLook = clock.GetTimestamp();
        new Thread(Watch) { IsBackground = true, Name = "Stall watch" }.Start();
    }

    /// <summary>Whether the server stood still until a moment ago, or still stands as far as the watch has seen.</summary>
    public bool HasJustWoken
    {
        get
        {
            lock (gate)
            {
                long now = clock.GetTimestamp();
                return clock.GetElapsedTime(lastLook, now) > stall
                    || (wokeAt is { } woke && clock.GetElapsedTime(woke, now) <= stall);
            }
        }
    }

    public void Look()
    {
        lock (gate)
        {
            long now = clock.GetTimestamp();
            if (clock.GetElapsedTime(lastLook, now) > stall)
            {
                wokeAt = now;
            }

            lastLook = now;
        }
    }

    public void Dispose() => stopping.Set();

    private void Watch()
    {
        while (!stopping.Wait(LookInterval))
        {
            Look();
        }

        stopping.Dispose();
    }
}
