using System.Collections.Concurrent;

namespace Vantorra.Engine;

/// <summary>The way from other threads to the frame loop.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> posted = new();

    /// <summary>Told, on any thread, when the frame loop may be resting and something needs a frame.</summary>
    public static Action? Woken { get; set; }

    /// <summary>Runs the action at the start of the next frame. Safe on any thread.</summary>
    public static void Post(Action action)
    {
        posted.Enqueue(action);
        Wake();
    }

    /// <summary>Ends the frame loop's rest at once, as for a message that another thread has queued. Safe on any thread.</summary>
    public static void Wake() => Woken?.Invoke();

    internal static void RunPosted()
    {
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out Action? action); left--)
        {
            Log.Guard(action);
        }
    }

    internal static bool HasPosted => !posted.IsEmpty;

    internal static void Reset() => posted.Clear();
}
