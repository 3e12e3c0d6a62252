/*
 * Keeps the list of waiting routines; one that ends or fails on its first step never enters it.
 */
namespace PictureHunt.Platform;

public sealed partial class Runtime
{
    private readonly List<Routine> routines = [];

    internal Routine StartRoutine(Component owner, IEnumerator<Wait?> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.Advance(Clock, Log)) routines.Add(routine);
        return routine;
    }

    internal void StopRoutinesOf(Component owner)
    {
        // Stopped as well as removed, since a batch in ResumeRoutines may still hold them.
        foreach (var r in routines.Where(r => r.Owner == owner)) r.Stop();
        routines.RemoveAll(r => r.Owner == owner);
    }

    /// <summary>Number of routines still waiting.</summary>
    public int RoutineCount => routines.Count(r => r.IsRunning);

    private void ResumeRoutines(bool endOfFrame)
    {
        // A snapshot: each routine advances at most one wait per pass, even if its new wait is
        // already due.
        var batch = routines.Where(r => endOfFrame ? r.Current is Wait.EndOfFrameWait : r.IsDueAt(Clock)).ToList();
        foreach (var r in batch)
        {
            if (!r.IsRunning || r.Owner.IsDestroyed)
            {
                routines.Remove(r);
                continue;
            }
            if (!r.Advance(Clock, Log)) routines.Remove(r);
        }
    }
}
