/*
 * Lays sprites out in a grid of labelled cells and writes the sheet as a PNG. Write draws each
 * sprite twice in one pass, in colour in the upper block and in black at the same column and row
 * of the lower block, and Fit scales and centres it both times.
 */
using SkiaSharp;

namespace PictureHunt.Tools.ItemImport;

/// <summary>Renders every sprite with its name, then the same sprites as black silhouettes, for eyeballing.</summary>
public static class ContactSheet
{
    private const int Columns = 15;
    private const int Cell = 120;
    private const int Label = 18;

    public static void Write(IReadOnlyList<(string Name, SKBitmap Sprite)> sprites, string path)
    {
        // Rounds up: 15 sprites need one row, 16 need two, and an empty list needs none.
        var rows = (sprites.Count + Columns - 1) / Columns;
        var silhouetteTop = rows * (Cell + Label) + 20;
        var info = new SKImageInfo(Columns * Cell, silhouetteTop + rows * (Cell + Label), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0xEE, 0xEA, 0xE0));
        using var font = new SKFont(SKTypeface.FromFamilyName("DejaVu Sans"), 11);
        using var text = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        // SrcIn keeps the sprite's alpha and swaps its colour for black, so soft edges stay soft.
        using var black = new SKPaint
        {
            ColorFilter = SKColorFilter.CreateBlendMode(SKColors.Black, SKBlendMode.SrcIn),
        };
        using var plain = new SKPaint();
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        for (var i = 0; i < sprites.Count; i++)
        {
            var (name, sprite) = sprites[i];
            using var image = SKImage.FromBitmap(sprite);
            var x = i % Columns * Cell;
            var y = i / Columns * (Cell + Label);
            var fit = Fit(sprite, x, y);
            canvas.DrawImage(image, fit, sampling, plain);
            canvas.DrawText(name, x + Cell / 2f, y + Cell + 13, SKTextAlign.Center, font, text);
            var sy = silhouetteTop + i / Columns * (Cell + Label);
            canvas.DrawImage(image, Fit(sprite, x, sy), sampling, black);
            canvas.DrawText(name, x + Cell / 2f, sy + Cell + 13, SKTextAlign.Center, font, text);
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    /// <summary>
    /// Scales the longer side to 112, up or down, leaving at least 4 units around it. A 512 by 256
    /// sprite becomes 112 by 56 and sits 32 below the cell's top.
    /// </summary>
    private static SKRect Fit(SKBitmap sprite, float x, float y)
    {
        var scale = (Cell - 8f) / Math.Max(sprite.Width, sprite.Height);
        float w = sprite.Width * scale, h = sprite.Height * scale;
        return SKRect.Create(x + (Cell - w) / 2, y + (Cell - h) / 2, w, h);
    }
}
