using PictureHunt.Platform.Input;
using PictureHunt.Platform.Settings;

namespace PictureHunt.Platform;

/// <summary>Steps a runtime frame by frame on a virtual clock, with scripted input, for tests, bots and benchmarks.</summary>
public sealed class HeadlessHost
{
    public HeadlessHost(Runtime runtime, double frameSeconds = 1.0 / 60)
    {
        Runtime = runtime;
        FrameSeconds = frameSeconds;
    }

    /// <summary>A host over a fresh in-memory game.</summary>
    public HeadlessHost(int seed = 1, double frameSeconds = 1.0 / 60)
        : this(new Runtime(new StoredSettings(), new HeadlessSystem(), new Log(), seed), frameSeconds)
    {
    }

    public Runtime Runtime { get; }

    public double FrameSeconds { get; set; }

    public HeadlessSystem? System => Runtime.Device.System as HeadlessSystem;

    /// <summary>Input for the next frame; filled by the helpers below and consumed by <see cref="Frame"/>.</summary>
    public InputFrame Next { get; private set; } = new();

    public void Frame()
    {
        var input = Next;
        Next = new InputFrame();
        Runtime.Step(FrameSeconds, input);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    /// <summary>Steps frames until the real time has advanced by at least the seconds.</summary>
    public void RunFor(double seconds)
    {
        var end = Runtime.Clock.RealTime + seconds - 1e-9;
        while (Runtime.Clock.RealTime < end) Frame();
    }

    /// <summary>Steps until the condition holds, at most the given number of frames; true when it held.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 10_000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Frame();
        }
        return condition();
    }

    public void PointerDown(System.Numerics.Vector2 at, int id = 0) => Next.Events.Add(new PointerEvent(PointerEventKind.Down, id, at));

    public void PointerMove(System.Numerics.Vector2 at, int id = 0) => Next.Events.Add(new PointerEvent(PointerEventKind.Move, id, at));

    public void PointerUp(System.Numerics.Vector2 at, int id = 0) => Next.Events.Add(new PointerEvent(PointerEventKind.Up, id, at));

    /// <summary>Presses the back key for the next frame.</summary>
    public void Back() => Next.Back = true;

    /// <summary>A quick press and release at one point, spread over two frames.</summary>
    public void Tap(System.Numerics.Vector2 at, int id = 0)
    {
        PointerDown(at, id);
        Frame();
        PointerUp(at, id);
        Frame();
    }
}
