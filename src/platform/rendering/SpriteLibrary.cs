using System.Collections.Concurrent;
using System.Numerics;

namespace PictureHunt.Platform.Rendering;

/// <summary>
/// Sprites by path under the assets root. Small shared art is decoded once per process, and each (file, pixels per
/// unit, pivot) gives one shared sprite, so outlines fitted to it are shared too, across every runtime of a test run.
/// Large pictures are kept only while something holds them (see <see cref="LoadLarge"/>), since a process that
/// played every level would otherwise keep every one of them. A missing or unreadable file is logged with its path
/// and gives null.
/// </summary>
public sealed class SpriteLibrary
{
    private static readonly ConcurrentDictionary<string, Lazy<DecodedImage?>> Decoded = new(StringComparer.Ordinal);
    private static readonly ConcurrentDictionary<(string Path, float Ppu, Vector2 Pivot), Sprite> Sprites = new();
    private static readonly ConcurrentDictionary<string, LargePicture> Large = new(StringComparer.Ordinal);

    private readonly Func<string> root;
    private readonly Log log;
    private Preloaded? preloaded;

    public SpriteLibrary(Func<string> root, Log log, IImageDecoder? decoder = null)
    {
        this.root = root;
        this.log = log;
        Decoder = decoder ?? new StbImageDecoder();
    }

    /// <summary>Decodes files not yet decoded in this process.</summary>
    public IImageDecoder Decoder { get; set; }

    /// <summary>The full path of an asset path such as "items/Apple.png".</summary>
    public string FullPath(string path) => Path.GetFullPath(Path.Combine(root(), path));

    /// <summary>The sprite of a picture file, kept for the life of the process; or null (logged) when it is missing or cannot be decoded.</summary>
    public Sprite? Load(string path, float pixelsPerUnit = 100f, Vector2? pivot = null)
    {
        var full = FullPath(path);
        var image = Decoded.GetOrAdd(full, f => new Lazy<DecodedImage?>(() => Read(f))).Value;
        if (image is null) return Missing(path, full);
        var p = pivot ?? new Vector2(0.5f, 0.5f);
        return Sprites.GetOrAdd((full, pixelsPerUnit, p),
            k => new Sprite(Path.GetFileNameWithoutExtension(path), image.Width, image.Height, image.Pixels, k.Ppu, k.Pivot));
    }

    /// <summary>
    /// The sprite of a large picture, kept in memory only while something holds it (a scene's renderer, the host's
    /// texture of it): every runtime that loads it while it is held gets the same sprite, and once nothing holds it the
    /// next load decodes the file again. Null (logged) when it is missing or cannot be decoded.
    /// </summary>
    public Sprite? LoadLarge(string path, float pixelsPerUnit = 100f, Vector2? pivot = null)
    {
        var full = FullPath(path);
        var sprite = Picture(path, full, pixelsPerUnit, pivot);
        if (preloaded is { } p && p.FullPath == full) Interlocked.CompareExchange(ref preloaded, null, p);
        return sprite;
    }

    /// <summary>
    /// Decodes a large picture on a worker thread, so that the <see cref="LoadLarge"/> that follows finds it ready (or
    /// waits for the decode in progress rather than starting its own). The library holds it until that load takes it,
    /// or until the next preload, since nothing else holds it meanwhile.
    /// </summary>
    public void PreloadLarge(string path)
    {
        var full = FullPath(path);
        preloaded = new Preloaded(full, Task.Run(() => Picture(path, full, 100f, null)));
    }

    private Sprite? Picture(string path, string full, float pixelsPerUnit, Vector2? pivot) =>
        Large.GetOrAdd(full, _ => new LargePicture())
            .Get(Path.GetFileNameWithoutExtension(path), pixelsPerUnit, pivot ?? new Vector2(0.5f, 0.5f), () => Read(full))
        ?? Missing(path, full);

    private Sprite? Missing(string path, string full)
    {
        log.Write($"Sprite '{path}' could not be loaded from {full}.");
        return null;
    }

    private DecodedImage? Read(string fullPath)
    {
        try
        {
            var image = Decoder.Decode(File.ReadAllBytes(fullPath));
            return image.Width > 0 && image.Height > 0 && image.Pixels.Length == image.Width * image.Height * 4 ? image : null;
        }
        catch (Exception e)
        {
            log.Write($"Decoding {fullPath} failed: {e.Message}");
            return null;
        }
    }

    /// <summary>A preload under way or done: its task's result is what keeps the picture decoded until it is taken.</summary>
    private sealed record Preloaded(string FullPath, Task<Sprite?> Decoding);
}
