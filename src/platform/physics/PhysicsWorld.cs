using System.Numerics;
using System.Runtime.CompilerServices;
using PictureHunt.Platform.Rendering;

namespace PictureHunt.Platform.Physics;

/// <summary>Point queries against the colliders of the active scene.</summary>
public sealed class PhysicsWorld
{
    private static readonly object Marker = new();

    private readonly Runtime runtime;

    // Keyed by the scene object itself: every load makes a new scene, so a choice never outlives the scene it was made for.
    private readonly ConditionalWeakTable<Scene, object> convexScenes = new();

    internal PhysicsWorld(Runtime runtime) => this.runtime = runtime;

    /// <summary>
    /// Makes <see cref="PolygonCollider"/>s in a scene that leave <see cref="PolygonCollider.Convex"/> unset use the
    /// convex hulls of their outlines. A scene-wide default rather than colliders made up front, because a scene may
    /// add its colliders later (only once an object is meant to be hittable); those pick the choice up when queried.
    /// </summary>
    public void SetConvexPolygons(Scene scene, bool convex)
    {
        if (convex) convexScenes.AddOrUpdate(scene, Marker);
        else convexScenes.Remove(scene);
    }

    /// <summary>Whether polygon colliders in the scene default to convex hulls; false unless set.</summary>
    public bool ConvexPolygonsIn(Scene scene) => convexScenes.TryGetValue(scene, out _);

    /// <summary>The collider under a world point, the topmost by <see cref="DrawOrder"/> where several overlap; null where none is.</summary>
    public Collider? OverlapPoint(Vector2 world) => OverlapPointAll(world).LastOrDefault();

    /// <summary>Every collider under a world point, bottom first.</summary>
    public IReadOnlyList<Collider> OverlapPointAll(Vector2 world)
    {
        if (runtime.ActiveScene is not { } scene) return [];
        var hits = scene.ActiveObjects().Where(o => !o.IsDestroyed)
            .SelectMany(o => o.GetComponents<Collider>())
            .Where(c => c.Enabled && c.OverlapPoint(world));
        return DrawOrder.BackToFront(hits, c => c.EffectiveSortingOrder);
    }
}
