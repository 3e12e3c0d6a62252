using System.Numerics;

namespace PictureHunt.Platform.Input;

/// <summary>
/// The primary pointer and the tracked fingers as game code reads them each frame. Host events queue up; each frame
/// takes events up to the second press or release of any one pointer, so a press and a release that arrive within one
/// frame are seen on consecutive frames, in order.
/// </summary>
public sealed class PointerInput
{
    /// <summary>Index of the simulated finger that mirrors the mouse while the pinch modifier is held.</summary>
    public const int MirrorFingerIndex = -3;

    private const int MouseId = 0;

    private readonly Queue<PointerEvent> queue = new();
    private readonly List<Finger> fingers = [];
    private int? primaryId;

    /// <summary>The primary pointer (mouse button or first touch) went down in this frame.</summary>
    public bool PointerDown { get; private set; }

    /// <summary>The primary pointer went up in this frame.</summary>
    public bool PointerUp { get; private set; }

    /// <summary>The primary pointer is held.</summary>
    public bool PointerHeld => primaryId is not null;

    /// <summary>Last known position of the primary pointer, screen pixels, origin bottom-left.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Fingers on the screen this frame, those lifted in this frame included: real ones in press order, then simulated ones.</summary>
    public IReadOnlyList<Finger> Fingers => fingers;

    /// <summary>The back key (Esc) was pressed for this frame; true for exactly one frame per press.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>Mouse wheel steps of this frame; positive zooms in.</summary>
    public float Wheel { get; private set; }

    /// <summary>Where the mouse cursor is (the primary pointer's position when the host gave none).</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>How much one wheel step spreads the simulated pinch: the pinch ratio of one step.</summary>
    public float WheelZoomPerStep { get; set; } = 1.1f;

    /// <summary>Half the distance between the two simulated wheel fingers before the step, pixels.</summary>
    public float WheelPinchRadius { get; set; } = 100f;

    internal void BeginFrame(InputFrame frame, double realTime, Func<Vector2, bool>? overUi)
    {
        foreach (var e in frame.Events) queue.Enqueue(e);
        if (frame.MousePosition is { } m && primaryId is null) PointerPosition = m;
        PointerDown = false;
        PointerUp = false;
        Wheel = frame.Wheel;
        BackPressed = frame.Back;
        AgeFingers();
        TakeEvents(realTime, overUi);
        MousePosition = frame.MousePosition ?? Mouse()?.ScreenPosition ?? PointerPosition;
        SimulateMirror(frame.PinchModifier, realTime);
        SimulateWheel(realTime, overUi);
        foreach (var f in fingers) f.Age = realTime - f.StartTime;
    }

    private void AgeFingers()
    {
        foreach (var gone in fingers.Where(f => f.Up)) gone.Expired = true;
        fingers.RemoveAll(f => f.Expired);
        foreach (var f in fingers)
        {
            f.LastScreenPosition = f.ScreenPosition;
            f.Down = false;
        }
    }

    private void TakeEvents(double realTime, Func<Vector2, bool>? overUi)
    {
        var changed = new HashSet<int>();
        while (queue.Count > 0)
        {
            var e = queue.Peek();
            // A second mouse button pressed while one is held is no new press.
            if (e.Kind == PointerEventKind.Down && (e.Id == primaryId || fingers.Any(f => f.Index == e.Id && !f.Simulated && !f.Up)))
                e = e with { Kind = PointerEventKind.Move };
            var isPrimary = primaryId is null ? e.Kind == PointerEventKind.Down : e.Id == primaryId;
            var presses = e.Kind != PointerEventKind.Move;
            if (presses && changed.Contains(e.Id)) break;
            if (presses && isPrimary && (PointerDown || PointerUp)) break;
            queue.Dequeue();
            if (presses) changed.Add(e.Id);
            TrackFinger(e, realTime, overUi);
            if (!isPrimary) continue;
            PointerPosition = e.Position;
            switch (e.Kind)
            {
                case PointerEventKind.Down:
                    primaryId = e.Id;
                    PointerDown = true;
                    break;
                case PointerEventKind.Up:
                    primaryId = null;
                    PointerUp = true;
                    break;
            }
        }
    }

    private void TrackFinger(PointerEvent e, double realTime, Func<Vector2, bool>? overUi)
    {
        var finger = fingers.FirstOrDefault(f => f.Index == e.Id && !f.Simulated);
        switch (e.Kind)
        {
            case PointerEventKind.Down when finger is null:
                var button = e.Id == MouseId ? e.Button : MouseButtons.None;
                fingers.Insert(fingers.Count(f => !f.Simulated), new Finger(e.Id, e.Position, realTime, overUi?.Invoke(e.Position) ?? false, button, simulated: false));
                break;
            case PointerEventKind.Up when finger is not null:
                finger.ScreenPosition = e.Position;
                finger.Up = true;
                break;
            case PointerEventKind.Move when finger is not null:
                finger.ScreenPosition = e.Position;
                break;
        }
    }

    private Finger? Mouse() => fingers.FirstOrDefault(f => f.Index == MouseId && !f.Simulated);

    /// <summary>The pinch modifier during a mouse drag: a second finger mirrored about the press point.</summary>
    private void SimulateMirror(bool modifier, double realTime)
    {
        var mirror = fingers.FirstOrDefault(f => f.Index == MirrorFingerIndex);
        var mouse = Mouse();
        if (mirror is not null && (mouse is null || !modifier))
        {
            mirror.Up = true;
            return;
        }
        if (mouse is null || !modifier) return;
        var at = 2 * mouse.StartScreenPosition - mouse.ScreenPosition;
        if (mirror is null)
        {
            mirror = new Finger(MirrorFingerIndex, at, realTime, mouse.StartedOverGui, mouse.Button, simulated: true);
            fingers.Add(mirror);
        }
        mirror.ScreenPosition = at;
        mirror.Up = mouse.Up;
    }

    /// <summary>Wheel steps: two fingers about the cursor that spread apart (or close) by one pinch ratio in this frame.</summary>
    private void SimulateWheel(double realTime, Func<Vector2, bool>? overUi)
    {
        if (Wheel == 0) return;
        var ratio = MathF.Pow(WheelZoomPerStep, Wheel);
        var overGui = overUi?.Invoke(MousePosition) ?? false;
        for (var side = -1; side <= 1; side += 2)
        {
            var before = MousePosition + new Vector2(side * WheelPinchRadius, 0);
            var finger = new Finger(side < 0 ? -1 : -2, before, realTime, overGui, MouseButtons.None, simulated: true)
            {
                ScreenPosition = MousePosition + new Vector2(side * WheelPinchRadius * ratio, 0),
                Up = true,
            };
            fingers.Add(finger);
        }
    }
}
