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

    /// <summary>The outermost loops; holes are not among them.</summary>
    public IReadOnlyList<Vector2[]> Paths { get; }

    public Bounds Box { get; }

    public bool Contains(Vector2 p) => Paths.Count > 0 && Box.Contains(p) && Paths.Any(path => Inside(path, p));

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
