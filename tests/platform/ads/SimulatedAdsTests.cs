/*
 * Checks the simulated advert provider, which shows house adverts inside the game's own scene.
 * Simulated builds a world whose load delays are recorded rather than waited for, and Loaded
 * requests an advert and runs the frame that delivers the result. Tests then show the advert, let
 * game time pass with RunFor and tap the Close button as a player would. One more frame is run
 * after a tap, because the resulting events are delivered at the start of the next frame.
 */
using System.Numerics;
using PictureHunt.Platform.Ads;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Tests.Platform.Ads;

public class SimulatedAdsTests
{
    /// <summary>
    /// The world comes first because the provider needs its runtime. The delay function notes the
    /// requested time and returns a finished task, so even a slow load takes no real time.
    /// </summary>
    private static (AdWorld World, SimulatedAdsProvider Provider, List<TimeSpan> Waits) Simulated(SimulatedFill fill)
    {
        var waits = new List<TimeSpan>();
        var world = new AdWorld();
        var provider = new SimulatedAdsProvider(world.Runtime, fill, f => new HouseAdCreative(null, f + " house advert"), wait =>
        {
            waits.Add(wait);
            return Task.CompletedTask;
        })
        { ShieldTag = "ignore" };
        world.Runtime.Ads = provider;
        return (world, provider, waits);
    }

    /// <summary>
    /// Returns after the load result has been delivered, whether it was filled or failed, so the
    /// first entry in the list is "loaded" or "failed: ...". Rewards are recorded only for the
    /// rewarded format, the one type here that has the event.
    /// </summary>
    private static (FullScreenAd Ad, List<string> Events) Loaded(AdWorld world, AdFormat format)
    {
        FullScreenAd ad = format == AdFormat.Rewarded ? new RewardedAd(world.Runtime, "u") : new InterstitialAd(world.Runtime, "u");
        var events = new List<string>();
        ad.Loaded += (_, _) => events.Add("loaded");
        ad.FailedToLoad += (_, e) => events.Add("failed: " + e.Error.Message);
        ad.Opened += (_, _) => events.Add("opened");
        ad.Closed += (_, _) => events.Add("closed");
        if (ad is RewardedAd rewarded) rewarded.EarnedReward += (_, _) => events.Add("reward");
        ad.LoadAd(AdRequest.Default);
        world.Host.Frame();
        return (ad, events);
    }

    /// <summary>
    /// Works only while a house advert is on screen; without one, Find returns null and the test
    /// stops here.
    /// </summary>
    private static Vector2 CloseButton(AdWorld world) =>
        world.Runtime.ActiveScene!.Find("Close")!.GetComponent<UiRect>()!.Placement.ScreenRect.Center;

    /// <summary>
    /// A failing load takes as long as a filled one, 0.5 to 1 s, while a slow one takes more than 3
    /// s and still fills. Assert.Single also makes sure that exactly one wait and one event
    /// occurred.
    /// </summary>
    [Theory]
    [InlineData("fill", SimulatedFill.Fill, 0.5, 1.0)]
    [InlineData("slow", SimulatedFill.Slow, 3.01, 10)]
    [InlineData("fail", SimulatedFill.Fail, 0.5, 1.0)]
    public void The_setting_decides_how_long_a_load_takes_and_whether_it_fills(string name, SimulatedFill fill, double min, double max)
    {
        Assert.True(SimulatedFillNames.TryParse(name, out var parsed));
        Assert.Equal(fill, parsed);
        var (world, _, waits) = Simulated(fill);

        var (ad, events) = Loaded(world, AdFormat.Interstitial);

        Assert.InRange(Assert.Single(waits).TotalSeconds, min, max);
        Assert.Equal(fill != SimulatedFill.Fail, ad.IsLoaded);
        Assert.StartsWith(fill == SimulatedFill.Fail ? "failed: " : "loaded", Assert.Single(events));
    }

    [Fact]
    public void An_unknown_setting_is_not_read()
    {
        Assert.False(SimulatedFillNames.TryParse("sometimes", out var fill));
        // The out value is Fill even when parsing fails, so callers must use the return value to
        // tell an unknown name from "fill".
        Assert.Equal(SimulatedFill.Fill, fill);
    }

    [Fact]
    public void A_load_completes_on_a_background_thread_and_still_reaches_the_game_on_the_main_loop()
    {
        var world = new AdWorld();
        // Without this option the rest of the load could run inside SetResult on the test's own
        // thread, and the test would no longer cover a background completion.
        var gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        world.Runtime.Ads = new SimulatedAdsProvider(world.Runtime, SimulatedFill.Fill, delay: _ => gate.Task);
        var ad = new RewardedAd(world.Runtime, "u");
        var loadedOn = new List<int>();
        ad.Loaded += (_, _) => loadedOn.Add(Environment.CurrentManagedThreadId);
        ad.LoadAd(AdRequest.Default);

        gate.SetResult();
        // The load finishes on another thread at an unknown moment, so this waits for its event to
        // be queued, for at most ten seconds.
        Assert.True(SpinWait.SpinUntil(() => world.Runtime.PlatformEvents.Pending > 0, TimeSpan.FromSeconds(10)));
        Assert.Empty(loadedOn);
        world.Host.Frame();

        Assert.Equal([Environment.CurrentManagedThreadId], loadedOn);
    }

    [Fact]
    public void A_rewarded_house_advert_covers_the_scene_and_closed_early_earns_nothing()
    {
        var (world, _, _) = Simulated(SimulatedFill.Fill);
        var (ad, events) = Loaded(world, AdFormat.Rewarded);

        ad.Show();
        world.Host.Frame();
        var scene = world.Runtime.ActiveScene!;
        Assert.Equal(HouseAdOverlay.TopSortOrder, scene.Find("HouseAd")!.GetComponent<Canvas>()!.SortOrder);
        Assert.Equal("Rewarded house advert", scene.Find("Title")!.GetComponent<Text>()!.Content);
        Assert.Equal("Reward in 5 s", scene.Find("Countdown")!.GetComponent<Text>()!.Content);
        // The advert also places a shield in the physics world, so a touch at this point hits an
        // object tagged "ignore" rather than the game. It must be gone after the close.
        Assert.Equal("ignore", world.Runtime.Physics.OverlapPoint(new Vector2(3, -2))?.Owner.Tag);

        // Two of the five seconds have passed, so closing here is allowed but brings no reward.
        world.Host.RunFor(2);
        world.Host.Tap(CloseButton(world));
        world.Host.Frame();

        Assert.Equal(["loaded", "opened", "closed"], events);
        Assert.Null(scene.Find("HouseAd"));
        Assert.Null(world.Runtime.Physics.OverlapPoint(new Vector2(3, -2)));
    }

    [Fact]
    public void A_rewarded_house_advert_earns_its_reward_when_the_countdown_runs_out_and_before_the_close()
    {
        var (world, _, _) = Simulated(SimulatedFill.Fill);
        var (ad, events) = Loaded(world, AdFormat.Rewarded);
        ad.Show();
        world.Host.Frame();

        // Stops 0.1 s short of the countdown's end, and the next 0.2 s carries it past. The reward
        // must come at that moment without any tap, and closing must not add a second one.
        world.Host.RunFor(SimulatedAdsProvider.RewardedSeconds - 0.1);
        Assert.DoesNotContain("reward", events);
        world.Host.RunFor(0.2);
        Assert.Contains("reward", events);
        world.Host.Tap(CloseButton(world));
        world.Host.Frame();

        Assert.Equal(["loaded", "opened", "reward", "closed"], events);
    }

    [Fact]
    public void An_interstitial_house_advert_can_be_closed_once_its_countdown_has_run_out()
    {
        var (world, provider, _) = Simulated(SimulatedFill.Fill);
        var (ad, events) = Loaded(world, AdFormat.Interstitial);
        ad.Show();
        world.Host.Frame();

        // The button can already be found during the countdown, but a tap on it has no effect
        // until OtherSeconds have passed. A rewarded advert differs: it can be closed early at the
        // cost of the reward.
        world.Host.Tap(CloseButton(world));
        world.Host.Frame();
        Assert.DoesNotContain("closed", events);

        world.Host.RunFor(SimulatedAdsProvider.OtherSeconds);
        world.Host.Tap(CloseButton(world));
        world.Host.Frame();

        Assert.Equal(["loaded", "opened", "closed"], events);
        Assert.True(provider.Showing!.IsClosed);
    }

    [Fact]
    public void A_house_advert_whose_scene_is_replaced_counts_as_closed()
    {
        var (world, _, _) = Simulated(SimulatedFill.Fill);
        world.Runtime.Director.Register("Next", _ => { });
        var (ad, events) = Loaded(world, AdFormat.Interstitial);
        ad.Show();
        world.Host.Frame();

        world.Runtime.Director.Load("Next");
        // The first frame replaces the scene at its end and takes the advert with it. The closed
        // event raised by that is delivered in the second frame, so one frame would be too few.
        world.Host.Frames(2);

        Assert.Equal(["loaded", "opened", "closed"], events);
    }
}
