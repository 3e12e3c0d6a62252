using System.Numerics;
using System.Runtime.CompilerServices;
using PictureHunt.Platform.Rendering;

namespace PictureHunt.Platform.Physics;

/// <summary>
/// Fits closed outlines to the opaque pixels of a sprite: the boundary between opaque and clear pixels is traced
/// along pixel edges (outer borders and holes alike), staircases are then smoothed by Douglas–Peucker, and specks
/// are dropped. The result, and its convex hulls, are cached per sprite object for the life of the sprite.
/// </summary>
public static class OutlineFitter
{
    /// <summary>Pixels with at least this alpha (0–255) count as part of the picture.</summary>
    public const byte AlphaThreshold = 16;

    /// <summary>Largest distance, in pixels, that smoothing may move an outline away from the traced pixel edges.</summary>
    public const float Tolerance = 1.0f;

    /// <summary>Outlines enclosing fewer square pixels than this are specks and are ignored.</summary>
    public const float MinArea = 6f;

    private static readonly ConditionalWeakTable<Sprite, SpriteOutline> Cache = new();

    private static readonly ConditionalWeakTable<Sprite, SpriteOutline> HullCache = new();

    /// <summary>The sprite's outlines in sprite-local units, fitted on first use.</summary>
    public static SpriteOutline Outline(Sprite sprite) => Cache.GetValue(sprite, Fit);

    /// <summary>The convex hulls of the sprite's outlines, one per island, made on first use.</summary>
    public static SpriteOutline ConvexOutline(Sprite sprite) => HullCache.GetValue(sprite, s => Outline(s).Hulls());

    /// <summary>Traces and smooths a sprite's outlines without caching; the result is in sprite-local units.</summary>
    public static SpriteOutline Fit(Sprite sprite)
    {
        var loops = new List<Vector2[]>();
        foreach (var loop in Trace(sprite))
        {
            if (MathF.Abs(Area(loop)) < MinArea) continue;
            var smooth = Simplify(loop, Tolerance);
            loops.Add(smooth.Select(p => sprite.GridToLocal(p.X, p.Y)).ToArray());
        }
        return new SpriteOutline(loops);
    }

    /// <summary>Closed loops of pixel-grid corners (x from the left, y from the top) along every opaque/clear border, corners only.</summary>
    private static List<Vector2[]> Trace(Sprite sprite)
    {
        int w = sprite.Width, h = sprite.Height, stride = w + 1;
        var pixels = sprite.Pixels;
        bool Opaque(int x, int y) => x >= 0 && y >= 0 && x < w && y < h && pixels[(y * w + x) * 4 + 3] >= AlphaThreshold;

        // Every vertex has as many border edges leaving it as entering it, at most two (where two pixels touch diagonally).
        var outA = new int[stride * (h + 1)];
        var outB = new int[outA.Length];
        Array.Fill(outA, -1);
        Array.Fill(outB, -1);
        var starts = new List<int>();
        void Edge(int fx, int fy, int tx, int ty)
        {
            var from = fy * stride + fx;
            if (outA[from] < 0)
            {
                outA[from] = ty * stride + tx;
                starts.Add(from);
            }
            else outB[from] = ty * stride + tx;
        }

        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                if (!Opaque(x, y)) continue;
                if (!Opaque(x, y - 1)) Edge(x + 1, y, x, y);
                if (!Opaque(x - 1, y)) Edge(x, y, x, y + 1);
                if (!Opaque(x, y + 1)) Edge(x, y + 1, x + 1, y + 1);
                if (!Opaque(x + 1, y)) Edge(x + 1, y + 1, x + 1, y);
            }
        }

        var loops = new List<Vector2[]>();
        var corners = new List<Vector2>();
        foreach (var start in starts)
        {
            while (outA[start] >= 0 || outB[start] >= 0) TraceLoop(start);
        }
        return loops;

        void TraceLoop(int start)
        {
            corners.Clear();
            var v = start;
            int dx = 0, dy = 0;
            do
            {
                int next;
                if (outA[v] >= 0)
                {
                    next = outA[v];
                    outA[v] = -1;
                }
                else
                {
                    next = outB[v];
                    outB[v] = -1;
                }
                int ndx = next % stride - v % stride, ndy = next / stride - v / stride;
                if (ndx != dx || ndy != dy) corners.Add(new Vector2(v % stride, v / stride));
                dx = ndx;
                dy = ndy;
                v = next;
            } while (v != start && (outA[v] >= 0 || outB[v] >= 0));
            // The walk may close on its starting edge's direction: then the start is no corner.
            if (corners.Count > 1 && corners[0] == new Vector2(start % stride, start / stride) && StraightThrough(corners, dx, dy))
                corners.RemoveAt(0);
            if (corners.Count >= 3) loops.Add(corners.ToArray());
        }
    }

    private static bool StraightThrough(List<Vector2> corners, int lastDx, int lastDy)
    {
        var first = corners.Count > 1 ? corners[1] - corners[0] : Vector2.Zero;
        return MathF.Sign(first.X) == lastDx && MathF.Sign(first.Y) == lastDy;
    }

    private static float Area(Vector2[] loop)
    {
        var sum = 0f;
        for (int i = 0, j = loop.Length - 1; i < loop.Length; j = i++) sum += loop[j].X * loop[i].Y - loop[i].X * loop[j].Y;
        return sum * 0.5f;
    }

    /// <summary>Douglas–Peucker on a closed loop: split at the corner farthest from the first, simplify both halves.</summary>
    private static Vector2[] Simplify(Vector2[] loop, float tolerance)
    {
        var n = loop.Length;
        if (n <= 4) return loop;
        var far = 0;
        var best = -1f;
        for (var i = 1; i < n; i++)
        {
            var d = Vector2.DistanceSquared(loop[0], loop[i]);
            if (d > best)
            {
                best = d;
                far = i;
            }
        }
        var keep = new bool[n + 1];
        keep[0] = keep[far] = keep[n] = true;
        Mark(loop, 0, far, tolerance, keep);
        Mark(loop, far, n, tolerance, keep);
        var result = new List<Vector2>();
        for (var i = 0; i < n; i++)
            if (keep[i]) result.Add(loop[i]);
        return result.Count >= 3 ? result.ToArray() : loop;
    }

    /// <summary>Marks the corners to keep between two kept ones; index n stands for corner 0 again.</summary>
    private static void Mark(Vector2[] loop, int first, int last, float tolerance, bool[] keep)
    {
        var stack = new Stack<(int, int)>();
        stack.Push((first, last));
        while (stack.Count > 0)
        {
            var (a, b) = stack.Pop();
            if (b - a < 2) continue;
            var pa = loop[a % loop.Length];
            var pb = loop[b % loop.Length];
            var index = -1;
            var worst = tolerance;
            for (var i = a + 1; i < b; i++)
            {
                var d = DistanceToSegment(loop[i], pa, pb);
                if (d > worst)
                {
                    worst = d;
                    index = i;
                }
            }
            if (index < 0) continue;
            keep[index] = true;
            stack.Push((a, index));
            stack.Push((index, b));
        }
    }

    private static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        if (lengthSquared == 0) return Vector2.Distance(p, a);
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }
}
