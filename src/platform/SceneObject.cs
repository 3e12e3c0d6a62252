/*
 * Holds the tree that scenes and templates are made of, with links kept on both sides: a node's
 * Parent and the parent's children list, or the scene's root list for a placed node without a
 * parent. SetParent and Detach change these together, while SetSceneRecursive passes the scene
 * down the subtree and reports components entering a scene to the runtime, which later starts
 * them. Copying takes two calls with one shared map: CloneTree for the nodes, then
 * CloneComponentsInto for their components.
 */
using System.Numerics;

namespace PictureHunt.Platform;

/// <summary>A named node of a scene: tag, activation, parent and ordered children, a transform and components.</summary>
public sealed class SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private Scene? scene;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    public Transform Transform { get; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>
    /// Walks up to the root, so deactivating a parent turns off its subtree while each child keeps
    /// its own ActiveSelf for when the parent returns.
    /// </summary>
    public bool ActiveInHierarchy => ActiveSelf && (Parent is null || Parent.ActiveInHierarchy);

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public int ChildCount => children.Count;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene this object lives in; null for templates and objects not yet placed.</summary>
    public Scene? Scene => scene;

    /// <summary>True once the object has been removed after a destroy.</summary>
    public bool IsDestroyed { get; internal set; }

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? scene?.RootIndexOf(this) ?? 0;

    public SceneObject GetChild(int index) => children[index];

    public void SetActive(bool active) => ActiveSelf = active;

    /// <summary>Moves the object under a new parent (null: a root of its scene). With keepWorld the world placement stays, otherwise the local values.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        // A cycle would make the recursive walks up and down the tree endless.
        if (parent == this || (parent is not null && parent.IsDescendantOf(this)))
            throw new InvalidOperationException($"'{Name}' cannot become a child of '{parent?.Name}'");
        // World values are read before Detach, because they depend on the parent about to be
        // dropped.
        var position = Transform.Position;
        var rotation = Transform.Rotation;
        var scale = Transform.LossyScale;
        Detach();
        Parent = parent;
        if (parent is not null)
        {
            parent.children.Add(this);
            SetSceneRecursive(parent.scene);
        }
        else
        {
            // Detach leaves the scene field alone, so a node taken from a parent can become a root
            // here; without a scene it stays loose.
            scene?.AddRoot(this);
        }
        if (!keepWorld) return;
        Transform.Position = position;
        Transform.Rotation = rotation;
        // World scale 2 under a parent of scale 4 gives local scale 2 / 4 = 0.5.
        var parentScale = parent?.Transform.LossyScale ?? Vector3.One;
        Transform.LocalScale = new Vector3(Divide(scale.X, parentScale.X), Divide(scale.Y, parentScale.Y), Divide(scale.Z, parentScale.Z));
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.OwnerOrNull is not null) throw new InvalidOperationException("A component belongs to one object.");
        component.Attach(this);
        components.Add(component);
        scene?.Runtime.OnComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class => components.Where(c => !c.IsDestroyed).OfType<T>().FirstOrDefault();

    /// <summary>
    /// Lazy over the live list: take a copy before adding or removing components inside a loop.
    /// </summary>
    public IEnumerable<T> GetComponents<T>() where T : class => components.Where(c => !c.IsDestroyed).OfType<T>();

    /// <summary>The first component of the type on this object or its nearest ancestor that has one.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o is not null; o = o.Parent)
            if (o.GetComponent<T>() is { } found) return found;
        return null;
    }

    /// <summary>The first component of the type on this object or its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        SelfAndDescendants(includeInactive).SelectMany(o => o.GetComponents<T>());

    /// <summary>This object and its descendants in depth-first order; inactive branches only when asked.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = true)
    {
        // Only this node's own flag is tested, not its ancestors', so the result matches
        // ActiveInHierarchy when the walk begins at a root or under active parents.
        if (!includeInactive && !ActiveSelf) yield break;
        yield return this;
        // A copy, so the caller may move or detach children while walking.
        foreach (var child in children.ToArray())
            foreach (var o in child.SelfAndDescendants(includeInactive))
                yield return o;
    }

    /// <summary>The direct child with this name, or null.</summary>
    public SceneObject? FindChild(string name) => children.FirstOrDefault(c => c.Name == name);

    public bool IsDescendantOf(SceneObject ancestor)
    {
        for (var p = Parent; p is not null; p = p.Parent)
            if (p == ancestor) return true;
        return false;
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    internal void SetSceneRecursive(Scene? newScene)
    {
        // Read before the field is overwritten: only a step from no scene into one queues
        // components, so a move inside the scene does not start them again.
        var arriving = scene is null && newScene is not null;
        scene = newScene;
        if (arriving)
            foreach (var c in components)
                newScene!.Runtime.OnComponentAdded(c);
        foreach (var child in children) child.SetSceneRecursive(newScene);
    }

    internal void Detach()
    {
        if (Parent is not null) Parent.children.Remove(this);
        else scene?.RemoveRoot(this);
        Parent = null;
    }

    internal SceneObject CloneTree(Dictionary<SceneObject, SceneObject> map)
    {
        var copy = new SceneObject(Name) { Tag = Tag, ActiveSelf = ActiveSelf };
        copy.Transform.LocalPosition = Transform.LocalPosition;
        copy.Transform.LocalRotation = Transform.LocalRotation;
        copy.Transform.LocalScale = Transform.LocalScale;
        map[this] = copy;
        foreach (var child in children)
        {
            var c = child.CloneTree(map);
            // Links are set directly, without SetParent, so copies keep their local values and
            // stay outside a scene until placed.
            c.Parent = copy;
            copy.children.Add(c);
        }
        return copy;
    }

    internal void CloneComponentsInto(Dictionary<SceneObject, SceneObject> map, List<Component> made)
    {
        // Throws for a node not in the map, so CloneTree must have run with the same map.
        var copy = map[this];
        foreach (var c in components.Where(c => !c.IsDestroyed))
        {
            var cc = c.CloneFor(map);
            cc.Attach(copy);
            copy.components.Add(cc);
            made.Add(cc);
        }
        foreach (var child in children) child.CloneComponentsInto(map, made);
    }

    public override string ToString() => Name;

    /// <summary>
    /// A zero parent scale cannot be divided out, so the value is kept: Divide(3, 0) gives 3, not
    /// infinity.
    /// </summary>
    private static float Divide(float a, float b) => b == 0 ? a : a / b;
}
