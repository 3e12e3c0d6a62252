using System.Diagnostics;
using PictureHunt.Platform;
using PictureHunt.Scenes;

namespace PictureHunt.Bench;

/// <summary>
/// Memory held while one game plays every level in turn, going back to the menu between them: managed heap after a
/// full collection and the process working set, once in each level and once after leaving it.
/// </summary>
public static class BoardMemory
{
    public static int Run(string assets, IReadOnlyList<(int Number, string Path)> levels)
    {
        var host = new HeadlessHost(seed: 3);
        var s = host.Runtime.Settings;
        s.SetString("PreviousLevel", "Level1w");
        s.SetString("GameMode", "w");
        s.SetInt("GlobalPoints", 80);
        foreach (var (number, _) in levels) s.SetInt($"Level{number}w", 8);
        GameScenes.Register(host.Runtime, assets);
        host.Runtime.Start(ScreenScenes.Menu);
        host.Frames(3);
        Console.WriteLine($"menu before any level: {Figures()}");
        foreach (var (number, _) in levels)
        {
            host.Runtime.Director.Load($"Level{number}");
            host.Frames(3);
            var inLevel = Figures();
            host.Runtime.Director.Load(ScreenScenes.Menu);
            host.Frames(3);
            Console.WriteLine($"level {number}: in the level {inLevel}; back in the menu {Figures()}");
        }
        return 0;
    }

    private static string Figures()
    {
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        return $"heap {heap / 1048576.0:F1} MB, working set {process.WorkingSet64 / 1048576.0:F1} MB";
    }
}
