namespace Vantorra.Client.Widgets;

/// <summary>A box, sphere or capsule that stands for the space which a node takes up.</summary>
public abstract class SolidShape : Component
{
    /// <summary>In cubic scene units, with the node's world scale applied.</summary>
    public float Volume
    {
        get
        {
            Vec3 scale = Node.WorldScale;
            return VolumeAt(new Vec3(MathF.Abs(scale.X), MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
        }
    }

    private protected abstract float VolumeAt(Vec3 scale);

    static float BallVolume(float radius) => 4f / 3 * MathF.PI * radius * radius * radius;

    public sealed class Cuboid(Vec3 size) : SolidShape
    {
        private protected override float VolumeAt(Vec3 scale) =>
            MathF.Abs(size.X * size.Y * size.Z) * scale.X * scale.Y * scale.Z;
    }

    public sealed class Sphere(float radius) : SolidShape
    {
        private protected override float VolumeAt(Vec3 scale) =>
            BallVolume(radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }

    /// <summary>Stands along the node's y axis; the height includes both caps.</summary>
    public sealed class Capsule(float radius, float height) : SolidShape
    {
        private protected override float VolumeAt(Vec3 scale)
        {
            float r = radius * MathF.Max(scale.X, scale.Z);
            return BallVolume(r) + MathF.PI * r * r * MathF.Max(height * scale.Y - 2 * r, 0);
        }
    }
}
