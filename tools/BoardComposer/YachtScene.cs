/*
 * Paints a yacht deck scene from back to front and names the item pools its regions draw on. Paint
 * lays down sky, sea, deck, rigging, cabin and furniture in that order; a later call covers what
 * lies under it, so moving a call changes what is hidden. In between, Area and Shelf calls tie
 * regions of the picture to pools by key, and those keys must match the ones in Pools. Coordinates
 * are mostly literal, so a piece of furniture and the region on top of it have to be moved
 * together.
 */
using SkiaSharp;

namespace PictureHunt.Tools.BoardComposer;

/// <summary>The sun deck of a sailing yacht: sail and mast, a white cabin, loungers, open sea with boats and dolphins.</summary>
public sealed class YachtScene : Scene
{
    public override string Title => "Yacht";

    public override int Seed => 505;

    public override string[] Items =>
    [
        "Life Saver", "Rope", "Fishing Pole", "Fishing Net", "Fish", "Dolphin", "Squid", "Starfish", "Flippers",
        "Scuba Mask", "Oxygen Tank", "Speargun", "Sunglasses", "Champagne", "Glass", "Towels", "Camera", "Umbrella", "Metal Wrench",
        "Screw Driver", "Flashlight", "Radio", "Feather", "Beer", "Melon Slice", "Baseball Cap", "Hammer", "Hat", "Wrench",
    ];

    /// <summary>
    /// Four fewer than the 29 names in Items; the two are set by hand, so adding a name there
    /// leaves this number as it is.
    /// </summary>
    public override int ItemCount => 25;

    /// <summary>
    /// The key repeats a name from Items and the value a key of Pools, so a change of spelling has
    /// to be made in both places.
    /// </summary>
    public override IReadOnlyDictionary<string, string> Homes { get; } = new Dictionary<string, string> { ["Dolphin"] = "sea" };

    /// <summary>
    /// Values are hexadecimal Unicode code points, followed after a hyphen by the variation
    /// selector fe0f where one is needed. A code may sit in more than one pool, as 1f9f0 does in
    /// deck and roof.
    /// </summary>
    public override IReadOnlyDictionary<string, string[]> Pools { get; } = new Dictionary<string, string[]>
    {
        ["deck"] =
        [
            "1f980", "1f990", "1f99e", "1fa9d", "1faa3", "1f9f4", "1f379", "1f378", "1f942", "1f459", "1fa71", "1fa73",
            "1f97d", "1f452", "1fa74", "1f41a", "1f34d", "1f965", "1f9ed", "1f52d", "2693", "1f9f0", "1f3d0",
            "1fa81", "1f9fa", "1f9c3", "1f6df", "1faa2", "1f3a3", "1f41f", "1f4f7", "1f9e2", "1f34b", "1f95d",
            "1f36d", "1f366",
        ],
        ["sea"] = ["1f988", "1f40b", "1f433", "1f420", "1f421", "1f419", "1f422", "26f5", "1f6a4", "1f6f6", "1f42c", "1f9ad", "1f6e5-fe0f"],
        ["roof"] = ["1f4e1", "1f6df", "2693", "1f9f0", "1f4fb", "1f52d", "1f9ed", "1f426", "1f54a-fe0f", "1f3f3-fe0f", "1f6f0-fe0f", "1faa2", "1f526"],
        ["table"] = ["1f379", "1f378", "1f942", "1f377", "1f943", "1f9c3", "1f34d", "1f349", "1f95d", "1f353", "1f363", "1f364", "1f9c0", "1f37e", "1f366"],
    };

    public override void Paint(Stage stage)
    {
        var c = stage.Canvas;
        // The sea fills the band from 600 to 960. The handrail, mast and cabin below use literal
        // numbers, so changing these two constants does not carry them along.
        const float horizon = 600;
        const float deckTop = 960;

        // Sky, sun, sea.
        Painter.VGradient(c, new SKRect(0, 0, Geometry.Width, horizon), new SKColor(0x2a, 0x7c, 0xd8), new SKColor(0x7c, 0xc0, 0xf0), new SKColor(0xd8, 0xf0, 0xfa));
        Painter.Glow(c, 2300, 200, 500, new SKColor(0xff, 0xf8, 0xd0, 200));
        Painter.Ellipse(c, 2300, 200, 80, 80, new SKColor(0xff, 0xfa, 0xe0));
        Painter.Clouds(c, stage.Random, new SKRect(0, 120, Geometry.Width, 450), 10, new SKColor(255, 255, 255, 220));
        Painter.VGradient(c, new SKRect(0, horizon, Geometry.Width, deckTop), new SKColor(0x1a, 0x6a, 0xa8), new SKColor(0x1e, 0x88, 0xc0), new SKColor(0x2a, 0xa8, 0xd0));
        for (var i = 0; i < 140; i++)
        {
            // Wave strokes grow toward the viewer: at y 610 one is 23 long and 3.1 thick, at y 960
            // it is 128 long and 6.6 thick. Strokes that land at the deck edge are hidden by the
            // opaque strip painted there later.
            var y = horizon + 10 + stage.Next(0, deckTop - horizon);
            var w = 20 + (y - horizon) * 0.3f;
            var x = stage.Next(0, Geometry.Width);
            Painter.Line(c, x, y, x + w, y, new SKColor(255, 255, 255, 110), 3 + (y - horizon) * 0.01f);
        }
        stage.Prop("1f3dd-fe0f", 1350, horizon + 10, 260, 0, false);
        // The region stops at y 820, above the handrail at 850, and at x 2750, left of the cabin
        // wall, because both are painted later and would cover it.
        stage.Area(new SKRect(900, horizon + 30, 2750, 820), 110, 140, 1.0f, 0.45f, "sea", 20, 0.1f, ["Dolphin", "Fish", "Life Saver"]);

        // Teak deck and a white rail.
        Painter.PlankFloor(c, stage.Random, 1600, 500, deckTop, Geometry.Height, 60, new SKColor(0xc8, 0x90, 0x58));
        Painter.VGradient(c, new SKRect(0, deckTop - 14, Geometry.Width, deckTop + 12), new SKColor(0xff, 0xff, 0xff), new SKColor(0xb8, 0xc0, 0xc8));
        for (var x = 20f; x < Geometry.Width; x += 220)
        {
            Painter.HGradient(c, new SKRect(x - 8, 860, x + 8, deckTop), new SKColor(0xb0, 0xb8, 0xc0), new SKColor(0xff, 0xff, 0xff), new SKColor(0xa0, 0xa8, 0xb0));
        }
        Painter.VGradient(c, new SKRect(0, 850, Geometry.Width, 872), new SKColor(0xff, 0xff, 0xff), new SKColor(0xa8, 0xb0, 0xb8));
        Painter.VGradient(c, new SKRect(0, 905, Geometry.Width, 915), new SKColor(0xe8, 0xec, 0xf0), new SKColor(0xa8, 0xb0, 0xb8));

        // Mast, boom and sail on the left.
        Painter.HGradient(c, new SKRect(760, 0, 790, 1010), new SKColor(0xb0, 0xb8, 0xc0), new SKColor(0xff, 0xff, 0xff), new SKColor(0x90, 0x98, 0xa0));
        Painter.Polygon(c, Painter.Linear(100, 0, 760, 0, new SKColor(0xd8, 0xdc, 0xe0), new SKColor(0xff, 0xff, 0xff), new SKColor(0xe8, 0xec, 0xf0)),
            new SKPoint(750, 40), new SKPoint(750, 700), new SKPoint(60, 700));
        Painter.Line(c, 750, 40, 60, 700, new SKColor(0xb0, 0xb8, 0xc0), 6);
        Painter.RoundBox(c, new SKRect(40, 700, 790, 730), 12, new SKColor(0xd8, 0xdc, 0xe0), new SKColor(0x80, 0x88, 0x90));
        Painter.Line(c, 775, 40, 1100, 850, new SKColor(0x70, 0x70, 0x70), 3);
        Painter.Line(c, 775, 40, 20, 860, new SKColor(0x70, 0x70, 0x70), 3);

        // Cabin on the right with its roof deck.
        Painter.EdgeShadow(c, new SKRect(2720, 1230, 3860, 1270), 0.5f);
        Painter.Polygon(c, Painter.Linear(2700, 0, 3840, 0, new SKColor(0xe8, 0xec, 0xf0), new SKColor(0xff, 0xff, 0xff), new SKColor(0xd0, 0xd6, 0xdc)),
            new SKPoint(2900, 400), new SKPoint(3840, 400), new SKPoint(3840, 1250), new SKPoint(2720, 1250));
        Painter.RoundBox(c, new SKRect(2860, 360, 3860, 410), 10, new SKColor(0x30, 0x40, 0x58), new SKColor(0x1c, 0x28, 0x3a));
        for (var i = 0; i < 4; i++)
        {
            var x = 2960 + i * 220;
            Painter.RoundBox(c, new SKRect(x, 560, x + 170, 720), 40, new SKColor(0x1c, 0x3a, 0x5a), new SKColor(0x3a, 0x6a, 0x90));
        }
        Painter.RoundBox(c, new SKRect(2880, 820, 3800, 860), 8, new SKColor(0x1e, 0x60, 0xa0), new SKColor(0x14, 0x44, 0x78));
        Painter.RoundBox(c, new SKRect(2800, 1060, 3840, 1080), 6, new SKColor(0xc8, 0x90, 0x58), new SKColor(0x8a, 0x60, 0x38));
        // The third argument follows the boards drawn above: 372 lies in the roof slab (360 to
        // 410), 1070 in the wooden board (1060 to 1080), and 820 is the top edge of the blue one.
        stage.Shelf(2900, 3800, 372, 150, 130, 0.6f, 1.4f, "roof", 8, 1);
        stage.Shelf(2830, 3820, 1070, 200, 140, 1.0f, 1.6f, "deck", 10);
        stage.Shelf(2940, 3780, 820, 200, 130, 0.8f, 1.4f, "table", 6);

        // Loungers and a drinks table on the deck.
        Lounger(c, new SKRect(1000, 1080, 1640, 1400));
        Lounger(c, new SKRect(1760, 1080, 2400, 1400));
        // Each of these two regions is a lounger rectangle inset by 40 at the left and right.
        stage.Area(new SKRect(1040, 1100, 1600, 1330), 140, 150, 1.0f, 1.6f, "deck", 40, 0.4f);
        stage.Area(new SKRect(1800, 1100, 2360, 1330), 140, 150, 1.0f, 1.6f, "deck", 40, 0.4f);
        Painter.Ellipse(c, 2580, 1420, 150, 30, new SKColor(0, 0, 0, 90), 14);
        Painter.HGradient(c, new SKRect(2570, 1160, 2590, 1420), new SKColor(0xa0, 0xa8, 0xb0), new SKColor(0xf0, 0xf0, 0xf0), new SKColor(0x90, 0x98, 0xa0));
        Painter.Ellipse(c, 2580, 1160, 170, 40, new SKColor(0xf8, 0xf8, 0xf8));
        stage.Shelf(2440, 2720, 1165, 180, 130, 0.6f, 1.2f, "table", 6, 1);
        stage.Area(new SKRect(80, 990, 960, 1560), 150, 175, 1.8f, 2.2f, "deck", 50, 0.4f);
        stage.Area(new SKRect(960, 1400, 2800, 1600), 160, 175, 1.2f, 1.6f, "deck", 50, 0.4f);
        stage.Area(new SKRect(960, 985, 2700, 1080), 140, 150, 0.6f, 1.2f, "deck", 40, 0.4f);
        stage.Area(new SKRect(2760, 1270, 3780, 1600), 150, 170, 1.0f, 1.6f, "deck", 50, 0.4f);
        Painter.Vignette(c, 0.2f);
    }

    /// <summary>
    /// Fits a lounger to r. With r from (1000, 1080) to (1640, 1400) the frame is 640 wide at y
    /// 1320 but 560 at y 1120, which makes it recede. The insets are fixed, so r must be taller
    /// than 152 for the cushion to keep any height.
    /// </summary>
    private static void Lounger(SKCanvas c, SKRect r)
    {
        Painter.Ellipse(c, r.MidX, r.Bottom, r.Width * 0.55f, 30, new SKColor(0, 0, 0, 90), 16);
        Painter.Line(c, r.Left + 30, r.Bottom - 80, r.Left + 30, r.Bottom, new SKColor(0xe0, 0xe0, 0xe0), 12);
        Painter.Line(c, r.Right - 30, r.Bottom - 80, r.Right - 30, r.Bottom, new SKColor(0xe0, 0xe0, 0xe0), 12);
        Painter.Polygon(c, Painter.Linear(0, r.Top, 0, r.Bottom, new SKColor(0xf8, 0xf8, 0xf8), new SKColor(0xc8, 0xcc, 0xd0)),
            new SKPoint(r.Left + 40, r.Top + 40), new SKPoint(r.Right - 40, r.Top + 40), new SKPoint(r.Right, r.Bottom - 80), new SKPoint(r.Left, r.Bottom - 80));
        Painter.Polygon(c, Painter.Linear(0, r.Top, 0, r.Bottom, new SKColor(0x3a, 0x8a, 0xd8), new SKColor(0x24, 0x60, 0xa8)),
            new SKPoint(r.Left + 60, r.Top + 56), new SKPoint(r.Right - 60, r.Top + 56), new SKPoint(r.Right - 20, r.Bottom - 96), new SKPoint(r.Left + 20, r.Bottom - 96));
        for (var i = 1; i < 5; i++)
        {
            // 152 is the sum of the cushion's top and bottom insets, 56 and 96. For a height of
            // 320 the stripes fall 33.6 apart, from r.Top + 89.6 to r.Top + 190.4; steps 0 and 5
            // are left out because they are the cushion's edges.
            var y = r.Top + 56 + (r.Height - 152) * i / 5;
            Painter.Line(c, r.Left + 50, y, r.Right - 50, y, new SKColor(0xff, 0xff, 0xff, 120), 8);
        }
    }
}
