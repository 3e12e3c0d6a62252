using PictureHunt.Platform;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Localization;

/// <summary>Turns a widget group to its text form at scene start: the images of the group's active objects are disabled.</summary>
public class SwitchImageText : Component
{
    public override void Start()
    {
        foreach (var image in Owner.SelfAndDescendants(includeInactive: false).SelectMany(o => o.GetComponents<Image>()))
            image.Enabled = false;
    }
}
