namespace PictureHunt.Platform;

/// <summary>A running routine of a component; stopping it drops its remaining steps.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait?> steps;

    internal Routine(Component owner, IEnumerator<Wait?> steps)
    {
        Owner = owner;
        this.steps = steps;
    }

    public Component Owner { get; }

    public bool IsRunning { get; private set; } = true;

    internal Wait? Current { get; private set; }

    /// <summary>Real time at which the current wait began.</summary>
    internal double WaitStart { get; private set; }

    /// <summary>Frame in which the current wait began.</summary>
    internal long WaitFrame { get; private set; }

    public void Stop() => IsRunning = false;

    /// <summary>Runs the routine up to its next wait; false once it has finished or failed.</summary>
    internal bool Advance(Clock clock, Log log)
    {
        if (!IsRunning) return false;
        try
        {
            if (!steps.MoveNext())
            {
                IsRunning = false;
                return false;
            }
        }
        catch (Exception e)
        {
            log.Write($"Routine of {Owner.GetType().Name} on '{Owner.Owner.Name}' failed: {e}");
            IsRunning = false;
            return false;
        }
        Current = steps.Current ?? Wait.NextFrame;
        WaitStart = clock.RealTime;
        WaitFrame = clock.FrameCount;
        return true;
    }

    internal bool IsDueAt(Clock clock) => Current switch
    {
        Wait.RealSeconds s => clock.RealTime >= WaitStart + s.Duration - Clock.Epsilon,
        Wait.NextFrameWait => clock.FrameCount > WaitFrame,
        _ => false,
    };
}
