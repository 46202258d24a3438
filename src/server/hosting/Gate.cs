namespace Vantorra.Server;

/// <summary>
/// Lets one piece of work at a time at the server's state. What the work changes is stored in one transaction, and
/// what it sends leaves only after that: nobody is ever told of something that a crash could take back.
/// </summary>
internal sealed class Gate(Database database, TimeProvider time, Action<string> log) : IDisposable
{
    private readonly Lock sync = new();
    private readonly List<(Player Recipient, Action Deliver)> outbox = [];
    private readonly HashSet<Alarm> alarms = [];
    private bool closed;

    /// <summary>Runs the work, from any thread. Returns the error that undid it, if any.</summary>
    public Exception? Run(Action work)
    {
        lock (sync)
        {
            if (closed)
            {
                return null;
            }

            try
            {
                work();
                database.Commit();
                outbox.ForEach(item => item.Deliver());
                return null;
            }
            catch (Exception error)
            {
                Undo(error);
                return error;
            }
            finally
            {
                outbox.Clear();
            }
        }
    }

    /// <summary>Holds a delivery back until the running work is stored.</summary>
    public void Announce(Player recipient, Action deliver) => outbox.Add((recipient, deliver));

    /// <summary>Runs the work later, unless the result is disposed of first.</summary>
    public IDisposable After(TimeSpan delay, Action work, TimeProvider? clock = null)
    {
        var alarm = new Alarm(this, work);
        alarms.Add(alarm);
        TimeSpan due = TimeSpan.FromMilliseconds(Math.Max(1, Math.Ceiling(delay.TotalMilliseconds)));
        alarm.Timer = (clock ?? time).CreateTimer(_ => Run(alarm.Ring), null, due, Timeout.InfiniteTimeSpan);
        return alarm;
    }

    /// <summary>Computes on the thread pool, so that other players are not kept waiting, and comes back in.</summary>
    public void Compute<T>(Func<T> compute, Action<T> then, Action failed) => Task.Run(() =>
    {
        try
        {
            T result = compute();
            Run(() => then(result));
        }
        catch (Exception error)
        {
            log($"A computation failed: {error}");
            Run(failed);
        }
    });

    public void Dispose()
    {
        lock (sync)
        {
            closed = true;
            alarms.ToList().ForEach(alarm => alarm.Dispose());
            database.Dispose();
        }
    }

    private void Undo(Exception error)
    {
        database.Rollback();
        if (error is not BinaryMessageRebuilderException)
        {
            log($"Work was undone: {error}");
        }

        // They would wait for ever for what was held back; a new login shows them where they stand.
        outbox.ForEach(item => item.Recipient.CutOff());
    }

    private sealed class Alarm(Gate gate, Action work) : IDisposable
    {
        public ITimer? Timer { get; set; }

        public void Ring()
        {
            // A timer may already be waiting at the gate when its alarm is cancelled.
            if (gate.alarms.Contains(this))
            {
                Dispose();
                work();
            }
        }

        public void Dispose()
        {
            gate.alarms.Remove(this);
            Timer?.Dispose();
        }
    }
}
