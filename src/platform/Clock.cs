namespace PictureHunt.Platform;

/// <summary>The frame clock of one running game. Seconds are doubles; the fixed-step clock is a float, as game code reads it.</summary>
public sealed class Clock
{
    /// <summary>Length of one step of the fixed-step clock.</summary>
    public const double FixedStep = 0.02;

    /// <summary>Tolerance for comparing accumulated frame times.</summary>
    internal const double Epsilon = 1e-9;

    /// <summary>Seconds since the game started, unaffected by the time scale.</summary>
    public double RealTime { get; private set; }

    /// <summary>Game time: scaled by <see cref="TimeScale"/>.</summary>
    public double Time { get; private set; }

    /// <summary>Game seconds of the current frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds of the current frame.</summary>
    public float UnscaledDeltaTime { get; private set; }

    public float TimeScale { get; set; } = 1f;

    /// <summary>Time of the last whole fixed step reached by game time.</summary>
    public float FixedTime => (float)(Math.Floor(Time / FixedStep + Epsilon) * FixedStep);

    /// <summary>Number of the current frame; 0 before the first frame.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Frames per second the host aims for; -1 lets the host choose.</summary>
    public int TargetFrameRate { get; set; } = -1;

    internal void Advance(double frameSeconds)
    {
        if (frameSeconds < 0 || double.IsNaN(frameSeconds)) frameSeconds = 0;
        RealTime += frameSeconds;
        UnscaledDeltaTime = (float)frameSeconds;
        DeltaTime = (float)(frameSeconds * TimeScale);
        Time += frameSeconds * TimeScale;
        FrameCount++;
    }
}
