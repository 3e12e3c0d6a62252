using System.Numerics;

namespace PictureHunt.Platform.Ui;

/// <summary>
/// The root of a UI tree. Its space is canvas units, origin bottom-left: 1080 units high, as wide as the screen's
/// shape asks (1920 on a 16:9 screen, 2400 on 2400×1080), scaled to match the screen height.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1920f;
    public const float ReferenceHeight = 1080f;

    /// <summary>Canvases draw in ascending order; a higher one is drawn on top and takes the pointer first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor => Runtime.Screen.Height > 0 ? Runtime.Screen.Height / ReferenceHeight : 1f;

    /// <summary>Width and height in canvas units.</summary>
    public Vector2 Size => new(Runtime.Screen.Width / ScaleFactor, ReferenceHeight);

    /// <summary>A canvas point in screen pixels.</summary>
    public Vector2 CanvasToScreen(Vector2 canvasPoint) => canvasPoint * ScaleFactor;

    public Vector2 ScreenToCanvas(Vector2 screenPoint) => screenPoint / ScaleFactor;
}
