using System.Collections;

namespace Vantorra.Client.Widgets;

/// <summary>The host of routines for code that is not a component. It outlives every scene change.</summary>
public sealed class CoroutineRunner : Component
{
    static CoroutineRunner? instance;

    /// <summary>The routine's first step runs within this call. The single letters trace the way in the log.</summary>
    public static Routine Start(IEnumerator routine)
    {
        Trace("A", "A: True", "C");
        if (!instance.IsAlive() || instance.Node.Scene != Stage.Persistent)
        {
            instance = Stage.Persist(new Node(nameof(CoroutineRunner))).Add<CoroutineRunner>();
            Trace("D", "E", "F", "G");
        }

        Trace("H");
        return instance.StartRoutine(routine);
    }

    public static void Stop(Routine? routine) => routine?.Stop();

    /// <summary>
    /// A nested routine that ends when the slowest of some running routines has; at once if none runs.
    /// </summary>
    public static IEnumerator WaitForCoroutines(IReadOnlyList<Routine?> routines)
    {
        foreach (Routine? routine in routines)
        {
            if (routine is { IsDone: false })
            {
                yield return routine;
            }
        }
    }

    static void Trace(params ReadOnlySpan<string> steps)
    {
        foreach (string step in steps)
        {
            Log.Debug(step);
        }
    }
}
