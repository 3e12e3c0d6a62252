/*
 * Holds the item names and decoration pools of one board scene and paints it in layers, from the
 * far glass wall to the near floor. Paint passes Apron to Painter.Window as the callback that
 * fills the view, then adds ceiling, signs, seats, racks, the carousel and its suitcases. Each
 * stretch of furniture is followed by Shelf or Area calls that name a pool and repeat the
 * furniture's coordinates. Some shapes rely on later ones to cover their ends, so calls can't be
 * reordered freely.
 */
using SkiaSharp;

namespace PictureHunt.Tools.BoardComposer;

/// <summary>An airport baggage claim: a loaded carousel, waiting seats, planes outside the glass wall.</summary>
public sealed class LuggageScene : Scene
{
    public override string Title => "Luggage";

    public override int Seed => 303;

    /// <summary>
    /// A new array on every read, with 30 names for an ItemCount of 25.
    /// </summary>
    public override string[] Items =>
    [
        "Backpack", "Handbag", "Passport", "Tickets", "City Map", "Camera", "Clothing Tag", "Chain Lock", "Key", "Black Umbrella",
        "Red Umbrella", "Selfie Stick", "Tripod", "Laptop", "Battery", "Wallet", "Coffee", "Book", "Magazine", "Guitar",
        "Golf Club", "Football", "Teddy Bear", "Gift", "Boots", "Women's Shoes", "Hat", "Sunglasses", "Watch", "Car Key",
    ];

    public override int ItemCount => 25;

    /// <summary>
    /// The keys tie each pool to a kind of place in Paint: "belt" and "floor" fill one region each,
    /// "seat" two rows, and "rack" the three boards of both racks.
    /// </summary>
    public override IReadOnlyDictionary<string, string[]> Pools { get; } = new Dictionary<string, string[]>
    {
        ["belt"] =
        [
            "1f9f3", "1f4bc", "1f6cd-fe0f", "1f4e6", "1f45d", "1f45b", "1f392", "1f3be", "1f6f9", "1f3c8", "1f94e", "1f9f8",
            "1f381", "1f3bb", "1f3ba", "1f3b7", "1fa95", "1f3bf", "1f6f4", "1f3c6", "1f5bc-fe0f", "1f4fa", "1f9fa", "1f45c",
            "1f3b8", "1f9e5", "1f3a9", "1fa80", "1f3d0", "1f94a",
        ],
        ["seat"] =
        [
            "1f4f0", "1f4d6", "1f4da", "2615", "1f964", "1f35f", "1f96a", "1f36b", "1f3a7", "1f9e5", "1f9e3", "1f452",
            "1f9e2", "1f45c", "1f392", "1f4bc", "1f6cd-fe0f", "1f9f8", "1f4bb", "1f50b", "1f4b3", "1f5fa-fe0f", "1f9ed",
            "1f30d", "1f381", "1f4d5", "1f354", "1f9cb", "1f576-fe0f", "1f4f7",
        ],
        ["rack"] =
        [
            "1f9f3", "1f4bc", "1f6cd-fe0f", "1f4e6", "1f45d", "1f45b", "1f392", "1f45c", "1f3a9", "1f452", "1f9e2", "1f9e5",
            "1f9e3", "1f9e4", "1f302", "2602-fe0f", "1f4f7", "1f4fb", "1f3a7", "1f9f8", "1f4da", "1f3bb", "1f6f9", "1f3be",
            "1fa80", "1f97e", "1f460", "1f45f", "231a", "1f4f1", "1f453", "1f576-fe0f", "1f511", "1f48d",
        ],
        ["floor"] =
        [
            "1f9f3", "1f4bc", "1f6cd-fe0f", "1f4e6", "1f392", "1f45c", "1f97e", "1f45f", "1f9fa", "1f3be", "26bd", "1f4f0",
            "1f9fe", "1fa99", "1f4b3", "1f6f9", "1f3a7", "1f9e3", "1f964", "1f9e5", "1f3bf", "1f6f4", "1f4d5", "1f9f8",
        ],
    };

    public override void Paint(Stage stage)
    {
        var c = stage.Canvas;
        var rnd = stage.Random;
        const float floorTop = 1000;

        // Glass wall onto the apron, a ceiling with light strips.
        Painter.VGradient(c, new SKRect(0, 0, Geometry.Width, floorTop), new SKColor(0xd8, 0xdc, 0xe2), new SKColor(0xb8, 0xbe, 0xc8));
        Painter.Window(c, new SKRect(60, 230, 3780, 800), new SKColor(0x5a, 0x60, 0x6a), 8, 1, r => Apron(stage, r), 30);
        Painter.VGradient(c, new SKRect(0, 0, Geometry.Width, 200), new SKColor(0xe8, 0xea, 0xee), new SKColor(0xc0, 0xc4, 0xcc));
        // Gives six strips of 400 px with 200 px between them, from x 200 to x 3200; 3800 itself
        // fails the test.
        for (var x = 200f; x < 3800; x += 600)
        {
            Painter.RoundBox(c, new SKRect(x, 60, x + 400, 90), 10, new SKColor(0xff, 0xff, 0xf4), new SKColor(0xe8, 0xea, 0xe0));
            Painter.Glow(c, x + 200, 90, 400, new SKColor(0xff, 0xff, 0xf0, 80));
        }

        // Hanging sign and flight board.
        Painter.Line(c, 1500, 0, 1500, 200, new SKColor(0x50, 0x50, 0x58), 6);
        Painter.Line(c, 2340, 0, 2340, 200, new SKColor(0x50, 0x50, 0x58), 6);
        // Starts at y 190, 10 px above the end of the two rods, so the sign hides where they stop.
        Painter.RoundBox(c, new SKRect(1380, 190, 2460, 330), 16, new SKColor(0xff, 0xd0, 0x20), new SKColor(0xe8, 0xb0, 0x00));
        stage.Text("BAGGAGE CLAIM  3", 1920, 290, 92, new SKColor(0x20, 0x20, 0x28));
        Painter.RoundBox(c, new SKRect(1500, 345, 2340, 560), 12, new SKColor(0x18, 0x1c, 0x28), new SKColor(0x0c, 0x10, 0x18));
        var flights = new[] { "LONDON      BELT 3", "PARIS       BELT 3", "NEW YORK    BELT 1", "BELGRADE    BELT 3" };
        // Rows sit at y 400, 448, 496 and 544, and the board ends at 560. A fifth row would land
        // at 592, below the board, so adding a flight means enlarging the box too.
        for (var i = 0; i < flights.Length; i++)
        {
            stage.Text(flights[i], 1540, 400 + i * 48, 38, new SKColor(0xff, 0xc8, 0x30), null, SKTextAlign.Left);
        }

        // Terrazzo floor.
        Painter.TileFloor(c, 1920, 500, floorTop, Geometry.Height, 0, 200, new SKColor(0xd8, 0xd4, 0xcc), new SKColor(0xc8, 0xc2, 0xb8));
        Painter.VGradient(c, new SKRect(0, 800, Geometry.Width, floorTop), new SKColor(0x9a, 0xa0, 0xaa), new SKColor(0x80, 0x86, 0x90));

        // Waiting seats under the glass.
        for (var x = 120f; x < 3700; x += 230)
        {
            // Leaves seats only at x 810, 1040 and 1270 and at 2420, 2650 and 2880. The skipped
            // positions are where the racks and the carousel's housing go; the housing, painted
            // later from x 1360, covers part of the seat at 1270.
            if ((x > 1350 && x < 2400) || x < 760 || x > 2900)
            {
                continue;
            }
            Painter.RoundBox(c, new SKRect(x, 720, x + 200, 880), 30, new SKColor(0x2a, 0x6c, 0xc0), new SKColor(0x1c, 0x4a, 0x8a));
            Painter.RoundBox(c, new SKRect(x - 6, 870, x + 206, 910), 14, new SKColor(0x38, 0x7e, 0xd2), new SKColor(0x22, 0x56, 0x98));
            Painter.Line(c, x + 100, 910, x + 100, 990, new SKColor(0x70, 0x74, 0x7c), 10);
        }
        Painter.RoundBox(c, new SKRect(770, 960, 1360, 990), 6, new SKColor(0x90, 0x94, 0x9c), new SKColor(0x60, 0x64, 0x6c));
        Painter.RoundBox(c, new SKRect(2420, 960, 3120, 990), 6, new SKColor(0x90, 0x94, 0x9c), new SKColor(0x60, 0x64, 0x6c));
        // The line at 895 falls inside the seat pans, which span y 870 to 910, so props rest on
        // the pans and not against the backs.
        stage.Shelf(790, 1340, 895, 200, 135, 1.0f, 1.6f, "seat", 10);
        stage.Shelf(2420, 3100, 895, 200, 135, 1.0f, 1.6f, "seat", 10);

        // Lost-and-found racks at both ends.
        foreach (var (left, right) in new[] { (70f, 740f), (3100f, 3770f) })
        {
            Painter.EdgeShadow(c, new SKRect(left + 20, 990, right + 20, 1020), 0.5f);
            Painter.RoundBox(c, new SKRect(left - 10, 200, right + 10, 1000), 8, new SKColor(0x4a, 0x50, 0x5a), new SKColor(0x30, 0x34, 0x3c));
            Painter.Fill(c, new SKRect(left + 16, 330, right - 16, 990), new SKColor(0x24, 0x28, 0x30));
            Painter.RoundBox(c, new SKRect(left + 16, 212, right - 16, 320), 8, new SKColor(0xff, 0xd0, 0x20), new SKColor(0xe8, 0xb0, 0x00));
            stage.Text("LOST & FOUND", (left + right) / 2, 288, 66, new SKColor(0x20, 0x20, 0x28));
            foreach (var y in new[] { 540f, 760f, 975f })
            {
                // Board and props take the same y, so a shelf moves as one. The boards are 210 to
                // 220 px apart, counting from the inner top at 330.
                Painter.ShelfBoard(c, left + 16, right - 16, y, 20, new SKColor(0xa8, 0xae, 0xb8), 10);
                stage.Shelf(left + 30, right - 30, y, 200, 140, 0.9f, 1.8f, "rack");
            }
        }

        // The carousel: rubber flaps where bags come in, a slatted belt, a steel skirt.
        Painter.RoundBox(c, new SKRect(1360, 560, 2420, 1010), 20, new SKColor(0x8a, 0x90, 0x9a), new SKColor(0x5a, 0x60, 0x6a));
        Painter.Fill(c, new SKRect(1420, 640, 2360, 1000), new SKColor(0x14, 0x16, 0x1a));
        for (var x = 1420f; x < 2360; x += 60)
        {
            // Each flap is 56 px wide in a step of 60, which lets 4 px of the dark opening show
            // between neighbours.
            Painter.HGradient(c, new SKRect(x + 2, 640, x + 58, 1000), new SKColor(0x22, 0x24, 0x28), new SKColor(0x3a, 0x3c, 0x42), new SKColor(0x1a, 0x1c, 0x20));
        }
        // A trapezoid, 3440 px wide at the back and 3600 at the front, to suggest depth.
        var belt = new[] { new SKPoint(200, 1010), new SKPoint(3640, 1010), new SKPoint(3720, 1200), new SKPoint(120, 1200) };
        Painter.Polygon(c, Painter.Linear(0, 1010, 0, 1200, new SKColor(0x3a, 0x3c, 0x42), new SKColor(0x26, 0x28, 0x2c)), belt);
        for (var x = 200f; x < 3640; x += 70)
        {
            // Maps the slat's place on the back edge to the same fraction of the front edge. The
            // slat at x 200 ends at 120 and leans outwards, while a point at 1920 would map to
            // 1920, straight down. The factor is front width over back width, so it must follow
            // the belt's corners.
            var bottom = 120 + (x - 200) * (3600f / 3440f);
            Painter.Line(c, x, 1012, bottom, 1198, new SKColor(0x18, 0x18, 0x1c), 4);
        }
        // Overlaps the belt's front edge at 1200 by 4 px, so no seam shows between belt and rim.
        Painter.VGradient(c, new SKRect(100, 1196, 3740, 1230), new SKColor(0xf4, 0xf6, 0xfa), new SKColor(0x90, 0x94, 0x9c));
        Painter.VGradient(c, new SKRect(100, 1230, 3740, 1420), new SKColor(0xb8, 0xbe, 0xc8), new SKColor(0x7a, 0x80, 0x8a));
        for (var x = 100f; x < 3740; x += 240)
        {
            Painter.Line(c, x, 1232, x, 1418, new SKColor(0x6a, 0x70, 0x7a), 3);
        }
        Painter.EdgeShadow(c, new SKRect(100, 1415, 3740, 1450), 0.5f);

        // Big suitcases riding the belt, drawn as part of the setting.
        var x0 = 260f;
        // Walks along the belt by the width of a case plus a gap. With both draws at their lower
        // bounds the step is 230 + 140 = 370 px; the gap keeps neighbours from touching.
        while (x0 < 3480)
        {
            var w = stage.Next(230, 380);
            var h = stage.Next(170, 280);
            // Random.Next excludes its upper bound, so the index stays inside the array, which
            // must not be empty. The draws here come in a fixed order, and an added or removed one
            // shifts the later values taken from the same generator.
            var hue = Painter.SuitcaseColours[rnd.Next(Painter.SuitcaseColours.Length)];
            // Every case has its bottom at 1150, on the belt, and its random height extends
            // upwards from there.
            Painter.Suitcase(c, new SKRect(x0, 1150 - h, x0 + w, 1150), hue, rnd.Next(2) == 0);
            x0 += w + stage.Next(140, 420);
        }
        // Follows the suitcases, so that loose belongings are added over them and not hidden
        // behind.
        stage.Area(new SKRect(220, 1000, 3620, 1190), 150, 170, 3.0f, 2.6f, "belt", 35, 0.4f);
        stage.Area(new SKRect(60, 1440, 3780, 1660), 160, 175, 0.9f, 1.8f, "floor", 50, 0.35f);
        Painter.Vignette(c, 0.3f);
    }

    /// <summary>
    /// Paints the view through the glass: sky, clouds, then a ground strip 170 px high that covers
    /// the foot of the sky. Everything is placed from the edges of r, but offsets as large as 3300
    /// need a window about as wide as the present 3720 px.
    /// </summary>
    private static void Apron(Stage stage, SKRect r)
    {
        var c = stage.Canvas;
        Painter.VGradient(c, r, new SKColor(0x4a, 0x90, 0xd8), new SKColor(0xc8, 0xe4, 0xf4));
        Painter.Clouds(c, stage.Random, new SKRect(r.Left, r.Top + 20, r.Right, r.Top + 220), 9, new SKColor(255, 255, 255, 210));
        Painter.VGradient(c, new SKRect(r.Left, r.Bottom - 170, r.Right, r.Bottom), new SKColor(0x7a, 0x80, 0x86), new SKColor(0x5a, 0x60, 0x66));
        // Ground markings of 130 px in a step of 260, so dash and gap are equally long.
        for (var x = r.Left; x < r.Right; x += 260)
        {
            Painter.Fill(c, new SKRect(x, r.Bottom - 100, x + 130, r.Bottom - 90), new SKColor(0xf4, 0xf0, 0xd0));
        }
        stage.Prop("2708-fe0f", r.Left + 640, r.Bottom - 90, 300, 0, false);
        stage.Prop("1f6eb", r.Left + 2700, r.Top + 260, 240, 0, false);
        stage.Prop("1f69a", r.Left + 1700, r.Bottom - 30, 160, 0, false);
        stage.Prop("2708-fe0f", r.Left + 3300, r.Bottom - 100, 240, 0, false, true);
    }
}
