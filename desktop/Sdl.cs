using System.Reflection;
using System.Runtime.InteropServices;

namespace PictureHunt.Desktop;

/// <summary>The few SDL2 calls the host makes itself, on the same SDL library MonoGame has loaded.</summary>
internal static class Sdl
{
    private const string Library = "SDL2";

    public const uint KeyDown = 0x300;
    public const uint MouseMotion = 0x400;
    public const uint MouseButtonDown = 0x401;
    public const uint MouseButtonUp = 0x402;
    public const uint MouseWheel = 0x403;
    public const uint FingerDown = 0x700;
    public const uint FingerUp = 0x701;
    public const uint FingerMotion = 0x702;

    /// <summary>The mouse id SDL gives the mouse events it makes up from touches.</summary>
    public const uint TouchMouseId = uint.MaxValue;

    public const int KeyEscape = 27;
    public const int KeyAcBack = 0x4000010E;

    public const byte LeftButton = 1;
    public const byte MiddleButton = 2;
    public const byte RightButton = 3;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventFilter(IntPtr userData, IntPtr sdlEvent);

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch", CallingConvention = CallingConvention.Cdecl)]
    public static extern void AddEventWatch(EventFilter filter, IntPtr userData);

    [DllImport(Library, EntryPoint = "SDL_DelEventWatch", CallingConvention = CallingConvention.Cdecl)]
    public static extern void DelEventWatch(EventFilter filter, IntPtr userData);

    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom", CallingConvention = CallingConvention.Cdecl)]
    public static extern IntPtr CreateRgbSurfaceWithFormatFrom(IntPtr pixels, int width, int height, int depth, int pitch, uint format);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon", CallingConvention = CallingConvention.Cdecl)]
    public static extern void SetWindowIcon(IntPtr window, IntPtr surface);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface", CallingConvention = CallingConvention.Cdecl)]
    public static extern void FreeSurface(IntPtr surface);

    /// <summary>Byte order R, G, B, A in memory.</summary>
    public const uint PixelFormatAbgr8888 = 0x16762004;

    /// <summary>Finds the SDL library MonoGame ships; other assemblies that call SDL (the host's tests) resolve through it too.</summary>
    internal static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        if (name != Library) return IntPtr.Zero;
        string[] candidates = OperatingSystem.IsWindows() ? ["SDL2.dll"]
            : OperatingSystem.IsMacOS() ? ["libSDL2-2.0.0.dylib", "libSDL2.dylib"]
            : ["libSDL2-2.0.so.0", "libSDL2.so"];
        foreach (var candidate in candidates)
        {
            // The copy in the output's runtime folder is the one MonoGame loaded; asking for it again returns that same library.
            if (NativeLibrary.TryLoad(candidate, assembly, DllImportSearchPath.AssemblyDirectory | DllImportSearchPath.SafeDirectories, out var handle))
                return handle;
            var runtimes = Path.Combine(AppContext.BaseDirectory, "runtimes");
            var arch = RuntimeInformation.ProcessArchitecture.ToString().ToLowerInvariant();
            foreach (var shipped in Directory.Exists(runtimes) ? Directory.GetFiles(runtimes, candidate, SearchOption.AllDirectories) : [])
                if (shipped.Contains(arch, StringComparison.Ordinal) && NativeLibrary.TryLoad(shipped, out handle)) return handle;
            if (NativeLibrary.TryLoad(candidate, out handle)) return handle;
        }
        return IntPtr.Zero;
    }
}
