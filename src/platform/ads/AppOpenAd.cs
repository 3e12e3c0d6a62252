namespace PictureHunt.Platform.Ads;

/// <summary>An advertisement shown while the game opens. Loaded through <see cref="Load"/>, which hands over the advertisement or the error.</summary>
public sealed class AppOpenAd : FullScreenAd
{
    private AppOpenAd(Runtime runtime, string unitId) : base(runtime, AdFormat.AppOpen, unitId)
    {
    }

    /// <summary>Starts a load; on the main loop the callback gets the loaded advertisement, or null and the error.</summary>
    public static void Load(Runtime runtime, string unitId, AdOrientation orientation, AdRequest request, Action<AppOpenAd?, AdError?> completed)
    {
        var ad = new AppOpenAd(runtime, unitId);
        ad.Loaded += (_, _) => completed(ad, null);
        ad.FailedToLoad += (_, e) =>
        {
            ad.Destroy();
            completed(null, e.Error);
        };
        ad.LoadAd(request, orientation);
    }
}
