/*
 * Supplies a clock whose timestamp moves only through Advance, which then fires the timers that
 * fell due, on the calling thread. CreateTimer and Change put timers on a shared list that doubles
 * as its own lock. Due times are in the same ticks as the timestamp.
 */
namespace Vantorra.Engine;

/// <summary>Time that moves only when told to. Timers fire inside <see cref="Advance"/>.</summary>
public sealed class DrivenTime(DateTimeOffset start) : TimeProvider
{
    private readonly List<DrivenTimer> timers = [];
    private long ticks;

    /// <summary>
    /// One timestamp unit is one TimeSpan tick, so step.Ticks and dueTime.Ticks add to it
    /// unconverted.
    /// </summary>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public override DateTimeOffset GetUtcNow() => start.AddTicks(GetTimestamp());

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new DrivenTimer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    public void Advance(TimeSpan step)
    {
        long now = Interlocked.Add(ref ticks, step.Ticks);
        List<DrivenTimer> due;
        lock (timers)
        {
            due = [.. timers.Where(timer => timer.DueAt <= now).OrderBy(timer => timer.DueAt)];
            timers.RemoveAll(timer => timer.DueAt <= now && timer.Period <= 0);
            // Counts from now, not from the old due time: a 1 s timer advanced by 5 s fires once
            // and is next due 1 s later.
            due.ForEach(timer => timer.DueAt = now + timer.Period);
        }

        // Runs outside the lock, so a callback can wait for another thread that changes a timer.
        due.ForEach(timer => Log.Guard(timer.Fire));
    }

    private sealed class DrivenTimer(DrivenTime time, Action fire) : ITimer
    {
        public long DueAt { get; set; }
        public long Period { get; private set; }
        public Action Fire => fire;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (time.timers)
            {
                // Removing first keeps a re-armed timer from being listed twice; an infinite due
                // time then leaves it off the list.
                time.timers.Remove(this);
                if (dueTime != Timeout.InfiniteTimeSpan)
                {
                    DueAt = time.GetTimestamp() + dueTime.Ticks;
                    Period = period.Ticks;
                    time.timers.Add(this);
                }
            }

            return true;
        }

        public void Dispose() => Change(Timeout.InfiniteTimeSpan, TimeSpan.Zero);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
