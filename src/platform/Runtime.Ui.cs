using PictureHunt.Platform.Ui;

namespace PictureHunt.Platform;

public sealed partial class Runtime
{
    private UiSystem? ui;

    /// <summary>The UI of the active scene: hit testing, draw order, the selected object, clicks.</summary>
    public UiSystem Ui => ui ??= new UiSystem(this);
}
