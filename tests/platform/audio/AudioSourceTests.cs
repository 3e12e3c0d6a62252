/*
 * Checks how a sound source turns play, pause, volume and stop into calls on the audio output, and
 * how its voice ends with its object or scene. Game starts a scene, installs an output that
 * records each call as text, and runs one frame of 0.1 s. The tests compare the recorded list as a
 * whole, so a redundant call fails them just as a missing one does. Clips are silent WAV data made
 * in memory: Find lasts 0.5 s and Music 2 s.
 */
using System.Numerics;
using PictureHunt.Platform;
using PictureHunt.Platform.Audio;
using PictureHunt.Tests.Platform.Rendering;

namespace PictureHunt.Tests.Platform.Audio;

public class AudioSourceTests
{
    private static readonly AudioClip Find = WavReader.Read("find", TestWav.Silence(0.5));
    private static readonly AudioClip Music = WavReader.Read("music", TestWav.Silence(2));

    /// <summary>
    /// Throws from each output call, so whichever one a source makes raises an error that the
    /// source's side has to absorb.
    /// </summary>
    private sealed class BrokenOutput : IAudioOutput
    {
        public void Play(int voice, AudioClip clip, float volume, bool loop) => throw new InvalidOperationException("no device");

        public void Stop(int voice) => throw new InvalidOperationException("no device");

        public void Pause(int voice) => throw new InvalidOperationException("no device");

        public void Resume(int voice) => throw new InvalidOperationException("no device");

        public void SetVolume(int voice, float volume) => throw new InvalidOperationException("no device");
    }

    private static (HeadlessHost Host, RecordingAudioOutput Output, Scene Scene) Game(Action<Scene> build)
    {
        var host = TestWorld.Start(build, frameSeconds: 0.1);
        var output = new RecordingAudioOutput();
        // The recorder goes in before the first frame, so that sounds set to play on start are
        // recorded too.
        host.Runtime.AudioOutput = output;
        host.Frame();
        return (host, output, host.Runtime.ActiveScene!);
    }

    [Fact]
    public void Pause_resume_volume_and_stop_reach_the_output_in_order_and_resume_where_it_paused()
    {
        AudioSource? music = null;
        var (host, output, _) = Game(s => music = s.Create("BackgroundMusic").AddComponent(new AudioSource { Clip = Music, Loop = true }));

        music!.Play();
        host.Frames(3);
        music.Pause();
        Assert.True(music.IsPaused);
        Assert.False(music.IsPlaying);
        // Ten frames pass while paused, yet Time stays at 0.3. The second Pause, and the second
        // UnPause below, change no state and so send nothing to the output.
        host.Frames(10);
        music.Pause();
        music.UnPause();
        Assert.Equal(0.3, music.Time, 6);
        music.Volume = 0.25f;
        music.UnPause();
        // Twenty frames are 2 s, one full loop of the clip, so Time wraps from 0.3 back to 0.3.
        host.Frames(20);
        Assert.True(music.IsPlaying);
        Assert.Equal(0.3, music.Time, 6);
        music.Stop();
        music.Stop();
        // A volume set on a stopped source is kept without reaching the output, which is why the
        // list ends at the single stop.
        music.Volume = 1;

        Assert.Equal(["loop music 1", "pause music", "resume music", "volume music 0.25", "stop music"], output.Calls);
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void A_clip_that_does_not_loop_ends_after_its_length_and_playing_again_restarts_it()
    {
        AudioSource? sound = null;
        var (host, output, _) = Game(s => sound = s.Create("FoundSound").AddComponent(new AudioSource { Clip = Find }));

        sound!.Play();
        // At 0.4 s the clip is still sounding, so the second Play first stops the old voice and
        // then starts from the beginning. Five more frames make up the full 0.5 s counted from
        // that restart.
        host.Frames(4);
        Assert.True(sound.IsPlaying);
        sound.Play();
        host.Frames(5);
        Assert.False(sound.IsPlaying);
        // The clip ran out by itself, which sends no stop; these calls then find no voice and
        // leave the list unchanged.
        sound.Pause();
        sound.Volume = 0;
        sound.Stop();

        Assert.Equal(["play find 1", "stop find", "play find 1"], output.Calls);
    }

    [Fact]
    public void Copies_of_a_template_carry_its_volume_and_play_on_start_without_its_voice()
    {
        var template = new SceneObject("x");
        var templateSound = template.AddComponent(new AudioSource { Clip = Find, PlayOnStart = true });
        var (host, output, _) = Game(s => s.Create("level"));

        templateSound.Volume = 0;
        // The template belongs to no running scene, so Play on it reaches no output and leaves it
        // not playing. Only its copies make sound.
        templateSound.Play();
        host.Runtime.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        host.Frame();
        // The first copy keeps volume 0, as no volume call is recorded; the new value shows up in
        // the second copy alone. Destroying that copy gives the one stop.
        templateSound.Volume = 1;
        var second = host.Runtime.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        host.Frame();
        host.Runtime.Destroy(second);
        host.Frame();

        Assert.Equal(["play find 0", "play find 1", "stop find"], output.Calls);
        Assert.False(templateSound.IsPlaying);
    }

    [Fact]
    public void Leaving_the_scene_stops_its_sounds()
    {
        var (host, output, _) = Game(s => s.Create("BackgroundMusic").AddComponent(new AudioSource { Clip = Music, Loop = true, PlayOnStart = true }));
        host.Runtime.Director.Register("Next", s => s.Create("quiet"));

        host.Runtime.Director.Load("Next");
        host.Frame();

        Assert.Equal(["loop music 1", "stop music"], output.Calls);
    }

    [Fact]
    public void A_source_that_played_without_waking_is_stopped_with_its_scene()
    {
        AudioSource? asleep = null;
        var (host, output, _) = Game(s =>
        {
            var o = s.Create("AsleepMusic");
            asleep = o.AddComponent(new AudioSource { Clip = Music, Loop = true });
            // Switched off while the scene is built, the source never wakes, yet Play from code
            // still starts a voice. Scene teardown therefore can't rely on waking to know which
            // sources to stop.
            o.SetActive(false);
        });
        host.Runtime.Director.Register("Next", s => s.Create("quiet"));
        asleep!.Play();

        host.Runtime.Director.Load("Next");
        host.Frame();

        Assert.Equal(["loop music 1", "stop music"], output.Calls);
    }

    [Fact]
    public void A_failing_sound_device_is_logged_and_the_game_goes_on()
    {
        AudioSource? sound = null;
        var (host, _, _) = Game(s => sound = s.Create("FoundSound").AddComponent(new AudioSource { Clip = Find }));
        host.Runtime.AudioOutput = new BrokenOutput();

        // An exception escaping from any of these calls would fail the test. The frame after them
        // shows that the loop still runs, and the log line must name both the error and the
        // object.
        sound!.Play();
        sound.Volume = 0.5f;
        sound.Pause();
        sound.UnPause();
        sound.Stop();
        host.Frame();

        Assert.Contains(host.Runtime.Log.Lines, l => l.Contains("no device") && l.Contains("FoundSound"));
    }
}
