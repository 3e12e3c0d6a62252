using PictureHunt.Platform;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Progress;

/// <summary>On a child of a mode button: shows the picture of the button's mode letter.</summary>
public class LoadModeImage : Component
{
    /// <summary>Pixels per canvas unit do not matter for UI images; the sprite is stretched into its rect.</summary>
    private const float UiPixelsPerUnit = 100f;

    public override void Start()
    {
        var parent = Owner.Parent;
        if (parent is null || parent.Name.Length == 0 || Owner.GetComponent<Image>() is not { } image) return;
        if (ModeImages.PathFor(parent.Name[^1]) is not { } path) return;
        if (Runtime.Sprites.Load(path + ".png", UiPixelsPerUnit) is { } sprite) image.Sprite = sprite;
    }
}
