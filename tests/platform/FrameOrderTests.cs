/*
 * Drives a headless game one frame at a time and pins down what happens when within a frame. Game
 * starts scene A with one Recorder, whose lifecycle methods append to an event list; tests hook
 * OnStart to run a routine and OnUpdate to act in the middle of a frame. The first frame after the
 * start counts as 1, and the expected numbers depend on that. Within a frame, pending starts come
 * before updates, then end-of-frame routines, then the requested scene change. Hooks must be in
 * place before the first frame is run, because start happens only once.
 */
using PictureHunt.Platform;

namespace PictureHunt.Tests.Platform;

public class FrameOrderTests
{
    /// <summary>
    /// Appends each lifecycle call to one list in the order the runtime makes it, so comparing the
    /// whole list checks order, count and absence together.
    /// </summary>
    private sealed class Recorder : Component
    {
        public List<string> Events { get; } = [];

        /// <summary>
        /// Read once, in Start, so it has to be set when the component is created or at least
        /// before its first frame. Null means that no routine is started.
        /// </summary>
        public Func<IEnumerable<Wait?>>? OnStart { get; set; }

        public Action? OnUpdate { get; set; }

        public override void Awake() => Events.Add("awake");

        public override void Start()
        {
            Events.Add("start");
            if (OnStart is not null) StartRoutine(OnStart());
        }

        public override void Update()
        {
            // Recorded before OnUpdate is invoked, so a callback that throws still leaves its
            // update in the list.
            Events.Add("update " + Runtime.Clock.FrameCount);
            OnUpdate?.Invoke();
        }

        public override void OnDestroy() => Events.Add("destroy");
    }

    /// <summary>
    /// The builder for A assigns rec while Runtime.Start runs, which is why rec can be returned as
    /// non-null. No frame has run at that point, so a test can still set OnUpdate, FrameSeconds or
    /// TimeScale before frame 1. B exists only as a target for scene changes.
    /// </summary>
    private static (HeadlessHost host, Recorder rec) Game(Func<IEnumerable<Wait?>>? routine = null)
    {
        var host = new HeadlessHost();
        Recorder? rec = null;
        host.Runtime.Director.Register("A", s => rec = s.Create("r").AddComponent(new Recorder { OnStart = routine }));
        host.Runtime.Director.Register("B", s => s.Create("b"));
        host.Runtime.Start("A");
        return (host, rec!);
    }

    [Fact]
    public void Starts_run_once_before_the_first_update_and_components_added_mid_frame_start_next_frame()
    {
        var (host, rec) = Game();
        Recorder? late = null;
        // The ??= adds a component in the first update only; in frame 2 late is already set. Its
        // own list therefore lacks "update 1" and begins with the starts of frame 2.
        rec.OnUpdate = () => late ??= rec.Owner.AddComponent(new Recorder());
        host.Frames(2);
        Assert.Equal(["awake", "start", "update 1", "update 2"], rec.Events);
        Assert.Equal(["awake", "start", "update 2"], late!.Events);
    }

    /// <summary>
    /// In the single frame, Start launches the routine, Update requests B while A stays active, the
    /// routine resumes at frame end, and only then is A replaced and its recorder destroyed.
    /// </summary>
    [Fact]
    public void Scene_load_requested_in_update_happens_after_end_of_frame_routines()
    {
        var order = new List<string>();
        var (host, rec) = Game(() => EndOfFrame(order));
        rec.OnUpdate = () =>
        {
            order.Add("update, active " + host.Runtime.ActiveScene!.Name);
            host.Runtime.Director.Load("B");
        };
        host.Frame();
        Assert.Equal(["update, active A", "end of frame, active A"], order);
        Assert.Equal("B", host.Runtime.ActiveScene!.Name);
        Assert.Contains("destroy", rec.Events);

        static IEnumerable<Wait?> EndOfFrame(List<string> order)
        {
            yield return Wait.EndOfFrame;
            // The text is fixed, not read from the runtime. That it is added at all shows A was
            // still there, because a routine does not outlive its scene.
            order.Add("end of frame, active A");
        }
    }

    /// <summary>
    /// Each frame adds two results, one before and one after the destroy request. Frame 1 gives
    /// true, true because removal waits for the frame's end; frame 2 gives false, false.
    /// </summary>
    [Fact]
    public void Destroyed_object_is_findable_until_the_frame_ends()
    {
        var (host, rec) = Game();
        var seen = new List<bool>();
        rec.OnUpdate = () =>
        {
            var target = rec.Scene.Find("victim");
            seen.Add(target is not null);
            if (target is not null) host.Runtime.Destroy(target);
            seen.Add(rec.Scene.Find("victim") is not null);
        };
        rec.Scene.Create("victim");
        host.Frames(2);
        Assert.Equal([true, true, false, false], seen);
    }

    [Fact]
    public void Delayed_destroy_waits_for_real_time()
    {
        var (host, rec) = Game();
        var victim = rec.Scene.Create("victim");
        host.Frame();
        // The delay is in seconds. After 0.9 s the object must still exist, and after 1.1 s in
        // total it must be gone; the 0.1 s margins leave room for the length of a frame.
        host.Runtime.Destroy(victim, 1.0);
        host.RunFor(0.9);
        Assert.False(victim.IsDestroyed);
        host.RunFor(0.2);
        Assert.True(victim.IsDestroyed);
    }

    /// <summary>
    /// The wait begins in frame 1, so it ends in frame 1 + wait / frame, rounded up. For 0.3 and
    /// 1.0, three frames give only 0.9 s, so a fourth is needed and the routine resumes in frame 5.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 60, 1.0, 61)]
    [InlineData(0.1, 1.0, 11)]
    [InlineData(0.3, 1.0, 5)]
    [InlineData(0.25, 0.5, 3)]
    public void Real_time_wait_resumes_on_the_first_frame_at_or_after_its_end(double frame, double wait, int expectedFrame)
    {
        long resumedAt = -1;
        // The routine needs the host, but is handed to Game before the host exists. Its body first
        // runs in frame 1, by which time h has been set.
        HeadlessHost? h = null;
        var (host, _) = Game(() => Waiting());
        h = host;
        host.FrameSeconds = frame;
        // Three spare frames let a late resume show up as a wrong frame number; -1 is left only if
        // the routine did not resume in that time.
        host.Frames(expectedFrame + 3);
        Assert.Equal(expectedFrame, resumedAt);

        IEnumerable<Wait?> Waiting()
        {
            yield return Wait.Seconds(wait);
            resumedAt = h!.Runtime.Clock.FrameCount;
        }
    }

    /// <summary>
    /// Start runs in frame 1, so the two NextFrame waits resume in frames 2 and 3. One second at
    /// 0.5 s a frame takes two more, giving 5, even though a time scale of 0 stops scaled time.
    /// </summary>
    [Fact]
    public void Real_time_waits_ignore_the_time_scale_and_next_frame_waits_one_frame()
    {
        var frames = new List<long>();
        HeadlessHost? h = null;
        var (host, _) = Game(() => Steps());
        h = host;
        host.Runtime.Clock.TimeScale = 0;
        host.FrameSeconds = 0.5;
        host.Frames(6);
        Assert.Equal([2, 3, 5], frames);

        IEnumerable<Wait?> Steps()
        {
            yield return Wait.NextFrame;
            frames.Add(h!.Runtime.Clock.FrameCount);
            yield return Wait.NextFrame;
            frames.Add(h.Runtime.Clock.FrameCount);
            yield return Wait.Seconds(1);
            frames.Add(h.Runtime.Clock.FrameCount);
        }
    }

    [Fact]
    public void Routines_die_with_their_scene()
    {
        var resumed = false;
        var (host, _) = Game(() => Later());
        host.Frame();
        Assert.Equal(1, host.Runtime.RoutineCount);
        host.Runtime.Director.Load("B");
        host.Frame();
        // Three seconds is well past the routine's one-second wait, so it would have resumed by
        // now had it survived the change to B.
        host.RunFor(3);
        Assert.False(resumed);
        Assert.Equal(0, host.Runtime.RoutineCount);

        IEnumerable<Wait?> Later()
        {
            yield return Wait.Seconds(1);
            resumed = true;
        }
    }

    /// <summary>
    /// Asking for an unregistered name does not throw. The request ends as a log line that holds
    /// the name, and A stays active.
    /// </summary>
    [Fact]
    public void Unknown_scene_is_logged_and_the_current_scene_stays()
    {
        var (host, _) = Game();
        host.Runtime.Director.Load("Nowhere");
        host.Frame();
        Assert.Equal("A", host.Runtime.ActiveScene!.Name);
        Assert.Contains(host.Runtime.Log.Lines, l => l.Contains("Nowhere"));
    }

    [Fact]
    public void A_failing_update_is_logged_and_other_components_still_run()
    {
        var (host, rec) = Game();
        var other = rec.Owner.AddComponent(new Recorder());
        rec.OnUpdate = () => throw new InvalidOperationException("boom");
        // The exception is thrown in both frames, so "update 2" in the other recorder shows that
        // the loop survives a repeated failure, not just the first.
        host.Frames(2);
        Assert.Contains("update 2", other.Events);
        Assert.Contains(host.Runtime.Log.Lines, l => l.Contains("boom"));
    }

    /// <summary>
    /// Time adds up to 0.015, 0.030, 0.045 and 0.060 s, while fixed time moves only in steps of
    /// 0.02. The remainder carries over: 0.030 yields one step and leaves 0.010, which helps frame
    /// 3 reach the second.
    /// </summary>
    [Fact]
    public void Fixed_step_clock_advances_in_whole_steps()
    {
        var host = new HeadlessHost { FrameSeconds = 0.015 };
        host.Runtime.Director.Register("A", _ => { });
        host.Runtime.Start("A");
        var seen = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            host.Frame();
            seen.Add(host.Runtime.Clock.FixedTime);
        }
        Assert.Equal([0f, 0.02f, 0.04f, 0.06f], seen);
    }

    [Fact]
    public void A_component_added_in_start_starts_next_frame_and_a_pending_start_waits_while_its_object_is_inactive()
    {
        var (host, rec) = Game();
        Recorder? child = null;
        var sleeper = rec.Scene.Create("sleeper");
        var sleeping = sleeper.AddComponent(new Recorder());
        // Switched off before any frame has run, so its recorder has had neither Awake nor Start.
        // Both stay pending and run in frame 3, after the object is switched on again.
        sleeper.SetActive(false);
        rec.OnUpdate = () => child ??= rec.Owner.AddComponent(new Recorder { OnStart = null });
        host.Frames(2);
        Assert.Equal(["awake", "start", "update 2"], child!.Events);
        Assert.Empty(sleeping.Events);
        sleeper.SetActive(true);
        host.Frame();
        Assert.Equal(["awake", "start", "update 3"], sleeping.Events);
    }

    [Fact]
    public void A_routine_started_at_the_end_of_a_frame_runs_to_its_first_wait_and_resumes_at_the_next_frame_end()
    {
        var order = new List<string>();
        HeadlessHost? h = null;
        Recorder? r = null;
        var (host, rec) = Game(() => Outer());
        (h, r) = (host, rec);
        host.Frames(3);
        Assert.Equal(["outer end 1", "inner 1", "inner end 2"], order);

        IEnumerable<Wait?> Outer()
        {
            yield return Wait.EndOfFrame;
            order.Add("outer end " + h!.Runtime.Clock.FrameCount);
            // Inner runs at once up to its first wait, hence "inner 1" in the same frame end. Its
            // EndOfFrame wait is not met by the frame end already in progress, so it resumes in
            // frame 2.
            r!.StartRoutine(Inner());
        }

        IEnumerable<Wait?> Inner()
        {
            order.Add("inner " + h!.Runtime.Clock.FrameCount);
            yield return Wait.EndOfFrame;
            order.Add("inner end " + h.Runtime.Clock.FrameCount);
        }
    }

    /// <summary>
    /// The routine belongs to the component that started it, so destroying the owner drops it from
    /// the count. "destroy" must be the last event, with no update after it.
    /// </summary>
    [Fact]
    public void Destroying_an_object_drops_its_waiting_routines()
    {
        var resumed = false;
        var (host, rec) = Game(() => Later());
        host.Frame();
        host.Runtime.Destroy(rec.Owner);
        host.Frame();
        host.RunFor(2);
        Assert.False(resumed);
        Assert.Equal(0, host.Runtime.RoutineCount);
        Assert.Equal("destroy", rec.Events[^1]);

        IEnumerable<Wait?> Later()
        {
            yield return Wait.Seconds(1);
            resumed = true;
        }
    }

    [Fact]
    public void Of_two_scene_changes_asked_in_one_frame_the_last_wins()
    {
        var (host, _) = Game();
        host.Runtime.Director.Register("C", s => s.Create("c"));
        host.Runtime.Director.Load("B");
        host.Runtime.Director.Load("C");
        host.Frame();
        Assert.Equal("C", host.Runtime.ActiveScene!.Name);
        // A second frame shows that the request for B was replaced rather than queued; otherwise B
        // would turn up here.
        host.Frame();
        Assert.Equal("C", host.Runtime.ActiveScene!.Name);
    }

    /// <summary>
    /// A builder that throws still leaves its scene active, with the objects made before the
    /// exception. The BeforeUpdates step throws in every frame, yet the later change to B must
    /// still go through.
    /// </summary>
    [Fact]
    public void A_failing_scene_builder_or_before_update_step_is_logged_and_the_game_goes_on()
    {
        var (host, _) = Game();
        host.Runtime.Director.Register("Broken", s =>
        {
            s.Create("made before the fault");
            throw new InvalidOperationException("bad content");
        });
        host.Runtime.BeforeUpdates += () => throw new InvalidOperationException("bad step");
        host.Runtime.Director.Load("Broken");
        host.Frames(2);
        Assert.NotNull(host.Runtime.ActiveScene!.Find("made before the fault"));
        Assert.Contains(host.Runtime.Log.Lines, l => l.Contains("Building scene 'Broken' failed") && l.Contains("bad content"));
        Assert.Contains(host.Runtime.Log.Lines, l => l.Contains("bad step"));
        host.Runtime.Director.Load("B");
        host.Frame();
        Assert.Equal("B", host.Runtime.ActiveScene!.Name);
    }
}
