using System.Collections.Concurrent;

namespace Vantorra.Engine;

/// <summary>The way from other threads to the frame loop.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> posted = new();

    // Set by a wake, and cleared as a frame begins: a wake that comes while a frame runs, after its work has looked for
    // what other threads handed over, finds the frame loop not yet resting, and must keep it from resting after it.
    private static int isWoken;

    /// <summary>Told, on any thread, when the frame loop may be resting and something needs a frame.</summary>
    public static Action? Woken { get; set; }

    /// <summary>Runs the action at the start of the next frame. Safe on any thread.</summary>
    public static void Post(Action action)
    {
        posted.Enqueue(action);
        Wake();
    }

    /// <summary>Ends the frame loop's rest at once, as for a message that another thread has queued. Safe on any thread.</summary>
    public static void Wake()
    {
        Volatile.Write(ref isWoken, 1);
        Woken?.Invoke();
    }

    internal static void RunPosted()
    {
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out Action? action); left--)
        {
            Log.Guard(action);
        }
    }

    /// <summary>Whether work was posted, or a wake came, since the frame began.</summary>
    internal static bool HasPosted => !posted.IsEmpty || Volatile.Read(ref isWoken) == 1;

    /// <summary>The frame that begins now handles whatever woke the loop until now.</summary>
    internal static void BeginFrame() => Volatile.Write(ref isWoken, 0);

    internal static void Reset()
    {
        posted.Clear();
        isWoken = 0;
    }
}
