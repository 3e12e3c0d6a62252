namespace PictureHunt.Platform.Ads;

/// <summary>A provider for tests: it records every load, and each advertisement reports only what the test tells it to.</summary>
public sealed class ScriptedAdsProvider : IAdsProvider
{
    private readonly List<ScriptedAd> loads = [];
    private readonly object gate = new();

    public int InitializeCount { get; private set; }

    /// <summary>Every load asked for, oldest first.</summary>
    public IReadOnlyList<ScriptedAd> Loads
    {
        get { lock (gate) return loads.ToArray(); }
    }

    public IReadOnlyList<ScriptedAd> LoadsOf(AdFormat format) => Loads.Where(a => a.Format == format).ToList();

    /// <summary>The newest load of a format, or null.</summary>
    public ScriptedAd? Latest(AdFormat format) => Loads.LastOrDefault(a => a.Format == format);

    public void Initialize(Action onComplete)
    {
        InitializeCount++;
        onComplete();
    }

    public IAdSlot Load(AdFormat format, string unitId, AdOrientation orientation, AdRequest request, IAdListener listener)
    {
        var ad = new ScriptedAd(format, unitId, orientation, listener);
        lock (gate) loads.Add(ad);
        return ad;
    }
}
