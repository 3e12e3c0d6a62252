using System.Globalization;
using PictureHunt.Platform;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Progress;

/// <summary>On a child of a mode button: the accumulated points of the button's picture and mode, as "1300 pts".</summary>
public class StartMenuPoints : Component
{
    public override void Start()
    {
        if (Owner.Parent is not { } parent || Owner.GetComponent<Text>() is not { } text) return;
        var points = Runtime.Settings.GetInt(StoredKeys.Points(parent.Name));
        text.Content = (points * 100).ToString(CultureInfo.InvariantCulture) + " pts";
    }
}
