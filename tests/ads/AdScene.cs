/*
 * Sets up a small level with the AdMob component on a headless host, so that tests can act as the
 * advert provider. The constructor registers the scenes, lets the caller prepare the runtime,
 * starts "Level1", plays the music and requests both adverts. The scene builder fills the
 * properties, which are null until it has run.
 */
using PictureHunt.Ads;
using PictureHunt.Platform;
using PictureHunt.Platform.Ads;
using PictureHunt.Platform.Audio;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Tests.Ads;

/// <summary>
/// A level-like scene for the advertising component: looping music on "BackgroundMusic", one effect source, a watch
/// button labelled "LOADING....", an open "WatchDialog" and the component, with the scripted provider behind it.
/// </summary>
internal sealed class AdScene
{
    /// <summary>
    /// 20 seconds of silence: 44100 samples a second on one channel.
    /// </summary>
    public static readonly AudioClip MusicClip = new("music", new short[44100 * 20], 1, 44100);
    public static readonly AudioClip EffectClip = new("hint", new short[44100 * 20], 1, 44100);

    public AdScene(Action<Runtime>? before = null)
    {
        // Provider and audio output are put in place before the runtime starts.
        Runtime.Ads = Ads;
        Runtime.AudioOutput = Output;
        Runtime.Director.Register("Summary", _ => { });
        Runtime.Director.Register("Level1", s =>
        {
            Music = s.Create("BackgroundMusic").AddComponent(new AudioSource { Clip = MusicClip, Loop = true });
            Effect = s.Create("HintSound").AddComponent(new AudioSource { Clip = EffectClip, Loop = true });
            var canvas = s.Create("Canvas");
            canvas.AddComponent<Canvas>();
            var watch = s.Create("WatchButton", canvas);
            WatchButton = watch.AddComponent<Button>();
            // AdMob means the type here; the property of the same name is still unset at this
            // point.
            WatchLabel = s.Create("Label", watch).AddComponent(new Text { Content = AdMob.LoadingLabel });
            WatchButton.Interactable = false;
            Dialog = s.Create("WatchDialog", canvas);
            AdMob = s.Create("GameManager").AddComponent(new AdMob { watchBtn = WatchButton });
        });
        // Runs before the start, so stored settings are there when the scene comes up.
        before?.Invoke(Runtime);
        Runtime.Start("Level1");
        Host.Frame();
        Music.Play();
        AdMob.RequestInterstitial();
        AdMob.RequestrewardedAd();
    }

    public HeadlessHost Host { get; } = new();

    public Runtime Runtime => Host.Runtime;

    public ScriptedAdsProvider Ads { get; } = new();

    public RecordingAudioOutput Output { get; } = new();

    public AdMob AdMob { get; private set; } = null!;

    public AudioSource Music { get; private set; } = null!;

    public AudioSource Effect { get; private set; } = null!;

    public Button WatchButton { get; private set; } = null!;

    public Text WatchLabel { get; private set; } = null!;

    public SceneObject Dialog { get; private set; } = null!;

    /// <summary>
    /// Looked up at each access, so after a retry or close it gives the newer advert; keep a local
    /// to hold on to the old one.
    /// </summary>
    public ScriptedAd Rewarded => Ads.Latest(AdFormat.Rewarded)!;

    public ScriptedAd Interstitial => Ads.Latest(AdFormat.Interstitial)!;

    public int Coins => Runtime.Settings.GetInt("GlobalPoints");

    /// <summary>Loads the current rewarded advert and shows it from the dialog's button.</summary>
    public ScriptedAd ShowLoadedRewarded()
    {
        var ad = Rewarded;
        ad.CompleteLoad();
        // The component has to see the load first, since showing an unloaded advert does nothing.
        Host.Frame();
        AdMob.ShowRewarded();
        Host.Frame();
        return ad;
    }

    public string? SceneAfterFrame()
    {
        Host.Frame();
        return Runtime.ActiveScene?.Name;
    }
}
