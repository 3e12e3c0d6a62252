using PictureHunt.Platform;
using PictureHunt.Platform.Audio;
using PictureHunt.Platform.Ui;
using PictureHunt.Progress;

namespace PictureHunt.Audio;

/// <summary>The music switch: stops or restarts the scene's music and stores the choice.</summary>
public class ToggleMusic : Component
{
    public AudioSource? music;
    public Toggle? toggle;

    public override void Start()
    {
        if (toggle is null) return;
        // Show the stored state before listening, so that the scene start neither writes nor restarts anything.
        toggle.IsOn = AudioSetting.MusicOn(Runtime.Settings);
        toggle.OnValueChanged.AddListener(_ => toggleMusic());
    }

    public void toggleMusic()
    {
        if (toggle is null) return;
        if (toggle.IsOn) music?.Play();
        else music?.Stop();
        AudioSetting.Store(Runtime.Settings, StoredKeys.BackMusicPlay, toggle.IsOn);
        Runtime.Log.Write($"Music {(toggle.IsOn ? "on" : "off")}");
    }
}
