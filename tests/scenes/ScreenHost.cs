using PictureHunt.Ads;
using PictureHunt.Platform;
using PictureHunt.Platform.Ui;
using PictureHunt.Scenes;
using PictureHunt.Tests.Level;

namespace PictureHunt.Tests.Scenes;

/// <summary>A headless game with the real screens (and, when asked, the real level scenes) over the repository's assets.</summary>
internal sealed class ScreenHost
{
    public static readonly string AssetsRoot = FindAssets();

    /// <summary>Also a fresh process as far as the class-level game state goes: whatever an earlier test left there is gone.</summary>
    public ScreenHost(bool withLevels = false)
    {
        ClassLevelState.Reset();
        AppOpenAdManager.Forget();
        if (withLevels) GameScenes.Register(Runtime, AssetsRoot);
        ScreenScenes.Register(Runtime, AssetsRoot);
    }

    public HeadlessHost Host { get; } = new();

    public Runtime Runtime => Host.Runtime;

    public Scene Scene => Runtime.ActiveScene!;

    public void Open(string scene, int frames = 1)
    {
        Runtime.Start(scene);
        Host.Frames(frames);
    }

    public SceneObject Find(string name) => Scene.Find(name) ?? throw new InvalidOperationException($"No active '{name}' in {Scene.Name}.");

    /// <summary>An object by name, shown or hidden.</summary>
    public SceneObject Any(string name) => Scene.AllObjects().FirstOrDefault(o => o.Name == name) ?? throw new InvalidOperationException($"No '{name}' in {Scene.Name}.");

    /// <summary>Presses and releases the pointer on the middle of a UI object.</summary>
    public void Tap(string name) => Host.Tap(Find(name).GetComponent<UiRect>()!.Placement.ScreenRect.Center);

    /// <summary>Lines the engine wrote when a component's step threw.</summary>
    public IEnumerable<string> Failures => Runtime.Log.Lines.Where(l => l.Contains(" failed: ", StringComparison.Ordinal));

    private static string FindAssets()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(Path.Combine(candidate, "levels"))) return candidate;
        }
        throw new DirectoryNotFoundException("No assets/levels above " + AppContext.BaseDirectory);
    }
}
