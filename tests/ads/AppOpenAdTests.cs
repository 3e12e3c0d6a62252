/*
 * Plays an app-open advert launch on a headless host with a scripted ads provider. Each test
 * builds a Launch, which starts the opening scene and runs one frame, then decides through the
 * latest scripted advert whether it loads, fails, opens or closes. Frames are run by hand, and the
 * outcome is read from the active scene, the show count and the log. The advert manager outlives a
 * single game, so it is forgotten before every launch and again on disposal, and the class sits in
 * a test collection so that it does not run in parallel with that collection's other tests.
 */
using PictureHunt.Ads;
using PictureHunt.Platform;
using PictureHunt.Platform.Ads;
using PictureHunt.Tests.Level;

namespace PictureHunt.Tests.Ads;

[Collection(ClassLevelState.Name)]
public sealed class AppOpenAdTests : IDisposable
{
    /// <summary>The manager outlives the test's game: the next test must not find this test's advert.</summary>
    public void Dispose() => AppOpenAdManager.Forget();

    /// <summary>A fresh launch: the opening scene with its component, the scripted provider, 0.1 s frames.</summary>
    private sealed class Launch
    {
        public Launch(bool online = true)
        {
            AppOpenAdManager.Forget();
            Host.System!.InternetReachable = online;
            // The provider and both scenes have to be in place before Start: by the end of the
            // constructor's single frame the advert has been requested, and the tests use Ad
            // straight away.
            Runtime.Ads = Ads;
            Runtime.Director.Register("Start", _ => { });
            Runtime.Director.Register("Opening", s => s.Create("AppOpen").AddComponent<ShowOpenAppAd>());
            Runtime.Start("Opening");
            Host.Frame();
        }

        public HeadlessHost Host { get; } = new(frameSeconds: 0.1);

        public Runtime Runtime => Host.Runtime;

        public ScriptedAdsProvider Ads { get; } = new();

        /// <summary>
        /// Looked up on every access, so after a second load request it refers to the new advert
        /// and no longer to the failed one.
        /// </summary>
        public ScriptedAd Ad => Ads.Latest(AdFormat.AppOpen)!;

        public string Scene => Runtime.ActiveScene!.Name;

        /// <summary>
        /// The paid-event line does not contain " ad", so it needs the second condition to be kept.
        /// </summary>
        public IEnumerable<string> AdLines => Runtime.Log.Lines.Where(l => l.Contains(" ad", StringComparison.Ordinal) || l.StartsWith("Received", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_network_the_start_screen_follows_at_once_and_nothing_is_shown()
    {
        var launch = new Launch(online: false);
        Assert.Equal("Start", launch.Scene);
        Assert.Equal(AdOrientation.LandscapeLeft, launch.Ad.Orientation);
        Assert.Equal(AdUnits.AppOpen, launch.Ad.UnitId);
        Assert.Equal(0, launch.Ad.ShowCount);
    }

    [Fact]
    public void An_advert_loaded_in_time_is_shown_at_three_seconds_and_start_follows_its_dismissal()
    {
        var launch = new Launch();
        launch.Ad.CompleteLoad();
        launch.Host.RunFor(2.9);
        Assert.Equal(0, launch.Ad.ShowCount);
        // One more 0.1 s frame is the whole difference between not shown and shown, which pins the
        // moment to three seconds.
        launch.Host.RunFor(0.1);
        Assert.Equal(1, launch.Ad.ShowCount);
        launch.Ad.RecordImpression();
        launch.Ad.Pay("USD", 1500);
        launch.Host.Frame();
        Assert.Equal("Opening", launch.Scene);

        launch.Ad.Close();
        launch.Host.Frame();

        Assert.Equal("Start", launch.Scene);
        Assert.Equal(["Displayed app open ad", "Recorded ad impression", "Received paid event. (currency: USD, value: 1500", "Closed app open ad"], launch.AdLines);
        Assert.False(AppOpenAdManager.Instance.IsAdAvailable);
    }

    [Fact]
    public void An_advert_not_loaded_at_three_seconds_is_never_shown_in_that_launch()
    {
        var launch = new Launch();
        launch.Host.RunFor(3);
        Assert.Equal("Start", launch.Scene);

        // Loading after the switch to Start leaves the advert available but unshown.
        launch.Ad.CompleteLoad();
        launch.Host.Frames(5);

        Assert.Equal(0, launch.Ad.ShowCount);
        Assert.True(AppOpenAdManager.Instance.IsAdAvailable);
    }

    [Fact]
    public void A_load_error_is_logged_once_with_its_message_and_a_failed_presentation_goes_on_to_start()
    {
        var launch = new Launch();
        launch.Ad.FailLoad("no fill");
        launch.Host.Frame();
        Assert.Equal(["Failed to load the ad. (reason: no fill)"], launch.AdLines);

        AppOpenAdManager.Instance.LoadAd(launch.Runtime);
        // Set before the three seconds are up, so that the show request stays pending until
        // FailShow answers it.
        launch.Ad.OpensOnShow = false;
        launch.Ad.CompleteLoad();
        launch.Host.RunFor(3);
        launch.Ad.FailShow("window lost");
        launch.Host.Frame();

        Assert.Equal("Start", launch.Scene);
        Assert.Contains("Failed to present the ad (reason: window lost)", launch.AdLines);
        Assert.False(AppOpenAdManager.Instance.IsAdAvailable);
    }
}
