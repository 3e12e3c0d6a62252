/*
 * Draws one 1920 by 1080 sprite, freeze.png, in three layers from back to front. Paint hands Draw
 * to Sprite.Save, and Draw lays down an elliptical tint, scatters 420 Crystal strokes over it and
 * finishes with one Snowflake in the middle. A single seeded Random passes through the Crystal
 * calls, so each crystal depends on how many numbers the ones before it drew.
 */
using SkiaSharp;

namespace PictureHunt.Tools.UiArt;

/// <summary>The full-screen frost: icy edges grown from a fixed seed, a snowflake in the middle, a clear centre.</summary>
public static class FreezePainter
{
    private const int W = 1920, H = 1080, Seed = 1080;

    public static void Paint(string uiDir) => Sprite.Save(Path.Combine(uiDir, "freeze.png"), W, H, Draw);

    private static void Draw(SKCanvas c)
    {
        // The gradient is built as a unit circle, scaled to radii of about 1190 by 734, then moved
        // to the centre; swapping those two steps would scale the offset too. It stays clear out
        // to 0.55, about 655 px sideways and 404 px up or down.
        using var vignette = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), 1,
                [new SKColor(0xC8, 0xEE, 0xFF, 0), new SKColor(0xC8, 0xEE, 0xFF, 0), new SKColor(0xB0, 0xE2, 0xFF, 0x60), new SKColor(0xE8, 0xF8, 0xFF, 0xD0)],
                [0f, 0.55f, 0.82f, 1.05f], SKShaderTileMode.Clamp,
                SKMatrix.CreateScale(W * 0.62f, H * 0.68f).PostConcat(SKMatrix.CreateTranslation(W / 2f, H / 2f))),
        };
        c.DrawRect(0, 0, W, H, vignette);
        // Adding, removing or reordering a draw from this generator changes the crystals that
        // follow.
        var random = new Random(Seed);
        for (var i = 0; i < 420; i++) Crystal(c, random);
        Snowflake(c, W / 2f, H / 2f, 120);
    }

    /// <summary>One frost fern: a stem pointing into the screen with paired side branches.</summary>
    private static void Crystal(SKCanvas c, Random random)
    {
        var edge = random.Next(4);
        var along = (float)random.NextDouble();
        // The power crowds crystals against the border: a draw of 0.5 gives a depth of about 41
        // px, not 95.
        var depth = MathF.Pow((float)random.NextDouble(), 2.2f) * 190;
        var (x, y, inward) = edge switch
        {
            0 => (along * W, depth, MathF.PI / 2),
            1 => (along * W, H - depth, -MathF.PI / 2),
            2 => (depth, along * H, 0f),
            _ => (W - depth, along * H, MathF.PI),
        };
        var angle = inward + ((float)random.NextDouble() - 0.5f) * 2.2f;
        // Deeper crystals are shorter: up to 150 px at the border, about 70 at depth 190. Dividing
        // by 260 keeps the factor positive.
        var length = 40 + (float)random.NextDouble() * 110 * (1 - depth / 260);
        var width = 1.5f + (float)random.NextDouble() * 2.5f;
        var alpha = (byte)(90 + random.Next(120));
        using var paint = Shapes.Stroke(new SKColor(0xFF, 0xFF, 0xFF, alpha), width);
        using var path = new SKPath();
        var dx = MathF.Cos(angle);
        var dy = MathF.Sin(angle);
        path.MoveTo(x, y);
        path.LineTo(x + dx * length, y + dy * length);
        var branches = 2 + random.Next(4);
        for (var b = 1; b <= branches; b++)
        {
            // Three branches sit at 0.25, 0.5 and 0.75 of the stem, and on a 100 px stem measure
            // about 30, 25 and 19 px.
            var t = b / (float)(branches + 1);
            var bx = x + dx * length * t;
            var by = y + dy * length * t;
            var blen = length * 0.35f * (1 - t * 0.6f);
            foreach (var turn in new[] { -1.05f, 1.05f })
            {
                path.MoveTo(bx, by);
                path.LineTo(bx + MathF.Cos(angle + turn) * blen, by + MathF.Sin(angle + turn) * blen);
            }
        }
        // Stem and branches go out as one path, so the translucent white does not build up where
        // they meet.
        c.DrawPath(path, paint);
    }

    private static void Snowflake(SKCanvas c, float cx, float cy, float r)
    {
        using var arms = new SKPath();
        for (var i = 0; i < 6; i++)
        {
            var a = -MathF.PI / 2 + i * MathF.PI / 3;
            var dx = MathF.Cos(a);
            var dy = MathF.Sin(a);
            arms.MoveTo(cx, cy);
            arms.LineTo(cx + dx * r, cy + dy * r);
            foreach (var t in new[] { 0.45f, 0.72f })
            {
                var bx = cx + dx * r * t;
                var by = cy + dy * r * t;
                var blen = r * (t < 0.5f ? 0.3f : 0.22f);
                foreach (var turn in new[] { -0.8f, 0.8f })
                {
                    arms.MoveTo(bx, by);
                    arms.LineTo(bx + MathF.Cos(a + turn) * blen, by + MathF.Sin(a + turn) * blen);
                }
            }
        }
        // The layer fades the finished flake as a whole; fading each stroke instead would let the
        // lower ones show through.
        using var layer = new SKPaint { Color = SKColors.White.WithAlpha(170) };
        c.SaveLayer(layer);
        using var glow = Shapes.Stroke(new SKColor(0x9A, 0xDC, 0xFF, 0xC0), 26);
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8);
        c.DrawPath(arms, glow);
        using var edge = Shapes.Stroke(new SKColor(0x4F, 0xA8, 0xE0), 16);
        c.DrawPath(arms, edge);
        using var core = Shapes.Stroke(SKColors.White, 9);
        c.DrawPath(arms, core);
        using var hub = Shapes.Fill(SKColors.White);
        // This 16 px stroke spans radii 4 to 20, and the hub then covers it out to 10, leaving a
        // blue ring.
        c.DrawCircle(cx, cy, 12, edge);
        c.DrawCircle(cx, cy, 10, hub);
        c.Restore();
    }
}
