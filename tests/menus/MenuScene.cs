using PictureHunt.Platform;

namespace PictureHunt.Tests.Menus;

/// <summary>A started scene built by the test, with "Menu" registered to leave to.</summary>
internal sealed class MenuScene
{
    public MenuScene(Action<Scene> build)
    {
        Runtime.Director.Register("Menu", _ => { });
        Runtime.Director.Register("Start", _ => { });
        Runtime.Director.Register("S", build);
        Runtime.Start("S");
        Host.Frame();
    }

    public HeadlessHost Host { get; } = new();

    public Runtime Runtime => Host.Runtime;

    public Scene Scene => Runtime.ActiveScene!;

    public int Clicks => Runtime.Log.Lines.Count(l => l == "Button Clicked");
}
