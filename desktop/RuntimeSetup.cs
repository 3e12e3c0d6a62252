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
        if (runtime.Director.IsRegistered(GameScenes.FirstScene)) return GameScenes.FirstScene;
        runtime.Log.Write($"No scene '{GameScenes.FirstScene}' in {options.AssetsRoot}; showing {HostCheckScene.Name}.");
        return HostCheckScene.Name;
    }
}
