using SkiaSharp;

namespace PictureHunt.Tools.UiArt;

/// <summary>Outlined display text in the game's font, turned into paths so it can be filled with gradients.</summary>
public sealed class Lettering(SKTypeface typeface)
{
    public SKTypeface Typeface { get; } = typeface;

    /// <summary>The outline of the text, horizontally centred on cx, its cap height centred on cy.</summary>
    public SKPath Path(string text, float size, float cx, float cy)
    {
        using var font = new SKFont(Typeface, size) { Edging = SKFontEdging.Antialias, Subpixel = true };
        var width = font.MeasureText(text);
        var capHeight = font.Metrics.CapHeight;
        return font.GetTextPath(text, new SKPoint(cx - width / 2, cy + capHeight / 2));
    }

    public float Width(string text, float size)
    {
        using var font = new SKFont(Typeface, size);
        return font.MeasureText(text);
    }

    public void Draw(SKCanvas canvas, string text, float size, float cx, float cy, SKPaint fill,
        float outline, SKColor? ink = null)
    {
        using var path = Path(text, size, cx, cy);
        Shapes.Outlined(canvas, path, fill, outline, ink);
    }
}
