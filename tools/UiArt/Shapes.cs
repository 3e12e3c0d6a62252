/*
 * Builds the paints and paths that painters draw with, and wraps drawing calls in shadow, outline
 * and gloss effects. The factories return new native Skia objects that the caller owns and should
 * dispose, while the drawing helpers dispose only what they create themselves. Gradient paints
 * start from the solid fill paint, and no state is kept between calls.
 */
using SkiaSharp;

namespace PictureHunt.Tools.UiArt;

/// <summary>Drawing helpers shared by every painter: paints, gradients, outlines, shadows, stars.</summary>
public static class Shapes
{
    public static SKPaint Fill(SKColor color) =>
        new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };

    public static SKPaint Stroke(SKColor color, float width) =>
        new()
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, Color = color, StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
        };

    /// <summary>
    /// Colours are spaced evenly from top to bottom, since no stops are passed; beyond either end
    /// the nearest end colour continues.
    /// </summary>
    public static SKPaint Vertical(float top, float bottom, params SKColor[] colors)
    {
        // The paint's alpha scales the shader's output, so opaque white leaves the gradient
        // colours as given.
        var paint = Fill(SKColors.White);
        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, top), new SKPoint(0, bottom), colors, null, SKShaderTileMode.Clamp);
        return paint;
    }

    public static SKPaint Radial(SKPoint centre, float radius, SKColor[] colors, float[]? stops = null)
    {
        var paint = Fill(SKColors.White);
        paint.Shader = SKShader.CreateRadialGradient(centre, radius, colors, stops, SKShaderTileMode.Clamp);
        return paint;
    }

    /// <summary>Everything drawn inside lands on a layer that casts one soft shadow downwards.</summary>
    public static void Shadowed(SKCanvas canvas, float dy, float blur, Action draw, SKColor? color = null)
    {
        using var layer = new SKPaint
        {
            ImageFilter = SKImageFilter.CreateDropShadow(0, dy, blur, blur, color ?? Ink.Shadow),
        };
        canvas.SaveLayer(layer);
        draw();
        // Restoring composites the finished layer through the filter, so overlapping shapes share
        // one shadow instead of shadowing each other.
        canvas.Restore();
    }

    /// <summary>A cartoon shape: an outline of the given width around the path, then the fill.</summary>
    public static void Outlined(SKCanvas canvas, SKPath path, SKPaint fill, float outline, SKColor? ink = null)
    {
        // A stroke is centred on its path, so an outline of 4 needs a width of 8: 4 show outside,
        // and the inner 4 are covered by the fill, provided it is opaque.
        using var stroke = Stroke(ink ?? Ink.Outline, outline * 2);
        canvas.DrawPath(path, stroke);
        canvas.DrawPath(path, fill);
    }

    /// <summary>A soft white sheen over the upper part of a shape, clipped to it.</summary>
    public static void Gloss(SKCanvas canvas, SKPath clip, SKRect sheen, byte alpha = 90)
    {
        // Save and restore keep the clip from affecting later drawing.
        canvas.Save();
        canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        using var paint = Vertical(sheen.Top, sheen.Bottom,
            SKColors.White.WithAlpha(alpha), SKColors.White.WithAlpha(0));
        canvas.DrawOval(sheen, paint);
        canvas.Restore();
    }

    public static SKPath RoundRect(SKRect rect, float radius)
    {
        var path = new SKPath();
        path.AddRoundRect(rect, radius, radius);
        return path;
    }

    public static SKPath Circle(float cx, float cy, float r)
    {
        var path = new SKPath();
        path.AddCircle(cx, cy, r);
        return path;
    }

    /// <summary>A five-pointed star with its top point up; corners softened by the given radius.</summary>
    public static SKPath Star(float cx, float cy, float outer, float innerRatio = 0.5f, float corner = 0f,
        int points = 5)
    {
        var raw = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            // Even corners are tips and odd ones notches. With 5 points the step is 36 degrees
            // from -90, which is up because y grows downwards.
            var r = i % 2 == 0 ? outer : outer * innerRatio;
            var a = -MathF.PI / 2 + i * MathF.PI / points;
            var p = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0) raw.MoveTo(p); else raw.LineTo(p);
        }
        raw.Close();
        // Without rounding the raw path goes to the caller; otherwise it is disposed once the
        // rounded copy exists.
        if (corner <= 0) return raw;
        using var effect = SKPathEffect.CreateCorner(corner);
        using var paint = new SKPaint { PathEffect = effect, Style = SKPaintStyle.Fill };
        var rounded = new SKPath();
        paint.GetFillPath(raw, rounded);
        raw.Dispose();
        return rounded;
    }

    /// <summary>A four-pointed twinkle with concave sides.</summary>
    public static SKPath Twinkle(float cx, float cy, float rx, float ry, float pinch = 0.18f)
    {
        // Control points sit at the pinch fraction of each radius: 0.5 would give straight sides,
        // and smaller values curve them inwards.
        var path = new SKPath();
        path.MoveTo(cx, cy - ry);
        path.QuadTo(cx + rx * pinch, cy - ry * pinch, cx + rx, cy);
        path.QuadTo(cx + rx * pinch, cy + ry * pinch, cx, cy + ry);
        path.QuadTo(cx - rx * pinch, cy + ry * pinch, cx - rx, cy);
        path.QuadTo(cx - rx * pinch, cy - ry * pinch, cx, cy - ry);
        path.Close();
        return path;
    }

    /// <summary>
    /// Gives a at 0 and b at 1; keep t in that range so channels fit a byte. Fractions are
    /// truncated, so halfway from 0 to 255 is 127.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t),
        (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t),
        (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
}
