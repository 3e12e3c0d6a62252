/*
 * Checks Randomizer.GetHint: its price of 20 coins, the circle it puts on an open item, the board
 * it zooms out, and the cases where it must refuse. Coins and circle change inside the call,
 * whereas the buttons and the coin label follow on the next frame, so the tests step the host in
 * between.
 */
using PictureHunt.Board;
using PictureHunt.Tests.Scenes;

namespace PictureHunt.Tests.Level;

[Collection(ClassLevelState.Name)]
public class HintTests
{
    /// <summary>
    /// Exactly 20 coins is the lowest balance that buys a hint, and it drops to 0, which makes the
    /// watch button replace the hint button.
    /// </summary>
    [Fact]
    public void At_20_coins_a_hint_circles_an_open_item_zooms_out_and_swaps_the_buttons()
    {
        using var f = new LevelFixture(LevelFixture.Grid(4), coins: 20);
        var hint = f.Scene.AllObjects().Single(o => o.Name == "hintButton");
        var watch = f.Scene.AllObjects().Single(o => o.Name == "watchButton");
        Assert.True(hint.ActiveSelf);
        Assert.False(watch.ActiveSelf);
        Assert.Equal("20", f.TextOf("coinsCount"));
        // A zoomed board with an odd z shows that the hint resets all three axes, to minScale,
        // minScale and 1.
        f.Board.Transform.LocalScale = new(1.8f, 1.8f, 3);
        var saves = f.Runtime.Settings.SaveCount;
        f.Randomizer.GetHint();
        Assert.Equal(0, f.Coins);
        // The spending is saved within the call, before any frame runs.
        Assert.True(f.Runtime.Settings.SaveCount > saves);
        var circle = f.Scene.Find("hintCircle(Clone)")!;
        Assert.Contains(circle.Parent!, f.Open);
        Assert.Equal(new System.Numerics.Vector3(0, 0, 1), circle.Transform.LocalPosition);
        Assert.Equal("Count", f.Scene.Find("minus20Coin(Clone)")!.Parent!.Name);
        var min = f.Board.GetComponent<BoardPinchZoom>()!.minScale;
        Assert.Equal(new System.Numerics.Vector3(min, min, 1), f.Board.Transform.LocalScale);
        f.Host.Frame();
        Assert.False(hint.ActiveSelf);
        Assert.True(watch.ActiveSelf);
        Assert.Equal("0", f.TextOf("coinsCount"));
        f.Host.RunFor(1);
        Assert.Null(f.Scene.Find("minus20Coin(Clone)"));
    }

    /// <summary>
    /// The effect is turned by 180 degrees and moves while it plays, so a picture fitting at the
    /// start could still leave the screen later. The left, right and top edges are checked, at two
    /// screen sizes.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void The_spent_coins_effect_stays_whole_on_screen_while_it_plays(int width, int height)
    {
        using var f = new LevelFixture(LevelFixture.Grid(4), coins: 20, width: width, height: height);
        f.Randomizer.GetHint();
        var effect = f.Scene.Find("minus20Coin(Clone)")!;
        Assert.Equal(new System.Numerics.Vector3(1, 1, 1), effect.Transform.LocalPosition);
        Assert.Equal(180f, PictureHunt.Platform.Transform.ZDegrees(effect.Transform.LocalRotation), 3);
        var picture = effect.FindChild("Picture")!.GetComponent<PictureHunt.Platform.Ui.UiRect>()!;
        // Through the pop, the glide and the fade, a second in all.
        for (var frame = 0; frame < 60; frame++)
        {
            // Read before the frame advances, so the starting pose is checked too.
            var rect = picture.Placement.ScreenRect;
            Assert.InRange(rect.Min.X, 0, width);
            Assert.InRange(rect.Max.X, 0, width);
            Assert.InRange(rect.Max.Y, 0, height);
            f.Host.Frame();
        }
    }

    /// <summary>
    /// Each row leaves one obstacle. 19 is a coin short. From 60, a first hint leaves 40, enough
    /// for a second, so only the circle stands in the way. With every item found the coins have
    /// grown, so only the lack of an open item does.
    /// </summary>
    [Theory]
    [InlineData(19, "short of coins")]
    [InlineData(60, "a circle already shows")]
    [InlineData(60, "every item found")]
    public void A_hint_that_cannot_be_given_spends_nothing(int coins, string why)
    {
        using var f = new LevelFixture(LevelFixture.Grid(4), coins: coins);
        if (why == "a circle already shows") f.Randomizer.GetHint();
        if (why == "every item found") while (f.Open.Count > 0) f.Tap(f.Open[0]);
        // Taken after the setup, because the first hint and the finds change the balance
        // themselves.
        var before = f.Coins;
        f.Randomizer.GetHint();
        f.Host.Frame();
        Assert.Equal(before, f.Coins);
        // A refused hint must not add a second circle to the one already showing.
        Assert.True(f.Scene.FindAllWithTag("active").Count(o => o.FindChild("hintCircle(Clone)") is not null) <= 1);
        if (why != "a circle already shows") Assert.Null(f.Scene.Find("hintCircle(Clone)"));
        // Being short of coins is also what brings up the watch button.
        if (coins == 19) Assert.True(f.Scene.AllObjects().Single(o => o.Name == "watchButton").ActiveSelf);
    }

    /// <summary>
    /// With 0 coins the watch button is the one on show. The label lookup passes true and reads the
    /// text in the button's children.
    /// </summary>
    [Fact]
    public void The_watch_button_starts_unpressable_while_it_reads_loading()
    {
        using var f = new LevelFixture(LevelFixture.Grid(4), coins: 0);
        var watch = f.Scene.AllObjects().Single(o => o.Name == "watchButton");
        Assert.Equal("LOADING....", watch.GetComponentInChildren<PictureHunt.Platform.Ui.Text>(true)!.Content);
        Assert.False(watch.GetComponent<PictureHunt.Platform.Ui.Button>()!.Interactable);
    }
}
