namespace Vantorra.Client.Widgets;

/// <summary>Turns a quick press and release anywhere into swipes. A diagonal one counts for both axes.</summary>
public class SwipeManager : Component
{
    /// <summary>The pixels along an axis that a swipe must exceed.</summary>
    public float swipeThreshold = 50;

    /// <summary>The most seconds between press and release.</summary>
    public float timeThreshold = 0.3f;

    Vec2 pressPosition;
    DateTime fingerDownTime;

    /// <summary>Raised for the swipes that any instance sees, with their horizontal distance.</summary>
    public static event Action<float>? m_cSwipeLeftAction;

    /// <inheritdoc cref="m_cSwipeLeftAction"/>
    public static event Action<float>? m_cSwipeRightAction;

    public event Action? OnSwipeLeft;
    public event Action? OnSwipeRight;
    public event Action? OnSwipeUp;
    public event Action? OnSwipeDown;

    // The mouse is among the touches, from its press to its release.
    protected override void OnFrame()
    {
        for (int i = 0; i < Input.Touches.Count; i++)
        {
            Touch touch = Input.Touches[i];
            if (touch.Stage == TouchStage.Began)
            {
                pressPosition = touch.Position;
                fingerDownTime = Clock.UtcNow;
            }
            else if (touch.Stage == TouchStage.Ended && (Clock.UtcNow - fingerDownTime).TotalSeconds <= timeThreshold)
            {
                Report(touch.Position - pressPosition);
                pressPosition = touch.Position;
            }
        }
    }

    void Report(Vec2 travel)
    {
        if (MathF.Abs(travel.X) > swipeThreshold)
        {
            (travel.X > 0 ? OnSwipeRight : OnSwipeLeft)?.Invoke();
            (travel.X > 0 ? m_cSwipeRightAction : m_cSwipeLeftAction)?.Invoke(MathF.Abs(travel.X));
        }

        if (MathF.Abs(travel.Y) > swipeThreshold)
        {
            (travel.Y > 0 ? OnSwipeUp : OnSwipeDown)?.Invoke();
        }
    }
}
