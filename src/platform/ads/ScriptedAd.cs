namespace PictureHunt.Platform.Ads;

/// <summary>One load of the scripted provider. Each command reports on the calling thread, as a real provider may.</summary>
public sealed class ScriptedAd : IAdSlot
{
    private readonly IAdListener listener;

    internal ScriptedAd(AdFormat format, string unitId, AdOrientation orientation, IAdListener listener)
    {
        Format = format;
        UnitId = unitId;
        Orientation = orientation;
        this.listener = listener;
    }

    public AdFormat Format { get; }

    public string UnitId { get; }

    public AdOrientation Orientation { get; }

    public int ShowCount { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether <see cref="Show"/> reports the advertisement as opened at once; true by default.</summary>
    public bool OpensOnShow { get; set; } = true;

    public void CompleteLoad() => listener.Loaded();

    public void FailLoad(string message = "No fill") => listener.FailedToLoad(message);

    public void Open() => listener.Opened();

    public void FailShow(string message = "The advertisement could not be shown") => listener.FailedToShow(message);

    public void Earn(string type = "coins", double amount = 1) => listener.EarnedReward(new Reward(type, amount));

    public void Close() => listener.Closed();

    public void RecordImpression() => listener.Impression();

    public void Pay(string currencyCode, long value) => listener.Paid(new AdValue(currencyCode, value));

    /// <summary>Watched to the end: the reward, then the close.</summary>
    public void WatchToEnd()
    {
        Earn();
        Close();
    }

    void IAdSlot.Show()
    {
        ShowCount++;
        if (OpensOnShow) listener.Opened();
    }

    void IAdSlot.Destroy() => IsDestroyed = true;
}
