namespace PictureHunt.Platform;

/// <summary>The drawable area in pixels and the display's sleep setting.</summary>
public sealed class Screen
{
    /// <summary>A sleep time-out meaning the display never dims while the game runs.</summary>
    public const int NeverSleep = -1;

    public int Width { get; set; } = 1920;

    public int Height { get; set; } = 1080;

    /// <summary>Seconds of inactivity before the display sleeps, or <see cref="NeverSleep"/>.</summary>
    public int SleepTimeout { get; set; } = 30;
}
