/*
 * Paints an evening dining room from the back wall forward and records where decoration and hidden
 * items may go. Paint works in painter's order, so a later layer covers an earlier one. Surfaces
 * are declared as spots beside the code that draws them; a spot draws nothing itself, and its
 * coordinates repeat the drawn ones by hand, so both have to move together. Boards, floor and city
 * share stage.Random, so adding or reordering a draw changes the random details after it.
 */
using SkiaSharp;

namespace PictureHunt.Tools.BoardComposer;

/// <summary>An evening restaurant: laid tables under chandeliers, a wine wall, tall windows onto the night city.</summary>
public sealed class RestaurantScene : Scene
{
    public override string Title => "Restaurant";

    public override int Seed => 404;

    /// <summary>
    /// Thirty names for an ItemCount of 25 leave five to spare when some have no sprite.
    /// </summary>
    public override string[] Items =>
    [
        "Champagne", "Glass", "Corkscrew", "Knife", "Spoon", "Rose", "Vase", "Tulip", "Fish", "Squid",
        "Fruit", "Melon Slice", "Pizza Cutter", "Whisk", "Cloth", "Tassel", "Ribbon", "Lighter", "Cigar", "Playing Card",
        "Music Note", "Cupcake", "Candy", "Bow", "Heart", "Coffee", "Wallet", "Necklace", "Watch", "Apple",
    ];

    public override int ItemCount => 25;

    /// <summary>
    /// The keys have to match the pool names that Paint passes to Shelf and Area, so rename them in
    /// both places.
    /// </summary>
    public override IReadOnlyDictionary<string, string[]> Pools { get; } = new Dictionary<string, string[]>
    {
        ["table"] =
        [
            "1f37d-fe0f", "1f35d", "1f969", "1f957", "1f363", "1f364", "1f99e", "1f980", "1f35c", "1f372", "1f958", "1f956",
            "1f950", "1f9c0", "1f36e", "1f370", "1f382", "1f56f-fe0f", "1f377", "1f942", "1f95b", "1f9c2", "1f962", "1f35e",
            "1f9aa", "1f345", "1f34b", "1f347", "1f353", "1f36b", "1f967", "1f9c8", "1f96f", "1f354", "1f355", "1f961",
            "1f963", "1f9c1", "1f36d", "1f490",
        ],
        ["wine"] =
        [
            "1f376", "1f95b", "1f9c3", "1f3fa", "1fad9", "1f9c0", "1f347", "1f34b", "1f96b", "1f36f", "1f37e", "1f378",
            "1f943", "1f377", "1f379", "1f9c2", "1fad6", "1f56f-fe0f", "1f382", "1f370", "1f95e", "1f950", "1f34d", "1f965",
            "1f95b", "1f9c9",
        ],
        ["sill"] = ["1fab4", "1f33a", "1f337", "1f490", "1f33f", "1f56f-fe0f", "1f3fa", "1f339", "1f9ea", "1f5bc-fe0f", "1f33b"],
        ["floor"] = ["1f4b3", "1f9fe", "1f45c", "1f45b", "1f48d", "1f452", "1f9e3", "1f490", "1f3a9", "1f9e4", "1f4f0"],
    };

    public override void Paint(Stage stage)
    {
        var c = stage.Canvas;
        const float floorTop = 1060;

        // Burgundy walls over dark wainscoting, parquet floor.
        Painter.VGradient(c, new SKRect(0, 0, Geometry.Width, 820), new SKColor(0x3a, 0x0e, 0x14), new SKColor(0x7a, 0x1e, 0x28), new SKColor(0x5a, 0x14, 0x1c));
        for (var x = 0f; x < Geometry.Width; x += 160)
        {
            Painter.Fill(c, new SKRect(x, 0, x + 6, 820), new SKColor(0xd8, 0xa8, 0x50, 40));
        }
        Painter.Boards(c, stage.Random, new SKRect(0, 820, Geometry.Width, floorTop), 240, new SKColor(0x4a, 0x2a, 0x18));
        // The rail spans 808 to 830 and hides the seam at 820 where wall and wainscoting meet, so
        // it comes after both.
        Painter.VGradient(c, new SKRect(0, 808, Geometry.Width, 830), new SKColor(0xf0, 0xc8, 0x70), new SKColor(0x9a, 0x70, 0x30));
        Painter.PlankFloor(c, stage.Random, 1920, 200, floorTop, Geometry.Height, 90, new SKColor(0x6a, 0x3e, 0x22));
        Painter.EdgeShadow(c, new SKRect(0, floorTop - 10, Geometry.Width, floorTop + 20), 0.5f);

        // Tall arched windows onto the evening city.
        foreach (var left in new[] { 180f, 3080f })
        {
            var rect = new SKRect(left, 260, left + 580, 790);
            using (var arch = new SKPath())
            {
                // The frame is a filled shape 640 px wide with corner radii of 290 px, so 60 px of
                // its top stay flat. The window goes over it and leaves a margin of 30 px at the
                // sides and 80 px above.
                arch.AddRoundRect(new SKRoundRect(new SKRect(left - 30, 180, left + 610, 820), 290, 200));
                using var frame = new SKPaint { IsAntialias = true, Color = new SKColor(0xd8, 0xa8, 0x50) };
                c.DrawPath(arch, frame);
            }
            Painter.Window(c, rect, new SKColor(0x2a, 0x1a, 0x10), 2, 3, r => NightCity(stage, r), 20);
            Painter.Drape(c, new SKRect(left - 120, 180, left + 40, 880), new SKColor(0xb0, 0x8a, 0x3a), 3);
            Painter.Drape(c, new SKRect(left + 540, 180, left + 700, 880), new SKColor(0xb0, 0x8a, 0x3a), 3);
            Painter.ShelfBoard(c, left - 40, left + 620, 800, 22, new SKColor(0xd8, 0xa8, 0x50), 12);
            stage.Shelf(left - 20, left + 600, 800, 200, 135, 0.9f, 1.6f, "sill");
        }

        // The wine wall: a cabinet with four shelves.
        Painter.RoundBox(c, new SKRect(1060, 190, 2780, 1000), 14, new SKColor(0x5a, 0x34, 0x1e), new SKColor(0x34, 0x1c, 0x10));
        Painter.Fill(c, new SKRect(1100, 240, 2740, 990), new SKColor(0x22, 0x12, 0x0a));
        Painter.Glow(c, 1920, 500, 900, new SKColor(0xff, 0xc8, 0x70, 50));
        // Shelves 200 px apart with 180 px of head room give spots at 240–420, 440–620 and
        // 640–820, which do not overlap. The first starts right at the top of the dark interior.
        foreach (var y in new[] { 420f, 620f, 820f })
        {
            Painter.ShelfBoard(c, 1100, 2740, y, 22, new SKColor(0x8a, 0x58, 0x30), 14);
            stage.Shelf(1120, 2720, y, 180, 130, 1.2f, 1.8f, "wine");
        }
        Painter.RoundBox(c, new SKRect(1040, 960, 2800, 1010), 8, new SKColor(0x8a, 0x58, 0x30), new SKColor(0x4a, 0x2a, 0x18));
        // The surface line lies 15 px below the top edge of the base, so things stand on the base
        // and not on its rim.
        stage.Shelf(1080, 2760, 975, 170, 130, 0.8f, 1.4f, "wine");

        // Wall sconces.
        foreach (var x in new[] { 900f, 2940f })
        {
            Painter.RoundBox(c, new SKRect(x - 16, 420, x + 16, 520), 8, new SKColor(0xe8, 0xb8, 0x60), new SKColor(0x9a, 0x70, 0x30));
            Painter.Ellipse(c, x, 400, 40, 60, new SKColor(0xff, 0xf0, 0xc0));
            Painter.Glow(c, x, 420, 340, new SKColor(0xff, 0xd8, 0x90, 120));
        }

        // Three laid tables with chairs behind them.
        foreach (var x in new[] { 640f, 1920f, 3200f })
        {
            // The chairs stand at 1180, the middle line of a table top that reaches from 1050 to
            // 1310, so the table drawn after them hides their feet.
            stage.Prop("1fa91", x - 250, 1180, 330);
            stage.Prop("1fa91", x + 250, 1180, 330, 0, true, true);
            Table(c, x, 1180, 560, 130);
            // Each table weighs 2.0, so the three hold 6.0 of the scene's total item weight of
            // 12.5; the size grows from 130 at the back to 155 in front.
            stage.Area(new SKRect(x - 510, 1050, x + 510, 1300), 130, 155, 2.0f, 5.0f, "table", 50, 0.5f);
        }
        // Starts 20 px below the cloth hems at 1460, with the lowest item weight and density of
        // the scene.
        stage.Area(new SKRect(60, 1480, 3780, 1640), 160, 170, 0.3f, 0.3f, "floor", 60, 0.2f);

        // Chandeliers.
        foreach (var x in new[] { 640f, 3200f })
        {
            Chandelier(c, x, 150);
        }
        Painter.Vignette(c, 0.4f);
    }

    /// <summary>
    /// Called back by Painter.Window with the region to fill. Both windows draw from the same
    /// random source, so their skylines differ.
    /// </summary>
    private static void NightCity(Stage stage, SKRect r)
    {
        var c = stage.Canvas;
        Painter.VGradient(c, r, new SKColor(0x0e, 0x14, 0x3a), new SKColor(0x3a, 0x2a, 0x6a), new SKColor(0xc0, 0x6a, 0x5a));
        for (var i = 0; i < 40; i++)
        {
            Painter.Ellipse(c, r.Left + stage.Next(0, r.Width), r.Top + stage.Next(0, r.Height * 0.4f), 2.5f, 2.5f, new SKColor(255, 255, 240, 200));
        }
        // Starting 30 px outside leaves no gap at the left edge: the narrowest building is 70 px,
        // so at least 40 px of it show. Buildings cover the stars painted before them.
        var x = r.Left - 30;
        while (x < r.Right)
        {
            var w = stage.Next(70, 150);
            var h = stage.Next(150, 380);
            Painter.Fill(c, new SKRect(x, r.Bottom - h, x + w, r.Bottom), new SKColor(0x16, 0x14, 0x2a));
            for (var wy = r.Bottom - h + 20; wy < r.Bottom - 10; wy += 34)
            {
                // The limit of 14 keeps a 12 px light at least 2 px inside the wall. A building
                // 100 px wide gets columns at 10, 36 and 62.
                for (var wx = x + 10; wx < x + w - 14; wx += 26)
                {
                    // Next(3) gives 0, 1 or 2, so about two lights in three are lit.
                    if (stage.Random.Next(3) > 0)
                    {
                        Painter.Fill(c, new SKRect(wx, wy, wx + 12, wy + 16), new SKColor(0xff, 0xd8, 0x80, 210));
                    }
                }
            }
            x += w + stage.Next(4, 20);
        }
    }

    /// <summary>
    /// topY is the middle of the oval top. The hem at 1460 and the shadow at 1470 are fixed, so
    /// topY moves only the top and has to stay above them.
    /// </summary>
    private static void Table(SKCanvas c, float cx, float topY, float rx, float ry)
    {
        Painter.Ellipse(c, cx, 1470, rx * 1.05f, 50, new SKColor(0, 0, 0, 120), 24);
        Painter.Polygon(c, Painter.Linear(cx - rx, 0, cx + rx, 0, new SKColor(0xd0, 0xcc, 0xc4), new SKColor(0xfa, 0xf8, 0xf4), new SKColor(0xc0, 0xbc, 0xb4)),
            new SKPoint(cx - rx, topY), new SKPoint(cx + rx, topY), new SKPoint(cx + rx * 1.06f, 1460), new SKPoint(cx - rx * 1.06f, 1460));
        for (var i = -4; i <= 4; i++)
        {
            // Nine folds fan out: with rx 560 the outermost start 487 px from the centre and lean
            // another 24 px outwards at the hem.
            var x = cx + i * rx / 4.6f;
            Painter.Line(c, x, topY + ry, x + i * 6, 1458, new SKColor(0, 0, 0, 28), 10);
        }
        // Painted after the cloth, because its front half hides the straight upper edge of the
        // polygon and rounds it off.
        Painter.Ellipse(c, cx, topY, rx, ry, new SKColor(0xfc, 0xfa, 0xf6));
        Painter.Ellipse(c, cx, topY + 8, rx * 0.92f, ry * 0.8f, new SKColor(0xee, 0xea, 0xe2));
    }

    /// <summary>
    /// y is the lower end of the rod; ring, candles and flames hang on offsets from it.
    /// </summary>
    private static void Chandelier(SKCanvas c, float cx, float y)
    {
        Painter.Line(c, cx, 0, cx, y, new SKColor(0xb0, 0x88, 0x40), 6);
        Painter.Ellipse(c, cx, y + 40, 260, 36, new SKColor(0xd8, 0xa8, 0x50));
        Painter.Ellipse(c, cx, y + 34, 240, 24, new SKColor(0xf0, 0xc8, 0x70));
        for (var i = -3; i <= 3; i++)
        {
            // Seven candles reach 240 px to either side, just inside the ring's 260.
            var x = cx + i * 80;
            Painter.RoundBox(c, new SKRect(x - 8, y - 20, x + 8, y + 36), 4, new SKColor(0xff, 0xfa, 0xe8), new SKColor(0xe8, 0xe0, 0xc8));
            Painter.Ellipse(c, x, y - 32, 10, 16, new SKColor(0xff, 0xe0, 0x90));
            Painter.Glow(c, x, y - 30, 110, new SKColor(0xff, 0xd8, 0x80, 140));
        }
        Painter.Glow(c, cx, y + 60, 900, new SKColor(0xff, 0xc8, 0x70, 60));
    }
}
