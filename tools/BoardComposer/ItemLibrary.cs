/*
 * Loads sprites by name from one folder on first request and keeps them, with a lock around the
 * lookup and the load.
 */
namespace PictureHunt.Tools.BoardComposer;

/// <summary>The hidden items' sprites, assets/items/&lt;name&gt;.png.</summary>
public sealed class ItemLibrary(string folder)
{
    private readonly Dictionary<string, Emoji?> cache = new();

    public Emoji? Find(string name)
    {
        lock (cache)
        {
            return FindLocked(name);
        }
    }

    private Emoji? FindLocked(string name)
    {
        if (!cache.TryGetValue(name, out var sprite))
        {
            sprite = EmojiLoader.Load(name, Path.Combine(folder, name + ".png"));
            // Null is stored too, so a failed name is not loaded again.
            cache[name] = sprite;
        }
        return sprite;
    }
}
