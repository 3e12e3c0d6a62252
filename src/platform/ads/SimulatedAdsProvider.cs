namespace PictureHunt.Platform.Ads;

/// <summary>
/// The desktop's advertisements: house adverts drawn with the engine's own UI. A load completes (or fails) after a
/// delay on a background thread, as a network provider's would, so its events reach the game through the main-loop
/// queue like any provider's. Showing puts a full-screen overlay into the active scene.
/// </summary>
public sealed class SimulatedAdsProvider : IAdsProvider
{
    public const double RewardedSeconds = 5;
    public const double OtherSeconds = 3;

    private readonly Runtime runtime;
    private readonly Func<AdFormat, HouseAdCreative> creatives;
    private readonly Func<TimeSpan, Task> delay;
    private readonly Random random = new();

    /// <param name="creatives">What each advert shows; a plain titled advert when not given.</param>
    /// <param name="delay">Waits out a load time; tests may pass one that completes at once.</param>
    public SimulatedAdsProvider(Runtime runtime, SimulatedFill fill, Func<AdFormat, HouseAdCreative>? creatives = null, Func<TimeSpan, Task>? delay = null)
    {
        this.runtime = runtime;
        Fill = fill;
        this.creatives = creatives ?? (format => new HouseAdCreative(null, format == AdFormat.Rewarded ? "Rewarded advert" : "Advert"));
        this.delay = delay ?? Task.Delay;
    }

    public SimulatedFill Fill { get; }

    /// <summary>Tag of the world collider that covers the scene while an advert shows; the game picks one its taps ignore.</summary>
    public string? ShieldTag { get; set; }

    /// <summary>The overlay of the advert on screen, if any.</summary>
    internal HouseAdOverlay? Showing { get; private set; }

    public void Initialize(Action onComplete) => Task.Run(onComplete);

    public IAdSlot Load(AdFormat format, string unitId, AdOrientation orientation, AdRequest request, IAdListener listener)
    {
        var ad = new Slot(this, format, listener);
        _ = ad.LoadAsync(LoadTime());
        return ad;
    }

    /// <summary>About half a second to a second; more than three seconds when slow.</summary>
    private TimeSpan LoadTime()
    {
        double extra;
        lock (random) extra = random.NextDouble();
        return TimeSpan.FromSeconds(Fill == SimulatedFill.Slow ? 3.5 + extra : 0.5 + extra * 0.5);
    }

    private sealed class Slot(SimulatedAdsProvider provider, AdFormat format, IAdListener listener) : IAdSlot
    {
        private volatile bool destroyed;
        private HouseAdOverlay? overlay;

        public async Task LoadAsync(TimeSpan after)
        {
            try
            {
                await provider.delay(after).ConfigureAwait(false);
                if (destroyed) return;
                if (provider.Fill == SimulatedFill.Fail) listener.FailedToLoad("No advertisement to show: the simulated provider is set to fail every load.");
                else listener.Loaded();
            }
            catch (Exception e)
            {
                listener.FailedToLoad(e.Message);
            }
        }

        public void Show()
        {
            if (provider.runtime.ActiveScene is not { } scene)
            {
                listener.FailedToShow("There is no scene to show the advertisement in.");
                return;
            }
            if (provider.Showing is { IsClosed: false })
            {
                listener.FailedToShow("Another advertisement is on the screen.");
                return;
            }
            var creative = provider.creatives(format);
            var seconds = format == AdFormat.Rewarded ? RewardedSeconds : OtherSeconds;
            overlay = HouseAdOverlay.Open(scene, format, creative, seconds, provider.ShieldTag, listener);
            provider.Showing = overlay;
            listener.Opened();
            listener.Impression();
            listener.Paid(new AdValue("USD", 1500));
        }

        public void Destroy()
        {
            destroyed = true;
            overlay?.Close();
        }
    }
}
