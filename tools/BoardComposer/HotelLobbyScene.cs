/*
 * Paints the hotel lobby board and supplies its item names and decoration pools. Paint goes from
 * the walls to the cubbies behind the desk, then the desk, the lounge on the left, and the lifts
 * and cart on the right, with the chandelier and vignette last. The helpers draw single props on
 * the canvas, while Paint registers the matching shelves and areas on the stage. Their names must
 * equal keys of Pools, because the composer fills the registered spots from those lists after
 * painting. Coordinates are fixed board pixels, so furniture and its zone have to be moved
 * together.
 */
using SkiaSharp;

namespace PictureHunt.Tools.BoardComposer;

/// <summary>A grand hotel lobby: reception desk before a wall of key cubbies and clocks, a lounge, lifts, a luggage cart.</summary>
public sealed class HotelLobbyScene : Scene
{
    public override string Title => "Hotel Lobby";

    /// <summary>
    /// Also fixes the layout: the composer uses this value for painting and the next two, 708 and
    /// 709, for placing items and keeping them in view.
    /// </summary>
    public override int Seed => 707;

    /// <summary>
    /// The composer takes the first 25 usable names of these 28, so "Car", "Passport" and "Wallet"
    /// are reserves for names without a sprite.
    /// </summary>
    public override string[] Items =>
    [
        "Sign", "Vase", "Flowers", "Cactus", "Light Bulb", "Magazine", "Book", "City Map", "Tickets",
        "Key", "Car Key", "Black Umbrella", "Walking Stick", "Hat", "Handbag", "Phone", "Laptop", "Champagne",
        "Gift Box", "Bow", "Balloon", "Chess Piece", "Music Note", "Cigar", "Airplane", "Car", "Passport", "Wallet",
    ];

    public override int ItemCount => 25;

    /// <summary>
    /// Keys are the zone names used in Paint. A code with no picture is reported and left out, and
    /// one that looks like a chosen item is dropped from every pool.
    /// </summary>
    public override IReadOnlyDictionary<string, string[]> Pools { get; } = new Dictionary<string, string[]>
    {
        ["desk"] =
        [
            "1f6ce-fe0f", "1f5a5-fe0f", "1f4d2", "1f4d4", "1f58b-fe0f", "270f-fe0f", "1f4c7", "1f5c2-fe0f", "1f4cb", "2709-fe0f",
            "1f4e6", "1f490", "1f337", "1f3fa", "1f56f-fe0f", "1f4de", "260e-fe0f", "1f95b", "2615", "1f4c5", "1f4b3", "1faaa",
            "1f36c", "1f5c3-fe0f", "1f9fe", "1f4e8",
        ],
        ["cubby"] = ["1f511", "1f5dd-fe0f", "1f4e8", "2709-fe0f", "1f4e6", "1f4dc", "1f4c3", "1f381", "1f48c", "1f516", "1f3f7-fe0f", "1f4c4", "1f4d5", "1f4d7", "1f4d8"],
        ["table"] =
        [
            "1f4f0", "1f5de-fe0f", "1f4da", "1f4d6", "2615", "1f36a", "1f9c1", "1f370", "1f95b", "1f377", "1f943", "1f3b2",
            "265f-fe0f", "1f0cf", "1f9e9", "1f52e", "1f3fa", "1fab4", "1f56f-fe0f", "1f5fa-fe0f", "1f30d", "1f4f7", "1f3a9", "1fad6",
        ],
        ["sofa"] = ["1f4d6", "1f4f0", "1f9f8", "1f45c", "1f3a9", "1f9e3", "1f4da", "1f9e5", "1f452", "1f4bc", "1f45d"],
        ["cart"] =
        [
            "1f9f3", "1f4bc", "1f6cd-fe0f", "1f45c", "1f392", "1f3a9", "1f452", "1f9e5", "1f381", "1f4e6", "1f3be", "1f3bf",
            "1f3b8", "1f3bb", "1f302", "1f9f8", "1f6f9", "1f45d",
        ],
        ["floor"] =
        [
            "1fab4", "1f9f3", "1f4bc", "1f6cd-fe0f", "1f45c", "1f392", "1f5d1-fe0f", "1f4f0", "1f381", "1f3be", "1f45f",
            "1f460", "1f302", "1f4e6", "1f3b8", "1f3bf", "1f9fa", "1f45d", "1f3a9", "1f452", "1f9e5",
        ],
    };

    public override void Paint(Stage stage)
    {
        var c = stage.Canvas;
        // The line where wall meets floor; the skirting and the column feet end on it.
        const float floorTop = 1120;

        // Cream walls, gilded columns, marble floor.
        Painter.VGradient(c, new SKRect(0, 0, Geometry.Width, floorTop), new SKColor(0xb0, 0x8a, 0x5a), new SKColor(0xf0, 0xe0, 0xc4), new SKColor(0xe0, 0xcc, 0xa8));
        Painter.TileFloor(c, 1920, 300, floorTop, Geometry.Height, 0, 180, new SKColor(0xf2, 0xec, 0xe0), new SKColor(0x6a, 0x4a, 0x34));
        Painter.VGradient(c, new SKRect(0, floorTop - 40, Geometry.Width, floorTop), new SKColor(0x6a, 0x4a, 0x34), new SKColor(0x40, 0x2c, 0x1c));
        // These x values are also the left and right ends of the reception desk, so the inner
        // columns frame it.
        foreach (var x in new[] { 1080f, 2760f })
        {
            Column(c, x, 120, floorTop);
        }
        // The outer columns are centred 40 from the board's edges, so their 80 wide half-capitals
        // are cut off by them.
        Column(c, 40, 120, floorTop);
        Column(c, 3800, 120, floorTop);
        // Painted after the columns because it has to cover the top of their capitals, which begin
        // at 120.
        Painter.VGradient(c, new SKRect(0, 90, Geometry.Width, 130), new SKColor(0xf0, 0xc8, 0x70), new SKColor(0x9a, 0x70, 0x30));

        // Behind the desk: clocks and the key cubbies.
        Painter.RoundBox(c, new SKRect(1220, 430, 2620, 1000), 10, new SKColor(0x6a, 0x42, 0x26), new SKColor(0x4a, 0x2c, 0x18));
        var clocks = new[] { "LONDON", "NEW YORK", "TOKYO" };
        for (var i = 0; i < 3; i++)
        {
            // Centres fall at 1500, 1920 and 2340, symmetric about the board's centre. The hour
            // argument becomes 2, 5 and 8, so each clock shows a different time.
            var x = 1500 + i * 420;
            WallClock(c, x, 300, 80, i * 3 + 2);
            stage.Text(clocks[i], x, 420, 36, new SKColor(0x4a, 0x30, 0x1c));
        }
        for (var row = 0; row < 3; row++)
        {
            // Rows start at 470, 640 and 810, and their boards lie 160 lower, at 630, 800 and 970.
            // The last one still fits inside the cabinet, which ends at 1000.
            var y = 470 + row * 170;
            // Twelve compartments 100 wide with gaps of 10; the last ends at 2570, which is also
            // where the shelf line below ends.
            for (var x = 1260f; x < 2580; x += 110)
            {
                Painter.Fill(c, new SKRect(x, y, x + 100, y + 150), new SKColor(0x2a, 0x18, 0x0c));
            }
            Painter.ShelfBoard(c, 1250, 2590, y + 160, 16, new SKColor(0x8a, 0x5a, 0x34), 8);
            stage.Shelf(1270, 2570, y + 160, 150, 110, 0.9f, 2.6f, "cubby", 6, 1);
        }

        Painting(c, new SKRect(380, 200, 860, 480));

        // Reception desk.
        Painter.EdgeShadow(c, new SKRect(1080, 1460, 2780, 1500), 0.5f);
        // The far edge is 60 shorter at each end than the near one, so the desk top seems to
        // recede. It covers the wall behind, which is why the cubbies come first.
        Painter.Polygon(c, Painter.Linear(0, 1060, 0, 1110, new SKColor(0x4a, 0x2a, 0x18), new SKColor(0x2a, 0x18, 0x0c)),
            new SKPoint(1140, 1060), new SKPoint(2700, 1060), new SKPoint(2760, 1110), new SKPoint(1080, 1110));
        // Takes values from the stage's generator, so moving this call changes the random choices
        // made after it, such as the suitcase colours.
        Painter.Boards(c, stage.Random, new SKRect(1080, 1110, 2760, 1470), 210, new SKColor(0x8a, 0x5a, 0x34));
        Painter.VGradient(c, new SKRect(1080, 1110, 2760, 1130), new SKColor(0xf0, 0xc8, 0x70), new SKColor(0x9a, 0x70, 0x30));
        Painter.VGradient(c, new SKRect(1080, 1440, 2760, 1470), new SKColor(0xf0, 0xc8, 0x70), new SKColor(0x9a, 0x70, 0x30));
        stage.Text("RECEPTION", 1920, 1300, 110, new SKColor(0xf4, 0xd0, 0x80), new SKColor(0x30, 0x18, 0x08));
        // At 1085 objects stand in the middle of the desk top, which runs from 1060 to 1110.
        stage.Shelf(1150, 2690, 1085, 220, 140, 2.4f, 2.6f, "desk");

        // Lounge on the left: sofa, coffee table, palms.
        stage.Prop("1fab4", 150, 1180, 420);
        stage.Prop("1f6cb-fe0f", 620, 1130, 620);
        // The table follows the sofa because it stands in front of it. Its legs end at 1430, the
        // centre of this shadow.
        Painter.Ellipse(c, 620, 1430, 380, 40, new SKColor(0, 0, 0, 90), 18);
        Painter.RoundBox(c, new SKRect(280, 1240, 960, 1280), 10, new SKColor(0x3a, 0x2a, 0x20), new SKColor(0x20, 0x16, 0x10));
        Painter.Fill(c, new SKRect(320, 1280, 350, 1430), new SKColor(0x30, 0x20, 0x16));
        Painter.Fill(c, new SKRect(890, 1280, 920, 1430), new SKColor(0x30, 0x20, 0x16));
        // The line lies within the table top, drawn from 1240 to 1280, and 10 inside each end.
        stage.Shelf(290, 950, 1255, 200, 140, 1.4f, 1.8f, "table");
        // Covers the seat of the sofa prop above; it is a separate rectangle and does not follow
        // the prop.
        stage.Area(new SKRect(380, 800, 880, 980), 130, 140, 0.6f, 1.2f, "sofa", 25, 0.3f);

        // Lifts and a brass luggage cart on the right.
        foreach (var x in new[] { 2900f, 3380f })
        {
            Painter.RoundBox(c, new SKRect(x - 20, 300, x + 400, 1100), 6, new SKColor(0xd8, 0xb0, 0x60), new SKColor(0x9a, 0x70, 0x30));
            Painter.HGradient(c, new SKRect(x, 360, x + 190, 1100), new SKColor(0x9a, 0xa0, 0xa8), new SKColor(0xe0, 0xe4, 0xe8), new SKColor(0xa8, 0xae, 0xb4));
            Painter.HGradient(c, new SKRect(x + 190, 360, x + 380, 1100), new SKColor(0xa8, 0xae, 0xb4), new SKColor(0xe0, 0xe4, 0xe8), new SKColor(0x9a, 0xa0, 0xa8));
            Painter.RoundBox(c, new SKRect(x + 120, 240, x + 260, 290), 8, new SKColor(0x20, 0x18, 0x10), new SKColor(0x10, 0x0c, 0x08));
            Painter.Polygon(c, new SKColor(0xff, 0xa0, 0x30), new SKPoint(x + 150, 280), new SKPoint(x + 180, 280), new SKPoint(x + 165, 252));
            stage.Text("7", x + 215, 282, 40, new SKColor(0xff, 0xa0, 0x30));
        }
        // Comes after the lifts because the cart stands in front of their doors.
        LuggageCart(c, 3000, 3640, 880, 1440);
        // The two shelf lines match the rail at 880 and the bed at 1230, heights that LuggageCart
        // holds as fixed numbers.
        stage.Shelf(3020, 3620, 880, 240, 150, 1.0f, 1.8f, "cart");
        stage.Shelf(3020, 3620, 1230, 320, 160, 1.2f, 1.8f, "cart");

        // Each tuple is left edge, width and height; all four cases stand on y 1560. Only those
        // 200 and 190 high pass true as the last argument.
        foreach (var (x, w, h) in new[] { (90f, 260f, 200f), (1000f, 220f, 300f), (2820f, 300f, 190f), (3560f, 230f, 280f) })
        {
            Painter.Suitcase(c, new SKRect(x, 1560 - h, x + w, 1560), Painter.SuitcaseColours[stage.Random.Next(Painter.SuitcaseColours.Length)], h < 250);
        }
        // The two floor zones lie left and right of the desk and leave the floor before its front
        // free.
        stage.Area(new SKRect(40, 1440, 1100, 1650), 150, 170, 0.7f, 2.4f, "floor", 50, 0.4f);
        stage.Area(new SKRect(2760, 1460, 3800, 1650), 150, 170, 0.7f, 2.4f, "floor", 50, 0.4f);

        // Follows the walls and furniture so that its rod crosses the cornice and its wide glow
        // lightens what is already painted.
        Chandelier(c, 1920, 130);
        Painter.Vignette(c, 0.3f);
    }

    private static void Painting(SKCanvas c, SKRect r)
    {
        // The shadow is shifted down and to the right and must precede the frame, which reaches 24
        // beyond the picture on every side.
        Painter.EdgeShadow(c, new SKRect(r.Left + 10, r.Top + 14, r.Right + 14, r.Bottom + 16), 0.4f);
        Painter.RoundBox(c, new SKRect(r.Left - 24, r.Top - 24, r.Right + 24, r.Bottom + 24), 6, new SKColor(0xf0, 0xc8, 0x70), new SKColor(0x9a, 0x70, 0x30));
        Painter.VGradient(c, r, new SKColor(0xf0, 0xa8, 0x70), new SKColor(0xf8, 0xd8, 0xa0), new SKColor(0x8a, 0xa8, 0x70));
        // The ridge uses fractions of the picture, so it scales with r. For the 480 by 280 picture
        // in Paint, the peaks lie at (548, 298) and (764, 340).
        Painter.Polygon(c, new SKColor(0x6a, 0x7a, 0x9a), new SKPoint(r.Left, r.Bottom - r.Height * 0.3f), new SKPoint(r.Left + r.Width * 0.35f, r.Top + r.Height * 0.35f), new SKPoint(r.Left + r.Width * 0.6f, r.Bottom - r.Height * 0.35f), new SKPoint(r.Left + r.Width * 0.8f, r.Top + r.Height * 0.5f), new SKPoint(r.Right, r.Bottom - r.Height * 0.3f), new SKPoint(r.Right, r.Bottom), new SKPoint(r.Left, r.Bottom));
        // The lowest 18% is painted over the foot of the mountains, whose outer slopes start at
        // 30%.
        Painter.Fill(c, new SKRect(r.Left, r.Bottom - r.Height * 0.18f, r.Right, r.Bottom), new SKColor(0x5a, 0x8a, 0x50));
    }

    private static void Column(SKCanvas c, float x, float top, float bottom)
    {
        Painter.HGradient(c, new SKRect(x - 60, top, x + 60, bottom), new SKColor(0xc8, 0xb8, 0x9c), new SKColor(0xfa, 0xf4, 0xe8), new SKColor(0xb0, 0xa0, 0x84));
        // Five grooves at steps of 22 reach 44 from the centre, inside the half width of 60. They
        // stop 60 short of both ends, clear of the 50 high capital and foot.
        for (var i = -2; i <= 2; i++)
        {
            Painter.Line(c, x + i * 22, top + 60, x + i * 22, bottom - 60, new SKColor(0, 0, 0, 30), 4);
        }
        Painter.RoundBox(c, new SKRect(x - 80, top, x + 80, top + 50), 6, new SKColor(0xf0, 0xc8, 0x70), new SKColor(0x9a, 0x70, 0x30));
        Painter.RoundBox(c, new SKRect(x - 80, bottom - 50, x + 80, bottom), 6, new SKColor(0xf0, 0xc8, 0x70), new SKColor(0x9a, 0x70, 0x30));
    }

    private static void WallClock(SKCanvas c, float x, float y, float r, int hour)
    {
        Painter.Ellipse(c, x + 6, y + 8, r + 10, r + 10, new SKColor(0, 0, 0, 70), 10);
        Painter.Ellipse(c, x, y, r + 10, r + 10, new SKColor(0xd8, 0xa8, 0x50));
        Painter.Ellipse(c, x, y, r, r, new SKColor(0xfc, 0xfa, 0xf2));
        for (var i = 0; i < 12; i++)
        {
            // Angles start at twelve o'clock and run clockwise, hence sine for x and minus cosine
            // for y, as y grows downwards.
            var a = i * MathF.PI / 6;
            Painter.Line(c, x + MathF.Sin(a) * r * 0.8f, y - MathF.Cos(a) * r * 0.8f, x + MathF.Sin(a) * r * 0.92f, y - MathF.Cos(a) * r * 0.92f, new SKColor(0x30, 0x30, 0x30), 4);
        }
        // The hour is turned into 30 degree steps: hour 2 is 60 degrees, so with r 80 the hand
        // ends about 35 right of the centre and 20 above it.
        var h = hour * MathF.PI / 6;
        Painter.Line(c, x, y, x + MathF.Sin(h) * r * 0.5f, y - MathF.Cos(h) * r * 0.5f, new SKColor(0x20, 0x20, 0x20), 7);
        // The minute hand points straight up, so only full hours can be shown.
        Painter.Line(c, x, y, x, y - r * 0.75f, new SKColor(0x20, 0x20, 0x20), 4);
    }

    /// <summary>
    /// left and right are the centres of the posts, top is where the arch begins, and bottom is the
    /// level the wheels reach down to.
    /// </summary>
    private static void LuggageCart(SKCanvas c, float left, float right, float top, float bottom)
    {
        var brass = new SKColor(0xe0, 0xb0, 0x50);
        Painter.Ellipse(c, (left + right) / 2, bottom + 10, (right - left) * 0.55f, 30, new SKColor(0, 0, 0, 90), 16);
        using var arc = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 22, Color = brass };
        // The oval is centred on top and only its upper half is drawn, from 180 degrees through
        // 180 more, so both ends meet the posts. With top 880 the arch peaks at 620.
        c.DrawArc(new SKRect(left, top - 260, right, top + 260), 180, 180, false, arc);
        Painter.Line(c, left, top, left, bottom - 60, brass, 22);
        Painter.Line(c, right, top, right, bottom - 60, brass, 22);
        // Bed and rail use fixed heights rather than top and bottom, so a cart at another height
        // needs changes here and in the shelf lines.
        Painter.RoundBox(c, new SKRect(left - 30, 1230, right + 30, 1270), 8, new SKColor(0xa8, 0x2a, 0x2a), new SKColor(0x70, 0x18, 0x18));
        Painter.Line(c, left - 20, 880, right + 20, 880, brass, 12);
        foreach (var x in new[] { left + 30, right - 30 })
        {
            // Wheels come after the posts and hide their lower ends: the posts stop at bottom -
            // 60, and a wheel begins 4 pixels above that.
            Painter.Ellipse(c, x, bottom - 30, 34, 34, new SKColor(0x20, 0x20, 0x20));
            Painter.Ellipse(c, x, bottom - 30, 12, 12, new SKColor(0x90, 0x90, 0x90));
        }
    }

    /// <summary>
    /// y is the lower end of the rod, which always starts at the board's upper edge.
    /// </summary>
    private static void Chandelier(SKCanvas c, float cx, float y)
    {
        Painter.Line(c, cx, 0, cx, y, new SKColor(0xb0, 0x88, 0x40), 8);
        for (var ring = 0; ring < 2; ring++)
        {
            // The half width shrinks from 340 to 220 and each ring lies 40 below the one before;
            // for y 130 the rings are at 160 and 200.
            var w = 340 - ring * 120;
            var ry = y + 30 + ring * 40;
            Painter.Ellipse(c, cx, ry, w, 30, new SKColor(0xd8, 0xa8, 0x50));
            for (var i = -4; i <= 4; i++)
            {
                // Nine lights per ring. Dividing by 4.5 rather than 4 keeps the outer ones on the
                // ring: 302 from the centre where the half width is 340.
                var x = cx + i * w / 4.5f;
                Painter.Ellipse(c, x, ry + 30, 10, 22, new SKColor(0xe8, 0xf4, 0xff, 220));
                Painter.Glow(c, x, ry - 10, 90, new SKColor(0xff, 0xe8, 0xb0, 150));
            }
        }
        Painter.Glow(c, cx, y + 60, 1000, new SKColor(0xff, 0xe0, 0xa0, 60));
    }
}
