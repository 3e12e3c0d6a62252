using PictureHunt.Platform;
using PictureHunt.Platform.Audio;

namespace PictureHunt.Audio;

/// <summary>On a scene's music object: plays or stops its source at scene start by the music setting.</summary>
public class BackgroundMusic : Component
{
    public override void Start()
    {
        var source = Owner.GetComponent<AudioSource>();
        if (source is null) return;
        if (AudioSetting.MusicOn(Runtime.Settings)) source.Play();
        else source.Stop();
    }
}
