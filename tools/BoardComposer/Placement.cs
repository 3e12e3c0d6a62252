using SkiaSharp;

namespace PictureHunt.Tools.BoardComposer;

/// <summary>One picture placed on the board: X, Y is the centre of the whole image (the pivot), in board pixels.</summary>
/// <param name="PixelScale">Board pixels per image pixel.</param>
/// <param name="Rotation">Degrees, counter-clockwise as seen on screen.</param>
/// <param name="ItemName">The dictionary name when this is a hidden item; null for decoration.</param>
/// <param name="Row">On a shelf, 0 for the front row, higher further back.</param>
public sealed record Placement(Emoji Art, Spot Spot, float X, float Y, float PixelScale, float Rotation, string? ItemName, int Row = 0)
{
    /// <summary>Axis-aligned box of the whole rotated image, in board pixels.</summary>
    public SKRect FullBounds => Geometry.Offset(Geometry.Rotated(Geometry.Centred(new SKRect(0, 0, Art.Image.Width, Art.Image.Height), Art, PixelScale), Rotation), X, Y);

    /// <summary>Axis-aligned box of the visible part once rotated, in board pixels.</summary>
    public SKRect ContentBounds => Geometry.Offset(Geometry.Rotated(Geometry.Centred(Art.Content, Art, PixelScale), Rotation), X, Y);
}
