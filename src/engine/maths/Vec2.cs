/*
 * Computes with pairs of floats that compare by value. Each operator returns a new pair, and
 * Distance, Lerp and Normalized are built from those operators. Angles are degrees outside and
 * radians only inside the MathF calls.
 */
namespace Vantorra.Engine;

/// <summary>A point or direction in the plane, y up.</summary>
public record struct Vec2(float X, float Y)
{
    public static Vec2 Zero => default;
    public static Vec2 One => new(1, 1);
    public static Vec2 Half => new(0.5f, 0.5f);

    public readonly float Length => MathF.Sqrt(LengthSquared);
    public readonly float LengthSquared => X * X + Y * Y;

    /// <summary>The same direction with length 1, or zero when there is no direction.</summary>
    public readonly Vec2 Normalized => Length > 1e-6f ? this / Length : Zero;

    /// <summary>Degrees counter-clockwise from the x axis.</summary>
    public readonly float Angle => MathF.Atan2(Y, X) * Maths.RadiansToDegrees;

    /// <summary>
    /// The result has length 1: 90 gives about (0, 1). Angle reads back within -180 to 180, so 270
    /// returns as about -90.
    /// </summary>
    public static Vec2 FromAngle(float degrees) =>
        new(MathF.Cos(degrees * Maths.DegreesToRadians), MathF.Sin(degrees * Maths.DegreesToRadians));

    public static float Dot(Vec2 a, Vec2 b) => a.X * b.X + a.Y * b.Y;
    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;
    public static Vec2 Lerp(Vec2 from, Vec2 to, float t) => from + (to - from) * Maths.Clamp01(t);

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);
    /// <summary>
    /// Multiplies component by component: (2, 3) * (4, 5) is (8, 15), whereas Dot gives 23.
    /// </summary>
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);
    public static Vec2 operator *(Vec2 a, float factor) => new(a.X * factor, a.Y * factor);
    public static Vec2 operator *(float factor, Vec2 a) => a * factor;
    /// <summary>
    /// A zero divisor yields infinity or NaN instead of throwing, so Normalized has to check the
    /// length first.
    /// </summary>
    public static Vec2 operator /(Vec2 a, float divisor) => new(a.X / divisor, a.Y / divisor);

    public override readonly string ToString() => $"({X:0.##}, {Y:0.##})";
}
