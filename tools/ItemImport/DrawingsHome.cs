/*
 * Draws household and everyday items, one method per item, as layered shapes on the canvas that
 * Create supplies. A method builds paths, shades them with the shared helpers, and relies on
 * order: what is painted later hides the joints of what came before. Where a pattern must stay
 * inside a shape, the method saves the canvas, clips to the shape and restores afterwards; a
 * missing restore would clip or tilt the parts that follow. Positions are absolute, so parts that
 * touch must be moved together.
 */
using SkiaSharp;
using static PictureHunt.Tools.ItemImport.Kit;

namespace PictureHunt.Tools.ItemImport;

public static partial class Drawings
{
    private static void Button(SKCanvas c)
    {
        using var disc = Circle(256, 256, 210);
        var body = disc;
        // The holes are cut from the path rather than painted, so the background shows through
        // them. Each Op returns a new path that becomes the input for the next cut, and the disc
        // itself stays as it was.
        foreach (var (x, y) in new[] { (206f, 206f), (306f, 206f), (206f, 306f), (306f, 306f) })
        {
            using var hole = Circle(x, y, 28);
            body = body.Op(hole, SKPathOp.Difference)!;
        }
        Solid(c, body, Hex("#E0524A"), 0.6f);
        using var rim = Circle(256, 256, 168);
        Outline(c, rim, Dark(Hex("#E0524A"), 0.3f).WithAlpha(150), 10);
    }

    private static void Bauble(SKCanvas c)
    {
        using var loop = new SKPath();
        loop.AddCircle(256, 56, 30);
        Tube(c, loop, 12, Hex("#E3B341"));
        using var ball = Circle(256, 300, 190);
        Solid(c, ball, Hex("#D62839"), 0.9f);
        c.Save();
        c.ClipPath(ball, SKClipOperation.Intersect, true);
        using var band = new SKPath();
        band.MoveTo(40, 300);
        // Zigzag across the ball: x / 30 is an integer division, so x = 40 gives 1 and a low point
        // at 320, x = 70 gives 2 and a high point at 280. The line runs past the ball on both
        // sides and the clip trims it.
        for (var x = 40; x <= 470; x += 30)
        {
            band.LineTo(x + 15, x / 30 % 2 == 0 ? 280 : 320);
        }
        Outline(c, band, Hex("#F6D365"), 14);
        c.Restore();
        // Painted last to cover both the lower end of the loop, which reaches y 86, and the top of
        // the ball at 110.
        using var cap = Rect(212, 80, 88, 48, 8);
        Cyl(c, cap, Hex("#E3B341"));
    }

    private static void Cigar(SKCanvas c)
    {
        c.Save();
        // The cigar is laid out horizontally and the canvas turned about its centre, so the parts
        // can use plain upright rectangles. A negative angle lifts the right end.
        c.RotateDegrees(-30, 256, 256);
        using var body = Rect(50, 218, 400, 76, 38);
        CylX(c, body, Hex("#7A4A2A"));
        using var ash = Rect(40, 222, 40, 68, 20);
        CylX(c, ash, Hex("#9C9C9C"), 0.3f);
        // Covers the seam where the ash ends at x 80 over the body.
        using var ember = Rect(76, 222, 8, 68);
        Fill(c, ember, Hex("#FF7A2E"));
        using var band = Rect(330, 214, 44, 84, 6);
        CylX(c, band, Hex("#D62839"));
        using var gold = Rect(344, 214, 16, 84);
        CylX(c, gold, Hex("#E3B341"));
        c.Restore();
    }

    private static void CityMap(SKCanvas c)
    {
        // Each row lists x, y pairs for one fold of the sheet. Neighbours share an edge, such as x
        // 190 from y 80 to 430, and the edges step up and down to suggest the folds; moving one
        // corner means moving its twin.
        float[][] panels =
        [
            [50, 110, 190, 80, 190, 430, 50, 460],
            [190, 80, 322, 110, 322, 460, 190, 430],
            [322, 110, 462, 80, 462, 430, 322, 460],
        ];
        using var all = new SKPath();
        for (var i = 0; i < panels.Length; i++)
        {
            using var panel = Poly(panels[i]);
            Flat(c, panel, i == 1 ? Hex("#EDE6D2") : Hex("#F8F3E4"));
            // Collects the three panels into one outline, which then serves as the clip for
            // everything printed on the map.
            all.AddPath(panel);
        }
        c.Save();
        c.ClipPath(all, SKClipOperation.Intersect, true);
        using var park = Rect(80, 300, 120, 100, 14);
        Fill(c, park, Hex("#8CCB6E"));
        using var river = new SKPath();
        river.MoveTo(30, 200);
        river.CubicTo(180, 160, 300, 300, 480, 230);
        Outline(c, river, Hex("#6FB7E8"), 30);
        // Streets go over park and river, and the main road over the streets, so this order
        // decides what crosses on top.
        for (var x = 90; x < 470; x += 70)
        {
            using var street = Line(x, 60, x + 20, 480);
            Outline(c, street, SKColors.White, 12);
        }
        for (var y = 130; y < 460; y += 80)
        {
            using var street = Line(30, y + 10, 480, y - 10);
            Outline(c, street, SKColors.White, 12);
        }
        using var main = Line(30, 440, 480, 120);
        Outline(c, main, Hex("#F6C342"), 18);
        // A faint band 24 wide, centred on the crease at x 190.
        using var fold1 = Rect(178, 0, 24, 512);
        Fill(c, fold1, SKColors.Black.WithAlpha(18));
        c.Restore();
    }

    private static void Cloth(SKCanvas c)
    {
        using var shape = new SKPath();
        shape.MoveTo(90, 80);
        shape.LineTo(420, 70);
        shape.CubicTo(440, 200, 430, 330, 450, 430);
        shape.QuadTo(400, 470, 350, 430);
        shape.QuadTo(300, 480, 250, 440);
        shape.QuadTo(190, 480, 140, 440);
        shape.QuadTo(90, 470, 60, 440);
        shape.CubicTo(80, 320, 70, 200, 90, 80);
        shape.Close();
        Flat(c, shape, SKColors.White);
        c.Save();
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        var blue = Hex("#4A8FE0").WithAlpha(150);
        // Stripes 32 wide every 64 in both directions. The blue is translucent, so where two
        // stripes cross the coverage rises from about 0.59 to 0.83 and the darker squares of a
        // check appear without being drawn.
        for (var i = 0; i < 512; i += 64)
        {
            using var vertical = Rect(i, 0, 32, 512);
            Fill(c, vertical, blue);
            using var horizontal = Rect(0, i, 512, 32);
            Fill(c, horizontal, blue);
        }
        foreach (var x in new[] { 150f, 250f, 350f })
        {
            using var fold = new SKPaint { IsAntialias = true };
            // Black fades in and out over 80 units, peaking at alpha 60 on x, which reads as a
            // soft crease. Both ends have alpha 0, so the rectangle shows no side edges.
            fold.Shader = SKShader.CreateLinearGradient(new SKPoint(x - 40, 0), new SKPoint(x + 40, 0),
                [SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(60), SKColors.Black.WithAlpha(0)], SKShaderTileMode.Clamp);
            c.DrawRect(x - 40, 150, 80, 362, fold);
        }
        c.Restore();
    }

    private static void Hanger(SKCanvas c)
    {
        using var hook = new SKPath();
        hook.MoveTo(256, 210);
        hook.LineTo(256, 130);
        hook.CubicTo(256, 60, 330, 50, 334, 106);
        Tube(c, hook, 16, Steel);
        // The bar goes down before the shoulders, whose 42-wide ends at x 60 and 452 cover its
        // tips.
        using var bar = Line(72, 350, 440, 350);
        Tube(c, bar, 16, Steel);
        using var shoulders = new SKPath();
        shoulders.MoveTo(60, 345);
        shoulders.QuadTo(256, 150, 452, 345);
        Tube(c, shoulders, 42, Hex("#C98A4B"));
    }

    private static void CoffeePot(SKCanvas c)
    {
        // The handle comes first so that body and collar hide the places where it joins.
        using var handle = new SKPath();
        handle.MoveTo(360, 190);
        handle.CubicTo(470, 200, 470, 390, 370, 410);
        Tube(c, handle, 40, Rubber);
        using var body = new SKPath();
        body.MoveTo(160, 170);
        body.LineTo(352, 170);
        body.CubicTo(400, 300, 420, 420, 356, 460);
        body.LineTo(156, 460);
        body.CubicTo(92, 420, 112, 300, 160, 170);
        body.Close();
        Solid(c, body, Hex("#CFE6F2"), 0.6f);
        c.Save();
        using var coffee = Rect(0, 270, 512, 250);
        // The two clips intersect: only the part of the pot below y 270 remains, which sets the
        // fill level. The restore must come before the collar, spout and knob, since they lie
        // above that level.
        c.ClipRect(new SKRect(0, 270, 512, 512));
        c.ClipPath(body, SKClipOperation.Intersect, true);
        Solid(c, coffee, Hex("#5A3420"), 0.4f);
        c.Restore();
        using var collar = Rect(140, 120, 232, 66, 22);
        Solid(c, collar, Rubber, 0.6f);
        using var spout = Poly(140, 130, 100, 116, 140, 170);
        Solid(c, spout, Rubber, 0.4f);
        using var knob = Rect(226, 96, 60, 30, 12);
        Solid(c, knob, Rubber, 0.5f);
    }

    private static void Deodorant(SKCanvas c)
    {
        using var can = Rect(176, 150, 160, 330, 34);
        Cyl(c, can, Hex("#2FA6B8"));
        using var label = Rect(176, 270, 160, 110);
        c.Save();
        // Label and can share the sides x 176 and 336, so the clip cuts the wide wave stroke off
        // flush at the can's edges.
        c.ClipPath(can, SKClipOperation.Intersect, true);
        Cyl(c, label, SKColors.White, 0.3f);
        using var wave = new SKPath();
        wave.MoveTo(176, 330);
        wave.CubicTo(220, 290, 290, 370, 336, 320);
        Outline(c, wave, Hex("#2FA6B8"), 14);
        c.Restore();
        using var cap = Rect(190, 60, 132, 100, 40);
        Cyl(c, cap, Hex("#E9EEF2"));
        using var nozzle = Rect(232, 40, 48, 30, 8);
        Solid(c, nozzle, Hex("#9AA3B0"), 0.5f);
    }

    private static void Ketchup(SKCanvas c)
    {
        using var nozzle = Rect(240, 26, 32, 52, 10);
        Cyl(c, nozzle, SKColors.White);
        // Its lower edge at y 150 lies under the body, which starts at 140, so no gap shows; the
        // nozzle's foot is hidden under this cap in the same way.
        using var capTop = Poly(186, 150, 326, 150, 296, 70, 216, 70);
        Cyl(c, capTop, SKColors.White);
        using var body = Rect(156, 140, 200, 340, 64);
        Cyl(c, body, Hex("#D6281F"));
        using var label = Rect(176, 250, 160, 130, 20);
        Flat(c, label, Hex("#FFF6E0"));
        using var tomato = Circle(256, 318, 40);
        Solid(c, tomato, Hex("#E8423F"), 0.6f);
        using var leaf = Poly(236, 276, 256, 290, 276, 276, 256, 268);
        Fill(c, leaf, Hex("#3FA34D"));
    }

    private static void Lighter(SKCanvas c)
    {
        using var wheel = Rect(196, 62, 64, 58, 26);
        Solid(c, wheel, Hex("#6A707C"), 0.5f);
        using var top = Rect(176, 100, 160, 80, 10);
        Cyl(c, top, Steel);
        using var button = Rect(270, 76, 60, 30, 8);
        Solid(c, button, Rubber, 0.5f);
        using var body = Rect(176, 170, 160, 300, 34);
        Cyl(c, body, Hex("#E8423F"));
        using var gas = Rect(186, 320, 140, 140, 26);
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        // White at alpha 40 only lightens the body colour, so the lower part looks like a
        // see-through tank.
        Fill(c, gas, SKColors.White.WithAlpha(40));
        c.Restore();
    }

    private static void Magazine(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(-6, 256, 256);
        // The pages have the cover's size but sit 16 to the right and 12 lower, so only a strip at
        // the right and bottom shows.
        using var pages = Rect(126, 56, 292, 412, 8);
        Flat(c, pages, Hex("#F4F4F4"));
        using var cover = Rect(110, 44, 292, 412, 8);
        Flat(c, cover, Hex("#E84F8C"));
        // This inner save holds only the clip. Its restore frees the title and lines from the clip
        // while the outer save keeps them tilted.
        c.Save();
        c.ClipPath(cover, SKClipOperation.Intersect, true);
        using var photo = Circle(300, 330, 150);
        Solid(c, photo, Hex("#FFB65C"), 0.6f);
        using var head = Circle(300, 250, 60);
        Solid(c, head, Hex("#F5C9A8"), 0.5f);
        using var hair = Rect(230, 190, 140, 60, 30);
        Fill(c, hair, Hex("#5A3420"));
        c.Restore();
        using var title = Rect(134, 70, 244, 60, 10);
        Fill(c, title, SKColors.White);
        foreach (var (y, w) in new[] { (170f, 110f), (200f, 80f), (230f, 96f) })
        {
            using var line = Rect(134, y, w, 14, 7);
            Fill(c, line, SKColors.White.WithAlpha(230));
        }
        c.Restore();
    }

    private static void Mop(SKCanvas c)
    {
        using var handle = Line(390, 30, 260, 300);
        Tube(c, handle, 24, Hex("#4A8FE0"));
        var strand = Hex("#E8E4DA");
        for (var i = 0; i <= 10; i++)
        {
            // Strand tips spread from x 120 to 400 and hang lowest in the middle: y is 440 for
            // strands 0 and 10 and 480 for strand 5. Alternate strands bend 18 to either side, so
            // they look tangled rather than combed.
            var end = 120 + i * 28;
            using var s = new SKPath();
            s.MoveTo(252, 310);
            s.QuadTo((252 + end) / 2f + (i % 2 == 0 ? 18 : -18), 420, end, 480 - Math.Abs(i - 5) * 8);
            Tube(c, s, 26, strand);
        }
        // Painted last to hide the handle's end and the point (252, 310) where the strands meet.
        using var clamp = Rect(210, 282, 90, 52, 18);
        Solid(c, clamp, Hex("#6A707C"), 0.6f);
    }

    private static void OxygenTank(SKCanvas c)
    {
        using var knob = Rect(200, 28, 112, 30, 12);
        Solid(c, knob, Rubber, 0.5f);
        using var valve = Rect(230, 50, 52, 70, 8);
        Cyl(c, valve, Steel);
        using var outlet = Rect(280, 70, 50, 26, 6);
        Solid(c, outlet, Steel, 0.6f);
        // Overlaps the valve, whose foot reaches y 120, by 10, so the valve seems to enter the
        // tank.
        using var tank = Rect(166, 110, 180, 380, 80);
        Cyl(c, tank, Hex("#F2C230"));
        using var strap = Rect(166, 300, 180, 30);
        c.Save();
        c.ClipPath(tank, SKClipOperation.Intersect, true);
        Cyl(c, strap, Rubber);
        c.Restore();
    }

    private static void Passport(SKCanvas c)
    {
        using var pages = Rect(140, 64, 256, 380, 22);
        Flat(c, pages, Hex("#F4EEDC"));
        using var cover = Rect(122, 56, 256, 390, 24);
        Solid(c, cover, Hex("#7A1F2A"), 0.35f);
        var gold = Hex("#E3B341");
        using var globe = Circle(250, 220, 62);
        Outline(c, globe, gold, 8);
        // Its vertical radius equals the globe's 62, so it meets the circle at top and bottom,
        // just as the equator runs from 250 - 62 to 250 + 62.
        using var meridian = Oval(250, 220, 26, 62);
        Outline(c, meridian, gold, 6);
        using var equator = Line(188, 220, 312, 220);
        Outline(c, equator, gold, 6);
        using var title = Rect(170, 320, 160, 18, 9);
        Fill(c, title, gold);
        using var sub = Rect(200, 356, 100, 14, 7);
        Fill(c, sub, gold);
    }

    private static void Pillow(SKCanvas c)
    {
        using var shape = new SKPath();
        shape.MoveTo(60, 90);
        shape.QuadTo(256, 150, 452, 90);
        shape.QuadTo(392, 256, 452, 422);
        shape.QuadTo(256, 362, 60, 422);
        shape.QuadTo(120, 256, 60, 90);
        shape.Close();
        Solid(c, shape, Hex("#A9B7F0"), 0.8f);
        using var seam = new SKPath();
        // Follows the pillow's inward-curving outline with the corners moved in by 40; a new
        // outline needs a new seam.
        seam.MoveTo(100, 130);
        seam.QuadTo(256, 175, 412, 130);
        seam.QuadTo(362, 256, 412, 382);
        seam.QuadTo(256, 337, 100, 382);
        seam.QuadTo(150, 256, 100, 130);
        using var dash = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = SKColors.White.WithAlpha(170),
            PathEffect = SKPathEffect.CreateDash([14, 12], 0),
        };
        c.DrawPath(seam, dash);
    }

    private static void Card(SKCanvas c)
    {
        using var card = Rect(100, 40, 312, 432, 30);
        Flat(c, card, SKColors.White);
        using var border = Rect(122, 62, 268, 388, 18);
        Outline(c, border, Hex("#D62839").WithAlpha(120), 4);
        // The two positions add up to (512, 512), so the marks mirror each other through the
        // centre of the card. Translating before rotating turns the second mark about its own
        // origin instead of swinging it across the canvas.
        foreach (var (x, y, flip) in new[] { (144f, 92f, false), (368f, 420f, true) })
        {
            c.Save();
            c.Translate(x, y);
            if (flip) c.RotateDegrees(180);
            using var a = Line(-14, 20, 0, -20, 14, 20);
            Outline(c, a, Hex("#D62839"), 7);
            using var bar = Line(-8, 6, 8, 6);
            Outline(c, bar, Hex("#D62839"), 6);
            c.Restore();
        }
    }

    private static void Outlet(SKCanvas c)
    {
        using var plate = Rect(130, 40, 252, 432, 40);
        var body = plate;
        foreach (var y in new[] { 150f, 350f })
        {
            // Slots, ground holes and screw hole are all subtracted from the plate before it is
            // shaded once, so they are real openings. For y = 150 the left slot covers x 207 to
            // 225 and y 116 to 172.
            foreach (var x in new[] { 216f, 296f })
            {
                using var slot = Rect(x - 9, y - 34, 18, 56, 6);
                body = body.Op(slot, SKPathOp.Difference)!;
            }
            using var ground = new SKPath();
            // The half circle starts at the left and runs clockwise over the top to x 274; the
            // lines then add a flat foot 10 below its ends.
            ground.AddArc(new SKRect(238, y + 30, 274, y + 66), 180, 180);
            ground.LineTo(274, y + 58);
            ground.LineTo(238, y + 58);
            ground.Close();
            body = body.Op(ground, SKPathOp.Difference)!;
        }
        using var screw = Circle(256, 250, 12);
        body = body.Op(screw, SKPathOp.Difference)!;
        Solid(c, body, Hex("#F3F0E8"), 0.6f);
        foreach (var y in new[] { 150f, 350f })
        {
            using var face = Rect(176, y - 64, 160, 140, 30);
            Outline(c, face, Hex("#C9C3B5"), 5);
        }
    }

    private static void Puddle(SKCanvas c)
    {
        using var shape = new SKPath();
        shape.MoveTo(60, 300);
        shape.CubicTo(40, 220, 150, 200, 200, 215);
        shape.CubicTo(260, 170, 380, 180, 420, 230);
        shape.CubicTo(500, 250, 490, 340, 420, 350);
        shape.CubicTo(380, 400, 260, 390, 220, 370);
        shape.CubicTo(150, 400, 70, 370, 60, 300);
        shape.Close();
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 180), new SKPoint(0, 400),
            [Hex("#9FD4F5"), Hex("#4A9FE0")], SKShaderTileMode.Clamp);
        c.DrawPath(shape, fill);
        // The tuples hold radii first and centre second, while Oval takes the centre first. Both
        // ripples share a centre, so they read as rings from one drop.
        foreach (var (rx, ry, cx, cy) in new[] { (90f, 28f, 250f, 290f), (50f, 15f, 250f, 290f) })
        {
            using var ripple = Oval(cx, cy, rx, ry);
            Outline(c, ripple, SKColors.White.WithAlpha(160), 6);
        }
        using var shine = Oval(150, 250, 50, 12);
        Fill(c, shine, SKColors.White.WithAlpha(170));
        // The edge is stroked last so that neither fill nor shine covers its inner half.
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = Hex("#2E7CC0").WithAlpha(140) };
        c.DrawPath(shape, edge);
    }
}
