/*
 * Draws toys, sports gear, tools and stationery, one method per item, on the cleared canvas that
 * Create passes in. Long objects are laid out straight and tilted by rotating the canvas, and
 * patterns are confined by clipping to the object's own outline. Canvas state is saved before and
 * restored after such steps, and layers are ordered so that later parts hide the ends of earlier
 * ones. The cube is the one item split in two, with Cube choosing the corners and colours and Face
 * filling one side at a time.
 */
using SkiaSharp;
using static PictureHunt.Tools.ItemImport.Kit;

namespace PictureHunt.Tools.ItemImport;

public static partial class Drawings
{
    private static void CandyCane(SKCanvas c)
    {
        using var cane = new SKPath();
        cane.MoveTo(300, 470);
        cane.LineTo(300, 190);
        cane.CubicTo(300, 40, 130, 40, 140, 190);
        // The same path and width as the tube, turned into an outline so that it can serve as the
        // clip for the stripes.
        using var outline = Stroke(cane, 72);
        Tube(c, cane, 72, SKColors.White);
        c.Save();
        c.ClipPath(outline, SKClipOperation.Intersect, true);
        // Dashes run along the cane itself, 34 on and 34 off, so the stripes follow the bend. They
        // are 80 wide against the cane's 72 and the clip trims them flush. Multiply keeps the
        // shading of the white tube visible through the red.
        using var stripes = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 80, Color = Hex("#E0243A"),
            BlendMode = SKBlendMode.Multiply, PathEffect = SKPathEffect.CreateDash([34, 34], 0),
        };
        c.DrawPath(cane, stripes);
        c.Restore();
    }

    private static void FishingNet(SKCanvas c)
    {
        using var handle = Line(90, 480, 220, 300);
        Tube(c, handle, 30, Wood);
        using var bag = new SKPath();
        bag.AddOval(new SKRect(190, 50, 470, 300));
        using var sack = new SKPath();
        sack.MoveTo(200, 200);
        sack.CubicTo(220, 420, 420, 440, 460, 200);
        sack.Close();
        // Opening and hanging sack become one outline, so the cords run across both without a
        // seam.
        using var mesh = bag.Op(sack, SKPathOp.Union)!;
        c.Save();
        c.ClipPath(mesh, SKClipOperation.Intersect, true);
        var cord = Hex("#3E9C6B");
        // Two sets of 45-degree cords form the diamonds. Starting well left of 0 matters because a
        // line beginning at d = -500 still crosses the lower or upper corner of the square; the
        // clip removes the surplus.
        for (var d = -600; d < 1000; d += 34)
        {
            using var a = Line(d, 0, d + 512, 512);
            Outline(c, a, cord, 5);
            using var b = Line(d, 512, d + 512, 0);
            Outline(c, b, cord, 5);
        }
        c.Restore();
        // Repeats the oval of the bag on top, covering the cut ends of the cords along the
        // opening.
        using var hoop = new SKPath();
        hoop.AddOval(new SKRect(190, 50, 470, 300));
        Tube(c, hoop, 20, Steel);
    }

    private static void TvRemote(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(20, 256, 256);
        using var body = Rect(186, 30, 140, 452, 56);
        Solid(c, body, Hex("#33373F"), 0.5f);
        using var power = Circle(222, 88, 18);
        Solid(c, power, Hex("#E8423F"), 0.6f);
        using var pad = Circle(256, 170, 44);
        Solid(c, pad, Hex("#6A707C"), 0.6f);
        using var ok = Circle(256, 170, 18);
        Solid(c, ok, Hex("#9AA3B0"), 0.6f);
        for (var row = 0; row < 4; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                // Twelve keys in four rows. The columns start at 210, 244 and 278 and the last
                // ends at 302, which centres the block on x 256 like the round pad above it.
                using var key = Rect(210 + col * 34, 250 + row * 44, 24, 28, 10);
                Solid(c, key, Hex("#9AA3B0"), 0.5f);
            }
        }
        c.Restore();
    }

    private static void RcControl(SKCanvas c)
    {
        // The antenna's foot at y 220 lies under the body, which starts at 200, so it has to be
        // painted first.
        using var antenna = Line(150, 220, 110, 30);
        Tube(c, antenna, 12, Steel);
        using var tip = Circle(110, 30, 14);
        Solid(c, tip, Rubber, 0.5f);
        using var body = Rect(70, 200, 372, 240, 60);
        Solid(c, body, Hex("#3A70C8"), 0.5f);
        foreach (var x in new[] { 170f, 342f })
        {
            using var socket = Circle(x, 310, 58);
            Solid(c, socket, Rubber, 0.3f);
            // Stick and knob lean 8 to the right of the socket's centre; both use the same offset
            // and must keep it to stay joined.
            using var stick = Line(x, 310, x + 8, 250);
            Tube(c, stick, 16, Steel);
            using var knob = Circle(x + 8, 246, 22);
            Solid(c, knob, Hex("#E8423F"), 0.7f);
        }
        using var screen = Rect(216, 380, 80, 36, 8);
        Fill(c, screen, Hex("#A8E0A0"));
    }

    private static void Cube(SKCanvas c)
    {
        // Seven visible corners of the cube. Opposite edges must stay parallel: top - left and
        // right - mid are both (186, -108), and the vertical edges are all 216 long. Otherwise the
        // faces no longer meet along the edges from mid.
        SKPoint top = new(256, 40), left = new(70, 148), right = new(442, 148), mid = new(256, 256);
        SKPoint bottom = new(256, 472), leftLow = new(70, 364), rightLow = new(442, 364);
        using var hull = Poly(top.X, top.Y, right.X, right.Y, rightLow.X, rightLow.Y, bottom.X, bottom.Y, leftLow.X, leftLow.Y, left.X, left.Y);
        // The dark hull is filled first and shows through the gaps between stickers, so the grid
        // lines need no drawing of their own.
        using var frame = new SKPaint { IsAntialias = true, Color = Hex("#1E2026"), PathEffect = SKPathEffect.CreateCorner(16) };
        c.DrawPath(hull, frame);
        var white = Hex("#F4F4F4"); var yellow = Hex("#F8D23A"); var red = Hex("#E23B3B");
        var green = Hex("#3CB55A"); var blue = Hex("#2F6FE0"); var orange = Hex("#F5882A");
        SKColor[] topFace = [white, white, red, yellow, white, white, white, blue, white];
        SKColor[] leftFace = [red, red, green, red, red, orange, red, yellow, red];
        SKColor[] rightFace = [blue, green, blue, blue, blue, blue, white, blue, blue];
        // Each call passes a corner and the two edges leaving it. The factors 1, 0.82 and 0.68
        // give the faces different brightness, without which the cube would look flat.
        Face(c, left, top - left, mid - left, topFace, 1f);
        Face(c, left, mid - left, leftLow - left, leftFace, 0.82f);
        Face(c, mid, right - mid, bottom - mid, rightFace, 0.68f);
    }

    /// <summary>
    /// Fills one face with nine stickers on the parallelogram spanned by u and v. The colours array
    /// needs at least nine entries, read with i along u and j along v, so entry 3 is the sticker at
    /// i = 1, j = 0.
    /// </summary>
    private static void Face(SKCanvas c, SKPoint origin, SKPoint u, SKPoint v, SKColor[] colours, float light)
    {
        using var round = SKPathEffect.CreateCorner(9);
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                // Takes positions in sticker units from 0 to 3. The margin of 0.09 on every side
                // leaves each sticker 0.82 of a unit wide and 0.18 between neighbours.
                SKPoint At(float a, float b) => new(origin.X + u.X * a / 3 + v.X * b / 3, origin.Y + u.Y * a / 3 + v.Y * b / 3);
                var p0 = At(i + 0.09f, j + 0.09f);
                var p1 = At(i + 0.91f, j + 0.09f);
                var p2 = At(i + 0.91f, j + 0.91f);
                var p3 = At(i + 0.09f, j + 0.91f);
                using var sticker = Poly(p0.X, p0.Y, p1.X, p1.Y, p2.X, p2.Y, p3.X, p3.Y);
                var col = Mix(SKColors.Black, colours[i * 3 + j], light);
                using var paint = new SKPaint { IsAntialias = true, PathEffect = round };
                paint.Shader = SKShader.CreateLinearGradient(p0, p2, [Light(col, 0.25f), col], SKShaderTileMode.Clamp);
                c.DrawPath(sticker, paint);
            }
        }
    }

    private static void Snowboard(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(35, 256, 256);
        using var board = Rect(196, 10, 120, 492, 60);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 10), new SKPoint(0, 500),
            [Hex("#7E4CE0"), Hex("#2F9BE0"), Hex("#2FC9B0")], SKShaderTileMode.Clamp);
        c.DrawPath(board, paint);
        // Runs over the gradient with a fully transparent base colour, since an opaque one would
        // hide the three blended colours underneath.
        Solid(c, board, SKColors.White.WithAlpha(0), 0.6f);
        using var flash = Poly(196, 220, 316, 170, 316, 210, 196, 260);
        Fill(c, flash, SKColors.White.WithAlpha(200));
        foreach (var y in new[] { 110f, 340f })
        {
            // 140 wide on a board of 120, so the binding stands out by 10 on each side.
            using var binding = Rect(186, y, 140, 62, 22);
            Solid(c, binding, Rubber, 0.5f);
            using var strap = Rect(206, y + 12, 100, 14, 7);
            Fill(c, strap, Hex("#E8423F"));
        }
        c.Restore();
    }

    private static void SkiPole(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(18, 256, 256);
        using var pole = Line(256, 100, 256, 490);
        Tube(c, pole, 16, Steel);
        // The grip is painted over the strap's right side and the pole's top, so the strap seems
        // to come out from behind the handle.
        using var strap = new SKPath();
        strap.AddOval(new SKRect(196, 10, 256, 110));
        Tube(c, strap, 10, Hex("#E8423F"));
        using var grip = Rect(234, 30, 44, 140, 20);
        Cyl(c, grip, Rubber);
        using var basket = Oval(256, 420, 54, 18);
        Tube(c, basket, 10, Rubber);
        // Spans 256 - 54 to 256 + 54, the width of the basket ring.
        using var spokes = Line(202, 420, 310, 420);
        Outline(c, spokes, Rubber, 6);
        c.Restore();
    }

    private static void Starfish(SKCanvas c)
    {
        using var star = new SKPath();
        // Ten corners 36 degrees apart, alternating between radius 230 for tips and 92 for
        // notches, starting straight up. k = 0 gives (256, 40), k = 1 about (310, 196).
        for (var k = 0; k < 10; k++)
        {
            var a = -MathF.PI / 2 + k * MathF.PI / 5;
            var r = k % 2 == 0 ? 230f : 92f;
            var x = 256 + r * MathF.Cos(a);
            var y = 270 + r * MathF.Sin(a);
            if (k == 0) star.MoveTo(x, y); else star.LineTo(x, y);
        }
        star.Close();
        using var round = SKPathEffect.CreateCorner(46);
        using var rounded = new SKPath();
        using (var paint = new SKPaint { PathEffect = round })
        {
            // Writes the rounded corners into a real path, because Solid takes a path and would
            // otherwise shade the sharp star.
            paint.GetFillPath(star, rounded);
        }
        Solid(c, rounded, Hex("#F2884B"), 0.7f);
        for (var k = 0; k < 5; k++)
        {
            var a = -MathF.PI / 2 + k * 2 * MathF.PI / 5;
            // Five dots per arm, at distances 60, 94, 128, 162 and 196 from the centre, shrinking
            // from radius 9.5 to 6.1 toward the tip. The angle step of 72 degrees matches the even
            // corners above.
            for (var r = 60f; r < 200; r += 34)
            {
                using var dot = Circle(256 + r * MathF.Cos(a), 270 + r * MathF.Sin(a), 11 - r / 40);
                Solid(c, dot, Hex("#FFD0A8"), 0.4f);
            }
        }
    }

    private static void StickyNote(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(5, 256, 256);
        using var note = Poly(80, 80, 432, 80, 432, 340, 340, 432, 80, 432);
        Flat(c, note, Hex("#FFE45C"));
        // Shares the slanted edge of the cut corner, and its third point lies inside the note, so
        // the corner looks folded over.
        using var curl = Poly(432, 340, 356, 360, 340, 432);
        Solid(c, curl, Hex("#E8C53A"), 0.4f);
        using var strip = Rect(80, 80, 352, 56);
        Fill(c, strip, Hex("#F5D23F").WithAlpha(160));
        foreach (var (y, w) in new[] { (200f, 240f), (260f, 200f), (320f, 150f) })
        {
            using var scribble = new SKPath();
            scribble.MoveTo(120, y);
            // Each step adds one wave 20 long, up by 14 and down by 10. Whole waves are drawn, so
            // a width of 150 ends at 280 rather than 270.
            for (var x = 120f; x < 120 + w; x += 20)
            {
                scribble.QuadTo(x + 5, y - 14, x + 10, y);
                scribble.QuadTo(x + 15, y + 10, x + 20, y);
            }
            Outline(c, scribble, Hex("#3A5FC8"), 5);
        }
        c.Restore();
    }

    private static void Straw(SKCanvas c)
    {
        using var straw = new SKPath();
        straw.MoveTo(180, 490);
        straw.LineTo(180, 200);
        straw.QuadTo(180, 140, 240, 110);
        straw.LineTo(400, 30);
        // Butt caps cut the ends flat, as a straw needs. The outline must use the same width and
        // cap as the tube, or the stripes would spill over or stop short.
        using var outline = Stroke(straw, 40, SKStrokeCap.Butt);
        Tube(c, straw, 40, SKColors.White, SKStrokeCap.Butt);
        c.Save();
        c.ClipPath(outline, SKClipOperation.Intersect, true);
        using var stripes = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 44, Color = Hex("#E0243A"),
            BlendMode = SKBlendMode.Multiply, PathEffect = SKPathEffect.CreateDash([22, 22], 0),
        };
        c.DrawPath(straw, stripes);
        for (var i = 0; i < 5; i++)
        {
            // Ridges at y 160 to 208 mark the flexible part. They are drawn straight across x 160
            // to 200, and the clip trims those above y 200, where the straw already bends.
            using var ridge = Line(160, 160 + i * 12, 200, 160 + i * 12);
            Outline(c, ridge, SKColors.Black.WithAlpha(50), 3);
        }
        c.Restore();
    }

    private static void StringLights(SKCanvas c)
    {
        using var wire = new SKPath();
        wire.MoveTo(20, 120);
        wire.QuadTo(138, 300, 256, 140);
        wire.QuadTo(374, 300, 492, 120);
        Outline(c, wire, Hex("#3E6B3A"), 7);
        SKColor[] colours = [Hex("#FF5A5A"), Hex("#FFD23A"), Hex("#4AC8FF"), Hex("#6BE07A"), Hex("#FF8AD8")];
        // Measures only the first contour, so the wire must stay one unbroken path for the lights
        // to spread over its whole length.
        using var measure = new SKPathMeasure(wire);
        const int count = 9;
        for (var i = 0; i < count; i++)
        {
            // The half step centres the lights: nine of them sit at 1/18, 3/18 and so on to 17/18
            // of the length, leaving half a gap at either end. Only the position is used, not the
            // direction, so the bulbs hang straight down.
            measure.GetPosition(measure.Length * (i + 0.5f) / count, out var p);
            var col = colours[i % colours.Length];
            using var glow = new SKPaint { IsAntialias = true, Color = col.WithAlpha(90), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 16) };
            c.DrawCircle(p.X, p.Y + 52, 34, glow);
            using var socket = Rect(p.X - 12, p.Y - 4, 24, 30, 6);
            Solid(c, socket, Hex("#3E6B3A"), 0.4f);
            using var bulb = new SKPath();
            bulb.MoveTo(p.X - 16, p.Y + 24);
            bulb.CubicTo(p.X - 34, p.Y + 60, p.X - 14, p.Y + 92, p.X, p.Y + 96);
            bulb.CubicTo(p.X + 14, p.Y + 92, p.X + 34, p.Y + 60, p.X + 16, p.Y + 24);
            bulb.Close();
            Solid(c, bulb, col, 0.9f);
        }
    }

    private static void Toothpaste(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(-25, 256, 256);
        // Tapers from 172 high at the crimped end to 100 at the neck. The stripe's slanted edges
        // follow the same taper.
        using var tube = Poly(70, 170, 360, 206, 360, 306, 70, 342);
        CylX(c, tube, SKColors.White);
        using var stripe = Poly(150, 190, 260, 203, 260, 309, 150, 322);
        // Only the clip belongs to this inner save; after its restore the crimp, neck and cap are
        // drawn outside the tube's outline but still tilted.
        c.Save();
        c.ClipPath(tube, SKClipOperation.Intersect, true);
        CylX(c, stripe, Hex("#2F6FE0"));
        using var red = Rect(260, 200, 26, 112);
        CylX(c, red, Hex("#E0243A"));
        c.Restore();
        using var crimp = Rect(50, 164, 36, 184, 6);
        CylX(c, crimp, Hex("#E4E8EE"));
        using var neck = Rect(356, 222, 30, 68, 6);
        CylX(c, neck, SKColors.White);
        using var cap = Rect(382, 212, 90, 88, 12);
        CylX(c, cap, Hex("#2F6FE0"));
        c.Restore();
    }

    private static void Vacuum(SKCanvas c)
    {
        using var grip = Line(190, 46, 290, 46);
        Tube(c, grip, 32, Rubber);
        using var shaft = Line(256, 50, 256, 180);
        Tube(c, shaft, 24, Steel);
        using var cord = new SKPath();
        // Both ends of the cord lie inside the body's rectangle, so the body, painted next, hides
        // them and leaves just the loop at the side.
        cord.MoveTo(310, 220);
        cord.CubicTo(400, 230, 390, 330, 320, 340);
        Outline(c, cord, Rubber, 8);
        using var body = Rect(176, 160, 160, 250, 70);
        Solid(c, body, Hex("#8A5CE0"), 0.7f);
        using var cup = Rect(206, 210, 100, 120, 40);
        Solid(c, cup, Hex("#CFE6F2"), 0.6f);
        using var neck = Rect(230, 400, 52, 40, 10);
        Cyl(c, neck, Rubber);
        using var head = Rect(106, 420, 300, 66, 30);
        Solid(c, head, Hex("#4A4F5A"), 0.6f);
        using var lamp = Rect(140, 440, 60, 18, 9);
        Fill(c, lamp, Hex("#FFE45C"));
    }

    private static void WalkingStick(SKCanvas c)
    {
        using var cane = new SKPath();
        cane.MoveTo(330, 480);
        cane.LineTo(330, 160);
        cane.CubicTo(330, 40, 170, 40, 170, 140);
        Tube(c, cane, 38, Hex("#8A5230"));
        // Ferrule and collar are 42 wide and centred on the shaft at x 330, so they overlap the
        // 38-wide stick by 2 on each side.
        using var ferrule = Rect(309, 450, 42, 40, 8);
        Cyl(c, ferrule, Rubber);
        using var collar = Rect(309, 190, 42, 22, 4);
        Cyl(c, collar, Hex("#E3B341"));
    }

    private static void Whisk(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(-25, 256, 256);
        // Four nested wire loops, widest first, share the start point (256, 320), which the handle
        // covers afterwards. For w = 130 the left side is pulled toward x 126 and then x 100; w =
        // 12 is nearly a straight wire.
        foreach (var w in new[] { 130f, 90f, 48f, 12f })
        {
            using var loop = new SKPath();
            loop.MoveTo(256, 320);
            loop.CubicTo(256 - w, 250, 256 - w * 1.2f, 40, 256, 30);
            loop.CubicTo(256 + w * 1.2f, 40, 256 + w, 250, 256, 320);
            Tube(c, loop, 9, Steel);
        }
        using var handle = Rect(232, 300, 48, 190, 24);
        Cyl(c, handle, Hex("#E8423F"));
        c.Restore();
    }

    private static void WrappingPaper(SKCanvas c)
    {
        var red = Hex("#D62839");
        using var sheet = Poly(80, 250, 420, 250, 440, 470, 60, 470);
        Flat(c, sheet, red);
        using var roll = Rect(40, 150, 420, 130, 20);
        CylX(c, roll, red);
        // The same pattern goes on the sheet and on the roll, one clip at a time. Without the
        // restore in each round the second clip would intersect the first and leave just the
        // overlap from y 250 to 280.
        foreach (var path in new[] { sheet, roll })
        {
            c.Save();
            c.ClipPath(path, SKClipOperation.Intersect, true);
            for (var x = -500; x < 520; x += 48)
            {
                using var stripe = Line(x, 520, x + 500, 0);
                Outline(c, stripe, Hex("#F6D365").WithAlpha(220), 10);
            }
            for (var y = 180; y < 470; y += 60)
            {
                for (var x = 70; x < 450; x += 60)
                {
                    // Integer division tells odd rows from even ones: y = 180 gives 3 and shifts
                    // the dots by 30, y = 240 gives 4 and does not, so the rows are staggered.
                    using var dot = Circle(x + (y / 60 % 2) * 30, y, 7);
                    Fill(c, dot, SKColors.White.WithAlpha(220));
                }
            }
            c.Restore();
        }
        using var end = Oval(456, 215, 24, 65);
        Solid(c, end, Hex("#B01F30"), 0.3f);
        using var core = Oval(456, 215, 10, 26);
        Fill(c, core, Hex("#C9A06A"));
    }

    private static void YellowTape(SKCanvas c)
    {
        // Two corners of the loose end lie within the roll's radius of 210, so the ring painted
        // later covers them and the strip seems to come off the roll.
        using var loose = Poly(380, 360, 492, 440, 462, 482, 346, 400);
        Solid(c, loose, Hex("#F8D23A"), 0.5f);
        using var roll = Circle(230, 240, 210);
        using var hole = Circle(230, 240, 96);
        using var ring = roll.Op(hole, SKPathOp.Difference)!;
        Solid(c, ring, Hex("#F8D23A"), 0.8f);
        // Rings at 120, 142, 164, 186 and 208 suggest wound layers; the last stays just inside the
        // edge at 210.
        for (var r = 120; r < 210; r += 22)
        {
            using var layer = Circle(230, 240, r);
            Outline(c, layer, Hex("#D9B020").WithAlpha(90), 3);
        }
        // Two units larger than the hole in the tape, so no gap shows between the two. The inner
        // 80 are cut out and stay transparent.
        using var core = Circle(230, 240, 98);
        using var coreHole = Circle(230, 240, 80);
        using var coreRing = core.Op(coreHole, SKPathOp.Difference)!;
        Solid(c, coreRing, Hex("#C9A06A"), 0.4f);
    }
}
