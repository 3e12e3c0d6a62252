using PictureHunt.Platform;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Scenes;

/// <summary>Fades its image in from clear to the colour the scene gave it, once the object is shown.</summary>
public sealed class ScreenFade : Component
{
    /// <summary>Seconds from clear to full, on the real clock: the level load that follows counts real time too.</summary>
    public float duration = 0.35f;

    private Image? image;
    private float target;
    private float shown;

    public override void Start()
    {
        image = Owner.GetComponent<Image>();
        if (image is null) return;
        target = image.Color.A;
        image.Color = image.Color.WithAlpha(0f);
    }

    public override void Update()
    {
        if (image is null || shown >= 1f) return;
        shown = duration <= 0 ? 1f : Math.Min(1f, shown + Runtime.Clock.UnscaledDeltaTime / duration);
        image.Color = image.Color.WithAlpha(target * shown);
    }
}
