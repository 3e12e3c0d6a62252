namespace PictureHunt.Platform.Animation;

/// <summary>What a track moves. How each value applies to the object is told on <see cref="AnimationClip"/>.</summary>
public enum AnimatedProperty
{
    PositionX,
    PositionY,
    PositionZ,
    /// <summary>Both x and y scale at once.</summary>
    Scale,
    ScaleX,
    ScaleY,
    RotationZ,
    Alpha,
}
