/*
 * Copies object trees into the active scene and removes objects or components in a deferred way.
 * Destroy only queues a target with its due time; EndFrame calls RemoveDestroyed, which takes the
 * due entries, runs the removal callbacks and then unlinks the target. Instantiate clones nodes
 * first and components second, then places the copy.
 */
using System.Numerics;

namespace PictureHunt.Platform;

public sealed partial class Runtime
{
    private readonly List<(object Target, double Due)> destroyQueue = [];

    /// <summary>Removes an object and its subtree at the end of the frame (or of the first frame at least that many real seconds later).</summary>
    public void Destroy(SceneObject target, double seconds = 0) => destroyQueue.Add((target, Clock.RealTime + seconds));

    /// <summary>Removes one component at the end of the frame.</summary>
    public void Destroy(Component target, double seconds = 0) => destroyQueue.Add((target, Clock.RealTime + seconds));

    /// <summary>Copies a template (or any object) into the active scene, naming the copy after it with "(Clone)".</summary>
    public SceneObject Instantiate(SceneObject original, Vector3 position, Quaternion rotation, SceneObject? parent = null, bool keepWorld = true)
    {
        var map = new Dictionary<SceneObject, SceneObject>();
        var copy = original.CloneTree(map);
        copy.Name = original.Name + "(Clone)";
        var made = new List<Component>();
        original.CloneComponentsInto(map, made);
        var cloneMap = new CloneMap(map);
        // Runs once the map and all copies are complete, so references to later nodes can be
        // redirected, and before Add queues the components for Awake.
        foreach (var c in made) c.AfterClone(cloneMap);
        var scene = ActiveScene ?? throw new InvalidOperationException("No scene is loaded.");
        scene.Add(copy);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        // With keepWorld false, the position and rotation just set become local values under the
        // parent.
        if (parent is not null) copy.SetParent(parent, keepWorld);
        return copy;
    }

    public SceneObject Instantiate(SceneObject original) => Instantiate(original, original.Transform.LocalPosition, original.Transform.LocalRotation);

    private void RemoveDestroyed()
    {
        var due = destroyQueue.Where(d => d.Due <= Clock.RealTime + Clock.Epsilon).ToList();
        foreach (var d in due)
        {
            destroyQueue.Remove(d);
            // A target queued twice is already marked when its second entry comes, so neither case
            // matches.
            switch (d.Target)
            {
                case SceneObject o when !o.IsDestroyed:
                    foreach (var x in o.SelfAndDescendants().Reverse().ToList()) DestroyNow(x);
                    o.Detach();
                    break;
                case Component c when !c.IsDestroyed:
                    DestroyComponent(c);
                    c.OwnerOrNull?.RemoveComponent(c);
                    break;
            }
        }
    }

    private void DestroyNow(SceneObject o)
    {
        foreach (var c in o.Components.ToList()) DestroyComponent(c);
        o.IsDestroyed = true;
    }

    private void DestroyComponent(Component c)
    {
        if (c.IsDestroyed) return;
        // Marked before the callbacks, so a repeated call for the same component returns at once.
        c.IsDestroyed = true;
        pendingStart.Remove(c);
        StopRoutinesOf(c);
        if (c.Awoken) Guard(c, "OnDestroy", c.OnDestroy);
        Guard(c, "Removal", c.OnRemoved);
    }
}
