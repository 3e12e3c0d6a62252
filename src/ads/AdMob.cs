using PictureHunt.Audio;
using PictureHunt.Platform;
using PictureHunt.Platform.Ads;
using PictureHunt.Platform.Audio;
using PictureHunt.Platform.Ui;
using PictureHunt.Progress;

namespace PictureHunt.Ads;

/// <summary>
/// The level scene's rewarded advertisement (40 coins, offered from the watch dialog) and interstitial (between a
/// finished run and the summary). Every handler runs on the main loop: the ads layer hands the provider's events over.
/// </summary>
public class AdMob : Component
{
    public const int RewardCoins = 40;
    public const string LoadingLabel = "LOADING....";
    public const string ReadyLabel = "GET COINS";

    private const int MaxReloads = 2;

    private InterstitialAd? interstitial;
    private RewardedAd? rewardedAd;
    public Button? watchBtn;
    private List<AudioSource> allAudioSources = [];
    private AudioSource? backMusic;
    private int interstitalReload;
    private int rewardedReload;

    public override void Start()
    {
        AdsSdk.Initialize(Runtime, () => { });
        backMusic = Scene.Find("BackgroundMusic")?.GetComponent<AudioSource>();
    }

    public override void OnDestroy()
    {
        // The advertisements belong to this scene: nothing they report later may reach a scene that is gone.
        rewardedAd?.Destroy();
        interstitial?.Destroy();
    }

    public void RequestrewardedAd()
    {
        rewardedAd = new RewardedAd(Runtime, AdUnits.Rewarded);
        rewardedAd.Loaded += HandleRewardedAdLoaded;
        rewardedAd.FailedToLoad += HandleRewardedAdFailedToLoad;
        rewardedAd.Opened += HandleRewardedAdOpening;
        rewardedAd.FailedToShow += HandleRewardedAdFailedToShow;
        rewardedAd.EarnedReward += HandleUserEarnedReward;
        rewardedAd.Closed += HandleRewardedAdClosed;
        rewardedAd.LoadAd(AdRequest.Default);
    }

    public void ShowRewarded()
    {
        if (rewardedAd is not { IsLoaded: true }) return;
        StopAllAudio();
        rewardedAd.Show();
    }

    public void RequestInterstitial()
    {
        interstitial?.Destroy();
        interstitial = new InterstitialAd(Runtime, AdUnits.Interstitial);
        interstitial.Loaded += HandleOnAdLoaded;
        interstitial.FailedToLoad += HandleOnAdFailedToLoad;
        interstitial.Opened += HandleOnAdOpened;
        interstitial.Closed += HandleOnAdClosed;
        // An interstitial that cannot be shown must not leave the run end waiting for a close that never comes.
        interstitial.FailedToShow += HandleOnAdFailedToShow;
        interstitial.LoadAd(AdRequest.Default);
    }

    public void ShowInterstital()
    {
        if (interstitial is { IsLoaded: true })
        {
            StopAllAudio();
            interstitial.Show();
        }
        else
        {
            Runtime.Director.Load("Summary");
        }
    }

    private void StopAllAudio()
    {
        allAudioSources = Scene.FindAllComponents<AudioSource>().ToList();
        foreach (var source in allAudioSources) source.Pause();
    }

    private void StartAllAudio()
    {
        if (AudioSetting.MusicOn(Runtime.Settings)) backMusic?.UnPause();
    }

    public void HandleRewardedAdLoaded(object? sender, EventArgs args)
    {
        if (watchBtn is null) return;
        watchBtn.Interactable = true;
        SetWatchLabel(ReadyLabel);
    }

    public void HandleRewardedAdFailedToLoad(object? sender, AdErrorEventArgs args)
    {
        if (rewardedReload > MaxReloads) return;
        RequestrewardedAd();
        rewardedReload++;
    }

    public void HandleRewardedAdOpening(object? sender, EventArgs args) =>
        Runtime.Log.Write("HandleRewardedAdOpening event received");

    // The player asked for the advert and it did not come: give the game back as a close would, without a reward,
    // so the music resumes, the dialog closes and a fresh advert is requested.
    public void HandleRewardedAdFailedToShow(object? sender, AdErrorEventArgs args)
    {
        Runtime.Log.Write($"Rewarded advertisement failed to show: {args.Error.Message}");
        HandleRewardedAdClosed(sender, args);
    }

    public void HandleUserEarnedReward(object? sender, RewardEventArgs args)
    {
        var settings = Runtime.Settings;
        settings.SetInt(StoredKeys.GlobalPoints, settings.GetInt(StoredKeys.GlobalPoints) + RewardCoins);
        settings.Save();
    }

    public void HandleRewardedAdClosed(object? sender, EventArgs args)
    {
        SetWatchLabel(LoadingLabel);
        (sender as FullScreenAd)?.Destroy();
        if (watchBtn is not null) watchBtn.Interactable = false;
        RequestrewardedAd();
        StartAllAudio();
        Scene.Find("WatchDialog")?.SetActive(false);
        rewardedReload = 0;
    }

    public void HandleOnAdLoaded(object? sender, EventArgs args)
    {
    }

    public void HandleOnAdFailedToLoad(object? sender, AdErrorEventArgs args)
    {
        if (interstitalReload > MaxReloads) return;
        RequestInterstitial();
        interstitalReload++;
    }

    public void HandleOnAdOpened(object? sender, EventArgs args)
    {
    }

    public void HandleOnAdClosed(object? sender, EventArgs args)
    {
        interstitalReload = 0;
        Runtime.Settings.SetString(StoredKeys.OldTimeInterstitial, InterstitialTime.Format(DateTime.Now));
        Runtime.Settings.Save();
        Runtime.Director.Load("Summary");
    }

    // Not shown, so no interstitial time is stored: the run simply goes on to its summary.
    private void HandleOnAdFailedToShow(object? sender, AdErrorEventArgs args)
    {
        Runtime.Log.Write($"Interstitial failed to show: {args.Error.Message}");
        Runtime.Director.Load("Summary");
    }

    private void SetWatchLabel(string label)
    {
        if (watchBtn?.Owner.GetComponentInChildren<Text>() is { } text) text.Content = label;
    }
}
