/*
 * Drives a frame and the life of components in it. Update advances the clock, hands input on, then
 * runs starts, before-update handlers, component updates and due routines; EndFrame follows the
 * drawing with end-of-frame routines, removals and a pending scene change. Components enter
 * pendingStart through OnComponentAdded and leave it when they are started or destroyed. Component
 * callbacks run inside a catch, so one failure is logged and the rest of the frame goes on.
 */
using PictureHunt.Platform.Input;

namespace PictureHunt.Platform;

public sealed partial class Runtime
{
    private readonly List<Component> pendingStart = [];

    /// <summary>Loads the first scene at once, before the first frame.</summary>
    public void Start(string sceneName)
    {
        if (!Director.IsRegistered(sceneName))
            throw new ArgumentException($"Scene '{sceneName}' is not registered.", nameof(sceneName));
        SwitchScene(sceneName);
    }

    /// <summary>Runs one whole frame with nothing to draw.</summary>
    public void Step(double frameSeconds, InputFrame? input = null)
    {
        Update(frameSeconds, input);
        EndFrame();
    }

    /// <summary>Frame steps 1 to 4: input, starts, updates, routines. The host draws after this.</summary>
    public void Update(double frameSeconds, InputFrame? input = null)
    {
        Clock.Advance(frameSeconds);
        Input.BeginFrame(input ?? new InputFrame(), Clock.RealTime, Ui.IsPointerOverUi);
        RunStarts();
        RunBeforeUpdates();
        RunUpdates();
        ResumeRoutines(endOfFrame: false);
    }

    /// <summary>Frame steps 6 and 7, after drawing: end-of-frame routines, removals, the scene change.</summary>
    public void EndFrame()
    {
        ResumeRoutines(endOfFrame: true);
        RemoveDestroyed();
        if (Director.TakePending() is { } next) SwitchScene(next);
    }

    /// <summary>Runs after starts and before component updates each frame; the UI dispatches clicks here.</summary>
    public event Action? BeforeUpdates;

    internal void OnComponentAdded(Component c)
    {
        // An object outside the active scene is skipped here; SetSceneRecursive reports its
        // components once it is placed.
        if (c.OwnerOrNull?.Scene is { } s && s == ActiveScene && !pendingStart.Contains(c)) pendingStart.Add(c);
    }

    private void RunStarts()
    {
        // A snapshot, so what an Awake or Start adds waits for the next frame; components on
        // inactive objects stay pending.
        var batch = pendingStart.Where(c => !c.IsDestroyed && c.OwnerOrNull is { ActiveInHierarchy: true }).ToList();
        foreach (var c in batch.Where(c => !c.Awoken))
        {
            c.Awoken = true;
            Guard(c, "Awake", c.Awake);
        }
        // The filter runs lazily, after the whole batch has awoken, so a component disabled by an
        // Awake stays pending and starts in a later frame once enabled.
        foreach (var c in batch.Where(c => c.Enabled && !c.IsDestroyed))
        {
            pendingStart.Remove(c);
            c.Started = true;
            Guard(c, "Start", c.Start);
        }
    }

    private void RunBeforeUpdates()
    {
        if (BeforeUpdates is null) return;
        foreach (var handler in BeforeUpdates.GetInvocationList().Cast<Action>())
        {
            try
            {
                handler();
            }
            catch (Exception e)
            {
                Log.Write($"Before-update step {handler.Method.Name} failed: {e}");
            }
        }
    }

    private void RunUpdates()
    {
        if (ActiveScene is not { } scene) return;
        var due = scene.ActiveObjects().SelectMany(o => o.Components)
            .Where(c => c.Started && c.Enabled && !c.IsDestroyed).ToList();
        // Tested again because an earlier Update in the list may have disabled the component or
        // deactivated its object.
        foreach (var c in due)
            if (c.Started && c.Enabled && !c.IsDestroyed && c.Owner.ActiveInHierarchy)
                Guard(c, "Update", c.Update);
    }

    private void SwitchScene(string name)
    {
        if (ActiveScene is { } old)
        {
            // Reversed depth-first order removes children before their parents.
            foreach (var o in old.AllObjects().Reverse()) DestroyNow(o);
        }
        pendingStart.Clear();
        routines.Clear();
        destroyQueue.Clear();
        var scene = new Scene(name, this);
        // Set before the builder runs, since OnComponentAdded only queues components of the active
        // scene.
        Director.ActiveScene = scene;
        try
        {
            Director.BuilderOf(name)(scene);
        }
        catch (Exception e)
        {
            Log.Write($"Building scene '{name}' failed: {e}");
        }
    }

    private void Guard(Component c, string step, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Write($"{step} of {c.GetType().Name} on '{c.OwnerOrNull?.Name}' failed: {e}");
        }
    }
}
