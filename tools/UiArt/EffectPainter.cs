/*
 * Draws eight feedback sprites, each at its own fixed canvas size, through the callback given to
 * Sprite.Save. The drawing methods share no state; only the two score sprites need the Lettering
 * passed to PaintAll, because they measure their text to centre it. Coordinates are absolute
 * pixels, so a changed canvas size needs changed numbers in the matching method. Shapes are
 * layered back to front, so call order decides what covers what.
 */
using SkiaSharp;

namespace PictureHunt.Tools.UiArt;

/// <summary>Play feedback: hint ring, miss mark, score pops, banner, spinner, fade, sparkle.</summary>
public static class EffectPainter
{
    public static void PaintAll(string uiDir, Lettering letters)
    {
        string P(string n) => Path.Combine(uiDir, n);
        Sprite.Save(P("hintcircle.png"), 256, 256, HintCircle);
        Sprite.Save(P("miss.png"), 128, 128, Miss);
        Sprite.Save(P("plus100.png"), 400, 160, c => Plus100(c, letters));
        Sprite.Save(P("minus20.png"), 300, 150, c => Minus20(c, letters));
        Sprite.Save(P("complete.png"), 900, 300, Complete);
        Sprite.Save(P("loading.png"), 128, 128, Loading);
        // One flat colour loses nothing when stretched, so 16 by 16 is enough.
        Sprite.Save(P("fade.png"), 16, 16, c => c.Clear(SKColors.White));
        Sprite.Save(P("sparkle.png"), 128, 128, Sparkle);
    }

    private static void HintCircle(SKCanvas c)
    {
        const float cx = 128, cy = 128, r = 100;
        using var glow = Shapes.Stroke(new SKColor(0xFF, 0xD8, 0x4A, 0xC0), 30);
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 9);
        c.DrawCircle(cx, cy, r, glow);
        // The colour list starts and ends with GoldLight so no seam shows where the sweep closes;
        // with no positions given, the two whites fall at 90 and 270 degrees.
        using var band = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 12,
            Shader = SKShader.CreateSweepGradient(new SKPoint(cx, cy),
                [Ink.GoldLight, SKColors.White, Ink.Gold, SKColors.White, Ink.GoldLight], null),
        };
        c.DrawCircle(cx, cy, r, band);
        using var edge = Shapes.Stroke(new SKColor(0xE0, 0x8E, 0x0B, 0xC0), 2.5f);
        c.DrawCircle(cx, cy, r + 6, edge);
        c.DrawCircle(cx, cy, r - 6, edge);
        using var fill = Shapes.Fill(SKColors.White);
        // Angles run clockwise from the right because y points down: -60 is upper right, at about
        // (178, 41), and 240 mirrors it on the upper left, as 150 mirrors 30.
        foreach (var deg in new[] { -60f, 30f, 150f, 240f })
        {
            var a = deg * MathF.PI / 180;
            using var twinkle = Shapes.Twinkle(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a), 13, 17);
            c.DrawPath(twinkle, fill);
        }
    }

    private static void Miss(SKCanvas c) => Shapes.Shadowed(c, 3, 3, () =>
    {
        using var x = new SKPath();
        x.MoveTo(32, 30);
        x.LineTo(96, 94);
        x.MoveTo(96, 30);
        x.LineTo(32, 94);
        // The same path is stroked 34 wide and then 24 wide, which leaves a 5 px dark rim.
        using (var ink = Shapes.Stroke(Ink.Outline, 34)) c.DrawPath(x, ink);
        using (var red = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 24, StrokeCap = SKStrokeCap.Round,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 22), new SKPoint(0, 102),
                [Ink.RedLight, Ink.Red, Ink.RedDeep], null, SKShaderTileMode.Clamp),
        }) c.DrawPath(x, red);
        using var shine = Shapes.Stroke(SKColors.White.WithAlpha(110), 6);
        c.DrawLine(34, 26, 58, 50, shine);
        c.DrawLine(94, 26, 80, 40, shine);
    });

    private static void Plus100(SKCanvas c, Lettering letters) => Shapes.Shadowed(c, 5, 4, () =>
    {
        const float big = 100, small = 58, gap = 10;
        // Measured widths keep the pair centred whatever the font. With 220 and 90, left is (400 -
        // 220 - 10 - 90) / 2 = 40, and the texts centre on x = 150 and 315.
        var wBig = letters.Width("+100", big);
        var wSmall = letters.Width("pts", small);
        var left = (400 - wBig - gap - wSmall) / 2;
        using var gold = Shapes.Vertical(40, 118, SKColors.White, Ink.GoldLight, Ink.Gold, new SKColor(0xF5, 0x9E, 0x0B));
        letters.Draw(c, "+100", big, left + wBig / 2, 80, gold, 8);
        using var cream = Shapes.Vertical(62, 106, SKColors.White, Ink.CreamDeep);
        letters.Draw(c, "pts", small, left + wBig + gap + wSmall / 2, 90, cream, 6);
    });

    private static void Minus20(SKCanvas c, Lettering letters) => Shapes.Shadowed(c, 5, 4, () =>
    {
        // The escape is the minus sign U+2212, not a hyphen, so the typeface needs that glyph.
        const string text = "\u221220";
        var size = 96f;
        var w = letters.Width(text, size);
        var coinR = 44f;
        // Centres the text, a 14 px gap and the coin's full 88 px: a text width of 150 gives left
        // = 24 and a coin centre at 232.
        var left = (300 - w - 14 - coinR * 2) / 2;
        using var red = Shapes.Vertical(38, 112, new SKColor(0xFF, 0xB0, 0xA0), Ink.RedLight, Ink.Red);
        letters.Draw(c, text, size, left + w / 2, 75, red, 8);
        Pieces.Coin(c, left + w + 14 + coinR, 75, coinR, 5);
    });

    /// <summary>A ribbon banner under three stars; the middle is left plain for the game's own text.</summary>
    private static void Complete(SKCanvas c)
    {
        var ribbonTop = new SKColor(0xFF, 0x70, 0x5E);
        var ribbonBody = new SKColor(0xE8, 0x45, 0x3A);
        var ribbonDeep = new SKColor(0xA8, 0x2A, 0x22);
        Shapes.Shadowed(c, 6, 5, () =>
        {
            foreach (var side in new[] { -1f, 1f })
            {
                using var tail = new SKPath();
                // The sign mirrors the tail about x = 450: at 1 it runs from 750 out to 880 with
                // its notch at 838, at -1 from 150 to 20 with the notch at 62.
                var inner = 450 + side * 300;
                var outer = 450 + side * 430;
                tail.MoveTo(inner, 150);
                tail.LineTo(outer, 150);
                tail.LineTo(outer - side * 42, 205);
                tail.LineTo(outer, 260);
                tail.LineTo(inner, 260);
                tail.Close();
                using var tailFill = Shapes.Vertical(150, 260, ribbonBody, ribbonDeep);
                Shapes.Outlined(c, tail, tailFill, 5);
                using var fold = new SKPath();
                // The dark triangle fills the step between the band's lower corner at y = 240 and
                // the tail's bottom edge at 260, so the tail looks folded behind.
                fold.MoveTo(450 + side * 330, 240);
                fold.LineTo(450 + side * 300, 260);
                fold.LineTo(450 + side * 300, 240);
                fold.Close();
                using var foldFill = Shapes.Fill(new SKColor(0x6E, 0x18, 0x12));
                Shapes.Outlined(c, fold, foldFill, 3);
            }
            using var band = new SKPath();
            // Drawn after the tails to hide their inner ends. Each curve rises halfway to its
            // control point: (130 + 2 * 92 + 130) / 4 = 111 on top and 221 below, so the band
            // stays 110 high.
            band.MoveTo(120, 130);
            band.QuadTo(450, 92, 780, 130);
            band.LineTo(780, 240);
            band.QuadTo(450, 202, 120, 240);
            band.Close();
            using var bandFill = Shapes.Vertical(110, 240, ribbonTop, ribbonBody, Shapes.Mix(ribbonBody, ribbonDeep, 0.5f));
            Shapes.Outlined(c, band, bandFill, 6);
            using var trim = Shapes.Stroke(new SKColor(0xFF, 0xD5, 0x6A, 0xE0), 4);
            using var topTrim = new SKPath();
            topTrim.MoveTo(134, 142);
            topTrim.QuadTo(450, 106, 766, 142);
            c.DrawPath(topTrim, trim);
            using var bottomTrim = new SKPath();
            bottomTrim.MoveTo(134, 228);
            bottomTrim.QuadTo(450, 192, 766, 228);
            c.DrawPath(bottomTrim, trim);
        });
        Shapes.Shadowed(c, 4, 3, () =>
        {
            Pieces.Star(c, 330, 82, 40, 5, true);
            Pieces.Star(c, 570, 82, 40, 5, true);
            Pieces.Star(c, 450, 62, 54, 5, true);
        });
    }

    private static void Loading(SKCanvas c)
    {
        const float cx = 64, cy = 64, r = 46;
        using var track = Shapes.Stroke(new SKColor(0xFF, 0xFF, 0xFF, 0x40), 14);
        c.DrawCircle(cx, cy, r, track);
        using var arc = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14, StrokeCap = SKStrokeCap.Round,
            Shader = SKShader.CreateSweepGradient(new SKPoint(cx, cy),
                [Ink.Orange.WithAlpha(0), Ink.Orange, Ink.GoldLight], [0f, 0.7f, 0.8f]),
        };
        using var path = new SKPath();
        // The arc ends at 8 + 280 = 288 degrees, exactly the gradient's 0.8 stop, where the white
        // head dot sits. Starting at 8 keeps the round cap, about 9 degrees long at this radius,
        // near the transparent end instead of well across the seam at 0, beyond which the colour
        // is solid.
        path.AddArc(new SKRect(cx - r, cy - r, cx + r, cy + r), 8, 280);
        c.DrawPath(path, arc);
        using var head = Shapes.Fill(SKColors.White);
        var a = 288 * MathF.PI / 180;
        c.DrawCircle(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a), 8, head);
    }

    private static void Sparkle(SKCanvas c)
    {
        const float cx = 64, cy = 64;
        // The last stop keeps the middle stop's colour at zero alpha and sits on the circle's own
        // radius, so the halo fades out without an edge.
        using var halo = Shapes.Radial(new SKPoint(cx, cy), 50,
            [new SKColor(0xFF, 0xF4, 0xB0, 0xD0), new SKColor(0xFF, 0xD8, 0x4A, 0x50), new SKColor(0xFF, 0xD8, 0x4A, 0)], [0f, 0.45f, 1f]);
        c.DrawCircle(cx, cy, 50, halo);
        using var diagonal = Shapes.Twinkle(cx, cy, 30, 30, 0.12f);
        using var soft = Shapes.Fill(new SKColor(0xFF, 0xF0, 0xA0, 0xC0));
        c.Save();
        // Only the soft star is turned; Restore lets the main one stand upright on top.
        c.RotateDegrees(45, cx, cy);
        c.DrawPath(diagonal, soft);
        c.Restore();
        using var main = Shapes.Twinkle(cx, cy, 44, 60, 0.14f);
        using var fill = Shapes.Radial(new SKPoint(cx, cy), 50, [SKColors.White, new SKColor(0xFF, 0xF2, 0x9A), new SKColor(0xFF, 0xC8, 0x30)], [0f, 0.35f, 1f]);
        c.DrawPath(main, fill);
    }
}
