/*
 * Paints seven 160 by 160 round button images into the UI folder. PaintAll pairs each file name
 * with a colour tone and a glyph method, and Badge draws the raised disc and then calls that glyph
 * twice, once as a dark shade and once in white. The glyph methods take their colour from the
 * paint they are given and use absolute canvas coordinates laid out around the disc centre at (80,
 * 74), so moving or resizing the disc means redoing them.
 */
using SkiaSharp;

namespace PictureHunt.Tools.UiArt;

/// <summary>Round raised buttons with a white glyph: pause, back, close, share, music, sound, arrow.</summary>
public static class BadgePainter
{
    private const int S = 160;
    /// <summary>
    /// The lip circle reaches down to Cy + Lip + R = 143, which leaves 17 px of the 160 px canvas
    /// for its outline and shadow.
    /// </summary>
    private const float Cx = 80, Cy = 74, R = 62, Lip = 7, O = 5;

    public static void PaintAll(string uiDir)
    {
        string P(string n) => Path.Combine(uiDir, n);
        Sprite.Save(P("pause.png"), S, S, c => Badge(c, Tone.Orange, Pause));
        Sprite.Save(P("back.png"), S, S, c => Badge(c, Tone.Orange, Back));
        Sprite.Save(P("arrow.png"), S, S, c => Badge(c, Tone.Orange, Arrow));
        Sprite.Save(P("close.png"), S, S, c => Badge(c, Tone.Red, Close));
        Sprite.Save(P("share.png"), S, S, c => Badge(c, Tone.Blue, Share));
        Sprite.Save(P("music.png"), S, S, c => Badge(c, Tone.Purple, Music));
        Sprite.Save(P("sfx.png"), S, S, c => Badge(c, Tone.Teal, Speaker));
    }

    private static void Badge(SKCanvas c, Tone tone, Action<SKCanvas, SKPaint> glyph)
    {
        Shapes.Shadowed(c, 4, 3, () =>
        {
            // The lip is the same circle 7 px lower; the disc drawn over it leaves only a crescent
            // showing at the bottom, which reads as thickness.
            using var lip = Shapes.Circle(Cx, Cy + Lip, R);
            using var lipFill = Shapes.Fill(Shapes.Mix(tone.Deep, Ink.Outline, 0.3f));
            Shapes.Outlined(c, lip, lipFill, O);
            using var disc = Shapes.Circle(Cx, Cy, R);
            // A stroke straddles its path, so width 10 leaves 5 px outside once the face covers
            // the inner half.
            using var discInk = Shapes.Stroke(Ink.Outline, O * 2);
            c.DrawPath(disc, discInk);
            using var face = Shapes.Vertical(Cy - R, Cy + R, tone.Light, tone.Body, tone.Deep);
            c.DrawPath(disc, face);
            using var rim = Shapes.Stroke(SKColors.White.WithAlpha(70), 3);
            c.DrawCircle(Cx, Cy, R - 5, rim);
            Shapes.Gloss(c, disc, new SKRect(Cx - R * 0.75f, Cy - R * 0.95f, Cx + R * 0.75f, Cy - R * 0.1f), 120);
        });
        // The glyph gets its own small shade so it stands off the face.
        using var glyphShade = Shapes.Stroke(Shapes.Mix(tone.Deep, Ink.Outline, 0.4f).WithAlpha(170), 12);
        // Only the shade pass is shifted 3 px down; Restore must come before the white pass or the
        // two would coincide.
        c.Save();
        c.Translate(0, 3);
        glyph(c, glyphShade);
        c.Restore();
        using var white = Shapes.Stroke(SKColors.White, 12);
        glyph(c, white);
    }

    private static void Pause(SKCanvas c, SKPaint p)
    {
        // The glyph changes a clone, so the caller's paint keeps its own width.
        using var wide = p.Clone();
        wide.StrokeWidth = 17;
        c.DrawLine(64, 52, 64, 96, wide);
        c.DrawLine(96, 52, 96, 96, wide);
    }

    private static void Back(SKCanvas c, SKPaint p)
    {
        using var path = new SKPath();
        path.MoveTo(72, 50);
        path.LineTo(50, 72);
        path.LineTo(72, 94);
        // The second MoveTo starts a separate stroke, so the curved tail is not joined into the
        // arrowhead's corners.
        path.MoveTo(52, 72);
        path.CubicTo(80, 72, 110, 68, 108, 100);
        using var wide = p.Clone();
        wide.StrokeWidth = 14;
        c.DrawPath(path, wide);
    }

    private static void Arrow(SKCanvas c, SKPaint p)
    {
        using var path = new SKPath();
        path.MoveTo(68, 46);
        path.LineTo(94, 74);
        path.LineTo(68, 102);
        using var wide = p.Clone();
        wide.StrokeWidth = 17;
        c.DrawPath(path, wide);
    }

    private static void Close(SKCanvas c, SKPaint p)
    {
        using var wide = p.Clone();
        wide.StrokeWidth = 16;
        c.DrawLine(58, 52, 102, 96, wide);
        c.DrawLine(102, 52, 58, 96, wide);
    }

    private static void Share(SKCanvas c, SKPaint p)
    {
        using var line = p.Clone();
        line.StrokeWidth = 8;
        c.DrawLine(100, 50, 60, 74, line);
        c.DrawLine(60, 74, 100, 98, line);
        // The dots come last to cover the line ends.
        using var dot = p.Clone();
        dot.Style = SKPaintStyle.StrokeAndFill;
        dot.StrokeWidth = 2;
        c.DrawCircle(100, 50, 13, dot);
        c.DrawCircle(60, 74, 13, dot);
        c.DrawCircle(100, 98, 13, dot);
    }

    private static void Music(SKCanvas c, SKPaint p)
    {
        using var stem = p.Clone();
        stem.StrokeWidth = 9;
        // The path stays open: up one stem, across the beam and down the other, with the note
        // heads drawn over the lower ends.
        using var beam = new SKPath();
        beam.MoveTo(68, 94);
        beam.LineTo(68, 50);
        beam.LineTo(106, 42);
        beam.LineTo(106, 86);
        c.DrawPath(beam, stem);
        using var flag = p.Clone();
        flag.StrokeWidth = 12;
        c.DrawLine(70, 54, 104, 47, flag);
        using var head = p.Clone();
        head.Style = SKPaintStyle.StrokeAndFill;
        head.StrokeWidth = 2;
        c.DrawOval(new SKRect(46, 84, 72, 104), head);
        c.DrawOval(new SKRect(84, 76, 110, 96), head);
    }

    private static void Speaker(SKCanvas c, SKPaint p)
    {
        using var body = new SKPath();
        body.MoveTo(46, 62);
        body.LineTo(60, 62);
        body.LineTo(80, 46);
        body.LineTo(80, 102);
        body.LineTo(60, 86);
        body.LineTo(46, 86);
        body.Close();
        using var solid = p.Clone();
        solid.Style = SKPaintStyle.StrokeAndFill;
        solid.StrokeWidth = 6;
        c.DrawPath(body, solid);
        using var wave = p.Clone();
        wave.StrokeWidth = 8;
        using var arcs = new SKPath();
        // Both arcs centre on y = 74 and span 50 degrees either side of straight right; AddArc
        // begins a new contour, so no line joins them.
        arcs.AddArc(new SKRect(70, 56, 106, 92), -50, 100);
        arcs.AddArc(new SKRect(66, 42, 122, 106), -50, 100);
        c.DrawPath(arcs, wave);
    }
}
