using PictureHunt.Platform;
using PictureHunt.Progress;

namespace PictureHunt.Level;

public partial class Randomizer
{
    public const string SummaryScene = "Summary";
    private const double EndWait = 2;
    private const double InterstitialSpacing = 120;

    /// <summary>Stores the run's result for the summary, waits two seconds, then passes the interstitial gate.</summary>
    public IEnumerable<Wait?> EndPlay()
    {
        var levelMode = Scene.Name + mode;
        Settings.SetString(StoredKeys.PreviousLevel, levelMode);
        Settings.SetInt(StoredKeys.TempPoints(levelMode), points.points + 1);
        Settings.Save();
        flagDone = true;
        yield return Wait.Seconds(EndWait);
        Callinterstital();
    }

    /// <summary>Shows an interstitial when one is due, else goes straight on to the summary.</summary>
    public void Callinterstital()
    {
        if (InterstitialDue()) ShowInterstitial();
        else Runtime.Director.Load(SummaryScene);
    }

    /// <summary>
    /// The gate: network, and either no interstitial ever closed or every second run end more than 120 s after the
    /// last one closed. A stored time that does not read back as a date counts as "none due".
    /// </summary>
    internal bool InterstitialDue()
    {
        if (!networkReachability) return false;
        if (!Settings.HasKey(StoredKeys.OldTimeInterstitial)) return true;
        flagEverySecondAd = !flagEverySecondAd;
        if (!InterstitialTime.TryParse(Settings.GetString(StoredKeys.OldTimeInterstitial), out var last))
        {
            Runtime.Log.Write("The stored interstitial time cannot be read; no interstitial this time.");
            return false;
        }
        return InterstitialTime.SecondsSince(last, localNow()) > InterstitialSpacing && flagEverySecondAd;
    }

    private void ShowInterstitial()
    {
        if (adMob is { } ads) ads.ShowInterstital();
        else Runtime.Director.Load(SummaryScene);
    }
}
