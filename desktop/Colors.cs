using PictureHunt.Platform;
using Xna = Microsoft.Xna.Framework;

namespace PictureHunt.Desktop;

/// <summary>Engine colours (straight alpha) as the premultiplied vertex colours the blend state expects.</summary>
public static class Colors
{
    public static Xna.Color Premultiplied(Color c)
    {
        var a = Math.Clamp(c.A, 0f, 1f);
        return new Xna.Color(Math.Clamp(c.R, 0f, 1f) * a, Math.Clamp(c.G, 0f, 1f) * a, Math.Clamp(c.B, 0f, 1f) * a, a);
    }

    public static Xna.Color Opaque(Color c) => new(c.R, c.G, c.B, 1f);
}
