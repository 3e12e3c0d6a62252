/*
 * Paints the beach board and supplies the lists from which its items and clutter are chosen. The
 * composer calls Paint first, with a stage whose generator is seeded from Seed, and only then
 * reads Items, Homes and Pools to fill the spots the stage has gathered. Paint works from back to
 * front: sky, sea, sand, then the props, whose private helpers draw straight on the canvas. The
 * zone names given to stage.Area and stage.Shelf have to match the keys of Pools. Positions are
 * fixed board pixels, so a prop and the zone lying on it must be moved together.
 */
using SkiaSharp;

namespace PictureHunt.Tools.BoardComposer;

/// <summary>A sunny beach: umbrellas and towels on the sand, a sandcastle, palms, surf and boats on the sea.</summary>
public sealed class BeachScene : Scene
{
    // The dictionary has no beach title; the beach's own star item names it.
    public override string Title => "Starfish";

    /// <summary>
    /// The composer seeds the stage with this value, the item placement with 809 and the view pass
    /// with 810. Changing it redraws the random details and also moves the hidden items.
    /// </summary>
    public override int Seed => 808;

    /// <summary>
    /// Order matters: the composer drops names without a sprite and then takes the first ItemCount.
    /// With 27 names and a count of 25, "Airplane" and "Heart" get in only when earlier names drop
    /// out.
    /// </summary>
    public override string[] Items =>
    [
        "Starfish", "Sunglasses", "Flippers", "Snorkel", "Melon Slice", "Fish", "Dolphin", "Squid",
        "Life Saver", "Hat", "Baseball Cap", "Football", "Balloon", "Camera", "Sundae", "Lollipop", "Puddle", "Feather",
        "Bracelet", "Necklace", "T Shirt", "Running Shoes", "Radio", "Book", "Ladybug", "Airplane", "Heart",
    ];

    public override int ItemCount => 25;

    /// <summary>
    /// The value must be a zone name used in Paint; the composer hands this map both to the item
    /// placement and to the later pass that keeps items in view.
    /// </summary>
    public override IReadOnlyDictionary<string, string> Homes { get; } = new Dictionary<string, string> { ["Dolphin"] = "sea" };

    /// <summary>
    /// Codes are file names without ".webp". The composer removes those that resemble a chosen
    /// item, so a pool can end up shorter than its list; keep enough codes to allow for that.
    /// </summary>
    public override IReadOnlyDictionary<string, string[]> Pools { get; } = new Dictionary<string, string[]>
    {
        ["sand"] =
        [
            "1f41a", "1f980", "1f9aa", "1faa8", "1fab8", "1f965", "1f34d", "1f379", "1f9c3", "1f964", "1f366", "1f367",
            "1f368", "1f9f4", "1f459", "1fa71", "1fa73", "1fa74", "1f452", "1f3d0", "1fa81", "1faa3", "1f3a7",
            "1f422", "1f990", "1f95d", "1f34b", "1f9fa", "1f576-fe0f", "1f4d6", "1f6df", "1f3c8", "1f3be",
        ],
        ["towel"] =
        [
            "1f9f4", "1f576-fe0f", "1f4d6", "1f4f1", "1f3a7", "1f366", "1f379", "1f459", "1fa71", "1f452", "1f95d", "1f34d",
            "1f9c3", "1f4f7", "1f4fb", "1f36b", "1f353", "1f349", "1f34c", "1fa74", "1f3d0",
        ],
        ["sea"] = ["1f988", "1f40b", "1f433", "1f420", "1f421", "1f419", "1f422", "26f5", "1f6a4", "1f6f6", "1f6e5-fe0f", "1f9ad", "1f42c"],
        ["shore"] = ["1f41a", "1f980", "1f9aa", "1faa8", "1fab8", "1f990", "1f422", "1f99e", "1f41f", "1f991", "1f419", "1fab6"],
        ["cooler"] = ["1f9c3", "1f964", "1f379", "1f37a", "1f34d", "1f965", "1f349", "1f96a", "1f36d", "1f9cb"],
    };

    /// <summary>
    /// Later calls cover earlier ones, so their order is the depth order. The composer draws the
    /// decoration only after this method returns, on top of everything painted here.
    /// </summary>
    public override void Paint(Stage stage)
    {
        var c = stage.Canvas;
        const float horizon = 540;
        const float shore = 880;

        // Sky, sun and sea.
        Painter.VGradient(c, new SKRect(0, 0, Geometry.Width, horizon), new SKColor(0x1e, 0x88, 0xe0), new SKColor(0x7a, 0xc8, 0xf4), new SKColor(0xe0, 0xf6, 0xfc));
        Painter.Glow(c, 3100, 160, 520, new SKColor(0xff, 0xf8, 0xc8, 220));
        Painter.Ellipse(c, 3100, 160, 90, 90, new SKColor(0xff, 0xfa, 0xe0));
        Painter.Clouds(c, stage.Random, new SKRect(0, 100, Geometry.Width, 380), 8, new SKColor(255, 255, 255, 220));
        // The sea runs on to 920, and the opaque sand painted later from 880 covers the overlap,
        // so no gap can open between them.
        Painter.VGradient(c, new SKRect(0, horizon, Geometry.Width, shore + 40), new SKColor(0x0e, 0x60, 0xa8), new SKColor(0x14, 0x96, 0xc8), new SKColor(0x40, 0xd0, 0xd8));
        for (var i = 0; i < 120; i++)
        {
            // Glints grow towards the viewer: 8 pixels below the horizon one is 22 long and 3
            // thick, while 320 pixels lower it is about 118 long and 6 thick.
            var y = horizon + 8 + stage.Next(0, shore - horizon - 20);
            var x = stage.Next(0, Geometry.Width);
            Painter.Line(c, x, y, x + 20 + (y - horizon) * 0.3f, y, new SKColor(255, 255, 255, 110), 3 + (y - horizon) * 0.01f);
        }
        // The zone spans y 600 to 790, below the horizon and clear of the surf. Its name also
        // serves the "Dolphin" entry in Homes.
        stage.Area(new SKRect(500, horizon + 60, 3400, 790), 110, 140, 0.8f, 0.25f, "sea", 15, 0.1f, ["Dolphin", "Fish", "Life Saver"]);

        // Wet sand, surf and the dry beach.
        Painter.VGradient(c, new SKRect(0, shore, Geometry.Width, Geometry.Height), new SKColor(0xd8, 0xb8, 0x84), new SKColor(0xf0, 0xd8, 0xa8), new SKColor(0xf8, 0xe4, 0xb8));
        using (var surf = new SKPath())
        {
            surf.MoveTo(0, shore - 10);
            // Each pass adds one scallop 120 wide. Its ends lie at y 874 and its control point
            // near 910, so the foam hangs down to about 892, give or take 7 from the sine. The
            // last pass starts at 3840, which carries the edge beyond the board.
            for (var x = 0f; x <= Geometry.Width; x += 120)
            {
                surf.QuadTo(x + 60, shore + 30 + MathF.Sin(x * 0.01f) * 14, x + 120, shore - 6);
            }
            surf.LineTo(Geometry.Width, shore - 40);
            surf.LineTo(0, shore - 40);
            surf.Close();
            using var foam = new SKPaint { IsAntialias = true, Color = new SKColor(0xff, 0xff, 0xff, 220), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) };
            c.DrawPath(surf, foam);
        }
        // Both stops share one colour and differ only in alpha, so the wet strip fades into the
        // dry sand without a change of hue.
        Painter.VGradient(c, new SKRect(0, shore + 20, Geometry.Width, shore + 110), new SKColor(0xb0, 0x90, 0x64, 160), new SKColor(0xb0, 0x90, 0x64, 0));
        for (var i = 0; i < 400; i++)
        {
            Painter.Ellipse(c, stage.Next(0, Geometry.Width), stage.Next(shore + 40, Geometry.Height), 3, 2, new SKColor(0xc0, 0x98, 0x60, 120));
        }
        stage.Area(new SKRect(80, shore + 10, 3760, shore + 150), 120, 130, 1.2f, 1.4f, "shore", 60, 0.25f);

        // Palms at both edges.
        stage.Prop("1f334", 150, 1350, 760);
        stage.Prop("1f334", 3700, 1300, 640, 0, true, true);

        // Towels, umbrellas, a cooler and a sandcastle.
        Towel(c, new SKPoint(760, 1120), new SKPoint(1420, 1120), new SKPoint(1500, 1420), new SKPoint(640, 1420), new SKColor(0xe8, 0x40, 0x60), new SKColor(0xff, 0xf0, 0xe0));
        Towel(c, new SKPoint(2520, 1150), new SKPoint(3160, 1150), new SKPoint(3260, 1450), new SKPoint(2440, 1450), new SKColor(0x30, 0x90, 0xd8), new SKColor(0xff, 0xd8, 0x40));
        // A plain rectangle stands in for the slanted towel, so changing the corners above means
        // adjusting it by hand.
        stage.Area(new SKRect(700, 1130, 1440, 1410), 140, 155, 2.0f, 2.2f, "towel", 45, 0.4f);
        stage.Area(new SKRect(2500, 1160, 3200, 1440), 140, 155, 2.0f, 2.2f, "towel", 45, 0.4f);
        // The umbrellas come after the towels because their soft shadows have to fall on the
        // cloth.
        Umbrella(c, 1080, 420, 1180, 600, new SKColor(0xff, 0x50, 0x50), new SKColor(0xff, 0xff, 0xff));
        Umbrella(c, 2860, 400, 1210, 560, new SKColor(0x30, 0xa0, 0xe8), new SKColor(0xff, 0xe0, 0x40));
        Cooler(c, new SKRect(1700, 1080, 2040, 1280));
        // The line at 1090 lies on the cooler's lid, which Cooler draws from 1070 to 1120 for this
        // rectangle.
        stage.Shelf(1710, 2030, 1090, 180, 130, 0.6f, 1.4f, "cooler", 6, 1);
        Sandcastle(c, 2260, 1330);
        // The three sand zones use what the props leave free: a strip behind the towels, one in
        // front of them, and a patch between them below the cooler.
        stage.Area(new SKRect(300, 960, 3600, 1120), 125, 140, 1.4f, 1.6f, "sand", 60, 0.35f);
        stage.Area(new SKRect(60, 1420, 3780, 1640), 155, 175, 1.2f, 1.8f, "sand", 60, 0.35f);
        stage.Area(new SKRect(1540, 1300, 2120, 1450), 150, 160, 0.6f, 1.4f, "sand", 60, 0.35f);
    }

    /// <summary>
    /// Corners go round the towel: a to b is the far edge from left to right, d the near right
    /// corner and e the near left one.
    /// </summary>
    private static void Towel(SKCanvas c, SKPoint a, SKPoint b, SKPoint d, SKPoint e, SKColor stripe, SKColor bg)
    {
        Painter.Polygon(c, new SKColor(0, 0, 0, 50), new SKPoint(a.X + 14, a.Y + 14), new SKPoint(b.X + 14, b.Y + 14), new SKPoint(d.X + 14, d.Y + 14), new SKPoint(e.X + 14, e.Y + 14));
        Painter.Polygon(c, bg, a, b, d, e);
        // Steps of two over seven bands give four stripes, so both side edges end in the stripe
        // colour.
        for (var i = 0; i < 7; i += 2)
        {
            float t0 = i / 7f, t1 = (i + 1) / 7f;
            // The near edge is walked from e to d, left to right like a to b; swapping them would
            // make each stripe cross itself.
            Painter.Polygon(c, stripe, Lerp(a, b, t0), Lerp(a, b, t1), Lerp(e, d, t1), Lerp(e, d, t0));
        }
    }

    private static SKPoint Lerp(SKPoint p, SKPoint q, float t) => new(p.X + (q.X - p.X) * t, p.Y + (q.Y - p.Y) * t);

    private static void Umbrella(SKCanvas c, float x, float top, float bottom, float width, SKColor a, SKColor b)
    {
        Painter.Ellipse(c, x + 120, bottom + 10, width * 0.5f, 60, new SKColor(0, 0, 0, 45), 30);
        Painter.Line(c, x, top + 40, x, bottom, new SKColor(0xf4, 0xf4, 0xf4), 16);
        var segments = 8;
        for (var i = 0; i < segments; i++)
        {
            // Eight wedges share the full width: for x 1080 and width 600 the first spans 780 to
            // 855 and the last 1305 to 1380.
            var x0 = x - width / 2 + width * i / segments;
            var x1 = x0 + width / segments;
            // All wedges meet at the tip. The rim rises by 5% of the distance from the pole, so a
            // 600 wide canopy ends 15 pixels higher at its sides than in the middle.
            Painter.Polygon(c, Painter.Linear(0, top, 0, top + 170, Painter.Shade(i % 2 == 0 ? a : b, 1.1f), Painter.Shade(i % 2 == 0 ? a : b, 0.85f)),
                new SKPoint(x, top), new SKPoint(x1, top + 170 - MathF.Abs(x1 - x) * 0.05f), new SKPoint(x0, top + 170 - MathF.Abs(x0 - x) * 0.05f));
        }
        Painter.Ellipse(c, x, top, 14, 14, new SKColor(0xf4, 0xf4, 0xf4));
    }

    private static void Cooler(SKCanvas c, SKRect r)
    {
        Painter.Ellipse(c, r.MidX + 20, r.Bottom, r.Width * 0.6f, 24, new SKColor(0, 0, 0, 70), 14);
        Painter.RoundBox(c, r, 18, new SKColor(0x2a, 0x7a, 0xd0), new SKColor(0x1a, 0x50, 0x90));
        // The lid overhangs the body by 10 on three sides and is drawn after it to hide the body's
        // upper edge.
        Painter.RoundBox(c, new SKRect(r.Left - 10, r.Top - 10, r.Right + 10, r.Top + 40), 14, new SKColor(0xff, 0xff, 0xff), new SKColor(0xd8, 0xdc, 0xe0));
        Painter.RoundBox(c, new SKRect(r.MidX - 70, r.Top + 70, r.MidX + 70, r.Top + 96), 10, new SKColor(0xff, 0xff, 0xff, 200), new SKColor(0xe0, 0xe0, 0xe0, 200));
    }

    private static void Sandcastle(SKCanvas c, float x, float baseY)
    {
        var sand = new SKColor(0xe0, 0xb8, 0x78);
        Painter.Ellipse(c, x, baseY, 260, 30, new SKColor(0, 0, 0, 50), 12);
        Painter.RoundBox(c, new SKRect(x - 220, baseY - 120, x + 220, baseY), 10, Painter.Shade(sand, 1.05f), Painter.Shade(sand, 0.85f));
        foreach (var (tx, h) in new[] { (-170f, 220f), (0f, 300f), (170f, 220f) })
        {
            // Towers reach down to 100 above the base while the wall's top is at 120, so the
            // overlap of 20 leaves no gap.
            Painter.RoundBox(c, new SKRect(x + tx - 50, baseY - h, x + tx + 50, baseY - 100), 6, Painter.Shade(sand, 1.1f), Painter.Shade(sand, 0.9f));
            for (var i = 0; i < 3; i++)
            {
                // Three blocks 20 wide at steps of 40 fill the 100 wide tower top exactly, with a
                // block flush at each side.
                Painter.Fill(c, new SKRect(x + tx - 50 + i * 40, baseY - h - 24, x + tx - 30 + i * 40, baseY - h), Painter.Shade(sand, 1.05f));
            }
        }
        Painter.RoundBox(c, new SKRect(x - 34, baseY - 90, x + 34, baseY), 30, new SKColor(0x8a, 0x64, 0x3a), new SKColor(0x6a, 0x4a, 0x28));
        // The pole starts at 300 because that is the height of the middle tower; change both
        // together.
        Painter.Line(c, x, baseY - 300, x, baseY - 400, new SKColor(0x6a, 0x4a, 0x28), 5);
        Painter.Polygon(c, new SKColor(0xe8, 0x30, 0x40), new SKPoint(x, baseY - 400), new SKPoint(x + 70, baseY - 380), new SKPoint(x, baseY - 360));
    }
}
