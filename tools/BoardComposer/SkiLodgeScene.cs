/*
 * Paints a log-walled lodge from the wall forward and records the spots where decoration and
 * hidden items may go. Paint draws the large surfaces itself and leaves the view, the fireplace
 * and the armchairs to helpers; Fireplace in turn draws the Wreath. Later layers cover earlier
 * ones, so the order of calls is the depth order. Spot coordinates repeat those of the drawn
 * furniture by hand, some of them fixed inside a helper, so a moved piece needs its spot moved
 * too. The random tones and positions come from one shared source and depend on the order of the
 * draws.
 */
using SkiaSharp;

namespace PictureHunt.Tools.BoardComposer;

/// <summary>A ski lodge at Christmas: log walls, a stone fireplace, a decorated tree, a snowboard rack, snowy peaks outside.</summary>
public sealed class SkiLodgeScene : Scene
{
    // The dictionary has no lodge title; the boards on the rack name it.
    public override string Title => "Snowboard";

    public override int Seed => 909;

    /// <summary>
    /// Twenty-eight names for an ItemCount of 25 leave only three to spare for names without a
    /// sprite.
    /// </summary>
    public override string[] Items =>
    [
        "Skiis", "Ski Pole", "Ski Glasses", "Boots", "Scarf", "Jacket", "Hat", "Socks", "Pillow", "Candy Cane",
        "Gift", "Wrapping Paper", "Ribbon", "String Lights", "Teddy Bear", "Coffee", "Cupcake", "Clock", "Book",
        "Guitar", "Lighter", "Flashlight", "Carabiner", "Rope", "Feather", "Bunny", "Rubik's Cube", "Playing Card",
    ];

    public override int ItemCount => 25;

    /// <summary>
    /// Paint refers to these six keys by plain strings, so a renamed key has to change in its Shelf
    /// and Area calls as well.
    /// </summary>
    public override IReadOnlyDictionary<string, string[]> Pools { get; } = new Dictionary<string, string[]>
    {
        ["mantel"] =
        [
            "1f56f-fe0f", "1f3fa", "23f0", "1f4da", "1f9f8", "1f381", "1f9e6", "1f36a", "1f95b", "2615", "1fa94", "1f514",
            "1f98c", "2603-fe0f", "1f332", "1f330", "1f9c1", "1f3c6", "1f989",
        ],
        ["shelf"] =
        [
            "1f4da", "1f4d5", "1f4d7", "1f4d8", "1f4d9", "1f3fa", "1fad6", "2615", "1f36f", "1fad9", "1f95b", "1f9c9",
            "1f36a", "1f370", "1f967", "1f330", "1f344", "1f332", "2603-fe0f", "1f98c", "1f989", "1f43f-fe0f", "1f9ed", "1f52d",
            "1f9f6", "1fa94", "1f56f-fe0f", "1f4fb",
        ],
        ["floor"] =
        [
            "1f97e", "1f462", "1f9e4", "1f9e3", "1f9e5", "1f9e6", "1f6f7", "26f8-fe0f", "1fab5", "1f9fa", "1f3d2",
            "1f4e6", "1f381", "1f9f8", "1fa93", "1f3bf", "1f452", "1f392", "1f9f6", "1f4da",
        ],
        ["table"] =
        [
            "2615", "1f36b", "1f36a", "1f95b", "1f9c9", "1f370", "1f4d6", "1f3b2", "265f-fe0f", "1f0cf", "1f9e9", "1f56f-fe0f",
            "1f330", "1f34a", "1f34e", "1f9c0", "1fad5", "1f372", "1f35e", "1f36c",
        ],
        ["sill"] = ["2603-fe0f", "26c4", "1f332", "1f56f-fe0f", "1fab4", "1f98c", "1f426", "1f989", "2744-fe0f", "1f344", "1f330"],
        ["chair"] = ["1f9e3", "1f9e5", "1f9e4", "1f4d6", "1f9f8", "1f452", "1f9e6", "1f4f0", "1f3b8"],
    };

    public override void Paint(Stage stage)
    {
        var c = stage.Canvas;
        const float floorTop = 1180;

        // Log walls and a plank floor.
        for (var y = -20f; y < floorTop; y += 78)
        {
            var tone = 0.9f + stage.Next(0, 0.2f);
            // One random tone between 0.9 and 1.1 shades the whole log, while the factor 0.8
            // darkens its upper and lower edges so that it looks round.
            Painter.VGradient(c, new SKRect(0, y, Geometry.Width, y + 78), Painter.Shade(new SKColor(0x7a, 0x4a, 0x28), tone * 0.8f), Painter.Shade(new SKColor(0xa8, 0x6c, 0x3c), tone), Painter.Shade(new SKColor(0x6a, 0x3e, 0x20), tone * 0.8f));
            Painter.Line(c, 0, y + 77, Geometry.Width, y + 77, new SKColor(0x3a, 0x22, 0x10), 4);
        }
        Painter.PlankFloor(c, stage.Random, 1920, 400, floorTop, Geometry.Height, 80, new SKColor(0x8a, 0x5a, 0x34));
        Painter.EdgeShadow(c, new SKRect(0, floorTop - 10, Geometry.Width, floorTop + 20), 0.5f);
        // Three ovals on one centre, each smaller than the last, leave the outer two visible as
        // borders of the rug.
        Painter.Ellipse(c, 1920, 1520, 1200, 200, new SKColor(0xa8, 0x2a, 0x2a));
        Painter.Ellipse(c, 1920, 1520, 1120, 170, new SKColor(0xc8, 0x40, 0x38));
        Painter.Ellipse(c, 1920, 1520, 1000, 140, new SKColor(0xa8, 0x2a, 0x2a));

        // Window onto the snowy peaks, with a sill.
        Painter.Window(c, new SKRect(1560, 220, 2700, 820), new SKColor(0x5a, 0x36, 0x1c), 3, 2, r => Peaks(stage, r), 30);
        Painter.ShelfBoard(c, 1520, 2740, 830, 26, new SKColor(0x9a, 0x64, 0x38), 14);
        stage.Shelf(1540, 2720, 830, 200, 130, 1.0f, 1.4f, "sill");

        // Stone fireplace with its mantel on the left.
        Fireplace(stage, new SKRect(300, 200, 1300, 1200));
        // Matches the mantel board that Fireplace draws: 40 px beyond the rect on both sides, at
        // its fixed height of 640. Changing the rect above means changing these ends.
        stage.Shelf(260, 1340, 640, 200, 135, 1.4f, 1.8f, "mantel");
        stage.Area(new SKRect(60, 1200, 1200, 1420), 150, 170, 1.2f, 2.0f, "floor", 50, 0.4f);

        // The Christmas tree and a snowboard rack on the right.
        stage.Prop("1f384", 3000, 1290, 760);
        Painter.RoundBox(c, new SKRect(3330, 260, 3800, 300), 8, new SKColor(0x5a, 0x36, 0x1c), new SKColor(0x3a, 0x22, 0x10));
        var boards = new[] { new SKColor(0x30, 0xb0, 0xe0), new SKColor(0xff, 0x70, 0x40), new SKColor(0x70, 0xd0, 0x60), new SKColor(0xc0, 0x50, 0xd0) };
        // The bound has to equal the number of colours in boards. The boards start at 3380, 3490,
        // 3600 and 3710, and the last ends at 3800, flush with the rack.
        for (var i = 0; i < 4; i++)
        {
            var x = 3380 + i * 110;
            // The radius of 45 is half the width, which rounds the ends fully. The top at 290
            // overlaps the rack by 10 px, so no wall shows between them.
            Painter.RoundBox(c, new SKRect(x, 290, x + 90, 1120), 45, Painter.Shade(boards[i], 1.15f), Painter.Shade(boards[i], 0.8f));
            Painter.RoundBox(c, new SKRect(x + 20, 560, x + 70, 620), 10, new SKColor(0x20, 0x20, 0x24), new SKColor(0x30, 0x30, 0x34));
            Painter.RoundBox(c, new SKRect(x + 20, 800, x + 70, 860), 10, new SKColor(0x20, 0x20, 0x24), new SKColor(0x30, 0x30, 0x34));
        }
        Painter.EdgeShadow(c, new SKRect(3360, 1110, 3800, 1140), 0.5f);

        // Shelves above the armchairs, the armchairs and a low table on the rug.
        foreach (var y in new[] { 1010f })
        {
            Painter.ShelfBoard(c, 1420, 2820, y, 26, new SKColor(0x9a, 0x64, 0x38));
            stage.Shelf(1440, 2800, y, 160, 130, 1.4f, 1.8f, "shelf");
        }
        Armchair(c, new SKRect(1380, 1080, 1800, 1440));
        Armchair(c, new SKRect(2440, 1080, 2860, 1440));
        // Each chair spot is its armchair's rect, 40 px in at the sides and from 80 to 250 px
        // below the top, so it covers the back and the front of the seat.
        stage.Area(new SKRect(1420, 1160, 1760, 1330), 140, 150, 0.6f, 1.0f, "chair", 30, 0.3f);
        stage.Area(new SKRect(2480, 1160, 2820, 1330), 140, 150, 0.6f, 1.0f, "chair", 30, 0.3f);
        Painter.Ellipse(c, 2120, 1480, 320, 40, new SKColor(0, 0, 0, 90), 16);
        Painter.RoundBox(c, new SKRect(1840, 1300, 2400, 1340), 10, new SKColor(0x9a, 0x64, 0x38), new SKColor(0x6a, 0x40, 0x20));
        Painter.Fill(c, new SKRect(1870, 1340, 1900, 1470), new SKColor(0x6a, 0x40, 0x20));
        Painter.Fill(c, new SKRect(2340, 1340, 2370, 1470), new SKColor(0x6a, 0x40, 0x20));
        // The table top spans 1300 to 1340; a surface line at 1315 sets things on the board
        // instead of on its upper edge.
        stage.Shelf(1850, 2390, 1315, 200, 135, 1.2f, 1.8f, "table");
        stage.Area(new SKRect(2600, 1330, 3800, 1640), 150, 170, 1.4f, 2.0f, "floor", 50, 0.4f);
        // Meets the right-hand floor area at x 2600 without overlapping it. The three floor areas
        // together weigh 3.4 of the scene's 9.6.
        stage.Area(new SKRect(1200, 1440, 2600, 1640), 155, 170, 0.8f, 1.4f, "floor", 50, 0.4f);
        // Firelight centred on the fireplace's middle, x 800, painted this late so that it also
        // tints the furniture and floor around it.
        Painter.Glow(c, 800, 1000, 1100, new SKColor(0xff, 0x9a, 0x40, 60));
        Painter.Vignette(c, 0.35f);
    }

    /// <summary>
    /// Fills the region Painter.Window passes in, from sky to falling snow. Prop draws on the same
    /// canvas, so the trees become part of the view.
    /// </summary>
    private static void Peaks(Stage stage, SKRect r)
    {
        var c = stage.Canvas;
        Painter.VGradient(c, r, new SKColor(0x7a, 0xb0, 0xe0), new SKColor(0xdc, 0xec, 0xf8));
        // Fractions of the region: x places the summit, h is the height and w the width of the
        // base. In a region 1000 px wide and 600 high, the first peak stands at 200, rises 420 and
        // is 500 wide.
        foreach (var (x, h, w) in new[] { (0.2f, 0.7f, 0.5f), (0.55f, 0.85f, 0.55f), (0.9f, 0.65f, 0.45f) })
        {
            var px = r.Left + r.Width * x;
            var top = r.Bottom - r.Height * h;
            Painter.Polygon(c, new SKColor(0x7a, 0x8a, 0xa8), new SKPoint(px, top), new SKPoint(px + r.Width * w / 2, r.Bottom), new SKPoint(px - r.Width * w / 2, r.Bottom));
            // The lower middle point is raised to 0.16 to notch the snow cap. The 0.14 follows the
            // flank of a peak with h 0.7: half the base times 0.2 / 0.7 is about 0.143, so the fit
            // depends on h.
            Painter.Polygon(c, new SKColor(0xfa, 0xfc, 0xff), new SKPoint(px, top), new SKPoint(px + r.Width * w * 0.14f, top + r.Height * 0.2f), new SKPoint(px, top + r.Height * 0.16f), new SKPoint(px - r.Width * w * 0.14f, top + r.Height * 0.2f));
        }
        Painter.Fill(c, new SKRect(r.Left, r.Bottom - 90, r.Right, r.Bottom), new SKColor(0xf4, 0xf8, 0xfc));
        for (var i = 0; i < 7; i++)
        {
            // The trunks end 20 to 40 px above the lower edge, inside the 90 px snow field. Both
            // random arguments are drawn before Prop looks for the art, so a missing tree does not
            // shift later random values.
            stage.Prop("1f332", r.Left + 60 + i * r.Width / 7, r.Bottom - 40 + stage.Next(0, 20), stage.Next(110, 170), 0, false);
        }
        // Comes last so that the flakes fall in front of peaks and trees alike.
        for (var i = 0; i < 90; i++)
        {
            Painter.Ellipse(c, r.Left + stage.Next(0, r.Width), r.Top + stage.Next(0, r.Height), 5, 5, new SKColor(255, 255, 255, 220));
        }
    }

    /// <summary>
    /// Only the stones and the horizontal positions follow r entirely: wreath, mantel and the top
    /// of the hearth have fixed heights, so r cannot simply be moved up or down.
    /// </summary>
    private static void Fireplace(Stage stage, SKRect r)
    {
        var c = stage.Canvas;
        Painter.EdgeShadow(c, new SKRect(r.Left + 20, r.Top + 20, r.Right + 20, r.Bottom + 10), 0.5f);
        Painter.Fill(c, r, new SKColor(0x6a, 0x66, 0x62));
        for (var y = r.Top; y < r.Bottom; y += 70)
        {
            // Every second course starts 60 px, half a stone, further left, so the joints do not
            // line up.
            var offset = ((int)((y - r.Top) / 70) % 2) * 60;
            for (var x = r.Left - offset; x < r.Right; x += 120)
            {
                var tone = 0.85f + stage.Next(0, 0.3f);
                // The 4 px margins leave 8 px joints in the base colour, and the clamps cut stones
                // at the edge of r. With r.Left 300, a shifted course starts at 240 and its first
                // stone shrinks from 244–356 to 300–356.
                var stone = new SKRect(Math.Max(x + 4, r.Left), y + 4, Math.Min(x + 116, r.Right), Math.Min(y + 66, r.Bottom));
                Painter.RoundBox(c, stone, 14, Painter.Shade(new SKColor(0xa8, 0xa2, 0x98), tone * 1.05f), Painter.Shade(new SKColor(0x80, 0x7a, 0x72), tone));
            }
        }
        Wreath(c, r.MidX, 420, 130);
        Painter.RoundBox(c, new SKRect(r.Left - 40, 640, r.Right + 40, 690), 8, new SKColor(0x9a, 0x64, 0x38), new SKColor(0x5a, 0x36, 0x1c));
        var hearth = new SKRect(r.Left + 200, 820, r.Right - 200, r.Bottom);
        using (var arch = new SKPath())
        {
            arch.AddRoundRect(new SKRoundRect(hearth, 160, 160));
            using var dark = new SKPaint { IsAntialias = true, Shader = Painter.Linear(0, hearth.Top, 0, hearth.Bottom, new SKColor(0x10, 0x0a, 0x08), new SKColor(0x30, 0x18, 0x0c)) };
            c.DrawPath(arch, dark);
        }
        Painter.Glow(c, hearth.MidX, hearth.Bottom - 120, 520, new SKColor(0xff, 0x90, 0x30, 170));
        // The log goes first and stands 50 px lower than the flames, so the fire burns in front of
        // it. Neither casts a contact shadow inside the dark hearth.
        stage.Prop("1fab5", hearth.MidX, hearth.Bottom - 10, 260, 0, false);
        stage.Prop("1f525", hearth.MidX, hearth.Bottom - 60, 240, 0, false);
    }

    private static void Wreath(SKCanvas c, float x, float y, float radius)
    {
        Painter.Ellipse(c, x + 10, y + 14, radius + 30, radius + 30, new SKColor(0, 0, 0, 60), 16);
        for (var i = 0; i < 28; i++)
        {
            // At radius 130 the leaves are about 29 px apart but up to 84 px wide, so they overlap
            // into a closed ring. The even count keeps the two greens alternating where the ring
            // closes.
            var a = i * MathF.PI * 2 / 28;
            var px = x + MathF.Cos(a) * radius;
            var py = y + MathF.Sin(a) * radius;
            Painter.Ellipse(c, px, py, 42, 30, i % 2 == 0 ? new SKColor(0x2a, 0x6a, 0x30) : new SKColor(0x3a, 0x8a, 0x40));
        }
        for (var i = 0; i < 7; i++)
        {
            // Seven berries on 28 leaves would each sit on a leaf's centre; the extra 0.3 radians
            // moves them off it.
            var a = i * MathF.PI * 2 / 7 + 0.3f;
            Painter.Ellipse(c, x + MathF.Cos(a) * radius, y + MathF.Sin(a) * radius, 14, 14, new SKColor(0xe0, 0x20, 0x30));
        }
        // Canvas y grows downwards, so y + radius is the lowest point of the ring. Two triangles
        // meet there as a bow, and the knot covers their tips.
        Painter.Polygon(c, new SKColor(0xd0, 0x20, 0x30), new SKPoint(x, y + radius), new SKPoint(x - 70, y + radius - 40), new SKPoint(x - 70, y + radius + 40));
        Painter.Polygon(c, new SKColor(0xd0, 0x20, 0x30), new SKPoint(x, y + radius), new SKPoint(x + 70, y + radius - 40), new SKPoint(x + 70, y + radius + 40));
        Painter.Ellipse(c, x, y + radius, 20, 20, new SKColor(0xb0, 0x18, 0x24));
    }

    /// <summary>
    /// Built back to front: backrest, seat, arms, feet. The offsets are fixed pixels, so r has to
    /// be more than 160 px wide to fit both arms and more than 210 px high to leave a seat.
    /// </summary>
    private static void Armchair(SKCanvas c, SKRect r)
    {
        var red = new SKColor(0x8a, 0x2a, 0x22);
        Painter.Ellipse(c, r.MidX, r.Bottom, r.Width * 0.55f, 30, new SKColor(0, 0, 0, 100), 16);
        Painter.RoundBox(c, new SKRect(r.Left + 40, r.Top, r.Right - 40, r.Top + 220), 60, Painter.Shade(red, 1.1f), Painter.Shade(red, 0.8f));
        Painter.RoundBox(c, new SKRect(r.Left + 20, r.Top + 170, r.Right - 20, r.Bottom - 40), 30, Painter.Shade(red, 1.2f), Painter.Shade(red, 0.75f));
        Painter.RoundBox(c, new SKRect(r.Left, r.Top + 120, r.Left + 80, r.Bottom - 40), 40, Painter.Shade(red, 1.0f), Painter.Shade(red, 0.65f));
        Painter.RoundBox(c, new SKRect(r.Right - 80, r.Top + 120, r.Right, r.Bottom - 40), 40, Painter.Shade(red, 1.0f), Painter.Shade(red, 0.65f));
        Painter.Fill(c, new SKRect(r.Left + 40, r.Bottom - 40, r.Left + 64, r.Bottom), new SKColor(0x3a, 0x22, 0x10));
        Painter.Fill(c, new SKRect(r.Right - 64, r.Bottom - 40, r.Right - 40, r.Bottom), new SKColor(0x3a, 0x22, 0x10));
    }
}
