namespace PictureHunt.Platform.Audio;

/// <summary>
/// The sound device as audio sources drive it; the host implements it. A voice is one playing of a clip, named by
/// a number the source picks. A voice that does not loop ends by itself after its clip; the source works that out
/// from the clip's length on the real clock and sends nothing, so the host frees finished voices on its own.
/// Calls come from the main loop; an implementation should not throw (sources log and carry on if it does).
/// </summary>
public interface IAudioOutput
{
    void Play(int voice, AudioClip clip, float volume, bool loop);

    void Stop(int voice);

    void Pause(int voice);

    /// <summary>Continues a paused voice from where it paused.</summary>
    void Resume(int voice);

    void SetVolume(int voice, float volume);
}
