using SkiaSharp;

namespace PictureHunt.Tools.BoardComposer;

/// <summary>A place in the picture where decoration and items may sit, in board pixels.</summary>
/// <param name="Rect">For a shelf, Bottom is the surface line and Top the head room; for an area, the region.</param>
/// <param name="FarSize">Longer side in pixels of a thing at the top of the rect; NearSize at its bottom.</param>
/// <param name="MaxTilt">Largest rotation, in degrees either way.</param>
/// <param name="ItemWeight">Share of the hidden items this spot takes (0: none).</param>
/// <param name="Density">How tightly decoration is packed (0: none).</param>
/// <param name="Pool">Name of the decoration set used here.</param>
/// <param name="Overlap">In an area, how much one piece of clutter may cover another.</param>
/// <param name="Only">When set, the only items that may be hidden here (a fish in the sea, not a camera).</param>
/// <param name="Rows">Shelves hold this many rows, each RowStep pixels further back and a little smaller.</param>
public sealed record Spot(SpotKind Kind, SKRect Rect, float FarSize, float NearSize, float MaxTilt, float ItemWeight, float Density, string Pool = "", int Rows = 1, float RowStep = 0, float Overlap = 0.4f, string[]? Only = null)
{
    public bool Takes(string item) => ItemWeight > 0 && (Only == null || Only.Contains(item));

    public float SizeAt(float y)
    {
        var t = Rect.Height <= 1 ? 1f : Math.Clamp((y - Rect.Top) / Rect.Height, 0f, 1f);
        return FarSize + (NearSize - FarSize) * t;
    }
}
