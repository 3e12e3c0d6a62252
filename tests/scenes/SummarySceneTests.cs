/*
 * Prepares the store as a finished run would leave it, opens the summary and checks both what is
 * written back and what is shown. Finish must come before Open, since the scene moves the run's
 * temporary points into the total as it opens and sets them to zero. Points are stored in
 * hundreds, a bar is the total times 0.0227 capped at 1, and 35 points unlock the next mode.
 */
using PictureHunt.Level;
using PictureHunt.Platform.Ui;
using PictureHunt.Progress;
using PictureHunt.Tests.Level;

namespace PictureHunt.Tests.Scenes;

/// <summary>The summary as built: bookkeeping of a finished run, the filling bar, the points left and the next-level sign.</summary>
[Collection(ClassLevelState.Name)]
public sealed class SummarySceneTests : IDisposable
{
    private readonly ScreenHost game = new(withLevels: true);

    /// <summary>
    /// The flag is static and one test sets it, so it is cleared after every test to keep it from
    /// reaching the next.
    /// </summary>
    public void Dispose() => Randomizer.flagDone = false;

    private Image Bar => game.Find("Stars").GetComponent<Image>()!;

    /// <summary>
    /// Uses Any, so the text of an object that is still hidden can be read as well.
    /// </summary>
    private string TextOf(string name) => game.Any(name).GetComponent<Text>()!.Content;

    private bool Shown(string name) => game.Any(name).ActiveSelf;

    /// <summary>
    /// Level number and mode together name the key, here Level1w. Earlier points and the run's
    /// points are kept apart, so a test can tell the old total from the gain.
    /// </summary>
    private void Finish(int oldPoints, int runPoints)
    {
        var store = game.Runtime.Settings;
        store.SetString("PreviousLevel", "Level1w");
        store.SetInt("LevelNumber", 1);
        store.SetString("GameMode", "w");
        store.SetInt("Level1w", 4);
        store.SetInt("Level1wPoints", oldPoints);
        store.SetInt("Level1wTempPoints", runPoints);
        store.SetInt("GlobalPoints", 137);
    }

    /// <summary>
    /// Rows hold the old points, the run's points and the expected results. With 0 and 5, 30 points
    /// are missing from 35, shown as 3000; with 30 and 9 the total of 39 unlocks, and the bar goes
    /// from 30 * 0.0227 = 0.681 to 39 * 0.0227 = 0.8853. In the last row 45 * 0.0227 = 1.0215 is
    /// capped at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "500", "3000", false, 0f, 0.1135f)]
    [InlineData(30, 9, "900", "0", true, 0.681f, 0.8853f)]
    [InlineData(30, 5, "500", "0", true, 0.681f, 0.7945f)]
    [InlineData(44, 1, "100", "0", true, 0.9988f, 1f)]
    public void A_run_is_added_once_and_the_screen_shows_its_result(int oldPoints, int runPoints, string pts, string left, bool sign, float barFrom, float barTo)
    {
        Finish(oldPoints, runPoints);
        var store = game.Runtime.Settings;
        var saves = store.SaveCount;
        game.Open("Summary");
        Assert.Equal(saves + 1, store.SaveCount);
        Assert.Equal(oldPoints + runPoints, store.GetInt("Level1wPoints"));
        Assert.Equal(0, store.GetInt("Level1wTempPoints"));
        Assert.Equal((oldPoints + runPoints) * 0.0227f, store.GetFloat("Level1wStarsAmount"));
        Assert.Equal(pts, TextOf("Pts"));
        Assert.Equal(left, TextOf("PointsLeftValue"));
        Assert.Equal(sign, Shown("nextLevelUnlocked"));
        // Compared to two decimals only, because one frame has run and the bar may already have
        // moved a little.
        Assert.Equal(barFrom, Bar.FillAmount, 2);
        Assert.False(Shown("pointsLeft"));
        Assert.Equal("Diner", TextOf("PictureTitle"));
        Assert.Equal("137", TextOf("coinsTotal"));

        game.Host.RunFor(1.25);
        Assert.True(Shown("pointsLeft"));
        game.Host.RunFor(2.5);
        var step = 0.1f / 60f;
        // The bar moves in steps and may pass its goal by up to one of them, 0.1 / 60 or about
        // 0.0017, but not go beyond 1.
        Assert.InRange(Bar.FillAmount, Math.Min(barTo, 1f), Math.Min(barTo + step + 1e-4f, 1f));
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void The_next_level_sign_sits_clear_of_the_totals_and_of_the_card_frame()
    {
        // 39 points pass the threshold, so the sign is active and Find can reach it. In these
        // rectangles y grows upward: the sign lies below the totals.
        Finish(30, 9);
        game.Open("Summary");
        UiBounds RectOf(string name) => game.Find(name).GetComponent<UiRect>()!.Placement.ScreenRect;
        var (sign, totals, card) = (RectOf("nextLevelUnlocked"), RectOf("Totals"), RectOf("SummaryCard"));
        Assert.True(sign.Max.Y <= totals.Min.Y, $"{sign} overlaps {totals}");
        // The card's frame takes its outer 40 units.
        Assert.True(sign.Min.Y >= card.Min.Y + 40f && sign.Max.X <= card.Max.X - 40f, $"{sign} reaches the frame of {card}");
    }

    [Fact]
    public void A_second_visit_without_a_run_adds_nothing_and_the_bar_stays_put()
    {
        Finish(10, 5);
        game.Open("Summary");
        // The first visit has already turned 10 and 5 into 15 and zeroed the run, so this one has
        // nothing to add.
        game.Open("Summary");
        Assert.Equal(15, game.Runtime.Settings.GetInt("Level1wPoints"));
        Assert.Equal(15 * 0.0227f, game.Runtime.Settings.GetFloat("Level1wStarsAmount"));
        Assert.Equal("0", TextOf("Pts"));
        game.Host.RunFor(1.0);
        Assert.InRange(Bar.FillAmount, 15 * 0.0227f, 15 * 0.0227f + 0.1f / 60f + 1e-4f);
    }

    [Fact]
    public void The_total_counts_every_started_mode_of_every_picture()
    {
        Finish(0, 5);
        var store = game.Runtime.Settings;
        store.SetInt("Level2s", 5);
        store.SetInt("Level2sPoints", 20);
        // This mode has points but no entry of its own under Level3b, so it does not count as
        // started: 5 + 20 = 25 gives 2500, where counting it would give 3200.
        store.SetInt("Level3bPoints", 7);
        game.Open("Summary");
        Assert.Equal("2500", TextOf("PtsTotal"));
    }

    [Fact]
    public void Continue_plays_the_picture_again_with_one_item_more_and_menu_goes_back_to_the_level_select()
    {
        Finish(0, 5);
        Randomizer.flagDone = true;
        game.Open("Summary", frames: 40);
        game.Tap("CONTINUE");
        Assert.True(game.Find("fadeOut").ActiveSelf);
        game.Host.RunFor(1.05);
        Assert.Equal("Level1", game.Scene.Name);
        // Finish stored 4, and playing on raises it by one.
        Assert.Equal(5, game.Runtime.Settings.GetInt("Level1w"));

        game.Open("Summary", frames: 40);
        game.Tap("MENU");
        Assert.Equal("Start", game.Scene.Name);
    }
}
