using System.Numerics;

namespace PictureHunt.Platform.Rendering;

/// <summary>An axis-aligned box in world units (x and y; z is ignored by the 2D world).</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) * 0.5f;

    public Vector2 Size => Max - Min;

    public Vector2 Extents => Size * 0.5f;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The smallest box holding every point.</summary>
    public static Bounds Enclosing(ReadOnlySpan<Vector2> points)
    {
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return points.IsEmpty ? default : new Bounds(min, max);
    }
}
