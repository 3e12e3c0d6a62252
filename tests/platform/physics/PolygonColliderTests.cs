/*
 * Checks how a polygon collider gets its outlines, from a sprite's opaque pixels or from loops set
 * by hand, and which points those outlines then contain. Game places one item with a sprite and a
 * collider under a board, and WorldOf turns a sprite pixel into the world point to query. Most
 * checks therefore read as "is this pixel hit", whatever the placement of the item. The remaining
 * ones ask the collider in its local space, or ask OutlineFitter directly without a scene.
 */
using System.Numerics;
using PictureHunt.Platform;
using PictureHunt.Platform.Physics;
using PictureHunt.Platform.Rendering;
using PictureHunt.Tests.Platform.Rendering;

namespace PictureHunt.Tests.Platform.Physics;

public class PolygonColliderTests
{
    private const int Size = 64;
    /// <summary>
    /// In pixels, like Size. At the 32 pixels per unit that Disc uses by default, the disc has a
    /// radius of 0.75 units.
    /// </summary>
    private const float Radius = 24;

    /// <summary>
    /// The item is shifted and turned 20 degrees under the board, so sprite and world coordinates
    /// differ and pixels must go through WorldOf.
    /// </summary>
    private static (HeadlessHost Host, SceneObject Board, SceneObject Item) Game(Sprite sprite)
    {
        SceneObject? board = null, item = null;
        var host = TestWorld.Start(s =>
        {
            board = s.Create("board");
            item = s.Create("item", board);
            item.Transform.LocalPosition = new Vector3(1.5f, -0.5f, 0);
            item.Transform.LocalRotation = Transform.FromZDegrees(20);
            item.AddComponent(new SpriteRenderer { Sprite = sprite });
            item.AddComponent<PolygonCollider>();
        });
        host.Frame();
        return (host, board!, item!);
    }

    /// <summary>The world point of a pixel centre of the item's sprite, as the item is placed now.</summary>
    private static Vector2 WorldOf(SceneObject item, int x, int y)
    {
        // The item must still have a sprite, since its grid defines where the pixel lies.
        var sprite = item.GetComponent<SpriteRenderer>()!.Sprite!;
        var local = sprite.GridToLocal(x + 0.5f, y + 0.5f);
        var w = item.Transform.TransformPoint(new Vector3(local, 0));
        return new Vector2(w.X, w.Y);
    }

    [Fact]
    public void Fitted_disc_is_hit_inside_and_missed_outside_and_follows_zoom_pan_and_turn_of_its_parent()
    {
        var (host, board, item) = Game(TestWorld.Disc(Size, Radius));
        var physics = host.Runtime.Physics;

        // WorldOf reads the transforms on each call, so the same check can be repeated after the
        // board has moved.
        void AssertEveryPixelAwayFromTheRimAnswersRight()
        {
            for (var y = 0; y < Size; y++)
                for (var x = 0; x < Size; x++)
                {
                    var d = TestWorld.DistanceFromCentre(Size, x, y);
                    // The fitted outline need not follow the round rim exactly, so pixels closer
                    // than 1.5 px to it are not judged.
                    if (MathF.Abs(d - Radius) < 1.5f) continue;
                    var hit = physics.OverlapPoint(WorldOf(item, x, y));
                    Assert.True((d < Radius) == (hit is not null), $"pixel ({x}, {y}) at {d:0.0} px from the centre");
                }
        }

        AssertEveryPixelAwayFromTheRimAnswersRight();
        Assert.Null(physics.OverlapPoint(WorldOf(item, 0, 0)));

        // Only the parent changes. The disc's centre goes from (1.5, -0.5) to about (-1.12, -1.29)
        // and its radius doubles to 1.5 units, which leaves the old centre about 2.7 units away.
        board.Transform.LocalScale = new Vector3(2, 2, 1);
        board.Transform.LocalPosition = new Vector3(-3, 1.25f, 0);
        board.Transform.LocalRotation = Transform.FromZDegrees(-35);
        AssertEveryPixelAwayFromTheRimAnswersRight();
        // The old spot of the centre, now outside the moved disc.
        Assert.Null(physics.OverlapPoint(new Vector2(1.5f, -0.5f)));
    }

    [Fact]
    public void Holes_are_filled_while_islands_stay_separate_and_specks_are_dropped()
    {
        // Left: a solid square. Right: a ring with a clear hole and a dot inside it. Between them: a one-pixel speck.
        var sprite = TestWorld.Mask(80, 40, (x, y) =>
            (x is >= 4 and < 24 && y is >= 10 and < 30)
            || (x is >= 44 and < 76 && y is >= 4 and < 36 && !(x is >= 52 and < 68 && y is >= 12 and < 28))
            || (x is >= 58 and < 62 && y is >= 18 and < 22)
            || (x == 34 && y == 20));
        var (host, _, item) = Game(sprite);
        var physics = host.Runtime.Physics;

        // One path is the square and the other the ring's outer rim. The dot lies within that rim
        // and adds no path, and the speck adds none either.
        Assert.Equal(2, item.GetComponent<PolygonCollider>()!.Paths.Count);
        Assert.NotNull(physics.OverlapPoint(WorldOf(item, 14, 20)));
        Assert.NotNull(physics.OverlapPoint(WorldOf(item, 47, 20)));
        // Pixel (54, 14) is clear, but it lies in the ring's hole, which counts as filled.
        Assert.NotNull(physics.OverlapPoint(WorldOf(item, 54, 14)));
        Assert.NotNull(physics.OverlapPoint(WorldOf(item, 60, 20)));
        // This is the speck itself: opaque, yet not hit.
        Assert.Null(physics.OverlapPoint(WorldOf(item, 34, 20)));
        Assert.Null(physics.OverlapPoint(WorldOf(item, 30, 20)));
        Assert.Null(physics.OverlapPoint(WorldOf(item, 78, 20)));
    }

    [Fact]
    public void A_ring_is_hit_anywhere_within_its_outer_rim_and_missed_outside_it()
    {
        // A ring 6 px thick, like a life buoy: the hole is clear, and so are the square's corners.
        const float inner = Radius - 6;
        var ring = TestWorld.Mask(Size, Size, (x, y) => TestWorld.DistanceFromCentre(Size, x, y) is >= inner and < Radius);
        var (host, _, item) = Game(ring);
        var physics = host.Runtime.Physics;

        // The edge of the hole must not become a second path.
        Assert.Single(item.GetComponent<PolygonCollider>()!.Paths);
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var d = TestWorld.DistanceFromCentre(Size, x, y);
                // Only the outer rim at 24 px is skipped. Pixels around the inner rim at 18 px are
                // checked, and must be hit on both its sides.
                if (MathF.Abs(d - Radius) < 1.5f) continue;
                Assert.True((d < Radius) == (physics.OverlapPoint(WorldOf(item, x, y)) is not null), $"pixel ({x}, {y}) at {d:0.0} px from the centre");
            }
        Assert.NotNull(physics.OverlapPoint(WorldOf(item, Size / 2, Size / 2)));
        Assert.Null(physics.OverlapPoint(WorldOf(item, 1, 1)));
    }

    [Fact]
    public void Convex_fills_the_open_gap_of_each_island_but_not_between_islands_nor_outside_the_hull()
    {
        // Left: a U, open at the top. Right: a separate disc, whose box corners are clear and outside its hull.
        var sprite = TestWorld.Mask(80, 40, (x, y) =>
            (x is >= 4 and < 36 && y is >= 4 and < 36 && !(x is >= 12 and < 28 && y < 28))
            || MathF.Sqrt(MathF.Pow(x + 0.5f - 62, 2) + MathF.Pow(y + 0.5f - 20, 2)) <= 12);
        var (host, _, item) = Game(sprite);
        var collider = item.GetComponent<PolygonCollider>()!;
        var physics = host.Runtime.Physics;
        bool Hit(int x, int y) => physics.OverlapPoint(WorldOf(item, x, y)) is not null;
        // Both modes must keep two paths, because each island is hulled on its own.
        void AssertShape(bool convex)
        {
            Assert.Equal(2, collider.Paths.Count);
            // These are opaque pixels in the U's left arm, the U's base and the disc.
            Assert.True(Hit(8, 20) && Hit(20, 32) && Hit(62, 20));
            // Columns 12 to 27 above row 28 are the U's open gap, so this pixel and (20, 26) are
            // hit only when convex.
            Assert.Equal(convex, Hit(20, 12));
            Assert.Equal(convex, Hit(20, 26));
            // Column 43 lies between the U, which ends at 35, and the disc, which starts at 50.
            Assert.False(Hit(43, 20));
            // About 14.8 px from the disc's centre, so inside its bounding box but beyond its 12
            // px radius.
            Assert.False(Hit(51, 9));
            Assert.False(Hit(52, 31));
            Assert.False(Hit(1, 1));
        }

        AssertShape(convex: false);
        collider.Convex = true;
        AssertShape(convex: true);
        // The collider hands out the very array that OutlineFitter holds for this sprite, so its
        // contents must not be changed in place.
        Assert.Same(OutlineFitter.ConvexOutline(sprite).Paths, collider.Paths);

        // Unset, the scene's default decides, and changing it takes effect at once.
        collider.Convex = null;
        AssertShape(convex: false);
        // The scene default matters here only because the collider's own Convex is null.
        physics.SetConvexPolygons(item.Scene!, true);
        AssertShape(convex: true);
        physics.SetConvexPolygons(item.Scene!, false);
        AssertShape(convex: false);
    }

    [Fact]
    public void Outlines_set_by_hand_drop_loops_that_lie_inside_others()
    {
        // A fully clear sprite yields no outline, so the paths come from SetPaths alone.
        var (host, _, item) = Game(TestWorld.Mask(16, 16, (_, _) => false));
        var collider = item.GetComponent<PolygonCollider>()!;
        Vector2[] Square(float x, float y, float half) => [new(x - half, y - half), new(x + half, y - half), new(x + half, y + half), new(x - half, y + half)];

        // The half-size square at the origin lies inside the first one and is dropped, which
        // leaves two paths.
        collider.SetPaths([Square(0, 0, 1), Square(0, 0, 0.5f), Square(3, 0, 0.5f)]);

        Assert.Equal(2, collider.Paths.Count);
        Assert.True(collider.ContainsLocal(Vector2.Zero));
        // Inside the outer square but outside the dropped one, so the larger loop is the one kept.
        Assert.True(collider.ContainsLocal(new Vector2(0.75f, 0)));
        Assert.True(collider.ContainsLocal(new Vector2(3, 0)));
        Assert.False(collider.ContainsLocal(new Vector2(2, 0)));

        // A hand-set V is hulled too when convex: its notch is hit, the space between the islands still is not.
        collider.SetPaths([[new(-1, 1), new(0, -1), new(1, 1), new(0, 0)], Square(3, 0, 0.5f)]);
        // The V's notch reaches down to (0, 0), so (0, 0.5) lies in the open part.
        Assert.False(collider.ContainsLocal(new Vector2(0, 0.5f)));
        collider.Convex = true;
        Assert.True(collider.ContainsLocal(new Vector2(0, 0.5f)));
        Assert.False(collider.ContainsLocal(new Vector2(2, 0)));
        // Within the V's bounding box but outside its hull, the triangle (-1, 1), (0, -1), (1, 1).
        Assert.False(collider.ContainsLocal(new Vector2(-1, -1)));
    }

    [Fact]
    public void Pixel_exact_corners_stay_sharp_and_outlines_are_in_sprite_units_about_the_pivot()
    {
        // A 20 × 10 block in the top-left of a 40 × 40 sprite, 10 px per unit, pivot at the centre.
        var sprite = TestWorld.Mask(40, 40, (x, y) => x < 20 && y < 10, pixelsPerUnit: 10f);

        var outline = OutlineFitter.Outline(sprite);

        var path = Assert.Single(outline.Paths);
        Assert.Equal(4, path.Length);
        // Columns 0 to 20 about a pivot at 20 give x from -2 to 0. Rows count downwards while y
        // points up, so rows 0 to 10 give y from 2 down to 1.
        Assert.Equal(new Vector2(-2, 1), outline.Box.Min);
        Assert.Equal(new Vector2(0, 2), outline.Box.Max);
        // A repeated call for the same sprite returns the same outline object.
        Assert.Same(outline, OutlineFitter.Outline(sprite));
    }

    [Fact]
    public void A_fully_clear_sprite_or_none_is_never_hit()
    {
        var (host, _, item) = Game(TestWorld.Mask(16, 16, (_, _) => false));
        // The queried point is the item's own position, the middle of its sprite.
        Assert.Null(host.Runtime.Physics.OverlapPoint(new Vector2(1.5f, -0.5f)));

        item.GetComponent<SpriteRenderer>()!.Sprite = null;
        Assert.Null(host.Runtime.Physics.OverlapPoint(new Vector2(1.5f, -0.5f)));
        // Without a sprite the paths are an empty list, not null.
        Assert.Empty(item.GetComponent<PolygonCollider>()!.Paths);
    }
}
