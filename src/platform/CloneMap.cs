namespace PictureHunt.Platform;

/// <summary>Maps objects of a copied template to their copies.</summary>
public sealed class CloneMap
{
    private readonly Dictionary<SceneObject, SceneObject> map;

    internal CloneMap(Dictionary<SceneObject, SceneObject> map) => this.map = map;

    /// <summary>The copy of an object inside the copied tree, or the object itself when it lies outside.</summary>
    public SceneObject? Remap(SceneObject? original) =>
        original is not null && map.TryGetValue(original, out var copy) ? copy : original;

    /// <summary>The matching component on the copy of its object, or the original when it lies outside the tree.</summary>
    public T? Remap<T>(T? original) where T : Component
    {
        if (original?.OwnerOrNull is not { } o || !map.TryGetValue(o, out var copy)) return original;
        var index = o.Components.Where(c => !c.IsDestroyed).ToList().IndexOf(original);
        return index >= 0 && index < copy.Components.Count ? copy.Components[index] as T : original;
    }
}
