using System.Numerics;

namespace Vantorra.Engine;

/// <summary>A rotation in space. Its angles are degrees, applied about z, then x, then y.</summary>
public readonly record struct Turn
{
    internal Turn(Quaternion raw) => Raw = raw;

    public static Turn None => new(Quaternion.Identity);

    public Turn Inverse => new(Quaternion.Conjugate(Raw));

    /// <summary>The three angles, each from 0 up to 360.</summary>
    public Vec3 Angles
    {
        get
        {
            var m = Matrix4x4.CreateFromQuaternion(Raw);
            bool upright = MathF.Abs(m.M32) < 0.999999f;
            float x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
            float y = upright ? MathF.Atan2(m.M31, m.M33) : MathF.Atan2(-m.M13, m.M11);
            float z = upright ? MathF.Atan2(m.M12, m.M22) : 0;
            return new Vec3(Degrees(x), Degrees(y), Degrees(z));

            static float Degrees(float radians) => Maths.Repeat(radians * Maths.RadiansToDegrees, 360);
        }
    }

    /// <summary>The axis, scaled by the sine of half the angle.</summary>
    public Vec3 VectorPart => new(Raw.X, Raw.Y, Raw.Z);

    internal Quaternion Raw { get; }

    public static Turn FromAngles(Vec3 degrees) => FromAngles(degrees.X, degrees.Y, degrees.Z);

    public static Turn FromAngles(float x, float y, float z) => new(Quaternion.CreateFromYawPitchRoll(
        y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians));

    public static Turn About(Vec3 axis, float degrees) =>
        new(Quaternion.CreateFromAxisAngle(axis.Normalized.Raw, degrees * Maths.DegreesToRadians));

    /// <summary>The rotation without roll that points the z axis along a direction.</summary>
    public static Turn Facing(Vec3 direction) => FromAngles(
        -MathF.Asin(Math.Clamp(direction.Normalized.Y, -1, 1)) * Maths.RadiansToDegrees,
        MathF.Atan2(direction.X, direction.Z) * Maths.RadiansToDegrees,
        0);

    public static Turn Slerp(Turn from, Turn to, float t) => new(Quaternion.Slerp(from.Raw, to.Raw, t));

    /// <summary>The right-hand rotation first, then the left-hand one.</summary>
    public static Turn operator *(Turn outer, Turn inner) => new(outer.Raw * inner.Raw);

    public static Vec3 operator *(Turn turn, Vec3 vector) => Vec3.From(Vector3.Transform(vector.Raw, turn.Raw));
}
