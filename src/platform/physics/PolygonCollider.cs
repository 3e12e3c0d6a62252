using System.Numerics;
using PictureHunt.Platform.Rendering;

namespace PictureHunt.Platform.Physics;

/// <summary>
/// Closed outlines in local units, hit anywhere within an outer outline: holes count as part of the shape, so a
/// click in the middle of a ring finds it, while separate islands stay separate and clear corners stay clear.
/// Unless set by hand, the outlines are those fitted to the alpha of the object's sprite, refitted when the sprite
/// changes; fitting happens once per sprite for the whole process.
/// </summary>
public sealed class PolygonCollider : Collider
{
    private SpriteOutline? fitted;
    private Sprite? fittedFor;
    private SpriteOutline? manual;

    /// <summary>The outer outlines in use now (holes dropped); empty when there is neither a sprite nor outlines set.</summary>
    public IReadOnlyList<Vector2[]> Paths => Current()?.Paths ?? [];

    /// <summary>Replaces the fitted outlines with given ones (local units; loops inside others are dropped as holes); null goes back to fitting the sprite.</summary>
    public void SetPaths(IEnumerable<Vector2[]>? paths) => manual = paths is null ? null : new SpriteOutline(paths.ToList());

    public override bool ContainsLocal(Vector2 local) => Current()?.Contains(local) ?? false;

    private SpriteOutline? Current()
    {
        if (manual is not null) return manual;
        var sprite = Owner.GetComponent<SpriteRenderer>()?.Sprite;
        if (sprite != fittedFor)
        {
            fittedFor = sprite;
            fitted = sprite is null ? null : OutlineFitter.Outline(sprite);
        }
        return fitted;
    }
}
