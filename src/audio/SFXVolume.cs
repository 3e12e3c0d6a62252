using PictureHunt.Platform;
using PictureHunt.Platform.Audio;

namespace PictureHunt.Audio;

/// <summary>On a sound-effect object: sets its source's volume at scene start by the effects setting.</summary>
public class SFXVolume : Component
{
    public override void Start()
    {
        if (Owner.GetComponent<AudioSource>() is { } source)
            source.Volume = AudioSetting.Volume(AudioSetting.EffectsOn(Runtime.Settings));
    }
}
