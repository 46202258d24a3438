using System.Collections.Concurrent;

namespace Vantorra.Engine;

/// <summary>The way from other threads to the frame loop.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> posted = new();

    /// <summary>Runs the action at the start of the next frame. Safe on any thread.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    internal static void RunPosted()
    {
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out Action? action); left--)
        {
            Log.Guard(action);
        }
    }

    internal static void Reset() => posted.Clear();
}
