/*
 * Provides the paths and paint routines from which drawn items are put together. A caller builds a
 * path with Line, Poly, Rect, Oval or Stroke, then hands it to a shading method that derives its
 * light and dark tones from one base colour through Mix. Solid, the cylinders and Flat lay down a
 * gradient across the path's bounds and pass it to Finish for the rim and gloss; Tube works from a
 * centre line instead. No state is kept between calls, and the paths returned belong to the
 * caller.
 */
using SkiaSharp;

namespace PictureHunt.Tools.ItemImport;

/// <summary>Shapes and shading for the hand-drawn items, lit from the top left like the emoji art.</summary>
public static class Kit
{
    /// <summary>
    /// Linear blend per channel, alpha included, truncated to a byte. Keep t within 0 to 1, since
    /// nothing clamps it: 200 towards 255 at 0.3 is 216.5, stored as 216.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t),
        (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t),
        (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>
    /// White is opaque, so a translucent colour also gains alpha here, as it does in Dark.
    /// </summary>
    public static SKColor Light(SKColor c, float t) => Mix(c, SKColors.White, t);

    public static SKColor Dark(SKColor c, float t) => Mix(c, SKColors.Black, t);

    public static SKColor Hex(string hex) => SKColor.Parse(hex);

    /// <summary>A rounded solid: diagonal light, soft darker rim and a gloss spot.</summary>
    public static void Solid(SKCanvas c, SKPath p, SKColor col, float gloss = 0.5f)
    {
        var b = p.Bounds;
        using (var fill = new SKPaint { IsAntialias = true })
        {
            // The pure colour sits at 0.45 rather than halfway, which leaves the shaded lower
            // right slightly larger than the lit side.
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Bottom),
                [Light(col, 0.3f), col, Dark(col, 0.35f)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
            c.DrawPath(p, fill);
        }
        Finish(c, p, col, gloss, new SKPoint(b.Left + b.Width * 0.32f, b.Top + b.Height * 0.25f));
    }

    /// <summary>A cylinder whose axis runs along the canvas's y axis.</summary>
    public static void Cyl(SKCanvas c, SKPath p, SKColor col, float gloss = 0.6f) => Cylinder(c, p, col, gloss, false);

    /// <summary>A cylinder whose axis runs along the canvas's x axis.</summary>
    public static void CylX(SKCanvas c, SKPath p, SKColor col, float gloss = 0.6f) => Cylinder(c, p, col, gloss, true);

    private static void Cylinder(SKCanvas c, SKPath p, SKColor col, float gloss, bool alongX)
    {
        var b = p.Bounds;
        using (var fill = new SKPaint { IsAntialias = true })
        {
            // The gradient runs across the axis, so only one coordinate differs between the two
            // points; the other can be zero because it has no effect on the shading.
            var from = alongX ? new SKPoint(0, b.Top) : new SKPoint(b.Left, 0);
            var to = alongX ? new SKPoint(0, b.Bottom) : new SKPoint(b.Right, 0);
            // Gloss appears as a narrow band at 0.33 instead of a spot: the default 0.6 lightens
            // it by 0.25 + 0.3 = 0.55. That is why Finish gets a gloss of 0 below.
            fill.Shader = SKShader.CreateLinearGradient(from, to,
                [Dark(col, 0.25f), Light(col, 0.25f), Light(col, 0.25f + 0.5f * gloss), col, Dark(col, 0.45f)],
                [0f, 0.25f, 0.33f, 0.55f, 1f], SKShaderTileMode.Clamp);
            c.DrawPath(p, fill);
        }
        Finish(c, p, col, 0, default);
    }

    /// <summary>A flat sheet (paper, card, fabric): gentle gradient only.</summary>
    public static void Flat(SKCanvas c, SKPath p, SKColor col)
    {
        var b = p.Bounds;
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Bottom),
            [Light(col, 0.15f), Dark(col, 0.12f)], SKShaderTileMode.Clamp);
        c.DrawPath(p, fill);
        Finish(c, p, col, 0, default, 0.06f);
    }

    private static void Finish(SKCanvas c, SKPath p, SKColor col, float gloss, SKPoint spot, float rimScale = 0.12f)
    {
        var b = p.Bounds;
        c.Save();
        // The rim stroke is centred on the edge, so clipping to the path removes its outer half
        // and the blur that would spill outside the shape.
        c.ClipPath(p, SKClipOperation.Intersect, true);
        using (var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke })
        {
            // Based on the shorter side so thin shapes aren't swallowed: a 100x40 path gets a 4.8
            // stroke, of which 2.4 lies inside. The floor of 2 keeps the rim visible on tiny
            // shapes.
            rim.StrokeWidth = Math.Max(2f, Math.Min(b.Width, b.Height) * rimScale);
            rim.Color = Dark(col, 0.55f).WithAlpha(80);
            rim.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, rim.StrokeWidth * 0.3f);
            c.DrawPath(p, rim);
        }
        if (gloss > 0)
        {
            using var g = new SKPaint { IsAntialias = true };
            // Fades from white at the spot to clear at 45% of the longer side. A gloss of 0.5
            // starts at alpha 100; values above 1.275 would not fit the byte.
            g.Shader = SKShader.CreateRadialGradient(spot, Math.Max(b.Width, b.Height) * 0.45f,
                [SKColors.White.WithAlpha((byte)(200 * gloss)), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
            c.DrawPath(p, g);
        }
        c.Restore();
    }

    /// <summary>A round tube along a centre line: dark body, lighter core and a thin highlight.</summary>
    public static void Tube(SKCanvas c, SKPath centre, float width, SKColor col, SKStrokeCap cap = SKStrokeCap.Round)
    {
        // Clipping to the full-width outline keeps the shifted core and highlight inside the tube.
        using var outline = Stroke(centre, width, cap);
        c.Save();
        c.ClipPath(outline, SKClipOperation.Intersect, true);
        StrokeLine(c, centre, width, Dark(col, 0.3f), cap, 0, 0);
        // Each narrower stroke moves up and left towards the light. At width 100 the core is 72
        // wide and shifted by 8 on both axes, and the highlight is 22 wide and shifted by 20.
        StrokeLine(c, centre, width * 0.72f, col, cap, -width * 0.08f, -width * 0.08f);
        StrokeLine(c, centre, width * 0.22f, Light(col, 0.55f).WithAlpha(200), cap, -width * 0.2f, -width * 0.2f, width * 0.06f);
        c.Restore();
    }

    private static void StrokeLine(SKCanvas c, SKPath centre, float width, SKColor col, SKStrokeCap cap, float dx, float dy, float blur = 0)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = cap,
            StrokeJoin = SKStrokeJoin.Round, Color = col,
        };
        if (blur > 0)
        {
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        }
        c.Save();
        c.Translate(dx, dy);
        c.DrawPath(centre, paint);
        c.Restore();
    }

    public static SKPath Stroke(SKPath centre, float width, SKStrokeCap cap = SKStrokeCap.Round)
    {
        using var paint = new SKPaint
        {
            Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = cap, StrokeJoin = SKStrokeJoin.Round,
        };
        var result = new SKPath();
        // Converts the stroke into a closed area, so a line can be clipped to, filled or shaded
        // like any other shape.
        paint.GetFillPath(centre, result);
        return result;
    }

    public static SKPath Line(params float[] xy)
    {
        var p = new SKPath();
        p.MoveTo(xy[0], xy[1]);
        // Takes x, y pairs and needs at least one; an unpaired last number is ignored, so five
        // values give two points.
        for (var i = 2; i + 1 < xy.Length; i += 2)
        {
            p.LineTo(xy[i], xy[i + 1]);
        }
        return p;
    }

    public static SKPath Poly(params float[] xy)
    {
        var p = Line(xy);
        p.Close();
        return p;
    }

    public static SKPath Rect(float x, float y, float w, float h, float r = 0)
    {
        var p = new SKPath();
        p.AddRoundRect(SKRect.Create(x, y, w, h), r, r);
        return p;
    }

    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    public static SKPath Circle(float cx, float cy, float r) => Oval(cx, cy, r, r);

    public static void Fill(SKCanvas c, SKPath p, SKColor col)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = col };
        c.DrawPath(p, paint);
    }

    public static void Outline(SKCanvas c, SKPath p, SKColor col, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Color = col, Style = SKPaintStyle.Stroke, StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
        };
        c.DrawPath(p, paint);
    }
}
