using System.Numerics;
using PictureHunt.Platform;

namespace PictureHunt.Board;

/// <summary>Spins its object 5 degrees clockwise a frame, as a loading indicator.</summary>
public class LoadingRotation : Component
{
    public override void Update() => Transform.RotateLocal(Vector3.UnitZ, -5f);
}
