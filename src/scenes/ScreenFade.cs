using PictureHunt.Platform;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Scenes;

/// <summary>
/// Fades its image in from clear to <see cref="color"/> each time its object is shown. The scene builds the image
/// clear, so the frame the object turns on does not flash the full colour before this first runs.
/// </summary>
public sealed class ScreenFade : Component
{
    /// <summary>The colour at the end of the fade.</summary>
    public Color color = Color.Black;

    /// <summary>Seconds from clear to full, on the real clock: the level load that follows counts real time too.</summary>
    public float duration = 0.5f;

    private Image? image;
    private float shown;
    private long lastFrame = -2;

    public override void Awake() => image = Owner.GetComponent<Image>();

    public override void Update()
    {
        if (image is null) return;
        var frame = Runtime.Clock.FrameCount;
        // Updates skip the frames the object is hidden: a gap means it has just been shown again.
        shown = frame != lastFrame + 1 ? 0f : duration <= 0 ? 1f : Math.Min(1f, shown + Runtime.Clock.UnscaledDeltaTime / duration);
        lastFrame = frame;
        image.Color = color.WithAlpha(color.A * shown);
    }
}
