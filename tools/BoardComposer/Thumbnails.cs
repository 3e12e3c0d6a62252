using SkiaSharp;

namespace PictureHunt.Tools.BoardComposer;

/// <summary>
/// The small copies of a board that the screens around the level show, so that the game never decodes a whole board
/// for them: a thumbnail for the level select, a larger one for the house adverts (drawn 1400 px wide, where the
/// thumbnail would look soft) and a blurred backdrop.
/// </summary>
public static class Thumbnails
{
    public const int ThumbnailWidth = 640;
    public const int LargeWidth = 960;
    public const int BackdropWidth = 480;

    // The backdrop is stretched over the whole screen under a dark veil: soft enough that no shape reads through.
    private const float BackdropBlur = 10f;

    /// <summary>Writes boards/thumbs/levelN.png, levelN_large.png and levelN_blur.png under the assets folder.</summary>
    public static void Write(SKImage board, string assetsDir, int level)
    {
        var folder = Path.Combine(assetsDir, "boards", "thumbs");
        Directory.CreateDirectory(folder);
        using var large = Shrink(board, LargeWidth);
        Save(large, Path.Combine(folder, $"level{level}_large.png"));
        using var thumbnail = Shrink(large, ThumbnailWidth);
        Save(thumbnail, Path.Combine(folder, $"level{level}.png"));
        using var small = Shrink(large, BackdropWidth);
        using var blurred = Blur(small);
        Save(blurred, Path.Combine(folder, $"level{level}_blur.png"));
    }

    /// <summary>Halves the picture while it is at least twice the width (each half an exact 2 × 2 average), then resamples the rest.</summary>
    private static SKImage Shrink(SKImage source, int width)
    {
        var image = source;
        while (image.Width >= width * 2) image = Replace(image, source, Resized(image, image.Width / 2, image.Height / 2, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None)));
        var height = (int)Math.Round((double)source.Height * width / source.Width);
        return image.Width == width && image != source ? image : Replace(image, source, Resized(image, width, height, new SKSamplingOptions(SKCubicResampler.Mitchell)));
    }

    /// <summary>The next step of a shrink; the step before goes unless it is the caller's own picture.</summary>
    private static SKImage Replace(SKImage previous, SKImage source, SKImage next)
    {
        if (previous != source) previous.Dispose();
        return next;
    }

    private static SKImage Resized(SKImage image, int width, int height, SKSamplingOptions sampling)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.DrawImage(image, new SKRect(0, 0, width, height), sampling);
        return surface.Snapshot();
    }

    /// <summary>A gaussian blur that repeats the edge pixels, so the borders stay as bright as the middle.</summary>
    private static SKImage Blur(SKImage image)
    {
        using var surface = SKSurface.Create(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var filter = SKImageFilter.CreateBlur(BackdropBlur, BackdropBlur, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { ImageFilter = filter };
        surface.Canvas.DrawImage(image, 0, 0, paint);
        return surface.Snapshot();
    }

    private static void Save(SKImage image, string path)
    {
        using var pixmap = image.PeekPixels();
        using var file = File.Create(path);
        pixmap.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 9));
    }
}
