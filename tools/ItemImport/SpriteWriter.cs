/*
 * Produces the final sprite from a painted canvas and stores it. Finish crops to the visible
 * pixels and shrinks them to fit within MaxSide, leaving a clear margin; WritePng later converts
 * that premultiplied bitmap to straight alpha and encodes it.
 */
using SkiaSharp;

namespace PictureHunt.Tools.ItemImport;

/// <summary>Trims, scales and saves a sprite as straight-alpha RGBA PNG.</summary>
public static class SpriteWriter
{
    public const int MaxSide = 256;
    public const int Margin = 2;

    public static SKBitmap Finish(SKBitmap canvas)
    {
        var bounds = OpaqueBounds(canvas);
        var inner = MaxSide - 2 * Margin;
        // Capped at 1, so small pictures are not enlarged. Bounds of 800x400 give 252 / 800 =
        // 0.315, hence 252x126 and a 256x130 sprite with margins.
        var scale = Math.Min(1f, (float)inner / Math.Max(bounds.Width, bounds.Height));
        // A very thin shape could round to zero: 1024x1 scales to a height of 0.25, which is
        // raised to 1.
        var w = Math.Max(1, (int)MathF.Round(bounds.Width * scale));
        var h = Math.Max(1, (int)MathF.Round(bounds.Height * scale));
        var result = new SKBitmap(new SKImageInfo(w + 2 * Margin, h + 2 * Margin, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var surface = new SKCanvas(result);
        surface.Clear(SKColors.Transparent);
        using var image = SKImage.FromBitmap(canvas);
        surface.DrawImage(image, bounds, new SKRect(Margin, Margin, Margin + w, Margin + h),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return result;
    }

    public static void WritePng(SKBitmap sprite, string path)
    {
        var info = new SKImageInfo(sprite.Width, sprite.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var straight = new SKBitmap(info);
        sprite.GetPixels();
        if (!sprite.PeekPixels().ReadPixels(straight.PeekPixels()))
        {
            throw new InvalidOperationException($"cannot convert {path} to straight alpha");
        }
        using var data = straight.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    private static SKRectI OpaqueBounds(SKBitmap bitmap)
    {
        int minX = bitmap.Width, minY = bitmap.Height, maxX = -1, maxY = -1;
        // The getter builds a new array from the bitmap, so it is read once here and not inside
        // the loops.
        var pixels = bitmap.Pixels;
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                // Nearly invisible pixels don't count, so a faint blurred fringe can't widen the
                // crop.
                if (pixels[y * bitmap.Width + x].Alpha < 3)
                {
                    continue;
                }
                minX = Math.Min(minX, x);
                maxX = Math.Max(maxX, x);
                minY = Math.Min(minY, y);
                maxY = Math.Max(maxY, y);
            }
        }
        // Throwing here also guarantees Finish a non-zero side to divide by.
        if (maxX < 0)
        {
            throw new InvalidOperationException("sprite is empty");
        }
        // Right and bottom are exclusive: columns 10 to 19 need a right edge of 20 for a width of
        // 10.
        return new SKRectI(minX, minY, maxX + 1, maxY + 1);
    }
}
