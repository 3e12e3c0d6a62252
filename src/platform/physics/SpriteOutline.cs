using System.Numerics;
using PictureHunt.Platform.Rendering;

namespace PictureHunt.Platform.Physics;

/// <summary>Closed polygons in sprite-local units with their box, tested by the even-odd rule over all of them.</summary>
public sealed class SpriteOutline
{
    public SpriteOutline(IReadOnlyList<Vector2[]> paths)
    {
        Paths = paths;
        Box = Bounds.Enclosing(paths.SelectMany(p => p).ToArray());
    }

    public IReadOnlyList<Vector2[]> Paths { get; }

    public Bounds Box { get; }

    public bool Contains(Vector2 p)
    {
        if (Paths.Count == 0 || !Box.Contains(p)) return false;
        var inside = false;
        foreach (var path in Paths)
        {
            for (int i = 0, j = path.Length - 1; i < path.Length; j = i++)
            {
                var a = path[i];
                var b = path[j];
                if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
                    inside = !inside;
            }
        }
        return inside;
    }
}
