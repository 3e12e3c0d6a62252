using SkiaSharp;

namespace PictureHunt.Tools.UiArt;

/// <summary>
/// The stretchable frames. Every corner detail (radius, rim, lip, shadow) stays inside the
/// borders it reports, so the middle rows and columns are plain and stretch cleanly.
/// </summary>
public static class NineSlicePainter
{
    public static Dictionary<string, Slice> PaintAll(string uiDir)
    {
        var slices = new Dictionary<string, Slice>();
        void Add(string name, Slice slice, int w, int h, Action<SKCanvas> paint)
        {
            Sprite.Save(System.IO.Path.Combine(uiDir, name), w, h, paint);
            slices[name] = slice;
        }

        Add("button.png", ButtonSlice, ButtonW, ButtonH, c => Button(c, Tone.Neutral, Ink.GreyDeep));
        Add("button_green.png", ButtonSlice, ButtonW, ButtonH, c => Button(c, Tone.Green, Ink.GreenDeep));
        Add("button_orange.png", ButtonSlice, ButtonW, ButtonH, c => Button(c, Tone.Orange, Ink.OrangeDeep));
        Add("panel.png", new Slice(72, 72, 72, 80), 256, 256, Panel);
        Add("itempanel.png", new Slice(60, 60, 60, 66), 256, 200, ItemPanel);
        Add("slot.png", new Slice(44, 44, 44, 48), 180, 140, Slot);
        Add("topbar.png", new Slice(56, 50, 56, 54), 200, 120, TopBar);
        return slices;
    }

    private const int ButtonW = 192, ButtonH = 128;
    private const float Pad = 10, Lip = 10, ButtonRadius = 34;
    private static readonly Slice ButtonSlice = new(48, 48, 48, 58);

    /// <summary>A raised pill-cornered button: a darker lip underneath, a rim, a soft top sheen.</summary>
    private static void Button(SKCanvas c, Tone tone, SKColor rim)
    {
        var body = new SKRect(Pad, Pad, ButtonW - Pad, ButtonH - Pad - Lip);
        var lip = body;
        lip.Offset(0, Lip);
        Shapes.Shadowed(c, 3, 3, () =>
        {
            using var lipPaint = Shapes.Fill(Shapes.Mix(rim, Ink.Outline, 0.35f));
            c.DrawRoundRect(lip, ButtonRadius, ButtonRadius, lipPaint);
            using var rimPaint = Shapes.Fill(rim);
            c.DrawRoundRect(body, ButtonRadius, ButtonRadius, rimPaint);
            var face = body;
            face.Inflate(-4, -4);
            using var facePaint = Shapes.Vertical(face.Top, face.Bottom, tone.Light, tone.Body);
            c.DrawRoundRect(face, ButtonRadius - 4, ButtonRadius - 4, facePaint);
        });
        // The sheen sits entirely inside the top border so stretching never smears it.
        var sheen = new SKRect(body.Left + 18, body.Top + 7, body.Right - 18, body.Top + 26);
        using var sheenPaint = Shapes.Vertical(sheen.Top, sheen.Bottom,
            SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(20));
        c.DrawRoundRect(sheen, 9, 9, sheenPaint);
    }

    /// <summary>The dialog card: a warm wooden rim around a cream face with a faint inner frame.</summary>
    private static void Panel(SKCanvas c)
    {
        var outer = new SKRect(16, 14, 240, 234);
        Shapes.Shadowed(c, 6, 7, () =>
        {
            using var rim = Shapes.Vertical(outer.Top, outer.Bottom, new SKColor(0xC8, 0x82, 0x3F), Ink.Wood);
            c.DrawRoundRect(outer, 44, 44, rim);
        });
        using var edge = Shapes.Stroke(Ink.Outline, 3);
        c.DrawRoundRect(outer, 44, 44, edge);
        var face = outer;
        face.Inflate(-11, -11);
        using var facePaint = Shapes.Vertical(face.Top, face.Bottom, Ink.Cream, Ink.CreamDeep);
        c.DrawRoundRect(face, 34, 34, facePaint);
        var frame = face;
        frame.Inflate(-10, -10);
        using var framePaint = Shapes.Stroke(new SKColor(0xE2, 0xB2, 0x78, 0xB0), 3);
        c.DrawRoundRect(frame, 25, 25, framePaint);
        var sheen = new SKRect(outer.Left + 30, outer.Top + 4, outer.Right - 30, outer.Top + 9);
        using var sheenPaint = Shapes.Fill(SKColors.White.WithAlpha(110));
        c.DrawRoundRect(sheen, 3, 3, sheenPaint);
    }

    /// <summary>The strip behind the item list: a honey-wood tray that lifts the white slots off any picture.</summary>
    private static void ItemPanel(SKCanvas c)
    {
        var outer = new SKRect(12, 10, 244, 182);
        Shapes.Shadowed(c, 5, 6, () =>
        {
            using var rim = Shapes.Fill(new SKColor(0x8A, 0x50, 0x22));
            c.DrawRoundRect(outer, 40, 40, rim);
        });
        var face = outer;
        face.Inflate(-7, -7);
        using var facePaint = Shapes.Vertical(face.Top, face.Bottom,
            new SKColor(0xF6, 0xC7, 0x82), new SKColor(0xE0, 0x98, 0x4E));
        c.DrawRoundRect(face, 33, 33, facePaint);
        var groove = face;
        groove.Inflate(-9, -9);
        using var groovePaint = Shapes.Stroke(new SKColor(0xB8, 0x6E, 0x30, 0x90), 3);
        c.DrawRoundRect(groove, 25, 25, groovePaint);
        var sheen = new SKRect(face.Left + 26, face.Top + 3, face.Right - 26, face.Top + 9);
        using var sheenPaint = Shapes.Fill(SKColors.White.WithAlpha(120));
        c.DrawRoundRect(sheen, 3, 3, sheenPaint);
    }

    /// <summary>One list entry: a paper-white card, slightly inset, so dark words and black shapes read.</summary>
    private static void Slot(SKCanvas c)
    {
        var outer = new SKRect(8, 6, 172, 130);
        Shapes.Shadowed(c, 3, 3, () =>
        {
            using var rim = Shapes.Fill(new SKColor(0xC9, 0x95, 0x5C));
            c.DrawRoundRect(outer, 30, 30, rim);
        });
        var face = outer;
        face.Inflate(-4, -4);
        using var facePaint = Shapes.Vertical(face.Top, face.Bottom, new SKColor(0xFF, 0xFD, 0xF6), new SKColor(0xFF, 0xF3, 0xDC));
        c.DrawRoundRect(face, 26, 26, facePaint);
        // A faint inner shade at the top edge makes the card look pressed into the tray.
        c.Save();
        using var clip = Shapes.RoundRect(face, 26);
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        using var shade = Shapes.Vertical(face.Top, face.Top + 14, new SKColor(0xB0, 0x80, 0x4A, 0x55), new SKColor(0xB0, 0x80, 0x4A, 0));
        c.DrawRect(new SKRect(face.Left, face.Top, face.Right, face.Top + 14), shade);
        c.Restore();
    }

    /// <summary>The pill behind the coin and counter labels: deep cocoa, see-through, with a cream rim.</summary>
    private static void TopBar(SKCanvas c)
    {
        var outer = new SKRect(8, 6, 192, 106);
        Shapes.Shadowed(c, 3, 4, () =>
        {
            using var body = Shapes.Vertical(outer.Top, outer.Bottom,
                new SKColor(0x5C, 0x3A, 0x20, 0xD8), new SKColor(0x3A, 0x22, 0x10, 0xD8));
            c.DrawRoundRect(outer, 40, 40, body);
        });
        var rim = outer;
        rim.Inflate(-2.5f, -2.5f);
        using var rimPaint = Shapes.Stroke(new SKColor(0xFF, 0xE9, 0xC2, 0xD0), 4);
        c.DrawRoundRect(rim, 37.5f, 37.5f, rimPaint);
    }
}
