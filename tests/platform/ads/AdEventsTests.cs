/*
 * Checks how advert events travel from a provider to the game. Whatever the provider raises, on
 * whatever thread, is queued in the runtime's PlatformEvents and handed to the handlers by the
 * next frame, ahead of the updates. Most tests therefore act on a slot, check that nothing has
 * arrived yet, run a frame and compare the collected events. ScriptedAdsProvider lets a test
 * decide when a load completes or fails; ThrowingProvider covers a provider that breaks.
 */
using PictureHunt.Platform.Ads;

namespace PictureHunt.Tests.Platform.Ads;

public class AdEventsTests
{
    /// <summary>
    /// Subscribes to the events first and then requests a load, which stays open until the test
    /// completes or fails the slot. Each event becomes one line of text with its arguments, so a
    /// single list comparison checks order and content.
    /// </summary>
    private static (AdWorld World, ScriptedAdsProvider Ads, RewardedAd Ad, List<string> Events) Rewarded()
    {
        var ads = new ScriptedAdsProvider();
        var world = new AdWorld(ads);
        var ad = new RewardedAd(world.Runtime, "unit/1");
        var events = new List<string>();
        ad.Loaded += (s, _) => events.Add(s == ad ? "loaded" : "wrong sender");
        ad.FailedToLoad += (_, e) => events.Add("failed to load: " + e.Error.Message);
        ad.Opened += (_, _) => events.Add("opened");
        ad.FailedToShow += (_, e) => events.Add("failed to show: " + e.Error.Message);
        ad.EarnedReward += (_, e) => events.Add($"reward {e.Reward.Type} {e.Reward.Amount}");
        ad.Closed += (_, _) => events.Add("closed");
        ad.Impression += (_, _) => events.Add("impression");
        ad.Paid += (_, e) => events.Add($"paid {e.Value.CurrencyCode} {e.Value.Value}");
        ad.LoadAd(AdRequest.Default);
        return (world, ads, ad, events);
    }

    [Fact]
    public void Events_raised_on_another_thread_wait_for_the_main_loop_and_run_there_before_the_updates()
    {
        var (world, ads, ad, events) = Rewarded();
        var mainThread = Environment.CurrentManagedThreadId;
        var handlerThreads = new List<int>();
        ad.Loaded += (_, _) => handlerThreads.Add(Environment.CurrentManagedThreadId);
        // The spy asks this during its update. Seeing true there proves that the event was
        // delivered earlier in the same frame.
        world.Spy.Probe = () => ad.IsLoaded;

        var raiser = new Thread(() => ads.Latest(AdFormat.Rewarded)!.CompleteLoad());
        raiser.Start();
        // Once the thread has ended, the event has certainly been raised, so the empty list below
        // means that it is waiting and not merely late.
        raiser.Join();

        Assert.Empty(events);
        // IsLoaded changes together with the delivery and not when the provider reports, so game
        // code does not see it flip halfway through a frame.
        Assert.False(ad.IsLoaded);
        Assert.Equal(1, world.Runtime.PlatformEvents.Pending);
        world.Host.Frame();

        Assert.Equal(["loaded"], events);
        Assert.Equal([mainThread], handlerThreads);
        Assert.Equal([true], world.Spy.Seen);
    }

    [Fact]
    public void Every_event_reaches_its_handler_in_the_order_the_provider_raised_it_with_its_arguments()
    {
        var (world, ads, ad, events) = Rewarded();
        var slot = ads.Latest(AdFormat.Rewarded)!;
        slot.FailLoad("no fill");
        slot.CompleteLoad();
        world.Host.Frame();
        Assert.True(ad.IsLoaded);

        ad.Show();
        // Show uses up the loaded advert at once, before any frame delivers "opened".
        Assert.False(ad.IsLoaded);
        slot.RecordImpression();
        // The amount is larger than a 32-bit integer can hold, so this also checks that it is not
        // cut short on the way.
        slot.Pay("EUR", 1234567890123);
        slot.Earn("coins", 40);
        slot.Close();
        world.Host.Frame();

        Assert.Equal(["failed to load: no fill", "loaded", "opened", "impression", "paid EUR 1234567890123", "reward coins 40", "closed"], events);
        Assert.Equal(1, slot.ShowCount);
    }

    /// <summary>
    /// Showing without a loaded advert raises FailedToShow instead of throwing. After the load, the
    /// first Show uses up the advert, so the second fails with the same message and the slot is
    /// shown only once.
    /// </summary>
    [Fact]
    public void An_advert_is_shown_once_and_one_not_loaded_reports_a_failed_show_instead()
    {
        var (world, ads, ad, events) = Rewarded();
        ad.Show();
        world.Host.Frame();
        Assert.Equal(["failed to show: The advertisement has not loaded."], events);

        ads.Latest(AdFormat.Rewarded)!.CompleteLoad();
        world.Host.Frame();
        ad.Show();
        ad.Show();
        world.Host.Frame();

        Assert.Equal(1, ads.Latest(AdFormat.Rewarded)!.ShowCount);
        Assert.Equal("failed to show: The advertisement has not loaded.", events[^1]);
    }

    /// <summary>
    /// The load has completed but is still queued when the advert is destroyed, so delivery must
    /// check for that. An event raised by the slot afterwards is dropped as well.
    /// </summary>
    [Fact]
    public void A_destroyed_advert_releases_its_slot_and_drops_what_was_still_on_its_way()
    {
        var (world, ads, ad, events) = Rewarded();
        var slot = ads.Latest(AdFormat.Rewarded)!;
        slot.CompleteLoad();

        ad.Destroy();
        world.Host.Frame();
        slot.Close();
        world.Host.Frame();

        Assert.Empty(events);
        Assert.True(slot.IsDestroyed);
        Assert.False(ad.IsLoaded);
    }

    [Fact]
    public void A_provider_that_throws_becomes_a_failed_load_or_show_and_a_throwing_handler_is_logged()
    {
        var world = new AdWorld(new ThrowingProvider());
        var ad = new InterstitialAd(world.Runtime, "unit/2");
        var failures = new List<string>();
        ad.FailedToLoad += (_, e) =>
        {
            failures.Add(e.Error.Message);
            throw new InvalidOperationException("handler broke");
        };
        var later = false;

        ad.LoadAd(AdRequest.Default);
        // Posted after the load, so it waits behind the failure event. If the handler's exception
        // ended the delivery, later would stay false.
        world.Runtime.PlatformEvents.Post(() => later = true);
        world.Host.Frame();

        Assert.Equal(["no network"], failures);
        Assert.True(later);
        Assert.Contains(world.Runtime.Log.Lines, l => l.Contains("handler broke", StringComparison.Ordinal));
    }

    /// <summary>
    /// The inner work is posted while the queue is being emptied and must run exactly one frame
    /// later. Emptying the queue until nothing is left would run both in the same frame, and work
    /// that keeps posting itself would never let the frame end.
    /// </summary>
    [Fact]
    public void Work_posted_while_draining_waits_for_the_next_frame()
    {
        var world = new AdWorld();
        var runs = new List<long>();
        world.Runtime.PlatformEvents.Post(() =>
        {
            runs.Add(world.Runtime.Clock.FrameCount);
            world.Runtime.PlatformEvents.Post(() => runs.Add(world.Runtime.Clock.FrameCount));
        });

        world.Host.Frames(2);

        Assert.Equal(2, runs.Count);
        Assert.Equal(runs[0] + 1, runs[1]);
    }

    /// <summary>
    /// The callback gets either an advert or an error, and not before the next frame. With two
    /// loads open at once, each result must reach its own callback.
    /// </summary>
    [Fact]
    public void An_app_open_load_hands_over_the_advert_or_the_error_on_the_main_loop()
    {
        var ads = new ScriptedAdsProvider();
        var world = new AdWorld(ads);
        var results = new List<(AppOpenAd? Ad, string? Error)>();

        AppOpenAd.Load(world.Runtime, "unit/3", AdOrientation.LandscapeLeft, AdRequest.Default, (ad, error) => results.Add((ad, error?.Message)));
        AppOpenAd.Load(world.Runtime, "unit/3", AdOrientation.LandscapeLeft, AdRequest.Default, (ad, error) => results.Add((ad, error?.Message)));
        var (first, second) = (ads.Loads[0], ads.Loads[1]);
        first.CompleteLoad();
        second.FailLoad("timeout");
        Assert.Empty(results);
        world.Host.Frame();

        Assert.Equal(AdOrientation.LandscapeLeft, first.Orientation);
        Assert.Equal(2, results.Count);
        Assert.True(results[0].Ad is { IsLoaded: true, Format: AdFormat.AppOpen, UnitId: "unit/3" });
        Assert.Null(results[0].Error);
        Assert.Equal((null, "timeout"), results[1]);
        // A failed load hands the caller no advert to destroy, so the slot has to be released by
        // the load itself.
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void Initialisation_completes_on_the_main_loop()
    {
        var world = new AdWorld(new ScriptedAdsProvider());
        var done = 0;

        // The completion callback is queued like the advert events, so it must not run inside the
        // Initialize call.
        AdsSdk.Initialize(world.Runtime, () => done++);
        Assert.Equal(0, done);
        world.Host.Frame();

        Assert.Equal(1, done);
    }

    /// <summary>
    /// Throws straight from the call instead of reporting through the listener. The exception's
    /// message is what the game must then see as the load error.
    /// </summary>
    private sealed class ThrowingProvider : IAdsProvider
    {
        public void Initialize(Action onComplete) => throw new InvalidOperationException("no sdk");

        public IAdSlot Load(AdFormat format, string unitId, AdOrientation orientation, AdRequest request, IAdListener listener) =>
            throw new InvalidOperationException("no network");
    }
}
