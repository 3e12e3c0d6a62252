using System.Numerics;

namespace PictureHunt.Platform.Rendering;

/// <summary>
/// One large picture file that stays decoded only while something holds one of its sprites: the pixels and the
/// sprites are referenced weakly, so once every scene that drew them is gone the collector takes them and the next
/// load decodes the file again. A load that finds them still alive gets the very same sprite (and so the host's
/// texture of it). Loads of one file wait for each other, so a file is never decoded twice at once.
/// </summary>
internal sealed class LargePicture
{
    private readonly Lock gate = new();
    private readonly Dictionary<(float Ppu, Vector2 Pivot), WeakReference<Sprite>> sprites = [];
    private WeakReference<byte[]>? pixels;
    private int width;
    private int height;

    /// <summary>The sprite at that size and pivot, decoding the file when its pixels are gone; null when decoding fails.</summary>
    public Sprite? Get(string name, float pixelsPerUnit, Vector2 pivot, Func<DecodedImage?> decode)
    {
        lock (gate)
        {
            if (sprites.TryGetValue((pixelsPerUnit, pivot), out var held) && held.TryGetTarget(out var sprite)) return sprite;
            if (pixels is null || !pixels.TryGetTarget(out var rgba))
            {
                if (decode() is not { } image) return null;
                (rgba, width, height) = (image.Pixels, image.Width, image.Height);
                pixels = new WeakReference<byte[]>(rgba);
            }
            sprite = new Sprite(name, width, height, rgba, pixelsPerUnit, pivot);
            sprites[(pixelsPerUnit, pivot)] = new WeakReference<Sprite>(sprite);
            return sprite;
        }
    }
}
