/*
 * Checks the geometry and colour an Image is drawn with: the part left by FillAmount, the fit
 * under PreserveAspect, and the alpha left by its colour and tint. The rectangles are read
 * straight from the properties, without a frame after the change.
 */
using System.Numerics;
using PictureHunt.Platform;
using PictureHunt.Platform.Rendering;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Tests.Platform.Ui;

public class ImageTests
{
    [Theory]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1.3f, 1f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 1f)]
    public void Fill_amount_is_limited_to_0_to_1_and_cuts_the_drawn_width(float set, float expected)
    {
        var w = new UiWorld();
        var bar = w.Box("stars", w.Canvas.Owner, Vector2.Zero, new Vector2(100, 50), new Vector2(400, 40));
        var image = bar.AddComponent<Image>();
        // NaN needs a case of its own, since Math.Clamp would pass it through. For 0.3 the 400
        // wide bar is drawn 120 wide, and it keeps its lower left corner.
        image.FillAmount = set;
        Assert.Equal(expected, image.FillAmount);
        Assert.Equal(400 * expected, image.FilledRect.Width, 3);
        Assert.Equal(image.DrawRect.Min, image.FilledRect.Min);
    }

    [Theory]
    [InlineData(200, 100, 0f, 0f, 400f, 200f)]
    [InlineData(100, 200, 150f, 0f, 100f, 200f)]
    public void Keep_aspect_fits_the_sprite_inside_the_rectangle(int spriteWidth, int spriteHeight, float x, float y, float width, float height)
    {
        var w = new UiWorld();
        var o = w.Box("silhouette", w.Canvas.Owner, Vector2.Zero, Vector2.Zero, new Vector2(400, 200));
        var image = o.AddComponent<Image>();
        image.Sprite = Sprite.Solid("item", spriteWidth, spriteHeight, Color.White);
        Assert.Equal(new Vector2(400, 200), image.DrawRect.Size);
        // The smaller of the two ratios decides. A 100 by 200 sprite in 400 by 200 gives min(4, 1)
        // = 1, so it stays 100 wide and is centred at x (400 - 100) / 2 = 150.
        image.PreserveAspect = true;
        var r = image.DrawRect;
        Assert.Equal(new UiBounds(new Vector2(x, y), new Vector2(x + width, y + height)), r);
    }

    [Fact]
    public void Draw_colour_carries_the_dimmed_alpha_and_the_button_tint()
    {
        var w = new UiWorld();
        var button = w.ButtonAt("Level1b", new Vector2(500, 500), new Vector2(100, 100));
        var image = button.Owner.GetComponent<Image>()!;
        image.Color = Color.White.WithAlpha(0.5f);
        button.Interactable = false;
        w.Host.Frame();
        Assert.Equal(button.DisabledColor, image.Tint);
        // The image's own alpha of 0.5 is halved again by the disabled tint, so a dimmed image
        // stays dimmer than a full one.
        Assert.Equal(0.25f, image.Alpha, 5);
    }
}
