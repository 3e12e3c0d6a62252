namespace PictureHunt.Platform.Ads;

/// <summary>The kinds of full-screen advertisement a provider serves.</summary>
public enum AdFormat
{
    Rewarded,
    Interstitial,
    AppOpen,
}
