using System.Numerics;
using PictureHunt.Platform.Rendering;

namespace PictureHunt.Platform.Physics;

/// <summary>Point queries against the colliders of the active scene.</summary>
public sealed class PhysicsWorld
{
    private readonly Runtime runtime;

    internal PhysicsWorld(Runtime runtime) => this.runtime = runtime;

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
