using System.Numerics;
using PictureHunt.Platform;
using PictureHunt.Platform.Physics;
using PictureHunt.Platform.Rendering;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Scenes;

/// <summary>
/// Keeps a world collider tagged "ignore" under a UI element, so that a press on a button or panel is not taken for a
/// miss on the picture behind it. Follows the element's placement on the screen every frame, whatever its shape.
/// </summary>
public sealed class UiShield : Component
{
    public const string IgnoreTag = "ignore";
    private const int OnTop = 900;

    public SceneObject? target;
    public Camera? camera;
    private BoxCollider? box;

    public override void Start() => Follow();

    public override void Update() => Follow();

    private void Follow()
    {
        if (box is null || camera is null) return;
        var shown = target is { ActiveInHierarchy: true, IsDestroyed: false } && target.GetComponent<UiRect>() is not null;
        box.Enabled = shown;
        if (!shown) return;
        var screen = target!.GetComponent<UiRect>()!.Placement.ScreenRect;
        var min = camera.ScreenToWorld(new Vector3(screen.Min, 0));
        var max = camera.ScreenToWorld(new Vector3(screen.Max, 0));
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
        Transform.Position = new Vector3((min.X + max.X) * 0.5f, (min.Y + max.Y) * 0.5f, 0);
        box.Size = new Vector2(MathF.Abs(max.X - min.X), MathF.Abs(max.Y - min.Y));
    }

    /// <summary>A shield root object for a UI element.</summary>
    public static UiShield Under(Scene scene, SceneObject element, Camera camera)
    {
        var o = scene.Create("Shield " + element.Name);
        o.Tag = IgnoreTag;
        var shield = o.AddComponent<UiShield>();
        shield.box = o.AddComponent<BoxCollider>();
        shield.box.SortingOrder = OnTop;
        shield.target = element;
        shield.camera = camera;
        shield.Follow();
        return shield;
    }
}
