using PictureHunt.Level;
using PictureHunt.Platform;
using PictureHunt.Platform.Ads;

namespace PictureHunt.Ads;

/// <summary>The desktop's advertisements: the simulated provider with house adverts of the game's pictures.</summary>
public static class DesktopAds
{
    /// <summary>
    /// Puts the simulated provider into the runtime. The setting is "fill" (the default), "fail" or "slow"; anything
    /// else is logged and read as "fill". Taps on a shown advert land on a neutral collider, never on the picture.
    /// </summary>
    public static SimulatedAdsProvider Install(Runtime runtime, string? setting)
    {
        if (!SimulatedFillNames.TryParse(setting ?? "fill", out var fill))
            runtime.Log.Write($"Unknown advert setting '{setting}'; using fill.");
        var houseAds = HouseAds.FromAssets(runtime);
        var provider = new SimulatedAdsProvider(runtime, fill, houseAds.Next) { ShieldTag = Randomizer.IgnoreTag };
        runtime.Ads = provider;
        return provider;
    }
}
