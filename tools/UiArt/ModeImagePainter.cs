/*
 * Draws the pictures for the game modes, each 300 by 200 px. PaintAll gives Sprite.Save a callback
 * per file; three of them put one drawing on a single large Card, and Random fans three smaller
 * cards under a badge. Card paints the paper and then calls back with its rectangle, from which
 * Word and Teapot take their position. Rotation and mirroring live in the canvas, so each method
 * that changes it restores it before returning.
 */
using SkiaSharp;

namespace PictureHunt.Tools.UiArt;

/// <summary>The four mode pictures on the level-select buttons: words, mirrored words, silhouette, random.</summary>
public static class ModeImagePainter
{
    private const int W = 300, H = 200;
    private static readonly SKColor WordBlue = new(0x2F, 0x6E, 0xD8);
    private static readonly SKColor MirrorPurple = new(0x8A, 0x3F, 0xC8);

    public static void PaintAll(string imagesDir, Lettering letters)
    {
        string P(string n) => Path.Combine(imagesDir, n);
        Sprite.Save(P("words.png"), W, H, c => Card(c, new SKRect(22, 18, 278, 178), 0, Ink.Cream,
            r => Word(c, letters, r, WordBlue, false)));
        Sprite.Save(P("wordsback.png"), W, H, c => Card(c, new SKRect(22, 18, 278, 178), 0, new SKColor(0xF6, 0xEE, 0xFF),
            r => Word(c, letters, r, MirrorPurple, true)));
        Sprite.Save(P("silhouette.png"), W, H, c => Card(c, new SKRect(22, 18, 278, 178), 0, new SKColor(0xEC, 0xFA, 0xE8),
            r => Teapot(c, r.MidX, r.MidY + 4, 1f)));
        Sprite.Save(P("random.png"), W, H, c => Random(c, letters));
    }

    private static void Card(SKCanvas c, SKRect rect, float degrees, SKColor paper, Action<SKRect> content)
    {
        c.Save();
        // Turning about the card's own centre keeps it in place. The content gets the unrotated
        // rectangle and needs no angle of its own, because the canvas is still turned when it
        // draws.
        c.RotateDegrees(degrees, rect.MidX, rect.MidY);
        Shapes.Shadowed(c, 5, 4, () =>
        {
            using var card = Shapes.RoundRect(rect, 24);
            using var fill = Shapes.Vertical(rect.Top, rect.Bottom, paper, Shapes.Mix(paper, Ink.CreamDeep, 0.6f));
            Shapes.Outlined(c, card, fill, 5);
            var edge = rect;
            edge.Inflate(-8, -8);
            using var frame = Shapes.Stroke(new SKColor(0xE2, 0xB2, 0x78, 0x90), 2.5f);
            c.DrawRoundRect(edge, 17, 17, frame);
        });
        // Runs after the shadowed group but before Restore, so the content tilts with the card
        // without being part of that group.
        content(rect);
        c.Restore();
    }

    private static void Word(SKCanvas c, Lettering letters, SKRect r, SKColor colour, bool mirrored)
    {
        // The tighter side sets the size. A 256 by 160 card allows 115.2 by height and 107.5 by
        // width, so the word gets 107.5.
        var size = Math.Min(r.Height * 0.72f, r.Width * 0.42f);
        c.Save();
        // Flips about the vertical line through the card's middle, so the word stays centred;
        // flipping about x 0 would throw it off the canvas.
        if (mirrored) c.Scale(-1, 1, r.MidX, 0);
        using var fill = Shapes.Vertical(r.Top + r.Height * 0.2f, r.Bottom - r.Height * 0.2f,
            Shapes.Mix(colour, SKColors.White, 0.25f), colour);
        letters.Draw(c, "Abc", size, r.MidX, r.MidY, fill, r.Height * 0.035f, Shapes.Mix(colour, Ink.Outline, 0.6f));
        c.Restore();
        if (!mirrored) return;
        // A small two-way arrow under the word says "read it in the mirror".
        using var arrow = Shapes.Stroke(MirrorPurple.WithAlpha(200), r.Height * 0.04f);
        var y = r.Bottom - r.Height * 0.14f;
        var half = r.Width * 0.16f;
        var head = r.Height * 0.06f;
        // Shaft and both heads share one path, so the translucent purple does not darken where
        // they meet at the tips.
        using var path = new SKPath();
        path.MoveTo(r.MidX - half, y);
        path.LineTo(r.MidX + half, y);
        path.MoveTo(r.MidX - half + head, y - head);
        path.LineTo(r.MidX - half, y);
        path.LineTo(r.MidX - half + head, y + head);
        path.MoveTo(r.MidX + half - head, y - head);
        path.LineTo(r.MidX + half, y);
        path.LineTo(r.MidX + half - head, y + head);
        c.DrawPath(path, arrow);
    }

    /// <summary>A black teapot: a shape everyone names at a glance.</summary>
    private static void Teapot(SKCanvas c, float cx, float cy, float k)
    {
        using var pot = new SKPath();
        pot.AddOval(new SKRect(cx - 52 * k, cy - 34 * k, cx + 52 * k, cy + 44 * k));
        pot.AddRoundRect(new SKRect(cx - 30 * k, cy + 34 * k, cx + 30 * k, cy + 50 * k), 6 * k, 6 * k);
        pot.AddRoundRect(new SKRect(cx - 30 * k, cy - 46 * k, cx + 30 * k, cy - 28 * k), 9 * k, 9 * k);
        pot.AddCircle(cx, cy - 52 * k, 10 * k);
        using var spout = new SKPath();
        // The spout starts inside the body oval, and so do both ends of the handle. With
        // everything in solid black, the joins vanish.
        spout.MoveTo(cx + 40 * k, cy - 4 * k);
        spout.QuadTo(cx + 70 * k, cy + 4 * k, cx + 84 * k, cy - 32 * k);
        using var handle = new SKPath();
        handle.MoveTo(cx - 40 * k, cy - 18 * k);
        handle.CubicTo(cx - 96 * k, cy - 34 * k, cx - 96 * k, cy + 40 * k, cx - 40 * k, cy + 26 * k);
        using var fill = Shapes.Fill(SKColors.Black);
        c.DrawPath(pot, fill);
        using var spoutPaint = Shapes.Stroke(SKColors.Black, 17 * k);
        // A flat cap cuts the spout off square at its mouth.
        spoutPaint.StrokeCap = SKStrokeCap.Butt;
        c.DrawPath(spout, spoutPaint);
        using var handlePaint = Shapes.Stroke(SKColors.Black, 12 * k);
        c.DrawPath(handle, handlePaint);
    }

    /// <summary>The three styles fanned like a hand of cards, with a gold question mark on top.</summary>
    private static void Random(SKCanvas c, Lettering letters)
    {
        Card(c, new SKRect(18, 40, 138, 160), -14, Ink.Cream, r => Word(c, letters, SmallText(r), WordBlue, false));
        Card(c, new SKRect(162, 40, 282, 160), 14, new SKColor(0xF6, 0xEE, 0xFF), r => Word(c, letters, SmallText(r), MirrorPurple, true));
        // Painted after the tilted cards so that it overlaps the inner edge of both.
        Card(c, new SKRect(90, 22, 210, 142), 0, new SKColor(0xEC, 0xFA, 0xE8), r => Teapot(c, r.MidX, r.MidY + 4, 0.6f));
        Shapes.Shadowed(c, 4, 3, () =>
        {
            // The badge spans y 112 to 188, over the lower edge of the middle card, which ends at
            // 142.
            using var badge = Shapes.Circle(150, 150, 38);
            using var gold = Shapes.Vertical(112, 188, Ink.GoldLight, Ink.Gold, Ink.GoldDeep);
            Shapes.Outlined(c, badge, gold, 5);
            Shapes.Gloss(c, badge, new SKRect(122, 114, 178, 146), 120);
            using var white = Shapes.Fill(SKColors.White);
            letters.Draw(c, "?", 62, 150, 150, white, 4, Ink.OrangeDeep);
        });
    }

    /// <summary>
    /// Trims top and bottom equally, so the word stays centred. A 120 px square becomes 120 by 100,
    /// where the width still limits the text to 50.4; what changes is a thinner outline and a
    /// mirror arrow about 7 px higher.
    /// </summary>
    private static SKRect SmallText(SKRect card) => new(card.Left, card.Top + 10, card.Right, card.Bottom - 10);
}
