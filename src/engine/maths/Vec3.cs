/*
 * Computes with triples of floats that compare by value, using its own componentwise operators and
 * System.Numerics for the cross product. Raw and From convert to and from Vector3 inside the
 * assembly, while a Vec2 widens implicitly and XY narrows back. Lengths, distances and normalizing
 * rest on Dot.
 */
using System.Numerics;

namespace Vantorra.Engine;

/// <summary>A point or direction in space: x right, y up, z away from the viewer.</summary>
public record struct Vec3(float X, float Y, float Z)
{
    public static Vec3 Zero => default;
    public static Vec3 One => new(1, 1, 1);
    public static Vec3 Right => new(1, 0, 0);
    public static Vec3 Up => new(0, 1, 0);
    public static Vec3 Forward => new(0, 0, 1);

    public readonly Vec2 XY => new(X, Y);
    public readonly float Length => MathF.Sqrt(LengthSquared);
    /// <summary>
    /// For (1, 2, 2) this is 9 and Length is 3; comparing squares saves the root.
    /// </summary>
    public readonly float LengthSquared => Dot(this, this);

    /// <summary>The same direction with length 1, or zero when there is no direction.</summary>
    public readonly Vec3 Normalized => Length > 1e-6f ? this / Length : Zero;

    public static float Dot(Vec3 a, Vec3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;
    /// <summary>
    /// Operand order matters: Right with Up gives Forward, (0, 0, 1), and swapping them negates it.
    /// </summary>
    public static Vec3 Cross(Vec3 a, Vec3 b) => From(Vector3.Cross(a.Raw, b.Raw));
    public static float Distance(Vec3 a, Vec3 b) => (a - b).Length;
    public static Vec3 Lerp(Vec3 from, Vec3 to, float t) => from + (to - from) * Maths.Clamp01(t);

    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Vec3 operator -(Vec3 a) => new(-a.X, -a.Y, -a.Z);
    public static Vec3 operator *(Vec3 a, Vec3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);
    public static Vec3 operator *(Vec3 a, float factor) => new(a.X * factor, a.Y * factor, a.Z * factor);
    public static Vec3 operator *(float factor, Vec3 a) => a * factor;
    public static Vec3 operator /(Vec3 a, float divisor) => new(a.X / divisor, a.Y / divisor, a.Z / divisor);
    /// <summary>
    /// Lets a Vec2 stand where a Vec3 is expected, in mixed sums too; the way back, XY, is explicit
    /// and drops Z.
    /// </summary>
    public static implicit operator Vec3(Vec2 flat) => new(flat.X, flat.Y, 0);

    public override readonly string ToString() => $"({X:0.##}, {Y:0.##}, {Z:0.##})";

    internal readonly Vector3 Raw => new(X, Y, Z);

    internal static Vec3 From(Vector3 raw) => new(raw.X, raw.Y, raw.Z);
}
