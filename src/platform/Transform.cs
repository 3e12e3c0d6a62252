using System.Numerics;

namespace PictureHunt.Platform;

/// <summary>Local position, rotation and scale of a scene object, relative to its parent.</summary>
public sealed class Transform
{
    private readonly SceneObject owner;

    internal Transform(SceneObject owner) => this.owner = owner;

    public Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Local-to-parent matrix (row vectors: scale, then rotate, then translate).</summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation) * Matrix4x4.CreateTranslation(LocalPosition);

    public Matrix4x4 WorldMatrix => owner.Parent is { } p ? LocalMatrix * p.Transform.WorldMatrix : LocalMatrix;

    public Vector3 Position
    {
        get => owner.Parent is { } p ? p.Transform.TransformPoint(LocalPosition) : LocalPosition;
        set => LocalPosition = owner.Parent is { } p ? p.Transform.InverseTransformPoint(value) : value;
    }

    public Quaternion Rotation
    {
        get => owner.Parent is { } p ? p.Transform.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = owner.Parent is { } p ? Quaternion.Inverse(p.Transform.Rotation) * value : value;
    }

    /// <summary>The world scale, ignoring any skew from rotated parents.</summary>
    public Vector3 LossyScale => owner.Parent is { } p ? p.Transform.LossyScale * LocalScale : LocalScale;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Turns the object about one of its own axes.</summary>
    public void RotateLocal(Vector3 axis, float degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * MathF.PI / 180f));

    /// <summary>The rotation about z in degrees, counter-clockwise, of a rotation that turns only about z.</summary>
    public static float ZDegrees(Quaternion q) => 2f * MathF.Atan2(q.Z, q.W) * 180f / MathF.PI;

    public static Quaternion FromZDegrees(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
}
