using System.Numerics;
using PictureHunt.Platform.Rendering;

namespace PictureHunt.Platform.Physics;

/// <summary>
/// The outer outlines of a picture in sprite-local units, with their box. A loop lying inside another loop is a hole
/// (or an island within a hole) and is dropped when the outline is made, so a point anywhere within an outer outline
/// is inside; separate islands stay separate outlines.
/// </summary>
public sealed class SpriteOutline
{
    public SpriteOutline(IReadOnlyList<Vector2[]> loops)
    {
        Paths = loops.Where(loop => !loops.Any(other => !ReferenceEquals(other, loop) && LiesInside(loop, other))).ToList();
        Box = Bounds.Enclosing(Paths.SelectMany(p => p).ToArray());
    }

    private SpriteOutline(IReadOnlyList<Vector2[]> paths, Bounds box)
    {
        Paths = paths;
        Box = box;
    }

    /// <summary>The outermost loops; holes are not among them.</summary>
    public IReadOnlyList<Vector2[]> Paths { get; }

    public Bounds Box { get; }

    public bool Contains(Vector2 p) => Paths.Count > 0 && Box.Contains(p) && Paths.Any(path => Inside(path, p));

    /// <summary>
    /// The convex hull of each outline, one per island, in the same box. Hulls may overlap one another; none is
    /// dropped as a hole, since a hull lying partly over another still covers its own island.
    /// </summary>
    public SpriteOutline Hulls() => new(Paths.Select(Hull).ToList(), Box);

    /// <summary>Monotone chain; collinear corners are dropped.</summary>
    private static Vector2[] Hull(Vector2[] loop)
    {
        var points = loop.Distinct().OrderBy(v => v.X).ThenBy(v => v.Y).ToArray();
        if (points.Length < 3) return points;
        var hull = new Vector2[points.Length * 2];
        var k = 0;
        foreach (var p in points)
        {
            while (k >= 2 && Cross(hull[k - 2], hull[k - 1], p) <= 0) k--;
            hull[k++] = p;
        }
        for (int i = points.Length - 2, lower = k + 1; i >= 0; i--)
        {
            while (k >= lower && Cross(hull[k - 2], hull[k - 1], points[i]) <= 0) k--;
            hull[k++] = points[i];
        }
        return hull[..(k - 1)];
    }

    private static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);

    /// <summary>
    /// Whether a loop lies within a larger one. Fitted loops never cross, but smoothing may nudge a vertex of a thin
    /// ring's hole over its outer border, so most vertices decide rather than any one.
    /// </summary>
    private static bool LiesInside(Vector2[] loop, Vector2[] other)
    {
        if (MathF.Abs(Area(loop)) >= MathF.Abs(Area(other))) return false;
        return loop.Count(v => Inside(other, v)) * 2 > loop.Length;
    }

    /// <summary>Even-odd test against one closed polygon.</summary>
    private static bool Inside(Vector2[] path, Vector2 p)
    {
        var inside = false;
        for (int i = 0, j = path.Length - 1; i < path.Length; j = i++)
        {
            var a = path[i];
            var b = path[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside;
    }

    private static float Area(Vector2[] loop)
    {
        var sum = 0f;
        for (int i = 0, j = loop.Length - 1; i < loop.Length; j = i++) sum += loop[j].X * loop[i].Y - loop[i].X * loop[j].Y;
        return sum * 0.5f;
    }
}
