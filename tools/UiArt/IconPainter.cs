/*
 * Draws the separate object icons and saves each as its own PNG. PaintAll pairs a file name and
 * canvas size with a drawing callback for Sprite.Save; the coin and star come straight from
 * Pieces, the rest from the private methods here. Each callback paints from back to front, mostly
 * inside Shapes.Shadowed, so the order of the calls decides what covers what. Coordinates are
 * literal pixels for one canvas size, and the window icon draws its Landscape twice, once in the
 * frame and once through the lens.
 */
using SkiaSharp;

namespace PictureHunt.Tools.UiArt;

/// <summary>The stand-alone object icons: coin, hint, watch, lock, checkmark, star, toggles, window icon.</summary>
public static class IconPainter
{
    /// <summary>
    /// Sets the canvas size only. The shapes use fixed coordinates, so a new value here would crop
    /// or pad them, not scale them.
    /// </summary>
    private const int S = 160;
    /// <summary>
    /// Outline width in pixels. Where a method strokes its own ink, it adds twice this to the line
    /// width, so that this much shows on each side.
    /// </summary>
    private const float O = 5f;

    public static void PaintAll(string uiDir)
    {
        string P(string n) => Path.Combine(uiDir, n);
        Sprite.Save(P("coin.png"), S, S, c => Shapes.Shadowed(c, 4, 3, () => Pieces.Coin(c, 80, 78, 66, O)));
        Sprite.Save(P("hint.png"), S, S, Hint);
        Sprite.Save(P("watch.png"), S, S, Watch);
        Sprite.Save(P("lock.png"), S, S, Lock);
        Sprite.Save(P("checkmark.png"), S, S, Checkmark);
        Sprite.Save(P("star.png"), S, S, c => Shapes.Shadowed(c, 4, 3, () => Pieces.Star(c, 80, 86, 72, O, true)));
        Sprite.Save(P("toggle_on.png"), 176, 100, c => Toggle(c, true));
        Sprite.Save(P("toggle_off.png"), 176, 100, c => Toggle(c, false));
        Sprite.Save(P("icon.png"), 256, 256, WindowIcon);
    }

    private static void Hint(SKCanvas c)
    {
        Shapes.Shadowed(c, 4, 3, () => Pieces.Magnifier(c, 64, 64, 42, O));
        // The twinkles come after the shadowed group, so they lie over the magnifier and take no
        // part in that group.
        using var twinkle = Shapes.Twinkle(122, 30, 18, 24);
        using var fill = Shapes.Fill(SKColors.White);
        Shapes.Outlined(c, twinkle, fill, 3.5f, Ink.GoldDeep);
        using var small = Shapes.Twinkle(140, 64, 9, 12);
        Shapes.Outlined(c, small, fill, 3f, Ink.GoldDeep);
    }

    private static void Watch(SKCanvas c)
    {
        Shapes.Shadowed(c, 4, 3, () =>
        {
            var screen = new SKRect(12, 24, 132, 110);
            using var body = Shapes.RoundRect(screen, 20);
            using var bodyFill = Shapes.Vertical(screen.Top, screen.Bottom, Ink.PurpleLight, Ink.Purple, Ink.PurpleDeep);
            Shapes.Outlined(c, body, bodyFill, O);
            // SKRect is a struct, so this is a copy and shrinking it leaves the body rectangle
            // alone. The glass becomes 21 to 123 across and 33 to 101 down.
            var glass = screen;
            glass.Inflate(-9, -9);
            using var glassFill = Shapes.Vertical(glass.Top, glass.Bottom, new SKColor(0x5B, 0x3A, 0x9A), new SKColor(0x3B, 0x22, 0x6E));
            c.DrawRoundRect(glass, 13, 13, glassFill);
            using var play = new SKPath();
            play.MoveTo(60, 46);
            play.LineTo(92, 67);
            play.LineTo(60, 88);
            play.Close();
            using var playFill = Shapes.Fill(SKColors.White);
            // An 8 px stroke in the fill's own white pushes the triangle out by 4 px on each side.
            using var playRound = Shapes.Stroke(SKColors.White, 8);
            c.DrawPath(play, playRound);
            c.DrawPath(play, playFill);
            Shapes.Gloss(c, body, new SKRect(20, 14, 110, 60), 70);
            // Painted last to cover the lower right corner of the body. With radius 32 it reaches
            // x 154 and y 150 before its outline, close to the 160 px limit.
            Pieces.Coin(c, 122, 118, 32, 4);
        });
    }

    private static void Lock(SKCanvas c)
    {
        Shapes.Shadowed(c, 4, 3, () =>
        {
            using var shackle = new SKPath();
            shackle.MoveTo(50, 78);
            shackle.LineTo(50, 56);
            // The half circle runs clockwise from (50, 56) over the top at y 26 to (110, 56), so
            // it meets both legs without a step.
            shackle.ArcTo(new SKRect(50, 26, 110, 86), 180, 180, false);
            shackle.LineTo(110, 78);
            // Ink 28 px wide under steel 18 px wide leaves a 5 px outline on each side.
            using (var ink = Shapes.Stroke(Ink.Outline, 18 + O * 2)) c.DrawPath(shackle, ink);
            using (var steel = new SKPaint
            {
                IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 18, StrokeCap = SKStrokeCap.Round,
                Shader = SKShader.CreateLinearGradient(new SKPoint(40, 0), new SKPoint(120, 0),
                    [new SKColor(0xE8, 0xEC, 0xF0), new SKColor(0x9C, 0xA6, 0xB0), new SKColor(0xD4, 0xDA, 0xE0)], null, SKShaderTileMode.Clamp),
            }) c.DrawPath(shackle, steel);
            // The body starts at y 70 while the shackle legs run down to 78, so painting it
            // afterwards hides their ends.
            var box = new SKRect(30, 70, 130, 146);
            using var body = Shapes.RoundRect(box, 18);
            using var bodyFill = Shapes.Vertical(box.Top, box.Bottom, Ink.GoldLight, Ink.Gold, Ink.GoldDeep);
            Shapes.Outlined(c, body, bodyFill, O);
            using var band = Shapes.Stroke(new SKColor(0xFF, 0xF4, 0xC8, 0xC0), 4);
            c.DrawLine(42, 80, 118, 80, band);
            // The circle and the tapered slot overlap between y 106 and 113. Both run clockwise,
            // so the default winding rule fills the overlap; reversing one would cut a gap there.
            using var hole = new SKPath();
            hole.AddCircle(80, 102, 11);
            hole.MoveTo(74, 106);
            hole.LineTo(86, 106);
            hole.LineTo(89, 128);
            hole.LineTo(71, 128);
            hole.Close();
            using var holeFill = Shapes.Fill(new SKColor(0x6B, 0x3E, 0x10));
            using var holeRound = Shapes.Stroke(new SKColor(0x6B, 0x3E, 0x10), 3);
            c.DrawPath(hole, holeRound);
            c.DrawPath(hole, holeFill);
        });
    }

    private static void Checkmark(SKCanvas c)
    {
        Shapes.Shadowed(c, 4, 3, () =>
        {
            using var tick = new SKPath();
            tick.MoveTo(30, 84);
            tick.LineTo(64, 118);
            tick.LineTo(132, 40);
            // The tick is an open line, not a filled shape, so its outline is the same line
            // stroked 10 px wider underneath.
            using (var ink = Shapes.Stroke(Ink.Outline, 30 + O * 2)) c.DrawPath(tick, ink);
            using (var green = new SKPaint
            {
                IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 30,
                StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
                Shader = SKShader.CreateLinearGradient(new SKPoint(0, 30), new SKPoint(0, 130),
                    [Ink.GreenLight, Ink.Green], null, SKShaderTileMode.Clamp),
            }) c.DrawPath(tick, green);
            using var shine = Shapes.Stroke(SKColors.White.WithAlpha(120), 7);
            using var glint = new SKPath();
            glint.MoveTo(30, 78);
            glint.LineTo(60, 108);
            // A second MoveTo breaks the highlight, leaving the bend of the tick without shine.
            glint.MoveTo(76, 96);
            glint.LineTo(126, 38);
            c.DrawPath(glint, shine);
        });
    }

    private static void Toggle(SKCanvas c, bool on)
    {
        Shapes.Shadowed(c, 4, 3, () =>
        {
            // The track is 74 px high, so radius 37 makes both ends full half circles.
            var track = new SKRect(10, 12, 166, 86);
            using var trackPath = Shapes.RoundRect(track, 37);
            using var trackFill = on
                ? Shapes.Vertical(track.Top, track.Bottom, Ink.GreenDeep, Ink.Green, Ink.GreenLight)
                : Shapes.Vertical(track.Top, track.Bottom, new SKColor(0x8E, 0x86, 0x80), new SKColor(0xB8, 0xB0, 0xA8), new SKColor(0xD2, 0xCC, 0xC6));
            Shapes.Outlined(c, trackPath, trackFill, O);
            // Each position is the centre of one rounded end: 10 + 37 = 47 and 166 - 37 = 129. A
            // knob of radius 31 therefore keeps a 6 px margin all round.
            var knobX = on ? 129f : 47f;
            using var knob = Shapes.Circle(knobX, 49, 31);
            using var knobFill = Shapes.Vertical(18, 80, SKColors.White, new SKColor(0xE8, 0xE2, 0xDA));
            using var knobShadow = Shapes.Fill(new SKColor(0, 0, 0, 0x40));
            // Drawn 4 px lower and before the knob, so only a crescent shows beneath it.
            c.DrawCircle(knobX, 53, 31, knobShadow);
            c.DrawPath(knob, knobFill);
            using var knobEdge = Shapes.Stroke(new SKColor(0x00, 0x00, 0x00, 0x30), 2);
            c.DrawPath(knob, knobEdge);
            // The mark goes in the half the knob leaves free: a bar on the left when on, a ring on
            // the right when off.
            var markX = on ? 62f : 116f;
            if (on)
            {
                using var bar = Shapes.Stroke(SKColors.White.WithAlpha(230), 8);
                c.DrawLine(markX, 36, markX, 62, bar);
            }
            else
            {
                using var ring = Shapes.Stroke(SKColors.White.WithAlpha(230), 7);
                c.DrawCircle(markX, 49, 13, ring);
            }
        });
    }

    /// <summary>A framed little landscape with the magnifier searching it.</summary>
    private static void WindowIcon(SKCanvas c)
    {
        Shapes.Shadowed(c, 5, 5, () =>
        {
            var frame = new SKRect(14, 18, 222, 206);
            using var framePath = Shapes.RoundRect(frame, 30);
            using var wood = Shapes.Vertical(frame.Top, frame.Bottom, new SKColor(0xD0, 0x8A, 0x48), Ink.Wood);
            Shapes.Outlined(c, framePath, wood, 6);
            var view = frame;
            view.Inflate(-16, -16);
            using var viewPath = Shapes.RoundRect(view, 18);
            // Save and Restore confine the clip to the picture; without them the magnifier, which
            // reaches past the frame, would be cut off as well.
            c.Save();
            c.ClipPath(viewPath, SKClipOperation.Intersect, true);
            Landscape(c, view);
            c.Restore();
            // The lens repeats the same scene, and Magnifier sets the clip and enlargement first.
            // The flower at (150, 150) shows up in the lens at about (152, 167).
            Pieces.Magnifier(c, 146, 122, 48, 6, lens => Landscape(lens, view));
        });
    }

    /// <summary>
    /// Only the sky follows the view rectangle; sun, hills, tree and flowers have fixed positions.
    /// The hills run well past the view, so the caller must clip the canvas first.
    /// </summary>
    private static void Landscape(SKCanvas c, SKRect view)
    {
        using var sky = Shapes.Vertical(view.Top, view.Bottom, new SKColor(0x8F, 0xD8, 0xFF), new SKColor(0xD8, 0xF4, 0xFF));
        c.DrawRect(view, sky);
        using var sun = Shapes.Fill(new SKColor(0xFF, 0xD5, 0x4A));
        c.DrawCircle(72, 72, 22, sun);
        using var farHill = Shapes.Fill(new SKColor(0x7C, 0xC9, 0x5A));
        c.DrawOval(new SKRect(90, 120, 300, 260), farHill);
        using var nearHill = Shapes.Fill(new SKColor(0x4F, 0xA8, 0x3C));
        c.DrawOval(new SKRect(-40, 140, 170, 280), nearHill);
        using var trunk = Shapes.Fill(new SKColor(0x8A, 0x55, 0x2A));
        // The trunk comes after the near hill so its foot stands on the grass, and before the
        // crown, which covers its top 10 px.
        c.DrawRect(new SKRect(56, 128, 64, 152), trunk);
        using var crown = Shapes.Fill(new SKColor(0x3E, 0x8E, 0x32));
        c.DrawCircle(60, 120, 18, crown);
        using var flower = Shapes.Fill(new SKColor(0xFF, 0x6F, 0x91));
        using var centre = Shapes.Fill(new SKColor(0xFF, 0xE0, 0x5A));
        foreach (var (fx, fy) in new[] { (150f, 150f), (172f, 166f), (128f, 170f) })
        {
            c.DrawCircle(fx, fy, 6, flower);
            c.DrawCircle(fx, fy, 2.5f, centre);
        }
    }
}
