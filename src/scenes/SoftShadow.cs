using System.Numerics;
using System.Runtime.CompilerServices;
using PictureHunt.Platform.Rendering;

namespace PictureHunt.Scenes;

/// <summary>
/// A picture's shape as a soft black shadow: its alpha blurred, with room around it for the blur to spread into.
/// Sprites are shared across the process, so each shadow is made once per picture and shared the same way.
/// </summary>
public static class SoftShadow
{
    private const int Passes = 3;

    private static readonly ConditionalWeakTable<Sprite, Sprite> Made = new();

    /// <summary>The blur radius of one box pass, in the picture's pixels: a fortieth of its larger side, at least one.</summary>
    public static int Radius(Sprite picture) => Math.Max(1, (int)MathF.Round(Math.Max(picture.Width, picture.Height) / 40f));

    public static Sprite Of(Sprite picture) => Made.GetValue(picture, Make);

    private static Sprite Make(Sprite picture)
    {
        var radius = Radius(picture);
        var pad = radius * Passes;
        int width = picture.Width + 2 * pad, height = picture.Height + 2 * pad;
        var alpha = new int[width * height];
        for (var y = 0; y < picture.Height; y++)
            for (var x = 0; x < picture.Width; x++)
                alpha[(y + pad) * width + x + pad] = picture.Pixels[(y * picture.Width + x) * 4 + 3];

        var spare = new int[alpha.Length];
        for (var pass = 0; pass < Passes; pass++)
        {
            Blur(alpha, spare, width, height, radius, vertical: false);
            Blur(spare, alpha, width, height, radius, vertical: true);
        }

        var pixels = new byte[width * height * 4];
        for (var i = 0; i < alpha.Length; i++) pixels[i * 4 + 3] = (byte)alpha[i];
        var pivot = new Vector2((picture.Pivot.X * picture.Width + pad) / width, (picture.Pivot.Y * picture.Height + pad) / height);
        return new Sprite(picture.Name + " shadow", width, height, pixels, picture.PixelsPerUnit, pivot);
    }

    // One box pass along rows or columns, with a running sum; beyond the edges counts as clear.
    private static void Blur(int[] from, int[] to, int width, int height, int radius, bool vertical)
    {
        var (lines, length, step, lineStep) = vertical ? (width, height, width, 1) : (height, width, 1, width);
        var window = 2 * radius + 1;
        for (var line = 0; line < lines; line++)
        {
            var start = line * lineStep;
            var sum = 0;
            for (var i = 0; i < Math.Min(radius, length); i++) sum += from[start + i * step];
            for (var i = 0; i < length; i++)
            {
                if (i + radius < length) sum += from[start + (i + radius) * step];
                to[start + i * step] = sum / window;
                if (i - radius >= 0) sum -= from[start + (i - radius) * step];
            }
        }
    }
}
