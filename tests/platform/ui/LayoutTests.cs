/*
 * Checks how canvas size, anchors, pivots, offsets and parent scale turn into screen rectangles.
 * Elements are built with UiWorld.Box and read back through Placement, in screen pixels with y
 * pointing up. The canvas is 1080 units high on the screens tested, so a length in units is
 * multiplied by height / 1080 to get pixels.
 */
using System.Numerics;
using PictureHunt.Platform;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Tests.Platform.Ui;

public class LayoutTests
{
    [Theory]
    [InlineData(1920, 1080, 1f, 1920f)]
    [InlineData(2400, 1080, 1f, 2400f)]
    [InlineData(1280, 720, 2f / 3, 1920f)]
    [InlineData(2160, 1620, 1.5f, 1440f)]
    public void Canvas_matches_the_screen_height(int width, int height, float scale, float canvasWidth)
    {
        var w = new UiWorld(width, height);
        // The scale is height / 1080 and the width follows from it: 2160 by 1620 gives 1.5 and
        // 2160 / 1.5 = 1440 units. A wider screen shows more units, not larger ones.
        Assert.Equal(scale, w.Canvas.ScaleFactor, 5);
        Assert.Equal(canvasWidth, w.Canvas.Size.X, 3);
        Assert.Equal(1080f, w.Canvas.Size.Y);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2400, 1080)]
    [InlineData(1280, 720)]
    public void Anchors_place_elements_against_the_edges_of_the_screen(int width, int height)
    {
        var w = new UiWorld(width, height);
        var topRight = w.Box("corner", w.Canvas.Owner, Vector2.One, new Vector2(-10, -20), new Vector2(200, 100));
        var bar = w.Scene.Create("bar", w.Canvas.Owner);
        bar.AddComponent<UiRect>().Stretch(inset: 50);

        var s = height / 1080f;
        var corner = topRight.GetComponent<UiRect>()!.Placement.ScreenRect;
        // At uses the anchor as the pivot too, so the box hangs inward from the top right corner.
        // On 1280 by 720 its lower left is at 1280 - 210 * 2/3 = 1140 and 720 - 120 * 2/3 = 640.
        AssertNear(new Vector2(width - 210 * s, height - 120 * s), corner.Min);
        AssertNear(new Vector2(width - 10 * s, height - 20 * s), corner.Max);
        var stretched = bar.GetComponent<UiRect>()!.Placement.ScreenRect;
        AssertNear(new Vector2(50 * s), stretched.Min);
        AssertNear(new Vector2(width - 50 * s, height - 50 * s), stretched.Max);
    }

    [Fact]
    public void Children_lay_out_inside_their_parent_and_local_position_offsets_them()
    {
        var w = new UiWorld(2400, 1080);
        var panel = w.Box("itemsHolder", w.Canvas.Owner, new Vector2(0.5f, 0), new Vector2(0, 20), new Vector2(1600, 200));
        panel.GetComponent<UiRect>()!.Pivot = new Vector2(0.5f, 0);
        var entries = Enumerable.Range(0, 4).Select(i =>
        {
            var e = w.Box($"pos{i}", panel, new Vector2(0, 0.5f), Vector2.Zero, new Vector2(300, 150));
            e.GetComponent<UiRect>()!.Pivot = new Vector2(0.5f);
            // The anchor is the middle of the panel's left edge, at (400, 120), and the local
            // position is added to it: the second entry lands at 400 + 200 + 383 = 983.
            e.Transform.LocalPosition = new Vector3(200 + 383 * i, 0, 0);
            return e;
        }).ToList();

        // The panel spans x 400..2000, y 20..220 on the 2400-wide canvas.
        var xs = entries.Select(e => e.GetComponent<UiRect>()!.Placement.Position.X).ToArray();
        Assert.Equal(new[] { 600f, 983f, 1366f, 1749f }, xs);
        Assert.All(entries, e => Assert.Equal(120f, e.GetComponent<UiRect>()!.Placement.Position.Y, 3));
    }

    [Fact]
    public void Objects_without_a_layout_component_fill_their_parent()
    {
        var w = new UiWorld();
        var box = w.Box("box", w.Canvas.Owner, Vector2.Zero, new Vector2(100, 100), new Vector2(400, 200));
        var group = w.Scene.Create("group", box);
        // Neither the group nor the image gets a UiRect, so the image must report the box's own
        // rectangle, 100 to 500 by 100 to 300.
        var image = group.AddComponent<Image>();
        var r = image.Placement.ScreenRect;
        AssertNear(new Vector2(100, 100), r.Min);
        AssertNear(new Vector2(500, 300), r.Max);
    }

    [Fact]
    public void Parent_scale_scales_children_about_the_parent_pivot()
    {
        var w = new UiWorld();
        var parent = w.Box("p", w.Canvas.Owner, Vector2.Zero, new Vector2(500, 500), new Vector2(200, 200));
        parent.GetComponent<UiRect>()!.Pivot = new Vector2(0.5f);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var child = w.Box("c", parent, Vector2.One, Vector2.Zero, new Vector2(10, 10));
        var p = child.GetComponent<UiRect>()!.Placement;
        // The parent reaches 100 units from its pivot at 500, doubled to 200, so its top right
        // corner, where the child is anchored, moves from 600 to 700.
        AssertNear(new Vector2(700, 700), p.Position);
        AssertNear(new Vector2(2, 2), p.Scale);
    }

    /// <summary>
    /// Compares by distance, so the tolerance covers both axes together; a NaN coordinate fails,
    /// because its comparison is false. ScreenTransformTests uses it as well.
    /// </summary>
    internal static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
