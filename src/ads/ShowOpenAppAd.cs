using PictureHunt.Platform;
using PictureHunt.Platform.Ads;

namespace PictureHunt.Ads;

/// <summary>The opening scene's component: loads the app-open advertisement and, three seconds on, shows it or goes to "Start".</summary>
public class ShowOpenAppAd : Component
{
    public const double WaitSeconds = 3;

    public override void Start()
    {
        AdsSdk.Initialize(Runtime, () => { });
        AppOpenAdManager.Instance.LoadAd(Runtime);
        StartRoutine(WaitAppOpenAd());
    }

    private IEnumerable<Wait?> WaitAppOpenAd()
    {
        if (!Runtime.Device.InternetReachable)
        {
            Runtime.Director.Load("Start");
            yield break;
        }
        yield return Wait.Seconds(WaitSeconds);
        AppOpenAdManager.Instance.ShowAdIfAvailable(Runtime);
    }
}
