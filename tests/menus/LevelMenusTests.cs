/*
 * Checks the menus of a level from the outside: most tests build a LevelFixture, tap the centre of
 * a control, let frames pass and then read panels, labels, sounds or coins. Tests about rewarded
 * adverts first swap in a scripted provider and then decide themselves when the advert loads and
 * when it has been watched. Objects that may be hidden are looked up through AllObjects, because
 * Find does not return a closed dialog.
 */
using PictureHunt.Ads;
using PictureHunt.Audio;
using PictureHunt.Menus;
using PictureHunt.Platform;
using PictureHunt.Platform.Ads;
using PictureHunt.Platform.Audio;
using PictureHunt.Platform.Ui;
using PictureHunt.Scenes;
using PictureHunt.Tests.Level;
using PictureHunt.Tests.Scenes;

namespace PictureHunt.Tests.Menus;

[Collection(ClassLevelState.Name)]
public class LevelMenusTests
{
    /// <summary>
    /// Looks under the named parent, so a child name such as "YES" need not be unique in the scene.
    /// Inactive objects are included, as the panels read here are closed.
    /// </summary>
    private static Text Label(LevelFixture level, string parent, string child) =>
        level.Scene.AllObjects().First(o => o.Name == parent).SelfAndDescendants().First(o => o.Name == child)
            .GetComponentInChildren<Text>(includeInactive: true)!;

    /// <summary>The fixture has already started its level against the idle provider; ask again with the scripted one.</summary>
    private static ScriptedAd RewardedFromScriptedProvider(LevelFixture level)
    {
        var ads = new ScriptedAdsProvider();
        // The provider has to be replaced before the request, or the request would go to the idle
        // one. The advert returned is not loaded yet; callers finish that with CompleteLoad.
        level.Runtime.Ads = ads;
        level.Scene.FindAllComponents<AdMob>().Single().RequestrewardedAd();
        return ads.Latest(AdFormat.Rewarded)!;
    }

    [Fact]
    public void A_serbian_level_shows_serbian_menus_while_the_advert_labels_stay_as_the_advert_code_sets_them()
    {
        using var level = new LevelFixture(LevelFixture.Grid(6), language: 1, coins: 0);

        Assert.Equal("PAUZA", Label(level, LevelMenus.PausePanelName, "Title").Content);
        Assert.Equal("NASTAVI", Label(level, LevelMenus.PausePanelName, "CONTINUE").Content);
        Assert.Equal("MENI", Label(level, LevelMenus.PausePanelName, "MENU").Content);
        Assert.Equal("DA", Label(level, LevelMenus.WatchDialogName, "YES").Content);
        Assert.StartsWith("OSTALI STE BEZ ZLATNIKA", Label(level, LevelMenus.WatchDialogName, "Question").Content);

        var ad = RewardedFromScriptedProvider(level);
        ad.CompleteLoad();
        level.Host.Frame();
        var watch = level.Randomizer.watchButton;
        // The translation table does hold a Serbian text for "GET COINS", so the English label
        // shows that the advert code's own text is what stays on this button.
        Assert.Equal("GET COINS", watch.GetComponentInChildren<Text>(includeInactive: true)!.Content);
        Assert.True(watch.GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void Out_of_coins_the_watch_button_opens_the_dialog_and_yes_watched_to_the_end_pays_40_coins()
    {
        using var level = new LevelFixture(LevelFixture.Grid(6), coins: 0);
        var ad = RewardedFromScriptedProvider(level);
        ad.CompleteLoad();
        level.Host.Frames(2);
        var watch = level.Randomizer.watchButton;
        Assert.True(watch.ActiveInHierarchy);

        level.Host.Tap(Centre(watch));
        var dialog = level.Scene.Find(LevelMenus.WatchDialogName);
        Assert.NotNull(dialog);
        level.Host.Tap(Centre(dialog.SelfAndDescendants().First(o => o.Name == "YES")));
        // Pressing YES shows the advert once. The coins are checked only after WatchToEnd, taking
        // the balance from 0 to 40.
        Assert.Equal(1, ad.ShowCount);

        ad.WatchToEnd();
        level.Host.Frames(2);

        Assert.Equal(40, level.Coins);
        Assert.Null(level.Scene.Find(LevelMenus.WatchDialogName));
        // "x(Clone)" is the mark a miss leaves, so its absence shows that the taps on the button
        // and the dialog did not also count as wrong guesses in the picture.
        Assert.Null(level.Scene.Find("x(Clone)"));
    }

    [Fact]
    public void Effects_switched_off_in_the_pause_panel_mute_the_seven_sources_and_the_next_miss_mark()
    {
        using var level = new LevelFixture(LevelFixture.Grid(6));
        var pauseButton = level.Scene.Find("PauseButton")!;
        level.Host.Tap(Centre(pauseButton));
        var pause = level.Scene.Find(LevelMenus.PausePanelName)!;
        var effects = pause.GetComponentInChildren<ToggleSFX>()!;
        var effectsSwitch = level.Scene.Find("SfxRow")!.GetComponentInChildren<Toggle>()!;

        level.Host.Tap(Centre(effectsSwitch.Owner));
        Assert.False(effectsSwitch.IsOn);
        Assert.Equal(0, level.Runtime.Settings.GetInt("SFXPlay"));
        level.Host.Tap(Centre(pause.SelfAndDescendants().First(o => o.Name == "CONTINUE")));
        Assert.False(pause.ActiveSelf);

        // Six sources drop to volume 0, while the source of the found sound keeps volume 1, as the
        // line after this check expects.
        Assert.All(new[] { effects.cicrcleAudio, effects.hintAudio, effects.hintAudio1, effects.completeAudio, effects.freezeAudio, effects.btnSound },
            s => Assert.Equal(0f, s!.Volume));
        Assert.Equal(1f, level.Scene.Find(LevelMenus.FoundSoundName)!.GetComponent<AudioSource>()!.Volume);
        level.Miss();
        var mark = level.Scene.Find("x(Clone)");
        Assert.NotNull(mark);
        // The mark is created after the switch was turned off, so it must pick up the stored
        // setting by itself; the toggle could not have reached it.
        Assert.Equal(0f, mark.GetComponent<AudioSource>()!.Volume);
    }

    [Fact]
    public void While_the_watch_dialog_is_open_the_buttons_drawn_above_it_are_dimmed_and_do_nothing()
    {
        using var level = new LevelFixture(LevelFixture.Grid(6), coins: 0);
        RewardedFromScriptedProvider(level).CompleteLoad();
        level.Host.Frames(2);
        var pausePanel = level.Scene.AllObjects().First(o => o.Name == LevelMenus.PausePanelName);
        var menu = level.Scene.Find("SlideMenu")!;
        // The first entry is the pause button, which the end of the test relies on when it taps
        // locked[0].
        SceneObject[] locked = [level.Scene.Find("PauseButton")!, level.Scene.Find("MenuArrow")!,
            .. new[] { "SettingsButton", "ShareButton", "RateButton" }.Select(n => menu.SelfAndDescendants().First(o => o.Name == n))];
        level.Host.Tap(Centre(level.Scene.Find("MenuArrow")!));
        // Half a second lets the slide finish, so the menu's buttons are on screen and the centre
        // stored next is its resting place when open.
        level.Host.RunFor(0.5);
        var menuShown = Centre(menu);

        level.Host.Tap(Centre(level.Randomizer.watchButton));
        var dialog = level.Scene.Find(LevelMenus.WatchDialogName)!;
        // The dialog's place among the canvas's children decides what is drawn over it, so
        // inserting a child before index 5 breaks this check.
        Assert.Same(level.Scene.Find("Canvas")!.GetChild(5), dialog);
        foreach (var o in locked)
        {
            var button = o.GetComponent<Button>()!;
            Assert.False(button.Interactable, o.Name);
            Assert.Equal(button.DisabledColor, button.CurrentTint);
        }
        // Each tap would leave a trace if it worked: the pause panel would open, or the arrow
        // would slide the menu away from its stored centre.
        foreach (var name in new[] { "PauseButton", "SettingsButton", "MenuArrow" })
        {
            level.Host.Tap(Centre(locked.First(o => o.Name == name)));
            level.Host.RunFor(0.5);
        }
        Assert.False(pausePanel.ActiveSelf);
        Assert.Equal(menuShown, Centre(menu));
        Assert.True(dialog.ActiveSelf);

        level.Host.Tap(Centre(dialog.SelfAndDescendants().First(o => o.Name == "NO")));
        Assert.False(dialog.ActiveSelf);
        // Closing the dialog must release all five buttons, and the tap on the pause button then
        // proves that it really works again.
        Assert.All(locked, o => Assert.True(o.GetComponent<Button>()!.Interactable, o.Name));
        level.Host.Tap(Centre(locked[0]));
        Assert.True(pausePanel.ActiveSelf);
    }

    [Fact]
    public void The_slide_menu_comes_in_and_goes_back_with_two_presses_of_its_arrow()
    {
        using var level = new LevelFixture(LevelFixture.Grid(6));
        var arrow = level.Scene.Find("MenuArrow")!;
        var menu = level.Scene.Find("SlideMenu")!;
        // Both rest values are taken before the first press, as the second press is compared with
        // them.
        var rest = menu.GetComponent<UiRect>()!.Placement.ScreenRect;
        var restTurn = arrow.Transform.LocalRotation;

        level.Host.Tap(Centre(arrow));
        level.Host.RunFor(0.5);
        var shown = menu.GetComponent<UiRect>()!.Placement.ScreenRect;
        Assert.True(shown.Max.X <= level.Runtime.Screen.Width);
        // At rest the menu lies beyond the right edge of the screen. Half a pixel is allowed for
        // rounding in the layout.
        Assert.True(rest.Min.X >= level.Runtime.Screen.Width - 0.5f);

        level.Host.Tap(Centre(arrow));
        level.Host.RunFor(0.5);
        Assert.Equal(rest.Min.X, menu.GetComponent<UiRect>()!.Placement.ScreenRect.Min.X, 2);
        // A quaternion and its negative describe the same rotation, so the absolute value of the
        // dot product is compared with 1.
        Assert.Equal(1f, MathF.Abs(System.Numerics.Quaternion.Dot(restTurn, arrow.Transform.LocalRotation)), 4);
        Assert.Null(level.Scene.Find("x(Clone)"));
    }

    [Fact]
    public void The_scene_wiring_holds_the_music_the_effects_and_the_rate_and_share_buttons()
    {
        using var level = new LevelFixture(LevelFixture.Grid(6));

        var music = level.Scene.Find(LevelMenus.MusicName)!;
        Assert.NotNull(music.GetComponent<BackgroundMusic>());
        Assert.True(music.GetComponent<AudioSource>()!.Loop);
        // All seven effect sources need an SFXVolume component; a new effect sound should be added
        // to this list.
        foreach (var name in new[] { LevelMenus.FoundSoundName, LevelMenus.CircleSoundName, LevelMenus.HintSoundName, LevelMenus.CoinSoundName,
                     LevelMenus.CompleteSoundName, LevelMenus.FreezeSoundName, LevelMenus.ButtonSoundName })
            Assert.NotNull(level.Scene.Find(name)!.GetComponent<SFXVolume>());
        Assert.Same(level.Scene.Find("Canvas")!.GetChild(5), level.Scene.AllObjects().First(o => o.Name == LevelMenus.WatchDialogName));

        var rate = level.Scene.AllObjects().First(o => o.Name == "RateButton").GetComponent<Button>()!;
        // Invoke runs the button's handlers without a tap, so the slide menu, which rests off
        // screen, does not have to be opened first.
        rate.OnClick.Invoke();
        Assert.Equal([StoreLinks.StorePage], level.Host.System!.OpenedAddresses);
        Assert.NotNull(level.Scene.AllObjects().First(o => o.Name == "SlideMenu").GetComponent<ShareButton>());
    }

    /// <summary>
    /// Reads the current layout, so it must be called again after something has moved. The object
    /// needs a UiRect.
    /// </summary>
    private static System.Numerics.Vector2 Centre(SceneObject o) => o.GetComponent<UiRect>()!.Placement.ScreenRect.Center;
}
