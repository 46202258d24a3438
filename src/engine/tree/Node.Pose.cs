using System.Numerics;

namespace Vantorra.Engine;

public sealed partial class Node
{
    private float depth;

    /// <summary>The pivot's place in the parent's space.</summary>
    public Vec3 LocalPosition
    {
        get
        {
            (Vec2 origin, Vec2 placed) = (AnchorOrigin, AnchoredPosition);
            return new Vec3(origin.X + placed.X, origin.Y + placed.Y, depth);
        }
        set
        {
            AnchoredPosition = value.XY - AnchorOrigin;
            depth = value.Z;
        }
    }

    public Vec3 LocalScale { get; set; } = Vec3.One;
    public Turn LocalRotation { get; set; } = Turn.None;

    /// <summary>Degrees about each axis; read back from 0 up to 360.</summary>
    public Vec3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Turn.FromAngles(value);
    }

    /// <summary>Degrees counter-clockwise in the parent's plane; read back from 0 up to 360.</summary>
    public float Angle
    {
        get => LocalAngles.Z;
        set => LocalRotation = Turn.FromAngles(0, 0, value);
    }

    /// <summary>The pivot's place in scene units, of which one is 72 canvas units.</summary>
    public Vec3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Turn Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverse * value;
    }

    public Vec3 WorldAngles
    {
        get => Rotation.Angles;
        set => Rotation = Turn.FromAngles(value);
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vec3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    internal Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale.Raw);
            if (!LocalRotation.Raw.IsIdentity)
            {
                matrix *= Matrix4x4.CreateFromQuaternion(LocalRotation.Raw);
            }

            matrix.Translation = LocalPosition.Raw;
            return matrix;
        }
    }

    internal Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>A point of this node's space in scene units.</summary>
    public Vec3 ToWorld(Vec3 local)
    {
        Vec3 inParent = LocalPosition + LocalRotation * (local * LocalScale);
        return Parent?.ToWorld(inParent) ?? inParent;
    }

    /// <summary>A point in scene units in this node's space. An axis that is scaled to nothing reads as zero.</summary>
    public Vec3 ToLocal(Vec3 world) =>
        Divide(LocalRotation.Inverse * ((Parent?.ToLocal(world) ?? world) - LocalPosition), LocalScale);

    /// <summary>A point of the screen (a pointer position) in this node's space, for nodes that lie flat.</summary>
    public Vec2 ScreenToLocal(Vec2 screenPoint) => ToLocal(Display.ScreenToScene(screenPoint)).XY;

    /// <summary>Turns further about the node's own axes.</summary>
    public void Rotate(float x, float y, float z) => Rotate(Turn.FromAngles(x, y, z));

    public void Rotate(Vec3 axis, float degrees) => Rotate(Turn.About(axis, degrees));

    public void LookAt(Vec3 worldPoint) => Rotation = Turn.Facing(worldPoint - Position);

    private void Rotate(Turn turn) => LocalRotation = new Turn(Quaternion.Normalize((LocalRotation * turn).Raw));

    private static Vec3 Divide(Vec3 a, Vec3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private WorldPose CapturePose() => new(Position, Rotation, WorldScale, size);

    private void RestorePose(WorldPose pose)
    {
        Size = pose.Size;
        Position = pose.Position;
        Rotation = pose.Rotation;
        LocalScale = Divide(pose.Scale, Parent?.WorldScale ?? Vec3.One);
    }

    private readonly record struct WorldPose(Vec3 Position, Turn Rotation, Vec3 Scale, Vec2 Size);
}
