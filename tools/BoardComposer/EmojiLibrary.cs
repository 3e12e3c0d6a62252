/*
 * Loads pictures on first request and keeps them, so that scenes sharing a code share one decoded
 * Emoji.
 */
namespace PictureHunt.Tools.BoardComposer;

/// <summary>The emoji art of the package, looked up by code point file name ("1f354").</summary>
public sealed class EmojiLibrary(string folder)
{
    /// <summary>
    /// Failed loads are stored as null, so a missing file is reported and looked for only once.
    /// </summary>
    private readonly Dictionary<string, Emoji?> cache = new();

    public Emoji? Find(string code)
    {
        // Held during loading too, so parallel callers cannot decode the same picture twice.
        lock (cache)
        {
            return FindLocked(code);
        }
    }

    private Emoji? FindLocked(string code)
    {
        if (!cache.TryGetValue(code, out var emoji))
        {
            emoji = EmojiLoader.Load(code, Path.Combine(folder, code + ".webp"));
            if (emoji == null)
            {
                Console.Error.WriteLine($"missing emoji {code}");
            }
            cache[code] = emoji;
        }
        return emoji;
    }

    /// <summary>
    /// For callers that cannot go on without the picture; Find returns null instead.
    /// </summary>
    public Emoji Get(string code) => Find(code) ?? throw new InvalidOperationException($"emoji {code} not in the package");
}
