/*
 * Draws the objects that several images share, at whatever centre and radius the caller gives.
 * Nearly all measures are fractions of r, so one method serves a large icon and a small badge
 * alike, while the outline width is passed in separately. Each method layers its shapes from back
 * to front straight onto the caller's canvas. Magnifier can also call back into the caller to
 * paint what the lens shows.
 */
using SkiaSharp;

namespace PictureHunt.Tools.UiArt;

/// <summary>Drawn objects that several images reuse: the coin, the star, the magnifier.</summary>
public static class Pieces
{
    public static void Coin(SKCanvas c, float cx, float cy, float r, float outline)
    {
        using var disc = Shapes.Circle(cx, cy, r);
        using var rim = Shapes.Vertical(cy - r, cy + r, Ink.Gold, Ink.GoldDeep);
        Shapes.Outlined(c, disc, rim, outline);
        // The face covers 78 percent of the radius, and the rest stays visible as the rim: about
        // 14 px on a coin of radius 66.
        var faceR = r * 0.78f;
        // The bright centre sits up and to the left, so the face seems lit from there.
        using var face = Shapes.Radial(new SKPoint(cx - r * 0.25f, cy - r * 0.3f), r * 1.1f,
            [Ink.GoldLight, Ink.Gold, new SKColor(0xF0, 0xA5, 0x18)], [0f, 0.55f, 1f]);
        c.DrawCircle(cx, cy, faceR, face);
        // The 1.5 px floor takes over below radius 30, where 5 percent would be too thin to read.
        using var ring = Shapes.Stroke(new SKColor(0xC9, 0x7A, 0x08), Math.Max(1.5f, r * 0.05f));
        c.DrawCircle(cx, cy, faceR, ring);
        using var star = Shapes.Star(cx, cy + r * 0.04f, r * 0.46f, 0.5f, r * 0.05f);
        using var starFill = Shapes.Vertical(cy - r * 0.45f, cy + r * 0.45f, new SKColor(0xFF, 0xF6, 0xC0), new SKColor(0xFF, 0xCF, 0x40));
        using var starEdge = Shapes.Stroke(new SKColor(0xD0, 0x84, 0x0A), Math.Max(1.5f, r * 0.05f));
        // The edge goes under the fill, which hides its inner half and leaves a line only around
        // the outside.
        c.DrawPath(star, starEdge);
        c.DrawPath(star, starFill);
        Shapes.Gloss(c, disc, new SKRect(cx - r * 0.75f, cy - r * 0.95f, cx + r * 0.45f, cy - r * 0.05f), 110);
    }

    /// <summary>A plump gold star; <paramref name="lit"/> false gives the grey empty socket of the same shape.</summary>
    public static void Star(SKCanvas c, float cx, float cy, float r, float outline, bool lit)
    {
        using var star = Shapes.Star(cx, cy, r, 0.52f, r * 0.14f);
        if (lit)
        {
            using var fill = Shapes.Vertical(cy - r, cy + r * 0.8f, Ink.GoldLight, Ink.Gold, new SKColor(0xF5, 0x9E, 0x0B));
            Shapes.Outlined(c, star, fill, outline);
            using var inner = Shapes.Star(cx, cy + r * 0.05f, r * 0.55f, 0.52f, r * 0.08f);
            using var innerFill = Shapes.Fill(SKColors.White.WithAlpha(70));
            c.DrawPath(inner, innerFill);
            Shapes.Gloss(c, star, new SKRect(cx - r * 0.7f, cy - r * 0.95f, cx + r * 0.3f, cy - r * 0.05f), 140);
        }
        else
        {
            using var fill = Shapes.Fill(new SKColor(0x20, 0x20, 0x20, 0x70));
            Shapes.Outlined(c, star, fill, outline, new SKColor(0x55, 0x55, 0x55));
            // A light line, 70 percent as wide as the outline, runs over the dark one after the
            // fill.
            using var edge = Shapes.Stroke(new SKColor(0xD8, 0xD8, 0xD8), outline * 0.7f);
            c.DrawPath(star, edge);
        }
    }

    /// <summary>A gold-rimmed magnifying glass with its handle to the lower right.</summary>
    public static void Magnifier(SKCanvas c, float cx, float cy, float r, float outline,
        Action<SKCanvas>? seenThrough = null)
    {
        // The rim is a stroke centred on r, so it reaches 14 percent of r to either side. At r 48
        // its outer edge lies at about 54.7, and the ink adds the outline width beyond that.
        var ring = r * 0.28f;
        // The handle begins about 1.10 r from the centre, just inside the rim's outer edge at 1.14
        // r. It must be painted first so the rim covers the joint.
        var handleStart = new SKPoint(cx + r * 0.78f, cy + r * 0.78f);
        var handleEnd = new SKPoint(cx + r * 1.75f, cy + r * 1.75f);
        using (var handleInk = Shapes.Stroke(Ink.Outline, r * 0.42f + outline * 2))
            c.DrawLine(handleStart, handleEnd, handleInk);
        using (var handle = Shapes.Stroke(new SKColor(0x9B, 0x5A, 0x2A), r * 0.42f))
            c.DrawLine(handleStart, handleEnd, handle);
        using (var handleShine = Shapes.Stroke(new SKColor(0xD0, 0x8A, 0x4E), r * 0.12f))
            c.DrawLine(handleStart.X + r * 0.05f, handleStart.Y - r * 0.12f, handleEnd.X - r * 0.12f, handleEnd.Y - r * 0.2f, handleShine);
        // The glass painted next covers this ink out to r, so in the end it shows only outside the
        // rim.
        using var rimInk = Shapes.Stroke(Ink.Outline, ring + outline * 2);
        c.DrawCircle(cx, cy, r, rimInk);
        using var glass = Shapes.Radial(new SKPoint(cx - r * 0.3f, cy - r * 0.35f), r * 1.2f,
            [new SKColor(0xF2, 0xFC, 0xFF), new SKColor(0xA8, 0xE6, 0xFA), new SKColor(0x6C, 0xC4, 0xEE)], [0f, 0.5f, 1f]);
        if (seenThrough is null)
        {
            c.DrawCircle(cx, cy, r, glass);
        }
        else
        {
            // The lens shows what lies under it, enlarged, behind a light tint of glass.
            c.Save();
            using var lens = Shapes.Circle(cx, cy, r);
            // The clip comes before the scale, so the lens keeps radius r while its content grows.
            c.ClipPath(lens, SKClipOperation.Intersect, true);
            // The lens centre stays put and a point 10 px away moves to 16 px. At r 48 the lens
            // shows a circle of 30 px radius.
            c.Scale(1.6f, 1.6f, cx, cy);
            // The callback should paint the whole disc, since whatever it leaves bare shows the
            // ink and the image beneath.
            seenThrough(c);
            c.Restore();
            using var tint = Shapes.Fill(new SKColor(0xC8, 0xF0, 0xFF, 0x50));
            c.DrawCircle(cx, cy, r, tint);
        }
        using var rim = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = ring,
            Shader = SKShader.CreateLinearGradient(new SKPoint(cx, cy - r), new SKPoint(cx, cy + r),
                [Ink.GoldLight, Ink.Gold, Ink.GoldDeep], null, SKShaderTileMode.Clamp),
        };
        // Painted after the glass so that it hides the edge of the lens content.
        c.DrawCircle(cx, cy, r, rim);
        using var glint = Shapes.Stroke(SKColors.White.WithAlpha(230), r * 0.14f);
        using var arc = new SKPath();
        // Sixty degrees clockwise from 195 places the glint at the upper left.
        arc.AddArc(new SKRect(cx - r * 0.6f, cy - r * 0.6f, cx + r * 0.6f, cy + r * 0.6f), 195, 60);
        c.DrawPath(arc, glint);
    }
}
