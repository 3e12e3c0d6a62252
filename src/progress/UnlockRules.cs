namespace PictureHunt.Progress;

/// <summary>The numbers that tie points, stars and unlocking together.</summary>
public static class UnlockRules
{
    /// <summary>Accumulated points that open the next mode or picture.</summary>
    public const int Threshold = 35;

    /// <summary>Star fill per accumulated point; 44 points give 0.9988, 45 a full bar.</summary>
    public const float StarsPerPoint = 0.0227f;

    public static float StarFill(int points) => points * StarsPerPoint;
}
