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
    private bool fittedConvex;
    private SpriteOutline? manual;
    private SpriteOutline? manualHulls;

    /// <summary>
    /// Whether to use the convex hull of each outline (each island on its own, so gaps between islands stay clear),
    /// for concave pictures whose open gaps look like part of them; applies to fitted and hand-set outlines alike.
    /// Unset, the scene's default from <see cref="PhysicsWorld.ConvexPolygonsIn"/> decides.
    /// </summary>
    public bool? Convex { get; set; }

    /// <summary>The outer outlines in use now (holes dropped, hulled when convex); empty when there is neither a sprite nor outlines set.</summary>
    public IReadOnlyList<Vector2[]> Paths => Current()?.Paths ?? [];

    /// <summary>Replaces the fitted outlines with given ones (local units; loops inside others are dropped as holes); null goes back to fitting the sprite.</summary>
    public void SetPaths(IEnumerable<Vector2[]>? paths)
    {
        manual = paths is null ? null : new SpriteOutline(paths.ToList());
        manualHulls = null;
    }

    public override bool ContainsLocal(Vector2 local) => Current()?.Contains(local) ?? false;

    private bool UsesHulls => Convex ?? (Owner.Scene is { } scene && scene.Runtime.Physics.ConvexPolygonsIn(scene));

    private SpriteOutline? Current()
    {
        var convex = UsesHulls;
        if (manual is not null) return convex ? manualHulls ??= manual.Hulls() : manual;
        var sprite = Owner.GetComponent<SpriteRenderer>()?.Sprite;
        if (sprite != fittedFor || convex != fittedConvex)
        {
            fittedFor = sprite;
            fittedConvex = convex;
            fitted = sprite is null ? null : convex ? OutlineFitter.ConvexOutline(sprite) : OutlineFitter.Outline(sprite);
        }
        return fitted;
    }
}
