using System.Numerics;

namespace PictureHunt.Platform.Ui;

/// <summary>
/// Where a UI element lies. Its own space has the pivot at the origin and the rectangle from −Pivot×Size to
/// (1 − Pivot)×Size, in canvas units before any scale. <see cref="ScreenMatrix"/> takes that space to screen pixels
/// (origin bottom-left, row vectors); <see cref="Position"/>, <see cref="Scale"/> and <see cref="RotationDegrees"/>
/// are the same transform taken apart, for a host that draws with position, signed scale and rotation.
/// </summary>
public readonly record struct UiPlacement(Canvas? Canvas, Vector2 Size, Vector2 Pivot, Matrix3x2 CanvasMatrix, float ScaleFactor, bool Mirrored)
{
    /// <summary>The element's own space to screen pixels.</summary>
    public Matrix3x2 ScreenMatrix => CanvasMatrix * Matrix3x2.CreateScale(ScaleFactor);

    /// <summary>The rectangle in the element's own space.</summary>
    public UiBounds LocalRect => UiBounds.FromPositionSize(-Pivot * Size, Size);

    /// <summary>The pivot in screen pixels.</summary>
    public Vector2 Position => ScreenMatrix.Translation;

    /// <summary>Screen pixels per unit of the element's own space along its x and y; negative when mirrored or flipped.</summary>
    public Vector2 Scale => Decompose().Scale;

    /// <summary>Counter-clockwise turn on the screen, degrees.</summary>
    public float RotationDegrees => Decompose().Degrees;

    /// <summary>The axis-aligned box around the element in canvas units.</summary>
    public UiBounds CanvasRect => Enclose(CanvasMatrix);

    /// <summary>The axis-aligned box around the element in screen pixels.</summary>
    public UiBounds ScreenRect => Enclose(ScreenMatrix);

    /// <summary>A point of the element's own space on the screen.</summary>
    public Vector2 LocalToScreen(Vector2 local) => Vector2.Transform(local, ScreenMatrix);

    /// <summary>A screen point in the element's own space; null when the element is squashed flat.</summary>
    public Vector2? ScreenToLocal(Vector2 screen) =>
        Matrix3x2.Invert(ScreenMatrix, out var inverse) ? Vector2.Transform(screen, inverse) : null;

    /// <summary>Whether a screen point lies on the element's rectangle (turned and scaled as drawn).</summary>
    public bool ContainsScreenPoint(Vector2 screen) => ScreenToLocal(screen) is { } p && LocalRect.Contains(p);

    private UiBounds Enclose(Matrix3x2 m)
    {
        var r = LocalRect;
        ReadOnlySpan<Vector2> corners =
        [
            Vector2.Transform(r.Min, m), Vector2.Transform(r.Max, m),
            Vector2.Transform(new Vector2(r.Min.X, r.Max.Y), m), Vector2.Transform(new Vector2(r.Max.X, r.Min.Y), m),
        ];
        return UiBounds.Enclosing(corners);
    }

    // A mirror could be read as a half turn plus a flip; the sign of the scales set along the way picks the reading.
    private (Vector2 Scale, float Degrees) Decompose()
    {
        var m = ScreenMatrix;
        var xAxis = new Vector2(m.M11, m.M12);
        var sign = Mirrored ? -1f : 1f;
        var turned = xAxis * sign;
        var angle = turned.LengthSquared() > 0 ? MathF.Atan2(turned.Y, turned.X) : 0f;
        var yDirection = new Vector2(-MathF.Sin(angle), MathF.Cos(angle));
        var scale = new Vector2(sign * xAxis.Length(), Vector2.Dot(new Vector2(m.M21, m.M22), yDirection));
        return (scale, angle * 180f / MathF.PI);
    }
}
