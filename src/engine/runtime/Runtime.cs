using System.Reflection;

namespace Vantorra.Engine;

/// <summary>The frame loop and the life of the process as components see it.</summary>
public static class Runtime
{
    // The enabled components that have something to do in each step, in the order in which they were enabled. Most
    // components do nothing in a frame, and a step visits only those that do.
    private static readonly List<Component> fixedSteppers = [];
    private static readonly List<Component> framers = [];
    private static readonly List<Component> lateFramers = [];
    private static readonly Dictionary<Type, List<Component>[]> stepsOfType = [];
    private static readonly List<Component> snapshot = [];
    private static readonly Queue<Component> unstarted = new();
    private static readonly Queue<Action> destructions = new();
    private static float fixedBacklog;
    private static double? frameWantedAt;

    /// <summary>Raised at the end of <see cref="Shutdown"/>, after every component has heard of it.</summary>
    public static event Action? Quitting;

    /// <summary>Frames a second that the window aims for; 0 or less follows the display.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool KeepsScreenAwake { get; set; }
    public static bool IsQuitRequested { get; private set; }

    /// <summary>
    /// Whether the next frame must come at once, though nothing on the screen changed: a routine goes on in every
    /// frame, a scene is being built, may be activated or is to start, pictures are on their way, or another thread
    /// handed work over or woke the loop since the frame began.
    /// </summary>
    public static bool NeedsFrames => MainThread.HasPosted || Routine.AnyWaitsForAFrame() || Stage.HasLoadsUnderWay
        || unstarted.Count > 0 || Display.LacksPictures;

    /// <summary>
    /// Real seconds until a routine that waits for a time, a delayed call, or a frame asked for with
    /// <see cref="WantFrameIn"/> is due; none if none waits.
    /// </summary>
    public static double? SecondsToNextTimer() =>
        new[] { Routine.SecondsToFirstTimed(), DelayedCall.SecondsToFirst(), frameWantedAt - Clock.PreciseRealTime }
            .Min();

    /// <summary>
    /// Asks for a frame that many real seconds from now, though nothing else may need one then: for what a component
    /// works out from the clock in its own step, such as a countdown's next second, which a resting frame loop would
    /// otherwise show only when it next wakes. It holds until the next frame, so a component asks again in each.
    /// </summary>
    public static void WantFrameIn(double seconds)
    {
        double at = Clock.PreciseRealTime + Math.Max(0, seconds);
        frameWantedAt = frameWantedAt is { } earlier ? Math.Min(earlier, at) : at;
    }

    /// <summary>Starts, or for a test starts afresh, with an empty stage.</summary>
    public static void Start(string dataFolder, TimeProvider time)
    {
        fixedSteppers.Clear();
        framers.Clear();
        lateFramers.Clear();
        unstarted.Clear();
        destructions.Clear();
        fixedBacklog = 0;
        frameWantedAt = null;
        IsQuitRequested = false;
        Quitting = null;
        Log.Reset();
        Clock.Reset(time);
        MainThread.Reset();
        Routine.Reset();
        DelayedCall.Reset();
        Stage.Reset();
        Layout.Reset();
        Display.Reset();
        Assets.Reset();
        Input.Reset();
        Mixer.Reset();
        DataFolder.Open(dataFolder);
        Preferences.Load();
    }

    /// <summary>Runs one frame, up to but without drawing.</summary>
    public static void Frame()
    {
        MainThread.BeginFrame();
        frameWantedAt = null;
        Clock.BeginFrame();
        Mixer.BeginFrame();
        // What was enabled since the last frame's starts, as a scene that came onto the stage, starts before any work
        // handed over from other threads can reach it.
        StartPending();
        MainThread.RunPosted();
        StartPending();
        for (fixedBacklog += Clock.Delta; fixedBacklog >= Clock.FixedDelta; fixedBacklog -= Clock.FixedDelta)
        {
            Tell(fixedSteppers, static component => component.RunFixedStep());
        }

        Input.BeginFrame();
        StartPending();
        Tell(framers, static component => component.RunFrame());
        DelayedCall.FireDue();
        StartPending();
        // Routines come right after loads, so that a preload can switch its scene off before it starts or shows. A
        // scene that came onto the stage fills a frame with its creation alone: its components start at the beginning
        // of the next, before their first step. Until then no step of theirs runs.
        bool hasNewScene = Stage.AdvanceLoads();
        Routine.ResumeAll(atEndOfFrame: false);
        if (!hasNewScene)
        {
            StartPending();
        }

        Tell(lateFramers, static component => component.RunLateFrame());
        Layout.RebuildAll();
        Routine.ResumeAll(atEndOfFrame: true);
        if (destructions.Count > 0)
        {
            DestroyPending();
            Layout.RebuildAll();
        }

        Preferences.SaveAtFrameEnd();
    }

    /// <summary>Starts the components that have just been enabled, as before announcing a scene.</summary>
    public static void StartPending()
    {
        while (unstarted.TryDequeue(out Component? component))
        {
            component.RunStart();
        }
    }

    public static void SetPaused(bool paused)
    {
        foreach (Component component in Stage.All<Component>())
        {
            Log.Guard(() => component.RunPause(paused));
        }
    }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>The host's last call.</summary>
    public static void Shutdown()
    {
        foreach (Component component in Stage.All<Component>(includeInactive: true))
        {
            Log.Guard(component, static each => each.RunQuit());
        }

        Log.Guard(() => Quitting?.Invoke());
        Preferences.Save();
    }

    internal static void NoteEnabled(Component component, bool needsStart)
    {
        foreach (List<Component> steppers in StepsOf(component.GetType()))
        {
            steppers.Add(component);
        }

        if (needsStart)
        {
            unstarted.Enqueue(component);
        }
    }

    internal static void NoteDisabled(Component component)
    {
        foreach (List<Component> steppers in StepsOf(component.GetType()))
        {
            steppers.Remove(component);
        }
    }

    /// <summary>The steps that a kind of component has its own code for.</summary>
    private static List<Component>[] StepsOf(Type type)
    {
        if (!stepsOfType.TryGetValue(type, out List<Component>[]? steps))
        {
            steps = [.. new[] { ("OnFixedStep", fixedSteppers), ("OnFrame", framers), ("OnLateFrame", lateFramers) }
                .Where(step => Overrides(type, step.Item1)).Select(step => step.Item2)];
            stepsOfType[type] = steps;
        }

        return steps;
    }

    /// <summary>
    /// Whether a class between the kind and Component overrides the step. Each class is asked for that one method of
    /// its own: listing all the methods of each kind cost the start about a hundredth of a second.
    /// </summary>
    internal static bool Overrides(Type type, string step)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (Type? each = type; each is not null && each != typeof(Component); each = each.BaseType)
        {
            // A method without type parameters: a generic one of the same name beside the override would make the
            // match ambiguous.
            MethodInfo? method = each.GetMethod(step, genericParameterCount: 0, Own, null, Type.EmptyTypes, null);
            if (method?.GetBaseDefinition().DeclaringType == typeof(Component))
            {
                return true;
            }
        }

        return false;
    }

    internal static void DestroyAtEndOfFrame(Action destruction) => destructions.Enqueue(destruction);

    private static void DestroyPending()
    {
        while (destructions.TryDequeue(out Action? destruction))
        {
            destruction();
        }
    }

    private static void Tell(List<Component> steppers, Action<Component> step)
    {
        snapshot.Clear();
        snapshot.AddRange(steppers);
        foreach (Component component in snapshot)
        {
            if (component.IsRunning)
            {
                Log.Guard(component, step);
            }
        }
    }
}
