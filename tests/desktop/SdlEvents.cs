/*
 * Builds SDL2 events byte by byte and pushes them through the native queue. An instance owns the
 * event subsystem from construction to Dispose, and the static methods need one alive while they
 * push. Each of them fills in the fields of one event layout at SDL's fixed offsets, and Push adds
 * the type and hands over the buffer.
 */
using System.Runtime.InteropServices;

namespace PictureHunt.Desktop.Tests;

/// <summary>
/// Pushes hand-built SDL events through SDL's own queue, so the host's event watch reads them exactly as it reads
/// real ones. Only the event subsystem starts: no window, no video.
/// </summary>
public sealed class SdlEvents : IDisposable
{
    public const uint KeyDown = Sdl.KeyDown;
    public const uint MouseMotion = Sdl.MouseMotion;
    public const uint MouseButtonDown = Sdl.MouseButtonDown;
    public const uint MouseButtonUp = Sdl.MouseButtonUp;
    public const uint MouseWheel = Sdl.MouseWheel;
    public const uint FingerDown = Sdl.FingerDown;
    public const uint FingerUp = Sdl.FingerUp;
    public const uint FingerMotion = Sdl.FingerMotion;
    public const uint TouchMouseId = Sdl.TouchMouseId;

    private const uint InitEvents = 0x4000;
    /// <summary>
    /// The size of SDL2's event union. SDL copies the whole union whatever the type, so a shorter
    /// buffer would be read past its end.
    /// </summary>
    private const int EventSize = 56;

    /// <summary>
    /// A resolver can be set only once per assembly, and a static constructor runs once, before the
    /// first native call made here.
    /// </summary>
    static SdlEvents() => NativeLibrary.SetDllImportResolver(typeof(SdlEvents).Assembly, Sdl.Resolve);

    public SdlEvents()
    {
        // SDL would otherwise take over the test process's interrupt and terminate signals.
        SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        // The hint above has to come before this call, because SDL reads it while starting up.
        if (InitSubSystem(InitEvents) != 0) throw new InvalidOperationException("SDL's event subsystem did not start");
    }

    /// <summary>
    /// Empties the queue over the full range of types before shutting down, so events one test left
    /// behind do not reach the next.
    /// </summary>
    public void Dispose()
    {
        FlushEvents(0, uint.MaxValue);
        QuitSubSystem(InitEvents);
    }

    /// <summary>
    /// The key code sits at offset 20, after the scancode at 16, which stays zero; a reader must
    /// therefore go by the key code.
    /// </summary>
    public static void Key(int sym, bool repeat = false) => Push(KeyDown, e =>
    {
        e[12] = 1; // pressed
        e[13] = repeat ? (byte)1 : (byte)0;
        Int(e, 20, sym);
    });

    /// <summary>
    /// Byte 17 is the pressed state and follows from the type; byte 18 is the click count. The
    /// coordinates are window units from the top left.
    /// </summary>
    public static void Button(uint type, byte button, int x, int y, uint which = 0) => Push(type, e =>
    {
        Int(e, 12, (int)which);
        e[16] = button;
        e[17] = type == MouseButtonDown ? (byte)1 : (byte)0;
        e[18] = 1;
        Int(e, 20, x);
        Int(e, 24, y);
    });

    public static void Motion(int x, int y, uint which = 0) => Push(MouseMotion, e =>
    {
        Int(e, 12, (int)which);
        Int(e, 20, x);
        Int(e, 24, y);
    });

    /// <summary>
    /// Offset 20 is the vertical step count; the horizontal one at 16 stays zero. A flipped wheel
    /// sets the direction field to 1 and leaves the sign of steps alone, so the reader has to
    /// negate it.
    /// </summary>
    public static void Wheel(int steps, bool flipped = false, uint which = 0) => Push(MouseWheel, e =>
    {
        Int(e, 12, (int)which);
        Int(e, 20, steps);
        Int(e, 24, flipped ? 1 : 0);
    });

    /// <summary>
    /// Touch positions are fractions of the window, 0 to 1, not pixels. The touch device id is 1
    /// throughout; only the finger id varies.
    /// </summary>
    public static void Finger(uint type, long finger, float x, float y) => Push(type, e =>
    {
        BitConverter.TryWriteBytes(e.AsSpan(8), 1L);
        BitConverter.TryWriteBytes(e.AsSpan(16), finger);
        BitConverter.TryWriteBytes(e.AsSpan(24), x);
        BitConverter.TryWriteBytes(e.AsSpan(28), y);
    });

    /// <summary>
    /// SDL calls event watches during the push itself, so the host has seen the event by the time
    /// this returns. Only a negative result is an error; 0 means a filter dropped the event.
    /// </summary>
    private static void Push(uint type, Action<byte[]> fill)
    {
        var e = new byte[EventSize];
        Int(e, 0, (int)type);
        fill(e);
        if (PushEvent(e) < 0) throw new InvalidOperationException($"SDL refused event 0x{type:x}");
    }

    /// <summary>
    /// Writes in the machine's own byte order, as the native struct is read in place.
    /// </summary>
    private static void Int(byte[] e, int at, int value) => BitConverter.TryWriteBytes(e.AsSpan(at), value);

    [DllImport("SDL2", EntryPoint = "SDL_InitSubSystem", CallingConvention = CallingConvention.Cdecl)]
    private static extern int InitSubSystem(uint flags);

    [DllImport("SDL2", EntryPoint = "SDL_SetHint", CallingConvention = CallingConvention.Cdecl)]
    private static extern int SetHint([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value);

    [DllImport("SDL2", EntryPoint = "SDL_QuitSubSystem", CallingConvention = CallingConvention.Cdecl)]
    private static extern void QuitSubSystem(uint flags);

    [DllImport("SDL2", EntryPoint = "SDL_PushEvent", CallingConvention = CallingConvention.Cdecl)]
    private static extern int PushEvent(byte[] sdlEvent);

    [DllImport("SDL2", EntryPoint = "SDL_FlushEvents", CallingConvention = CallingConvention.Cdecl)]
    private static extern void FlushEvents(uint minType, uint maxType);
}
