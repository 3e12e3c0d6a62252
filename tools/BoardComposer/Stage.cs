/*
 * Gives a scene its drawing surface and collects the spots it declares. Prop and Text paint at
 * once, in call order, whereas Shelf and Area only append to the list behind Spots. Helpers that
 * need chance share Random, so the sequence of calls decides the result.
 */
using SkiaSharp;

namespace PictureHunt.Tools.BoardComposer;

/// <summary>What a scene paints on: the board canvas, its random source, the art, and the spots it declares.</summary>
public sealed class Stage(SKCanvas canvas, Random random, EmojiLibrary emoji, SKTypeface typeface)
{
    private readonly List<Spot> spots = new();

    public SKCanvas Canvas { get; } = canvas;

    public Random Random { get; } = random;

    public EmojiLibrary Emoji { get; } = emoji;

    public SKTypeface Typeface { get; } = typeface;

    public IReadOnlyList<Spot> Spots => spots;

    /// <summary>
    /// Takes exactly one draw, even when min equals max; rounding to float can let the result reach
    /// max.
    /// </summary>
    public float Next(float min, float max) => min + (float)Random.NextDouble() * (max - min);

    public void Shelf(float x1, float x2, float surfaceY, float headRoom, float size, float itemWeight, float density, string pool = "", float maxTilt = 6, int rows = 2, float rowStep = 38)
        => spots.Add(new Spot(SpotKind.Shelf, new SKRect(x1, surfaceY - headRoom, x2, surfaceY), size, size, maxTilt, itemWeight, density, pool, rows, rowStep));

    /// <summary>
    /// Rows keeps its default of 1, since rows belong to shelves.
    /// </summary>
    public void Area(SKRect rect, float farSize, float nearSize, float itemWeight, float density, string pool = "", float maxTilt = 40, float overlap = 0.4f, string[]? only = null)
        => spots.Add(new Spot(SpotKind.Area, rect, farSize, nearSize, maxTilt, itemWeight, density, pool, Overlap: overlap, Only: only));

    /// <summary>Draws a large piece of emoji art as part of the setting, standing on bottomY, with a contact shadow.</summary>
    public void Prop(string code, float centreX, float bottomY, float size, float rotation = 0, bool shadow = true, bool flip = false)
    {
        var art = Emoji.Find(code);
        if (art == null)
        {
            return;
        }
        var scale = size / Math.Max(art.Content.Width, art.Content.Height);
        // Corrects for empty margins around the art. If an image 100 px wide has its content
        // centred at 40, scale 2 moves the image 20 px right, so the content is centred on
        // centreX.
        var cx = centreX - (art.Content.MidX - art.Image.Width / 2f) * scale;
        var cy = bottomY - (art.Content.Bottom - art.Image.Height / 2f) * scale;
        if (shadow)
        {
            Painter.ContactShadow(Canvas, centreX, bottomY, art.Content.Width * scale * 0.9f, 0.4f);
        }
        ArtPainter.Draw(Canvas, art, cx, cy, scale, rotation, flip);
    }

    public void Text(string text, float x, float y, float size, SKColor colour, SKColor? glow = null, SKTextAlign align = SKTextAlign.Center)
    {
        using var font = new SKFont(Typeface, size);
        // The glow goes under the letters; its blur grows with the text, 12 for size 100.
        if (glow is { } g)
        {
            using var glowPaint = new SKPaint { Color = g, IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * 0.12f) };
            Canvas.DrawText(text, x, y, align, font, glowPaint);
        }
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        Canvas.DrawText(text, x, y, align, font, paint);
    }
}
