namespace PictureHunt.Platform;

/// <summary>
/// Base of every behaviour attached to a scene object.
/// Execution order: a component added to a loaded scene (or built with it) gets <see cref="Awake"/> and then
/// <see cref="Start"/> in the start step of the next frame once its object is active; from then on
/// <see cref="Update"/> runs once a frame while it is enabled and its object is active; routines resume after
/// the updates (or after the draw, for end-of-frame waits); <see cref="OnDestroy"/> runs when it is removed,
/// at the end of the frame of the destroy or when its scene is replaced.
/// </summary>
public abstract class Component
{
    private SceneObject? owner;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    internal SceneObject? OwnerOrNull => owner;

    public Transform Transform => Owner.Transform;

    /// <summary>The scene of the owner; components reach the engine through it.</summary>
    public Scene Scene => Owner.Scene ?? throw new InvalidOperationException($"'{Owner.Name}' is not in a scene.");

    public Runtime Runtime => Scene.Runtime;

    public bool Enabled { get; set; } = true;

    public bool IsDestroyed { get; internal set; }

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    public virtual void Awake() { }

    public virtual void Start() { }

    public virtual void Update() { }

    public virtual void OnDestroy() { }

    /// <summary>Runs when the component is removed, whether or not it ever woke; for letting go of what it holds outside the scene.</summary>
    internal virtual void OnRemoved() { }

    /// <summary>Starts a routine; it runs at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerable<Wait?> steps) => Runtime.StartRoutine(this, steps.GetEnumerator());

    public void StopAllRoutines() => Runtime.StopRoutinesOf(this);

    /// <summary>A copy for a copied object; object references inside the copied tree are redirected through the map.</summary>
    internal Component CloneFor(Dictionary<SceneObject, SceneObject> map)
    {
        var copy = (Component)MemberwiseClone();
        copy.owner = null;
        copy.Awoken = false;
        copy.Started = false;
        copy.IsDestroyed = false;
        return copy;
    }

    internal void AfterClone(CloneMap map) => OnCloned(map);

    /// <summary>Called on a fresh copy: give it its own mutable state, and redirect references into the copied tree.</summary>
    protected virtual void OnCloned(CloneMap map) { }

    internal void Attach(SceneObject o) => owner = o;
}
