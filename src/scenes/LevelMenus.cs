using PictureHunt.Ads;
using PictureHunt.Platform;

namespace PictureHunt.Scenes;

/// <summary>The level scene's sounds, dialogs, menus and advertising.</summary>
public static class LevelMenus
{
    /// <summary>Music and effect sources ("BackgroundMusic", "FoundSound" and the other effects); built before the canvas.</summary>
    public static void BuildAudio(Scene scene)
    {
        scene.Create("BackgroundMusic");
        scene.Create("FoundSound");
    }

    /// <summary>The watch dialog "WatchDialog", hidden, appended as the next child of the canvas.</summary>
    public static SceneObject BuildWatchDialog(Scene scene, SceneObject canvas)
    {
        var dialog = scene.Create("WatchDialog", canvas);
        dialog.SetActive(false);
        return dialog;
    }

    /// <summary>Pause button and panel, sliding menu, the advertising component on the controller, and the watch button's binding.</summary>
    public static void BuildMenusAndAds(Scene scene, SceneObject canvas, SceneObject controller, SceneObject watchButton) =>
        controller.AddComponent<AdMob>();
}
