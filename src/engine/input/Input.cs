namespace Vantorra.Engine;

/// <summary>The pointer and the keys: fed by the host, read by the game. Values are fixed within a frame.</summary>
public static class Input
{
    private const float DoubleTapTime = 0.35f;
    private const float DoubleTapDistance = 24;

    // Each entry answers whether it may share a frame with those after it.
    private static readonly Queue<Func<bool>> fed = new();
    private static readonly HashSet<Key> held = [];
    private static readonly HashSet<Key> wentDown = [];
    private static PointerRouter router = new();
    private static float pressedAt;

    /// <summary>On the logical screen, from its lower left.</summary>
    public static Vec2 PointerPosition { get; private set; }

    public static Vec2 PointerDelta { get; private set; }
    public static Vec2 PressPosition { get; private set; }
    public static bool PointerHeld { get; private set; }
    public static bool PointerWentDown { get; private set; }
    public static bool PointerWentUp { get; private set; }
    public static int TapCount { get; private set; }

    /// <summary>Notches turned in this frame; up is positive.</summary>
    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";
    public static IReadOnlyList<Touch> Touches { get; private set; } = [];
    public static bool IsDragging => router.IsDragging;

    /// <summary>The control that was pressed or selected last. An input field types while it is this.</summary>
    public static Control? Selected { get; set; }

    /// <summary>Switches all pointer events off or on; polling goes on.</summary>
    public static bool EventsEnabled { get; set; } = true;

    /// <summary>Fed input that no frame has taken yet.</summary>
    public static bool HasBacklog => fed.Count > 0;

    /// <summary>
    /// Whether the key is down. Escape is the device's back button, which acts once a press: it reads as held only on
    /// the frame it went down, and not even then once someone took the press, so that a screen polling it neither
    /// repeats its action while the key stays down nor acts on a press that a dialog above it already answered.
    /// </summary>
    public static bool KeyHeld(Key key) => key == Key.Escape ? wentDown.Contains(key) : held.Contains(key);

    public static bool KeyWentDown(Key key) => wentDown.Contains(key);

    /// <summary>
    /// As <see cref="KeyWentDown"/>, but nobody else then sees the press. Act on Escape only through this.
    /// </summary>
    public static bool TakeKey(Key key) => wentDown.Remove(key);

    public static void FeedPointer(Vec2 position) => fed.Enqueue(() =>
    {
        PointerPosition = position;
        return true;
    });

    public static void FeedButton(bool down) => fed.Enqueue(() =>
    {
        PointerWentDown = down && !PointerHeld;
        PointerWentUp = !down && PointerHeld;
        PointerHeld = down;
        return false;
    });

    public static void FeedWheel(float notches) => fed.Enqueue(() =>
    {
        Wheel += notches;
        return true;
    });

    public static void FeedKey(Key key, bool down) => fed.Enqueue(() =>
    {
        if (down)
        {
            held.Add(key);
            wentDown.Add(key);
        }
        else
        {
            held.Remove(key);
        }

        return !down;
    });

    public static void FeedText(string text) => fed.Enqueue(() =>
    {
        TypedText += text;
        return true;
    });

    internal static void BeginFrame()
    {
        Vec2 before = PointerPosition;
        PointerWentDown = PointerWentUp = false;
        Wheel = 0;
        TypedText = "";
        wentDown.Clear();
        // A press and its release never share a frame, or code that polls would miss one.
        while (fed.TryDequeue(out Func<bool>? apply) && apply())
        {
        }

        PointerDelta = PointerWentDown ? Vec2.Zero : PointerPosition - before;
        UpdateTouch();
        BackKeyTrap.Spring();
        router.Route();
    }

    internal static void Reset()
    {
        fed.Clear();
        held.Clear();
        router = new PointerRouter();
        PointerPosition = new Vec2(-1, -1);
        PointerHeld = false;
        pressedAt = 0;
        Selected = null;
        EventsEnabled = true;
        HitTest.Filter = null;
        BackKeyTrap.Reset();
    }

    private static void UpdateTouch()
    {
        if (PointerWentDown)
        {
            bool repeats = Clock.RealTime - pressedAt < DoubleTapTime
                && Vec2.Distance(PointerPosition, PressPosition) < DoubleTapDistance;
            TapCount = repeats ? TapCount + 1 : 1;
            pressedAt = Clock.RealTime;
            PressPosition = PointerPosition;
        }

        TouchStage stage = PointerWentDown ? TouchStage.Began
            : PointerWentUp ? TouchStage.Ended
            : PointerDelta == Vec2.Zero ? TouchStage.Resting
            : TouchStage.Moved;
        Touches = PointerHeld || PointerWentUp ? [new Touch(PointerPosition, PointerDelta, stage, TapCount)] : [];
    }
}
