/*
 * Checks how the stored music and effects choices and the on-screen switches act on audio sources.
 * AudioScene builds a level-like scene on a headless host, with a recording output that turns each
 * playback call into a line of text. Stored values are written first, then the scene starts and
 * one frame runs, so a test begins with the choices already applied. Tests then flip a switch or
 * reload the scene, and read volumes, the play state, the stored numbers and the save count.
 */
using PictureHunt.Audio;
using PictureHunt.Platform;
using PictureHunt.Platform.Audio;
using PictureHunt.Platform.Settings;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Tests.Audio;

public class AudioSettingsTests
{
    /// <summary>
    /// Thirty seconds of mono silence, 44100 × 30 samples, so the music is still in its first pass
    /// when a test runs two seconds.
    /// </summary>
    private static readonly AudioClip Clip = new("sound", new short[44100 * 30], 1, 44100);
    /// <summary>
    /// "Found" is the one name not handed to ToggleSFX below, which makes it the control for what
    /// the effects switch must leave alone.
    /// </summary>
    private static readonly string[] EffectNames = ["Circle", "Hint", "Coin", "Complete", "Freeze", "Button", "Found"];

    /// <summary>A level-like scene: music, seven effect sources (six the switch holds, one it does not), the miss-mark template, and the three switches.</summary>
    private sealed class AudioScene
    {
        public AudioScene(Action<StoredSettings>? stored = null)
        {
            // Runs before the scene is started, because the components take the stored values as
            // the scene starts.
            stored?.Invoke(Runtime.Settings);
            Runtime.AudioOutput = Output;
            var missMark = new SceneObject("x");
            // PlayOnStart makes an instantiated copy play by itself, so the recorded output shows
            // the volume the copy was born with.
            missMark.AddComponent(new AudioSource { Clip = new AudioClip("miss", new short[4410], 1, 44100), PlayOnStart = true });
            Runtime.Templates.Register("x", missMark);
            // The builder runs again on every load of the level, so Music, Effects and the
            // switches then refer to the newest scene's objects.
            Runtime.Director.Register("Level1", s =>
            {
                var musicObject = s.Create("BackgroundMusic");
                Music = musicObject.AddComponent(new AudioSource { Clip = Clip, Loop = true });
                musicObject.AddComponent<BackgroundMusic>();
                foreach (var name in EffectNames)
                {
                    var o = s.Create(name);
                    Effects[name] = o.AddComponent(new AudioSource { Clip = Clip });
                    o.AddComponent<SFXVolume>();
                }
                var canvas = s.Create("Canvas");
                canvas.AddComponent<Canvas>();
                MusicSwitch = s.Create("MusicSwitch", canvas).AddComponent<Toggle>();
                EffectsSwitch = s.Create("SfxSwitch", canvas).AddComponent<Toggle>();
                StartSwitch = s.Create("StartSfxSwitch", canvas).AddComponent<Toggle>();
                var panel = s.Create("Panel", canvas);
                ToggleMusic = panel.AddComponent(new ToggleMusic { music = Music, toggle = MusicSwitch });
                ToggleSFX = panel.AddComponent(new ToggleSFX
                {
                    cicrcleAudio = Effects["Circle"],
                    hintAudio = Effects["Hint"],
                    hintAudio1 = Effects["Coin"],
                    completeAudio = Effects["Complete"],
                    freezeAudio = Effects["Freeze"],
                    btnSound = Effects["Button"],
                    toggle = EffectsSwitch,
                });
                // Shares the Button source with ToggleSFX but has its own switch, so either switch
                // can mute that one source.
                panel.AddComponent(new ToggleSFXStart { btnSound = Effects["Button"], toggle = StartSwitch });
            });
            Runtime.Start("Level1");
            Host.Frame();
        }

        public HeadlessHost Host { get; } = new();

        public Runtime Runtime => Host.Runtime;

        public RecordingAudioOutput Output { get; } = new();

        public AudioSource Music { get; private set; } = null!;

        public Dictionary<string, AudioSource> Effects { get; } = [];

        /// <summary>
        /// Returns the source on the registered template itself, not on a copy, so a changed volume
        /// here carries over to marks made later.
        /// </summary>
        public AudioSource MissTemplate => Runtime.Templates.Load("x")!.GetComponent<AudioSource>()!;

        public Toggle MusicSwitch { get; private set; } = null!;

        public Toggle EffectsSwitch { get; private set; } = null!;

        public Toggle StartSwitch { get; private set; } = null!;

        public ToggleMusic ToggleMusic { get; private set; } = null!;

        public ToggleSFX ToggleSFX { get; private set; } = null!;

        public StoredSettings Settings => Runtime.Settings;
    }

    /// <summary>
    /// Only 1 or a missing value means on; 2 counts as off just as 0 does, so the test is for
    /// exactly 1 and not for any non-zero number.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void The_stored_value_turns_music_and_effects_on_or_off_at_scene_start_and_the_start_writes_nothing(int? stored, bool on)
    {
        var game = new AudioScene(s =>
        {
            if (stored is not { } v) return;
            s.SetInt("BackMusicPlay", v);
            s.SetInt("SFXPlay", v);
        });

        Assert.Equal(on, game.Music.IsPlaying);
        Assert.All(game.Effects.Values, e => Assert.Equal(on ? 1f : 0f, e.Volume));
        Assert.Equal(on, game.MusicSwitch.IsOn);
        Assert.Equal(on, game.EffectsSwitch.IsOn);
        Assert.Equal(on, game.StartSwitch.IsOn);
        // Setting the switches to match the stored state must not look like a player's choice:
        // nothing is saved, and the number of stored values stays at 0 or at the 2 written above.
        Assert.Equal(0, game.Settings.SaveCount);
        Assert.Equal(stored is null ? 0 : 2, game.Settings.Values.Count);
        if (stored is { } v) Assert.Equal(v, game.Settings.GetInt("BackMusicPlay"));
        // A recorded line holds the call, the clip name and the volume. The effects have no
        // PlayOnStart, so the music is the only sound expected, and with music off there is no
        // call at all.
        Assert.Equal(on ? ["loop sound 1"] : [], game.Output.Calls);
    }

    [Fact]
    public void The_music_switch_stops_the_music_at_once_and_restarts_it_from_the_beginning_storing_each_choice()
    {
        var game = new AudioScene();
        // Moves playback away from the beginning, so that a time of 0 after switching back on
        // proves a restart rather than a resume.
        game.Host.RunFor(2);

        game.MusicSwitch.IsOn = false;
        Assert.False(game.Music.IsPlaying);
        Assert.Equal(0, game.Settings.GetInt("BackMusicPlay"));
        Assert.Equal(1, game.Settings.SaveCount);

        game.MusicSwitch.IsOn = true;
        Assert.True(game.Music.IsPlaying);
        Assert.Equal(0, game.Music.Time);
        Assert.Equal(1, game.Settings.GetInt("BackMusicPlay"));
        Assert.Equal(2, game.Settings.SaveCount);
        Assert.Equal(["loop sound 1", "stop sound", "loop sound 1"], game.Output.Calls);
    }

    [Fact]
    public void The_effects_switch_mutes_its_seven_sources_and_later_miss_marks_but_not_a_source_it_does_not_hold()
    {
        var game = new AudioScene();

        game.EffectsSwitch.IsOn = false;

        // Six scene sources plus the miss-mark template make up the seven; "Found" keeps its
        // volume of 1.
        Assert.All(EffectNames.Where(n => n != "Found"), n => Assert.Equal(0f, game.Effects[n].Volume));
        Assert.Equal(0f, game.MissTemplate.Volume);
        Assert.Equal(1f, game.Effects["Found"].Volume);
        Assert.Equal(0, game.Settings.GetInt("SFXPlay"));
        Assert.Equal(1, game.Settings.SaveCount);

        // Drops the music's earlier lines so that the mark's own playback is the only entry
        // compared.
        game.Output.Clear();
        // The copy is made after the switch was turned off. It still plays, but at the template's
        // volume of 0, so muting works through volume and not by holding back the sound.
        var mark = game.Runtime.Instantiate(game.Runtime.Templates.Load("x")!);
        game.Host.Frame();
        Assert.Equal(0f, mark.GetComponent<AudioSource>()!.Volume);
        Assert.Equal(["play miss 0"], game.Output.Calls);

        game.EffectsSwitch.IsOn = true;
        Assert.Equal(1f, game.MissTemplate.Volume);
        Assert.Equal(1, game.Settings.GetInt("SFXPlay"));
    }

    [Fact]
    public void The_start_screen_effects_switch_governs_only_the_button_sound()
    {
        var game = new AudioScene();

        game.StartSwitch.IsOn = false;

        Assert.Equal(0f, game.Effects["Button"].Volume);
        // The other six sources stay at 1 even though the choice is stored under SFXPlay, the same
        // key the level's switch uses.
        Assert.All(EffectNames.Where(n => n != "Button"), n => Assert.Equal(1f, game.Effects[n].Volume));
        Assert.Equal(0, game.Settings.GetInt("SFXPlay"));
        Assert.Equal(1, game.Settings.SaveCount);
    }

    [Fact]
    public void The_next_scene_starts_with_the_music_switched_off_earlier()
    {
        var game = new AudioScene();
        game.MusicSwitch.IsOn = false;

        // Reloads the level within the same runtime, so the stored 0 is the way the earlier choice
        // reaches the new scene.
        game.Runtime.Director.Load("Level1");
        game.Host.Frames(2);

        var music = game.Runtime.ActiveScene!.Find("BackgroundMusic")!.GetComponent<AudioSource>()!;
        Assert.False(music.IsPlaying);
        // The one save comes from the switch; the second scene start adds none.
        Assert.Equal(1, game.Settings.SaveCount);
    }
}
