/*
 * Paints the diner board and supplies its item names and decoration pools. Paint works from the
 * wall forward through windows, sign, shelves, back bar, counter, floor and stools, and registers
 * a shelf line on the stage after drawing the surface it belongs to. Street fills each window
 * through a callback from Painter.Window, and Stool draws one seat. The composer paints first and
 * then matches the shelf names with the keys of Pools, so the two must agree. Street takes its
 * random values from the stage, so an extra draw there alters what follows.
 */
using SkiaSharp;

namespace PictureHunt.Tools.BoardComposer;

/// <summary>A fifties diner: long red counter with stools, shelves of pies, two street windows, a neon sign.</summary>
public sealed class DinerScene : Scene
{
    public override string Title => "Diner";

    public override int Seed => 101;

    /// <summary>
    /// ItemCount is not overridden here, so the base class decides how many of these 29 names are
    /// kept. Names at the front win, as the composer takes them in order.
    /// </summary>
    public override string[] Items =>
    [
        "Ketchup", "Coffee Pot", "Coffee", "Doughnut", "Straw", "Spatula", "Spoon", "Knife", "Sundae", "Cupcake",
        "Pretzel", "Apple", "Banana", "Melon Slice", "Whisk", "Pizza Cutter", "Glass", "Candy", "Lollipop", "Clock",
        "Radio", "Music Note", "Notepad", "Pen", "Light Bulb", "Phone", "Baseball Cap", "Beer", "Joystick",
    ];

    /// <summary>
    /// Each list is filtered on its own and duplicates are kept, so a code may appear in several
    /// pools or twice in one.
    /// </summary>
    public override IReadOnlyDictionary<string, string[]> Pools { get; } = new Dictionary<string, string[]>
    {
        ["counter"] =
        [
            "1f354", "1f35f", "1f32d", "1f355", "1f96a", "1f95e", "1f9c7", "1f32e", "1f953", "1f95a", "1f373", "1f9c2",
            "1f95b", "1f9cb", "1f379", "1f378", "1f943", "1f9c3", "1f36f", "1f36a", "1f950", "1f96f", "1f370", "1f967",
            "1f36e", "1f366", "1f37f", "1f9c0", "1f35e", "1fad6", "1f9c8", "1fad9", "1f96b", "1f345", "1f34b", "1f34a",
            "1f353", "1f352", "1f36b", "1f964", "1f368", "1f382", "1f37d-fe0f", "1f9fe",
        ],
        ["shelf"] =
        [
            "1fad9", "1f36f", "1f96b", "1f967", "1f382", "1f370", "1fad6", "1f376", "1f95b", "1f3fa", "1fab4", "1f9c8",
            "1f956", "1f35e", "1f9c0", "1f34b", "1f34d", "1f965", "1f9c3", "1f9cb", "1f36a", "1f96f", "1f9c2", "1f36b",
            "1f95e", "1f369", "1f9c1", "23f0", "1f4fb", "1f95b",
        ],
        ["sill"] = ["1fab4", "1f335", "1f33b", "1f33a", "1f33f", "1f331", "1f408", "1f426", "1f34b", "1f352", "1f9cb", "1f3fa", "1f337"],
    };

    public override void Paint(Stage stage)
    {
        var c = stage.Canvas;
        // Both heights are in board pixels with y growing downwards. The counter's slab, front and
        // shelf line are derived from them, while the back bar, stools and lamps use fixed
        // numbers.
        const float counterTop = 1290;
        const float floorTop = 1560;

        // Wall: mint above, red-and-white tiles from the back bar down.
        Painter.VGradient(c, new SKRect(0, 0, Geometry.Width, 1000), new SKColor(0x2f, 0x6e, 0x6a), new SKColor(0x8c, 0xd6, 0xc8), new SKColor(0x6f, 0xc2, 0xb4));
        Painter.TileFloor(c, 1920, -4000, 1000, floorTop, 0, 60, new SKColor(0xc8, 0x2a, 0x2f), new SKColor(0xf4, 0xee, 0xe2));
        Painter.VGradient(c, new SKRect(0, 0, Geometry.Width, 150), new SKColor(0x1d, 0x2a, 0x2c), new SKColor(0x2a, 0x3c, 0x3d));
        Painter.VGradient(c, new SKRect(0, 150, Geometry.Width, 172), new SKColor(0xe8, 0xe8, 0xee), new SKColor(0x80, 0x80, 0x88));

        // Street windows.
        foreach (var left in new[] { 150f, 2670f })
        {
            var rect = new SKRect(left, 300, left + 1020, 700);
            // Street runs once for each window and draws new random values, so the two views
            // differ. Drapes, rail and sill come afterwards because they overlap the frame.
            Painter.Window(c, rect, new SKColor(0xd8, 0xdc, 0xe0), 3, 1, r => Street(stage, r));
            Painter.Drape(c, new SKRect(left - 40, 270, left + 110, 720), new SKColor(0xc8, 0x2a, 0x2f), 3);
            Painter.Drape(c, new SKRect(left + 910, 270, left + 1060, 720), new SKColor(0xc8, 0x2a, 0x2f), 3);
            Painter.RoundBox(c, new SKRect(left - 60, 250, left + 1080, 282), 6, new SKColor(0xf0, 0xf0, 0xf0), new SKColor(0x90, 0x90, 0x98));
            Painter.ShelfBoard(c, left - 20, left + 1040, 715, 26, new SKColor(0xe4, 0xe4, 0xe8), 14);
            // The line has the same y as the sill board and stops 30 short of each of its ends,
            // which keeps objects off the tips.
            stage.Shelf(left + 10, left + 1010, 715, 200, 130, 1.0f, 1.4f, "sill");
        }

        // Neon sign.
        Painter.RoundBox(c, new SKRect(1420, 190, 2420, 380), 40, new SKColor(0x1a, 0x1a, 0x22), new SKColor(0x30, 0x30, 0x3a));
        Painter.Outline(c, new SKRect(1440, 208, 2400, 362), 30, new SKColor(0x7f, 0xf6, 0xff), 8);
        stage.Text("DINER", 1920, 345, 170, new SKColor(0xff, 0xe8, 0xf0), new SKColor(0xff, 0x30, 0x60));
        Painter.Glow(c, 1920, 290, 650, new SKColor(0xff, 0x40, 0x70, 70));

        // Shelves between the windows.
        foreach (var (y, x1, x2) in new[] { (580f, 1340f, 2500f), (800f, 1300f, 2540f) })
        {
            Painter.ShelfBoard(c, x1, x2, y, 24, new SKColor(0x8a, 0x55, 0x30));
            // The shelf line is inset by 20 at each end of its board and shares its y, so editing
            // the tuple moves both.
            stage.Shelf(x1 + 20, x2 - 20, y, 190, 135, 1.1f, 1.6f, "shelf");
        }

        // Stainless back bar along the whole wall.
        Painter.Polygon(c, Painter.Linear(0, 960, 0, 1000, new SKColor(0xdd, 0xdf, 0xe4), new SKColor(0xb4, 0xb8, 0xc0)),
            new SKPoint(40, 965), new SKPoint(3800, 965), new SKPoint(3830, 1000), new SKPoint(10, 1000));
        Painter.VGradient(c, new SKRect(10, 1000, 3830, 1080), new SKColor(0xf4, 0xf6, 0xfa), new SKColor(0x98, 0x9c, 0xa6), new SKColor(0x70, 0x74, 0x7c));
        Painter.EdgeShadow(c, new SKRect(10, 1080, 3830, 1110), 0.45f);
        // At 985 objects stand on the top surface, between its far edge at 965 and its near edge
        // at 1000.
        stage.Shelf(60, 3780, 985, 230, 140, 1.8f, 1.6f, "counter");

        // Front counter: top slab, red front with a chrome band.
        Painter.Polygon(c, Painter.Linear(0, counterTop - 40, 0, counterTop + 20, new SKColor(0xf6, 0xf4, 0xee), new SKColor(0xd9, 0xd4, 0xc8)),
            new SKPoint(110, counterTop - 40), new SKPoint(3730, counterTop - 40), new SKPoint(3800, counterTop + 20), new SKPoint(40, counterTop + 20));
        Painter.VGradient(c, new SKRect(40, counterTop + 20, 3800, counterTop + 38), new SKColor(0xfa, 0xfa, 0xfa), new SKColor(0x7a, 0x7a, 0x80));
        Painter.VGradient(c, new SKRect(40, counterTop + 38, 3800, floorTop), new SKColor(0xb8, 0x1c, 0x24), new SKColor(0x86, 0x10, 0x18));
        // The translucent panels go over the plain red front, giving each 180 wide section a light
        // left and a dark right side. The chrome band follows them so that it stays unshaded.
        for (var x = 40f; x < 3800; x += 180)
        {
            Painter.HGradient(c, new SKRect(x, counterTop + 38, x + 180, floorTop), new SKColor(255, 255, 255, 30), new SKColor(0, 0, 0, 0), new SKColor(0, 0, 0, 50));
        }
        Painter.VGradient(c, new SKRect(40, counterTop + 110, 3800, counterTop + 130), new SKColor(0xf0, 0xf0, 0xf4), new SKColor(0x88, 0x88, 0x90));
        // This works out at y 1282, inside the slab that runs from 1250 to 1310.
        stage.Shelf(130, 3710, counterTop - 8, 230, 150, 2.4f, 1.6f, "counter");

        // Checkered floor and the stools on it.
        Painter.TileFloor(c, 1920, 900, floorTop, Geometry.Height, 0, 160, new SKColor(0x22, 0x22, 0x26), new SKColor(0xee, 0xea, 0xe0));
        Painter.EdgeShadow(c, new SKRect(40, floorTop - 5, 3800, floorTop + 40), 0.5f);
        // Gives nine stools, at x 330 to 3530. Their cushions reach up to y 1576, just under the
        // counter front that ends at 1560.
        for (var x = 330f; x < 3700; x += 400)
        {
            Stool(c, x, 1650, 1900);
        }

        // Pendant lamps.
        foreach (var x in new[] { 640f, 1280f, 2560f, 3200f })
        {
            Painter.PendantLamp(c, x, 172, 190, 160, new SKColor(0xc8, 0x2a, 0x2f), new SKColor(0xff, 0xe6, 0xa8));
        }
        // Comes last so that it darkens the whole painted scene; the decoration is drawn later and
        // is not dimmed by it.
        Painter.Vignette(c, 0.3f);
    }

    private static void Street(Stage stage, SKRect r)
    {
        var c = stage.Canvas;
        Painter.VGradient(c, r, new SKColor(0x5a, 0xa8, 0xe8), new SKColor(0xbf, 0xe4, 0xf6));
        Painter.Clouds(c, stage.Random, new SKRect(r.Left, r.Top, r.Right, r.Top + 160), 3, new SKColor(255, 255, 255, 200));
        // Starting 40 outside the pane leaves no bare strip at the left, since a house is at least
        // 120 wide. The loop goes on until the right edge is passed, so the last house may stick
        // out there.
        var x = r.Left - 40;
        while (x < r.Right)
        {
            var w = stage.Next(120, 240);
            var h = stage.Next(120, 300);
            var tone = new SKColor((byte)stage.Next(150, 210), (byte)stage.Next(130, 180), (byte)stage.Next(130, 170));
            Painter.VGradient(c, new SKRect(x, r.Bottom - 90 - h, x + w, r.Bottom - 90), tone, Painter.Shade(tone, 0.8f));
            // Rows start 20 below the roof and stop early enough for a 28 high window to end above
            // the street. A house 120 high gets two rows.
            for (var wy = r.Bottom - 70 - h; wy < r.Bottom - 120; wy += 50)
            {
                // The limit leaves at least 8 pixels of wall to the right of a 22 wide window; a
                // house 120 wide gets two columns.
                for (var wx = x + 18; wx < x + w - 30; wx += 44)
                {
                    Painter.Fill(c, new SKRect(wx, wy, wx + 22, wy + 28), new SKColor(0xfa, 0xf0, 0xc8, 200));
                }
            }
            x += w + stage.Next(6, 30);
        }
        Painter.Fill(c, new SKRect(r.Left, r.Bottom - 90, r.Right, r.Bottom), new SKColor(0x6a, 0x6a, 0x70));
        Painter.Fill(c, new SKRect(r.Left, r.Bottom - 90, r.Right, r.Bottom - 78), new SKColor(0xb0, 0xb0, 0xb4));
        // The vehicle stays 120 away from both sides, so the pane has to be wider than 240 for the
        // range to be valid.
        stage.Prop(stage.Random.Next(2) == 0 ? "1f697" : "1f695", r.Left + stage.Next(120, r.Width - 120), r.Bottom - 20, 170, 0, false);
    }

    /// <summary>
    /// Drawn from the ground up, so the seat hides the top of the post. The cushion is centred 40
    /// above seatY, while baseY is the centre of the floor shadow.
    /// </summary>
    private static void Stool(SKCanvas c, float x, float seatY, float baseY)
    {
        Painter.Ellipse(c, x, baseY, 130, 26, new SKColor(0, 0, 0, 110), 14);
        Painter.Ellipse(c, x, baseY - 8, 100, 20, new SKColor(0x9a, 0x9a, 0xa2));
        Painter.HGradient(c, new SKRect(x - 16, seatY, x + 16, baseY - 8), new SKColor(0x8a, 0x8a, 0x92), new SKColor(0xf8, 0xf8, 0xfc), new SKColor(0x70, 0x70, 0x78));
        Painter.HGradient(c, new SKRect(x - 110, seatY - 40, x + 110, seatY + 20), new SKColor(0x9a, 0x9a, 0xa2), new SKColor(0xf0, 0xf0, 0xf4), new SKColor(0x7a, 0x7a, 0x82));
        Painter.Ellipse(c, x, seatY - 40, 120, 34, new SKColor(0xd8, 0x30, 0x38));
        Painter.Ellipse(c, x - 20, seatY - 48, 70, 14, new SKColor(255, 255, 255, 70), 6);
    }
}
