/*
 * Maps the runtime's numbered voices to MonoGame sound instances. Play finds or makes the clip's
 * effect through EffectOf, starts an instance of it and files it under the voice number, which the
 * other calls use to look it up. An instance leaves the table through Release, when it is stopped
 * or its number is reused, or through Sweep, once it has played out. The public playback calls run
 * inside Guard, so an exception in one ends that call and does not reach the game.
 */
using Microsoft.Xna.Framework.Audio;
using PictureHunt.Platform;
using PictureHunt.Platform.Audio;

namespace PictureHunt.Desktop;

/// <summary>
/// Plays voices through MonoGame: one sound effect per clip, made once from its samples, and one instance per voice.
/// A sound call that fails is logged once and the game carries on without that sound.
/// </summary>
public sealed class MonoGameAudioOutput(Log log) : IAudioOutput, IDisposable
{
    /// <summary>
    /// Keyed by the clip object itself, so two clips with the same content get an effect each.
    /// </summary>
    private readonly Dictionary<AudioClip, SoundEffect> effects = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, SoundEffectInstance> voices = [];
    /// <summary>
    /// Voices paused through Pause, a subset of the keys in voices; Release clears a number from
    /// both.
    /// </summary>
    private readonly HashSet<int> paused = [];
    private bool failureLogged;

    /// <summary>Starts the sound device; null (and one log line) when there is none.</summary>
    public static MonoGameAudioOutput? TryCreate(Log log)
    {
        try
        {
            SoundEffect.Initialize();
            return new MonoGameAudioOutput(log);
        }
        catch (Exception e)
        {
            log.Write($"No sound device: running silent ({e.GetType().Name}: {e.Message})");
            return null;
        }
    }

    public void Play(int voice, AudioClip clip, float volume, bool loop) => Guard(() =>
    {
        // A voice number holds one sound at a time, so whatever it was playing is stopped and
        // freed first.
        Release(voice);
        var instance = EffectOf(clip).CreateInstance();
        instance.IsLooped = loop;
        // MonoGame throws for a volume outside 0 to 1, so it is clamped here and in SetVolume.
        instance.Volume = Math.Clamp(volume, 0f, 1f);
        instance.Play();
        // Filed only after Play has succeeded; if it throws, the number stays unknown and later
        // calls for it do nothing.
        voices[voice] = instance;
    });

    public void Stop(int voice) => Guard(() => Release(voice));

    public void Pause(int voice) => Guard(() =>
    {
        if (!voices.TryGetValue(voice, out var instance)) return;
        instance.Pause();
        paused.Add(voice);
    });

    public void Resume(int voice) => Guard(() =>
    {
        if (!voices.TryGetValue(voice, out var instance)) return;
        instance.Resume();
        paused.Remove(voice);
    });

    public void SetVolume(int voice, float volume) => Guard(() =>
    {
        if (voices.TryGetValue(voice, out var instance)) instance.Volume = Math.Clamp(volume, 0f, 1f);
    });

    /// <summary>Frees voices that played to their end; called once a frame.</summary>
    public void Sweep() => Guard(() =>
    {
        // Paused voices are left alone whatever their state, so Resume can still find them. The
        // list is a copy, because the loop removes entries from the dictionary it was taken from.
        foreach (var (voice, instance) in voices.Where(v => v.Value.State == SoundState.Stopped && !paused.Contains(v.Key)).ToList())
        {
            instance.Dispose();
            voices.Remove(voice);
        }
    });

    public void Dispose()
    {
        Guard(() =>
        {
            // Instances go before the effects whose samples they play. The keys are copied because
            // Release removes from voices.
            foreach (var voice in voices.Keys.ToList()) Release(voice);
            foreach (var effect in effects.Values) effect.Dispose();
        });
        effects.Clear();
    }

    private SoundEffect EffectOf(AudioClip clip)
    {
        if (effects.TryGetValue(clip, out var known)) return known;
        var channels = clip.Channels >= 2 ? AudioChannels.Stereo : AudioChannels.Mono;
        var bytes = clip.Channels > 2 ? FirstTwoChannels(clip) : LittleEndian(clip.Samples);
        var effect = new SoundEffect(bytes, clip.SampleRate, channels) { Name = clip.Name };
        // Stored only once it has been built, so a clip that failed is tried again at its next
        // Play.
        effects[clip] = effect;
        return effect;
    }

    private static byte[] LittleEndian(short[] samples)
    {
        var bytes = new byte[samples.Length * 2];
        // BlockCopy counts in bytes and keeps the machine's byte order, so the swap below is
        // needed only on big-endian machines. Sample 0x1234 must end up as 0x34, 0x12.
        Buffer.BlockCopy(samples, 0, bytes, 0, bytes.Length);
        if (!BitConverter.IsLittleEndian)
            for (var i = 0; i < bytes.Length; i += 2) (bytes[i], bytes[i + 1]) = (bytes[i + 1], bytes[i]);
        return bytes;
    }

    /// <summary>MonoGame plays mono and stereo only: a clip with more channels keeps its front pair.</summary>
    private static byte[] FirstTwoChannels(AudioClip clip)
    {
        var frames = clip.FrameCount;
        // Two channels of two bytes make four bytes per frame.
        var bytes = new byte[frames * 4];
        for (var f = 0; f < frames; f++)
        {
            // Samples are interleaved: with 6 channels, frame 2 starts at sample 12, so 12 and 13
            // are kept and go to bytes 8 to 11.
            var l = clip.Samples[f * clip.Channels];
            var r = clip.Samples[f * clip.Channels + 1];
            bytes[f * 4] = (byte)l;
            bytes[f * 4 + 1] = (byte)(l >> 8);
            bytes[f * 4 + 2] = (byte)r;
            bytes[f * 4 + 3] = (byte)(r >> 8);
        }
        return bytes;
    }

    /// <summary>
    /// Does nothing for an unknown number, which lets Play call it for a voice that was never used.
    /// </summary>
    private void Release(int voice)
    {
        paused.Remove(voice);
        if (!voices.Remove(voice, out var instance)) return;
        instance.Stop();
        instance.Dispose();
    }

    private void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            // One flag covers all calls, so only the first failure in this object's life is
            // logged, whatever caused it.
            if (failureLogged) return;
            failureLogged = true;
            log.Write($"Sound failed, carrying on: {e.GetType().Name}: {e.Message}");
        }
    }
}
