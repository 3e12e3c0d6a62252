using PictureHunt.Platform;
using PictureHunt.Platform.Animation;

namespace PictureHunt.Progress;

/// <summary>Plays its object's default animation when the scene starts.</summary>
public class TurnOnBoards : Component
{
    public override void Start() => Owner.GetComponent<Animation>()?.Play();
}
