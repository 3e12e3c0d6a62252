using System.Numerics;

namespace PictureHunt.Platform.Ui;

/// <summary>An axis-aligned rectangle, y up, in canvas units or screen pixels.</summary>
public readonly record struct UiBounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) * 0.5f;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public static UiBounds FromPositionSize(Vector2 min, Vector2 size) => new(min, min + size);

    /// <summary>The smallest rectangle holding every point.</summary>
    public static UiBounds Enclosing(ReadOnlySpan<Vector2> points)
    {
        var box = Rendering.Bounds.Enclosing(points);
        return new UiBounds(box.Min, box.Max);
    }
}
