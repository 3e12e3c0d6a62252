using SkiaSharp;

namespace PictureHunt.Tools.UiArt;

/// <summary>The three-star bar: the full one is drawn over the empty one with a horizontal fill.</summary>
public static class StarsBarPainter
{
    public const int W = 420, H = 130;

    public static void PaintAll(string uiDir)
    {
        Sprite.Save(Path.Combine(uiDir, "stars_empty.png"), W, H, c => Bar(c, false));
        Sprite.Save(Path.Combine(uiDir, "stars_full.png"), W, H, c => Bar(c, true));
    }

    // Both images share this geometry exactly, so the gold lands on the grey sockets.
    private static void Bar(SKCanvas c, bool lit) => Shapes.Shadowed(c, 3, 3, () =>
    {
        Pieces.Star(c, 82, 78, 50, 5, lit);
        Pieces.Star(c, 338, 78, 50, 5, lit);
        Pieces.Star(c, 210, 70, 61, 5, lit);
    });
}
