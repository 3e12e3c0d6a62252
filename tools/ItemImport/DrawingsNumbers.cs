/*
 * Draws the digit nine in three colours and slants. The three entry methods only choose colour and
 * slant; Numeral builds the shape, stacks darker copies for depth and shades the front on top.
 */
using SkiaSharp;
using static PictureHunt.Tools.ItemImport.Kit;

namespace PictureHunt.Tools.ItemImport;

public static partial class Drawings
{
    private static void NineGold(SKCanvas c) => Numeral(c, Hex("#F5A623"), 0);

    private static void NineRed(SKCanvas c) => Numeral(c, Hex("#E8423F"), -6);

    private static void NineGreen(SKCanvas c) => Numeral(c, Hex("#34B36B"), 6);

    /// <summary>A chunky nine with an extruded side, so it reads as an object rather than text.</summary>
    private static void Numeral(SKCanvas c, SKColor col, float slant)
    {
        using var ring = new SKPath();
        ring.AddCircle(250, 175, 102);
        // Starts at the ring's right edge, 250 + 102, so the union leaves no gap.
        using var tail = new SKPath();
        tail.MoveTo(352, 180);
        tail.CubicTo(356, 330, 318, 440, 176, 448);
        using var ringFill = Stroke(ring, 80);
        using var tailFill = Stroke(tail, 80);
        using var face = ringFill.Op(tailFill, SKPathOp.Union)!;
        c.Save();
        c.Skew(slant / 100f, 0);
        // Offsets the skew around y 250: for slant -6, +15 cancels -0.06 * 250.
        c.Translate(-slant * 2.5f, 0);
        var side = Dark(col, 0.45f);
        // The copies run from offset (11.2, 16) to (1.4, 2).
        for (var i = 16; i > 0; i -= 2)
        {
            c.Save();
            c.Translate(i * 0.7f, i);
            Fill(c, face, side);
            c.Restore();
        }
        Solid(c, face, col, 0.7f);
        c.Restore();
    }
}
