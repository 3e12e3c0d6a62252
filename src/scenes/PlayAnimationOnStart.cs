using PictureHunt.Platform;
using PictureHunt.Platform.Animation;

namespace PictureHunt.Scenes;

/// <summary>Plays its object's default clip as soon as the object appears: for effects copied from templates.</summary>
public sealed class PlayAnimationOnStart : Component
{
    public override void Start() => Owner.GetComponent<Animation>()?.Play();
}
