namespace PictureHunt.Platform;

/// <summary>Scenes by name; a load replaces the active scene at the end of the frame.</summary>
public sealed class SceneDirector
{
    private readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);
    private readonly Runtime runtime;

    internal SceneDirector(Runtime runtime) => this.runtime = runtime;

    public Scene? ActiveScene { get; internal set; }

    /// <summary>The scene asked for in this frame, applied at its end.</summary>
    public string? PendingLoad { get; private set; }

    public void Register(string name, Action<Scene> build) => builders[name] = build;

    public bool IsRegistered(string name) => builders.ContainsKey(name);

    public IEnumerable<string> Names => builders.Keys;

    /// <summary>
    /// Asks for a scene change at the end of this frame; when asked twice in one frame, the last request wins (the
    /// later call knows more of what happened in the frame). An unknown name is logged and ignored.
    /// </summary>
    public void Load(string name)
    {
        if (!builders.ContainsKey(name))
        {
            runtime.Log.Write($"Scene '{name}' is not registered; staying in '{ActiveScene?.Name}'.");
            return;
        }
        PendingLoad = name;
    }

    internal string? TakePending()
    {
        var name = PendingLoad;
        PendingLoad = null;
        return name;
    }

    internal Action<Scene> BuilderOf(string name) => builders[name];
}
