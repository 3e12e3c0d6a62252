using PictureHunt.Platform;
using PictureHunt.Progress;

namespace PictureHunt.Scenes;

/// <summary>Registers the game's scenes with a runtime: the screens around the levels, and one level scene per level file found.</summary>
public static class GameScenes
{
    public const string FirstScene = ScreenScenes.Opening;

    public static void Register(Runtime runtime, string assetsRoot)
    {
        runtime.AssetsRoot = assetsRoot;
        ScreenScenes.Register(runtime, assetsRoot);
        foreach (var (number, path) in LevelFiles(assetsRoot))
            runtime.Director.Register(StoredKeys.LevelScene(number), scene => LevelSceneBuilder.Build(scene, LevelFile.Read(path, assetsRoot)));
    }

    /// <summary>Every assets/levels/levelN.json, by level number.</summary>
    public static IReadOnlyList<(int Number, string Path)> LevelFiles(string assetsRoot)
    {
        var folder = Path.Combine(assetsRoot, "levels");
        if (!Directory.Exists(folder)) return [];
        return Directory.EnumerateFiles(folder, "level*.json")
            .Select(p => (Number: LevelFile.NumberOf(p), Path: p))
            .Where(f => f.Number is not null)
            .Select(f => (f.Number!.Value, f.Path))
            .OrderBy(f => f.Item1)
            .ToList();
    }
}
