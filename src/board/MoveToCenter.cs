using PictureHunt.Platform;

namespace PictureHunt.Board;

/// <summary>Glides its object toward the world origin, 1 % of the way each frame, and sets the game's 60 fps target.</summary>
public class MoveToCenter : Component
{
    private float moveIndex;

    public override void Start()
    {
        moveIndex = 0.99f;
        Runtime.Clock.TargetFrameRate = 60;
    }

    public override void Update()
    {
        var p = Transform.Position;
        Transform.Position = new(p.X * moveIndex, p.Y * moveIndex, p.Z);
    }
}
