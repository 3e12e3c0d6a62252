using FontStashSharp;
using PictureHunt.Platform;

namespace PictureHunt.Desktop;

/// <summary>The game's two faces, Nunito Bold for running text and Nunito Black for headings, rasterised on demand.</summary>
public sealed class FontLibrary : IDisposable
{
    private readonly FontSystem? bold;
    private readonly FontSystem? black;

    public FontLibrary(string assetsRoot, Log log)
    {
        bold = Load(Path.Combine(assetsRoot, "fonts", "Nunito-Bold.ttf"), log);
        black = Load(Path.Combine(assetsRoot, "fonts", "Nunito-Black.ttf"), log) ?? bold;
        bold ??= black;
    }

    /// <summary>The face at a pixel size, or null when no font file could be read (text is then not drawn).</summary>
    public SpriteFontBase? Get(bool heavy, float pixels)
    {
        var system = heavy ? black : bold;
        // Sizes are rounded so a slowly scaling label does not rasterise a new atlas entry every frame.
        return system?.GetFont(Math.Clamp(MathF.Round(pixels), 1f, 512f));
    }

    public void Dispose()
    {
        bold?.Dispose();
        if (black != bold) black?.Dispose();
    }

    private static FontSystem? Load(string path, Log log)
    {
        try
        {
            var system = new FontSystem(new FontSystemSettings { PremultiplyAlpha = true });
            system.AddFont(File.ReadAllBytes(path));
            return system;
        }
        catch (Exception e)
        {
            log.Write($"Font {path} could not be loaded: {e.Message}");
            return null;
        }
    }
}
