namespace Vantorra.Driver;

/// <summary>The player's hand: input fed to the engine as a window would. Points run from the lower left.</summary>
public sealed class Hand(Session session)
{
    public void Move(Vec2 point)
    {
        Input.FeedPointer(point);
        Settle();
    }

    public void Press(Vec2 point)
    {
        Move(point);
        Input.FeedButton(down: true);
        Settle();
    }

    public void Release()
    {
        Input.FeedButton(down: false);
        Settle();
    }

    public void Click(Vec2 point)
    {
        Press(point);
        session.Frame();
        Release();
    }

    public void Glide(Vec2 to, float seconds)
    {
        Vec2 from = Input.PointerPosition;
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

    public void Tap(Key key)
    {
        Input.FeedKey(key, down: true);
        Input.FeedKey(key, down: false);
        Settle();
    }

    public void Type(string text)
    {
        Input.FeedText(text);
        Settle();
    }

    private void Settle() => session.RunUntil(() => !Input.HasBacklog, seconds: 5);
}
