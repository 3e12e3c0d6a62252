/*
 * Decodes a PNG to RGBA bytes, wraps them in an SDL surface and hands that to the window. A null
 * window or missing file returns silently; an exception is only logged.
 */
using System.Runtime.InteropServices;
using PictureHunt.Platform;
using StbImageSharp;

namespace PictureHunt.Desktop;

/// <summary>Gives the window the game's icon when the picture is there; without it the window keeps the default.</summary>
public static class WindowIcon
{
    public static void Set(IntPtr sdlWindow, string pngPath, Log log)
    {
        if (sdlWindow == IntPtr.Zero || !File.Exists(pngPath)) return;
        try
        {
            var image = ImageResult.FromMemory(File.ReadAllBytes(pngPath), ColorComponents.RedGreenBlueAlpha);
            // The surface points into this array instead of copying it, so the array must stay
            // pinned until the surface is freed.
            var pinned = GCHandle.Alloc(image.Data, GCHandleType.Pinned);
            try
            {
                // Four bytes a pixel: a 64-pixel-wide icon has a pitch of 256.
                var surface = Sdl.CreateRgbSurfaceWithFormatFrom(pinned.AddrOfPinnedObject(), image.Width, image.Height, 32,
                    image.Width * 4, Sdl.PixelFormatAbgr8888);
                if (surface == IntPtr.Zero) return;
                Sdl.SetWindowIcon(sdlWindow, surface);
                Sdl.FreeSurface(surface);
            }
            finally
            {
                pinned.Free();
            }
        }
        catch (Exception e)
        {
            log.Write($"Window icon {pngPath} not set: {e.Message}");
        }
    }
}
