/*
 * Tests how the AdMob component requests, shows and closes adverts, and what that does to coins,
 * saved settings, music, the watch dialog and the scene. Each test builds its own AdScene, which
 * has already asked for one advert of each format, and then plays the provider's part by
 * completing, failing, earning or closing a scripted advert. The outcome is mostly checked after a
 * host frame, because the component's reaction to a provider event shows up there and not in the
 * call itself.
 */
using PictureHunt.Ads;
using PictureHunt.Platform.Ads;
using PictureHunt.Progress;

namespace PictureHunt.Tests.Ads;

public class AdMobTests
{
    [Fact]
    public void Level_start_asks_for_an_interstitial_then_a_rewarded_advert_and_a_load_relabels_the_watch_button()
    {
        var game = new AdScene();

        // The AdScene constructor made both requests; comparing the sequences checks their order
        // as well as their ad units.
        Assert.Equal([(AdFormat.Interstitial, AdUnits.Interstitial), (AdFormat.Rewarded, AdUnits.Rewarded)],
            game.Ads.Loads.Select(a => (a.Format, a.UnitId)));
        // Two requests share a single initialization.
        Assert.Equal(1, game.Ads.InitializeCount);
        Assert.Equal("LOADING....", game.WatchLabel.Content);

        game.Rewarded.CompleteLoad();
        // The load is complete, but the button must not change before the next frame.
        Assert.False(game.WatchButton.Interactable);
        game.Host.Frame();

        Assert.True(game.WatchButton.Interactable);
        Assert.Equal("GET COINS", game.WatchLabel.Content);
    }

    [Fact]
    public void A_watched_advert_pays_40_coins_saved_at_the_reward_and_its_close_resets_the_dialog_and_asks_for_the_next()
    {
        var game = new AdScene(r => r.Settings.SetInt("GlobalPoints", 15));
        var ad = game.ShowLoadedRewarded();
        Assert.Equal(1, ad.ShowCount);
        Assert.True(game.Music.IsPaused);

        // Counted after the showing, so the difference of one belongs to the reward alone. The
        // coins go from 15 to 15 + 40 = 55.
        var saves = game.Runtime.Settings.SaveCount;
        ad.Earn();
        game.Host.Frame();
        Assert.Equal(55, game.Coins);
        Assert.Equal(saves + 1, game.Runtime.Settings.SaveCount);
        Assert.True(game.Dialog.ActiveSelf);

        ad.Close();
        game.Host.Frame();
        // The close must not pay a second time.
        Assert.Equal(55, game.Coins);
        Assert.Equal("LOADING....", game.WatchLabel.Content);
        Assert.False(game.WatchButton.Interactable);
        Assert.True(ad.IsDestroyed);
        // Rewarded gives the latest advert, so a different object proves that a new one was
        // requested.
        Assert.NotSame(ad, game.Rewarded);
        Assert.False(game.Dialog.ActiveSelf);
        Assert.True(game.Music.IsPlaying);
    }

    [Fact]
    public void Closing_before_the_reward_grants_nothing_but_still_runs_every_close_step()
    {
        var game = new AdScene(r => r.Settings.SetInt("GlobalPoints", 15));
        var ad = game.ShowLoadedRewarded();
        var saves = game.Runtime.Settings.SaveCount;

        ad.Close();
        game.Host.Frame();

        Assert.Equal(15, game.Coins);
        Assert.Equal(saves, game.Runtime.Settings.SaveCount);
        Assert.Equal("LOADING....", game.WatchLabel.Content);
        Assert.False(game.WatchButton.Interactable);
        // One request came from the scene's setup and one from the close.
        Assert.Equal(2, game.Ads.LoadsOf(AdFormat.Rewarded).Count);
        Assert.False(game.Dialog.ActiveSelf);
        Assert.True(game.Music.IsPlaying);
    }

    /// <summary>
    /// The music comes back when the setting is missing or 1, and stays paused for 0 and 2.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void After_a_rewarded_advert_only_the_music_resumes_and_only_by_the_music_rule(int? stored, bool resumes)
    {
        var game = new AdScene(r =>
        {
            if (stored is { } v) r.Settings.SetInt("BackMusicPlay", v);
        });
        // The effect is playing when the advert opens, so a resume of all sources would be caught
        // below.
        game.Effect.Play();
        var ad = game.ShowLoadedRewarded();
        var timeAtPause = game.Music.Time;
        // Time passes while the advert is open; the music has to stay at the position where it was
        // paused.
        game.Host.Frames(30);
        ad.Close();
        game.Host.Frame();

        Assert.Equal(resumes, game.Music.IsPlaying);
        Assert.True(game.Music.IsPaused != resumes);
        Assert.Equal(timeAtPause, game.Music.Time, 6);
        Assert.True(game.Effect.IsPaused);
        Assert.Equal(resumes ? ["loop music 1", "loop hint 1", "pause music", "pause hint", "resume music"] : ["loop music 1", "loop hint 1", "pause music", "pause hint"],
            game.Output.Calls);
    }

    [Theory]
    [InlineData(AdFormat.Rewarded)]
    [InlineData(AdFormat.Interstitial)]
    public void Four_failed_loads_in_a_row_are_the_last_until_a_close_or_the_next_scene(AdFormat format)
    {
        var game = new AdScene();
        // The setup made the first request, so attempt n starts with n loads. Failures one to
        // three each bring another load, and the fourth brings none.
        for (var attempt = 1; attempt <= 4; attempt++)
        {
            Assert.Equal(attempt, game.Ads.LoadsOf(format).Count);
            game.Ads.Latest(format)!.FailLoad();
            game.Host.Frame();
        }

        Assert.Equal(4, game.Ads.LoadsOf(format).Count);
        // Ten more frames make sure that no delayed retry follows.
        game.Host.Frames(10);
        Assert.Equal(4, game.Ads.LoadsOf(format).Count);
        Assert.Equal("LOADING....", game.WatchLabel.Content);
        Assert.False(game.WatchButton.Interactable);
    }

    /// <summary>
    /// Setup and three failures make four loads. The fourth is shown and closed, which asks for the
    /// fifth, and the fifth's failure brings the sixth. If the close kept the old count, that would
    /// be the fourth failure and the loads would end at five.
    /// </summary>
    [Fact]
    public void A_close_resets_the_retries_so_a_later_failure_is_retried_again()
    {
        var game = new AdScene();
        for (var i = 0; i < 3; i++)
        {
            game.Rewarded.FailLoad();
            game.Host.Frame();
        }
        game.ShowLoadedRewarded().Close();
        game.Host.Frame();

        game.Rewarded.FailLoad();
        game.Host.Frame();

        Assert.Equal(6, game.Ads.LoadsOf(AdFormat.Rewarded).Count);
    }

    [Fact]
    public void An_interstitial_asked_for_before_it_has_loaded_goes_to_the_summary_at_once_and_stores_no_time()
    {
        var game = new AdScene();

        game.AdMob.ShowInterstital();

        // The scene change is already pending before any frame has run; the frame below carries it
        // out.
        Assert.Equal("Summary", game.Runtime.Director.PendingLoad);
        Assert.Equal(0, game.Interstitial.ShowCount);
        Assert.False(game.Runtime.Settings.HasKey(StoredKeys.OldTimeInterstitial));
        Assert.Equal("Summary", game.SceneAfterFrame());
    }

    [Fact]
    public void A_closed_interstitial_stores_its_close_time_as_negative_decimal_text_saves_and_goes_to_the_summary()
    {
        var game = new AdScene();
        var ad = game.Interstitial;
        ad.CompleteLoad();
        game.Host.Frame();

        game.AdMob.ShowInterstital();
        Assert.Equal(1, ad.ShowCount);
        Assert.True(game.Music.IsPaused);
        // While the advert is open, no scene change may be pending: the close triggers it.
        Assert.Null(game.Runtime.Director.PendingLoad);
        var saves = game.Runtime.Settings.SaveCount;

        var before = DateTime.Now;
        ad.Close();
        Assert.Equal("Summary", game.SceneAfterFrame());

        var text = game.Runtime.Settings.GetString(StoredKeys.OldTimeInterstitial);
        Assert.Matches("^-[0-9]+$", text);
        // Beyond the pattern, this rejects "-0" and throws for digits that do not fit a long.
        Assert.True(long.Parse(text, System.Globalization.CultureInfo.InvariantCulture) < 0);
        Assert.True(InterstitialTime.TryParse(text, out var stored));
        // The window lets a slow run pass but catches a time that is off by hours.
        Assert.InRange(InterstitialTime.SecondsSince(before, stored), -1e-3, 5);
        Assert.Equal(saves + 1, game.Runtime.Settings.SaveCount);
    }

    [Fact]
    public void An_interstitial_that_fails_to_show_goes_on_to_the_summary_without_a_time()
    {
        var game = new AdScene();
        // The advert does not open when shown, so that the failure can be reported in its place.
        game.Interstitial.OpensOnShow = false;
        game.Interstitial.CompleteLoad();
        game.Host.Frame();
        game.AdMob.ShowInterstital();

        game.Interstitial.FailShow();

        Assert.Equal("Summary", game.SceneAfterFrame());
        Assert.False(game.Runtime.Settings.HasKey(StoredKeys.OldTimeInterstitial));
    }

    [Fact]
    public void A_rewarded_advert_that_fails_to_show_gives_the_game_back_without_a_reward()
    {
        var game = new AdScene(r => r.Settings.SetInt("GlobalPoints", 15));
        var ad = game.Rewarded;
        ad.OpensOnShow = false;
        ad.CompleteLoad();
        game.Host.Frame();
        game.AdMob.ShowRewarded();

        ad.FailShow();
        game.Host.Frame();

        Assert.Equal(15, game.Coins);
        Assert.True(game.Music.IsPlaying);
        Assert.False(game.Dialog.ActiveSelf);
        Assert.Equal("LOADING....", game.WatchLabel.Content);
        Assert.NotSame(ad, game.Rewarded);
        // Only part of the line is matched, so the rest of the message may change.
        Assert.Contains(game.Runtime.Log.Lines, l => l.Contains("failed to show", StringComparison.Ordinal));
    }

    [Fact]
    public void Showing_a_rewarded_advert_that_has_not_loaded_does_nothing()
    {
        var game = new AdScene();

        game.AdMob.ShowRewarded();
        game.Host.Frame();

        Assert.Equal(0, game.Rewarded.ShowCount);
        Assert.True(game.Music.IsPlaying);
        Assert.True(game.Dialog.ActiveSelf);
    }

    [Fact]
    public void The_opening_is_logged_and_adverts_of_a_scene_that_is_gone_report_nothing()
    {
        var game = new AdScene();
        var ad = game.ShowLoadedRewarded();
        Assert.Contains("HandleRewardedAdOpening event received", game.Runtime.Log.Lines);

        // Taken before the scene changes. Afterwards a reward would add 40 coins, and the close or
        // the failed load would raise this count.
        var loads = game.Ads.Loads.Count;
        game.Runtime.Director.Load("Summary");
        game.Host.Frame();
        ad.Earn();
        ad.Close();
        game.Interstitial.FailLoad();
        game.Host.Frame();

        Assert.True(ad.IsDestroyed);
        Assert.True(game.Interstitial.IsDestroyed);
        Assert.Equal(0, game.Coins);
        Assert.Equal(loads, game.Ads.Loads.Count);
    }
}
