using System.Numerics;
using PictureHunt.Platform;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Tests.Platform.Ui;

/// <summary>A started scene with one canvas on a screen of the given size, for building widgets on.</summary>
internal sealed class UiWorld
{
    public UiWorld(int width = 1920, int height = 1080, Action<Scene, SceneObject>? build = null)
    {
        Host.Runtime.Screen.Width = width;
        Host.Runtime.Screen.Height = height;
        Host.Runtime.Director.Register("S", s =>
        {
            var canvasObject = s.Create("Canvas");
            Canvas = canvasObject.AddComponent<Canvas>();
            build?.Invoke(s, canvasObject);
        });
        Host.Runtime.Start("S");
        Host.Frame();
    }

    public HeadlessHost Host { get; } = new();

    public Runtime Runtime => Host.Runtime;

    public Scene Scene => Runtime.ActiveScene!;

    public Canvas Canvas { get; private set; } = null!;

    /// <summary>A UI object with a fixed-size rectangle at an anchor of its parent.</summary>
    public SceneObject Box(string name, SceneObject parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var o = Scene.Create(name, parent);
        o.AddComponent<UiRect>().At(anchor, position, size);
        return o;
    }

    /// <summary>A button with an image, centred at a canvas point.</summary>
    public Button ButtonAt(string name, Vector2 canvasPoint, Vector2 size, SceneObject? parent = null)
    {
        var o = Box(name, parent ?? Canvas.Owner, Vector2.Zero, canvasPoint, size);
        o.GetComponent<UiRect>()!.Pivot = new Vector2(0.5f);
        o.AddComponent<Image>();
        return o.AddComponent<Button>();
    }
}
