namespace PictureHunt.Platform;

/// <summary>One loaded scene: its root objects in order, and the lookups components use to find each other.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(string name, Runtime runtime)
    {
        Name = name;
        Runtime = runtime;
    }

    public string Name { get; }

    public Runtime Runtime { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Creates an object as the last root of this scene, or as the last child of a parent.</summary>
    public SceneObject Create(string name, SceneObject? parent = null)
    {
        var o = new SceneObject(name);
        Add(o, parent);
        return o;
    }

    /// <summary>Places an object made outside the scene (and its subtree) into it.</summary>
    public SceneObject Add(SceneObject o, SceneObject? parent = null)
    {
        if (parent is null)
        {
            o.SetSceneRecursive(this);
            roots.Add(o);
        }
        else
        {
            if (o.Scene is null) o.SetSceneRecursive(null);
            o.SetParent(parent, keepWorld: false);
        }
        return o;
    }

    /// <summary>Every object of the scene, depth first in child order; inactive ones too.</summary>
    public IEnumerable<SceneObject> AllObjects() => roots.ToArray().SelectMany(r => r.SelfAndDescendants(includeInactive: true));

    /// <summary>Objects that are active in the hierarchy, depth first.</summary>
    public IEnumerable<SceneObject> ActiveObjects() => roots.ToArray().SelectMany(r => r.SelfAndDescendants(includeInactive: false));

    /// <summary>The first active object with exactly this name, or null.</summary>
    public SceneObject? Find(string name) => ActiveObjects().FirstOrDefault(o => o.Name == name && !o.IsDestroyed);

    public SceneObject? FindWithTag(string tag) => FindAllWithTag(tag).FirstOrDefault();

    /// <summary>Active objects carrying the tag, in scene order.</summary>
    public IReadOnlyList<SceneObject> FindAllWithTag(string tag) =>
        ActiveObjects().Where(o => o.Tag == tag && !o.IsDestroyed).ToList();

    /// <summary>Components of a type on active objects, in scene order.</summary>
    public IReadOnlyList<T> FindAllComponents<T>() where T : class =>
        ActiveObjects().SelectMany(o => o.GetComponents<T>()).ToList();

    /// <summary>Components of a type anywhere in memory: inactive objects of this scene and loaded templates too.</summary>
    public IReadOnlyList<T> FindAllComponentsInMemory<T>() where T : class =>
        AllObjects().Concat(Runtime.Templates.Loaded.SelectMany(t => t.SelfAndDescendants(includeInactive: true)))
            .SelectMany(o => o.GetComponents<T>()).ToList();

    internal int RootIndexOf(SceneObject o) => roots.IndexOf(o);

    internal void AddRoot(SceneObject o)
    {
        if (!roots.Contains(o)) roots.Add(o);
        o.SetSceneRecursive(this);
    }

    internal void RemoveRoot(SceneObject o) => roots.Remove(o);
}
