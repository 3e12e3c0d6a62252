using PictureHunt.Ads;
using PictureHunt.Platform;
using PictureHunt.Platform.Share;
using PictureHunt.Scenes;

namespace PictureHunt.Desktop;

/// <summary>Fills a new runtime with the desktop's services and scenes, and picks the first scene.</summary>
public static class RuntimeSetup
{
    public static string Configure(Runtime runtime, HostOptions options)
    {
        runtime.AssetsRoot = options.AssetsRoot;
        DesktopAds.Install(runtime, options.Ads);
        runtime.Share = new DesktopShareSheet(runtime.Log);
        GameScenes.Register(runtime, options.AssetsRoot);
        HostCheckScene.Register(runtime);
        if (options.Scene is { } asked) return asked;
        // The screens register whatever the folder holds; without level files there is no game to show.
        if (GameScenes.LevelFiles(options.AssetsRoot).Count > 0) return GameScenes.FirstScene;
        runtime.Log.Write($"No level files in {Path.Combine(options.AssetsRoot, "levels")}: nothing to play; showing {HostCheckScene.Name}.");
        return HostCheckScene.Name;
    }
}
