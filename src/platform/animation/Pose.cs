using System.Numerics;
using PictureHunt.Platform.Rendering;

namespace PictureHunt.Platform.Animation;

/// <summary>An object's local placement and opacity, taken as the rest pose that a clip's tracks are relative to.</summary>
internal readonly record struct Pose(Vector3 Position, Vector3 Scale, Quaternion Rotation, float Alpha)
{
    public static Pose Of(SceneObject o) =>
        new(o.Transform.LocalPosition, o.Transform.LocalScale, o.Transform.LocalRotation,
            o.GetComponent<IAlphaTarget>()?.Alpha ?? 1f);

    /// <summary>Sets the object to this pose moved by a clip at a time; properties the clip has no track for are left alone.</summary>
    public void Apply(SceneObject o, AnimationClip clip, float time)
    {
        var t = o.Transform;
        Vector3? position = null;
        Vector3? scale = null;
        foreach (var track in clip.Tracks)
        {
            var v = track.Sample(time);
            switch (track.Property)
            {
                case AnimatedProperty.PositionX: position = (position ?? Position) with { X = Position.X + v }; break;
                case AnimatedProperty.PositionY: position = (position ?? Position) with { Y = Position.Y + v }; break;
                case AnimatedProperty.PositionZ: position = (position ?? Position) with { Z = Position.Z + v }; break;
                case AnimatedProperty.Scale: scale = (scale ?? Scale) with { X = Scale.X * v, Y = Scale.Y * v }; break;
                case AnimatedProperty.ScaleX: scale = (scale ?? Scale) with { X = Scale.X * v }; break;
                case AnimatedProperty.ScaleY: scale = (scale ?? Scale) with { Y = Scale.Y * v }; break;
                case AnimatedProperty.RotationZ: t.LocalRotation = Rotation * Transform.FromZDegrees(v); break;
                case AnimatedProperty.Alpha:
                    foreach (var target in o.GetComponents<IAlphaTarget>()) target.Alpha = v;
                    break;
            }
        }
        if (position is { } p) t.LocalPosition = p;
        if (scale is { } s) t.LocalScale = s;
    }
}
