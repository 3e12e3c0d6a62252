/*
 * Paints pictures of tools and small gear, one method per item, by building vector paths and
 * handing them to the drawing helpers imported from Kit. Nothing is returned; the result is what
 * ends up on the canvas passed in. Shapes are laid out in fixed coordinates around the point (256,
 * 256), and later calls paint over earlier ones, so statement order decides what is in front.
 * Tilted items are drawn upright or level between Save and Restore, which keeps their rotation
 * from leaking into whatever the caller draws next. The static colours are the shared state, and
 * the methods only read them.
 */
using SkiaSharp;
using static PictureHunt.Tools.ItemImport.Kit;

namespace PictureHunt.Tools.ItemImport;

public static partial class Drawings
{
    /// <summary>
    /// Shared palette: Fin, Snorkel and Wallet also draw with these colours, and GolfClub and
    /// PizzaCutter darken Steel for their line work, so changing a value recolours several pictures
    /// at once.
    /// </summary>
    private static readonly SKColor Steel = Hex("#B8C0CC");
    private static readonly SKColor Rubber = Hex("#2E3138");
    private static readonly SKColor Wood = Hex("#A0643A");

    private static void Arrow(SKCanvas c)
    {
        c.Save();
        // Everything below is laid out along the horizontal line y = 256. The negative angle turns
        // it anticlockwise on screen, so the tip at x = 500 ends up towards the upper right.
        c.RotateDegrees(-40, 256, 256);
        using var shaft = Line(30, 256, 420, 256);
        Tube(c, shaft, 16, Wood);
        using var head = Poly(396, 226, 500, 256, 396, 286, 414, 256);
        Solid(c, head, Steel, 0.7f);
        // Sign mirrors each feather across the shaft: at x = 20 the outer edge lies at y = 210 for
        // -1 and at y = 302 for 1. The inner edge stays 6 units from the centre line, so the
        // feathers meet the shaft.
        foreach (var sign in new[] { -1f, 1f })
        {
            foreach (var x in new[] { 20f, 70f })
            {
                using var feather = Poly(x + 30, 256 + sign * 6, x + 75, 256 + sign * 6, x + 45, 256 + sign * 46, x, 256 + sign * 46);
                Solid(c, feather, Hex("#E8423F"), 0.5f);
            }
        }
        c.Restore();
    }

    private static void CarKey(SKCanvas c)
    {
        using var blade = Poly(232, 290, 280, 290, 280, 470, 262, 490, 246, 470, 246, 440, 232, 430, 246, 410, 232, 395, 246, 380, 232, 365);
        Cyl(c, blade, Steel);
        // The fob reaches down to y = 310 while the blade starts at 290. Painting it second hides
        // the blade's flat top edge in that overlap.
        using var fob = Rect(146, 40, 220, 270, 80);
        using var hole = Circle(256, 88, 22);
        // The hole is subtracted from the outline rather than painted on top, so whatever lies
        // behind the key shows through it.
        using var fobCut = fob.Op(hole, SKPathOp.Difference)!;
        Solid(c, fobCut, Rubber, 0.6f);
        var y = 150f;
        foreach (var col in new[] { Hex("#9AA3B0"), Hex("#9AA3B0"), Hex("#E8423F") })
        {
            using var button = Rect(206, y, 100, 34, 17);
            Solid(c, button, col, 0.6f);
            // Each button is 34 high, so a step of 46 leaves a gap of 12. The tops fall at 150,
            // 196 and 242, and the last button ends at 276, inside the fob. A fourth would end at
            // 322, past its lower edge at 310.
            y += 46;
        }
    }

    private static void Carabiner(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(15, 256, 256);
        // The path is left open on the right, from (330, 390) back up to (330, 130), and the gate
        // line fills that gap. Closing the path would run the orange frame along behind the gate.
        using var body = new SKPath();
        body.MoveTo(330, 130);
        body.CubicTo(330, 50, 180, 50, 180, 130);
        body.LineTo(170, 390);
        body.CubicTo(170, 480, 330, 480, 330, 390);
        Tube(c, body, 46, Hex("#F07A2A"));
        using var gate = Line(340, 140, 338, 370);
        Tube(c, gate, 26, Steel);
        c.Restore();
    }

    private static void Corkscrew(SKCanvas c)
    {
        using var coil = new SKPath();
        coil.MoveTo(256, 220);
        // Plots a sine wave running down the page: 9 half waves over 250 units, swinging 40 either
        // side of x = 256. A step of 0.01 gives about 11 points per half wave, and a coarser step
        // would make the bends look angular.
        for (var t = 0f; t <= 1f; t += 0.01f)
        {
            coil.LineTo(256 + 40 * MathF.Sin(t * MathF.PI * 9), 220 + 250 * t);
        }
        Tube(c, coil, 18, Steel);
        // The stem runs 5 units past the coil's start at y = 220 so the two join without a gap.
        // Its upper end is covered by the handle, which spans y = 70 to 146.
        using var stem = Line(256, 120, 256, 225);
        Tube(c, stem, 26, Steel);
        using var handle = Rect(96, 70, 320, 76, 38);
        CylX(c, handle, Wood);
    }

    private static void GolfClub(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(20, 256, 256);
        using var shaft = Line(256, 60, 256, 410);
        Tube(c, shaft, 14, Steel);
        using var grip = Rect(240, 24, 32, 150, 14);
        Cyl(c, grip, Rubber);
        using var head = Poly(246, 400, 246, 456, 262, 476, 396, 478, 408, 452, 372, 430, 270, 398);
        Solid(c, head, Steel, 0.8f);
        // Spacing is 9 on the left and 8 on the right, so the grooves draw together slightly
        // towards the toe: the first runs from y = 440 to 446, the last from 467 to 470.
        for (var i = 0; i < 4; i++)
        {
            using var groove = Line(290, 440 + i * 9, 380, 446 + i * 8);
            Outline(c, groove, Dark(Steel, 0.35f), 3);
        }
        c.Restore();
    }

    private static void Keyring(SKCanvas c)
    {
        using var ring = new SKPath();
        ring.AddCircle(256, 256, 190);
        Tube(c, ring, 46, Steel);
    }

    private static void TapeMeasure(SKCanvas c)
    {
        using var tape = Rect(300, 340, 190, 50, 4);
        Flat(c, tape, Hex("#F8D54A"));
        for (var x = 312; x < 480; x += 14)
        {
            // Long and short ticks alternate because x grows by 14, half of 28. At 312 the
            // remainder is 4, giving a long tick, and at 326 it is 18, giving a short one.
            // Changing the start or the step means changing this test too.
            using var tick = Line(x, 340, x, x % 28 == 4 ? 364 : 354);
            Outline(c, tick, Rubber, 3);
        }
        using var hook = Rect(484, 330, 16, 70, 4);
        Solid(c, hook, Steel, 0.6f);
        // Painted after the tape so that the case covers the tape's left end, which makes it
        // appear to come out of the housing.
        using var body = Rect(70, 110, 300, 300, 90);
        Solid(c, body, Hex("#F8C926"), 0.7f);
        using var hub = Circle(220, 260, 78);
        Solid(c, hub, Rubber, 0.6f);
        using var screw = Circle(220, 260, 22);
        Solid(c, screw, Steel, 0.8f);
        using var lockButton = Rect(240, 95, 90, 30, 12);
        Solid(c, lockButton, Rubber, 0.5f);
    }

    private static void MetalWrench(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(-40, 256, 256);
        using var bar = Rect(228, 110, 56, 300, 22);
        using var jaw = Circle(256, 96, 78);
        // The slot starts at y = 0, above the jaw's top at 18, so the cut opens through the edge
        // instead of leaving a closed hole.
        using var slot = Rect(222, 0, 68, 100, 6);
        using var ringEnd = Circle(256, 420, 66);
        using var hex = new SKPath();
        // Places six corners 60 degrees apart at radius 36 around the ring's centre; k = 0 gives
        // (292, 420).
        for (var k = 0; k < 6; k++)
        {
            var a = k * MathF.PI / 3;
            var x = 256 + 36 * MathF.Cos(a);
            var y = 420 + 36 * MathF.Sin(a);
            if (k == 0) hex.MoveTo(x, y); else hex.LineTo(x, y);
        }
        hex.Close();
        using var top = jaw.Op(slot, SKPathOp.Difference)!;
        using var bottom = ringEnd.Op(hex, SKPathOp.Difference)!;
        // The pieces are merged into one outline so that Solid shades the wrench as a single body,
        // without seams at the joints. The bar starts at y = 110, below the slot's end at 100, so
        // the merge does not refill the jaw.
        using var withTop = bar.Op(top, SKPathOp.Union)!;
        using var whole = withTop.Op(bottom, SKPathOp.Union)!;
        Solid(c, whole, Hex("#C9D1DC"), 0.9f);
        c.Restore();
    }

    private static void PizzaCutter(SKCanvas c)
    {
        using var handle = Line(250, 280, 90, 470);
        Tube(c, handle, 62, Hex("#E8423F"));
        using var fork = Line(330, 190, 240, 295);
        Tube(c, fork, 30, Steel);
        // The wheel goes over the fork's upper end, which sits at the wheel's centre, and the hub
        // then marks the axle at that same point.
        using var wheel = Circle(330, 190, 140);
        Solid(c, wheel, Hex("#D5DBE3"), 0.9f);
        using var rim = Circle(330, 190, 120);
        Outline(c, rim, Dark(Steel, 0.2f).WithAlpha(120), 4);
        using var hub = Circle(330, 190, 26);
        Solid(c, hub, Rubber, 0.6f);
    }

    private static void Spatula(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(-20, 256, 256);
        using var handle = Line(256, 470, 256, 290);
        Tube(c, handle, 44, Rubber);
        using var neck = Line(256, 300, 256, 200);
        Tube(c, neck, 18, Steel);
        using var blade = Rect(170, 30, 172, 190, 26);
        // A using local cannot be reassigned, so a second variable carries the result. Op returns
        // a new path, and each pass cuts its slot from the previous pass's outcome.
        var cut = blade;
        for (var i = 0; i < 4; i++)
        {
            using var slot = Rect(196 + i * 34, 60, 18, 120, 9);
            cut = cut.Op(slot, SKPathOp.Difference)!;
        }
        Solid(c, cut, Hex("#C9D1DC"), 0.9f);
        c.Restore();
    }

    private static void TireIron(SKCanvas c)
    {
        using var a = Line(90, 90, 422, 422);
        using var b = Line(422, 90, 90, 422);
        Tube(c, a, 38, Steel);
        Tube(c, b, 38, Steel);
        // The socket centres sit 6 units beyond the bar ends in both directions, so each disc of
        // radius 40 covers a bar end.
        foreach (var (x, y) in new[] { (84f, 84f), (428f, 84f), (84f, 428f), (428f, 428f) })
        {
            using var socket = Circle(x, y, 40);
            Solid(c, socket, Hex("#7E8794"), 0.7f);
            using var inner = Circle(x, y, 18);
            Fill(c, inner, Rubber);
        }
        using var hub = Circle(256, 256, 34);
        Solid(c, hub, Steel, 0.8f);
    }

    private static void TirePump(SKCanvas c)
    {
        using var hose = new SKPath();
        hose.MoveTo(300, 420);
        hose.CubicTo(430, 440, 470, 300, 420, 200);
        // Drawn first so that the barrel hides the hose's lower end at (300, 420) and the nozzle
        // hides its upper end at (420, 200).
        Tube(c, hose, 22, Rubber);
        using var nozzle = Rect(400, 160, 40, 56, 10);
        Solid(c, nozzle, Steel, 0.7f);
        using var rod = Rect(247, 80, 18, 70);
        Cyl(c, rod, Steel);
        using var barrel = Rect(206, 130, 100, 320, 26);
        Cyl(c, barrel, Hex("#E8423F"));
        using var gauge = Circle(256, 350, 40);
        Solid(c, gauge, SKColors.White, 0.5f);
        using var needle = Line(256, 350, 276, 330);
        Outline(c, needle, Hex("#E8423F"), 5);
        using var handle = Rect(126, 56, 260, 44, 22);
        CylX(c, handle, Rubber);
        using var foot = Rect(120, 440, 272, 44, 18);
        Solid(c, foot, Rubber, 0.4f);
    }

    private static void Tripod(SKCanvas c)
    {
        // The centre leg comes last, so it lies in front of the outer two where they meet at (256,
        // 200). The hub then covers that joint.
        foreach (var (x, w) in new[] { (110f, 22f), (402f, 22f), (256f, 20f) })
        {
            using var leg = Line(256, 200, x, 490);
            Tube(c, leg, w, Rubber);
        }
        using var column = Rect(244, 100, 24, 130);
        Cyl(c, column, Steel);
        using var hub = Rect(206, 190, 100, 36, 14);
        Solid(c, hub, Rubber, 0.5f);
        using var head = Rect(190, 60, 132, 50, 14);
        Solid(c, head, Hex("#4A4F5A"), 0.6f);
        using var knob = Line(322, 90, 410, 120);
        Tube(c, knob, 16, Rubber);
    }

    private static void Speargun(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(-18, 256, 256);
        using var spear = Line(40, 214, 470, 214);
        Tube(c, spear, 9, Steel);
        using var tip = Poly(462, 198, 506, 214, 462, 230);
        Solid(c, tip, Steel, 0.8f);
        using var grip = Poly(300, 250, 360, 250, 350, 380, 300, 380, 288, 300);
        Solid(c, grip, Rubber, 0.5f);
        using var barrel = Rect(30, 224, 380, 40, 20);
        CylX(c, barrel, Hex("#4A4F5A"));
        // The band follows the barrel in paint order, so it lies across the barrel's top edge at y
        // = 224 and rises towards the spear.
        using var band = new SKPath();
        band.MoveTo(80, 236);
        band.QuadTo(160, 200, 230, 212);
        Tube(c, band, 12, Hex("#E8423F"));
        c.Restore();
    }

    private static void SelfieStick(SKCanvas c)
    {
        using var pole = Line(120, 470, 350, 150);
        Tube(c, pole, 20, Steel);
        // Grip and clamp follow the pole's slope of about -1.39. At x = 185 the pole is at y =
        // 379.6, against the grip's 380. Moving a pole end means recomputing both.
        using var grip = Line(120, 470, 185, 380);
        Tube(c, grip, 46, Rubber);
        using var clamp = Line(340, 164, 368, 126);
        Tube(c, clamp, 30, Rubber);
    }
}
