using SkiaSharp;

namespace PictureHunt.Tools.BoardComposer;

/// <summary>
/// Where a hidden item may lie so that the player sees all of it on every screen that can list it: nobody can pan at
/// the minimum zoom, so an item that is listed half off-screen or under a bar cannot be found.
/// </summary>
public static class ViewRules
{
    // A 16:9 screen at its minimum zoom (1) shows x within ±16/9 × 5; an item centred inside that band can be listed there.
    public const float HalfView16By9 = 16f / 9f * 5f;

    // ... so it lies whole inside that view, a little in from its edge.
    public const float ViewEdge16By9 = 8.85f;

    // Items outside the band are drawn only on wider screens, which show the whole width of the board.
    public const float BoardEdge = Geometry.Width / 2 / Geometry.PixelsPerUnit;

    // A 2400 × 1080 screen starts at zoom 1.111: the board is scaled up and the bars cover its top and bottom.
    // On screen the found counter reaches down to y 3.95 and the item panel up to y −3.1.
    public const float WideZoom = 1.111f;
    public const float TopBarEdge = 3.95f;
    public const float ItemPanelEdge = -3.1f;

    // The same limits on the board itself; they are tighter than the 16:9 screen's own bars (3.9 and −3.0).
    public const float Top = TopBarEdge / WideZoom;
    public const float Bottom = ItemPanelEdge / WideZoom;

    // Level files keep positions to three decimals and angles to one; the composer leaves room for that rounding.
    private const float Rounding = 0.002f;

    public static bool InBand(float worldX) => Math.Abs(worldX) < HalfView16By9;

    /// <summary>Whether an item centred at board pixel x, whose whole rotated sprite covers <paramref name="full"/>, keeps the rules.</summary>
    public static bool Hold(float x, SKRect full)
    {
        if (Geometry.WorldY(full.Top) > Top - Rounding || Geometry.WorldY(full.Bottom) < Bottom + Rounding)
        {
            return false;
        }
        var edge = InBand(Geometry.WorldX(x)) ? ViewEdge16By9 : BoardEdge;
        return Math.Max(-Geometry.WorldX(full.Left), Geometry.WorldX(full.Right)) <= edge - Rounding;
    }

    public static bool Hold(Placement p) => Hold(p.X, p.FullBounds);
}
