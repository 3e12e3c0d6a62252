/*
 * Drives whole taps through the host and checks what the Randomizer does with them: finds, misses,
 * the freeze after four misses, and taps that count as neither. A tap acts on release, and timed
 * effects only end as the host runs on, so the tests alternate input with Frame or RunFor. The
 * last test swaps the Randomizer for FindHidden.
 */
using System.Numerics;
using PictureHunt.Level;
using PictureHunt.Platform.Physics;
using PictureHunt.Tests.Scenes;

namespace PictureHunt.Tests.Level;

[Collection(ClassLevelState.Name)]
public class TapTests
{
    /// <summary>
    /// The trailing frame is needed for the release to be processed.
    /// </summary>
    private static void Hold(LevelFixture f, Vector2 at, int frames)
    {
        f.Host.PointerDown(at);
        f.Host.Frames(frames);
        f.Host.PointerUp(at);
        f.Host.Frame();
    }

    /// <summary>
    /// At 0.02 seconds a frame, 9 frames make 0.18 seconds and resolve, while 10 make 0.2 and do
    /// not, as the limit itself is excluded.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    [InlineData(30, false)]
    public void Only_a_press_shorter_than_a_fifth_of_a_second_on_the_fixed_clock_resolves(int frames, bool resolves)
    {
        using var f = new LevelFixture(LevelFixture.Grid(4));
        f.Host.FrameSeconds = 0.02;
        var item = f.Open[0];
        Hold(f, f.ScreenOf(item), frames);
        Assert.Equal(resolves, !f.Randomizer.randomNumbers.Contains(item.SiblingIndex));
        // The same press on empty ground: a long one is not a miss either.
        Hold(f, f.ScreenOf(new Vector3(-7f, -2.6f, 0)), frames);
        Assert.Equal(resolves ? 1 : 0, f.Randomizer.missCounter);
    }

    /// <summary>
    /// The collider goes at once while the item stays visible for its animation, so a second tap on
    /// the same place hits nothing and counts as a miss. After a second the item, the effects and
    /// the miss mark are gone.
    /// </summary>
    [Fact]
    public void A_find_scores_a_point_and_a_stored_coin_with_its_effects_then_the_item_goes()
    {
        using var f = new LevelFixture(LevelFixture.Grid(4), coins: 30);
        var item = f.Open[0];
        var saves = f.Runtime.Settings.SaveCount;
        f.Tap(item);
        Assert.Equal(1, f.Randomizer.points.points);
        Assert.Equal(31, f.Coins);
        // The coin is saved at the find and does not wait for the end of the level.
        Assert.True(f.Runtime.Settings.SaveCount > saves);
        Assert.Equal("Count", f.Scene.Find("oneCoin(Clone)")!.Parent!.Name);
        Assert.Equal(item.Transform.Position.X, f.Scene.Find("100pts(Clone)")!.Transform.Position.X, 4);
        Assert.Null(item.GetComponent<PolygonCollider>());
        Assert.True(item.GetComponent<PictureHunt.Platform.Animation.Animation>()!.IsPlaying);
        Assert.True(item.ActiveSelf);
        f.Tap(item);
        Assert.Equal(1, f.Randomizer.missCounter);
        f.Host.RunFor(1.0);
        Assert.False(item.ActiveSelf);
        Assert.Null(f.Scene.Find("oneCoin(Clone)"));
        Assert.Null(f.Scene.Find("100pts(Clone)"));
        Assert.Null(f.Scene.Find("x(Clone)"));
    }

    /// <summary>
    /// An exact outline test would call this tap a miss, since the centre is outside the polygon.
    /// In a level the gap has to count as part of the item.
    /// </summary>
    [Fact]
    public void In_a_level_a_tap_in_the_open_gap_of_a_concave_item_finds_it()
    {
        using var f = new LevelFixture(LevelFixture.Grid(4));
        var item = f.Open[0];
        // A U over the item's one-unit square, open at the top; the item's centre lies in the gap.
        item.GetComponent<PolygonCollider>()!.SetPaths([[
            new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(0.25f, 0.5f),
            new(0.25f, -0.25f), new(-0.25f, -0.25f), new(-0.25f, 0.5f), new(-0.5f, 0.5f)]]);
        f.Tap(item);
        Assert.DoesNotContain(item.SiblingIndex, f.Randomizer.randomNumbers);
        Assert.Equal(0, f.Randomizer.missCounter);
    }

    /// <summary>
    /// The second find comes while the first one's effects still show. Each set needs its own
    /// removal; tracking only the latest would leave the first behind.
    /// </summary>
    [Fact]
    public void Effects_of_two_finds_within_a_second_are_each_gone_a_second_later()
    {
        using var f = new LevelFixture(LevelFixture.Grid(4));
        f.Tap(f.Open[0]);
        f.Host.RunFor(0.4);
        // Four items have no replacement, so three are still open and index 1 is valid.
        f.Tap(f.Open[1]);
        f.Host.RunFor(1.1);
        Assert.DoesNotContain(f.Scene.AllObjects(), o => o.Name is "oneCoin(Clone)" or "100pts(Clone)");
    }

    /// <summary>
    /// The circle cancels the reward of the next find, whichever item that is. Once it is gone, the
    /// item it marked scores normally. The hint takes 40 coins to 20, and the first find adds none.
    /// </summary>
    [Fact]
    public void With_a_hint_circle_any_find_scores_nothing_and_takes_the_circle_away()
    {
        using var f = new LevelFixture(LevelFixture.Grid(4), coins: 40);
        f.Randomizer.GetHint();
        f.Host.Frame();
        var circled = f.Scene.Find("hintCircle(Clone)")!.Parent!;
        var other = f.Open.First(o => o != circled);
        f.Tap(other);
        Assert.Equal(0, f.Randomizer.points.points);
        Assert.Equal(20, f.Coins);
        Assert.Null(f.Scene.Find("hintCircle(Clone)"));
        Assert.Null(f.Scene.Find("oneCoin(Clone)"));
        f.Tap(circled);
        Assert.Equal(1, f.Randomizer.points.points);
    }

    /// <summary>
    /// The fourth miss turns the freeze on and sets the counter back to 0. While it lasts a tap
    /// neither finds nor counts, so the item stays open and the counter stays 0; afterwards misses
    /// count from 1 again.
    /// </summary>
    [Fact]
    public void Four_misses_within_five_seconds_freeze_for_two_and_the_freeze_swallows_taps()
    {
        using var f = new LevelFixture(LevelFixture.Grid(4));
        var freeze = f.Scene.AllObjects().Single(o => o.Name == "freeze");
        for (var i = 0; i < 3; i++) f.Miss();
        Assert.Equal(3, f.Randomizer.missCounter);
        Assert.False(freeze.ActiveSelf);
        f.Miss();
        Assert.True(freeze.ActiveSelf);
        Assert.Equal(0, f.Randomizer.missCounter);
        var open = f.Open[0];
        f.Tap(open);
        f.Miss();
        Assert.Contains(open.SiblingIndex, f.Randomizer.randomNumbers);
        Assert.Equal(0, f.Randomizer.missCounter);
        f.Host.RunFor(2.0);
        Assert.False(freeze.ActiveSelf);
        f.Miss();
        Assert.Equal(1, f.Randomizer.missCounter);
    }

    /// <summary>
    /// A find clears the counter but not the running window. The later miss is only 3.2 seconds old
    /// at the end, yet the first is more than 5.2 seconds old, so the window closes and takes the
    /// new count with it.
    /// </summary>
    [Fact]
    public void A_window_closes_five_seconds_after_its_first_miss_even_across_a_find()
    {
        using var f = new LevelFixture(LevelFixture.Grid(4));
        for (var i = 0; i < 3; i++) f.Miss();
        f.Tap(f.Open[0]);
        Assert.Equal(0, f.Randomizer.missCounter);
        f.Host.RunFor(2);
        f.Miss();
        Assert.Equal(1, f.Randomizer.missCounter);
        f.Host.RunFor(3.2);
        Assert.Equal(0, f.Randomizer.missCounter);
    }

    /// <summary>
    /// With no item left open a tap is neither a miss nor marked, even before the summary appears.
    /// </summary>
    [Fact]
    public void After_the_last_find_empty_taps_leave_no_mark()
    {
        using var f = new LevelFixture(LevelFixture.Grid(4));
        while (f.Open.Count > 0) f.Tap(f.Open[0]);
        f.Miss();
        Assert.Null(f.Scene.Find("x(Clone)"));
        Assert.Equal(0, f.Randomizer.missCounter);
    }

    /// <summary>
    /// The dialog is reached by its place among the canvas's children, so reordering them breaks
    /// this test.
    /// </summary>
    [Fact]
    public void While_the_watch_dialog_is_open_taps_do_nothing_but_the_coin_label_follows()
    {
        using var f = new LevelFixture(LevelFixture.Grid(4), coins: 5);
        var dialog = f.Scene.Find("Canvas")!.GetChild(5);
        dialog.SetActive(true);
        var item = f.Open[0];
        f.Tap(item);
        f.Miss();
        // Changed from outside the tap path, to show that the display refresh runs while taps are
        // blocked.
        f.Runtime.Settings.SetInt("GlobalPoints", 45);
        f.Host.Frame();
        Assert.Contains(item.SiblingIndex, f.Randomizer.randomNumbers);
        Assert.Equal(0, f.Randomizer.missCounter);
        Assert.Equal("45", f.TextOf("coinsCount"));
    }

    /// <summary>
    /// A tap on the item panel must not add a miss or start a routine. The one miss made first
    /// gives both counts a starting value that a wrongly handled tap would change.
    /// </summary>
    [Fact]
    public void A_tap_on_an_ignore_collider_is_neutral_and_the_hud_sits_over_them()
    {
        using var f = new LevelFixture(LevelFixture.Grid(4), coins: 40);
        f.Miss();
        Assert.Equal(1, f.Randomizer.missCounter);
        var routines = f.Runtime.RoutineCount;
        var panel = f.Scene.Find("itemsHolder")!.GetComponent<PictureHunt.Platform.Ui.UiRect>()!.Placement.ScreenRect;
        f.Host.PointerDown(panel.Center);
        f.Host.Frame();
        // The coins change between press and release, so the label tells whether the release frame
        // refreshed the display.
        f.Runtime.Settings.SetInt("GlobalPoints", 55);
        f.Host.PointerUp(panel.Center);
        f.Host.Frame();
        Assert.Equal(1, f.Randomizer.missCounter);
        Assert.Equal(routines, f.Runtime.RoutineCount);
        // The frame of a neutral tap skips the display refresh; the next one catches up.
        Assert.Equal("40", f.TextOf("coinsCount"));
        f.Host.Frame();
        Assert.Equal("55", f.TextOf("coinsCount"));
        f.Runtime.Settings.SetInt("GlobalPoints", 40);
        var hint = f.Scene.Find("hintButton")!.GetComponent<PictureHunt.Platform.Ui.UiRect>()!.Placement.ScreenRect;
        // The hint button takes its tap without a miss being counted, and the hint costs 20 of the
        // 40 coins.
        f.Host.Tap(hint.Center);
        Assert.Equal(1, f.Randomizer.missCounter);
        Assert.Equal(20, f.Coins);
        Assert.NotNull(f.Scene.Find("hintCircle(Clone)"));
    }

    /// <summary>
    /// Unlike the Randomizer, FindHidden leaves the collider in place, so a second tap hits the
    /// same item again. The item is still hidden within a second.
    /// </summary>
    [Fact]
    public void FindHidden_plays_and_hides_whatever_it_hits_and_keeps_the_collider()
    {
        using var f = new LevelFixture(LevelFixture.Grid(4), "q");
        // Switched off so that FindHidden alone answers the taps; otherwise the Randomizer would
        // remove the collider.
        f.Randomizer.Enabled = false;
        f.Scene.Create("finder").AddComponent<FindHidden>();
        f.Host.Frame();
        var item = f.Open[0];
        f.Tap(item);
        f.Tap(item);
        Assert.NotNull(item.GetComponent<PolygonCollider>());
        Assert.True(item.ActiveSelf);
        f.Host.RunFor(1);
        Assert.False(item.ActiveSelf);
    }
}
