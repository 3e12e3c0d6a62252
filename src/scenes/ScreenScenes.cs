/*
 * Reads the level catalog once and registers four scene builders with the director by name, all
 * closing over that one catalog.
 */
using PictureHunt.Platform;

namespace PictureHunt.Scenes;

/// <summary>Registers the screens around the level: the opening scene, the level select, the summary and the menu.</summary>
public static class ScreenScenes
{
    public const string Opening = "Opening";
    public const string Start = StartScene.Name;
    public const string Summary = SummaryScene.Name;
    public const string Menu = MenuScene.Name;

    public static void Register(Runtime runtime, string assetsRoot)
    {
        // Set before any of these scenes is built: ScreenKit and SceneUi pass this root to
        // UiSlices to look up how their art is sliced.
        runtime.AssetsRoot = assetsRoot;
        var catalog = LevelCatalog.Read(assetsRoot, runtime.Log);
        runtime.Director.Register(Opening, scene => OpeningScene.Build(scene, catalog));
        runtime.Director.Register(Start, scene => StartScene.Build(scene, catalog));
        runtime.Director.Register(Summary, scene => SummaryScene.Build(scene, catalog));
        runtime.Director.Register(Menu, scene => MenuScene.Build(scene, catalog));
    }
}
