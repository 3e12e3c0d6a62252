namespace PictureHunt.Platform.Ads;

/// <summary>An advertisement shown between two screens of the game.</summary>
public sealed class InterstitialAd(Runtime runtime, string unitId) : FullScreenAd(runtime, AdFormat.Interstitial, unitId);
