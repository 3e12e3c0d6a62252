/*
 * Converts between board pixels and world units and provides the rectangle arithmetic for placing
 * art. Board pixels start at the top left with y growing downwards; world units start at the
 * board's centre with y growing upwards. To get the bounds of turned art, call Centred, then
 * Rotated, then Offset, since Rotated turns about the origin.
 */
using SkiaSharp;

namespace PictureHunt.Tools.BoardComposer;

public static class Geometry
{
    public const float Width = 3840;
    public const float Height = 1920;
    public const float PixelsPerUnit = 192;

    /// <summary>
    /// Pixel 0 gives -10 and pixel 3840 gives 10; BoardX is the inverse.
    /// </summary>
    public static float WorldX(float px) => (px - Width / 2) / PixelsPerUnit;

    /// <summary>
    /// The subtraction is reversed to flip the axis: pixel 0, the top, gives 5.
    /// </summary>
    public static float WorldY(float py) => (Height / 2 - py) / PixelsPerUnit;

    public static float BoardX(float worldX) => worldX * PixelsPerUnit + Width / 2;

    public static float BoardY(float worldY) => Height / 2 - worldY * PixelsPerUnit;

    /// <summary>A rect in image pixels, moved so the image centre is at 0 and scaled to board pixels.</summary>
    public static SKRect Centred(SKRect r, Emoji art, float scale)
    {
        var cx = art.Image.Width / 2f;
        var cy = art.Image.Height / 2f;
        return new SKRect((r.Left - cx) * scale, (r.Top - cy) * scale, (r.Right - cx) * scale, (r.Bottom - cy) * scale);
    }

    /// <summary>Bounds of a rect about the origin after a counter-clockwise on-screen turn (y grows down).</summary>
    public static SKRect Rotated(SKRect r, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        var c = MathF.Cos(a);
        var s = MathF.Sin(a);
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var (x, y) in new[] { (r.Left, r.Top), (r.Right, r.Top), (r.Left, r.Bottom), (r.Right, r.Bottom) })
        {
            // At 90 degrees the point (1, 0) goes to (0, -1), which is upwards on screen.
            var rx = x * c + y * s;
            var ry = -x * s + y * c;
            minX = Math.Min(minX, rx);
            maxX = Math.Max(maxX, rx);
            minY = Math.Min(minY, ry);
            maxY = Math.Max(maxY, ry);
        }
        return new SKRect(minX, minY, maxX, maxY);
    }

    public static SKRect Offset(SKRect r, float dx, float dy) => new(r.Left + dx, r.Top + dy, r.Right + dx, r.Bottom + dy);

    public static float OverlapArea(SKRect a, SKRect b)
    {
        var w = Math.Min(a.Right, b.Right) - Math.Max(a.Left, b.Left);
        var h = Math.Min(a.Bottom, b.Bottom) - Math.Max(a.Top, b.Top);
        // Both must be positive: two negative gaps would otherwise multiply to a false overlap.
        // Touching edges count as 0.
        return w > 0 && h > 0 ? w * h : 0;
    }

    /// <summary>
    /// Each side is clamped by itself, so an inverted rectangle has area 0.
    /// </summary>
    public static float Area(SKRect r) => Math.Max(0, r.Width) * Math.Max(0, r.Height);
}
