using System.Collections.Concurrent;
using System.Numerics;

namespace PictureHunt.Platform.Rendering;

/// <summary>
/// Sprites by path under the assets root. Each file is decoded once per process, and each (file, pixels per unit,
/// pivot) gives one shared sprite, so outlines fitted to it are shared too, across every runtime of a test run.
/// A missing or unreadable file is logged with its path and gives null.
/// </summary>
public sealed class SpriteLibrary
{
    private static readonly ConcurrentDictionary<string, Lazy<DecodedImage?>> Decoded = new(StringComparer.Ordinal);
    private static readonly ConcurrentDictionary<(string Path, float Ppu, Vector2 Pivot), Sprite> Sprites = new();

    private readonly Func<string> root;
    private readonly Log log;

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

    /// <summary>The sprite of a picture file, or null (logged) when it is missing or cannot be decoded.</summary>
    public Sprite? Load(string path, float pixelsPerUnit = 100f, Vector2? pivot = null)
    {
        var full = FullPath(path);
        var image = Decoded.GetOrAdd(full, f => new Lazy<DecodedImage?>(() => Read(f))).Value;
        if (image is null)
        {
            log.Write($"Sprite '{path}' could not be loaded from {full}.");
            return null;
        }
        var p = pivot ?? new Vector2(0.5f, 0.5f);
        return Sprites.GetOrAdd((full, pixelsPerUnit, p),
            k => new Sprite(Path.GetFileNameWithoutExtension(path), image.Width, image.Height, image.Pixels, k.Ppu, k.Pivot));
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
}
