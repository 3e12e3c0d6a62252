/*
 * Pins down how an item's shadow looks, where it falls and how it follows the item through a find.
 * The first test taps beside and then on an item in a small LevelFixture level. The second calls
 * SoftShadow directly on a plain bar and checks the pixels, and the third builds the real Level8
 * for its turned items.
 */
using System.Numerics;
using PictureHunt.Platform;
using PictureHunt.Platform.Physics;
using PictureHunt.Platform.Rendering;
using PictureHunt.Scenes;
using PictureHunt.Tests.Level;

namespace PictureHunt.Tests.Scenes;

[Collection(ClassLevelState.Name)]
public class ItemShadowTests
{
    [Fact]
    public void An_item_shadow_lies_under_it_takes_no_tap_and_fades_and_hides_with_the_find()
    {
        using var f = new LevelFixture(LevelFixture.Grid(4));
        var item = f.Open[0];
        var picture = item.GetComponent<SpriteRenderer>()!;
        var shadowObject = item.FindChild(ItemShadow.ObjectName)!;
        var shadow = shadowObject.GetComponent<SpriteRenderer>()!;
        Assert.Same(SoftShadow.Of(picture.Sprite!), shadow.Sprite);
        Assert.Equal(Color.Black.WithAlpha(ItemShadow.Opacity), shadow.Color);
        Assert.Equal(picture.SortingOrder - 1, shadow.SortingOrder);
        Assert.Empty(shadowObject.GetComponents<Collider>());

        // Just past the item's lower right corner only the shadow lies: a miss.
        f.Host.Tap(f.ScreenOf(item.Transform.Position + new Vector3(0.52f, -0.52f, 0)));
        // A fixture item is 16 pixels at 16 per unit, so it ends 0.5 from its middle; a tap at
        // 0.52 is just outside and must leave the item open.
        Assert.Equal(1, f.Randomizer.missCounter);
        Assert.Contains(item.SiblingIndex, f.Randomizer.randomNumbers);

        f.Tap(item);
        f.Host.RunFor(0.4);
        // Caught in mid-fade on purpose: at an alpha of 0 the product below would hold for any
        // opacity.
        Assert.InRange(picture.Alpha, 0.05f, 0.95f);
        Assert.Equal(ItemShadow.Opacity * picture.Alpha, shadow.Alpha, 4);
        f.Host.RunFor(0.7);
        Assert.False(shadowObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_shadow_is_the_pictures_shape_blurred_with_room_to_spread_and_the_same_centre()
    {
        // The pivot sits at a quarter of the width so that the centre checks below have force:
        // padding the picture without adjusting the pivot would shift its centre.
        var picture = new Sprite("bar", 40, 20, Sprite.Solid("bar", 40, 20, Color.White).Pixels, 16, new Vector2(0.25f, 0.5f));
        var shadow = SoftShadow.Of(picture);
        // A second call must return the same object, so one picture has one shared shadow.
        Assert.Same(shadow, SoftShadow.Of(picture));
        // The padding is three blur radii on each side, so width and height each grow by six.
        var pad = 3 * SoftShadow.Radius(picture);
        Assert.Equal((40 + 2 * pad, 20 + 2 * pad), (shadow.Width, shadow.Height));
        Assert.Equal(picture.PixelsPerUnit, shadow.PixelsPerUnit);
        Assert.Equal(picture.LocalBounds.Center.X, shadow.LocalBounds.Center.X, 5);
        Assert.Equal(picture.LocalBounds.Center.Y, shadow.LocalBounds.Center.Y, 5);
        Assert.Equal(255, shadow.AlphaAt(shadow.Width / 2, shadow.Height / 2));
        Assert.Equal(0, shadow.AlphaAt(0, 0));
        // Column pad is where the bar's left edge was; the blur must leave it partly clear there.
        Assert.InRange(shadow.AlphaAt(pad, shadow.Height / 2), 64, 230);
        // Pixels are four bytes with alpha last, so indexes 0, 1 and 2 of each are colour and must
        // be black.
        Assert.All(Enumerable.Range(0, shadow.Pixels.Length).Where(i => i % 4 != 3), i => Assert.Equal(0, shadow.Pixels[i]));
    }

    [Fact]
    public void A_turned_item_still_casts_its_shadow_down_and_to_the_right()
    {
        ClassLevelState.Reset();
        var host = new HeadlessHost();
        GameScenes.Register(host.Runtime, RealAssets.Root);
        host.Runtime.Start("Level8");
        var items = host.Runtime.ActiveScene!.Find("board")!.Children;
        // Without a clearly turned item, the check below would pass even if shadows turned with
        // their items.
        Assert.Contains(items, i => MathF.Abs(Transform.ZDegrees(i.Transform.LocalRotation)) > 30);
        Assert.All(items, item =>
        {
            var cast = item.FindChild(ItemShadow.ObjectName)!.Transform.Position - item.Transform.Position;
            // Normalizing compares direction alone, so an item's scale does not matter.
            var along = Vector2.Normalize(new Vector2(cast.X, cast.Y));
            var expected = Vector2.Normalize(new Vector2(ItemShadow.Cast.X, ItemShadow.Cast.Y));
            Assert.Equal(expected.X, along.X, 3);
            Assert.Equal(expected.Y, along.Y, 3);
        });
    }
}
