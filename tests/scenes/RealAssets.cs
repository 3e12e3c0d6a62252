/*
 * Finds the assets folder once, by climbing from the test program's folder, and lists its level
 * numbers as theory data.
 */
using PictureHunt.Scenes;

namespace PictureHunt.Tests.Scenes;

/// <summary>The repository's own assets folder and its level files.</summary>
public static class RealAssets
{
    public static string Root { get; } = Find();

    public static TheoryData<int> LevelNumbers()
    {
        var data = new TheoryData<int>();
        foreach (var (number, _) in GameScenes.LevelFiles(Root)) data.Add(number);
        return data;
    }

    private static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var assets = Path.Combine(dir.FullName, "assets");
            // Asking for the levels subfolder passes over an unrelated assets folder met on the
            // way up.
            if (Directory.Exists(Path.Combine(assets, "levels"))) return assets;
        }
        throw new DirectoryNotFoundException("No assets/levels folder above " + AppContext.BaseDirectory);
    }
}
