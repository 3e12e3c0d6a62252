using System.Numerics;
using PictureHunt.Platform;
using PictureHunt.Platform.Rendering;

namespace PictureHunt.Scenes;

/// <summary>
/// A board item's drop shadow: a child of the item that draws the item's shape as a soft black shadow, a little down
/// and to the right, just under the item. As the item's child it zooms, swells and hides with it; it follows the item's
/// opacity every frame, so it fades with the find animation too. It has no collider: taps only ever reach the item.
/// </summary>
public sealed class ItemShadow : Component
{
    public const string ObjectName = "Shadow";
    public const float Opacity = 0.3f;

    /// <summary>Down and to the right on screen whatever the item's own turn, in item units (an item picture is at most one across).</summary>
    public static readonly Vector3 Cast = new(0.035f, -0.05f, 0);

    private SpriteRenderer? item;
    private SpriteRenderer? shadow;

    public override void Update()
    {
        if (item is not null && shadow is not null) shadow.Alpha = Opacity * item.Alpha;
    }

    /// <summary>Gives a board item, already turned and carrying its picture, its shadow as its last child.</summary>
    public static SceneObject Under(Scene scene, SceneObject itemObject)
    {
        var picture = itemObject.GetComponent<SpriteRenderer>()!;
        var o = scene.Create(ObjectName, itemObject);
        o.Transform.LocalPosition = Vector3.Transform(Cast, Quaternion.Inverse(itemObject.Transform.LocalRotation));
        var renderer = o.AddComponent(new SpriteRenderer
        {
            Sprite = picture.Sprite is { } sprite ? SoftShadow.Of(sprite) : null,
            Color = Color.Black.WithAlpha(Opacity * picture.Alpha),
            SortingOrder = picture.SortingOrder - 1,
        });
        var shadow = o.AddComponent<ItemShadow>();
        shadow.item = picture;
        shadow.shadow = renderer;
        return o;
    }
}
