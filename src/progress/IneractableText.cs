using PictureHunt.Platform;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Progress;

/// <summary>On a text inside a button: the text fades while the button is locked.</summary>
public class IneractableText : Component
{
    public Color normal;

    public Color faded;

    private Text? text;

    public override void Start()
    {
        text = Owner.GetComponent<Text>();
        normal = text?.Color ?? Color.White;
        faded = normal.WithAlpha(0.3f);
    }

    public override void Update()
    {
        if (text is null) return;
        var button = Owner.GetComponentInParent<Button>();
        text.Color = button is { Interactable: true } ? normal : faded;
    }
}
