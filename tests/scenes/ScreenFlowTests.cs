/*
 * Plays whole sessions on a headless game: a test opens a scene by name, taps UI objects or sends
 * Back, lets frames pass, then reads the active scene, the stored settings and the objects on
 * screen. ScreenHost does the driving; its Find reaches active objects and throws otherwise, while
 * Any also reaches hidden ones, so checks that something is hidden go through Any. A component
 * that throws is only logged, so a test must ask for Failures to notice it.
 */
using PictureHunt.Menus;
using PictureHunt.Platform.Ui;
using PictureHunt.Scenes;
using PictureHunt.Tests.Level;

namespace PictureHunt.Tests.Scenes;

/// <summary>The screens around the level as a whole: they run, lead on to one another, switch language and settings.</summary>
[Collection(ClassLevelState.Name)]
public sealed class ScreenFlowTests
{
    /// <summary>
    /// xUnit builds a new instance per test case, so each case gets its own host, whose constructor
    /// also resets the class-level game state.
    /// </summary>
    private readonly ScreenHost game = new();

    private string TextOf(string name) => game.Find(name).GetComponent<Text>()!.Content;

    [Theory]
    [InlineData(ScreenScenes.Opening)]
    [InlineData(ScreenScenes.Start)]
    [InlineData(ScreenScenes.Summary)]
    [InlineData(ScreenScenes.Menu)]
    public void Each_screen_runs_three_hundred_frames_without_a_failure(string scene)
    {
        game.Open(scene, frames: 300);
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void Launch_goes_from_the_opening_scene_to_a_freshly_initialised_level_select_after_the_advertisement_wait()
    {
        game.Open(ScreenScenes.Opening);
        Assert.Equal(60, game.Runtime.Clock.TargetFrameRate);
        // The two runs bracket the wait: at 2.9 seconds the opening scene must still be there, and
        // one frame after 3.1 seconds it must be gone.
        game.Host.RunFor(2.9);
        Assert.Equal(ScreenScenes.Opening, game.Scene.Name);
        game.Host.RunFor(0.2);
        game.Host.Frame();
        Assert.Equal(ScreenScenes.Start, game.Scene.Name);
        Assert.Equal("Level1w", game.Runtime.Settings.GetString("PreviousLevel"));

        // Building a second host resets the class-level state, so the first game is not used from
        // here on. Without a connection there is no wait: two frames are enough.
        var offline = new ScreenHost();
        offline.Host.System!.InternetReachable = false;
        offline.Open(ScreenScenes.Opening, frames: 2);
        Assert.Equal(ScreenScenes.Start, offline.Scene.Name);
    }

    [Fact]
    public void The_language_menu_stores_the_choice_at_once_and_done_reloads_the_level_select_in_it()
    {
        game.Open(ScreenScenes.Start, frames: 40);
        Assert.False(game.Any("LanguageMenu").ActiveSelf);
        game.Tap("LANGUAGE");
        Assert.True(game.Find("engCheck").ActiveSelf);
        // Taken just before the tap, so the check below proves that choosing a language saves
        // exactly once.
        var saves = game.Runtime.Settings.SaveCount;
        game.Tap("srb");
        Assert.Equal(1, game.Runtime.Settings.GetInt("Language"));
        Assert.Equal(saves + 1, game.Runtime.Settings.SaveCount);
        Assert.True(game.Find("srbCheck").ActiveSelf);
        Assert.False(game.Any("engCheck").ActiveSelf);
        // The label is still English although the choice is stored; texts change only with the
        // reload.
        Assert.Equal("LANGUAGE", TextOf("LANGUAGELabel"));

        game.Tap("DONE");
        game.Host.Frame();
        // The scene name is the same before and after DONE, so only the translated labels below
        // prove the reload.
        Assert.Equal(ScreenScenes.Start, game.Scene.Name);
        Assert.Equal("JEZIK", TextOf("LANGUAGELabel"));
        Assert.Equal("EFEKTI", TextOf("SFXLabel"));
        Assert.Equal("Brza hrana", game.Find("Content").GetChild(8).FindChild("Title")!.GetComponent<Text>()!.Content);
        Assert.Equal("Reči", game.Find("Level1w").FindChild("ModeName")!.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void The_menu_buttons_play_rate_quit_and_switch_the_music()
    {
        game.Open(ScreenScenes.Menu, frames: 5);
        game.Tap("RATE GAME");
        Assert.Equal([StoreLinks.StorePage], game.Host.System!.OpenedAddresses);
        game.Tap("SETTINGS");
        Assert.True(game.Find("MusicToggle").GetComponent<Toggle>()!.IsOn);
        game.Tap("MusicToggle");
        Assert.Equal(0, game.Runtime.Settings.GetInt("BackMusicPlay"));
        game.Tap("SettingsClose");
        game.Tap("Quit");
        // The headless system just counts quits, so the game runs on and PLAY can still be tapped.
        Assert.Equal(1, game.Host.System!.QuitCount);
        game.Tap("PLAY");
        Assert.Equal(ScreenScenes.Start, game.Scene.Name);
    }

    [Fact]
    public void Esc_closes_the_open_panel_first_and_otherwise_leaves_each_screen_as_its_buttons_do()
    {
        void Esc()
        {
            game.Host.Back();
            game.Host.Frames(2);
        }

        game.Open(ScreenScenes.Start, frames: 5);
        game.Tap("LANGUAGE");
        Esc();
        Assert.Equal(ScreenScenes.Start, game.Scene.Name);
        Assert.False(game.Any("LanguageMenu").ActiveSelf);
        Esc();
        Assert.Equal(ScreenScenes.Menu, game.Scene.Name);

        game.Tap("SETTINGS");
        Esc();
        Assert.Equal(ScreenScenes.Menu, game.Scene.Name);
        Assert.False(game.Any("SettingsMenu").ActiveSelf);
        game.Tap("LANGUAGE");
        Esc();
        Assert.False(game.Any("LanguageMenu").ActiveSelf);
        Esc();
        Assert.Equal(ScreenScenes.Start, game.Scene.Name);

        // Back right after CONTINUE must not divert to the level select. The scene is then opened
        // anew to try Back with nothing else under way.
        game.Open(ScreenScenes.Summary, frames: 5);
        game.Tap("CONTINUE");
        Esc();
        Assert.Equal(ScreenScenes.Summary, game.Scene.Name);
        game.Open(ScreenScenes.Summary, frames: 5);
        Esc();
        Assert.Equal(ScreenScenes.Start, game.Scene.Name);
        Assert.Empty(game.Failures);
    }
}
