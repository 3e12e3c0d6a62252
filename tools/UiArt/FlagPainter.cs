/*
 * Paints two 160 by 160 round flag images. Badge draws an outlined white disc, clips to a smaller
 * circle, runs the flag method it was given and lays a gloss over the result. English and Serbian
 * therefore paint plain rectangles and lines past the circle's edge and rely on that clip to round
 * them off.
 */
using SkiaSharp;

namespace PictureHunt.Tools.UiArt;

/// <summary>Round flag badges for the language menu: English and Serbian.</summary>
public static class FlagPainter
{
    private const int S = 160;
    private const float Cx = 80, Cy = 78, R = 64;

    public static void PaintAll(string uiDir)
    {
        Sprite.Save(Path.Combine(uiDir, "flag_eng.png"), S, S, c => Badge(c, English));
        Sprite.Save(Path.Combine(uiDir, "flag_srb.png"), S, S, c => Badge(c, Serbian));
    }

    private static void Badge(SKCanvas c, Action<SKCanvas> flag)
    {
        Shapes.Shadowed(c, 4, 3, () =>
        {
            using var disc = Shapes.Circle(Cx, Cy, R);
            using var white = Shapes.Fill(SKColors.White);
            Shapes.Outlined(c, disc, white, 5);
            c.Save();
            using var inner = Shapes.Circle(Cx, Cy, R - 7);
            // Clipping at R - 7 = 57 leaves a 7 px white ring of the disc visible around the flag.
            c.ClipPath(inner, SKClipOperation.Intersect, true);
            flag(c);
            c.Restore();
            Shapes.Gloss(c, inner, new SKRect(Cx - R * 0.8f, Cy - R, Cx + R * 0.8f, Cy - R * 0.05f), 100);
        });
    }

    private static void English(SKCanvas c)
    {
        var blue = new SKColor(0x01, 0x21, 0x69);
        var red = new SKColor(0xC8, 0x10, 0x2E);
        using var field = Shapes.Fill(blue);
        c.DrawRect(0, 0, S, S, field);
        using var diagWhite = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = SKColors.White, StrokeWidth = 26 };
        c.DrawLine(Cx - 100, Cy - 60, Cx + 100, Cy + 60, diagWhite);
        c.DrawLine(Cx - 100, Cy + 60, Cx + 100, Cy - 60, diagWhite);
        using var diagRed = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = red, StrokeWidth = 9 };
        // The red diagonals sit off-centre on the white ones, as on the real flag.
        c.DrawLine(Cx - 100, Cy - 64, Cx, Cy - 4, diagRed);
        // Left arms run about 4 px above the white line's centre and right arms about 4 px below
        // it, which gives the pinwheel look. All four stop near the middle, where the crosses
        // drawn next cover their ends.
        c.DrawLine(Cx + 100, Cy + 64, Cx, Cy + 4, diagRed);
        c.DrawLine(Cx - 100, Cy + 56, Cx - 4, Cy - 2, diagRed);
        c.DrawLine(Cx + 100, Cy - 56, Cx + 4, Cy + 2, diagRed);
        using var crossWhite = Shapes.Fill(SKColors.White);
        c.DrawRect(Cx - 20, 0, 40, S, crossWhite);
        c.DrawRect(0, Cy - 20, S, 40, crossWhite);
        using var crossRed = Shapes.Fill(red);
        // Red 24 wide on white 40 wide leaves an 8 px border on each side.
        c.DrawRect(Cx - 12, 0, 24, S, crossRed);
        c.DrawRect(0, Cy - 12, S, 24, crossRed);
    }

    private static void Serbian(SKCanvas c)
    {
        // The bands are thirds of the clipped circle, not of the canvas: each is 57 * 2 / 3 = 38
        // high from top = 21, so the joins fall at 59 and 97. The outer rectangles run on past the
        // circle.
        var band = (R - 7) * 2 / 3f;
        var top = Cy - (R - 7);
        using var red = Shapes.Fill(new SKColor(0xC6, 0x36, 0x3C));
        using var blue = Shapes.Fill(new SKColor(0x0C, 0x40, 0x76));
        using var white = Shapes.Fill(SKColors.White);
        c.DrawRect(0, 0, S, top + band, red);
        c.DrawRect(0, top + band, S, band, blue);
        c.DrawRect(0, top + band * 2, S, S, white);
        // A small plain shield hints at the coat of arms without trying to draw it.
        using var shield = new SKPath();
        var sx = Cx - 16;
        shield.MoveTo(sx - 13, Cy - 22);
        shield.LineTo(sx + 13, Cy - 22);
        shield.LineTo(sx + 13, Cy + 2);
        shield.QuadTo(sx + 13, Cy + 16, sx, Cy + 22);
        shield.QuadTo(sx - 13, Cy + 16, sx - 13, Cy + 2);
        shield.Close();
        using var shieldFill = Shapes.Fill(new SKColor(0xC6, 0x36, 0x3C));
        using var shieldEdge = Shapes.Stroke(new SKColor(0xF2, 0xC2, 0x3C), 4);
        // The edge goes first so that the fill hides the inner half of its 4 px stroke, leaving a
        // 2 px gold rim.
        c.DrawPath(shield, shieldEdge);
        c.DrawPath(shield, shieldFill);
        using var crossW = Shapes.Stroke(SKColors.White, 4);
        c.DrawLine(sx, Cy - 16, sx, Cy + 14, crossW);
        c.DrawLine(sx - 9, Cy - 4, sx + 9, Cy - 4, crossW);
    }
}
