/*
 * Describes one board scene as lists of item names and decoration pools, and paints it back to
 * front on the Stage's canvas. Paint lays down walls and carpet, then the window and desk, the
 * wardrobe, the bed and the night stands, and hands regions or shelf lines to the stage together
 * with a pool key. Later drawing covers earlier drawing, so the order of the calls is the depth
 * order. Positions are literal canvas pixels, so a piece of furniture and the regions on it must
 * be moved together.
 */
using SkiaSharp;

namespace PictureHunt.Tools.BoardComposer;

/// <summary>A hotel room: a big bed between two night stands, a writing desk under the window, an open wardrobe.</summary>
public sealed class HotelRoomScene : Scene
{
    public override string Title => "Hotel Room";

    public override int Seed => 606;

    /// <summary>
    /// An expression body, so each read builds a new array. It holds 29 names against an ItemCount
    /// of 25, four more than the count.
    /// </summary>
    public override string[] Items =>
    [
        "Towels", "Remote", "Slippers", "Clothes Hanger", "Laptop", "Book", "Magazine", "Sticky Note", "Key",
        "Watch", "Glasses", "Women's Shoes", "Handbag", "Lipstick", "Necklace", "Bracelet", "Toothbrush", "Teddy Bear", "Vase",
        "Tulips", "Power Outlet", "Cable", "Battery", "Tie", "Rubik's Cube", "Playing Card", "Joystick", "CD", "Coffee",
    ];

    public override int ItemCount => 25;

    /// <summary>
    /// Built once per instance. Paint repeats the keys as plain strings in its Shelf and Area
    /// calls, so a renamed key must change in both places; "stand" also serves the window sill and
    /// "floor" the wardrobe's shelves.
    /// </summary>
    public override IReadOnlyDictionary<string, string[]> Pools { get; } = new Dictionary<string, string[]>
    {
        ["bed"] =
        [
            "1f4d6", "1f4f0", "1f36b", "1f36c", "1f455", "1f45a", "1f457", "1f456", "1f9e6", "1f9e3", "1f3a7", "1f4f1",
            "1f3ae", "1f9e9", "1f3b2", "1f942", "1f381", "1f48c", "1f339", "1f490", "1f4ff", "1f4d5", "1f45c", "1f3b4",
            "1f48d", "1f9f4", "1f36a", "1f4da", "1f45b",
        ],
        ["stand"] =
        [
            "23f0", "1f56f-fe0f", "1f4da", "1f4d5", "1f3fa", "1fab4", "1f4f1", "1f95b", "1f943", "1f48a", "1f9f4", "1f453",
            "1f576-fe0f", "1f4fb", "260e-fe0f", "1f5bc-fe0f", "1f4ff", "1f48d", "1f9f8", "1f4d7", "1f4d8", "1f36b", "1f34e",
        ],
        ["desk"] =
        [
            "1f4fa", "1f4c5", "1f4c6", "1f4cb", "1f4ce", "1f4dd", "1f5d2-fe0f", "1f58a-fe0f", "270f-fe0f", "1f4cf", "2702-fe0f", "1f4bc",
            "1f4e6", "1f3a7", "2615", "1f964", "1f95b", "1f36a", "1f34c", "1f50b", "1f4f7", "1f4be", "1f4bf", "1f4bb",
            "1f5c2-fe0f", "1f4d2", "1f4d3", "1f9ee", "1f50c",
        ],
        ["hang"] = ["1f9e5", "1f457", "1f454", "1f455", "1f45a", "1f456", "1f9e3", "1f452", "1f3a9", "1f45c", "1f4bc", "1f97c", "1f458", "1f3bd"],
        ["floor"] =
        [
            "1f45f", "1f460", "1f461", "1f97f", "1fa74", "1f462", "1f97e", "1f9f3", "1f392", "1f6cd-fe0f", "1f45c", "1f4bc",
            "1f9e6", "1f4f0", "1f5d1-fe0f", "1f302", "1f9f8", "1f4da", "1f457", "1f9e5", "1f3a9", "1f4e6",
        ],
    };

    public override void Paint(Stage stage)
    {
        var c = stage.Canvas;
        const float floorTop = 1090;

        // Panelled walls, patterned carpet.
        Painter.VGradient(c, new SKRect(0, 0, Geometry.Width, floorTop), new SKColor(0xc8, 0xb4, 0x98), new SKColor(0xe6, 0xd8, 0xc0), new SKColor(0xd8, 0xc8, 0xac));
        for (var x = 60f; x < Geometry.Width; x += 480)
        {
            Painter.Outline(c, new SKRect(x, 220, x + 400, 1000), 6, new SKColor(0xb8, 0xa2, 0x84), 5);
            // The same outline in a lighter colour, 4 px right and down, gives the dark one a
            // bevelled edge.
            Painter.Outline(c, new SKRect(x + 4, 224, x + 404, 1004), 6, new SKColor(0xf4, 0xea, 0xd8), 3);
        }
        Painter.TileFloor(c, 1920, 400, floorTop, Geometry.Height, 0, 110, new SKColor(0x3a, 0x5a, 0x62), new SKColor(0x34, 0x52, 0x5a));
        Painter.VGradient(c, new SKRect(0, floorTop - 40, Geometry.Width, floorTop), new SKColor(0x6a, 0x4a, 0x30), new SKColor(0x4a, 0x32, 0x20));
        Painter.Glow(c, 3150, 550, 1200, new SKColor(0xff, 0xf8, 0xe0, 90));

        // Window with sheers, and the desk under it.
        Painter.Window(c, new SKRect(2760, 220, 3560, 800), new SKColor(0xf0, 0xec, 0xe4), 2, 1, r =>
        {
            Painter.VGradient(c, r, new SKColor(0x5a, 0xa8, 0xe8), new SKColor(0xd8, 0xee, 0xfa));
            Painter.Clouds(c, stage.Random, new SKRect(r.Left, r.Top + 30, r.Right, r.Top + 200), 3, new SKColor(255, 255, 255, 220));
            // Measured from r, the rectangle handed to this callback, so the skyline follows the
            // window when it moves.
            stage.Prop("1f5fc", r.Left + 220, r.Bottom, 420, 0, false);
            stage.Prop("1f3e2", r.Left + 560, r.Bottom, 300, 0, false);
            stage.Prop("1f3ec", r.Left + 740, r.Bottom, 240, 0, false);
        });
        Painter.Drape(c, new SKRect(2660, 180, 2820, 900), new SKColor(0xf4, 0xf0, 0xe6, 230), 3);
        Painter.Drape(c, new SKRect(3500, 180, 3660, 900), new SKColor(0xf4, 0xf0, 0xe6, 230), 3);
        Painter.RoundBox(c, new SKRect(2620, 160, 3700, 186), 8, new SKColor(0x9a, 0x80, 0x60), new SKColor(0x60, 0x48, 0x30));
        // Painted before the desk top and legs so that they overlap it.
        stage.Prop("1fa91", 3500, 1330, 360);
        Painter.EdgeShadow(c, new SKRect(2700, 1330, 3720, 1360), 0.5f);
        Painter.RoundBox(c, new SKRect(2660, 980, 3700, 1020), 6, new SKColor(0x7a, 0x50, 0x30), new SKColor(0x50, 0x32, 0x1c));
        Painter.Fill(c, new SKRect(2700, 1020, 2740, 1340), new SKColor(0x5a, 0x3a, 0x22));
        Painter.Fill(c, new SKRect(3620, 1020, 3660, 1340), new SKColor(0x5a, 0x3a, 0x22));
        Painter.RoundBox(c, new SKRect(2740, 1020, 3100, 1120), 6, new SKColor(0x6a, 0x44, 0x28), new SKColor(0x50, 0x32, 0x1c));
        // The line at 990 lies 10 px below the desk top's upper edge at 980, so props stand on the
        // surface and not on its back edge.
        stage.Shelf(2680, 3680, 990, 220, 140, 1.8f, 1.8f, "desk");
        Painter.ShelfBoard(c, 2730, 3590, 800, 22, new SKColor(0xf4, 0xf0, 0xe8), 12);
        stage.Shelf(2790, 3530, 800, 180, 125, 0.7f, 1.2f, "stand");

        // Open wardrobe on the left.
        Painter.RoundBox(c, new SKRect(40, 200, 560, 1180), 10, new SKColor(0x7a, 0x50, 0x30), new SKColor(0x50, 0x32, 0x1c));
        Painter.Fill(c, new SKRect(70, 240, 530, 1150), new SKColor(0x2a, 0x1c, 0x12));
        Painter.RoundBox(c, new SKRect(70, 290, 530, 306), 6, new SKColor(0xd8, 0xd8, 0xe0), new SKColor(0x90, 0x90, 0x98));
        Painter.ShelfBoard(c, 70, 530, 850, 18, new SKColor(0x8a, 0x5c, 0x38), 10);
        // Begins 14 px below the rail, which ends at 306, and stops 70 px above the board at 850,
        // so the region sits between the two.
        stage.Area(new SKRect(80, 320, 520, 780), 150, 150, 1.0f, 1.8f, "hang", 10, 0.45f);
        stage.Shelf(80, 520, 850, 160, 130, 0.6f, 1.4f, "floor", 6);
        stage.Shelf(80, 520, 1140, 240, 140, 0.6f, 1.4f, "floor", 6);

        // The bed, its night stands and lamps.
        Painter.RoundBox(c, new SKRect(880, 360, 2360, 980), 40, new SKColor(0x2c, 0x4a, 0x6a), new SKColor(0x1c, 0x30, 0x48));
        // Headboard buttons: x takes ten values from 960 to 2220 and y four from 430 to 850; the
        // offset of 60 puts the 40 centres between 1020 and 2280 across and 490 and 910 down.
        for (var x = 960f; x < 2300; x += 140)
        {
            for (var y = 430f; y < 940; y += 140)
            {
                Painter.Ellipse(c, x + 60, y + 60, 8, 8, new SKColor(0x14, 0x24, 0x36));
            }
        }
        // The cover widens from 1440 px at y 900 to 1880 px at y 1420. The front panel below
        // starts on that same lower edge, so the corners they share must stay equal or a gap
        // opens.
        Painter.Polygon(c, Painter.Linear(0, 900, 0, 1420, new SKColor(0xfc, 0xfa, 0xf6), new SKColor(0xe6, 0xe0, 0xd6)),
            new SKPoint(900, 900), new SKPoint(2340, 900), new SKPoint(2560, 1420), new SKPoint(680, 1420));
        Painter.Polygon(c, Painter.Linear(0, 1420, 0, 1700, new SKColor(0xe0, 0xd8, 0xcc), new SKColor(0xb0, 0xa8, 0x9c)),
            new SKPoint(680, 1420), new SKPoint(2560, 1420), new SKPoint(2580, 1700), new SKPoint(660, 1700));
        // The upper corners lie on the cover's slanted sides: at y 1230 the left side is at 900 -
        // 220 * 330 / 520, about 760.
        Painter.Polygon(c, Painter.Linear(0, 1230, 0, 1420, new SKColor(0xa8, 0x2a, 0x3a), new SKColor(0x80, 0x1c, 0x2a)),
            new SKPoint(760, 1230), new SKPoint(2480, 1230), new SKPoint(2560, 1420), new SKPoint(680, 1420));
        Painter.Fill(c, new SKRect(680, 1420, 2560, 1520), new SKColor(0x80, 0x1c, 0x2a));
        Painter.EdgeShadow(c, new SKRect(660, 1690, 2580, 1740), 0.5f);
        foreach (var x in new[] { 1000f, 1420f, 1830f })
        {
            Painter.Ellipse(c, x + 200, 955, 200, 24, new SKColor(0, 0, 0, 50), 12);
            Painter.RoundBox(c, new SKRect(x, 780, x + 400, 960), 70, new SKColor(0xff, 0xff, 0xff), new SKColor(0xdc, 0xd8, 0xd0));
        }
        // The width matches the cover at y 940, about 883 to 2357, and the cover only widens below
        // that.
        stage.Area(new SKRect(880, 940, 2360, 1400), 145, 165, 3.0f, 2.2f, "bed", 60, 0.4f);
        // Painted after the bed because the stands overlap its slanted sides: at y 1310 the cover
        // starts near 727, while the left stand reaches 860.
        foreach (var (left, lampX) in new[] { (580f, 700f), (2380f, 2520f) })
        {
            Painter.EdgeShadow(c, new SKRect(left, 1300, left + 300, 1330), 0.5f);
            Painter.RoundBox(c, new SKRect(left, 1000, left + 280, 1310), 10, new SKColor(0x7a, 0x50, 0x30), new SKColor(0x50, 0x32, 0x1c));
            Painter.RoundBox(c, new SKRect(left - 14, 980, left + 294, 1010), 6, new SKColor(0x8a, 0x5c, 0x38), new SKColor(0x60, 0x3e, 0x24));
            Painter.Outline(c, new SKRect(left + 24, 1040, left + 256, 1160), 6, new SKColor(0x9a, 0x70, 0x48), 4);
            Lamp(c, lampX, 990);
            stage.Shelf(left - 10, left + 290, 990, 200, 130, 0.9f, 1.4f, "stand", 6);
        }
        stage.Prop("1f5bc-fe0f", 1620, 340, 300, 0, false);
        // The two floor regions end at 660 and start at 2600, either side of the bed front, whose
        // foot spans 660 to 2580.
        stage.Area(new SKRect(40, 1200, 660, 1640), 150, 170, 0.8f, 2.6f, "floor", 50, 0.4f);
        stage.Area(new SKRect(2600, 1380, 3800, 1640), 150, 170, 0.8f, 2.6f, "floor", 50, 0.4f);
        // Comes last so that the darkening also covers the furniture and lamps.
        Painter.Vignette(c, 0.3f);
    }

    /// <summary>
    /// Draws a lamp 400 px tall standing on baseY: foot, pole up to 220, then a shade that widens
    /// downwards from 140 to 220 px. With baseY 990 the shade runs from y 590 to 770.
    /// </summary>
    private static void Lamp(SKCanvas c, float x, float baseY)
    {
        Painter.Ellipse(c, x, baseY - 6, 50, 12, new SKColor(0xc8, 0xa0, 0x50));
        Painter.HGradient(c, new SKRect(x - 10, baseY - 220, x + 10, baseY - 6), new SKColor(0xa0, 0x80, 0x40), new SKColor(0xf0, 0xd8, 0x90), new SKColor(0x90, 0x70, 0x30));
        Painter.Polygon(c, Painter.Linear(x - 110, 0, x + 110, 0, new SKColor(0xf0, 0xe0, 0xc0), new SKColor(0xff, 0xfa, 0xec), new SKColor(0xd8, 0xc8, 0xa8)),
            new SKPoint(x - 70, baseY - 400), new SKPoint(x + 70, baseY - 400), new SKPoint(x + 110, baseY - 220), new SKPoint(x - 110, baseY - 220));
        // Painted over the finished shade, so the light tints the lamp as well as the wall behind
        // it.
        Painter.Glow(c, x, baseY - 300, 380, new SKColor(0xff, 0xe8, 0xb0, 120));
    }
}
