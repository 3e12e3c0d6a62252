using System.Globalization;
using PictureHunt.Platform;
using PictureHunt.Platform.Ads;

namespace PictureHunt.Ads;

/// <summary>
/// The one app-open advertisement of a launch: loads it, shows it on request and goes on to "Start" when it is
/// dismissed or cannot be presented. One instance lives as long as the process. The engine is passed in by the
/// caller (components reach their game through their scene), and the handlers use the game of the last call.
/// </summary>
public sealed class AppOpenAdManager
{
    private const string AD_UNIT_ID = AdUnits.AppOpen;

    private static AppOpenAdManager? instance;

    private AppOpenAd? ad;
    private bool isShowingAd;
    private Runtime? runtime;

    private AppOpenAdManager()
    {
    }

    public static AppOpenAdManager Instance => instance ??= new AppOpenAdManager();

    public bool IsAdAvailable => ad is not null;

    /// <summary>Starts a new load each time; returns at once.</summary>
    public void LoadAd(Runtime game)
    {
        runtime = game;
        AppOpenAd.Load(game, AD_UNIT_ID, AdOrientation.LandscapeLeft, AdRequest.Default, (loaded, error) =>
        {
            if (error is not null)
            {
                game.Log.Write($"Failed to load the ad. (reason: {error.Message})");
                return;
            }
            ad = loaded;
        });
    }

    public void ShowAdIfAvailable(Runtime game)
    {
        runtime = game;
        if (ad is null || isShowingAd)
        {
            game.Director.Load("Start");
            return;
        }
        ad.Closed += HandleAdDidDismissFullScreenContent;
        ad.FailedToShow += HandleAdFailedToPresentFullScreenContent;
        ad.Opened += HandleAdDidPresentFullScreenContent;
        ad.Impression += HandleAdDidRecordImpression;
        ad.Paid += HandlePaidEvent;
        ad.Show();
    }

    /// <summary>A fresh process, for tests: the next <see cref="Instance"/> is a new manager.</summary>
    internal static void Forget() => instance = null;

    private void HandleAdDidDismissFullScreenContent(object? sender, EventArgs args)
    {
        runtime?.Log.Write("Closed app open ad");
        ad = null;
        isShowingAd = false;
        runtime?.Director.Load("Start");
    }

    private void HandleAdFailedToPresentFullScreenContent(object? sender, AdErrorEventArgs args)
    {
        runtime?.Log.Write($"Failed to present the ad (reason: {args.Error.Message})");
        ad = null;
        runtime?.Director.Load("Start");
    }

    private void HandleAdDidPresentFullScreenContent(object? sender, EventArgs args)
    {
        runtime?.Log.Write("Displayed app open ad");
        isShowingAd = true;
    }

    private void HandleAdDidRecordImpression(object? sender, EventArgs args) => runtime?.Log.Write("Recorded ad impression");

    private void HandlePaidEvent(object? sender, AdValueEventArgs args) =>
        runtime?.Log.Write(string.Format(CultureInfo.InvariantCulture, "Received paid event. (currency: {0}, value: {1}", args.Value.CurrencyCode, args.Value.Value));
}
