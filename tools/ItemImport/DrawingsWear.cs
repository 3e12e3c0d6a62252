/*
 * Paints pictures of things that are worn or carried, plus towels, straight onto the canvas it is
 * given, using the drawing helpers imported from Kit. Paired items are built from one helper:
 * Flippers calls Fin twice and Slippers calls Slipper twice, with mirrored positions and angles.
 * Paint order gives the depth, so parts that must hide a joint come after the parts they cover.
 * Wherever a method rotates, clips or opens a layer, a matching Restore must follow, or the change
 * would carry over into later drawing. Steel and Rubber are the shared colours used here.
 */
using SkiaSharp;
using static PictureHunt.Tools.ItemImport.Kit;

namespace PictureHunt.Tools.ItemImport;

public static partial class Drawings
{
    private static void Bracelet(SKCanvas c)
    {
        SKColor[] colours = [Hex("#F2A7C3"), Hex("#9AD0F5"), Hex("#F8E08E"), Hex("#B7E4A8"), Hex("#C9B2F2")];
        var beads = new List<(float X, float Y, SKColor Col)>();
        const int count = 16;
        for (var i = 0; i < count; i++)
        {
            var a = i * MathF.PI * 2 / count;
            // Walks round an ellipse from its right-hand end. With y growing downwards, i = 4
            // gives a quarter turn and lands at the bottom, (256, 406). The modulo repeats the
            // five colours along the sixteen beads.
            beads.Add((256 + 185 * MathF.Cos(a), 256 + 150 * MathF.Sin(a), colours[i % colours.Length]));
        }
        using var cord = Oval(256, 256, 185, 150);
        Outline(c, cord, Hex("#E3B341"), 6);
        // Beads of radius 40 sit closer together than their width, so neighbours overlap. Sorting
        // by Y paints the lower ones last, which makes them look nearer.
        foreach (var (x, y, col) in beads.OrderBy(b => b.Y))
        {
            using var bead = Circle(x, y, 40);
            Solid(c, bead, col, 0.9f);
        }
    }

    private static void Flippers(SKCanvas c)
    {
        // The centres lie 86 either side of x = 256 and the angles are opposite, so the fins
        // mirror each other. Their blades lean inwards and overlap near the bottom, where the
        // second fin covers the first.
        Fin(c, 170, -8, Hex("#2FA6B8"));
        Fin(c, 342, 8, Hex("#2FA6B8"));
    }

    private static void Fin(SKCanvas c, float cx, float angle, SKColor col)
    {
        c.Save();
        // The rotation must precede the translation because its pivot is given in the caller's
        // coordinates. After the translation, the same pivot would land at 2 * cx. From then on x
        // = 0 is the fin's centre line, while y is unshifted.
        c.RotateDegrees(angle, cx, 256);
        c.Translate(cx, 0);
        using var blade = new SKPath();
        blade.MoveTo(-50, 150);
        blade.LineTo(-95, 440);
        blade.QuadTo(-50, 490, 0, 455);
        blade.QuadTo(50, 490, 95, 440);
        blade.LineTo(50, 150);
        blade.Close();
        Solid(c, blade, col, 0.5f);
        foreach (var x in new[] { -40f, 40f })
        {
            // The factors spread each rib from 36 to 68 units off centre, following the blade's
            // flare. The rib tops at y = 170 vanish under the foot pocket, which reaches down to
            // 210.
            using var rib = Line(x * 0.9f, 170, x * 1.7f, 430);
            Tube(c, rib, 14, Dark(col, 0.2f));
        }
        using var pocket = Rect(-62, 40, 124, 170, 60);
        Solid(c, pocket, Rubber, 0.5f);
        using var opening = Oval(0, 80, 40, 26);
        Fill(c, opening, Dark(Rubber, 0.5f));
        c.Restore();
    }

    private static void Scrunchy(SKCanvas c)
    {
        var col = Hex("#F06BA8");
        using var layer = new SKPaint();
        // The separate layer confines the Clear blend below to this drawing. Without it, the hole
        // would also erase whatever the canvas already held there.
        c.SaveLayer(layer);
        // Keep this even: the shades alternate by index, so an odd count would put two puffs of
        // the same shade side by side where the ring closes.
        const int count = 14;
        for (var i = 0; i < count; i++)
        {
            var a = i * MathF.PI * 2 / count;
            c.Save();
            c.Translate(256 + 150 * MathF.Cos(a), 256 + 150 * MathF.Sin(a));
            // Turns the puff about its own centre so that its longer half-axis, 70, points
            // outwards from the ring. The angle is in radians, hence the conversion. Rotating
            // before translating would swing the puff's position as well.
            c.RotateDegrees(a * 180 / MathF.PI);
            using var puff = Oval(0, 0, 70, 52);
            Solid(c, puff, i % 2 == 0 ? col : Light(col, 0.12f), 0.6f);
            c.Restore();
        }
        using var hole = Circle(256, 256, 78);
        using var clear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        c.DrawPath(hole, clear);
        // Matches SaveLayer, not the Save inside the loop, and merges the finished ring with its
        // hole onto the canvas.
        c.Restore();
    }

    private static void Slippers(SKCanvas c)
    {
        // Both centres are 96 from x = 256 and the angles are opposite, so the pair is
        // symmetrical.
        Slipper(c, 160, -6);
        Slipper(c, 352, 6);
    }

    private static void Slipper(SKCanvas c, float cx, float angle)
    {
        c.Save();
        c.RotateDegrees(angle, cx, 256);
        using var sole = Oval(cx, 266, 84, 210);
        Solid(c, sole, Hex("#F4D6C4"), 0.4f);
        using var inner = Oval(cx, 286, 62, 176);
        Fill(c, inner, Hex("#E9BFA8"));
        using var upper = new SKPath();
        upper.MoveTo(cx - 84, 250);
        upper.CubicTo(cx - 90, 40, cx + 90, 40, cx + 84, 250);
        // Curves the edge of the foot opening: the control point at y = 210 pulls the middle up to
        // y = 230, while the sides stay at 250.
        upper.QuadTo(cx, 210, cx - 84, 250);
        upper.Close();
        Solid(c, upper, Hex("#7E6BD6"), 0.7f);
        using var pompom = Circle(cx, 150, 40);
        Solid(c, pompom, SKColors.White, 0.4f);
        c.Restore();
    }

    private static void Snorkel(SKCanvas c)
    {
        using var tube = new SKPath();
        tube.MoveTo(300, 60);
        tube.LineTo(300, 360);
        tube.CubicTo(300, 470, 180, 480, 170, 390);
        Tube(c, tube, 50, Hex("#F5C32C"));
        // The top piece covers the tube's start at (300, 60), and the mouthpiece covers its end at
        // (170, 390), so neither cut end shows.
        using var top = Rect(270, 30, 60, 80, 24);
        Solid(c, top, Hex("#E8423F"), 0.6f);
        using var mouth = Rect(128, 360, 90, 46, 18);
        Solid(c, mouth, Rubber, 0.5f);
        using var clip = Rect(282, 190, 36, 40, 8);
        Solid(c, clip, Rubber, 0.4f);
    }

    private static void Towels(SKCanvas c)
    {
        SKColor[] colours = [Hex("#5FC9C3"), Hex("#F4F1EA"), Hex("#F08A7E")];
        for (var i = 0; i < colours.Length; i++)
        {
            // Stacks from the bottom up, with tops at 350, 240 and 130. A towel is 104 high, which
            // leaves 6 between them. The loop follows the colour array, and there is room for a
            // fourth at y = 20, but a fifth would start at -90.
            var y = 350 - i * 110f;
            var x = 70 + (i % 2) * 14f;
            using var towel = Rect(x, y, 360, 104, 42);
            Solid(c, towel, colours[i], 0.5f);
            using var stripe = Rect(x + 40, y + 14, 18, 76, 6);
            Fill(c, stripe, Dark(colours[i], 0.15f));
            using var fold = Line(x + 20, y + 52, x + 340, y + 52);
            Outline(c, fold, Dark(colours[i], 0.12f).WithAlpha(110), 6);
        }
    }

    private static void Wallet(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(-10, 256, 256);
        using var note = Rect(240, 90, 190, 120, 8);
        Flat(c, note, Hex("#8CCB6E"));
        using var card = Rect(100, 110, 190, 120, 14);
        Solid(c, card, Hex("#4A8FE0"), 0.5f);
        // Covers the lower parts of the note and card from y = 170 down, so they seem to stick out
        // of the wallet.
        using var body = Rect(70, 170, 372, 250, 34);
        Solid(c, body, Hex("#8A5230"), 0.5f);
        using var flap = Rect(250, 230, 192, 130, 26);
        Solid(c, flap, Hex("#9C6038"), 0.5f);
        // Inset by 20 on each side of the body. It is stroked after the flap, so the stitching
        // also runs across the flap.
        using var stitch = Rect(90, 190, 332, 210, 24);
        using var dash = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = Hex("#E3B58A"),
            PathEffect = SKPathEffect.CreateDash([12, 10], 0),
        };
        c.DrawPath(stitch, dash);
        using var snap = Circle(410, 295, 16);
        Solid(c, snap, Steel, 0.8f);
        c.Restore();
    }

    private static void Necktie(SKCanvas c)
    {
        var navy = Hex("#2B3F8C");
        using var blade = Poly(226, 120, 286, 120, 340, 400, 256, 490, 172, 400);
        Solid(c, blade, navy, 0.6f);
        c.Save();
        // The clip trims the stripes to the blade, whose sides they overshoot. A clip can be
        // narrowed but not widened again, so the Restore after the loop is what lets the knot be
        // drawn whole.
        c.ClipPath(blade, SKClipOperation.Intersect, true);
        for (var y = 60; y < 560; y += 70)
        {
            using var stripe = Line(100, y, 420, y - 140);
            Outline(c, stripe, Hex("#E3B341"), 16);
        }
        c.Restore();
        using var knot = Poly(206, 30, 306, 30, 286, 130, 226, 130);
        Solid(c, knot, Light(navy, 0.1f), 0.7f);
    }

    private static void Tassel(SKCanvas c)
    {
        var red = Hex("#C8283C");
        var gold = Hex("#E3B341");
        using var loop = new SKPath();
        loop.AddOval(new SKRect(226, 20, 286, 110));
        Tube(c, loop, 12, gold);
        for (var i = 0; i <= 12; i++)
        {
            var end = 160 + i * 16;
            using var strand = new SKPath();
            strand.MoveTo(256, 220);
            // The 13 strands fan out from (256, 220) to x = 160 through 352. The middle one (i =
            // 6) hangs to y = 480, and each step outwards ends 4 higher, down to 456 for the
            // outermost, which rounds the hem.
            strand.QuadTo((256 + end) / 2f, 330, end, 480 - Math.Abs(i - 6) * 4);
            Tube(c, strand, 22, red);
        }
        // Head, band and knot come last to hide the joins: the band covers the strands' common
        // start at y = 220, and the knot covers the bottom of the loop and the top of the head.
        using var head = Oval(256, 170, 62, 70);
        Solid(c, head, red, 0.7f);
        using var band = Rect(196, 212, 120, 30, 12);
        Cyl(c, band, gold);
        using var knot = Rect(226, 96, 60, 36, 14);
        Cyl(c, knot, gold);
    }
}
