/*
 * Checks which collider a point query picks where several cover the world origin, and when a
 * collider starts or stops being found. Game builds a scene and runs one frame before handing back
 * the host, and Item fills that scene with objects placed at the origin. The tests then query the
 * host's physics directly, changing components between queries, so the order of statements inside
 * a test matters.
 */
using System.Numerics;
using PictureHunt.Platform;
using PictureHunt.Platform.Physics;
using PictureHunt.Platform.Rendering;
using PictureHunt.Tests.Platform.Rendering;

namespace PictureHunt.Tests.Platform.Physics;

public class OverlapPointTests
{
    private static readonly Vector2 Origin = Vector2.Zero;

    private static HeadlessHost Game(Action<Scene> build)
    {
        var host = TestWorld.Start(build);
        host.Frame();
        return host;
    }

    /// <summary>
    /// A null rendererOrder leaves out the sprite, so the object gets a 2 × 2 box instead of a
    /// polygon fitted to a disc. A null colliderOrder leaves the collider without an order of its
    /// own.
    /// </summary>
    private static SceneObject Item(Scene s, string name, int? rendererOrder, int? colliderOrder = null, SceneObject? parent = null)
    {
        var o = s.Create(name, parent);
        if (rendererOrder is { } order)
            o.AddComponent(new SpriteRenderer { Sprite = TestWorld.Disc(32, 14), SortingOrder = order });
        if (rendererOrder is null) o.AddComponent(new BoxCollider { Size = new Vector2(2, 2), SortingOrder = colliderOrder });
        else o.AddComponent(new PolygonCollider { SortingOrder = colliderOrder });
        return o;
    }

    [Theory]
    [InlineData(0, 0, "second")]
    [InlineData(3, 0, "first")]
    [InlineData(-2, -3, "first")]
    [InlineData(0, 1, "second")]
    public void Where_colliders_overlap_the_one_drawn_on_top_is_returned(int firstOrder, int secondOrder, string expected)
    {
        var host = Game(s =>
        {
            Item(s, "first", firstOrder);
            Item(s, "second", secondOrder);
        });

        // On equal orders, as in (0, 0), the object created later wins. Otherwise the higher order
        // wins, so -2 beats -3 although "first" was created earlier.
        Assert.Equal(expected, host.Runtime.Physics.OverlapPoint(Origin)?.Owner.Name);
        Assert.Equal(2, host.Runtime.Physics.OverlapPointAll(Origin).Count);
    }

    [Fact]
    public void A_collider_without_a_renderer_counts_as_order_0_unless_it_says_otherwise()
    {
        SceneObject? cover = null;
        var host = Game(s =>
        {
            cover = Item(s, "freeze", rendererOrder: null);
            Item(s, "item", rendererOrder: 0, parent: null);
        });
        // The box counts as order 0 and ties with the item, which wins because it was created
        // later.
        Assert.Equal("item", host.Runtime.Physics.OverlapPoint(Origin)?.Owner.Name);

        cover!.GetComponent<BoxCollider>()!.SortingOrder = 100;
        Assert.Equal("freeze", host.Runtime.Physics.OverlapPoint(Origin)?.Owner.Name);
        // The box reaches only to x = 1 and the disc to 14 / 32 = 0.44, so x = 1.2 misses both.
        Assert.Null(host.Runtime.Physics.OverlapPoint(new Vector2(1.2f, 0)));
    }

    [Fact]
    public void Destroyed_disabled_and_hidden_colliders_are_not_hit()
    {
        SceneObject? below = null, above = null;
        var host = Game(s =>
        {
            below = Item(s, "below", 0);
            above = Item(s, "above", 0);
        });
        var physics = host.Runtime.Physics;

        host.Runtime.Destroy(above!.GetComponent<PolygonCollider>()!);
        // Destroying takes effect with the next frame, so the collider still answers here.
        Assert.Equal("above", physics.OverlapPoint(Origin)?.Owner.Name);
        host.Frame();
        Assert.Equal("below", physics.OverlapPoint(Origin)?.Owner.Name);
        Assert.Null(above.GetComponent<Collider>());

        below!.GetComponent<PolygonCollider>()!.Enabled = false;
        Assert.Null(physics.OverlapPoint(Origin));
        // Enabled again first, so that the next miss can only come from the inactive object.
        below.GetComponent<PolygonCollider>()!.Enabled = true;
        below.SetActive(false);
        Assert.Null(physics.OverlapPoint(Origin));
    }

    [Fact]
    public void Only_the_active_scene_is_queried_and_a_collider_added_this_frame_counts_at_once()
    {
        var host = Game(s => s.Create("empty"));
        Assert.Null(host.Runtime.Physics.OverlapPoint(Origin));

        var template = new SceneObject("template");
        template.AddComponent(new BoxCollider { Size = Vector2.One });
        // The template was constructed outside the scene, so its collider is not found.
        Assert.Null(host.Runtime.Physics.OverlapPoint(Origin));

        var copy = host.Runtime.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        // No frame runs between instantiating and querying.
        Assert.Same(copy.GetComponent<Collider>(), host.Runtime.Physics.OverlapPoint(Origin));
    }
}
