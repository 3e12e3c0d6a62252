using PictureHunt.Platform;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Scenes;

/// <summary>
/// Makes its button unpressable (dimmed by the disabled tint) while a dialog is open, for buttons drawn above that
/// dialog, and pressable again once it closes. It only undoes what it did itself.
/// </summary>
public sealed class DialogLock : Component
{
    public SceneObject? dialog;
    private bool locked;

    public override void Update()
    {
        var open = dialog is { ActiveInHierarchy: true };
        if (open == locked || Owner.GetComponent<Button>() is not { } button) return;
        locked = open;
        button.Interactable = !open;
    }
}
