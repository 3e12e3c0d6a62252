using PictureHunt.Platform;
using PictureHunt.Platform.Rendering;

namespace PictureHunt.Tests.Platform.Rendering;

/// <summary>A headless game running one scene made by the test, and small synthetic sprites.</summary>
internal static class TestWorld
{
    public static HeadlessHost Start(Action<Scene> build, double frameSeconds = 1.0 / 60)
    {
        var host = new HeadlessHost(frameSeconds: frameSeconds);
        host.Runtime.Director.Register("World", build);
        host.Runtime.Start("World");
        return host;
    }

    /// <summary>A sprite whose pixel (x from the left, y from the top) is opaque where the test says.</summary>
    public static Sprite Mask(int width, int height, Func<int, int, bool> opaque, float pixelsPerUnit = 32f)
    {
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var i = (y * width + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 200;
                pixels[i + 3] = opaque(x, y) ? (byte)255 : (byte)0;
            }
        return new Sprite("mask", width, height, pixels, pixelsPerUnit);
    }

    /// <summary>An opaque disc centred in a clear square; distances in pixels.</summary>
    public static Sprite Disc(int size, float radius, float pixelsPerUnit = 32f) =>
        Mask(size, size, (x, y) => DistanceFromCentre(size, x, y) <= radius, pixelsPerUnit);

    public static float DistanceFromCentre(int size, int x, int y)
    {
        float dx = x + 0.5f - size / 2f, dy = y + 0.5f - size / 2f;
        return MathF.Sqrt(dx * dx + dy * dy);
    }
}
