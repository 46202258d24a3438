namespace Vantorra.Engine;

/// <summary>A call that waits for game time. It fires on an inactive object too, but not on a destroyed one.</summary>
public sealed class DelayedCall
{
    private static readonly List<DelayedCall> pending = [];

    private readonly Component owner;
    private readonly Action action;
    private readonly float dueAt;

    internal DelayedCall(Component owner, Action action, float delay)
    {
        this.owner = owner;
        this.action = action;
        dueAt = Clock.Time + delay;
        IsPending = !owner.IsDestroyed;
        pending.Add(this);
    }

    public bool IsPending { get; private set; }

    public void Cancel() => IsPending = false;

    internal static void CancelAll(Component owner)
    {
        foreach (DelayedCall call in pending)
        {
            call.IsPending &= call.owner != owner;
        }
    }

    internal static void FireDue()
    {
        for (int i = 0, count = pending.Count; i < count; i++)
        {
            DelayedCall call = pending[i];
            if (call.IsPending && Clock.Time >= call.dueAt)
            {
                call.IsPending = false;
                Log.Guard(call.action);
            }
        }

        pending.RemoveAll(call => !call.IsPending);
    }

    internal static void Reset() => pending.Clear();

    /// <summary>Real seconds until the first pending call is due; none if none is pending.</summary>
    internal static double? SecondsToFirst()
    {
        double? first = null;
        foreach (DelayedCall call in pending)
        {
            if (call.IsPending)
            {
                double left = Clock.TimeScale > 0 ? (call.dueAt - Clock.Time) / Clock.TimeScale : double.PositiveInfinity;
                first = Math.Min(first ?? double.PositiveInfinity, left);
            }
        }

        return first;
    }
}
