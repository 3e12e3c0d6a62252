/*
 * Supplies the names, pools and painting of one board scene, drawn from the wall forward. Paint
 * handles the room itself and calls Dresser, Pillow, Suitcase and TableLamp for single pieces.
 * Dresser, Pillow and TableLamp take their position as arguments, whereas Suitcase draws at fixed
 * coordinates that the regions in Paint repeat, so moving it means editing both methods. Depth
 * comes only from call order: headboard, bedding, pillows, suitcase, then the things in and around
 * it.
 */
using SkiaSharp;

namespace PictureHunt.Tools.BoardComposer;

/// <summary>A bedroom before a trip: an open suitcase on the bed, clothes everywhere, a dresser under the window.</summary>
public sealed class PackingScene : Scene
{
    public override string Title => "Packing";

    public override int Seed => 202;

    /// <summary>
    /// Rebuilt on each read; 28 names stand against an ItemCount of 25.
    /// </summary>
    public override string[] Items =>
    [
        "T Shirt", "Socks", "Sunglasses", "Passport", "Toothbrush", "Toothpaste", "Deodorant", "Scarf", "Tie", "Hat",
        "Sneakers", "Slippers", "Clothes Hanger", "Clothing Tag", "Camera", "Battery", "Cable", "Book", "Wallet", "Watch",
        "Necklace", "Lipstick", "Scrunchy", "Towels", "Teddy Bear", "Flashlight", "Bracelet", "Jacket",
    ];

    public override int ItemCount => 25;

    /// <summary>
    /// Paint picks a pool by key. "case" is used for the suitcase, its lid and the bed on both
    /// sides, and "shelf" for the dresser, the wall shelves and the nightstand, so an edit here
    /// shows in several places.
    /// </summary>
    public override IReadOnlyDictionary<string, string[]> Pools { get; } = new Dictionary<string, string[]>
    {
        ["case"] =
        [
            "1f456", "1f457", "1f459", "1fa71", "1fa73", "1fa72", "1f9e4", "1f45a", "1f3bd", "1f9e6", "1f9e3", "1f452",
            "1f45d", "1f45b", "1f9f4", "1f9fc", "1fa92", "1f485", "1f48d", "1f3a7", "1f4d6", "1f97f", "1fa74", "1f461",
            "1fa70", "1f576-fe0f", "1f455", "1f454", "1f9e5", "1f458", "1f50b", "1f9fd", "1f3a9", "1f9e2", "1f4d5",
        ],
        ["shelf"] =
        [
            "1f4d5", "1f4d7", "1f4d8", "1f4d9", "1f4da", "1fab4", "1f5bc-fe0f", "1f3fa", "23f0", "1f56f-fe0f", "1f3c6",
            "1f30d", "1f9f8", "1f9f4", "1f48e", "1f4ff", "1f9f6", "1f4f7", "1f4fb", "1f3b2", "1f9e9", "1f4e6", "1f9fa",
            "1f5c3-fe0f", "1f4bc", "1f50b",
        ],
        ["hang"] = ["1f9e5", "1f452", "1f9e3", "1f45c", "1f392", "1f457", "1f456", "1f3bd", "1f9e2", "1f4bc", "1f45d"],
        ["floor"] =
        [
            "1f6cd-fe0f", "1f45c", "1f392", "1f4bc", "1f462", "1f97e", "1f45f", "1f460", "1f461", "1f97f", "1fa74", "1f3be",
            "26bd", "1f9fa", "1f4e6", "1f456", "1f9e6", "1f9e3", "1f4da", "1f3a7", "1f302",
        ],
    };

    public override void Paint(Stage stage)
    {
        var c = stage.Canvas;
        const float floorTop = 1120;

        // Striped wallpaper, skirting and a plank floor.
        Painter.Stripes(c, new SKRect(0, 0, Geometry.Width, floorTop), 70, new SKColor(0xdf, 0xe8, 0xef), new SKColor(0xcf, 0xdc, 0xe6));
        // Black with changing alpha, 70 at the top, 0 in the middle and 30 at the bottom, so it
        // shades the wall and leaves the stripes visible.
        Painter.VGradient(c, new SKRect(0, 0, Geometry.Width, floorTop), new SKColor(0, 0, 0, 70), new SKColor(0, 0, 0, 0), new SKColor(0, 0, 0, 30));
        Painter.PlankFloor(c, stage.Random, 1920, 300, floorTop, Geometry.Height, 70, new SKColor(0xb0, 0x7a, 0x4c));
        Painter.VGradient(c, new SKRect(0, floorTop - 50, Geometry.Width, floorTop), new SKColor(0xf4, 0xf4, 0xf4), new SKColor(0xc8, 0xc8, 0xc8));
        Painter.Glow(c, 600, 560, 1300, new SKColor(0xff, 0xf4, 0xd8, 90));

        // Window with curtains, and the dresser under it.
        Painter.Window(c, new SKRect(180, 200, 1020, 700), new SKColor(0xf4, 0xf4, 0xf0), 2, 2, r =>
        {
            Painter.VGradient(c, r, new SKColor(0x6a, 0xb4, 0xec), new SKColor(0xd4, 0xee, 0xfa));
            Painter.Clouds(c, stage.Random, new SKRect(r.Left, r.Top + 40, r.Right, r.Top + 260), 4, new SKColor(255, 255, 255, 220));
            // The centre is 60 px below the view and the vertical radius 200, so only the top 140
            // px rise into the window as a hill. The two props after it are drawn on top.
            Painter.Ellipse(c, r.MidX - 120, r.Bottom + 60, 520, 200, new SKColor(0x6c, 0xb0, 0x58));
            stage.Prop("1f333", r.Left + 150, r.Bottom - 10, 240, 0, false);
            stage.Prop("1f332", r.Right - 140, r.Bottom - 5, 200, 0, false);
        });
        Painter.Drape(c, new SKRect(90, 170, 280, 800), new SKColor(0xe8, 0x8a, 0x70), 4);
        Painter.Drape(c, new SKRect(920, 170, 1110, 800), new SKColor(0xe8, 0x8a, 0x70), 4);
        Painter.RoundBox(c, new SKRect(60, 150, 1140, 178), 10, new SKColor(0x9a, 0x70, 0x48), new SKColor(0x60, 0x40, 0x28));
        Dresser(c, new SKRect(130, 930, 1070, 1330));
        // Uses 930, the top of the rectangle given to Dresser. The slab there spans 914 to 944, so
        // props stand in the middle of its thickness.
        stage.Shelf(150, 1050, 930, 220, 135, 1.4f, 1.6f, "shelf");

        // Wall shelves on the right.
        foreach (var y in new[] { 470f, 740f })
        {
            Painter.ShelfBoard(c, 2960, 3720, y, 24, new SKColor(0xf2, 0xee, 0xe6));
            stage.Shelf(2980, 3700, y, 200, 135, 1.1f, 1.6f, "shelf");
        }
        stage.Prop("1f5bc-fe0f", 1935, 410, 250, 0, false);

        // Coat hooks between the bed and the shelves.
        Painter.RoundBox(c, new SKRect(2660, 300, 2930, 330), 8, new SKColor(0x9a, 0x70, 0x48), new SKColor(0x60, 0x40, 0x28));
        // Makes three hooks, at x 2700, 2780 and 2860; the next, 2940, would be past the end of
        // the rail at 2930.
        for (var x = 2700f; x < 2930; x += 80)
        {
            Painter.Ellipse(c, x, 345, 10, 16, new SKColor(0x50, 0x50, 0x58));
        }
        stage.Area(new SKRect(2660, 340, 2930, 800), 150, 150, 0.5f, 1.6f, "hang", 12);

        // The bed: headboard, pillows, duvet; the open suitcase on it.
        Painter.RoundBox(c, new SKRect(1250, 420, 2620, 960), 60, new SKColor(0x8a, 0x5a, 0x3a), new SKColor(0x5a, 0x38, 0x22));
        Painter.RoundBox(c, new SKRect(1300, 470, 2570, 940), 40, new SKColor(0x9c, 0x6a, 0x46), new SKColor(0x6a, 0x44, 0x2c));
        // The bed top in perspective: 1410 px wide at the back, 1920 at the front. The front
        // panels reuse its lower corners, 980 and 2900 at y 1400, so that top and front meet
        // without a gap.
        var duvetTop = new[] { new SKPoint(1230, 900), new SKPoint(2640, 900), new SKPoint(2900, 1400), new SKPoint(980, 1400) };
        Painter.Polygon(c, Painter.Linear(0, 900, 0, 1400, new SKColor(0xf6, 0xf2, 0xea), new SKColor(0xe2, 0xdc, 0xd0)), duvetTop);
        Painter.Polygon(c, Painter.Linear(0, 1400, 0, 1700, new SKColor(0xd8, 0xd0, 0xc2), new SKColor(0xa8, 0x9e, 0x90)),
            new SKPoint(980, 1400), new SKPoint(2900, 1400), new SKPoint(2920, 1700), new SKPoint(960, 1700));
        // The blanket starts half way down the bed top, where the slanted sides are at about 1105
        // and 2770, and so follows its outline.
        Painter.Polygon(c, Painter.Linear(0, 1150, 0, 1400, new SKColor(0x4f, 0x86, 0xb8), new SKColor(0x3a, 0x6a, 0x98)),
            new SKPoint(1100, 1150), new SKPoint(2770, 1150), new SKPoint(2900, 1400), new SKPoint(980, 1400));
        Painter.Polygon(c, Painter.Linear(0, 1400, 0, 1700, new SKColor(0x3a, 0x6a, 0x98), new SKColor(0x24, 0x48, 0x70)),
            new SKPoint(980, 1400), new SKPoint(2900, 1400), new SKPoint(2920, 1700), new SKPoint(960, 1700));
        Painter.EdgeShadow(c, new SKRect(960, 1690, 2920, 1740), 0.5f);
        // Both pillows come before the suitcase, whose lid spans x 1530 to 2340 and hides their
        // inner ends.
        Pillow(c, new SKRect(1300, 760, 1720, 960));
        Pillow(c, new SKRect(2150, 760, 2570, 960));
        Suitcase(c);
        // Lies over the shell's lining, which spans 1505 to 2365 at the back and 1445 to 2425 at
        // the front.
        stage.Area(new SKRect(1480, 1010, 2400, 1340), 150, 165, 2.4f, 2.6f, "case", 50, 0.5f);
        // Covers the inside of the raised lid, so it has to follow Suitcase or the lid would be
        // painted over its contents.
        stage.Area(new SKRect(1560, 620, 2310, 900), 130, 140, 1.0f, 2.0f, "case", 25, 0.5f);
        // This region and the next take the bed to the left and right of the shell, whose back
        // corners are at 1470 and 2400.
        stage.Area(new SKRect(1110, 950, 1440, 1390), 140, 160, 1.0f, 2.0f, "case", 60, 0.45f);
        stage.Area(new SKRect(2440, 950, 2800, 1390), 140, 160, 1.0f, 2.0f, "case", 60, 0.45f);

        // Nightstand with a lamp, floor space for shoes and bags.
        Painter.RoundBox(c, new SKRect(2950, 1000, 3350, 1360), 10, new SKColor(0xf0, 0xea, 0xde), new SKColor(0xc8, 0xc0, 0xb0));
        Painter.RoundBox(c, new SKRect(2930, 980, 3370, 1010), 6, new SKColor(0xfa, 0xf6, 0xee), new SKColor(0xd8, 0xd0, 0xc0));
        Painter.Outline(c, new SKRect(2980, 1040, 3320, 1180), 8, new SKColor(0xb0, 0xa8, 0x98), 4);
        Painter.Outline(c, new SKRect(2980, 1200, 3320, 1330), 8, new SKColor(0xb0, 0xa8, 0x98), 4);
        Painter.EdgeShadow(c, new SKRect(2950, 1355, 3350, 1380), 0.5f);
        TableLamp(c, 3260, 990);
        // Ends at 3170, 30 px short of the lamp's foot, which reaches from 3200 to 3320, so the
        // line of props stops before the lamp.
        stage.Shelf(2950, 3170, 985, 220, 130, 0.6f, 1.2f, "shelf");
        stage.Prop("1f9f3", 3600, 1330, 330);
        // Stays left of the bed front, which begins at 960, and below the dresser, which ends at
        // 1330. The next region mirrors it on the right, where the front ends at 2920.
        stage.Area(new SKRect(40, 1360, 940, 1660), 150, 170, 1.2f, 2.0f, "floor", 50);
        stage.Area(new SKRect(2940, 1380, 3800, 1660), 150, 170, 1.2f, 2.0f, "floor", 50);
        stage.Area(new SKRect(3380, 1000, 3800, 1200), 140, 150, 0.5f, 1.5f, "floor", 20);
        Painter.Vignette(c, 0.3f);
    }

    /// <summary>
    /// Draws a chest whose body is r; the top slab sticks out 20 px on each side and 16 px above,
    /// so the piece needs more room than r.
    /// </summary>
    private static void Dresser(SKCanvas c, SKRect r)
    {
        Painter.EdgeShadow(c, new SKRect(r.Left + 10, r.Bottom - 10, r.Right + 10, r.Bottom + 20), 0.5f);
        Painter.RoundBox(c, r, 12, new SKColor(0xc8, 0x8e, 0x5a), new SKColor(0x9a, 0x66, 0x3c));
        Painter.RoundBox(c, new SKRect(r.Left - 20, r.Top - 16, r.Right + 20, r.Top + 14), 8, new SKColor(0xd8, 0xa0, 0x6c), new SKColor(0xa8, 0x74, 0x48));
        for (var i = 0; i < 3; i++)
        {
            // Three equal drawers share the height less 60 px. For a height of 400 the step is 340
            // / 3, about 113, and each drawer is 20 less, about 93; they start 40 px below the top
            // and end 40 px above the bottom. The height must exceed 120, or the drawers have no
            // height left.
            var y = r.Top + 40 + i * (r.Height - 60) / 3;
            var drawer = new SKRect(r.Left + 30, y, r.Right - 30, y + (r.Height - 60) / 3 - 20);
            Painter.RoundBox(c, drawer, 8, new SKColor(0xd4, 0x9a, 0x66), new SKColor(0xa4, 0x6e, 0x42));
            Painter.Ellipse(c, drawer.MidX, drawer.MidY, 40, 10, new SKColor(0xe8, 0xd8, 0xb0));
        }
    }

    private static void Pillow(SKCanvas c, SKRect r)
    {
        // Drawn before the pillow, which hides all but a rim: the ellipse reaches 16 px below r,
        // shifted 10 px to the right.
        Painter.Ellipse(c, r.MidX + 10, r.Bottom - 10, r.Width * 0.5f, 26, new SKColor(0, 0, 0, 60), 14);
        Painter.RoundBox(c, r, 70, new SKColor(0xff, 0xff, 0xff), new SKColor(0xd8, 0xd4, 0xcc));
    }

    /// <summary>
    /// Draws the open case from back to front. The shell starts at y 980 and the lid ends at 1000,
    /// so the shell covers the lid's lowest 20 px and the two look joined.
    /// </summary>
    private static void Suitcase(SKCanvas c)
    {
        // Lid standing open at the back, then the shell lying on the bed.
        Painter.RoundBox(c, new SKRect(1530, 600, 2340, 1000), 40, new SKColor(0xe8, 0x5a, 0x3c), new SKColor(0xb8, 0x3c, 0x26));
        Painter.RoundBox(c, new SKRect(1570, 640, 2300, 980), 28, new SKColor(0x2c, 0x3a, 0x5c), new SKColor(0x1e, 0x28, 0x44));
        Painter.Outline(c, new SKRect(1600, 680, 2270, 900), 20, new SKColor(0x4a, 0x5a, 0x80), 5);
        Painter.EdgeShadow(c, new SKRect(1420, 1360, 2470, 1420), 0.5f);
        Painter.Polygon(c, Painter.Linear(0, 980, 0, 1390, new SKColor(0xe8, 0x5a, 0x3c), new SKColor(0xa8, 0x34, 0x20)),
            new SKPoint(1470, 980), new SKPoint(2400, 980), new SKPoint(2470, 1390), new SKPoint(1400, 1390));
        // The lid lining's two colours in reverse order, darkest at the back, which makes the
        // shell look hollow.
        Painter.Polygon(c, Painter.Linear(0, 1000, 0, 1350, new SKColor(0x1e, 0x28, 0x44), new SKColor(0x2c, 0x3a, 0x5c)),
            new SKPoint(1505, 1005), new SKPoint(2365, 1005), new SKPoint(2425, 1355), new SKPoint(1445, 1355));
        // The divider stands at 1935, the middle of the lining at both its back edge (1505 to
        // 2365) and its front edge (1445 to 2425), so it is vertical.
        Painter.Line(c, 1935, 1005, 1935, 1355, new SKColor(0x44, 0x52, 0x78), 8);
    }

    /// <summary>
    /// Draws a lamp centred on x that rises 380 px from baseY. For baseY 990 the shade runs from y
    /// 610 to 790 and widens from 140 to 240 px, so its lower edge overhangs the foot by 60 px on
    /// each side.
    /// </summary>
    private static void TableLamp(SKCanvas c, float x, float baseY)
    {
        Painter.Ellipse(c, x, baseY - 6, 60, 14, new SKColor(0x50, 0x50, 0x58));
        Painter.HGradient(c, new SKRect(x - 12, baseY - 200, x + 12, baseY - 6), new SKColor(0x70, 0x70, 0x78), new SKColor(0xd0, 0xd0, 0xd8), new SKColor(0x60, 0x60, 0x68));
        // Both ends of the gradient are tied to x and the lightest colour is in the middle, which
        // makes the flat shade look round.
        Painter.Polygon(c, Painter.Linear(x - 120, 0, x + 120, 0, new SKColor(0xe8, 0xd8, 0xb0), new SKColor(0xff, 0xf6, 0xdc), new SKColor(0xd0, 0xc0, 0x98)),
            new SKPoint(x - 70, baseY - 380), new SKPoint(x + 70, baseY - 380), new SKPoint(x + 120, baseY - 200), new SKPoint(x - 120, baseY - 200));
        Painter.Glow(c, x, baseY - 260, 420, new SKColor(0xff, 0xe8, 0xb0, 110));
    }
}
