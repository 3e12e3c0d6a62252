using PictureHunt.Platform;
using PictureHunt.Platform.Audio;
using PictureHunt.Platform.Ui;
using PictureHunt.Progress;

namespace PictureHunt.Audio;

/// <summary>
/// The level's effects switch: mutes or unmutes seven effect sources at once. The miss mark's source is the one of
/// the template itself, so every miss mark made afterwards carries the volume set here.
/// </summary>
public class ToggleSFX : Component
{
    public const string MissMarkTemplate = "x";

    public AudioSource? cicrcleAudio;
    public AudioSource? hintAudio;
    public AudioSource? hintAudio1;
    public AudioSource? completeAudio;
    public AudioSource? freezeAudio;
    private AudioSource? iksAudio;
    public AudioSource? btnSound;
    public Toggle? toggle;

    public override void Start()
    {
        iksAudio = Runtime.Templates.Load(MissMarkTemplate)?.GetComponent<AudioSource>();
        if (toggle is null) return;
        toggle.IsOn = AudioSetting.EffectsOn(Runtime.Settings);
        toggle.OnValueChanged.AddListener(_ => toggleSFX());
    }

    public void toggleSFX()
    {
        if (toggle is null) return;
        var volume = AudioSetting.Volume(toggle.IsOn);
        foreach (var source in new[] { btnSound, cicrcleAudio, iksAudio, freezeAudio, hintAudio, hintAudio1, completeAudio })
            if (source is not null) source.Volume = volume;
        AudioSetting.Store(Runtime.Settings, StoredKeys.SFXPlay, toggle.IsOn);
        Runtime.Log.Write($"Effects {(toggle.IsOn ? "on" : "off")}: level effects and miss marks at volume {volume}");
    }
}
