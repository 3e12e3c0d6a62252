using System.Numerics;
using PictureHunt.Platform;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Scenes;

/// <summary>Small helpers for laying out UI objects in code: a rectangle, a picture, a label.</summary>
internal sealed class SceneUi(Runtime runtime)
{
    public static readonly Color Ink = Color.FromHex("#3B2414");
    public static readonly Color Cream = Color.FromHex("#FFF6E0");

    /// <summary>A UI object with a fixed size at an anchor of its parent (pivot on the same fraction).</summary>
    public static SceneObject Rect(SceneObject o, Vector2 anchor, Vector2 position, Vector2 size)
    {
        o.AddComponent<UiRect>().At(anchor, position, size);
        return o;
    }

    public static SceneObject Rect(Scene? scene, string name, SceneObject? parent, Vector2 anchor, Vector2 position, Vector2 size) =>
        Rect(Make(scene, name, parent), anchor, position, size);

    /// <summary>A rectangle filling its parent, inset on every side.</summary>
    public static SceneObject Fill(Scene? scene, string name, SceneObject parent, float inset = 0)
    {
        var o = Make(scene, name, parent);
        o.AddComponent<UiRect>().Stretch(inset);
        return o;
    }

    /// <summary>Objects made with no scene are template parts, joined to their parent outside any scene.</summary>
    public static SceneObject Make(Scene? scene, string name, SceneObject? parent)
    {
        if (scene is not null) return scene.Create(name, parent);
        var o = new SceneObject(name);
        if (parent is not null) o.SetParent(parent, keepWorld: false);
        return o;
    }

    /// <summary>A picture from assets/ui, nine-sliced where ui/slices.json says so.</summary>
    public Image Picture(SceneObject o, string file, bool preserveAspect = false, bool catchesPointer = true)
    {
        var image = o.AddComponent<Image>();
        image.Sprite = runtime.Sprites.Load("ui/" + file);
        image.Border = UiSlices.Of(runtime.AssetsRoot, file);
        image.PreserveAspect = preserveAspect;
        image.RaycastTarget = catchesPointer;
        return image;
    }

    public static Text Label(SceneObject o, string content, float size, Color color, FontWeight weight = FontWeight.Bold, Color? outline = null)
    {
        var text = o.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        text.Weight = weight;
        text.RaycastTarget = false;
        if (outline is { } c)
        {
            text.OutlineColor = c;
            text.OutlineWidth = 3f;
        }
        return text;
    }
}
