using PictureHunt.Platform;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Progress;

/// <summary>On the stars bar of a mode button: fills it with the stored star fill.</summary>
public class StartPointsLoader : Component
{
    public override void Start()
    {
        if (Owner.Parent is not { } parent || Owner.GetComponent<Image>() is not { } image) return;
        image.FillAmount = Runtime.Settings.GetFloat(StoredKeys.StarsAmount(parent.Name));
    }
}
