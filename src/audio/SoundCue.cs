using PictureHunt.Platform;
using PictureHunt.Platform.Audio;

namespace PictureHunt.Audio;

/// <summary>
/// Plays an effect source each time something comes into view: an object turning active (the completion banner,
/// the freeze overlay) or an object of a given name appearing (a copy of the hint circle).
/// </summary>
public class SoundCue : Component
{
    public AudioSource? source;
    public SceneObject? watched;
    public string? watchedName;
    private bool wasShown;

    public override void Start() => wasShown = Shown();

    public override void Update()
    {
        var shown = Shown();
        if (shown && !wasShown) source?.Play();
        wasShown = shown;
    }

    private bool Shown() =>
        watched is not null
            ? watched is { ActiveInHierarchy: true, IsDestroyed: false }
            : watchedName is not null && Scene.Find(watchedName) is not null;
}
