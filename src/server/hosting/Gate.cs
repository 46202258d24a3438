using System.Collections.Concurrent;

namespace Vantorra.Server;

/// <summary>
/// Lets one piece of work at a time at the server's state. What the work changes is stored in one transaction, and
/// what it sends leaves only after that: nobody is ever told of something that a crash could take back.
/// The work is done in turn by a thread of the gate's own, so that callers wait without holding a thread and no
/// crowd queues at a lock. Work that is undone, because the store failed or the work itself did, is undone in memory
/// too: whatever it changed beside the stored documents says how to put it back with <see cref="Undoing"/>.
/// </summary>
internal sealed class Gate : IDisposable
{
    /// <summary>
    /// How long a server that stood still, and wakes to an alarm long overdue, first reads what the players sent
    /// meanwhile. Their requests wait unread in the sockets, while the alarm is already at the gate: a cancel, a shot
    /// or a join that came in time is not to lose its race with the alarm.
    /// </summary>
    public static readonly TimeSpan WakingTime = TimeSpan.FromMilliseconds(500);

    /// <summary>
    /// An alarm that rings later than this stood still with its server; a busy one rings sooner. A server that stood
    /// still this long, and woke no longer ago, may have left a request unread that came before an alarm now due.
    /// </summary>
    public static readonly TimeSpan Lateness = TimeSpan.FromSeconds(1);

    private readonly Database database;
    private readonly TimeProvider time;
    private readonly StallWatch stalls;
    private readonly Action<string> log;
    private readonly List<(Player Recipient, Action Deliver, bool IsNews)> outbox = [];
    private readonly List<Action> undoing = [];
    private readonly HashSet<Alarm> alarms = [];
    private readonly BlockingCollection<(Action Work, TaskCompletionSource<Exception?>? Done)> queue = [];
    private readonly Thread worker;
    private volatile bool closed;
    private int computing;
    private readonly List<(Player Recipient, Action Answer)> otherAnswers = [];
    private Player? requester;
    private Action? faultAnswer;

    /// <param name="stallTime">Real time, on which the gate notices that the whole server stood still.</param>
    public Gate(Database database, TimeProvider time, TimeProvider stallTime, Action<string> log)
    {
        (this.database, this.time, this.log) = (database, time, log);
        stalls = new StallWatch(stallTime, Lateness);
        worker = new Thread(Work) { IsBackground = true, Name = "Gate" };
        worker.Start();
    }

    /// <summary>Runs the work, from any thread, and waits for it. Returns the error that undid it, if any.</summary>
    public Exception? Run(Action work)
    {
        if (Thread.CurrentThread == worker)
        {
            return Execute(work);
        }

#pragma warning disable RS0030 // The callers that cannot await wait their turn, as they did at a lock.
        return RunAsync(work).GetAwaiter().GetResult();
#pragma warning restore RS0030
    }

    /// <summary>Runs the work after all that came before it. Completes with the error that undid it, if any.</summary>
    public Task<Exception?> RunAsync(Action work)
    {
        var done = new TaskCompletionSource<Exception?>(TaskCreationOptions.RunContinuationsAsynchronously);
        if (!Enqueue(work, done))
        {
            done.SetResult(null);
        }

        return done.Task;
    }

    /// <summary>
    /// Puts back what the running work changed in memory, should the work be undone. The latest change is put back
    /// first, after the documents are as they were stored; nothing may be sent meanwhile.
    /// </summary>
    public void Undoing(Action undo) => undoing.Add(undo);

    /// <summary>
    /// Names the player whose request the running work carries out. Should a fault of the server's, such as a store
    /// that failed, undo the work, that player's game would wait for an answer for ever, so its connection is closed and
    /// it starts over; a request of the wrong form costs only itself.
    /// </summary>
    public void Requested(Player player) => requester = player;

    /// <summary>
    /// What the requester is told, in place of having its connection closed, should a fault undo the running work.
    /// Only for work whose every change lies in the store or is put back with <see cref="Undoing"/>.
    /// </summary>
    public void OnFault(Action answer) => faultAnswer = answer;

    /// <summary>
    /// What another player, or the requester, is told should a fault undo the running work, in place of having its
    /// connection closed for the messages that the work held back for it. Only where what the work told that player
    /// is put back with <see cref="Undoing"/>.
    /// </summary>
    public void OnFault(Player recipient, Action answer) => otherAnswers.Add((recipient, answer));

    /// <summary>Holds a delivery back until the running work is stored.</summary>
    public void Announce(Player recipient, Action deliver) => outbox.Add((recipient, deliver, false));

    /// <summary>
    /// Holds back news of what the running work did, which the recipient does not wait for. Should the work be undone,
    /// the news is dropped, and the recipient goes on; whatever it would have told is put back with
    /// <see cref="Undoing"/>, or told again once it holds.
    /// </summary>
    public void Tell(Player recipient, Action deliver) => outbox.Add((recipient, deliver, true));

    /// <summary>
    /// Runs the work later, unless the result is disposed of first. Should the alarm ring long overdue, or as the server
    /// wakes from a stall, the work waits the <see cref="WakingTime"/> more, once, so that what came meanwhile goes
    /// first and may still dispose of it; unless <paramref name="readsFirst"/> is false, for work that keeps to the
    /// clock whatever the players send.
    /// </summary>
    public IDisposable After(TimeSpan delay, Action work, TimeProvider? clock = null, bool readsFirst = true)
    {
        var alarm = new Alarm(this, work, clock ?? time) { ReadsFirst = readsFirst };
        alarms.Add(alarm);
        alarm.Set(delay);
        return alarm;
    }

    /// <summary>
    /// Whether a computation is still out on the thread pool. Once it is not, what it came back with is queued ahead
    /// of any work that is queued from now on. A hand-moved clock waits for this, since computing takes real time.
    /// </summary>
    public bool IsComputing => Volatile.Read(ref computing) > 0;

    /// <summary>Computes on the thread pool, so that other players are not kept waiting, and comes back in.</summary>
    public void Compute<T>(Func<T> compute, Action<T> then, Action failed)
    {
        Interlocked.Increment(ref computing);
        Task.Run(() =>
        {
            try
            {
                T result = compute();
                Enqueue(() => then(result), null);
            }
            catch (Exception error)
            {
                log($"A computation failed: {error}");
                Enqueue(failed, null);
            }
            finally
            {
                Interlocked.Decrement(ref computing);
            }
        });
    }

    public void Dispose()
    {
        Run(() =>
        {
            closed = true;
            alarms.ToList().ForEach(alarm => alarm.Dispose());
        });
        queue.CompleteAdding();
        if (Thread.CurrentThread != worker)
        {
            worker.Join();
        }

        stalls.Dispose();
        database.Dispose();
    }

    private bool Enqueue(Action work, TaskCompletionSource<Exception?>? done)
    {
        try
        {
            return !closed && queue.TryAdd((work, done));
        }
        catch (InvalidOperationException)
        {
            // The gate closed meanwhile.
            return false;
        }
    }

    private void Work()
    {
        foreach ((Action work, TaskCompletionSource<Exception?>? done) in queue.GetConsumingEnumerable())
        {
            Exception? error = closed ? null : Execute(work);
            done?.SetResult(error);
        }
    }

    private Exception? Execute(Action work)
    {
        try
        {
            work();
            database.Commit();
        }
        catch (Exception error)
        {
            Undo(error);
            return error;
        }
        finally
        {
            undoing.Clear();
            otherAnswers.Clear();
            (requester, faultAnswer) = (null, null);
        }

        try
        {
            outbox.ForEach(item => Deliver(item.Recipient, item.Deliver));
            return null;
        }
        finally
        {
            outbox.Clear();
        }
    }

    /// <summary>The work is stored, whatever befalls one of its messages: that player has lost it, and starts over.</summary>
    private void Deliver(Player recipient, Action deliver)
    {
        try
        {
            deliver();
        }
        catch (Exception error)
        {
            log($"A message could not be delivered: {error}");
            recipient.CutOff();
        }
    }

    private void Undo(Exception error)
    {
        try
        {
            database.Rollback();
            for (int latest = undoing.Count - 1; latest >= 0; latest--)
            {
                PutBack(undoing[latest]);
            }

            List<(Player Recipient, Action Answer)> answers = [.. otherAnswers];
            if (error is not BinaryMessageRebuilderException)
            {
                log($"Work was undone: {error}");
                if (requester != null && faultAnswer != null)
                {
                    answers.Add((requester, faultAnswer));
                }
                else if (requester != null && !answers.Exists(answer => answer.Recipient == requester))
                {
                    requester.CutOff();
                }
            }

            // The answers go out as work of their own, since this work's messages are never sent.
            foreach ((Player recipient, Action answer) in answers)
            {
                outbox.RemoveAll(item => item.Recipient == recipient);
                Enqueue(answer, null);
            }

            // They would wait for ever for what was held back; a new login shows them where they stand.
            outbox.Where(item => !item.IsNews).ToList().ForEach(item => item.Recipient.CutOff());
        }
        finally
        {
            outbox.Clear();
        }
    }

    private void PutBack(Action undo)
    {
        try
        {
            undo();
        }
        catch (Exception error)
        {
            log($"What undone work changed in memory could not be put back: {error}");
        }
    }

    private sealed class Alarm(Gate gate, Action work, TimeProvider clock) : IDisposable
    {
        private ITimer? timer;

        // When the alarm was set, on the clock's stopwatch, and how long after that it is due.
        private long setAt;
        private TimeSpan due;
        private bool hasWaited;

        public bool ReadsFirst { get; init; }

        public void Set(TimeSpan delay)
        {
            timer?.Dispose();
            setAt = clock.GetTimestamp();
            due = TimeSpan.FromMilliseconds(Math.Max(1, Math.Ceiling(delay.TotalMilliseconds)));
            timer = clock.CreateTimer(_ => gate.Run(Ring), null, due, Timeout.InfiniteTimeSpan);
        }

        public void Ring()
        {
            // A timer may already be waiting at the gate when its alarm is cancelled.
            if (!gate.alarms.Contains(this))
            {
                return;
            }

            if (ReadsFirst && !hasWaited && (clock.GetElapsedTime(setAt) - due > Lateness || gate.stalls.HasJustWoken))
            {
                hasWaited = true;
                Set(WakingTime);
                return;
            }

            Dispose();
            work();
        }

        public void Dispose()
        {
            gate.alarms.Remove(this);
            timer?.Dispose();
        }
    }
}
