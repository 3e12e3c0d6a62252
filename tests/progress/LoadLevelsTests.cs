/*
 * Runs the LoadLevels component through its scene changes and checks what it stores on the way.
 * Open builds the fixture scene and starts it; a test then taps the mode button or calls a
 * handler, lets simulated time pass and reads the active scene and the settings. Values a test
 * needs in place when LoadLevels starts are stored before Open. The finished flag and the level
 * number are static, so they are reset before and after each test, and the shared collection keeps
 * its test classes from running at the same time.
 */
using System.Numerics;
using PictureHunt.Level;
using PictureHunt.Platform;
using PictureHunt.Platform.Settings;
using PictureHunt.Platform.Ui;
using PictureHunt.Progress;
using PictureHunt.Tests.Level;

namespace PictureHunt.Tests.Progress;

/// <summary>Scene flow on a small scene: a LoadLevels, its fade and one mode button; the scenes it loads are empty.</summary>
[Collection(ClassLevelState.Name)]
public sealed class LoadLevelsTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private LoadLevels loadLevels = null!;
    private SceneObject fade = null!;
    private SceneObject modeButton = null!;

    public LoadLevelsTests()
    {
        Randomizer.flagDone = false;
        LoadLevels.level = 1;
        foreach (var name in new[] { "Start", "Menu", "Level1", "Level3", "Level10" })
            host.Runtime.Director.Register(name, _ => { });
    }

    public void Dispose()
    {
        Randomizer.flagDone = false;
        LoadLevels.level = 1;
    }

    private Runtime Runtime => host.Runtime;

    private StoredSettings Store => Runtime.Settings;

    private string? Active => Runtime.ActiveScene?.Name;

    /// <summary>Starts the fixture scene; the mode button binds the level number its name carries.</summary>
    private void Open(string buttonName = "Level1w", int buttonLevel = 1)
    {
        // Open may be called again after a scene change: the scene is then built anew, and the
        // three fields point at the new objects.
        Runtime.Director.Register("Fixture", scene =>
        {
            loadLevels = scene.Create("LoadLevels").AddComponent<LoadLevels>();
            var canvas = scene.Create("Canvas");
            canvas.AddComponent<Canvas>();
            modeButton = scene.Create(buttonName, canvas);
            modeButton.AddComponent<UiRect>().At(new Vector2(0.5f), Vector2.Zero, new Vector2(200f));
            modeButton.AddComponent<Image>();
            // The handler is given the level number alone, so the mode letter has to come from the
            // name of the clicked button.
            modeButton.AddComponent<Button>().OnClick.AddListener(() => loadLevels.LoadLevelFromStart(buttonLevel));
            fade = scene.Create("fadeOut", canvas);
            fade.SetActive(false);
            loadLevels.fadeOut = fade;
        });
        Runtime.Start("Fixture");
        host.Frame();
    }

    /// <summary>
    /// The middle of a 1920 by 1080 screen, where Open anchors the button. Going through a tap also
    /// makes the button the selected object, which LoadLevelFromStart depends on.
    /// </summary>
    private void ClickModeButton() => host.Tap(new Vector2(960f, 540f));

    [Fact]
    public void A_fresh_store_gets_exactly_the_first_run_values_and_an_initialised_one_is_left_alone()
    {
        Open();
        Assert.Equal(["GlobalPoints", "LevelNumber", "PreviousLevel"], Store.Values.Keys.Order());
        Assert.Equal("Level1w", Store.GetString("PreviousLevel"));
        Assert.Equal(80, Store.GetInt("GlobalPoints"));
        Assert.Equal(1, Store.GetInt("LevelNumber"));

        // A second host brings an empty store of its own. With a previous level already saved, no
        // first-run value may be added, hence the count of 2, and the static level is taken from
        // the store.
        var other = new HeadlessHost();
        other.Runtime.Settings.SetString("PreviousLevel", "Level2b");
        other.Runtime.Settings.SetInt("LevelNumber", 2);
        other.Runtime.Director.Register("Fixture", scene => scene.Create("LoadLevels").AddComponent<LoadLevels>());
        other.Runtime.Start("Fixture");
        other.Frame();
        Assert.Equal(2, other.Runtime.Settings.Values.Count);
        Assert.Equal(2, LoadLevels.level);
    }

    [Fact]
    public void A_mode_button_stores_its_level_and_mode_shows_the_fade_and_loads_the_level_a_second_later_with_four_items()
    {
        Open();
        ClickModeButton();
        Assert.Equal(1, Store.GetInt("LevelNumber"));
        Assert.Equal("w", Store.GetString("GameMode"));
        Assert.True(fade.ActiveSelf);
        // The item count is not written at the click; it is there once the level has loaded.
        Assert.False(Store.HasKey("Level1w"));
        // The two steps bracket the delay of one second: nothing has loaded after 0.9 s, and the
        // level is active after 1.1 s.
        host.RunFor(0.9);
        Assert.Equal("Fixture", Active);
        host.RunFor(0.2);
        Assert.Equal("Level1", Active);
        Assert.Equal(4, Store.GetInt("Level1w"));
    }

    [Fact]
    public void Without_a_selected_object_a_mode_button_handler_does_nothing()
    {
        Open();
        var before = Store.Values.Count;
        // Called directly, with no tap before it, so nothing is selected. The 1.5 s that follow
        // are longer than the load delay and would show a late load.
        loadLevels.LoadLevelFromStart(1);
        host.RunFor(1.5);
        Assert.Equal(before, Store.Values.Count);
        Assert.False(fade.ActiveSelf);
        Assert.Equal("Fixture", Active);
    }

    [Theory]
    [InlineData(5, true, "Level3", 6)]
    [InlineData(8, true, "Menu", 8)]
    [InlineData(8, false, "Level3", 8)]
    [InlineData(5, false, "Level3", 5)]
    public void A_continue_raises_the_count_after_a_finished_run_up_to_eight_then_leads_to_the_menu(int count, bool finished, string loaded, int after)
    {
        // With "Level3b" as the previous level, the item count is kept under that same key.
        Store.SetString("PreviousLevel", "Level3b");
        Store.SetInt("LevelNumber", 3);
        Store.SetString("GameMode", "b");
        Store.SetInt("Level3b", count);
        Open();
        // A finished run at 5 goes on with 6; at 8 there is no further step, so it leads to the
        // menu and stays at 8. An unfinished run repeats with its count unchanged.
        Randomizer.flagDone = finished;
        loadLevels.LoadLevelFromContinue();
        Assert.True(fade.ActiveSelf);
        host.RunFor(1.05);
        Assert.Equal(loaded, Active);
        Assert.Equal(after, Store.GetInt("Level3b"));
    }

    [Fact]
    public void A_finished_eight_item_run_keeps_leading_to_the_menu_until_a_level_is_chosen_again()
    {
        Store.SetString("PreviousLevel", "Level3b");
        Store.SetInt("LevelNumber", 3);
        Store.SetString("GameMode", "b");
        Store.SetInt("Level3b", 8);
        Randomizer.flagDone = true;
        Open("Level3b", 3);
        // LoadLevel changes the scene by the next frame, without the one-second fade of the
        // continue button.
        loadLevels.LoadLevel();
        host.Frame();
        Assert.Equal("Menu", Active);
        // The flag and the count outlive the scene, so coming back must lead to the menu a second
        // time.
        Open("Level3b", 3);
        loadLevels.LoadLevel();
        host.Frame();
        Assert.Equal("Menu", Active);
        Open("Level3b", 3);
        // Picking the level by its button gets past the finished run: Level3 loads and the stored
        // count remains 8, neither raised nor put back to 4.
        ClickModeButton();
        host.RunFor(1.05);
        Assert.Equal("Level3", Active);
        Assert.Equal(8, Store.GetInt("Level3b"));
    }

    [Fact]
    public void Level_ten_loads_its_scene_by_plain_number_and_counts_under_its_own_key()
    {
        Open("Level10w", 10);
        ClickModeButton();
        host.RunFor(1.05);
        Assert.Equal("Level10", Active);
        Assert.Equal(4, Store.GetInt("Level10w"));
        // A level number cut to its first digit would have counted under this key.
        Assert.False(Store.HasKey("Level1w"));
    }

    [Fact]
    public void The_small_handlers_replace_coins_open_pages_and_change_scenes()
    {
        Open();
        Store.SetInt("GlobalPoints", 15);
        var saves = Store.SaveCount;
        loadLevels.AddHints();
        // The 15 coins are replaced, not added to, which would give 415, and the change is saved
        // once, at once.
        Assert.Equal(400, Store.GetInt("GlobalPoints"));
        Assert.Equal(saves + 1, Store.SaveCount);

        loadLevels.MoreGames();
        loadLevels.PrivacyPolicy();
        Assert.Equal([WebAddresses.MoreGames, WebAddresses.PrivacyPolicy], host.System!.OpenedAddresses);

        loadLevels.LoadMenu();
        // The menu comes after a short delay: not yet at 0.35 s, but by 0.45 s. LoadStart further
        // down needs just one frame.
        host.RunFor(0.35);
        Assert.Equal("Fixture", Active);
        host.RunFor(0.1);
        Assert.Equal("Menu", Active);

        Open();
        loadLevels.LoadStart();
        host.Frame();
        Assert.Equal("Start", Active);
    }
}
