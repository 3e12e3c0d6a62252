/*
 * Runs a painter's callback on a cleared in-memory surface, then encodes the snapshot and writes
 * it, replacing any existing file at that path.
 */
using SkiaSharp;

namespace PictureHunt.Tools.UiArt;

/// <summary>Paints one transparent image and writes it as PNG.</summary>
public static class Sprite
{
    public static void Save(string path, int width, int height, Action<SKCanvas> paint)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        surface.Canvas.Flush();
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // Resolving the full path first gives even a bare file name a parent directory to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        data.SaveTo(file);
        Console.WriteLine($"{Path.GetFileName(path)} {width}x{height}");
    }
}
