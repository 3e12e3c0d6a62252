using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.InteropServices;
using PictureHunt.Platform.Input;

namespace PictureHunt.Desktop;

/// <summary>
/// Catches every mouse, finger and back-key event as SDL receives it, so a press and release within one frame are both seen
/// (polled mouse state misses them). Events queue here and each frame drains them into an <see cref="InputFrame"/>.
/// </summary>
public sealed class SdlInput : IDisposable
{
    private const int MouseId = 0;

    private readonly ConcurrentQueue<RawEvent> queue = new();
    private readonly Dictionary<long, int> fingerIds = [];

    // SDL keeps only the function pointer: the delegate must live as long as the watch.
    private readonly Sdl.EventFilter watch;

    // With SDL_MOUSE_TOUCH_EVENTS=1 SDL turns the mouse into touches as well: the touches alone then count.
    private readonly bool mouseMakesTouches = Environment.GetEnvironmentVariable("SDL_MOUSE_TOUCH_EVENTS") == "1";

    public SdlInput()
    {
        watch = OnEvent;
        Sdl.AddEventWatch(watch, IntPtr.Zero);
    }

    private enum RawKind
    {
        MouseDown,
        MouseUp,
        MouseMove,
        Wheel,
        FingerDown,
        FingerUp,
        FingerMove,
        Back,
    }

    /// <summary>Mouse events carry window pixels (top-left origin); finger events carry 0–1 of the window.</summary>
    private readonly record struct RawEvent(RawKind Kind, long Finger, float X, float Y, MouseButtons Button = MouseButtons.None);

    /// <summary>
    /// Everything queued since the last call, in screen pixels with the origin at the bottom-left. The window's
    /// size in its own units and the drawable size may differ on high-density displays.
    /// </summary>
    public InputFrame Drain(int windowWidth, int windowHeight, int drawableWidth, int drawableHeight, Vector2 mouse, bool pinchModifier)
    {
        var frame = new InputFrame { PinchModifier = pinchModifier };
        float sx = windowWidth > 0 ? drawableWidth / (float)windowWidth : 1f;
        float sy = windowHeight > 0 ? drawableHeight / (float)windowHeight : 1f;
        Vector2 FromMouse(float x, float y) => new(x * sx, drawableHeight - y * sy);
        Vector2 FromFinger(float x, float y) => new(x * drawableWidth, drawableHeight - y * drawableHeight);

        while (queue.TryDequeue(out var e))
        {
            switch (e.Kind)
            {
                case RawKind.MouseDown:
                    frame.Events.Add(new PointerEvent(PointerEventKind.Down, MouseId, FromMouse(e.X, e.Y), e.Button));
                    break;
                case RawKind.MouseUp:
                    frame.Events.Add(new PointerEvent(PointerEventKind.Up, MouseId, FromMouse(e.X, e.Y), e.Button));
                    break;
                case RawKind.MouseMove:
                    frame.Events.Add(new PointerEvent(PointerEventKind.Move, MouseId, FromMouse(e.X, e.Y)));
                    break;
                case RawKind.Wheel:
                    frame.Wheel += e.Y;
                    break;
                case RawKind.Back:
                    frame.Back = true;
                    break;
                case RawKind.FingerDown:
                    frame.Events.Add(new PointerEvent(PointerEventKind.Down, FingerId(e.Finger), FromFinger(e.X, e.Y)));
                    break;
                case RawKind.FingerMove when fingerIds.ContainsKey(e.Finger):
                    frame.Events.Add(new PointerEvent(PointerEventKind.Move, fingerIds[e.Finger], FromFinger(e.X, e.Y)));
                    break;
                case RawKind.FingerUp when fingerIds.Remove(e.Finger, out var id):
                    frame.Events.Add(new PointerEvent(PointerEventKind.Up, id, FromFinger(e.X, e.Y)));
                    break;
            }
        }
        frame.MousePosition = FromMouse(mouse.X, mouse.Y);
        return frame;
    }

    public void Dispose() => Sdl.DelEventWatch(watch, IntPtr.Zero);

    /// <summary>Touch fingers get small ids from 1 up, the lowest free one, so 0 stays the mouse.</summary>
    private int FingerId(long sdlFinger)
    {
        if (fingerIds.TryGetValue(sdlFinger, out var known)) return known;
        var id = 1;
        while (fingerIds.ContainsValue(id)) id++;
        fingerIds[sdlFinger] = id;
        return id;
    }

    // Runs on whichever thread pumps SDL events: only read the event and queue it.
    private int OnEvent(IntPtr userData, IntPtr e)
    {
        var type = (uint)Marshal.ReadInt32(e, 0);
        switch (type)
        {
            case Sdl.KeyDown:
                // Layout: type, timestamp, windowID, state, repeat, padding, then the keysym: scancode, sym, mod.
                // A held key's auto-repeat is no new press.
                var sym = Marshal.ReadInt32(e, 20);
                if (Marshal.ReadByte(e, 13) == 0 && sym is Sdl.KeyEscape or Sdl.KeyAcBack)
                    queue.Enqueue(new RawEvent(RawKind.Back, 0, 0, 0));
                break;
            case Sdl.MouseButtonDown or Sdl.MouseButtonUp:
                // Layout: type, timestamp, windowID, which, button, state, clicks, padding, x, y.
                var button = Marshal.ReadByte(e, 16) switch
                {
                    Sdl.LeftButton => MouseButtons.Left,
                    Sdl.MiddleButton => MouseButtons.Middle,
                    Sdl.RightButton => MouseButtons.Right,
                    _ => MouseButtons.None,
                };
                if (mouseMakesTouches || (uint)Marshal.ReadInt32(e, 12) == Sdl.TouchMouseId || button == MouseButtons.None) break;
                queue.Enqueue(new RawEvent(type == Sdl.MouseButtonDown ? RawKind.MouseDown : RawKind.MouseUp, 0,
                    Marshal.ReadInt32(e, 20), Marshal.ReadInt32(e, 24), button));
                break;
            case Sdl.MouseMotion:
                // Layout: type, timestamp, windowID, which, state, x, y, xrel, yrel.
                if (mouseMakesTouches || (uint)Marshal.ReadInt32(e, 12) == Sdl.TouchMouseId) break;
                queue.Enqueue(new RawEvent(RawKind.MouseMove, 0, Marshal.ReadInt32(e, 20), Marshal.ReadInt32(e, 24)));
                break;
            case Sdl.MouseWheel:
                // Layout: type, timestamp, windowID, which, x, y, direction; a flipped direction reverses the steps.
                if ((uint)Marshal.ReadInt32(e, 12) == Sdl.TouchMouseId) break;
                var steps = Marshal.ReadInt32(e, 20) * (Marshal.ReadInt32(e, 24) == 1 ? -1 : 1);
                queue.Enqueue(new RawEvent(RawKind.Wheel, 0, 0, steps));
                break;
            case Sdl.FingerDown or Sdl.FingerUp or Sdl.FingerMotion:
                // Layout: type, timestamp, touchId (8 bytes), fingerId (8 bytes), x, y as floats 0–1.
                var kind = type switch
                {
                    Sdl.FingerDown => RawKind.FingerDown,
                    Sdl.FingerUp => RawKind.FingerUp,
                    _ => RawKind.FingerMove,
                };
                queue.Enqueue(new RawEvent(kind, Marshal.ReadInt64(e, 16), ReadFloat(e, 24), ReadFloat(e, 28)));
                break;
        }
        return 1;
    }

    private static float ReadFloat(IntPtr e, int offset) => BitConverter.Int32BitsToSingle(Marshal.ReadInt32(e, offset));
}
