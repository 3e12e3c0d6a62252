namespace PictureHunt.Platform;

/// <summary>What a routine waits for before it resumes.</summary>
public abstract class Wait
{
    private Wait() { }

    /// <summary>Resumes on the first frame whose real time is at least the yield time plus the seconds.</summary>
    public static Wait Seconds(double seconds) => new RealSeconds(seconds);

    /// <summary>Resumes after the frame has been drawn, before destroyed objects are removed.</summary>
    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    /// <summary>Resumes in the routine step of the next frame.</summary>
    public static readonly Wait NextFrame = new NextFrameWait();

    internal sealed class RealSeconds(double seconds) : Wait
    {
        public double Duration { get; } = seconds;
    }

    internal sealed class EndOfFrameWait : Wait;

    internal sealed class NextFrameWait : Wait;
}
