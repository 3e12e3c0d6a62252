/*
 * Assembles the main menu scene in one pass: helper components first, then the canvas with its
 * title and buttons, then the settings and language panels that lie over them. Button presses go
 * to methods of LoadLevels, UINavigation and ShareButton, components that sit on scene objects of
 * their own. The settings panel starts hidden and is shown by a button built before it, through a
 * shared local variable. The back key is wired last because it is handed both finished panels.
 */
using System.Numerics;
using PictureHunt.Audio;
using PictureHunt.Localization;
using PictureHunt.Menus;
using PictureHunt.Platform;
using PictureHunt.Platform.Ui;
using PictureHunt.Progress;

namespace PictureHunt.Scenes;

/// <summary>
/// The main menu: "PLAY" back to the level select, the settings (music and effects switches), the language menu,
/// sharing, rating, the two web pages and quitting.
/// </summary>
internal static class MenuScene
{
    public const string Name = "Menu";

    /// <summary>
    /// Also sets the grid's pitch in Build: columns lie 470 + 30 = 500 apart and rows 112 + 24 =
    /// 136.
    /// </summary>
    private static readonly Vector2 SmallButton = new(470f, 112f);

    public static void Build(Scene scene, LevelCatalog catalog)
    {
        var runtime = scene.Runtime;
        // Created ahead of the other objects, as in the level scene, so that the dictionary is
        // filled before another start step reads it.
        scene.Create("ObjectTranslation").AddComponent<ObjectTranslation>();
        var loadLevels = scene.Create("LoadLevels").AddComponent<LoadLevels>();
        var translator = scene.Create("UITranslator").AddComponent<UITranslator>();
        var kit = new ScreenKit(scene);
        var music = kit.Music();
        var buttonSound = kit.ButtonSound();
        var navigation = scene.Create("UINavigation").AddComponent<UINavigation>();

        var canvas = kit.Canvas();
        // The first level's board serves as the backdrop; an empty catalog has no first level, so
        // null is passed instead of indexing into it.
        kit.Ground(canvas, catalog.Levels.Count > 0 ? BoardThumbnails.Backdrop(runtime, catalog.Levels[0].Board) : null);
        kit.Picture("Logo", canvas, "icon.png", ScreenKit.Top, new Vector2(0f, -36f), new Vector2(210f));
        var title = kit.Label("GameName", canvas, "PictureHunt", ScreenKit.Top, new Vector2(0f, -250f), new Vector2(1000f, 130f), 118f, ScreenKit.Cream, FontWeight.Black);
        ScreenKit.Outlined(title, ScreenKit.Shade).OutlineWidth = 5f;
        title.ShadowColor = ScreenKit.Shade.WithAlpha(0.6f);
        title.ShadowOffset = new Vector2(4f, -5f);

        kit.TextButton("PLAY", canvas, "PLAY", "button_green.png", ScreenKit.Center, new Vector2(0f, -60f), new Vector2(560f, 150f), loadLevels.LoadStart, 70f);
        // Built after the buttons so that it lies over them; the button reaches it through this local.
        SceneObject? settings = null;
        // Must exist before the table below, because share.ClickShare binds to this instance as
        // the table is built.
        var share = scene.Create("ShareButton").AddComponent<ShareButton>();
        (string Name, string Art, Action Click)[] buttons =
        [
            ("SETTINGS", "button_orange.png", () => settings?.SetActive(true)),
            ("LANGUAGE", "button_orange.png", navigation.LanguageMenuOpen),
            ("SHARE", "button_orange.png", share.ClickShare),
            ("RATE GAME", "button.png", navigation.RateGame),
            ("MORE GAMES", "button.png", loadLevels.MoreGames),
            ("PRIVACY POLICY", "button.png", loadLevels.PrivacyPolicy),
        ];
        for (var i = 0; i < buttons.Length; i++)
        {
            // Turns the index into column -1, 0 or 1, so the middle column sits at x = 0. For i =
            // 4, MORE GAMES, column is 0 and row is 1, giving (0, -361). A seventh entry would
            // open a third row at y = -497.
            var column = i % 3 - 1;
            var row = i / 3;
            var at = new Vector2(column * (SmallButton.X + 30f), -225f - row * (SmallButton.Y + 24f));
            kit.TextButton(buttons[i].Name, canvas, buttons[i].Name, buttons[i].Art, ScreenKit.Center, at, SmallButton, buttons[i].Click, 40f);
        }
        kit.IconButton("Quit", canvas, "close.png", ScreenKit.TopRight, new Vector2(-30f, -30f), 112f, navigation.ExitApp);

        // Fills the local that the SETTINGS handler reads at click time; until this runs, that
        // handler does nothing.
        settings = SettingsPanel(kit, canvas, music, buttonSound);
        navigation.languageMenu = ScreenLanguageMenu.Build(kit, canvas, navigation, translator);
        // Both panels are passed by their current value, so this has to follow the two assignments
        // above; earlier, settings would still be null.
        scene.Create("BackKey").AddComponent<BackKey>().back = BackKey.CloseOrLeave(loadLevels.LoadStart, navigation.languageMenu, settings);
    }

    /// <summary>A hidden card with the music and effects switches and a close button.</summary>
    private static SceneObject SettingsPanel(ScreenKit kit, SceneObject canvas, Platform.Audio.AudioSource music, Platform.Audio.AudioSource buttonSound)
    {
        // The full-canvas layer is the parent of the card, so one SetActive call shows or hides
        // the shade, the card and its switches together.
        var panel = SceneUi.Fill(kit.Scene, "SettingsMenu", canvas);
        panel.AddComponent<Image>().Color = ScreenKit.Shade.WithAlpha(0.65f);
        var card = kit.Card("SettingsCard", panel, ScreenKit.Center, Vector2.Zero, new Vector2(760f, 520f));
        kit.Label("SettingsTitle", card, "SETTINGS", ScreenKit.Top, new Vector2(0f, -40f), new Vector2(640f, 90f), 64f, ScreenKit.Ink, FontWeight.Black);
        // Positive offsets push the button 30 units out past the card's corner, whereas Quit uses
        // negative ones to stay inside the canvas.
        kit.IconButton("SettingsClose", card, "close.png", ScreenKit.TopRight, new Vector2(30f, 30f), 104f, () => panel.SetActive(false));
        var musicSwitch = kit.SwitchRow("MusicToggle", card, "music.png", "MUSIC", new Vector2(0f, -170f), 560f);
        var effectsSwitch = kit.SwitchRow("SFXToggle", card, "sfx.png", "SFX", new Vector2(0f, -310f), 560f);
        // The two switch components go on root objects rather than on the panel, so hiding the
        // panel does not deactivate them.
        var toggleMusic = kit.Scene.Create("ToggleMusic").AddComponent<ToggleMusic>();
        toggleMusic.music = music;
        toggleMusic.toggle = musicSwitch;
        var toggleEffects = kit.Scene.Create("ToggleSFXStart").AddComponent<ToggleSFXStart>();
        toggleEffects.toggle = effectsSwitch;
        toggleEffects.btnSound = buttonSound;
        panel.SetActive(false);
        return panel;
    }
}
