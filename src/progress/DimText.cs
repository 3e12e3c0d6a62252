/*
 * Shows on a button whether it is locked, going by its Interactable flag. Start adds the lock
 * template as a child if the button is locked at that moment. Update then reads the flag again
 * each frame, dimming the child images or hiding the lock.
 */
using System.Numerics;
using PictureHunt.Platform;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Progress;

/// <summary>On a mode button: a lock marker on a locked button, dimmed images while it stays locked.</summary>
public class DimText : Component
{
    public const string LockPath = "Prefabs/Lock";
    public const string LockName = "Lock(Clone)";

    /// <summary>The lock marker this component made, if any.</summary>
    public SceneObject? katanac;

    private Button? button;

    public override void Start()
    {
        button = Owner.GetComponent<Button>();
        if (button is null || button.Interactable) return;
        if (Runtime.Templates.Load(LockPath) is not { } template) return;
        katanac = Runtime.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        katanac.SetParent(Owner, keepWorld: false);
        katanac.Transform.LocalPosition = Vector3.Zero;
        katanac.Transform.LocalRotation = Quaternion.Identity;
    }

    public override void Update()
    {
        if (button is null) return;
        if (!button.Interactable)
        {
            foreach (var child in Owner.Children)
            {
                // The marker is skipped so that it keeps its own alpha.
                if (child == katanac || child.GetComponent<Image>() is not { } image) continue;
                image.Color = image.Color.WithAlpha(0.5f);
            }
            return;
        }
        // Covers a button opened after Start had already added the marker; matching by name
        // reaches any child called that.
        foreach (var child in Owner.Children.Where(c => c.Name == LockName)) child.SetActive(false);
    }
}
