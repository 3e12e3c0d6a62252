using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace PictureHunt.Desktop;

/// <summary>Saves what the back buffer holds as a PNG.</summary>
public static class Screenshot
{
    public static void Save(GraphicsDevice device, string path)
    {
        var pp = device.PresentationParameters;
        int w = pp.BackBufferWidth, h = pp.BackBufferHeight;
        var pixels = new Color[w * h];
        device.GetBackBufferData(pixels);
        // The window is opaque whatever alpha the drawing left behind.
        for (var i = 0; i < pixels.Length; i++) pixels[i].A = 255;
        using var texture = new Texture2D(device, w, h, false, SurfaceFormat.Color);
        texture.SetData(pixels);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        using var file = File.Create(path);
        texture.SaveAsPng(file, w, h);
    }
}
