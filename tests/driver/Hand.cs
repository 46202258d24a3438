/*
 * Turns pointer, wheel and keyboard gestures into input: moves, buttons and taps go through the
 * session's Outside window if it has one, while wheel and text go straight to Input either way.
 * Each ends in Settle, so that the next gesture starts once the backlog is consumed.
 */
namespace Vantorra.Driver;

/// <summary>
/// The player's hand: input fed to the engine as a window would, or to the window. Points run from the lower left.
/// </summary>
public sealed class Hand(Session session)
{
    public void Move(Vec2 point) =>
        Act(window => window.MoveOnScreen(point.X, Display.Height - point.Y), () => Input.FeedPointer(point));

    public void Press(Vec2 point)
    {
        Move(point);
        Button(down: true);
    }

    public void Release() => Button(down: false);

    public void Click(Vec2 point)
    {
        Press(point);
        // Gives the game a frame with the button held before it goes up.
        session.Frame();
        Release();
    }

    public void Glide(Vec2 to, float seconds)
    {
        Vec2 from = Input.PointerPosition;
        // Sixty moves to a second: 0.5 gives 30 steps, and 0 still gives one, straight to the end.
        int steps = Math.Max(1, (int)(seconds * 60));
        for (int step = 1; step <= steps; step++)
        {
            Move(step == steps ? to : Vec2.Lerp(from, to, (float)step / steps));
        }
    }

    public void Drag(Vec2 from, Vec2 to, float seconds)
    {
        Press(from);
        Glide(to, seconds);
        Release();
    }

    public void Wheel(float notches)
    {
        Input.FeedWheel(notches);
        Settle();
    }

    public void Tap(Key key) => Act(window => window.Key($"{key}".Replace("Digit", "")), () =>
    {
        Input.FeedKey(key, down: true);
        Input.FeedKey(key, down: false);
    });

    public void Type(string text)
    {
        Input.FeedText(text);
        Settle();
    }

    private void Button(bool down) => Act(window => XWindow.Button(down), () => Input.FeedButton(down));

    private void Act(Action<XWindow> fromOutside, Action directly)
    {
        if (session.Outside is { } window)
        {
            fromOutside(window);
            // Must come before Settle, which looks only at Input's backlog.
            session.Window!.TakeInput();
        }
        else
        {
            directly();
        }

        Settle();
    }

    /// <summary>
    /// After five seconds, or on quit, it returns without telling the caller.
    /// </summary>
    private void Settle() => session.RunUntil(() => !Input.HasBacklog, seconds: 5);
}
