using System.Numerics;
using PictureHunt.Platform.Rendering;

namespace PictureHunt.Platform.Physics;

/// <summary>A rectangle in local units around <see cref="Offset"/>; without a size it covers the object's sprite.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2? Size { get; set; }

    public Vector2 Offset { get; set; }

    public override bool ContainsLocal(Vector2 local)
    {
        Bounds box;
        if (Size is { } size) box = new Bounds(Offset - size * 0.5f, Offset + size * 0.5f);
        else if (Owner.GetComponent<SpriteRenderer>()?.Sprite is { } sprite)
            box = new Bounds(sprite.LocalBounds.Min + Offset, sprite.LocalBounds.Max + Offset);
        else return false;
        return box.Contains(local);
    }
}
