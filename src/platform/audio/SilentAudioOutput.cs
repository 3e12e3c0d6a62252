namespace PictureHunt.Platform.Audio;

/// <summary>No sound at all: the output of a headless game, or of one without a sound device.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    public void Play(int voice, AudioClip clip, float volume, bool loop) { }

    public void Stop(int voice) { }

    public void Pause(int voice) { }

    public void Resume(int voice) { }

    public void SetVolume(int voice, float volume) { }
}
