/*
 * Draws the scenery of a board onto a canvas the caller supplies, from plain rectangles and
 * gradients up to floors, windows, lamps and luggage. The larger pieces are built by calling the
 * smaller ones, with Shade turning one base colour into lit and dark tones. Within a piece the
 * call order is the depth order: shadows go down first, then bodies, then edges and light. Floors
 * take their row edges from PerspectiveRows and bend every corner through FloorPoint. Methods that
 * take a Random draw from it in loop order, so adding or removing a draw changes everything
 * painted later from the same generator.
 */
using SkiaSharp;

namespace PictureHunt.Tools.BoardComposer;

/// <summary>Building blocks for painting settings: gradients, floors, windows, shelves, lights and shadows.</summary>
public static class Painter
{
    /// <summary>
    /// Below 1 the channels are multiplied, from 1 up they move toward white by f - 1, and alpha is
    /// kept either way. A channel of 100 becomes 70 at 0.7 and 131 at 1.2 (100 + 155 * 0.2). White
    /// is reached at 2, and exactly 1 returns the colour unchanged.
    /// </summary>
    public static SKColor Shade(SKColor c, float f) => f >= 1
        ? new SKColor(Lerp(c.Red, 255, f - 1), Lerp(c.Green, 255, f - 1), Lerp(c.Blue, 255, f - 1), c.Alpha)
        : new SKColor((byte)(c.Red * f), (byte)(c.Green * f), (byte)(c.Blue * f), c.Alpha);

    /// <summary>
    /// Replaces the colour's alpha instead of scaling it, so a half-transparent colour passed with
    /// 1 comes back opaque. The fraction is clamped and then truncated: 0.35 gives 89.
    /// </summary>
    public static SKColor Alpha(SKColor c, float a) => c.WithAlpha((byte)(255 * Math.Clamp(a, 0, 1)));

    private static byte Lerp(byte a, byte b, float t) => (byte)Math.Clamp(a + (b - a) * t, 0, 255);

    public static void Fill(SKCanvas canvas, SKRect rect, SKColor colour)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawRect(rect, paint);
    }

    /// <summary>
    /// The colours are spread evenly from top to bottom because no stop positions are passed: three
    /// colours sit at 0, 0.5 and 1.
    /// </summary>
    public static void VGradient(SKCanvas canvas, SKRect rect, params SKColor[] colours)
    {
        using var paint = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(rect.Left, rect.Top), new SKPoint(rect.Left, rect.Bottom), colours, SKShaderTileMode.Clamp) };
        canvas.DrawRect(rect, paint);
    }

    public static void HGradient(SKCanvas canvas, SKRect rect, params SKColor[] colours)
    {
        using var paint = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(rect.Left, rect.Top), new SKPoint(rect.Right, rect.Top), colours, SKShaderTileMode.Clamp) };
        canvas.DrawRect(rect, paint);
    }

    public static void RoundBox(SKCanvas canvas, SKRect rect, float radius, SKColor top, SKColor bottom)
    {
        using var paint = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(rect.Left, rect.Top), new SKPoint(rect.Left, rect.Bottom), new[] { top, bottom }, SKShaderTileMode.Clamp) };
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    /// <summary>
    /// The stroke is centred on the rectangle's edge, so half of the width falls outside it.
    /// </summary>
    public static void Outline(SKCanvas canvas, SKRect rect, float radius, SKColor colour, float width)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour, Style = SKPaintStyle.Stroke, StrokeWidth = width };
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    public static void Polygon(SKCanvas canvas, SKColor colour, params SKPoint[] points)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        canvas.DrawPath(Path(points), paint);
    }

    public static void Polygon(SKCanvas canvas, SKShader shader, params SKPoint[] points)
    {
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(Path(points), paint);
    }

    /// <summary>
    /// Closes the polygon, so the first point need not be repeated. The caller owns the returned
    /// path.
    /// </summary>
    public static SKPath Path(params SKPoint[] points)
    {
        var path = new SKPath();
        path.AddPoly(points, true);
        return path;
    }

    public static SKShader Linear(float x0, float y0, float x1, float y1, params SKColor[] colours)
        => SKShader.CreateLinearGradient(new SKPoint(x0, y0), new SKPoint(x1, y1), colours, SKShaderTileMode.Clamp);

    public static void Line(SKCanvas canvas, float x0, float y0, float x1, float y1, SKColor colour, float width)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
        canvas.DrawLine(x0, y0, x1, y1, paint);
    }

    /// <summary>
    /// rx and ry are half-widths, not full ones. The blur spreads the edge beyond them, and zero
    /// leaves the edge sharp by setting no mask filter.
    /// </summary>
    public static void Ellipse(SKCanvas canvas, float cx, float cy, float rx, float ry, SKColor colour, float blur = 0)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        if (blur > 0)
        {
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        }
        canvas.DrawOval(cx, cy, rx, ry, paint);
    }

    /// <summary>
    /// The oval is centred on baseY, so half of it shows below the object's base. A width of 200
    /// gives radii of 100 and 18 with a blur of 14; the floor of 4 keeps the shadow of something
    /// narrower than about 44 from thinning to a line.
    /// </summary>
    public static void ContactShadow(SKCanvas canvas, float cx, float baseY, float width, float alpha)
        => Ellipse(canvas, cx, baseY, width * 0.5f, Math.Max(4, width * 0.09f), new SKColor(15, 8, 4, (byte)(255 * alpha)), width * 0.06f + 2);

    /// <summary>A soft shadow under a long edge (a shelf on a wall, a counter on a floor).</summary>
    public static void EdgeShadow(SKCanvas canvas, SKRect rect, float alpha)
    {
        // The blur grows with the height of the edge, 10.8 for a 22 pixel strip, so the shadow
        // reaches past rect on all sides.
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(10, 5, 0, (byte)(255 * alpha)), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, rect.Height * 0.4f + 2) };
        canvas.DrawRect(rect, paint);
    }

    /// <summary>Light falling on the scene: an additive radial glow.</summary>
    public static void Glow(SKCanvas canvas, float cx, float cy, float radius, SKColor colour)
    {
        // Screen blending can only brighten what is already painted, so a glow belongs after the
        // things it lights. Alpha reaches 0 exactly at the radius, which hides the rim of the
        // circle.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            BlendMode = SKBlendMode.Screen,
            Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), radius, new[] { colour, colour.WithAlpha(0) }, SKShaderTileMode.Clamp),
        };
        canvas.DrawCircle(cx, cy, radius, paint);
    }

    /// <summary>Darkens the picture's edges so the eye goes to the middle.</summary>
    public static void Vignette(SKCanvas canvas, float strength)
    {
        // Nothing changes within 60% of the radius; from there black rises to strength at the full
        // radius, and Clamp holds that value out to the corners. It covers the picture from 0, 0
        // in board pixels, so the canvas must not be shifted when this is called.
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(new SKPoint(Geometry.Width / 2, Geometry.Height * 0.45f), Geometry.Width * 0.62f,
                new[] { SKColors.Transparent, SKColors.Transparent, new SKColor(0, 0, 0, (byte)(255 * strength)) }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, Geometry.Width, Geometry.Height, paint);
    }

    /// <summary>A tiled floor in one-point perspective, from topY (far) down to bottomY (near).</summary>
    public static void TileFloor(SKCanvas canvas, float vanishX, float vanishY, float topY, float bottomY, int columns, float tileWidthAtTop, SKColor a, SKColor b, float leftX = 0, float rightX = Geometry.Width)
    {
        var rowEdges = PerspectiveRows(vanishY, topY, bottomY, tileWidthAtTop);
        // columns is a margin added on both sides, not the number of tiles across. Columns fan
        // away from vanishX, so when that point lies outside leftX to rightX, tiles beyond the
        // range at topY swing into view lower down. With leftX 0, vanishX 1000, tiles of 100 and a
        // margin of 5, the first column is -15.
        var first = (int)Math.Floor((leftX - vanishX) / tileWidthAtTop) - columns;
        var last = (int)Math.Ceiling((rightX - vanishX) / tileWidthAtTop) + columns;
        canvas.Save();
        // The last row usually runs past bottomY and the margin columns past the sides; the clip
        // cuts both.
        canvas.ClipRect(new SKRect(leftX, topY, rightX, bottomY));
        for (var r = 0; r + 1 < rowEdges.Count; r++)
        {
            for (var c = first; c < last; c++)
            {
                var y0 = rowEdges[r];
                var y1 = rowEdges[r + 1];
                var p = new[]
                {
                    FloorPoint(vanishX, vanishY, topY, vanishX + c * tileWidthAtTop, y0),
                    FloorPoint(vanishX, vanishY, topY, vanishX + (c + 1) * tileWidthAtTop, y0),
                    FloorPoint(vanishX, vanishY, topY, vanishX + (c + 1) * tileWidthAtTop, y1),
                    FloorPoint(vanishX, vanishY, topY, vanishX + c * tileWidthAtTop, y1),
                };
                // The low bit of r + c alternates along rows and columns alike, and it also works
                // for the negative columns left of vanishX.
                Polygon(canvas, ((r + c) & 1) == 0 ? a : b, p);
            }
        }
        canvas.Restore();
    }

    /// <summary>A plank floor (or deck) in one-point perspective: boards run toward the vanishing point.</summary>
    public static void PlankFloor(SKCanvas canvas, Random random, float vanishX, float vanishY, float topY, float bottomY, float plankWidthAtTop, SKColor colour, float leftX = 0, float rightX = Geometry.Width)
    {
        canvas.Save();
        canvas.ClipRect(new SKRect(leftX, topY, rightX, bottomY));
        // The fixed margin of 60 columns does the job that columns does in TileFloor. Pieces
        // outside the clip still take numbers from random, so changing the margin changes the
        // tones of the visible ones.
        var first = (int)Math.Floor((leftX - vanishX) / plankWidthAtTop) - 60;
        var last = (int)Math.Ceiling((rightX - vanishX) / plankWidthAtTop) + 60;
        // Each board piece is four plank widths long at the top, and all columns share the same
        // row edges.
        var rows = PerspectiveRows(vanishY, topY, bottomY, plankWidthAtTop * 4);
        for (var c = first; c < last; c++)
        {
            var x0 = vanishX + c * plankWidthAtTop;
            var x1 = x0 + plankWidthAtTop;
            for (var r = 0; r + 1 < rows.Count; r++)
            {
                // Tones run from 0.86 to just under 1.08, so some pieces are darkened and a few
                // are lightened by Shade.
                var tone = 0.86f + (float)random.NextDouble() * 0.22f;
                var p = new[]
                {
                    FloorPoint(vanishX, vanishY, topY, x0, rows[r]),
                    FloorPoint(vanishX, vanishY, topY, x1, rows[r]),
                    FloorPoint(vanishX, vanishY, topY, x1, rows[r + 1]),
                    FloorPoint(vanishX, vanishY, topY, x0, rows[r + 1]),
                };
                Polygon(canvas, Linear(p[0].X, p[0].Y, p[3].X, p[3].Y, Shade(colour, tone), Shade(colour, tone * 0.93f)), p);
            }
            // The seam follows the column's left edge from top to bottom. It is drawn after that
            // column's pieces because half of its width lies over them and half over the previous
            // column.
            var b0 = FloorPoint(vanishX, vanishY, topY, x0, topY);
            var b1 = FloorPoint(vanishX, vanishY, topY, x0, bottomY);
            Line(canvas, b0.X, b0.Y, b1.X, b1.Y, Shade(colour, 0.55f), 2.5f);
        }
        canvas.Restore();
    }

    /// <summary>
    /// Returns the y of each row edge, starting with topY and ending at or beyond bottomY. The
    /// vanishing line must lie above topY, since the step is divided by their distance. The step
    /// grows with the square of the depth d: twice as far below the vanishing line, a row is four
    /// times as high.
    /// </summary>
    private static List<float> PerspectiveRows(float vanishY, float topY, float bottomY, float tileWidthAtTop)
    {
        // Depth rows of square tiles: the row height grows with the distance below the vanishing line.
        var rows = new List<float> { topY };
        var y = topY;
        while (y < bottomY)
        {
            var d = y - vanishY;
            var step = tileWidthAtTop * d / (topY - vanishY) * (d / (Geometry.Height * 0.6f));
            // The minimum of 6 pixels keeps far rows from becoming slivers and guarantees that the
            // loop ends.
            y += Math.Max(step, 6);
            rows.Add(y);
        }
        return rows;
    }

    /// <summary>
    /// Slides a point along its line through the vanishing point, given the x it has at topY. With
    /// the vanishing point at 500, 100, topY 200 and xAtTop 600, y 400 gives t = 3 and x = 800. At
    /// topY itself t is 1 and x is unchanged.
    /// </summary>
    private static SKPoint FloorPoint(float vanishX, float vanishY, float topY, float xAtTop, float y)
    {
        var t = (y - vanishY) / (topY - vanishY);
        return new SKPoint(vanishX + (xAtTop - vanishX) * t, y);
    }

    /// <summary>A shelf board on a wall: top face, front edge and the shadow it casts.</summary>
    public static void ShelfBoard(SKCanvas canvas, float x1, float x2, float y, float thickness, SKColor colour, float depth = 18)
    {
        // y is the front edge of the top face, which reaches back to y - depth. The shadow goes
        // first so that the board covers its blurred upper part; it is shifted 10 pixels right, as
        // if lit from the left.
        EdgeShadow(canvas, new SKRect(x1 + 10, y + thickness, x2 + 10, y + thickness + 22), 0.45f);
        Polygon(canvas, Shade(colour, 1.15f), new SKPoint(x1 + depth, y - depth), new SKPoint(x2 - depth, y - depth), new SKPoint(x2, y), new SKPoint(x1, y));
        RoundBox(canvas, new SKRect(x1, y, x2, y + thickness), 3, colour, Shade(colour, 0.7f));
    }

    /// <summary>Vertical boards, as panelling or a wooden wall.</summary>
    public static void Boards(SKCanvas canvas, Random random, SKRect rect, float boardWidth, SKColor colour)
    {
        // boardWidth must be above zero or x never advances. The last board is cut at rect.Right
        // instead of overrunning it.
        for (var x = rect.Left; x < rect.Right; x += boardWidth)
        {
            var tone = 0.88f + (float)random.NextDouble() * 0.2f;
            HGradient(canvas, new SKRect(x, rect.Top, Math.Min(x + boardWidth, rect.Right), rect.Bottom), Shade(colour, tone * 1.05f), Shade(colour, tone), Shade(colour, tone * 0.9f));
            Line(canvas, x, rect.Top, x, rect.Bottom, Shade(colour, 0.6f), 2);
        }
    }

    /// <summary>
    /// Colour a is laid over the whole area and b is painted on top, starting one width in: with a
    /// width of 10 from x = 0, a shows at 0 to 10 and b at 10 to 20. width must be above zero for
    /// the loop to advance.
    /// </summary>
    public static void Stripes(SKCanvas canvas, SKRect rect, float width, SKColor a, SKColor b)
    {
        Fill(canvas, rect, a);
        for (var x = rect.Left; x < rect.Right; x += width * 2)
        {
            Fill(canvas, new SKRect(x + width, rect.Top, Math.Min(x + width * 2, rect.Right), rect.Bottom), b);
        }
    }

    /// <summary>A window: the outside painted by the caller, glass sheen, frame and bars.</summary>
    public static void Window(SKCanvas canvas, SKRect rect, SKColor frame, int columns, int rows, Action<SKRect> outside, float frameWidth = 26)
    {
        EdgeShadow(canvas, new SKRect(rect.Left + 12, rect.Top + 14, rect.Right + 12, rect.Bottom + 14), 0.35f);
        canvas.Save();
        // The clip lets the callback paint past the opening without spoiling the wall. The
        // callback must restore any canvas state it saves, because the Restore below undoes only
        // the latest save.
        canvas.ClipRect(rect);
        outside(rect);
        using (var sheen = new SKPaint { BlendMode = SKBlendMode.Screen, Shader = Linear(rect.Left, rect.Top, rect.Right, rect.Bottom, new SKColor(255, 255, 255, 0), new SKColor(255, 255, 255, 60), new SKColor(255, 255, 255, 0), new SKColor(255, 255, 255, 40), new SKColor(255, 255, 255, 0)) })
        {
            canvas.DrawRect(rect, sheen);
        }
        canvas.Restore();
        var bar = frameWidth * 0.6f;
        // Bars stand between panes, so three columns over a width of 300 give bars at 100 and 200,
        // and one column gives none. They come before the frame, which covers their ends.
        for (var i = 1; i < columns; i++)
        {
            var x = rect.Left + rect.Width * i / columns;
            RoundBox(canvas, new SKRect(x - bar / 2, rect.Top, x + bar / 2, rect.Bottom), 2, Shade(frame, 1.1f), Shade(frame, 0.85f));
        }
        for (var i = 1; i < rows; i++)
        {
            var y = rect.Top + rect.Height * i / rows;
            RoundBox(canvas, new SKRect(rect.Left, y - bar / 2, rect.Right, y + bar / 2), 2, Shade(frame, 1.1f), Shade(frame, 0.85f));
        }
        // The stroke straddles the edge of rect, so half of frameWidth covers the view and half
        // the wall. The thin dark line then marks the frame's inner edge.
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = frameWidth, Color = frame };
        canvas.DrawRect(rect, stroke);
        using var inner = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = Shade(frame, 0.6f) };
        canvas.DrawRect(new SKRect(rect.Left + frameWidth / 2, rect.Top + frameWidth / 2, rect.Right - frameWidth / 2, rect.Bottom - frameWidth / 2), inner);
    }

    /// <summary>
    /// Only the centres of the clouds are kept inside area; their puffs can reach beyond it, as
    /// nothing is clipped.
    /// </summary>
    public static void Clouds(SKCanvas canvas, Random random, SKRect area, int count, SKColor colour)
    {
        for (var i = 0; i < count; i++)
        {
            var cx = area.Left + (float)random.NextDouble() * area.Width;
            var cy = area.Top + (float)random.NextDouble() * area.Height;
            var w = 120 + (float)random.NextDouble() * 260;
            for (var j = 0; j < 6; j++)
            {
                // Six overlapping puffs sit in a row around cx, the earlier ones raised and the
                // last two lowered by the sine. For w = 200 their centres are 44 apart and each is
                // 44 in radius, so a see-through colour builds up where they overlap.
                Ellipse(canvas, cx + (j - 2.5f) * w * 0.22f, cy - MathF.Sin(j * 0.9f) * w * 0.08f, w * 0.22f, w * 0.14f, colour, w * 0.05f);
            }
        }
    }

    /// <summary>A hanging lamp with a cone of light below it.</summary>
    public static void PendantLamp(SKCanvas canvas, float cx, float cordTop, float shadeY, float shadeWidth, SKColor shade, SKColor light)
    {
        Line(canvas, cx, cordTop, cx, shadeY, new SKColor(40, 35, 30), 5);
        var h = shadeWidth * 0.45f;
        Polygon(canvas, Linear(cx - shadeWidth / 2, 0, cx + shadeWidth / 2, 0, Shade(shade, 0.7f), Shade(shade, 1.2f), Shade(shade, 0.6f)),
            new SKPoint(cx - shadeWidth * 0.18f, shadeY), new SKPoint(cx + shadeWidth * 0.18f, shadeY), new SKPoint(cx + shadeWidth / 2, shadeY + h), new SKPoint(cx - shadeWidth / 2, shadeY + h));
        Ellipse(canvas, cx, shadeY + h, shadeWidth * 0.5f, shadeWidth * 0.08f, Shade(light, 1.3f));
        // The cone starts just inside the shade's rim and widens as it fades to nothing. A shade
        // 100 wide gives a beam 96 wide at the rim and 320 wide at its end, 320 pixels lower. It
        // brightens what is behind it, so paint the background first.
        using var cone = new SKPaint
        {
            IsAntialias = true,
            BlendMode = SKBlendMode.Screen,
            Shader = Linear(cx, shadeY + h, cx, shadeY + h + shadeWidth * 3.2f, Alpha(light, 0.35f), Alpha(light, 0)),
        };
        canvas.DrawPath(Path(new SKPoint(cx - shadeWidth * 0.48f, shadeY + h), new SKPoint(cx + shadeWidth * 0.48f, shadeY + h), new SKPoint(cx + shadeWidth * 1.6f, shadeY + h + shadeWidth * 3.2f), new SKPoint(cx - shadeWidth * 1.6f, shadeY + h + shadeWidth * 3.2f)), cone);
        Glow(canvas, cx, shadeY + h, shadeWidth * 1.2f, Alpha(light, 0.5f));
    }

    /// <summary>Cloth hanging in folds, as curtains or a table cloth's drop.</summary>
    public static void Drape(SKCanvas canvas, SKRect rect, SKColor colour, int folds)
    {
        var w = rect.Width / folds;
        for (var i = 0; i < folds; i++)
        {
            var x = rect.Left + i * w;
            // Each fold is one pixel too wide so that no gap shows between neighbours; the next
            // fold covers the excess, and the last one ends a pixel past rect.Right.
            HGradient(canvas, new SKRect(x, rect.Top, x + w + 1, rect.Bottom), Shade(colour, 0.7f), Shade(colour, 1.1f), Shade(colour, 0.85f), Shade(colour, 0.65f));
        }
    }

    /// <summary>
    /// Suitcase does not read this palette; its colour comes in as an argument. readonly fixes the
    /// array but not its elements, so callers should not write to them.
    /// </summary>
    public static readonly SKColor[] SuitcaseColours =
    [
        new(0x2e, 0x5e, 0xa8), new(0xc8, 0x3a, 0x32), new(0x3a, 0x8a, 0x5a), new(0x30, 0x30, 0x36), new(0xe8, 0xa8, 0x30), new(0x8a, 0x4a, 0xa0), new(0x9a, 0x6a, 0x40),
    ];

    /// <summary>A hard-shell suitcase standing on its base.</summary>
    public static void Suitcase(SKCanvas c, SKRect r, SKColor colour, bool lying)
    {
        // r is the shell alone: the handle rises 30 pixels above it and the shadow spreads below
        // and beside it, so leave room around r.
        Ellipse(c, r.MidX, r.Bottom, r.Width * 0.55f, 18, new SKColor(0, 0, 0, 110), 10);
        RoundBox(c, new SKRect(r.MidX - r.Width * 0.18f, r.Top - 30, r.MidX + r.Width * 0.18f, r.Top + 10), 14, new SKColor(0x30, 0x30, 0x34), new SKColor(0x18, 0x18, 0x1c));
        // Painted in the shell's colour over the dark handle, leaving only a loop of it visible.
        // The shell, drawn next, hides the lower ends of both.
        RoundBox(c, new SKRect(r.MidX - r.Width * 0.12f, r.Top - 16, r.MidX + r.Width * 0.12f, r.Top + 10), 8, Shade(colour, 1.0f), Shade(colour, 1.0f));
        RoundBox(c, r, 26, Shade(colour, 1.2f), Shade(colour, 0.7f));
        // lying changes only the number of grooves, two instead of three; the caller gives r its
        // proportions.
        var ribs = lying ? 3 : 4;
        for (var i = 1; i < ribs; i++)
        {
            var x = r.Left + r.Width * i / ribs;
            Line(c, x, r.Top + 14, x, r.Bottom - 14, Shade(colour, 0.6f), 6);
        }
        RoundBox(c, new SKRect(r.Left + 14, r.Top + 10, r.Right - 14, r.Top + 40), 12, new SKColor(255, 255, 255, 60), new SKColor(255, 255, 255, 0));
    }
}
