using PictureHunt.Platform;

namespace PictureHunt.Ads;

/// <summary>Placeholder until the advertising component lands: loads nothing; a due interstitial goes on to the summary.</summary>
public class AdMob : Component
{
    public void RequestInterstitial() { }

    public void RequestrewardedAd() { }

    public void ShowInterstital() => Runtime.Director.Load("Summary");
}
