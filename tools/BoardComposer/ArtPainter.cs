/*
 * Paints art centred on a board position, scaled and tilted, with the shadow to suit its spot.
 * Shadow chooses by spot kind: art on an area gets DropShadow, which sends a tinted, blurred copy
 * through Draw, and art on a shelf gets a contact shadow under its foot.
 */
using SkiaSharp;

namespace PictureHunt.Tools.BoardComposer;

/// <summary>Draws placed art and its shadows.</summary>
public static class ArtPainter
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static void Draw(SKCanvas canvas, Emoji art, float x, float y, float scale, float rotation, bool flip = false, SKPaint? paint = null)
    {
        canvas.Save();
        canvas.Translate(x, y);
        // Negated because Skia turns clockwise for positive angles, so a positive rotation here
        // leans the art to the left.
        canvas.RotateDegrees(-rotation);
        canvas.Scale(flip ? -scale : scale, scale);
        canvas.DrawImage(art.Image, new SKRect(-art.Image.Width / 2f, -art.Image.Height / 2f, art.Image.Width / 2f, art.Image.Height / 2f), Sampling, paint);
        canvas.Restore();
    }

    /// <summary>A soft shadow of the art's own shape, cast down and to the right, for things lying on a surface.</summary>
    public static void DropShadow(SKCanvas canvas, Emoji art, float x, float y, float scale, float rotation, float strength = 0.32f)
    {
        var size = Math.Max(art.Content.Width, art.Content.Height) * scale;
        using var paint = new SKPaint
        {
            ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(20, 12, 8, (byte)(255 * strength)), SKBlendMode.SrcIn),
            ImageFilter = SKImageFilter.CreateBlur(size * 0.035f + 2, size * 0.035f + 2),
        };
        // Offset and blur follow the visible size, so small art keeps a tight shadow.
        Draw(canvas, art, x + size * 0.05f, y + size * 0.07f, scale, rotation, false, paint);
    }

    public static void Shadow(SKCanvas canvas, Placement p)
    {
        if (p.Spot.Kind == SpotKind.Area)
        {
            DropShadow(canvas, p.Art, p.X, p.Y, p.PixelScale, p.Rotation);
        }
        else
        {
            var b = p.ContentBounds;
            // Slightly narrower than the art and 2 pixels above its lower edge.
            Painter.ContactShadow(canvas, b.MidX, b.Bottom - 2, b.Width * 0.95f, 0.38f);
        }
    }
}
