using SkiaSharp;

namespace PictureHunt.Tools.BoardComposer;

/// <summary>A half-size picture of a level as the player sees it: the board with its items drawn over it.</summary>
public static class Preview
{
    public static void Write(SKImage board, IReadOnlyList<Placement> items, string path, bool marked)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Geometry.Width / 2, (int)Geometry.Height / 2));
        var canvas = surface.Canvas;
        canvas.Scale(0.5f);
        canvas.DrawImage(board, new SKRect(0, 0, Geometry.Width, Geometry.Height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        // Each item with a shadow like the one the level scene gives it.
        foreach (var item in items)
        {
            ArtPainter.DropShadow(canvas, item.Art, item.X, item.Y, item.PixelScale, item.Rotation);
            ArtPainter.Draw(canvas, item.Art, item.X, item.Y, item.PixelScale, item.Rotation);
        }
        if (marked)
        {
            using var box = new SKPaint { Color = SKColors.Red, Style = SKPaintStyle.Stroke, StrokeWidth = 4 };
            using var band = new SKPaint { Color = new SKColor(255, 255, 0, 160), Style = SKPaintStyle.Stroke, StrokeWidth = 4 };
            using var wide = new SKPaint { Color = new SKColor(0, 200, 255, 160), Style = SKPaintStyle.Stroke, StrokeWidth = 4 };
            foreach (var item in items)
            {
                canvas.DrawRect(item.FullBounds, box);
            }
            canvas.DrawRect(new SKRect(Geometry.BoardX(-ViewRules.HalfView16By9), Geometry.BoardY(3.9f), Geometry.BoardX(ViewRules.HalfView16By9), Geometry.BoardY(-3f)), band);
            // What the bars leave of the board on a 2400 × 1080 screen at its minimum zoom, across the whole width.
            canvas.DrawRect(new SKRect(0, Geometry.BoardY(ViewRules.Top), Geometry.Width, Geometry.BoardY(ViewRules.Bottom)), wide);
        }
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }
}
