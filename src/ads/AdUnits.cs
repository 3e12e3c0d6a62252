namespace PictureHunt.Ads;

/// <summary>
/// The ad unit identifiers of this build. These are test units: a release build puts the operator's own
/// identifiers here, and nowhere else.
/// </summary>
public static class AdUnits
{
    public const string Rewarded = "app-pub-0000000000000000/1000000001";
    public const string Interstitial = "app-pub-0000000000000000/1000000002";
    public const string AppOpen = "app-pub-0000000000000000/1000000003";
}
