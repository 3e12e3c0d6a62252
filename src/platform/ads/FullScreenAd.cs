namespace PictureHunt.Platform.Ads;

/// <summary>
/// One full-screen advertisement. Whatever thread the provider reports on, the state below changes and the events
/// are raised on the main loop, in the order the provider reported them. Nothing is raised once it is destroyed.
/// Provider failures are turned into events or log lines, never thrown at the caller.
/// </summary>
public abstract class FullScreenAd
{
    private readonly Runtime runtime;
    private IAdSlot? slot;

    protected FullScreenAd(Runtime runtime, AdFormat format, string unitId)
    {
        this.runtime = runtime;
        Format = format;
        UnitId = unitId;
    }

    public AdFormat Format { get; }

    public string UnitId { get; }

    /// <summary>True from a completed load until the advertisement is shown: each one is shown at most once.</summary>
    public bool IsLoaded { get; private set; }

    public bool IsDestroyed { get; private set; }

    public event EventHandler<EventArgs>? Loaded;

    public event EventHandler<AdErrorEventArgs>? FailedToLoad;

    /// <summary>The advertisement has come on screen.</summary>
    public event EventHandler<EventArgs>? Opened;

    public event EventHandler<AdErrorEventArgs>? FailedToShow;

    /// <summary>The advertisement has left the screen.</summary>
    public event EventHandler<EventArgs>? Closed;

    public event EventHandler<EventArgs>? Impression;

    public event EventHandler<AdValueEventArgs>? Paid;

    /// <summary>Starts loading; the outcome arrives as <see cref="Loaded"/> or <see cref="FailedToLoad"/>.</summary>
    public void LoadAd(AdRequest request) => LoadAd(request, AdOrientation.LandscapeLeft);

    internal void LoadAd(AdRequest request, AdOrientation orientation)
    {
        if (IsDestroyed || slot is not null)
        {
            runtime.Log.Write($"{Format} advertisement {UnitId}: a destroyed or already requested advertisement is not loaded again.");
            return;
        }
        try
        {
            slot = runtime.Ads.Load(Format, UnitId, orientation, request, new Listener(this));
        }
        catch (Exception e)
        {
            runtime.Log.Write($"{Format} advertisement {UnitId}: the provider failed to load: {e.Message}");
            Post(() => OnFailedToLoad(e.Message));
        }
    }

    /// <summary>Shows a loaded advertisement; one that has not loaded reports <see cref="FailedToShow"/>.</summary>
    public void Show()
    {
        if (IsDestroyed) return;
        if (!IsLoaded || slot is null)
        {
            Post(() => FailedToShow?.Invoke(this, new AdErrorEventArgs(new AdError("The advertisement has not loaded."))));
            return;
        }
        IsLoaded = false;
        try
        {
            slot.Show();
        }
        catch (Exception e)
        {
            runtime.Log.Write($"{Format} advertisement {UnitId}: the provider failed to show: {e.Message}");
            Post(() => FailedToShow?.Invoke(this, new AdErrorEventArgs(new AdError(e.Message))));
        }
    }

    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        IsLoaded = false;
        try
        {
            slot?.Destroy();
        }
        catch (Exception e)
        {
            runtime.Log.Write($"{Format} advertisement {UnitId}: the provider failed to release it: {e.Message}");
        }
    }

    private protected virtual void OnEarnedReward(Reward reward)
    {
    }

    private void OnFailedToLoad(string message)
    {
        IsLoaded = false;
        FailedToLoad?.Invoke(this, new AdErrorEventArgs(new AdError(message)));
    }

    private void Post(Action raise) => runtime.PlatformEvents.Post(() =>
    {
        if (!IsDestroyed) raise();
    });

    /// <summary>The provider's callbacks, carried over to the main loop.</summary>
    private sealed class Listener(FullScreenAd ad) : IAdListener
    {
        public void Loaded() => ad.Post(() =>
        {
            ad.IsLoaded = true;
            ad.Loaded?.Invoke(ad, EventArgs.Empty);
        });

        public void FailedToLoad(string message) => ad.Post(() => ad.OnFailedToLoad(message));

        public void Opened() => ad.Post(() => ad.Opened?.Invoke(ad, EventArgs.Empty));

        public void FailedToShow(string message) =>
            ad.Post(() => ad.FailedToShow?.Invoke(ad, new AdErrorEventArgs(new AdError(message))));

        public void EarnedReward(Reward reward) => ad.Post(() => ad.OnEarnedReward(reward));

        public void Closed() => ad.Post(() => ad.Closed?.Invoke(ad, EventArgs.Empty));

        public void Impression() => ad.Post(() => ad.Impression?.Invoke(ad, EventArgs.Empty));

        public void Paid(AdValue value) => ad.Post(() => ad.Paid?.Invoke(ad, new AdValueEventArgs(value)));
    }
}
