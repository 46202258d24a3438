namespace Vantorra.Engine;

/// <summary>The nine notable points of a rectangle, as fractions from its lower left corner.</summary>
public static class Anchor
{
    public static Vec2 TopLeft => new(0, 1);
    public static Vec2 Top => new(0.5f, 1);
    public static Vec2 TopRight => new(1, 1);
    public static Vec2 Left => new(0, 0.5f);
    public static Vec2 Centre => new(0.5f, 0.5f);
    public static Vec2 Right => new(1, 0.5f);
    public static Vec2 BottomLeft => new(0, 0);
    public static Vec2 Bottom => new(0.5f, 0);
    public static Vec2 BottomRight => new(1, 0);
}
