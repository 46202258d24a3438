using System.Collections;

namespace Vantorra.Engine;

/// <summary>The handle of a resumable routine. See <see cref="Wait"/> for what it can yield.</summary>
public sealed class Routine : IAwaited
{
    private static readonly List<Routine> running = [];

    private readonly Stack<IEnumerator> frames = new();
    private readonly Component host;
    private object? awaited;
    private int yieldedInFrame;

    private Routine(Component host) => this.host = host;

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal static Routine Start(Component host, IEnumerator steps)
    {
        var routine = new Routine(host);
        if (!host.Node.IsActiveInTree)
        {
            Log.Warning($"A routine cannot start on the inactive object {host.Node.Name}.");
            routine.Stop();
            return routine;
        }

        routine.frames.Push(steps);
        running.Add(routine);
        routine.Resume(atEndOfFrame: false);
        return routine;
    }

    internal static void StopAll(Component host)
    {
        foreach (Routine routine in running)
        {
            routine.IsDone |= routine.host == host;
        }
    }

    internal static void ResumeAll(bool atEndOfFrame)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            running[i].Resume(atEndOfFrame);
        }

        running.RemoveAll(routine => routine.IsDone);
    }

    internal static void Reset() => running.Clear();

    /// <summary>Real seconds until the first routine that waits for a time is due; none if none waits for one.</summary>
    internal static double? SecondsToFirstTimed()
    {
        double? first = null;
        foreach (Routine routine in running)
        {
            if (!routine.IsDone && routine.awaited is Wait.Timed timed)
            {
                first = Math.Min(first ?? double.PositiveInfinity, timed.SecondsLeft);
            }
        }

        return first;
    }

    /// <summary>Whether a routine is to go on in the next frame, whatever else happens.</summary>
    internal static bool AnyWaitsForAFrame() =>
        running.Exists(routine => !routine.IsDone && (routine.awaited is null || routine.awaited == Wait.EndOfFrame));

    private void Resume(bool atEndOfFrame)
    {
        try
        {
            if (!IsDone && IsDue(atEndOfFrame))
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private bool IsDue(bool atEndOfFrame)
    {
        if (awaited == Wait.EndOfFrame || atEndOfFrame)
        {
            return awaited == Wait.EndOfFrame && atEndOfFrame;
        }

        return yieldedInFrame != Clock.FrameCount + 1 && awaited is not IAwaited { IsDone: false };
    }

    private void RunToNextWait()
    {
        while (!IsDone && frames.TryPeek(out IEnumerator? steps))
        {
            if (!steps.MoveNext())
            {
                frames.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                frames.Push(nested);
            }
            else
            {
                awaited = steps.Current;
                // Counted from 1, so that a routine which has not run yet is due even before the first frame.
                yieldedInFrame = Clock.FrameCount + 1;
                return;
            }
        }

        Stop();
    }
}
