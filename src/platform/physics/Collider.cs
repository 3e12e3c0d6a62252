using System.Numerics;
using PictureHunt.Platform.Rendering;

namespace PictureHunt.Platform.Physics;

/// <summary>
/// A shape in its object's local space that point queries can hit. The shape follows the object's world transform
/// exactly: a query point is carried into local space through the inverse world matrix.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Draw order used to pick the topmost of overlapping colliders when the object has no sprite renderer.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>The order that decides "on top": an explicit one, else the object's sprite renderer's, else 0.</summary>
    public int EffectiveSortingOrder => SortingOrder ?? Owner.GetComponent<SpriteRenderer>()?.SortingOrder ?? 0;

    /// <summary>Whether a point given in the object's local units lies inside the shape.</summary>
    public abstract bool ContainsLocal(Vector2 local);

    /// <summary>Whether a world point lies inside the shape as the object is placed now.</summary>
    public bool OverlapPoint(Vector2 world)
    {
        var m = Transform.WorldMatrix;
        if (!Matrix4x4.Invert(m, out var inverse)) return false;
        var local = Vector3.Transform(new Vector3(world, m.M43), inverse);
        return ContainsLocal(new Vector2(local.X, local.Y));
    }
}
