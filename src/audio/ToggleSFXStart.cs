/*
 * Shows the stored effects setting on a toggle; each change sets the button volume to 0 or 1 and
 * saves under the key ToggleSFX also uses.
 */
using PictureHunt.Platform;
using PictureHunt.Platform.Audio;
using PictureHunt.Platform.Ui;
using PictureHunt.Progress;

namespace PictureHunt.Audio;

/// <summary>The effects switch of the level select: it governs only the button sound.</summary>
public class ToggleSFXStart : Component
{
    public Toggle? toggle;
    public AudioSource? btnSound;

    public override void Start()
    {
        if (toggle is null) return;
        // Set before listening, so showing the stored state does not store it again.
        toggle.IsOn = AudioSetting.EffectsOn(Runtime.Settings);
        toggle.OnValueChanged.AddListener(_ => toggleSFX());
    }

    public void toggleSFX()
    {
        if (toggle is null) return;
        if (btnSound is not null) btnSound.Volume = AudioSetting.Volume(toggle.IsOn);
        AudioSetting.Store(Runtime.Settings, StoredKeys.SFXPlay, toggle.IsOn);
    }
}
