using System.Numerics;

namespace PictureHunt.Platform.Input;

/// <summary>
/// The primary pointer as game code reads it each frame. Host events queue up; each frame takes events up to and
/// including one press or release, so a press and a release that arrive within one frame are seen on consecutive frames.
/// </summary>
public sealed class PointerInput
{
    private readonly Queue<PointerEvent> queue = new();
    private int? primaryId;

    /// <summary>The primary pointer (mouse button or first touch) went down in this frame.</summary>
    public bool PointerDown { get; private set; }

    /// <summary>The primary pointer went up in this frame.</summary>
    public bool PointerUp { get; private set; }

    /// <summary>The primary pointer is held.</summary>
    public bool PointerHeld => primaryId is not null;

    /// <summary>Last known position of the primary pointer, screen pixels, origin bottom-left.</summary>
    public Vector2 PointerPosition { get; private set; }

    internal void BeginFrame(InputFrame frame, Screen screen)
    {
        foreach (var e in frame.Events) queue.Enqueue(e);
        if (frame.MousePosition is { } m && primaryId is null) PointerPosition = m;
        PointerDown = false;
        PointerUp = false;
        while (queue.Count > 0)
        {
            var e = queue.Peek();
            var isPrimary = primaryId is null ? e.Kind == PointerEventKind.Down : e.Id == primaryId;
            if (isPrimary && e.Kind == PointerEventKind.Down && (PointerDown || PointerUp)) break;
            if (isPrimary && e.Kind == PointerEventKind.Up && (PointerDown || PointerUp)) break;
            queue.Dequeue();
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
}
