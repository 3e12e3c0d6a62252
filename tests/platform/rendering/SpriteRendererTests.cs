/*
 * Checks the world-space box of a sprite renderer and the order in which renderers are drawn. The
 * first test builds three differently placed sprites and compares each box through AssertBox with
 * corners worked out by hand. The second gives renderers mixed sorting orders and hidden states,
 * then compares the names that DrawOrder returns.
 */
using System.Numerics;
using PictureHunt.Platform;
using PictureHunt.Platform.Rendering;

namespace PictureHunt.Tests.Platform.Rendering;

public class SpriteRendererTests
{
    [Fact]
    public void World_bounds_enclose_the_turned_scaled_sprite_under_a_scaled_parent()
    {
        SpriteRenderer? quarter = null, diagonal = null, cornered = null;
        TestWorld.Start(s =>
        {
            var parent = s.Create("board");
            parent.Transform.LocalPosition = new Vector3(5, 0, 0);
            parent.Transform.LocalScale = new Vector3(2, 2, 1);

            // 2 × 1 units, turned a quarter, stretched ×2 along its own x: 1 × 4 units before the parent's ×2.
            var a = s.Create("a", parent);
            a.Transform.LocalPosition = new Vector3(1, 0, 0);
            a.Transform.LocalScale = new Vector3(2, 1, 1);
            a.Transform.LocalRotation = Transform.FromZDegrees(90);
            quarter = a.AddComponent(new SpriteRenderer { Sprite = Sprite.Solid("wide", 200, 100, Color.White) });

            var b = s.Create("b");
            b.Transform.LocalRotation = Transform.FromZDegrees(45);
            diagonal = b.AddComponent(new SpriteRenderer { Sprite = Sprite.Solid("square", 100, 100, Color.White) });

            var c = s.Create("c");
            c.Transform.LocalPosition = new Vector3(-1, -1, 0);
            // 100 × 50 px at 50 px per unit is 2 × 1 units. The zero pivot is the lower left
            // corner, so the box runs from (-1, -1) to (1, 0).
            var pivoted = new Sprite("corner", 100, 50, new byte[100 * 50 * 4], 50f, Vector2.Zero);
            cornered = c.AddComponent(new SpriteRenderer { Sprite = pivoted });
        });

        // The parent puts the centre at x = 5 + 2 × 1 = 7 and doubles 1 × 4 units to 2 × 8, giving
        // x from 6 to 8 and y from -4 to 4.
        AssertBox(quarter!.WorldBounds, new Vector2(6, -4), new Vector2(8, 4));
        // A unit square turned 45 degrees reaches half its diagonal from the centre, about 0.707.
        var half = MathF.Sqrt(2) / 2;
        AssertBox(diagonal!.WorldBounds, new Vector2(-half, -half), new Vector2(half, half));
        AssertBox(cornered!.WorldBounds, new Vector2(-1, -1), new Vector2(1, 0));
    }

    [Fact]
    public void Renderers_draw_by_sorting_order_then_scene_order_skipping_hidden_ones()
    {
        var sprite = Sprite.Solid("s", 4, 4, Color.White);
        var host = TestWorld.Start(s =>
        {
            s.Create("top").AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = 5 });
            s.Create("first").AddComponent(new SpriteRenderer { Sprite = sprite });
            // Hidden by its own disabled component, whereas the next object is hidden by being
            // inactive.
            s.Create("off").AddComponent(new SpriteRenderer { Sprite = sprite, Enabled = false });
            var hidden = s.Create("hidden");
            hidden.AddComponent(new SpriteRenderer { Sprite = sprite });
            hidden.SetActive(false);
            var second = s.Create("second");
            second.AddComponent(new SpriteRenderer { Sprite = sprite });
            s.Create("child", second).AddComponent(new SpriteRenderer { Sprite = sprite });
            s.Create("bottom").AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = -1 });
        });

        var names = DrawOrder.Renderers(host.Runtime.ActiveScene!).Select(r => r.Owner.Name);

        // The three renderers of order 0 keep scene order, with the child directly after its
        // parent.
        Assert.Equal(["bottom", "first", "second", "child", "top"], names);
    }

    private static void AssertBox(Bounds b, Vector2 min, Vector2 max)
    {
        // Compared to four decimals, since rotations leave small rounding errors.
        Assert.Equal(min.X, b.Min.X, 4);
        Assert.Equal(min.Y, b.Min.Y, 4);
        Assert.Equal(max.X, b.Max.X, 4);
        Assert.Equal(max.Y, b.Max.Y, 4);
    }
}
