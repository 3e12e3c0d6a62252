using System.Numerics;

namespace PictureHunt.Platform.Rendering;

/// <summary>
/// A picture in memory: RGBA bytes with straight alpha, top row first; a pivot (0–1 of width and height from the
/// bottom-left corner) and how many pixels make one world unit.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, int width, int height, byte[] pixels, float pixelsPerUnit = 100f, Vector2? pivot = null)
    {
        if (width <= 0 || height <= 0) throw new ArgumentException($"Sprite '{name}' has no pixels.");
        if (pixels.Length != width * height * 4) throw new ArgumentException($"Sprite '{name}' needs {width * height * 4} bytes, got {pixels.Length}.");
        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels;
        PixelsPerUnit = pixelsPerUnit;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>RGBA, 4 bytes a pixel, row 0 at the top.</summary>
    public byte[] Pixels { get; }

    public float PixelsPerUnit { get; }

    public Vector2 Pivot { get; }

    /// <summary>Size in world units at scale 1.</summary>
    public Vector2 WorldSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);

    /// <summary>The picture's rectangle in its own units at scale 1, the pivot at the origin.</summary>
    public Bounds LocalBounds
    {
        get
        {
            var min = -Pivot * WorldSize;
            return new Bounds(min, min + WorldSize);
        }
    }

    /// <summary>Sprite-local units of a pixel grid corner (x from the left, y from the top edge of the picture).</summary>
    public Vector2 GridToLocal(float x, float y) =>
        new((x - Pivot.X * Width) / PixelsPerUnit, (Height - y - Pivot.Y * Height) / PixelsPerUnit);

    /// <summary>Alpha (0–255) at a pixel, x from the left, y from the top.</summary>
    public byte AlphaAt(int x, int y) => Pixels[(y * Width + x) * 4 + 3];

    /// <summary>Decodes a PNG (or any format StbImage reads) into a sprite.</summary>
    public static Sprite FromImage(string name, byte[] encoded, float pixelsPerUnit = 100f, Vector2? pivot = null)
    {
        var image = new StbImageDecoder().Decode(encoded);
        return new Sprite(name, image.Width, image.Height, image.Pixels, pixelsPerUnit, pivot);
    }

    /// <summary>A single-colour rectangle, for overlays and tests.</summary>
    public static Sprite Solid(string name, int width, int height, Color color, float pixelsPerUnit = 100f)
    {
        var pixels = new byte[width * height * 4];
        byte r = (byte)(color.R * 255), g = (byte)(color.G * 255), b = (byte)(color.B * 255), a = (byte)(color.A * 255);
        for (var i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = r;
            pixels[i + 1] = g;
            pixels[i + 2] = b;
            pixels[i + 3] = a;
        }
        return new Sprite(name, width, height, pixels, pixelsPerUnit);
    }
}
