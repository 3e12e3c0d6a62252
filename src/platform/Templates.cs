namespace PictureHunt.Platform;

/// <summary>Template objects by resource path. A template lives outside every scene and is copied into one.</summary>
public sealed class Templates
{
    private readonly Dictionary<string, SceneObject> byPath = new(StringComparer.Ordinal);
    private readonly List<SceneObject> loaded = [];
    private readonly Log log;

    internal Templates(Log log) => this.log = log;

    /// <summary>Templates that have been loaded; their components count as being in memory.</summary>
    public IReadOnlyList<SceneObject> Loaded => loaded;

    /// <summary>Registers a template under a path unless one is already there: a template keeps its state for the life of the game.</summary>
    public SceneObject Register(string path, SceneObject template)
    {
        if (byPath.TryGetValue(path, out var existing)) return existing;
        byPath[path] = template;
        return template;
    }

    public bool Has(string path) => byPath.ContainsKey(path);

    /// <summary>The template at a path, or null (logged) when nothing is registered there.</summary>
    public SceneObject? Load(string path)
    {
        if (!byPath.TryGetValue(path, out var template))
        {
            log.Write($"No template at resource path '{path}'.");
            return null;
        }
        if (!loaded.Contains(template)) loaded.Add(template);
        return template;
    }
}
