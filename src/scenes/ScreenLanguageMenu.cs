using System.Numerics;
using PictureHunt.Localization;
using PictureHunt.Menus;
using PictureHunt.Platform;
using PictureHunt.Platform.Ui;
using PictureHunt.Progress;

namespace PictureHunt.Scenes;

/// <summary>
/// The language menu of the level select and the menu scene: the "eng" and "srb" buttons (flag, then the checkmark
/// as second child, then the name), "DONE" to reload the level select in the chosen language, and a close button.
/// Built hidden; the navigation opens and closes it.
/// </summary>
internal static class ScreenLanguageMenu
{
    public static SceneObject Build(ScreenKit kit, SceneObject canvas, UINavigation navigation, UITranslator translator)
    {
        var menu = SceneUi.Fill(kit.Scene, "LanguageMenu", canvas);
        menu.AddComponent<Image>().Color = ScreenKit.Shade.WithAlpha(0.65f);
        var card = kit.Card("LanguageCard", menu, ScreenKit.Center, Vector2.Zero, new Vector2(860f, 640f));
        kit.Label("LanguageTitle", card, "LANGUAGE", ScreenKit.Top, new Vector2(0f, -40f), new Vector2(700f, 90f), 64f, ScreenKit.Ink, FontWeight.Black);
        kit.IconButton("LanguageClose", card, "close.png", ScreenKit.TopRight, new Vector2(30f, 30f), 104f, navigation.LanguageMenuClose);
        var language = kit.Runtime.Settings.GetInt(StoredKeys.Language);
        Choice(kit, card, LanguageSet.English, "flag_eng.png", "English", new Vector2(-200f, 30f), language == 0);
        Choice(kit, card, LanguageSet.Serbian, "flag_srb.png", "Srpski", new Vector2(200f, 30f), language == 1);
        kit.TextButton("DONE", card, "DONE", "button_green.png", ScreenKit.Bottom, new Vector2(0f, 44f), new Vector2(360f, 116f), translator.DoneTranslate, 48f);
        menu.SetActive(false);
        return menu;
    }

    /// <summary>A language button; its checkmark starts as the stored language has it, so the menu opens right on its first frame.</summary>
    private static void Choice(ScreenKit kit, SceneObject card, string code, string flag, string name, Vector2 position, bool chosen)
    {
        var button = kit.Rect(code, card, ScreenKit.Center, position, new Vector2(320f, 270f));
        kit.Art(button, "button.png", catchesPointer: true);
        var widget = button.AddComponent<Button>();
        var language = button.AddComponent<LanguageSet>();
        kit.Bind(widget, language.SetLanguage);
        kit.Picture(code + "Flag", button, flag, ScreenKit.Top, new Vector2(0f, -30f), new Vector2(150f));
        var mark = kit.Picture(code + "Check", button, "checkmark.png", ScreenKit.TopRight, new Vector2(24f, 24f), new Vector2(100f)).Owner;
        mark.Tag = LanguageSet.CheckmarkTag;
        mark.SetActive(chosen);
        kit.Label(code + "Name", button, name, ScreenKit.Bottom, new Vector2(0f, 26f), new Vector2(280f, 56f), 44f, ScreenKit.Ink, FontWeight.Black);
    }
}
